namespace Duzared.Game.Player;

/// <summary>Something thrown that hurts the enemies it bounces off, and does its real work half a second after the throw.</summary>
public abstract class BluntMissile : Component
{
    private const float FlightSeconds = 0.5f;
    private const float BounceDamage = 15f;

    public required Template Explosion { get; init; }

    public required Sound RockHit { get; init; }

    protected override void OnEnable() => After(FlightSeconds, () =>
    {
        Cue.Play(RockHit);
        Explosion.Create(Transform.Position);
        Land();
    });

    protected override void OnCollisionBegin(Collision collision)
    {
        if (collision.Collider.IsEnemy())
        {
            collision.Collider.Owner.FindInParents<Health>()?.TakeDamage(BounceDamage);
        }
    }

    protected abstract void Land();
}
