namespace Duzared.Content.Screens;

/// <summary>
/// Keeps the stack of toasts within the window: the newest stands on top, and when there is no room left for another, the
/// oldest ones go before their time rather than run off the screen.
/// </summary>
public sealed class ToastColumn : Component
{
    /// <summary>How tall the stack may grow, in layout units.</summary>
    public float Room { get; set; }

    public float Spacing { get; init; }

    /// <summary>How tall a toast of each kind stands.</summary>
    public required Func<Transform, float> HeightOf { get; init; }

    /// <summary>Whether a toast is an achievement's card, which makes way for any screen that opens over it.</summary>
    public required Func<Transform, bool> IsCard { get; init; }

    protected override void OnLateFrame()
    {
        var toasts = Transform.Children;
        var height = -Spacing;
        var covered = toasts.Count > 0 && Ui.TopPanel is not null;
        for (var i = toasts.Count - 1; i >= 0; i--)
        {
            var toast = toasts[i].Owner;
            if (!toast.Active)
            {
                continue;
            }

            // A card that stood in play when a screen opened would lie over the screen's lower edge; it has been seen.
            if (covered && IsCard(toasts[i]))
            {
                toast.Active = false;
                toast.Destroy();
                continue;
            }

            height += HeightOf(toasts[i]) + Spacing;
            if (height > Room && i < toasts.Count - 1)
            {
                toast.Active = false;
                toast.Destroy();
            }
        }
    }
}
