namespace Duzared.Engine.Graphics;

/// <summary>
/// Plays a particle effect. A particle's place is a formula of its age and particles are released only when the effect is
/// looked at, so an effect out of view, or in a game without a window, costs nothing.
/// </summary>
public sealed class ParticleEmitter(params ParticleLayer[] layers) : EffectSource
{
    private ParticleStream[]? _streams;
    private float _reach = -1f;
    private double _startedAt;
    private double _stoppedAt = double.NegativeInfinity;
    private bool _isStarted;

    public IReadOnlyList<ParticleLayer> Layers => layers;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Removes the whole object once the effect has played out.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>The effect stays upright however its object is turned.</summary>
    public bool IsUpright { get; init; }

    /// <summary>When set, particles home in on it and arrive as their life ends.</summary>
    public Transform? Target { get; set; }

    /// <summary>Whether particles are still being released or are still alive.</summary>
    public bool IsPlaying => _isStarted && Time.GameClock < _startedAt + SecondsToPlay;

    private float SecondsToPlay
    {
        get
        {
            var seconds = 0f;
            foreach (var layer in layers)
            {
                seconds = MathF.Max(seconds, MathF.Min(layer.LastRelease, (float)(_stoppedAt - _startedAt)) + layer.Life.Max);
            }

            return seconds;
        }
    }

    /// <summary>Starts the effect from its beginning. Particles that are alive stay.</summary>
    public void Play()
    {
        _isStarted = true;
        _startedAt = Time.GameClock;
        _stoppedAt = double.PositiveInfinity;
        foreach (var stream in _streams ?? [])
        {
            stream.Rewind();
        }
    }

    /// <summary>Releases no more particles and lets the living ones play out.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Time.GameClock);

    /// <summary>Removes the living particles.</summary>
    public void Clear()
    {
        _isStarted &= _stoppedAt > Time.GameClock;
        foreach (var stream in _streams ?? [])
        {
            stream.Clear();
        }
    }

    public override void Draw(EffectCanvas canvas)
    {
        if (_reach < 0f)
        {
            _reach = layers.Max(layer => layer.Reach);
        }

        var pose = Transform.DrawMatrix;
        if (!IsPlaying || (Target is null && !canvas.Sees(pose.Translation, _reach * pose.LargestScale())))
        {
            return;
        }

        if (IsUpright)
        {
            pose = Matrix4x4.CreateScale(pose.LargestScale()) * Matrix4x4.CreateTranslation(pose.Translation);
        }

        _streams ??= Array.ConvertAll(layers, ParticleStream.For);
        Vector3? target = Target.Exists() ? Target.DrawPosition : null;
        foreach (var stream in _streams)
        {
            var from = stream.Layer.FromGround ? pose with { M42 = Lighting.GroundLevel } : pose;
            stream.Release(_startedAt, Math.Min(_stoppedAt, Time.GameClock), from);
            stream.Draw(canvas, from, Tint, target);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnStart()
    {
        if (DestroyWhenDone)
        {
            Run(DestroyAfterPlaying());
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnDestroy()
    {
        foreach (var stream in _streams ?? [])
        {
            stream.Retire();
        }

        _streams = null;
    }

    private IEnumerator<Wait> DestroyAfterPlaying()
    {
        while (IsPlaying || !_isStarted)
        {
            yield return Wait.Seconds(0.25f);
        }

        Owner.Destroy();
    }
}
