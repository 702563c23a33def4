/*
 * Draws text that is already broken into lines, one quad for each glyph that is not blank. The pen
 * moves in the widget's units, while glyph images are picked from the atlas in whole pixel sizes,
 * so each glyph is either set on the pixel grid or scaled back to units.
 */
namespace Duzared.Engine.UI;

internal sealed partial class Painter
{
    private readonly GlyphAtlas _atlas = new();

    /// <summary>Draws the letters, or with an outline above 0 their rim, aligned at a share of the box.</summary>
    public void DrawText(TextBlock text, Box box, Vector2 alignment, Color color, float outline)
    {
        var wantedSize = text.FontSize * Ui.Scale;
        var pixelSize = Math.Clamp((int)MathF.Round(wantedSize), 1, GlyphAtlas.MaxPixelSize);
        // At least one pixel, so a thin outline does not round away: 0.4 pixels still gives 1.
        var rim = outline > 0f ? Math.Max((int)MathF.Round(outline * pixelSize / text.FontSize), 1) : 0;
        var isSharp = IsPixelAligned && wantedSize <= GlyphAtlas.MaxPixelSize;
        var top = box.Min.Y + ((box.Size.Y - text.Size.Y) * alignment.Y);
        foreach (var line in text.Lines)
        {
            var left = box.Min.X + ((box.Size.X - (line.Width * text.FontSize)) * alignment.X);
            var pen = new Vector2(left, top + (TextBlock.Ascent * text.FontSize));
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = text.Glyphs[i];
                if (!glyph.IsBlank)
                {
                    // At size 20 and a scale of 1.5 the image is 30 pixels, so Freely shrinks it
                    // by 20 / 30 to return to units.
                    var (matrix, phase) = isSharp ? OnPixelGrid(pen) : (Freely(pen, text.FontSize / pixelSize), 0);
                    var image = _atlas.Find(glyph, pixelSize, rim, phase);
                    EmitBox(image.Page, image.Pixels, matrix, image.Uv, color);
                }

                pen.X += glyph.Advance * text.FontSize;
            }

            top += TextBlock.LineHeight * text.FontSize;
        }
    }

    private (Matrix3x2 Matrix, int Phase) OnPixelGrid(Vector2 pen)
    {
        var pixel = ToWindow(pen);
        var left = MathF.Floor(pixel.X);
        // The fraction lost by flooring x picks the phase: at 10.6, four phases would give 2.
        return (Matrix3x2.CreateTranslation(left, Snap(pixel).Y), (int)((pixel.X - left) * GlyphAtlas.Phases));
    }

    private Matrix3x2 Freely(Vector2 pen, float unitsPerPixel) =>
        Matrix3x2.CreateScale(unitsPerPixel) * Matrix3x2.CreateTranslation(pen) * _place.ToWindow;
}
