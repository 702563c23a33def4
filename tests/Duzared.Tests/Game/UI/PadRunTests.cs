/*
 * Plays a hero in an empty room through pad input and checks what a button does in the fight, on
 * the map, in the backpack, at the trader, on the cards and on the closing screens. xUnit builds a
 * new instance for each test, so each one starts with its own game, a connected pad and the hero's
 * grace already over. MenuHand.Press sends its buttons one after another, while Pad.Feed sets a
 * button down or up by itself and so can hold it. Many tests press a button where it must do
 * nothing before they press it where it must work, so the order of the presses is part of the
 * check.
 */
using static Duzared.Engine.Input.PadButton;
using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>A run played with nothing but a pad.</summary>
public sealed class PadRunTests : IDisposable
{
    private const int Potion = 0, Cheese = 6, Bread = 8, Hammer = 54;

    private readonly TestGame _game = TestGame.InEmptyRoom();

    public PadRunTests()
    {
        Pad.Connect(PadKind.Letters);
        // The extra 0.1 s carries the clock past the end of the grace, so no test starts on its
        // edge.
        _game.Seconds(PlayerInit.GraceSeconds + 0.1f);
    }

    /// <summary>
    /// Looks in the topmost panel and nowhere else, so an advert lying under another panel counts
    /// as not shown, and so does having no panel at all.
    /// </summary>
    private static bool IsAdvertShown => Ui.TopPanel?.Find<AdvertPoster>() is not null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryActionOfTheHeroHasItsButton()
    {
        // A stack of two lets the test tell one use from none or two: DpadRight has to leave
        // exactly 1.
        Give(Cheese, stack: 2);
        Backpack.SwapQuickSlot(Held(Cheese)[0]);
        MenuHand.Press(DpadRight, RightStickPress);
        Assert.Equal((1, true), (Held(Cheese)[0].ItemStackCount, PlayerStealth.IsStealthing));

        MenuHand.Press(South);
        Assert.False(PlayerStealth.IsStealthing);
        Assert.True(_game.Movement.Stamina < _game.Movement.StaminaMax - 75f, "South did not dash."); // at rest a dash only tires

        var raised = 0;
        _game.Hero.Get<PlayerLeftHand>().UseEquipmentEvent += () => raised++;
        MenuHand.Press(RightTrigger);
        Assert.Equal(1, raised);

        // Waits for the left hand's action to end, so that North is not pressed in the middle of
        // it.
        _game.RunUntilIdle();
        MenuHand.Press(North);
        Assert.False(_game.Hero.Get<PlayerSpecialAbility>().AbilityReady);

        _game.AddEnemy(Bestiary.Goblin, 0f, 6f);
        MenuHand.Press(LeftTrigger);
        Assert.True(PlayerUICanvas.Instance.OnSprite.Active);
    }

    [Fact]
    public void AChargeIsDroppedWhenTheMapOpens()
    {
        // Feed sends only the press, so West stays down and the charge goes on building through
        // the half second.
        Pad.Feed(West, true);
        _game.Seconds(0.5f);
        Assert.True(PlayerUICanvas.Instance.HAsTriggeredWarmUp);

        // West is still held here. LeftShoulder opens the map, which must drop the charge and stop
        // time, and RightShoulder must not bring up the backpack over it.
        MenuHand.Press(LeftShoulder, RightShoulder);
        Assert.Equal((false, false, 0f), (PlayerUICanvas.Instance.HAsTriggeredWarmUp, Backpack.PlayerMenu.Active, Time.Scale));
        // The button is let go while the map is still open, and only then does East close it.
        Pad.Feed(West, false);
        MenuHand.Press(East);

        Assert.Equal(1f, Time.Scale);
        _game.RunUntilIdle();
    }

    [Fact]
    public void TheBackpackCursorSetsOutFromTheFirstTileAtEachOpeningAndUseAndSurvivesAnEmptyBackpack()
    {
        Empty();
        Give(Potion);
        Give(Cheese, stack: 2);
        Give(Bread);

        // The cursor starts on Potion, DpadRight takes it to Cheese and South eats one, 2 - 1 = 1.
        // The use sends the cursor back to the first tile, so the second DpadRight finds Cheese
        // again; without that return it would stand on Bread.
        MenuHand.Press(Start, DpadRight, South, DpadRight);
        Assert.Equal((1, Cheese), (Held(Cheese)[0].ItemStackCount, Backpack.SelectedItem!.ID));
        // DpadRight goes on to Bread, then closing and reopening resets the cursor, so one more
        // step lands on Cheese.
        MenuHand.Press(DpadRight, East, Start, DpadRight);
        Assert.Equal(Cheese, Backpack.SelectedItem!.ID);

        // The count is read once, before the loop, because North takes an item away on each pass.
        // Three items are left, as Cheese is now a stack of one.
        for (var left = PlayerInventory.Instance.Inventory.Count; left > 0; left--)
        {
            MenuHand.Press(North, DpadDown);
        }

        // With no tile left to stand on, moving, using and dropping must all pass without an
        // exception.
        MenuHand.Press(DpadUp, DpadLeft, South, West, North);
        Assert.Empty(PlayerInventory.Instance.Inventory);
    }

    [Fact]
    public void OnlySouthRepairsAndNorthLeavesTheList()
    {
        Empty();
        Give(ItemId.RepairKit, stack: 2);
        // The different wear, 1 and 2, tells the two hammers apart in the checks below.
        Give(Hammer, durability: 1);
        Give(Hammer, durability: 2);

        // The kit lies on the first tile, so South opens its list of things to repair and
        // DpadRight moves within that list.
        MenuHand.Press(Start, South, DpadRight);
        Assert.False(Backpack.ShieldSlot.EmptyIcon.Active, "A shield is worn, although the list does not offer it.");
        MenuHand.Press(North);
        Assert.Equal([1, 2], Held(Hammer).Select(item => item.Deterioration));

        // South opens the list again, DpadRight picks the second hammer and South repairs it, so
        // the first must stay at 1.
        MenuHand.Press(South, DpadRight, South);
        Assert.Equal([1, Held(Hammer)[1].DeteriorationMax], Held(Hammer).Select(item => item.Deterioration));
    }

    [Fact]
    public void ATraderIsBoughtOutButNotFromUnderTheBackpack()
    {
        Empty();
        _game.Hero.Get<PlayerLootPickup>().CurrentCoin = 1000;
        var trader = _game.AddTrader(Trader.TraderType.TRADER, Potion, Cheese, Bread);
        var store = Scene.Require<TraderUIManager>().Canvas;
        MenuHand.Wait();

        // With the backpack open, DpadUp belongs to its cursor and must not open the store behind
        // it. East then closes the backpack and time runs again.
        MenuHand.Press(Start, DpadUp, East);
        Assert.Equal((false, 1f), (store.Active, Time.Scale));

        // The first DpadUp opens the store. East and the DpadUp after it close and reopen it
        // halfway, so buying has to go on with what is left. South is pressed four times for three
        // goods.
        MenuHand.Press(DpadUp, DpadLeft, South, DpadUp, South, East, DpadUp, DpadDown, South, DpadRight, South);
        Assert.Empty(trader.ItemOfItems);
        Assert.NotNull(store.FindInChildren<ChangeButtonSprite>());
        MenuHand.Press(East);
        Assert.Equal((false, 1f), (store.Active, Time.Scale));
    }

    [Fact]
    public void UpReadsALoreStoneAndPicksALock()
    {
        var stone = _game.Add(LoreStone.Whole, 0f, 1.5f).FindInChildren<LorePlinth>()!;
        MenuHand.Wait();
        // DpadUp comes while the map is open, so the stone must stay unread although the hero
        // stands beside it.
        MenuHand.Press(LeftShoulder, DpadUp, East);
        Assert.False(stone.HasTriggered || LoreManager.Instance.LoreCanvas.Active);
        MenuHand.Press(DpadUp, East);
        Assert.Equal((true, 1f), (stone.HasTriggered, Time.Scale));

        Give(ItemId.LockPick);
        // The chest is placed from where the hero now stands, on the side away from the stone.
        var chest = _game.Add(Chests.InRoom(Chests.Gilded), _game.Place.X, _game.Place.Z - 1.5f).FindInChildren<LockedChest>()!;
        MenuHand.Wait();
        MenuHand.Press(DpadUp);
        Assert.True(chest.IsUnlocked);
    }

    [Fact]
    public void AButtonWithoutACardDoesNothing()
    {
        var cards = PassiveUpgrades.Instance;
        // Leaves only cards 0 and 1 to be offered, so the button of the third place has no card
        // behind it.
        for (var card = 2; card < PassiveUpgrades.CardCount; card++)
        {
            cards.UnlockPassive(card, noSave: true);
        }

        StoredSettings.SetInt(Keys.HasPosition, 0);
        cards.EnablePanel();
        MenuHand.Wait();
        // Read before the choice, to be compared with the newest entry of UpgradeList after it.
        var second = cards.ControllerPassiveUpgrades.PassiveUprgradeList[1].Index;

        MenuHand.Press(East, Start);
        Assert.Equal((true, false), (cards.Panel.Active, Backpack.PlayerMenu.Active));
        MenuHand.Press(South);

        Assert.Equal(second, cards.UpgradeList[^1].ID);
        // South is also the dash button, and the hero began at the origin, so a distance of 0.1 or
        // more betrays a dash.
        Assert.True(_game.Place.Length() < 0.1f, "The press that took the card also dashed.");
    }

    [Fact]
    public void AnEventWaitsUnderTheCardsForAPressOfItsOwn()
    {
        var events = RandomEventManager.Instance;
        // The event's panel is opened before the cards, which therefore lie on top and take the
        // first East.
        events.RandomEventPanel.Active = true;
        StoredSettings.SetInt(Keys.HasPosition, 0);
        PassiveUpgrades.Instance.EnablePanel();
        MenuHand.Wait();

        MenuHand.Press(East);
        Assert.Equal((false, true, 0f), (PassiveUpgrades.Instance.Panel.Active, events.RandomEventPanel.Active, Time.Scale));
        MenuHand.Press(East);

        Assert.Equal((false, 1f), (events.RandomEventPanel.Active, Time.Scale));
    }

    [Fact]
    public void TheEndOfAFloorAnswersTheReviewFirstAndIgnoresHiddenOffers()
    {
        StoredSettings.SetInt(Keys.CurrentFloor, 4);
        // Sets the backpack size to the number of items already carried, which leaves no room for
        // another.
        StoredSettings.SetInt(Keys.PlayerBackPackSize, PlayerInventory.Instance.Inventory.Count);
        GameController.Instance.FloorCompleted(4);
        MenuHand.Wait();

        // The first West must go to the review and not start an advert, as the same button does
        // once the review is gone.
        MenuHand.Press(West, East, East, North);
        Assert.False(IsAdvertShown || Scene.Require<EndOfFloorScreenManager>().Review.ReviewBox.Active);

        MenuHand.Press(West);
        Assert.True(IsAdvertShown);
        // These presses fall while the advert is up and must not cost the hero the reward.
        MenuHand.Press(East, West, South);
        Assert.True(_game.RunUntil(() => RewardVisualManager.Instance.MainPanal.Active));

        var loads = Scene.LoadCount;
        MenuHand.Wait();
        MenuHand.Press(South);
        Assert.True(Scene.LoadCount > loads);
    }

    [Theory]
    [InlineData(2, West, East)]
    [InlineData(3, East, West)]
    public void TheDeathScreenHearsOnlyWhatItShows(int gems, PadButton offered, PadButton hidden)
    {
        // Sets the hero's gems and the stored number together, so that both agree whichever one
        // the death screen reads.
        StoredSettings.SetInt(Keys.CurrentGems, _game.Hero.Get<PlayerLootPickup>().CurrentGem = gems);
        var loads = Scene.LoadCount;
        _game.Health.TakeDamage(10_000f, armorAbsorb: false);
        _game.Frames(3);

        // Three frames after the death it is too early, so this press must not load anything.
        MenuHand.Press(South);
        Assert.Equal(loads, Scene.LoadCount);

        MenuHand.Wait(1.5f);
        // The hidden offer is tried first, because an advert already open would make this check
        // worthless.
        MenuHand.Press(hidden);
        Assert.False(IsAdvertShown);
        MenuHand.Press(offered);
        Assert.True(IsAdvertShown);
        MenuHand.Press(East, South);
        Assert.True(MainMenu.Instance.MainMenuCanvas.IsActiveInScene);
    }

    [Fact]
    public void TheAbyssTheSignInWarningAndVictoryAreAnswered()
    {
        // Pairs each panel with the button that closes it. They are opened one at a time, so
        // neither can take the other's press.
        foreach (var (panel, answer) in new[] { (FallOfMap.Instance.AreYouSurePanal!, East), (UIManager.Instance.SignInWarning, South) })
        {
            panel.Active = true;
            MenuHand.Wait();
            MenuHand.Press(answer);
            Assert.False(panel.Active);
        }

        var loads = Scene.LoadCount;
        Scene.Require<VictoryPanel>().Owner.Active = true;
        MenuHand.Wait();
        MenuHand.Press(South);
        Assert.True(Scene.LoadCount > loads);
    }
}
