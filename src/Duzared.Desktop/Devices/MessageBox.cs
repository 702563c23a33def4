using static SDL.SDL3;

namespace Duzared.Desktop.Devices;

/// <summary>The system's own message box, which needs neither OpenGL nor a window of the game's.</summary>
public static unsafe class MessageBox
{
    private const string Title = "Duzared";

    /// <summary>Shows the message until the player closes it; without a display it shows nothing and returns at once.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
}
