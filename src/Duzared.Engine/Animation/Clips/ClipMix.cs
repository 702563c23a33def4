namespace Duzared.Engine.Animation;

/// <summary>Two clips played in step, with the share of the second.</summary>
internal readonly record struct ClipMix(Clip First, Clip Second, float Share)
{
    /// <summary>The clip that weighs more; only it fires events.</summary>
    public Clip Leader => Share < 0.5f ? First : Second;

    public float Seconds => float.Lerp(First.Seconds, Second.Seconds, Share);

    public float Stride => float.Lerp(First.Stride, Second.Stride, Share);
}
