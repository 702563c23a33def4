namespace Duzared.Desktop;

/// <summary>
/// One turn of the window's loop: the window's events, the pause they bring, the game's frames and the picture. A paused
/// game does not change, so the loop waits for the window's events instead of drawing it again, and sees the focus come
/// back the moment it does. The pause holds without a frame being drawn, and the frame that lets it go is shown in its
/// own turn, where a frame in play is shown by the next one: on a slow machine the drawing of a picture in which nothing
/// moved, and that turn behind, kept the player waiting for the pause to hold or to let go.
/// </summary>
public sealed class WindowTurn(Host host, DesktopDevices devices, Action<bool> setPaused, IWindowPicture picture)
{
    /// <summary>How long a paused game waits for the window's events before it looks whether it has been told to quit.</summary>
    private static readonly TimeSpan BackgroundWait = TimeSpan.FromMilliseconds(200);

    public void Take(float realSeconds)
    {
        devices.Poll(host.IsPaused ? BackgroundWait : TimeSpan.Zero);
        var mustShow = devices.TakePictureLost();
        if (devices.IsInBackground != host.IsPaused)
        {
            setPaused(devices.IsInBackground);

            // What the window shows as the pause holds is at most a frame behind it, and stays.
            mustShow |= !host.IsPaused;
        }

        host.Advance(realSeconds);
        if (mustShow)
        {
            picture.ShowNextAtOnce();
        }

        if (mustShow || !host.IsPaused)
        {
            picture.DrawToWindow();
        }
    }

    /// <summary>Whether the loop should keep the pace of play: a paused game waits on the window's events instead.</summary>
    public bool KeepsPace => !host.IsPaused;
}
