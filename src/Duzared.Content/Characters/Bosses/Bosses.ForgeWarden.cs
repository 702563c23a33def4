/*
 * Defines the forge warden: its numbers and arms, the effects and turning wheels hung on its body,
 * and the animation graph that drives the fight. Left alone, the graph goes round from Stoking to
 * Shoot to Venting and back. Triggers can break in from any state with a leap or a spell out of
 * breath, and both lead back to Stoking. Clips do more than move the body: events at fixed times
 * in them lock the aim, fire the gun and call the leap, so a change to a clip's timing also
 * changes the fight.
 */
using static Duzared.Content.Animations.HumanoidClips;

namespace Duzared.Content.Characters;

// Floor 20. It stokes its gun, fires three times behind a shield, and vents. Wherever it takes off, a charge goes off.
public static partial class Bosses
{
    private const string Steam = "Steam";
    private const float StokeSeconds = 1.1f;
    /// <summary>
    /// The moment in the stoking clip when turning stops and the lane is shown. The rest of the
    /// clip, 1.1 - 0.35 = 0.75 seconds, is the hero's time to step aside, so a later lock makes the
    /// burst harder to dodge.
    /// </summary>
    private const float AimSeconds = 0.35f;
    private const float SecondsPerShot = 0.36f;
    private const int ShotsPerBurst = 3;
    private const float CogSpeed = 110f;

    private static readonly AnimId Stoking = "Stoking";
    private static readonly AnimId Venting = "Venting";
    private static readonly AnimId Descending = "Descending";

    public static EnemyKind ForgeWarden => field ??= new(
        "Forge warden", EnemyHealth.EnemyType.BOSS, BossFigures.ForgeWarden, Voices.Machine)
    {
        Health = 2200,
        Experience = 120,
        Damage = (26, 38),
        Sight = 30f,
        RightHand = BossArms.PileDriver,
        LeftHand = BossArms.Tongs,
        Weapon = SwordCollision.WeaponType.Blunt,
        Carry = Braced,
        Footstep = Sfx.MetalStep,
        Remains = Fx.BigExplosion,
        Vitals = () => new EnemyHealthFinalBoss(),
        Brain = _ => new Boss_Mechanical_EnemyAI { BossBlast = BossAttacks.PartingCharge, TelePortTimeMax = 7f, RotationSpeed = 2.8f },
        Hooks = body => new Boss_Mechanical_AnimationEvents
        {
            FireBall = BossAttacks.Slag,
            FirePosition = body.Point("Muzzle", 0f, 0.7f, 1.3f),
            ShootSFX = Sfx.Cannon,
        },
        Graph = WardenGraph,
        Extras = body =>
        {
            Enthrone(body);
            var model = body.Rig.Model;
            // These names are the keys that the graph passes to Showing, so an effect must be
            // added here under the same constant or its state has nothing to show.
            model.AddEffect(Ward, BossAttacks.Ward(Paints.Frost, 2.3f), Vector3.Zero);
            model.AddEffect(Steam, BossAttacks.Steam, new Vector3(0f, 3.4f, 0f));
            model.AddEffect(Gathering, Fx.Fire(FxPalette.Fire, 0.9f), new Vector3(0f, 1.9f, 1.8f));
            foreach (var side in (float[])[-1f, 1f])
            {
                // The figure mirrors one chimney across x, so the flame's X is multiplied by the
                // side in the same way: 0.2 for one and -0.2 for the other.
                body.Rig.Chest.Child(ChimneyFlame, BossFigures.ChimneyTop with { X = BossFigures.ChimneyTop.X * side });
                AddCogwheel(body.Rig.Chest, new Vector3(side * 0.36f, 0.66f, -0.12f), Vector3.UnitX * 90f, 0.75f, side * CogSpeed);
            }

            AddCogwheel(body.Rig.Head, new Vector3(0f, 0.14f, -0.06f), Vector3.UnitZ * 90f, 1.3f, CogSpeed);
            AddCogwheel(body.Rig.Chest, new Vector3(0f, 0.26f, -0.38f), Vector3.UnitX * 90f, 0.8f, -CogSpeed);
        },
    };

    /// <summary>It grows with the figure that it sits on.</summary>
    private static Template ChimneyFlame => field ??= Fx.Fire(FxPalette.Fire, 0.2f);

    private static Stance Braced => Stances.Relaxed.Hips(0, -0.14f, 0).Feet(0.04f, -0.04f, 0.34f).Hands(0.72f, 0.95f, 0.25f, 70, 15);

    private static void AddCogwheel(SceneObject mount, Vector3 place, Vector3 angles, float size, float degreesPerSecond)
    {
        // The axle holds the place, tilt and size, and the wheel hangs below it with only its own
        // spin. Put the tilt on the wheel itself and it would have to share one rotation with the
        // clockwork.
        var axle = mount.Child("Axle", place, angles);
        axle.Transform.LocalScale = new Vector3(size);
        axle.Part("Cogwheel", BossFigures.Cogwheel).Add(new Clockwork { DegreesPerSecond = degreesPerSecond });
    }

    private static AnimatorGraph WardenGraph(EnemyKind kind)
    {
        var roar = Roar.AtEnd<Boss_Mechanical_AnimationEvents>(hooks => hooks.SetStatusToShoot());
        var graph = BeginGraph(kind, Plummet, roar, Stoking, alwaysRoars: true);

        // A stagger may have cut its rest short, and with it the call that ends the rest.
        graph[EnemyGraph.Staggered].OnExit<Boss_Mechanical_AnimationEvents>(hooks => hooks.ResetStats());

        var aiming = Braced.Hips(0, -0.2f, 0).Chest(-4, 0).Hands(0.85f, 1.2f, -0.1f, 30, 50);
        var stoking = Through((0f, Braced), (StokeSeconds, aiming, Ease.OutCubic)).At<EnemyAnimationEvents>(AimSeconds, hooks =>
        {
            hooks.SetRotateFalse();
            Warnings.Lane(hooks.Transform.Position, hooks.Transform.Forward * 14f, 1.3f, StokeSeconds - AimSeconds);
        });
        graph.Standing(Stoking, stoking).Showing(Gathering)
            .OnEnter(_ => Cue.Play(Sfx.FlameJet))
            .Then(EnemyAnim.Shoot);

        // The clip starts and ends in the aiming pose, so that it loops without a jump. Each loop
        // fires once, 0.02 seconds in, just ahead of the kick that peaks at 0.07.
        var shot = Through((0f, aiming), (0.07f, aiming.Hips(0, -0.17f, -0.16f).Chest(-13, 0), Ease.OutCubic), (SecondsPerShot, aiming))
            .Looping()
            .At<Boss_Mechanical_AnimationEvents>(0.02f, hooks => hooks.Shoot());
        // The limit counts loops of the shot clip. Shots fall at 0.02, 0.38 and 0.74 seconds, and
        // the state is left after 2.8 loops, at about 1.01, before a fourth could go off at 1.10.
        graph.Standing(EnemyAnim.Shoot, shot).Showing(Ward).To(Venting, When.Past(ShotsPerBurst - 0.2f));

        var slumped = Braced.Hips(0, -0.26f, 0).Chest(16, 0).Head(15, 0).Hands(0.7f, 0.75f, 0.25f, 100, 15);
        graph.Standing(Venting, Through((0f, aiming), (0.3f, slumped), (1.2f, slumped), (1.6f, Braced))).Showing(Steam)
            .OnEnter(_ => Cue.Play(Sfx.GasLeak))
            .Then(Stoking);

        // The body stays down until 0.5 seconds and then rises with a quickening ease. By 0.88,
        // when JumpToBlock is called, it has covered about nine tenths of EntranceDrop, so the
        // call comes while it is high overhead and just before the clip ends.
        var launch = Through((0f, Braced), (0.5f, Landed, Ease.OutCubic), (0.9f, Airborne.Shifted(0, EntranceDrop, 0), Ease.InQuad))
            .At<EnemyAI>(0.5f, _ => Cue.Play(Sfx.Leap))
            .At<Boss_Mechanical_AnimationEvents>(0.88f, hooks => hooks.JumpToBlock());
        // The zero leaves no time for a blend, since the leap ends high up and the descent has to
        // take over from there.
        graph.Standing(EnemyAnim.Jump, launch).Then(Descending, 0f);
        graph.Standing(Descending, Plummet).OnEnter<EnemyAI>(FaceHero).Then(Stoking);
        graph.Any(EnemyAnim.Jump, When.Trigger(EnemyAnim.Jump));

        var rest = Through((0f, Braced), (0.4f, Stances.Kneeling), (3f, Stances.Kneeling.Head(30, 10)), (3.6f, Braced))
            .AtEnd<Boss_Mechanical_AnimationEvents>(hooks => hooks.ResetStats());
        graph.Standing(EnemyAnim.OutOfBreath, rest).Showing(Steam).OnEnter(_ => Cue.Play(Sfx.GasLeak)).Then(Stoking);
        graph.Any(EnemyAnim.OutOfBreath, When.Trigger(EnemyAnim.OutOfBreathTrigger));
        return graph;
    }
}
