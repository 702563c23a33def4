namespace Duzared.Tests;

/// <summary>A host without a window over a temporary data folder, stepped frame by frame.</summary>
public abstract class HeadlessGame : IDisposable
{
    private static HeadlessGame? _running;

    protected HeadlessGame(Func<string, HostOptions> options)
    {
        // Only one game can run, so one whose set-up threw before a test took hold of it must not fail every later test.
        _running?.Dispose();
        _running = this;
        Host = new Host(options(Folder.Path));
    }

    public TempFolder Folder { get; } = new();

    public Host Host { get; protected set; }

    public void Frames(int count = 1) => LiveGame.RunFrames(count);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Host.DefaultFrameSeconds));

    /// <summary>Runs frames that are each exactly one physics step long.</summary>
    public void Steps(int count = 1, Action? beforeEach = null)
    {
        for (var i = 0; i < count; i++)
        {
            beforeEach?.Invoke();
            Host.Frame(Time.Step);
        }
    }

    /// <returns>Whether the condition came true in time.</returns>
    public bool RunUntil(Func<bool> condition, float seconds = 10f) => LiveGame.RunUntil(condition, seconds);

    /// <summary>Presses and releases the mouse button within one frame.</summary>
    public void Click(Vector2 pixel)
    {
        Pointers.Feed(new PointerEvent(PointerPhase.Down, pixel));
        Pointers.Feed(new PointerEvent(PointerPhase.Up, pixel));
        Frames();
    }

    public void Click(Component control) => Click(control.Get<Widget>().WindowBounds.Center);

    /// <summary>Presses or releases a button of the pad, and gives the game two frames to answer.</summary>
    public void Feed(PadButton button, bool down)
    {
        Pad.Feed(button, down);
        Frames(2);
    }

    public void Tap(params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Feed(button, down: true);
            Feed(button, down: false);
        }
    }

    public void Dispose()
    {
        if (_running == this)
        {
            _running = null;
            Host?.Dispose(); // there is none when the first scene failed to load
            Folder.Dispose();
        }
    }
}
