using System.Globalization;

namespace Duzared.Game.UI;

/// <summary>How every panel writes a vital as a figure out of its most, so that the HUD, the backpack and the map agree.</summary>
public static class VitalFigure
{
    /// <summary>The whole points shown: a share of a point counts as a whole one, so a hero still standing never reads 0.</summary>
    public static int Whole(float value, float max) => (int)MathF.Max(0f, MathF.Min(MathF.Ceiling(value), max));

    /// <returns>"36/170".</returns>
    public static string Of(float value, float max) => string.Create(CultureInfo.InvariantCulture, $"{Whole(value, max)}/{max:0}");
}
