using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

// What masons and sculptors left.
public static partial class Props
{
    /// <summary>The height of a statue's pedestal, a little above the knee of a hero behind it, where the cut stops.</summary>
    private const float StatuePedestal = 0.95f;

    private const float StatuePedestalWidth = 1.15f;

    private const float ColumnFootWidth = 1.05f;

    private const float NeedleTop = 2.45f;

    public static Template Column => field ??= Solid((look, _) =>
    [
        ColumnFoot(look),
        look.Stone.Shell(8, (0.42f, 0.5f), (0.36f, 2.5f), (0.5f, 2.75f)).Shade(0.75f),
        look.Trim.Shell(8, (0.41f, 2.2f), (0.41f, 2.36f), (0.36f, 2.38f)),
        look.Stone.Lighter(0.1f).Slab(1.05f, 0.26f, 1.05f, 0.08f).At(0, 2.75f, 0),
    ]);

    public static Template BrokenColumn => field ??= Solid(
        (look, whim) =>
    [
        ColumnFoot(look),
        look.Stone.Lathe(8, (0.42f, 0.5f), (0.4f, 1.3f)).Warp(p =>
            p.Y > 1f ? p with { Y = p.Y + (p.X * 0.7f) } : p).Jitter(0.03f).Shade(0.75f),
        Growths.Heap(whim, look.Growth, 0.3f, 0.16f).At(0.3f, 0.3f, 0.3f),
        ],
        [Footing.Box(0, 0, ColumnFootWidth, ColumnFootWidth)]); // the moss on its foot leans out past the foot's edge

    /// <summary>A column broken in two where it fell, in the way as each piece and the gap between, too narrow to walk through.</summary>
    public static Template FallenColumn => field ??= Solid(
        (look, whim) =>
    [
        look.Stone.Cylinder(0.4f, 1.2f).Turn(0, 0, 90).At(0.2f, 0.37f, 0).Painted(look.Growth, face => face.Normal.Y > 0.95f),
        look.Stone.Darker(0.1f).Cylinder(0.4f, 0.55f).Turn(0, 22, 90).At(0.95f, 0.37f, -0.08f),
        whim.Strew(3, 0.5f, _ => Growths.Pebble(whim, look.Stone, 0.16f)).At(0.2f, 0, 0),
        ],
        [Footing.Box(-0.28f, 0, 1.45f, 0.7f), Footing.Box(0.78f, 0.02f, 0.66f, 0.74f)]);

    /// <summary>
    /// A warrior at rest, taller than life, on a pedestal that reaches past the hero's knee: cut away before him, the
    /// statue goes down to its pedestal's top, where on a low one it left a pair of sawn-off shins that read as broken.
    /// </summary>
    /// <remarks>It stands in the way as its pedestal: the box round the spear and the elbows held the hero a stride off its sides.</remarks>
    public static Template Statue => field ??= Solid(
        (look, _) =>
            Plinth(look, StatuePedestalWidth, StatuePedestal) + look.Trim.Slab(1.02f, 0.08f, 1.02f).At(0, StatuePedestal - 0.3f, 0)
            + Sentinel(look.Stone.Lighter(0.25f)).At(0, StatuePedestal, 0),
        [Footing.Box(0, 0, StatuePedestalWidth, StatuePedestalWidth)]);

    /// <summary>A squat, horned god with glowing eyes, in the way as its plinth and as the elbows that reach out over the plinth's sides.</summary>
    public static Template Idol => field ??= Solid(
        (look, whim) =>
        [
            Plinth(look, 1.7f, 0.4f),
            look.Stone.Darker(0.1f).Loft((0.4f, 1.3f, 1.05f), (1.1f, 1.45f, 1.15f), (1.6f, 1.05f, 0.85f)).Shade(),
            look.Stone.Lighter(0.1f).Loft((1.5f, 0.95f, 0.85f, 0.1f), (2.2f, 1.15f, 0.95f, 0.1f), (2.55f, 0.8f, 0.7f, 0.1f)),
            look.Stone.Tube(0.22f, 0.17f, 5, (0.62f, 1.4f, 0), (0.78f, 0.95f, 0.35f), (0.25f, 0.85f, 0.68f)).MirrorX(),
            look.Trim.Tube(0.17f, 0f, 5, (0.42f, 2.35f, 0.1f), (0.8f, 2.55f, 0.1f), (0.75f, 3.1f, 0.1f)).MirrorX(),
            look.Magic.Decal((0.08f, 2f), (0.34f, 2.04f), (0.35f, 2.2f)).MirrorX().At(0, 0, 0.585f),
            Black.Panel(0.5f, 0.16f).At(0, 1.74f, 0.56f) + Bone.Cone(0.07f, 0.26f, 4).At(0.2f, 1.66f, 0.6f).MirrorX(),
            look.Magic.Gem(0.22f).At(0, 1.08f, 0.72f),
            Growths.Candles(whim, Flame).At(0.65f, 0.4f, 0.68f).MirrorX(),
        ],
        [Footing.Box(0, 0, 1.7f, 1.7f), Footing.Post(0.76f, 0.35f, 0.18f), Footing.Post(-0.76f, 0.35f, 0.18f)],
        idol => idol.Shine(Look.Magic, (0, 1.6f, 1.5f), 1.3f));

    public static Template Altar => field ??= Solid(
        (look, whim) =>
        [
            look.Stone.Darker().As(Surface.Runes).Block(1.6f, 0.8f, 0.75f).Shade(),
            look.Stone.Lighter().Slab(2f, 0.18f, 1f).At(0, 0.8f, 0),
            look.Cloth.Block(0.8f, 0.6f, 1.04f).At(0, 0.39f, 0) + look.Style.Emblem.Scale(0.45f).At(0, 0.68f, 0.53f),
            Gold.Shell(6, (0.12f, 0f), (0.04f, 0.08f), (0.04f, 0.2f), (0.17f, 0.4f), (0f, 0.3f)).At(0, 1f, 0),
            Growths.Candles(whim, Flame).At(0.72f, 0.98f, 0).MirrorX(),
        ],
        altar => altar.Shine(Flame, (0, 1.8f, 0.5f), 1.2f, 5f));

    /// <summary>A carved needle on a pedestal as tall as a statue's, so that cut before the hero it too goes down to that.</summary>
    public static Template Obelisk => field ??= Solid((look, whim) =>
    [
        Plinth(look, 1f, StatuePedestal),
        look.Stone.Darker(0.35f).SquareLoft((StatuePedestal, 0.7f, 0.7f), (NeedleTop, 0.5f, 0.5f))
            + look.Trim.Wedge(0.5f, 0.45f, 0.5f).At(0, NeedleTop, 0),
        Shape.Many(3, i => Growths.Rune(whim, look.Magic).Scale(0.36f).At(0, 1.3f + (i * 0.4f), 0)).Turn(-3.8f, 0, 0).Around(4, 0.427f),
    ]);

    public static Template Throne => field ??= Solid((look, _) =>
    [
        Plinth(look, 1.5f, 0.22f).Scale(1.15f, 1, 0.8f),
        look.Stone.Darker().Extrude(0.25f, Outline.Symmetric((0, 2.9f), (0.3f, 2.3f), (0.62f, 2.6f), (0.58f, 0.2f), (0, 0.2f)))
            .At(0, 0, -0.4f),
        look.Stone.Darker().Slab(0.24f, 0.9f, 0.85f).At(0.55f, 0.2f, 0).MirrorX() + Growths.Skull.At(0.55f, 1.1f, 0.25f).MirrorX(),
        look.Cloth.Slab(0.86f, 0.55f, 0.8f, 0.08f).At(0, 0.2f, 0.03f) + look.Cloth.Slab(0.74f, 1.3f, 0.12f).At(0, 0.75f, -0.24f),
        look.Style.Emblem.Scale(0.55f).At(0, 1.65f, -0.17f) + look.Trim.Cone(0.1f, 0.4f, 4).At(0.6f, 2.55f, -0.4f).MirrorX(),
    ]);

    public static Template Sarcophagus => field ??= Solid((look, _) => Tomb(look) + TombLid(look).At(0, 0.62f, 0));

    public static Template RobbedSarcophagus => field ??= Solid((look, _) =>
    [
        Tomb(look) + Black.Tile(1.7f, 0.7f).At(0, 0.625f, 0),
        Growths.Skull.At(0.6f, 0.55f, 0.12f),
        TombLid(look).Turn(0, 14, 0).At(-0.25f, 0.63f, -0.2f),
        ],
        [Footing.Box(0, 0, 2.2f, 1.1f), Footing.Box(-0.25f, -0.2f, 1.92f, 0.6f)]);

    public static Template Grave => field ??= Loose((look, whim) =>
    [
        Growths.Heap(whim, Dirt.Mixed(look.Stone.Darker(0.5f)), 0.5f, 0.26f).Scale(1, 1, 1.7f).At(0, 0, 0.3f),
        look.Stone.Lighter().Plate(0.22f, 0.04f, Outline.Symmetric((0, 1.1f), (0.26f, 1f), (0.38f, 0.76f), (0.38f, 0), (0, 0)))
            .Shade().Turn(-6, 0, 4).At(0, -0.05f, -0.45f),
        Growths.Rune(whim, look.Stone.Darker(0.6f)).Scale(0.45f).Turn(-6, 0, 4).At(-0.04f, 0.6f, -0.39f),
        Growths.Candle(0.2f, Flame).At(0.4f, 0, -0.2f),
    ]);

    public static Template Fountain => field ??= Round(
        (look, _) =>
        [
            Basin(look, 1.5f),
            look.Stone.Lighter().Shell(8, (0.4f, 0.3f), (0.2f, 0.7f), (0.22f, 1.1f), (0.75f, 1.4f), (0.75f, 1.5f), (0.62f, 1.5f)),
            look.Style.Water.Disc(0.64f).At(0, 1.48f, 0) + look.Trim.Shell(6, (0.18f, 1.45f), (0.08f, 1.75f), (0.17f, 1.9f), (0f, 2.15f)),
            look.Style.Water.Lighter(0.4f).Tube(0.05f, 0.08f, 3, (0, 1.5f, 0.6f), (0, 1.35f, 0.88f), (0, 0.4f, 0.98f)).Around(4),
        ],
        fountain => fountain.Shine(Look.Style.Water.Lighter(0.6f), (0, 2.6f, 0), 1.4f, flicker: 0.15f));

    /// <summary>A round basin of water, in the way as its round, as the fountain is.</summary>
    public static Template Pool => field ??= Round(
        (look, whim) => Basin(look, 1.6f) + whim.Strew(4, 1f, _ => look.Growth.Lighter().Disc(0.2f, 6)).At(0, 0.42f, 0),
        isLow: true);

    /// <summary>A well, in the way as the round of its eight-sided rim, between its corners and its flat sides.</summary>
    public static Template Well => field ??= Solid(
        (look, _) =>
    [
        look.Stone.As(Surface.Bricks).Tiled(0.6f).Shell(8, (0.9f, 0f), (0.9f, 0.75f)).Shade(),
        look.Stone.Lighter().Shell(8, (0.98f, 0.7f), (0.98f, 0.88f), (0.66f, 0.88f), (0.66f, 0.4f)),
        look.Style.Water.Darker(0.5f).Disc(0.68f).At(0, 0.42f, 0),
        DarkWood.Block(0.16f, 2.2f, 0.16f).At(0.85f, 0, 0).MirrorX() + Wares.Log(0.11f, 2f).Turn(0, 90, 0).At(0, 1.95f, 0),
        Rope.Shell(4, (0.025f, 1.3f), (0.025f, 1.9f)) + Wares.Bucket.Scale(0.8f).At(0, 1f, 0),
        ],
        [Footing.Post(0, 0, 0.95f)]);

    public static Template Brazier => field ??= Round(
        (look, whim) =>
        [
            look.Stone.Darker().Shell(6, (0.48f, 0f), (0.44f, 0.18f), (0.22f, 0.32f), (0.19f, 0.7f)).Shade(),
            look.Trim.Darker(0.2f).Shell(6, (0.19f, 0.68f), (0.5f, 0.92f), (0.55f, 1.1f), (0.45f, 1.1f), (0.42f, 1f)),
            DarkIron.Shell(3, (0.07f, 0.95f), (0f, 1.4f)).Turn(10, 0, 0).Around(6, 0.34f),
            Growths.Heap(whim, look.Fire.As(Surface.Cobbles).Tiled(0.3f), 0.46f, 0.18f).At(0, 1.02f, 0),
        ],
        brazier =>
        {
            brazier.Child(Look.BrazierFlame, new Vector3(0, 1.12f, 0));
            brazier.Shine(Look.Fire, (0, 2.2f, 0), 2.4f, 7f);
        });

    /// <summary>How many fallen stones lie in each course of the rockfall in the stairs' arch, from the bottom up.</summary>
    private static readonly int[] RockfallRows = [3, 3, 2, 1];

    /// <summary>Below the course of caps along a wall's top, so that nothing of the arch shows over the wall from behind.</summary>
    private const float StairsArchTop = Masonry.WallHeight - 0.4f;

    /// <summary>
    /// Steps that come down from an arch choked with fallen stone: the way the hero came, shut behind him. It hangs on a
    /// wall.
    /// </summary>
    /// <remarks>
    /// The arch is part of the wall: it stays under the wall's caps and is cut down with the wall for the camera, and rock
    /// fills it to its crown. An arch that rose over the wall, dark inside, read from the corridor behind and over a cut
    /// wall as a way through.
    /// </remarks>
    public static Template Stairs => field ??= Solid(
        (look, _) =>
        [
            Shape.Many(4, i => look.Stone.Darker(0.05f * i).Slab(2.2f, 0.2f * (i + 1), 0.36f).At(0, 0, 1.5f - (i * 0.36f))),
            look.Stone.Darker().Profile(0.3f, (0.2f, 0), (1.8f, 0), (1.8f, 0.45f), (0.2f, 1.15f)).At(1.22f, 0, 0).MirrorX(),
        ],
        [Footing.Box(0, 0.94f, 2.2f, 1.48f), Footing.Box(1.22f, 1f, 0.3f, 1.6f), Footing.Box(-1.22f, 1f, 0.3f, 1.6f)], // the bottom step stands back from the walls' ends
        stairs =>
        {
            stairs.Part("Arch", StairsArch(Look, WhimOf(nameof(Stairs))), material: Materials.Wall);
            stairs.Add(new BlindArch());
        });

    /// <summary>A stone guardian with a sword, standing on y = 0.</summary>
    public static Shape Sentinel(Paint stone) =>
        Heroes.Viking.Posed(Stances.Staff, Wares.Spear.Scale(1.3f, 1.15f, 1.3f).At(0, -1f, 0)).Painted(stone).Shade(0.7f).Scale(1.08f);

    private static Shape StairsArch(StageLook look, Whim whim)
    {
        const float Squat = StairsArchTop / 3.1f;
        var rockfall = Shape.Many(RockfallRows.Length, row => Shape.Many(RockfallRows[row], i =>
            whim.Vary(look.Stone.Darker(0.1f + (0.05f * row)), 0.12f).Rock(0.6f - (row * 0.06f), (row * 3) + i).Scale(1, 0.75f, 0.6f)
                .At((i - ((RockfallRows[row] - 1) / 2f)) * 0.56f, 0.95f + (row * 0.42f), 0.36f)));
        return
        [
            look.Stone.Darker(0.4f).Decal(Outline.Symmetric((0, 2.9f), (0.6f, 2.7f), (0.9f, 2.2f), (0.9f, 0.8f), (0, 0.8f)))
                .Scale(1, Squat, 1).At(0, 0, 0.24f),
            rockfall,
            whim.Vary(look.Stone.Darker(0.15f)).Rock(0.42f, 11).Scale(1, 0.6f, 1).At(-0.55f, 0.8f, 0.62f),
            whim.Vary(look.Stone.Darker(0.1f)).Rock(0.3f, 12).Scale(1, 0.6f, 1).At(0.45f, 0.8f, 0.7f),
            look.Stone.Lighter().Tube(0.26f, 0.26f, 4, (1.1f, 0, 0.2f), (1.1f, 2.25f, 0.2f), (0.7f, 2.85f, 0.2f), (-0.05f, 3.1f, 0.2f))
                .MirrorX().Scale(1, Squat, 1),
        ];
    }

    private static Shape ColumnFoot(StageLook look) =>
        look.Stone.Darker(0.15f).Slab(ColumnFootWidth, 0.32f, ColumnFootWidth) + look.Stone.Darker(0.1f).Shell(8, (0.54f, 0.32f), (0.42f, 0.52f));

    private static Shape Plinth(StageLook look, float width, float height) =>
        look.Stone.Darker(0.2f).Slab(width, height * 0.45f, width) + look.Stone.Darker(0.08f).Slab(width - 0.16f, height, width - 0.16f);

    private static Shape Basin(StageLook look, float radius) =>
        look.Stone.Shell(8, (radius, 0f), (radius - 0.06f, 0.42f), (radius, 0.46f), (radius, 0.58f), (radius - 0.3f, 0.58f),
            (radius - 0.32f, 0.38f))
            .Mottle().Shade(0.7f) + look.Style.Water.Disc(radius - 0.3f).At(0, 0.4f, 0);

    private static Shape Tomb(StageLook look) =>
        look.Stone.Darker(0.2f).Slab(2.2f, 0.16f, 1.1f) + look.Stone.As(Surface.Runes).Tiled(0.8f).Block(2f, 0.62f, 0.92f).Shade();

    private static Shape TombLid(StageLook look) =>
    [
        look.Stone.Lighter().Slab(2.15f, 0.2f, 1.05f, 0.08f),
        look.Stone.Lighter(0.35f).Wedge(1.25f, 0.18f, 0.56f, 1.1f, 0.34f).At(-0.2f, 0.2f, 0),
        look.Stone.Lighter(0.35f).Dome(0.21f, 0.26f, 6).At(0.66f, 0.2f, 0),
        (look.Trim.Tile(0.95f, 0.09f) + look.Trim.Tile(0.08f, 0.32f).At(0.26f, 0.003f, 0)).At(-0.2f, 0.39f, 0),
    ];
}
