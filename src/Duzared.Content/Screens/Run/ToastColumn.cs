namespace Duzared.Content.Screens;

/// <summary>
/// Keeps the stack of toasts within the window: the newest stands on top, and when there is no room left for another, the
/// oldest ones go before their time rather than run off the screen. In its corner it keeps off the controls of a screen
/// that is open under it: it stands above those in the corner, and grows no higher than the next one above.
/// </summary>
public sealed class ToastColumn : Component
{
    /// <summary>Where the controls of the open screen stand, in window pixels; kept so that looking allocates nothing.</summary>
    private readonly List<Box> _controls = [];

    /// <summary>How tall the stack may grow, in layout units.</summary>
    public float Room { get; private set; }

    public float Spacing { get; init; }

    /// <summary>How tall a toast of each kind stands.</summary>
    public required Func<Transform, float> HeightOf { get; init; }

    /// <summary>From the window's lower left corner to the column's foot there, in layout units.</summary>
    public required Vector2 Corner { get; init; }

    /// <summary>How tall the stack may grow in its corner, up to below the HUD's vitals.</summary>
    public required float CornerRoom { get; init; }

    /// <summary>What the column keeps clear of the window's top edge.</summary>
    public required float TopMargin { get; init; }

    /// <summary>
    /// How tall the stack may grow where an open screen has set the column in a place of its own, which it leaves as it
    /// is; none while it stands in its corner.
    /// </summary>
    public float? AsideRoom { get; set; }

    protected override void OnLateFrame()
    {
        var toasts = Transform.Children;
        var covered = toasts.Count > 0 && Ui.TopPanel is not null;
        Room = KeepOffControls(covered);

        var height = -Spacing;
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

    /// <summary>
    /// Over a screen the stack stops short of the lowest of its controls above the column's foot. In the corner the foot
    /// first rises past the controls that a toast there would cover, as the title's buttons.
    /// </summary>
    /// <returns>How tall the stack may grow.</returns>
    private float KeepOffControls(bool overScreen)
    {
        var column = Owner.Get<Widget>();
        var windowHeight = Display.Height / Ui.Scale;
        if (AsideRoom is null)
        {
            column.Offset = new Vector2(Corner.X, Corner.Y);
        }

        if (!overScreen)
        {
            return AsideRoom ?? CornerRoom;
        }

        Ui.ListReachable(_controls);
        var (left, right, lowest) = (float.MaxValue, float.MinValue, float.MaxValue);
        var toasts = Transform.Children;
        for (var i = 0; i < toasts.Count; i++)
        {
            var bounds = toasts[i].Owner.Get<Widget>().LastBounds;
            (left, right) = (MathF.Min(left, bounds.Min.X / Ui.Scale), MathF.Max(right, bounds.Max.X / Ui.Scale));
            lowest = MathF.Min(lowest, HeightOf(toasts[i]));
        }

        var foot = column.LastBounds.Max.Y / Ui.Scale;
        for (var moved = AsideRoom is null; moved;)
        {
            moved = false;
            foreach (var place in _controls)
            {
                var (min, max) = (place.Min / Ui.Scale, place.Max / Ui.Scale);
                if (max.X > left && min.X < right && min.Y < foot && max.Y > foot - lowest - Spacing)
                {
                    (foot, moved) = (min.Y - Spacing, true);
                }
            }
        }

        var top = TopMargin;
        foreach (var place in _controls)
        {
            var (min, max) = (place.Min / Ui.Scale, place.Max / Ui.Scale);
            if (max.X > left && min.X < right && max.Y <= foot)
            {
                top = MathF.Max(top, max.Y + Spacing);
            }
        }

        if (AsideRoom is null)
        {
            column.Offset = new Vector2(Corner.X, foot - windowHeight);
        }

        return MathF.Min(AsideRoom ?? CornerRoom, foot - top);
    }
}
