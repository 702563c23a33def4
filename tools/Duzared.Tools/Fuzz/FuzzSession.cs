/*
 * Plays a hosted game by random and by sensible input and gathers distinct findings about it. Both
 * public routines go through Start and Stop, which replace the host while the data folder, the
 * findings and the total playing time carry over. Mash and PlaySensibly advance the game and call
 * Watch after each step to record what was reached and to check the clock. Faults arrive
 * separately through the log, and all findings end in Note, which drops repeats.
 */
namespace Duzared.Tools;

/// <summary>A data folder and the games started over it, one after another, with a list of what went wrong in them.</summary>
public sealed class FuzzSession(string folder, int seed) : IDisposable
{
    /// <summary>
    /// In seconds of the game's real clock; a clock fault that passes sooner is not noted.
    /// </summary>
    private const float LongestClockFault = 1f;
    private const int FramesPerDrawing = 20;

    /// <summary>
    /// The value 0.1 stands twice and so fills two of the five places in the pick.
    /// </summary>
    private static readonly double[] Tempos = [0.03, 0.1, 0.1, 0.3, 0.6];

    private readonly Random _random = new(seed);
    private readonly UiDrawList _drawing = new();
    private Host? _host;
    private string _occasion = "";
    /// <summary>
    /// Playing time of the games already stopped, to which Seconds adds the clock of the current
    /// one.
    /// </summary>
    private float _earlierSeconds;
    private float _clockWasRightAt;
    private int _faultsSeen;

    public Action<string>? Narrate { get; init; }

    public List<string> Findings { get; } = [];

    /// <summary>The floors and panels that play has reached.</summary>
    public SortedSet<int> Floors { get; } = [];

    public SortedSet<string> Panels { get; } = [];

    public int Starts { get; private set; }

    public float Seconds => _earlierSeconds + Time.RealNow;

    private string CloudFolder => Directory.CreateDirectory(Path.Combine(folder, "cloud")).FullName;

    /// <summary>From a first start: spells of random input between shortcuts, sensible play, quits and kills.</summary>
    public void PlayAtRandom(float seconds)
    {
        var shortcuts = new Shortcuts(_random);
        Start();
        // The limit is tested only between rounds, so the last round may run past it.
        while (Seconds < seconds)
        {
            shortcuts.TakeOne();
            Mash(1f + (_random.NextSingle() * 6f));
            // Of 20 equal chances, one quits, one kills and one starts another run, 3 to 7 require
            // play, 8 to 11 play sensibly and 12 to 19 do nothing more. Until a floor has been
            // reached, 2 fails its condition and falls through to requiring play.
            switch (_random.Next(20))
            {
                case 0:
                    Restart(quits: true);
                    break;
                case 1:
                    Restart(quits: false);
                    break;
                case 2 when Floors.Count > 0:
                    Stop();
                    Start(shortcuts.AnyRun());
                    RequirePlay();
                    break;
                case < 8:
                    RequirePlay();
                    break;
                case < 12:
                    PlaySensibly(10f);
                    break;
            }
        }
    }

    /// <summary>Leaves a run in progress, then again and again damages its files and plays on from them.</summary>
    public void StartFromDamagedFiles(int count)
    {
        Start(new LaunchOptions { Floor = 6 });
        PlaySensibly(20f);
        _host!.Quit();
        Stop();
        var vandal = new Vandal(_random, folder, CloudFolder);
        for (var i = 0; i < count; i++)
        {
            // Set before the start so that faults raised while the damaged files load already
            // carry the description of the damage.
            _occasion = vandal.RestoreAndDamage();
            Start();
            RequirePlay();
            PlaySensibly(2f);
            Mash(3f);
            _host!.Quit();
            Stop();
        }
    }

    public void Dispose() => Stop();

    private void Start(LaunchOptions? launch = null)
    {
        (_faultsSeen, _clockWasRightAt) = (0, 0f);
        Starts++;
        // Hooked up before the host is built, so that faults during its construction and first
        // frame are noted too.
        Log.Written += NoteFault;
        var options = GameScene.HostOptions(folder, (launch ?? new LaunchOptions()) with { CloudFolder = CloudFolder });
        _host = new Host(options with { Seed = _random.Next(), FaultsAreFatal = false });
        _host.Frame();
    }

    private void Stop()
    {
        // The total must be taken before the host is disposed of, while the clock still belongs to
        // the game that is ending.
        _earlierSeconds = Seconds;
        _host?.Dispose();
        _host = null;
    }

    /// <summary>
    /// Without quits the game is disposed of with no call to Quit, which stands for being killed.
    /// </summary>
    private void Restart(bool quits)
    {
        if (quits)
        {
            _host!.Quit();
        }

        Stop();
        Start();
    }

    private void Mash(float seconds)
    {
        var input = new RandomInput(_random);
        var tempo = _random.Pick(Tempos);
        // Starts the clock check afresh, so time spent outside Watch does not count towards a
        // clock fault.
        _clockWasRightAt = Time.RealNow;
        for (var end = Seconds + seconds; Seconds < end; Watch())
        {
            input.Act(tempo);
            // About one frame in 200 gets a random length below one second instead of the default,
            // to try the game with uneven frames.
            _host!.Frame(_random.Next(200) == 0 ? _random.NextSingle() : Host.DefaultFrameSeconds);
        }

        input.LetGo();
    }

    private void PlaySensibly(float seconds)
    {
        var player = new Autoplayer(new KeyboardHands());
        _clockWasRightAt = Time.RealNow;
        for (var end = Seconds + seconds; Seconds < end; Watch())
        {
            player.Step();
        }

        new RandomInput(_random).LetGo();
    }

    /// <summary>
    /// A null answer means play was reached. Otherwise the obstacle is noted and the game restarted
    /// once, without a second attempt, so callers go on with a fresh game either way.
    /// </summary>
    private void RequirePlay()
    {
        if (Playability.GetIntoPlay() is { } obstacle)
        {
            Note(obstacle);
            Restart(quits: true);
        }
    }

    private void Watch()
    {
        if (Ui.TopPanel is { } panel)
        {
            Panels.Add(panel.Owner.Name);
        }

        if (LevelSetup.Instance.IsFloorReady)
        {
            Floors.Add(FloorStage.Number);
        }

        if (Time.Frame % FramesPerDrawing == 0)
        {
            Faults.Guard(() => Ui.Draw(_drawing));
        }

        // The mark moves along while the clock is right and stands still during a fault. If it was
        // last right at 12.0, a fault still there at 13.1 is noted, while one gone by 12.9 is not.
        if (Playability.ClockFault is not { } fault)
        {
            _clockWasRightAt = Time.RealNow;
        }
        else if (Time.RealNow - _clockWasRightAt > LongestClockFault)
        {
            Note(fault);
        }
    }

    private void NoteFault(string level, string message)
    {
        // Log messages that did not raise the fault count are passed over.
        if (Faults.Count > _faultsSeen)
        {
            _faultsSeen = Faults.Count;
            Note(message);
        }
    }

    private void Note(string finding)
    {
        // Stored findings begin with the bare text and add time, floor and start after it, so
        // comparing beginnings recognises a repeat wherever it happens. Only the first occurrence
        // is kept and narrated.
        if (!Findings.Exists(known => known.StartsWith(finding, StringComparison.Ordinal)))
        {
            Findings.Add($"{finding}\n   after {Seconds:F1} s, on floor {FloorStage.Number}, start {Starts} {_occasion}");
            Narrate?.Invoke(Findings[^1]);
        }
    }
}
