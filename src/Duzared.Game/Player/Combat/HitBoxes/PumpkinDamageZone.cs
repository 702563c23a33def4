namespace Duzared.Game.Player;

/// <summary>The flying pumpkin's bite; after each one it goes for the nearest enemy.</summary>
public sealed class PumpkinDamageZone : PlayerSwordCollision
{
    public required HomingFlight Homing { get; init; }

    protected override void OnOverlapBegin(Collider other) => Touch(other, skilled: false);

    protected override void OnHurt(Health victim)
    {
        if (victim is EnemyHealth && Foes.Nearest(Transform.Position) is { } next)
        {
            Homing.Target = next;
        }
    }

    protected override void Wear(string tag)
    {
        if (tag == Tags.Trader)
        {
            base.Wear(tag);
        }
    }
}
