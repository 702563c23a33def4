namespace Duzared.Content.Characters;

/// <summary>The animator of an ordinary enemy, with every event that its brain waits for.</summary>
public static partial class EnemyGraph
{
    /// <summary>At ease, and unaware of the hero.</summary>
    public static readonly AnimId Idle = "Idle";

    /// <summary>Standing, but ready to go; every action returns here.</summary>
    public static readonly AnimId Guard = "Guard";

    public static readonly AnimId Walk = "Walk";

    /// <summary>The opening after an attack.</summary>
    public static readonly AnimId Recovery = "Recovery";

    /// <summary>Draws the next attack.</summary>
    public static readonly AnimId PickAttack = "PickAttack";

    public static readonly AnimId FarAttack = "FarAttack";

    private const float Walking = 0.5f;
    private const float Standing = 0.25f;
    private const float RunsFrom = 2.7f;

    /// <summary>A hit this early in an attack still breaks it off.</summary>
    private const float InterruptibleShare = 0.25f;

    public static AnimatorGraph For(EnemyKind kind) => For(kind, When.True(EnemyAnim.Attacking));

    /// <summary>The usual graph, which attacks when all the given conditions hold.</summary>
    public static AnimatorGraph For(EnemyKind kind, params When[] attacksWhen)
    {
        var graph = new AnimatorGraph();
        if (kind.Is(EnemyTraits.Rises))
        {
            AddRising(graph);
        }

        AddGettingAbout(graph, kind);
        AddDeath(graph, kind);
        AddStagger(graph, kind);
        AddReactions(graph, kind);
        AddAttacks(graph, kind);
        graph.From([Idle, Guard, Walk], PickAttack, attacksWhen);
        graph[Idle].To(Guard, When.False(EnemyAnim.Idle));
        graph.From([Guard, Walk], Idle, When.True(EnemyAnim.Idle));
        graph[Guard].To(Walk, When.That(animator => animator.GroundSpeed > Walking));
        graph[Walk].To(Guard, 0.2f, When.That(animator => animator.GroundSpeed < Standing));
        AddWince(graph, kind);
        return graph;
    }

    /// <summary>Breathing, or floating, on the spot.</summary>
    public static Clip StandingClip(EnemyKind kind) =>
        kind.Figure.HasLegs ? HumanoidClips.Idle(kind.Carry) : HumanoidClips.Hover(kind.Carry);

    /// <summary>The kind's gait, which gives the agent its speed at every step.</summary>
    public static Clip MovingClip(EnemyKind kind) => kind.Figure.HasLegs
        ? (kind.Gait ?? (kind.Speed < RunsFrom ? Gait.Walk : Gait.Run)).With(kind.Carry)
            .At<EnemyAnimationEvents>(Moments.Step, StartWalking)
        : HumanoidClips.Hover(kind.Carry, lean: 22f).Lasting(1f).AtStart<EnemyAnimationEvents>(StartWalking);

    /// <summary>The distance to the enemy's target; without one, it is out of all reach.</summary>
    public static float DistanceToTarget(Animator animator) => animator.FindInParents<EnemyAI>() is { TargetPlayer: { } target } brain
        ? Vector3.Distance(brain.Transform.Position, target.Transform.Position)
        : float.PositiveInfinity;

    /// <summary>
    /// Adds a state that roots the enemy and, once the clip has played, resets it: the brain waits (or patrols) and takes
    /// up the hunt again when it sees its target in front, unless <paramref name="finish"/> decides otherwise.
    /// </summary>
    public static AnimatorState AddAction(
        AnimatorGraph graph, AnimId name, Clip clip, AnimId next, Action<EnemyAnimationEvents>? finish = null) => graph
        .State(name, clip.AtEnd<EnemyAnimationEvents>(hooks =>
        {
            hooks.ResetEnemyAnimationStates();
            finish?.Invoke(hooks);
        }))
        .OnEnter<EnemyAnimationEvents>(hooks =>
        {
            hooks.StopMove();
            hooks.CanBlockFalse();
            hooks.Animator.ResetTrigger(EnemyAnim.Block);
        })
        .OnExit<EnemyAnimationEvents>(hooks => hooks.SetRotateTrue())
        .Then(next);

    private static void StartWalking(EnemyAnimationEvents hooks) => hooks.StartedWalking();

    private static void AddGettingAbout(AnimatorGraph graph, EnemyKind kind)
    {
        var idle = kind.Is(EnemyTraits.Patrols) ? HumanoidClips.LookAround.AtEnd<EnemyAnimationEvents>(ResumePatrol) : StandingClip(kind);
        graph.State(Idle, idle).OnEnter<EnemyAnimationEvents>(hooks =>
        {
            hooks.StopMove();
            hooks.CanBlockFalse();
        });

        // A rooted agent needs its speed back before it can move, and so before the gait can start.
        graph.State(Guard, StandingClip(kind).AtStart<EnemyAnimationEvents>(hooks =>
        {
            hooks.NavMeshAgent.Speed = hooks.EnemyAI.MoveSpeed;
            hooks.CanBlockTrue();
        }));
        graph.State(Walk, MovingClip(kind));
    }

    private static void ResumePatrol(EnemyAnimationEvents hooks)
    {
        if (hooks.EnemyAI.State == EnemyAI.AlertState.Waiting)
        {
            hooks.ResetEnemyAnimationStates();
        }
    }

    private static void AddAttacks(AnimatorGraph graph, EnemyKind kind)
    {
        var pick = graph.Choice(PickAttack);
        if (kind.FarMove is { } far)
        {
            AddAttack(graph, kind, FarAttack, far);
            pick.To(FarAttack, When.That(animator => kind.Blows.Count == 0 || DistanceToTarget(animator) > kind.Reach));
        }

        for (var i = 0; i < kind.Blows.Count; i++)
        {
            AnimId name = i switch { 0 => EnemyAnim.Attack, 1 => EnemyAnim.Stab, _ => $"Blow{i}" };
            var left = kind.Blows.Count - i;
            AddAttack(graph, kind, name, kind.Blows[i]);
            pick.To(name, When.That(_ => Rng.OneIn(left)));
        }

        graph[Recovery].To(Guard, When.Past(kind.Pause / StandingClip(kind).Seconds));

        // A caster does not rest while its target gets away.
        graph[Recovery].To(Guard, When.Trigger(EnemyAnim.AttackToWalk));
    }

    private static void AddAttack(AnimatorGraph graph, EnemyKind kind, AnimId name, EnemyMove move)
    {
        var state = AddAction(graph, name, move.Clip, Recovery, move.Finish).OnEnter<EnemyAnimationEvents>(hooks =>
        {
            hooks.IsAttacking();
            hooks.Animator.ResetTrigger(EnemyAnim.AttackToWalk);
            Cue.Play(kind.Voice.Attack, PoolTags.EnemyVoice);
        });
        if (!kind.Is(EnemyTraits.Sturdy))
        {
            var isEarly = When.That(animator => animator.Progress() < InterruptibleShare);
            state.To(Hurt, isEarly, CanFlinch, When.Trigger(EnemyAnim.TakeDamage));
        }
    }
}
