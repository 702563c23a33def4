namespace Duzared.Game.State;

/// <summary>Fades a group away three seconds after it is enabled.</summary>
public sealed class FadeOut : Component
{
    public required FadeGroup CanvasGroup { get; init; }

    public float FadeSpeed { get; set; } = 1f;

    protected override void OnEnable() =>
        Tween.To(Owner, () => CanvasGroup.Alpha, alpha => CanvasGroup.Alpha = alpha, 0f, FadeSpeed).Delayed(3f);
}
