namespace Duzared.Engine.Maths;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Gradient noise from about 0 to 1, which is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var near = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Fade(u));
        var far = float.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        return 0.5f + (0.7f * float.Lerp(near, far, Fade(v)));
    }

    /// <summary>A value from 0 to 1 that depends only on the two integers.</summary>
    public static float Hash(int x, int y)
    {
        var bits = ((uint)x * 0x85EBCA6B) ^ ((uint)y * 0xC2B2AE35) ^ 0x27D4EB2F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return ((bits ^ (bits >> 15)) >> 8) / 16777216f;
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        var (sin, cos) = MathF.SinCos(Hash(column, row) * MathF.Tau);
        return (cos * x) + (sin * y);
    }
}
