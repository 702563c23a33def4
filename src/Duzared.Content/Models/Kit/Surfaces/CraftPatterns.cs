/*
 * Computes surface brightness by layering the noise functions of TilingNoise, with no state
 * between calls. Higher counts across than along stretch the noise into fibres, and whole counts
 * let a pattern meet itself at the edge of the square. Wood, Metal and Cloth are also the base
 * that Planks, Rust, Stripes and Plaid darken. Results are not clamped here and can slightly pass
 * 1.
 */
using static Duzared.Content.Models.TilingNoise;

namespace Duzared.Content.Models;

/// <summary>The brightness of wood, metal, cloth and hide at a place (u, v) of the unit square; fibres run along v.</summary>
internal static class CraftPatterns
{
    public static float Wood(float u, float v)
    {
        var sway = Blotches(u, v, 4, 3, 201) * 0.05f;
        var rings = Blotches(u + sway, v, 22, 2, 202);
        // The last term draws a thin dark line wherever the ring noise crosses 0.45, like a
        // contour on a map.
        return 0.74f + rings * 0.2f + Blotches(u + sway, v, 70, 5, 203) * 0.1f - Step(0.06f, 0f, MathF.Abs(rings - 0.45f)) * 0.12f;
    }

    public static float Planks(float u, float v)
    {
        const int Boards = 6;
        var board = (int)(u * Boards);
        var across = MathF.Abs(Fraction(u * Boards) - 0.5f);
        // Multiplying by Boards measures length in board widths, the same unit as across, so the
        // nails come out round. Each board has one end joint, at a place set by its hash.
        var along = MathF.Abs(Fraction(v + Hash(board, 0, 211)) - 0.5f) * Boards;
        var gap = MathF.Max(Step(0.43f, 0.49f, across), Step(0.05f, 0.02f, along));
        // Both distances are absolute, so this single test puts four nails round each joint.
        var nail = Step(0.07f, 0.04f, new Vector2(across - 0.22f, along - 0.2f).Length());
        return Wood(u, v + board * 0.37f) * (0.86f + Hash(board, 1, 212) * 0.2f) * (1f - MathF.Max(gap, nail) * 0.58f);
    }

    public static float Straw(float u, float v) => 0.55f + Blotches(u + Blotches(u, v, 5, 5, 221) * 0.06f, v, 48, 4, 222) * 0.5f;

    /// <summary>
    /// Adding v to u slants the scratches; over the full height the shift is one whole unit, so the
    /// edges still meet.
    /// </summary>
    public static float Metal(float u, float v) =>
        0.8f + Cells(u, v, 6, 231).Tone * 0.08f + Blotches(u + v, v, 4, 1, 232) * 0.1f
            + Step(0.88f, 1f, Blotches(u + v, v, 60, 6, 233)) * 0.1f;

    public static float Rust(float u, float v) =>
        Metal(u, v) * (1f - Step(0.48f, 0.62f, Clouds(u, v, 4, 241)) * (0.18f + Blotches(u, v, 50, 50, 244) * 0.2f));

    public static float Mail(float u, float v)
    {
        // Each row shifts by half a link. Twelve rows add up to six whole links, so keep the row
        // count even or the seam will show.
        var link = new Vector2(Fraction(u * 10 + (int)(v * 12) * 0.5f) - 0.5f, Fraction(v * 12) - 0.5f);
        return 0.5f + Step(0.22f, 0.06f, MathF.Abs(link.Length() - 0.38f)) * (0.42f + link.Y * 0.25f);
    }

    public static float Cloth(float u, float v) =>
        0.78f + Blotches(u, v, 7, 2, 251) * 0.12f + Blotches(u, v, 64, 10, 252) * 0.06f + Blotches(u, v, 10, 64, 253) * 0.06f;

    public static float Stripes(float u, float v) => Cloth(u, v) * (1.06f - Band(v * 6, 0.25f) * 0.6f);

    public static float Plaid(float u, float v) => Cloth(u, v) * (1.08f - (Band(u * 5, 0.22f) + Band(v * 5, 0.22f)) * 0.3f);

    public static float Leather(float u, float v) =>
        0.72f + Clouds(u, v, 3, 261) * 0.26f + Step(0f, 0.1f, Cells(u, v, 14, 264).Border) * 0.05f;

    public static float Skin(float u, float v) => 0.91f + Clouds(u, v, 3, 271) * 0.09f;

    public static float Bone(float u, float v) =>
        0.82f + Blotches(u, v, 16, 3, 281) * 0.1f + Clouds(u, v, 3, 282) * 0.1f - Step(0.015f, 0f, Cells(u, v, 3, 285).Border) * 0.16f;

    public static float Fur(float u, float v)
    {
        var tuft = Fraction(v * 4 + Blotches(u, v, 20, 2, 291) * 1.4f);
        return 0.7f + Blotches(u, v, 40, 4, 292) * 0.2f + (1f - tuft) * 0.16f;
    }

    public static float Scales(float u, float v)
    {
        const int Count = 8;
        var row = (int)(v * Count);
        // Measured from the middle of the scale's upper edge: brightness climbs to about 1 at a
        // reach of 0.47, falls to 0.55 at the rim, and beyond it the flat 0.6 shows between
        // scales.
        var place = new Vector2(Fraction(u * Count + row * 0.5f) - 0.5f, (1f - Fraction(v * Count)) * 0.55f);
        var reach = place.Length();
        return reach > 0.55f ? 0.6f : 0.72f + reach * 0.6f - Step(0.47f, 0.55f, reach) * 0.5f;
    }

    private static float Band(float place, float halfWidth) =>
        Step(halfWidth + 0.03f, halfWidth - 0.03f, MathF.Abs(Fraction(place) - 0.5f));
}
