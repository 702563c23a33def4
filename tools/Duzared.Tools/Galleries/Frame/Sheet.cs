/*
 * Composes pictures and their captions into one bitmap on an even grid, with cells sized for the
 * widest and the tallest picture. The caller owns the bitmap returned.
 */
using SkiaSharp;

namespace Duzared.Tools;

/// <summary>Lays labelled pictures out in rows.</summary>
internal static class Sheet
{
    private const int Gap = 4;
    private const int LabelHeight = 22;
    private const float TextSize = 14f;

    private static readonly SKColor Paper = new(0x14, 0x15, 0x1A);
    private static readonly SKColor Mount = new(0x2B, 0x27, 0x26);
    private static readonly SKColor Ink = new(0xE8, 0xDC, 0xC0);

    /// <summary>
    /// Needs at least one cell, since Max throws on an empty sequence.
    /// </summary>
    public static (int Width, int Height) CellOf(IEnumerable<(string Label, SKBitmap Picture)> cells) =>
        (cells.Max(cell => cell.Picture.Width) + Gap, cells.Max(cell => cell.Picture.Height) + LabelHeight + Gap);

    public static SKBitmap Compose(IReadOnlyList<(string Label, SKBitmap Picture)> cells, int columns)
    {
        var (width, height) = CellOf(cells);
        // Ten cells in 4 columns make 9 / 4 + 1 = 3 rows; three cells in 8 columns make a sheet
        // only 3 wide.
        var sheet = new SKBitmap(Math.Min(columns, cells.Count) * width + Gap, ((cells.Count - 1) / columns + 1) * height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, TextSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var mount = new SKPaint { Color = Mount };
        canvas.Clear(Paper);
        for (var i = 0; i < cells.Count; i++)
        {
            var (label, picture) = cells[i];
            var (left, top) = (i % columns * width + Gap, i / columns * height + Gap);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawRect(left, top, picture.Width, picture.Height, mount);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            // Reset for each label, then shrunk to fit: 192 wide in a space of 96 halves the size
            // to 7. The floor of 1 avoids dividing by zero for an empty label.
            font.Size = TextSize;
            font.Size *= MathF.Min(1f, (width - 2f * Gap) / MathF.Max(font.MeasureText(label), 1f));
            canvas.DrawText(label, left + 2, top + height - Gap - 6, SKTextAlign.Left, font, ink);
        }

        return sheet;
    }
}
