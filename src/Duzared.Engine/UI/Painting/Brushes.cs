using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>Smooth-edged paints for sprite painters.</summary>
public static class Brushes
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Runs from one colour at the top to another at the bottom.</summary>
    public static SKPaint Gradient(float top, SKColor topColor, float bottom, SKColor bottomColor) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0f, top), new(0f, bottom), [topColor, bottomColor], SKShaderTileMode.Clamp),
    };
}
