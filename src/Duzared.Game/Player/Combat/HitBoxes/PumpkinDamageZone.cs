/*
 * Passes each new overlap to Touch, retargets the flight once an enemy is hurt, and lets only the
 * trader's tag through to the base wear.
 */
namespace Duzared.Game.Player;

/// <summary>The flying pumpkin's bite; after each one it goes for the nearest enemy.</summary>
public sealed class PumpkinDamageZone : PlayerSwordCollision
{
    public required HomingFlight Homing { get; init; }

    public Transform? TargetClosestEnemy() => Foes.Nearest(Transform.Position);

    protected override void OnOverlapBegin(Collider other) => Touch(other, skilled: false);

    protected override void OnHurt(Health victim)
    {
        // When no enemy is found, Homing keeps the target it had.
        if (victim is EnemyHealth && TargetClosestEnemy() is { } next)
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
