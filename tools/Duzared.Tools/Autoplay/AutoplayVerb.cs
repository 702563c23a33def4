/*
 * Runs one automated playthrough from the command line and sums it up. Objection turns down
 * options that contradict each other, and Run turns the rest into launch options, starts a Host
 * and lets an Autoplayer drive it until Play returns an outcome. The summary is built from that
 * outcome, the player's tallies, the fault count and the two clocks, all read while the host is
 * still up.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Duzared.Tools;

/// <summary>Plays the game through its keys, pointer or pad, and reports how far it got.</summary>
public sealed class AutoplayVerb() : Verb("autoplay", "Plays until it has left a floor, won or died.")
{
    private readonly Option<int?> _class = CommandLines.Number("--class", "The class to play", 0, CharacterClass.All.Count - 1);
    private readonly Option<int?> _rng = CommandLines.Number("--rng", "Seeds all chance; 1 by default");
    private readonly Option<int?> _from = CommandLines.Number("--from-floor", "The floor to start on", 1, FloorStage.LastFloor);
    private readonly Option<int?> _to = CommandLines.Number("--to-floor", "The last floor to play", 1, FloorStage.LastFloor);
    private readonly Option<bool> _tutorial = new("--tutorial") { Description = "Starts from the menu and plays the tutorial first" };
    private readonly Option<bool> _pad = new("--pad") { Description = "Plays with a game pad" };
    private readonly Option<bool> _invulnerable = new("--invulnerable") { Description = "Keeps the hero's health out of reach" };
    private readonly Option<string?> _dataDir = CommandLines.Path("--data-dir", "DIR", "The data folder; a temporary one by default");
    private readonly Option<string?> _shots = CommandLines.Path("--shots", "DIR", "Takes screenshots into this folder along the way");
    private readonly Option<string?> _mode = new Option<string?>("--mode") { Description = "The game mode" }
        .AcceptOnlyFromAmong("normal", "hardcore", "darkness");

    protected override IEnumerable<Symbol> Parameters =>
        [_class, _mode, _rng, _from, _to, _tutorial, _pad, _invulnerable, _dataDir, _shots];

    protected override string? Objection(ParseResult given)
    {
        // An option left out is null, and a comparison with null is false, so this objects only
        // when both floors were given: 5 to 3 is refused, while --to-floor 3 alone passes.
        if (given.GetValue(_to) < given.GetValue(_from))
        {
            return "--to-floor cannot come before --from-floor.";
        }

        // Values that match the tutorial's own run are let through: --class 0 or --from-floor 1
        // passes beside --tutorial, --class 2 does not.
        var isSpecialRun = given.GetValue(_from) > 1 || given.GetValue(_class) > 0 || given.GetValue(_mode) is not (null or "normal");
        return given.GetValue(_tutorial) && isSpecialRun ? "--tutorial always leads to a normal run from floor 1 as class 0." : null;
    }

    protected override VerbReport Run(ParseResult arguments)
    {
        var clock = Stopwatch.StartNew();
        var launch = arguments.GetValue(_tutorial) ? new LaunchOptions() : new LaunchOptions
        {
            Floor = arguments.GetValue(_from) ?? 1,
            Class = arguments.GetValue(_class),
            IsHardcore = arguments.GetValue(_mode) == "hardcore",
            IsDarkness = arguments.GetValue(_mode) == "darkness",
        };
        // Disposal runs in reverse order of declaration, so the host is gone before the folder it
        // may be writing to.
        using var scratch = new TempFolder();
        using var studio = arguments.GetValue(_shots) is { } shots ? new Studio(Directory.CreateDirectory(shots).FullName) : null;
        var options = GameScene.HostOptions(arguments.GetValue(_dataDir) ?? scratch.Path, launch);
        using var meter = new LimiterMeter();
        // Faults must not be fatal here: the player's verdict checks their count and ends the run
        // as an Error, which still yields a summary.
        using var host = new Host(options with { Seed = arguments.GetValue(_rng) ?? 1, FaultsAreFatal = false });
        var player = new Autoplayer(arguments.GetValue(_pad) ? new PadHands() : new KeyboardHands())
        {
            LastFloor = arguments.GetValue(_to) ?? FloorStage.LastFloor,
            IsInvulnerable = arguments.GetValue(_invulnerable),
            Narrate = Console.WriteLine,
            TakePicture = studio is null ? null : studio.Screenshot,
        };

        meter.Follow(host);
        var outcome = player.Play();
        var summary = new
        {
            Result = outcome.ToString().ToLowerInvariant(),
            player.Floor,
            player.Kills,
            Errors = Faults.Count,
            GameSeconds = Math.Round(Time.Now, 1),
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            meter.LimiterShare,
        };
        host.Quit();
        // Death is as acceptable an end as victory or reaching the last floor; only Stuck and
        // Error set the flag.
        return new VerbReport(summary, outcome is Outcome.Stuck or Outcome.Error);
    }
}
