/*
 * Dresses a snowbound stage by overriding paints, light and model pieces of StageStyle, while
 * Magic and Seepage stay as the base class has them. The paints feed the pieces: Stone builds the
 * pillars, and the first of the Flags tints drifts and patches so that they blend with the floor.
 * Pieces given a Whim take their variations from its running count of draws, so an added, dropped
 * or reordered draw changes what that whim yields afterwards.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>Blue-white halls under snow and ice.</summary>
public sealed class FrozenStyle : StageStyle
{
    public override string Name => "Frozen halls";

    public override Atmosphere Atmosphere { get; } = new()
    {
        Key = new Color(0.62f, 0.66f, 0.74f),
        Sky = new Color(0.38f, 0.46f, 0.64f),
        Abyss = Color.Hex(0x070D1C),
        Mist = Color.Hex(0x1E3450),
        FogDepth = 8f,
    };

    public override Paint Stone => FrostStone.Dyed(0xAEBAC6);

    public override Paint Fire => Frost;

    public override FxPalette Flames => FxPalette.Frost;

    public override Paint Cloth => BlueCloth;

    public override Paint Trim => Steel;

    /// <summary>
    /// The pieces in this class name Snow and Ice directly, so changing Growth or Water leaves its
    /// fences, drifts and icicles as they are.
    /// </summary>
    public override Paint Growth => Snow;

    public override Paint Water => Ice;

    public override Shape Emblem => field ??= Snow.Glowing(0.3f).Decal(Outline.Star(6, 0.5f, 0.17f));

    public override ParticleLayer Motes =>
        new() { Colors = [Color.White], Wander = 0.5f, Direction = -Vector3.UnitY, Speed = 0.6f, Rate = 16f };

    protected override Paint[] Flags { get; } = [FrostStone.Dyed(0x727E8E), FrostStone.Dyed(0x667084), FrostStone.Dyed(0x7E909A)];

    protected override Paint Bed => FrostStone.Dyed(0x444E62);

    protected override Paint Soil => Snow.Dyed(0x8794A4);

    protected override float Roughness => 0.04f;

    protected override Vector2 Block => new(1.5f, 0.62f);

    public override Shape Outcrop(Whim whim) => Growths.Heap(whim, Snow, 0.8f, 0.3f) + Growths.Crystals(whim, Ice.Glowing(0.4f), 1.3f, 5);

    public override Shape Flower(Whim whim, int kind) => kind switch
    {
        0 => Growths.Crystals(whim, Ice.Glowing(0.5f), 0.7f),
        1 => Growths.Heap(whim, Snow, 0.6f, 0.22f) + Growths.Tuft(whim, Straw.Darker(), 0.6f, 5),
        _ => Blooms.Clump(whim, Leaf.Dyed(0x5C8C96), Frost.Glowing(0.5f)),
    };

    // Blocks of ice laid like masonry, with snow on every course and icicles from the top.
    protected override Shape Fence(Whim whim, float width) =>
    [
        Shape.Many(9, i => whim.Vary(i % 2 == 0 ? Ice : Ice.Lighter(0.15f), 0.08f)
            .Box((width / 3) - 0.05f, 0.68f, 0.5f, 0.06f).Turn(0, whim.Off(3f), whim.Off(2f))
            .At(((i % 3) - 1 + ((i / 3) % 2 * 0.12f)) * width / 3, 0.35f + (i / 3 * 0.7f), whim.Off(0.04f))),
        Snow.Slab(width + 0.1f, 0.18f, 0.6f, 0.06f).Jitter(0.03f).At(0, 2.08f, 0),
        Growths.Icicles(whim, width, 9).At(0, 2.08f, 0.3f) + Growths.Icicles(whim, width, 7).At(0, 2.08f, -0.3f).Turn(0, 180, 0),
        Growths.Heap(whim, Snow, 0.7f, 0.35f).Scale(1.6f, 1, 0.6f).At(-0.4f, 0, 0.35f).MirrorZ(),
    ];

    // Boards gone grey in the cold, lashed at both ends, with snow along every other one and icicles from the top.
    protected override Shape Boards(Whim whim, float width) =>
    [
        Backing(width),
        Shape.Many(5, i => whim.Vary(Oak.Dyed(0x7C766E), 0.12f).Box(width + 0.1f, 0.4f, 0.24f).Turn(0, 0, whim.Off(4f))
            .At(0, 0.25f + (i * 0.47f), 0)),
        Snow.Slab(width, 0.08f, 0.3f, 0.03f).Jitter(0.02f).Row(3, 0, 0.94f, 0).At(0, 1.39f, 0),
        Rope.Dyed(0x9C9078).Box(0.1f, 2.3f, 0.3f).Row(2, width - 0.3f, 0, 0).At(0, 1.2f, 0),
        Growths.Icicles(whim, width, 7).At(0, 2.32f, 0.14f) + Growths.Icicles(whim, width, 6).At(0, 2.32f, 0.14f).Turn(0, 180, 0),
    ];

    /// <summary>
    /// The snow starts at 2.9, just under the 2.95 given to Column, and closes at the axis at 3.24.
    /// The ice spikes taper downwards, from 2.7 to a tip at 2.1.
    /// </summary>
    protected override Shape Pillar() =>
    [
        Column(Stone.As(Surface.Bricks).Shell(8, (0.5f, 0.55f), (0.47f, 2.7f)).Shade(0.75f), Stone, 2.95f),
        Snow.Shell(8, (0.62f, 2.9f), (0.5f, 3.1f), (0f, 3.24f)),
        Ice.Glowing(0.3f).Shell(3, (0f, 2.1f), (0.09f, 2.7f)).Around(4, 0.53f),
    ];

    /// <summary>
    /// The remainders by 3 and by 5 run independently, so the mix repeats after 15 variants.
    /// Variant 5 gets 5 + 2 * 2 = 9 icicles and crystals but no drift; variant 10 gets 7 icicles, a
    /// drift and crystals.
    /// </summary>
    protected override Shape WallDressing(Whim whim, int variant) =>
    [
        Growths.Icicles(whim, 3.6f, 5 + (variant % 3 * 2)).At(0, FaceHeight + 0.05f, 0.05f),
        variant % 3 == 2 ? Shape.Empty : Growths.Drift(whim, Snow, Flags[0], 0.55f).Scale(whim.Between(1.6f, 2.2f), 1, 0.85f)
            .At(whim.Off(0.5f), 0, -0.1f),
        variant % 5 == 0 ? Growths.Crystals(whim, Ice.Glowing(0.5f), 0.8f, 3).At(1.5f, 0, 0.2f) : Shape.Empty,
    ];

    /// <summary>
    /// The foot is at least 0.6 of the length and the top 0.55, so the snow narrows upwards
    /// whatever is drawn.
    /// </summary>
    protected override Shape CapDressing(Whim whim, float length) =>
        Snow.Loft((-0.06f, length * whim.Between(0.6f, 0.95f), 0.82f), (0.13f, length * 0.55f, 0.5f)).Bottomless()
            .Jitter(0.04f, whim.Below(99));

    /// <summary>
    /// A vertex exactly at the origin keeps its snow colour and the others go 0.7 of the way to the
    /// first flag paint, so the patch fades outwards. Recolour before any move, or the middle would
    /// no longer match.
    /// </summary>
    protected override Shape FlagDressing(Whim whim, float radius) => whim.Chance(0.6f)
        ? Stonework.Patch(whim, Snow.Darker(0.1f), radius * 2f)
            .Recolour((point, color) => point == Vector3.Zero ? color : Color.Lerp(color, Flags[0], 0.7f))
        : Stonework.Patch(whim, Ice.Darker(0.2f), radius * 1.2f);

    protected override Shape Overhang(Whim whim) => Growths.Icicles(whim, 2f, 6).Scale(2f, 2.6f, 2f);
}
