/*
 * Drives an ally as a state machine: OnFrame runs one handler a frame, picked by State, and the
 * handlers change State themselves. Waiting and Following both give way to Hunting as soon as
 * FindClosestEnemy returns a target, and Hunting turns to Attacking within reach. Patrol looks
 * only for the player and leads to Following. State can also be set from outside, as
 * MercenaryAnimationEvents does from the clips, and MercenaryHealth switches this component off at
 * death.
 */
namespace Duzared.Game.Enemies;

/// <summary>An ally's brain: it follows the player and sets upon any enemy it can see.</summary>
public sealed class MercenaryAI : Component
{
    /// <summary>
    /// Added to AttackDistance both for starting and for leaving an attack. With the defaults the
    /// border is 1.5 + 0.5 = 2: below it Hunting attacks, above it Attack goes back to hunting, and
    /// at exactly 2 neither changes state.
    /// </summary>
    private const float ReachSlack = 0.5f;
    private const float PatrolArrival = 0.1f;

    /// <summary>
    /// Seconds since Wander last chose a point. It grows only while patrolling.
    /// </summary>
    private float _timer;

    /// <summary>What the brain is busy with.</summary>
    public enum AlertState
    {
        Waiting,
        Following,
        Hunting,
        Attacking,
        /// <summary>
        /// Has no handler in OnFrame, so the brain stands idle until something else sets State.
        /// </summary>
        Stunned,
        Patrol,
    }

    /// <summary>What the sight rays can meet: the player, enemies and walls.</summary>
    public required LayerMask MaskToHit { get; init; }

    public AlertState State { get; set; }

    public float MoveSpeed { get; set; } = 4f;

    /// <summary>
    /// The range for picking enemies, the length of the sight check on them, and how near the
    /// player must come to be noticed on patrol.
    /// </summary>
    public float ChaseDistance { get; init; } = 10f;

    public float LoseInterestDistance { get; init; } = 20f;

    public float AttackDistance { get; init; } = 1.5f;

    public float FollowDistance { get; init; } = 3f;

    public float WanderRadius { get; init; } = 6f;

    public float WanderTimer { get; init; } = 8f;

    public float RotationSpeed { get; init; } = 8f;

    public SceneObject? TargetEnemy { get; private set; }

    public NavAgent NavMeshAgent { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public MercenaryAnimationEvents MercenaryAnimationEvents { get; private set; } = null!;

    private Vector3 Position => Transform.Position;

    /// <summary>Targets the nearest enemy in range, unless something stands in between.</summary>
    public SceneObject? FindClosestEnemy()
    {
        // Cleared first, so that a search without a result leaves no stale target behind.
        TargetEnemy = null;
        var best = ChaseDistance;
        foreach (var (enemy, _) in EntityHolder.Instance.EnemyGODict)
        {
            // The limit shrinks with each better find. From 10, enemies at 12, 7 and 4 are
            // refused, taken and taken, which leaves the one at 4. The comparison is strict, so an
            // enemy at exactly 10 is ignored and the first of two equals is kept.
            if (enemy.Exists() && DistanceTo(enemy) < best)
            {
                best = DistanceTo(enemy);
                TargetEnemy = enemy;
            }
        }

        // Only the nearest enemy is checked for sight. If it is hidden the result is null, and
        // farther ones are not tried.
        if (TargetEnemy is { } target && Sight.IsBlocked(Tags.Enemy, Position, Towards(target), MaskToHit, ChaseDistance))
        {
            TargetEnemy = null;
        }

        return TargetEnemy;
    }

    public void FaceTarget(Vector3 destination) => Steering.Face(Transform, destination, RotationSpeed);

    protected override void OnCreate()
    {
        NavMeshAgent = Get<NavAgent>();
        MercenaryAnimationEvents = FindInChildren<MercenaryAnimationEvents>()!;
        Animator = MercenaryAnimationEvents.Animator;
    }

    protected override void OnStart()
    {
        // An ally that begins on patrol needs a first point to walk to; the other states set their
        // own destinations.
        if (State == AlertState.Patrol)
        {
            Wander();
        }
    }

    protected override void OnFrame()
    {
        var player = EntityHolder.Instance.CurrentPlayer;
        // Without a living player object the whole brain pauses, fighting included.
        if (!player.Exists())
        {
            return;
        }

        switch (State)
        {
            case AlertState.Waiting:
                Waiting(player);
                break;
            case AlertState.Following:
                Following(player);
                break;
            case AlertState.Hunting:
                Hunting();
                break;
            case AlertState.Attacking:
                Attack();
                break;
            case AlertState.Patrol:
                Patrol(player);
                break;
        }
    }

    private void Waiting(SceneObject player)
    {
        // Enemies come before the player: following is considered only when there is nothing to
        // fight.
        if (FindClosestEnemy() is not null)
        {
            State = AlertState.Hunting;
            return;
        }

        Animator.SetBool(EnemyAnim.Idle, true);
        if (DistanceTo(player) > FollowDistance)
        {
            FollowIfSeen(player);
        }
    }

    private void Following(SceneObject player)
    {
        // Set anew every frame, because the player keeps moving. If an enemy turns up below,
        // Hunting replaces this destination on the next frame.
        NavMeshAgent.SetDestination(player.Transform.Position);
        if (FindClosestEnemy() is not null)
        {
            State = AlertState.Hunting;
        }
        else if (DistanceTo(player) < FollowDistance)
        {
            Halt();
            NavMeshAgent.Speed = 0f;
        }
        else if (DistanceTo(player) > LoseInterestDistance && Sight.IsBlocked(Tags.Player, Position, Towards(player), LayerMask.All))
        {
            Halt();
        }
    }

    private void Hunting()
    {
        if (FindClosestEnemy() is not { } target)
        {
            State = AlertState.Waiting;
            return;
        }

        var distance = DistanceTo(target);
        if (distance < AttackDistance + ReachSlack)
        {
            // Its own position as destination ends the walk, and zero speed keeps the ally from
            // drifting on while it strikes.
            NavMeshAgent.SetDestination(Position);
            NavMeshAgent.Speed = 0f;
            State = AlertState.Attacking;
            Animator.SetBool(EnemyAnim.Attacking, true);
        }
        else if (distance > LoseInterestDistance && Sight.IsBlocked(Tags.Enemy, Position, Towards(target), MaskToHit))
        {
            Halt();
        }
        else
        {
            NavMeshAgent.SetDestination(target.Transform.Position);
            Animator.SetBool(EnemyAnim.Idle, false); // only the run clip gives the agent its speed back
        }
    }

    private void Attack()
    {
        // The search runs again every frame, so the target may change in the middle of a fight
        // when another enemy comes nearer.
        var target = FindClosestEnemy();
        Animator.SetBool(EnemyAnim.Idle, target is null);
        if (target is null)
        {
            State = AlertState.Waiting;
            return;
        }

        // The clip decides when the ally may turn, which lets a swing keep its direction.
        if (MercenaryAnimationEvents.CanRotate)
        {
            FaceTarget(target.Transform.Position);
        }

        if (DistanceTo(target) > AttackDistance + ReachSlack)
        {
            State = AlertState.Hunting;
            Animator.SetBool(EnemyAnim.Attacking, false);
        }
    }

    private void Patrol(SceneObject player)
    {
        _timer += Time.Delta;
        // On arrival a new point is chosen and the frame ends there, so the player is not looked
        // for until the next one.
        if (NavMeshAgent.RemainingDistance < PatrolArrival)
        {
            Wander();
            return;
        }

        // Sets a time limit on each walk, so a point that cannot be reached holds the ally for no
        // longer than WanderTimer.
        if (_timer >= WanderTimer)
        {
            Wander();
        }

        if (DistanceTo(player) < ChaseDistance)
        {
            FollowIfSeen(player);
        }
    }

    /// <summary>
    /// Shared by Waiting and Patrol, which check the distance first. Nothing changes if the sight
    /// check fails, so the caller's state goes on.
    /// </summary>
    private void FollowIfSeen(SceneObject player)
    {
        if (Sight.Reaches(Tags.Player, Position, Towards(player), MaskToHit))
        {
            State = AlertState.Following;
            Animator.SetBool(EnemyAnim.Idle, false);
        }
    }

    /// <summary>
    /// Leaves the agent's speed alone; Following sets it to zero itself when the player is near.
    /// </summary>
    private void Halt()
    {
        NavMeshAgent.SetDestination(Position);
        State = AlertState.Waiting;
        Animator.SetBool(EnemyAnim.Idle, true);
    }

    private void Wander()
    {
        // Measured from where the ally stands now, not from a fixed home, so a patrol can stray
        // far from its start.
        NavMeshAgent.SetDestination(Steering.RandomNavSphere(Position, WanderRadius));
        _timer = 0f;
    }

    private float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Transform.Position);

    private Vector3 Towards(SceneObject other) => other.Transform.Position - Position;
}
