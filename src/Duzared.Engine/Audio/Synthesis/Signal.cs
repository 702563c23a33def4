namespace Duzared.Engine.Audio;

/// <summary>A stretch of mono sound under construction. Operations change it in place and return it for chaining.</summary>
public sealed partial class Signal
{
    // Decays end 50 dB down.
    private const float DecayExponent = 5.75f;

    private readonly float[]? _array;
    private readonly Memory<float> _buffer;

    public Signal(float[] samples)
        : this(samples, samples.Length)
    {
    }

    /// <summary>A signal in the start of a larger buffer, so that one buffer can hold signals of several lengths in turn.</summary>
    public Signal(float[] buffer, int length)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, buffer.Length);
        (_array, _buffer, Length) = (buffer, buffer, length);
    }

    /// <summary>A signal in the start of memory that it only borrows, such as the room that a track is made in.</summary>
    public Signal(Memory<float> buffer, int length)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, buffer.Length);
        (_buffer, Length) = (buffer, length);
    }

    /// <summary>The buffer, which for a signal in the start of a larger one goes on past <see cref="Length"/>.</summary>
    public float[] Samples => _array ?? throw new InvalidOperationException("A signal in borrowed memory has no array of its own.");

    public int Length { get; }

    /// <summary>The signal's own samples.</summary>
    public Span<float> Held => _buffer.Span[..Length];

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Held)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }

            return peak;
        }
    }

    /// <summary>Layers two signals.</summary>
    public static Signal operator +(Signal a, Signal b) =>
        new Signal(new float[Math.Max(a.Length, b.Length)]).Add(a).Add(b);

    /// <summary>Sets the signal's peak to that level.</summary>
    public static Signal operator *(Signal signal, float level) => signal.Gain(level / MathF.Max(signal.Peak, 1e-9f));

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    public static Signal Silence(float seconds) => new(new float[SamplesIn(seconds)]);

    /// <summary>Mixes another signal in; whatever lies beyond this one's end is dropped.</summary>
    public Signal Add(Signal other, float atSeconds = 0f)
    {
        var samples = Held;
        var added = other.Held;
        var start = SamplesIn(atSeconds);
        for (var i = 0; i < added.Length && start + i < samples.Length; i++)
        {
            samples[start + i] += added[i];
        }

        return this;
    }

    /// <summary>A copy that begins after a silence.</summary>
    public Signal At(float seconds) => new Signal(new float[SamplesIn(seconds) + Length]).Add(this, seconds);

    /// <summary>A copy that is cut or padded to a length.</summary>
    public Signal Lasting(float seconds) => Silence(seconds).Add(this);

    public Signal Gain(float factor)
    {
        foreach (ref var sample in Held)
        {
            sample *= factor;
        }

        return this;
    }

    /// <summary>Starts at once and dies away over the whole length.</summary>
    public Signal Struck(float attackSeconds = 0.001f)
    {
        var (level, fall) = (1f, MathF.Exp(-DecayExponent / Length));
        foreach (ref var sample in Held)
        {
            sample *= level *= fall;
        }

        return Faded(attackSeconds, 0.005f);
    }

    /// <summary>Rises smoothly to a peak at that fraction of the length, and falls again.</summary>
    public Signal Swelling(float peakAt = 0.4f)
    {
        var samples = Held;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)samples.Length;
            var level = t < peakAt ? t / peakAt : (1f - t) / (1f - peakAt);
            samples[i] *= level * level;
        }

        return this;
    }

    public Signal Faded(float inSeconds, float outSeconds)
    {
        var samples = Held;
        var (rise, fall) = (Math.Min(SamplesIn(inSeconds), samples.Length), Math.Min(SamplesIn(outSeconds), samples.Length));
        for (var i = 0; i < rise; i++)
        {
            samples[i] *= i / (float)rise;
        }

        for (var i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= i / (float)fall;
        }

        return this;
    }

    /// <summary>Makes the loudness flutter, that many times a second.</summary>
    public Signal Trembling(Contour rate, float depth = 0.7f)
    {
        var samples = Held;
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            phase = (phase + (rate.At(i / (float)samples.Length) / Mixer.SampleRate)) % 1f;
            samples[i] *= 1f - (depth * 0.5f * (1f - MathF.Cos(phase * MathF.Tau)));
        }

        return this;
    }

    /// <summary>Saturates; 1 is gentle and 10 is harsh.</summary>
    public Signal Driven(float amount)
    {
        foreach (ref var sample in (this * amount).Held)
        {
            sample = MathF.Tanh(sample);
        }

        return this;
    }

    /// <summary>A copy of that length whose end runs into its start: what lies beyond the length is blended over the beginning.</summary>
    public Signal Looped(float seconds)
    {
        var samples = Held;
        var loop = Lasting(seconds);
        var length = loop.Length;
        var overlap = Math.Min(samples.Length - length, length);
        for (var i = 0; i < overlap; i++)
        {
            var (fadingIn, fadingOut) = MathF.SinCos(i / (float)overlap * MathF.PI / 2f);
            loop.Samples[i] = (samples[i] * fadingIn) + (samples[length + i] * fadingOut);
        }

        return loop;
    }
}
