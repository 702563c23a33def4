namespace Duzared.Game.State;

/// <summary>One voice of a sound pool.</summary>
public sealed class SFX : Component, IPooledObject
{
    public SoundSource Source => field ??= Owner.Get<SoundSource>();

    public void OnAudioSpawn(Sound clip)
    {
        Source.Clip = clip;
        Source.Play();
    }
}
