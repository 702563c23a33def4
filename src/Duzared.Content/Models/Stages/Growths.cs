/*
 * Makes the small natural and scattered details that other models are dressed with: bones, plants,
 * stones, candles, ice and cracks. The methods that take a whim draw shades, sizes and angles from
 * it, so the order in which a caller asks for things affects how they look. Skull and LongBone
 * have no chance in them and are built once and shared. Mushrooms and Candles strew single pieces
 * made by their singular namesakes.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>Small things that grow, drip and gather, from which walls, floors and props are dressed.</summary>
public static class Growths
{
    public static Shape Skull => field ??=
    [
        Bone.Lathe(6, (0.12f, 0.06f), (0.18f, 0.17f), (0.16f, 0.28f), (0.07f, 0.34f)).Bottomless(),
        Bone.Darker(0.12f).Block(0.18f, 0.11f, 0.16f).Bottomless().At(0, 0, 0.08f),
        Black.Panel(0.065f, 0.075f).At(0.05f, 0.19f, 0.16f).MirrorX(),
    ];

    /// <summary>
    /// Turned on the lathe upright, then laid along the ground. At a height of 0.05 the knobs, 0.07
    /// thick, sink in slightly while the thin shaft stays clear.
    /// </summary>
    public static Shape LongBone => field ??= Bone.Lathe(4, (0.07f, -0.3f), (0.03f, -0.2f), (0.03f, 0.2f), (0.07f, 0.3f))
        .Turn(90, 0, 0).At(0, 0.05f, 0).Bottomless();

    /// <summary>
    /// Blades are spread evenly around the circle, then knocked off their angle by the whim. A tip
    /// leans outwards by 20 to 80 percent of the blade's height.
    /// </summary>
    public static Shape Tuft(Whim whim, Paint paint, float height, int blades = 7) => Shape.Many(blades, i =>
    {
        var tall = height * whim.Between(0.6f, 1f);
        return whim.Vary(paint, 0.2f).Sheet((-0.06f, 0, 0.04f), (0.06f, 0, 0.04f), (0, tall, tall * whim.Between(0.2f, 0.8f)))
            .Turn(0, (i * 360f / blades) + whim.Off(25f), 0);
    }).Shade(0.6f);

    /// <summary>
    /// Half a frond is drawn flat, one unit long, and mirrored. The warp then lays its length along
    /// z and lifts it in an arc that peaks about two thirds of the way out, with the sides drooping
    /// by 0.4 of their width. Negating X keeps the front of the frond facing up after that swap of
    /// axes.
    /// </summary>
    public static Shape Fern(Whim whim, Paint paint, float reach, int fronds = 6) => Shape.Many(fronds, i =>
    {
        var (rise, wide) = (whim.Between(0.4f, 0.75f), 0.17f);
        Shape half = [paint.Decal((0, 0), (wide, 0.55f), (0, 0.6f)), paint.Lighter().Decal((0, 0.6f), (wide, 0.55f), (0, 1f))];
        return half.MirrorX().Warp(p => new Vector3(-p.X, (rise * MathF.Sin(p.Y * 2.4f)) - (MathF.Abs(p.X) * 0.4f), p.Y))
            .Scale(reach).Turn(0, (i * 360f / fronds) + whim.Off(20f), 0);
    }).Shade(0.6f);

    public static Shape Mushroom(Paint cap, float height) =>
    [
        Bone.Shell(4, (0.13f, 0f), (0.09f, 0.75f)).Shade().Scale(height),
        cap.Shell(6, (0.46f, 0.66f), (0.33f, 0.9f), (0f, 1f)).Gradient(cap.Mixed(White, 0.35f)).Scale(height),
    ];

    /// <summary>
    /// Later mushrooms are smaller: the first has the full height, the second about 0.74 of it and
    /// the third 0.59.
    /// </summary>
    public static Shape Mushrooms(Whim whim, Paint cap, float height, int count = 3) =>
        whim.Strew(count, height * 0.6f, i => Mushroom(whim.Vary(cap), height / (1f + (i * 0.35f))).Turn(whim.Off(14f), 0, 0));

    /// <summary>
    /// The first crystal is the tallest and almost upright; the rest reach 35 to 70 percent of it
    /// and lean outwards. The lean comes before the turn about the upright axis, so they point away
    /// from the middle. Steps of 137 degrees keep neighbours in the sequence well apart whatever
    /// the count. The foot is sunk by 0.04 to hide the tilted base.
    /// </summary>
    public static Shape Crystals(Whim whim, Paint paint, float height, int count = 4) => Shape.Many(count, i =>
    {
        var tall = i == 0 ? height : height * whim.Between(0.35f, 0.7f);
        return whim.Vary(paint).Crystal(tall * 0.19f, tall, 4).Bottomless()
            .Turn(i == 0 ? 6f : whim.Between(22f, 42f), 0, 0).At(0, -0.04f, i == 0 ? 0f : height * 0.1f)
            .Turn(0, (i * 137f) + whim.Off(20f), 0);
    });

    /// <summary>
    /// Roughened before it is scaled, so that the bumps grow with the radius.
    /// </summary>
    public static Shape Pebble(Whim whim, Paint paint, float radius) =>
        whim.Vary(paint, 0.15f).Lathe(5, (1f, 0f), (0.6f, 0.75f)).Bottomless().Jitter(0.16f, whim.Below(99)).Scale(radius);

    /// <summary>A low, soft heap: snow, earth, ash, coins.</summary>
    public static Shape Heap(Whim whim, Paint paint, float radius, float height) =>
        paint.Shell(7, (1f, -0.1f), (0.62f, 0.62f), (0f, 1f)).Jitter(0.1f, whim.Below(99)).Scale(radius, height, radius).Shade(0.85f);

    /// <summary>A bank against a wall at z = 0, one unit deep, that thins out into the colour of the ground.</summary>
    public static Shape Drift(Whim whim, Paint paint, Color ground, float height) =>
        paint.Shell(10, (1f, 0f), (0.6f, 0.22f), (0f, 1f)).Without(face => face.Centre.Z < -0.1f).Jitter(0.05f, whim.Below(99))
            .Gradient(ground, 0.2f, -0.05f).Scale(1, height, 1);

    public static Shape Candle(float height, Paint fire) =>
    [
        Bone.Dyed(0xE0C890).Glowing(0.15f).Cylinder(0.06f, height, 5).Bottomless(),
        fire.Shell(3, (0.055f, height + 0.02f), (0f, height + 0.2f)),
    ];

    /// <summary>
    /// The spread grows with the square root of the count, so that the candles stand about equally
    /// close in any number: 0.19 for three, 0.25 for five.
    /// </summary>
    public static Shape Candles(Whim whim, Paint fire, int count = 3) =>
        whim.Strew(count, 0.11f * MathF.Sqrt(count), _ => Candle(whim.Between(0.12f, 0.4f), fire));

    /// <summary>Spikes hanging from y = 0, along x.</summary>
    public static Shape Icicles(Whim whim, float width, int count) => Shape.Many(count, _ =>
        Ice.Glowing(0.3f).Shell(3, (0f, -whim.Between(0.25f, 0.95f)), (whim.Between(0.07f, 0.12f), 0f)).Gradient(Snow)
            .At(whim.Off(width / 2), 0, 0));

    /// <summary>A leafy strand hanging from y = 0 that faces +z.</summary>
    public static Shape Vine(Whim whim, Paint leaf, float length) => Shape.Many((int)(length / 0.17f), i =>
        whim.Vary(leaf, 0.28f).Decal((0, 0.04f), (-0.12f, -0.1f), (0, -0.3f), (0.12f, -0.1f))
            .Turn(-whim.Between(15f, 40f), 0, (i % 2 == 0 ? 40f : -40f) + whim.Off(20f))
            .At(MathF.Sin((i * 0.7f) + length) * 0.1f, -i * 0.17f, 0));

    /// <summary>A root that creeps down from y = 0 in front of z = 0.</summary>
    public static Shape Root(Whim whim, float length) => DarkWood.Lighter().Tube(0.12f, 0.02f, 3,
        (0, 0.04f, -0.35f), (0, 0f, 0.08f), (whim.Off(0.3f), -length * 0.35f, 0f), (whim.Off(0.4f), -length * 0.7f, 0f),
        (whim.Off(0.6f), -length, 0f));

    /// <summary>A forked crack that faces +z.</summary>
    public static Shape Crack(Whim whim, Paint paint, float length)
    {
        // Five bends from -length / 2 to length / 2, stored in an array because neighbouring
        // pieces must share the same random offsets.
        var bends = Enumerable.Range(0, 5).Select(i => new Vector2(whim.Off(0.14f), (i / 4f) - 0.5f) * length).ToArray();
        // Half the crack's width at a bend, which narrows to almost nothing at both ends.
        float Half(int i) => i is 0 or 4 ? 0.004f : 0.035f;
        // Each piece ends with the width the next begins with, so no gaps open. The fork springs
        // from bend 2, which lies at y = 0.
        return Shape.Many(4, i => paint.Decal(
            (bends[i].X - Half(i), bends[i].Y), (bends[i].X + Half(i), bends[i].Y),
            (bends[i + 1].X + Half(i + 1), bends[i + 1].Y), (bends[i + 1].X - Half(i + 1), bends[i + 1].Y)))
            + paint.Decal((bends[2].X, -0.04f), (bends[2].X + (length * 0.35f), length * 0.2f), (bends[2].X, 0.04f));
    }

    /// <summary>A stave with two branches, one unit tall, that faces +z.</summary>
    public static Shape Rune(Whim whim, Paint paint) => paint.Panel(0.11f, 1f) + Shape.Many(2, i =>
        paint.Panel(0.1f, 0.48f).At(0, 0.24f, 0).Turn(0, 0, whim.Pick(50f, -50f, 130f, -130f)).At(0, (i - 0.5f) * 0.4f, 0));

    /// <summary>A sharpened log.</summary>
    public static Shape Stake(Whim whim, float radius, float height) =>
        whim.Vary(Oak.Darker(0.15f), 0.16f).Shell(5, (radius, 0f), (radius * 0.92f, height - (radius * 2.2f))).Shade(0.65f)
        + PaleWood.Shell(5, (radius * 0.92f, height - (radius * 2.2f)), (0f, height));
}
