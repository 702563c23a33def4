/*
 * Describes a mossy stage propped with timber through the paints, light and pieces it hands to
 * StageStyle. Flames, Water, Fence, Boards and Seepage are not overridden, so the base class's own
 * versions serve here. Walls are dressed by the remainder of their variant number, while caps,
 * flags and overhangs are chosen by draws from the Whim.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>Mossy sandstone that goblins have shored up with timber.</summary>
public sealed class WarrensStyle : StageStyle
{
    public override string Name => "Goblin warrens";

    public override Atmosphere Atmosphere { get; } = new()
    {
        Key = new Color(0.66f, 0.68f, 0.74f),
        Sky = new Color(0.4f, 0.47f, 0.6f),
        Abyss = Color.Hex(0x070C10),
        Mist = Color.Hex(0x182A2C),
        FogDepth = 8f,
    };

    public override Paint Stone => Sandstone;

    public override Paint Fire => Flame;

    public override Paint Magic => Frost.Dyed(0x48C8A8);

    public override Paint Cloth => RedCloth;

    public override Paint Trim => Rust;

    public override Paint Growth => Moss;

    /// <summary>
    /// Symmetric takes one side of the outline, from the top at x = 0 round to the bottom at x = 0,
    /// and supplies the other. The eyes are one triangle mirrored in x and set 0.015 forward of the
    /// bone.
    /// </summary>
    public override Shape Emblem => field ??=
    [
        Bone.Decal(Outline.Symmetric((0, 0.4f), (0.24f, 0.34f), (0.3f, 0.16f), (0.56f, 0.3f), (0.3f, -0.08f), (0.18f, -0.2f),
            (0.16f, -0.46f), (0.07f, -0.26f), (0, -0.4f))),
        Black.Decal((0.05f, 0.02f), (0.21f, 0.03f), (0.21f, 0.17f)).MirrorX().At(0, 0, 0.015f),
    ];

    public override ParticleLayer Motes => new() { Colors = [Color.Hex(0xD9E87A)], Wander = 0.9f, Glow = 1f };

    /// <summary>
    /// FlagDressing paints its pebbles with the first entry, so they follow the floor's colour when
    /// it changes.
    /// </summary>
    protected override Paint[] Flags { get; } = [Sandstone.Dyed(0x7A715E), Sandstone.Dyed(0x6C7064), Sandstone.Dyed(0x86705A)];

    protected override Paint Bed => Dirt.Dyed(0x463C2C);

    protected override Paint Soil => Dirt.Dyed(0x6C5A42);

    protected override float Roughness => 0.07f;

    protected override Vector2 Block => new(1.2f, 0.5f);

    /// <summary>
    /// The rocks shrink as Strew sets them further out: 0.55, 0.42 and 0.29. Moss goes on faces
    /// within about 32 degrees of level, a test that still holds after Strew because it turns
    /// things only about the vertical.
    /// </summary>
    public override Shape Outcrop(Whim whim) =>
    [
        whim.Strew(3, 0.4f, i => Stone.Darker().Rock(0.55f - (i * 0.13f), whim.Below(50)).At(0, 0.15f, 0))
            .Bottomless().Painted(Moss, face => face.Normal.Y > 0.85f),
        Growths.Fern(whim, Leaf.Mixed(Moss), 0.65f, 5).At(0.4f, 0, 0.25f),
    ];

    public override Shape Flower(Whim whim, int kind) => kind switch
    {
        0 => Growths.Mushrooms(whim, Clay.Dyed(0xC8402E), 0.45f),
        1 => Growths.Fern(whim, Leaf.Mixed(Moss), 0.7f),
        _ => Blooms.Clump(whim, Leaf, Straw.Dyed(0xF2C83C)),
    };

    /// <summary>
    /// The trunk starts at 0.6, inside the stone foot that ends at 0.62. The rope's radius of 0.53
    /// stands clear of the trunk's 0.47 or so, then closes in to 0.46 to hide its upper edge.
    /// </summary>
    protected override Shape Pillar() =>
    [
        Stone.Darker().SquareLoft((0f, 1.14f, 1.14f), (0.5f, 1.1f, 1.1f), (0.62f, 0.9f, 0.9f)).Bottomless().Shade(0.7f),
        DarkWood.Lighter(0.3f).Shell(8, (0.5f, 0.6f), (0.46f, 2.95f)).Shade(0.7f),
        PaleWood.Darker(0.12f).Shell(8, (0.46f, 2.95f), (0f, 3.55f)),
        Rope.Shell(8, (0.53f, 2.05f), (0.53f, 2.3f), (0.46f, 2.34f)).WithGrain((1, 0, 1)),
    ];

    /// <summary>
    /// Remainders 3 and 7 leave the wall bare. In each pair the second strand is shorter: roots of
    /// 2.2 and 1.4, vines of 1.3 and 0.8.
    /// </summary>
    protected override Shape WallDressing(Whim whim, int variant) => (variant % 8) switch
    {
        0 or 5 => Shape.Many(2, i => Growths.Root(whim, 2.2f - (i * 0.8f)).At(0.9f + (i * 0.4f), Masonry.WallHeight, 0.06f)),
        1 => Oak.Darker().Beam((-1.1f, 0, 0.1f), (-2.2f, 1.7f, 0.05f), 0.22f, 0.2f),
        2 => Growths.Tuft(whim, Moss.Lighter(), 0.55f).At(-1.2f, 0, 0.15f) + Growths.Pebble(whim, Stone, 0.22f).At(-0.8f, 0, 0.2f),
        4 => Shape.Many(2, i => Growths.Vine(whim, Moss, 1.3f - (i * 0.5f)).At(-1.4f + (i * 0.35f), Masonry.WallHeight, 0.08f)),
        6 => Growths.Mushrooms(whim, Clay, 0.36f, 2).At(1.4f, 0, 0.25f),
        _ => Shape.Empty,
    };

    protected override Shape CapDressing(Whim whim, float length) => length > 2f && whim.Chance(0.7f)
        ? (Mat(whim) + Growths.Tuft(whim, Moss.Lighter(), 0.45f, 5)).At(whim.Off(1.2f), 0, 0)
        : Shape.Empty;

    protected override Shape FlagDressing(Whim whim, float radius) => whim.Below(3) switch
    {
        0 => Growths.Tuft(whim, Moss.Lighter(), 0.35f, 5).At(radius * 1.2f, 0, 0),
        1 => Growths.LongBone.Scale(0.8f).Tone(0.85f),
        _ => whim.Strew(2, radius, _ => Growths.Pebble(whim, Flags[0], 0.13f)),
    };

    protected override Shape Overhang(Whim whim) =>
        Shape.Many(2, _ => Growths.Root(whim, whim.Between(1.5f, 3.4f)).At(whim.Off(1.7f), 0, 0));
}
