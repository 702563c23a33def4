using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Duzared.Engine.Audio;

/// <summary>One channel of a finished sound, kept in about a byte a sample.</summary>
/// <remarks>
/// Each sample is stored as its difference from the one before, in a unit chosen for its block. The error follows
/// the loudness and the brightness of the sound itself, so it stays hidden under it.
/// </remarks>
public class Waveform
{
    public const int BlockLength = 64;

    /// <summary>A block as it is laid out in a file: its first sample, its unit, and its steps.</summary>
    protected const int BlockBytes = (2 * sizeof(float)) + BlockLength;

    private readonly sbyte[] _steps;
    private readonly (float First, float Unit)[] _blocks;

    public Waveform(ReadOnlySpan<float> samples)
        : this(samples.Length)
    {
        _blocks = new (float, float)[Blocks];
        _steps = new sbyte[_blocks.Length * BlockLength];
        Span<float> block = stackalloc float[BlockLength + 1];
        for (var index = 0; index < _blocks.Length; index++)
        {
            Gather(samples, index, block);
            _blocks[index] = Pack(block, _steps.AsSpan(index * BlockLength, BlockLength));
        }
    }

    /// <summary>For a channel that keeps its blocks elsewhere.</summary>
    protected Waveform(int length) => (Length, _steps, _blocks) = (length, [], []);

    public int Length { get; }

    public int Blocks => (Length + BlockLength - 1) / BlockLength;

    /// <summary>Whether its samples can no longer be read, so that the sound has to be made again.</summary>
    public virtual bool IsLost => false;

    /// <summary>Writes a block's samples and the one that follows them. The first sample follows the last.</summary>
    public virtual void Unpack(int block, Span<float> into) =>
        Unpack(_blocks[block], _steps.AsSpan(block * BlockLength, BlockLength), into);

    public virtual float[] ToArray()
    {
        var samples = new float[(Blocks * BlockLength) + 1];
        for (var block = 0; block < Blocks; block++)
        {
            Unpack(block, samples.AsSpan(block * BlockLength));
        }

        return samples[..Length];
    }

    /// <summary>A block's samples and the one that follows them, which for the last block is the first.</summary>
    protected static void Gather(ReadOnlySpan<float> samples, int index, Span<float> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = Math.Clamp(samples[((index * BlockLength) + i) % samples.Length], -1f, 1f);
        }
    }

    /// <summary>Packs a gathered block into the bytes of its file layout.</summary>
    protected static void Pack(ReadOnlySpan<float> block, Span<byte> into)
    {
        var (first, unit) = Pack(block, MemoryMarshal.Cast<byte, sbyte>(into[(2 * sizeof(float))..BlockBytes]));
        BinaryPrimitives.WriteSingleLittleEndian(into, first);
        BinaryPrimitives.WriteSingleLittleEndian(into[sizeof(float)..], unit);
    }

    /// <summary>Unpacks a block from the bytes of its file layout.</summary>
    protected static void Unpack(ReadOnlySpan<byte> packed, Span<float> into) => Unpack(
        (BinaryPrimitives.ReadSingleLittleEndian(packed), BinaryPrimitives.ReadSingleLittleEndian(packed[sizeof(float)..])),
        MemoryMarshal.Cast<byte, sbyte>(packed[(2 * sizeof(float))..BlockBytes]),
        into);

    private static void Unpack((float First, float Unit) block, ReadOnlySpan<sbyte> steps, Span<float> into)
    {
        (into[0], var unit) = block;
        for (var i = 0; i < BlockLength; i++)
        {
            into[i + 1] = into[i] + (steps[i] * unit);
        }
    }

    private static (float First, float Unit) Pack(ReadOnlySpan<float> block, Span<sbyte> steps)
    {
        var largestStep = 1e-9f;
        for (var i = 0; i < BlockLength; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(block[i + 1] - block[i]));
        }

        // Each step also makes up for the rounding of the one before, which needs one unit to spare.
        var (reached, unit) = (block[0], largestStep / (sbyte.MaxValue - 1));
        for (var i = 0; i < BlockLength; i++)
        {
            var step = (sbyte)Math.Clamp(MathF.Round((block[i + 1] - reached) / unit), sbyte.MinValue, sbyte.MaxValue);
            steps[i] = step;
            reached += step * unit;
        }

        return (block[0], unit);
    }
}
