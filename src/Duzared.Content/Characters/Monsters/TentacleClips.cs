namespace Duzared.Content.Characters;

/// <summary>How one part of the thing below moves. It comes and goes by its bone named "Trunk".</summary>
public sealed record TentacleClips(Clip Idle, Clip Roar, Clip Strike, Clip Spit, Pose Slain)
{
    public static readonly AnimId StrikeTrigger = "Strike";
    public static readonly AnimId SpitTrigger = "Spit";

    private const float RoarCoversReaction = 1.15f;

    private static readonly Pose Sunk = Pose.Rest.Move("Trunk", 0, -4.2f, 0);

    public AnimatorGraph Graph => field ??= Build();

    private static Clip Ending(Clip attack) => attack.AtEnd<TentacleAnimationEvents>(hooks => hooks.MakeWait());

    private static void Vanish(TentacleAnimationEvents hooks)
    {
        hooks.TurnOff();
        hooks.Owner.Active = false; // or it would dangle in the abyss below the floor
    }

    private AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        graph.State("Rise", new Clip(0.7f).Pose(0f, Sunk).Pose(0.7f, Pose.Rest, Ease.OutBack))
            .OnEnter(animator => Fx.StoneDebris.Create(animator.Transform.Position))
            .Then(EnemyAnim.Idle);
        graph.State(EnemyAnim.Idle, Idle)
            .To(EnemyAnim.Roar, When.Trigger(EnemyAnim.Roar))
            .To(StrikeTrigger, When.Trigger(StrikeTrigger))
            .To(SpitTrigger, When.Trigger(SpitTrigger))
            .To(EnemyGraph.Hurt, When.Trigger(EnemyAnim.TakeDamage));
        // The mouth asks for its roar in every frame of its second-long reaction. A roar that outlasts that second, and drops
        // what was asked while it played, answers them all at once.
        var roar = Roar.Seconds < RoarCoversReaction ? Roar.Lasting(RoarCoversReaction) : Roar;
        graph.State(EnemyAnim.Roar, roar.AtStart<TentacleAnimationEvents>(hooks => hooks.PlayRoarSFX()))
            .OnExit(animator => animator.ResetTrigger(EnemyAnim.Roar))
            .Then(EnemyAnim.Idle);
        graph.State(EnemyGraph.Hurt, Roar.Lasting(0.3f)).OnEnter(_ => Cue.Play(Voices.Tentacle.Hurt, PoolTags.EnemyVoice))
            .Then(EnemyAnim.Idle);
        graph.State(StrikeTrigger, Ending(Strike)
            .At<TentacleAnimationEvents>(Moments.Swing, hooks => hooks.PlayWhipSFX())
            .At<TentacleAnimationEvents>(Moments.Strike, hooks => hooks.EnabledSword())).Then(EnemyAnim.Idle);
        graph.State(SpitTrigger, Ending(Spit).At<TentacleAnimationEvents>(Moments.Strike, hooks => hooks.AttackReleaseProjectile()))
            .Then(EnemyAnim.Idle);
        graph.State(EnemyAnim.Dead, new Clip(0.9f).Pose(0f, Pose.Rest).Pose(0.9f, Slain, Ease.OutBounce)).Final()
            .OnEnter(animator => Fx.SlimeSplash.Create(animator.Transform.Position.Raised(1f)));
        graph.State(EnemyAnim.Escape,
            new Clip(0.7f).Pose(0f, Pose.Rest).Pose(0.7f, Sunk, Ease.InBack).AtEnd<TentacleAnimationEvents>(Vanish));
        graph.Any(EnemyAnim.Dead, When.True(EnemyAnim.Dead));
        graph.Any(EnemyAnim.Escape, When.Trigger(EnemyAnim.Escape));
        return graph;
    }
}
