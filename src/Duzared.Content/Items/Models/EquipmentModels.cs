/*
 * Builds shields and guns for the left hand. A shield is made about its own centre, often from
 * Rimmed and Boss, and then pushed forward by ShieldOffset. The long guns and the blaster join a
 * Stock to a Barrel, which agree on BarrelHeight, while PipeOrgan lays its own cluster of pipes
 * over a stock. Round parts are lathed along y and turned by 90 about x to point to +z.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

/// <summary>What the left hand holds, each about the fist. Shields face +z and barrels point that way.</summary>
internal static partial class EquipmentModels
{
    private const float ShieldOffset = 0.14f;
    /// <summary>
    /// Matches the top edge of the fore-end in Stock, 0.13, so a barrel lies half bedded in the
    /// wood. Change the two together.
    /// </summary>
    private const float BarrelHeight = 0.13f;

    /// <summary>
    /// The outline is an eight-sided board with its upper right bitten out. The rim follows the
    /// whole edges only, and its first point, (0.05, 0.42), stands off the wood as a bent end.
    /// </summary>
    public static Shape BrokenShield => Shape.Of(
        Planks.Tiled(0.5f).Plate(
            0.07f, 0.015f, (-0.26f, -0.26f), (0f, -0.37f), (0.26f, -0.26f), (0.37f, 0f), (0.22f, -0.04f), (0.2f, 0.14f), (0.08f, 0.1f),
            (0f, 0.37f), (-0.26f, 0.26f), (-0.37f, 0f)),
        Rust.Tube(0.035f, 0.035f, 4, (0.05f, 0.42f, 0), (-0.26f, 0.26f, 0), (-0.37f, 0f, 0), (-0.26f, -0.26f, 0), (0f, -0.37f, 0),
            (0.26f, -0.26f, 0)),
        Boss(Rust, 0.1f)).At(0, 0, ShieldOffset);

    /// <summary>
    /// Board, rim and studs are built lying flat and turned upright as a group. Boss does its own
    /// turn, so it must stay outside that group.
    /// </summary>
    public static Shape Buckler => Shape.Of(
        Shape.Of(Oak.Cylinder(0.3f, 0.05f, 10), Steel.Torus(0.3f, 0.035f, 10).At(0, 0.03f, 0), Brass.Gem(0.03f, 4).Around(6, 0.21f)
            .At(0, 0.055f, 0))
            .Turn(90, 0, 0),
        Boss(Steel, 0.13f)).At(0, 0, ShieldOffset);

    public static Shape KnightsShield => Shape.Of(
        Rimmed(Steel, BlueCloth, Outline.Symmetric((0f, -0.5f), (0.26f, -0.28f), (0.37f, 0.02f), (0.37f, 0.38f))),
        Emblems.Mirrored(White, (0f, -0.02f), (0.24f, -0.2f), (0.3f, -0.06f), (0f, 0.16f)).At(0, 0, 0.04f),
        Emblems.Flat(Gold, Outline.Star(4, 0.08f, 0.03f)).At(0.18f, 0.22f, 0.04f).MirrorX()).At(0, 0, ShieldOffset);

    /// <summary>
    /// The layers step forward in z: field at about 0.043, tower at 0.07, door at 0.075. Lower a
    /// later one and it sinks out of sight.
    /// </summary>
    public static Shape TowerShield => Shape.Of(
        Rimmed(Gold, RedCloth, Outline.Symmetric((0f, -0.66f), (0.36f, -0.54f), (0.38f, 0.48f), (0.2f, 0.6f))),
        Emblems.Mirrored(Steel, (0.17f, -0.36f), (0.12f, 0.14f), (0.2f, 0.2f), (0.2f, 0.37f), (0.12f, 0.37f), (0.12f, 0.29f),
            (0.04f, 0.29f), (0.04f, 0.37f))
            .At(0, 0, 0.05f),
        Emblems.Mirrored(Black, (0.055f, -0.36f), (0.055f, -0.18f), (0f, -0.12f)).At(0, 0, 0.055f)).At(0, 0, ShieldOffset);

    /// <summary>
    /// The blades start about 0.22 from the centre, so their roots hide behind the disc of radius
    /// 0.3.
    /// </summary>
    public static Shape HomingShield => Shape.Of(
        Emblems.Spokes(Steel.Plate(0.04f, 0.015f, (-0.1f, 0.24f), (0.14f, 0.22f), (0.12f, 0.38f), (-0.2f, 0.47f), (-0.04f, 0.34f)), 5),
        Rimmed(Brass, Cloth.Dyed(0x1E8A8C), Outline.Circle(0.3f, 10)),
        Boss(Gold, 0.1f)).At(0, 0, ShieldOffset);

    public static Shape Musket =>
    [
        Stock(Oak, 0.62f),
        Barrel(Steel, (0.042f, 0f), (0.036f, 0.95f), (0.05f, 0.97f), (0.05f, 1.02f)),
        Brass.Box(0.1f, 0.14f, 0.04f).Row(2, 0, 0, 0.24f).At(0, 0.11f, 0.44f),
    ];

    public static Shape StubbyBlaster =>
        [Stock(DarkWood, 0.25f), Barrel(Brass, (0.06f, 0f), (0.06f, 0.3f), (0.09f, 0.42f), (0.16f, 0.52f))];

    public static Shape HopperMusket =>
    [
        Stock(Leather.Dyed(0x8A2E26), 0.45f),
        Barrel(DarkIron.Lighter(0.4f), (0.05f, 0f), (0.045f, 0.75f), (0.065f, 0.82f)),
        Brass.Lathe(6, (0.04f, 0.15f), (0.05f, 0.23f), (0.16f, 0.4f)).At(0, 0, 0.2f),
        DarkIron.Ball(0.055f, 5).Around(3, 0.065f).At(0, 0.42f, 0.2f),
    ];

    /// <summary>
    /// Moving a pipe out by 0.085 before turning it by 60 degrees a step makes the ring. Lengths
    /// grow from 0.58 to 0.83, and the ring is then laid along +z.
    /// </summary>
    public static Shape PipeOrgan =>
    [
        Stock(DarkIron, 0.2f),
        Shape.Many(6, i => (i % 2 == 0 ? Copper : Brass).Cylinder(0.045f, 0.58f + i * 0.05f, 5).At(0, 0, 0.085f).Turn(0, i * 60f, 0))
            .Turn(90, 0, 0).At(0, BarrelHeight + 0.04f, 0.05f),
        DarkIron.Cylinder(0.15f, 0.07f).Row(2, 0, 0.4f, 0).Turn(90, 0, 0).At(0, BarrelHeight + 0.04f, 0.26f),
        Ember.Ball(0.07f, 6).At(0, 0.33f, 0.08f),
    ];

    private static Shape Boss(Paint metal, float radius) => metal.Dome(radius).Turn(90, 0, 0).At(0, 0, 0.03f);

    /// <summary>
    /// The field is smaller but thicker, 0.085 against 0.07, so it stands proud of the rim on both
    /// faces and leaves a border. Scaling is about the origin, so outlines should be centred there.
    /// </summary>
    private static Shape Rimmed(Paint rim, Paint field, (float X, float Y)[] outline) =>
        [rim.Plate(0.07f, 0.02f, outline), field.Extrude(0.085f, outline).Scale(0.84f, 0.87f, 1f).Shade(0.75f)];

    /// <summary>
    /// The outline reads as (forward, up), and front is how far the wood reaches under the barrel.
    /// </summary>
    private static Shape Stock(Paint wood, float front) =>
    [
        wood.Edged(0.09f, 0.02f, (-0.3f, -0.16f), (-0.04f, -0.03f), (0.08f, 0.03f), (front, 0.05f), (front, 0.13f), (-0.05f, 0.14f),
            (-0.33f, 0.04f)),
        Brass.Tube(0.014f, 0.014f, 3, (0, -0.02f, 0.02f), (0, -0.07f, 0.13f), (0, 0.04f, 0.19f)),
        Iron.Limb((0, 0.13f, 0.03f), (0, 0.25f, -0.05f), 0.025f, sides: 4),
    ];

    /// <summary>
    /// Profile points run from breech to muzzle and there must be at least one, since the last sets
    /// the bore. For Musket that is a black disc of radius 0.0375 at 1.023, just beyond the rim so
    /// that it shows.
    /// </summary>
    private static Shape Barrel(Paint metal, params (float Radius, float Y)[] profile) =>
        Shape.Of(metal.Lathe(8, profile), Black.Disc(profile[^1].Radius * 0.75f).At(0, profile[^1].Y + 0.003f, 0)).Turn(90, 0, 0)
            .At(0, BarrelHeight, 0);
}
