/*
 * Declares the options, parses the arguments and turns them into one RunOptions for the play
 * callback. Each option object is also the key by which the validator and the action look up what
 * was given. Single values are checked through the options themselves, as ParseSize does for the
 * size, and the rule between options by the root's validator. CommandLines.Run comes last, because
 * the root needs its validator and action by then.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Duzared.Desktop;

/// <summary>The game's command line.</summary>
public static class GameCommand
{
    private const int LargestSide = 8192;

    /// <summary>Calls <paramref name="play"/> if the arguments are sound, and returns the exit code.</summary>
    /// <param name="tellUnheard">Tells what is wrong with the arguments to a player who has no terminal to read it in.</param>
    public static int Run(string[] args, Action<RunOptions> play, Action<string>? tellUnheard = null)
    {
        var dataFolder = CommandLines.Path("--data-dir", "DIR", "The folder for saves, settings and the log.");
        var cloudFolder = CommandLines.Path("--cloud-dir", "DIR", "The folder of the cloud copy.");
        var screenshot = CommandLines.Path("--screenshot", "FILE", "Write the last frame as a PNG file.");
        var size = new Option<(int, int)?>("--size") { Description = "The window's size.", HelpName = "WxH", CustomParser = ParseSize };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var frames = CommandLines.Number("--frames", "Quit after this many frames.", min: 1);
        var floor = CommandLines.Number("--floor", "For development: start a new run on this floor.", min: 1, max: FloorStage.LastFloor);
        var seed = CommandLines.Number("--seed", "For development: start a new run with this seed.");
        var heroClass = CommandLines.Number("--class", "For development: start a new run as this class.", 0, CharacterClass.All.Count - 1);
        var root = new RootCommand("Duzared, a dungeon crawler.")
        {
            dataFolder, size, fullScreen, cloudFolder, frames, screenshot, floor, seed, heroClass,
        };
        // Asks whether an option was given, not what its value is, so --class 0 also counts as
        // starting a run.
        root.Validators.Add(result =>
        {
            var startsRun = new[] { floor, seed, heroClass }.Any(option => result.GetResult(option) is not null);
            if (startsRun && result.GetResult(dataFolder) is null)
            {
                result.AddError("--floor, --seed and --class replace the saved run, so they need a --data-dir of their own.");
            }
        });
        // An omitted size comes out as null and falls back to Display's width and height.
        root.SetAction(given => play(new RunOptions(
            given.GetValue(dataFolder) ?? DefaultDataFolder(),
            given.GetValue(size) ?? (Display.Width, Display.Height),
            given.GetValue(fullScreen),
            given.GetValue(frames),
            given.GetValue(screenshot),
            new LaunchOptions
            {
                CloudFolder = given.GetValue(cloudFolder),
                Floor = given.GetValue(floor),
                Seed = given.GetValue(seed),
                Class = given.GetValue(heroClass),
                SkipsFirstCards = given.GetValue(screenshot) is not null,
            })));
        return CommandLines.Run(root, args, tellUnheard);
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the path
    /// would come back empty, and the result would be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Duzared");

    /// <summary>
    /// Takes two whole numbers around one x: 1280x720 splits in two, while 1280 or 1x2x3 gives
    /// another number of pieces and is refused. Limits are inclusive, so a side of 8192 passes and
    /// 8193 does not.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x', 'X') is [var left, var right]
            && int.TryParse(left, out var width) && width is >= GlWindow.MinimumWidth and <= LargestSide
            && int.TryParse(right, out var height) && height is >= GlWindow.MinimumHeight and <= LargestSide)
        {
            return (width, height);
        }

        var smallest = $"{GlWindow.MinimumWidth}x{GlWindow.MinimumHeight}";
        result.AddError($"--size needs a size from {smallest} to {LargestSide}x{LargestSide}, not '{text}'.");
        // Null alone would mean the default size to Run; the error added above is what refuses the
        // input.
        return null;
    }
}
