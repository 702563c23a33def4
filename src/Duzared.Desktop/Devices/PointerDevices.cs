using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Duzared.Desktop.Devices;

/// <summary>Turns the mouse and the touch screen into the game's <see cref="Pointers"/>.</summary>
internal sealed class PointerDevices
{
    private readonly GlWindow _window;

    /// <summary>A finger's number in the game is its place here, plus one.</summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];

    public PointerDevices(GlWindow window)
    {
        _window = window;

        // Otherwise every touch would arrive a second time as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // The window coming up under a still pointer reports where it is as a motion that goes nowhere. Fed as a move, it
            // took the focus to whatever button lay there (a restarted menu lit New game, where Enter should continue the run).
            case SDL_EVENT_MOUSE_MOTION when happened.motion is { xrel: not 0f } or { yrel: not 0f }:
                FeedMouse(PointerPhase.Move, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                FeedMouse(happened.button.down ? PointerPhase.Down : PointerPhase.Up, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Keyboard.Feed(Key.MouseRight, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                FeedMouse(PointerPhase.Wheel, happened.wheel.mouse_x, happened.wheel.mouse_y, happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                FeedFinger(PointerPhase.Down, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                FeedFinger(PointerPhase.Move, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                FeedFinger(PointerPhase.Up, happened.tfinger);
                break;
        }
    }

    private void FeedMouse(PointerPhase phase, float x, float y, float wheel = 0f) =>
        Pointers.Feed(new PointerEvent(phase, new Vector2(x, y) * _window.PixelDensity, Pointers.Mouse, wheel));

    private void FeedFinger(PointerPhase phase, in SDL_TouchFingerEvent touch)
    {
        var slot = Array.IndexOf(_fingers, phase == PointerPhase.Down ? null : touch.fingerID);
        if (slot >= 0)
        {
            _fingers[slot] = phase == PointerPhase.Up ? null : touch.fingerID;
            Pointers.Feed(new PointerEvent(phase, new Vector2(touch.x, touch.y) * Display.Size, slot + 1));
        }
    }
}
