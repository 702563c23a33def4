namespace Duzared.Engine.UI;

/// <summary>Decides which control each key and pointer works, and follows every press to its end.</summary>
internal sealed partial class InputRouter
{
    private readonly List<Hold> _holds = [];
    private ModalPanel? _focusedPanel;
    private int _lowestOrder;

    public InputRouter() => Focus = new FocusCursor(this);

    private enum Device
    {
        Pointer,
        Key,
        Pad,
    }

    public FocusCursor Focus { get; }

    public Control? Hovered { get; private set; }

    /// <summary>The focused control, or the one under the mouse unless keys have been used since the mouse last moved.</summary>
    public Control? Highlighted => Focus.Current ?? (IsPointerIdle ? null : Hovered);

    /// <summary>Keys have steered since the mouse last moved, so a control left under it is not lit beside the one steered to.</summary>
    private bool IsPointerIdle { get; set; }

    public ModalPanel? TopPanel { get; private set; }

    public void Step()
    {
        CancelLostHolds();
        FollowTopPanel();
        StepPointers();
        StepKeys();
        StepPad();
        RepeatHeldArrow();
    }

    public void FindTopPanel()
    {
        (TopPanel, _lowestOrder) = (null, 0);
        foreach (var widget in Ui.Layout.Widgets)
        {
            if (widget.Panel is not null)
            {
                (TopPanel, _lowestOrder) = (widget.Panel, widget.Order);
            }
        }
    }

    /// <summary>Whether the control is shown, willing, and not behind the topmost panel.</summary>
    public bool Reaches(Control control)
    {
        Ui.RefreshIfStale();
        return control is { Interactable: true, IsLive: true } && IsExposed(control.Widget);
    }

    private bool IsExposed(Widget widget) =>
        widget is { IsPlaced: true, Place: { TakesInput: true, Alpha: > 0f } } && widget.Order >= _lowestOrder;

    private void FollowTopPanel()
    {
        if (Ui.TopPanel != _focusedPanel)
        {
            _focusedPanel?.CoveredFocus = _focusedPanel.IsLive ? Focus.Current : null;
            _focusedPanel = TopPanel;

            // Where the pad has bindings of its own, a ring would promise a press that South does not make.
            Focus.Set(Pad.IsConnected && TopPanel is { PadMovesFocus: false } ? null : TopPanel?.CoveredFocus ?? TopPanel?.StartingFocus);
        }

        if (Focus.Current is { } focused && !Reaches(focused) && focused != TopPanel?.StartingFocus)
        {
            Focus.Set(null);
        }
    }

    /// <summary>
    /// A press that the window's losing focus cut short ends here. Its release would otherwise reach the game only in the
    /// first frame back, beside the next press, and one press of Esc would both close a panel and open another.
    /// </summary>
    public void CancelAllHolds()
    {
        for (var i = _holds.Count - 1; i >= 0; i--)
        {
            End(i, PressEnd.Cancelled);
        }
    }

    private void CancelLostHolds()
    {
        for (var i = _holds.Count - 1; i >= 0; i--)
        {
            if (!Reaches(_holds[i].Control))
            {
                End(i, PressEnd.Cancelled);
            }
        }
    }

    private int IndexOf(Device device, int id)
    {
        for (var i = 0; i < _holds.Count; i++)
        {
            if (_holds[i].Device == device && _holds[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A control is held by one thing at a time: a second key or finger on it is ignored.</summary>
    private void Begin(Control? control, Device device, int id, Vector2? pixel = null)
    {
        if (control is { IsHeld: false } && IndexOf(device, id) < 0 && Reaches(control))
        {
            _holds.Add(new Hold(control, device, id, pixel ?? Vector2.Zero));
            control.Press(pixel);
        }
    }

    private void Release(Device device, int id)
    {
        if (IndexOf(device, id) is >= 0 and var index)
        {
            End(index, PressEnd.OnControl);
        }
    }

    private void End(int index, PressEnd end)
    {
        var control = _holds[index].Control;
        _holds.RemoveAt(index);
        control.EndPress(Reaches(control) ? end : PressEnd.Cancelled);
    }

    private readonly record struct Hold(Control Control, Device Device, int Id, Vector2 Start);
}
