namespace Duzared.Game.Progression;

/// <summary>A tile in a grid of items, which opens its item in the panel beside the grid.</summary>
public abstract class ItemTile : Component
{
    public event Action<Item>? OpenMenuAction;

    public required Picture ItemImage { get; init; }

    /// <summary>The frame, which shows whether the tile is selected.</summary>
    public required Picture ItemSlotImage { get; init; }

    public required Sprite SpriteSelected { get; init; }

    public required Sprite SpriteDeSelected { get; init; }

    public Item Item { get; private set; } = new();

    public virtual void SelectedGraphic()
    {
        ItemSlotImage.Sprite = SpriteSelected;
        Owner.FindInParents<ModalPanel>()?.FocusOrigin = Owner.Find<Button>();
    }

    public virtual void DeSelectedGraphic() => ItemSlotImage.Sprite = SpriteDeSelected;

    protected void Hold(Item item)
    {
        Item = item;
        ItemImage.Sprite = InventorySpritesDB.Instance.ReturnItemSprite(item);
    }

    protected void Open()
    {
        if (OpenMenuAction is not null)
        {
            OpenMenuAction(Item);
            SelectedGraphic();
        }
    }
}
