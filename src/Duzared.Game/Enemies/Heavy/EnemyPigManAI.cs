namespace Duzared.Game.Enemies;

/// <summary>The pig butcher's brain: once in reach he charges through the spot where the player stood.</summary>
public sealed class EnemyPigManAI : EnemyAI
{
    private const float Overshoot = 0.5f;

    /// <summary>Whether the current attack's charge has been given its goal.</summary>
    public bool hasStartedAttack { get; set; }

    protected override void Attack()
    {
        if (FindClosestPlayer() is not { } target)
        {
            StandDown();
            return;
        }

        if (!hasStartedAttack)
        {
            hasStartedAttack = true;
            NavMeshAgent.SetDestination(Steering.BeyondPlayer(Position, Overshoot));
        }

        if (IsOutOfReach(target))
        {
            Animator.SetBool(EnemyAnim.Attacking, false); // the charge still runs its course; its clip resumes the hunt
        }
    }

    protected override void Hunting()
    {
        hasStartedAttack = false;
        if (IsPatrolEnemy)
        {
            if (!HasAnyoneInRange())
            {
                return;
            }

            FindClosestPlayer();
        }

        if (TargetPlayer is not { } target)
        {
            StandDown(Position);
            return;
        }

        if (IsHidden(target))
        {
            target = PreferVisibleTarget(target);
        }

        var distance = Chase(target);
        if (distance < AttackDistance)
        {
            BeginAttack(Position);
        }

        if (distance > LoseInterestDistance && IsHidden(target))
        {
            StandDown(Position);
            HasBeenAlerted = false;
        }
    }

    private bool IsHidden(SceneObject target) => Sight.IsBlocked(Tags.Player, Position, Towards(target), LayerMask.All);
}
