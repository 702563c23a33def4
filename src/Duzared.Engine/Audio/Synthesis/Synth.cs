namespace Duzared.Engine.Audio;

/// <summary>The sources of all sound. Each take of a sound has its own, so that takes differ but never change.</summary>
public sealed class Synth(int seed)
{
    public SeededRandom Chance { get; } = new(seed);

    /// <summary>The value, give or take that fraction.</summary>
    public float Near(float value, float spread = 0.08f) => value * Chance.Range(1f - spread, 1f + spread);

    public Signal Noise(float seconds)
    {
        var noise = Signal.Silence(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
        {
            sample = Chance.Range(-1f, 1f);
        }

        return noise;
    }

    /// <summary>Random clicks, that many a second.</summary>
    public Signal Crackle(float seconds, Contour rate)
    {
        var crackle = Signal.Silence(seconds);
        var samples = crackle.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Chance.Value < rate.At(i / (float)samples.Length) / Mixer.SampleRate ? Chance.Range(-1f, 1f) : 0f;
        }

        return crackle;
    }

    /// <param name="vibrato">A regular waver, as a fraction of the pitch.</param>
    /// <param name="roughness">How much the pitch jumps from one cycle to the next.</param>
    public Signal Tone(float seconds, Contour pitch, Wave wave = Wave.Sine, float vibrato = 0f, float roughness = 0f) =>
        Tone(Signal.Silence(seconds), pitch, wave, vibrato, roughness);

    /// <summary>A struck body, which rings at those multiples of its pitch; the higher ones are softer and die sooner.</summary>
    public Signal Ring(float seconds, float pitch, params float[] partials)
    {
        var body = Signal.Silence(seconds);

        // Each partial rings in turn in the same buffer, as long as the first and longest: the bells and blades of the
        // bank are made while the first screens show, and a buffer for each was a collection sooner there.
        var partialSamples = new float[body.Length];
        foreach (var (index, partial) in partials.Index().Where(mode => mode.Item * pitch < Mixer.SampleRate * 0.42f))
        {
            var ringing = new Signal(partialSamples, Signal.SamplesIn(seconds / (1f + (0.35f * index))));
            body.Add(Tone(ringing, pitch * partial).Struck().Gain(Near(1f, 0.25f) / (1f + (0.5f * index))));
        }

        return body;
    }

    /// <summary>Writes a tone over every sample of a signal.</summary>
    private Signal Tone(Signal tone, Contour pitch, Wave wave = Wave.Sine, float vibrato = 0f, float roughness = 0f)
    {
        const int samplesPerRetune = 16;
        var samples = tone.Held;
        var (phase, step, jitter, vibratoRate) = (0f, 0f, 1f, Near(5.3f) * MathF.Tau / Mixer.SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % samplesPerRetune == 0)
            {
                step = pitch.At(i / (float)samples.Length) * jitter * (1f + (vibrato * MathF.Sin(i * vibratoRate))) / Mixer.SampleRate;
            }

            phase += step;
            if (phase >= 1f)
            {
                phase -= 1f;
                jitter = Near(1f, roughness);
            }

            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(phase * MathF.Tau),
                Wave.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            };
        }

        return tone;
    }

    /// <summary>A plucked string; <paramref name="brightness"/> is the highest frequency of the pluck.</summary>
    public Signal Pluck(float seconds, float pitch, float brightness = 3000f)
    {
        var period = (Mixer.SampleRate / pitch) - 0.5f;
        var (whole, part) = ((int)period, period % 1f);
        var sustain = MathF.Exp(-4f / (seconds * pitch));
        // The burst is filtered after it has been padded, so that it dies away instead of stopping dead after one period.
        var pluck = Noise(1f / pitch).Lasting(seconds).Low(brightness);
        var samples = pluck.Samples;
        for (var i = whole + 2; i < samples.Length; i++)
        {
            var newer = float.Lerp(samples[i - whole], samples[i - whole - 1], part);
            var older = float.Lerp(samples[i - whole - 1], samples[i - whole - 2], part);
            samples[i] += sustain * 0.5f * (newer + older);
        }

        return pluck.High(pitch * 0.5f).Faded(0.002f, seconds / 4f);
    }

    /// <summary>A voice whose mouth moves from one vowel to another.</summary>
    /// <param name="size">Of the throat: 1 is a man's, and greater is a bigger creature.</param>
    public Signal Throat(float seconds, Contour pitch, Vowel from, Vowel to, float size = 1f, float rasp = 0.1f)
    {
        var cords = Tone(seconds, pitch, Wave.Saw, vibrato: 0.012f, roughness: rasp * 0.6f)
            .Add(Noise(seconds).Low(4000f).Gain(rasp * 1.2f));
        return cords.Copy().Band((from.First / size, to.First / size), 5f)
            .Add(cords.Copy().Band((from.Second / size, to.Second / size), 7f).Gain(0.8f))
            .Add(cords.Copy().Band(2650f / size, 9f).Gain(0.45f))
            .Add(cords.Low(260f / size).Gain(0.2f));
    }

    /// <summary>Several small sounds at random moments, each softer than the last, like falling debris.</summary>
    public Signal Scatter(float seconds, int count, Func<Signal> piece)
    {
        var all = Signal.Silence(seconds + 0.4f);
        for (var i = 0; i < count; i++)
        {
            all.Add(piece() * Near(1f - (0.75f * i / count), 0.3f), seconds * (i + (i == 0 ? 0f : Chance.Value)) / count);
        }

        return all;
    }

    /// <summary>A sound for each note, one after the other; the notes are semitones above the root pitch.</summary>
    public Signal Phrase(float root, float gap, int[] semitones, Func<float, Signal> note) => semitones
        .Select((semitone, index) => (note(root * MathF.Pow(2f, semitone / 12f)) * Near(0.9f)).At(index * gap))
        .Aggregate((a, b) => a + b);

    // The step at the end of each cycle is rounded off, or high notes would alias.
    private static float Saw(float phase, float step)
    {
        var after = 1f - MathF.Min(phase / step, 1f);
        var before = 1f - MathF.Min((1f - phase) / step, 1f);
        return (2f * phase) - 1f + (after * after) - (before * before);
    }
}
