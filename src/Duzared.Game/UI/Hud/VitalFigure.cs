using System.Globalization;

namespace Duzared.Game.UI;

/// <summary>How every panel writes a vital as a figure out of its most, so that the HUD, the backpack and the map agree.</summary>
public static class VitalFigure
{
    /// <returns>"36/170". A share of a point counts as a whole one, so a hero still standing never reads 0.</returns>
    public static string Of(float value, float max)
    {
        var shown = Math.Clamp(MathF.Ceiling(value), 0f, max);
        return string.Create(CultureInfo.InvariantCulture, $"{shown:0}/{max:0}");
    }
}
