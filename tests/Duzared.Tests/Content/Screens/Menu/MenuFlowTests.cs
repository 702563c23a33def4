/*
 * Walks from the title screen into a run by mouse, keys and pad, and checks stored flags, open
 * screens and the running scene on the way. Most tests seed a game with stored values, send it
 * input and then read the result; those that enter a run wait for the hero before they look.
 * Restarts of the same game show what survives on disk, and a few tests call the start controls
 * directly or feed several keys before a frame to check the order in which input is taken. One
 * test instead tours the screens in each language to measure their texts.
 */
using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>The ways from the title screen into a run.</summary>
public sealed class MenuFlowTests
{
    /// <summary>
    /// Looked up afresh at each use, so that after a restart or a change of scene it gives the view
    /// that is there now.
    /// </summary>
    private static MainMenuView View => Scene.Require<MainMenuView>();

    /// <summary>
    /// Runs once per language. Misfits are gathered over the whole tour and asserted at the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextFit.Languages), MemberType = typeof(TextFit))]
    public void EveryTextOfEveryScreenExistsAndFits(int language)
    {
        using var game = TestGame.InMenu((Keys.EarlyAccess, 0), (Keys.HasPlayed, 0));
        var fit = new TextFit();
        foreach (var stop in MenuTour.Stops(language))
        {
            fit.InspectScreen();
            // At this stop the gem store's detail view is open, so each item's texts can be put
            // through it without walking the store's cursor to them.
            if (stop == "gem-store-locked")
            {
                TryEveryItem(Scene.Require<SelectedGemView>());
            }
        }

        fit.AssertAllFit();

        void TryEveryItem(SelectedGemView view)
        {
            foreach (var entry in AllItems.Instance.Entries.Where(entry => entry.CanBeBoughtWithGems))
            {
                // Both states are shown for every item, as the view is set up differently for a
                // locked one.
                foreach (var unlocked in (bool[])[false, true])
                {
                    // The sprite already on show is handed back in; just the item and its lock
                    // change.
                    view.SetupView(entry.Item, view.SelectedItemImage.Sprite!, unlocked);
                    fit.InspectScreen();
                }
            }
        }
    }

    /// <summary>
    /// The presses form one chain: each acts on the screen and focus the one before it left, so
    /// adding or dropping a press shifts everything after it. The stored flags then tell whether
    /// the chain arrived where it should.
    /// </summary>
    [Fact]
    public void ARunIsStartedByPadAloneAndContinuedAfterARestart()
    {
        // The victory opens the locked modes. Of the 430 points the Pirate takes 400, which leaves
        // 30 for the health upgrade.
        using var game = TestGame.InMenu((Keys.HasWonGame, 1), (Keys.LegacyPoints, 430));
        Pad.Connect(PadKind.Shapes);
        // Gives the game frames in which to notice the pad before its first press.
        game.Frames(2);

        Press(PadButton.DpadLeft, PadButton.East, PadButton.East, PadButton.South, PadButton.East);
        Press(PadButton.DpadRight, PadButton.DpadRight, PadButton.South, PadButton.East);
        Press(PadButton.South, PadButton.North, PadButton.West);
        Press(PadButton.DpadRight, PadButton.North, PadButton.South, PadButton.RightShoulder);
        Assert.Equal(Item.ItemType.Helmet, Scene.Require<GemItemBuyManager>().CurrentItemType);
        Press(PadButton.South);
        AwaitHero(game);
        string[] chosen = [Keys.Music, Keys.BaseHealth, Keys.Darkness, Keys.Hardcore, Keys.IsPirate];
        // Filtering keeps the order, so the two lists are equal exactly when all five flags are
        // set.
        Assert.Equal(chosen, chosen.Where(StoredSettings.GetFlag));
        Assert.Null(Find("menu_new_game"));

        game.QuitAndRestart();
        // The restarted game has to be given its pad again.
        Pad.Connect(PadKind.Shapes);
        Wait();
        Press(PadButton.South, PadButton.East, PadButton.West);
        AwaitHero(game);
        // The Pirate's 160 health and 10 for one level of base health make 170, so both the class
        // and the upgrade came back with the run.
        Assert.Equal((170f, true), (game.Health.HPMax, PlayerBuffsAndCurses.Instance.IsHardcore));
        Assert.Equal(PlayerBuffsAndCurses.Instance.DarkenColor, Lighting.Atmosphere.Key);
    }

    /// <summary>
    /// A player who has never played is sent to the tutorial by New game itself; one who has played
    /// gets there by its own button.
    /// </summary>
    [Theory]
    [InlineData(0, "menu_new_game")]
    [InlineData(1, "tutorial")]
    public void TheFirstGameAndTheTutorialButtonLeadStraightToTheTutorial(int hasPlayed, string button)
    {
        using var game = TestGame.InMenu((Keys.HasPlayed, hasPlayed));

        Click(button);
        AwaitHero(game);

        Assert.NotNull(Scene.Find<OnboardingManager>());
    }

    /// <summary>
    /// A darkness flag is stored although no victory is, so the test also shows that a leftover
    /// choice does not survive into a locked mode.
    /// </summary>
    [Fact]
    public void LockedModesOnlySayWhy()
    {
        using var game = TestGame.InMenu((Keys.Darkness, 1));
        Click("menu_new_game");
        foreach (var mode in (string[])["mode_hardcore", "mode_darkness"])
        {
            Click(mode);
            // The notice has to be closed before the next mode can be clicked.
            Click("menu_close");
        }

        Assert.False(StoredSettings.GetFlag(Keys.Darkness) || StoredSettings.GetFlag(Keys.Hardcore) || View.CharacterSelectScreen.Active);
        Assert.False(Scene.Require<GameModes>().DarknessSwitch.Toggle.IsOn);
    }

    /// <summary>
    /// Victories are stored for the normal and the darkness mode but not for hardcore, so the
    /// middle one of the three mode tiles must stay without its badge.
    /// </summary>
    [Fact]
    public void BadgesAndTrophiesFollowTheirOwnVictories()
    {
        using var game = TestGame.InMenu((Keys.HasWonGame, 1), (Keys.HasWonGameDarkness, 1));

        Click("menu_trophies");
        var shown = Scene.FindAll<EnableIfStoredFlag>().Where(stand => stand.AchievementTrophy.Active).Select(stand => stand.PrefString);
        Assert.Equal([Keys.HasPlayed, Keys.HasWonGame, Keys.HasWonGameDarkness], shown);

        Click("back");
        Click("menu_new_game");
        Assert.Equal([true, false, true], Scene.FindAll<CompleteLockedParent>().Select(tile => tile.MainGO.Active));
        Assert.Equal([Keys.DemoMan], Keys.ClassUnlocks.Where(StoredSettings.GetFlag));
    }

    /// <summary>
    /// The question is answered both ways: first with the focused answer, which keeps the run, then
    /// with an explicit yes.
    /// </summary>
    [Fact]
    public void AStoredRunIsGivenUpOnlyOnPurpose()
    {
        using var game = TestGame.InMenu((Keys.HasSave, 1));

        Click("tutorial");
        // Enter takes the answer that has the focus, and that must be the harmless one: the run
        // stays and no tutorial begins.
        Press(Key.Enter);
        Assert.Equal((true, false), (MainMenuView.HasStoredRun, StoredSettings.GetFlag(Keys.IsTutorial)));

        Click("menu_new_game");
        Click("abandon_yes");
        Click("back");
        Assert.Null(Find("continue"));
        Assert.True(Find("menu_new_game")!.IsFocused); // Continue, which had the first focus, went with the run
    }

    /// <summary>
    /// The run is a real one, saved by quitting on floor 2, so continuing must come back to that
    /// floor with a stored position.
    /// </summary>
    [Fact]
    public void AfterARestartEnterContinuesTheRunAndNewGameAsksBeforeGivingItUp()
    {
        using var game = TestGame.OnFloor(2).Alone();
        game.QuitAndRestart();
        Wait();
        Press(Key.Enter); // past the welcome

        // Down leaves Continue for New game, the first Enter raises the question and the second
        // gives its focused answer, which keeps the run.
        Press(Key.Down, Key.Enter, Key.Enter);
        Assert.True(MainMenuView.HasStoredRun);
        Press(Key.Up, Key.Enter);
        AwaitHero(game);

        Assert.Equal((2, 1), (FloorStage.Number, StoredSettings.GetInt(Keys.HasPosition)));
    }

    /// <summary>
    /// Once a start is under way, a late call to any start control must neither open a screen nor
    /// turn the run into a tutorial.
    /// </summary>
    [Fact]
    public void StartControlsAreDeafOnceTheDoorsOpen()
    {
        using var game = TestGame.InMenu();
        // Four times Enter takes the focused choice from the title through mode and class to the
        // start.
        Press(Key.Enter, Key.Enter, Key.Enter, Key.Enter);

        // Called directly, past the buttons, so the refusal has to come from these methods
        // themselves.
        Scene.Require<TutorialButton>().StartTutorial();
        Scene.Require<NewGame>().StartNewGame();
        View.PressNewGameButton(gemCheck: true);

        Assert.False(StoredSettings.GetFlag(Keys.IsTutorial) || View.NewGameScreen.Active || View.GemStore.Active);
        AwaitHero(game);
        Assert.Equal(1, StoredSettings.GetInt(Keys.CurrentFloor));
    }

    /// <summary>
    /// Three steps down and Enter reach the trophies. If the taps were merged into one step, Enter
    /// would open a different screen and no trophy stand would be found.
    /// </summary>
    [Fact]
    public void TapsThatOneSlowFrameTakesInLandWhereTheyWouldOneByOne()
    {
        using var game = TestGame.InMenu((Keys.HasPlayed, 1), (Keys.EarlyAccess, 1));

        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Down, Key.Enter])
        {
            Keyboard.Feed(key, down: true);
            Keyboard.Feed(key, down: false);
        }

        // All eight key events are waiting by now, and this single frame takes them in.
        game.Frames(1);
        Wait();

        Assert.NotEmpty(Scene.FindAll<EnableIfStoredFlag>());
    }

    /// <summary>
    /// A run ends in death, and the next hero is hired on the hero screen: the special button shows his special, and Q
    /// casts it. The title screen comes back in a new scene, which held the dead hero's class until the hire.
    /// </summary>
    [Fact]
    public void TheHeroHiredAfterADeathBringsHisOwnSpecialToTheButton()
    {
        // The table of classes is indexed by the enum's value, so the two must keep the same
        // order.
        var mage = CharacterClass.All[(int)CharacterChoice.CharacterType.Mage];
        using var game = TestGame.InMenu((mage.UnlockKey!, 1));
        // The first run is played with the class at the start of the row, so the button has
        // another hero's special to lose.
        StartRun(game, heroesToTheRight: 0);
        // Damage without limit that armour may not absorb, so the hero dies whatever he wears.
        game.Health.TakeDamage(float.MaxValue, armorAbsorb: false);
        Assert.True(game.RunUntil(() => Find("main_menu") is not null));
        Click("main_menu");

        // The enum's value also serves as the number of steps right, which ties the order of the
        // cards to it as well.
        StartRun(game, heroesToTheRight: (int)mage.Type);
        var hud = PlayerUICanvas.Instance;
        Assert.Same(Icons.Special(mage), hud.SpecialAbilitySpriteTwo.Sprite);
        Assert.Equal(mage.CoolDown, hud.AbilityCoolDownMax);

        // Sent through the game rather than the menu helper, since this key is for the run.
        game.Press(Key.Q);
        Assert.True(game.RunUntil(() => Scene.FindNamed(SpecialEffects.LightningRing.Name) is not null, seconds: 3f));
    }

    /// <summary>
    /// Goes from the title to a hero who can act. It first waits for the title, which may still be
    /// loading after a death, and ends by choosing the first passive upgrade, whose panel opens on
    /// arrival.
    /// </summary>
    private static void StartRun(TestGame game, int heroesToTheRight)
    {
        Assert.True(game.RunUntil(() => Find("menu_new_game") is not null));
        Click("menu_new_game");
        Press([Key.Digit1, .. Enumerable.Repeat(Key.Right, heroesToTheRight), Key.Enter]);
        Click("gem_store_start");
        AwaitHero(game);
        Assert.True(game.RunUntil(() => PassiveUpgrades.Instance.Panel.Active));
        Press(Key.Digit1);
    }

    /// <summary>
    /// The holder is null until the run's scene stands, hence the null-tolerant test; the closing
    /// wait lets the arrival settle.
    /// </summary>
    private static void AwaitHero(TestGame game)
    {
        Assert.True(game.RunUntil(() => EntityHolder.Current?.PermenantPlayer is not null, seconds: 20f));
        Wait();
    }
}
