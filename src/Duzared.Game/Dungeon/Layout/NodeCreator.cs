namespace Duzared.Game.Dungeon;

/// <summary>The floor grid: decides what kind of floor comes next and holds the cell tables of a generated one.</summary>
public sealed partial class NodeCreator : Manager<NodeCreator>
{
    /// <summary>Where hand-made floors are created, well clear of the grid.</summary>
    public static readonly Vector3 HandMadeOrigin = new(-50, 0, -50);

    public const int TutorialIndex = 0;
    public const int ArenaIndex = 6;
    private const int SeedBound = 9999999;

    private const int CommonChanceMultiplier = -1640531535;
    private const int CommonChanceMask = 0x5bd1e995;
    private const int CommonChanceStep = 0x27d4eb2d;

    static NodeCreator() => StaticState.OnReset(() => randomSeed = null);

    /// <summary>The four ways in which a room can be turned on the grid.</summary>
    public enum RoomRotation
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>The generator of the last generated floor. Every layout and placement draw comes from it, in a fixed order.</summary>
    public static SeededRandom? randomSeed { get; set; }

    public int BoardWidth { get; set; } = 100;

    public int BoardHeight { get; set; } = 150;

    public int NumberOfObstacles { get; set; }

    public int MinimumNumberOfRooms { get; set; }

    public float StartEndRoomDistance { get; set; }

    /// <summary>Attempts at placing a room, the start and end rooms included.</summary>
    public int RoomCount { get; set; }

    public int RowCount { get; set; }

    public int ColumnCount { get; set; }

    public required IReadOnlyList<Template> StartRooms { get; init; }

    public required IReadOnlyList<Template> EndRooms { get; init; }

    public required IReadOnlyList<Template> RoomPrefabs { get; init; }

    /// <summary>The hand-made floors: 0 is the tutorial, 1 to 5 are the boss floors and 6 is the arena.</summary>
    public Dictionary<int, Template> AssetReferencePrefabs { get; } = [];

    /// <summary>The wall filler of each of the five stages.</summary>
    public required IReadOnlyList<Template> WallFillers { get; init; }

    public int RandomSeed { get; private set; }

    public bool HasSpawnedBoss { get; private set; }

    /// <summary>The cells in front of doorways, which wall fillers keep clear of.</summary>
    public HashSet<Vector3> doorPositions { get; } = [];

    public Dictionary<Vector3, Node> nodeReference { get; } = [];

    /// <summary>Covered cells: true for a room, false for a wall filler.</summary>
    public OrderedTable<Vector3, bool> roomPositions { get; } = new();

    /// <summary>Cells that the spawners leave empty: the start room, rooms that ask for it, and trapped corridors.</summary>
    public HashSet<Vector3> UnspawnableLocations { get; } = [];

    /// <summary>Room cells that nothing can stand in the middle of.</summary>
    public HashSet<Vector3> Gaps { get; } = [];

    public Dictionary<Vector3, bool> walkablePositions { get; } = [];

    public static int FreshSeed() => Rng.Range(1, SeedBound);

    /// <summary>
    /// Starts the common chance afresh from the floor's seed for one step of the build. Between the steps frames run, and
    /// whatever draws in them (the menu a run was continued from, a fresh floor's offers) must not move the draws inside.
    /// Set apart from the seed itself, so that the common chance does not run in step with the floor's generator.
    /// </summary>
    public void SeedCommonChance(int step) =>
        Rng.Seed(unchecked((RandomSeed * CommonChanceMultiplier) ^ CommonChanceMask ^ (step * CommonChanceStep)));

    /// <summary>Starts a floor: asks for a hand-made one, or places the rooms and lays out the grid of a generated one.</summary>
    public void InitializeNodeNetwork()
    {
        if (TavikDevTools.Instance.IsTest)
        {
            StoredSettings.SetInt(Keys.CurrentFloor, TavikDevTools.Instance.SetCurrentFloor());
        }

        // A floor numbered below 1 has no size, so every layout for it would be rejected for ever.
        StoredSettings.SetInt(Keys.CurrentFloor, Math.Max(FloorStage.Number, 1));
        var isGenerated = !FloorStage.IsTutorial && !FloorStage.IsHandMade;
        if (isGenerated)
        {
            // Before the per-floor table, whose item counts are rolls of the common chance that the seed now decides.
            ChooseSeed();
        }

        ExperienceSystem.ChangeFloorDimensionsBasedOnFloorNumber(FloorStage.Number);
        if (FloorStage.IsTutorial)
        {
            LoadHandMadeFloor(TutorialIndex);
            PlayerInventory.Instance.DeleteSave();
            StoredSettings.SetInt(Keys.GameStarted, 0);
            StoredSettings.SetInt(Keys.IsTutorial, 1);
        }
        else if (FloorStage.IsHandMade)
        {
            LoadHandMadeFloor(FloorStage.IsBossFloor ? FloorStage.Current + 1 : ArenaIndex);
        }
        else
        {
            SpawnRooms();
            LayOutGrid();
        }
    }

    /// <summary>Makes <paramref name="barriers"/> attempts at a solid block for the corridors to wind around.</summary>
    public void GenerateObstacles(int barriers)
    {
        const int FarMargin = 15;
        for (var attempt = 0; attempt < barriers; attempt++)
        {
            var cell = DrawCell(FarMargin);
            if (!doorPositions.Contains(cell) && !roomPositions.ContainsKey(cell))
            {
                roomPositions[cell] = false;
                walkablePositions.Remove(cell);
                nodeReference.Remove(cell);
            }
        }
    }

    /// <summary>Creates the wall fillers. Like the rooms' furniture, they wait until the layout has passed its tests.</summary>
    public void RaiseWallFillers()
    {
        foreach (var cell in roomPositions.Keys.Where(cell => !roomPositions[cell]))
        {
            ChooseRightWallFillerPiece().Create(cell);
        }

        // A hole closed in by rooms and corridors read, over their walls cut down for the camera, as a dark pit beside a
        // doorway or as an opening in a room's side. It is solid like a filler, though no table counts it: which cells
        // connect and what is drawn onto them stay as the layout made them.
        HashSet<Vector3> taken = [.. roomPositions.Keys, .. PathCreator.Instance.corridorPositions.Keys];
        foreach (var cell in EnclosedCells.Among(taken))
        {
            ChooseRightWallFillerPiece().Create(cell);
        }
    }

    public Template ChooseRightWallFillerPiece() => WallFillers[FloorStage.Current];

    /// <summary>Draws a room cell or wall filler.</summary>
    public Vector3 ReturnRandomCorridorPosition(float y) => (SpawnDraws.AnyKey(roomPositions) ?? Vector3.Zero) with { Y = y };

    /// <summary>The room cell or wall filler nearest to the hero.</summary>
    public Vector3 ReturnClosestVector() => Cells.NearestToHero(roomPositions.Keys);

    public bool IsRoomCell(Vector3 cell) => roomPositions.TryGetValue(cell, out var isRoom) && isRoom;

    public void ShowSeed() => Scene.Find<DisplayCurrentSeed>()?.Text.Text = $"{RandomSeed}";

    private void ChooseSeed()
    {
        var stored = StoredSettings.GetInt(Keys.CurrentSeed);
        if (stored == 0)
        {
            // A position and a floor save from another layout would put everyone inside walls.
            StoredSettings.SetInt(Keys.HasPosition, 0);
        }

        var switches = TavikDevTools.Instance;
        RandomSeed = switches.IsLoadBySeed ? switches.SeedToLoad : stored != 0 ? stored : FreshSeed();
        randomSeed = new SeededRandom(RandomSeed);

        // The floor's own generator makes only the placement draws. Door locks, room variants, item counts and
        // rarities, tile looks and the event come from the common chance, and the build keeps a layout only when it
        // passes its tests; so the common chance starts from the seed too, or the same seed builds another floor in
        // another process, or is rejected there and replaced, and Continue brings back a floor the player never saw.
        SeedCommonChance(0);
        if (!switches.IsLoadBySeed)
        {
            ShowSeed();
        }
    }

    private void LayOutGrid()
    {
        for (var column = 0; column < BoardWidth; column++)
        {
            for (var row = 0; row < BoardHeight; row++)
            {
                var cell = Cells.At(column, row);
                walkablePositions[cell] = !roomPositions.ContainsKey(cell);
                nodeReference[cell] = new Node();
            }
        }
    }

    private void LoadHandMadeFloor(int index) =>
        AssetReferencePrefabs[index].CreateAsync(HandMadeOrigin, Quaternion.Identity, InstantiateDone);

    private void InstantiateDone(SceneObject floor)
    {
        if (!HasSpawnedBoss)
        {
            HasSpawnedBoss = true;
            LevelSetup.Instance.TakeOverHandMadeFloor(floor);
        }
    }
}
