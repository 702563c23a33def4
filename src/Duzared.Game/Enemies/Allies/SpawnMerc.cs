namespace Duzared.Game.Enemies;

/// <summary>Brings a mercenary to its spot after a delay, unless it is removed first.</summary>
public sealed class SpawnMerc : Component
{
    private Routine? _waitToSpawn;

    public float DefaultTime { get; init; } = 3f;

    protected override void OnStart() => _waitToSpawn = After(DefaultTime, () => ItemSpawner.Instance.SpawnMercs(Transform.Position));

    protected override void OnDisable() => _waitToSpawn?.Stop();
}
