/*
 * Builds one page of gem-priced tiles at a time and sells the chosen item. ShowPage clears the old
 * tiles, spawns new ones into the list shared with ControllerGemStore and selects an item; a press
 * on a tile leads back to OpenSelectedItemMenu. That method sets SelectedItem, on which the unlock
 * checks, the buy button and the advert all work. ControllerGemStore must be set before a page is
 * shown, because its list and index are written there.
 */
namespace Duzared.Game.Progression;

/// <summary>The store before a run, where the gems of the last run buy unlocked items.</summary>
public sealed class GemItemBuyManager : Component
{
    private const float PopInInterval = 0.1f;

    /// <summary>Two equipment numbers that the left hand cannot use, should the catalogue ever fill them.</summary>
    private static readonly int[] NeverOnShow = [104, 105];

    /// <summary>
    /// Must keep the same order as Tabs, since SetupButtons pairs the two by position.
    /// ResetUnlocked also takes its sections from here.
    /// </summary>
    public static readonly Item.ItemType[] TabOrder =
        [Item.ItemType.Consumable, Item.ItemType.Helmet, Item.ItemType.Armour, Item.ItemType.Weapon, Item.ItemType.Equipment];

    /// <summary>A tile; its root carries a <see cref="GemItem"/>.</summary>
    public required Template GemIcon { get; init; }

    public required Transform Parent { get; init; }

    public required SelectedGemView SelectedGemView { get; init; }

    /// <summary>Consumables, helmets, armours, weapons and equipment.</summary>
    public required IReadOnlyList<GemTab> Tabs { get; init; }

    public required Label GemText { get; init; }

    public required BounceUITween GemUI { get; init; }

    public required Color SelectedColor { get; init; }

    public required Color UnSelectedColor { get; init; }

    /// <summary>The tint of a locked tile's picture.</summary>
    public Color UnlockedColor { get; init; } = Color.Grey;

    public ControllerGemStore ControllerGemStore { get; set; } = null!;

    public Item? SelectedItem { get; set; }

    public Item.ItemType CurrentItemType { get; private set; } = Item.ItemType.Weapon;

    /// <summary>
    /// Looked up afresh at each read, so it follows the catalogue's present state. While it is
    /// null, both unlock checks answer false.
    /// </summary>
    private ItemData? SelectedEntry => SelectedItem is null ? null : AllItems.Instance.Find(SelectedItem.ID);

    public static void ResetUnlocked()
    {
        Array.ForEach(TabOrder, type => ResetUnlockByClass(AllItems.Instance.SectionOf(type)!));
        Log.Error("ResetUnlocked ");
    }

    /// <summary>
    /// Clears the lasting unlock alone. TempUnlocked keeps its value, so an item opened that way
    /// can still be bought.
    /// </summary>
    public static void ResetUnlockByClass(ItemDictionary itemDictionary)
    {
        foreach (var entry in itemDictionary.Values)
        {
            entry.IsUnlocked = false;
        }
    }

    public void SpawnConsumablestFresh() => ShowPage(Item.ItemType.Consumable);

    public void SpawnHelmettFresh() => ShowPage(Item.ItemType.Helmet);

    public void SpawnArmortFresh() => ShowPage(Item.ItemType.Armour);

    public void SpawnWeaponstFresh() => ShowPage(Item.ItemType.Weapon);

    public void SpawnEquipmentFresh() => ShowPage(Item.ItemType.Equipment);

    public void OpenSelectedItemMenu(Item item)
    {
        SelectedItem = item;
        // FindIndex gives -1 for an item without a tile on this page, and Max turns that into 0 so
        // that the index never goes negative.
        ControllerGemStore.Index = Math.Max(ControllerGemStore.GemItems.FindIndex(tile => tile.Item.ID == item.ID), 0);
        foreach (var tile in ControllerGemStore.GemItems)
        {
            Action look = tile.Item.ID == item.ID ? tile.SelectedGraphic : tile.DeSelectedGraphic;
            look();
        }

        SelectedGemView.SetupView(item, InventorySpritesDB.Instance.ReturnItemSprite(item), IsItemUnlocked() || IsTempUnlocked());
    }

    /// <summary>Whether the gems pay for the item shown, which the buy button shows before it is pressed.</summary>
    public bool CanAffordSelected => SelectedItem is null || StoredSettings.GetInt(Keys.CurrentGems) >= SelectedItem.GemPrice;

    public bool IsItemUnlocked() => SelectedEntry is { IsUnlocked: true };

    public bool IsTempUnlocked() => SelectedEntry is { TempUnlocked: true };

    public void BuyItemButton()
    {
        // The unlock state is tested here and not again in BuyItemActionEvent or BuyItem, so other
        // callers of those must test it themselves.
        if (SelectedItem is not null && (IsItemUnlocked() || IsTempUnlocked()))
        {
            BuyItemActionEvent(SelectedItem);
        }
    }

    public void BuyItemActionEvent(Item item)
    {
        Log.Info($"The gem store is asked for {item.Name} at {item.GemPrice} gems.");
        BuyItem(item);
    }

    public void BuyItem(Item purchaseItem)
    {
        // With 50 gems, a price of 30 leaves 20 and a price of 60 gives -10, which is refused.
        // Exactly 0 passes, in line with CanAffordSelected.
        var left = StoredSettings.GetInt(Keys.CurrentGems) - purchaseItem.GemPrice;
        if (left < 0)
        {
            BounceGem();
            Cue.Play(ObjectPooler.Instance.NoGemsSFX);
        }
        else if (Purchases.TryStow(purchaseItem))
        {
            // Gems are taken only once TryStow has succeeded; if it fails, the balance and the
            // spent total stay as they were.
            StoredSettings.SetInt(Keys.CurrentGems, left);
            StoredSettings.AddInt(Keys.SpentGems, purchaseItem.GemPrice);
            GemText.Text = UIManager.Instance.GemText.Text = $"{left}";
            UIManager.Instance.GemTextInventory?.Text = GemText.Text;
            BounceGem();
        }
    }

    public void WatchAdvertToUnlockItem()
    {
        if (SelectedItem is not null)
        {
            AdsManager.Instance.ShowAd_UnlockItem(SelectedItem);
        }
    }

    public void BounceGem() => GemUI.StartBounce();

    public void ShowPage(Item.ItemType type)
    {
        StopRoutines();
        Parent.DestroyChildren();
        ControllerGemStore.GemItems.Clear();
        ControllerGemStore.Index = 0;

        var entries = AllItems.Instance.SectionOf(type)!.Values;
        foreach (var entry in entries.Where(entry => entry.CanBeBoughtWithGems && !NeverOnShow.Contains(entry.Item.ID)))
        {
            SpawnItemAtPosition(entry);
        }

        // Selection waits until the tiles exist, since it searches them for the item. First throws
        // on an empty section, so a section needs at least one entry.
        OpenSelectedItemMenu(entries.First().Item);
        CurrentItemType = type;
        SetupButtons();
    }

    private void SetupButtons()
    {
        foreach (var (position, tab) in Tabs.Index())
        {
            tab.Underline.Active = TabOrder[position] == CurrentItemType;
            tab.Label.Color = TabOrder[position] == CurrentItemType ? SelectedColor : UnSelectedColor;
        }
    }

    private void SpawnItemAtPosition(ItemData entry)
    {
        var tile = GemIcon.Create(Parent).Get<GemItem>();
        tile.Show(entry.Item, entry.IsUnlocked || entry.TempUnlocked, UnlockedColor);
        tile.OpenMenuAction += OpenSelectedItemMenu;
        // The delay grows with the tiles already listed, so it is worked out before Add: 0 seconds
        // for the first tile, 0.1 for the second, 0.2 for the third.
        After(ControllerGemStore.GemItems.Count * PopInInterval, () => tile.Find<BounceUITween>()?.StartBounce());
        ControllerGemStore.GemItems.Add(tile);
    }
}
