namespace Duzared.Content.Characters;

// Noticing, guarding, being hit and dying. Bosses can add the public ones to graphs of their own.
public static partial class EnemyGraph
{
    public static readonly AnimId Hurt = "Hurt";
    public static readonly AnimId Staggered = "Staggered";

    /// <summary>Ends just before the question mark does, after which the brain would start it again.</summary>
    private const float ConfusionSeconds = 0.92f;

    /// <summary>After a flinch no hit interrupts it for this long, so that hammering the attack key is not a perfect defence.</summary>
    private const float SteadySeconds = 1.5f;

    /// <summary>The game time from which it can flinch again.</summary>
    private static readonly AnimId SteadyUntil = "SteadyUntil";

    private static When CanFlinch => When.That(animator => Time.Now >= animator.GetFloat(SteadyUntil));

    /// <summary>Adds the death, and the conversion of those who can be turned; both outrank everything added later.</summary>
    public static void AddDeath(AnimatorGraph graph, EnemyKind kind)
    {
        var onFace = kind.Figure.Physique.Size > 1.2f || kind.Figure.IsBony;
        var fall = onFace ? HumanoidClips.Collapse : HumanoidClips.Death;
        var clip = kind.Figure.HasLegs ? fall.At<EnemyAnimationEvents>(Moments.Strike, hooks => hooks.PlayFallSFX()) : EnemyClips.Dissolve;
        var dead = graph.State(EnemyAnim.Dead, clip).Final()
            .OnEnter(_ => Cue.Play(kind.Voice.Death, PoolTags.EnemyVoice))
            .OnEnter(animator => kind.Remains?.Create(animator.Transform.Position.Raised(0.6f)));
        if (kind.Figure.HasLegs)
        {
            dead.OnEnter(animator => FallLine.AcrossTheView(animator, backwards: !onFace));
        }

        graph.Any(EnemyAnim.Dead, When.True(EnemyAnim.Dead));
        if (kind.Type is EnemyHealth.EnemyType.SKELETON or EnemyHealth.EnemyType.TROLL)
        {
            var turning = HumanoidClips.Summon.AtStart<NecroAnimationEvents>(hooks => hooks.SpawnDust());
            graph.State(EnemyAnim.Necro, turning.AtEnd<NecroAnimationEvents>(hooks => hooks.FinalConvert())).Final()
                .OnEnter<EnemyAnimationEvents>(hooks => hooks.StopMove());
            graph.Any(EnemyAnim.Necro, When.True(EnemyAnim.Necro));
        }
    }

    /// <summary>Adds a layer that shows the hits which interrupt nothing: only the head and chest jerk.</summary>
    public static void AddWince(AnimatorGraph graph, EnemyKind kind)
    {
        AnimId composed = "Composed";
        var layer = graph.AddLayer(Bones.Head, Bones.Chest);
        layer.State(composed).To(Hurt, 0.04f, When.Trigger(EnemyAnim.TakeDamage));
        layer.State(Hurt, HumanoidClips.Hurt).To(composed, When.Past(0.35f)).OnEnter(_ => Cue.Play(kind.Voice.Hurt, PoolTags.EnemyVoice));
    }

    private static void AddRising(AnimatorGraph graph)
    {
        var rise = HumanoidClips.Rise.AtEnd<EnemyAnimationEvents>(hooks => hooks.EnemyAI.HuntPlayer());
        graph.State("Rise", rise.AtStart<EnemyAnimationEvents>(hooks => hooks.StopMove())).Then(Guard);
    }

    private static void AddStagger(AnimatorGraph graph, EnemyKind kind)
    {
        AddAction(graph, Staggered, HumanoidClips.Stagger.Lasting(kind.Is(EnemyTraits.Sturdy) ? 1.1f : 1.4f), Guard);
        graph.Any(Staggered, When.True(EnemyAnim.EnemyBlocked));
    }

    private static void AddReactions(AnimatorGraph graph, EnemyKind kind)
    {
        graph.State(Recovery, StandingClip(kind));
        var alert = kind.Is(EnemyTraits.Sturdy) ? HumanoidClips.Roar.Lasting(1f) : HumanoidClips.Alert;
        AddReaction(graph, EnemyAnim.Alerted, alert, hooks => hooks.StopAlert());
        AddReaction(graph, EnemyAnim.Confused, HumanoidClips.Confused.Lasting(ConfusionSeconds), hooks => hooks.StopConfuse());

        AddAction(graph, Hurt, HumanoidClips.Hurt, Guard).OnEnter(animator =>
        {
            animator.SetFloat(SteadyUntil, Time.Now + SteadySeconds);
            Cue.Play(kind.Voice.Hurt, PoolTags.EnemyVoice);
        });
        AnimId[] offGuard = [Idle, EnemyAnim.Confused];
        AnimId[] onGuard = kind.Is(EnemyTraits.Sturdy) ? [] : [Guard, Walk, Recovery, EnemyAnim.Alerted];
        graph.From([.. offGuard, .. onGuard], Hurt, CanFlinch, When.Trigger(EnemyAnim.TakeDamage));
        if (kind.Is(EnemyTraits.Blocks))
        {
            var block = HumanoidClips.Block
                .At<EnemyAnimationEvents>(Moments.Swing, hooks => hooks.SetBlockTrue())
                .At<EnemyAnimationEvents>(Moments.Recover, hooks => hooks.SetBlockFalse());
            AddAction(graph, EnemyAnim.Block, block, Guard).OnExit<EnemyAnimationEvents>(hooks => hooks.SetBlockFalse());
            graph.From([Guard, Walk, Recovery], EnemyAnim.Block, When.Trigger(EnemyAnim.Block));
        }
    }

    /// <summary>Adds a reaction that ends with <paramref name="finish"/>, also when a flinch or a stagger cuts it short.</summary>
    /// <remarks>Otherwise its flag would stay up and play it again, and a brain stood down by the flinch would wait for it.</remarks>
    private static void AddReaction(AnimatorGraph graph, AnimId flag, Clip clip, Action<EnemyAnimationEvents> finish)
    {
        graph.State(flag, clip.AtEnd(finish))
            .OnEnter<EnemyAnimationEvents>(hooks => hooks.StopMove())
            .OnExit<EnemyAnimationEvents>(hooks =>
            {
                if (hooks.Animator.Progress() < 1f && hooks.EnemyAI.Enabled)
                {
                    finish(hooks);
                }
            })
            .Then(Guard);
        graph.From([Idle, Guard, Walk], flag, When.True(flag));
    }
}
