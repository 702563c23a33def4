namespace Duzared.Engine.Navigation;

/// <summary>Pulls a string tight through the edges between a chain of regions.</summary>
internal sealed class Funnel
{
    /// <summary>Corners are cut no closer than this. It is under half a cell, so the narrowest edge stays open.</summary>
    private const float CornerMargin = 0.1f;

    private readonly List<(Vector2 Left, Vector2 Right)> _edges = [];

    /// <summary>Adds the corners of the way that a search has left behind, back from its last region.</summary>
    public void Pull(Region end, Vector2 from, Vector2 to, List<Vector2> corners)
    {
        ListEdges(end, to);
        var apex = from;
        var (left, right) = (from, from);
        var (leftEdge, rightEdge) = (0, 0);
        for (var i = 0; i < _edges.Count; i++)
        {
            var edge = _edges[i];
            var narrowsRight = Turn(apex, right, edge.Right) >= 0f;
            var narrowsLeft = Turn(apex, left, edge.Left) <= 0f;
            var bendsLeft = narrowsRight && Turn(apex, left, edge.Right) > 0f;
            if (bendsLeft || (narrowsLeft && Turn(apex, right, edge.Left) < 0f))
            {
                (apex, i) = bendsLeft ? (left, leftEdge) : (right, rightEdge);
                (left, right) = (apex, apex);
                corners.Add(apex);
                continue;
            }

            if (narrowsRight)
            {
                (right, rightEdge) = (edge.Right, i);
            }

            if (narrowsLeft)
            {
                (left, leftEdge) = (edge.Left, i);
            }
        }

        corners.Add(to);
    }

    /// <summary>Positive when the point lies to the left of the line from the apex through the side.</summary>
    private static float Turn(Vector2 apex, Vector2 side, Vector2 point) =>
        (side.X - apex.X) * (point.Y - apex.Y) - (side.Y - apex.Y) * (point.X - apex.X);

    private void ListEdges(Region end, Vector2 to)
    {
        _edges.Clear();
        _edges.Add((to, to));
        for (var region = end; region.CameFrom is { } before; region = before)
        {
            var (low, high) = region.EdgeWith(before);
            var (left, right) = Turn((before.Min + before.Max) * 0.5f, low, high) > 0f ? (high, low) : (low, high);
            var inwards = Vector2.Normalize(left - right) * CornerMargin;
            var onwards = new Vector2(inwards.Y, -inwards.X);

            // Each edge stands as a gate just before it and one just behind it, so the string never runs along a wall's very rim.
            _edges.Add((left - inwards + onwards, right + inwards + onwards));
            _edges.Add((left - inwards - onwards, right + inwards - onwards));
        }

        _edges.Reverse();
    }
}
