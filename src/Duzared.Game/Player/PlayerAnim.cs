/*
 * Gives the hero's code one shared set of ids for the animator: parameters that are set to steer
 * it, and states that are asked about with IsIn. The text has to match the animator's own naming,
 * whatever the field is called. Parameters and states are kept apart even where their text is
 * equal, as with the "Attack" trigger and the "Attack" state. RootedStates gathers the states that
 * PlayerMovement checks before it lets the hero walk.
 */
namespace Duzared.Game.Player;

/// <summary>The parameters and states of the hero's animator.</summary>
public static class PlayerAnim
{
    /// <summary>Values of <see cref="Speed"/> that pick a gait instead of giving a speed.</summary>
    public const float SneakGait = 99f, BraceGait = 100f, ShoulderGait = 101f;

    // Triggers
    public static readonly AnimId Dash = "Dash";
    /// <summary>
    /// Set by LoseStamina when a cost exceeds the pool, and by MinusStamniaStamina while less than
    /// 5 is left.
    /// </summary>
    public static readonly AnimId OutOfBreath = "OutOfBreath";
    public static readonly AnimId RegainBreath = "RegainBreath";
    /// <summary>
    /// Marks only the moment sneaking begins. The walk that follows is chosen by SneakGait in
    /// Speed, for as long as IsStealthing holds.
    /// </summary>
    public static readonly AnimId IsStealth = "IsStealth";
    public static readonly AnimId Attack = "Attack";
    public static readonly AnimId Attack2 = "Attack2";
    public static readonly AnimId Block = "Block";
    public static readonly AnimId Magic = "Magic";
    public static readonly AnimId Shoot = "Shoot";
    public static readonly AnimId TakeDamage = "TakeDamage";
    public static readonly AnimId SpecialAbility = "SpecialAbility";

    // Flags
    public static readonly AnimId Idle = "Idle";
    public static readonly AnimId IsFalling = "IsFalling";
    public static readonly AnimId Dead = "Dead";
    public static readonly AnimId CanReleaseHeavy = "CanReleaseHeavy";
    public static readonly AnimId CanReleaseSuperHeavy = "CanReleaseSuperHeavy";
    public static readonly AnimId ShootingPipeGun = "ShootingPipeGun";
    public static readonly AnimId WalkBack = "WalkBack";
    public static readonly AnimId WalkRight = "WalkRight";
    public static readonly AnimId WalkLeft = "WalkLeft";

    // Numbers
    public static readonly AnimId RandomAttack = "RandomAttack";
    /// <summary>
    /// Holds either a pace or one of the gait values. An ordinary walk writes Speed times the
    /// larger stick axis, so 5.7 at the default top speed and a full tilt of 1, which stays well
    /// clear of the gaits that start at 99.
    /// </summary>
    public static readonly AnimId Speed = "Speed";
    /// <summary>
    /// OnPhysicsStep writes this only while OutOfBreathState plays and the hero is not rooted, so
    /// it does not follow the pool at other times.
    /// </summary>
    public static readonly AnimId Stamina = "Stamina";
    public static readonly AnimId Blend = "Blend";
    public static readonly AnimId WeaponType = "WeaponType";
    public static readonly AnimId AttackSpeed = "AttackSpeed";
    public static readonly AnimId MagicSpeed = "MagicSpeed";
    public static readonly AnimId MagicType = "MagicType";
    public static readonly AnimId GunSpeed = "GunSpeed";
    public static readonly AnimId SpecialType = "SpecialType";

    // States
    public static readonly AnimId IdleState = "Idle";
    /// <summary>
    /// Static fields are initialised from top to bottom, so the states must stay above
    /// RootedStates. One moved below it would enter the array as an unset id, and the hero could
    /// walk through that clip.
    /// </summary>
    public static readonly AnimId AttackState = "Attack";
    public static readonly AnimId AttackState2 = "Attack2";
    /// <summary>
    /// Dash refuses to start in this state or in AttackState, on top of the CanDash check.
    /// </summary>
    public static readonly AnimId StabState = "Stab";
    public static readonly AnimId CastingState = "Great Sword Casting";
    public static readonly AnimId ArrowState = "Shooting Arrow_Basic";
    public static readonly AnimId TwoHandState = "2Hand-Sword-Attack1";
    public static readonly AnimId BluntState = "PlayerAttack_Blunt";
    public static readonly AnimId PoleState = "Pole2Lower";
    public static readonly AnimId BlockState = "Block";
    public static readonly AnimId HeavyState = "HeavyShitFam";
    public static readonly AnimId SuperState = "SuperHeavy";
    public static readonly AnimId PreReleaseState = "PreRelease";
    public static readonly AnimId PipeGunState = "PipeGun";
    public static readonly AnimId TakeDamageState = "TakeDamage";
    public static readonly AnimId LandingState = "Landing";
    public static readonly AnimId HealingState = "Heal";
    public static readonly AnimId SpecialState = "SpecialAbility";
    /// <summary>
    /// Left out of RootedStates because a winded hero still walks: OnPhysicsStep caps his speed at
    /// 1 while this state plays.
    /// </summary>
    public static readonly AnimId OutOfBreathState = "Injured Hurting Idle Enemy";

    /// <summary>The states in which the hero may turn but not walk.</summary>
    public static readonly AnimId[] RootedStates =
    [
        AttackState, StabState, CastingState, ArrowState, TwoHandState, BluntState, PoleState, BlockState, HeavyState, SuperState,
        AttackState2, PreReleaseState, PipeGunState, TakeDamageState, LandingState, HealingState, SpecialState,
    ];
}
