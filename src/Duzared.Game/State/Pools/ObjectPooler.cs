namespace Duzared.Game.State;

/// <summary>Rings of ready-made sounds, effects and floating texts. A spawn takes the oldest of its ring, finished or not.</summary>
public sealed partial class ObjectPooler : Manager<ObjectPooler>
{
    private readonly Dictionary<string, ObjectRing> _poolDictionary = [];

    public required IReadOnlyList<Pool> Pools { get; init; }

    protected override bool IsPersistent => true;

    public SceneObject? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        var spawned = Take(tag, position, rotation);
        spawned?.Find<IPooledObject>()?.OnObjectSpawn();
        return spawned;
    }

    public SceneObject? SpawnParticleSystemFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        var spawned = Take(tag, position, rotation);
        spawned?.Find<IPooledObject>()?.OnParticleSystemSpawn();
        return spawned;
    }

    public SceneObject? SpawnFromAudioPool(string tag, Vector3 position, Sound clip)
    {
        var spawned = Take(tag, position, Quaternion.Identity);
        spawned?.Find<IPooledObject>()?.OnAudioSpawn(clip);
        return spawned;
    }

    public void PlayRandomSoundFromList(IReadOnlyList<Sound> clips, string poolFamily = PoolTags.SFX) =>
        SpawnFromAudioPool(poolFamily, Vector3.Zero, Rng.Pick(clips));

    public void PlayFallSFX() => PlayRandomSoundFromList(FallSounds);

    protected override void OnCreate()
    {
        foreach (var pool in Pools)
        {
            _poolDictionary.Add(pool.Tag, new ObjectRing(pool));
        }

        Scene.Unloading += HideVisibleObjects;
    }

    // A fireball in flight must not come along to the next floor.
    private void HideVisibleObjects()
    {
        foreach (var ring in _poolDictionary.Values)
        {
            ring.HideVisibleObjects();
        }
    }

    private SceneObject? Take(string tag, Vector3 position, Quaternion rotation)
    {
        if (_poolDictionary.TryGetValue(tag, out var ring))
        {
            return ring.Take(position, rotation);
        }

        Log.Warning($"Pool With Tag {tag} Doesnt Exist");
        return null;
    }

    /// <summary>How many copies of a template are kept under a tag.</summary>
    public sealed record Pool(string Tag, Template Template, int Size);
}
