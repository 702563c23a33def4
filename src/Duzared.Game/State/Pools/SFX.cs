/*
 * Plays the clip that SpawnFromAudioPool passes to OnAudioSpawn; ObjectRing also looks for this
 * component, to leave voices sounding when a scene unloads.
 */
namespace Duzared.Game.State;

/// <summary>One voice of a sound pool.</summary>
public sealed class SFX : Component, IPooledObject
{
    /// <summary>
    /// Looked up on first use, then kept.
    /// </summary>
    public SoundSource Source => field ??= Owner.Get<SoundSource>();

    public void OnObjectSpawn() => Log.Error("Add Functionality");

    public void OnObjectDeSpawn() => throw new NotSupportedException("A voice falls silent by itself.");

    public void OnParticleSystemSpawn() => throw new NotSupportedException("A voice has no particles.");

    public void OnAudioSpawn(Sound clip)
    {
        Source.Clip = clip;
        Source.Play();
    }
}
