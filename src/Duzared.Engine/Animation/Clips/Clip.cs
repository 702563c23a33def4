namespace Duzared.Engine.Animation;

/// <summary>
/// Key poses and events over time. Clips never change: each call returns a new one, so a shared clip can be given anyone's events.
/// Times are written in seconds and kept as fractions of the whole.
/// </summary>
public sealed partial class Clip(float seconds, bool loop = false) : Motion
{
    private Key[] _keys = [];
    private (AnimId Moment, float Fraction)[] _marks = [];

    public float Seconds { get; private set; } = MathF.Max(seconds, 0.001f);

    public bool Loops { get; private set; } = loop;

    /// <summary>The ground that one pass covers, or 0. A clip with a stride plays at the pace its figure really moves.</summary>
    public float Stride { get; private set; }

    public override IEnumerable<Clip> Clips => [this];

    internal IReadOnlyList<Key> Keys => _keys;

    internal Move[] Moves { get; private set; } = [];

    /// <summary>A clip that keeps one pose.</summary>
    public static Clip Holding(Pose pose, float seconds = 1f) => new Clip(seconds).Pose(0f, pose);

    /// <summary>Adds a key; <paramref name="ease"/> shapes the way to it. A loop returns to its first key by itself.</summary>
    public Clip Pose(float time, Pose pose, Ease ease = Ease.InOutSine) =>
        Copy(clip => clip._keys = [.. _keys.Append(new Key(time / Seconds, pose, ease)).OrderBy(key => key.Fraction)]);

    /// <summary>Replaces the keys with samples of a function of the time in seconds: for waves, flaps and walk cycles.</summary>
    public Clip Sampled(Func<float, Pose> poseAt, int samples = 16) => Copy(clip => clip._keys =
        [.. Enumerable.Range(0, samples + 1).Select(i => new Key(i / (float)samples, poseAt(Seconds * i / samples), Ease.Linear))]);

    /// <summary>Names a moment, so that events can be attached without knowing its time. A name may be used more than once.</summary>
    public Clip Mark(AnimId moment, float time) =>
        Copy(clip => clip._marks = [.. _marks.Append((moment, time / Seconds)).OrderBy(mark => mark.Item2)]);

    /// <summary>The first time, in seconds, at which a moment comes.</summary>
    public float TimeOf(AnimId moment) => FractionsOf(moment)[0] * Seconds;

    /// <summary>Root motion: carries the figure by a local distance between two times, while the animator applies root motion.</summary>
    public Clip Travel(float from, float to, Vector3 distance) =>
        Copy(clip => clip.Moves = [.. Moves, new Move(from / Seconds, to / Seconds, distance)]);

    /// <summary>Sets the <see cref="Stride"/>; 0 makes the clip keep its own pace.</summary>
    public Clip Covering(float stride) => Copy(clip => clip.Stride = stride);

    public Clip Looping(bool loop = true) => Copy(clip => clip.Loops = loop);

    /// <summary>The same clip, faster or slower.</summary>
    public Clip Lasting(float seconds) => Copy(clip => clip.Seconds = seconds);

    /// <summary>Stretches what comes before a moment until the moment falls at <paramref name="time"/>; the rest keeps its pace.</summary>
    public Clip Retimed(AnimId moment, float time) => Copy(clip =>
    {
        var before = TimeOf(moment);
        clip.Seconds = Seconds + time - before;
        clip._keys = [.. _keys.Select(key => key with { Fraction = Shift(key.Fraction) })];
        clip._marks = [.. _marks.Select(mark => (mark.Moment, Shift(mark.Fraction)))];
        clip.Events = [.. Events.Select(item => item with { Fraction = Shift(item.Fraction) })];
        clip.Windows = [.. Windows.Select(window => window with { From = Shift(window.From), To = Shift(window.To) })];
        clip.Moves = [.. Moves.Select(move => move with { From = Shift(move.From), To = Shift(move.To) })];

        float Shift(float fraction)
        {
            var old = fraction * Seconds;
            return MathF.Min(1f, (old < before ? old * time / before : old + time - before) / clip.Seconds);
        }
    });

    /// <summary>A stretch of the keys and moments as a clip of its own, to which events are yet to be added.</summary>
    public Clip Cut(float from, float to)
    {
        return new Clip(to - from)
        {
            _keys = [.. _keys.Select(key => key with { Fraction = Shift(key.Fraction) })],
            _marks =
            [
                .. _marks.Select(mark => (mark.Moment, Fraction: Shift(mark.Fraction))).Where(mark => mark.Fraction is >= 0f and <= 1f),
            ],
        };

        float Shift(float fraction) => (fraction * Seconds - from) / (to - from);
    }

    /// <summary>Changes every key: <c>clip.Adjusted(pose => pose.Turn("Head", 20, 0, 0))</c>.</summary>
    public Clip Adjusted(Func<Pose, Pose> change) =>
        Copy(clip => clip._keys = [.. _keys.Select(key => key with { Pose = change(key.Pose) })]);

    public Clip Mirrored() => Adjusted(pose => pose.Mirrored());

    internal override ClipMix Choose(Animator animator) => new(this, this, 0f);

    private float[] FractionsOf(AnimId moment)
    {
        float[] fractions = [.. _marks.Where(mark => mark.Moment == moment).Select(mark => mark.Fraction)];
        return fractions.Length > 0 ? fractions : throw new ArgumentException($"The clip has no moment named {moment}.", nameof(moment));
    }

    private Clip Copy(Action<Clip> change)
    {
        var copy = (Clip)MemberwiseClone();
        change(copy);
        return copy;
    }

    internal readonly record struct Key(float Fraction, Pose Pose, Ease Ease);

    internal readonly record struct Move(float From, float To, Vector3 Distance);
}
