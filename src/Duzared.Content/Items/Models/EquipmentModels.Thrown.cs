/*
 * Builds bombs, wards and spells, each about its own origin, and moves the finished group to Palm
 * as the last step. Tilts come before that move, so a model leans about its own middle and does
 * not swing round the fist. Signs from Emblems are reused for flames and frost.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

// What is thrown or cast. Each floats or sits just above the fist.
internal static partial class EquipmentModels
{
    private static readonly Vector3 Palm = new(0f, 0.2f, 0.05f);

    public static Shape ThrowingRocks => Shape.Of(
        Stone.Ball(0.16f, 7).Jitter(0.018f, 1).Mottle(),
        Stone.Darker().Ball(0.1f, 6).Jitter(0.012f, 2).At(0.17f, -0.08f, 0.05f),
        Sandstone.Ball(0.085f, 6).Jitter(0.01f, 3).At(-0.12f, -0.09f, 0.12f)).At(Palm);

    public static Shape Bomb => Shape.Of(
        DarkIron.Lighter(0.2f).Ball(0.2f, 10).Shade(),
        Brass.Cylinder(0.065f, 0.07f, 6).At(0, 0.18f, 0),
        Rope.Curve(0.018f, 0.018f, (0, 0.22f, 0), (0.03f, 0.32f, 0), (0.13f, 0.34f, 0)),
        Flame.Extrude(0.04f, Outline.Star(6, 0.075f, 0.03f)).At(0.15f, 0.34f, 0)).At(Palm);

    /// <summary>
    /// The puffs grow, drift to +x and whiten as they rise: radii 0.055, 0.075 and 0.095, darkened
    /// by 0.25, 0.17 and 0.09.
    /// </summary>
    public static Shape SmokeBomb => Shape.Of(
        Clay.Dyed(0x66708C).Lathe(8, (0.09f, -0.16f), (0.17f, -0.06f), (0.15f, 0.08f), (0.07f, 0.14f), (0.09f, 0.18f)).Shade(),
        Rope.Torus(0.17f, 0.018f).At(0, -0.02f, 0),
        Shape.Many(3, i => White.Darker(0.25f - i * 0.08f).Ball(0.055f + i * 0.02f, 6).At(i * 0.075f, 0.22f + i * 0.055f, 0))).At(Palm);

    /// <summary>
    /// The bars are 0.08 tall against the glowing core's 0.07, so they bite into the gold bowl
    /// below and the marble roof above.
    /// </summary>
    public static Shape SaintsCenser => Shape.Of(
        Gold.Lathe(8, (0.11f, -0.2f), (0.05f, -0.15f), (0.19f, -0.04f), (0.19f, 0f)),
        Holy.Cylinder(0.165f, 0.07f),
        Gold.Box(0.03f, 0.08f, 0.03f).Around(8, 0.175f).At(0, 0.035f, 0),
        Marble.Lathe(8, (0.2f, 0.07f), (0.13f, 0.17f), (0.03f, 0.25f)),
        Holy.Torus(0.1f, 0.018f).Turn(25, 0, 0).At(0, 0.33f, 0),
        White.Crystal(0.05f, 0.2f, 4).Scale(1f, 1f, 0.4f).Turn(0, 0, -55).At(0.16f, 0.04f, 0).MirrorX()).At(Palm);

    public static Shape TreadMine => Shape.Of(
        Iron.Lathe(10, (0.22f, -0.08f), (0.25f, -0.02f), (0.17f, 0.05f)).Shade(),
        Steel.Cone(0.035f, 0.1f, 4).Turn(65, 0, 0).Around(8, 0.22f),
        Brass.Cylinder(0.12f, 0.07f),
        Ember.Dome(0.085f, 0.06f).At(0, 0.07f, 0)).At(Palm);

    /// <summary>
    /// The ball has radius 0.19 about y = 0.09, and the claws end at that height 0.2 out, just
    /// touching its widest part. A larger ball would swallow their tips.
    /// </summary>
    public static Shape BubbleWard => Shape.Of(
        Frost.Dyed(0x5C90F8).Glowing(0.5f).Ball(0.19f, 10).Gradient(Frost).At(0, 0.09f, 0),
        White.Glowing().Ball(0.04f, 6).At(0.07f, 0.18f, 0.13f),
        Gold.Lathe(8, (0.13f, -0.16f), (0.06f, -0.11f), (0.12f, -0.06f)),
        Gold.Curve(0.03f, 0.005f, (0, -0.09f, 0.08f), (0, -0.02f, 0.18f), (0, 0.09f, 0.2f)).Around(3),
        Frost.Ball(0.04f, 6).Row(2, 0.06f, 0.09f, 0).At(-0.2f, 0.28f, 0)).At(Palm);

    /// <summary>
    /// Tail and licks are curves that thin to radius 0. They are built straight up, and the turn at
    /// the end slants ball and trail together.
    /// </summary>
    public static Shape Fireball => Shape.Of(
        Ember.Ball(0.16f).Gradient(Flame, 0.05f, -0.2f).Mottle(),
        Ember.Darker(0.1f).Curve(0.15f, 0f, (0, 0.03f, 0), (0.02f, 0.24f, 0), (-0.04f, 0.48f, 0)).Gradient(Flame, 0.2f, 0.5f),
        Ember.Darker(0.2f).Curve(0.07f, 0f, (0, 0.02f, 0.1f), (0, 0.17f, 0.17f), (0, 0.32f, 0.14f)).Around(5))
        .Turn(-15, 0, -35).At(Palm);

    /// <summary>
    /// Scale binds to the stroke alone, not to the sum, so the crystal keeps its length of 0.27
    /// while the barb shrinks to 0.9. Spokes then repeats the pair every 60 degrees.
    /// </summary>
    public static Shape FrostBall => Shape.Of(
        Frost.Dyed(0x3CA0F0).Ball(0.115f).Shade(),
        Emblems.Spokes(Frost.Crystal(0.04f, 0.27f, 4).Gradient(White) + Emblems.Stroke(Frost, (-0.07f, 0.24f), (0f, 0.16f), (0.07f, 0.24f))
            .Scale(0.9f), 6)).At(Palm + Vector3.UnitY * 0.1f);

    /// <summary>
    /// Five rings widen from 0.035 to 0.215 and rise by 0.095 each. The divisor 4 is the count less
    /// one, so the colour runs the full way from Ember to Flame; change both together.
    /// </summary>
    public static Shape FireWhirl =>
        Shape.Many(5, i => Ember.Mixed(Flame, i / 4f).Torus(0.035f + i * 0.045f, 0.034f).Turn(0, 0, Shape.Vary(i) * 12f)
        .At(MathF.Sin(i * 1.3f) * 0.035f, i * 0.095f - 0.08f, 0)).At(Palm);

    /// <summary>
    /// The flames' feet reach y = -0.025 and the stones' tops -0.015, so the fire is rooted in the
    /// stone without a gap.
    /// </summary>
    public static Shape FireWall => Shape.Of(
        Basalt.Lighter(0.5f).Box(0.15f, 0.09f, 0.12f, 0.015f).Row(3, 0.16f, 0, 0).At(0, -0.06f, 0),
        Emblems.Fire(Ember, Flame).Scale(0.5f, 0.75f, 2f).Row(3, 0.155f, 0, 0).At(0, 0.14f, 0)).At(Palm);

    /// <summary>
    /// The head is modelled along +x, which is why horns and eyes mirror in z. Turning the flame by
    /// -100 lays it forward from the jaws, and the last turn swings the snout partly towards +z.
    /// </summary>
    public static Shape DragonsBreath => Shape.Of(
        Scales.Dyed(0xC8382A).Tiled(0.4f).Limb((-0.2f, 0.02f, 0), (0.1f, 0.07f, 0), 0.12f, 0.055f, 5),
        Scales.Dyed(0x982820).Limb((-0.18f, -0.04f, 0), (0.06f, -0.13f, 0), 0.07f, 0.03f, 5),
        Bone.Limb((-0.16f, 0.09f, 0.05f), (-0.3f, 0.26f, 0.08f), 0.04f, 0f, 4).MirrorZ(),
        Holy.Gem(0.03f, 4).At(-0.09f, 0.07f, 0.09f).MirrorZ(),
        Emblems.Fire(Ember, Flame).Scale(0.65f, 0.7f, 2f).Turn(0, 0, -100).At(0.2f, -0.05f, 0)).Turn(0, -30, 0).At(Palm);

    /// <summary>
    /// Gems start at (0.19, 0.19), about 0.27 out on the diagonal, so four spokes put one in each
    /// corner of the cross, just beyond the ring.
    /// </summary>
    public static Shape MendingLight => Shape.Of(
        Venom.Dyed(0x70F0A0).Box(0.11f, 0.34f, 0.1f, 0.025f),
        Venom.Dyed(0x70F0A0).Box(0.34f, 0.11f, 0.1f, 0.025f),
        Gold.Torus(0.23f, 0.018f, 10).Turn(90, 0, 0),
        Emblems.Spokes(Holy.Gem(0.04f, 4).At(0.19f, 0.19f, 0), 4)).At(Palm + Vector3.UnitY * 0.1f);
}
