/*
 * Chooses and assembles, for each weapon class, the light swing, the combo, the wind-up, the heavy
 * blow and the fully charged one. A bare move passes through Blow, HeavyBlow, Spell or Volley,
 * which add sound, trail, hit and recovery at its marks. Wind-up and heavy blow are two halves of
 * one move, cut at its Swing mark, so the two tables have to agree on the move for each weapon.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Animations.Stances;

namespace Duzared.Content.Animations;

// The five clips of each of the ten ways to swing a weapon. They play at the weapon's own speed, about 1.3.
public static partial class HeroClips
{
    /// <summary>When the ground shakes a second time under a pounce.</summary>
    private const float Aftershock = 0.8f;

    /// <summary>
    /// Retimed sets when the Swing mark comes, here 0.2 for a two-handed sweep. The sword is what
    /// falls through to Slash.
    /// </summary>
    public static Motion Light => field ??= ByWeapon(weapon => weapon switch
    {
        WeaponClass.Fists => Blow(Punch),
        WeaponClass.Hammer => Blow(Overhead),
        WeaponClass.Polearm => Blow(PoleThrust),
        WeaponClass.Rapier or WeaponClass.Dagger => Blow(Thrust),
        WeaponClass.Staff => Spell(StrikeGround.Retimed(Moments.Swing, 0.22f), heavy: false),
        WeaponClass.Braced => Blow(Shove(1f)),
        WeaponClass.Bow => Volley(DrawnBow, arrows: 1),
        WeaponClass.TwoHanded => Blow(Sweep.Retimed(Moments.Swing, 0.2f)),
        _ => Blow(Slash),
    });

    /// <summary>
    /// Fists take Swung instead of Blow, because this punch has to enable the left hand and not
    /// what EnableSword does. A staff falls through to a plain Backslash and casts nothing.
    /// </summary>
    public static Motion Combo => field ??= ByWeapon(weapon => weapon switch
    {
        WeaponClass.Fists => Swung(LeftPunch).On(Moments.Strike, events => events.EnableLeftHand()),
        WeaponClass.Hammer => Blow(Uppercut),
        WeaponClass.Polearm => Blow(Sweep.Retimed(Moments.Swing, 0.15f)),
        WeaponClass.Dagger => Blow(Slash.Retimed(Moments.Swing, 0.1f)),
        WeaponClass.Braced => Blow(Sweep.Retimed(Moments.Swing, 0.18f)),
        WeaponClass.Bow => Volley(DrawnBow, arrows: 1),
        WeaponClass.TwoHanded => Blow(Smash.Retimed(Moments.Swing, 0.18f)),
        _ => Blow(Backslash),
    });

    /// <summary>
    /// These clips get no events and no recovery: the hero is still charging, and the release that
    /// follows brings both.
    /// </summary>
    public static Motion WindUp => field ??= ByWeapon(weapon => weapon switch
    {
        WeaponClass.Bow => Excerpt(DrawnBow),
        WeaponClass.Sword or WeaponClass.Dagger => Charge,
        _ => Excerpt(HeavyMove(weapon)),
    });

    /// <summary>
    /// Continues from the pose where WindUp stopped. Charge and Release are a pair of their own, so
    /// neither is cut.
    /// </summary>
    public static Motion Heavy => field ??= ByWeapon(weapon => weapon switch
    {
        WeaponClass.Bow => Volley(LetGo(DrawnBow), arrows: 2),
        WeaponClass.Staff => Spell(LetGo(StrikeGround), heavy: true),
        WeaponClass.Sword or WeaponClass.Dagger => HeavyBlow(Release),
        _ => HeavyBlow(LetGo(HeavyMove(weapon))),
    });

    /// <summary>A full charge strikes twice.</summary>
    public static Motion SuperHeavy => field ??= ByWeapon(weapon => weapon switch
    {
        WeaponClass.Bow => Volley(LetGo(DrawnBow).Lasting(0.6f), arrows: 3),
        WeaponClass.Staff => Quaking(Spell(Pounce, heavy: true)),
        WeaponClass.Fists => HeavyBlow(LetGo(Uppercut)).On(Moments.Swing, events => events.EnableLeftHandHeavy()),
        WeaponClass.Hammer or WeaponClass.Braced => Quaking(HeavyBlow(Pounce.Mark(Moments.Strike, Aftershock))),
        _ => HeavyBlow(Cyclone).During<PlayerWeaponSwap>(0f, 0.8f, (swap, on) => swap.CurrentWeapon.Get<HeldWeapon>().Encircle(on)),
    });

    /// <summary>
    /// Swing at 0.05 leaves next to no wind-up, which the charge has already shown.
    /// </summary>
    private static Clip Pounce => Leap.Retimed(Moments.Swing, 0.05f);

    private static Clip DrawnBow => field ??= Bow.Mirrored();

    /// <summary>Two whole turns, with a strike as the blade passes the front in each.</summary>
    private static Clip Cyclone
    {
        get
        {
            var blade = Ready.Hips(0, -0.14f, 0).Chest(8, -20).Right(0.7f, 1.18f, 0.6f, 90, 35, -90)
                .Left(-0.9f, 1.25f, -0.2f, 0, -100).Cape(70);
            // The turn runs from 70 to -400 degrees in 0.5 seconds, 940 a second: it stands at 23
            // at the first Strike, 0.05, and at about -325 at the second, 0.42. The last beat is
            // at -360 and not 0, which looks the same but would spin the hero all the way back.
            return field ??= Through(
                    (0f, blade.Turned(0, 70)),
                    (0.5f, blade.Turned(0, -400), Ease.Linear),
                    (0.68f, blade.Hips(0, -0.24f, 0.1f).Turned(0, -450), Ease.OutQuad),
                    (1f, Ready.Turned(0, -360)))
                .Mark(Moments.Swing, 0f).Mark(Moments.Strike, 0.05f)
                .Mark(Moments.Swing, 0.36f).Mark(Moments.Strike, 0.42f)
                .Mark(Moments.Recover, 0.82f);
        }
    }

    /// <summary>
    /// Bow, sword and dagger are dealt with by the callers before they get here, so Smash is left
    /// for the hammer and the two-handed weapons.
    /// </summary>
    private static Clip HeavyMove(WeaponClass weapon) => weapon switch
    {
        WeaponClass.Fists => Punch,
        WeaponClass.Polearm => Sweep,
        WeaponClass.Rapier => Thrust,
        WeaponClass.Staff => StrikeGround,
        WeaponClass.Braced => Shove(1.5f),
        _ => Smash,
    };

    /// <summary>
    /// Depth scales only how far the hips travel: from -0.12 back to 0.22 forward at 1, and from
    /// -0.18 to 0.33 at 1.5, the heavy shove.
    /// </summary>
    private static Clip Shove(float depth) => Action(
        Braced,
        Braced.Hips(0, -0.12f, -0.12f * depth).Chest(-6, 42).Right(0.3f, 1.05f, -0.05f, 66, -4),
        Braced.Hips(0, -0.16f, 0.14f * depth).Feet(0.42f, -0.2f).Chest(14, 8).Right(0.12f, 1.1f, 0.55f, 86, -4),
        Braced.Hips(0, -0.2f, 0.22f * depth).Feet(0.5f, -0.2f).Chest(22, 0).Right(0.08f, 1.08f, 0.7f, 92, -2));

    /// <summary>Goes to the top of a move's wind-up and stays there.</summary>
    private static Clip Excerpt(Clip move) => move.Cut(0f, move.TimeOf(Moments.Swing));

    /// <summary>A move whose wind-up has been shown already.</summary>
    private static Clip LetGo(Clip move) => move.Cut(move.TimeOf(Moments.Swing) - 0.02f, move.Seconds);

    /// <summary>
    /// Leaves Strike to the caller, since what hits differs: a blade, a heavy blade or the left
    /// hand.
    /// </summary>
    private static Clip Swung(Clip move) => move
        .On(Moments.Swing, events =>
        {
            events.PlayWeaponSFX();
            events.PlayerWeaponVFX.EnableTrail();
        })
        .Recovering();

    private static Clip Blow(Clip move) => Swung(move).On(Moments.Strike, events => events.EnableSword());

    private static Clip HeavyBlow(Clip move) => Swung(move).On(Moments.Strike, events => events.EnableSwordHeavy());

    /// <summary>
    /// The staff also hits as a weapon; the spell is added at the same Strike.
    /// </summary>
    private static Clip Spell(Clip move, bool heavy) =>
        (heavy ? HeavyBlow(move) : Blow(move)).On(Moments.Strike, events => events.TurnOnElectricitySpell());

    /// <summary>
    /// Runs at each Strike mark, so a pounce that carries the Aftershock mark shakes the ground
    /// twice.
    /// </summary>
    private static Clip Quaking(Clip move) => move.On(Moments.Strike, events =>
    {
        Fx.GroundSlam.Create(events.FootPosition.Position + events.Transform.Forward * 1.3f);
        events.PlayerHealth.CameraShake.ShakeCamera();
    });

    /// <summary>
    /// Arrows are set by time, not by mark, as a single Strike has to loose several: three leave at
    /// Strike, 0.1 and 0.2 seconds after it. Swung is not used, so a bow shows no trail.
    /// </summary>
    private static Clip Volley(Clip move, int arrows)
    {
        const float Gap = 0.1f;
        var clip = move.AtStart<PlayerAnimationEvents>(events => events.WindUpSFX()).Recovering();
        for (var arrow = 0; arrow < arrows; arrow++)
        {
            clip = clip.At<PlayerAnimationEvents>(move.TimeOf(Moments.Strike) + arrow * Gap, Loose);
        }

        return clip;
    }

    private static void Loose(PlayerAnimationEvents events)
    {
        // The last arrow takes the bow with it, perhaps in the middle of a volley.
        if (events.PlayerWeaponSwap.Current.Class == WeaponClass.Bow)
        {
            events.BowFire();
            events.ReleaseArrowSFX();
            events.ReleaseStandardArrow();
        }
    }
}
