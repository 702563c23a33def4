namespace Duzared.Game.Progression;

/// <summary>The card of one permanent upgrade: its tier, and the price of the next.</summary>
public sealed class ProgressController : Component
{
    /// <summary>How far an upgrade has been bought.</summary>
    public enum UnlockedTier
    {
        None,
        Tier1,
        Tier2,
        Tier3,
        Tier4,
        Tier5,
    }

    public required string TierKeyName { get; init; }

    /// <summary>Entry t is the price of going from tier t to the next.</summary>
    public required IReadOnlyList<int> tierPrices { get; init; }

    /// <summary>The bonus text shown at each of the six tiers.</summary>
    public required IReadOnlyList<string> TierGreen { get; init; }

    /// <summary>The picture shown at each of the six tiers.</summary>
    public required IReadOnlyList<Sprite> ProgressUpgrade { get; init; }

    public required Picture ProgressImage { get; init; }

    public required Label StatGreen { get; init; }

    public required Label Price { get; init; }

    /// <summary>Holds the price and its currency.</summary>
    public required SceneObject PriceRow { get; init; }

    /// <summary>Shown in place of the price at the last tier.</summary>
    public required SceneObject TopLegacyText { get; init; }

    public required TextLocaliserUI LevelText { get; init; }

    public UnlockedTier CurrentUnlockedStatus { get; private set; }

    /// <summary>Whether a press of the buy button would buy the next tier now.</summary>
    public bool CanBuy => !IsComplete && LegacyPointsManager.Instance.LegacyPoints >= tierPrices[(int)CurrentUnlockedStatus];

    private bool IsComplete => CurrentUnlockedStatus == UnlockedTier.Tier5;

    public void SetTier()
    {
        if (StoredSettings.GetInt(TierKeyName) is >= 0 and <= CharacterProgressUpgrades.TopTier and var tier)
        {
            CurrentUnlockedStatus = (UnlockedTier)tier;
        }
    }

    public void SetupCard()
    {
        var tier = (int)CurrentUnlockedStatus;
        LevelText.InitialiseText();
        LevelText.TextField.Text += $" {Math.Min(tier + 1, CharacterProgressUpgrades.TopTier)}";
        ProgressImage.Sprite = ProgressUpgrade[tier];
        StatGreen.Text = LocalisationSystem.WithDecimalMark(TierGreen[tier]);
        Price.Text = IsComplete ? "" : $"{tierPrices[tier]}";
        PriceRow.Active = !IsComplete;
        TopLegacyText.Active = IsComplete;
    }

    public void Buy()
    {
        var points = LegacyPointsManager.Instance;
        var pooler = ObjectPooler.Instance;
        // A full card refuses as a dear one does, so that its greyed button is not silent.
        var bought = !IsComplete && points.TrySpend(tierPrices[(int)CurrentUnlockedStatus]);
        Cue.Play(bought ? pooler.SelectUpgradeSFX : pooler.UpgradeRejectedSFX);
        if (bought)
        {
            StoredSettings.SetInt(TierKeyName, (int)CurrentUnlockedStatus + 1);
        }

        PlayGameServices.Instance.OpenSaveToCloud(true);
        SetTier();
        SetupCard();
        CharacterProgressUpgrades.Instance.UpdateStats();
        points.UpdateUIEvent(points.LegacyPoints);
    }

    protected override void OnEnable()
    {
        // The level's number is appended to its caption, so the caption must not rewrite itself when enabled.
        LevelText.SkipInit = true;
        SetTier();
        SetupCard();
    }
}
