/*
 * Paints two sprites for the title screen, the game's name and a dark fade, each made once when
 * the class is first used. PaintName asks Lettering for a single path holding the whole word, then
 * draws that path again and again with different offsets and brushes to build up depth, face and
 * edge. PaintBlades adds the ornament below, last, so that it lies over the letters' thickness.
 */
using SkiaSharp;

namespace Duzared.Content.Screens;

/// <summary>The painted parts of the title screen.</summary>
internal static class TitleArt
{
    private const string Letters = "DUZARED";
    private const float Width = 760f, Height = 156f;
    private const float LetteringWidth = 640f;
    private const float Top = 24f, Baseline = 108f;
    private const float InitialScale = 1.22f;
    private const int Depth = 7;

    /// <summary>The game's name, cast in gold.</summary>
    public static Sprite Name { get; } = Sprite.Paint(Width, Height, PaintName);

    /// <summary>Darkens the scenery behind the buttons.</summary>
    public static Sprite Shade { get; } = Sprite.Paint(64f, 4f, canvas =>
        canvas.Draw(new SKRect(0f, 0f, 64f, 4f), 0f, Strokes.Sideways(64f, 0xB0050308, 0x70050308, 0x00050308)));

    private static void PaintName(SKCanvas canvas)
    {
        using var word = Lettering();
        // Runs from the lowest copy up to offset 0, so the soot outline surrounds the whole
        // thickness of the letters.
        for (var step = Depth; step >= 0; step--)
        {
            canvas.Save();
            canvas.Translate(0f, step);
            canvas.Draw(word, Brushes.Stroke(0xFF140A05, 9f));
            canvas.Restore();
        }

        // Offsets 6 to 1 put brown sides inside the soot; offset 0 is left to the golden face.
        for (var step = Depth - 1; step > 0; step--)
        {
            canvas.Save();
            canvas.Translate(0f, step);
            canvas.Draw(word, Brushes.Stroke(0xFF5E2C0E, 3f));
            canvas.Restore();
        }

        canvas.Draw(word, Brushes.Gradient(Top, 0xFFFFF3BE, Baseline, 0xFFE07A1C));
        canvas.Draw(word, Brushes.Stroke(0xFFFFDF8E, 2f));
        canvas.Save();
        // With the clip on the letters and the stroke moved up and left, only its lower and right
        // edges fall inside, which shades those edges from within.
        canvas.ClipPath(word, antialias: true);
        canvas.Translate(-1.5f, -2.5f);
        canvas.Draw(word, Brushes.Stroke(0x90803008, 2.5f).Blurred(0.8f));
        canvas.Restore();
        PaintBlades(canvas);
    }

    /// <summary>The first and last letters stand taller, and the whole is fitted to one box whatever font is installed.</summary>
    private static SKPath Lettering()
    {
        const float Size = 100f;
        using var builder = new SKPathBuilder();
        var x = 0f;
        foreach (var (index, letter) in Letters.Index())
        {
            using var font = new SKFont(FontFace.Heading.Typeface, index == 0 || index == Letters.Length - 1 ? Size * InitialScale : Size);
            // A tall letter is set (122 - 100) * 0.7 = 15.4 lower, so much of its extra height
            // hangs below the line instead of rising above it.
            using var glyph = font.GetTextPath($"{letter}", new SKPoint(x, (font.Size - Size) * 0.7f));
            builder.AddPath(glyph);
            x += font.MeasureText($"{letter}") + 3f;
        }

        // The path passes to the caller, which disposes it.
        var word = builder.Detach();
        var box = word.TightBounds;
        var (scaleX, scaleY) = (LetteringWidth / box.Width, (Baseline + 18f - Top) / box.Height);
        var left = (Width - LetteringWidth) / 2f;
        // Width and height scale separately, so the word fills x 60 to 700 and y 24 to 126
        // exactly, stretched if the font's proportions differ.
        word.Transform(SKMatrix.CreateScaleTranslation(scaleX, scaleY, left - (box.Left * scaleX), Top - (box.Top * scaleY)));
        return word;
    }

    private static void PaintBlades(SKCanvas canvas)
    {
        const string Blades = "M178 132l188-4v8zM582 132l-188-4v8z";
        const string Jewel = "M380 120l11 12-11 12-11-12z";
        // The two strings can be joined because each begins with an absolute move.
        canvas.Draw(Blades + Jewel, Brushes.Stroke(0xFF140A05, 5f));
        canvas.Draw(Blades, Brushes.Gradient(128f, 0xFFFFE9A8, 136f, 0xFFA8641C));
        canvas.Draw(Jewel, Brushes.Gradient(120f, 0xFFFF8A6A, 144f, 0xFF8E1414));
        canvas.Draw(Jewel, Brushes.Stroke(0xFFF0CB7E, 1.5f));
    }
}
