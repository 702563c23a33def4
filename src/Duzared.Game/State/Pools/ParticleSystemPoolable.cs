namespace Duzared.Game.State;

/// <summary>A pooled effect: each spawn plays all its emitters from the start.</summary>
public sealed class ParticleSystemPoolable : Component, IPooledObject
{
    private ParticleEmitter[] _emitters = [];

    public void OnObjectDeSpawn() => throw new NotSupportedException("An effect dies down by itself.");

    public void OnParticleSystemSpawn()
    {
        foreach (var emitter in _emitters)
        {
            emitter.Clear();
            emitter.Play();
        }
    }

    protected override void OnCreate() => _emitters = [.. Owner.FindAllInChildren<ParticleEmitter>()];
}
