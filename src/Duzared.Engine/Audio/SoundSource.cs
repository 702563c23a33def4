namespace Duzared.Engine.Audio;

/// <summary>Plays sounds from a scene object. Whether it is playing follows the clip's time, heard or not.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;
    private double _endsAt;
    private float _nearness = 1f;

    public Sound? Clip { get; set; }

    public MixerGroup Group { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>Read when the clip starts.</summary>
    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>The distance from the listener at which the sound has faded away; 0 is heard everywhere.</summary>
    public float Range { get; set; }

    public bool IsPlaying => Time.RealClock < _endsAt;

    /// <summary>How long the clip goes on for: forever for a loop, and 0 once it has ended.</summary>
    public double SecondsLeft => Math.Max(0d, _endsAt - Time.RealClock);

    internal float Gain => Mute ? 0f : Volume * _nearness;

    /// <summary>Starts <see cref="Clip"/> afresh, from its beginning or some seconds in.</summary>
    public void Play(float fromSeconds = 0f)
    {
        _voice?.IsStopping = true;
        _endsAt = 0;
        if (Clip is not null)
        {
            _voice = Start(Clip, Loop, 1f, fromSeconds);
        }
    }

    /// <summary>Plays a sound once, on top of whatever else this source is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1f)
    {
        if (sound is not null)
        {
            Start(sound, loops: false, volume, 0f);
        }
    }

    public void Stop()
    {
        if (_endsAt > 0)
        {
            _endsAt = 0;
            Mixer.StopAllOf(this);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
        {
            MeasureDistance();
        }
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(Sound sound, bool loops, float gain, float fromSeconds)
    {
        if (!IsLive)
        {
            return null;
        }

        MeasureDistance();
        var seconds = loops ? double.PositiveInfinity : (sound.Seconds - fromSeconds) / Math.Max(Pitch, 0.01f);
        _endsAt = Math.Max(_endsAt, Time.RealClock + seconds);
        return Mixer.Start(this, sound, loops, gain, fromSeconds);
    }

    private void MeasureDistance() => _nearness = Range > 0f && Mixer.Listener.Exists()
        ? Scalars.InverseLerp(Range, Range / 4f, Vector3.Distance(Transform.Position, Mixer.Listener.Position))
        : 1f;
}
