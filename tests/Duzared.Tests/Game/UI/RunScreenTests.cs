/*
 * Checks the texts on the screens of a run in each language, then the ways out of those screens by
 * keyboard, mouse and pad. The text tests collect their findings in one TextFit and judge them at
 * the end with AssertAllFit, while TextsThatChange tells them which labels can show more than the
 * text now on them. The other tests start their own game, end a floor or kill the hero, and follow
 * the chain from offers to cards to event. After leaving a floor they call AwaitFloor, since the
 * next floor must stand before its cards can be checked.
 */
using static Duzared.Tests.TextFit;

namespace Duzared.Tests;

/// <summary>The screens of a run: their texts in every language, and the ways out of them.</summary>
public sealed class RunScreenTests
{
    [Theory]
    [MemberData(nameof(Languages), MemberType = typeof(TextFit))]
    public void EveryScreenOfARunHasItsTextsAndRoomForThem(int language)
    {
        using var folder = new TempFolder();
        // The fixed seed gives each language the same run. The folder is declared first and so
        // disposed last, after the host that works in it.
        using var host = new Host(GameScene.HostOptions(folder.Path, new LaunchOptions { Floor = 3 }) with { Seed = 3 });
        var fit = new TextFit();
        foreach (var screen in RunScreenTour.Visit(language))
        {
            // The screen is inspected as it stands before TryEach puts other texts into its
            // labels.
            fit.InspectScreen();
            // Asked for at each stop, because the labels are looked up in the scene as it is at
            // that moment.
            foreach (var (text, keys) in TextsThatChange(screen))
            {
                fit.TryEach(text, keys);
            }
        }

        fit.AssertAllFit();
    }

    [Theory]
    [MemberData(nameof(Languages), MemberType = typeof(TextFit))]
    public void EveryEventHasItsAnnouncement(int language)
    {
        using var game = TestGame.OnFloor();
        LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)language;
        var events = Scene.Require<RandomEventManager>();
        events.RandomEventPanel.Active = true;
        game.Frames(2);

        var fit = new TextFit();
        // The keys come from the enum's numbers: type 4 needs "4_event" and "4_event_des". A new
        // event type is therefore tested without a change here.
        var numbers = Enum.GetValues<RandomEventManager.RandomEventType>().Select(type => (int)type);
        fit.TryEach(events.Name, numbers.Select(number => $"{number}_event"));
        fit.TryEach(events.Des, numbers.Select(number => $"{number}_event_des"));
        fit.AssertAllFit();
    }

    [Fact]
    public void TheFloorIsLeftWithoutARewardOnlyByAPressThatBeganOnTheScreen()
    {
        using var game = TestGame.InEmptyRoom();
        Pad.Connect(PadKind.Letters);
        game.Frames(2);
        // South goes down before the floor ends and stays down while the screen opens.
        game.Feed(PadButton.South, down: true);

        // The arena's event would rightly take the cards away from the next floor.
        RandomEventManager.SkipsNextPick = true;
        GameController.Instance.FloorCompleted(1);
        game.Frames(2);
        // The release alone must not leave the screen, since its press began before the screen was
        // there.
        game.Feed(PadButton.South, down: false);
        Assert.True(Scene.Require<EndOfFloorScreenManager>().Owner.Active);
        // Enter is pressed with the screen already up, so it counts: floor 1 gives way to floor 2
        // and the cards appear.
        game.Press(Key.Enter);
        FloorWorkshop.AwaitFloor();

        Assert.Equal(2, FloorStage.Number);
        Assert.True(PassiveUpgrades.Instance.Panel.Active);
    }

    [Fact]
    public void EnterTakesTheCardThatIsLitFirstOrThatTheMouseIsOn()
    {
        using var game = TestGame.InEmptyRoom();
        var taken = new List<int>();
        // Floor 1 is played with the keyboard alone and must give the first card, index 0. On
        // floor 2 the mouse rests on the third, which must give index 2.
        for (var floor = 1; floor <= 2; floor++)
        {
            // An event's announcement would stay up in front of the next end-of-floor screen and take its Enter.
            RandomEventManager.SkipsNextPick = true;
            GameController.Instance.FloorCompleted(floor);
            game.Press(Key.Enter);
            FloorWorkshop.AwaitFloor();
            game.Frames(2);
            // Copied before the choice, so the taken card can still be found by its place among
            // those offered.
            var cards = PassiveUpgrades.Instance.ControllerPassiveUpgrades.PassiveUprgradeList.ToArray();
            if (floor == 2)
            {
                // The pointer only moves and does not click; the frame after it lets the card
                // notice the pointer before Enter comes.
                Pointers.Feed(new PointerEvent(PointerPhase.Move, cards[2].ControllerButton.Widget.WindowBounds.Center));
                game.Frames();
            }

            game.Press(Key.Enter);
            Assert.False(PassiveUpgrades.Instance.Panel.Active);
            // Finds the newest upgrade among the cards offered. If it was not one of them the
            // result is -1, which fails the comparison at the end.
            taken.Add(Array.FindIndex(cards, card => card.Index == PassiveUpgrades.Instance.UpgradeList[^1].ID));
        }

        Assert.Equal([0, 2], taken);
    }

    [Fact]
    public void EnterTakesTheRewardThatTheMouseIsOn()
    {
        using var game = TestGame.InEmptyRoom();
        GameController.Instance.FloorCompleted(1);
        game.Frames(2);
        var ads = Scene.Require<ControllerEndOfFloorWrapper>();

        // The label sits on a child of the button's object, hence the step up to the parent.
        var coins = Scene.Require<EndOfFloorScreenManager>().CoinLocaliser.Owner.Parent!.Get<Button>();
        Pointers.Feed(new PointerEvent(PointerPhase.Move, coins.Widget.WindowBounds.Center));
        game.Frames();
        game.Press(Key.Enter);

        // Without the mouse on an offer, Enter leaves the floor, as in the tests above. This flag
        // shows that it took a reward instead.
        Assert.True(ads.HasClickedReward);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // as the way down does: it earns the achievement and then ends the floor, in one frame
    public void AnAchievementEarnedWhileRewardsOrCardsAreOnOfferWaitsUntilTheyAreGone(bool earnedAsTheFloorEnds)
    {
        using var game = TestGame.InEmptyRoom();
        // Counts the achievement notices hanging under the notification parent, so 0 means that
        // the notice is still held back.
        static int Shown() => UIManager.Instance.NotificationParent.FindAllInChildren<AchievementNotification>().Count;
        if (earnedAsTheFloorEnds)
        {
            // No frame runs between this call and FloorCompleted, so the notice has to be held
            // back although no offer was open when it was earned.
            UIManager.Instance.SpawnAchievement(120);
        }

        GameController.Instance.FloorCompleted(1);
        game.Frames(2);

        if (!earnedAsTheFloorEnds)
        {
            UIManager.Instance.SpawnAchievement(120);
        }

        game.Frames(2);
        Assert.Equal(0, Shown());
        // Leaves the offers for the next floor, where the cards take over and must hold the notice
        // back in turn.
        game.Press(Key.Enter);
        FloorWorkshop.AwaitFloor();
        game.Frames(2);
        Assert.Equal((true, 0), (PassiveUpgrades.Instance.Panel.Active, Shown()));

        // Takes the first card, which makes way for the floor's event. SkipsNextPick is not set in
        // this test because the event is part of the queue.
        game.Press(Key.Digit1);
        game.Frames(2);
        Assert.Equal((true, 0), (Scene.Require<RandomEventManager>().RandomEventPanel.Active, Shown())); // the floor's event is told first

        // Closes the event, the last thing in front, and the notice must now appear exactly once.
        game.Press(Key.Enter);
        game.Frames(2);
        Assert.Equal(1, Shown());
    }

    [Fact]
    public void AnAdvertThatIsClosedEarlyLeavesTheOffersOpen()
    {
        using var game = TestGame.InEmptyRoom();
        GameController.Instance.FloorCompleted(1);
        game.Press(Key.Digit1);
        game.Seconds(1f);
        // Closes the advert after one second, before it has earned anything, so the stored loot
        // must still be 0.
        game.Press(Key.Escape);
        game.Frames(2);
        Assert.Equal(0, StoredSettings.GetInt(Keys.CurrentLoot));

        // The same key must open the same offer again; this time the advert runs until the reward
        // is shown.
        game.Press(Key.Digit1);
        Assert.True(game.RunUntil(() => RewardVisualManager.Instance.MainPanal.Active));
        // Read while the reward panel is up. It can be compared with the whole purse on the next
        // floor because nothing had been stored before.
        var granted = RewardVisualManager.Instance.CoinText.Text;
        game.Press(Key.Enter);
        FloorWorkshop.AwaitFloor();
        game.Frames(2);

        Assert.Equal(granted, UIManager.Instance.CoinText.Text);
    }

    [Fact]
    public void TheDeathScreenLeadsBackToTheMenu()
    {
        using var game = TestGame.InEmptyRoom();

        game.Health.TakeDamage(10_000f, armorAbsorb: false);
        // The death screen does not answer at once, so Enter waits two seconds.
        game.Seconds(2f);
        game.Press(Key.Enter);
        game.Frames(3);

        Assert.True(MainMenu.Instance.MainMenuCanvas.IsActiveInScene);
        Assert.False(PlayerUICanvas.Instance.Owner.IsActiveInScene);
    }

    /// <summary>Every form of every rarity's word.</summary>
    private static IEnumerable<string> RarityWords() =>
        from rarity in Enum.GetValues<ItemRarity>()
        let key = ColorHolder.NameKeyOf(rarity)
        where key is not null
        from form in Agreement.Genders
        select form is "-" or "m" ? key : $"{key}_{form}";

    /// <summary>The labels of a screen that show one of many texts, with the keys of all of them.</summary>
    private static (TextLocaliserUI Text, IEnumerable<string> Keys)[] TextsThatChange(string screen)
    {
        var items = AllItems.Instance.Entries.Select(entry => entry.Item);
        // Achievement notices are looked up by item ID, and only for items that can be bought with
        // gems.
        var rewards = AllItems.Instance.Entries.Where(entry => entry.CanBeBoughtWithGems).Select(entry => entry.Item.ID);
        var view = InventoryUIManager.Instance.SelectedItemView;
        // This line and the one above run for each screen, whichever arm is chosen, so both
        // managers must be in the scene at each stop of the tour. The labels inside an arm are
        // needed only on its own screen. A name without an arm gives an empty list, and then
        // InspectScreen is the whole check.
        var store = Scene.Require<TraderUIManager>();
        return screen switch
        {
            "loading" => [(Scene.Require<RandomTip>().ToolTip, Numbered("tip_#", LoadingScreen.TipCount))],
            "cards" =>
            [
                (Scene.Require<PassiveUpgradeController>().NameLocal, Numbered("#_passive_name", PassiveUpgrades.CardCount)),
                (Scene.Require<PassiveUpgradeController>().DesLocal, Numbered("#_passive_des", PassiveUpgrades.CardCount)),
            ],
            "backpack" =>
            [
                (view.Name, items.Select(item => item.NameKey)),
                (view.Description, items.Select(item => item.DescriptionKey)),
                (view.LockedLocaliser, RarityWords()),
            ],
            "store" =>
            [
                (store.Name, [.. Numbered("trader_#", 5, first: 1), .. Numbered("blacksmith_#", 2, first: 1)]),
                (store.Description, ["trader_quip_1", "blacksmith_quip"]),
                (Scene.Require<TraderItem>().NameLocaliser, items.Select(item => item.NameKey)),
            ],
            "notices" =>
            [
                (Scene.Require<AchievementNotification>().Name, rewards.Select(AchievementNotification.NameKey)),
                (Scene.Require<AchievementNotification>().HowToUnlock, rewards.Select(AchievementNotification.RuleKey)),
            ],
            "lore" =>
            [
                (LoreManager.Instance.Title, Numbered("#_lore_title", 5, first: 1)),
                (LoreManager.Instance.MainText, Numbered("#_lore_main", 5, first: 1)),
            ],
            "advert" => [(Scene.Require<AdvertPoster>().Boast, Scene.Require<AdvertPoster>().BoastKeys)],
            _ => [],
        };
    }
}
