namespace Duzared.Content.Models;

/// <summary>Flat closed outlines: ready-made ones to extrude, and the geometry that fills them.</summary>
public static class Outline
{
    /// <summary>A star with one point up; with many shallow points, a saw blade.</summary>
    public static (float X, float Y)[] Star(int points, float radius, float innerRadius) =>
        Radial(points * 2, i => i % 2 == 0 ? radius : innerRadius);

    public static (float X, float Y)[] Gear(int teeth, float radius, float innerRadius) =>
        Radial(teeth * 4, i => i % 4 < 2 ? radius : innerRadius);

    public static (float X, float Y)[] Circle(float radius, int sides = 8) => Radial(sides, _ => radius);

    /// <summary>Completes the right half of an outline with its mirror image.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0f).Select(point => (-point.X, point.Y))];

    internal static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0f)
        {
            Array.Reverse(points);
        }

        return points;
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            var after = Inward(point, outline[(i + 1) % outline.Length]);

            // The floor on the divisor stops a needle point from shooting out through the far side.
            return point + (before + after) * (distance / MathF.Max(1f + Vector2.Dot(before, after), 0.35f));
        }),
    ];

    /// <summary>Clips ears off an anticlockwise outline until what is left is convex.</summary>
    internal static IEnumerable<int[]> ConvexPieces(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count > 3 && Enumerable.Range(0, left.Count).Any(i => Bend(Corner(i)) < 0f))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        yield return [.. left];

        int[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        float Bend(int[] corner) => Turn(outline[corner[0]], outline[corner[1]], outline[corner[2]]);
        bool IsEar(int[] corner) => Bend(corner) > 0f && !left.Except(corner).Any(other => Covers(corner, outline[other]));
        bool Covers(int[] corner, Vector2 point) =>
            Enumerable.Range(0, 3).All(i => Turn(outline[corner[i]], outline[corner[(i + 1) % 3]], point) >= 0f);
    }

    private static (float X, float Y)[] Radial(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count)
            .Select(i => (radius(i) * MathF.Sin(i * MathF.Tau / count), radius(i) * MathF.Cos(i * MathF.Tau / count)))];

    private static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
