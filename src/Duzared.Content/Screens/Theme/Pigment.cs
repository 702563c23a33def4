using SkiaSharp;

namespace Duzared.Content.Screens;

/// <summary>A colour for painting the interface, lit from above.</summary>
public readonly record struct Pigment(SKColor Light, SKColor Dark)
{
    public static readonly Pigment Steel = new(0xFFF2F5F7, 0xFF7C8794);
    public static readonly Pigment Iron = new(0xFF6A6E78, 0xFF25262C);
    public static readonly Pigment Brass = new(0xFFE9C67C, 0xFF80592A);
    public static readonly Pigment Gold = new(0xFFFFE98F, 0xFFD38A1C);
    public static readonly Pigment Leather = new(0xFFB87C45, 0xFF63391D);
    public static readonly Pigment Wood = new(0xFF8C5A31, 0xFF472913);
    public static readonly Pigment Paper = new(0xFFFAEFD2, 0xFFCDB27C);
    public static readonly Pigment Red = new(0xFFFF6E5A, 0xFF9E1B1B);
    public static readonly Pigment Fire = new(0xFFFFD257, 0xFFE5501B);
    public static readonly Pigment Green = new(0xFFB5EC6A, 0xFF3A8E2E);
    public static readonly Pigment Blue = new(0xFF9BE6FF, 0xFF2A6FD1);
    public static readonly Pigment Violet = new(0xFFD9A8FF, 0xFF6A35C2);
    public static readonly Pigment Soot = new(0xFF2A1E17, 0xFF140E0B);
    public static readonly Pigment Shine = new(0xE0FFFFFF, 0x70FFFFFF);

    public static Pigment Of(Color color) => new(ToSkia(Color.Lerp(color, Color.White, 0.3f)), ToSkia((color * 0.62f).WithAlpha(1f)));

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>A brush that fills, or with a width strokes, from the light colour at the top to the dark one at the bottom.</summary>
    public SKPaint Over(SKRect area, float strokeWidth = 0f)
    {
        var brush = strokeWidth > 0f ? Brushes.Stroke(SKColors.White, strokeWidth) : Brushes.Fill(SKColors.White);
        SKPoint top = new(area.MidX - (area.Height * 0.15f), area.Top - 0.5f);
        SKPoint bottom = new(area.MidX + (area.Height * 0.15f), area.Bottom + 0.5f);
        brush.Shader = SKShader.CreateLinearGradient(top, bottom, [Light, Dark], SKShaderTileMode.Clamp);
        return brush;
    }

    /// <summary>A filled shape of an icon, as SVG path data.</summary>
    public IconLayer Shape(string path) => new(path, this, Width: 0f, IsRimmed: true);

    public IconLayer Disc(float x, float y, float radius) => Shape(IconLayer.Circle(x, y, radius));

    /// <summary>A thick line with a dark rim, such as a haft or a strap.</summary>
    public IconLayer Rod(string path, float width) => new(path, this, width, IsRimmed: true);

    /// <summary>A detail without a rim: a line of the given width, or without one a patch.</summary>
    public IconLayer Mark(string path, float width = 0f) => new(path, this, width, IsRimmed: false);
}
