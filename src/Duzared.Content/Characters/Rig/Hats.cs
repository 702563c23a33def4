/*
 * Builds headwear as shapes about the middle of the head, whose box is 0.5 wide and ends at y =
 * 0.25. The methods depend on their arguments alone and keep nothing. Helm extends Cap, while
 * Tricorn sends both brim and trim through Cocked so that they bend alike.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>
/// Common headwear for <see cref="Figure.Hat"/>, about the middle of the head. Brims are tipped back to keep faces in view.
/// </summary>
public static class Hats
{
    /// <summary>
    /// The band, at 0.6 by 0.58, just clears the widest part of the hair's crown, 0.59 by 0.57.
    /// </summary>
    public static Shape Cap(Paint paint, Paint band) =>
    [
        paint.Loft((0.19f, 0.57f, 0.55f), (0.29f, 0.5f, 0.48f), (0.37f, 0.24f, 0.24f)),
        band.Loft((0.12f, 0.6f, 0.58f), (0.2f, 0.6f, 0.58f)),
    ];

    /// <summary>
    /// The neck guard is shifted back, so its front edge is at z = 0.04 below and 0.1 above, well
    /// behind the face.
    /// </summary>
    public static Shape Helm(Paint metal, Paint trim) =>
    [
        Cap(metal, trim),
        trim.Box(0.06f, 0.2f, 0.03f).At(0, 0.04f, 0.29f),
        metal.Darker(0.15f).Loft((-0.18f, 0.6f, 0.34f, -0.13f), (0.13f, 0.57f, 0.38f, -0.09f)),
    ];

    /// <summary>A pair of horns, for a helmet or a bare head.</summary>
    public static Shape Horns(Paint horn, float length = 1f) =>
        horn.Curve(0.085f, 0f, (0, 0, 0), (0.2f * length, 0.08f * length, 0.02f), (0.24f * length, 0.36f * length, 0.08f))
            .Shade(0.7f).At(0.23f, 0.19f, 0).MirrorX();

    /// <summary>
    /// Dropping the faces that are both in front and below y = 0.1 opens the hood for the face. The
    /// dark panel at z = 0.12 is behind the face plane, so it backs the opening and fills it for a
    /// figure without a head.
    /// </summary>
    public static Shape Hood(Paint cloth) =>
    [
        cloth.Loft((-0.3f, 0.62f, 0.56f, -0.02f), (0.17f, 0.64f, 0.64f), (0.3f, 0.48f, 0.56f), (0.4f, 0.06f, 0.3f, -0.08f))
            .Without(face => face.Centre is { Z: > 0.25f, Y: < 0.1f } || face.Normal.Y < -0.9f).Shade(0.75f),
        cloth.Darker(0.6f).Panel(0.6f, 0.5f).At(0, -0.05f, 0.12f),
        cloth.Darker(0.1f).Limb((0, 0.22f, -0.2f), (0, -0.02f, -0.56f), 0.16f, 0f, 4),
    ];

    /// <summary>
    /// Only the cone is bent; the band sits low on it. Both are grouped first so that they tip back
    /// together, before being raised onto the head.
    /// </summary>
    public static Shape Pointed(Paint cloth, Paint band) => Shape.Of(
        cloth.Lathe(8, (0.52f, -0.02f), (0.36f, 0.04f), (0.23f, 0.3f), (0.1f, 0.52f), (0f, 0.72f)).Bend(0.08f, -0.26f).Shade(0.8f),
        band.Shell(8, (0.375f, 0.035f), (0.33f, 0.13f))).Turn(-12, 0, 0).At(0, 0.23f, -0.02f);

    public static Shape Tricorn(Paint felt, Paint trim) => Shape.Of(
        felt.Dome(0.33f, 0.26f, 6),
        Cocked(felt.Lathe(6, (0.36f, -0.02f), (0.42f, 0.16f), (0.3f, 0.04f))),
        Cocked(trim.Shell(6, (0.42f, 0.13f), (0.44f, 0.18f), (0.39f, 0.15f)))).Turn(-12, 0, 0).At(0, 0.21f, -0.02f);

    public static Shape Bandana(Paint cloth) =>
    [
        cloth.Loft((0.12f, 0.56f, 0.54f), (0.24f, 0.55f, 0.53f), (0.3f, 0.36f, 0.36f)),
        cloth.Limb((0, 0.16f, -0.26f), (0.14f, -0.14f, -0.4f), 0.03f, 0.07f, 3).MirrorX(),
    ];

    public static Shape Band(Paint paint) => paint.Loft((0.12f, 0.6f, 0.58f), (0.19f, 0.6f, 0.58f));

    public static Shape Crown(Paint metal, Paint jewel) =>
    [
        metal.Shell(8, (0.27f, 0.24f), (0.3f, 0.36f)).TwoSided(),
        metal.Wedge(0.16f, 0.17f, 0.04f).Turn(12, 0, 0).At(0, 0.35f, 0).Around(8, 0.27f),
        jewel.Gem(0.055f, 4).Turn(90, 0, 0).At(0, 0.31f, 0.28f),
    ];

    /// <summary>Pulls every other corner of a six-sided brim out and down, and pins up those between.</summary>
    private static Shape Cocked(Shape brim) => brim.Turn(0, 30, 0).Warp(point =>
    {
        // The cosine is 1 at 0, 120 and 240 degrees from the front and -1 halfway between. At 1
        // the brim is scaled by 1.3 outwards and 0.6 in height; at -1 by 0.86 and 1.6. One
        // drawn-out corner therefore points forward.
        var corner = MathF.Cos(MathF.Atan2(point.X, point.Z) * 3f);
        return point * new Vector3(1.08f + corner * 0.22f, 1.1f - corner * 0.5f, 1.08f + corner * 0.22f);
    });
}
