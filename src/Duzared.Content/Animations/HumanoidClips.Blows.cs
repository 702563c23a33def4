/*
 * Builds the clips in which a humanoid strikes, kicks, leaps or raises a shield. Most hand Action
 * a guard, a wind-up, a hit and a follow-through, and Action times them from the swing and the
 * total seconds. Spin, Leap, Charge and the block list their own beats for Through instead. Each
 * clip is made on first read and then kept, while the private stances are built anew whenever a
 * clip needs them. Release begins in the stance where Charge ends, so it joins without a jump only
 * when played straight after it.
 */
using static Duzared.Content.Animations.Stances;

namespace Duzared.Content.Animations;

// Close combat. Every blow carries the weapon through the space in front of the figure at about the height of the chest.
public static partial class HumanoidClips
{
    /// <summary>From high on the right, across to the left.</summary>
    public static Clip Slash => field ??= Action(Ready, SlashRaised, SlashAcross, SlashSpent);

    /// <summary>From the left back to the right; it follows well on <see cref="Slash"/>.</summary>
    public static Clip Backslash => field ??= Action(
        Ready,
        Coiled.Chest(10, -58).Right(-0.3f, 1.15f, 0.34f, 80, -140, 90).Left(-0.5f, 1f, -0.3f, 10, -120),
        Lunging.Chest(12, -8).Right(0.2f, 1.15f, 0.72f, 90, -8, 90).Left(-0.6f, 1f, -0.05f, 10, -80),
        Lunging.Chest(6, 48).Right(0.9f, 1.3f, 0.05f, 76, 105, 90).Left(-0.35f, 1.05f, 0.45f, 5, -30),
        swing: 0.13f);

    /// <summary>
    /// The hand drops from 1.92 through 1.42 to 0.86. With a swing of 0.2 the strike mark falls at
    /// 0.245 s, just before the hit stance at 0.275 s.
    /// </summary>
    public static Clip Overhead => field ??= Action(
        Ready,
        Coiled.Chest(-14, 28).Right(0.42f, 1.92f, -0.16f, -75, 0).Left(-0.4f, 1.3f, 0.45f, 0, -20),
        Lunging.Chest(14, -12).Right(0.2f, 1.42f, 0.72f, 62, -6),
        Lunging.Hips(0, -0.24f, 0.22f).Chest(34, -24).Right(0.12f, 0.86f, 0.7f, 108, -8),
        swing: 0.2f,
        seconds: 0.68f);

    /// <summary>
    /// The aim barely changes between stances, so the weapon travels along its own length. The
    /// reach comes from the hand, the lunge and the chest, which turns from 52 to -52; the pelvis
    /// follows by 0.4 of that, about 21 degrees each way.
    /// </summary>
    public static Clip Thrust => field ??= Action(
        Ready,
        Coiled.Chest(0, 52).Right(0.5f, 1.1f, -0.3f, 88, -4).Left(-0.2f, 1.2f, 0.5f, 0, -10),
        Lunging.Chest(12, -24).Right(0.2f, 1.15f, 0.7f, 90, -4),
        Lunging.Hips(0, -0.2f, 0.3f).Feet(-0.22f, 0.56f).Chest(18, -52).Right(0.1f, 1.2f, 1f, 90, -2).Left(-0.5f, 1.3f, -0.5f, 0, -120),
        swing: 0.14f,
        seconds: 0.52f);

    /// <summary>A rising cut.</summary>
    public static Clip Uppercut => field ??= Action(
        Ready,
        Coiled.Hips(0, -0.24f, -0.04f).Chest(26, 46).Right(0.62f, 0.85f, -0.25f, 110, 120, -120),
        Lunging.Chest(8, -6).Right(0.24f, 1.05f, 0.7f, 92, 6, -140),
        Lunging.Hips(0, -0.06f, 0.2f).Chest(-12, -40).Right(-0.06f, 1.8f, 0.5f, 10, -50, -150));

    /// <summary>
    /// Starts from Fists and, as no end is given, returns there too. LeftPunch mirrors this clip,
    /// so a change here alters both.
    /// </summary>
    public static Clip Punch => field ??= Action(
        Fists,
        Fists.Hips(0, -0.1f, -0.06f).Chest(4, 46).Right(0.46f, 1.2f, -0.12f, 0),
        Lunging.Chest(12, -26).Right(0.16f, 1.26f, 0.75f, 0).Left(-0.36f, 1.25f, 0.2f, -15, -30),
        Lunging.Chest(18, -48).Right(0.04f, 1.26f, 1f, 0).Left(-0.4f, 1.25f, 0.05f, -15, -40),
        swing: 0.1f,
        seconds: 0.44f);

    /// <summary>With a shield on that arm, a bash.</summary>
    public static Clip LeftPunch => field ??= Punch.Mirrored();

    /// <summary>
    /// The right foot goes from 0.1 behind to 0.66 and then 0.85 in front, while the chest leans
    /// back from 10 to -26 as a counterweight.
    /// </summary>
    public static Clip Kick => field ??= Action(
        Ready,
        Ready.Chest(10, 14).Feet(0.05f, 0).RightLeg(0.3f, -0.1f, 50),
        Ready.Hips(0, -0.03f, 0.12f).Chest(-18, -14).Feet(0.05f, 0).RightLeg(0.6f, 0.66f, -60).Right(0.7f, 1.1f, -0.15f, 50, 50),
        Ready.Hips(0, -0.04f, 0.18f).Chest(-26, -22).Feet(0.05f, 0).RightLeg(0.72f, 0.85f, -75).Right(0.7f, 1.1f, -0.3f, 50, 70),
        swing: 0.2f,
        seconds: 0.66f);

    /// <summary>A level two-handed sweep.</summary>
    public static Clip Sweep => field ??= Action(
        GreatWeapon,
        Coiled.Chest(0, 75).Right(0.56f, 1.3f, -0.14f, 62, 140, -90).TwoHanded(),
        Lunging.Chest(14, 0).Right(0.08f, 1.1f, 0.62f, 90, 8, -90).TwoHanded(),
        Lunging.Chest(18, -66).Right(-0.5f, 1.02f, 0.3f, 98, -112, -90).TwoHanded(),
        swing: 0.24f,
        seconds: 0.78f);

    /// <summary>A two-handed blow from above, down to the floor.</summary>
    public static Clip Smash => field ??= Action(GreatWeapon, SmashRaised, SmashFalling, SmashLanded, swing: 0.28f, seconds: 0.85f);

    /// <summary>
    /// Every stance comes from Pole, not from Coiled or Lunging, which are built on Ready and would
    /// change the carry at the first beat. The right hand runs from -0.36 to 0.66.
    /// </summary>
    public static Clip PoleThrust => field ??= Action(
        Pole,
        Pole.Hips(0, -0.1f, -0.12f).Chest(-2, 62).Right(0.34f, 1.05f, -0.36f, 86, -8),
        Pole.Hips(0, -0.15f, 0.16f).Feet(0.46f, -0.18f).Chest(14, 22).Right(0.16f, 1.1f, 0.36f, 90, -5).TwoHanded(0.3f),
        Pole.Hips(0, -0.2f, 0.3f).Feet(0.54f, -0.18f).Chest(22, -6).Right(0.08f, 1.14f, 0.66f, 91, -2).TwoHanded(0.16f),
        swing: 0.17f);

    /// <summary>One whole turn with the weapon held out.</summary>
    public static Clip Spin => field ??= Through(
            (0f, Ready),
            (0.2f, SlashRaised.Hips(0, -0.2f, 0), Ease.OutCubic),
            (0.28f, Whirling.Turned(0, -50), Ease.InQuad),
            (0.52f, Whirling.Turned(0, -360), Ease.Linear),
            (0.62f, SlashSpent.Turned(0, -375), Ease.OutQuad),
            (0.92f, Ready.Turned(0, -360)))
        .Marked(0.2f, 0.27f, 0.76f);

    /// <summary>A jump on the spot that comes down in a smash: the swing is the take-off and the strike the landing.</summary>
    public static Clip Leap => field ??= Through(
            (0f, Ready),
            (0.18f, Crouched.Hips(0, -0.34f, -0.06f), Ease.OutQuad),
            (0.46f, SmashRaised.Shifted(0, 1.15f, 0).LeftLeg(0.3f, 0.2f, 30).RightLeg(0.24f, -0.34f, 70).Cape(10), Ease.OutQuad),
            (0.6f, SmashFalling.Shifted(0, 0.45f, 0).Cape(80), Ease.InQuad),
            (0.66f, SmashLanded.Cape(60), Ease.Linear),
            (0.85f, SmashLanded),
            (1.15f, Ready))
        .Marked(0.18f, 0.62f, 1f);

    /// <summary>
    /// The foot is lifted during the long swing of 0.4 s and is down again by the hit at 0.475 s;
    /// the strike mark comes at 0.445 s, just before it lands.
    /// </summary>
    public static Clip Stomp => field ??= Action(
        Ready,
        Ready.Chest(-12, 0, 8).Feet(0, 0, 0.24f).RightLeg(0.5f, 0.26f).Hands(0.75f, 1.5f, 0.1f, 10, 40),
        Crouched.Feet(0, 0.3f, 0.26f),
        Crouched.Hips(0, -0.3f, 0.08f).Feet(0, 0.3f, 0.26f).Hands(0.66f, 0.9f, 0.2f, 80, 50),
        swing: 0.4f,
        seconds: 1f);

    /// <summary>Draws the weapon back and holds it there for as long as a blow is charged.</summary>
    public static Clip Charge => field ??= Through((0f, Ready), (0.2f, SlashRaised, Ease.OutCubic), (0.9f, Wound, Ease.OutQuad));

    /// <summary>The heavy cut that ends a <see cref="Charge"/>.</summary>
    public static Clip Release => field ??= Action(
        Wound,
        Wound,
        SlashAcross.Hips(0, -0.2f, 0.26f),
        SlashSpent.Hips(0, -0.26f, 0.3f).Chest(28, -68),
        swing: 0.03f,
        seconds: 0.56f,
        end: Ready);

    /// <summary>Raises the shield, which is up from the swing to the recovery.</summary>
    public static Clip Block => field ??= Guarding(Blocking);

    /// <summary>
    /// Weight back and low, the base for wind-ups. Throws and spells start from it as well, so
    /// check those after changing it.
    /// </summary>
    private static Stance Coiled => Ready.Hips(0, -0.1f, -0.08f).Feet(0.18f, -0.2f, 0.23f);

    /// <summary>
    /// Weight forward over the leading left foot, the base for hits and follow-throughs, also in
    /// throws and spells. It sends the left arm back; a blow that wants that arm elsewhere sets
    /// Left again afterwards.
    /// </summary>
    private static Stance Lunging =>
        Ready.Hips(0, -0.16f, 0.18f).Feet(-0.1f, 0.42f, 0.22f).Head(4, 0).Left(-0.58f, 1.05f, -0.08f, 10, -85).Cape(24);

    /// <summary>
    /// Slash, Spin and Charge pass through this, and Wound is built on it, so an edit also reaches
    /// Release.
    /// </summary>
    private static Stance SlashRaised => Coiled.Chest(-4, 56).Right(0.7f, 1.55f, -0.25f, 48, 140, -90).Left(-0.22f, 1.2f, 0.5f, 0, -10);

    /// <summary>
    /// The hit of both Slash and Release; Release only changes the hips.
    /// </summary>
    private static Stance SlashAcross => Lunging.Chest(12, -6).Right(0.3f, 1.18f, 0.72f, 86, 12, -80);

    /// <summary>
    /// Ends the cut low on the left with the chest at -54. Release turns it further, to -68, for a
    /// heavier finish.
    /// </summary>
    private static Stance SlashSpent =>
        Lunging.Chest(20, -54).Right(-0.36f, 0.98f, 0.56f, 104, -92, -80).Left(-0.5f, 1.05f, -0.36f, 10, -120);

    /// <summary>
    /// Last stance of Charge and both guard and wind-up of Release, which therefore stays still for
    /// its swing of 0.03 s before the cut.
    /// </summary>
    private static Stance Wound =>
        SlashRaised.Hips(0, -0.22f, -0.12f).Feet(0.26f, -0.3f, 0.25f).Chest(2, 78).Right(0.5f, 1.5f, -0.55f, 60, 175, -90);

    /// <summary>
    /// Spin holds this stance and changes only the turn, from -50 to -360 between 0.28 and 0.52 s:
    /// 310 degrees at an even speed.
    /// </summary>
    private static Stance Whirling =>
        Ready.Hips(0, -0.12f, 0).Chest(8, -20).Right(0.7f, 1.18f, 0.6f, 90, 35, -90).Left(-0.9f, 1.25f, -0.2f, 0, -100).Cape(65);

    /// <summary>
    /// Shared by Smash and Leap, as are the two stances below, so both blows change together.
    /// </summary>
    private static Stance SmashRaised => Coiled.Chest(-18, 14).Head(-12, 0).Right(0.2f, 1.95f, 0.02f, -70, -10).TwoHanded();

    /// <summary>
    /// Halfway down, with the hand at 1.45 between 1.95 and 0.86. Smash gets here at 0.355 s, Leap
    /// at 0.6 s while still 0.45 off the ground.
    /// </summary>
    private static Stance SmashFalling => Lunging.Chest(14, 0).Right(0.06f, 1.45f, 0.62f, 58).TwoHanded();

    /// <summary>
    /// Leap holds this from 0.66 to 0.85 s before it straightens up.
    /// </summary>
    private static Stance SmashLanded =>
        Lunging.Hips(0, -0.3f, 0.2f).Chest(40, -4).Head(14, 0).Right(0.04f, 0.86f, 0.68f, 104).TwoHanded();

    /// <summary>
    /// The guard is up at 0.09 s, where the strike is marked, and sinks slightly under the weight
    /// until 0.55 s. Recovery at 0.62 s falls about a third of the way through the lowering, which
    /// ends at 0.75 s.
    /// </summary>
    private static Clip Guarding(Stance guard) =>
        Through((0f, Ready), (0.09f, guard, Ease.OutBack), (0.55f, guard.Hips(0, -0.17f, -0.05f)), (0.75f, Ready))
            .Marked(0.04f, 0.09f, 0.62f);
}
