namespace Duzared.Game.Player;

/// <summary>A wall of fire that burns for a moment, then goes out and stops blocking.</summary>
public sealed class FireShield : Component
{
    public const float BurnSeconds = 2f;

    public required List<ParticleEmitter> PS { get; init; }

    public required List<BoxCollider> BoxCollider { get; init; }

    protected override void OnStart() => After(BurnSeconds, () =>
    {
        PS.ForEach(flames => flames.Stop());
        BoxCollider.ForEach(barrier => barrier.Enabled = false);
    });
}
