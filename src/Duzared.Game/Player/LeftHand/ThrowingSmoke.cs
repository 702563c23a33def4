/*
 * Plays its hit sound half a second after being enabled, then creates the explosion and the smoke
 * where it is by then, and destroys itself.
 */
namespace Duzared.Game.Player;

/// <summary>A smoke bomb in flight; it bursts into a cloud.</summary>
public sealed class ThrowingSmoke : Component
{
    private const float FlightSeconds = 0.5f;

    public required Template Explosion { get; init; }

    public required Template SmokeEffect { get; init; }

    public required Sound HitSFX { get; init; }

    protected override void OnEnable() => After(FlightSeconds, () =>
    {
        Cue.Play(HitSFX);
        Explosion.Create(Transform.Position);
        SmokeEffect.Create(Transform.Position);
        Owner.Destroy();
    });
}
