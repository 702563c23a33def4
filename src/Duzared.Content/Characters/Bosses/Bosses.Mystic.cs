/*
 * Defines the floor 12 boss as a cached EnemyKind, whose factories give a new body its brain,
 * hooks, launch points and effects. MysticGraph then drives it: it unfolds, may roar, casts,
 * hovers a moment and casts again, until the Attack trigger makes it unfold anew or it runs out of
 * breath. Extras and graph are tied by effect names: what Extras hangs on the body under a name,
 * hidden, the states look up by that name to show.
 */
using static Duzared.Content.Animations.HumanoidClips;

namespace Duzared.Content.Characters;

// Floor 12. It blinks from seal to seal and throws fans of fire; the gaps in the fan, the pillars and its back are safe.
public static partial class Bosses
{
    /// <summary>
    /// Times both the release of the spell and the end of the portal shown while it gathers, so the
    /// two stay in step.
    /// </summary>
    private const float CastWindUp = 0.95f;
    private const string Gathering = "Gathering";

    private static readonly AnimId Appearing = "Appearing";
    private static readonly AnimId Casting = "Casting";

    public static EnemyKind Mystic => field ??= new("Mystic", EnemyHealth.EnemyType.BOSS, BossFigures.Mystic, Voices.Wraith)
    {
        Health = 1700,
        Experience = 70,
        Damage = (12, 18),
        Sight = 30f,
        RightHand = BossArms.Orb,
        LeftHand = BossArms.Orb,
        Carry = Stances.Relaxed.Hands(0.66f, 1.15f, 0.3f, 0, 30),
        Footstep = null,
        Remains = Fx.Burst(FxPalette.Arcane, 4f),
        Brain = _ => new Boss_Mystic_EnemyAI { SpawnEffect = BossAttacks.Blink, TelePortTimeMax = 5.4f, OutOfBreathTimeOutMax = 4.5f },
        Hooks = body => new Boss_Mystic_AnimationEvents
        {
            LaunchPoints = [.. Fan(body, -1f), .. Fan(body, 1f)],
            AttackSpell = Sfx.FireballCast,
        },
        Graph = MysticGraph,
        Extras = body =>
        {
            Enthrone(body);
            var model = body.Rig.Model;
            body.Rig.Head.AddEffect(Dizziness, Fx.Stunned, Vector3.UnitY * 0.6f);
            model.AddEffect(Gathering, Fx.Portal(FxPalette.Arcane, 1.7f), Vector3.UnitY * 0.1f);
            body.Rig.Chest.Part("Books", BossArms.Library, (0, 0.1f, 0)).Add(new RotateLocalObject { RotateSpeed = 50f });
        },
    };

    /// <summary>
    /// With i from 0 to 2, a side gets points 0.4, 0.9 and 1.4 out, turned 0, 24 and 48 degrees
    /// away from the middle. Enumerating creates the children, so a sequence must be run through
    /// just once, as the spread in Hooks does.
    /// </summary>
    private static IEnumerable<Transform> Fan(EnemyBody body, float side) => Enumerable.Range(0, 3).Select(i =>
        body.Root.Child("Launch point", new Vector3(side * (0.4f + (i * 0.5f)), 0.3f, 1.1f), Vector3.UnitY * side * i * 24f).Transform);

    private static AnimatorGraph MysticGraph(EnemyKind kind)
    {
        var hover = Hover(kind.Carry);
        var unfolding = new Clip(0.45f)
            .Pose(0f, ((Pose)kind.Carry).Scale(Bones.Root, 0.02f, 1.5f, 0.02f))
            .Pose(0.45f, kind.Carry, Ease.OutBack)
            .At<EnemyAnimationEvents>(0.05f, hooks =>
            {
                BossAttacks.Blink.Create(hooks.Transform.Position.Raised(1f));
                Cue.Play(Sfx.Teleport);
            });

        // Its brain blinks away in the very first frame, so the first appearance stands in for an entrance.
        var graph = BeginGraph(kind, unfolding, Summon, Casting);
        graph.Standing(Appearing, unfolding).OnEnter<EnemyAI>(FaceHero)
            .To(EnemyAnim.Roar, When.Finished, When.Trigger(EnemyAnim.PlayerSpotted))
            .Then(Casting);
        // An attack leads to the unfolding and not straight to the spell, which follows once the
        // body has its full size.
        graph.Any(Appearing, 0f, When.Trigger(EnemyAnim.Attack));

        var cast = EnemyMove.Release<Boss_Mystic_AnimationEvents>(CastTwoHanded, CastWindUp, hooks => hooks.AttackSpellRelease()).Clip;
        graph.Standing(Casting, cast.Show(Gathering, 0f, CastWindUp)).OnEnter(_ => Cue.Play(Sfx.DarkSpell)).Then(EnemyGraph.Recovery);
        // Dividing turns 1.1 seconds into a share of the clip: a hover of 2.2 seconds would give
        // 0.5.
        graph.Standing(EnemyGraph.Recovery, hover).To(Casting, When.Past(1.1f / hover.Seconds));

        graph.Standing(EnemyAnim.OutOfBreath, Winded.Lasting(1f)).Showing(Dizziness);
        graph.Any(EnemyAnim.OutOfBreath, 0.3f, When.Trigger(EnemyAnim.OutOfBreathTrigger));
        graph[Casting].To(EnemyAnim.OutOfBreath, When.True(EnemyAnim.OutOfBreath)); // back to its rest after a stagger
        return graph;
    }
}
