using System.CommandLine;
using System.Diagnostics;

namespace Duzared.Tools;

/// <summary>Measures one long session that is started, drawn and heard as a player's is.</summary>
public sealed class BenchVerb() : Verb("bench", "Measures start-up, first uses, the busiest floor, floor changes and memory.")
{
    private const int Floor = 17;
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 1200;
    private const int FloorChanges = 100;
    private const int HuntSeed = 1;

    /// <summary>The same floors come round again, so that growth after the first round is a leak and not a model built late.</summary>
    private const int DifferentFloors = 20;

    private const int LongestFramesListed = 5;
    private const double Megabyte = 1024 * 1024;

    private readonly Option<string?> _only = new("--only")
    {
        Description = "Measures only the hunt, the floor changes, or the start and the first uses, for looking into one of them",
        HelpName = "hunt|floors|start",
    };

    private readonly Option<string?> _shot =
        CommandLines.Path("--shot", "FILE", "Saves the busiest floor's last frame, to hold against another build's.");

    private readonly Option<bool> _memory = new("--memory")
    {
        Description = "Follows the resident memory through the stages, and tells what it was made of at its highest",
    };

    private static MemoryProbe? Probe { get; set; }

    private static CompiledMethods? Compiled { get; set; }

    private static long MainThread { get; set; }

    private readonly Option<bool> _compiled = new("--compiled")
    {
        Description = "Names the methods that each of the longest first-use frames compiled on the main thread",
    };

    protected override IEnumerable<Symbol> Parameters => [_only, _shot, _memory, _compiled];

    protected override string? Objection(ParseResult given) =>
        given.GetValue(_only) is null or "hunt" or "floors" or "start" ? null : "--only takes hunt, floors or start.";

    protected override VerbReport Run(ParseResult arguments)
    {
        using var probe = Probe = arguments.GetValue(_memory) ? new MemoryProbe() : null;
        using var compiled = Compiled = arguments.GetValue(_compiled) ? new CompiledMethods() : null;
        using var scratch = new TempFolder();
        var game = GameScene.HostOptions(scratch.Path, new LaunchOptions()) with { Seed = 1 };
        using var session = new GameSession(GlWindow.OpenHidden, game, (Display.Width, Display.Height));
        var meter = new FrameMeter(session);
        var shot = arguments.GetValue(_shot);
        return arguments.GetValue(_only) switch
        {
            "hunt" => MeasureHuntAlone(meter, session.Renderer, shot),
            "floors" => MeasureFloorChangesAlone(meter),
            "start" => MeasureStartAlone(meter),
            _ => Measure(meter, session.Renderer, shot, MeasureStart(meter), MeasureFirstUses(meter)),
        };
    }

    private static VerbReport MeasureHuntAlone(FrameMeter meter, Renderer renderer, string? shot)
    {
        Host.Current.Frame();
        meter.Take();
        var hunt = MeasureHunt(meter, renderer, shot);
        return new VerbReport(new
        {
            SimMs = Math.Round(hunt.Average(frame => frame.SimulationMs), 3),
            SimP99Ms = Percentile(hunt.Select(frame => frame.SimulationMs), 0.99),
            AllocBytesPerFrame = (int)hunt.Average(frame => frame.SimulationBytes + frame.DrawingBytes),
            FrameMs = Percentile(hunt.Select(frame => frame.Ms), 0.5),
            ReferencePassMs = Percentile(hunt.Where(frame => frame.ReferencePassMs > 0).Select(frame => frame.ReferencePassMs), 0.5),
            DrawCalls = hunt.Max(frame => frame.DrawCalls),
            Triangles = hunt.Max(frame => frame.Triangles),
        });
    }

    /// <summary>The changes go from a run under way, as they do after the hunt.</summary>
    private static VerbReport MeasureFloorChangesAlone(FrameMeter meter)
    {
        Host.Current.Frame();
        FloorWorkshop.StartRun(Floor);
        meter.Take();
        var (changesMs, growthMb) = MeasureFloorChanges(meter);
        return new VerbReport(new
        {
            FloorChangeMs = Math.Round(Percentile(changesMs, 0.5)),
            FloorChangeP95Ms = Math.Round(Percentile(changesMs, 0.95)),
            GrowthMb = Math.Round(growthMb, 1),
        });
    }

    private static VerbReport MeasureStartAlone(FrameMeter meter)
    {
        var startupMs = MeasureStart(meter);
        return new VerbReport(new { StartupMs = Math.Round(startupMs), LongestFrameMs = Math.Round(MeasureFirstUses(meter)) });
    }

    private static double MeasureStart(FrameMeter meter)
    {
        Host.Current.Frame();
        var startupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        // On a busy machine the start's wall time tells more of the other programs than of the game.
        Console.WriteLine($"Start: {startupMs:0} ms to the menu; processor {ThreadClock.Ms:0} ms on the main thread and {ThreadClock.ProcessMs:0} in all");
        meter.Take();
        Probe?.Stage = "the tour";
        return startupMs;
    }

    private static VerbReport Measure(FrameMeter meter, Renderer renderer, string? shot, double startupMs, double longestFrameMs)
    {
        var hunt = MeasureHunt(meter, renderer, shot);
        var (changesMs, growthMb) = MeasureFloorChanges(meter);
        return new VerbReport(new
        {
            SimMs = Math.Round(hunt.Average(frame => frame.SimulationMs), 3),
            SimP99Ms = Percentile(hunt.Select(frame => frame.SimulationMs), 0.99),
            AllocBytesPerFrame = (int)hunt.Average(frame => frame.SimulationBytes + frame.DrawingBytes),
            FrameMs = Percentile(hunt.Select(frame => frame.Ms), 0.5),
            ReferencePassMs = Percentile(hunt.Where(frame => frame.ReferencePassMs > 0).Select(frame => frame.ReferencePassMs), 0.5),
            DrawCalls = hunt.Max(frame => frame.DrawCalls),
            Triangles = hunt.Max(frame => frame.Triangles),
            StartupMs = Math.Round(startupMs),
            FloorChangeMs = Math.Round(Percentile(changesMs, 0.5)),
            FloorChangeP95Ms = Math.Round(Percentile(changesMs, 0.95)),
            LongestFrameMs = Math.Round(longestFrameMs),
            PeakMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte),
            GrowthMb = Math.Round(growthMb, 1),
        });
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)(share * (sorted.Count - 1))], 2);
    }

    private static double MeasureFirstUses(FrameMeter meter)
    {
        MainThread = ThreadClock.ThreadId;
        meter.FramesPerDrawnFrame = 8;
        var stretches = FirstUses.Tour().Select(name => (Name: name, Frames: TakeStretch(meter, name))).ToList();
        var longest = Longest(stretches, frame => frame.Ms);
        Console.WriteLine($"Longest frames: {string.Join(", ", longest.Select(stretch => $"{stretch.Name} {stretch.Frame.Ms:0} ms"))}");

        var frames = stretches.SelectMany(stretch => stretch.Frames).ToList();
        Console.WriteLine(
            $"Collections in the first uses' frames: {frames.Sum(frame => frame.Work.Collections)}, which held the game still " +
            $"{frames.Sum(frame => frame.Work.PausedMs):0} ms in all");

        // Wall times on a busy machine tell more of the other programs than of the game.
        var busiest = Longest(stretches, frame => frame.Work.CpuMs);
        Console.WriteLine($"Most processor time on the main thread: {string.Join(", ", busiest.Select(stretch => $"{stretch.Name} {stretch.Frame.Work.CpuMs:0} ms"))}");
        foreach (var (name, frame) in longest.Concat(busiest).Distinct())
        {
            Console.WriteLine(
                $"  {name}: simulation {frame.SimulationMs:0}, drawing {frame.DrawingMs:0} ms; processor {frame.Work.CpuMs:0} ms on the main thread " +
                $"and {frame.Work.ProcessCpuMs:0} in all; {frame.Work.MethodsCompiled} methods compiled, {frame.Work.Collections} collections{Paused(frame.Work)}; " +
                $"began at {frame.Work.StartSeconds:0.000} s");
            foreach (var method in Compiled?.Between(frame.Work.Began, frame.Work.Ended, MainThread) ?? [])
            {
                Console.WriteLine($"    compiled {method}");
            }
        }

        return longest[0].Frame.Ms;
    }

    /// <summary>A frame's collections hold its wall time up, and on the thread that set one off its processor time too.</summary>
    private static string Paused(FrameWork work) =>
        work.Collections == 0 ? "" : $" (the oldest of generation {work.OldestCollected}, {work.PausedMs:0} ms paused)";

    /// <summary>The uncovered frames of a stretch that has just been played.</summary>
    private static List<FrameCost> TakeStretch(FrameMeter meter, string name)
    {
        Probe?.Stage = "the tour, after " + name;
        return meter.Take().FindAll(frame => !frame.IsCovered);
    }

    private static List<(string Name, FrameCost Frame)> Longest(List<(string Name, List<FrameCost> Frames)> stretches, Func<FrameCost, double> cost) =>
        [.. stretches
            .Select(stretch => (stretch.Name, Frame: stretch.Frames.DefaultIfEmpty().MaxBy(cost)))
            .OrderByDescending(stretch => cost(stretch.Frame))
            .Take(LongestFramesListed)];

    private static List<FrameCost> MeasureHunt(FrameMeter meter, Renderer renderer, string? shot)
    {
        Probe?.Stage = "the hunt";

        // Chance is seeded afresh, so that the hunt is the same floor and fight whatever came before it: after the tour
        // it depended on every draw the screens had made, and a change anywhere moved the hunt to another floor.
        Rng.Seed(HuntSeed);
        FloorWorkshop.StartRun(Floor);
        var hunt = new Hunt();
        hunt.Run(WarmUpFrames);
        meter.Take();
        (meter.FramesPerDrawnFrame, meter.DrawsReferencePass, meter.Overlaps) = (1, true, true);
        hunt.Run(MeasuredFrames);
        meter.Overlaps = false;
        if (shot is not null)
        {
            renderer.SaveScreenshot(shot);
        }

        Console.WriteLine($"{hunt.Hunters} enemies were hunting, and {hunt.Arrived} had reached the hero by the end.");
        var frames = meter.Take();

        // On a busy machine the wall time tells more of the other programs than of the game; the graphics driver's
        // threads fill in the pixels, so all threads' time is what the frame's pixels cost.
        Console.WriteLine(
            $"Processor a frame: {frames.Average(frame => frame.Work.CpuMs):0.00} ms on the main thread and " +
            $"{frames.Average(frame => frame.Work.ProcessCpuMs):0.00} in all; the reference pass " +
            $"{frames.Where(frame => frame.ReferencePassMs > 0).Average(frame => frame.Work.ReferenceProcessCpuMs):0.00} in all; " +
            $"the simulation {frames.Average(frame => frame.SimulationCpuMs):0.000} on the main thread " +
            $"({Percentile(frames.Select(frame => frame.SimulationCpuMs), 0.99):0.00} at the 99th percentile); " +
            $"{frames.Average(frame => frame.Triangles):0} triangles and {frames.Average(frame => frame.DrawCalls):0} draws a frame");
        return frames;
    }

    /// <summary>A change lasts from the request to the first picture of the new floor, with the frames between drawn and paced.</summary>
    private static (List<double> ChangesMs, double GrowthMb) MeasureFloorChanges(FrameMeter meter)
    {
        (meter.FramesPerDrawnFrame, meter.DrawsReferencePass) = (1, false);
        Probe?.Stage = "the floor changes";
        var shortestFrameMs = 1000.0 / Display.TargetFrameRate;
        var changes = new List<FloorChange>();
        var baseline = 0L;
        for (var change = 0; change < DifferentFloors + FloorChanges; change++)
        {
            baseline = change == DifferentFloors ? GC.GetTotalMemory(forceFullCollection: true) : baseline;
            var seed = change % DifferentFloors;
            Rng.Seed(seed);
            var (start, cpuMs, processCpuMs, paused) = (Stopwatch.GetTimestamp(), ThreadClock.Ms, ThreadClock.ProcessMs, GC.GetTotalPauseDuration());
            var (allocated, young, older, full) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
            var loads = FloorWorkshop.Build(Floor);
            var workMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var frames = meter.Take();
            changes.Add(new FloorChange(seed, loads, workMs + frames.Sum(frame => Math.Max(0, shortestFrameMs - frame.Ms)), frames)
            {
                CpuMs = ThreadClock.Ms - cpuMs,
                ProcessCpuMs = ThreadClock.ProcessMs - processCpuMs,
                PausedMs = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                AllocatedMb = (GC.GetTotalAllocatedBytes() - allocated) / Megabyte,
                Collections = (GC.CollectionCount(0) - young, GC.CollectionCount(1) - older, GC.CollectionCount(2) - full),
            });
        }

        TellFloorChanges(changes);
        return ([.. changes.Select(change => change.Ms)], (GC.GetTotalMemory(forceFullCollection: true) - baseline) / Megabyte);
    }

    /// <summary>On a busy machine the wall time tells more of the other programs than of the game, so the processor time is told too.</summary>
    private static void TellFloorChanges(List<FloorChange> changes)
    {
        var measured = changes[DifferentFloors..];
        Console.WriteLine(
            $"Floor changes: processor {measured.Average(change => change.CpuMs):0} ms a change on the main thread " +
            $"({Percentile(measured.Select(change => change.CpuMs), 0.95):0} at the 95th percentile) and " +
            $"{measured.Average(change => change.ProcessCpuMs):0} in all; collections held the game still " +
            $"{measured.Average(change => change.PausedMs):0} ms a change; it allocated " +
            $"{measured.Average(change => change.AllocatedMb):0.0} MB and collected " +
            $"{measured.Average(change => change.Collections.Young):0.0} times, " +
            $"{measured.Average(change => change.Collections.Older):0.0} of them the older generations and " +
            $"{measured.Average(change => change.Collections.Full):0.0} the whole heap; " +
            $"{measured.Average(change => change.Loads):0.0} loads a change");
        foreach (var change in measured.OrderByDescending(change => change.Ms).Take(LongestFramesListed))
        {
            Console.WriteLine(
                $"  seed {change.Seed}: {change.Ms:0} ms, {change.Loads} loads, processor {change.CpuMs:0} ms on the main thread " +
                $"and {change.ProcessCpuMs:0} in all, {change.PausedMs:0} paused; its frames {string.Join(", ", change.Frames.Select(Told))}");
        }

        // A frame's own figures leave out what ran as it began.
        static string Told(FrameCost frame) =>
            $"{frame.SimulationMs:0}+{frame.DrawingMs:0} ({frame.Work.CpuMs:0}{(frame.Work.Collections == 0 ? "" : $", {frame.Work.PausedMs:0} paused")})";
    }

    /// <summary>One change of floor: its seed, the scene loads it took, its time as the player waits it, and its frames.</summary>
    /// <remarks>
    /// The processor times and the pauses are taken around the whole change, since what runs as a frame begins, such as
    /// the collection at a load, falls between the frames' own.
    /// </remarks>
    private sealed record FloorChange(int Seed, int Loads, double Ms, List<FrameCost> Frames)
    {
        public double CpuMs { get; init; }

        public double ProcessCpuMs { get; init; }

        public double PausedMs { get; init; }

        public double AllocatedMb { get; init; }

        /// <summary>Collections of each generation and those older, as the runtime counts them: a full one counts in all three.</summary>
        public (int Young, int Older, int Full) Collections { get; init; }
    }
}
