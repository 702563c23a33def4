/*
 * Builds food, drink and oddments out of simple solids, with y as height. Each public property
 * runs its whole expression on every read, so nothing built here is kept between calls; the paints
 * are the only stored state. A piece is shaped at the origin and then scaled, turned or moved by
 * its chained calls, whose order decides where it lands. Cork, Heart2D, Knuckle, Steak and
 * CutWheel supply parts and outlines to these properties.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

/// <summary>Food, drink and oddments, each showing its best side to +z.</summary>
internal static partial class ConsumableModels
{
    private static readonly Paint Glass = new(0xC4E4EE, glow: 0.15f);
    private static readonly Paint Cure = new(0xF0304A, glow: 0.45f);
    private static readonly Paint Cheese = new(0xF8CC4A, Surface.Skin);

    /// <summary>
    /// Liquid and glass are two lathes that share a ring: the red one ends at radius 0.26 and
    /// height 0.42, just where the glass starts. Move one end without the other and a gap or step
    /// shows.
    /// </summary>
    public static Shape HealthPotion =>
    [
        Cure.Lathe(10, (0.14f, 0f), (0.28f, 0.12f), (0.31f, 0.28f), (0.26f, 0.42f)).Shade(0.55f),
        Glass.Lathe(10, (0.26f, 0.42f), (0.09f, 0.54f), (0.09f, 0.66f)),
        Gold.Torus(0.1f, 0.03f).At(0, 0.65f, 0),
        Cork(0.075f, 0.66f),
        White.Extrude(0.03f, Heart2D(0.13f)).At(0, 0.25f, 0.3f),
    ];

    public static Shape HealingTonic =>
    [
        Cure.Dyed(0xFF6A86).Lathe(8, (0.04f, 0f), (0.11f, 0.08f), (0.11f, 0.38f)).Shade(0.65f),
        Glass.Lathe(8, (0.11f, 0.38f), (0.11f, 0.54f), (0.14f, 0.58f)),
        Cork(0.09f, 0.57f),
    ];

    /// <summary>
    /// The bubbles shrink as they climb: i = 0, 1, 2 gives radii 0.075, 0.058 and 0.041 at heights
    /// 0.72, 0.82 and 0.92. A sixth bubble would have a radius below zero.
    /// </summary>
    public static Shape DubiousDraught =>
    [
        Arcane.Glowing(0.4f).Lathe(6, (0.26f, 0f), (0.32f, 0.06f), (0.18f, 0.34f)).Gradient(Venom),
        Glass.Lathe(6, (0.18f, 0.34f), (0.08f, 0.5f), (0.08f, 0.64f), (0.12f, 0.68f)),
        Shape.Many(3, i => Venom.Ball(0.075f - i * 0.017f, 6).At(Shape.Vary(i) * 0.12f, 0.72f + i * 0.1f, 0)),
    ];

    public static Shape BottledGale =>
    [
        Venom.Dyed(0x50E8A0).Glowing(0.5f).Lathe(6, (0.08f, 0.05f), (0.23f, 0.42f), (0.08f, 0.58f)).Shade(0.5f).Mottle(0.12f),
        Gold.Lathe(6, (0.15f, 0f), (0.07f, 0.08f)),
        Gold.Crystal(0.08f, 0.22f).At(0, 0.57f, 0),
        White.Plate(0.04f, 0.01f, (0.16f, 0.28f), (0.32f, 0.34f), (0.3f, 0.4f), (0.42f, 0.48f), (0.38f, 0.52f), (0.47f, 0.68f),
            (0.16f, 0.46f))
            .MirrorX(),
    ];

    public static Shape SecondWind =>
    [
        Frost.Dyed(0x3C9CFF).Glowing(0.4f).Block(0.44f, 0.48f, 0.24f, 0.07f).Shade(0.6f),
        Glass.Cylinder(0.08f, 0.14f).At(0, 0.47f, 0),
        Cork(0.07f, 0.6f),
        Holy.Extrude(0.02f, (0.07f, 0.42f), (-0.11f, 0.21f), (-0.01f, 0.21f), (-0.06f, 0.05f), (0.11f, 0.28f), (0.02f, 0.28f))
            .At(0, 0, 0.125f),
    ];

    public static Shape CellarWine =>
    [
        new Paint(0x2F7A48, glow: 0.1f).Lathe(8, (0.15f, 0f), (0.16f, 0.46f), (0.06f, 0.62f), (0.055f, 0.8f)).Shade(),
        Parchment.Shell(8, (0.162f, 0.12f), (0.166f, 0.36f)),
        Blood.Lighter(0.4f).Cylinder(0.068f, 0.13f).At(0, 0.74f, 0),
        Shape.Of(Brass.Lathe(6, (0.1f, 0f), (0.025f, 0.04f), (0.025f, 0.15f), (0.12f, 0.24f), (0.13f, 0.36f)), Blood.Disc(0.11f, 6)
            .At(0, 0.365f, 0))
            .At(0.27f, 0, 0.1f),
    ];

    /// <summary>
    /// The sides taper from 0.24 to 0.21, so each hoop has its own radii, about 0.01 outside the
    /// wood at its height. A hoop moved up or down needs new radii to stay snug.
    /// </summary>
    public static Shape StoutAle =>
    [
        Planks.Tiled(0.4f).Cylinder(0.24f, 0.5f, top: 0.21f),
        Iron.Shell(8, (0.25f, 0f), (0.245f, 0.06f)).At(0, 0.05f, 0),
        Iron.Shell(8, (0.23f, 0f), (0.225f, 0.06f)).At(0, 0.36f, 0),
        Iron.Tube(0.04f, 0.04f, 4, (0.2f, 0.4f, 0), (0.39f, 0.38f, 0), (0.39f, 0.16f, 0), (0.22f, 0.09f, 0)),
        White.Ball(0.11f, 6).Around(6, 0.14f).At(0, 0.52f, 0).Jitter(0.015f),
        White.Dome(0.16f).At(0, 0.52f, 0),
    ];

    /// <summary>
    /// The bend carries the neck sideways, which is why stopper and cord start near x = 0.2 and not
    /// on the axis. Change the bend and both must follow.
    /// </summary>
    public static Shape Waterskin =>
    [
        Leather.Lighter().Lathe(8, (0.08f, 0f), (0.27f, 0.1f), (0.28f, 0.3f), (0.14f, 0.5f), (0.06f, 0.64f)).Scale(1f, 1f, 0.6f)
            .Bend(0.22f, 0).Shade(),
        Bone.Limb((0.2f, 0.61f, 0), (0.3f, 0.74f, 0), 0.06f),
        Rope.Curve(0.02f, 0.02f, (0.2f, 0.58f, 0), (-0.1f, 0.72f, 0), (-0.33f, 0.52f, 0), (-0.24f, 0.26f, 0)),
        Frost.Glowing(0.3f).Extrude(0.03f, Outline.Symmetric((0.04f, 0.11f), (0.085f, 0.19f), (0f, 0.36f))).At(0.02f, 0, 0.165f),
    ];

    /// <summary>
    /// Shape.Of is used in place of brackets because a bare collection expression has no type of
    /// its own to call Turn on. The knuckle is turned over to hang below y = 0, where the meat
    /// begins, before the whole leans over.
    /// </summary>
    public static Shape RoastHaunch => Shape.Of(
        Leather.Dyed(0xB85A28).Lathe(8, (0.07f, 0f), (0.13f, 0.1f), (0.25f, 0.32f), (0.23f, 0.5f), (0.1f, 0.6f)).Mottle().Shade(),
        Knuckle.Turn(180, 0, 0)).Turn(0, 0, -45);

    /// <summary>
    /// Both layers share the Steak outline. The inner one is scaled down but is 0.18 thick against
    /// 0.16, so it shows 0.01 proud on either face while the outer one remains as a rim.
    /// </summary>
    public static Shape RottenMeat =>
    [
        Skin.Dyed(0xA8B070).Plate(0.16f, 0.03f, Steak).Mottle(0.15f),
        Skin.Dyed(0x7A4656).Extrude(0.18f, Steak).Scale(0.8f, 0.76f, 1f).Gradient(Moss, 0.1f, -0.3f),
        Bone.Torus(0.06f, 0.028f, 6).Turn(90, 0, 0).At(0.13f, 0.04f, 0.09f),
        Shape.Many(4, i => Moss.Lighter(0.3f).Ball(0.045f, 5).At(i * 0.1f - 0.24f, Shape.Vary(i) * 0.08f - 0.04f, 0.08f)),
        Emblems.Stroke(Venom.Darker(), (0f, 0.28f), (0.04f, 0.36f), (-0.03f, 0.44f), (0.02f, 0.52f)).Scale(0.7f, 1f, 0.7f)
            .Row(3, 0.17f, 0.02f, 0),
    ];

    /// <summary>
    /// Modelled upright with the head at +y and the tail at -y, then tilted as one. The eye is
    /// mirrored in z because the flanks face ±z, while the fins mirror in x.
    /// </summary>
    public static Shape CaveTrout => Shape.Of(
        Scales.Dyed(0x5AA0C8).Tiled(0.5f).Lathe(6, (0.04f, -0.28f), (0.16f, 0f), (0.15f, 0.2f), (0.03f, 0.4f)).Scale(1f, 1f, 0.5f)
            .Gradient(Steel),
        Clay.Lighter(0.3f).Extrude(0.025f, Outline.Symmetric((0f, -0.38f), (0.18f, -0.48f), (0.03f, -0.24f))),
        Clay.Lighter(0.3f).Extrude(0.025f, (0.1f, -0.14f), (0.25f, -0.1f), (0.13f, 0.14f)).MirrorX(),
        Black.Ball(0.032f, 5).At(-0.03f, 0.25f, 0.06f).MirrorZ()).Turn(0, 0, -55);

    public static Shape CheeseWheel =>
    [
        Cheese.Extrude(0.24f, CutWheel)
            .Turn(-90, 0, 0).Painted(Cheese.Dyed(0xD8502E), face => face.Centre.Length() > 0.3f),
        Shape.Many(5, i => Cheese.Darker().Disc(0.04f, 6).At(0, 0.123f, 0.14f + i % 2 * 0.12f).Turn(0, 70 + i * 55, 0)),
    ];

    /// <summary>
    /// After the turn the outline's lower edge, y = -0.15, is the front at z = 0.15. The holes lie
    /// 0.003 in front of it, so a new depth or edge means moving them too.
    /// </summary>
    public static Shape CheeseWedge =>
    [
        Cheese.Extrude(0.26f, (-0.4f, -0.15f), (0.26f, -0.15f), (0.25f, 0.08f), (0.14f, 0.3f)).Turn(-90, 0, 0),
        Shape.Many(3, i => Cheese.Darker(0.35f).Decal(Outline.Circle(0.035f + i * 0.012f))
            .At(i * 0.19f - 0.26f, i % 2 * 0.09f - 0.04f, 0.153f)),
        Cheese.Darker(0.3f).Disc(0.05f).At(0.08f, 0.133f, -0.04f),
    ];

    /// <summary>
    /// The profile turns back down to radius 0 at height 0.38, which makes the dimple that the
    /// stalk grows from.
    /// </summary>
    public static Shape Apple =>
    [
        Skin.Dyed(0xE0342C).Lathe(8, (0.09f, 0f), (0.21f, 0.1f), (0.26f, 0.28f), (0.19f, 0.42f), (0.08f, 0.43f), (0f, 0.38f)).Shade(),
        DarkWood.Limb((0, 0.38f, 0), (-0.03f, 0.55f, 0), 0.022f),
        Leaf.Lighter().Extrude(0.02f, (0f, 0.47f), (0.14f, 0.47f), (0.25f, 0.6f), (0.08f, 0.59f)),
    ];

    /// <summary>
    /// A wheel's outline with a wedge cut from its bottom, from its middle round its rim. Plain loops: a query over its
    /// points had some thirty methods compiled in the first frame that drew the wheel's icon.
    /// </summary>
    private static (float X, float Y)[] CutWheel
    {
        get
        {
            var rim = Outline.Circle(0.38f, 12);
            // Starts at one to leave room for the middle, so the array below is filled exactly.
            var count = 1;
            foreach (var point in rim)
            {
                count += IsLeftOfTheCut(point) ? 1 : 0;
            }

            // The first point is the middle, (0, 0).
            var outline = new (float X, float Y)[count];
            // From here count is the next free slot, no longer a total; slot 0 keeps its default
            // value.
            count = 1;
            foreach (var point in rim)
            {
                if (!IsLeftOfTheCut(point))
                {
                    continue;
                }

                var at = count++;
                // An insertion sort by angle as points arrive. Stopping at 1 keeps the middle in
                // slot 0, where it joins the last rim point to the first and so forms the two
                // sides of the cut.
                for (; at > 1 && RoundTheRim(outline[at - 1]) > RoundTheRim(point); at--)
                {
                    outline[at] = outline[at - 1];
                }

                outline[at] = point;
            }

            return outline;
        }
    }

    /// <summary>
    /// True for points that remain once the wedge is out, on either side. At radius 0.38 it drops
    /// those within about 19 degrees of straight down: (0, -0.38) goes, (0.19, -0.33) stays.
    /// </summary>
    private static bool IsLeftOfTheCut((float X, float Y) point) => point.Y > -0.36f || MathF.Abs(point.X) > 0.15f;

    /// <summary>
    /// Zero at the top and ±π at the bottom, so the jump in angle falls inside the cut. Sorted
    /// upward, the rim runs from lower right (about -2.6) over the top to lower left (about 2.6).
    /// </summary>
    private static float RoundTheRim((float X, float Y) point) => MathF.Atan2(-point.X, point.Y);

    private static (float X, float Y)[] Steak =>
        [(-0.38f, -0.04f), (-0.3f, -0.2f), (-0.05f, -0.17f), (0.18f, -0.26f), (0.36f, -0.08f), (0.32f, 0.16f), (0.1f, 0.25f),
            (-0.24f, 0.14f)];

    /// <summary>The end of a bone, sticking up from y = 0.</summary>
    private static Shape Knuckle => [Bone.Cylinder(0.045f, 0.22f, 6), Bone.Ball(0.07f, 6).At(0.05f, 0.25f, 0).MirrorX()];

    /// <summary>
    /// The height is that of the cork's underside, so callers pass a value at or just below the lip
    /// of the neck.
    /// </summary>
    private static Shape Cork(float radius, float height) => PaleWood.Cylinder(radius, 0.11f, 6, top: radius * 1.2f).At(0, height, 0);

    private static (float X, float Y)[] Heart2D(float size) =>
        Outline.Symmetric((0f, -size), (size, 0.2f * size), (0.85f * size, 0.75f * size), (0.4f * size, 0.9f * size), (0f, 0.5f * size));
}
