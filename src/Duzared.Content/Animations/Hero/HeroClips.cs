using static Duzared.Content.Animations.Stances;

namespace Duzared.Content.Animations;

/// <summary>The hero's clips with their events: here standing, getting about and being hurt.</summary>
public static partial class HeroClips
{
    public static Motion Standing => field ??= ByCarry(carry => Blend.By(
        PlayerAnim.Blend,
        (0f, HumanoidClips.Idle(carry)),
        (1f, HumanoidClips.LookingAround(carry)),
        (2f, HumanoidClips.InspectWeapon(carry)),
        (PlayerAnim.SneakGait, Lurking)));

    public static Motion Going => field ??= Blend.By(
        PlayerAnim.Speed,
        (1.6f, Stepping(HumanoidClips.Walk())),
        (2.8f, Jogging),
        (PlayerAnim.SneakGait - 1f, Jogging),
        (PlayerAnim.SneakGait, Stepping(HumanoidClips.Sneak())),
        (PlayerAnim.BraceGait, Running(Braced)),
        (PlayerAnim.ShoulderGait, Running(Shouldered)));

    // A hero locked on a foe steps about it with his weapon carried as he carries it standing: the sword's carry held a
    // saw or a great blade upright in one hand, as a sword, with the shield arm out.
    public static Motion BackingOff => field ??= ByCarry(carry => Stepping(HumanoidClips.WalkBack(carry)));

    public static Motion SidesteppingLeft => field ??= ByCarry(carry => Stepping(HumanoidClips.StrafeLeft(carry)));

    public static Motion SidesteppingRight => field ??= ByCarry(carry => Stepping(HumanoidClips.StrafeRight(carry)));

    // A dash, a landing and a gasp for breath keep a weapon held in both hands in both: they held a saw or a great blade
    // in one hand, as a sword, and a player took the hero for changing weapons in the middle of a fight.
    public static Motion Dashing => field ??= ByCarry(carry => HumanoidClips.Dashing(carry)
        .On(Moments.Swing, events => Fx.Dust.Create(events.FootPosition.Position))
        .On(Moments.Strike, events => events.EnableDashCollider())
        .At<PlayerAnimationEvents>(0.16f, events => events.KnockEnemiesWithDash())
        .Recovering());

    public static Motion Landing => field ??= ByCarry(carry =>
        HumanoidClips.Landing(carry).Lasting(0.4f).On(Moments.Strike, events => events.PlayFallSFX()).Recovering());

    public static Motion Flinch => field ??= ByCarry(carry => HumanoidClips.Hurting(carry).Lasting(0.28f).Recovering());

    public static Clip Dying => field ??= HumanoidClips.Collapse.On(Moments.Strike, events => events.PlayFallSFX());

    public static Motion Gasping => field ??= ByCarry(carry => Blend.Numbered(
        PlayerAnim.Idle,
        CatchingBreath(Gait.Walk.With(Crouched.Hips(0, -0.12f, 0).Chest(36, 0).Head(14, 0).Holding(carry)).Covering(0f)),
        CatchingBreath(HumanoidClips.Winding(carry))));

    private static Clip Lurking => field ??= HumanoidClips.Idle(Crouched);

    private static Motion Jogging => field ??= Running(Ready);

    public static Clip Stepping(Clip gait) => gait.On(Moments.Step, events => events.PlayWalkSound());

    private static Clip Running(Stance carry) => HumanoidClips.Run(carry).On(Moments.Step, events => events.PlayRunSound());

    private static Clip CatchingBreath(Clip clip) => clip.Lasting(1f).At<PlayerAnimationEvents>(0.95f, events =>
    {
        events.RegainBreath();
        events.ResetAllAbilities();
    });

    private static Stance CarryOf(WeaponClass weapon) => weapon switch
    {
        WeaponClass.Fists => Fists,
        WeaponClass.Polearm => Pole,
        WeaponClass.Staff or WeaponClass.Bow => Staff,
        WeaponClass.Braced => Braced,
        WeaponClass.TwoHanded => GreatWeapon,
        _ => Ready,
    };

    private static Blend ByWeapon(Func<WeaponClass, Motion> motionOf) =>
        Blend.Numbered(PlayerAnim.WeaponType, [.. Enum.GetValues<WeaponClass>().Select(motionOf)]);

    private static Blend ByCarry(Func<Stance, Motion> motionOf) => ByWeapon(weapon => motionOf(CarryOf(weapon)));

    private static Clip On(this Clip clip, AnimId moment, Action<PlayerAnimationEvents> call) => clip.At(moment, call);

    /// <summary>Gives the permissions back. An action without this would leave the hero unable to act.</summary>
    private static Clip Recovering(this Clip clip) => clip
        .On(Moments.Recover, events =>
        {
            events.ResetAllAbilities();
            events.Animator.SetBool(HeroAnimator.Recovered, true);
        })
        .AtEnd<PlayerAnimationEvents>(events => events.ResetAllAbilities());

    /// <summary>Keeps a dash waiting until the strike has happened.</summary>
    private static Clip Committing(this Clip clip) =>
        clip.During<Animator>(0f, clip.TimeOf(Moments.Strike) + 0.02f, (animator, on) => animator.SetBool(HeroAnimator.Committed, on));
}
