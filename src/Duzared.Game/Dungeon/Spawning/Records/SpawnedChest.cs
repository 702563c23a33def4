namespace Duzared.Game.Dungeon;

/// <summary>A closed chest as the floor save keeps it.</summary>
public sealed class SpawnedChest
{
    public SpawnedChest()
    {
    }

    public SpawnedChest(ChestSpawner.ChestIndex tier, int index)
    {
        chestTier = tier;
        chestIndex = index;
    }

    public Vector3 position { get; set; }

    public Quaternion rotation { get; set; }

    public ChestSpawner.ChestIndex chestTier { get; set; }

    public int chestIndex { get; set; }
}
