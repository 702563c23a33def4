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
            _renderer.DrawOffscreen();
            var (ms, bytes) = Lap();
            cost = cost with { DrawingMs = ms, DrawingBytes = bytes, DrawCalls = _renderer.DrawCalls, Triangles = _renderer.Triangles };
        }

        if (cost.IsDrawn && DrawsReferencePass)
        {
            _renderer.DrawReferencePass();
            cost = cost with { ReferencePassMs = Lap().Ms };
        }

        _costs.Add(cost);
    }

    private (double Ms, long Bytes) Lap()
    {
        var (time, bytes) = (_lapTime, _lapBytes);
        (_lapTime, _lapBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        return (Stopwatch.GetElapsedTime(time, _lapTime).TotalMilliseconds, _lapBytes - bytes);
    }
}
