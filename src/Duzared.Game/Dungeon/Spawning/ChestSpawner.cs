namespace Duzared.Game.Dungeon;

/// <summary>Stands chests in the rooms of a generated floor and keeps track of the closed ones.</summary>
public sealed class ChestSpawner : Manager<ChestSpawner>
{
    /// <summary>Two chests closer than this stand inside each other.</summary>
    private const float ChestsApart = 1.5f;

    private const float GroundProbe = 1.5f;

    /// <summary>From a chest's middle to its ends.</summary>
    private const float Girth = 0.7f;

    /// <summary>
    /// Where in its cell a chest stands: the drawn spot, then, for further chests drawn in the same cell, the same spot
    /// mirrored about the cell's middle, so that every chest drawn stays whole and can be opened.
    /// </summary>
    private static readonly Vector3[] PlacesInCell = [new(1.3f, 0.75f, 1.3f), new(-1.3f, 0.75f, 1.3f), new(1.3f, 0.75f, -1.3f), new(-1.3f, 0.75f, -1.3f)];
    private static readonly (int Fewest, int Most)[] ChestsByStage = [(0, 2), (0, 3), (0, 4), (1, 5), (1, 6)];

    /// <summary>The kind of chest, as the floor save numbers it.</summary>
    public enum ChestIndex
    {
        TierOne,
        TierTwo,
        TierThree,
        TierFour,
        TierFive,
    }

    public IReadOnlyList<Template> Chests { get; init; } = [];

    public int NumberOfChests { get; private set; }

    public required PickLockMiniGame PickLockMiniGame { get; init; }

    public OrderedTable<SceneObject, SpawnedChest> ChestGODict { get; } = new();

    /// <summary>The chests that the rooms stand as their own, kept with the floor save but not where the drawn ones go.</summary>
    private readonly HashSet<SceneObject> _roomChests = [];

    public int SpawnChestsByFloor()
    {
        var (fewest, most) = ChestsByStage[FloorStage.Current];
        var bonus = PassiveUpgrades.Instance.IncreaseChestSpawnRate ? 1 : 0;
        return Rng.Range(fewest, most + bonus + 1);
    }

    public void SpawnChestsFromFresh()
    {
        NumberOfChests = SpawnChestsByFloor();
        if (Chests.Count == 0 || !SpawnDraws.HasFreeRoomCell)
        {
            return;
        }

        for (var placed = 0; placed < NumberOfChests;)
        {
            var room = SpawnDraws.RoomCell();
            var kind = SpawnDraws.Index(Chests.Count);
            if (room is { } cell)
            {
                Place(new SpawnedChest((ChestIndex)kind, kind), FreePlace(cell), Quaternion.Identity);
                placed++;
            }
        }
    }

    /// <summary>
    /// Keeps a chest that a room stands as its own with the floor save, as a drawn chest is kept, so that a continued floor,
    /// whose rooms stand no chests, brings it back while it is shut (one left untouched was gone after Continue).
    /// </summary>
    public void KeepRoomChest(SceneObject chest, Template template)
    {
        for (var kind = 0; kind < Chests.Count; kind++)
        {
            if (Chests[kind] == template)
            {
                ChestGODict[chest] = new SpawnedChest((ChestIndex)kind, kind);
                _roomChests.Add(chest);
                return;
            }
        }
    }

    public void SpawnChestsFromLoad()
    {
        foreach (var saved in SaveManager.Instance.SavedData.ChestList)
        {
            Place(new SpawnedChest(saved.chestTier, saved.chestIndex), saved.position, SpawnDraws.Usable(saved.rotation));
        }
    }

    /// <summary>
    /// The first place in the cell that no chest stands in yet, that has ground under it and that is out of the way through
    /// every doorway; failing that, the first that is free and on the ground; else the drawn spot.
    /// </summary>
    private Vector3 FreePlace(Vector3 cell)
    {
        // A chest can't be pushed or broken, and a locked one can't be opened without a pick: standing just inside a
        // doorway, one held the leaf half open and the hero wedged between the two.
        var free = PlacesInCell.Select(offset => cell + offset).Where(IsFree).ToList();
        foreach (var place in free)
        {
            if (!Furniture.IsInADoorway(place, Girth))
            {
                return place;
            }
        }

        return free.Count > 0 ? free[0] : cell + PlacesInCell[0];
    }

    private bool IsFree(Vector3 place) =>
        !ChestGODict.Keys.Any(chest => !_roomChests.Contains(chest) && Vector3.Distance(chest.Transform.Position, place) < ChestsApart) &&
        PhysicsWorld.Raycast(place, -Vector3.UnitY, out _, GroundProbe, LayerMask.Of(Layers.Ground));

    private void Place(SpawnedChest record, Vector3 position, Quaternion rotation)
    {
        if (!SpawnDraws.CanRestore(Chests, record.chestIndex, position))
        {
            return;
        }

        Furniture.ClearAround(position);
        var chest = Chests[record.chestIndex].Create(position, rotation);
        chest.FindInChildren<LockedChest>()!.PickLockMiniGame = PickLockMiniGame;
        ChestGODict[chest] = record;
    }
}
