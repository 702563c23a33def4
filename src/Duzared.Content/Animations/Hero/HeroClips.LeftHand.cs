/*
 * Makes the clips for blocking, casting, throwing and shooting out of humanoid moves and hangs the
 * game's calls on their marks. Most go through Use, which releases the item at Strike, holds back
 * a dash until then and returns control at Recover. The burst is a bare loop without recovery,
 * since the animator leaves it when the firing stops.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Animations.Stances;

namespace Duzared.Content.Animations;

// Using the left hand. Each item plays its clip at a speed of its own, which the lengths here allow for.
public static partial class HeroClips
{
    /// <summary>
    /// Nothing in the clip ends the guard; BlockState does that on its exit.
    /// </summary>
    public static Clip Blocking => field ??= Block.On(Moments.Swing, events => events.IsBlocking()).Recovering();

    /// <summary>In the order of <see cref="CastKind"/>.</summary>
    public static Motion Casts => field ??= Blend.Numbered(
        PlayerAnim.MagicType,
        Use(Throw.Mirrored().Lasting(0.85f), events => events.ReleaseEquipment()),
        Use(Torching, events => events.TurnOnFlameThrower()),
        Use(Summon.Lasting(0.45f), events => events.TurnOnHealSpell()),
        Use(CastTwoHanded.Lasting(0.34f), events => events.TurnOnFireWhirlWindSpell()),
        Use(Toss.Mirrored(), events => events.PostLandMine()),
        Use(Backslash.Mirrored(), events => events.ReleaseBoomerang()).On(Moments.Swing, events => events.PlayWeaponSFX()));

    public static Clip SingleShot => field ??=
        Use(Pistol.Mirrored().Lasting(1.2f), events => events.ShootMusket()).On(Moments.Strike, Flash);

    /// <summary>One shot in each pass.</summary>
    public static Clip BurstFire => field ??= Cycle(0.2f, phase => Pointing.Chest(2 - MathF.Sin(phase) * 3, 46)
            .Left(-0.14f, 1.3f + MathF.Sin(phase) * 0.03f, 0.82f - MathF.Sin(phase) * 0.07f, MathF.Sin(phase) * -6))
        .Mark(Moments.Strike, 0.1f)
        .On(Moments.Strike, events => events.ShootPipeGun())
        .On(Moments.Strike, Flash);

    private static Stance Pointing =>
        Ready.Hips(0, -0.12f, 0).Feet(0.26f, -0.22f).Chest(6, 46).Left(-0.12f, 1.26f, 0.88f, 0).Right(0.5f, 1f, -0.25f, 60, 60);

    /// <summary>
    /// Strike falls on the beat where the arm is out, 0.1, and Recover just after the last pointing
    /// beat, 1.05.
    /// </summary>
    private static Clip Torching => Through(
            (0f, Ready),
            (0.1f, Pointing, Ease.OutCubic),
            (0.55f, Pointing.Hips(0, -0.16f, -0.08f).Cape(50)),
            (1.05f, Pointing.Cape(35)),
            (1.2f, Ready))
        .Mark(Moments.Strike, 0.1f)
        .Mark(Moments.Recover, 1.08f);

    /// <summary>
    /// Any change of length has to come before this, because Committing reads the time of Strike
    /// from the clip it is given.
    /// </summary>
    private static Clip Use(Clip move, Action<PlayerAnimationEvents> release) => move.On(Moments.Strike, release).Committing().Recovering();

    private static void Flash(PlayerAnimationEvents events) => ShowAhead(events, Fx.MuzzleFlash);

    /// <summary>
    /// The place comes from the hand but the direction from the body, so the effect points where
    /// the hero faces however the hand is tilted.
    /// </summary>
    private static void ShowAhead(PlayerAnimationEvents events, Template effect) =>
        effect.Create(events.MusketHandTransform.Position, events.Transform.Rotation).Destroy(1.5f);
}
