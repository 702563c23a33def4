namespace Duzared.Tests;

/// <summary>The switches that <c>config.json</c> offers a developer.</summary>
public sealed class DeveloperSwitchTests
{
    [Fact]
    public void TheKeysDoNothingUnlessTheConfigAsksForThem()
    {
        using var game = TestGame.InMenu();

        game.Press(Key.F9);
        game.Press(Key.B);

        Assert.Equal((0, false), (StoredSettings.GetInt(Keys.CurrentGems), Scene.Require<MainMenuView>().GemStore.Active));
    }

    [Fact]
    public void TheConfigPinsFloorAndSeedAndTurnsOnTheKeys()
    {
        using var game = TestGame.OnFloor(6);
        var seed = NodeCreator.Instance.RandomSeed;
        var switches = new DeveloperSwitches { TestFloor = 6, Seed = seed, UnlockAllCharacters = true, Cheat = true, Hotkeys = true };
        DataFiles.Write(GameConfig.FileName, new GameConfig { Developer = switches with { ShowFrameRate = true, PadProbe = true } });
        game.QuitAndContinue();

        FloorWorkshop.Build(2);
        Assert.Equal((6, seed), (FloorStage.Number, NodeCreator.Instance.RandomSeed));
        Assert.Equal((true, false), (StoredSettings.GetFlag(Keys.Chainsaw), StoredSettings.GetFlag(Keys.Viking)));

        game.Press(Key.C);
        Assert.False(PlayerUICanvas.Instance.Owner.IsActiveInScene);

        game.Press(Key.F9);
        Assert.Equal(1000, StoredSettings.GetInt(Keys.CurrentGems));
        Assert.True(MainMenu.Instance.MainMenuCanvas.Active);

        game.Press(Key.B);
        Assert.True(Scene.Require<MainMenuView>().GemStore.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // asked for by a picture of the floor
    public void ADevelopmentStartCanLeaveTheCardsOutOfItsFirstFloorOnly(bool skipsCards)
    {
        // Floor 2 may draw an event (it does for two of the seeds 1 to 8), and its announcement rightly holds the cards
        // back; this seed draws none.
        const int seed = 1;
        using var folder = new TempFolder();
        using var host = new Host(GameScene.HostOptions(folder.Path, new LaunchOptions { Floor = 2, Seed = seed, SkipsFirstCards = skipsCards }));
        FloorWorkshop.AwaitFloor();
        Assert.Equal((!skipsCards, skipsCards), (PassiveUpgrades.Instance.Panel.Active, Time.Scale == 1f));
        Assert.False(skipsCards && RandomEventManager.Instance.RandomEventPanel.Active);

        PassiveUpgrades.Instance.DisablePanel();

        // The arena's event would rightly take the cards away from that floor.
        RandomEventManager.SkipsNextPick = true;
        FloorWorkshop.Build(3);
        Assert.True(PassiveUpgrades.Instance.Panel.Active);
    }
}
