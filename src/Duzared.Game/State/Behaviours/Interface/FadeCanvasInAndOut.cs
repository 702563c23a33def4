/*
 * Both directions share one tween, so a new fade cancels the one under way before setting its own
 * starting alpha.
 */
namespace Duzared.Game.State;

/// <summary>The cover that fades the whole screen in and out.</summary>
public sealed class FadeCanvasInAndOut : Component
{
    private const float Seconds = 1f;

    private Tween? _fade;

    public required FadeGroup CanvasGroup { get; init; }

    public void FadeIn(Action? action = null) => Fade(1f, 0f, action);

    /// <summary>
    /// Starting from the current alpha avoids a jump when a fade-in is cut short.
    /// </summary>
    public void FadeOut(Action? action = null) => Fade(CanvasGroup.Alpha, 1f, action);

    private void Fade(float from, float to, Action? action)
    {
        _fade?.Cancel();
        CanvasGroup.Alpha = from;
        _fade = Tween.Value(Owner, from, to, Seconds, alpha => CanvasGroup.Alpha = alpha).Then(() =>
        {
            // Either direction ends with the cover clear, before the action runs.
            CanvasGroup.Alpha = 0f;
            action?.Invoke();
        });
    }
}
