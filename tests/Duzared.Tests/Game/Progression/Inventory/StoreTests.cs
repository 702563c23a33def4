/*
 * Plays purchases in a trader's store through key presses in an otherwise empty room, then checks
 * the coins, the goods left and the backpack. A test first fills the backpack, then calls Visit,
 * which sets the purse, prices the goods and opens the store, and then Buy. The test runner makes
 * a new instance for each case, so the constructor and Dispose bracket every case with its own
 * game. The singletons the tests read belong to that running game.
 */
using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>Buying in a trader's store.</summary>
public sealed class StoreTests : IDisposable
{
    private const int HagglerCard = 13;

    private readonly TestGame _game = TestGame.InEmptyRoom();

    public StoreTests() => Empty();

    private static PlayerLootPickup Purse => UIManager.Instance.PlayerLootPickup!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 100, 0)]
    [InlineData(true, 100, 10)]
    public void APurchaseMovesOneGoodIntoTheBackpackAndShowsWhatIsLeft(bool haggles, int gold, int left)
    {
        // The good costs 100, so 100 coins leave 0; with the card 10 are left, a price of 90.
        if (haggles)
        {
            PassiveUpgrades.Instance.UnlockPassive(HagglerCard, noSave: true);
        }

        Give(ItemId.HealthPotion);
        QuickSlotManager.Instance.AutoFillQuickSlot();
        var trader = Visit(gold, ItemId.HealthPotion, ItemId.HealthPotion);

        Buy(Key.Digit2);
        _game.Press(Key.E); // the choice does not outlast the purchase
        _game.Seconds(2f);

        Assert.Equal((left, $"{left}"), (StoredSettings.GetInt(Keys.CurrentLoot), UIManager.Instance.CoinText.Text));
        Assert.Equal("2", QuickSlotManager.Instance.AmountText.Text);
        // Two potions were on offer and one was bought, even though the confirm key was pressed
        // twice.
        Assert.Single(trader.ItemOfItems);
    }

    [Fact]
    public void OneCoinShortBuysNothing()
    {
        var trader = Visit(99, ItemId.Doormaker);

        Buy(Key.Digit1);

        Assert.Equal((99, 1, 0), (Purse.CurrentCoin, trader.ItemOfItems.Count, Held(ItemId.Doormaker).Count));
        Assert.Contains("not_enough_gold", Toasts());
    }

    [Fact]
    public void AFullBackpackTakesOnlyWhatStacks()
    {
        Give(ItemId.HealthPotion);
        // With the size equal to the entries already held, no slot is free and a good can only
        // join an existing stack.
        StoredSettings.SetInt(Keys.PlayerBackPackSize, PlayerInventory.Instance.Inventory.Count);
        Visit(500, ItemId.Doormaker, ItemId.HealthPotion);

        Buy(Key.Digit1);
        Buy(Key.Digit2);

        // Only the potion is paid for, 500 - 100 = 400, and it joins the one already held.
        Assert.Equal((400, 0, 2), (Purse.CurrentCoin, Held(ItemId.Doormaker).Count, Held(ItemId.HealthPotion).Single().ItemStackCount));
        Assert.Contains(PlayerInventory.FullNoticeKey, Toasts());
    }

    [Fact]
    public void LeavingStartsTimeAgainAndThePromptReopensTheStore()
    {
        Visit(0, ItemId.HealthPotion);

        _game.Press(Key.Escape);
        Assert.Equal((1f, false), (Time.Scale, Backpack.PlayerMenu.Active));
        _game.Press(Key.E);

        Assert.Equal(0f, Time.Scale);
    }

    /// <summary>Opens the store of a merchant whose goods cost 100 each.</summary>
    private Trader Visit(int gold, params int[] goods)
    {
        Purse.CurrentCoin = Purse.TargetCoin = gold;
        var trader = _game.AddTrader(Trader.TraderType.TRADER, goods);
        trader.ItemOfItems.ForEach(good => good.BuyPrice = 100);
        _game.Seconds(0.6f);
        _game.Press(Key.E);
        // Stops here if the store did not open, so that a later failure concerns the purchase
        // itself.
        Assert.True(Scene.Require<TraderUIManager>().Canvas.Active);
        return trader;
    }

    private void Buy(Key good)
    {
        // The digit picks the good by its place in the store, and E then buys what is picked.
        _game.Press(good);
        _game.Press(Key.E);
    }
}
