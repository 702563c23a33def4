namespace Duzared.Tools;

/// <summary>Mixes the game's sound as it plays, as a speaker would, and counts the stretches in which the limiter cut in.</summary>
public sealed class LimiterMeter : IDisposable
{
    private const double WindowSeconds = 3;
    private const int FramesPerBlock = 2048;

    // A cut of more than 1 dB is heard as the mix ducking.
    private static readonly float HeardCut = MathF.Pow(10f, -1f / 20f);

    private readonly float[] _block = new float[2 * FramesPerBlock];
    private double _owed;
    private double _windowHeard;
    private float _windowLowest = 1f;
    private int _windows;
    private int _cutWindows;

    /// <summary>Call before the game starts, so that its first music is mixed too.</summary>
    public LimiterMeter()
    {
        // As the game does with a speaker, so that plays seldom wait for their synthesis.
        Mixer.HasOutput = true;
        _ = Sfx.PrepareAll();
    }

    /// <summary>The share of whole windows in which the limiter cut more than 1 dB; none before the first has passed.</summary>
    public double? LimiterShare => _windows == 0 ? null : Math.Round(_cutWindows / (double)_windows, 3);

    public void Follow(Host host) => host.FrameEnded += Listen;

    public void Dispose() => Mixer.HasOutput = false;

    private void Listen()
    {
        Mixer.AwaitSynthesis();
        for (_owed += Time.RealDelta * Mixer.SampleRate; _owed >= 1;)
        {
            var frames = (int)Math.Min(_owed, FramesPerBlock);
            Mixer.Mix(_block.AsSpan(0, 2 * frames));
            _owed -= frames;
            _windowHeard += frames / (double)Mixer.SampleRate;
            _windowLowest = MathF.Min(_windowLowest, Mixer.TakeLowestLimiterGain());
            if (_windowHeard >= WindowSeconds)
            {
                _windows++;
                _cutWindows += _windowLowest < HeardCut ? 1 : 0;
                (_windowHeard, _windowLowest) = (0, 1f);
            }
        }
    }
}
