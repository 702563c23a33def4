/*
 * Follows the gamepads that come and go and passes the input of one of them, the current pad, to
 * the static Pad. Handle takes each SDL event: plugging in, unplugging and button presses may all
 * change the current pad, through Choose. Sticks and triggers are not taken from events but read
 * by ReadAxes, which belongs after the frame's events so that it reads the pad they settled on.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Duzared.Desktop.Devices;

/// <summary>The pads that are plugged in. The one last plugged in or pressed is the game's <see cref="Pad"/>.</summary>
public sealed unsafe class Gamepads
{
    /// <summary>
    /// A trigger counts as a button above this share of its travel: a raw 13107 of 32767 is
    /// pressed, 13106 is not.
    /// </summary>
    private const float TriggerPull = 0.4f;

    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LeftStickPress,
        [SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RightStickPress,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.DpadUp,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.DpadDown,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.DpadLeft,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.DpadRight,
    };

    /// <summary>
    /// Only pads that were opened, in the order they were plugged in; a press does not reorder
    /// them.
    /// </summary>
    private readonly List<SDL_JoystickID> _plugged = [];
    /// <summary>
    /// Null while there is no pad. It points to a pad opened in Handle, which also closes it.
    /// </summary>
    private SDL_Gamepad* _current;

    /// <summary>Pads that are already plugged in announce themselves like any other.</summary>
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happened)
    {
        // The event is a union, so this number means something only in the two device cases below.
        var id = happened.gdevice.which;
        switch (happened.Type)
        {
            // A pad that will not open is left out of the list, so its removal is ignored too.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(id) is not null:
                _plugged.Add(id);
                Choose(id);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when _plugged.Remove(id):
                // Looked up while the pad is still open, for the comparison and the closing both
                // need the pointer.
                var removed = SDL_GetGamepadFromID(id);
                if (removed == _current)
                {
                    // Done before the pad is closed, so that the current pad does not dangle. With
                    // no pad left the number is 0, which SDL gives to no device, and Choose
                    // reports that there is none.
                    Choose(_plugged.LastOrDefault());
                }

                SDL_CloseGamepad(removed);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                HandleButton(happened.gbutton);
                break;
        }
    }

    /// <summary>Reports the sticks and triggers, once a frame.</summary>
    public void ReadAxes()
    {
        if (_current is null)
        {
            return;
        }

        // SDL counts downwards as positive on the vertical axes; the sign is turned so that up is
        // positive.
        Pad.FeedSticks(
            new Vector2(Axis(SDL_GAMEPAD_AXIS_LEFTX), -Axis(SDL_GAMEPAD_AXIS_LEFTY)),
            new Vector2(Axis(SDL_GAMEPAD_AXIS_RIGHTX), -Axis(SDL_GAMEPAD_AXIS_RIGHTY)));
        Pad.Feed(PadButton.LeftTrigger, Axis(SDL_GAMEPAD_AXIS_LEFT_TRIGGER) > TriggerPull);
        Pad.Feed(PadButton.RightTrigger, Axis(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) > TriggerPull);
    }

    public void Rumble(float strength, float seconds)
    {
        if (_current is not null)
        {
            // Clamped first, since the product must fit in 16 bits: 0.5 becomes 32767, and
            // anything above 1 becomes 65535.
            var amount = (ushort)(Scalars.Clamp01(strength) * ushort.MaxValue);
            SDL_RumbleGamepad(_current, amount, amount, (uint)(seconds * 1000f));
        }
    }

    private void HandleButton(in SDL_GamepadButtonEvent press)
    {
        // Only a press switches pads. That same press is then fed below, while a release on
        // another pad is dropped.
        if (press.down && SDL_GetGamepadFromID(press.which) != _current)
        {
            Choose(press.which);
        }

        if (SDL_GetGamepadFromID(press.which) == _current && Buttons.TryGetValue(press.Button, out var button))
        {
            Pad.Feed(button, press.down);
        }
    }

    private void Choose(SDL_JoystickID id)
    {
        _current = SDL_GetGamepadFromID(id);
        if (_current is null)
        {
            Pad.Connect(PadKind.None);
            return;
        }

        var southMark = SDL_GetGamepadButtonLabel(_current, SDL_GAMEPAD_BUTTON_SOUTH);
        // Any label but the cross, an unknown one included, counts as letters.
        Pad.Connect(southMark == SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS ? PadKind.Shapes : PadKind.Letters);
    }

    /// <summary>
    /// Full travel gives 1; the lowest raw value, -32768, comes out a hair beyond -1.
    /// </summary>
    private float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(_current, axis) / (float)short.MaxValue;
}
