using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Duzared.Desktop.Devices;

/// <summary>Hands the window's events to the game, and does what the game asks of the machine.</summary>
public sealed class DesktopDevices(GlWindow window) : IDevices
{
    private readonly Gamepads _pads = new();
    private readonly PointerDevices _pointers = new(window);
    private bool _lostFocus;
    private bool _isMinimised;
    private bool _isPictureLost;

    public bool CloseRequested { get; private set; }

    /// <summary>Whether the player has turned to another window or put this one away.</summary>
    public bool IsInBackground => _lostFocus || _isMinimised;

    public bool OpenLink(string address) => SDL_OpenURL(address);

    /// <summary>Whether the window has lost what it showed, or changed its size, since this was last asked.</summary>
    public bool TakePictureLost()
    {
        var lost = _isPictureLost;
        _isPictureLost = false;
        return lost;
    }

    public void Rumble(float strength, float seconds) => _pads.Rumble(strength, seconds);

    /// <summary>Takes what has happened, first waiting up to <paramref name="wait"/> for something if nothing has.</summary>
    public unsafe void Poll(TimeSpan wait = default)
    {
        SDL_Event happened;
        var waitMs = (int)wait.TotalMilliseconds;
        for (var any = waitMs > 0 ? SDL_WaitEventTimeout(&happened, waitMs) : SDL_PollEvent(&happened); any; any = SDL_PollEvent(&happened))
        {
            HandleWindowAndKeys(happened);
            _pointers.Handle(happened);
            _pads.Handle(happened);
        }

        _pads.ReadAxes();
        (Display.Width, Display.Height) = window.PixelSize;
    }

    private void HandleWindowAndKeys(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _lostFocus = true;
                Keyboard.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                _lostFocus = false;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = happened.Type == SDL_EVENT_WINDOW_MINIMIZED;
                _isPictureLost = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _isPictureLost = true;
                break;
            case SDL_EVENT_KEY_DOWN when (Key)happened.key.scancode == Key.F11 && !happened.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keyboard.Feed((Key)happened.key.scancode, happened.key.down);
                break;
        }
    }
}
