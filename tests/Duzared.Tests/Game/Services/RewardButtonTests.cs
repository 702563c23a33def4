/*
 * Takes the offers of the death screen, the end of a floor and the card choice by key or click,
 * waits out the advert and checks what was gained. Most tests then restart or continue the game,
 * so the values they compare have been through storage. Those about the end of a floor start from
 * AfterAFloor and take their offers through Watch.
 */
using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>The rewards offered during a run, on the real screens. Those of the menu are in <see cref="MenuStoreTests"/>.</summary>
public sealed class RewardButtonTests
{
    /// <summary>
    /// Waited after every offer taken, since the reward is checked only once this time has passed.
    /// </summary>
    private const float AdvertSeconds = 5.1f;

    /// <summary>
    /// Adds up stack sizes instead of counting entries, so two units that join one stack still
    /// count as two.
    /// </summary>
    private static int UnitsHeld => PlayerInventory.Instance.Inventory.Sum(entry => entry.Value.ItemStackCount);

    [Theory]
    [InlineData("death_plus_five", 2, 7)]
    [InlineData("death_double", 4, 8)]
    public void TheDeathScreensGemsWaitForTheNextRun(string offer, int held, int kept)
    {
        using var game = TestGame.InEmptyRoom();
        StoredSettings.SetInt(Keys.CurrentGems, held);
        game.Health.TakeDamage(10_000f, armorAbsorb: false);
        game.Seconds(3f);

        Click(offer);
        game.Seconds(AdvertSeconds);

        Assert.True(MainMenu.Instance.MainMenuCanvas.IsActiveInScene);
        game.QuitAndRestart();
        // Read after a restart, so the gems come from storage: 2 + 5 = 7 for the first offer and 4
        // * 2 = 8 for the second. HasSave is 0 because the death ended the run.
        Assert.Equal([kept, 0], ServiceScene.Stored(Keys.CurrentGems, Keys.HasSave));
    }

    [Fact]
    public void RewardedCoinsOutlastASwitchOfWindows()
    {
        using var game = AfterAFloor();
        AdsManager.Instance.GoldItemRarity = ItemRarity.Rare;

        Watch(game, Key.Digit1);
        // Losing and regaining the window must not put back the coin total from before the reward.
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);

        game.QuitAndRestart();
        Assert.Equal(150, StoredSettings.GetInt(Keys.CurrentLoot));
    }

    [Theory]
    [InlineData(Key.Digit2, Item.ItemType.Consumable, 2)]
    [InlineData(Key.Digit3, Item.ItemType.Weapon, 1)]
    public void RewardedItemsAreShownAndCarriedOn(Key offer, Item.ItemType type, int count)
    {
        using var game = AfterAFloor();
        // Both rarities are fixed at Epic so that the prize can be checked whichever of the two
        // offers is taken.
        AdsManager.Instance.WeaponItemRarity = AdsManager.Instance.GiftItemRarity = ItemRarity.Epic;
        var before = UnitsHeld;

        Watch(game, offer);
        var display = RewardVisualManager.Instance;
        var shown = type == Item.ItemType.Weapon ? display.RewaredWeapon : display.RewaredGift;
        Assert.True(shown.Panel.IsActiveInScene);
        Click("continue");
        game.QuitAndContinue();

        // The prize is found by the name key on the reward panel; Last takes the entry furthest
        // down the list if several share that name.
        var prize = PlayerInventory.Instance.Inventory.Last(entry => entry.Value.NameKey == shown.Name.Key).Value;
        Assert.Equal((type, ItemRarity.Epic), (prize.ItemTypeIndex, AllItems.Instance.RarityOf(prize)));
        Assert.Equal((before + count, 2), (UnitsHeld, StoredSettings.GetInt(Keys.CurrentFloor)));
    }

    [Fact]
    public void AWeaponThatFindsNoRoomIsNotShownAndLeavesTheOtherOffers()
    {
        using var game = AfterAFloor();
        // The backpack gets exactly as many places as it has entries, so a weapon finds none free.
        StoredSettings.SetInt(Keys.PlayerBackPackSize, PlayerInventory.Instance.Inventory.Count);
        var before = UnitsHeld;

        Watch(game, Key.Digit3);
        Assert.Equal((before, false), (UnitsHeld, RewardVisualManager.Instance.MainPanal.Active));
        Assert.Contains(Scene.FindAll<TextLocaliserUI>(), text => text.Key == PlayerInventory.FullNoticeKey);

        // The refused weapon must not use up the choice: the coins can still be taken afterwards.
        Watch(game, Key.Digit1);
        Assert.True(RewardVisualManager.Instance.ChestPanal.IsActiveInScene);
    }

    [Fact]
    public void ACardOfTheSeventhFloorPaysSeventyPointsAndThePopupSaysSo()
    {
        using var game = TestGame.OnFloor();
        // Starting from 5 points rather than none shows that the popup gives the old total and the
        // sum: 5 + 7 * 10 = 75.
        LegacyPointsManager.Instance.Earn(5);
        FloorWorkshop.Build(7);
        // An event's announcement holds the cards back, so its panel is closed before a card is
        // picked.
        RandomEventManager.Current?.RandomEventPanel.Active = false;
        Wait(2f);

        Press(Key.Digit1);

        var popup = Scene.Require<TokenAnimation>();
        Assert.Equal((true, "5", "75"), (popup.Owner.IsActiveInScene, popup.LegacyTextPrevious.Text, popup.LegacyText.Text));
        Assert.True(game.RunUntil(() => !popup.Owner.Active));
    }

    private static TestGame AfterAFloor()
    {
        var game = TestGame.InEmptyRoom();
        GameController.Instance.FloorCompleted(1);
        game.Frames(2);
        return game;
    }

    private static void Watch(TestGame game, Key offer)
    {
        game.Press(offer);
        game.Seconds(AdvertSeconds);
    }
}
