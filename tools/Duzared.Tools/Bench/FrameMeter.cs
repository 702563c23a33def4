using System.Diagnostics;

namespace Duzared.Tools;

/// <summary>Draws and times the frames of a session, whoever runs them.</summary>
internal sealed class FrameMeter
{
    private readonly Renderer _renderer;
    private readonly List<FrameCost> _costs = [];
    private long _lapTime;
    private long _lapBytes;
    private bool _wasCovered;

    public FrameMeter(GameSession session)
    {
        _renderer = session.Renderer;
        session.Host.FrameBeginning += Begin;
        session.Host.FrameEnded += End;
    }

    /// <summary>Drawing takes a hundred times as long as simulating, so long measurements leave some of it out.</summary>
    public int FramesPerDrawnFrame { get; set; } = 1;

    public bool DrawsReferencePass { get; set; }

    /// <summary>
    /// Each frame is put together while the last is still being filled in, as in the window. Its drawing is timed from
    /// the end of its simulation to the end of its sending, so that the frames' times add up to the time they took.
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
    }

    private void End()
    {
        var (simulationMs, simulationBytes) = Lap();
        var cost = new FrameCost(simulationMs, simulationBytes, _wasCovered || IsCovered);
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

        _costs.Add(cost);
    }

    /// <summary>As the window does: put together, wait for the last frame, then send. The reference pass is left out.</summary>
    private (double Ms, long Bytes, double ReferenceMs) DrawOverlapped()
    {
        _renderer.Prepare();
        _renderer.WaitForDrawing();
        var (waitedMs, waitedBytes) = Lap();
        var referenceMs = DrawsReferencePass ? DrawReferencePass() : 0.0;
        _renderer.SendOffscreen();
        var (sentMs, sentBytes) = Lap();
        return (waitedMs + sentMs, waitedBytes + sentBytes, referenceMs);
    }

    private (double Ms, long Bytes, double ReferenceMs) DrawInTurn()
    {
        _renderer.DrawOffscreen();
        var (ms, bytes) = Lap();
        return (ms, bytes, DrawsReferencePass ? DrawReferencePass() : 0.0);
    }

    private double DrawReferencePass()
    {
        _renderer.DrawReferencePass();
        return Lap().Ms;
    }

    private (double Ms, long Bytes) Lap()
    {
        var (time, bytes) = (_lapTime, _lapBytes);
        (_lapTime, _lapBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        return (Stopwatch.GetElapsedTime(time, _lapTime).TotalMilliseconds, _lapBytes - bytes);
    }
}
