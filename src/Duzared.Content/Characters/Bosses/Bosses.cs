using static Duzared.Content.Animations.HumanoidClips;

namespace Duzared.Content.Characters;

/// <summary>The five bosses. Each has a file of its own; this one holds what they share.</summary>
public static partial class Bosses
{
    private const float EntranceDrop = 7f;
    private const float BarWidth = 460f;

    private static readonly AnimId Entrance = "Entrance";

    public static IReadOnlyList<EnemyKind> All => [GoblinKing, FrostKing, Mystic, TempleGuardian, ForgeWarden];

    /// <summary>Comes down from far above, and lands at the strike.</summary>
    private static Clip Plummet => field ??= Through(
            (0f, Airborne.Shifted(0, EntranceDrop, 0)),
            (0.45f, Airborne, Ease.InQuad),
            (0.55f, Landed, Ease.OutQuad),
            (0.9f, Landed),
            (1.2f, Stances.Ready))
        .Mark(Moments.Strike, 0.45f)
        .At<EnemyAnimationEvents>(Moments.Strike, hooks => Thud(hooks.Transform.Position));

    private static Stance Airborne =>
        Stances.Ready.Chest(-10, 0).Hands(0.75f, 1.7f, 0.1f, -10, 40).LeftLeg(0.25f, 0.2f, 30).RightLeg(0.15f, -0.25f, 60).Cape(80);

    private static Stance Landed =>
        Stances.Crouched.Hips(0, -0.36f, 0).Chest(38, 0).Feet(0.1f, -0.1f, 0.3f).Hands(0.55f, 0.72f, 0.5f, 95, 25);

    /// <summary>The text key of a boss's name.</summary>
    public static string NameKey(this EnemyKind boss) => boss.Name.ToLowerInvariant().Replace(' ', '_') + "_name";

    public static string EpithetKey(this EnemyKind boss) => boss.Name.ToLowerInvariant().Replace(' ', '_') + "_epithet";

    /// <summary>A boss's brain picks the very spot to go to, nobody catches it unawares, and its bar is always on the screen.</summary>
    private static void Enthrone(EnemyBody body)
    {
        var agent = body.Root.Get<NavAgent>();
        agent.StoppingDistance = 0f;
        agent.Acceleration = 70f;
        body.Root.Get<EnemyAI>().HasBeenAlerted = true;

        var canvas = body.Root.AddCanvas("Boss bar", SortOrders.Hud);
        var track = canvas.AddBox(BarWidth, 22f).At(Anchor.Bottom, 0f, -30f);
        track.AddHeading(body.Kind.NameKey(), 22f).At(Anchor.Top, 0f, -30f);
        var health = body.Root.Get<EnemyHealth>();
        health.HealthCanvasGO = null;
        health.HealthBarImage = track.AddBar(Inks.Health);
        var bar = body.Root.Add(new ShownWithHud { Shown = canvas.Owner });
        health.EnemyDiedEvent += bar.Retire;
    }

    /// <summary>
    /// A graph that opens with <paramref name="entrance"/>, and goes on to <paramref name="fight"/> after a roar or a stagger.
    /// A boss whose brain says when it has spotted the hero roars only then; one that <paramref name="alwaysRoars"/> needs the
    /// roar to start its fight.
    /// </summary>
    private static AnimatorGraph BeginGraph(EnemyKind kind, Clip entrance, Clip roar, AnimId fight, bool alwaysRoars = false)
    {
        var graph = new AnimatorGraph();
        var arrival = graph.Standing(Entrance, entrance).OnEnter<EnemyAI>(FaceHero);
        if (alwaysRoars)
        {
            arrival.Then(EnemyAnim.Roar);
        }
        else
        {
            arrival.To(EnemyAnim.Roar, When.Finished, When.Trigger(EnemyAnim.PlayerSpotted)).Then(fight);
        }

        graph.Standing(EnemyAnim.Roar, roar.At<EnemyAI>(Moments.Strike, _ => Cue.Play(kind.Voice.Spotted, PoolTags.EnemyVoice)))
            .Then(fight);
        EnemyGraph.AddDeath(graph, kind);
        graph.Standing(EnemyGraph.Staggered, Stagger.Lasting(1.2f).AtEnd<EnemyAnimationEvents>(hooks => hooks.ResetEnemyAnimationStates()))
            .Then(fight);
        graph.Any(EnemyGraph.Staggered, When.True(EnemyAnim.EnemyBlocked));
        EnemyGraph.AddWince(graph, kind);
        return graph;
    }

    /// <summary>Adds a state that starts with the feet planted and the boss free to turn.</summary>
    private static AnimatorState Standing(this AnimatorGraph graph, AnimId name, Clip clip) =>
        graph.State(name, clip).OnEnter<EnemyAnimationEvents>(hooks =>
        {
            hooks.StopMove();
            hooks.SetRotateTrue();
        });

    /// <summary>Shows one of the boss's effects for as long as a state lasts.</summary>
    private static AnimatorState Showing(this AnimatorState state, string effect) => state
        .OnEnter(animator => animator.Owner.FindDescendant(effect)!.Active = true)
        .OnExit(animator => animator.Owner.FindDescendant(effect)!.Active = false);

    /// <summary>Lets the boss pass through the hero, whom it would otherwise shove into the walls.</summary>
    private static void PassThrough(EnemyAI brain, bool isPassing) => brain.Get<Collider>().IsTrigger = isPassing;

    private static void AddEffect(this SceneObject parent, string name, Template effect, Vector3 at)
    {
        var shown = parent.Child(effect, at);
        shown.Name = name;
        shown.Active = false;
    }

    private static void FaceHero(EnemyAI brain) => brain.Transform.Rotation = Rotations.Yaw(Rotations.YawOf(ToHero(brain.Transform)));

    private static Vector3 ToHero(Transform boss) => (EntityHolder.Instance.CurrentPlayer!.Transform.Position - boss.Position).Flat();

    private static void Thud(Vector3 place)
    {
        Fx.GroundSlam.Create(place);
        Cue.Play(Sfx.Stomp);
        Scene.Require<CameraShake>().ShakeCameraByAmount(3.5f, 0.5f);
    }
}
