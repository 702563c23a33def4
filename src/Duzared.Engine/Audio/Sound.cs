namespace Duzared.Engine.Audio;

/// <summary>A clip that is synthesised on first use, off the main thread. Its length is known without synthesis.</summary>
/// <param name="render">
/// Makes one variant: a signal for each channel, taken one at a time. Whatever runs past the sound's length is cut off.
/// </param>
/// <param name="loopsFrom">Where a looping play goes on after the end, so that an opening is heard only once.</param>
public sealed class Sound(
    string name, float seconds, Func<int, IEnumerable<Signal>> render, int variants = 1, int channels = 1, float loopsFrom = 0f)
{
    // A track needs much room while it is made, so tracks are made one at a time, in the order asked for.
    private static readonly Lock TrackQueue = new();
    private static Task _lastTrack = Task.CompletedTask;

    private readonly Task<Waveform[]>?[] _rendered = new Task<Waveform[]>?[variants];

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Each play picks one of this many takes.</summary>
    public int Variants => variants;

    public int Channels => channels;

    public int LoopStart => Signal.SamplesIn(loopsFrom);

    /// <summary>Starts the synthesis of a variant unless it has begun already. It yields a waveform for each channel.</summary>
    public Task<Waveform[]> Prepare(int variant = 0)
    {
        lock (_rendered)
        {
            return _rendered[variant] ??= channels > 1 ? QueueTrack(variant) : Task.Run(() => Render(variant));
        }
    }

    /// <summary>Waits for a variant and returns all its samples, those of a stereo sound interleaved.</summary>
    public async Task<float[]> Samples(int variant = 0)
    {
        var unpacked = Array.ConvertAll(await Prepare(variant), channel => channel.ToArray());
        return [.. Enumerable.Range(0, unpacked[0].Length * channels).Select(i => unpacked[i % channels][i / channels])];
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

    private Task<Waveform[]> QueueTrack(int variant)
    {
        lock (TrackQueue)
        {
            var track = _lastTrack.ContinueWith(_ => Render(variant), TaskScheduler.Default);

            // Left to itself, the collector would still hold this track's working room when the next one asks for its own.
            _lastTrack = track.ContinueWith(
                _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false), TaskScheduler.Default);
            return track;
        }
    }

    private Waveform[] Render(int variant) =>
        [.. render(variant).Select(signal => new Waveform(signal.Samples.AsSpan(0, Signal.SamplesIn(seconds))))];
}
