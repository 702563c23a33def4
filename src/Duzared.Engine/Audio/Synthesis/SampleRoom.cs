using System.Buffers;
using System.Runtime.InteropServices;

namespace Duzared.Engine.Audio;

/// <summary>Samples kept outside the collected heap, whose memory goes back to the system the moment it is freed.</summary>
/// <remarks>
/// A track is made in a room of some 37 MB. Let go of on the collected heap, that much stays with the process until a
/// later collection happens to give it back, and meanwhile the next floor's load, or the next track's room, comes on top.
/// </remarks>
internal sealed unsafe class SampleRoom(int length) : MemoryManager<float>
{
    private float* _samples = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));

    public int Length => length;

    public override Span<float> GetSpan() =>
        _samples is null ? throw new ObjectDisposedException(nameof(SampleRoom)) : new(_samples, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(_samples + elementIndex);

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        NativeMemory.Free(_samples);
        _samples = null;
    }
}
