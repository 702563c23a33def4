namespace Duzared.Game.Dungeon;

/// <summary>Scatters breakable crates over a generated floor and keeps track of the whole ones.</summary>
public sealed class ContainerSpawner : Manager<ContainerSpawner>
{
    private const float Scatter = 1.3f;
    private const float Height = 1f;

    public enum ContainerIndex
    {
        TierOne,
        TierTwo,
        TierThree,
        TierFour,
        TierFive,
    }

    public IReadOnlyList<Template> Crates { get; init; } = [];

    public int CrateAmount { get; set; } = 5;

    public OrderedTable<SceneObject, SpawnedCrate> CrateGODict { get; } = new();

    public void SpawnCratesFromFresh()
    {
        if (Crates.Count == 0 || !Placement.HasFreeCell)
        {
            return;
        }

        for (var placed = 0; placed < CrateAmount;)
        {
            var offset = Placement.Jitter(Scatter, Height);
            var corridor = Placement.CorridorCell();
            var room = Placement.RoomCell();
            var kind = Placement.Index(Crates.Count);
            if ((Placement.Coin() ? room : corridor) is { } cell)
            {
                Place(new SpawnedCrate((ContainerIndex)kind, kind), cell + offset, Quaternion.Identity);
                placed++;
            }
        }
    }

    /// <summary>One attempt at an extra crate for the crates event. The index picks the room cell as well as the crate.</summary>
    public void SpawnCratesFromFreshByIndex(int x)
    {
        var offset = Placement.Jitter(Scatter, Height);
        var corridor = Placement.CorridorCell();
        if ((Placement.Coin() ? Placement.RoomCellAt(x) : corridor) is { } cell)
        {
            Place(new SpawnedCrate((ContainerIndex)x, x) { IsTransient = true }, cell + offset, Quaternion.Identity);
        }
    }

    public void SpawnCratesFromLoad()
    {
        foreach (var saved in SaveManager.Instance.SavedData.CratesList)
        {
            Place(saved, saved.position, Placement.Sound(saved.rotation));
        }
    }

    private void Place(SpawnedCrate record, Vector3 position, Quaternion rotation)
    {
        if (Placement.CanRestore(Crates, record.CrateIndex, position))
        {
            CrateGODict[Crates[record.CrateIndex].Create(position, rotation)] = record;
        }
    }
}
