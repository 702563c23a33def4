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

    public Signal Copy() => new([.. Held]);

    /// <summary>Adds the echo of a stone room. The signal must be long enough to hold it.</summary>
    /// <param name="size">Scales the room, so that two ears can hear it differently.</param>
    public Signal InRoom(float amount, float ringSeconds = 0.8f, float size = 1f)
    {
        float[][] echoes = [.. EchoLengths.Select(length => new float[(int)(length * size)])];
        float[][] diffusers = [.. DiffuserLengths.Select(length => new float[(int)(length * size)])];
        var feedback = Array.ConvertAll(echoes, line => MathF.Exp(-DecayExponent * line.Length / SamplesIn(ringSeconds)));
        var dulled = new float[echoes.Length];
        var samples = Held;
        for (var i = 0; i < samples.Length; i++)
        {
            var wet = 0f;
            for (var echo = 0; echo < echoes.Length; echo++)
            {
                // The tiny offset keeps the dying echo out of the range in which arithmetic is slow.
                ref var delayed = ref echoes[echo][i % echoes[echo].Length];
                wet += dulled[echo] += (0.55f * (delayed - dulled[echo])) + 1e-18f;
                delayed = samples[i] + (dulled[echo] * feedback[echo]);
            }

            foreach (var line in diffusers)
            {
                ref var slot = ref line[i % line.Length];
                var delayed = slot;
                slot = wet + (0.5f * delayed);
                wet = delayed - (0.5f * slot);
            }

            samples[i] += wet * amount / 3f;
        }

        return this;
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private Signal Filter(Contour frequency, float resonance, float low, float band, float high)
    {
        var samples = Held;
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
