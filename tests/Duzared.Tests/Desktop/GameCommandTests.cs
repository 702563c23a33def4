/*
 * Runs GameCommand on argument lists with a callback in place of the game. Bad arguments must give
 * a non-zero code and one message without the callback being called; good ones must reach it as
 * options.
 */
using Duzared.Desktop;

namespace Duzared.Tests;

/// <summary>The game's command line.</summary>
public sealed class GameCommandTests
{
    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 0x0")]
    [InlineData("--frames 0")]
    [InlineData("--frames")]
    [InlineData("--volume 3")]
    [InlineData("--floor 3")] // would replace the player's own run
    [InlineData("--seed 3")]
    [InlineData("--data-dir saves --floor 21")]
    [InlineData("--data-dir saves --class 15")]
    public void BadArgumentsFailWithoutStartingTheGameAndAreToldWithoutATerminal(string arguments)
    {
        var told = new List<string>();

        Assert.NotEqual(0, GameCommand.Run(arguments.Split(' '), _ => Assert.Fail("The game started."), told.Add));

        // The last option on the line is the one at fault: "--data-dir saves --floor 21" must be
        // answered with a message that names --floor.
        Assert.Contains(arguments.Split(' ').Last(word => word.StartsWith("--", StringComparison.Ordinal)), Assert.Single(told), StringComparison.Ordinal);
    }

    [Fact]
    public void EveryOptionReachesTheGame()
    {
        const string Arguments =
            "--data-dir d --size 800x600 --fullscreen --cloud-dir c --frames 5 --screenshot s --floor 4 --seed -7 --class 2";
        RunOptions? given = null;

        Assert.Equal(0, GameCommand.Run(Arguments.Split(' '), options => given = options));

        var launch = new LaunchOptions { CloudFolder = "c", Floor = 4, Seed = -7, Class = 2, SkipsFirstCards = true };
        // Compares all the options at once, so one that is lost or misread fails: -7 has to be
        // read as the seed's value, not as another option.
        Assert.Equal(new RunOptions("d", (800, 600), FullScreen: true, Frames: 5, Screenshot: "s", launch), given);
    }
}
