/*
 * Builds the models of consumables that are used rather than eaten or drunk. Each property
 * assembles painted primitives about a common origin and makes a new Shape whenever it is read, so
 * a caller that needs it often should keep the result. Parts that must move together are grouped
 * with Shape.Of before they are turned or placed, and flat markings sit slightly in front of the
 * surface they decorate.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

// What is not swallowed.
internal static partial class ConsumableModels
{
    /// <summary>
    /// The gold heart is larger but much thinner than the red one, so it shows only as a rim around
    /// it.
    /// </summary>
    public static Shape GiantsHeart =>
    [
        Cure.Plate(0.26f, 0.1f, Heart2D(0.36f)).Shade(),
        Gold.Extrude(0.06f, Heart2D(0.42f)),
    ];

    /// <summary>
    /// The picks turn about the origin, close to the ring, and so fan out from it at 26, -4 and -34
    /// degrees. The index also shifts the last two points of each, which gives every pick a
    /// different tip.
    /// </summary>
    public static Shape LockPick =>
    [
        Brass.Torus(0.11f, 0.022f).Turn(90, 0, 0).At(0, -0.08f, 0),
        Shape.Many(3, i => Shape.Of(
            Steel.Tube(0.022f, 0.016f, 4, (0, 0.2f, 0), (0, 0.6f, 0), (0.07f - i * 0.03f, 0.65f, 0), (0.02f + i * 0.04f, 0.72f, 0)),
            Leather.Block(0.07f, 0.26f, 0.04f)).Turn(0, 0, 26f - i * 30f)),
    ];

    public static Shape RepairKit =>
    [
        DarkIron.Lighter(0.5f).Plate(
            0.24f, 0.02f, (-0.2f, 0f), (0.24f, 0f), (0.1f, 0.1f), (0.12f, 0.2f), (0.3f, 0.26f), (0.3f, 0.36f), (-0.46f, 0.36f),
            (-0.2f, 0.22f),
            (-0.07f, 0.2f), (-0.06f, 0.1f)),
        Shape.Of(Oak.Cylinder(0.03f, 0.5f, 6), Steel.Box(0.26f, 0.13f, 0.13f, 0.02f).At(0, 0.48f, 0)).Turn(0, 0, 62)
            .At(0.38f, 0.36f, 0.1f),
        Flame.Extrude(0.02f, Outline.Star(4, 0.1f, 0.03f)).At(-0.24f, 0.46f, 0.1f),
    ];

    /// <summary>
    /// Half the grip is modelled and mirrored while the shovel is upright. The tilt of -42 degrees
    /// has to come last, or the halves would not meet.
    /// </summary>
    public static Shape ShortcutShovel => Shape.Of(
        Gold.Plate(0.05f, 0.02f, Outline.Symmetric((0f, -0.5f), (0.18f, -0.34f), (0.19f, -0.08f))),
        Oak.Limb((0, -0.2f, 0.01f), (0, 0.4f, 0), 0.035f),
        Iron.Tube(0.025f, 0.025f, 4, (0, 0.36f, 0), (0.1f, 0.46f, 0), (0.1f, 0.56f, 0), (0, 0.56f, 0)).MirrorX()).Turn(0, 0, -42);

    /// <summary>
    /// The black disc lies at 0.093, just above the bell's 0.09 height, so the two surfaces do not
    /// flicker.
    /// </summary>
    public static Shape HornOfCommotion =>
    [
        Bone.Curve(0.03f, 0.15f, (-0.4f, 0.24f, 0), (-0.22f, 0f, 0), (0.1f, 0f, 0), (0.3f, 0.26f, 0)).Shade(),
        Shape.Of(Gold.Cylinder(0.16f, 0.09f, top: 0.2f), Black.Disc(0.16f).At(0, 0.093f, 0)).Toward((0.45f, 1f, 0.25f))
            .At(0.28f, 0.22f, 0),
        Gold.Ball(0.05f, 6).At(-0.41f, 0.26f, 0),
        RedCloth.Curve(0.02f, 0.02f, (-0.28f, 0.04f, 0.05f), (-0.05f, -0.26f, 0.05f), (0.2f, 0f, 0.1f)),
    ];

    /// <summary>
    /// The sheet's face is at 0.01, and the route and marks lie at 0.015 to stay visible. A
    /// four-pointed star turned by 45 degrees makes the cross.
    /// </summary>
    public static Shape HuntersMap =>
    [
        Parchment.Box(0.64f, 0.5f, 0.02f).Shade(0.8f),
        Parchment.Darker(0.12f).Limb((0.34f, -0.29f, 0.03f), (0.34f, 0.29f, 0.03f), 0.055f).MirrorX(),
        DarkWood.Tube(0.012f, 0.012f, 3, (-0.22f, -0.18f, 0.015f), (-0.2f, 0.06f, 0.015f), (0f, -0.06f, 0.015f), (0.08f, 0.08f, 0.015f)),
        Cure.Decal(Outline.Star(4, 0.11f, 0.035f)).Turn(0, 0, 45).At(0.15f, 0.13f, 0.015f),
        Cure.Decal(Outline.Circle(0.035f)).Row(2, 0.3f, -0.3f, 0).At(0.02f, 0.02f, 0.015f),
    ];

    /// <summary>
    /// The pages are moved 0.02 sideways, so they reach 0.27 and show past the cover's edge at
    /// 0.26.
    /// </summary>
    public static Shape BookOfBones =>
    [
        Leather.Dyed(0x48305E).Box(0.52f, 0.66f, 0.18f, 0.025f),
        Parchment.Box(0.5f, 0.665f, 0.11f).At(0.02f, 0, 0),
        Bone.Box(0.09f, 0.09f, 0.2f).At(0.225f, 0.295f, 0).MirrorX().MirrorY(),
        Emblems.Skull(Bone, Venom).Scale(0.85f).At(0, 0, 0.1f),
    ];

    /// <summary>
    /// The beads share the cord's radius of 0.27, its turn and its position. Change them together,
    /// or the beads leave the cord.
    /// </summary>
    public static Shape TrollCharm =>
    [
        Rope.Torus(0.27f, 0.022f, 10).Turn(90, 0, 0).At(0, 0.22f, 0),
        Jade.Lighter().Box(0.3f, 0.3f, 0.14f, 0.05f).At(0, -0.14f, 0),
        Jade.Lighter(0.4f).Ball(0.065f, 6).At(0, -0.15f, 0.08f),
        Flame.Gem(0.035f, 4).At(0.075f, -0.07f, 0.07f).MirrorX(),
        Bone.Curve(0.04f, 0f, (0.08f, -0.26f, 0.07f), (0.19f, -0.22f, 0.1f), (0.23f, -0.06f, 0.1f)).MirrorX(),
        RedCloth.Ball(0.05f, 5).Around(4, 0.27f, arc: 170f).Turn(90, 0, 0).At(0, 0.22f, 0),
    ];

    /// <summary>
    /// Coins 0.035 thick are stacked 0.04 apart, and Vary shifts each a little sideways so that the
    /// pile looks uneven.
    /// </summary>
    public static Shape RobbersSack =>
    [
        Cloth.Dyed(0xA8865A).Lathe(8, (0.2f, 0f), (0.33f, 0.14f), (0.29f, 0.38f), (0.1f, 0.54f), (0.2f, 0.7f)).Jitter(0.018f).Shade(),
        RedCloth.Torus(0.11f, 0.03f, 6).At(0, 0.54f, 0),
        Black.Extrude(0.06f, Outline.Symmetric((0f, 0.24f), (0.16f, 0.17f), (0.26f, 0.34f), (0f, 0.36f))).At(0, 0, 0.29f),
        White.Decal(Outline.Circle(0.035f)).At(0.12f, 0.28f, 0.325f).MirrorX(),
        Shape.Many(4, i => Gold.Cylinder(0.085f, 0.035f).At(0.3f + Shape.Vary(i) * 0.02f, i * 0.04f, 0.22f)),
    ];
}
