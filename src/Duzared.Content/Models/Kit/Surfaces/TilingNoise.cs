namespace Duzared.Content.Models;

/// <summary>Noise over the unit square that joins up with itself at the edges. Values run from 0 to 1.</summary>
internal static class TilingNoise
{
    public static float Hash(int x, int y, int seed)
    {
        var hash = (uint)x * 0x85EBCA6Bu + (uint)y * 0xC2B2AE35u + (uint)seed * 0x27D4EB2Fu + 0x165667B1u;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39u;
        return ((hash ^ (hash >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blotches, so many across and so many down.</summary>
    public static float Blotches(float u, float v, int across, int down, int seed)
    {
        var (x, y) = (u * across, v * down);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (left, right, top, bottom) = (Wrap(column, across), Wrap(column + 1, across), Wrap(row, down), Wrap(row + 1, down));
        var blend = Step(0f, 1f, x - column);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), blend),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), blend),
            Step(0f, 1f, y - row));
    }

    /// <summary>Blotches with two finer layers over them.</summary>
    public static float Clouds(float u, float v, int size, int seed) =>
        Blotches(u, v, size, size, seed) * 0.5f
        + Blotches(u, v, size * 3, size * 3, seed + 1) * 0.3f
        + Blotches(u, v, size * 8, size * 8, seed + 2) * 0.2f;

    /// <summary>Irregular cells: the distance to the nearest border, in cells, and a value that is the same all over one cell.</summary>
    public static (float Border, float Tone) Cells(float u, float v, int count, int seed)
    {
        var point = new Vector2(u, v) * count;
        var (nearest, second, tone) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var shift = Hash(Wrap(x, count), Wrap(y, count), seed);
            var distance = Vector2.Distance(point, new Vector2(x + 0.15f + shift * 0.7f, y + 0.15f + Fraction(shift * 97f) * 0.7f));
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
            {
                (nearest, tone) = (distance, Fraction(shift * 1013f));
            }
        }

        return ((second - nearest) / 2f, tone);
    }

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    public static float Fraction(float value) => value - MathF.Floor(value);

    public static int Wrap(int value, int count) => (value % count + count) % count;
}
