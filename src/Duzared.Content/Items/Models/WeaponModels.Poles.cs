/*
 * Builds pole arms, staves and a bow from painted parts, in one frame: fist at the origin, +y up,
 * +z towards the edge. All but the bow start with Shaft and add a head at heights written out by
 * hand. Nothing ties the head to the shaft's top, so a change to one means moving the other. Each
 * read of a property builds its shape again.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

// Pole arms, staves and the bow.
internal static partial class WeaponModels
{
    public static Shape BoarSpear =>
    [
        Shaft(Oak, Iron, 1.1f),
        Steel.Edged(0.06f, 0.04f, Outline.Symmetric((0.04f, 1.05f), (0.14f, 1.22f), (0f, 1.65f))),
        Iron.Box(0.05f, 0.05f, 0.32f).At(0, 1.02f, 0),
        RedCloth.Lathe(6, (0.1f, 0.78f), (0.05f, 0.98f)).Jitter(0.015f),
    ];

    /// <summary>
    /// Axe and back spike both start at z = 0, inside the shaft, which hides their roots. The top
    /// blade starts 0.02 below the shaft's end and reaches 1.28 + 0.42 = 1.7.
    /// </summary>
    public static Shape Halberd =>
    [
        Shaft(DarkWood, Gold, 1.3f),
        Steel.Blade(0.42f, 0.11f, point: 0.3f).At(0, 1.28f, 0),
        Steel.Edged(
            0.055f, 0.035f, (0f, 1.02f), (0.16f, 1f), (0.25f, 0.8f), (0.41f, 0.98f), (0.43f, 1.2f), (0.3f, 1.42f), (0.17f, 1.22f),
            (0f, 1.2f)),
        Steel.Edged(0.05f, 0.02f, (0f, 1.04f), (0f, 1.2f), (-0.18f, 1.16f), (-0.32f, 0.98f)),
        Gold.Cylinder(0.062f, 0.34f, 6).At(0, 0.95f, 0),
        BlueCloth.Sheet((0, 0.94f, 0), (0.03f, 0.6f, -0.3f), (0, 0.68f, -0.13f), (0, 0.54f, -0.06f)),
    ];

    /// <summary>
    /// Scale works from the origin, so it also moves the jewels outward, from 0.055 to 0.099.
    /// Unscaled, they would sit deep in the bone ball.
    /// </summary>
    public static Shape RedHarvest =>
    [
        Shaft(BlackCloth.Lighter(0.3f), Bone, 1.35f),
        Ruby.Glowing(0.35f).Edged(
            0.05f, 0.03f, (-0.06f, 1.18f), (0.3f, 1.22f), (0.6f, 1.1f), (0.86f, 0.8f), (0.74f, 1.2f), (0.4f, 1.44f), (-0.06f, 1.42f)),
        Bone.Ball(0.12f, 6).At(0, 1.33f, 0),
        Bone.Limb((0, 1.33f, -0.05f), (0, 1.44f, -0.34f), 0.06f, 0f, 4),
        Jewel(Black, 1.34f).Scale(1.8f, 1f, 1f),
        Bone.Limb((0, 0.5f, 0), (0, 0.56f, 0.22f), 0.035f),
    ];

    public static Shape WizardsStaff =>
    [
        Shaft(Oak, Brass, 0.95f),
        Oak.Curve(0.06f, 0.025f, (0, 0.9f, 0), (0, 1.12f, -0.2f), (0, 1.4f, -0.08f), (0, 1.36f, 0.2f), (0, 1.14f, 0.22f)),
        Arcane.Ball(0.115f).At(0, 1.2f, 0.02f).Shade(),
    ];

    public static Shape StaffOfRime =>
    [
        Shaft(Steel.Dyed(0x8FB4D8), Steel, 0.95f),
        Frost.Crystal(0.12f, 0.58f).At(0, 0.92f, 0).Shade().Mottle(0.15f),
        Ice.Crystal(0.06f, 0.34f, 4).Turn(42, 0, 0).Around(5).At(0, 0.9f, 0),
    ];

    /// <summary>
    /// The boulder is scaled before it is lifted, or its height would grow to 1.15 * 1.2 = 1.38.
    /// The stones turn after they are moved, so they circle the shaft, at 0, 160 and 320 degrees.
    /// </summary>
    public static Shape StaffOfRubble =>
    [
        Shaft(Basalt.Lighter(0.4f), Brass, 0.95f),
        Sandstone.Ball(0.2f, 6).Jitter(0.03f, 2).Scale(1f, 1.2f, 1f).At(0, 1.15f, 0),
        Flame.Torus(0.215f, 0.022f, 6).Turn(16, 0, 0).At(0, 1.15f, 0),
        Shape.Many(3, i => Stone.Rock(0.075f, i).At(0, 0.98f + i * 0.22f, 0.3f).Turn(0, i * 160f, 0)),
    ];

    public static Shape StaffOfBlight =>
    [
        Shaft(DarkWood, Bone, 0.9f),
        Scales.Dyed(0x8A4CB0).Curve(0.03f, 0.075f, (0, 0.45f, 0.07f), (0, 0.68f, -0.09f), (0, 0.92f, 0.08f), (0, 1.2f, -0.14f),
            (0, 1.38f, 0f)),
        Scales.Dyed(0x8A4CB0).Limb((0, 1.39f, -0.04f), (0, 1.36f, 0.28f), 0.115f, 0.05f, 5),
        Bone.Limb((0.035f, 1.34f, 0.22f), (0.035f, 1.2f, 0.22f), 0.022f, 0f, 3).MirrorX(),
        Venom.Gem(0.035f, 4).At(0.08f, 1.42f, 0.1f).MirrorX(),
        Venom.Ball(0.1f, 6).At(0, 1.12f, 0.14f).Shade(),
    ];

    public static Shape StaffOfThorns =>
    [
        Shaft(PaleWood.Darker(), Moss, 1.05f),
        Leaf.Curve(0.03f, 0.03f, (0, 0.2f, 0.06f), (0.05f, 0.45f, -0.06f), (-0.05f, 0.7f, 0.06f), (0, 1f, -0.05f)),
        Leaf.Lighter().Crystal(0.09f, 0.38f, 4).Scale(1f, 1f, 0.4f).Turn(65, 0, 0).Around(5).At(0, 0.98f, 0),
        Cloth.Dyed(0xF0507A).Crystal(0.085f, 0.33f, 4).Turn(26, 0, 0).Around(5).At(0, 1.03f, 0),
        Flame.Ball(0.075f, 6).At(0, 1.32f, 0),
    ];

    /// <summary>
    /// The curve starts at y = 0, so its mirror image joins it in the fist. The string at z = -0.24
    /// runs just behind the limbs, and the arrow's tail at -0.25 just crosses it.
    /// </summary>
    public static Shape HuntingBow =>
    [
        Oak.Curve(0.05f, 0.022f, (0, 0, 0.02f), (0, 0.32f, -0.02f), (0, 0.6f, -0.22f), (0, 0.76f, -0.18f)).MirrorY(),
        White.Limb((0, -0.64f, -0.24f), (0, 0.64f, -0.24f), 0.012f, sides: 3),
        GreenCloth.Cylinder(0.06f, 0.24f, 6).At(0, -0.12f, 0.02f),
        PaleWood.Limb((0, 0.13f, -0.25f), (0, 0.13f, 0.42f), 0.016f, sides: 4),
        Steel.Limb((0, 0.13f, 0.4f), (0, 0.13f, 0.56f), 0.05f, 0f, 4),
        RedCloth.Limb((0, 0.13f, -0.26f), (0, 0.13f, -0.1f), 0.05f, 0.015f, 3),
    ];

    /// <summary>
    /// The foot and the two bands beside the fist stay put whatever the top is. The foot fitting
    /// spans -0.76 to -0.58 and so covers the wood's end at -0.65.
    /// </summary>
    private static Shape Shaft(Paint wood, Paint fitting, float top) =>
    [
        wood.Limb((0, -0.65f, 0), (0, top, 0), 0.044f),
        fitting.Lathe(6, (0.02f, -0.76f), (0.058f, -0.66f), (0.055f, -0.58f)),
        fitting.Shell(6, (0.056f, 0.13f), (0.056f, 0.18f)).MirrorY(),
    ];
}
