namespace Duzared.Engine.Audio;

/// <summary>A clip that is synthesised on first use, off the main thread. Its length is known without synthesis.</summary>
/// <param name="render">Makes the samples of one variant at <see cref="Mixer.SampleRate"/>, interleaved when stereo.</param>
public sealed class Sound(string name, float seconds, Func<int, float[]> render, int variants = 1, int channels = 1)
{
    private readonly Task<float[]>?[] _rendered = new Task<float[]>?[variants];

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Each play picks one of this many takes.</summary>
    public int Variants => variants;

    public int Channels => channels;

    /// <summary>Starts the synthesis of a variant unless it has begun already.</summary>
    public Task<float[]> Prepare(int variant = 0)
    {
        lock (_rendered)
        {
            return _rendered[variant] ??= Task.Run(() => render(variant));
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
}
