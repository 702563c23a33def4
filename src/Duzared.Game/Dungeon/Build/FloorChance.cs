namespace Duzared.Game.Dungeon;

/// <summary>
/// A point of a fresh floor's build at which the floor's seeded draws and its common chance are kept with the run, so that
/// the floor continued scatters from there what the fresh floor scattered. The hero's arrival draws more on a fresh floor
/// than on the same floor continued: the cards on offer, a new event, a familiar.
/// </summary>
public sealed class FloorChance(string seededKey, string commonKey)
{
    /// <summary>Before the props, flowers and grass.</summary>
    public static FloorChance Props { get; } = new(Keys.PropDraws, Keys.PropChanceDraws);

    /// <summary>Before the items that a fresh floor lays, after its enemies.</summary>
    public static FloorChance Items { get; } = new(Keys.ItemDraws, Keys.ItemChanceDraws);

    /// <summary>Keeps where both stand now.</summary>
    public void Keep()
    {
        if (NodeCreator.randomSeed is { } seeded)
        {
            StoredSettings.SetInt(seededKey, (int)seeded.Draws);
            StoredSettings.SetInt(commonKey, (int)Rng.Draws);
        }
    }

    /// <summary>Stands both where they were kept, unless nothing was kept or it lies behind where they are.</summary>
    /// <returns>Whether they stand there now.</returns>
    public bool Resume()
    {
        var seeded = NodeCreator.randomSeed;
        if (seeded is null || !StoredSettings.Has(seededKey) || !StoredSettings.Has(commonKey))
        {
            return false;
        }

        var (draws, chance) = (StoredSettings.GetInt(seededKey), StoredSettings.GetInt(commonKey));
        if (draws < seeded.Draws || chance < 0)
        {
            return false;
        }

        seeded.SkipTo(draws);
        Rng.SkipTo(chance);
        return true;
    }
}

/// <summary>How far the build's three streams of chance have drawn: the floor's seeded one, the common one and the looks'.</summary>
public readonly record struct ChanceMark(long Seeded, long Common, long Cosmetic)
{
    public static ChanceMark Now => new(NodeCreator.randomSeed?.Draws ?? 0, Rng.Draws, Rng.Cosmetic.Draws);

    /// <summary>Stands the streams where they were, as if nothing had drawn from them since.</summary>
    public void Return()
    {
        NodeCreator.randomSeed?.SkipTo(Seeded);
        Rng.SkipTo(Common);
        Rng.Cosmetic.SkipTo(Cosmetic);
    }
}
