namespace Duzared.Game.State;

/// <summary>The content of the floor save: what lay, lived and stood on the floor, but not the floor, which its seed gives.</summary>
public sealed class SavedData
{
    public List<SpawnedItem> ItemList { get; init; } = [];
    public List<SpawnedEnemy> SpawnedEnemyList { get; init; } = [];
    public List<SpawnedCrate> CratesList { get; init; } = [];
    public List<SpawnedChest> ChestList { get; init; } = [];
    public List<SpawnedTrader> TraderList { get; init; } = [];

    /// <summary>Where the rooms' own crates, pots and barrels were smashed: the rooms are built again from the seed, whole.</summary>
    public List<Vector3> SmashedList { get; init; } = [];

    /// <summary>The allies still standing: the floor is left with them, and comes back with them.</summary>
    public List<SpawnedAlly> AllyList { get; init; } = [];

    /// <summary>Where the lore stones that were read stood: the floor's build stands them whole again.</summary>
    public List<Vector3> ReadStoneList { get; init; } = [];
}
