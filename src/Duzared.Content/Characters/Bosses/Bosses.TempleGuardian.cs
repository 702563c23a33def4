/*
 * Defines the floor 16 boss, whose fight alternates between a marked leap and a rite that raises
 * the dead. The brain decides and the graph carries it out: the entrance and the roar end by
 * telling the brain to prepare a jump, Guard waits for its triggers, and the leap asks it near the
 * end whether magic comes next. The leap's clip does the timed work, from the warning circle
 * through take-off to the slam. Its constants are shared with the damage area and the brain, so
 * mark, blow and timers agree.
 */
using static Duzared.Content.Animations.HumanoidClips;

namespace Duzared.Content.Characters;

// Floor 16. It marks where it will come down, and is slow to get up again. Nothing touches it while it wakes the dead.
public static partial class Bosses
{
    private const float CrouchSeconds = 0.6f;
    private const float FlightSeconds = 0.7f;
    /// <summary>
    /// Sizes both the area that hurts and the circle that warns of it; a separate number for either
    /// would make the mark lie.
    /// </summary>
    private const float SlamRadius = 3f;
    /// <summary>
    /// Fills both attack timers of the brain and, halved, sets the rite's clip.
    /// </summary>
    private const float RiteSeconds = 3.2f;

    public static EnemyKind TempleGuardian =>
        field ??= new("Temple guardian", EnemyHealth.EnemyType.BOSS, BossFigures.TempleGuardian, Voices.Golem)
        {
            Health = 1900,
            Experience = 90,
            Damage = (42, 60),
            Sight = 30f,
            RightHand = BossArms.SunMaul,
            Weapon = SwordCollision.WeaponType.Blunt,
            Carry = Stances.Shouldered,
            Footstep = Sfx.HeavyStep,
            Remains = Fx.Burst(FxPalette.Venom, 4f),
            Vitals = () => new EnemyHealthTempleBoss(),
            Brain = _ => new Boss_Temple_EnemyAI { AttackTime = RiteSeconds, AttackTimeMax = RiteSeconds },
            Hooks = _ => new Boss_Temple_AnimationEvents { Zombie = TempleDead },
            Graph = TempleGraph,
            Extras = body =>
            {
                Enthrone(body);
                var model = body.Rig.Model;
                // Must come after Enthrone, which sets the acceleration to 70.
                body.Root.Get<NavAgent>().Acceleration = 400f;
                model.Get<EnemyAnimationEvents>().Collider = BossAttacks.AddArea(model, "Slam", body.Kind.Damage, SlamRadius);
                model.AddEffect(Ward, BossAttacks.Ward(Paints.Venom, 2f), Vector3.Zero);
            },
        };

    /// <summary>
    /// A copy of the risen zombie for this fight. Its Extras replaces whatever the copied kind had
    /// there and does not add to it.
    /// </summary>
    private static EnemyKind TempleDead => field ??= Bestiary.RisenZombie with
    {
        Name = "Temple dead",
        Extras = body =>
        {
            body.Root.Add(new AddToEnemyEntity());
            body.Rig.Model.Child(Fx.DarkSummon);
        },
    };

    private static AnimatorGraph TempleGraph(EnemyKind kind)
    {
        // The landing falls at 0.6 + 0.7 = 1.3 seconds and the clip ends at 3. The warning starts
        // at 0.05 and lasts 1.25, so it is full just as the blow lands.
        const float Landing = CrouchSeconds + FlightSeconds;
        const float Seconds = Landing + 1.7f;
        var landing = Plummet.AtEnd<EnemyAnimationEvents>(AimLeap);
        // The roar is played only if the hero has been spotted; otherwise the entrance leads
        // straight to Guard. That is why both clips have to set the aim.
        var graph = BeginGraph(kind, landing, Roar.At<EnemyAnimationEvents>(1.2f, AimLeap), EnemyGraph.Guard);
        graph.Standing(EnemyGraph.Guard, EnemyGraph.StandingClip(kind))
            .To(EnemyAnim.BossFrostMagic, When.Trigger(EnemyAnim.SpecialAttack))
            .To(EnemyAnim.Jump, When.Trigger(EnemyAnim.Jump));

        var raised = Airborne.Chest(-18, 14).Right(0.2f, 1.95f, 0.02f, -70, -10).TwoHanded();
        var struck = Landed.Right(0.04f, 0.86f, 0.68f, 104).TwoHanded();
        // The top of the leap comes at 0.985 seconds, 0.385 after take-off, which leaves 0.315 for
        // a steeper fall.
        var leap = Through(
                (0f, kind.Carry),
                (CrouchSeconds, Stances.Crouched.Hips(0, -0.38f, -0.08f), Ease.OutCubic),
                (CrouchSeconds + (FlightSeconds * 0.55f), raised.Shifted(0, 1.5f, 0), Ease.OutQuad),
                (Landing, struck, Ease.InCubic),
                (Landing + 1f, struck.Chest(32, 6)),
                (Seconds, kind.Carry))
            .At<EnemyAI>(0.05f, brain => Warnings.Circle(brain.NavMeshAgent.Destination, SlamRadius, Landing - 0.05f))
            .At<EnemyAnimationEvents>(CrouchSeconds, TakeOff)
            .During<EnemyAI>(CrouchSeconds, Landing, PassThrough)
            .At<EnemyAnimationEvents>(Landing, hooks =>
            {
                // Ends the lunge begun in TakeOff and locks the turning, so the boss stays as it
                // struck until Guard, a Standing state, frees it to turn again.
                hooks.StopMove();
                hooks.SetRotateFalse();
                hooks.EnabledSword();
                Thud(hooks.Transform.Position);
                BossAttacks.JadeBurst.Create(hooks.Transform.Position);
            })
            .At<Boss_Temple_AnimationEvents>(Seconds - 0.1f, hooks => hooks.DecideifShouldMagic());
        graph.Standing(EnemyAnim.Jump, leap).OnEnter(_ => Cue.Play(kind.Voice.Attack, PoolTags.EnemyVoice)).Then(EnemyGraph.Guard);

        var rite = Invoking(RiteSeconds / 2f).At<Boss_Temple_AnimationEvents>(0.7f, hooks =>
        {
            hooks.RaiseZombies();
            Cue.Play(Sfx.RaiseDead);
        });
        AddSpell(graph, EnemyAnim.BossFrostMagic, rite, EnemyAnim.Jump, EnemyAnim.Jump).Showing(Ward);
        return graph;
    }

    // The aim taken as it appeared is stale by the time it has landed, and again by the end of its roar.
    private static void AimLeap(EnemyAnimationEvents hooks) =>
        ((Boss_Temple_EnemyAI)hooks.EnemyAI).CurrentBossStates = Boss_Temple_EnemyAI.BossStates.PREPARE_TO_JUMP;

    /// <summary>
    /// Sets the speed from the distance left, to cover it in 0.63 of the 0.7 seconds of flight: 6.3
    /// units give a speed of 10. The circle was drawn earlier at the agent's destination, so that
    /// must not move in between.
    /// </summary>
    private static void TakeOff(EnemyAnimationEvents hooks)
    {
        hooks.LungeSpeed = hooks.NavMeshAgent.RemainingDistance / (FlightSeconds * 0.9f);
        hooks.CanMoveLunge();
        Fx.Dust.Create(hooks.Transform.Position);
        Cue.Play(Sfx.Leap);
    }
}
