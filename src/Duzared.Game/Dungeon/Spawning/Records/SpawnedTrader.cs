namespace Duzared.Game.Dungeon;

/// <summary>A trader as the floor save keeps it.</summary>
public sealed class SpawnedTrader
{
    public Vector3 position { get; set; }

    public Quaternion rotation { get; set; }

    public TraderSpawner.TraderIndex TraderTier { get; set; }
}
