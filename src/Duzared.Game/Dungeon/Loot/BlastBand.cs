namespace Duzared.Game.Dungeon;

/// <summary>The damage of a blast nearer than <paramref name="Reach"/>: from <paramref name="Least"/> up to a bound left out.</summary>
public readonly record struct BlastBand(float Reach, int Least, int Bound)
{
    /// <summary>Rolls in the first band, innermost first, that covers the distance; nothing beyond the last.</summary>
    public static int? Roll(ReadOnlySpan<BlastBand> bands, float distance, int extraBound = 0)
    {
        foreach (var band in bands)
        {
            if (distance < band.Reach)
            {
                return Rng.Range(band.Least, band.Bound + extraBound);
            }
        }

        return null;
    }
}
