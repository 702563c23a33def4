/*
 * Brings a game to some moment, ends the program in one of three ways, starts it again and
 * compares what the hero has and where he stands with what went before. Moments holds how to reach
 * each moment and the floor to come back on; Leave ends and restarts the game, Resume gets back
 * into play, and Possessions and AssertHeroCanGoOn judge the result. The same TestGame lives on
 * through the restart while the scene is loaded anew, so scene objects are looked up again
 * afterwards.
 */
namespace Duzared.Tests;

/// <summary>The game is left at every kind of moment, in each of the ways a program can end, and started again.</summary>
public sealed class ComingBackTests
{
    /// <summary>
    /// Floor is where the test starts and Reach leads to the moment. ComesBackOn is null when the
    /// run is over and there is nothing to continue. It is one higher than Floor where the next
    /// floor already counts as reached, as with the cards: start on 2, come back on 3.
    /// </summary>
    private static readonly Dictionary<string, (int Floor, Action<TestGame> Reach, int? ComesBackOn)> Moments = new()
    {
        ["a generated floor"] = (2, game => game.HoldFor(Key.W, 0.5f), 2),
        ["the cards"] = (2, _ => FloorWorkshop.Build(3), 3),
        ["the loading screen"] = (2, game => Load(game, 3), 3),
        ["the backpack"] = (2, game => Open(game, Key.Tab), 2),
        ["the settings"] = (2, game => Open(game, Key.Tab, Key.O), 2),
        ["the map"] = (2, game => Open(game, Key.M), 2),
        ["a store"] = (2, _ => Scene.Require<Trader>().OpenStore(), 2),
        ["a lore stone"] = (2, _ => LoreManager.Instance.Open(5), 2),
        ["an event's notice"] = (2, _ => RandomEventManager.Instance.Begin(RandomEventManager.RandomEventType.TROLLS), 2),
        ["the arena's notice"] = (2, _ => RandomEventManager.Instance.Begin(RandomEventManager.RandomEventType.FIGHT_CLUB), 2),
        ["the arena"] = (2, EnterArena, 2),
        ["the abyss"] = (2, Fall, 2),
        ["the fall to a boss"] = (3, FallToTheNextFloor, 4),
        ["the end of a floor"] = (3, TakeTheExit, 4),
        ["an advert"] = (2, game => WatchAdvert(game, 1f), 3),
        ["a reward"] = (2, game => WatchAdvert(game, 10f), 3),
        ["the goblin king"] = (4, MeetTheBoss, 4),
        ["the frost king"] = (8, MeetTheBoss, 8),
        ["the mystic"] = (12, MeetTheBoss, 12),
        ["the temple"] = (16, MeetTheBoss, 16),
        ["the last boss"] = (20, MeetTheBoss, 20),
        ["death"] = (2, game => game.Health.TakeDamage(float.MaxValue, armorAbsorb: false), null),
        ["victory"] = (20, game => game.StandAt(Scene.Require<GameCompleteZone>().Transform.Position), null),
    };

    /// <summary>
    /// Leave turns these into calls: Quit ends the program in order, Killed cuts it off, and
    /// KilledInTheBackground pauses the game before it is cut off.
    /// </summary>
    public enum Ending
    {
        Quit,
        Killed,
        KilledInTheBackground,
    }

    /// <summary>
    /// Every moment with every ending: 23 moments and 3 endings make 69 cases. Only the name is
    /// passed, and the test looks up the rest.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        Moments.Keys.SelectMany(moment => Enum.GetValues<Ending>().Select(ending => new object[] { moment, ending }));

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRunGoesOnWithAllTheHeroHad(string moment, Ending ending)
    {
        var (floor, reach, comesBackOn) = Moments[moment];
        using var game = TestGame.OnFloor(floor);
        RunState.SetAll(0, Keys.FightClub);
        RunState.SetAll(1, Keys.EarlyAccess);
        PassiveUpgrades.Instance.UnlockPassive(PassiveUpgrades.CoffinCard, noSave: false);
        game.Alone();
        reach(game);
        game.Frames();
        // Taken after the moment is reached, so whatever reaching it gave or cost is part of what
        // must come back.
        var possessions = Possessions();

        Leave(game, ending);

        // Only a kill in the foreground with a run still going leads straight back into play.
        // Quitting, a kill in the background or a finished run all lead to the menu.
        Assert.Equal(ending != Ending.Killed || comesBackOn is null, Playability.IsInMenu);
        if (comesBackOn is null)
        {
            Assert.False(MainMenu.Instance.ContinueButton.Active);
            Assert.Null(Playability.GetIntoPlay());
            Assert.Equal(1, FloorStage.Number);
            return;
        }

        Resume();
        Assert.Equal(comesBackOn, FloorStage.Number);
        Assert.Equal(possessions, Possessions());
        // The passive was unlocked with saving on, so it must outlast the restart like the
        // possessions.
        Assert.True(PassiveUpgrades.Instance.ShowCoffinTraps);
        AssertHeroCanGoOn(game);
    }

    [Theory]
    [InlineData(Ending.Quit)]
    [InlineData(Ending.Killed)]
    [InlineData(Ending.KilledInTheBackground)]
    public void AnUnfinishedTutorialBeginsAgain(Ending ending)
    {
        using var game = TestGame.InMenu((Keys.HasPlayed, 0));
        Assert.Null(Playability.GetIntoPlay());
        game.HoldFor(Key.W, 1f);

        Leave(game, ending);

        Assert.Null(Playability.GetIntoPlay());
        Assert.NotNull(Scene.Find<OnboardingManager>());
        // He had walked for a second before the end, so standing in the start's cell shows that
        // the old place was not restored.
        Assert.Equal(Cells.Of(LevelSetup.Instance.PlayerStartPointGO!), Cells.Of(game.Hero));
    }

    [Theory]
    [InlineData("menu_upgrades", 0, true)]
    [InlineData("menu_trophies", 0, true)]
    [InlineData("settings", 0, true)]
    [InlineData("continue", 0, true)]
    [InlineData("menu_new_game", 0, true)] // the question whether to give up the run
    [InlineData("menu_new_game", 1, false)] // modes
    [InlineData("menu_new_game", 2, false)] // classes
    [InlineData("menu_new_game", 3, false)] // gem store
    [InlineData("menu_new_game", 4, false)] // the opening doors
    public void QuittingInTheMenuKeepsTheRunUntilItIsGivenUp(string entry, int stepsOn, bool keepsRun)
    {
        using var game = TestGame.OnFloor(3);
        RunState.SetAll(1, Keys.EarlyAccess);
        var (place, possessions) = (Cells.Of(game.Hero), Possessions());
        Leave(game, Ending.Quit);
        MenuHand.Click(entry);
        // Takes the first stepsOn keys: 0 leaves the question open, 1 answers it with Y, and 3
        // goes on with Enter twice. The run is given up from the Y onwards.
        MenuHand.Press([.. new[] { Key.Y, Key.Enter, Key.Enter, Key.Enter }.Take(stepsOn)]);

        Leave(game, Ending.Quit);

        Assert.Equal(keepsRun, MainMenu.Instance.ContinueButton.Active);
        if (keepsRun)
        {
            Resume();
            // Compared as one value, so floor, cell and possessions must all match those noted
            // before the first quit.
            Assert.Equal((3, place, possessions), (FloorStage.Number, Cells.Of(game.Hero), Possessions()));
            Assert.NotEmpty(EntityHolder.Instance.EnemyGODict);
        }

        // Reached in both cases: a kept run goes on, and a run given up still leaves a menu from
        // which play can begin.
        Assert.Null(Playability.GetIntoPlay());
    }

    // The boss is back and its gate shut again, and the stored place may be inside the gate or on a bridge that is up.
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(16)]
    [InlineData(20)]
    public void NoPlaceOnTheWayOutOfABossFloorIsATrap(int floor)
    {
        using var game = TestGame.OnFloor(floor);
        // The position is a value, so it can still be used after the restarts below have replaced
        // the gate.
        var gate = Scene.Require<BossManager>().Arena.GateDownAnimator.Transform.Position;
        foreach (var beyond in new[] { 0f, 1.5f, 3f })
        {
            // Places him at the gate, then 1.5 and 3 beyond it. Quitting stores that place, and
            // continuing has to cope with it.
            game.Hero.Transform.Position = gate + new Vector3(0f, 1.05f, beyond);
            game.QuitAndContinue();
            AssertHeroCanGoOn(game);
        }
    }

    private static void AssertHeroCanGoOn(TestGame game)
    {
        var arrival = game.Hero.Transform.Position;
        Assert.True(NavGrid.Sample(arrival.Flat(), 1f, out _), $"There is no ground at {arrival}.");
        // A floor without a DungeonExit may have a GameCompleteZone instead. If it has neither,
        // this is null and only the start point is left as a goal.
        var wayOut = Scene.Find<DungeonExit>()?.Transform ?? Scene.Find<GameCompleteZone>()?.Transform;
        var goals = new[] { LevelSetup.Instance.PlayerStartPointGO!.Transform, wayOut };
        // One goal in reach is enough: with the boss back and its gate shut he may be cut off from
        // either the start or the way out.
        Assert.Contains(goals, goal => goal is not null && FloorWorkshop.CanWalkTo(goal.Position.Flat()));
        Assert.Null(Playability.GetIntoPlay());
    }

    /// <summary>
    /// Joins item ids and stored figures into one string, so a single comparison covers them and a
    /// failure shows both. Loot and stolen loot are added together, so 30 and 20 equal 50 and 0:
    /// moving between the two is no loss.
    /// </summary>
    private static string Possessions() => string.Join(
        ' ',
        PlayerInventory.Instance.Inventory.Select(entry => entry.Value.ID)
            .Concat(ServiceScene.Stored(Keys.CurrentGems, Keys.LegacyPoints, Keys.XP, Keys.Rank))
            .Append(StoredSettings.GetInt(Keys.CurrentLoot) + StoredSettings.GetInt(Keys.StolenLoot)));

    private static void Leave(TestGame game, Ending ending)
    {
        // Must come before the restart, since what the game stores on being paused is all that a
        // kill in the background leaves behind.
        game.Host.SetPaused(ending == Ending.KilledInTheBackground);
        game.Restart(quits: ending == Ending.Quit);
        game.Frames(3);
    }

    private static void Resume()
    {
        // After a kill in the foreground the game is already back in play and there is no menu to
        // click.
        if (Playability.IsInMenu)
        {
            MenuHand.Click("continue");
        }

        FloorWorkshop.AwaitFloor();
    }

    private static void Open(TestGame game, params Key[] keys)
    {
        Array.ForEach(keys, game.Press);
        Assert.NotNull(Ui.TopPanel);
    }

    private static void Load(TestGame game, int floor)
    {
        // The kept floor is forgotten before the new number is set and the scene reloaded. Just
        // one frame follows, so the test leaves while the floor is still loading.
        RunState.ForgetFloor();
        StoredSettings.SetInt(Keys.CurrentFloor, floor);
        Scene.Reload();
        game.Frames();
    }

    private static void EnterArena(TestGame game)
    {
        RandomEventManager.Instance.Begin(RandomEventManager.RandomEventType.FIGHT_CLUB);
        RandomEventManager.Instance.CloseRandomEventPanel();
        FloorWorkshop.AwaitFloor();
        game.Seconds(1f);
    }

    private static void Fall(TestGame game)
    {
        // Drops him below the floor and waits for the question that the fall brings up, which is
        // left unanswered.
        game.Hero.Transform.Position = game.Hero.Transform.Position with { Y = -3f };
        Assert.True(game.RunUntil(() => FallOfMap.Instance.AreYouSurePanal!.Active));
    }

    private static void FallToTheNextFloor(TestGame game)
    {
        // A glance at another window stores a place, which means nothing on the next floor.
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        Fall(game);
        FallOfMap.Instance.Yes();
    }

    private static void TakeTheExit(TestGame game)
    {
        // Puts him in the middle of the exit's collider and waits for the stored flag, not the
        // screen, since the flag is what a restart can read.
        game.Hero.Transform.Position = Scene.Require<DungeonExit>().Get<Collider>().Bounds.Center;
        Assert.True(game.RunUntil(() => StoredSettings.GetFlag(Keys.IsInRewardMenu)));
    }

    /// <summary>
    /// The time decides the moment: 1 second leaves while the advert runs, 10 seconds after the
    /// reward.
    /// </summary>
    private static void WatchAdvert(TestGame game, float seconds)
    {
        TakeTheExit(game);
        Scene.Require<EndOfFloorScreenManager>().Get<RewardAds>().RewardCoin();
        game.Seconds(seconds);
    }

    private static void MeetTheBoss(TestGame game)
    {
        game.StandAt(Scene.Require<StartBoss>().Transform.Position);
        Assert.True(Scene.Require<StartBoss>().HasTriggered);
        // The fight has been triggered by now; the wait lets it get under way before the game is
        // left.
        game.Seconds(4.5f);
    }
}
