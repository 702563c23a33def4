namespace Duzared.Engine.Maths;

/// <summary>Operations on single numbers that the standard library lacks.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float mostChange) =>
        MathF.Abs(to - from) <= mostChange ? to : from + MathF.CopySign(mostChange, to - from);

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float AngleDifference(float from, float to) => MathF.IEEERemainder(to - from, 360f);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Approaches the target like a critically damped spring, in about <paramref name="seconds"/>.</summary>
    public static float Damp(float from, float to, ref float velocity, float seconds, float delta)
    {
        var stiffness = 2f / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var drift = (velocity + (stiffness * (from - to))) * delta;
        velocity = (velocity - (stiffness * drift)) * decay;
        return to + ((from - to + drift) * decay);
    }
}
