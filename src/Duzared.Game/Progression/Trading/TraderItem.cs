namespace Duzared.Game.Progression;

/// <summary>A good on the store screen.</summary>
public sealed class TraderItem : ItemTile
{
    public required TextLocaliserUI NameLocaliser { get; init; }

    public required Label BuyText { get; init; }

    public required Picture BackPlate { get; init; }

    public void Intialise(Item item, BackplateHolder backplates)
    {
        Hold(item);
        BuyText.Text = $"{TraderUIManager.PriceOf(item)}";
        BackPlate.Sprite = backplates.Of(AllItems.Instance.RarityOf(item));
        NameLocaliser.Show(item.NameKey);
    }

    public void OpenSelectedMenuButton() => Open();
}
