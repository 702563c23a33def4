/*
 * Keeps running tweens in one static list, which each AdvanceAll call moves on. The constructor
 * adds to it, and the chained setters adjust the tween from then on. Advance turns elapsed time
 * into a count of passes, eases the fraction and hands it to the setter. Cancelling or finishing
 * only sets a flag, and the sweep after the loop removes the tween.
 */
namespace Duzared.Engine.Animation;

/// <summary>A change over time that belongs to a scene object and ends when that is destroyed.</summary>
public sealed partial class Tween
{
    public const int Endless = -1;

    private static readonly List<Tween> Running = [];

    private readonly SceneObject _owner;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Action? _begin;
    private Action? _completed;
    private Ease _ease;
    private float _elapsed;
    private int _passes = 1;
    private bool _pingPong;
    private bool _realTime;
    private bool _ended;

    static Tween() => StaticState.OnReset(Running.Clear);

    private Tween(SceneObject owner, float seconds, Action<float> apply, Action? begin = null)
    {
        (_owner, _seconds, _apply, _begin) = (owner, seconds, apply, begin);
        Running.Add(this);
    }

    public bool IsRunning => !_ended && !_owner.IsDestroyed;

    public static void CancelAll(SceneObject owner)
    {
        foreach (var tween in Running)
        {
            tween._ended |= tween._owner == owner;
        }
    }

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    /// <summary>
    /// A delay is negative elapsed time: 0.5 starts at -0.5, and nothing is applied below zero. A
    /// second call replaces the first.
    /// </summary>
    public Tween Delayed(float seconds) => Set(ref _elapsed, -seconds);

    /// <summary>Goes on while game time is stopped.</summary>
    public Tween InRealTime() => Set(ref _realTime, true);

    /// <summary>Plays that many times from the start.</summary>
    public Tween Repeat(int times = Endless) => Set(ref _passes, times);

    /// <summary>Goes there and back, that many times.</summary>
    public Tween PingPong(int times = Endless) => Set(ref _pingPong, true).Repeat(times == Endless ? Endless : times * 2);

    public Tween Then(Action completed) => Set(ref _completed, _completed + completed);

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel() => _ended = true;

    internal static void AdvanceAll()
    {
        // The count is taken once, so a tween started by a callback waits for the next call.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception error) when (Faults.Absorb(error))
            {
                Running[i].Cancel();
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private void Advance()
    {
        var delta = _realTime ? Time.RealDelta : Time.Delta;
        _elapsed += delta;
        if (!IsRunning || delta <= 0f || _elapsed < 0f)
        {
            return;
        }

        _begin?.Invoke();
        _begin = null;
        // Without a length, a tween that isn't endless completes on its first step past the delay.
        var passes = _seconds > 0f ? _elapsed / _seconds : float.MaxValue;
        if (_passes != Endless && passes >= _passes)
        {
            _ended = true;
            // Time mostly overshoots, so the end point itself is applied; a ping-pong ends where
            // it began, at 0.
            _apply(_ease.At(_pingPong ? 0f : 1f));
            _completed?.Invoke();
            return;
        }

        // At 2 seconds a pass, 2.5 elapsed is 1.25 passes: 0.25 when repeating, 0.75 on a
        // ping-pong's way back.
        _apply(_ease.At(_pingPong ? 1f - MathF.Abs((passes % 2f) - 1f) : passes % 1f));
    }
}
