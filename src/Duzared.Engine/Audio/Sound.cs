namespace Duzared.Engine.Audio;

/// <summary>A clip that is synthesised on first use, off the main thread. Its length is known without synthesis.</summary>
/// <param name="render">Makes one variant: a signal for each channel. Whatever runs past the sound's length is cut off.</param>
public sealed class Sound(string name, float seconds, Func<int, Signal[]> render, int variants = 1, int channels = 1)
{
    // A track needs much room while it is made, so tracks are made one at a time.
    private static readonly Lock OneTrackAtATime = new();

    private readonly Task<short[]>?[] _rendered = new Task<short[]>?[variants];

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Each play picks one of this many takes.</summary>
    public int Variants => variants;

    public int Channels => channels;

    /// <summary>Starts the synthesis of a variant unless it has begun already. The samples of a stereo sound are interleaved.</summary>
    public Task<short[]> Prepare(int variant = 0)
    {
        lock (_rendered)
        {
            return _rendered[variant] ??= Task.Run(() => Synthesise(variant));
        }
    }

    /// <summary>Frees the samples; they are made again when next needed.</summary>
    public void Release()
    {
        lock (_rendered)
        {
            Array.Clear(_rendered);
        }
    }

    public override string ToString() => name;

    private short[] Synthesise(int variant)
    {
        lock (channels > 1 ? OneTrackAtATime : new Lock())
        {
            var signals = render(variant);
            var samples = new short[Signal.SamplesIn(seconds) * channels];
            foreach (var (channel, signal) in signals.Index())
            {
                for (var i = 0; i < samples.Length / channels; i++)
                {
                    samples[(i * channels) + channel] = (short)(Math.Clamp(signal.Samples[i], -1f, 1f) * short.MaxValue);
                }
            }

            return samples;
        }
    }
}
