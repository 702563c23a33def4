namespace Duzared.Game.Enemies;

/// <summary>An archer's brain: it stops to shoot only with a clear line to its target.</summary>
public sealed class EnemyArcherAI : EnemyAI
{
    protected override void Attack()
    {
        base.Attack();
        if (State == AlertState.Attacking && TargetPlayer is { } target)
        {
            KeepOutOfDoorway(target);
        }
    }

    protected override void Hunting()
    {
        if (!HasAnyoneInRange())
        {
            return;
        }

        // A target behind cover is no target: the archer goes no further than where it last had one, and waits there.
        if (FindClosestPlayer() is not { } target)
        {
            return;
        }

        var distance = Approach(target);
        if (distance < AttackDistance)
        {
            if (IsSightBlocked(target, RaycastOffset))
            {
                return;
            }

            HoldToShoot(target);
        }

        if (distance > LoseInterestDistance && IsSightBlocked(target, Vector3.Zero))
        {
            StandDown(Position);
        }
    }
}
