/*
 * Keeps the HUD's quick slot in step with the inventory, where the item's place decides what the
 * slot holds. QuickSlotItem is only a remembered record, so methods that use or move items call
 * SpawnQuickSlotInventory afterwards to pick it afresh. The changes themselves go mostly through
 * InventoryUIManager, which saves and rebuilds the backpack.
 */
namespace Duzared.Game.Progression;

/// <summary>The HUD's quick slot: one consumable that is used with a single press.</summary>
public sealed class QuickSlotManager : Manager<QuickSlotManager>
{
    public required Picture QuickSlotSlotImage { get; init; }

    public required Label AmountText { get; init; }

    public Sprite? EmptySprite { get; init; }

    /// <summary>None at first; an empty slot holds a record with <see cref="Item.EmptyId"/>.</summary>
    public Item? QuickSlotItem { get; set; }

    private static InventoryUIManager Backpack => InventoryUIManager.Instance;

    public void UseQuickSlotItem()
    {
        // Turns away a slot not yet filled, the empty record, and an item whose ID has left the
        // inventory.
        if (QuickSlotItem is { ID: not Item.EmptyId } item && InventoryUIManager.EntryOf(item) is not null)
        {
            Backpack.UseItem(item);
        }

        SpawnQuickSlotInventory();
        // The rebuild during the use may have selected a tile, and a quick use should leave
        // nothing chosen.
        Backpack.Deselect();
    }

    public void SpawnQuickSlotInventory()
    {
        if (InventoryUIManager.ItemsAt(Item.InventoryPostion.QuickSlot).FirstOrDefault(Fits) is not { } held)
        {
            SetQuickSlotToEmpty();
            return;
        }

        QuickSlotItem = held;
        AmountText.Text = $"{held.ItemStackCount}";
        QuickSlotSlotImage.Sprite = InventorySpritesDB.Instance.ReturnItemSprite(held);
    }

    public void SwapQuickSlotItem()
    {
        if (Backpack.SelectedItem is { } item && Fits(item))
        {
            Backpack.SwapQuickSlot(item);
        }

        SpawnQuickSlotInventory();
        Backpack.SpawnInventory();
    }

    public void RemoveFromQuickSlot()
    {
        if (Backpack.SelectedItem is { } item && Fits(item))
        {
            InventoryUIManager.EntryOf(item)?.InventoryPostionIndex = Item.InventoryPostion.Inventory;
        }

        Cue.Play(ObjectPooler.Instance.ItemDroppedSFX);
        SpawnQuickSlotInventory();
        Backpack.SpawnInventory();
    }

    public void AutoFillQuickSlot()
    {
        // Takes the first fitting item in inventory order; with none, the slot is only refreshed.
        if (InventoryUIManager.ItemsAt(Item.InventoryPostion.Inventory).FirstOrDefault(Fits) is { } next)
        {
            Backpack.SwapQuickSlot(next);
        }

        SpawnQuickSlotInventory();
        PlayerInventory.Instance.SaveAndReload();
    }

    public void SetQuickSlotToEmpty()
    {
        // Changes the display and the remembered record only; the inventory's entries keep their
        // places.
        QuickSlotItem = new Item { ID = Item.EmptyId };
        QuickSlotSlotImage.Sprite = EmptySprite;
        AmountText.Text = "";
    }

    protected override void OnEnable() => Run(ShowOnceLoaded());

    /// <summary>
    /// An item without a definition in AllItems still fits, since only an explicit false rules it
    /// out.
    /// </summary>
    private static bool Fits(Item item) =>
        item is { IsConsumable: true, ID: not Item.EmptyId } && AllItems.Instance.Find(item) is not { Kind.FitsQuickSlot: false };

    private IEnumerator<Wait> ShowOnceLoaded()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        SpawnQuickSlotInventory();
    }
}
