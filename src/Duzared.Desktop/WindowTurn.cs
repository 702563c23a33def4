namespace Duzared.Desktop;

/// <summary>One turn of the window's loop: the window's events, the pause they bring, the game's frames and the picture.</summary>
public sealed class WindowTurn(Host host, DesktopDevices devices, Action<bool> setPaused, IWindowPicture picture)
{
    private const int FrameRateInBackground = 5;

    public void Take(float realSeconds)
    {
        devices.Poll();
        if (devices.IsInBackground != host.IsPaused)
        {
            setPaused(devices.IsInBackground);
        }

        host.Advance(realSeconds);
        picture.DrawToWindow();
    }

    /// <summary>How many turns a second the loop takes at most.</summary>
    public int FrameRate => host.IsPaused ? FrameRateInBackground : Display.TargetFrameRate;
}
