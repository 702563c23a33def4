namespace Duzared.Tools;

/// <summary>Has the running game build floor after floor, and looks at what came out.</summary>
public static class FloorWorkshop
{
    /// <summary>Far more frames than even a long run of rejected layouts takes.</summary>
    private const int Patience = 2000;

    private static bool IsFinished =>
        !Scene.IsReloadRequested && LevelSetup.Instance.IsFloorReady && EnemySpawner.Instance.PendingArrivals == 0;

    /// <summary>Asks for a floor the way the reward screen does, and runs frames until it stands.</summary>
    /// <returns>How many scene loads that took.</returns>
    public static int Build(int floor, int seed = 0)
    {
        RunState.ForgetFloor();
        StoredSettings.SetInt(Keys.CurrentFloor, floor);
        StoredSettings.SetInt(Keys.CurrentSeed, seed);
        StoredSettings.SetInt(Keys.FightClub, 0);
        Time.Scale = 1;

        var loadsBefore = Scene.LoadCount;
        Scene.Reload();
        AwaitFloor();
        return Scene.LoadCount - loadsBefore;
    }

    /// <summary>
    /// Builds the floor of that seed again, with the same chance behind traders, loot and all that happens on it, so
    /// that the floor comes out the same whatever was built before it.
    /// </summary>
    public static void Repeat(int floor, int seed)
    {
        Rng.Seed(seed);
        Build(floor, seed);
    }

    /// <summary>Replaces whatever is going on with a new run on that floor.</summary>
    public static void StartRun(int floor, CharacterChoice.CharacterType heroClass = default)
    {
        Time.Scale = 1;
        Scene.Create("New run").Add(new DevelopmentStart { Floor = floor, Class = heroClass });
        Host.Current.Frame();
        AwaitFloor();
    }

    /// <exception cref="TimeoutException">No layout passed.</exception>
    public static void AwaitFloor()
    {
        for (var frame = 0; !IsFinished; frame++)
        {
            if (frame == Patience)
            {
                throw new TimeoutException($"Floor {FloorStage.Number} did not get built.");
            }

            Host.Current.Frame();
        }
    }

    /// <summary>A boss floor's way out is barred until the fight is won, so there it is the way to the altar that counts.</summary>
    public static bool CanReachExit()
    {
        if (Scene.Find<StartBoss>() is not { } altar)
        {
            return CanWalkTo(Scene.Require<DungeonExit>().Transform.Position.Flat());
        }

        return NavGrid.Sample(altar.Transform.Position.Flat(), Cells.Size / 2f, out var beside) && CanWalkTo(beside);
    }

    /// <summary>Whether the hero can get there on foot, knocking off doors and smashing crates but breaking no wall.</summary>
    public static bool CanWalkTo(Vector3 place) =>
        NavGrid.FindPath(LiveGame.Hero.Transform.Position, place, [], GivesWay);

    public static bool GivesWay(SceneObject obstacle) =>
        obstacle.Tag is Tags.Door or Tags.Crate || obstacle.FindInParents<WoodTrapDestruction>() != null;
}
