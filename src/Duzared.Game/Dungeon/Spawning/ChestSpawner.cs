namespace Duzared.Game.Dungeon;

/// <summary>Stands chests in the rooms of a generated floor and keeps track of the closed ones.</summary>
public sealed class ChestSpawner : Manager<ChestSpawner>
{
    private static readonly Vector3 PlaceInCell = new(1.3f, 0.75f, 1.3f);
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
                Place(new SpawnedChest((ChestIndex)kind, kind), cell + PlaceInCell, Quaternion.Identity);
                placed++;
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
