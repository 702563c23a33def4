/*
 * Makes thin signs in the xy plane, centred on the origin, for other models to scale and place.
 * Mirrored goes through Flat, and Skull and Fire stack such pieces at small steps in z so that
 * each layer shows.
 */
namespace Duzared.Content.Items;

/// <summary>Signs in low relief, about 0.45 across, centred and facing +z.</summary>
internal static class Emblems
{
    private const float Relief = 0.04f;

    public static Shape Flat(Paint paint, params (float X, float Y)[] outline) => paint.Extrude(Relief, outline);

    /// <summary>
    /// Takes the right half from bottom to top. A half that starts at x = 0 ends in a point; one
    /// that starts beside it gets a flat base.
    /// </summary>
    public static Shape Mirrored(Paint paint, params (float X, float Y)[] half) => Flat(paint, Outline.Symmetric(half));

    public static Shape Stroke(Paint paint, params (float X, float Y)[] path) =>
        paint.Tube(0.03f, 0.03f, 4, [.. path.Select(point => (Spot)(point.X, point.Y, 0f))]);

    /// <summary>
    /// Flat's front is at half of Relief, 0.02, so 0.024 puts the eyes just before it. With apart =
    /// 0 the pair falls together into one.
    /// </summary>
    public static Shape Eyes(Paint paint, float apart, float height, float radius = 0.045f) =>
        paint.Decal(Outline.Circle(radius, 6)).At(apart, height, Relief * 0.6f).MirrorX();

    public static Shape Skull(Paint bone, Paint sockets) =>
    [
        Mirrored(bone, (0.1f, -0.21f), (0.1f, -0.1f), (0.19f, -0.04f), (0.18f, 0.13f), (0.09f, 0.21f)),
        Eyes(Paints.Black, 0.08f, 0.02f, 0.058f),
        Eyes(sockets, 0.08f, 0.02f, 0.025f).At(0, 0, 0.003f),
        Paints.Black.Panel(0.015f, 0.08f).Row(3, 0.05f, 0, 0).At(0, -0.17f, Relief * 0.6f),
    ];

    public static Shape Fire(Paint outer, Paint core)
    {
        (float, float)[] tongue =
            [(-0.08f, -0.22f), (0.08f, -0.22f), (0.18f, -0.08f), (0.14f, 0.12f), (0.08f, 0.03f), (0f, 0.27f), (-0.09f, 0.02f),
                (-0.14f, 0.08f), (-0.18f, -0.08f)];
        // Stretching the core by 1.5 in z brings its front to 0.03, ahead of the outer flame's
        // 0.02.
        return [Flat(outer, tongue), Flat(core, tongue).Scale(0.5f, 0.5f, 1.5f).At(0, -0.09f, 0)];
    }

    /// <summary>Copies turned about the middle, like spokes.</summary>
    public static Shape Spokes(Shape spoke, int count) => Shape.Many(count, i => spoke.Turn(0, 0, i * 360f / count));
}
