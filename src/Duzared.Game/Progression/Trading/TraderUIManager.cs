namespace Duzared.Game.Progression;

/// <summary>The store screen, which all traders of a floor share. Its own object stays active.</summary>
public sealed class TraderUIManager : ItemView
{
    private const float Discount = 1.1f;

    private readonly List<TraderItem> _tiles = [];

    /// <summary>The screen itself.</summary>
    public required SceneObject Canvas { get; init; }

    public required Transform ItemHolder { get; init; }

    /// <summary>A tile; its root carries a <see cref="TraderItem"/>.</summary>
    public required Template ItemSlot { get; init; }

    /// <summary>Greyed while no good is chosen.</summary>
    public required Button BuyButton { get; init; }

    public required Sound CloseStoreSFX { get; init; }

    public Item? SelectedItem { get; private set; }

    public Trader? Trader { get; private set; }

    /// <summary>Which of the five merchants' names this floor's traders go by.</summary>
    public int TraderIndex { get; private set; }

    public int BlackSmithIndex { get; private set; }

    public static int PriceOf(Item item) => PassiveUpgrades.Instance.ReducedPrice || PlayerBuffsAndCurses.Instance.IsWearingHandsomeShirt
        ? (int)(item.BuyPrice / Discount)
        : item.BuyPrice;

    public void SpawnPurchaseItems(Trader trader)
    {
        Trader = trader;
        ItemHolder.DestroyChildren();
        _tiles.Clear();
        foreach (var good in trader.ItemOfItems)
        {
            var tile = ItemSlot.Create(ItemHolder).Get<TraderItem>();
            tile.Intialise(good, ChangeBackPlateColorOfRarity(good));
            tile.OpenMenuAction += OpenSelectedItemMenu;
            tile.Get<Button>().Keys = [Key.Digit1 + _tiles.Count];
            _tiles.Add(tile);
        }
    }

    public void OpenSelectedItemMenu(Item item)
    {
        _tiles.ForEach(tile => tile.DeSelectedGraphic());
        _tiles.Find(tile => tile.PurchaseItem == item)?.SelectedGraphic();
        SetupView(item, InventorySpritesDB.Instance.ReturnItemSprite(item));
        SelectedItem = item;
        BuyButton.Interactable = true;
    }

    public void SetupEmptyView()
    {
        SelectedItem = null;
        BuyButton.Interactable = false;
        SetupEmptyItem();
    }

    /// <summary>With no good chosen, the panel introduces the trader.</summary>
    public void SetupEmptyItem()
    {
        if (Trader?.CurrentTraderType == Trader.TraderType.BLACKSMITH)
        {
            ShowNoItem($"blacksmith_{BlackSmithIndex}", "blacksmith_quip", "blacksmith");
        }
        else
        {
            ShowNoItem($"trader_{TraderIndex}", "trader_quip_1", "trader");
        }

        SelectedItemImage.Sprite = Trader?.Portrait ?? EmptySprite;
    }

    /// <summary>Whether the purse pays for the good shown, which the buy button shows before it is pressed.</summary>
    public bool CanAffordSelected =>
        SelectedItem is not { } good || UIManager.Instance.PlayerLootPickup is not { } purse || purse.CurrentCoin >= PriceOf(good);

    public void BuyItem()
    {
        if (SelectedItem is not { } good || Trader is null || UIManager.Instance.PlayerLootPickup is not { } purse)
        {
            return;
        }

        var price = PriceOf(good);
        if (purse.CurrentCoin < price)
        {
            Cue.Play(ObjectPooler.Instance.NoLockpicks);
            UIManager.Instance.SpawnNotification("not_enough_gold");
            return;
        }

        if (!Purchases.TryStow(good))
        {
            return;
        }

        // The HUD rewrites its labels only while it counts up, so it is left one short.
        purse.CurrentCoin -= price;
        purse.TargetCoin = Math.Max(purse.TargetCoin - price - 1, -1);
        AchievementManager.Instance.ConsumableAchievements.PurchaseTenItems();
        SaveCurrentCoin(purse);
        QuickSlotManager.Instance.SpawnQuickSlotInventory();
        Trader.ItemOfItems.Remove(good);
        Trader.RefreshUI();
        SetupEmptyView();
    }

    public void CloseStore()
    {
        Cue.Play(CloseStoreSFX);
        Canvas.Active = false;
        Time.Scale = 1f;
    }

    protected override void OnCreate()
    {
        TraderIndex = Rng.Range(1, 6);
        BlackSmithIndex = Rng.Range(1, 3);
    }

    private static void SaveCurrentCoin(PlayerLootPickup purse) => StoredSettings.SetInt(Keys.CurrentLoot, purse.CurrentCoin);

    private Sprite ChangeBackPlateColorOfRarity(Item item) => BackplateHolder.Of(AllItems.Instance.RarityOf(item));
}
