/*
 * OnFrame counts down in real time and starts a pulse at the end of each count; the pulse is two
 * chained tweens.
 */
namespace Duzared.Game.State;

/// <summary>Pulses an element every few seconds of real time.</summary>
public sealed class UIShake : Component
{
    public required Transform ItemToShake { get; init; }

    /// <summary>Delays the first pulse only.</summary>
    public float OffSet { get; set; }

    public float ShakeCounterMax { get; set; } = 2f;

    public float ShakeCounter { get; set; } = 2f;

    public void ShakeUIElement() => ScaleTo(1.2f, 0.5f).Then(() => ScaleTo(1f, 0.25f));

    protected override void OnFrame()
    {
        ShakeCounter -= Time.RealDelta;
        // With a counter of 2 and an offset of 1, the first pulse comes after about 3 seconds;
        // later ones follow ShakeCounterMax alone.
        if (ShakeCounter + OffSet <= 0f)
        {
            OffSet = 0f;
            ShakeCounter = ShakeCounterMax;
            ShakeUIElement();
        }
    }

    private Tween ScaleTo(float scale, float seconds) => Tween.Scale(ItemToShake, scale, seconds).Eased(Ease.OutBack).InRealTime();
}
