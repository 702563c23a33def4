/*
 * Paints one square layer for each Surface, in the order of the enum, into a single block of bytes
 * for a repeating texture. Describe is the table behind it all: it pairs a surface with its span
 * and with a function that gives brightness at a point of the unit square. SpanOf hands out the
 * span, while PaintAll samples the brightness and tints its shadows. A surface without an entry of
 * its own gets a span of 1 and even, full brightness.
 */
namespace Duzared.Content.Models;

/// <summary>Paints every <see cref="Surface"/> into one layered texture.</summary>
public static class SurfaceTexture
{
    private const int Size = 256;

    /// <summary>
    /// Layer n of the texture is entry n here. The list must stay above Layers, whose initialiser
    /// reads its length, because static initialisers run in the order of the text.
    /// </summary>
    private static readonly Surface[] All = Enum.GetValues<Surface>();

    /// <summary>Dark marks are a little warmer than grey, which keeps joints and grain from looking sooty.</summary>
    private static readonly Vector3 ShadowTint = new(0.94f, 1f, 1.05f);

    public static Texture Layers { get; } = new(Size, Size, PaintAll, All.Length) { Repeats = true };

    /// <summary>How many units one repeat of a surface covers.</summary>
    public static float SpanOf(Surface surface) => Describe(surface).Span;

    private static (float Span, Func<float, float, float> Brightness) Describe(Surface surface) => surface switch
    {
        Surface.Stone => (3.3f, MasonryPatterns.Stone),
        Surface.Flagstones => (5.6f, MasonryPatterns.Flagstones),
        Surface.Bricks => (4f, MasonryPatterns.Bricks),
        Surface.Cobbles => (4.3f, MasonryPatterns.Cobbles),
        Surface.Cracked => (4.4f, MasonryPatterns.Cracked),
        Surface.Tiles => (5f, MasonryPatterns.Tiles),
        Surface.Runes => (2.4f, MasonryPatterns.Runes),
        Surface.Dirt => (3.7f, MasonryPatterns.Dirt),
        Surface.Moss => (2.7f, MasonryPatterns.Moss),
        Surface.Snow => (3.7f, MasonryPatterns.Snow),
        Surface.Ice => (3f, MasonryPatterns.Ice),
        Surface.Wood => (1.8f, CraftPatterns.Wood),
        Surface.Planks => (2.4f, CraftPatterns.Planks),
        Surface.Straw => (1.4f, CraftPatterns.Straw),
        Surface.Metal => (1.1f, CraftPatterns.Metal),
        Surface.Rust => (1.1f, CraftPatterns.Rust),
        Surface.Mail => (0.7f, CraftPatterns.Mail),
        Surface.Cloth => (1.1f, CraftPatterns.Cloth),
        Surface.Stripes => (0.9f, CraftPatterns.Stripes),
        Surface.Plaid => (0.9f, CraftPatterns.Plaid),
        Surface.Leather => (1f, CraftPatterns.Leather),
        Surface.Skin => (1f, CraftPatterns.Skin),
        Surface.Bone => (1.2f, CraftPatterns.Bone),
        Surface.Fur => (0.9f, CraftPatterns.Fur),
        Surface.Scales => (1.2f, CraftPatterns.Scales),
        _ => (1f, static (_, _) => 1f),
    };

    private static byte[] PaintAll()
    {
        var pixels = new byte[Size * Size * 4 * All.Length];
        // Rows are counted through all layers: row 600 is row 88 of layer 2. A row writes nothing
        // but its own bytes, so the rows can be painted in parallel without a lock.
        Parallel.For(0, Size * All.Length, row =>
        {
            var pattern = Describe(All[row / Size]).Brightness;
            for (var column = 0; column < Size; column++)
            {
                // Half a pixel is added to sample at pixel centres, so the first and last columns
                // lie equally far from the seam.
                var darkness = 1f - pattern((column + 0.5f) / Size, (row % Size + 0.5f) / Size);
                // A brightness of 0.5 gives (0.53, 0.5, 0.475), stored as 135, 127 and 121. The
                // clamp keeps a pattern that strays outside 0 to 1 from leaving the range of a
                // byte.
                var colour = Vector3.Clamp(Vector3.One - ShadowTint * darkness, Vector3.Zero, Vector3.One) * 255f;
                var at = (row * Size + column) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = ((byte)colour.X, (byte)colour.Y, (byte)colour.Z, 255);
            }
        });
        return pixels;
    }
}
