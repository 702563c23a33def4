namespace Duzared.Game.UI;

/// <summary>The red flash of a hit: it shows when its object is switched on, fades, and switches the object off.</summary>
public sealed class BloodDamage : Component
{
    private const float FadeSeconds = 1f;

    public required FadeGroup CanvasGroup { get; init; }

    public void FadeIn(Action? onDone)
    {
        CanvasGroup.Alpha = 1f;
        CanvasGroup.FadeTo(0f, FadeSeconds).Then(() =>
        {
            onDone?.Invoke();
            Owner.Active = false;
        });
    }

    protected override void OnEnable() => FadeIn(null);
}
