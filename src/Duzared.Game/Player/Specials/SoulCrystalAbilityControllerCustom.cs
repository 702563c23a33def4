namespace Duzared.Game.Player;

/// <summary>A crystal that trembles in place and then sends what it has drawn to the hero.</summary>
public sealed class SoulCrystalAbilityControllerCustom : Component
{
    public float ShakeRadius { get; init; } = 0.08f;

    public float ShakeDuration { get; init; } = 1.6f;

    public float ShakeRate { get; init; } = 0.04f;

    /// <summary>The stream of souls, inactive until it is sent off.</summary>
    public required HomingFlight HomingParticleSystem { get; init; }

    public SoundSource? AudioSource { get; init; }

    public Sound? LaunchSoulsAudioClip { get; init; }

    public float LaunchSoulsAudioDelay { get; init; }

    public void Launch()
    {
        Run(Shake(Transform.Position));
        if (AudioSource != null && LaunchSoulsAudioClip != null)
        {
            AudioSource.Clip = LaunchSoulsAudioClip;
            After(LaunchSoulsAudioDelay, () => AudioSource.Play());
        }
    }

    protected override void OnEnable() => Launch();

    private IEnumerator<Wait> Shake(Vector3 originalPosition)
    {
        for (var until = Time.Now + ShakeDuration; Time.Now < until;)
        {
            Transform.Position = originalPosition + Rng.InUnitSphere() * ShakeRadius;
            yield return Wait.Seconds(ShakeRate);
        }

        SetTarget();
    }

    // Without a hero to fly to, the souls only glow where they are.
    private void SetTarget()
    {
        HomingParticleSystem.Target = EntityHolder.Instance.PermenantPlayer?.Transform;
        HomingParticleSystem.Owner.Active = true;
    }
}
