/*
 * Steps an iterator from wait to wait. Advance runs it to its next yield and notes when that wait
 * began and falls due; Resume, called with the phase being run, advances it again once due. A
 * fault that is absorbed ends it.
 */
namespace Duzared.Engine.Scenes;

/// <summary>A running timed sequence.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The owner's count at the start; a later mismatch ends the routine even if the object is
    /// active again.
    /// </summary>
    private readonly int? _deactivations;
    private Wait _wait;
    private double _due;
    private int _waitingSince;
    private bool _stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool endsWhenInactive)
    {
        Owner = owner;
        _steps = steps;
        _deactivations = endsWhenInactive ? owner.Owner.Deactivations : null;
    }

    public bool IsRunning => !_stopped && !Owner.IsDestroyed && (_deactivations is null || _deactivations == Owner.Owner.Deactivations);

    internal Component Owner { get; }

    public void Stop() => _stopped = true;

    internal void Resume(WaitKind phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
            {
                Advance();
            }
        }
        catch (Exception error) when (Faults.Absorb(error))
        {
            Stop();
        }
    }

    internal void Advance()
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _wait = _steps.Current;
        _waitingSince = Time.Frame;
        _due = _wait.Duration + (_wait.Kind == WaitKind.RealTime ? Time.RealClock : Time.GameClock);
    }

    /// <summary>
    /// Waits other than the first two kinds end only in the NextFrame phase of a later frame, so
    /// zero seconds still costs a frame.
    /// </summary>
    private bool IsDue(WaitKind phase) => _wait.Kind switch
    {
        WaitKind.EndOfFrame or WaitKind.PhysicsStep => phase == _wait.Kind,
        _ when phase != WaitKind.NextFrame || _waitingSince == Time.Frame => false,
        WaitKind.GameTime => Time.GameClock >= _due,
        WaitKind.RealTime => Time.RealClock >= _due,
        _ => _wait.Condition?.Invoke() ?? true,
    };
}
