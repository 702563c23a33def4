namespace Duzared.Game.Dungeon;

// The allies that events, runes, cards and classes bring.
public sealed partial class ItemSpawner
{
    private const int HiredSwords = 3;
    private const int FlameFamiliarIndex = 3;

    /// <summary>The three mercenaries, then the flame familiar.</summary>
    public IReadOnlyList<Template> Mercenaries { get; init; } = [];

    public Template? ShieldMaiden { get; init; }

    public Template? WolfMerc { get; init; }

    public Template? FriendlySkeleton { get; init; }

    public Template? FriendlyTroll { get; init; }

    public void SpawnMercs(Vector3 spawnPoint) => SpawnAlly(Mercenaries.ElementAtOrDefault(Rng.Range(0, HiredSwords)), spawnPoint);

    public void SpawnFlameFamiliar(Vector3 spawnPoint) => SpawnAlly(Mercenaries.ElementAtOrDefault(FlameFamiliarIndex), spawnPoint);

    public void SpawnShieldMaiden(Vector3 spawnPoint) => SpawnAlly(ShieldMaiden, spawnPoint);

    public void SpawnWolf(Vector3 spawnPoint) => SpawnAlly(WolfMerc, spawnPoint);

    public void SpawnFriendlySkeletons(Vector3 spawnPoint) => SpawnAlly(FriendlySkeleton, spawnPoint);

    public void SpawnFriendlyTroll(Vector3 spawnPoint) => SpawnAlly(FriendlyTroll, spawnPoint);

    private static void SpawnAlly(Template? ally, Vector3 spawnPoint)
    {
        if (ally != null)
        {
            EntityHolder.Instance.PlayerList.Add(ally.Create(spawnPoint with { Y = Height }));
        }
    }
}
