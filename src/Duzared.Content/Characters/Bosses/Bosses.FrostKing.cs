/*
 * Defines the frost king: his numbers, his hammer's hit area and effects, and the graph that
 * alternates between brawling and calling hail. From Walk he goes either to the hammer swing,
 * which always leads through Stuck back to Walk, or to the spell, which lasts until the Attack
 * trigger is set. The brain and the animation hooks set the triggers, and the graph decides when
 * they may be used. The warning, the hit area and the burst of ice all rely on the same hammer
 * constants, so these must change together.
 */
using static Duzared.Content.Animations.HumanoidClips;

namespace Duzared.Content.Characters;

// Floor 8. Ice shields him while his hammer is up; he is open once it has struck, and while he calls the hail.
public static partial class Bosses
{
    /// <summary>
    /// The forge warden's part of this class uses the same key for its own shell, so renaming it
    /// affects both bosses.
    /// </summary>
    private const string Ward = "Ward";
    private const string Blizzard = "Blizzard";
    private const float HammerWindUp = 0.9f;
    private const float HammerAhead = 2.9f;
    private const float HammerRadius = 2.1f;
    private const float StormSeconds = 5.5f;

    /// <summary>After this many strides without catching the hero he strikes anyway, so that keeping away still brings the hail.</summary>
    private const float LongestChase = 4f;

    private static readonly AnimId Stuck = "Stuck";

    public static EnemyKind FrostKing => field ??= new("Frost king", EnemyHealth.EnemyType.BOSS, BossFigures.FrostKing, Voices.Troll)
    {
        Health = 1650,
        Experience = 20,
        Damage = (56, 78),
        Speed = 3.3f,
        Sight = 30f,
        Reach = 4f,
        RightHand = BossArms.Glacier,
        Weapon = SwordCollision.WeaponType.Blunt,
        Carry = Stances.Shouldered,
        Gait = Gait.Stomp,
        Footstep = Sfx.HeavyStep,
        Remains = Fx.Burst(FxPalette.Frost, 4f),
        Vitals = () => new EnemyHealthFrostKing(),
        Brain = _ => new Boss_FrostKing_EnemyAI { AttackTime = StormSeconds, AttackTimeMax = StormSeconds },
        Hooks = _ => new Boss_FrostKing_AnimationEvents { FrostStormBalls = BossAttacks.Hailstone },
        Graph = FrostKingGraph,
        Extras = body =>
        {
            Enthrone(body);
            var model = body.Rig.Model;
            // The area is centred 2.9 ahead of the model, the same point that HammerHead works out
            // for the warning. AddArea takes the hero's 0.35 off the radius, so a warning of 2.1
            // goes with a sphere of 1.75. The hooks need this collider before the first swing, as
            // it starts disabled.
            model.Get<EnemyAnimationEvents>().Collider = BossAttacks.AddArea(model, "Hammer", body.Kind.Damage, HammerRadius, HammerAhead);
            model.AddEffect(Ward, BossAttacks.Ward(Paints.Frost, 1.9f), Vector3.Zero);
            model.AddEffect(Blizzard, Fx.Portal(FxPalette.Frost, 2.2f), Vector3.UnitY * 0.1f);
        },
    };

    private static AnimatorGraph FrostKingGraph(EnemyKind kind)
    {
        var graph = BeginGraph(kind, Plummet, Roar, EnemyGraph.Walk);
        // Both ways into the hammer swing need the Attack trigger as well: one when the hero is
        // near and in front, the other once four strides have passed. Being close is not enough by
        // itself.
        graph.State(EnemyGraph.Walk, EnemyGraph.MovingClip(kind))
            .OnEnter<EnemyAnimationEvents>(hooks => hooks.StartedWalking())
            .To(EnemyAnim.SpecialAttack, When.Trigger(EnemyAnim.SpecialAttack))
            .To(EnemyAnim.HammerSwing, When.That(animator => IsHeroAhead(animator.Transform, kind.Reach)), When.Trigger(EnemyAnim.Attack))
            .To(EnemyAnim.HammerSwing, When.Past(LongestChase), When.Trigger(EnemyAnim.Attack));

        var smash = Smash.Retimed(Moments.Swing, HammerWindUp);
        // One smash clip is split here, at 0.9 + 0.2 = 1.1 seconds. The swing plays up to this
        // point and Stuck carries on from it, so both cuts must use the same value or the pose
        // will jump.
        var landed = HammerWindUp + 0.2f;
        var swing = EnemyMove.Trailed(smash.Cut(0f, landed), landed)
            .AtStart<EnemyAnimationEvents>(hooks => Warnings.Circle(HammerHead(hooks), HammerRadius, HammerWindUp + 0.1f))
            .At<EnemyAnimationEvents>(Moments.Swing, hooks => hooks.PlayWeaponSFX())
            .At<EnemyAnimationEvents>(HammerWindUp + 0.12f, hooks =>
            {
                // This runs at 1.02 seconds, just after the warning circle, which lasts 1.0, has
                // run out. Shorten the wind-up and the circle follows, because both times are
                // taken from HammerWindUp.
                hooks.EnabledSword();
                Thud(HammerHead(hooks));
                BossAttacks.IceBurst.Create(HammerHead(hooks));
                Cue.Play(Sfx.IceShatter);
            });
        graph.Standing(EnemyAnim.HammerSwing, swing).Showing(Ward)
            .OnEnter(_ => Cue.Play(kind.Voice.Attack, PoolTags.EnemyVoice))
            .Then(Stuck);

        // The choice of what comes next is made 0.1 seconds before Stuck ends, so that a trigger
        // set by it is ready when Walk begins.
        var heaving = smash.Cut(landed, smash.Seconds).Lasting(1.9f)
            .At<Boss_FrostKing_AnimationEvents>(1.8f, hooks => hooks.DecideifShouldMagic());
        graph.Standing(Stuck, heaving).Then(EnemyGraph.Walk);

        // The clip repeats every 1.1 seconds and calls for hail 0.2 into each round. A storm of
        // 5.5 seconds thus gives five waves, at 0.2, 1.3, 2.4, 3.5 and 4.6.
        var calling = Invoking(1.1f).At<Boss_FrostKing_AnimationEvents>(0.2f, hooks =>
        {
            hooks.SpawnMagicBalls();
            Cue.Play(Sfx.FrostCast);
        });
        AddSpell(graph, EnemyAnim.SpecialAttack, calling, EnemyAnim.Attack, EnemyGraph.Walk).Showing(Blizzard);
        return graph;
    }

    /// <summary>Both arms raised, swaying.</summary>
    private static Clip Invoking(float seconds) => Cycle(seconds, phase => Stances.Relaxed.Feet(0.05f, -0.05f, 0.27f)
        .Hips(0, -0.05f + (MathF.Sin(phase) * 0.04f), 0).Chest(-12, MathF.Cos(phase) * 10f).Head(-20, 0)
        .Hands(0.68f, 1.8f + (MathF.Sin(phase) * 0.1f), 0.1f, 8, 60).Cape(35 + (MathF.Sin(phase * 2) * 10)));

    /// <summary>
    /// Adds a spell that lasts until the brain asks for the brawl again. Each phase leaves its trigger latched for the next.
    /// </summary>
    private static AnimatorState AddSpell(AnimatorGraph graph, AnimId name, Clip loop, AnimId brawl, AnimId next) =>
        graph.Standing(name, loop)
        .OnEnter(animator => animator.ResetTrigger(brawl))
        .OnExit(animator => animator.ResetTrigger(EnemyAnim.SpecialAttack))
        .To(next, 0.25f, When.Trigger(brawl));

    private static Vector3 HammerHead(Component hooks) => hooks.Transform.Position + (hooks.Transform.Forward * HammerAhead);

    private static bool IsHeroAhead(Transform boss, float reach)
    {
        // In degrees to either side, so he strikes within a cone 40 wide. Straight ahead the
        // warned circle runs from 0.8 to 5.0 units, which takes in his reach of 4 but not a hero
        // right at his feet.
        const float Tolerance = 20f;
        var toHero = ToHero(boss);
        return toHero.Length() < reach && Vectors.AngleBetween(boss.Forward, toHero) < Tolerance;
    }
}
