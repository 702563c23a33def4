namespace Duzared.Engine.Audio;

/// <summary>A stretch of mono sound under construction. Operations change it in place and return it for chaining.</summary>
public sealed partial class Signal(float[] samples)
{
    // Decays end 50 dB down.
    private const float DecayExponent = 5.75f;

    public float[] Samples => samples;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in samples)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }

            return peak;
        }
    }

    /// <summary>Layers two signals.</summary>
    public static Signal operator +(Signal a, Signal b) =>
        new Signal(new float[Math.Max(a.Samples.Length, b.Samples.Length)]).Add(a).Add(b);

    /// <summary>Sets the signal's peak to that level.</summary>
    public static Signal operator *(Signal signal, float level) => signal.Gain(level / MathF.Max(signal.Peak, 1e-9f));

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    public static Signal Silence(float seconds) => new(new float[SamplesIn(seconds)]);

    /// <summary>Mixes another signal in; whatever lies beyond this one's end is dropped.</summary>
    public Signal Add(Signal other, float atSeconds = 0f)
    {
        var start = SamplesIn(atSeconds);
        for (var i = 0; i < other.Samples.Length && start + i < samples.Length; i++)
        {
            samples[start + i] += other.Samples[i];
        }

        return this;
    }

    /// <summary>A copy that begins after a silence.</summary>
    public Signal At(float seconds) => new Signal(new float[SamplesIn(seconds) + samples.Length]).Add(this, seconds);

    /// <summary>A copy that is cut or padded to a length.</summary>
    public Signal Lasting(float seconds) => Silence(seconds).Add(this);

    public Signal Gain(float factor)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= factor;
        }

        return this;
    }

    /// <summary>Starts at once and dies away over the whole length.</summary>
    public Signal Struck(float attackSeconds = 0.001f)
    {
        var (level, fall) = (1f, MathF.Exp(-DecayExponent / samples.Length));
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= level *= fall;
        }

        return Faded(attackSeconds, 0.005f);
    }

    /// <summary>Rises smoothly to a peak at that fraction of the length, and falls again.</summary>
    public Signal Swelling(float peakAt = 0.4f)
    {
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
        foreach (ref var sample in (this * amount).Samples.AsSpan())
        {
            sample = MathF.Tanh(sample);
        }

        return this;
    }

    /// <summary>A copy of that length whose end runs into its start: what lies beyond the length is blended over the beginning.</summary>
    public Signal Looped(float seconds)
    {
        var loop = Lasting(seconds);
        var length = loop.Samples.Length;
        var overlap = Math.Min(samples.Length - length, length);
        for (var i = 0; i < overlap; i++)
        {
            var (fadingIn, fadingOut) = MathF.SinCos(i / (float)overlap * MathF.PI / 2f);
            loop.Samples[i] = (samples[i] * fadingIn) + (samples[length + i] * fadingOut);
        }

        return loop;
    }
}
