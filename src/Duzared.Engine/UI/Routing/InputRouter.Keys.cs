/*
 * Turns the frame's key and gamepad presses into presses on controls or moves of the focus. Step
 * runs StepKeys, StepPad and then RepeatHeldArrow, once the pointers are done. A key goes to a
 * button if one takes it, and only otherwise does an arrow move the focus. Holds are shared with
 * the pointer code and told apart by device and id, so a release finds its own press.
 */
namespace Duzared.Engine.UI;

internal sealed partial class InputRouter
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static readonly (Key Key, PadButton Dpad, PadButton Stick, Vector2 Direction)[] Arrows =
    [
        (Key.Left, PadButton.DpadLeft, PadButton.StickLeft, -Vector2.UnitX),
        (Key.Right, PadButton.DpadRight, PadButton.StickRight, Vector2.UnitX),
        (Key.Up, PadButton.DpadUp, PadButton.StickUp, -Vector2.UnitY),
        (Key.Down, PadButton.DpadDown, PadButton.StickDown, Vector2.UnitY),
    ];

    private readonly HoldRepeat _repeat = new();

    private static float DistanceFromMiddle(Button button) => Vector2.Distance(button.Widget.Place.Bounds.Center, Display.Size / 2f);

    private void StepKeys()
    {
        foreach (var key in AllKeys)
        {
            // Releases go first: Begin ignores a key that still has a hold, so one let go and
            // pressed again within a frame would lose the second press.
            if (Keyboard.WasReleased(key))
            {
                Release(Device.Key, (int)key);
            }
        }

        // Each tap is a press of its own, taken in the order the taps came, so that two quick steps and an Enter in one slow
        // frame land where they would in three; every tap but a key's last was let go again within the frame.
        for (var press = 0; press < Keyboard.PressCount; press++)
        {
            var key = Keyboard.PressAt(press);
            // Releases are looked up for defined keys only, so a hold on another value would
            // outlast its key.
            if (!Enum.IsDefined(key))
            {
                continue;
            }

            PressKey(key);
            if (!Keyboard.IsLastPress(press) || !Keyboard.IsHeld(key))
            {
                Release(Device.Key, (int)key);
            }
        }
    }

    private void RepeatHeldArrow()
    {
        foreach (var (key, dpad, stick, direction) in Arrows)
        {
            if (Keyboard.WasPressed(key) || Pad.WasPressed(dpad) || Pad.WasPressed(stick))
            {
                _repeat.Begin(direction, TopPanel);
                continue;
            }

            var byPad = TopPanel is { PadMovesFocus: true } && (Pad.IsHeld(dpad) || Pad.IsHeld(stick));
            // The direction is compared first because IsDue counts time down, and must do so only
            // for the arrow last pressed. The first repeat waits 0.4 seconds, later ones 0.11.
            if (direction != _repeat.Direction || !_repeat.IsDue(byPad || Keyboard.IsHeld(key), TopPanel))
            {
                continue;
            }

            if (byPad)
            {
                Ui.Refresh();
                Focus.Move(direction);
            }
            else
            {
                // The old hold must end first, or Begin would ignore the repeated press on a
                // button bound to this arrow.
                Release(Device.Key, (int)key);
                PressKey(key);
            }
        }
    }

    private void PressKey(Key key)
    {
        IsPointerIdle = true;
        Ui.Refresh();
        FollowTopPanel();
        // Only the search takes the keypad's Enter for Enter; the hold keeps the real key, which
        // its release looks up.
        var meaning = key == Key.KeypadEnter ? Key.Enter : key;
        if ((meaning == Key.Enter && Focus.Current is Button focused ? focused : FindButton(meaning)) is { } button)
        {
            Begin(button, Device.Key, (int)key);
            return;
        }

        foreach (var arrow in Arrows)
        {
            if (arrow.Key == key && TopPanel is not null)
            {
                Focus.Move(arrow.Direction);
            }
        }
    }

    /// <summary>The topmost button that carries the key; of several world prompts, the one nearest the middle of the view.</summary>
    private Button? FindButton(Key key)
    {
        Button? found = null;
        foreach (var widget in Ui.Layout.Widgets)
        {
            if (widget.Control is Button button && button.Keys.Contains(key) && widget.Place.IsVisible && Reaches(button))
            {
                // The later widget wins, except between two world prompts: with the earlier 50
                // from the middle and the later 80, the earlier stays.
                var rivalsInWorld = widget.Place.Canvas.InWorld && found is { Widget.Place.Canvas.InWorld: true };
                found = rivalsInWorld && DistanceFromMiddle(found!) < DistanceFromMiddle(button) ? found : button;
            }
        }

        return found;
    }

    private void StepPad()
    {
        if (Ui.TopPanel is { PadMovesFocus: true })
        {
            foreach (var arrow in Arrows)
            {
                if (Pad.WasPressed(arrow.Dpad) || Pad.WasPressed(arrow.Stick))
                {
                    Ui.Refresh();
                    Focus.Move(arrow.Direction);
                }
            }

            if (Pad.WasPressed(PadButton.South))
            {
                Begin(Focus.Current as Button, Device.Pad, (int)PadButton.South);
            }
        }

        // Checked whatever panel is on top, so a press begun in one still ends; without a hold,
        // Release does nothing.
        if (!Pad.IsHeld(PadButton.South))
        {
            Release(Device.Pad, (int)PadButton.South);
        }
    }
}
