/*
 * Builds the enemy kinds that TierThree draws from, each made on first read and then kept in its
 * property's backing field. A kind is only numbers, looks and factories: EnemyBody turns them into
 * colliders, brain and health, and EnemyGraph turns blows and traits into animation states.
 * RimeDancer brings its own brain, hooks and graph, which belong together, since Twirl and
 * DancerGraph call EnemySpin_AnimationEvents on its model.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Characters.EnemyMove;
using static Duzared.Content.Characters.EnemyTraits;
using static Duzared.Game.Enemies.EnemyHealth.EnemyType;
using static Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Characters;

// Floors 9 to 12: the mystic's servants and their experiments.
public static partial class Bestiary
{
    /// <summary>
    /// TwoFisted runs on the finished initializer, and its result is what is kept. The type TROLL
    /// makes EnemyBody add the Necro parts and EnemyGraph the conversion state, so it is more than
    /// a label.
    /// </summary>
    public static EnemyKind Troll => field ??= new EnemyKind("Troll", TROLL, Peoples.Troll, Voices.Troll)
    {
        Health = 322,
        Experience = 12,
        Damage = (50, 76),
        Speed = 2.6f,
        Reach = 2.9f,
        Pause = 1f,
        RightHand = EnemyArms.Cudgel.Scale(1.2f),
        Weapon = Blunt,
        Gait = Gait.Stomp,
        Footstep = Sfx.HeavyStep,
        Traits = Sturdy | SmashesWalls,
    }.TwoFisted(0.85f);

    public static EnemyKind Cultist => field ??= new("Cultist", HUMAN, VaultFolk.Cultist, Voices.Human)
    {
        Health = 140,
        Experience = 5,
        Damage = (35, 48),
        Reach = 1.7f,
        Pause = 0.35f,
        RightHand = EnemyArms.Dagger,
        Blows = [Blow(Thrust, QuickWindUp), Blow(Overhead, 0.45f)],
        Traits = Patrols,
    };

    /// <summary>
    /// PickAttack tries the three blows in turn at one in 3, one in 2 and one in 1, so each comes
    /// up a third of the time.
    /// </summary>
    public static EnemyKind VaultKnight => field ??= new("Vault knight", HUMAN, VaultFolk.Knight, Voices.Human)
    {
        Health = 206,
        Experience = 7,
        Damage = (39, 59),
        Speed = 3.2f,
        Reach = 2.1f,
        RightHand = EnemyArms.KnightSword,
        LeftHand = EnemyArms.KiteShield,
        Blows = [Blow(Slash), Blow(Thrust), Blow(Overhead, 0.6f)],
        Traits = Blocks,
    };

    /// <summary>
    /// The with clause has the last word over Raising. Clearing Traits drops the Cultist's Patrols,
    /// so a necromancer starts out waiting.
    /// </summary>
    public static EnemyKind Necromancer => field ??= Cultist.Raising(EnemyArms.GraveStaff) with
    {
        Name = "Necromancer",
        Figure = VaultFolk.Necromancer,
        Health = 121,
        Experience = 7,
        Damage = (22, 35),
        Traits = EnemyTraits.None,
    };

    /// <summary>
    /// Punch is written out in full because HumanoidClips has a Punch too, and both are imported.
    /// </summary>
    public static EnemyKind Zombie => field ??= new("Zombie", HUMAN, VaultFolk.Zombie, Voices.Zombie)
    {
        Health = 176,
        Experience = 4,
        Damage = (37, 55),
        Speed = 2.2f,
        Reach = 1.6f,
        Weapon = SwordCollision.WeaponType.Punch,
        Carry = Stances.Shambling,
        Blows = [Blow(Smash, 0.6f), Blow(Slash, 0.55f)],
        Traits = Sturdy,
    };

    public static EnemyKind Wraith => field ??= new EnemyKind("Wraith", WRAITH, VaultFolk.Wraith, Voices.Wraith)
    {
        Health = 128,
        Experience = 6,
        Damage = (26, 39),
    }.Haunting(EnemyShots.WraithBolt);

    /// <summary>The frost king's lesser twin: it whirls after the hero, and now and then calls down hail.</summary>
    public static EnemyKind RimeDancer => field ??= new("Rime dancer", DWARF, VaultFolk.RimeDancer, Voices.Dwarf)
    {
        Health = 194,
        Experience = 9,
        Damage = (31, 48),
        Speed = 3.2f,
        Reach = 1.9f,
        Range = 3.4f,
        Pause = 0.9f,
        RightHand = EnemyArms.FrostHammer,
        LeftHand = EnemyArms.FrostHammer,
        Weapon = Blunt,
        FarMove = Twirl(),
        Traits = Sturdy,

        // The timer falls by one frame's time in each state step: this is two or three seconds of hail.
        Brain = _ => new Enemy_SpinnyAI { AttackTime = 0.1f, AttackTimeMax = 0.1f },
        Hooks = _ => new EnemySpin_AnimationEvents(),
        Graph = DancerGraph,
    };

    /// <summary>
    /// AddAction roots the enemy on entry, so Swing, at 0.6 s, has to free it before it can follow
    /// the hero. It moves until 2.1 s, then reels on the spot.
    /// </summary>
    private static EnemyMove Twirl() => new(Trailed(Blow(EnemyClips.Twirl, EnemyClips.TwirlStart).Clip, EnemyClips.TwirlEnd)
        .At<EnemySpin_AnimationEvents>(Moments.Swing, hooks => hooks.CanMove())
        .At<EnemySpin_AnimationEvents>(EnemyClips.TwirlEnd, hooks =>
        {
            hooks.StopMove();
            hooks.DecideifShouldMagic();
        }));

    // Its brain asks for an attack all the time, however far away the hero is.
    private static AnimatorGraph DancerGraph(EnemyKind kind)
    {
        var isHeroNear = When.That(animator =>
            Vector3.Distance(animator.Transform.Position, EntityHolder.Instance.CurrentPlayer!.Transform.Position) < kind.Range);
        var graph = EnemyGraph.For(kind, When.True(EnemyAnim.Attacking), isHeroNear);
        var hail = Release<EnemySpin_AnimationEvents>(Summon, 0.6f, hooks => hooks.SpawnMagicBalls()).Clip;
        EnemyGraph.AddAction(graph, EnemyAnim.SpecialAttack, hail, EnemyGraph.Recovery).OnEnter(_ => Cue.Play(Sfx.FrostCast));
        AnimId[] between = [EnemyGraph.Recovery, EnemyGraph.Guard, EnemyGraph.Walk];
        // The twirl is not among these states, so it has to play out to Recovery before hail can
        // start.
        graph.From(between, EnemyAnim.SpecialAttack, When.Trigger(EnemyAnim.SpecialAttack));
        // This needs the Hurt state that For has built. A sturdy kind flinches only from Idle or
        // Confused, so it concerns a dancer hit while off its guard.
        graph[EnemyGraph.Hurt].OnExit<EnemySpin_AnimationEvents>(hooks => hooks.JoinFight());
        return graph;
    }
}
