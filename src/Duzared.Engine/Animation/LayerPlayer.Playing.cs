/*
 * Moves the current state's clip forward by one frame and passes on what happens on the way.
 * PlayOn adds to Progress, counted in clip lengths, then hands the animator the distance
 * travelled, switches windows and fires events, in that order. Any of these calls may enter
 * another state, which raises _visit and so stops the old clip's remaining events.
 */
namespace Duzared.Engine.Animation;

// Moving through a clip: its pace, root motion, switches and events.
internal sealed partial class LayerPlayer
{
    // Beyond these a stride would rather slide than crawl or blur.
    private const float SlowestPace = 0.55f;
    private const float FastestPace = 2f;

    /// <summary>
    /// Entering a state sets this to -1, so that an event at fraction 0 passes the "later than"
    /// test.
    /// </summary>
    private float _firedUpTo;
    private Clip? _windowClip;

    /// <summary>One bit for each window of <see cref="_windowClip"/>.</summary>
    private ulong _openWindows;

    private static float FractionOf(Clip clip, float progress) => clip.Loops ? progress % 1f : MathF.Min(progress, 1f);

    private static Vector3 TravelUpTo(Clip clip, float progress)
    {
        var passes = clip.Loops ? MathF.Floor(progress) : 0f;
        var travel = Vector3.Zero;
        foreach (var move in clip.Moves)
        {
            // With a move from 0 to 0.5, looped progress of 2.25 gives 2 + 0.5 distances.
            travel += move.Distance * (passes + Math.Clamp((FractionOf(clip, progress) - move.From) / (move.To - move.From), 0f, 1f));
        }

        return travel;
    }

    private void PlayOn(ClipMix mix, float seconds)
    {
        var pace = State.SpeedParameter is { } parameter ? _animator.GetFloat(parameter, unset: 1f) : 1f;
        if (mix.Leader.Stride > 0f)
        {
            // Ground speed 3, stride 2 and a one-second mix give 1.5; speed 6 would give 3, held
            // to 2.
            pace *= Math.Clamp(_animator.GroundSpeed * mix.Seconds / (mix.Stride * _animator.StrideScale), SlowestPace, FastestPace);
        }

        var (clip, before, visit) = (mix.Leader, Progress, _visit);
        // A negative speed holds the clip still.
        Progress += MathF.Max(0f, seconds * pace) / mix.Seconds;
        if (clip.Moves.Length > 0)
        {
            _animator.Travel(TravelUpTo(clip, Progress) - TravelUpTo(clip, before));
        }

        SwitchWindows(clip, FractionOf(clip, before), FractionOf(clip, Progress));
        FireEvents(clip, visit);
    }

    private void FireEvents(Clip clip, int visit)
    {
        var (from, to) = (_firedUpTo, Progress);
        if (visit != _visit)
        {
            return;
        }

        _firedUpTo = to;
        var lastPass = clip.Loops ? (int)to : 0;
        // From 0.9 to 1.2 this covers passes 0 and 1, so an event at 0.1 fires at 1.1.
        for (var pass = Math.Max(0, (int)from); pass <= lastPass; pass++)
        {
            foreach (var item in clip.Events)
            {
                if (visit == _visit && pass + item.Fraction > from && pass + item.Fraction <= to)
                {
                    item.Fire(_animator);
                }
            }
        }
    }

    private void SwitchWindows(Clip clip, float before, float now)
    {
        if (clip != _windowClip)
        {
            // The open bits index the old clip's windows, so they close before the clip is
            // replaced.
            CloseWindows();
            _windowClip = clip;
        }

        for (var i = 0; i < clip.Windows.Length; i++)
        {
            var (from, to, _) = clip.Windows[i];
            var isInside = now >= from && (now < to || to >= 1f);

            // A window shorter than the frame still opens for one.
            var wasJumped = before < from && now >= to;
            SetWindow(i, isInside || wasJumped);
        }
    }

    private void CloseWindows()
    {
        for (var i = 0; _openWindows != 0; i++)
        {
            SetWindow(i, false);
        }
    }

    private void SetWindow(int index, bool open)
    {
        var bit = 1UL << index;
        if (open != ((_openWindows & bit) != 0))
        {
            // Flipped before the call, so that closing windows from within it does not switch this
            // one twice.
            _openWindows ^= bit;
            _windowClip!.Windows[index].Set(_animator, open);
        }
    }
}
