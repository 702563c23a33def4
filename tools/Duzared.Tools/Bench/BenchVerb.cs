using System.CommandLine;
using System.Diagnostics;

namespace Duzared.Tools;

/// <summary>Measures start-up, the busiest floor, floor changes and memory, with the real renderer.</summary>
public sealed class BenchVerb() : Verb("bench", "Measures the game on floor 17 with every enemy hunting.")
{
    private const int Floor = 17;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 1800;
    private const int FramesPerDrawnFrame = 10;
    private const int FloorChanges = 100;
    private const int ChangesBeforeBaseline = 20;
    private const float Unlimited = 100_000f;
    private const double Megabyte = 1024 * 1024;

    protected override IEnumerable<Symbol> Parameters => [];

    protected override VerbReport Run(ParseResult arguments)
    {
        using var studio = new Studio(Path.GetTempPath());
        var startupMs = MeasureStartup(studio);

        var options = GameScene.HostOptions(studio.NewDataFolder(), new LaunchOptions { Floor = Floor });
        using var host = new Host(options with { Seed = 1 });
        FloorWorkshop.AwaitFloor();
        new Autoplayer(new KeyboardHands()) { IsInvulnerable = true }.ClearPanels();
        var fight = MeasureFight(studio.Renderer);
        var (floorChangeMs, growthMb) = MeasureFloorChanges(studio.Renderer);

        return new VerbReport(new
        {
            SimMs = Math.Round(fight.Simulation.Average(), 3),
            SimP99Ms = Math.Round(Percentile(fight.Simulation, 0.99), 2),
            AllocBytesPerFrame = fight.AllocatedBytes / MeasuredFrames,
            FrameMs = Math.Round(Percentile(fight.Frames, 0.5), 1),
            ReferencePassMs = Math.Round(Percentile(fight.ReferencePasses, 0.5), 2),
            fight.DrawCalls,
            fight.Triangles,
            StartupMs = Math.Round(startupMs),
            FloorChangeMs = Math.Round(floorChangeMs),
            PeakMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte),
            GrowthMb = Math.Round(growthMb, 1),
        });
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));

    /// <summary>From the start of the process to the menu's first drawn frame.</summary>
    private static double MeasureStartup(Studio studio)
    {
        Preheating.Begin();
        using var host = new Host(GameScene.HostOptions(studio.NewDataFolder(), new LaunchOptions()));
        host.Frame();
        studio.Renderer.DrawOffscreen();
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    private static Samples MeasureFight(Renderer renderer)
    {
        var samples = new Samples();
        var health = EntityHolder.Instance.PermenantPlayer!.Get<PlayerHealth>();
        Action simulate = () => Host.Current.Frame();
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            health.HP = health.HPMax = Unlimited;
            SetEveryEnemyHunting();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var simulation = Milliseconds(simulate);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            double? drawing = frame % FramesPerDrawnFrame == 0 ? Milliseconds(renderer.DrawOffscreen) : null;
            if (frame < 0)
            {
                continue;
            }

            samples.Simulation.Add(simulation);
            samples.AllocatedBytes += allocated;
            if (drawing is not null)
            {
                samples.Frames.Add(simulation + drawing.Value);
                samples.DrawCalls = Math.Max(samples.DrawCalls, renderer.DrawCalls);
                samples.Triangles = Math.Max(samples.Triangles, renderer.Triangles);
                samples.ReferencePasses.Add(Milliseconds(renderer.DrawReferencePass));
            }
        }

        Console.WriteLine($"{EntityHolder.Instance.EnemyGODict.Count} enemies were hunting.");
        return samples;
    }

    private static void SetEveryEnemyHunting()
    {
        foreach (var (enemy, _) in EntityHolder.Instance.EnemyGODict)
        {
            if (enemy.Find<EnemyAI>() is { State: EnemyAI.AlertState.Waiting or EnemyAI.AlertState.Patrol or EnemyAI.AlertState.Searching } brain)
            {
                brain.ChaseDistance = brain.LoseInterestDistance = Unlimited;
                brain.HuntPlayer();
            }
        }
    }

    private static (double MedianMs, double GrowthMb) MeasureFloorChanges(Renderer renderer)
    {
        var times = new List<double>();
        var baseline = 0L;
        for (var change = 0; change < FloorChanges; change++)
        {
            baseline = change == ChangesBeforeBaseline ? GC.GetTotalMemory(forceFullCollection: true) : baseline;
            times.Add(Milliseconds(() =>
            {
                FloorWorkshop.Build(Floor);
                renderer.DrawOffscreen();
            }));
        }

        return (Percentile(times, 0.5), (GC.GetTotalMemory(forceFullCollection: true) - baseline) / Megabyte);
    }

    private sealed class Samples
    {
        public List<double> Simulation { get; } = [];

        public List<double> Frames { get; } = [];

        public List<double> ReferencePasses { get; } = [];

        public long AllocatedBytes { get; set; }

        public int DrawCalls { get; set; }

        public int Triangles { get; set; }
    }
}
