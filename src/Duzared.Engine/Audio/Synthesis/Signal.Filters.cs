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
        new StoneRoom(amount, ringSeconds, size).AddTo(Held, 0);
        return this;
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private Signal Filter(Contour frequency, float resonance, float low, float band, float high)
    {
        new Filtering(frequency, resonance, (low, band, high), Length).Run(Held, 0);
        return this;
    }

    /// <summary>
    /// The echo of a stone room, added to a signal a piece at a time and in order, so that a long one need not be held
    /// whole: the pieces come out as the whole would.
    /// </summary>
    public sealed class StoneRoom
    {
        private readonly float[][] _echoes;
        private readonly float[][] _diffusers;
        private readonly float[] _feedback;
        private readonly float[] _dulled;
        private readonly float _amount;

        /// <param name="size">Scales the room, so that two ears can hear it differently.</param>
        public StoneRoom(float amount, float ringSeconds = 0.8f, float size = 1f)
        {
            _echoes = [.. EchoLengths.Select(length => new float[(int)(length * size)])];
            _diffusers = [.. DiffuserLengths.Select(length => new float[(int)(length * size)])];
            _feedback = Array.ConvertAll(_echoes, line => MathF.Exp(-DecayExponent * line.Length / SamplesIn(ringSeconds)));
            _dulled = new float[_echoes.Length];
            _amount = amount;
        }

        /// <summary>Adds the echo to the next piece, whose first sample is that far into the whole.</summary>
        public void AddTo(Span<float> samples, int at)
        {
            var (echoes, diffusers, feedback, dulled) = (_echoes, _diffusers, _feedback, _dulled);
            for (var i = 0; i < samples.Length; i++)
            {
                var wet = 0f;
                for (var echo = 0; echo < echoes.Length; echo++)
                {
                    // The tiny offset keeps the dying echo out of the range in which arithmetic is slow.
                    ref var delayed = ref echoes[echo][(at + i) % echoes[echo].Length];
                    wet += dulled[echo] += (0.55f * (delayed - dulled[echo])) + 1e-18f;
                    delayed = samples[i] + (dulled[echo] * feedback[echo]);
                }

                foreach (var line in diffusers)
                {
                    ref var slot = ref line[(at + i) % line.Length];
                    var delayed = slot;
                    slot = wet + (0.5f * delayed);
                    wet = delayed - (0.5f * slot);
                }

                samples[i] += wet * _amount / 3f;
            }
        }
    }

    /// <summary>A filter run over a signal of a known length a piece at a time and in order, as it would run over the whole.</summary>
    public sealed class Filtering(Contour frequency, float resonance, (float Low, float Band, float High) mix, int length)
    {
        private readonly float _damping = 1f / resonance;
        private float _first, _second, _tuning, _scale;

        /// <summary>Lets only what lies above the cutoff through.</summary>
        public static Filtering High(Contour cutoff, int length, float resonance = Flat) => new(cutoff, resonance, (0f, 0f, 1f), length);

        /// <summary>Filters the next piece, whose first sample is that far into the whole.</summary>
        public void Run(Span<float> samples, int at)
        {
            var (damping, (low, band, high)) = (_damping, mix);
            var (first, second, tuning, scale) = (_first, _second, _tuning, _scale);
            for (var i = 0; i < samples.Length; i++)
            {
                if ((at + i) % SamplesPerRetune == 0)
                {
                    tuning = MathF.Tan(MathF.PI * Math.Clamp(frequency.At((at + i) / (float)length) / Mixer.SampleRate, 0.0002f, 0.45f));
                    scale = 1f / (1f + (tuning * (tuning + damping)));
                }

                var input = samples[i] + 1e-18f;
                var banded = scale * (first + (tuning * (input - second)));
                var lowered = second + (tuning * banded);
                (first, second) = ((2f * banded) - first, (2f * lowered) - second);
                samples[i] = (low * lowered) + (band * banded) + (high * (input - (damping * banded) - lowered));
            }

            (_first, _second, _tuning, _scale) = (first, second, tuning, scale);
        }
    }
}
