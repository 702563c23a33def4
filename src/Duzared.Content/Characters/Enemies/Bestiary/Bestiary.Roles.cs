/*
 * Gives the kinds of other floors a shared way of fighting. A role takes a kind and returns a
 * changed copy, leaving the one it was called on as it was, so a role comes first and the caller's
 * own members are laid over it. Healing and Raising are Chanting with a different spell, and
 * Chanting and Haunting both start from Casting. A far move calls methods on a particular type of
 * hooks, so a role that sets FarMove this way also sets Hooks, and the two must be changed
 * together.
 */
namespace Duzared.Content.Characters;

// The ways of fighting that several peoples share.
public static partial class Bestiary
{
    /// <summary>Beyond this a leap falls short.</summary>
    private const float LeapRange = 4.4f;

    /// <summary>Any further, and shots would come from beyond the top of the window.</summary>
    private const float ShootingRange = 6.8f;

    /// <summary>
    /// Touches nothing but the far move and its range, so blows, traits and brain stay those of the
    /// kind.
    /// </summary>
    private static EnemyKind Leaping(this EnemyKind kind, float windUp = 0.5f) =>
        kind with { FarMove = EnemyMove.Leap(windUp), Range = LeapRange };

    /// <summary>An arrow is harmless for its first few paces, so an archer kicks whoever comes that close.</summary>
    private static EnemyKind Shooting(this EnemyKind kind, Shape bow, float draw) => kind with
    {
        LeftHand = bow,
        Weapon = SwordCollision.WeaponType.Punch,
        Sight = 11f,
        Range = ShootingRange,
        Reach = 1.7f,
        Blows = [EnemyMove.Blow(HumanoidClips.Kick)],
        FarMove = EnemyMove.Release<EnemyArcherAnimationsEvents>(
            HumanoidClips.Bow.AtStart<EnemyAnimationEvents>(_ => Cue.Play(Sfx.BowDraw)), draw, hooks => hooks.AttackArrowRelease()),
        Vitals = () => kind.Type == EnemyHealth.EnemyType.SKELETON ? new ArcherEnemyHealth() : new EnemyHealth(),
        Brain = _ => new EnemyArcherAI(),
        Hooks = body => new EnemyArcherAnimationsEvents
        {
            Arrow = EnemyShots.Arrow,
            ReleaseArrowPosition = body.Point("Nock", 0f, 0.1f, -0.4f),
            ArrowRelease = [Sfx.BowRelease],
        },
    };

    /// <summary>
    /// Differs from Raising just in the method called at the release; the hooks themselves choose
    /// between healing and attacking.
    /// </summary>
    private static EnemyKind Healing(this EnemyKind kind, Shape staff) => kind.Chanting(staff, hooks => hooks.HealOrAttack());

    private static EnemyKind Raising(this EnemyKind kind, Shape staff) => kind.Chanting(staff, hooks => hooks.RaiseDeadOrAttack());

    /// <summary>
    /// The spell goes off 0.7 into the cast. The hooks are equipped for healing, attacking and
    /// raising alike, so a healer also has graves and monsters set, and a new spell needs no other
    /// hooks. Speed, sight, range, pause and brain are left as Casting set them.
    /// </summary>
    private static EnemyKind Chanting(this EnemyKind kind, Shape staff, Action<EnemyShamanAnimationEvents> spell) => kind.Casting() with
    {
        RightHand = staff,
        Carry = Stances.Staff,
        Weapon = SwordCollision.WeaponType.Blunt,
        Blows = [EnemyMove.Blow(HumanoidClips.Overhead, 0.55f)],
        FarMove = EnemyMove.Release(HumanoidClips.Cast, 0.7f, spell),
        Hooks = body => new EnemyShamanAnimationEvents
        {
            StaffPostion = body.Point("Staff tip", 0.15f, 0.3f, 0.9f),
            HealSpell = Sfx.Heal,
            AttackSpell = Sfx.FireballCast,
            RaiseZombie = Sfx.RaiseDead,
            SpawnVFX = Fx.DarkSummon,
            SpawnPoints = [body.Point("Left grave", -1.3f, -0.9f, 0.8f), body.Point("Right grave", 1.3f, -0.9f, 0.8f)],
            Monsters = Raised,
        },
    };

    /// <summary>
    /// The bolt is what the hooks throw, with a point for each palm 0.55 to either side. What it
    /// holds in its hands is left to the kind.
    /// </summary>
    private static EnemyKind Haunting(this EnemyKind kind, Template bolt) => kind.Casting() with
    {
        Carry = Stances.Relaxed.Head(-18, 0).Hands(0.85f, 1.25f, 0.25f, 10, 50),
        Footstep = null,
        Remains = Fx.DarkBurst,
        FarMove = EnemyMove.Release<WraithAnimationEvents>(HumanoidClips.CastTwoHanded, 0.7f, hooks => hooks.AttackSpellRelease()),
        Blows = [EnemyMove.Blow(HumanoidClips.Slash)],
        Hooks = body => new WraithAnimationEvents
        {
            FireBall = bolt,
            LeftHandPosition = body.Point("Left palm", -0.55f, 0.35f, 0.9f),
            RightHandPosition = body.Point("Right palm", 0.55f, 0.35f, 0.9f),
            AttackSpell = Sfx.FireballCast,
        },
    };

    /// <summary>
    /// Sees up to 11 but casts from 6.8, so it has some 4 units to close after noticing the hero.
    /// The pause of 1.5 is a starting value that callers may shorten.
    /// </summary>
    private static EnemyKind Casting(this EnemyKind kind) =>
        kind with { Speed = 2.6f, Sight = 11f, Range = ShootingRange, Pause = 1.5f, Brain = _ => new EnemyRanged_AI() };

    /// <summary>A hit box in each hand, and steps that shake the floor.</summary>
    private static EnemyKind TwoFisted(this EnemyKind kind, float windUp) => kind with
    {
        Hooks = body => new TrollAnimationEvents { ColliderTwo = body.AddHitBox("Left hit box") },
        Blows =
        [
            EnemyMove.Blow(HumanoidClips.Overhead, windUp),
            EnemyMove.Blow(HumanoidClips.LeftPunch, windUp * 0.8f, hooks => ((TrollAnimationEvents)hooks).EnabledLeftSword()),
            EnemyMove.Blow(HumanoidClips.Slash, windUp),
        ],
    };
}
