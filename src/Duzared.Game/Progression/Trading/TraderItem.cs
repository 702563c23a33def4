/*
 * Binds one good to its tile in the store: Intialise hands the item to the base tile, then fills
 * in price, backplate and name, and must run before PurchaseItem is read.
 */
namespace Duzared.Game.Progression;

/// <summary>A good on the store screen.</summary>
public sealed class TraderItem : ItemTile
{
    public required TextLocaliserUI NameLocaliser { get; init; }

    public required Label BuyText { get; init; }

    public required Picture BackPlate { get; init; }

    public Item PurchaseItem => Item;

    public void Intialise(Item item, Sprite backPlate)
    {
        Hold(item);
        BuyText.Text = $"{TraderUIManager.PriceOf(item)}";
        BackPlate.Sprite = backPlate;
        NameLocaliser.Show(item.NameKey);
    }

    public void OpenSelectedMenuButton() => Open();
}
