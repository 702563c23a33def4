namespace Duzared.Tests;

// Playing on real floors.
public sealed partial class TestGame
{
    /// <summary>A run that has just arrived on a finished floor, with its panels closed and time running.</summary>
    public static TestGame OnFloor(int floor = 1, int rng = 1, int? seed = null, CharacterChoice.CharacterType? hero = null)
    {
        var launch = new LaunchOptions { Floor = floor, Seed = seed, Class = (int?)hero };
        var game = new TestGame(folder => GameScene.HostOptions(folder, launch) with { Seed = rng });
        FloorWorkshop.AwaitFloor();
        PassiveUpgrades.Instance.DisablePanel();
        RandomEventManager.Current?.RandomEventPanel.Active = false;
        Time.Scale = 1;
        return game;
    }

    /// <summary>Removes the enemies and waits until traps and doors take notice of the hero.</summary>
    public TestGame Alone()
    {
        LiveGame.RemoveEnemies();
        Seconds(PlayerInit.GraceSeconds + 0.1f);
        return this;
    }

    public void StandAt(Vector3 place, float seconds = 0.2f)
    {
        Hero.Transform.Position = place with { Y = 1.05f };
        Seconds(seconds);
    }

    /// <summary>Walks the hero by keys towards a place until the condition holds.</summary>
    public void WalkUntil(Func<bool> done, Vector3 goal, float seconds = 20f)
    {
        var hands = new KeyboardHands();
        var walker = new Walker(hands, Hero);
        for (var deadline = Time.Now + seconds; !done();)
        {
            Assert.True(Time.Now < deadline, $"The hero never got to {goal}.");
            walker.GoTo(goal);
            hands.EndFrame();
            Frames();
        }
    }

    public void QuitAndContinue()
    {
        QuitAndRestart();
        Frames();
        MainMenu.Instance.CloseEarlyAccessPanal();
        MainMenu.Instance.Continue();
        FloorWorkshop.AwaitFloor();
    }
}
