using SkiaSharp;

namespace Duzared.Content.Screens;

/// <summary>One shape or line of a painted icon, drawn in a square of 64 units.</summary>
public readonly record struct IconLayer(string Path, Pigment Pigment, float Width, bool IsRimmed)
{
    private const float Side = 64f;
    private const float OuterRim = 5f;
    private const float InnerRim = 2.4f;
    private static readonly SKColor RimColor = 0xFF170F0A;

    public static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>An icon of layers from back to front, with one dark rim round them all.</summary>
    public static Sprite Stack(params IconLayer[] layers) => Turned(0f, layers);

    public static Sprite Turned(float degrees, params IconLayer[] layers) => Sprite.Paint(Side, Side, canvas =>
    {
        canvas.RotateDegrees(degrees, Side / 2f, Side / 2f);
        foreach (var layer in layers)
        {
            layer.PaintRim(canvas, OuterRim);
        }

        foreach (var layer in layers)
        {
            layer.PaintRim(canvas, InnerRim);
            layer.PaintBody(canvas);
        }
    });

    private void PaintRim(SKCanvas canvas, float rim)
    {
        if (IsRimmed)
        {
            using var path = SKPath.ParseSvgPathData(Path);
            canvas.Draw(path, Brushes.Stroke(RimColor, Width + rim));
        }
    }

    private void PaintBody(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData(Path);
        canvas.Draw(path, Pigment.Over(path.TightBounds, Width));
        if (IsRimmed && Width == 0f)
        {
            // The outline shifted down and right, seen only inside the shape, lights its upper edges.
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            canvas.Translate(0.7f, 1f);
            canvas.Draw(path, Brushes.Stroke(0x55FFFFFF, 1.4f));
            canvas.Restore();
        }
    }
}
