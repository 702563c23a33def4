namespace Duzared.Desktop;

/// <summary>The game with its window, renderer and speaker, started in the order that shows the first frame soonest.</summary>
public sealed class GameSession : IDisposable
{
    private readonly Stack<IDisposable> _opened = [];
    private readonly Speaker _speaker;

    public GameSession(Func<GlWindow> openWindow, HostOptions game, (int Width, int Height)? size = null)
    {
        try
        {
            Sweeper.KeepLargeBlocksApart();
            Preheating.Begin();
            Window = Keep(openWindow());
            Renderer = new Renderer(Window);
            Devices = new DesktopDevices(Window);
            (Display.Width, Display.Height) = size ?? Window.PixelSize;
            Renderer.RehearseShaders(Window);

            // The first scene starts its music before the speaker is open.
            Mixer.HasOutput = true;
            Host = Keep(new Host(game with { Devices = Devices }));
            var sweeper = new Sweeper();
            Host.FrameBeginning += sweeper.BeginFrame;
            Host.FrameEnded += sweeper.EndFrame;
            Host.WorkingUnseen += Renderer.RehearseWhileUnseen;
            _speaker = Keep(new Speaker());
            _speaker.SetPlaying(true);
            if (Mixer.HasOutput)
            {
                Host.FrameEnded += PrepareSoundsOnceShadersAreCompiled;
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GlWindow Window { get; }

    public Renderer Renderer { get; }

    public DesktopDevices Devices { get; }

    public Host Host { get; }

    public void SetPaused(bool paused)
    {
        Host.SetPaused(paused);
        _speaker.SetPlaying(!paused);
    }

    public void Quit()
    {
        _speaker.SetPlaying(false);
        Host.Quit();
    }

    public void Dispose()
    {
        // The helpers' hidden windows go before the window whose context they share.
        Renderer?.EndRehearsal();
        while (_opened.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    /// <summary>
    /// The sound effects are made ahead once the helpers have compiled the shaders: made at once, they took two cores
    /// from the first picture. One asked for before then is made when it is first played, as any other is.
    /// </summary>
    private void PrepareSoundsOnceShadersAreCompiled()
    {
        if (Renderer.IsRehearsing)
        {
            return;
        }

        Host.FrameEnded -= PrepareSoundsOnceShadersAreCompiled;
        _ = Sfx.PrepareAll();
    }

    private T Keep<T>(T part)
        where T : IDisposable
    {
        _opened.Push(part);
        return part;
    }
}
