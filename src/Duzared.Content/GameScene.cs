namespace Duzared.Content;

/// <summary>The game's one scene. Each feature adds its objects in a partial file of its own.</summary>
/// <remarks>A new instance builds each load, so its fields may hand one feature's objects to the next.</remarks>
public sealed partial class GameScene
{
    private readonly SceneObject _root;
    private readonly LaunchOptions _launch;

    private GameScene(SceneObject root, LaunchOptions launch) => (_root, _launch) = (root, launch);

    /// <summary>The options of a host that runs the game.</summary>
    public static HostOptions HostOptions(string dataFolder, LaunchOptions launch) => new()
    {
        DataFolder = dataFolder,
        BuildScene = root => new GameScene(root, launch).Build(),
        IsWorkingUnseen = static () => LevelSetup.Current is { IsBuildingUnderCover: true },
    };

    // Creation steps run in this order, so the run starter, which needs everything else, comes last.
    private void Build()
    {
        // Nothing of it is read from two threads at once.
        Preheating.AwaitFloorContent();
        StageLooks.KeepOnlyCurrent();
        UiTheme.Current = ScreenKit.Theme;
        AddGameState();
        AddFloors();
        AddBossFloors();
        AddTutorialFloor();
        AddHero();
        AddRunScreens();
        AddEvents();
        AddMenu();
        AddRunStarter();
    }
}
