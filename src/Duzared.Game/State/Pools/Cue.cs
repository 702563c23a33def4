namespace Duzared.Game.State;

/// <summary>Short names for playing pooled sounds and effects.</summary>
public static class Cue
{
    /// <summary>Plays a sound that comes from nowhere in particular, as nearly all do.</summary>
    public static void Play(Sound clip, string pool = PoolTags.SFX) => PlayAt(clip, Vector3.Zero, pool);

    public static void PlayAt(Sound clip, Vector3 position, string pool = PoolTags.SFX) =>
        ObjectPooler.Instance.SpawnFromAudioPool(pool, position, clip);

    public static void PlayAny(IReadOnlyList<Sound> clips, string pool = PoolTags.SFX, Vector3 position = default)
    {
        if (clips.Count > 0)
        {
            PlayAt(Rng.Pick(clips), position, pool);
        }
    }

    public static SceneObject? Show(string pool, Vector3 position) => Show(pool, position, Quaternion.Identity);

    public static SceneObject? Show(string pool, Vector3 position, Quaternion rotation) =>
        ObjectPooler.Instance.SpawnParticleSystemFromPool(pool, position, rotation);
}
