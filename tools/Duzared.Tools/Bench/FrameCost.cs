namespace Duzared.Tools;

/// <summary>What one frame cost. The drawing figures are zero for a frame that was not drawn.</summary>
/// <param name="IsCovered">The loading screen was up at its beginning or its end, so nothing was seen to move.</param>
internal readonly record struct FrameCost(double SimulationMs, long SimulationBytes, bool IsCovered)
{
    /// <summary>The main thread's processor time in the simulation, which other programs move less than its wall time.</summary>
    public double SimulationCpuMs { get; init; }

    public double DrawingMs { get; init; }

    public long DrawingBytes { get; init; }

    public int DrawCalls { get; init; }

    public int Triangles { get; init; }

    public double ReferencePassMs { get; init; }

    /// <summary>What the frame's own work cost, with what it waited for or lost to other programs left out.</summary>
    public FrameWork Work { get; init; }

    public bool IsDrawn => DrawCalls > 0;

    public double Ms => SimulationMs + DrawingMs;
}

/// <summary>The work of the main thread in one frame, from its beginning to the end of its drawing.</summary>
/// <param name="StartSeconds">When it began, on the system's steady clock, to find it again in a profile.</param>
/// <param name="CpuMs">The main thread's processor time.</param>
/// <param name="ProcessCpuMs">That of all threads, the graphics driver's among them.</param>
/// <param name="PausedMs">How long the collections held every thread of the game still.</param>
/// <param name="OldestCollected">The oldest generation that a collection in it took, or -1.</param>
/// <param name="ReferenceProcessCpuMs">That of all threads in the reference pass, which is left out of the others.</param>
/// <param name="Began">When it began and ended by the calendar's clock, which the runtime stamps its events by.</param>
internal readonly record struct FrameWork(
    double StartSeconds,
    double CpuMs,
    double ProcessCpuMs,
    int MethodsCompiled,
    int Collections,
    double PausedMs,
    int OldestCollected,
    double ReferenceProcessCpuMs = 0,
    DateTime Began = default,
    DateTime Ended = default);
