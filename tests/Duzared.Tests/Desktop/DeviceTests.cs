/*
 * Feeds made-up input to SDL and checks what the game's Keyboard, Pad and Pointers make of it.
 * Send pushes an event and runs Frame, which polls the devices and then steps the game, so each
 * assertion sees the state after a whole frame. The pad test instead changes a virtual joystick
 * and calls Frame itself. The window and the host are made as fields, before the constructor
 * builds the devices on that window.
 */
using Duzared.Desktop.Devices;
using SDL;
using static SDL.SDL3;

namespace Duzared.Tests;

/// <summary>Goes through SDL's own event queue, with a virtual pad.</summary>
public sealed unsafe class DeviceTests : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenHidden();
    private readonly TestHost _game = new();
    private readonly DesktopDevices _devices;

    public DeviceTests()
    {
        // SDL drops pad input while no window of the program has the focus, and the hidden window
        // has none. The hint is set before the devices are made.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        _devices = new DesktopDevices(_window);
        Frame();
    }

    [Fact]
    public void APadCanBePluggedInPlayedAndPulledOut()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Frame();
        Assert.Equal(PadKind.Letters, Pad.Kind);

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        // SDL's vertical axis grows downwards, so the most negative value is a stick pushed up and
        // must arrive as (0, 1).
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -short.MaxValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame();
        Assert.True(Pad.WasPressed(PadButton.West));
        Assert.True(Pad.IsHeld(PadButton.RightTrigger));
        Assert.Equal(Vector2.UnitY, Pad.LeftStick);

        // The button and the stick are still pressed at this point, so their release can only come
        // from the pad's going.
        SDL_DetachVirtualJoystick(id);
        Frame();
        Assert.False(Pad.IsConnected);
        Assert.False(Pad.IsHeld(PadButton.West));
        Assert.Equal(Vector2.Zero, Pad.LeftStick);
    }

    [Fact]
    public void LosingFocusPausesAndLetsGoOfHeldKeys()
    {
        var press = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W, down = true };
        Send(new SDL_Event { key = press });
        Assert.True(Keyboard.IsHeld(Key.W));

        // No key-up event was sent for W: losing the focus alone has to let go of it.
        Send(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.True(_devices.IsInBackground);
        Assert.False(Keyboard.IsHeld(Key.W));

        Send(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED });
        Assert.False(_devices.IsInBackground);
    }

    [Fact]
    public void AFingerKeepsItsNumberWhileAnotherIsLifted()
    {
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 70);
        var second = Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 80);
        var first = Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 70);
        var moved = Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 80);

        // Finger 80 must keep the number it got while 70 was down. SDL gives positions as shares
        // of the window, so 0.5 by 0.5 is the middle of the display.
        Assert.Equal(new PointerEvent(PointerPhase.Move, Display.Size / 2f, second.Id), moved);
        Assert.Distinct([Pointers.Mouse, first.Id, second.Id]);
    }

    [Fact]
    public void OnlyAMouseThatMovesIsAMoveNotOneThatTheWindowCameUpUnder()
    {
        // The event has a position but no relative movement, as when a window opens under a
        // resting pointer, and must yield nothing.
        Send(new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 160f, y = 410f } });
        Assert.Equal(0, Pointers.Events.Length);

        Send(new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 167f, y = 410f, xrel = 7f } });
        Assert.Equal([PointerPhase.Move], Pointers.Events.ToArray().Select(pointer => pointer.Phase));
    }

    public void Dispose()
    {
        _game.Dispose();
        _window.Dispose();
    }

    private PointerEvent Touch(SDL_EventType type, int finger)
    {
        Send(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = 0.5f, y = 0.5f } });
        // Takes the first event of the frame just run, and throws if the touch produced none.
        return Pointers.Events[0];
    }

    private void Send(SDL_Event happened)
    {
        SDL_PushEvent(&happened);
        Frame();
    }

    private void Frame()
    {
        // Polling comes first, so that the frame runs on the input just sent.
        _devices.Poll();
        _game.Frames();
    }
}
