namespace Duzared.Tools;

/// <summary>What one frame cost. The drawing figures are zero for a frame that was not drawn.</summary>
/// <param name="IsCovered">The loading screen was up at its beginning or its end, so nothing was seen to move.</param>
internal readonly record struct FrameCost(double SimulationMs, long SimulationBytes, bool IsCovered)
{
    public double DrawingMs { get; init; }

    public long DrawingBytes { get; init; }

    public int DrawCalls { get; init; }

    public int Triangles { get; init; }

    public double ReferencePassMs { get; init; }

    public bool IsDrawn => DrawCalls > 0;

    public double Ms => SimulationMs + DrawingMs;
}
