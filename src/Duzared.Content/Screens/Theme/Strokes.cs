/*
 * Extends the canvas and its brushes so that a brush can be made, blurred and used in one
 * expression. Radial and Sideways create brushes, Blurred changes the one it is given and hands it
 * back, and the Draw methods and DrawDisc end its life. A brush passed to them must therefore not
 * be kept or shared between calls.
 */
using SkiaSharp;

namespace Duzared.Content.Screens;

/// <summary>Painting in single statements: each call uses its brush once and disposes of it.</summary>
public static class Strokes
{
    /// <summary>
    /// Only the brush is disposed of; the path still belongs to the caller.
    /// </summary>
    public static void Draw(this SKCanvas canvas, SKPath path, SKPaint brush)
    {
        canvas.DrawPath(path, brush);
        brush.Dispose();
    }

    public static void Draw(this SKCanvas canvas, string svgPath, SKPaint brush)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.Draw(path, brush);
    }

    public static void Draw(this SKCanvas canvas, SKRect box, float cornerRadius, SKPaint brush)
    {
        canvas.DrawRoundRect(box, cornerRadius, cornerRadius, brush);
        brush.Dispose();
    }

    public static void DrawDisc(this SKCanvas canvas, float x, float y, float radius, SKPaint brush)
    {
        canvas.DrawCircle(x, y, radius, brush);
        brush.Dispose();
    }

    public static SKPaint Blurred(this SKPaint brush, float sigma)
    {
        brush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return brush;
    }

    /// <summary>Runs through the colours from a point outwards.</summary>
    public static SKPaint Radial(float x, float y, float radius, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp),
    };

    /// <summary>Runs through the colours from left to right.</summary>
    public static SKPaint Sideways(float width, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(default, new SKPoint(width, 0f), colors, SKShaderTileMode.Clamp),
    };

    /// <summary>Lightens and darkens what is already painted, like the grain of leather or paper.</summary>
    public static void AddGrain(this SKCanvas canvas, float frequency, byte strength)
    {
        // Each colour row averages the three noise channels into grey. The last row ignores the
        // noise and sets a constant alpha, so a strength of 90 gives about 0.35.
        const float Third = 1f / 3f;
        // The fixed seed makes the same grain on every run.
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, numOctaves: 3, seed: 7f);
        using var grey = SKColorFilter.CreateColorMatrix(
            [Third, Third, Third, 0, 0, Third, Third, Third, 0, 0, Third, Third, Third, 0, 0, 0, 0, 0, 0, strength / 255f]);
        using var brush = new SKPaint { Shader = noise, ColorFilter = grey, BlendMode = SKBlendMode.Overlay };
        // Covers the whole clip, so call this after painting what should be grained and before
        // what should stay smooth.
        canvas.DrawPaint(brush);
    }

    /// <summary>
    /// A negative margin makes the box larger.
    /// </summary>
    public static SKRect Inset(this SKRect box, float margin) => SKRect.Inflate(box, -margin, -margin);
}
