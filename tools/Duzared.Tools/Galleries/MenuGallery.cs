/*
 * Starts a fresh game for each window size, walks it through the stops of MenuTour and pictures
 * every stop. The first tour saves full screenshots; the other two collect shrunken captures,
 * which Studio.Pictures lays out and disposes of.
 */
using SkiaSharp;

namespace Duzared.Tools;

/// <summary>Every screen of the menu, and sheets of them in a narrow and a wide window.</summary>
public sealed class MenuGallery() : Gallery("screens")
{
    private const int SheetCellWidth = 640;

    public override void Draw(Studio studio)
    {
        Tour(studio, 1280, 720, stop => studio.Screenshot($"menu-{stop}"));
        DrawSheet(studio, "narrow-menu", 1024, 768);
        DrawSheet(studio, "wide-menu", 2560, 1080);
    }

    private static void DrawSheet(Studio studio, string name, int width, int height)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        var cells = new List<(string, SKBitmap)>();
        Tour(studio, width, height, stop =>
        {
            // Of the stops that begin with "class-", one stands for all on a sheet.
            if (!stop.StartsWith("class-", StringComparison.Ordinal) || stop == "class-07")
            {
                using var full = studio.Renderer.Capture();
                // The height keeps the window's proportions: 1024 by 768 becomes 640 by 480, and
                // 2560 by 1080 becomes 640 by 270.
                cells.Add((stop, full.Resize(new SKSizeI(SheetCellWidth, SheetCellWidth * height / width), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))));
            }
        });
        studio.Pictures(name, cells, columns: 3);
    }

    private static void Tour(Studio studio, int width, int height, Action<string> take)
    {
        using var host = new Host(GameScene.HostOptions(studio.NewDataFolder(), new LaunchOptions()) with { Seed = 1 });
        (Display.Width, Display.Height) = (width, height);
        foreach (var stop in MenuTour.Stops(studio.Language))
        {
            take(stop);
        }
    }
}
