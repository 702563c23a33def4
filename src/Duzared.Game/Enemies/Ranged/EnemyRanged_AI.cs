/*
 * Decides when a caster casts, walks on or gives up. Hunting approaches the target and, within
 * AttackDistance, leaves it to CastOrCloseIn to cast at a visible player or walk towards a hidden
 * one. Attack returns to hunting through WalkOn when its target is out of reach or out of sight.
 * Both write ChaseDistance: closing in sets it to 5, and the next Attack puts back the distance
 * kept in OnCreate.
 */
namespace Duzared.Game.Enemies;

/// <summary>A caster's brain: it walks back towards a target that has slipped out of sight.</summary>
public sealed class EnemyRanged_AI : EnemyAI
{
    private const float GropingDistance = 5f;

    private float _originalAttackDistance;

    protected override void OnCreate()
    {
        base.OnCreate();
        _originalAttackDistance = AttackDistance;
    }

    protected override void Attack()
    {
        ChaseDistance = _originalAttackDistance;
        if (FindClosestPlayer() is { } target)
        {
            if (IsOutOfReach(target))
            {
                Animator.SetBool(EnemyAnim.Attacking, false);
                WalkOn();
            }
            else
            {
                KeepOutOfDoorway(target);
            }
        }
        else if (FindClosestPlayerNoLineOfSight() is not null)
        {
            WalkOn();
        }
        else
        {
            StandDown();
        }
    }

    protected override void Hunting()
    {
        if (TargetPlayer is not { } target)
        {
            StandDown(Position);
            return;
        }

        if (IsSightBlocked(target, Vector3.Zero))
        {
            target = PreferVisibleTarget(target);
        }

        // Measured to the target chosen just above, which may have replaced TargetPlayer; both
        // checks below use this distance.
        distanceFromTarget = Approach(target);
        if (distanceFromTarget < AttackDistance)
        {
            CastOrCloseIn();
        }

        // Both must hold: a distant target in plain sight is still followed.
        if (distanceFromTarget > LoseInterestDistance && IsSightBlocked(target, RaycastOffset))
        {
            LoseTrack(Position);
        }
    }

    private void CastOrCloseIn()
    {
        if (FindClosestPlayer() is { } seen)
        {
            HoldToShoot(seen);
        }
        else if (FindClosestPlayerNoLineOfSight() is { } hidden)
        {
            Chase(hidden);
            Animator.SetBool(EnemyAnim.Attacking, false);
            WalkOn();
            ChaseDistance = GropingDistance;
            NavMeshAgent.Speed = MoveSpeed;
        }
    }

    private void WalkOn()
    {
        State = AlertState.Hunting;
        Animator.SetTrigger(EnemyAnim.AttackToWalk);
    }
}
