namespace Duzared.Game.Dungeon;

/// <summary>Marks the corridors of a generated floor and lays their tiles and traps.</summary>
public sealed class PathCreator : Manager<PathCreator>
{
    /// <summary>The one search that marks corridors.</summary>
    public const string AStarManhattan = "AStarManhattan";

    private const int TrapOdds = 4;

    /// <summary>From a cell's centre to just across its edge, inside the wall of the room next door.</summary>
    private const float BesideEdge = 0.54f;

    private readonly Pathfinder _search = new(CanMove, Cells.Size);
    private readonly List<Collider> _touched = [];

    /// <summary>The kind of tile for each set of connected sides, with one bit for each of <see cref="Cells.Steps"/>.</summary>
    private static readonly NeighborDirection[] KindBySides =
    [
        NeighborDirection.NotAssigned, NeighborDirection.OnlyOneEntrance, NeighborDirection.OnlyOneEntrance, NeighborDirection.LeftRight,
        NeighborDirection.OnlyOneEntrance, NeighborDirection.UpLEft, NeighborDirection.UpRight, NeighborDirection.Back,
        NeighborDirection.OnlyOneEntrance, NeighborDirection.DownLeft, NeighborDirection.DownRight, NeighborDirection.Forward,
        NeighborDirection.UpDown, NeighborDirection.Left, NeighborDirection.Right, NeighborDirection.Empty,
    ];

    /// <summary>The kinds of corridor tile: by the sides that are open or, for a junction, by the one that is not.</summary>
    public enum NeighborDirection
    {
        LeftRight,
        UpDown,
        UpLEft,
        UpRight,
        DownLeft,
        DownRight,
        Left,
        Right,
        Forward,
        Back,
        Empty,
        NotAssigned,
        CollidingDoor,
        OnlyOneEntrance,
    }

    /// <summary>The tiles, indexed by <see cref="NeighborDirection"/>.</summary>
    public required IReadOnlyList<Template> CorridorPieces { get; init; }

    /// <summary>Tiles that take the place of the usual one half of the time.</summary>
    public required IReadOnlyDictionary<NeighborDirection, Template> SecondLooks { get; init; }

    /// <summary>The walls that close a corridor's side towards a room's plain wall, one for each of <see cref="Cells.Steps"/>.</summary>
    public IReadOnlyList<Template> BlindSides { get; init; } = [];

    public IReadOnlyList<Template> LeftRightTraps { get; init; } = [];

    public IReadOnlyList<Template> UpDownTraps { get; init; } = [];

    /// <summary>Trapped cells that this floor may still get.</summary>
    public int TrapCount { get; set; } = 5;

    /// <summary>Every marked cell, in the order of marking. Those marked for bridge doors alone have no tile.</summary>
    public OrderedTable<Vector3, Node> corridorPositions { get; } = new();

    /// <summary>The cells with an ordinary tile.</summary>
    public OrderedTable<Vector3, Node> spawnableCorridorPositions { get; } = new();

    public OrderedTable<Vector3, Node> trapCorridorPositions { get; } = new();

    private static NodeCreator Grid => NodeCreator.Instance;

    /// <summary>Whether a kind of tile is open towards one of <see cref="Cells.Steps"/>.</summary>
    public static bool IsOpen(NeighborDirection kind, int side) => (Math.Max(0, Array.IndexOf(KindBySides, kind)) & (1 << side)) != 0;

    public static bool CanMove(Vector3 nextPosition) => Grid.walkablePositions.GetValueOrDefault(nextPosition);

    /// <summary>A corridor's first cell, then the rest from its far end backwards. Empty if there is none.</summary>
    public List<Vector3> FindShortestPath(Vector3 pos1, Vector3 pos2)
    {
        var path = Grid.roomPositions.ContainsKey(pos2) ? [] : _search.WayBack(pos1, pos2);
        if (path.Count > 0)
        {
            path.Insert(0, pos1);
        }

        return path;
    }

    /// <summary>As <see cref="FindShortestPath"/>, but empty if the corridor would cross a room.</summary>
    public List<Vector3> VisualiseFindShortestPath(Vector3 pos1, Vector3 pos2)
    {
        var path = FindShortestPath(pos1, pos2);
        return path.Skip(1).Any(Grid.roomPositions.ContainsKey) ? [] : path;
    }

    /// <summary>A cell's sides count as connected towards corridors, rooms and wall fillers.</summary>
    public static NeighborDirection GetNeighborNodes(Vector3 curr)
    {
        var sides = 0;
        for (var side = 0; side < Cells.Steps.Length; side++)
        {
            var next = curr + Cells.Steps[side];
            if (Grid.nodeReference.GetValueOrDefault(next) is { IsPlaced: true } || Grid.roomPositions.ContainsKey(next))
            {
                sides |= 1 << side;
            }
        }

        var kind = KindBySides[sides];
        return kind == NeighborDirection.Empty && Grid.roomPositions.ContainsKey(curr) ? NeighborDirection.CollidingDoor : kind;
    }

    /// <summary>Marks a corridor between two cells. One that leaves the grid spoils the floor.</summary>
    public void DisplayShortestPath(string algorithm, Vector3 pos1, Vector3 pos2)
    {
        var path = FindShortestPath(pos1, pos2);
        if (algorithm != AStarManhattan)
        {
            path.ForEach(_ => Log.Error("Rololololo dijkstraTile"));
        }
        else if (!path.TrueForAll(TryMark))
        {
            LevelSetup.Instance.ReloadScene();
        }
    }

    /// <summary>Makes a cell a corridor cell; false when it is not on the grid.</summary>
    public bool TryMark(Vector3 cell)
    {
        if (!Grid.nodeReference.TryGetValue(cell, out var node))
        {
            return false;
        }

        if (!node.IsPlaced)
        {
            node.IsPlaced = true;
            corridorPositions[cell] = node;
        }

        return true;
    }

    /// <summary>A corridor that just stops spoils the floor.</summary>
    public bool HasDeadEnd() => corridorPositions.Keys.Any(cell => GetNeighborNodes(cell) == NeighborDirection.OnlyOneEntrance);

    /// <summary>Lays a tile or a trap on every corridor cell outside the rooms.</summary>
    public void DisplayNodesNeighbors()
    {
        foreach (var (cell, node) in corridorPositions)
        {
            var kind = GetNeighborNodes(cell);
            if (node.IsDoor)
            {
                CorridorPieces[(int)NeighborDirection.Empty].Create(cell).Name = "Door Piece";
            }
            else if (kind == NeighborDirection.CollidingDoor)
            {
                Log.Info("Don't Spawn");
            }
            else if (!Grid.roomPositions.ContainsKey(cell))
            {
                LayTile(cell, node, kind);
            }
        }
    }

    /// <summary>
    /// A tile counts its side towards a room as connected, doorway or not. Where the room has no open doorway on that side,
    /// the corridor gets its wall there after all, back to back with the room's, so that the side looks and stops like the
    /// wall it is from both sides.
    /// </summary>
    /// <returns>How many sides were walled.</returns>
    public int WallBlindSides(IEnumerable<DoorNode> doors)
    {
        var doorways = doors.Where(door => door.Owner.IsActiveInScene && door.Door is { Active: true })
            .Select(door => (door.Cell, Cells.SideOf(door.Transform.Forward)))
            .ToHashSet();
        var walled = 0;
        foreach (var cell in spawnableCorridorPositions.Keys.Concat(trapCorridorPositions.Keys))
        {
            for (var side = 0; side < Cells.Steps.Length && side < BlindSides.Count; side++)
            {
                if (Grid.IsRoomCell(cell + Cells.Steps[side]) && !doorways.Contains((cell, side)))
                {
                    BackOnto(BlindSides[side].Create(cell).FindInChildren<WallHealth>(), cell + (Cells.Steps[side] * BesideEdge));
                    walled++;
                }
            }
        }

        Furniture.KeepOffTheWalls(spawnableCorridorPositions.Keys);
        return walled;
    }

    /// <summary>Marks every door node with a post, to show where the corridors are meant to end.</summary>
    public static void SpawnDisctionaries(Template doorPost)
    {
        foreach (var cell in Grid.doorPositions)
        {
            doorPost.Create(cell);
        }
    }

    /// <summary>Whether there is something to stand on in a cell.</summary>
    public bool HasGround(Vector3 cell) =>
        (Grid.IsRoomCell(cell) && !Grid.Gaps.Contains(cell))
        || spawnableCorridorPositions.ContainsKey(cell)
        || trapCorridorPositions.ContainsKey(cell);

    public Vector3 ReturnRandomCorridorPosition(float y) => (SpawnDraws.AnyKey(spawnableCorridorPositions) ?? Vector3.Zero) with { Y = y };

    /// <summary>The ordinary corridor cell nearest to the hero.</summary>
    public Vector3 ReturnClosestVector() => Cells.NearestToHero(spawnableCorridorPositions.Keys);

    private void LayTile(Vector3 cell, Node node, NeighborDirection kind)
    {
        var traps = TrapsFor(kind);
        if (SpawnDraws.Index(TrapOdds) == 0 && TrapCount > 0 && traps.Count > 0)
        {
            traps[SpawnDraws.Index(traps.Count)].Create(cell);
            Grid.UnspawnableLocations.Add(cell);
            TrapCount--;
            trapCorridorPositions[cell] = node;
        }
        else
        {
            var tile = SecondLooks.TryGetValue(kind, out var second) && Rng.Range(0, 2) == 1 ? second : CorridorPieces[(int)kind];
            tile.Create(cell);
            spawnableCorridorPositions[cell] = node;
        }
    }

    /// <summary>
    /// Ties a corridor's wall to the room's wall behind it: a breakable one falls with it, and against one that must hold,
    /// the corridor's wall holds too.
    /// </summary>
    private void BackOnto(WallHealth? wall, Vector3 behind)
    {
        if (wall is null)
        {
            return;
        }

        PhysicsWorld.OverlapSphere(behind with { Y = 1f }, 0.1f, _touched);
        var room = _touched.Select(collider => collider.Owner.Find<WallHealth>()).FirstOrDefault(found => found is not null && found != wall);
        if (room is null && _touched.Exists(collider => collider.Owner != wall.Owner && !collider.IsTrigger))
        {
            wall.Owner.Tag = SceneObject.Untagged;
            wall.DestroyComponent();
            return;
        }

        wall.Twin = room;
        room?.Twin = wall;
    }

    private IReadOnlyList<Template> TrapsFor(NeighborDirection kind) => kind switch
    {
        NeighborDirection.LeftRight => LeftRightTraps,
        NeighborDirection.UpDown => UpDownTraps,
        _ => [],
    };
}
