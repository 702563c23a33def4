namespace Duzared.Content.Screens;

/// <summary>Keeps floating numbers and words legible: a burst of hits adds up to one number, and old ones make way for new.</summary>
public sealed class FloatingMarker : Listed<FloatingMarker>
{
    private const float BurstSeconds = 0.3f;
    private const float BurstRadius = 0.7f;
    private const float LineHeight = 27f;
    private const float HalfLetterWidth = 6.5f;
    private const float HalfScreenHeight = 360f;

    /// <summary>In pixels a second.</summary>
    private const float GiveWaySpeed = 420f;

    private static long _appearances;

    private long _order;
    private float _appearedAt;
    private Vector3 _origin;
    private bool _isNew;

    public required Label Label { get; init; }

    /// <summary>How many pixels above its place it begins.</summary>
    public float Lift { get; init; }

    protected override void OnEnable()
    {
        (_order, _appearedAt, _isNew) = (_appearances++, Time.Now, true);
        Label.Offset = -Vector2.UnitY * Lift;
    }

    // Late, since text and place are given only after it has come out of its pool.
    protected override void OnLateFrame()
    {
        if (_isNew)
        {
            (_origin, _isNew) = (Transform.Position, false);
            JoinBurst();
        }

        if (Label.Text.Length > 0 && Camera.Main is { } camera && IsInTheWay(camera))
        {
            Label.Offset -= Vector2.UnitY * GiveWaySpeed * Time.Delta;
        }
    }

    private void JoinBurst()
    {
        if (!int.TryParse(Label.Text, out var amount))
        {
            return;
        }

        foreach (var first in Live)
        {
            if (first != this && !first._isNew && Time.Now - first._appearedAt < BurstSeconds && first.Label.Color == Label.Color
                && Vector3.Distance(first._origin, _origin) < BurstRadius && int.TryParse(first.Label.Text, out var sum))
            {
                first.Label.Text = $"{Label.Text[0]}{Math.Abs(sum + amount)}";
                Label.Text = "";
                return;
            }
        }
    }

    private bool IsInTheWay(Camera camera)
    {
        var place = PlaceIn(camera);
        foreach (var newer in Live)
        {
            if (newer._order > _order && newer.Label.Text.Length > 0)
            {
                var gap = Vector2.Abs(newer.PlaceIn(camera) - place);
                if (gap.Y < LineHeight && gap.X < (Label.Text.Length + newer.Label.Text.Length + 1) * HalfLetterWidth)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private Vector2 PlaceIn(Camera camera)
    {
        var (place, eye) = (Transform.Position, camera.Transform);
        var seen = new Vector2(Vector3.Dot(place, eye.Right), -Vector3.Dot(place, eye.Up));
        return (seen * HalfScreenHeight / camera.OrthographicSize) + Label.Offset;
    }
}
