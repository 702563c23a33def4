namespace Duzared.Game.Services;

/// <summary>The progress that the cloud copy carries: one integer for each of <see cref="Fields"/>.</summary>
public sealed class CloudData(IReadOnlyList<int> values)
{
    /// <summary>The stored keys of the record, in the order in which it is written.</summary>
    public static readonly IReadOnlyList<string> Fields =
    [
        Keys.LegacyPoints, Keys.HasPlayed,
        Keys.Pirate, Keys.Mage, Keys.Drunk, Keys.Conjurer, Keys.Lord, Keys.Chainsaw,
        Keys.Blink, Keys.Arrow, Keys.MagicBalls, Keys.DarkParalysis, Keys.Chef,
        .. Keys.UpgradeTiers,
        Keys.Viking, Keys.DemoMan, Keys.WolfDruid,
    ];

    public IReadOnlyList<int> Values { get; } = values;
    public int LegacyPoints => Values[0];

    /// <summary>Whether the game could have written this. The folder is shared, so anything may turn up in it.</summary>
    public bool IsPlausible => Fields.Zip(Values).All(pair => pair.Second >= 0 && pair.Second <= HighestOf(pair.First));

    public static CloudData FromStoredSettings() => new([.. Fields.Select(key => StoredSettings.GetInt(key))]);

    /// <summary>Takes the best of both sides into the stored settings.</summary>
    public void MergeIntoStoredSettings()
    {
        var balance = StoredSettings.GetInt(Keys.LegacyPoints);
        var replayed = (long)LegacyPoints + StoredSettings.GetInt(Keys.OfflineEarned) - StoredSettings.GetInt(Keys.TrackedSpending);
        if (balance != LegacyPoints && replayed >= 0)
        {
            balance = int.CreateSaturating(replayed);
        }

        StoredSettings.SetInt(Keys.LegacyPoints, balance);
        foreach (var (key, value) in Fields.Zip(Values).Skip(1))
        {
            StoredSettings.SetInt(key, Math.Max(StoredSettings.GetInt(key), value));
        }

        // What the cloud still lacks stays on the books until the write-back succeeds, or a read-only folder would undo it next time.
        StoredSettings.SetInt(Keys.OfflineEarned, Math.Max(balance - LegacyPoints, 0));
        StoredSettings.SetInt(Keys.TrackedSpending, Math.Max(LegacyPoints - balance, 0));
    }

    private static int HighestOf(string key) =>
        key == Keys.LegacyPoints ? int.MaxValue : Keys.UpgradeTiers.Contains(key) ? CharacterProgressUpgrades.TopTier : 1;
}
