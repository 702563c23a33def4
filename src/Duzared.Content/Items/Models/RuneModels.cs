/*
 * Builds rune stones by handing a stone paint, an outline and a sign to Tablet, which puts the
 * sign on both faces. Headstone is a Tablet with a fixed outline and a dyed stone. Signs come from
 * Emblems, drawn about the origin at z = 0, and their small z offsets count from the face of the
 * stone. Outlines and signs don't know each other's size, so a sign must be kept within its stone
 * by hand.
 */
using static Duzared.Content.Items.Emblems;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

/// <summary>Rune stones. The sign pictures the effect; those that slay are all headstones, those that summon all hexagons.</summary>
internal static class RuneModels
{
    /// <summary>
    /// Full depth of the stone; Tablet uses half of it to find the faces.
    /// </summary>
    private const float Thickness = 0.16f;

    private static readonly Paint Pale = new(0xFFF6E0, glow: 0.7f);

    /// <summary>
    /// An empty sign is allowed and leaves a bare stone.
    /// </summary>
    public static Shape BlankRune => Tablet(Stone, Outline.Circle(0.36f, 7), []);

    /// <summary>
    /// Counting starts at 1, so the line begins just off the centre. Its 14 points end 0.266 out,
    /// within the stone's 0.37.
    /// </summary>
    public static Shape RuneOfElsewhere =>
        Tablet(Slate.Darker(), Outline.Circle(0.37f, 9), Stroke(Arcane, [.. Enumerable.Range(1, 14).Select(Spiral)]));

    public static Shape RuneOfTheWay => Tablet(
        Jade.Darker(0.4f),
        Outline.Symmetric((0.26f, -0.36f), (0.33f, 0.1f), (0f, 0.42f)),
        Mirrored(Venom, (0.06f, -0.25f), (0.06f, 0.02f), (0.19f, 0.02f), (0f, 0.27f)));

    public static Shape RuneOfRank => Tablet(
        Slate.Dyed(0x7A2C38),
        Outline.Symmetric((0f, -0.42f), (0.3f, -0.24f), (0.3f, 0.36f)),
        Stroke(Flame, (-0.18f, -0.06f), (0f, 0.06f), (0.18f, -0.06f)).Row(3, 0, 0.15f, 0).At(0, 0.02f, 0));

    /// <summary>
    /// The small star has the same thickness as the large one, so the step of 0.01 is what makes it
    /// show.
    /// </summary>
    public static Shape RuneOfKnocking => Tablet(
        Sandstone.Darker(0.4f),
        Outline.Symmetric((0.33f, -0.3f), (0.33f, 0.3f)),
        [Flat(Flame, Outline.Star(7, 0.26f, 0.12f)), Flat(Pale, Outline.Star(7, 0.12f, 0.06f)).At(0, 0, 0.01f)]);

    /// <summary>
    /// Eyes with apart = 0 gives a single pupil in the middle. The slash is lifted by 0.03 to pass
    /// over eye and pupil alike.
    /// </summary>
    public static Shape RuneOfAbsence => Tablet(
        Slate.Dyed(0x3C4C78),
        Outline.Symmetric((0f, -0.38f), (0.44f, 0f), (0f, 0.38f)),
        [
            Mirrored(Frost, (0f, -0.12f), (0.13f, -0.09f), (0.25f, 0f), (0.13f, 0.09f), (0f, 0.12f)),
            Eyes(Black, 0f, 0f, 0.08f),
            Stroke(Pale, (-0.15f, -0.16f), (0.15f, 0.16f)).At(0, 0, 0.03f),
        ]);

    /// <summary>
    /// The rays run from 0.15 to 0.29, clear of the sun's 0.12 and inside the stone's 0.38, at 45
    /// degrees to each other.
    /// </summary>
    public static Shape RuneOfDaylight => Tablet(
        Slate.Dyed(0x3A78B0),
        Outline.Circle(0.38f, 12),
        [Flat(Holy, Outline.Circle(0.12f)), Spokes(Mirrored(Flame, (0.045f, 0.15f), (0f, 0.29f)), 8)]);

    public static Shape RuneOfRefusal => Tablet(
        Marble,
        Outline.Circle(0.39f, 8),
        [
            Mirrored(Frost.Dyed(0x2C7CF0), (0f, -0.26f), (0.18f, -0.08f), (0.19f, 0.18f), (0f, 0.23f)),
            Flat(Pale, Outline.Star(4, 0.14f, 0.04f)).At(0, 0, 0.01f),
        ]);

    /// <summary>
    /// One sword is tilted by 40 degrees and then mirrored, which crosses the two. Mirrored first,
    /// the upright sword would fall on itself.
    /// </summary>
    public static Shape RuneOfHire => Tablet(
        Slate.Dyed(0x2E6468),
        Outline.Circle(0.41f, 6),
        Shape.Of(Mirrored(Pale, (0.03f, -0.27f), (0.04f, 0.2f), (0f, 0.3f)), Stroke(Flame, (-0.09f, -0.14f), (0.09f, -0.14f)))
            .Turn(0, 0, 40)
            .MirrorX());

    public static Shape RuneOfEmbers => Tablet(Slate.Dyed(0x5A2A24), Outline.Circle(0.41f, 6), Fire(Ember, Holy));

    public static Shape RuneOfDust => Headstone(0x55525C, Skull(Pale, Ember));

    /// <summary>
    /// The tusks are moved 0.02 forward because they overlap the face and would otherwise be level
    /// with it.
    /// </summary>
    public static Shape RuneOfTusks => Headstone(
        0x5E3A2C,
        [
            Mirrored(Venom.Darker(0.2f), (0.16f, -0.2f), (0.17f, 0.03f), (0.26f, 0.17f), (0.13f, 0.12f), (0.08f, 0.2f)),
            Flat(Pale, (0.05f, -0.17f), (0.13f, -0.17f), (0.13f, 0f)).At(0, 0, 0.02f).MirrorX(),
            Eyes(Black, 0.065f, 0.07f, 0.035f),
        ]);

    public static Shape RuneOfRest => Headstone(
        0x40345E,
        [
            Mirrored(Frost, (0f, -0.24f), (0.08f, -0.14f), (0.19f, -0.24f), (0.16f, 0.12f), (0.08f, 0.23f)),
            Eyes(Black, 0.07f, 0.08f),
        ]);

    public static Shape RuneOfMortals => Headstone(
        0x6E2630,
        [
            Flat(Holy, Outline.Circle(0.075f)).At(0, 0.2f, 0),
            Mirrored(Holy, (0f, -0.1f), (0.06f, -0.27f), (0.13f, -0.27f), (0.07f, 0.02f), (0.18f, -0.05f), (0.2f, 0.01f), (0.07f, 0.11f)),
        ]);

    public static Shape RuneOfBeards => Headstone(
        0x34486A,
        [
            Mirrored(Ember.Dyed(0xFF8A30), (0f, -0.29f), (0.17f, -0.1f), (0.16f, 0.01f), (0f, -0.03f)),
            Mirrored(Pale, (0.16f, 0.08f), (0.25f, 0.14f), (0.23f, 0.27f), (0.14f, 0.16f), (0f, 0.25f)),
            Eyes(Pale, 0.065f, 0.035f, 0.025f),
        ]);

    /// <summary>
    /// The lower edge rises from -0.2 to -0.01 to form the arch. Four blocks 0.07 wide at a pitch
    /// of 0.137 span 0.481, which matches the deck's 0.48.
    /// </summary>
    public static Shape RuneOfBridges => Headstone(
        0x35543A,
        [
            Flat(
                Flame, (-0.24f, -0.2f), (-0.13f, -0.2f), (-0.09f, -0.06f), (0f, -0.01f), (0.09f, -0.06f), (0.13f, -0.2f), (0.24f, -0.2f),
                (0.24f, 0.08f), (-0.24f, 0.08f)),
            Mirrored(Flame, (0.035f, 0.08f), (0.035f, 0.18f)).Row(4, 0.137f, 0, 0),
        ]);

    /// <summary>
    /// Radius grows by 0.019 a step and the angle by 0.85 radians, about 49 degrees. Step 1 is
    /// 0.019 out, and step 14 is 0.266 out after some 1.8 turns.
    /// </summary>
    private static (float X, float Y) Spiral(int step) =>
        (MathF.Cos(step * 0.85f) * step * 0.019f, MathF.Sin(step * 0.85f) * step * 0.019f);

    private static Shape Headstone(int rgb, Shape sign) =>
        Tablet(Stone.Dyed(rgb).Lighter(), Outline.Symmetric((0.32f, -0.37f), (0.32f, 0.2f), (0.22f, 0.35f), (0f, 0.41f)), sign);

    /// <summary>
    /// The sign is centred on the face, so half its thickness sinks into the stone: a Flat sign,
    /// 0.04 thick, stands 0.02 proud. Mirroring in z puts it on the back too, and must follow the
    /// move.
    /// </summary>
    private static Shape Tablet(Paint stone, (float X, float Y)[] outline, Shape sign) =>
        [stone.Plate(Thickness, 0.045f, outline).Mottle(), sign.At(0, 0, Thickness / 2f).MirrorZ()];
}
