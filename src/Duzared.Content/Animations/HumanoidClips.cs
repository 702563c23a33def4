namespace Duzared.Content.Animations;

/// <summary>
/// The clips that everyone on the humanoid rig shares. They carry no events, only <see cref="Moments"/>: gaits have steps, and every
/// action has a swing, a strike and a recovery. Announce an enemy's blow for longer with <c>Retimed(Moments.Swing, 0.45f)</c>.
/// </summary>
public static partial class HumanoidClips
{
    private const float SamplesPerSecond = 40f;

    /// <summary>A clip through stances, which lasts until the last of them. Feet stay planted and hands move in arcs.</summary>
    public static Clip Through(params Beat[] beats) => Sample(beats[^1].Time, time =>
    {
        var next = Math.Max(1, Array.FindIndex(beats, beat => beat.Time >= MathF.Min(time, beats[^1].Time)));
        var (from, to) = (beats[next - 1], beats[next]);
        return Stance.Lerp(from.Stance, to.Stance, to.Ease.At(Scalars.InverseLerp(from.Time, to.Time, time)));
    });

    /// <summary>A loop from a function of the phase, which runs from 0 to 2π.</summary>
    public static Clip Cycle(float seconds, Func<float, Stance> stanceAt) =>
        Sample(seconds, time => stanceAt(time / seconds * MathF.Tau)).Looping();

    /// <summary>The shape of every action: wind up, snap through the hit to the follow-through, linger, and return to the guard.</summary>
    public static Clip Action(
        Stance guard, Stance windUp, Stance hit, Stance follow, float swing = 0.16f, float seconds = 0.6f, Stance? end = null)
    {
        const float Snap = 0.075f;
        var recover = float.Lerp(swing + Snap * 2, seconds, 0.55f);
        return Through(
                (0f, guard),
                (swing, windUp, Ease.OutCubic),
                (swing + Snap, hit, Ease.InQuad),
                (swing + Snap * 2.2f, follow, Ease.OutQuad),
                (float.Lerp(swing + Snap * 2.2f, seconds, 0.3f), Stance.Lerp(follow, end ?? guard, 0.04f)),
                (seconds, end ?? guard))
            .Marked(swing, swing + Snap * 0.6f, recover);
    }

    private static Clip Marked(this Clip clip, float swing, float strike, float recover) =>
        clip.Mark(Moments.Swing, swing).Mark(Moments.Strike, strike).Mark(Moments.Recover, recover);

    private static Clip Sample(float seconds, Func<float, Stance> stanceAt) =>
        new Clip(seconds).Sampled(time => stanceAt(time), Math.Clamp((int)MathF.Round(seconds * SamplesPerSecond), 8, 64));
}
