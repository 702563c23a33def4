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

            // An achievement's card makes way for a screen that opens over it, as it would lie over the screen's lower edge.
            // One that was still on its way in, as when it came in the frame between two screens, comes again in play.
            if (covered && toast.Find<AchievementNotification>() is { } card)
            {
                if (toast.FindInChildren<AchievementView>() is { IsSlidingIn: true })
                {
                    UIManager.Instance.SpawnAchievement(card.Index);
                }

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
