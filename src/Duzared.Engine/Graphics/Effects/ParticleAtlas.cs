/*
 * Draws the particle sprites as formulas into a square grid of cells, one cell per
 * `ParticleSprite` value, filled row by row from v = 0. `Paint` visits each pixel, works out its
 * cell and its place there from -1 to 1, and takes opacity from `Cover` and a grey from `Shade`.
 * `EffectCanvas.AddSprite` then gets a cell's texture coordinates from `AreaOf`. Both directions
 * derive from the same constants and the enum's numeric values, so they must keep agreeing on the
 * layout.
 */
namespace Duzared.Engine.Graphics;

/// <summary>Paints every <see cref="ParticleSprite"/> from a formula into one sheet.</summary>
public static class ParticleAtlas
{
    /// <summary>
    /// The sheet is as many cells high as wide, so it holds values 0 to 15; a value of 16 would get
    /// an area past its edge.
    /// </summary>
    private const int Columns = 4;
    private const int Cell = 96;
    private const int Size = Columns * Cell;

    public static Texture Sheet { get; } = new(Size, Size, Paint);

    /// <summary>Texture coordinates of a sprite: left, bottom, right, top.</summary>
    public static Vector4 AreaOf(ParticleSprite sprite)
    {
        var (row, column) = Math.DivRem((int)sprite, Columns);
        // The inset of one pixel keeps texture filtering from picking up the neighbouring cell.
        // Value 5 is row 1, column 1, so it spans 97/384 to 191/384 both ways.
        return (new Vector4(column, row, column + 1, row + 1) * Cell + new Vector4(1f, 1f, -1f, -1f)) / Size;
    }

    private static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            var (row, column) = Math.DivRem(i, Size);
            // Whole-number division, from left to right: row 100, column 200 gives 1 * 4 + 2 = 6.
            var sprite = (ParticleSprite)(row / Cell * Columns + column / Cell);
            var x = (column % Cell + 0.5f) / Cell * 2f - 1f;
            var y = (row % Cell + 0.5f) / Cell * 2f - 1f;
            // The formulas may add up to more than 1, which would not fit a byte without the
            // clamp.
            pixels.AsSpan(i * 4, 3).Fill((byte)(Scalars.Clamp01(Shade(sprite, x, y)) * 255f));
            pixels[i * 4 + 3] = (byte)(Scalars.Clamp01(Cover(sprite, x, y)) * 255f);
        }

        return pixels;
    }

    /// <summary>
    /// Opacity at a point of the cell, with y pointing up. Shapes pushed outwards by noise are
    /// multiplied by a second ramp on the radius, so they end before the cell does. A cell without
    /// a sprite stays transparent.
    /// </summary>
    private static float Cover(ParticleSprite sprite, float x, float y)
    {
        var radius = MathF.Sqrt(x * x + y * y);
        var angle = MathF.Atan2(y, x);
        var across = MathF.Abs(x);
        var along = MathF.Abs(y);
        return sprite switch
        {
            ParticleSprite.Soft => Square(Ramp(1f, 0f, radius)) * 0.6f + Square(Scalars.Clamp01(1f - radius)) * 0.4f,
            ParticleSprite.Spark => Ramp(0.5f, 0.25f, radius) + Ramp(1f, 0.1f, radius) * 0.45f,
            ParticleSprite.Star => Ramp(1.08f, 0.7f, MathF.Sqrt(across) + MathF.Sqrt(along)) + Square(Ramp(0.8f, 0f, radius)) * 0.45f,
            ParticleSprite.Smoke => Ramp(0.92f, 0.58f, radius + (0.6f - Billow(x, y)) * 0.5f) * Ramp(1f, 0.85f, radius),
            ParticleSprite.Ring => Ramp(0.97f, 0.9f, radius) * Square(Square(Ramp(0.35f, 0.92f, radius))),
            ParticleSprite.Flame => Ramp(1f, 0.55f, MathF.Sqrt(Square((x + 0.1f * MathF.Sin(y * 4f)) / (0.66f - 0.42f * y)) + y * y)),
            ParticleSprite.Drop => Ramp(0.9f, 0.75f, radius),
            ParticleSprite.Shard => Ramp(0.97f, 0.88f, across * 2f + along),
            ParticleSprite.Cross => Ramp(0.28f, 0.2f, MathF.Min(across, along)) * Ramp(0.8f, 0.72f, MathF.Max(across, along)),
            ParticleSprite.Sigil => Sigil(radius, angle),
            ParticleSprite.Splat => Ramp(0.72f, 0.64f, radius + (0.5f - Billow(x * 1.6f + 3f, y * 1.6f)) * 0.8f) * Ramp(1f, 0.9f, radius),
            ParticleSprite.Bubble => Ramp(0.92f, 0.84f, radius) * (0.15f + Ramp(0.6f, 0.85f, radius))
                + Ramp(0.22f, 0.1f, MathF.Sqrt(Square(x + 0.3f) + Square(y - 0.35f))),
            ParticleSprite.Bolt => Bolt(x, y) * Ramp(1f, 0.85f, along),
            ParticleSprite.Beam => Square(Ramp(1f, 0f, across)) * Ramp(-1f, -0.85f, y) * Ramp(1f, -0.7f, y),
            ParticleSprite.Crescent => Ramp(0.95f, 0.88f, radius) * Ramp(0.9f, 1.15f, MathF.Sqrt(x * x + Square(y + 0.35f))),
            _ => 0f,
        };
    }

    private static float Shade(ParticleSprite sprite, float x, float y) => sprite switch
    {
        ParticleSprite.Smoke => 0.6f + Billow(x, y) * 0.45f + y * 0.2f,
        ParticleSprite.Shard => x < 0f ? 1f : 0.72f,
        _ => 1f,
    };

    /// <summary>Two circles with notches between them, round two interlaced squares.</summary>
    private static float Sigil(float radius, float angle)
    {
        // The angle is multiplied by whole numbers only, so the pattern meets itself where `Atan2`
        // jumps from pi to -pi.
        var notches = Ramp(0.1f, 0.5f, MathF.Sin(angle * 18f) * MathF.Sin(angle * 7f + radius * 30f))
            * Ramp(0.06f, 0.04f, MathF.Abs(radius - 0.84f));
        var squares = Line(Polygon(radius, angle) - 0.52f) + Line(Polygon(radius, angle + MathF.PI / 4f) - 0.52f);
        return Line(radius - 0.94f) + Line(radius - 0.74f) + Line(radius - 0.3f) + notches + squares + Ramp(1f, 0.8f, radius) * 0.1f;
    }

    /// <summary>
    /// Equals the larger of |x| and |y|, so points of equal value form a square.
    /// </summary>
    private static float Polygon(float radius, float angle) => radius * MathF.Max(MathF.Abs(MathF.Cos(angle)), MathF.Abs(MathF.Sin(angle)));

    private static float Bolt(float x, float y)
    {
        // `Asin` of `Sin` is a triangle wave, which gives straight strokes with sharp corners.
        var zigzag = MathF.Asin(MathF.Sin(y * 7f)) * 0.2f + MathF.Asin(MathF.Sin(y * 17f + 1f)) * 0.1f;
        // The factor brings the zigzag back to the middle at both ends.
        var distance = MathF.Abs(x - zigzag * (1f - y * y));
        return Ramp(0.12f, 0.04f, distance) + Ramp(0.55f, 0f, distance) * 0.3f;
    }

    /// <summary>
    /// The offset of 8 keeps the coordinates from going negative, as `CloudNoise` requires; x and y
    /// must therefore be at least -4.
    /// </summary>
    private static float Billow(float x, float y) => CloudNoise.At(x * 2f + 8f, y * 2f + 8f, period: 16);

    private static float Line(float distance) => Ramp(0.03f, 0.008f, MathF.Abs(distance));

    private static float Square(float value) => value * value;

    /// <summary>Rises smoothly from 0 at <paramref name="zero"/> to 1 at <paramref name="one"/>.</summary>
    private static float Ramp(float zero, float one, float value)
    {
        // With `zero` above `one` the ramp falls instead: `Ramp(0.9f, 0.75f, 0.825f)` gives t =
        // 0.5 and returns 0.5. The two must differ, or this divides by zero.
        var t = Scalars.Clamp01((value - zero) / (one - zero));
        return t * t * (3f - 2f * t);
    }
}
