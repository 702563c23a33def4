namespace Duzared.Game.Player;

/// <summary>The swing trail and the particles of the weapon in hand.</summary>
public sealed class PlayerWeaponVFX : Component
{
    public Trail? Trail { get; set; }

    public ParticleEmitter? ParticleSystems { get; set; }

    public void EnableTrail()
    {
        Trail?.Emitting = true;
        ParticleSystems?.Play();
    }

    public void DisableTrail()
    {
        Trail?.Emitting = false;
        ParticleSystems?.Stop();
    }
}
