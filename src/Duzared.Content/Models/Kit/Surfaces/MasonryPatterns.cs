/*
 * Computes the brightness of masonry and ground from TilingNoise, without state. Stone is the
 * grain beneath the built patterns, which multiply it by a tone and, for cobbles, tiles and
 * courses, blend it into the shared Mortar value at the joints. Flagstones and Bricks are both
 * Courses with other numbers, and Courses relies on Span to find the block that holds a place.
 * Casting to int picks a cell correctly only while u and v are not negative.
 */
using static Duzared.Content.Models.TilingNoise;

namespace Duzared.Content.Models;

/// <summary>The brightness of stone and ground at a place (u, v) of the unit square; v runs up a wall.</summary>
internal static class MasonryPatterns
{
    private const float Mortar = 0.36f;

    public static float Stone(float u, float v)
    {
        var clouds = Clouds(u, v, 4, 1);
        // Two thresholds on the same clouds make terraces: 0.6 gains 0.09, 0.45 gains 0.04 and 0.3
        // nothing.
        var flakes = Step(0.5f, 0.53f, clouds) * 0.05f + Step(0.36f, 0.39f, clouds) * 0.04f;
        var pits = Step(0.86f, 0.96f, Blotches(u, v, 44, 44, 4)) * 0.09f;
        return 0.76f + clouds * 0.16f + flakes - pits;
    }

    public static float Flagstones(float u, float v) => Courses(u, v, rows: 4, columns: 3, joint: 0.006f, unevenness: 0.55f, seed: 11);

    public static float Bricks(float u, float v) => Courses(u, v, rows: 8, columns: 4, joint: 0.006f, unevenness: 0.35f, seed: 23);

    public static float Cobbles(float u, float v)
    {
        var (border, tone) = Cells(u, v, 7, 31);
        // Below a border distance of 0.015 there is only mortar, above 0.07 only stone; the slower
        // rise up to 0.3 makes the stones look domed.
        return float.Lerp(Mortar, (0.7f + tone * 0.2f + Step(0f, 0.3f, border) * 0.16f) * Stone(u, v), Step(0.015f, 0.07f, border));
    }

    public static float Cracked(float u, float v)
    {
        var wander = (Clouds(u, v, 5, 41) - 0.5f) * 0.07f;
        var (border, tone) = Cells(u + wander, v - wander, 4, 42);
        return Stone(u, v) * (0.9f + tone * 0.12f) * float.Lerp(0.42f, 1f, Step(0.002f, 0.028f, border));
    }

    public static float Tiles(float u, float v)
    {
        var (x, y) = (MathF.Abs(Fraction(u * 4) - 0.5f), MathF.Abs(Fraction(v * 4) - 0.5f));
        var chequer = ((int)(u * 4) + (int)(v * 4)) % 2 == 0;
        // On every second tile x + y = 0.3 traces a dark diamond; the others are evenly dimmed.
        // The even count of four keeps the chequer unbroken where the texture repeats.
        var inlay = chequer ? 1f - Step(0.035f, 0.015f, MathF.Abs(x + y - 0.3f)) * 0.3f : 0.8f;
        var tone = 0.95f + Hash((int)(u * 4), (int)(v * 4), 51) * 0.12f;
        return float.Lerp(Stone(u, v) * inlay * tone, Mortar, Step(0.46f, 0.49f, MathF.Max(x, y)));
    }

    /// <summary>Rows of carved signs, each a stave with a few branches.</summary>
    public static float Runes(float u, float v)
    {
        var (column, row) = ((int)(u * 6), (int)(v * 4));
        var (x, y) = (Fraction(u * 6) - 0.5f, Fraction(v * 4) - 0.5f);
        var distance = MathF.Abs(x);
        for (var branch = 0; branch < 3; branch++)
        {
            // 0 to 3 draw a branch, 4 and up leave it out, so signs differ in their number of
            // strokes.
            var choice = (int)(Hash(column, row, 61 + branch) * 6);
            // Even choices branch to the right of the stave and odd ones to the left; below, 0 and
            // 3 fall away from the stave while 1 and 2 rise.
            if (choice < 4 && x > 0f == choice % 2 < 1)
            {
                distance = MathF.Min(distance, MathF.Abs(y - (branch - 1) * 0.18f + (choice < 2 ? x : -x) * 0.6f) * 1.3f);
            }
        }

        var carved = MathF.Abs(x) < 0.3f && MathF.Abs(y) < 0.33f ? Step(0.08f, 0.04f, distance) : 0f;
        return Stone(u, v) * (1f - MathF.Max(carved, Step(0.46f, 0.49f, MathF.Abs(y))) * 0.52f);
    }

    public static float Dirt(float u, float v) =>
        0.62f + Clouds(u, v, 5, 71) * 0.36f + Step(0.84f, 0.9f, Blotches(u, v, 36, 36, 74)) * 0.14f;

    public static float Moss(float u, float v) => 0.5f + Clouds(u, v, 6, 81) * 0.34f + Blotches(u, v, 56, 56, 84) * 0.26f;

    public static float Snow(float u, float v) => 0.86f + Clouds(u, v, 3, 91) * 0.14f + Step(0.9f, 1f, Blotches(u, v, 90, 90, 94)) * 0.1f;

    public static float Ice(float u, float v)
    {
        var (border, tone) = Cells(u, v, 4, 101);
        return 0.7f + tone * 0.12f + Blotches(u + v, v, 9, 2, 102) * 0.1f + Step(0.03f, 0f, border) * 0.2f;
    }

    /// <summary>Rows of chipped blocks of uneven length and tone, lit along their upper edge.</summary>
    private static float Courses(float u, float v, int rows, int columns, float joint, float unevenness, int seed)
    {
        var chips = (Blotches(u, v, 30, 30, seed) - 0.5f) * joint * 1.2f;
        var (row, below, above) = Span(v * rows, rows, unevenness * 0.7f, seed);
        // The row's offset staggers the upright joints, and its own seed gives each row different
        // block lengths.
        var (column, left, right) = Span((u + row * 0.37f + Hash(row, 0, seed) * 0.1f) * columns, columns, unevenness, seed + row + 1);
        // Dividing by the counts returns to units of the square, so joints are equally wide both
        // ways.
        var (fromEnd, fromBed) = (MathF.Min(left, right) / columns, MathF.Min(below, above) / rows);
        // Rounds the corners. With a joint of 0.006, a point 0.012 from one side only has an edge
        // of 0.012 before chips, but 0.012 from both sides leaves just 0.007.
        var corner = Vector2.Max(new Vector2(joint * 4) - new Vector2(fromEnd, fromBed), Vector2.Zero);
        var edge = joint * 4 - corner.Length() + chips;
        var relief = Step(joint * 4, joint, above / rows) * 0.13f - Step(joint * 5, joint, below / rows) * 0.13f;
        var tone = 0.84f + Hash(column, row, seed + 50) * 0.24f + relief;
        // Shifting the grain by column and row stops it running on from one block into the next.
        return float.Lerp(Mortar, Stone(u + column * 0.31f, v + row * 0.43f) * tone, Step(joint * 0.3f, joint * 1.4f, edge));
    }

    /// <summary>Which of the unevenly long spans holds a place, and how far that place is from both of its ends.</summary>
    private static (int Index, float FromStart, float ToEnd) Span(float place, int count, float unevenness, int seed)
    {
        var index = (int)MathF.Floor(place);
        // Boundaries move by at most half of unevenness, so one step corrects the index: at place
        // 2.1 with Start(2) at 2.2, the span is 1 and ToEnd is 0.1.
        index += place < Start(index) ? -1 : place >= Start(index + 1) ? 1 : 0;
        return (Wrap(index, count), place - Start(index), Start(index + 1) - place);

        // Wrapping the span before hashing gives the boundaries at both ends of the square the
        // same shift, so blocks join up across the repeat.
        float Start(int span) => span + (Hash(Wrap(span, count), 1, seed) - 0.5f) * unevenness;
    }
}
