/*
 * Fills the item panel in one of two ways: SetupView shows an item and has ChangeColorOfRarity
 * dress it, while ShowNoItem puts texts of the caller's choice in the common colour. Both write
 * the same labels and pictures, so either can follow the other without leaving remains.
 */
namespace Duzared.Game.Progression;

/// <summary>A panel that shows one item: its picture, name and description, dressed in the colour of its rarity.</summary>
public abstract class ItemView : Component
{
    protected const string Blank = " ";

    public required BackplateHolder BackplateHolder { get; init; }

    public required Picture BackplateImage { get; init; }

    public required Picture SelectedItemImage { get; init; }

    public required TextLocaliserUI Name { get; init; }

    public required TextLocaliserUI Description { get; init; }

    /// <summary>The word for the rarity.</summary>
    public required TextLocaliserUI LockedLocaliser { get; init; }

    public Sprite? EmptySprite { get; init; }

    public Label NameText => Name.TextField;

    public Label RarityText => LockedLocaliser.TextField;

    public void ChangeColorOfRarity(Item item)
    {
        var rarity = AllItems.Instance.RarityOf(item);
        // Replaced before the colour, backplate and name are looked up, so an Unspawnable item is
        // dressed and labelled as a common one.
        rarity = rarity == ItemRarity.Unspawnable ? ItemRarity.Common : rarity;
        RarityText.Color = NameText.Color = ColorHolder.Of(rarity);
        BackplateImage.Sprite = BackplateHolder.Of(rarity);
        LockedLocaliser.Show(ColorHolder.NameKeyOf(rarity)!, item.NameKey);
    }

    public virtual void SetupView(Item item, Sprite sprite)
    {
        Name.Show(item.NameKey);
        Description.Show(item.DescriptionKey);
        SelectedItemImage.Sprite = sprite;
        ChangeColorOfRarity(item);
    }

    protected void ShowNoItem(string nameKey = Blank, string descriptionKey = Blank, string rarityKey = Blank)
    {
        Name.Show(nameKey);
        Description.Show(descriptionKey);
        LockedLocaliser.Show(rarityKey);
        RarityText.Color = NameText.Color = ColorHolder.Common;
        // A derived panel that wants another picture must set it after this call, as
        // TraderUIManager does with the trader's portrait.
        SelectedItemImage.Sprite = EmptySprite;
        BackplateImage.Sprite = BackplateHolder.BackplateImage_Empty;
    }
}
