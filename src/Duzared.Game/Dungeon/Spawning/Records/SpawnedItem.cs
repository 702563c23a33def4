namespace Duzared.Game.Dungeon;

/// <summary>An item lying on the floor, as the floor save keeps it.</summary>
public sealed class SpawnedItem
{
    public Item item { get; set; } = new();

    public Vector3 position { get; set; }

    public Quaternion rotation { get; set; }
}
