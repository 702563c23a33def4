/*
 * Picks clips by a parameter's value: Choose finds the steps around it and returns a mix of their
 * clips, asking nested motions in turn.
 */
namespace Duzared.Engine.Animation;

/// <summary>Mixes the two motions whose thresholds lie either side of a real parameter; on a threshold it plays just that one.</summary>
public sealed class Blend : Motion
{
    private readonly (float Threshold, Motion Motion)[] _steps;

    private Blend(AnimId parameter, (float Threshold, Motion Motion)[] steps)
    {
        Parameter = parameter;
        // Choose scans upwards and needs this order; of steps with equal thresholds, the one given
        // last wins.
        _steps = [.. steps.OrderBy(step => step.Threshold)];
    }

    public AnimId Parameter { get; }

    public override IEnumerable<Clip> Clips => _steps.SelectMany(step => step.Motion.Clips);

    internal override IEnumerable<AnimId> Parameters => _steps.SelectMany(step => step.Motion.Parameters).Append(Parameter);

    public static Blend By(AnimId parameter, params (float Threshold, Motion Motion)[] steps) => new(parameter, steps);

    /// <summary>The first motion at 0, the second at 1, and so on.</summary>
    public static Blend Numbered(AnimId parameter, params Motion[] motions) =>
        new(parameter, [.. motions.Select((motion, index) => ((float)index, motion))]);

    internal override ClipMix Choose(Animator animator)
    {
        var value = animator.GetFloat(Parameter);
        var lower = 0;
        while (lower + 1 < _steps.Length && _steps[lower + 1].Threshold <= value)
        {
            lower++;
        }

        var (threshold, motion) = _steps[lower];
        // Below the first threshold or from the last one on, a single motion plays, and its own
        // mix passes through whole.
        if (lower + 1 == _steps.Length || value <= threshold)
        {
            return motion.Choose(animator);
        }

        var upper = _steps[lower + 1];
        // With thresholds 0, 2 and 6, a value of 3 gives (3 - 2) / (6 - 2) = 0.25.
        var share = (value - threshold) / (upper.Threshold - threshold);
        // A mix holds just two clips, so a nested blend gives only its heavier one.
        return new ClipMix(motion.Choose(animator).Leader, upper.Motion.Choose(animator).Leader, share);
    }
}
