/*
 * Runs WindowTurn on a hidden window against a real game host, and records in Picture what it asks
 * to have shown. Each test pushes SDL events with Send, then lets Take run whole turns, which pick
 * the events up. The order of the recorded words, with Time.Frame, tells which turns drew and
 * which advanced the game.
 */
using Duzared.Desktop;
using Duzared.Desktop.Devices;
using SDL;
using static SDL.SDL3;

namespace Duzared.Tests;

/// <summary>The window's loop about a pause, driven through SDL's own event queue.</summary>
public sealed unsafe class WindowTurnTests : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenHidden();
    private readonly TestHost _game = new();
    private readonly Picture _picture = new();
    private readonly WindowTurn _turn;

    public WindowTurnTests()
    {
        _turn = new WindowTurn(_game.Host, new DesktopDevices(_window), _game.Host.SetPaused, _picture);
        // The first turn is spent here and its record cleared, so the tests count from a window
        // already in play.
        Take(1);
        _picture.Seen.Clear();
    }

    [Fact]
    public void APausedGameIsDrawnOnlyWhenTheWindowLosesItsPictureAndTheFrameThatLetsItGoIsShownInItsOwnTurn()
    {
        Take(2);
        Send(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        // These three paused turns add nothing to Seen; the next entries come from the single turn
        // after the window is exposed.
        Take(3);
        Send(SDL_EventType.SDL_EVENT_WINDOW_EXPOSED);
        Take(1);
        var framesWhilePaused = Time.Frame;
        Send(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
        Take(2);

        Assert.Equal(
            [
                "drawn", "drawn", // in play, each frame is shown by the next
                "at once", "drawn", // the window must be drawn again
                "at once", "drawn", "drawn", // the frame that lets it go, and play
            ],
            _picture.Seen);
        Assert.Equal(framesWhilePaused + 2, Time.Frame);
    }

    public void Dispose()
    {
        _game.Dispose();
        _window.Dispose();
    }

    private void Take(int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            _turn.Take(Host.DefaultFrameSeconds);
        }
    }

    private static void Send(SDL_EventType type)
    {
        // SDL copies the event into its queue, so the address of a local is enough.
        var happened = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&happened);
    }

    private sealed class Picture : IWindowPicture
    {
        public List<string> Seen { get; } = [];

        public void DrawToWindow() => Seen.Add("drawn");

        public void ShowNextAtOnce() => Seen.Add("at once");
    }
}
