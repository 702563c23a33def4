namespace Duzared.Desktop;

/// <summary>What the window shows of the game.</summary>
public interface IWindowPicture
{
    /// <summary>Draws a frame, and shows the last one, or this one at once where it must be seen now.</summary>
    void DrawToWindow();

    /// <summary>The next frame is finished and shown in its own turn, not left to be shown by the one after it.</summary>
    void ShowNextAtOnce();
}
