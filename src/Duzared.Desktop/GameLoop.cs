/*
 * Opens the session, plays frames until something ends the loop, then saves a screenshot if one
 * was asked for. Play tests the conditions for ending only between frames, so a frame under way is
 * finished first. Quitting stands in a finally block, so it also happens when a frame throws.
 */
using System.Diagnostics;
using SDL;

namespace Duzared.Desktop;

/// <summary>Plays the game in a window until it is asked to quit.</summary>
internal sealed class GameLoop(RunOptions options)
{
    private readonly QuitSignals _signals = new();

    public void Run()
    {
        // Disposed after the session, since usings unwind in reverse, so a signal that arrives
        // during the quit is still caught.
        using var signals = _signals;
        var game = GameScene.HostOptions(options.DataFolder, options.Launch) with { FaultsAreFatal = false };
        using var session = Start(game);
        ParentConsole.Detach();
        DisplayLoss.QuitOnLoss(() =>
        {
            session.Quit();
            session.Host.Dispose();
        }, session.Window.X11Window);
        try
        {
            Play(session);
            if (options.Screenshot is not null)
            {
                session.Renderer.SaveScreenshot(options.Screenshot);
            }
        }
        finally
        {
            DisplayLoss.Forget();
            session.Quit();
        }
    }

    private GameSession Start(HostOptions game)
    {
        try
        {
            return new GameSession(() => GlWindow.Open(options.Size.Width, options.Size.Height, options.FullScreen), game);
        }
        catch (Exception failure)
        {
            StartFailure.Tell(options.DataFolder, failure);
            throw;
        }
    }

    private static void WaitOutFrame(long startedAt, int frameRate)
    {
        // At 50 frames a second, 12 ms of work leaves 8 ms to wait. An overrun gives a negative
        // time, which must not reach the unsigned cast.
        var left = TimeSpan.FromSeconds(1.0 / frameRate) - Stopwatch.GetElapsedTime(startedAt);
        if (left > TimeSpan.Zero)
        {
            SDL3.SDL_DelayPrecise((ulong)left.TotalNanoseconds);
        }
    }

    private void Play(GameSession session)
    {
        var (host, devices) = (session.Host, session.Devices);
        var turn = new WindowTurn(host, devices, session.SetPaused, session.Renderer);
        var lastStart = Stopwatch.GetTimestamp();
        for (var frame = 0; frame != options.Frames && !_signals.IsRaised && !devices.CloseRequested && !host.QuitRequested && !DisplayLoss.IsWindowLost(); frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var seconds = host.IsPaused ? Host.DefaultFrameSeconds : (float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds;
            // Moves on during a pause too, so the first frame afterwards does not get the whole
            // pause as its step.
            lastStart = start;
            turn.Take(seconds);
            if (turn.KeepsPace)
            {
                WaitOutFrame(start, Display.TargetFrameRate);
            }
        }
    }
}
