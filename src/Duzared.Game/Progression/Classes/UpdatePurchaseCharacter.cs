/*
 * Picks the button's text by comparing the points with the class's price, once on enabling and
 * again at each UpdateUI event while enabled.
 */
namespace Duzared.Game.Progression;

/// <summary>Makes a purchase button say whether the class can be afforded.</summary>
public sealed class UpdatePurchaseCharacter : Component
{
    public required TextLocaliserUI Localiser { get; init; }

    public required PurchaseCharacter PurchaseCharacter { get; init; }

    public void UpdateUI(int points) => Localiser.Show(points >= PurchaseCharacter.BuyAmount ? "purchase_character" : "not_enough_legacy");

    protected override void OnEnable()
    {
        LegacyPointsManager.Instance.UpdateUI += UpdateUI;
        // Subscribing shows nothing by itself, so the current total is passed in by hand.
        UpdateUI(LegacyPointsManager.Instance.LegacyPoints);
    }

    protected override void OnDisable() => LegacyPointsManager.Current?.UpdateUI -= UpdateUI;
}
