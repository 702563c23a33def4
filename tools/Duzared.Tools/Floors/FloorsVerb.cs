using System.CommandLine;
using System.Diagnostics;

namespace Duzared.Tools;

/// <summary>Builds many floors and reports whether their exits can be reached and how long they took.</summary>
public sealed class FloorsVerb() : Verb("floors", "Builds many floors and checks that each can be finished.")
{
    private readonly Option<int> _floor = Bounded("--floor", "The floor to build", 1, FloorStage.LastFloor, usual: 1);
    private readonly Option<int> _count = Bounded("--count", "How many times to build it", 1, int.MaxValue, usual: 100);
    private readonly Option<int> _rng = new("--rng") { Description = "Makes the survey repeatable", DefaultValueFactory = _ => 1 };

    protected override IEnumerable<Symbol> Parameters => [_floor, _count, _rng];

    protected override VerbReport Run(ParseResult arguments)
    {
        var floor = arguments.GetValue(_floor);
        var folder = Directory.CreateTempSubdirectory("duzared-");
        try
        {
            var options = GameScene.HostOptions(folder.FullName, new LaunchOptions { Floor = floor });
            using var host = new Host(options with { Seed = arguments.GetValue(_rng), FaultsAreFatal = false });
            FloorWorkshop.AwaitFloor();
            return Survey(floor, arguments.GetValue(_count));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static VerbReport Survey(int floor, int count)
    {
        var loads = new List<int>();
        var times = new List<double>();
        var exitUnreachable = 0;
        for (var i = 0; i < count; i++)
        {
            var requested = Stopwatch.GetTimestamp();
            loads.Add(FloorWorkshop.Build(floor));
            times.Add(Stopwatch.GetElapsedTime(requested).TotalMilliseconds);
            if (!FloorWorkshop.CanReachExit())
            {
                exitUnreachable++;
                Console.WriteLine($"No way to the exit of floor {floor} with seed {NodeCreator.Instance.RandomSeed}.");
            }
        }

        times.Sort();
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
        };
        return new VerbReport(summary, FoundFault: exitUnreachable > 0 || Faults.Count > 0);
    }

    private static Option<int> Bounded(string name, string description, int least, int most, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < least || value > most))
            {
                result.AddError(value < least ? $"{name} must be at least {least}." : $"{name} must be at most {most}.");
            }
        });
        return option;
    }
}
