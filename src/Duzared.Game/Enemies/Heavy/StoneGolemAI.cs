namespace Duzared.Game.Enemies;

/// <summary>The stone golem's brain: it wants the player alone, is fooled by no decoy and never gives up.</summary>
public sealed class StoneGolemAI : EnemyAI
{
    protected override void Patrol()
    {
        Animator.SetBool(EnemyAnim.Idle, false);
        NavMeshAgent.Speed = MoveSpeed;
        State = AlertState.Hunting;
    }

    protected override void Hunting()
    {
        if (IsPatrolEnemy && !HasAnyoneInRange())
        {
            return;
        }

        if (TargetPlayer is null)
        {
            StandDown(Position);
            return;
        }

        TargetPlayer = EntityHolder.Instance.PermenantPlayer;
        if (TargetPlayer is not { } player)
        {
            return;
        }

        distanceFromTarget = Chase(player);
        if (distanceFromTarget < AttackDistance)
        {
            BeginAttack(Position);
        }
    }
}
