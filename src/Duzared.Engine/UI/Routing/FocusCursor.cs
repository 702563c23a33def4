namespace Duzared.Engine.UI;

/// <summary>Moves the focus among the controls of the topmost panel.</summary>
internal sealed class FocusCursor(InputRouter input)
{
    /// <summary>How much more a step to the side counts than one straight ahead, which keeps the focus in its row or column.</summary>
    private const float SidewaysCost = 3f;

    public Control? Current { get; private set; }

    public void Set(Control? control) => Current = control;

    public void Move(Vector2 direction)
    {
        Current ??= input.TopPanel?.FocusOrigin is { } origin && input.Reaches(origin) ? origin : null;
        if (Current?.Nudge(direction) == true)
        {
            return;
        }

        if (FindNext(direction) is { } next)
        {
            Current = next;
            next.Play(UiTheme.Current.HoverSound);
            next.Owner.FindInParents<Scroller>()?.Reveal(next.Widget);
            next.RaiseFocused();
        }
        else
        {
            ScrollAnyView(direction);
        }
    }

    private static float Cost(Box from, Box to, Vector2 direction)
    {
        var step = to.Center - from.Center;
        var ahead = Vector2.Dot(step, direction);

        // A neighbour must lie past the far edge, or a wide control would step sideways into the row above it.
        var beyond = ahead - Vector2.Dot(from.Size / 2f, Vector2.Abs(direction));
        var across = Vector2.One - Vector2.Abs(direction);

        // Measured between the middle halves of the two, so that a neighbour which only touches a corner is not in line.
        var gap = Vector2.Max(Vector2.Abs(step) - ((from.Size + to.Size) / 4f), Vector2.Zero);
        var drift = MathF.Abs(Vector2.Dot(step, across)) / SidewaysCost;
        return beyond < 1f ? float.PositiveInfinity : ahead + drift + (Vector2.Dot(gap, across) * SidewaysCost);
    }

    private Control? FindNext(Vector2 direction)
    {
        var scroller = Current?.Owner.FindInParents<Scroller>();
        Control? best = null;
        var bestCost = float.PositiveInfinity;
        foreach (var widget in Ui.Layout.Widgets)
        {
            if (widget.Control is not { Focusable: true } control || control == Current || !input.Reaches(control))
            {
                continue;
            }

            // What is scrolled out of sight can be reached only from inside its own list, which is walked to its end first.
            var isSibling = scroller is not null && control.Owner.FindInParents<Scroller>() == scroller;
            if (!isSibling && !widget.Place.IsVisible)
            {
                continue;
            }

            if (Current is null)
            {
                return control;
            }

            var cost = Cost(Current.Widget.Place.Bounds, widget.Place.Bounds, direction) / (isSibling ? SidewaysCost : 1f);
            (best, bestCost) = cost < bestCost ? (control, cost) : (best, bestCost);
        }

        return best;
    }

    /// <summary>Lets the arrows read a list that has no controls in it.</summary>
    private void ScrollAnyView(Vector2 direction)
    {
        foreach (var widget in Ui.Layout.Widgets)
        {
            if (widget.Control is ScrollView view && input.Reaches(view))
            {
                view.Turn(2f * direction.Y);
            }
        }
    }
}
