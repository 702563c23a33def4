/*
 * Makes hairstyles and beards out of a few shared pieces: a crown over the skull, a nape behind
 * it, and Lock, a spike from which bangs, partings, tufts and moustaches are made. The two For
 * overloads choose the pieces by style and give an empty shape for None. Everything is modelled
 * about the middle of the head, so the results can be added to a head without being moved.
 */
namespace Duzared.Content.Characters;

/// <summary>Hairstyles and beards, about the middle of the head.</summary>
internal static class HairModels
{
    /// <summary>
    /// The Mohawk's wedges are raised by 0.22 before they are turned, so they ride an arc over the
    /// head at 35, 3, -29, -61 and -93 degrees, front to back. Fringe has no Crown and leaves the
    /// top bare.
    /// </summary>
    public static Shape For(Hair style, Paint hair) => style switch
    {
        Hair.Short => [Crown(hair), Nape(hair, -0.1f), Lock(hair, (-0.14f, 0.25f, 0.2f), (0.2f, 0.15f, 0.26f), 0.09f)],
        Hair.Tousled => [Crown(hair), Nape(hair, -0.12f), Bangs(hair), Tufts(hair, 5, 0.2f)],
        Hair.Long =>
        [
            Crown(hair),
            Nape(hair, -0.4f),
            Parting(hair),
            Lock(hair, (0.25f, 0.16f, 0.1f), (0.28f, -0.36f, 0.12f), 0.1f).MirrorX(),
        ],
        Hair.Ponytail =>
        [
            Crown(hair), Nape(hair, -0.1f), Bangs(hair),
            hair.Curve(0.12f, 0.02f, (0, 0.22f, -0.2f), (0, 0.28f, -0.43f), (0, -0.26f, -0.5f)),
        ],
        Hair.Braids =>
        [
            Crown(hair),
            Nape(hair, -0.14f),
            Parting(hair),
            Braid(hair, 0.5f).Turn(-18, 0, 4).At(0.27f, 0.02f, 0.1f).MirrorX(),
        ],
        Hair.Bun => [Crown(hair), Nape(hair, -0.1f), Parting(hair), hair.Ball(0.15f, 6).At(0, 0.38f, -0.12f)],
        Hair.Mohawk => Shape.Many(5, i => hair.Wedge(0.11f, 0.26f, 0.2f, 0.02f).At(0, 0.22f, 0).Turn(35f - i * 32f, 0, 0)).Shade(0.8f),
        Hair.Spiky =>
        [
            Crown(hair),
            Nape(hair, -0.08f),
            Tufts(hair, 7, 0.34f),
            Lock(hair, (0, 0.22f, 0.16f), (0.03f, 0.52f, 0.24f), 0.12f),
        ],
        Hair.Fringe => [Nape(hair, -0.12f).Scale(1f, 0.7f, 1f), Lock(hair, (0.2f, 0.06f, -0.02f), (0.4f, 0.16f, -0.04f), 0.1f).MirrorX()],
        Hair.Wild =>
        [
            Crown(hair), Nape(hair, -0.3f), Bangs(hair), Tufts(hair, 5, 0.24f),
            Lock(hair, (0, 0.14f, 0.2f), (0, -0.16f, 0.46f), 0.14f).Around(5, arc: 190f).Turn(0, 180, 0),
        ],
        _ => [],
    };

    public static Shape For(Beard style, Paint hair) => style switch
    {
        Beard.Stubble => hair.Mixed(Paints.Skin, 0.45f).Loft((-0.262f, 0.36f, 0.3f, 0.08f), (-0.165f, 0.48f, 0.34f, 0.08f)),
        Beard.Moustache => hair.Tube(0.05f, 0.008f, 4, (0, -0.11f, 0.26f), (0.14f, -0.14f, 0.28f), (0.25f, -0.04f, 0.27f)).MirrorX(),
        Beard.Goatee => [Moustache(hair), Lock(hair, (0, -0.19f, 0.21f), (0, -0.44f, 0.3f), 0.09f)],
        Beard.Full => [Moustache(hair), Chin(hair, -0.38f, 0.3f)],
        Beard.Long => [Moustache(hair), Chin(hair, -0.72f, 0.05f)],
        Beard.Braided =>
        [
            Moustache(hair),
            Chin(hair, -0.36f, 0.34f),
            Braid(hair, 0.34f).Turn(-10, 0, 0).At(0.1f, -0.32f, 0.27f).MirrorX(),
        ],
        Beard.Whiskers => hair.SquareLoft((-0.24f, 0.14f, 0.2f, 0.06f), (0.1f, 0.05f, 0.1f)).At(0.235f, 0, 0.1f).MirrorX(),
        _ => [],
    };

    /// <summary>
    /// Loft sections read height, width, depth and shift in z, from the bottom up. At 0.59 wide the
    /// hair stands 0.045 outside each side of the 0.5 wide head.
    /// </summary>
    private static Shape Crown(Paint hair) =>
        hair.Loft((0.15f, 0.59f, 0.57f, -0.005f), (0.26f, 0.56f, 0.55f, -0.005f), (0.33f, 0.36f, 0.38f, -0.02f)).Bottomless().Shade(0.85f);

    /// <summary>
    /// The bottom sets how low the hair hangs and must stay below the upper section at 0.17. That
    /// section overlaps the Crown, which starts at 0.15, so no gap opens between them.
    /// </summary>
    private static Shape Nape(Paint hair, float bottom) =>
        hair.Darker(0.12f).Loft((bottom, 0.52f, 0.22f, -0.18f), (0.17f, 0.59f, 0.46f, -0.06f)).Bottomless().Shade(0.75f);

    /// <summary>
    /// Roots are 0.14 apart but tips 0.16, so the three locks fan out as they fall, with tips at x
    /// = -0.12, 0.04 and 0.2.
    /// </summary>
    private static Shape Bangs(Paint hair) =>
        Shape.Many(3, i => Lock(hair, (i * 0.14f - 0.16f, 0.27f, 0.2f), (i * 0.16f - 0.12f, 0.11f + i * 0.01f, 0.29f), 0.1f));

    private static Shape Parting(Paint hair) => Lock(hair, (0.02f, 0.25f, 0.22f), (0.29f, 0.06f, 0.23f), 0.09f).MirrorX();

    /// <summary>
    /// Tufts are modelled leaning forward, then turned to their bearing. Five of them stand at 50,
    /// 110, 170, 230 and 290 degrees, which leaves the widest gap, 120 degrees, over the face.
    /// </summary>
    private static Shape Tufts(Paint hair, int count, float length) => Shape.Many(count, i =>
        Lock(hair.Lighter(0.1f), (0, 0.24f, 0.1f), (0, 0.28f + length * 0.7f, 0.12f + length * 0.7f), 0.12f)
            .Turn(Shape.Vary(i) * 14f, 50f + i * 300f / count, 0));

    private static Shape Lock(Paint hair, Spot root, Spot tip, float radius) => hair.Limb(root, tip, radius, 0f, 4);

    /// <summary>
    /// Hangs from y = 0 down to -length. Heights scale with the length but radii do not; the brass
    /// ring of 0.056 encloses the narrow place of 0.035 at 0.66 of the length.
    /// </summary>
    private static Shape Braid(Paint hair, float length) =>
    [
        hair.Lathe(4, (0f, -length), (0.06f, length * -0.82f), (0.035f, length * -0.66f), (0.075f, length * -0.4f), (0.05f, 0f)),
        Paints.Brass.Shell(4, (0.056f, length * -0.72f), (0.056f, length * -0.58f)),
    ];

    private static Shape Moustache(Paint hair) => Lock(hair.Lighter(0.12f), (0, -0.105f, 0.27f), (0.19f, -0.19f, 0.29f), 0.055f).MirrorX();

    /// <summary>
    /// The bottom must lie below -0.27, the next section up. A longer beard is pushed further
    /// forward: the tip is at z = 0.235 for -0.38 and at 0.32 for -0.72.
    /// </summary>
    private static Shape Chin(Paint hair, float bottom, float tipWidth) =>
    [
        hair.Loft((bottom, tipWidth, tipWidth * 0.5f, 0.14f - bottom * 0.25f), (-0.27f, 0.47f, 0.3f, 0.16f), (-0.15f, 0.53f, 0.32f, 0.12f))
            .Shade(0.8f),
        hair.Box(0.06f, 0.28f, 0.13f).At(0.24f, -0.03f, 0.11f).MirrorX(),
    ];
}
