/*
 * Gives a stage its overgrown jade look by overriding paints, light and model pieces of
 * StageStyle; Seepage stays with the base class. Some pieces read the style's own Stone, Trim,
 * Growth and Water back, while others name Gold or Leaf outright. Random choices come from the
 * Whim passed in, whose draws follow one another, so the order of calls inside a piece is part of
 * its look.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>Great jade blocks trimmed with gold, wet and overgrown.</summary>
public sealed class TempleStyle : StageStyle
{
    public override string Name => "Sunken temple";

    public override Atmosphere Atmosphere { get; } = new()
    {
        Key = new Color(0.74f, 0.72f, 0.66f),
        Sky = new Color(0.38f, 0.48f, 0.56f),
        Abyss = Color.Hex(0x041012),
        Mist = Color.Hex(0x103836),
        FogDepth = 8f,
    };

    public override Paint Stone => Jade.Dyed(0x80A48E);

    public override Paint Fire => Venom.Dyed(0x90D878);

    public override FxPalette Flames => FxPalette.Venom;

    public override Paint Magic => Venom;

    public override Paint Cloth => GreenCloth.Dyed(0x1F7C7C);

    /// <summary>
    /// Within this class only Fence reads Trim. Boards, Pillar, WallDressing and Emblem name Gold
    /// themselves, so a change here does not reach them.
    /// </summary>
    public override Paint Trim => Gold;

    public override Paint Growth => Moss.Dyed(0x5A8A34);

    public override Paint Water => new(0x2A8C88, Surface.Ice, glow: 0.2f);

    /// <summary>
    /// The hexagon stands 0.015 in front of the star, as two decals in one plane would flicker.
    /// </summary>
    public override Shape Emblem => field ??=
        Gold.Decal(Outline.Star(8, 0.5f, 0.3f)) + Jade.Darker().Decal(Outline.Circle(0.18f, 6)).At(0, 0, 0.015f);

    public override ParticleLayer Motes => new() { Colors = [Color.Hex(0xF0F08A)], Wander = 1.1f, Glow = 1f };

    protected override Paint[] Flags { get; } = [Jade.Dyed(0x60726A), Jade.Dyed(0x566A6A), Jade.Dyed(0x767A62)];

    protected override Paint Bed => Moss.Dyed(0x344434);

    protected override Paint Soil => Dirt.Dyed(0x5C6448);

    protected override float Roughness => 0.04f;

    protected override Vector2 Block => new(1.7f, 0.66f);

    /// <summary>
    /// Paints.Cloth is written in full because plain Cloth would mean this style's own teal
    /// property, and the blossoms would be dyed from that paint instead.
    /// </summary>
    public override Shape Outcrop(Whim whim) =>
    [
        Stone.Darker(0.15f).Slab(0.7f, 0.5f, 0.6f, 0.07f).Turn(12, 20, 8).At(-0.2f, -0.08f, 0),
        Growths.Fern(whim, Leaf, 1f).At(0.25f, 0, 0.15f),
        Blooms.Clump(whim, Leaf, Paints.Cloth.Dyed(0xF07AA0)).At(-0.2f, 0, 0.45f),
    ];

    public override Shape Flower(Whim whim, int kind) => kind switch
    {
        0 => Growths.Fern(whim, Leaf, 0.85f, 7),
        1 => Blooms.Clump(whim, Leaf, Paints.Cloth.Dyed(0xF07AA0)),
        _ => Blooms.Clump(whim, Leaf, White),
    };

    // A screen of turned jade balusters between gilded rails, with the jungle coming through it.
    protected override Shape Fence(Whim whim, float width) =>
    [
        Stone.Darker(0.15f).Slab(width + 0.1f, 0.26f, 0.5f, 0.05f),
        Stone.Lathe(6, (0.12f, 0.26f), (0.17f, 0.6f), (0.09f, 1.3f), (0.15f, 1.9f), (0.1f, 2.05f)).Row(7, width / 7, 0, 0),
        Trim.Box(width + 0.1f, 0.1f, 0.36f, 0.03f).At(0, 1.15f, 0),
        Stone.Lighter(0.1f).Slab(width + 0.12f, 0.2f, 0.5f, 0.05f).At(0, 2.05f, 0) + Trim.Tile(width, 0.05f).Row(2, 0, 0, 0.52f).At(0, 2.16f, -0.26f),
        Shape.Many(3, i => Growths.Vine(whim, Leaf, 0.9f + (i * 0.35f)).At(-0.8f + (i * 0.75f), 2.25f, 0.27f * (i % 2 == 0 ? 1 : -1))),
    ];

    // Canes stood side by side and lashed to two gilded bars, with a vine hanging over them.
    protected override Shape Boards(Whim whim, float width) =>
    [
        Backing(width),
        Shape.Many(9, i => whim.Vary(Straw.Dyed(0x9CAA5C), 0.1f).Cylinder(0.13f, Masonry.DoorHeight - whim.Between(0f, 0.25f), 6)
            .At((i - 4) * width / 9, 0, 0)),
        Gold.Box(width + 0.08f, 0.12f, 0.34f, 0.02f).Row(2, 0, 1.4f, 0).At(0, 1.1f, 0),
        Growths.Vine(whim, Growth, 1.4f).At(-0.5f, Masonry.DoorHeight - 0.1f, 0.2f) + Growths.Vine(whim, Growth, 0.9f).At(0.7f, Masonry.DoorHeight - 0.1f, 0.2f),
    ];

    /// <summary>
    /// The gold collar's radius of 0.49 clears the shaft, which has narrowed to about 0.46 at that
    /// height, and its top edge turns in to 0.44, just inside the shaft, so that no gap shows.
    /// </summary>
    protected override Shape Pillar() =>
    [
        Column(Stone.Shell(8, (0.52f, 0.55f), (0.44f, 2.7f)).Shade(0.7f), Stone, 2.95f),
        Gold.Darker(0.1f).Shell(8, (0.49f, 2.2f), (0.49f, 2.42f), (0.44f, 2.44f)),
        Stone.Lighter(0.1f).Wedge(0.76f, 0.2f, 0.76f, 0.66f, 0.66f).Bottomless().At(0, 2.95f, 0),
        Gold.Wedge(0.44f, 0.32f, 0.44f).Bottomless().At(0, 3.15f, 0),
    ];

    /// <summary>
    /// One remainder sets both vines and fern, so a wall has either one to three vines or a fern:
    /// variant 7 hangs three vines, variant 8 none and grows a fern.
    /// </summary>
    protected override Shape WallDressing(Whim whim, int variant) =>
    [
        Gold.Darker(0.2f).As(Surface.Runes).Tiled(0.4f).Panel(Cells.Size, 0.22f).At(0, 1.8f, 0),
        Shape.Many(variant % 4, _ => Growths.Vine(whim, Leaf, whim.Between(0.9f, 2.1f)).At(whim.Off(1.8f), Masonry.WallHeight, 0.08f)),
        variant % 4 == 0 ? Growths.Fern(whim, Leaf, 0.7f, 5).At(whim.Off(1.5f), 0, 0.2f) : Shape.Empty,
    ];

    protected override Shape CapDressing(Whim whim, float length) => length > 2f && whim.Chance(0.5f)
        ? (Mat(whim) + Growths.Fern(whim, Leaf, 0.6f, 5)).At(whim.Off(1.2f), 0, 0)
        : Shape.Empty;

    /// <summary>
    /// Below(3) yields 0 to 2, so the last arm stands for 2. The star is made facing +z and the
    /// turn of -90 lays it face up; the leaf lies 0.01 above the puddle to keep the two surfaces
    /// apart.
    /// </summary>
    protected override Shape FlagDressing(Whim whim, float radius) => whim.Below(3) switch
    {
        0 => Brass.Darker(0.2f).Decal(Outline.Star(4, radius, radius * 0.4f)).Turn(-90, 0, 0),
        1 => Stonework.Patch(whim, Water.Darker(0.15f), radius * 1.5f) + Leaf.Disc(0.15f, 6).At(0.1f, 0.01f, 0),
        _ => Growths.Tuft(whim, Leaf, 0.4f, 5).At(radius * 1.2f, 0, 0),
    };

    /// <summary>
    /// The scale applies after the length is drawn, so vines of 1 to 2 hang 1.5 to 3 units.
    /// </summary>
    protected override Shape Overhang(Whim whim) =>
        Shape.Many(2, _ => Growths.Vine(whim, Leaf, whim.Between(1f, 2f)).Scale(1.5f).At(whim.Off(1.7f), 0, 0));
}
