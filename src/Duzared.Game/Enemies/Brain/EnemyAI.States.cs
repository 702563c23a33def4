/*
 * Decides, one step at a time, what an ordinary enemy does next. StepState calls the handler that
 * matches State, and a handler moves on by assigning State, so the next handler runs on a later
 * step. Noticing a target leads from Waiting to Alerted or Hunting, closeness leads to Attacking,
 * and losing the target leads back to Waiting. The agent's speed, stopping distance and
 * destination carry over between states until something overwrites them.
 */
namespace Duzared.Game.Enemies;

// The state handlers, and the steps that the other brains build theirs from.
public partial class EnemyAI
{
    /// <summary>How far past its attack distance a target may stray before the chase resumes.</summary>
    protected const float ReachSlack = 0.5f;

    private const float SearchArrival = 1f;
    private const float PatrolArrival = 0.5f;

    private float _wanderDeadline;

    protected virtual void Waiting()
    {
        if (!NoticesTarget(RaycastOffset))
        {
            return;
        }

        // An enemy already roused skips the cry and the sign and resumes the hunt at once.
        if (HasBeenAlerted)
        {
            State = AlertState.Hunting;
            Animator.SetBool(EnemyAnim.Idle, false);
            Animator.SetBool(EnemyAnim.Alerted, false);
        }
        else
        {
            State = AlertState.Alerted;
        }
    }

    protected void Alerted()
    {
        // State is not changed here, so the handler may run again on later steps; the flag keeps
        // the cry and the sign to one per alert.
        if (HasBeenAlerted)
        {
            return;
        }

        SpotPlayerSFX();
        HasBeenAlerted = true;
        Animator.SetBool(EnemyAnim.Alerted, true);
        EnemyHealth.AlertFriends();
        if (AlertCanvas is { } sign)
        {
            Run(ShowAlertCanvas(sign));
        }
    }

    protected virtual void Hunting()
    {
        if (IsPatrolEnemy && (!HasAnyoneInRange() || FindClosestPlayer() is null))
        {
            return;
        }

        if (TargetPlayer is not { } target)
        {
            StandDown(Position);
            return;
        }

        if (IsSightBlocked(target, RaycastOffset))
        {
            target = PreferVisibleTarget(target);
        }

        distanceFromTarget = Chase(target);
        if (distanceFromTarget < AttackDistance)
        {
            BeginAttack(target.Transform.Position);
        }

        // Distance alone does not end the hunt: with the default of 15, a target 16 away in plain
        // view is still chased, as is one 14 away behind a wall.
        if (distanceFromTarget > LoseInterestDistance && IsSightBlocked(target, RaycastOffset))
        {
            LoseTrack(target.Transform.Position);
        }
    }

    protected virtual void Attack()
    {
        if (FindClosestPlayer() is not { } target)
        {
            StandDown();
        }
        else if (IsOutOfReach(target))
        {
            Animator.SetBool(EnemyAnim.Attacking, false);
            State = AlertState.Hunting;
        }
    }

    protected virtual void Patrol()
    {
        Animator.SetBool(EnemyAnim.Idle, false);
        NavMeshAgent.Speed = MoveSpeed;
        // Chase leaves a stopping distance behind; one above PatrolArrival could halt the agent
        // before it ever counts as arrived.
        NavMeshAgent.StoppingDistance = 0f;
        if (NavMeshAgent.RemainingDistance < PatrolArrival)
        {
            Wander();
            // Waiting does not halt the agent, so the enemy keeps walking to the new point while
            // it looks out for targets.
            State = AlertState.Waiting;
            return;
        }

        // Replaces a point not reached in time, so an obstructed patroller does not push towards
        // it forever.
        if (Time.Now >= _wanderDeadline)
        {
            Wander();
        }

        TargetPlayer ??= EntityHolder.Instance.CurrentPlayer;
        if (TargetPlayer is { } target && DistanceTo(target) < ChaseDistance && Sees(target, RaycastOffset))
        {
            State = AlertState.Hunting;
        }
    }

    /// <summary>
    /// The slack stops flickering between states: by default an attack begins below 2 and is
    /// dropped only beyond 2.5.
    /// </summary>
    protected bool IsOutOfReach(SceneObject target) => DistanceTo(target) > AttackDistance + ReachSlack;

    /// <summary>Targets the nearest of the player's side, or goes back to waiting when nobody is near.</summary>
    protected bool HasAnyoneInRange()
    {
        if (FindClosestPlayerNoLineOfSight() is null)
        {
            State = AlertState.Waiting;
        }

        // The answer comes from TargetPlayer, not from the search result above.
        return TargetPlayer is not null;
    }

    /// <summary>Walks towards the target and returns the distance to it.</summary>
    protected float Chase(SceneObject target)
    {
        _holdingSpot = null;
        NavMeshAgent.StoppingDistance = StoppingDistance;
        NavMeshAgent.SetDestination(target.Transform.Position);
        Animator.SetBool(EnemyAnim.Idle, false);
        return DistanceTo(target);
    }

    protected void BeginAttack(Vector3 destination)
    {
        NavMeshAgent.SetDestination(destination);
        // Roots the enemy for the blow. Chase does not restore the speed, whereas Patrol and
        // Searching do.
        NavMeshAgent.Speed = 0f;
        State = AlertState.Attacking;
        Animator.SetBool(EnemyAnim.Attacking, true);
    }

    protected void StandDown(Vector3? destination = null)
    {
        State = AlertState.Waiting;
        Animator.SetBool(EnemyAnim.Idle, true);
        // Without a destination the agent keeps its current one; passing the enemy's own position
        // stops it there.
        if (destination is { } point)
        {
            NavMeshAgent.SetDestination(point);
        }
    }

    /// <summary>Gives up the hunt, which counts as an escape for the player.</summary>
    protected void LoseTrack(Vector3 destination)
    {
        StandDown(destination);
        // Makes the next sighting go through Alerted again.
        HasBeenAlerted = false;
        if (!IsPatrolEnemy)
        {
            AchievementManager.Instance.ConsumableAchievements.EvadeTwentyFiveEnemies();
        }
    }

    private void SpotPlayerSFX() => Cue.PlayAny(EnemySpottedSFX, PoolTags.EnemyVoice);

    private void Confused()
    {
        // Holds back repeats until ShowConfuseCanvas clears the flag as the sign closes.
        if (IsConfused)
        {
            return;
        }

        IsConfused = true;
        Animator.SetBool(EnemyAnim.Confused, true);
        if (AlertCanvas is { } sign)
        {
            Run(ShowConfuseCanvas(sign));
        }
    }

    private void Searching()
    {
        NavMeshAgent.Speed = MoveSpeed;
        NavMeshAgent.StoppingDistance = 0f;
        if (NavMeshAgent.RemainingDistance < SearchArrival)
        {
            Wander();
            State = AlertState.Waiting;
        }
    }

    private void Wander()
    {
        NavMeshAgent.SetDestination(Steering.RandomNavSphere(Position, WanderRadius));
        _wanderDeadline = Time.Now + WanderTimer;
    }
}
