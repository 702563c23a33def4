namespace Duzared.Game.Dungeon;

// The allies that events, runes, cards and classes bring.
public sealed partial class ItemSpawner
{
    private const int HiredSwords = 3;

    /// <summary>
    /// The allies that a floor save brings back: the three mercenaries in the order of <see cref="Mercenaries"/>, then
    /// the risen. The flame familiar's place in that order is kept free, so that a stored kind keeps its meaning.
    /// </summary>
    public enum AllyIndex
    {
        Sellsword,
        Pikewoman,
        Brawler,
        FlameFamiliar,
        Skeleton,
        Troll,
    }

    /// <summary>The three mercenaries, then the flame familiar.</summary>
    public IReadOnlyList<Template> Mercenaries { get; init; } = [];

    /// <summary>The floor's allies that the floor save keeps, with what each is.</summary>
    public OrderedTable<SceneObject, SpawnedAlly> AllyGODict { get; } = new();

    public Template? ShieldMaiden { get; init; }

    public Template? WolfMerc { get; init; }

    public Template? FriendlySkeleton { get; init; }

    public Template? FriendlyTroll { get; init; }

    /// <param name="kept">
    /// Whether the floor save keeps them, as it does those that a rune hires. An event's come again with its replay on a
    /// continued floor, and a trap room's and a post's when the hero sets it off again, which would bring them twice.
    /// </param>
    public void SpawnMercs(Vector3 spawnPoint, bool kept = false)
    {
        var kind = (AllyIndex)Rng.Range(0, HiredSwords);
        if (kept)
        {
            SpawnKept(kind, spawnPoint, Quaternion.Identity);
        }
        else
        {
            SpawnAlly(Mercenaries.ElementAtOrDefault((int)kind), spawnPoint, Quaternion.Identity);
        }
    }

    // A familiar burns out within seconds, and one brought back by Continue would burn anew; it is not kept.
    public void SpawnFlameFamiliar(Vector3 spawnPoint) =>
        SpawnAlly(Mercenaries.ElementAtOrDefault((int)AllyIndex.FlameFamiliar), spawnPoint, Quaternion.Identity);

    public void SpawnShieldMaiden(Vector3 spawnPoint) => SpawnAlly(ShieldMaiden, spawnPoint, Quaternion.Identity);

    public void SpawnWolf(Vector3 spawnPoint) => SpawnAlly(WolfMerc, spawnPoint, Quaternion.Identity);

    public void SpawnFriendlySkeletons(Vector3 spawnPoint) => SpawnKept(AllyIndex.Skeleton, spawnPoint, Quaternion.Identity);

    public void SpawnFriendlyTroll(Vector3 spawnPoint) => SpawnKept(AllyIndex.Troll, spawnPoint, Quaternion.Identity);

    /// <summary>Brings back the allies of a continued floor, each with the full health of its kind.</summary>
    public void SpawnAlliesFromLoad()
    {
        foreach (var saved in SaveManager.Instance.SavedData.AllyList)
        {
            if (Enum.IsDefined(saved.AllyTier) && saved.position.IsFinite())
            {
                SpawnKept(saved.AllyTier, saved.position, SpawnDraws.Usable(saved.rotation));
            }
        }
    }

    private static SceneObject? SpawnAlly(Template? ally, Vector3 spawnPoint, Quaternion rotation)
    {
        if (ally == null)
        {
            return null;
        }

        var created = ally.Create(spawnPoint with { Y = Height }, rotation);
        EntityHolder.Instance.PlayerList.Add(created);
        return created;
    }

    private void SpawnKept(AllyIndex kind, Vector3 spawnPoint, Quaternion rotation)
    {
        var template = kind switch
        {
            AllyIndex.Skeleton => FriendlySkeleton,
            AllyIndex.Troll => FriendlyTroll,
            _ => Mercenaries.ElementAtOrDefault((int)kind),
        };
        if (SpawnAlly(template, spawnPoint, rotation) is { } ally)
        {
            AllyGODict[ally] = new SpawnedAlly { AllyTier = kind };
        }
    }
}
