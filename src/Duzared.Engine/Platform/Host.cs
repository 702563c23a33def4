using System.Diagnostics;

namespace Duzared.Engine.Platform;

/// <summary>Runs the game frame by frame, with or without a window. Disposing it clears all static state.</summary>
public sealed class Host : IDisposable
{
    public const float DefaultFrameSeconds = 1f / 60f;

    // After a stall the game slows down instead of leaping ahead.
    private const float LongestFrame = 0.2f;

    // Loads of about 10 ms each, back to back, before a frame is let through.
    private const int MostUnseenLoads = 8;

    // Frames run back to back behind a screen before one is drawn, so that the window still answers.
    private const int MostUnseenFrames = 8;

    private static Host? _current;
    private readonly HostOptions _options;

    /// <exception cref="DataFolderException">Another game is using the data folder.</exception>
    public Host(HostOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Only one game runs in a process at a time.");
        }

        _options = options;
        DataFiles.Open(options.DataFolder, options.Disk);
        _current = this;
        try
        {
            (Faults.AreFatal, Faults.Count) = (options.FaultsAreFatal, 0);
            Rng.Seed(options.Seed ?? Random.Shared.Next());
            Log.Open();
            StoredSettings.Load();
            options.BeforeFirstScene?.Invoke();
            Scene.Load(options.BuildScene);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>For whoever looks after or measures a game that something else is running.</summary>
    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    /// <summary>Before frames that run unseen behind a screen hiding the scene: nothing is drawn until they are over.</summary>
    public event Action? WorkingUnseen;

    public static Host Current => _current ?? throw new InvalidOperationException("No game is running.");

    public IDevices Devices => _options.Devices;

    public bool IsPaused { get; private set; }

    /// <summary>Set by the game to ask the program to quit.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>
    /// Lets real time pass in frames of about the wanted length. Simulating is far cheaper than drawing,
    /// so a machine that draws slowly still plays the same game: every swing, dodge and hit box gets its frames.
    /// </summary>
    public void Advance(float realSeconds)
    {
        realSeconds = Math.Min(realSeconds, LongestFrame);
        var frames = Math.Max(1, (int)MathF.Round(realSeconds * Display.TargetFrameRate));

        // A new scene is shown before it goes on, so that its loading screen is up while it works.
        for (var (frame, load) = (0, Scene.LoadCount); frame < frames && load == Scene.LoadCount; frame++)
        {
            Frame(realSeconds / frames);
        }
    }

    public void Frame(float realSeconds = DefaultFrameSeconds)
    {
        if (IsPaused)
        {
            return;
        }

        FrameBeginning?.Invoke();
        var load = Scene.LoadCount;
        RunFrame(realSeconds);

        // Frames that only work behind a screen hiding the scene, such as a floor's build under its loading screen, follow
        // one another before the next picture, each with its own time and physics steps as if it had been drawn; no new
        // input comes in between them. A new scene is still drawn first, so that its screen is up while it works.
        for (var again = 0; again < MostUnseenFrames && load == Scene.LoadCount && _options.IsWorkingUnseen?.Invoke() == true; again++)
        {
            if (again == 0)
            {
                WorkingUnseen?.Invoke();
            }

            RunFrame(realSeconds);
        }

        FrameEnded?.Invoke();
    }

    private void RunFrame(float realSeconds)
    {
        DataFiles.IsInPlay = true;
        Time.BeginFrame(Math.Min(realSeconds, LongestFrame));
        Keyboard.BeginFrame();
        Pointers.BeginFrame();
        Pad.BeginFrame();
        Callbacks.RunDue();
        Scheduler.RunStarts();
        Ui.HandleInput();

        while (Time.TryBeginStep())
        {
            Scheduler.RunPhysicsStep();
            PhysicsWorld.Step(Time.Step);
            Routines.Resume(WaitKind.PhysicsStep);
            Time.InPhysicsStep = false;
        }

        Scheduler.RunFrame();
        NavGrid.MoveAgents(Time.Delta);
        Routines.Resume(WaitKind.NextFrame);
        Scheduler.RunAnimators();
        Tween.AdvanceAll();
        Scheduler.RunLateFrame();
        Scene.DestroyPending();
        Routines.Resume(WaitKind.EndOfFrame);
        Scene.DestroyPending();
        Animator.PoseThoseComingIntoView();
        if (Scene.IsReloadRequested)
        {
            Scene.Load(_options.BuildScene);
        }

        // A scene thrown away while it was loaded, such as a floor whose rooms already fail its checks, is neither run nor
        // drawn. The clocks still count the frame it would have had, so that whatever is timed across scenes goes on just
        // as if it had been shown. A run of them is broken up now and then, so that the window still answers.
        for (var again = 0; Scene.IsReloadRequested && Scene.IsReloadUnseen && again < MostUnseenLoads; again++)
        {
            Time.BeginFrame(DefaultFrameSeconds);
            Scene.Load(_options.BuildScene);
        }

        StoredSettings.Flush();
        StoredSettings.ReadAgainIfUnread();
        DataFiles.RetryFailed();
    }

    /// <summary>Reports that the window lost or regained focus. The game stands still in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            if (paused)
            {
                Ui.CancelHolds();
            }

            Report(component => component.ReportPause(paused));
        }
    }

    /// <summary>Reports a normal quit. Disposing without it is like the process being killed.</summary>
    public void Quit()
    {
        Report(component => component.ReportQuit());

        // Writes made away from the frame, such as the cloud copy's, answer before the game ends, so that what their answers
        // settle is stored too. A drive that never answers is waited for only so long, once in all: its copy counts as not
        // written, and what it would have settled stays on the books for the next merge.
        var quitting = Stopwatch.StartNew();
        while (true)
        {
            _ = DataFiles.Settle(DataFiles.ElsewhereWaitSeconds - quitting.Elapsed.TotalSeconds);
            if (!Callbacks.HasAnswers)
            {
                break;
            }

            Callbacks.FinishAnswers();
            StoredSettings.Flush();
        }
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        // Nothing that the scene does while it is torn down may reach the player's files.
        DataFiles.Close();
        Log.Close();
        Faults.AreFatal = false;
        Scene.Unload(keepPersistent: false);
        StaticState.Reset();
        _current = null;
    }

    private static void Report(Action<Component> report)
    {
        Scene.FindAll<Component>().ForEach(report);
        Callbacks.FinishAnswers();
        StoredSettings.Flush();
    }
}
