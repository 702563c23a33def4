namespace Duzared.Engine.Graphics;

/// <summary>Soft noise that tiles, for smoke and mist.</summary>
public static class CloudNoise
{
    /// <summary>A value from 0 to 1 that repeats every <paramref name="period"/> units. The coordinates must not be negative.</summary>
    public static float At(float x, float y, int period) =>
        Octave(x, y, period) * 0.55f + Octave(x * 2f, y * 2f, period * 2) * 0.3f + Octave(x * 4f, y * 4f, period * 4) * 0.15f;

    private static float Octave(float x, float y, int period)
    {
        var column = (int)x;
        var row = (int)y;
        var across = Smooth(x - column);
        var below = float.Lerp(Corner(column, row, period), Corner(column + 1, row, period), across);
        var above = float.Lerp(Corner(column, row + 1, period), Corner(column + 1, row + 1, period), across);
        return float.Lerp(below, above, Smooth(y - row));
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Corner(int column, int row, int period)
    {
        var hash = (uint)(column % period) * 0x9E3779B1u + (uint)(row % period) * 0x85EBCA77u + (uint)period;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39u;
        return (hash >> 8) / (float)(1 << 24);
    }
}
