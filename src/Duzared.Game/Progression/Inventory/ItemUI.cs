/*
 * Shows one item in the backpack, with a stack count for consumables and a durability for gear.
 * InventoryUIManager makes the tiles anew at each rebuild and calls Show once on each, so a tile
 * does not follow later changes to its item.
 */
namespace Duzared.Game.Progression;

/// <summary>A tile of the backpack.</summary>
public sealed class ItemUI : ItemTile
{
    public required Label Count { get; init; }

    /// <summary>The count's background, which holds its label.</summary>
    public required SceneObject CountImage { get; init; }

    public required Label Deteriation { get; init; }

    /// <summary>The durability's background, which holds its label.</summary>
    public required SceneObject DeteriationImage { get; init; }

    public required SceneObject IsInQuickSlotIcon { get; init; }

    public required Picture BackPlate { get; init; }

    public void Show(Item item, BackplateHolder backplates)
    {
        Hold(item);
        BackPlate.Sprite = backplates.Of(AllItems.Instance.RarityOf(item));
        Count.Text = $"{item.ItemStackCount}";
        Deteriation.Text = $"{item.Deterioration}/{item.DeteriorationMax}";
        // Both texts are set above, but one shows: gear with 7 of 10 durability reads 7/10 and has
        // no count.
        CountImage.Active = item.IsConsumable;
        DeteriationImage.Active = !item.IsConsumable;
        IsInQuickSlotIcon.Active = item is { IsConsumable: true, InventoryPostionIndex: Item.InventoryPostion.QuickSlot };
    }

    public void OpenMenuButton() => Open();

    public override void SelectedGraphic()
    {
        // Preview calls this too, so building a repair list that has tiles also plays the press
        // sound.
        base.SelectedGraphic();
        Cue.Play(ObjectPooler.Instance.InventoryItemPress);
    }
}
