namespace Duzared.Game.State;

/// <summary>What an object does when its pool hands it out, and when it is put to rest.</summary>
public interface IPooledObject
{
    void OnObjectSpawn()
    {
    }

    void OnObjectDeSpawn()
    {
    }

    void OnAudioSpawn(Sound clip)
    {
    }

    void OnParticleSystemSpawn()
    {
    }
}
