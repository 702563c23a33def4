/*
 * Fills in StageStyle for a violet stage lit by runes, candles and glowing growths. Paints and
 * emblem are fixed, whereas wall dressing and seepage follow from the remainder of a variant
 * number, and caps, flags and overhangs from draws on a Whim. Those draws share one running count,
 * so the order in which a piece makes them decides its look.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>Fine violet ashlar, written over with runes.</summary>
public sealed class VaultsStyle : StageStyle
{
    public override string Name => "The mystic's vaults";

    public override Atmosphere Atmosphere { get; } = new()
    {
        Key = new Color(0.7f, 0.7f, 0.78f),
        Sky = new Color(0.46f, 0.46f, 0.62f),
        Rim = new Color(0.42f, 0.32f, 0.52f),
        Abyss = Color.Hex(0x0A0614),
        Mist = Color.Hex(0x221634),
        FogDepth = 8f,
    };

    public override Paint Stone => Slate.Dyed(0x8C829E);

    public override Paint Fire => Flame.Dyed(0xFF8FC8);

    public override FxPalette Flames => FxPalette.Arcane;

    /// <summary>
    /// Fence and Boards take their runes and ward from Magic, while pillars, walls, flags and
    /// emblem name Arcane, so a change here recolours only the first two.
    /// </summary>
    public override Paint Magic => Arcane;

    public override Paint Cloth => PurpleCloth.Dyed(0xA02C78);

    public override Paint Trim => Brass;

    public override Paint Growth => Moss.Dyed(0x47708A);

    public override Paint Water => new(0x7A3CB0, Surface.Ice, glow: 0.4f);

    /// <summary>
    /// MirrorY adds the lower spike to the upper one, which starts at 0.32, clear of the hexagon's
    /// edge at 0.26. The middle disc sits 0.015 forward so that it does not share a plane with the
    /// gold.
    /// </summary>
    public override Shape Emblem => field ??=
    [
        Gold.Decal((-0.52f, 0), (-0.2f, -0.26f), (0.2f, -0.26f), (0.52f, 0), (0.2f, 0.26f), (-0.2f, 0.26f)),
        Arcane.Decal(Outline.Circle(0.19f, 6)).At(0, 0, 0.015f),
        Gold.Decal((-0.07f, 0.32f), (0.07f, 0.32f), (0, 0.55f)).MirrorY(),
    ];

    public override ParticleLayer Motes => new() { Colors = [Arcane, Frost], Wander = 0.6f, Speed = 0.2f, Glow = 1f };

    protected override Paint[] Flags { get; } = [Slate.Dyed(0x625E70), Slate.Dyed(0x56586C), Slate.Dyed(0x6E5E6E)];

    protected override Paint Bed => Slate.Dyed(0x322E42);

    protected override Paint Soil => Dirt.Dyed(0x5C5468);

    protected override float Roughness => 0.022f;

    protected override Vector2 Block => new(1.15f, 0.48f);

    public override Shape Outcrop(Whim whim) =>
        Growths.Heap(whim, Growth, 0.7f, 0.18f) + Growths.Mushrooms(whim, whim.Pick(Arcane, Frost).Glowing(0.5f), 1.05f, 4);

    public override Shape Flower(Whim whim, int kind) => kind switch
    {
        0 => Growths.Mushrooms(whim, Arcane.Glowing(0.6f), 0.55f),
        1 => Growths.Candles(whim, Flame, 4),
        _ => Growths.Mushrooms(whim, Frost.Glowing(0.6f), 0.42f, 4),
    };

    // Standing slabs of slate, each cut with a glowing rune, under a lintel of brass.
    protected override Shape Fence(Whim whim, float width) =>
    [
        Shape.Many(5, i => (Quarried(whim).Darker(0.15f).Block((width / 5) - 0.06f, 2f + (i % 2 * 0.18f), 0.34f, 0.05f)
                + Growths.Rune(whim, Magic.Glowing(0.8f)).Scale(0.34f).At(0, 1.1f, 0.175f).MirrorZ())
            .Turn(0, 0, whim.Off(1.5f)).At((i - 2) * width / 5, 0, whim.Off(0.03f))),
        Trim.Box(width + 0.1f, 0.12f, 0.42f, 0.03f).At(0, 2.24f, 0),
        Shape.Many(3, i => Growths.Candle(0.22f - (i * 0.04f), Flame).At(-0.75f + (i * 0.2f), 0, 0.32f)),
    ];

    // Upright boards stained near black, bound by two brass bands, with a ward drawn across them that still glows.
    protected override Shape Boards(Whim whim, float width) =>
    [
        Backing(width),
        Shape.Many(4, i => whim.Vary(DarkWood.Dyed(0x4A3852), 0.1f).Box((width / 4) - 0.04f, Masonry.DoorHeight - 0.1f, 0.22f)
            .Turn(0, 0, whim.Off(1.5f)).At((i - 1.5f) * width / 4, (Masonry.DoorHeight - 0.1f) / 2, 0)),
        Brass.Box(width + 0.06f, 0.14f, 0.28f, 0.02f).Row(2, 0, 1.4f, 0).At(0, 1.15f, 0),
        Magic.Decal(Outline.Star(5, 0.5f, 0.2f)).At(0, 1.15f, 0.12f).Turn(0, 180, 0) + Magic.Decal(Outline.Star(5, 0.5f, 0.2f)).At(0, 1.15f, 0.12f),
    ];

    /// <summary>
    /// The shells all have four sides, which keeps their corners in line. The crystal widens from a
    /// tip at 3.42 and closes again at 3.92; that lower tip sits 0.03 below the cap's rim, so the
    /// crystal looks held.
    /// </summary>
    protected override Shape Pillar() =>
    [
        Column(Stone.Darker(0.1f).As(Surface.Runes).Shell(4, (0.6f, 0.55f), (0.56f, 2.7f)).Shade(0.75f), Stone, 2.95f),
        Stone.Darker(0.3f).Shell(4, (0.56f, 2.95f), (0.2f, 3.25f), (0.1f, 3.45f)),
        Arcane.Glowing(0.8f).Shell(4, (0f, 3.42f), (0.17f, 3.62f), (0f, 3.92f)),
    ];

    /// <summary>
    /// Remainders 2, 5 and 7 leave the wall bare: variant 10 gives 2 and nothing, variant 11 gives
    /// 3 and four runes in a centred row, at -0.63, -0.21, 0.21 and 0.63.
    /// </summary>
    protected override Shape WallDressing(Whim whim, int variant) => (variant % 8) switch
    {
        0 or 3 => Shape.Many(4, i => Growths.Rune(whim, Arcane).Scale(0.36f).At((i - 1.5f) * 0.42f, 0.72f, 0)),
        1 or 6 => Growths.Mushrooms(whim, (variant == 1 ? Arcane : Frost).Glowing(0.6f), 0.5f).At(whim.Pick(-1.4f, 1.4f), 0, 0.25f),
        4 => Growths.Candles(whim, Flame).At(1.3f, 0, 0.25f),
        _ => Shape.Empty,
    };

    /// <summary>
    /// The length is tested before the whim is asked, so a cap of 2 or less takes no draw and stays
    /// bare.
    /// </summary>
    protected override Shape CapDressing(Whim whim, float length) =>
        length > 2f && whim.Chance(0.45f) ? Growths.Candles(whim, Flame).At(whim.Off(1.4f), 0, 0) : Shape.Empty;

    /// <summary>
    /// The rune faces +z until the turn of -90 lays it on the floor. Otherwise two sheets land at
    /// about 0.45 and 0.84 of the radius, the second 0.005 higher so that they do not flicker where
    /// they overlap.
    /// </summary>
    protected override Shape FlagDressing(Whim whim, float radius) => whim.Chance(0.6f)
        ? Growths.Rune(whim, Arcane.Darker(0.2f).Glowing(0.55f)).Scale(radius * 1.4f).Turn(-90, 0, 0)
        : whim.Strew(2, radius, i => Parchment.Darker().Tile(0.28f, 0.36f).At(0, i * 0.005f, 0));

    /// <summary>
    /// The turn of 65 tips the cluster from upright towards +z, and the negated draw then sets it 1
    /// to 2.6 units below the origin.
    /// </summary>
    protected override Shape Overhang(Whim whim) =>
        Growths.Crystals(whim, Arcane.Glowing(0.6f), 1.1f, 3).Turn(65, 0, 0).At(whim.Off(1.4f), -whim.Between(1f, 2.6f), -0.35f);

    protected override Shape Seepage(Whim whim, int variant) => variant % 6 == 1 ? Welling(whim, Arcane.Glowing(0.6f)) : Shape.Empty;
}
