namespace Duzared.Game.Dungeon;

/// <summary>An ally as the floor save keeps it.</summary>
public sealed class SpawnedAlly
{
    public Vector3 position { get; set; }

    public Quaternion rotation { get; set; }

    public ItemSpawner.AllyIndex AllyTier { get; set; }
}
