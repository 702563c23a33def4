/*
 * Makes a sale in one pass: spends the points, stores the class's flag, redraws its page, passes
 * on the new total and opens the cloud save.
 */
namespace Duzared.Game.Progression;

/// <summary>Sells a locked class for legacy points.</summary>
public sealed class PurchaseCharacter : Component
{
    public required int BuyAmount { get; init; }

    public required IsUnlockedCharacter IsUnlockedCharacter { get; init; }

    /// <summary>Shows the price.</summary>
    public required Label Message { get; init; }

    public void Purchase()
    {
        var points = LegacyPointsManager.Instance;
        // An owned class short-circuits before TrySpend, so a second press takes no points and
        // plays the rejected sound, as a failed spend does.
        var isBought = !IsUnlockedCharacter.IsOwned && points.TrySpend(BuyAmount);
        var pooler = ObjectPooler.Instance;
        Cue.Play(isBought ? pooler.SelectUpgradeSFX : pooler.UpgradeRejectedSFX);
        if (!isBought)
        {
            return;
        }

        StoredSettings.SetInt(IsUnlockedCharacter.NameOfCharacter, 1);
        IsUnlockedCharacter.IsCharacterUnlocked();
        points.UpdateUIEvent(points.LegacyPoints);
        PlayGameServices.Instance.OpenSaveToCloud(true);
    }

    protected override void OnEnable() => Message.Text = $"{BuyAmount}";
}
