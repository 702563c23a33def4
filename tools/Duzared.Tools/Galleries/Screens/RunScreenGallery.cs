namespace Duzared.Tools;

/// <summary>Every screen of a run, opened by the game's own rules on a real floor, in three shapes of window and with a pad.</summary>
public sealed class RunScreenGallery() : Gallery("screens")
{
    public override void Draw(Studio studio)
    {
        (string Suffix, int Width, int Height)[] windows = [("", 1280, 720), ("-4x3", 1024, 768), ("-21x9", 2560, 1080)];
        var options = GameScene.HostOptions(studio.NewDataFolder(), new LaunchOptions { Floor = 3 });
        using var host = new Host(options with { Seed = 3 });
        foreach (var screen in RunScreenTour.Visit(studio.Language))
        {
            foreach (var (suffix, width, height) in windows)
            {
                (Display.Width, Display.Height) = (width, height);
                studio.Screenshot($"run{suffix}-{screen}");
            }

            (Display.Width, Display.Height) = (1280, 720);
            Pad.Connect(PadKind.Shapes);
            studio.Screenshot($"pad-run-{screen}");
            Pad.Connect(PadKind.None);
        }
    }
}
