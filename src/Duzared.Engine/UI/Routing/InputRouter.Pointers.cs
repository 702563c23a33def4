namespace Duzared.Engine.UI;

internal sealed partial class InputRouter
{
    /// <summary>How far, in units, a press on a button in a list may wander before it scrolls the list instead.</summary>
    private const float DragThreshold = 10f;

    private Vector2? _mouse;

    private void StepPointers()
    {
        var hasMouseMoved = false;
        foreach (var pointer in Pointers.Events)
        {
            _mouse = pointer.Id == Pointers.Mouse ? pointer.Position : null;
            hasMouseMoved |= pointer is { Phase: PointerPhase.Move, Id: Pointers.Mouse };
            if (pointer.Phase != PointerPhase.Move)
            {
                Ui.Refresh();
            }

            Handle(pointer);
        }

        IsPointerIdle &= !hasMouseMoved;

        // The last layout is good enough for hovering, which is only a look.
        var hovered = _mouse is { } mouse && ControlAt(mouse) is { Interactable: true } control ? control : null;
        if (hovered != Hovered)
        {
            Hovered = hovered;
            hovered?.Play(UiTheme.Current.HoverSound);
            if (hasMouseMoved && hovered is not null)
            {
                FollowPointer(hovered);
            }
        }
    }

    /// <summary>
    /// Moving the mouse onto a control takes the focus there, so that only one control is ever lit and Enter presses the
    /// one pointed at. A panel's own cursor keeps the arrows of controls that cannot be focused, which the mouse only lights.
    /// With no panel open nothing takes the focus, or Enter in play would press a button of the HUD.
    /// </summary>
    private void FollowPointer(Control hovered)
    {
        if (TopPanel is null)
        {
            return;
        }

        var ringPromisesPad = Pad.IsConnected && TopPanel is { PadMovesFocus: false };
        Focus.Set(hovered.Focusable && !ringPromisesPad ? hovered : null);
    }

    private void Handle(PointerEvent pointer)
    {
        var held = IndexOf(Device.Pointer, pointer.Id);
        switch (pointer.Phase)
        {
            case PointerPhase.Down:
                Focus.Set(null);
                Begin(Aimed(ControlAt(pointer.Position)), Device.Pointer, pointer.Id, pointer.Position);
                break;
            case PointerPhase.Move when held >= 0:
                Drag(held, pointer.Position);
                break;
            case PointerPhase.Up when held >= 0:
                End(held, _holds[held].Control.Widget.Covers(pointer.Position) ? PressEnd.OnControl : PressEnd.OffControl);
                break;
            case PointerPhase.Wheel:
                ControlAt(pointer.Position)?.FindInParents<Scroller>()?.Turn(-pointer.Wheel);
                break;
        }
    }

    private void Drag(int index, Vector2 pixel)
    {
        var hold = _holds[index];
        var hasWandered = Vector2.Distance(hold.Start, pixel) > DragThreshold * Ui.Scale;
        if (hasWandered && hold.Control is Button && hold.Control.FindInParents<Scroller>() is { IsHeld: false } scroller)
        {
            End(index, PressEnd.Cancelled);
            Begin(scroller, Device.Pointer, hold.Id, hold.Start);
            scroller.Drag(pixel);
        }
        else
        {
            hold.Control.Drag(pixel);
        }
    }

    /// <summary>
    /// A button that its list is still carrying past the pointer, as a row of cards gliding after a click, is not the
    /// one the player aimed at: a quick second click would take the card that slid under the pointer.
    /// </summary>
    private static Control? Aimed(Control? control) =>
        control is Button && control.FindInParents<Scroller>() is { IsGliding: true } ? null : control;

    private Control? ControlAt(Vector2 pixel)
    {
        var widgets = Ui.Layout.Widgets;
        for (var i = widgets.Count - 1; i >= _lowestOrder; i--)
        {
            var widget = widgets[i];
            if ((widget.Control is not null || widget.BlocksPointer) && !widget.IsDestroyed && IsExposed(widget) && widget.Covers(pixel))
            {
                return widget.Place.Control;
            }
        }

        return null;
    }
}
