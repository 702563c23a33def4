namespace Duzared.Engine.Audio;

/// <summary>One channel of a finished sound, kept in about a byte a sample.</summary>
/// <remarks>
/// Each sample is stored as its difference from the one before, in a unit chosen for its block. The error follows
/// the loudness and the brightness of the sound itself, so it stays hidden under it.
/// </remarks>
public sealed class Waveform
{
    public const int BlockLength = 64;

    private readonly sbyte[] _steps;
    private readonly (float First, float Unit)[] _blocks;

    public Waveform(ReadOnlySpan<float> samples)
    {
        Length = samples.Length;
        _blocks = new (float, float)[(Length + BlockLength - 1) / BlockLength];
        _steps = new sbyte[_blocks.Length * BlockLength];
        Span<float> block = stackalloc float[BlockLength + 1];
        for (var index = 0; index < _blocks.Length; index++)
        {
            for (var i = 0; i < block.Length; i++)
            {
                block[i] = Math.Clamp(samples[((index * BlockLength) + i) % Length], -1f, 1f);
            }

            Pack(index, block);
        }
    }

    public int Length { get; }

    /// <summary>Writes a block's samples and the one that follows them. The first sample follows the last.</summary>
    public void Unpack(int block, Span<float> into)
    {
        (into[0], var unit) = _blocks[block];
        for (var i = 0; i < BlockLength; i++)
        {
            into[i + 1] = into[i] + (_steps[(block * BlockLength) + i] * unit);
        }
    }

    public float[] ToArray()
    {
        var samples = new float[_steps.Length + 1];
        for (var block = 0; block < _blocks.Length; block++)
        {
            Unpack(block, samples.AsSpan(block * BlockLength));
        }

        return samples[..Length];
    }

    private void Pack(int index, ReadOnlySpan<float> block)
    {
        var largestStep = 1e-9f;
        for (var i = 0; i < BlockLength; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(block[i + 1] - block[i]));
        }

        // Each step also makes up for the rounding of the one before, which needs one unit to spare.
        var (reached, unit) = _blocks[index] = (block[0], largestStep / (sbyte.MaxValue - 1));
        for (var i = 0; i < BlockLength; i++)
        {
            var step = (sbyte)Math.Clamp(MathF.Round((block[i + 1] - reached) / unit), sbyte.MinValue, sbyte.MaxValue);
            _steps[(index * BlockLength) + i] = step;
            reached += step * unit;
        }
    }
}
