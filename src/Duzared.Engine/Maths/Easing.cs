/*
 * Turns a time from 0 to 1 into progress along a named curve. At splits an ease into a family and
 * a form, and builds the out and in-out forms by mirroring or halving the family's in curve from
 * In.
 */
namespace Duzared.Engine.Maths;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42, before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Scalars.Clamp01(t);
        if (ease is Ease.Linear or Ease.Shake)
        {
            return ease == Ease.Linear ? t : MathF.Sin(t * MathF.Tau);
        }

        // The other eases come in threes (in, out, in-out), all made from the first of them.
        var form = (ease - Ease.InQuad) % 3;
        // Relies on the order of Ease: OutCubic is 5, so form is (5 - 1) % 3 = 1 and family is 4,
        // InCubic.
        var family = ease - form;
        return form switch
        {
            _ when t is 0f or 1f => t,
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - (In(family, 2f - (2f * t)) / 2f),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
        Ease.InBack => t * t * (((Overshoot + 1f) * t) - Overshoot),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
        _ => 1f - Bounce((1f - t) * 2.75f),
    };

    /// <summary>
    /// Four parabolas that meet at height 1, where t is 1, 2 and 2.5.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1f => t * t,
        < 2f => ((t - 1.5f) * (t - 1.5f)) + 0.75f,
        < 2.5f => ((t - 2.25f) * (t - 2.25f)) + 0.9375f,
        _ => ((t - 2.625f) * (t - 2.625f)) + 0.984375f,
    };
}
