using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Duzared.Desktop;

/// <summary>Plays the game in a window until it is asked to quit.</summary>
internal sealed class GameLoop(RunOptions options)
{
    private const int FrameRateInBackground = 5;

    private volatile bool _signalled;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        Preheating.Begin();
        using var window = GlWindow.Open(options.Size.Width, options.Size.Height, options.FullScreen);
        var renderer = new Renderer(window);
        var devices = new DesktopDevices(window);
        (Display.Width, Display.Height) = window.PixelSize;

        // The first scene starts its music before the speaker is open.
        Mixer.HasOutput = true;
        var game = GameScene.HostOptions(options.DataFolder, options.Launch);
        using var host = new Host(game with { Devices = devices, FaultsAreFatal = false });
        using var speaker = new Speaker();
        try
        {
            speaker.SetPlaying(true);
            if (Mixer.HasOutput)
            {
                _ = Sfx.PrepareAll();
            }

            Play(host, window, renderer, devices, speaker);
            if (options.Screenshot is not null)
            {
                renderer.SaveScreenshot(options.Screenshot);
            }
        }
        finally
        {
            speaker.SetPlaying(false);
            host.Quit();
        }
    }

    private static void WaitOutFrame(long startedAt, int frameRate)
    {
        var left = TimeSpan.FromSeconds(1.0 / frameRate) - Stopwatch.GetElapsedTime(startedAt);
        if (left > TimeSpan.Zero)
        {
            SDL3.SDL_DelayPrecise((ulong)left.TotalNanoseconds);
        }
    }

    private void Play(Host host, GlWindow window, Renderer renderer, DesktopDevices devices, Speaker speaker)
    {
        var lastStart = Stopwatch.GetTimestamp();
        for (var frame = 0; frame != options.Frames && !_signalled && !devices.CloseRequested && !host.QuitRequested; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var seconds = host.IsPaused ? Host.DefaultFrameSeconds : (float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds;
            lastStart = start;
            devices.Poll();
            if (devices.IsInBackground != host.IsPaused)
            {
                host.SetPaused(devices.IsInBackground);
                speaker.SetPlaying(!host.IsPaused);
            }

            host.Frame(seconds);
            renderer.DrawToWindow();
            window.Present();
            WaitOutFrame(start, host.IsPaused ? FrameRateInBackground : Display.TargetFrameRate);
        }
    }

    private void QuitInOrder(PosixSignalContext signal)
    {
        // Signals often come in pairs, to the process and to its group; neither may cut the saving short.
        signal.Cancel = true;
        _signalled = true;
    }
}
