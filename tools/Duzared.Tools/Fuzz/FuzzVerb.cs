/*
 * Runs one fuzzing session in a temporary folder and turns its tallies into a report. The options
 * choose between two modes: random play for a number of minutes, or repeated starts from damaged
 * files. The session narrates to the console as it goes, and the summary is read from its counters
 * once the chosen mode has returned.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Duzared.Tools;

/// <summary>Tries to break the game with random input, or with damaged data files.</summary>
public sealed class FuzzVerb() : Verb("fuzz", "Plays at random and reports exceptions and dead ends.")
{
    private readonly Option<int?> _rng = CommandLines.Number("--rng", "Seeds all chance; 1 by default");
    private readonly Option<int?> _minutes = CommandLines.Number("--minutes", "Minutes of play; 10 by default", min: 1);
    private readonly Option<int?> _damage = CommandLines.Number("--damage", "Instead, start this many times from damaged files", min: 1);

    protected override IEnumerable<Symbol> Parameters => [_rng, _minutes, _damage];

    protected override VerbReport Run(ParseResult arguments)
    {
        var clock = Stopwatch.StartNew();
        using var scratch = new TempFolder();
        // Declared after the folder, so it is disposed first, while the folder still exists.
        using var session = new FuzzSession(scratch.Path, arguments.GetValue(_rng) ?? 1) { Narrate = Console.WriteLine };
        if (arguments.GetValue(_damage) is { } starts)
        {
            session.StartFromDamagedFiles(starts);
        }
        else
        {
            // Reached only without --damage, which makes --minutes go unread. The default of 10
            // minutes gives 600 seconds.
            session.PlayAtRandom(60f * (arguments.GetValue(_minutes) ?? 10));
        }

        var summary = new
        {
            Errors = session.Findings.Count,
            session.Starts,
            session.Floors,
            session.Panels,
            GameSeconds = Math.Round(session.Seconds),
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds),
        };
        return new VerbReport(summary, session.Findings.Count > 0);
    }
}
