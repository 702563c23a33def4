using System.Diagnostics;
using System.Runtime;

namespace Duzared.Tools;

/// <summary>Draws and times the frames of a session, whoever runs them.</summary>
internal sealed class FrameMeter
{
    private readonly Renderer _renderer;
    private readonly List<FrameCost> _costs = [];
    private readonly Action _showLast;
    private long _lapTime;
    private long _lapBytes;
    private bool _wasCovered;
    private (long Time, double CpuMs, double ProcessCpuMs, int Methods, (int Young, int Middle, int Old) Collections, TimeSpan Paused, DateTime At) _begun;

    /// <summary>The processor time of the reference pass drawn in this frame, which is no part of it.</summary>
    private (double CpuMs, double ProcessCpuMs) _reference;

    /// <summary>What the frame had cost when the last was shown, and the reference pass then drawn.</summary>
    private (double Ms, long Bytes, double ReferenceMs) _shownLastAfter;

    public FrameMeter(GameSession session)
    {
        _renderer = session.Renderer;
        _showLast = ShowLast;
        session.Host.FrameBeginning += Begin;
        session.Host.FrameEnded += End;
    }

    /// <summary>Drawing takes a hundred times as long as simulating, so long measurements leave some of it out.</summary>
    public int FramesPerDrawnFrame { get; set; } = 1;

    public bool DrawsReferencePass { get; set; }

    /// <summary>
    /// Each frame is simulated and put together while the last is still being lit, as in the window. Its drawing is timed
    /// from the end of its simulation to the end of its sending, so that the frames' times add up to the time they took.
    /// </summary>
    public bool Overlaps
    {
        get;
        set
        {
            // The last frame's filling in is part of its cost.
            Lap();
            _renderer.WaitForDrawing();
            var (waitedMs, _) = Lap();
            if (field && _costs.Count > 0)
            {
                _costs[^1] = _costs[^1] with { DrawingMs = _costs[^1].DrawingMs + waitedMs };
            }

            field = value;
        }
    }

    private static bool IsCovered => LevelSetup.Instance.DungeonCanvas is { IsActiveInScene: true };

    /// <summary>The frames since the last call.</summary>
    public List<FrameCost> Take()
    {
        List<FrameCost> taken = [.. _costs];
        _costs.Clear();
        return taken;
    }

    private void Begin()
    {
        _wasCovered = IsCovered;
        Lap();
        _begun = (
            _lapTime,
            ThreadClock.Ms,
            ThreadClock.ProcessMs,
            (int)JitInfo.GetCompiledMethodCount(currentThread: true),
            CollectionsByGeneration(),
            GC.GetTotalPauseDuration(),
            DateTime.UtcNow);
        _reference = (0.0, 0.0);
    }

    /// <summary>Every collection counts as one of each younger generation too.</summary>
    private static (int Young, int Middle, int Old) CollectionsByGeneration() =>
        (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    private int OldestCollectedSinceBegun()
    {
        var (young, middle, old) = CollectionsByGeneration();
        return old != _begun.Collections.Old ? 2 : middle != _begun.Collections.Middle ? 1 : young != _begun.Collections.Young ? 0 : -1;
    }

    private FrameWork Work() => new(
        _begun.Time / (double)Stopwatch.Frequency,
        ThreadClock.Ms - _begun.CpuMs - _reference.CpuMs,
        ThreadClock.ProcessMs - _begun.ProcessCpuMs - _reference.ProcessCpuMs,
        (int)JitInfo.GetCompiledMethodCount(currentThread: true) - _begun.Methods,
        GC.CollectionCount(0) - _begun.Collections.Young,
        (GC.GetTotalPauseDuration() - _begun.Paused).TotalMilliseconds,
        OldestCollectedSinceBegun(),
        _reference.ProcessCpuMs,
        _begun.At,
        DateTime.UtcNow);

    private void End()
    {
        var (simulationMs, simulationBytes) = Lap();
        var cost = new FrameCost(simulationMs, simulationBytes, _wasCovered || IsCovered) { SimulationCpuMs = ThreadClock.Ms - _begun.CpuMs };
        if (Time.Frame % FramesPerDrawnFrame == 0)
        {
            Lap();
            var (ms, bytes, referenceMs) = Overlaps ? DrawOverlapped() : DrawInTurn();
            cost = cost with
            {
                DrawingMs = ms,
                DrawingBytes = bytes,
                DrawCalls = _renderer.DrawCalls,
                Triangles = _renderer.Triangles,
                ReferencePassMs = referenceMs,
            };
        }

        _costs.Add(cost with { Work = Work() });
    }

    /// <summary>
    /// As the window does, with a wait for the last frame to be filled in where the window shows it. The reference pass
    /// is drawn there, and left out.
    /// </summary>
    private (double Ms, long Bytes, double ReferenceMs) DrawOverlapped()
    {
        _shownLastAfter = (0.0, 0L, 0.0);
        _renderer.SendOffscreen(_showLast);
        var (sentMs, sentBytes) = Lap();
        var (shownMs, shownBytes, referenceMs) = _shownLastAfter;
        return (shownMs + sentMs, shownBytes + sentBytes, referenceMs);
    }

    private void ShowLast()
    {
        _renderer.WaitForDrawing();
        var (ms, bytes) = Lap();
        _shownLastAfter = (ms, bytes, DrawsReferencePass ? DrawReferencePass() : 0.0);
    }

    private (double Ms, long Bytes, double ReferenceMs) DrawInTurn()
    {
        _renderer.DrawOffscreen();
        var (ms, bytes) = Lap();
        return (ms, bytes, DrawsReferencePass ? DrawReferencePass() : 0.0);
    }

    private double DrawReferencePass()
    {
        var (cpuMs, processCpuMs) = (ThreadClock.Ms, ThreadClock.ProcessMs);
        _renderer.DrawReferencePass();
        var ms = Lap().Ms;
        _reference = (ThreadClock.Ms - cpuMs, ThreadClock.ProcessMs - processCpuMs);
        return ms;
    }

    private (double Ms, long Bytes) Lap()
    {
        var (time, bytes) = (_lapTime, _lapBytes);
        (_lapTime, _lapBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        return (Stopwatch.GetElapsedTime(time, _lapTime).TotalMilliseconds, _lapBytes - bytes);
    }
}
