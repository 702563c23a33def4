/*
 * Models the heroes' props from primitive shapes, which the figures in Heroes then turn, move and
 * put into a slot such as Torso, Skirt or Hat. Each read or call builds the shape anew, and it is
 * the cached Figure that keeps the result. Most props sit around their origin and need placing,
 * but Goggles, Antlers and Braces already carry their offsets on the body and are used unmoved.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The belongings by which the heroes are known, each about its own origin.</summary>
internal static class HeroGear
{
    public static Shape Parrot =>
    [
        Leaf.Lighter().Lathe(5, (0.03f, 0f), (0.09f, 0.1f), (0.05f, 0.22f)),
        RedCloth.Lighter().Ball(0.075f, 5).At(0, 0.26f, 0.02f),
        Gold.Limb((0, 0.27f, 0.07f), (0, 0.22f, 0.17f), 0.04f, 0f, 3),
        BlueCloth.Limb((0, 0.1f, -0.05f), (0, -0.12f, -0.24f), 0.055f, 0.015f, 3),
    ];

    /// <summary>
    /// The ends are painted while each log still stands upright, since the test looks for faces
    /// along Y; only then is the log laid on its side. Indices 0, 1 and 2 stack at heights -0.16, 0
    /// and 0.16.
    /// </summary>
    public static Shape Firewood =>
    [
        Shape.Many(3, i => Oak.Cylinder(0.09f, 0.62f, 5).Painted(PaleWood, face => MathF.Abs(face.Normal.Y) > 0.9f).Centred()
            .Turn(0, 0, 90 + Shape.Vary(i) * 5f).At(Shape.Vary(i, 1) * 0.05f, (i - 1) * 0.16f, 0)),
        Rope.Box(0.05f, 0.52f, 0.2f).At(0.15f, 0, 0).MirrorX(),
    ];

    public static Shape Quiver =>
    [
        Leather.Cylinder(0.09f, 0.56f, 6, top: 0.115f).At(0, -0.3f, 0),
        Brass.Shell(6, (0.12f, 0.19f), (0.125f, 0.27f)),
        Shape.Of(PaleWood.Shell(3, (0.018f, 0.26f), (0.018f, 0.44f)), WhiteCloth.Crystal(0.05f, 0.18f, 3).At(0, 0.4f, 0)).Turn(9, 0, 0)
            .Around(3),
    ];

    /// <summary>
    /// The pan is first stood on edge and then leaned, in two separate turns; the steel leans the
    /// other way, so the two cross.
    /// </summary>
    public static Shape Cookware =>
    [
        Shape.Of(Copper.Lathe(8, (0.24f, 0f), (0.19f, 0.08f)), DarkWood.Box(0.06f, 0.04f, 0.36f).At(0, 0.03f, 0.38f)).Turn(-90, 0, 0)
            .Turn(0, 0, 35),
        Shape.Of(Steel.Box(0.035f, 0.8f, 0.03f), Steel.Ball(0.08f, 5).At(0, 0.44f, 0)).Turn(0, 0, -35).At(0.04f, 0.1f, 0.02f),
    ];

    /// <summary>
    /// The lens lies at 0.084, just clear of the 0.08 deep rim, or the brass would cover it.
    /// </summary>
    public static Shape Goggles =>
    [
        Hats.Band(DarkLeather).At(0, 0.03f, 0),
        Shape.Of(Brass.Cylinder(0.095f, 0.08f, 6), Frost.Glowing(0.5f).Disc(0.068f, 6).At(0, 0.084f, 0)).Turn(62, 0, 0)
            .At(0.11f, 0.19f, 0.26f).MirrorX(),
    ];

    /// <summary>
    /// Indices 0, 1 and 2 tilt by 20, 0 and -20 degrees at x -0.14, 0 and 0.14, which makes a fan;
    /// only the middle one is raised by 0.08.
    /// </summary>
    public static Shape Rockets => Shape.Many(3, i =>
        Shape.Of(RedCloth.Cylinder(0.085f, 0.56f, 5), Cloth.Shell(5, (0.09f, 0.3f), (0.09f, 0.38f)),
            Brass.Cone(0.115f, 0.2f, 5).At(0, 0.56f, 0))
            .Turn(-8, 0, (1 - i) * 20f).At((i - 1) * 0.14f, i % 2 * 0.08f, 0));

    public static Shape Bomb => [DarkIron.Ball(0.11f, 6), Rope.Limb((0, 0.09f, 0), (0.03f, 0.2f, 0), 0.02f, sides: 3)];

    /// <summary>
    /// The star sits at z -0.074, just outside the cover's face at -0.07, and is turned to face
    /// backwards.
    /// </summary>
    public static Shape Tome =>
    [
        Leather.Dyed(0x7A2A2A).Box(0.38f, 0.46f, 0.14f),
        Parchment.Box(0.38f, 0.47f, 0.08f).At(0.015f, 0, 0),
        Frost.Decal(Outline.Star(4, 0.13f, 0.045f)).Turn(0, 180, 0).At(0, 0, -0.074f),
    ];

    /// <summary>A golden hoop behind the head, set with orbs.</summary>
    public static Shape Orrery =>
        Shape.Of(Gold.Torus(0.52f, 0.022f, 10), Arcane.Gem(0.1f, 5).Around(5, 0.52f, arc: 200f)).Turn(-100, 0, 0);

    public static Shape Flasks =>
    [
        Shape.Of(Venom.Lathe(5, (0.08f, 0f), (0.09f, 0.2f), (0.035f, 0.28f)), Oak.Cylinder(0.04f, 0.07f, 4).At(0, 0.28f, 0))
            .Row(3, 0.18f, 0, 0),
        DarkLeather.Box(0.58f, 0.08f, 0.2f).At(0, 0.03f, 0.02f),
    ];

    public static Shape Antlers => Shape.Of(
        Bone.Tube(0.045f, 0.01f, 4, (0.16f, 0.26f, 0.05f), (0.36f, 0.46f, 0), (0.4f, 0.76f, -0.06f)),
        Bone.Limb((0.27f, 0.37f, 0.02f), (0.2f, 0.6f, 0.12f), 0.032f, 0f, 3),
        Bone.Limb((0.36f, 0.47f, 0), (0.58f, 0.58f, 0.04f), 0.03f, 0f, 3)).MirrorX();

    /// <summary>
    /// The hoop follows the bulge about 0.01 outside the staves: at height 0.12 they have narrowed
    /// to 0.221 and the hoop measures 0.23.
    /// </summary>
    public static Shape Keg(Paint wood) =>
    [
        wood.As(Surface.Planks).Tiled(0.4f).Lathe(8, (0.18f, -0.26f), (0.23f, -0.09f), (0.23f, 0.09f), (0.18f, 0.26f)),
        DarkIron.Shell(8, (0.23f, 0.12f), (0.214f, 0.18f)).MirrorY(),
    ];

    public static Shape Braces(Paint strap) => Shape.Of(
        strap.Beam((0.13f, 0, 0.18f), (0.16f, 0.38f, 0.215f), 0.07f, 0.02f),
        strap.Beam((0.16f, 0.38f, 0.215f), (0.17f, 0.55f, 0.16f), 0.07f, 0.02f)).MirrorZ().MirrorX();
}
