/*
 * Pictures the special icons, then tours the menu in a fresh game for each window shape, once with
 * a pad connected. Tour sets up the game and hands each stop's name to a callback, which either
 * saves a screenshot or collects a shrunken capture for a sheet.
 */
using SkiaSharp;

namespace Duzared.Tools;

/// <summary>Every screen of the menu, and sheets of them in a narrow window, in a wide one and with a pad.</summary>
public sealed class MenuGallery() : Gallery("screens")
{
    private const int SheetCellWidth = 640;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public override void Draw(Studio studio)
    {
        studio.Icons("specials", CharacterClass.All.Select(hero => ($"{hero.Type}", Icons.Special(hero).TextureAt(2f))));
        Tour(studio, 1280, 720, PadKind.None, stop => studio.Screenshot($"menu-{stop}"));
        DrawSheet(studio, "narrow-menu", 1024, 768);
        DrawSheet(studio, "wide-menu", 2560, 1080);
        DrawSheet(studio, "pad-menu", 1280, 720, PadKind.Shapes);
    }

    private static void DrawSheet(Studio studio, string name, int width, int height, PadKind pad = PadKind.None)
    {
        // Asked before the tour, so that an unwanted sheet doesn't cost a whole game.
        if (!studio.Wants(name))
        {
            return;
        }

        var cells = new List<(string, SKBitmap)>();
        Tour(studio, width, height, pad, stop =>
        {
            if (!stop.StartsWith("class-", StringComparison.Ordinal) || stop == "class-07")
            {
                // The full capture is released at once; the resized copy lives until
                // Studio.Pictures disposes of it.
                using var full = studio.Renderer.Capture();
                cells.Add((stop, full.Resize(new SKSizeI(SheetCellWidth, SheetCellWidth * height / width), Smooth)));
            }
        });
        studio.Pictures(name, cells, columns: 3);
    }

    private static void Tour(Studio studio, int width, int height, PadKind pad, Action<string> take)
    {
        using var host = studio.StartGame();
        (Display.Width, Display.Height) = (width, height);
        // Set on every tour, PadKind.None included, so that a tour doesn't depend on the pad of an
        // earlier one.
        Pad.Connect(pad);
        foreach (var stop in MenuTour.Stops(studio.Language))
        {
            take(stop);
        }
    }
}
