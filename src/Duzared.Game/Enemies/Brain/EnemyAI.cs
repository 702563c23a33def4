namespace Duzared.Game.Enemies;

/// <summary>The brain of an ordinary enemy and the base of all others: a state machine stepped four times a second.</summary>
/// <remarks>It sits on the root beside the agent and the health; the animator and its hooks may be on a child.</remarks>
public partial class EnemyAI : Component
{
    private const float FaceTargetWithin = 5f;
    private const float StartShuffle = 0.25f;
    private const float SignSeconds = 1f;

    /// <summary>What the brain is busy with.</summary>
    public enum AlertState
    {
        Waiting,
        Alerted,
        Confused,
        Searching,
        Hunting,
        Attacking,
        Stunned,
        Patrol,
    }

    public EnemyConfig EnemyConfig { get; set; } = new();

    public IReadOnlyList<Sound> EnemySpottedSFX { get; set; } = [];

    /// <summary>The floating sign above the enemy.</summary>
    public AlertCanvasState? AlertCanvas { get; set; }

    public AlertState State { get; set; }

    public float MoveSpeed { get; set; } = 3f;

    public bool IsInSlowZone { get; set; }

    /// <summary>The detection radius; halved while the player sneaks up on an enemy that is not yet hunting.</summary>
    public float ChaseDistance { get; set; } = 10f;

    public float LoseInterestDistance { get; set; } = 15f;

    public float AttackDistance { get; set; } = 2f;

    /// <summary>How near it walks up to a target; keep it below <see cref="AttackDistance"/>.</summary>
    public float StoppingDistance { get; set; }

    public float WanderRadius { get; set; } = 8f;

    /// <summary>Seconds after which a patroller gives up on a point it has not reached.</summary>
    public float WanderTimer { get; set; } = 10f;

    public float RotationSpeed { get; set; } = 8f;

    public bool IsPatrolEnemy { get; set; }

    public float StateMachineInterval { get; set; } = 0.25f;

    public Vector3 RaycastOffset { get; set; } = new(0f, 0.5f, 0f);

    public bool HasBeenAlerted { get; set; }

    public bool IsConfused { get; private set; }

    /// <summary>The player, an ally or the player's decoy.</summary>
    public SceneObject? TargetPlayer
    {
        get => field.Exists() ? field : null;
        set;
    }

    public float ChaseDistanceOriginal { get; private set; }

    public NavAgent NavMeshAgent { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public EnemyHealth EnemyHealth { get; private set; } = null!;

    public EnemyAnimationEvents EnemyAnimationEvents { get; private set; } = null!;

    protected float distanceFromTarget { get; set; } = 10f;

    protected Vector3 Position => Transform.Position;

    private float Timer { get; set; }

    public void FaceTarget(Vector3 destination)
    {
        if (EnemyAnimationEvents.CanRotate)
        {
            Steering.Face(Transform, destination, RotationSpeed);
        }
    }

    /// <summary>Sends the enemy after whatever the floor's enemies take for the player.</summary>
    public void HuntPlayer()
    {
        State = AlertState.Hunting;
        TargetPlayer = EntityHolder.Instance.CurrentPlayer;
    }

    protected override void OnCreate()
    {
        NavMeshAgent = Get<NavAgent>();
        EnemyHealth = Get<EnemyHealth>();
        EnemyAnimationEvents = FindInChildren<EnemyAnimationEvents>()!;
        Animator = EnemyAnimationEvents.Owner.Get<Animator>();
        ChaseDistanceOriginal = ChaseDistance;
    }

    protected override void OnStart()
    {
        Animator.SetBool(EnemyAnim.Idle, true);
        NavMeshAgent.Speed = MoveSpeed;
        if (State == AlertState.Patrol)
        {
            Wander();
        }
        else
        {
            var shuffle = new Vector3(Rng.Range(-StartShuffle, StartShuffle), 0f, Rng.Range(-StartShuffle, StartShuffle));
            NavMeshAgent.SetDestination(Position + shuffle);
        }
    }

    protected override void OnFrame()
    {
        var isClosingIn = State == AlertState.Hunting && distanceFromTarget < FaceTargetWithin;
        if (TargetPlayer is { } target && (isClosingIn || State == AlertState.Attacking))
        {
            FaceTarget(target.Transform.Position);
        }

        if (IsStepDue())
        {
            StepState();
        }
    }

    /// <summary>Counts towards the next state step; call it once a frame.</summary>
    protected bool IsStepDue()
    {
        if (Timer < StateMachineInterval && Time.Delta <= StateMachineInterval)
        {
            Timer += Time.Delta;
            return false;
        }

        Timer = 0f;
        return true;
    }

    private void SetChaseDistance()
    {
        var isAware = State is AlertState.Alerted or AlertState.Hunting or AlertState.Attacking;
        ChaseDistance = !isAware && PlayerStealth.IsStealthing ? ChaseDistanceOriginal * 0.5f : ChaseDistanceOriginal;
    }

    private void StepState()
    {
        if (State == AlertState.Stunned)
        {
            return; // only an animation event ends a stagger
        }

        SetChaseDistance();
        switch (State)
        {
            case AlertState.Waiting:
                Waiting();
                break;
            case AlertState.Alerted:
                Alerted();
                break;
            case AlertState.Confused:
                Confused();
                break;
            case AlertState.Searching:
                Searching();
                break;
            case AlertState.Hunting:
                Hunting();
                break;
            case AlertState.Patrol:
                Patrol();
                break;
            case AlertState.Attacking:
                if (Animator.IsIn(EnemyAnim.Attack) || Animator.IsIn(EnemyAnim.Stab))
                {
                    NavMeshAgent.Speed = 0f;
                }

                Attack();
                break;
        }
    }

    private IEnumerator<Wait> ShowAlertCanvas(AlertCanvasState sign)
    {
        sign.OpenAlerted();
        yield return Wait.Seconds(SignSeconds);
        sign.Owner.Active = false;
    }

    private IEnumerator<Wait> ShowConfuseCanvas(AlertCanvasState sign)
    {
        sign.OpenConfused();
        yield return Wait.Seconds(SignSeconds);
        sign.Owner.Active = false;
        IsConfused = false;
    }
}
