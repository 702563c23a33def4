namespace Duzared.Game.Dungeon;

/// <summary>Scatters breakable crates over a generated floor and keeps track of the whole ones.</summary>
public sealed class ContainerSpawner : Manager<ContainerSpawner>
{
    private const float Scatter = 1.3f;
    private const float Height = 1f;

    /// <summary>From a container's middle to its sides: half the widest of them, with a little to spare.</summary>
    private const float Girth = 0.65f;

    /// <summary>A container's side this near a wall leaves a gap that the hero cannot get a foot into.</summary>
    private const float AgainstTheWall = 0.1f;

    /// <summary>A container's side this far off a wall leaves the hero's girth and a hand between, where he walks by.</summary>
    private const float WalkedBy = 1.05f;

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
                Settle(Place(new SpawnedCrate((ContainerIndex)kind, kind), cell + offset, Quaternion.Identity, fresh: true));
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
            Settle(Place(new SpawnedCrate((ContainerIndex)x, x) { IsTransient = true }, cell + offset, Quaternion.Identity, fresh: true));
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

    /// <summary>
    /// Moves a container drawn at its place off the walls' nooks and then the doorways', and clears the furniture round
    /// where it stands. A side a little nearer a wall than the hero's girth left him a gap that he walked into along the
    /// wall and stood fast in, so the container stands against the wall or a hero's girth and a hand off it, whichever is
    /// the smaller move from its draw.
    /// </summary>
    private static void Settle(SceneObject? crate)
    {
        if (crate is null)
        {
            return;
        }

        var place = crate.Transform.Position;
        var reach = WallFooting.ReachOf(crate);
        foreach (var step in Cells.Steps)
        {
            var way = Vector3.Normalize(step);
            var gap = WallFooting.DistanceToWall(place, way, reach + WalkedBy) - reach;
            if (gap > AgainstTheWall && gap < WalkedBy)
            {
                place += way * (gap - AgainstTheWall < WalkedBy - gap ? gap - AgainstTheWall : gap - WalkedBy);
            }
        }

        crate.Transform.Position = AwayFromDoorways(place);
        Furniture.ClearAround(crate.Transform.Position);
    }

    /// <param name="fresh">Drawn, and so still to be settled, which clears round it where it comes to stand.</param>
    private SceneObject? Place(SpawnedCrate record, Vector3 position, Quaternion rotation, bool fresh = false)
    {
        if (!SpawnDraws.CanRestore(Crates, record.CrateIndex, position))
        {
            return null;
        }

        if (!fresh)
        {
            Furniture.ClearAround(position);
        }

        var crate = Crates[record.CrateIndex].Create(position, rotation);
        CrateGODict[crate] = record;
        return crate;
    }
}
