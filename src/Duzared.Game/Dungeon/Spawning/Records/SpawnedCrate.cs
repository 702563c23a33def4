using System.Text.Json.Serialization;

namespace Duzared.Game.Dungeon;

/// <summary>An unbroken crate as the floor save keeps it.</summary>
public sealed class SpawnedCrate
{
    public SpawnedCrate()
    {
    }

    public SpawnedCrate(ContainerSpawner.ContainerIndex tier, int index)
    {
        CrateTier = tier;
        CrateIndex = index;
    }

    public Vector3 position { get; set; }

    public Quaternion rotation { get; set; }

    public ContainerSpawner.ContainerIndex CrateTier { get; set; }

    public int CrateIndex { get; set; }

    /// <summary>Left out of the save, because the event that brought it is replayed on Continue.</summary>
    [JsonIgnore]
    public bool IsTransient { get; init; }
}
