namespace Duzared.Game.Dungeon;

/// <summary>Builds the floor. It owns the order of the build, and with it the order of the seeded draws.</summary>
public sealed partial class LevelSetup : Manager<LevelSetup>
{
    private const float FlowerInnerRange = 2f;
    private const float GrassInnerRange = 0.1f;
    private const float DressingOuterRange = 2.3f;

    /// <summary>The build's steps after the rooms are placed start the common chance afresh from this one on.</summary>
    private const int FirstStep = 1;

    private SpawnPathsBetweenDoors _doors = null!;
    private bool _isRejected;
    private bool _isArena;
    private bool _isBuilding;

    /// <summary>The placed rooms other than the start and end rooms.</summary>
    public List<SceneObject> RoomList { get; } = [];

    /// <summary>The abyss and what can be seen of it.</summary>
    public required SceneObject UnderFloor { get; init; }

    public required MeshCombinerTavik MeshCombiner { get; init; }

    public required MeshCombinerTavik MeshCombinerTwo { get; init; }

    public required EnviromentSetup EnviromentSetup { get; init; }

    public required Sound StartFloorSFX { get; init; }

    /// <summary>The loading screen, hidden when the floor is ready.</summary>
    public SceneObject? DungeonCanvas { get; set; }

    public SceneObject? JoystickCanvas { get; set; }

    /// <summary>The hero stands on a finished floor.</summary>
    public bool IsFloorReady { get; private set; }

    /// <summary>The floor in play was made by hand, whatever the stored keys have come to say since.</summary>
    public bool IsHandMadeFloor { get; private set; }

    /// <summary>Continue would build another floor than this one: the arena has just been announced, or just been won.</summary>
    public bool IsBetweenFloors => IsFloorReady && !FloorStage.IsBossFloor && _isArena != FloorStage.IsArena;

    /// <summary>The floor is still being built behind the loading screen, so nothing of its frames is seen but the screen.</summary>
    public bool IsBuildingUnderCover => _isBuilding && !_isRejected && DungeonCanvas is { IsActiveInScene: true };

    /// <summary>Everything that the floor save lists is on the floor.</summary>
    public bool IsPopulated => IsFloorReady && !EnemySpawner.Instance.AwaitsResidents;

    /// <summary>The floor save is this floor's, or would be if written now, so the hero's place is worth storing with it.</summary>
    public bool CanBeContinued => !IsBetweenFloors && (!IsFloorReady || IsPopulated || FloorStage.IsContinued);

    public void SetupDungeon()
    {
        NodeCreator.Instance.InitializeNodeNetwork();
        IsHandMadeFloor = FloorStage.IsHandMade;
        _isArena = FloorStage.IsArena;
        if (!IsHandMadeFloor)
        {
            StopRoutines();
            JoystickCanvas?.Active = true;

            // Most layouts that fail fail here, on the rooms alone, and need not be shown for a frame before they go.
            if (!RoomsArePlaced())
            {
                Reject(unseen: true);
                return;
            }

            Run(WaitAFrameThenSpawn());
        }
    }

    /// <summary>Finishes a hand-made floor that has just arrived. No spawner runs on it: its contents are part of it.</summary>
    public void TakeOverHandMadeFloor(SceneObject floor)
    {
        ConnectExit(floor);
        Dress();
        Run(WaitAFrameToSpawnAPlayer());
    }

    /// <summary>Throws the layout away. A stored seed gets one more try before it is replaced.</summary>
    public void ReloadScene() => Reject(unseen: false);

    public static void TurnOnStaticWallColliders()
    {
        foreach (var piece in Scene.FindAll<StaticWallCollider>())
        {
            piece.Enabled = true;
        }
    }

    private static void ConnectExit(SceneObject place)
    {
        if (place.FindInChildren<DungeonExit>(includeInactive: true) is { } exit)
        {
            exit.GoDownAFloorEvent -= GameController.Instance.FloorCompleted;
            exit.GoDownAFloorEvent += GameController.Instance.FloorCompleted;
        }
    }

    private bool RoomsArePlaced() =>
        LayoutChecks.DidFindStartAndENdRoom()
        && RoomList.Count >= NodeCreator.Instance.MinimumNumberOfRooms
        && LayoutChecks.ExitIsFarEnough();

    private void Reject(bool unseen)
    {
        if (_isRejected)
        {
            return;
        }

        _isRejected = true;
        TavikDevTools.Instance.NoteRejectedLayout();
        var seed = StoredSettings.GetInt(Keys.CurrentSeed);
        var failedBefore = StoredSettings.GetInt(Keys.PreviousSeed) == seed;
        StoredSettings.SetInt(Keys.CurrentSeed, failedBefore ? 0 : seed);
        StoredSettings.SetInt(Keys.PreviousSeed, failedBefore ? Keys.NoPreviousSeed : seed);
        if (unseen)
        {
            // The chance that the next layout's seed is drawn from is the one that the first step would have left it in.
            var grid = NodeCreator.Instance;
            Scene.ReloadUnseen(() => grid.SeedCommonChance(FirstStep));
        }
        else
        {
            Scene.Reload();
        }
    }

    private IEnumerator<Wait> WaitAFrameThenSpawn()
    {
        Action[] steps = [RouteCorridors, LayTiles, () => _doors.ConnectBridges(), OpenDoorways, Finish];
        _isBuilding = true;
        for (var i = 0; i < steps.Length && !_isRejected; i++)
        {
            yield return Wait.EndOfFrame;
            NodeCreator.Instance.SeedCommonChance(FirstStep + i);
            steps[i]();
        }

        _isBuilding = false;
    }

    private IEnumerator<Wait> WaitAFrameToSpawnAPlayer()
    {
        NavGrid.Bake();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (SpawnPlayer())
        {
            StoredSettings.SetInt(Keys.IsTutorial, 0);
            Reveal();
        }
    }

    private void RouteCorridors()
    {
        var grid = NodeCreator.Instance;
        _doors = new SpawnPathsBetweenDoors();
        grid.doorPositions.UnionWith(_doors.ListOfDoorNodes.Select(door => door.Cell));
        grid.GenerateObstacles(grid.NumberOfObstacles);
        if (!RoomsArePlaced())
        {
            ReloadScene();
            return;
        }

        _doors.SpawnCorridors();
        SpawnPathsBetweenDoors.FindRoomsAndDestroyIfNotConnected();
        if (!LayoutChecks.StartAndEndRoomHavePath())
        {
            ReloadScene();
            return;
        }

        // Only once the way from start to exit is laid: it may be the one corridor that reaches a group of rooms.
        SpawnPathsBetweenDoors.RemoveRoomsOutOfReach();
        if (PathCreator.Instance.HasDeadEnd())
        {
            ReloadScene();
        }
    }

    private void LayTiles()
    {
        foreach (var room in Scene.FindAll<RoomInfo>())
        {
            room.Furnish();
        }

        ConnectExit(EntityHolder.Instance.EndRoom!);
        NodeCreator.Instance.RaiseWallFillers();
        PathCreator.Instance.DisplayNodesNeighbors();
    }

    /// <summary>A doorway that opens straight into another room takes that room's wall away.</summary>
    private static void OpenDoorways()
    {
        WallON();
        TurnOnDoors();
    }

    private static void WallON() => ForEachWallCollider(clearer => clearer.Arm());

    private static void WallOffFinal() => ForEachWallCollider(clearer => clearer.Retire());

    private static void ForEachWallCollider(Action<WallCollider> act) =>
        EntityHolder.Instance.WalllColliders.FindAll(clearer => clearer.Exists()).ForEach(act);

    private static void TurnOnDoors()
    {
        foreach (var door in Scene.FindAll<OpenDoor>())
        {
            door.TurnOnDoors();
        }
    }

    private void Finish()
    {
        WallOffFinal();
        if (!LayoutChecks.FinishedFloorIsSound())
        {
            ReloadScene();
            return;
        }

        WallUpBlindDoorways();
        PathCreator.Instance.WallBlindSides(_doors.ListOfDoorNodes);
        BlindArch.TakeDownWhereGroundIsBehind(PathCreator.Instance.HasGround);
        NavGrid.Bake();
        Dress();
        if (!SpawnPlayer())
        {
            return;
        }

        if (ScatterProps())
        {
            ClearAsTheFreshPopulationDid();
            Furniture.StandsFast = true;
        }

        try
        {
            SaveManager.Instance.SpawnAllSavedData();
        }
        finally
        {
            Furniture.StandsFast = false;
        }
        MiniMapSetup.Instance.SpawnCorridor();
        MiniMapSetup.Instance.SpawnRoom();
        MiniMapSetup.Instance.SpawnDoors(_doors.ListOfDoorNodes);
        SaveSeed();
        Reveal();
        Cue.Play(StartFloorSFX);
    }

    private void WallUpBlindDoorways()
    {
        foreach (var door in _doors.ListOfDoorNodes)
        {
            if (door.Owner.IsActiveInScene && !PathCreator.Instance.HasGround(door.Cell))
            {
                door.DestroyDoorEnableWalls();
            }
        }
    }

    private void Dress()
    {
        CombineMeshes();
        UnderFloor.Active = true;
        SetupTheme();
    }

    private void CombineMeshes()
    {
        MeshCombiner.CombineTagged(Tags.MeshCombine);
        MeshCombinerTwo.CombineTagged(Tags.MeshCombineFloor);
    }

    private void SetupTheme() => EnviromentSetup.ChangeToStage(FloorStage.Current);

    /// <summary>
    /// What a fresh floor's population is put down on takes its furniture away; on the same floor continued the floor save
    /// brings the population back as it was at the quit, and the furniture round a coffin, an item taken, a trader
    /// visited or a stall's drawn spot stood again (a campfire stood where a trapped coffin had lain). So the fresh
    /// population is put down again from the same draws, and taken up at once; what the save brings back then takes no
    /// furniture away.
    /// </summary>
    private static void ClearAsTheFreshPopulationDid()
    {
        var crates = new PutDown<SpawnedCrate>(ContainerSpawner.Instance.CrateGODict);
        var items = new PutDown<SpawnedItem>(ItemSpawner.Instance.ItemGODict);
        var chests = new PutDown<SpawnedChest>(ChestSpawner.Instance.ChestGODict);
        var traders = new PutDown<SpawnedTrader>(TraderSpawner.Instance.TraderGODict);
        var coffins = Scene.FindAll<MonsterSpawner>(includeInactive: true).ToHashSet();
        ContainerSpawner.Instance.SpawnCratesFromFresh();

        // The enemies come between, and draw what they draw; the items start where they started.
        if (FloorChance.Items.Resume())
        {
            ItemSpawner.Instance.SpawnItems();
            ChestSpawner.Instance.SpawnChestsFromFresh();
            TraderSpawner.Instance.SpawnTradersFromFresh();
            ItemSpawner.Instance.SpawnMonsterSpawnerTraps();
        }

        crates.TakeUp();
        items.TakeUp();
        chests.TakeUp();
        traders.TakeUp();
        foreach (var coffin in Scene.FindAll<MonsterSpawner>(includeInactive: true).Where(coffin => !coffins.Contains(coffin)))
        {
            coffin.Owner.Destroy();
        }
    }

    /// <summary>What is put down into a registry from now on, to be taken up again.</summary>
    private sealed class PutDown<T>(OrderedTable<SceneObject, T> registry)
    {
        private readonly HashSet<SceneObject> _before = [.. registry.Keys];

        public void TakeUp()
        {
            foreach (var thing in registry.Keys.Where(thing => !_before.Contains(thing)).ToList())
            {
                registry.Remove(thing);
                thing.Destroy();
            }
        }
    }

    /// <returns>Whether the floor is continued and drawn from here on as it was when it was fresh.</returns>
    private bool ScatterProps()
    {
        // The arrival draws less on a continued floor than it did on the fresh one, which its props must match.
        var drawsAsFresh = false;
        if (!FloorStage.IsContinued)
        {
            FloorChance.Props.Keep();
        }
        else
        {
            drawsAsFresh = FloorChance.Props.Resume();
        }

        var spawner = ItemSpawner.Instance;
        spawner.SetupPropsBasedOnFloor();
        spawner.SpawnPlinthByFloor(PlayerStartPointGO!);
        spawner.SpawnProps();
        spawner.SpawnCorridorPropsByList(spawner.CorridorProps, spawner.CorridorPropCount, 0, 0, spawnCentral: true);
        spawner.SpawnCorridorPropsByList(spawner.CurrentFauna, spawner.FlowerAmount, FlowerInnerRange, DressingOuterRange, false);
        spawner.SpawnCorridorPropsByList(spawner.CurrentGrass, spawner.GrassAmount, GrassInnerRange, DressingOuterRange, false);
        return drawsAsFresh;
    }

    private static void SaveSeed()
    {
        StoredSettings.SetInt(Keys.CurrentSeed, NodeCreator.Instance.RandomSeed);
        NodeCreator.Instance.ShowSeed();
    }

    private void Reveal()
    {
        DungeonCanvas?.Active = false;
        StoredSettings.SetInt(Keys.IsInRewardMenu, 0);
        IsFloorReady = true;
        Log.Info($"Floor {FloorStage.Number} is ready");
    }
}
