/*
 * Builds headgear around the head's middle, with the face towards +z and the nape towards -z.
 * Paired parts are made on the +x side and mirrored. Base forms come from Hats and HeroGear or
 * from Pelt and Neckguard here, and the properties add trim to them. Trim that lies on a surface
 * is set slightly further out than the surface, so a change in a base's size means moving it as
 * well.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

/// <summary>The helmets, each about the middle of the head.</summary>
internal static class HelmetModels
{
    /// <summary>
    /// The strap is an open shell, so it is made two-sided to show from within as well. Each
    /// eyepiece is built upright, its lens 0.003 above the brass, and then turned as a pair of
    /// parts to face forward.
    /// </summary>
    public static Shape PlagueMask =>
    [
        DarkLeather.Box(0.5f, 0.36f, 0.12f, 0.04f).At(0, -0.04f, 0.24f),
        DarkLeather.Shell(8, (0.35f, -0.03f), (0.35f, 0.04f)).TwoSided(),
        Bone.Curve(0.125f, 0f, (0, -0.1f, 0.26f), (0, -0.12f, 0.5f), (0, -0.28f, 0.7f)).Shade(0.75f),
        Shape.Of(Brass.Cylinder(0.095f, 0.05f), Venom.Disc(0.065f).At(0, 0.053f, 0)).Turn(90, 0, 0).At(0.135f, 0.04f, 0.29f).MirrorX(),
    ];

    /// <summary>
    /// The white stripe has radius 0.365 against the band's widest 0.36, so it stays visible all
    /// round. The loose ends trail from the back, at negative z.
    /// </summary>
    public static Shape RunnersSweatband =>
    [
        RedCloth.Lighter().Shell(8, (0.35f, 0.1f), (0.36f, 0.15f), (0.35f, 0.21f)).TwoSided(),
        WhiteCloth.Shell(8, (0.365f, 0.14f), (0.365f, 0.165f)),
        RedCloth.Lighter().Sheet((0, 0.16f, -0.34f), (0.3f, 0.4f, -0.56f), (0.36f, 0.24f, -0.6f)).MirrorX(),
        Gold.Plate(0.04f, 0.01f, Outline.Star(4, 0.12f, 0.05f)).At(0, 0.16f, 0.35f),
    ];

    public static Shape ProwlersHood =>
    [
        Hats.Hood(Cloth.Dyed(0x566278)),
        Cloth.Dyed(0x9A3444).Loft((-0.34f, 0.42f, 0.46f, 0.08f), (-0.06f, 0.56f, 0.6f, 0.04f)),
        Steel.Gem(0.05f, 4).Turn(90, 0, 0).At(0, 0.17f, 0.33f),
    ];

    public static Shape MisersCrown =>
    [
        RedCloth.Dome(0.3f, 0.3f).At(0, 0.22f, 0),
        Hats.Crown(Gold, Venom).Scale(1.14f, 1.25f, 1.14f).At(0, -0.08f, 0),
        Fur.Dyed(0xFFFFFF).Torus(0.32f, 0.07f).At(0, 0.18f, 0),
        Gold.Gem(0.08f, 4).At(0, 0.58f, 0),
    ];

    /// <summary>
    /// An eight-sided lathe has a step of 45 degrees, and 22.5 is half of it. The brass band takes
    /// the same turn so that its flats stay in line with the bucket's.
    /// </summary>
    public static Shape StubbornBucket =>
    [
        Iron.Lighter().Lathe(8, (0.37f, -0.28f), (0.37f, 0.14f), (0.31f, 0.36f)).Turn(0, 22.5f, 0).Shade(0.7f),
        Black.Box(0.44f, 0.06f, 0.16f).At(0, 0.02f, 0.29f),
        Brass.Box(0.07f, 0.44f, 0.06f).At(0, -0.06f, 0.36f),
        Brass.Shell(8, (0.385f, 0.08f), (0.38f, 0.15f)).Turn(0, 22.5f, 0),
        DarkIron.Curve(0.022f, 0.022f, (-0.37f, 0.12f, 0), (-0.26f, 0.48f, -0.08f), (0.26f, 0.48f, -0.08f), (0.37f, 0.12f, 0)),
    ];

    /// <summary>
    /// The cheek plates and the crest are outlines read as (forward, up). The plates are moved out
    /// to the side and mirrored, while the crest stays on the middle line and needs no mirror.
    /// </summary>
    public static Shape ChampionsHelm =>
    [
        Hats.Cap(Gold, Brass),
        Neckguard(Brass),
        Gold.Edged(0.05f, 0.015f, (0f, 0.14f), (0.3f, 0.14f), (0.22f, -0.04f), (0.33f, -0.3f), (0.02f, -0.18f)).At(0.28f, 0, 0).MirrorX(),
        Gold.Wedge(0.1f, 0.22f, 0.04f, 0.03f, 0.03f).Turn(180, 0, 0).At(0, 0.16f, 0.3f),
        Fur.Dyed(0xE03A30).Edged(
            0.15f, 0.04f, (0.2f, 0.3f), (0.38f, 0.52f), (0.14f, 0.7f), (-0.2f, 0.68f), (-0.48f, 0.42f), (-0.52f, 0.02f), (-0.26f, 0.22f)),
    ];

    /// <summary>
    /// The muzzle covers the roots of the teeth that Pelt hangs at z = 0.4, so only their points
    /// show below it. Move the muzzle and check the teeth.
    /// </summary>
    public static Shape BearHood =>
    [
        Pelt(Fur.Dyed(0x7A4E2C)),
        Fur.Dyed(0xC8A070).Box(0.27f, 0.17f, 0.2f, 0.045f).At(0, 0.22f, 0.36f),
        Black.Box(0.11f, 0.07f, 0.06f, 0.02f).At(0, 0.28f, 0.46f),
        Shape.Of(Fur.Dyed(0x7A4E2C).Ball(0.115f, 6), Skin.Darker().Ball(0.065f, 6).At(0, 0, 0.07f)).At(0.25f, 0.44f, 0).MirrorX(),
        Black.Ball(0.04f, 5).At(0.15f, 0.35f, 0.26f).MirrorX(),
    ];

    /// <summary>
    /// Shares the Pelt and the place of the eyes with BearHood; a new shape for Pelt has to suit
    /// both faces.
    /// </summary>
    public static Shape WolfsHead =>
    [
        Pelt(Fur.Dyed(0x9AA2B2)),
        Fur.Dyed(0xE4E8F0).Limb((0, 0.25f, 0.22f), (0, 0.2f, 0.6f), 0.15f, 0.075f, 5),
        Black.Ball(0.055f, 5).At(0, 0.24f, 0.61f),
        Fur.Dyed(0x666C7C).Wedge(0.19f, 0.3f, 0.1f).Turn(0, 0, -14).At(0.19f, 0.37f, 0).MirrorX(),
        Flame.Gem(0.045f, 4).At(0.15f, 0.35f, 0.26f).MirrorX(),
        Fur.Dyed(0xE4E8F0).Limb((0.28f, 0.05f, 0), (0.48f, -0.12f, -0.08f), 0.13f, 0f, 4).MirrorX(),
    ];

    /// <summary>
    /// The star is tipped back by 35 degrees to lie against the sloping front of the hat.
    /// </summary>
    public static Shape StarryHat =>
    [
        Hats.Pointed(PurpleCloth, Gold),
        Holy.Extrude(0.03f, Outline.Star(5, 0.1f, 0.045f)).Turn(-35, 0, 0).At(0, 0.5f, 0.19f),
        Holy.Gem(0.06f, 4).At(0.08f, 0.88f, -0.43f),
    ];

    /// <summary>
    /// Nine lobes at 40 degrees close the circle, so count and step change together. Each is
    /// stretched before it is moved, which keeps its centre at 0.04, and reaches 0.42 from the
    /// axis.
    /// </summary>
    public static Shape CarvedPumpkin =>
    [
        Shape.Many(9, i => Skin.Dyed(0xF08422).Darker(i % 2 * 0.1f).Ball(0.2f, 6).Scale(1f, 1.75f, 1f).At(0, 0.04f, 0.22f)
            .Turn(0, i * 40f, 0))
            .Shade(0.7f),
        Moss.Curve(0.08f, 0.035f, (0, 0.28f, 0), (0.02f, 0.46f, 0), (0.12f, 0.54f, 0)),
        Holy.Dyed(0xFFE860).Extrude(0.14f, (0.06f, 0.05f), (0.23f, 0.06f), (0.17f, 0.19f)).At(0, 0, 0.35f).MirrorX(),
        Holy.Dyed(0xFFE860).Extrude(0.16f, Outline.Symmetric((0f, -0.18f), (0.14f, -0.15f), (0.23f, -0.03f), (0.08f, -0.09f),
            (0f, -0.05f)))
            .At(0, 0, 0.35f),
    ];

    /// <summary>
    /// The plate is 0.1 thick about z = 0.32, so its front is at 0.37; the flat markings lie 0.003
    /// before it.
    /// </summary>
    public static Shape CultistsMask =>
    [
        Marble.Plate(0.1f, 0.035f, Outline.Symmetric((0f, -0.36f), (0.2f, -0.2f), (0.26f, 0.1f), (0.34f, 0.46f), (0.13f, 0.22f),
            (0f, 0.25f)))
            .At(0, 0, 0.32f),
        Black.Decal((0.04f, -0.02f), (0.17f, -0.02f), (0.2f, 0.08f)).At(0, 0, 0.373f).MirrorX(),
        Ember.Panel(0.025f, 0.15f).At(0.11f, -0.1f, 0.373f).MirrorX(),
        Ember.Gem(0.05f, 4).Turn(90, 0, 0).At(0, 0.14f, 0.37f),
    ];

    public static Shape FlimsyCap =>
    [
        Hats.Cap(Leather.Lighter(), DarkLeather),
        Leather.Box(0.04f, 0.26f, 0.2f, 0.015f).Turn(0, 0, 10).At(0.31f, 0.01f, -0.03f).MirrorX(),
        Leather.Box(0.4f, 0.03f, 0.16f).Turn(-8, 0, 0).At(0, 0.15f, 0.33f),
        Leaf.Lighter().Curve(0.05f, 0.005f, (0.27f, 0.2f, 0.05f), (0.33f, 0.44f, -0.08f), (0.33f, 0.52f, -0.32f)),
    ];

    /// <summary>
    /// Built with the brim at y = 0, then tilted and lifted as a whole, so the hat tips about its
    /// brim. Four balls in a ring, stood up to face forward, make the clover on the band.
    /// </summary>
    public static Shape LuckyTopper => Shape.Of(
        GreenCloth.Lighter().Lathe(8, (0.47f, 0f), (0.47f, 0.04f), (0.31f, 0.05f), (0.36f, 0.5f)).Shade(0.75f),
        BlackCloth.Shell(8, (0.325f, 0.05f), (0.338f, 0.19f)),
        Gold.Ball(0.06f, 5).Around(4, 0.065f).Turn(90, 0, 0).At(0, 0.17f, 0.34f)).Turn(-9, 0, 4).At(0, 0.18f, 0);

    /// <summary>
    /// Feathers of 0.55, 0.47, 0.39 and 0.31 fan outwards at 14, 36, 58 and 80 degrees. They turn
    /// about a common root, so the move to the temple must follow Many, and the mirror must come
    /// last.
    /// </summary>
    public static Shape WingedHelm =>
    [
        Hats.Helm(Steel, Gold),
        Shape.Many(4, i => White.Darker(i * 0.06f).Crystal(0.075f, 0.55f - i * 0.08f, 4).Scale(1f, 1f, 0.4f).Turn(-15, 0, -14 - i * 22))
            .At(0.27f, 0.18f, 0).MirrorX(),
    ];

    public static Shape AntleredCrown =>
    [
        Hats.Cap(Moss, DarkWood),
        HeroGear.Antlers.Scale(1.15f, 1.1f, 1.15f),
        Leaf.Lighter(0.3f).Crystal(0.07f, 0.22f, 4).Scale(1f, 1f, 0.4f).Turn(25, 0, 0).Around(9, 0.29f).At(0, 0.16f, 0),
        Venom.Gem(0.07f, 5).Turn(90, 0, 0).At(0, 0.17f, 0.33f),
    ];

    /// <summary>
    /// Faces that look forward are painted darker, so the closed front of the solid reads as a
    /// shadowed inside.
    /// </summary>
    public static Shape Neckguard(Paint paint) =>
        paint.Loft((-0.16f, 0.58f, 0.3f, -0.14f), (0.2f, 0.55f, 0.34f, -0.1f)).Painted(paint.Darker(0.7f), face => face.Normal.Z > 0.5f);

    /// <summary>A beast's scalp and upper teeth, worn as a hood.</summary>
    private static Shape Pelt(Paint fur) =>
    [
        fur.Loft((0.12f, 0.66f, 0.64f), (0.32f, 0.62f, 0.6f), (0.45f, 0.38f, 0.38f)).Mottle(),
        fur.Darker(0.15f).Loft((-0.3f, 0.68f, 0.4f, -0.14f), (0.14f, 0.64f, 0.44f, -0.1f))
            .Painted(fur.Darker(0.75f), face => face.Normal.Z > 0.9f),
        Bone.Limb((0.09f, 0.16f, 0.4f), (0.09f, 0.05f, 0.4f), 0.03f, 0f, 3).MirrorX(),
    ];
}
