namespace Duzared.Engine.Maths;

/// <summary>Operations on single numbers that the standard library lacks.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float mostChange) =>
        MathF.Abs(to - from) <= mostChange ? to : from + MathF.CopySign(mostChange, to - from);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
