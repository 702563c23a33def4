/*
 * Looks a picture up by the item's type, then its id, with EmptySprite as the fallback.
 */
namespace Duzared.Game.State;

/// <summary>Finds the picture of an item.</summary>
public sealed class InventorySpritesDB : Manager<InventorySpritesDB>
{
    public required Sprite EmptySprite { get; init; }

    public Sprite ReturnItemSprite(Item item)
    {
        if (AllItems.Instance.SectionOf(item.ItemTypeIndex) is { } section)
        {
            return ReturnItemByType(section, item);
        }

        // Reached only by a type without a section; an id missing from its section gives
        // EmptySprite unlogged.
        Log.Error("No item sprite!");
        return EmptySprite;
    }

    public Sprite ReturnItemByType(ItemDictionary dictionary, Item item) => dictionary.GetValueOrDefault(item.ID)?.Sprite ?? EmptySprite;
}
