/*
 * Builds one floor over and over in a hosted game and turns the checks on each build into a single
 * report. Run opens the host over a temporary folder and hands over to Survey, which times a
 * build, builds the floor again from its seed, and adds up what FloorLooks and FloorWalks find
 * wrong. The checks read the floor that currently stands in the game, so each must run before the
 * next build replaces it. A floor that fails a check raises a tally and does not end the survey.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Duzared.Tools;

/// <summary>
/// Builds many floors, reports whether their exits can be reached and how long they took, and walks the hero over each
/// by keys to see whether the floor plays the way it looks.
/// </summary>
public sealed class FloorsVerb() : Verb("floors", "Builds many floors and checks that each can be finished.")
{
    private readonly Option<int?> _floor = CommandLines.Number("--floor", "The floor to build; 1 by default", 1, FloorStage.LastFloor);
    private readonly Option<int?> _count = CommandLines.Number("--count", "How many times to build it; 100 by default", min: 1);
    private readonly Option<int?> _rng = CommandLines.Number("--rng", "Seeds all chance; 1 by default");
    /// <summary>
    /// The minimum of 1 keeps zero free, which Run passes on when no seed was given.
    /// </summary>
    private readonly Option<int?> _seed = CommandLines.Number("--seed", "Builds the floor of this seed, as printed beside a fault, and no other", min: 1);

    private readonly Option<bool> _record = new("--record") { Description = "Prints everything each floor laid out, to hold against another build of its seed" };

    protected override IEnumerable<Symbol> Parameters => [_floor, _count, _rng, _seed, _record];

    protected override VerbReport Run(ParseResult arguments)
    {
        var floor = arguments.GetValue(_floor) ?? 1;
        // Declared before the host because using declarations are disposed in reverse order: the
        // game closes first and its folder goes after it.
        using var folder = new TempFolder();
        var options = GameScene.HostOptions(folder.Path, new LaunchOptions { Floor = floor });
        // With faults not fatal, the survey can go on past one and report the number through
        // Faults.Count.
        using var host = new Host(options with { Seed = arguments.GetValue(_rng) ?? 1, FaultsAreFatal = false });
        FloorWorkshop.AwaitFloor();
        return Survey(floor, arguments.GetValue(_count) ?? 100, arguments.GetValue(_seed) ?? 0, arguments.GetValue(_record));
    }

    /// <summary>
    /// Needs a count of at least 1, which the option's minimum ensures, since the average, the
    /// maximum and the percentiles have no value for an empty list.
    /// </summary>
    private static VerbReport Survey(int floor, int count, int seed, bool isRecorded)
    {
        var loads = new List<int>();
        var times = new List<double>();
        var (exitUnreachable, blindSides, walksFailed, walksUnplanned, stallsOverlapping, exitMissed, floorsWithoutDash, passagesBlocked) = (0, 0, 0, 0, 0, 0, 0, 0);
        var (enemiesInDoorways, thingsOffTheFloor, itemsOutOfReach) = (0, 0, 0);
        for (var i = 0; i < count; i++)
        {
            var requested = Stopwatch.GetTimestamp();
            loads.Add(FloorWorkshop.Build(floor, seed));
            // Taken straight after Build, so the repeat and the checks below stay out of the
            // reported times.
            times.Add(Stopwatch.GetElapsedTime(requested).TotalMilliseconds);
            if (isRecorded)
            {
                // As the game itself built it, before the repeat below pins the rest of chance to the seed.
                Array.ForEach(FloorRecord.Describe(), Console.WriteLine);
            }

            // Built again from its seed alone, so that the seed printed beside a fault shows the same floor by itself.
            FloorWorkshop.Repeat(floor, NodeCreator.Instance.RandomSeed);
            if (!FloorWorkshop.CanReachExit())
            {
                exitUnreachable++;
                Console.WriteLine($"No way to the exit of floor {floor} with seed {NodeCreator.Instance.RandomSeed}.");
            }

            blindSides += FloorLooks.CountBlindSides();
            stallsOverlapping += FloorLooks.CountOverlappingStalls();
            passagesBlocked += FloorLooks.CountBlockedPassages();
            thingsOffTheFloor += FloorLooks.CountThingsOffTheFloor();
            // Hand-made floors skip the doorway and walking checks, so those tallies stay at zero
            // for them.
            if (!FloorStage.IsHandMade)
            {
                enemiesInDoorways += FloorLooks.CountPluggedDoorways(floor);
                var walks = FloorWalks.Survey(floor);
                (walksFailed, walksUnplanned, exitMissed) = (walksFailed + walks.Failed, walksUnplanned + walks.Unplanned, exitMissed + walks.ExitMissed);
                itemsOutOfReach += walks.ItemsOutOfReach;
                if (walks.HasNoDash)
                {
                    floorsWithoutDash++;
                    Console.WriteLine($"No side of the exit of floor {floor} with seed {NodeCreator.Instance.RandomSeed} has room for a dash.");
                }
            }
        }

        times.Sort();
        // Picks by nearest rank from the sorted times, without interpolating. With 100 floors, a
        // share of 0.5 gives rank 50, index 49; with a single floor both shares give index 0.
        double Percentile(double share) => Math.Round(times[(int)Math.Ceiling(share * count) - 1], 1);
        var summary = new
        {
            count,
            exitUnreachable,
            errors = Faults.Count,
            meanLoads = Math.Round(loads.Average(), 2),
            maxLoads = loads.Max(),
            medianMs = Percentile(0.5),
            p99Ms = Percentile(0.99),
            blindSides,
            walksFailed,
            walksUnplanned,
            stallsOverlapping,
            exitMissed,
            floorsWithoutDash,
            passagesBlocked,
            enemiesInDoorways,
            thingsOffTheFloor,
            itemsOutOfReach,
        };
        // One nonzero tally is enough to fail the survey; load counts and times are reported but
        // do not decide.
        var isFaulty = exitUnreachable + blindSides + walksFailed + walksUnplanned + stallsOverlapping + exitMissed + floorsWithoutDash
            + passagesBlocked + enemiesInDoorways + thingsOffTheFloor + itemsOutOfReach + Faults.Count > 0;
        return new VerbReport(summary, FoundFault: isFaulty);
    }
}
