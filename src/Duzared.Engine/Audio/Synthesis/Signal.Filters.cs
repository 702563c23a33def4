namespace Duzared.Engine.Audio;

// Filters, with their frequencies in hertz, and the room.
public sealed partial class Signal
{
    private const float Flat = 0.707f;
    private const int SamplesPerRetune = 32;

    private static readonly int[] EchoLengths = [1201, 1303, 1427, 1531, 1657, 1783];
    private static readonly int[] DiffuserLengths = [541, 367, 211];

    public Signal Low(Contour cutoff, float resonance = Flat) => Filter(cutoff, resonance, low: 1f, band: 0f, high: 0f);

    public Signal High(Contour cutoff, float resonance = Flat) => Filter(cutoff, resonance, low: 0f, band: 0f, high: 1f);

    public Signal Band(Contour centre, float resonance = 2f) => Filter(centre, resonance, low: 0f, band: 1f / resonance, high: 0f);

    public Signal Copy() => new([.. samples]);

    /// <summary>Adds the echo of a stone room. The signal must be long enough to hold it.</summary>
    /// <param name="size">Scales the room, so that two ears can hear it differently.</param>
    public Signal InRoom(float amount, float ringSeconds = 0.8f, float size = 1f)
    {
        var wet = new float[samples.Length];
        foreach (var length in EchoLengths)
        {
            var line = new float[(int)(length * size)];
            var feedback = MathF.Exp(-DecayExponent * line.Length / SamplesIn(ringSeconds));
            var dulled = 0f;
            for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                // The tiny offset keeps the dying echo out of the range in which arithmetic is slow.
                dulled += (0.55f * (line[at] - dulled)) + 1e-18f;
                wet[i] += dulled;
                line[at] = samples[i] + (dulled * feedback);
            }
        }

        foreach (var length in DiffuserLengths)
        {
            var line = new float[(int)(length * size)];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                var delayed = line[at];
                line[at] = wet[i] + (0.5f * delayed);
                wet[i] = delayed - (0.5f * line[at]);
            }
        }

        return Add(new Signal(wet).Gain(amount / 3f));
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private Signal Filter(Contour frequency, float resonance, float low, float band, float high)
    {
        var damping = 1f / resonance;
        float first = 0f, second = 0f, tuning = 0f, scale = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(frequency.At(i / (float)samples.Length) / Mixer.SampleRate, 0.0002f, 0.45f));
                scale = 1f / (1f + (tuning * (tuning + damping)));
            }

            var input = samples[i] + 1e-18f;
            var banded = scale * (first + (tuning * (input - second)));
            var lowered = second + (tuning * banded);
            (first, second) = ((2f * banded) - first, (2f * lowered) - second);
            samples[i] = (low * lowered) + (band * banded) + (high * (input - (damping * banded) - lowered));
        }

        return this;
    }
}
