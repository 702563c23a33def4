namespace Duzared.Game.Dungeon;

/// <summary>Scatters breakable crates over a generated floor and keeps track of the whole ones.</summary>
public sealed class ContainerSpawner : Manager<ContainerSpawner>
{
    private const float Scatter = 1.3f;
    private const float Height = 1f;

    /// <summary>From a container's middle to its sides: half the widest of them, with a little to spare.</summary>
    private const float Girth = 0.65f;

    /// <summary>A room stands its furniture where its seed puts it, to the last bit; this only allows for the file's rounding.</summary>
    private const float SamePlace = 0.01f;

    /// <summary>The kind of crate, as the floor save numbers it.</summary>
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

    /// <summary>Where the breakables that stand in the rooms were smashed on this floor, as the floor save keeps it.</summary>
    public List<Vector3> Smashed { get; } = [];

    public void SpawnCratesFromFresh()
    {
        if (Crates.Count == 0 || !SpawnDraws.HasFreeCell)
        {
            return;
        }

        for (var placed = 0; placed < CrateAmount;)
        {
            var offset = SpawnDraws.Jitter(Scatter, Height);
            var corridor = SpawnDraws.CorridorCell();
            var room = SpawnDraws.RoomCell();
            var kind = SpawnDraws.Index(Crates.Count);
            if ((SpawnDraws.Coin() ? room : corridor) is { } cell)
            {
                Place(new SpawnedCrate((ContainerIndex)kind, kind), AwayFromDoorways(cell + offset), Quaternion.Identity);
                placed++;
            }
        }
    }

    /// <summary>One attempt at an extra crate for the crates event. The index picks the room cell as well as the crate.</summary>
    public void SpawnCratesFromFreshByIndex(int x)
    {
        var offset = SpawnDraws.Jitter(Scatter, Height);
        var corridor = SpawnDraws.CorridorCell();
        if ((SpawnDraws.Coin() ? SpawnDraws.RoomCellAt(x) : corridor) is { } cell)
        {
            Place(new SpawnedCrate((ContainerIndex)x, x) { IsTransient = true }, AwayFromDoorways(cell + offset), Quaternion.Identity);
        }
    }

    public void SpawnCratesFromLoad()
    {
        foreach (var saved in SaveManager.Instance.SavedData.CratesList)
        {
            Place(saved, saved.position, SpawnDraws.Usable(saved.rotation));
        }
    }

    /// <summary>A breakable of a room's own furniture is built again with the room, so only its place tells that it is gone.</summary>
    public void NoteSmashed(LootCrate crate)
    {
        if (crate.MainCrate.Find<Furniture>() is not null)
        {
            Smashed.Add(crate.Transform.Position);
        }
    }

    /// <summary>Takes away what the rooms stood again where the floor save says it was smashed.</summary>
    public void ClearSmashedFromLoad()
    {
        Smashed.Clear();
        var saved = SaveManager.Instance.SavedData.SmashedList;
        if (saved.Count == 0)
        {
            return;
        }

        foreach (var crate in Scene.FindAll<LootCrate>())
        {
            var at = crate.Transform.Position;
            if (crate.MainCrate.Find<Furniture>() is not null && saved.Exists(place => Vector3.DistanceSquared(place, at) < SamePlace * SamePlace))
            {
                Smashed.Add(at);
                crate.Owner.Destroy();
            }
        }
    }

    // Beside a doorway, against the wall or jutting into the opening, a crate makes a nook with the jamb that holds a hero
    // who walks in at a slant, as furniture would; the floor save keeps where it was moved to.
    private static Vector3 AwayFromDoorways(Vector3 place) => Furniture.OutOfDoorwayNooks(place, Girth);

    private void Place(SpawnedCrate record, Vector3 position, Quaternion rotation)
    {
        if (SpawnDraws.CanRestore(Crates, record.CrateIndex, position))
        {
            Furniture.ClearAround(position);
            CrateGODict[Crates[record.CrateIndex].Create(position, rotation)] = record;
        }
    }
}
