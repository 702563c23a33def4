/*
 * Builds clubs, hammers and thrusting weapons about the fist at the origin. Hafted ones stand
 * along y with the head at the top and a wrap or Grip near y = 0. KnuckleOfKings encloses the fist
 * and points to +z, while the saw and the battering shield are laid out with +y ahead. Parts that
 * reach sideways are made along one axis, then turned and mirrored or repeated.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

// What crushes, and what is driven straight ahead.
internal static partial class WeaponModels
{
    /// <summary>
    /// Knots wind up the club 150 degrees and 0.09 at a time. Each sticks out 0.018 further than
    /// the last, from 0.17 to 0.242, because the club thickens upwards and would bury them.
    /// </summary>
    public static Shape KnottedClub =>
    [
        Oak.Lathe(6, (0.06f, -0.2f), (0.045f, 0.1f), (0.1f, 0.45f), (0.17f, 0.78f), (0.1f, 0.94f)).Jitter(0.018f).Mottle(),
        Shape.Many(5, i => DarkWood.Limb((0, 0, 0.05f), (0, 0.04f, 0.17f + i * 0.018f), 0.06f, 0.025f, 4).Turn(0, i * 150f, 0)
            .At(0, 0.45f + i * 0.09f, 0)),
        Rope.Cylinder(0.062f, 0.24f, 6).At(0, -0.1f, 0),
    ];

    public static Shape ThighBone =>
    [
        Bone.Lathe(6, (0.065f, -0.18f), (0.045f, 0.05f), (0.06f, 0.5f), (0.12f, 0.76f)).Shade(0.8f),
        Bone.Ball(0.13f, 6).At(0, 0.82f, 0.09f).MirrorZ(),
        Bone.Darker(0.15f).Ball(0.07f, 6).At(0, -0.21f, 0.05f).MirrorZ(),
        Leather.Cylinder(0.06f, 0.24f, 6).At(0, -0.08f, 0),
    ];

    /// <summary>
    /// A single flange, its edge on the axis at x = 0, is repeated six times round the haft, 60
    /// degrees apart.
    /// </summary>
    public static Shape FlangedMace =>
    [
        DarkIron.Limb((0, 0, 0), (0, 0.9f, 0), 0.04f),
        Steel.Profile(0.04f, (0f, 0.55f), (0.12f, 0.62f), (0.22f, 0.8f), (0.13f, 0.93f), (0f, 0.96f)).Around(6).Shade(0.7f),
        Brass.Cone(0.06f, 0.15f).At(0, 0.94f, 0),
        Brass.Cylinder(0.07f, 0.07f, 6).At(0, 0.5f, 0),
        Grip(Leather, Brass),
    ];

    /// <summary>
    /// The pan is lathed with its mouth up, and the quarter turn about z points the mouth to -x.
    /// The egg takes the same turn as a group, so the yolk still bulges out of the pan.
    /// </summary>
    public static Shape IronSkillet =>
    [
        Iron.Lathe(10, (0.24f, -0.04f), (0.31f, 0.05f), (0.28f, 0.05f), (0.22f, -0.01f)).Turn(0, 0, 90).At(0, 0.62f, 0),
        Shape.Of(White.Rock(0.15f).Scale(1f, 0.12f, 1f), Gold.Dome(0.06f, 0.045f, 6)).Turn(0, 0, 90).At(0, 0.63f, 0),
        DarkIron.Box(0.04f, 0.3f, 0.08f).At(0, 0.24f, 0),
        Grip(Oak, DarkIron),
    ];

    /// <summary>
    /// The head is 0.25 wide, so its sides are at x = ±0.125; the star is turned to face sideways
    /// and set 0.003 outside. The gold bands are larger than the head both ways, so they wrap it.
    /// </summary>
    public static Shape ThanesHammer =>
    [
        DarkWood.Limb((0, 0, 0), (0, 0.9f, 0), 0.045f),
        Steel.Box(0.25f, 0.28f, 0.56f, 0.04f).At(0, 0.84f, 0),
        Gold.Box(0.3f, 0.34f, 0.09f, 0.025f).At(0, 0.84f, 0.25f).MirrorZ(),
        Frost.Decal(Outline.Star(4, 0.12f, 0.05f)).Turn(0, 90, 0).At(0.128f, 0.84f, 0).MirrorX(),
        Gold.Cone(0.08f, 0.16f, 4).At(0, 0.97f, 0),
        Gold.Cylinder(0.05f, 0.16f, 6, top: 0.09f).At(0, 0.55f, 0),
        Grip(BlueCloth, Gold, 0.24f),
    ];

    public static Shape Doormaker =>
    [
        Oak.Limb((0, -0.3f, 0), (0, 1.3f, 0), 0.05f),
        Stone.Box(0.38f, 0.4f, 0.72f, 0.07f).Jitter(0.018f).Mottle().At(0, 1.04f, 0),
        DarkIron.Box(0.41f, 0.43f, 0.07f).At(0, 1.04f, 0.17f).MirrorZ(),
        Rope.Cylinder(0.07f, 0.16f, 6).At(0, 0.68f, 0),
        Grip(DarkLeather, DarkIron, 0.3f),
    ];

    /// <summary>
    /// Opposite turns about x send parts opposite ways: 90 points the spikes to +z, and -90 runs
    /// the cuff back along -z over the wrist.
    /// </summary>
    public static Shape KnuckleOfKings =>
    [
        Gold.Box(0.27f, 0.33f, 0.27f, 0.05f),
        Brass.Box(0.29f, 0.07f, 0.14f, 0.02f).Row(4, 0, 0.083f, 0).At(0, 0, 0.13f),
        Steel.Cone(0.045f, 0.16f, 4).Turn(90, 0, 0).Row(3, 0, 0.11f, 0).At(0, 0, 0.2f),
        Gold.Darker(0.15f).Lathe(6, (0.13f, 0.1f), (0.2f, 0.36f)).Turn(-90, 0, 0),
        RedCloth.Shell(6, (0.205f, 0.3f), (0.22f, 0.37f)).Turn(-90, 0, 0),
        Ruby.Gem(0.075f, 5).Turn(0, 0, -90).At(0.14f, 0, -0.03f).MirrorX(),
    ];

    // This and the next are held level, so that +y is ahead and -z is up.
    public static Shape ClockworkSaw =>
    [
        Copper.Dyed(0xD8482A).Box(0.24f, 0.42f, 0.3f, 0.05f).At(0, 0.27f, 0.04f),
        Brass.Extrude(0.3f, Outline.Gear(8, 0.14f, 0.1f)).Turn(0, 90, 0).At(0, 0.28f, 0.04f),
        Steel.Edged(0.05f, 0.015f, Outline.Symmetric((0.1f, 0.45f), (0.1f, 1.15f), (0.04f, 1.25f))).At(0, 0, 0.05f),
        Brass.Profile(0.035f, (0.09f, -0.05f), (0.17f, 0.04f), (0.09f, 0.05f)).Row(7, 0, 0.105f, 0).MirrorZ().At(0, 0.84f, 0.05f),
        DarkIron.Tube(0.03f, 0.03f, 4, (0, 0.08f, 0.12f), (0, -0.14f, 0.06f), (0, -0.08f, -0.14f), (0, 0.2f, -0.24f), (0, 0.42f, -0.1f)),
    ];

    /// <summary>
    /// Modelled upright and facing +z, then turned by -90 about x, which sends the face to +y,
    /// ahead, and the top to -z, up. The move comes last, so its 0.34 is a distance ahead of the
    /// fist.
    /// </summary>
    public static Shape BatteringShield => Shape.Of(
        DarkIron.Lighter(0.3f).Plate(0.1f, 0.04f, Outline.Symmetric((0.22f, -0.52f), (0.42f, -0.3f), (0.42f, 0.36f), (0.26f, 0.5f))),
        Brass.Ball(0.04f, 4).Around(8, 0.34f).Turn(90, 0, 0).At(0, 0, 0.05f),
        Gold.Limb((0, 0.08f, 0), (0, -0.1f, 0.36f), 0.19f, 0.09f),
        Ember.Gem(0.035f, 4).At(0.1f, 0.09f, 0.2f).MirrorX(),
        Bone.Curve(0.08f, 0.015f, (0.08f, 0.18f, 0.1f), (0.3f, 0.26f, 0.14f), (0.36f, 0.02f, 0.2f), (0.24f, -0.06f, 0.4f)).MirrorX())
        .Turn(-90, 0, 0).At(0, 0.34f, -0.1f);
}
