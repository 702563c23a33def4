/*
 * Runs one coroutine from the moment it is enabled, taking the cloud through emitting, thinning
 * and fading before its owner is destroyed.
 */
namespace Duzared.Game.Player;

/// <summary>A cloud whose colliders block sight until it has thinned out.</summary>
public sealed class SmokeZone : Component
{
    private const float ThinningSeconds = 1.5f, FadingSeconds = 2f;

    public required List<ParticleEmitter> ParticleSystems { get; init; }

    public required List<Collider> Colliders { get; init; }

    public float SmokeHideTime { get; init; } = 8f;

    protected override void OnEnable() => Run(Linger());

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(SmokeHideTime);
        // With the default hide time the emitters stop at 8 s, the colliders go at 9.5 s and the
        // owner at 11.5 s, so drifting smoke still blocks for a while.
        ParticleSystems.ForEach(smoke => smoke.Stop());
        yield return Wait.Seconds(ThinningSeconds);
        Colliders.ForEach(screen => screen.Enabled = false);
        yield return Wait.Seconds(FadingSeconds);
        Owner.Destroy();
    }
}
