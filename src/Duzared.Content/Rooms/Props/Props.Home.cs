/*
 * Builds furniture, bedding, fires and stores as templates that are made once and kept. A recipe
 * draws the shape from the look and the whim; some pieces add footings, which say where they stand
 * in the way, or a last step that hangs lights, flames or steam on the finished prop. Footings are
 * written apart from the shapes, so the two must be changed together. Things on a table are laid
 * out as if its top were y = 0, then lifted by TableHeight.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

// Eating, sleeping and storing.
public static partial class Props
{
    /// <summary>
    /// Serves both as the height handed to Trestle and as the lift for whatever stands on top, here
    /// and on the desk and the still, so changing it moves table and contents together.
    /// </summary>
    private const float TableHeight = 0.85f;

    /// <summary>A long table between two benches, in the way as the table and the benches, which are shorter than it.</summary>
    public static Template FeastTable => field ??= Solid(
        (look, whim) =>
    [
        Wares.Trestle(3.2f, TableHeight, 1.1f) + Wares.Trestle(2.8f, 0.45f, 0.36f).At(0, 0, 0.85f).MirrorZ(),
        Shape.Of(
            look.Cloth.Tile(3.1f, 0.5f).At(0, 0.005f, 0),
            Wares.Platter.Scale(1.5f) + Wares.Ham.Scale(1.2f).Turn(0, 0, 75).At(0.3f, 0.2f, 0),
            Wares.Mug.At(0.7f, 0, 0.35f) + Wares.Mug.At(-1.25f, 0, -0.3f) + Wares.Loaf.At(-0.8f, 0, 0.25f),
            Wares.Cheese.At(1.2f, 0, -0.15f) + Growths.Candles(whim, Flame, 2).At(-0.6f, 0, -0.15f)).At(0, TableHeight, 0),
        ],
        [Footing.Box(0, 0, 3.2f, 1.1f), Footing.Box(0, 0, 2.8f, 2.06f)]);

    /// <summary>A round table with its stools: each stands in the way as it is drawn, where a box round them all held the hero off open floor between the stools.</summary>
    public static Template DiceTable => field ??= Solid(
        (_, whim) =>
    [
        Planks.Tiled(0.7f).Cylinder(0.75f, 0.1f).At(0, TableHeight - 0.1f, 0)
            + DarkWood.Shell(5, (0.4f, 0f), (0.12f, 0.2f), (0.16f, 0.78f)),
        StoolShape.Around(3, 1f),
        Shape.Of(
            Wares.Mug.At(0.4f, 0, 0.25f) + Growths.Candle(0.25f, Flame).At(-0.1f, 0, -0.35f),
            White.Block(0.12f, 0.12f, 0.12f).Turn(0, 25, 0).Row(2, 0.2f, 0, 0.08f),
            Wares.Coins(whim, 4, 0.18f).At(-0.35f, 0, 0.2f)).At(0, TableHeight, 0),
        ],
        [Footing.Post(0, 0, 0.75f), .. StoolFootings]);

    /// <summary>
    /// The three patches lie at 0.015, 0.018 and 0.021, above the parchment at 0.01, so that
    /// overlapping sheets never share a plane. The scale after the strewing stretches their round
    /// spread to suit the oblong map.
    /// </summary>
    public static Template MapTable => field ??= Solid(
        (look, whim) =>
        [
            Wares.Trestle(2.6f, TableHeight, 1.7f),
            Shape.Of(
                Parchment.Tile(2f, 1.3f).Turn(0, 5, 0).At(0, 0.01f, 0),
                whim.Strew(3, 0.5f, i =>
                    Stonework.Patch(whim, Moss.Mixed(Parchment), 0.4f, 6).At(0, 0.015f + (i * 0.003f), 0)).Scale(1.5f, 1, 0.8f),
                whim.Strew(5, 0.6f, i => (i < 3 ? look.Cloth : Steel).Cone(0.08f, 0.28f, 4)),
                Wares.Sword.Scale(0.5f).Turn(170, 0, 10).At(0.8f, 0.6f, 0.4f) + Growths.Candles(whim, Flame).At(-1.05f, 0, -0.6f))
                .At(0, TableHeight, 0),
        ],
        table => table.Shine(Flame, (0, 2.2f, 0), 1.3f));

    public static Template Stool => field ??= Loose((_, _) => StoolShape);

    public static Template Bench => field ??= Solid((_, _) =>
        Wares.Trestle(2.2f, 0.5f, 0.5f) + Oak.Box(2.2f, 0.26f, 0.07f).At(0, 0.9f, -0.26f)
            + DarkWood.Block(0.12f, 1.05f, 0.1f).At(1f, 0, -0.32f).MirrorX());

    /// <summary>
    /// The head is at -x, where BedShape puts the pillow, so the taller board goes there.
    /// </summary>
    public static Template Bed => field ??= Solid((look, _) =>
        BedShape(look.Cloth) + DarkWood.Block(0.12f, 0.85f, 1f).At(-1f, 0, 0) + DarkWood.Block(0.12f, 0.6f, 1f).At(1f, 0, 0));

    /// <summary>
    /// One corner post, mirrored in x and then in z, gives all four. The upper bed is the same
    /// shape one unit higher, which leaves 0.58 between the lower pillow's top (0.61) and the upper
    /// frame's underside (1.19).
    /// </summary>
    public static Template Bunk => field ??= Solid((look, _) =>
    [
        BedShape(look.Cloth.Darker()) + BedShape(look.Cloth).At(0, 1f, 0),
        DarkWood.Block(0.13f, 1.85f, 0.13f).At(1f, 0, 0.44f).MirrorX().MirrorZ(),
    ]);

    public static Template StrawBedroll => field ??= Flat(
        (look, whim) =>
    [
        Growths.Heap(whim, Straw.Darker(0.15f), 0.65f, 0.14f).Scale(1.7f, 1, 1),
        Fur.Mixed(look.Cloth, 0.3f).Slab(1.1f, 0.18f, 0.72f, 0.08f).Jitter(0.03f).At(0.2f, 0, 0)
            + Cloth.Dome(0.25f, 0.22f, 5).At(-0.6f, 0.05f, 0),
        ],
        prop => prop.Add(new LookPiece { Stage = Warrens }),
        "Bedroll");

    /// <summary>
    /// The doorway sits at z = 1.01, just proud of the front of a wedge 2 deep. Each pole runs from
    /// x = 1.05 on the ground to -0.22 at 2.05 and passes x = 0 at a height of about 1.7, so
    /// mirrored pairs cross right at the ridge; change the tent's height and the poles must follow.
    /// </summary>
    public static Template HideTent => field ??= Solid(
        (look, _) =>
    [
        look.Cloth.Mixed(Leather, 0.5f).As(Surface.Stripes).Tiled(2f).Wedge(2.1f, 1.7f, 2f, 0f, 2f).Shade(),
        Black.Decal((-0.55f, 0), (0.55f, 0), (0, 1.3f)).At(0, 0, 1.01f),
        PaleWood.Beam((1.05f, 0, 1.03f), (-0.22f, 2.05f, 1.03f), 0.09f, 0.09f).MirrorX().MirrorZ(),
        ],
        prop => prop.Add(new LookPiece { Stage = Warrens }),
        "Tent");

    /// <summary>A ring of stones round the logs, under a spit: it stands in the way as the ring, which the spit's posts stand on.</summary>
    public static Template CookingFire => field ??= Solid(
        (look, whim) =>
        [
            Shape.Many(8, i => Growths.Pebble(whim, look.Stone.Darker(), 0.24f).At(0, 0, 0.62f).Turn(0, i * 45, 0)),
            Ember.As(Surface.Cobbles).Tiled(0.3f).Disc(0.5f, 6).At(0, 0.03f, 0)
                + Wares.Log(0.08f, 0.6f).Turn(35, 0, 0).At(0, 0.2f, 0).Around(3, 0.2f),
            DarkWood.Block(0.09f, 1.3f, 0.09f).At(0.75f, 0, 0).MirrorX() + Iron.Box(1.75f, 0.05f, 0.05f).At(0, 1.2f, 0),
            Wares.Ham.Scale(1.3f).Turn(0, 0, 90).At(0.35f, 1.2f, 0),
        ],
        [Footing.Post(0, 0, FireRing)],
        fire =>
        {
            Kindle(fire, new Vector3(0, 0.15f, 0));
            fire.Add(new LookPiece { Stage = Warrens });
        },
        "Campfire");

    /// <summary>
    /// The heights build on one another: the jambs end at 1.3, the mantel slab fills 1.3 to 1.5,
    /// and both the hood and the mug start at 1.5. The black back panel reaches x = 0.65 while the
    /// jambs' inner sides are at 0.625, so its edges are hidden.
    /// </summary>
    public static Template Hearth => field ??= Solid(
        (look, _) =>
        [
            look.Stone.As(Surface.Bricks).Tiled(0.7f).Block(0.45f, 1.3f, 1f).At(0.85f, 0, 0).MirrorX().Shade(),
            look.Stone.Lighter().Slab(2.35f, 0.2f, 1.1f).At(0, 1.3f, 0),
            look.Stone.As(Surface.Bricks).Tiled(0.7f)
                .SquareLoft((1.5f, 2f, 0.85f, -0.1f), (2.3f, 1.1f, 0.6f, -0.25f), (3.2f, 1f, 0.6f, -0.25f))
                .Painted(Black, face => face.Normal.Y > 0.95f),
            Black.Panel(1.3f, 1.3f).At(0, 0.65f, -0.35f) + Ember.As(Surface.Cobbles).Tiled(0.3f).Tile(1.3f, 0.8f).At(0, 0.04f, 0.05f),
            Wares.Log(0.11f, 0.9f).Turn(0, 80, 0).Row(2, 0, 0, 0.25f).At(0, 0.14f, 0.15f) + Wares.Mug.At(0.9f, 1.5f, 0.4f),
        ],
        hearth => Kindle(hearth, new Vector3(0, 0.2f, 0.35f)));

    /// <summary>
    /// The profile climbs the outside to the rim at 1.08 and then turns down inside to 0.9, which
    /// gives the pot an inner lip. The brew lies at 0.96, between those ends, and its radius of
    /// 0.55 slightly exceeds the inner wall's 0.53 or so there, to meet the iron.
    /// </summary>
    public static Template Cauldron => field ??= Round(
        (look, whim) =>
        [
            DarkIron.Shell(8, (0.35f, 0.15f), (0.72f, 0.45f), (0.72f, 0.75f), (0.58f, 0.98f), (0.68f, 1.08f), (0.54f, 1.06f),
                (0.52f, 0.9f)),
            look.Magic.As(Surface.Moss).Disc(0.55f).At(0, 0.96f, 0)
                + whim.Strew(3, 0.35f, _ => look.Magic.Dome(0.1f, sides: 4)).At(0, 0.96f, 0),
            Wares.Log(0.1f, 0.5f).At(0, 0.1f, 0).Around(5, 0.5f) + Ember.Disc(0.6f, 6).At(0, 0.03f, 0),
            PaleWood.Beam((0.1f, 0.9f, 0), (0.55f, 1.6f, -0.2f), 0.07f, 0.07f),
        ],
        pot =>
        {
            // Steam and light are added to the finished prop because they are not part of its
            // shape. The recipe's look is out of reach here, so the colour comes from Look.Magic.
            pot.Child("Steam", new Vector3(0, 1f, 0))
                .Add(new ParticleEmitter(Particles.Plume(Look.Magic.Color.WithAlpha(0.35f), 0.7f, 3f)));
            pot.Shine(Look.Magic, (0, 2f, 0));
        });

    /// <summary>
    /// Blade and handle are each turned 15 degrees about their own middle before being placed, so a
    /// new angle also needs new offsets to keep them joined.
    /// </summary>
    public static Template ButcherBlock => field ??= Solid((_, _) =>
    [
        Wares.Trestle(1.9f, TableHeight, 0.95f),
        Shape.Of(
            Blood.Disc(0.28f, 5).At(0.1f, 0.01f, 0.1f) + Wares.Ham.Turn(0, 30, 80).At(0.3f, 0.17f, 0),
            Steel.Box(0.36f, 0.22f, 0.03f).Turn(0, 0, 15).At(0.55f, 0.1f, 0.25f)
                + DarkWood.Box(0.26f, 0.06f, 0.05f).Turn(0, 0, 15).At(0.82f, 0.25f, 0.25f),
            Wares.Cheese.At(-0.65f, 0, -0.15f) + Wares.Loaf.At(-0.55f, 0, 0.28f)).At(0, TableHeight, 0),
    ]);

    /// <summary>
    /// Shelves count from 0 at the bottom. The sack is drawn once and then repeated by Row, so both
    /// are alike, and the last case would fill any further shelf with mugs too.
    /// </summary>
    public static Template Pantry => field ??= Solid((_, whim) => Shelving(3, shelf => shelf switch
    {
        0 => Wares.Sack(whim).Scale(0.6f).Row(2, 0.6f, 0, 0),
        1 => Wares.Cheese.At(-0.4f, 0, 0) + Wares.Loaf.At(0.3f, 0, 0.05f),
        _ => Wares.Mug.Row(3, 0.4f, 0, 0),
    }));

    /// <summary>
    /// Each post stands at its sack's x and z; the second is smaller to match the 0.85 scale (0.37
    /// * 0.85 is about 0.32).
    /// </summary>
    public static Template Sacks => field ??= Solid(
        (_, whim) => Wares.Sack(whim).At(-0.35f, 0, -0.1f) + Wares.Sack(whim).Scale(0.85f).Turn(0, 40, 12).At(0.4f, 0, 0.1f),
        [Footing.Post(-0.35f, -0.1f, 0.37f), Footing.Post(0.4f, 0.1f, 0.32f)]);

    public static Template CrateStack => field ??= Solid((_, whim) =>
    [
        Wares.Case(Planks.Darker(0.35f), DarkWood).Scale(1.45f, 0.85f, 0.95f),
        Cloth.Darker(0.3f).Slab(0.8f, 0.5f, 1.02f, 0.06f).At(0.2f, 0.4f, 0) + Wares.Sack(whim).Scale(0.8f).At(-0.3f, 0.85f, 0),
    ]);

    /// <summary>A great cask on its side, tapped: in the way as its belly and as its narrower ends, where a box round it stood out past the rims.</summary>
    public static Template Tun => field ??= Solid(
        (_, _) =>
    [
        Wares.Cask(Planks.Darker(0.15f)).Scale(1.6f, 1.15f, 1.6f).Turn(90, 0, 0).At(0, 0.85f, -0.6f),
        DarkWood.Wedge(1.35f, 0.45f, 0.2f, 1.1f, 0.2f).Row(2, 0, 0, 0.7f),
        Brass.Box(0.09f, 0.09f, 0.2f).At(0, 0.6f, 0.56f) + Brass.Box(0.07f, 0.22f, 0.07f).At(0, 0.58f, 0.64f),
        ],
        [Footing.Box(0, 0, 1.35f, 0.9f), Footing.Box(0, 0, 0.8f, 1.2f)]);

    public static Template WineRack => field ??= Solid((_, whim) =>
        Shelving(3, _ => Shape.Many(3, i => Wares.Bottle(whim.Pick(Leaf, Blood, Leaf.Darker())).At((i - 1) * 0.4f, 0, 0.1f))));

    /// <summary>Logs stacked three rows high, in the way as each log of the bottom row, which sit a little out of line.</summary>
    public static Template Woodpile => field ??= Solid(
        (_, whim) => Shape.Many(3, row => Shape.Many(4 - row, i =>
            Wares.Log(0.18f, 0.9f).At((i - ((3 - row) / 2f)) * 0.35f, 0.16f + (row * 0.29f), whim.Off(WoodpileStagger)))),
        WoodpileFootings);

    /// <summary>
    /// Shared by the recipe and BottomLogs, which must draw with the same range for the footings to
    /// match the logs.
    /// </summary>
    private const float WoodpileStagger = 0.07f;

    /// <summary>The bottom row's logs, drawn first, each as far out of line as the pile's own whim puts it.</summary>
    private static Footing[] WoodpileFootings => field ??= BottomLogs(WhimOf(nameof(Woodpile)));

    /// <summary>
    /// Repeats the recipe's first four draws, so the recipe must not use the whim before its bottom
    /// row, nor change that row's count or order. The x positions are -0.525, -0.175, 0.175 and
    /// 0.525; each box is 0.36 wide, twice the log's radius, so neighbours overlap by 0.01 and
    /// leave no gap.
    /// </summary>
    private static Footing[] BottomLogs(Whim whim) =>
        [.. Enumerable.Range(0, 4).Select(i => Footing.Box((i - 1.5f) * 0.35f, whim.Off(WoodpileStagger), 0.36f, 0.9f))];

    /// <summary>An open case against a wall, with whatever stands on each of its shelves.</summary>
    public static Shape Shelving(int shelves, Func<int, Shape> contents)
    {
        const float Pitch = 0.55f;
        // Three shelves give 3 * 0.55 + 0.12 = 1.77: boards at 0.12, 0.67 and 1.22, then the top
        // board a full pitch above the last.
        var height = (shelves * Pitch) + 0.12f;
        // Each shelf board is sunk by half its thickness so that contents built up from y = 0 rest
        // on it. PotionShelf's footings repeat these widths and depths by hand (1.54 across the
        // sides, 1.62 for the top board), including the final shift of -0.2, and must be kept in
        // step.
        return Shape.Of(
            DarkWood.Darker().Block(1.4f, height, 0.06f).At(0, 0, -0.22f),
            Oak.Darker(0.2f).Block(0.1f, height, 0.52f).At(0.72f, 0, 0).MirrorX(),
            Oak.Slab(1.62f, 0.1f, 0.46f, 0.03f).At(0, height, -0.05f),
            Shape.Many(shelves, i =>
                (Oak.Box(1.36f, 0.07f, 0.5f).At(0, -0.035f, 0) + contents(i).At(0, 0, 0.06f)).At(0, 0.12f + (i * Pitch), 0.02f)))
            .At(0, 0, -0.2f).Bottomless();
    }

    /// <summary>The stools round a dice table, a unit out from its middle and a third of a turn apart, the first before it.</summary>
    private static Footing[] StoolFootings => field ??=
    [
        Footing.Post(0, 1f, StoolRadius), Footing.Post(0.866f, -0.5f, StoolRadius), Footing.Post(-0.866f, -0.5f, StoolRadius),
    ];

    /// <summary>
    /// Equals the radius of the seat in StoolShape, which has its own literal; change both
    /// together.
    /// </summary>
    private const float StoolRadius = 0.25f;

    /// <summary>How far out the stones round a fire stand, and so how far its body reaches in every look.</summary>
    private const float FireRing = 0.76f;

    private static Shape StoolShape => field ??=
        Oak.Cylinder(0.25f, 0.08f, 6).At(0, 0.42f, 0) + DarkWood.Shell(3, (0.24f, 0f), (0.13f, 0.42f));

    /// <summary>
    /// Layers overlap a little to hide the seams: the mattress ends at 0.49 and the pillow starts
    /// at 0.48. The blanket is 1 wide over a frame of 0.95, so it hangs over both sides.
    /// </summary>
    private static Shape BedShape(Paint blanket) =>
    [
        Oak.Box(2f, 0.18f, 0.95f).At(0, 0.28f, 0),
        Cloth.Slab(1.86f, 0.12f, 0.84f).At(0, 0.37f, 0) + WhiteCloth.Slab(0.36f, 0.13f, 0.6f, 0.07f).At(-0.68f, 0.48f, 0),
        blanket.Slab(1.25f, 0.24f, 1f, 0.07f).At(0.28f, 0.3f, 0),
    ];

    private static void Kindle(SceneObject prop, Vector3 at)
    {
        prop.Child(Fx.BrazierFlame, at);
        // The light stands above and in front of the flame: for the hearth, z = 0.35 + 0.6 = 0.95,
        // clear of the jambs that end at 0.5, so the stonework does not enclose it.
        prop.Shine(Flame, at + new Vector3(0, 1.3f, 0.6f), 2.4f, 7f);
    }
}
