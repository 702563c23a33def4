/*
 * Draws the icon in code and returns it as PNG bytes, with no image file behind it. Png makes the
 * bitmap and scales the canvas, so Paint and its helpers work in fixed units of a 1024 square
 * whatever size is asked for. Painting runs from back to front: plate, doorway, sword, then the
 * border lines. The path strings are shared between passes, so an outline and its fill keep the
 * same shape.
 */
using SkiaSharp;

namespace Duzared.Content.Screens;

/// <summary>The program's icon: a sword standing before the glowing doorway of the dungeon, on an iron plate.</summary>
public static class ProgramIcon
{
    /// <summary>The side of the square that the icon is drawn on; every other size is scaled from it.</summary>
    private const float Side = 1024f;

    // The plate leaves the margin that desktop icons keep round their body.
    private const float Margin = 100f, Corner = 185f, Border = 14f;

    /// <summary>
    /// Left open at the foot, so that strokes draw the two jambs and the arch but no line across
    /// the threshold.
    /// </summary>
    private const string Doorway = "M292 924V440A220 220 0 0 1 732 440V924";
    private const string Blade = "M490 330h44v440l-22 84-22-84z";
    private const string Guard = "M384 296h256q14 0 14 18v8q0 18-14 18H384q-14 0-14-18v-8q0-18 14-18z";
    private const string Grip = "M494 200h36v96h-36z";
    private const string Jewel = "M512 292l22 26-22 26-22-26z";
    private const uint Soot = 0xFF140A05;

    /// <summary>The icon as a PNG file of the given side.</summary>
    public static byte[] Png(int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The canvas is disposed before the bitmap is read, so that the drawing is finished by the
        // time the image is made.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / Side);
            Paint(canvas);
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void Paint(SKCanvas canvas)
    {
        var plate = new SKRect(Margin, Margin, Side - Margin, Side - Margin);
        canvas.Draw(plate, Corner, Brushes.Gradient(Margin, 0xFF3B342E, Side - Margin, 0xFF120E0B));
        canvas.Save();
        // Keeps the grain and the wide door frame inside the rounded plate; the sword comes after
        // Restore and is not clipped.
        canvas.ClipRoundRect(new SKRoundRect(plate, Corner), antialias: true);
        canvas.AddGrain(0.02f, 60);
        PaintDoorway(canvas);
        canvas.Restore();
        PaintSword(canvas);
        // A stroke straddles its path, so insetting by half its width, 7, makes the gold cover 100
        // to 114 and end flush with the plate. The corner shrinks by the same amount to stay
        // concentric.
        canvas.Draw(Inset(plate, Border / 2f), Corner - (Border / 2f), Brushes.Stroke(0xFFB8893C, Border));
        canvas.Draw(Inset(plate, Border + 3f), Corner - Border - 3f, Brushes.Stroke(Soot, 4f));
    }

    private static void PaintDoorway(SKCanvas canvas)
    {
        // The added z closes the shape for filling.
        using var opening = SKPath.ParseSvgPathData(Doorway + "z");
        canvas.Draw(opening, Strokes.Radial(512f, 760f, 460f, 0xFFF0A040, 0xFF9A4614, 0xFF2A140A, 0xFF0C0806));
        canvas.Draw(Doorway, Brushes.Stroke(Soot, 64f));
        canvas.Draw(Doorway, Brushes.Stroke(0xFF5A5048, 44f));
        canvas.Draw(Doorway, Brushes.Stroke(0xFF7A6E62, 6f));
    }

    private static void PaintSword(SKCanvas canvas)
    {
        // Soot goes under all the parts first. The later fills cover the inner half of each 18
        // wide stroke and leave a rim of 9 outside.
        foreach (var part in (string[])[Blade, Guard, Grip, Jewel])
        {
            canvas.Draw(part, Brushes.Stroke(Soot, 18f));
        }

        canvas.DrawDisc(512f, 180f, 34f, Brushes.Fill(Soot));
        canvas.Save();
        // The halves are written from the blade's left edge, 0 to 22 and 22 to 44, and land on 490
        // to 534, meeting at 512.
        canvas.Translate(490f, 0f);
        canvas.Draw("M0 330h22v524l-22-84z", Strokes.Sideways(22f, 0xFFC9D2DA, 0xFFF4F7FA));
        canvas.Draw("M22 330h22v440l-22 84z", Strokes.Sideways(22f, 0xFF8A96A2, 0xFF5E6874));
        canvas.Restore();
        canvas.Draw("M512 350v400", Brushes.Stroke(0x60404A56, 4f));
        canvas.Draw(Grip, Brushes.Fill(0xFF5E2C0E));
        // Gives five wraps, at 214 to 294. The last slants down to 304, past the grip's end at
        // 296, and the guard painted next hides that end.
        for (var wrap = 214f; wrap < 296f; wrap += 20f)
        {
            canvas.Draw($"M494 {wrap}l36 10", Brushes.Stroke(0xFF2E1406, 5f));
        }

        canvas.Draw(Guard, Brushes.Gradient(296f, 0xFFFFE9A8, 340f, 0xFFA8641C));
        canvas.DrawDisc(512f, 180f, 26f, Strokes.Radial(504f, 172f, 30f, 0xFFFFE9A8, 0xFFA8641C));
        canvas.Draw(Jewel, Brushes.Gradient(292f, 0xFFFF8A6A, 344f, 0xFF8E1414));
        canvas.Draw(Jewel, Brushes.Stroke(0xFFF0CB7E, 3f));
    }

    private static SKRect Inset(SKRect box, float by) => new(box.Left + by, box.Top + by, box.Right - by, box.Bottom - by);
}
