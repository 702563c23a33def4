/*
 * Defines the goblin king: his numbers, the hit area of his horns, and a graph that goes round
 * from Paw to Charging to Skid and back. Pawing shows the lane towards the destination that the
 * brain has given its agent, and the charge ends when the brain leaves its CHARGING state or the
 * run goes on too long. A trigger can leave him winded from any state, after which he paws again.
 * The brain holds the horns' collider while the graph switches the object that carries it, so a
 * hit needs both.
 */
using static Duzared.Content.Animations.HumanoidClips;

namespace Duzared.Content.Characters;

// Floor 4. He paws the ground, charges down the lane that he has shown, and sooner or later has to catch his breath.
public static partial class Bosses
{
    private const string Horns = "Horns";
    private const string Dizziness = "Dizziness";
    private const float PawSeconds = 0.8f;
    /// <summary>
    /// The reach that the hero is warned of: the lane is twice this, 1.9 wide, while the hit sphere
    /// is 0.95 - 0.35 = 0.6 in radius.
    /// </summary>
    private const float HornRadius = 0.95f;

    /// <summary>A charge that something holds up is given up after this many strides.</summary>
    private const float LongestCharge = 8f;

    private static readonly AnimId Paw = "Paw";
    private static readonly AnimId Charging = "Charging";
    private static readonly AnimId Skid = "Skid";

    public static EnemyKind GoblinKing => field ??= new("Goblin king", EnemyHealth.EnemyType.BOSS, BossFigures.GoblinKing, Voices.Orc)
    {
        Health = 820,
        Experience = 14,
        Damage = (34, 48),
        Speed = 12f,
        Sight = 30f,
        RightHand = BossArms.Sceptre,
        LeftHand = BossArms.Drumstick,
        Weapon = SwordCollision.WeaponType.Blunt,
        Footstep = Sfx.HeavyStep,
        Remains = Fx.TreasureBurst,
        Brain = body => new Boss_Charger_EnemyAI { HeadCollider = AddHorns(body) },
        Hooks = _ => new Boss_Charger_AnimationEvents(),
        Graph = ChargerGraph,
        Extras = body =>
        {
            Enthrone(body);
            body.Rig.Head.AddEffect(Dizziness, Fx.Stunned, Vector3.UnitY * 0.7f);
        },
    };

    private static Stance HeadDown => Stances.Crouched.Chest(36, 0).Head(24, 0).Hands(0.74f, 1.1f, 0.1f, 40, 40);

    // The brain keeps the horns sharp from one charge to the next; they only come out while he really runs.
    private static Collider AddHorns(EnemyBody body)
    {
        var horns = BossAttacks.AddArea(body.Rig.Model, Horns, body.Kind.Damage, HornRadius, ahead: 0.7f);
        // Switches off the whole object and leaves the collider's own Enabled flag to the brain.
        // Showing(Horns) in the Charging state finds the object by its name, so both must use the
        // same constant.
        horns.Owner.Active = false;
        return horns;
    }

    private static AnimatorGraph ChargerGraph(EnemyKind kind)
    {
        // He stands until his landing calls him to the charge, which is also what has him roar.
        var landing = Plummet.AtEnd<Boss_Charger_AnimationEvents>(hooks => hooks.AttackPlayer());
        var graph = BeginGraph(kind, landing, Roar.Lasting(2.3f), Paw);

        // Two scrapes of the right foot, drawn back at 0.4 and 0.8 seconds. ResetStats runs at the
        // start and ShowLane at 0.08, so the lane is read only after the reset.
        var pawing = Through(
                (0f, Stances.Ready),
                (PawSeconds * 0.25f, HeadDown.RightLeg(0.2f, 0.2f)),
                (PawSeconds * 0.5f, HeadDown.RightLeg(0f, -0.45f, 40)),
                (PawSeconds * 0.75f, HeadDown.RightLeg(0.2f, 0.2f)),
                (PawSeconds, HeadDown.RightLeg(0f, -0.45f, 40)))
            .AtStart<Boss_Charger_AnimationEvents>(hooks => hooks.ResetStats())
            .At<EnemyAI>(0.08f, ShowLane);
        graph.Standing(Paw, pawing).OnEnter(_ => Cue.Play(kind.Voice.Attack, PoolTags.EnemyVoice)).Then(Charging);

        var running = Cycle(0.4f, phase => Bounding(MathF.Sin(phase), MathF.Cos(phase)))
            .At<EnemyAnimationEvents>(0f, Stride)
            .At<EnemyAnimationEvents>(0.2f, Stride);
        // Eight loops of a 0.4 second run cap the charge at 3.2 seconds. PassThrough is switched
        // on and off by entry and exit, so it is undone however the state is left, a trigger
        // included.
        graph.State(Charging, running).Showing(Horns)
            .OnEnter<EnemyAI>(brain => PassThrough(brain, true))
            .OnExit<EnemyAI>(brain => PassThrough(brain, false))
            .To(Skid, When.That(HasArrived))
            .To(Skid, When.Past(LongestCharge));

        var braking = Stances.Ready.Hips(0, -0.22f, -0.15f).Chest(-20, 0).Feet(0.45f, -0.1f).Hands(0.8f, 1.5f, 0f, 0, 50);
        graph.Standing(Skid, Through((0f, HeadDown), (0.15f, braking, Ease.OutQuad), (0.4f, braking), (0.75f, Stances.Ready))).Then(Paw);

        graph.Standing(EnemyAnim.OutOfBreath, Winded).Showing(Dizziness).To(Paw, When.Past(5f));
        graph.Any(EnemyAnim.OutOfBreath, When.Trigger(EnemyAnim.OutOfBreathTrigger));
        return graph;
    }

    /// <summary>
    /// Both legs take the same two waves with opposite signs, which keeps them half a stride apart.
    /// At phase 0 the lift is 1, so the left foot is up at 0.24 and the right is at 0.
    /// </summary>
    private static Stance Bounding(float reach, float lift) => HeadDown.Hips(0, -0.14f + (MathF.Abs(reach) * 0.05f), 0.1f)
        .LeftLeg(0.12f + (lift * 0.12f), reach * 0.45f).RightLeg(0.12f - (lift * 0.12f), reach * -0.45f).Cape(65);

    private static void Stride(EnemyAnimationEvents hooks)
    {
        hooks.StartedWalking();
        Fx.Dust.Create(hooks.Transform.Position);
    }

    /// <summary>
    /// Asks the brain rather than measuring the distance. The animator must sit below a
    /// Boss_Charger_EnemyAI, or this throws.
    /// </summary>
    private static bool HasArrived(Animator animator) =>
        animator.FindInParents<Boss_Charger_EnemyAI>()!.CurrentBossStates != Boss_Charger_EnemyAI.BossStates.CHARGING;

    private static void ShowLane(EnemyAI brain)
    {
        // Height is dropped so that he turns and the lane lies level. If he already stands at his
        // destination there is no direction to face, and neither the turn nor the lane is made.
        var way = (brain.NavMeshAgent.Destination - brain.Transform.Position).Flat();
        if (way != Vector3.Zero)
        {
            Tween.Turn(brain.Transform, Rotations.Look(way), 0.25f);
            // The lane runs 0.95 * 1.5 = 1.425 past the destination, so a charge of 10 units shows
            // 11.425, since the horns go ahead of his feet. It starts 0.08 seconds into the pawing
            // and lasts 0.8, so it fades just after he sets off.
            Warnings.Lane(brain.Transform.Position, way + (way.Normalized() * HornRadius * 1.5f), HornRadius * 2f, PawSeconds);
        }
    }
}
