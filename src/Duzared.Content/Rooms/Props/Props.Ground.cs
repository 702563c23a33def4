using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

// What lies about or grows.
public static partial class Props
{
    public static Template Rug => field ??= Flat((look, _) =>
        Carpet(look, 4.2f, 3f) + look.Style.Emblem.Glowing(0f).Tone(0.8f).Scale(1.6f, 1.6f, 0.3f).Turn(-90, 180, 0).At(0, 0.04f, 0));

    /// <summary>A strip of carpet along z, two cells long.</summary>
    public static Template Runner => field ??= Flat((look, _) =>
        Carpet(look, 2f, 10f) + Brass.Darker().As(Surface.Cloth).Tile(0.5f, 0.5f).Turn(0, 45, 0).Row(6, 0, 0, 1.55f).At(0, 0.04f, 0));

    public static Template Pelt => field ??= Flat((_, _) =>
    [
        Fur.Darker(0.4f).Decal(Outline.Symmetric((0, 1f), (0.45f, 0.8f), (0.85f, 1.05f), (1f, 0.8f), (0.65f, 0.35f), (0.65f, -0.35f),
            (1f, -0.7f), (0.85f, -0.98f), (0.35f, -0.85f), (0, -1.2f)))
            .Turn(-90, 0, 0).At(0, 0.03f, 0),
        Fur.Darker(0.45f).Dome(0.28f, 0.26f, 6).Scale(1, 1, 1.3f).At(0, 0, -1.15f),
    ]);

    /// <summary>Floorboards over most of a cell.</summary>
    public static Template Boards => field ??= Flat((_, whim) => Shape.Many(9, i =>
        whim.Vary(Oak.Darker(0.2f), 0.14f).Block(whim.Between(3.8f, 4.4f), 0.035f, 0.44f).At(whim.Off(0.15f), 0, (i - 4) * 0.48f)));

    public static Template Mosaic => field ??= Flat((look, _) => Shape.Of(
        look.Stone.Darker(0.45f).Disc(2.3f, 16),
        look.Stone.Darker(0.15f).As(Surface.Cobbles).Tiled(0.4f).Shell(16, (2.2f, 0.004f), (1.75f, 0.004f)),
        look.Cloth.Mixed(look.Stone, 0.25f).Darker(0.45f).As(Surface.Cobbles).Tiled(0.4f).Disc(1.66f, 16).At(0, 0.004f, 0),
        look.Stone.Darker(0.15f).Decal(Outline.Star(8, 1.6f, 0.6f)).Turn(-90, 0, 0).At(0, 0.008f, 0),
        look.Trim.Darker().Disc(0.4f).At(0, 0.012f, 0)).At(0, 0.02f, 0));

    public static Template BonePile => field ??= Flat((_, whim) => whim.Strew(4, 0.55f, i => i == 0 ? Growths.Skull : Growths.LongBone));

    public static Template Skeleton => field ??=
        Flat((_, _) => Remains.Turn(0, 35, 0) + Wares.Sword.Scale(0.8f).Turn(90, 70, 0).At(-0.2f, 0.05f, -0.6f));

    /// <summary>A heap of skulls round a candle, in the way as its round.</summary>
    public static Template SkullPile => field ??= Round((_, whim) =>
    [
        Growths.Heap(whim, Bone.Darker(0.4f).As(Surface.Cobbles).Tiled(0.4f), 0.6f, 0.6f),
        Growths.Skull.Around(4, 0.42f, 220f) + Growths.Skull.At(0, 0.48f, 0) + Growths.Candle(0.2f, Flame).At(0, 0.8f, 0),
    ]);

    public static Template Rubble => field ??= Flat((look, whim) =>
        whim.Strew(6, 0.7f, i => i < 2
            ? look.Stone.Darker(0.1f).Slab(0.55f, 0.3f, 0.36f).Turn(10, 0, 8).At(0, -0.05f, 0)
            : Growths.Pebble(whim, look.Stone, 0.18f)));

    /// <summary>
    /// A heap of boulders, in the way as each boulder: the round of the whole heap stood out past the rocks between them,
    /// where the picture showed open floor.
    /// </summary>
    public static Template Boulders => field ??= Solid(
        (look, whim) => whim.Strew(BoulderCount, BoulderSpread, i =>
                whim.Vary(look.Stone.Darker(0.25f)).Rock(BoulderSize(i), i + 4).Scale(1, 1.3f, 1).At(0, 0.35f - (i * 0.07f), 0))
            .Painted(look.Growth, face => face.Normal.Y > 0.88f),
        BoulderFootings);

    private const int BoulderCount = 4;

    private const float BoulderSpread = 0.5f;

    /// <summary>A rock's five-sided round reaches this share of its size on the mean between its corners and its sides.</summary>
    private const float RockGirth = 0.86f;

    private static float BoulderSize(int i) => 0.75f - (i * 0.13f);

    private static Footing[] BoulderFootings => field ??= StrewnRocks(WhimOf(nameof(Boulders)), BoulderCount, BoulderSpread,
        i => BoulderSize(i) * RockGirth, shaded: true);

    /// <summary>
    /// Where a whim strews rocks, as it draws them one after the other: first the rock's shade, if it is given one, then its
    /// own turn, then the turn that carries it round the middle.
    /// </summary>
    private static Footing[] StrewnRocks(Whim whim, int count, float spread, Func<int, float> girth, bool shaded) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            if (shaded)
            {
                _ = whim.Off(0.1f);
            }

            _ = whim.Off(180f);
            var along = spread * MathF.Sqrt((i + 0.4f) / count);
            var round = float.DegreesToRadians((i * 137.5f) + whim.Off(20f));
            return Footing.Post(along * MathF.Sin(round), along * MathF.Cos(round), girth(i));
        }),
    ];

    /// <summary>A clump of stone spikes, in the way as the round of their feet.</summary>
    public static Template Stalagmites => field ??= Round((look, whim) => whim.Strew(4, 0.5f, i =>
        look.Stone.Darker(0.2f).Shell(5, (0.42f, 0f), (0.24f, 0.7f), (0.14f, 1.5f), (0f, 2.1f)).Jitter(0.05f, i).Mottle().Shade()
            .Scale(1f - (i * 0.2f))));

    /// <summary>The stage's own clump: mossy rocks, ice, toadstools, ferns or basalt.</summary>
    public static Template Outcrop => field ??= Round((look, whim) => look.Style.Outcrop(whim));

    public static Template Flowers => field ??= Flat((look, whim) => whim.Strew(3, 0.6f, i => look.Style.Flower(whim, i)));

    /// <summary>A spread of moss, snow or ash.</summary>
    public static Template Overgrowth => field ??= Flat((look, whim) => whim.Strew(4, 1f, i =>
        Growths.Heap(whim, look.Growth.Darker(0.15f), 1f - (i * 0.17f), 0.09f).Gradient(look.Stone.Darker(0.4f), 0.08f, -0.04f)));

    public static Template Puddle => field ??= Flat((look, whim) =>
    [
        Stonework.Patch(whim, look.Stone.Darker(0.6f), 1.25f, 11).At(0, 0.008f, 0),
        Stonework.Patch(whim, look.Style.Water.Darker(0.2f), 1f, 11).At(0, 0.014f, 0),
    ]);

    public static Template Hay => field ??= Flat((_, whim) =>
        Growths.Heap(whim, Straw.Darker(0.2f), 0.6f, 0.18f)
            + whim.Strew(12, 1f, _ => whim.Vary(Straw).Tile(0.04f, 0.45f).At(0, 0.02f, 0)));

    public static Template Bloodstain => field ??= Flat((_, whim) =>
        whim.Strew(4, 0.7f, i => Stonework.Patch(whim, Blood.Darker(0.3f), 0.5f / (1 + i), 6)).At(0, 0.01f, 0));

    public static Template Wreckage => field ??= Flat((_, whim) =>
        whim.Strew(3, 0.4f, i => whim.Vary(Oak).Block(0.2f, 0.05f, 1f - (i * 0.2f)).At(0, i * 0.045f, 0))
        + Wares.Shield(Planks).Turn(-82, 0, 0).At(0.5f, 0.08f, 0.3f));

    /// <summary>A clump of glowing toadstools, in the way as the round of their stems and caps, not the box round the clump.</summary>
    public static Template Toadstools => field ??= Solid(
        (look, whim) => Growths.Mushrooms(whim, look.Magic.Darker(0.2f).Glowing(0.35f), 1f, 4).Scale(1.1f, 1.9f, 1.1f),
        [Footing.Post(0, 0, 0.62f)],
        clump => clump.Shine(Look.Magic, (0, 0.9f, 0.6f), 1f, 4.5f, flicker: 0f));

    /// <summary>Crystals out of a heap of stone, in the way as the heap's round; the crystals lean out over it.</summary>
    public static Template GreatCrystal => field ??= Round(
        (look, whim) => Growths.Heap(whim, look.Stone.Darker(0.4f), 1f, 0.4f) + Growths.Crystals(whim, look.Magic.Glowing(0.5f), 2.5f, 7),
        crystal => crystal.Shine(Look.Magic, (0, 2.8f, 0), 2f, 7f, flicker: 0.1f));

    /// <summary>The trough's side across, a four-sided lathe of 0.72 to its corners.</summary>
    private const float PlanterDepth = 0.72f * 1.4142135f;

    /// <summary>The trough's length, drawn out to 2.2 times its depth.</summary>
    private const float PlanterWidth = PlanterDepth * 2.2f;

    public static Template Planter => field ??= Solid(
        (look, whim) =>
        [
            look.Stone.Shell(4, (0.72f, 0f), (0.72f, 0.42f), (0.6f, 0.42f), (0.6f, 0.3f)).Scale(2.2f, 1, 1).Shade()
                + Dirt.Darker().Tile(1.9f, 0.86f).At(0, 0.33f, 0),
            Shape.Many(3, i => look.Style.Flower(whim, i).At((i - 1) * 0.62f, 0.33f, 0)),
        ],
        planter =>
        {
            // The stone trough stops a walker, not the leaves that hang out over its sides: a box round them held the hero
            // a stride's width off the stone, on open floor by the trough's corner.
            var box = planter.Get<BoxCollider>();
            box.Size = box.Size with { X = PlanterWidth, Z = PlanterDepth };
            box.Center = box.Center with { X = 0, Z = 0 };
        });

    public static Template DeadTree => field ??= Solid((look, whim) =>
    [
        Growths.Heap(whim, look.Growth, 0.9f, 0.25f),
        DarkWood.Lighter().Tube(0.4f, 0.14f, 5, (0, 0, 0), (0.12f, 0.8f, 0), (-0.12f, 1.6f, 0.05f), (0.05f, 2.3f, 0)),
        Shape.Many(5, i => Shape.Of(
            DarkWood.Lighter().Tube(0.13f, 0f, 4, (0, 0, 0), (0, 0.3f, 0.5f), (0.1f, 0.95f, 0.75f)),
            look.Magic.Gem(0.09f, 4).At(0.05f, 0.05f, 0.62f),
            look.Growth.Lighter().Rock(0.42f, i).Scale(1, 0.6f, 1).At(0.1f, 0.95f, 0.65f)).Turn(0, i * 140, 0)
                .At(0, 1.3f + (i * 0.22f), 0)),
        ],
        [Footing.Post(0, 0, 0.5f)]);

    /// <summary>A nest of eggs, in the way as the ring of straw.</summary>
    public static Template Eggs => field ??= Round((look, whim) =>
        Straw.Darker().Torus(0.6f, 0.17f, 7).At(0, 0.1f, 0)
        + whim.Strew(3, 0.3f, _ => Bone.Mixed(look.Magic, 0.3f).Ball(0.24f, 6).Scale(1, 1.4f, 1).Mottle().At(0, 0.3f, 0)));

    /// <summary>A skeleton on its back, head towards -z.</summary>
    private static Shape Remains => field ??=
    [
        Growths.Skull.Turn(-30, 15, 0).At(0, 0, -0.5f),
        Bone.Tile(0.06f, 0.6f).At(0, 0.04f, -0.05f) + Bone.Block(0.3f, 0.08f, 0.14f).At(0, 0, 0.25f),
        Bone.Tube(0.03f, 0.03f, 3, (-0.2f, 0, 0), (-0.12f, 0.17f, 0), (0.12f, 0.17f, 0), (0.2f, 0, 0)).Row(3, 0, 0, 0.12f)
            .At(0, 0, -0.15f),
        Growths.LongBone.Turn(0, 14, 0).At(0.15f, 0, 0.6f).MirrorX() + Growths.LongBone.Scale(0.8f).Turn(0, 35, 0).At(0.38f, 0, -0.1f),
    ];

    private static Shape Carpet(StageLook look, float width, float length) =>
    [
        look.Cloth.Darker(0.45f).Tile(width, length).At(0, 0.02f, 0),
        Brass.Darker().As(Surface.Cloth).Tile(width - 0.25f, length - 0.25f).At(0, 0.026f, 0),
        look.Cloth.Darker(0.22f).Tile(width - 0.42f, length - 0.42f).At(0, 0.032f, 0),
    ];
}
