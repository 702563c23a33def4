/*
 * Drives the running game frame by frame until Judge gives a verdict. Each Step first brings the
 * records up to date with the hero, then lets one helper act through the shared hands, hands that
 * input over and runs the host's frame. The helper is a panel player, a Pupil, the Packer or the
 * Explorer, and those bound to a hero are rebuilt whenever a new hero object appears. A Host must
 * be current before any stepping.
 */
namespace Duzared.Tools;

/// <summary>Plays the running game. It reads the scene as it likes, but acts only through its hands.</summary>
public sealed class Autoplayer(Hands hands)
{
    private const float SecondsUntilStuck = 900f;
    private const float SecondsPerPicture = 15f;

    /// <summary>
    /// Foes last seen alive on this floor; one that leaves the set by dying is a kill.
    /// </summary>
    private readonly HashSet<EnemyHealth> _living = [];
    private Explorer? _explorer;
    private Pupil? _pupil;
    private float _floorBeganAt;
    private float _nextPictureAt = 3f;

    public int LastFloor { get; init; } = FloorStage.LastFloor;

    public bool IsInvulnerable { get; init; }

    public Action<string>? Narrate { get; init; }

    public Action<string>? TakePicture { get; init; }

    /// <summary>The floor on which the hero stood last.</summary>
    public int Floor { get; private set; }

    public int Kills { get; private set; }

    /// <summary>
    /// Null until the floor is ready, so callers must expect frames without a hero, as in menus or
    /// between floors.
    /// </summary>
    private static SceneObject? Hero => LevelSetup.Instance.IsFloorReady ? EntityHolder.Instance.PermenantPlayer.OrNull() : null;

    public Outcome Play()
    {
        Log.Written += Report;
        Outcome? outcome;
        while ((outcome = Judge()) is null)
        {
            Step();
        }

        Log.Written -= Report;
        Narrate?.Invoke($"{outcome} on floor {Floor}, {(object?)_pupil ?? _explorer}, panel {Ui.TopPanel?.Owner.Name ?? "none"}");
        TakePicture?.Invoke($"floor-{Floor:00}-last");
        return outcome.Value;
    }

    /// <summary>Answers the cards and whatever else is up, until time runs again.</summary>
    public void ClearPanels()
    {
        // The deadline keeps a panel that will not close from looping for ever; after 15 seconds
        // this returns with the panel still up.
        for (var deadline = Time.RealNow + SecondsPerPicture; Ui.TopPanel is not null && Time.RealNow < deadline;)
        {
            Step();
        }
    }

    /// <summary>Takes its hands off every control, so that someone else can play on.</summary>
    public void LetGo()
    {
        // The body runs before the test, so even idle hands send one frame with a centred stick,
        // and the game sees the last release before this returns.
        do
        {
            hands.EndFrame();
            Host.Current.Frame();
        }
        while (hands.IsBusy);
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        if (Hero is { } hero)
        {
            Arrive(hero);
            Protect(hero.Get<PlayerHealth>());
            CountKills();
        }

        Act();
        // Input has to be handed over before the frame runs, or the game would see it one frame
        // late.
        hands.EndFrame();
        Host.Current.Frame();
        if (TakePicture is not null && Time.RealNow > _nextPictureAt && Hero is not null)
        {
            _nextPictureAt = Time.RealNow + SecondsPerPicture;
            TakePicture($"floor-{Floor:00}-{Time.RealNow:00000}");
        }
    }

    /// <summary>
    /// The order settles ties: a fault outranks everything, and victory outranks death. Floor stays
    /// 0 until a first hero arrives, which keeps Reached from firing in the menu. With LastFloor 3,
    /// the run ends once the stage number turns 4.
    /// </summary>
    private Outcome? Judge() =>
        Faults.Count > 0 ? Outcome.Error
        : Scene.Find<VictoryPanel>() is not null ? Outcome.Victory
        : Hero?.Get<PlayerHealth>().IsDead == true ? Outcome.Death
        : Floor > 0 && FloorStage.Number > LastFloor ? Outcome.Reached
        : Time.RealNow - _floorBeganAt > SecondsUntilStuck ? Outcome.Stuck
        : null;

    private void Act()
    {
        // The explorer outlives its hero between floors, so it counts only while there is a hero.
        var explorer = Hero is null ? null : _explorer;
        if (explorer is null && Pupil.Enrol(hands))
        {
            return;
        }

        // The player menu is left to the pupil or the packer, although it may be the top panel.
        if (Ui.TopPanel is { } panel && !InventoryUIManager.Instance.PlayerMenu.Active)
        {
            PanelPlayer.Act(hands, panel);
        }
        else if (explorer is not null && _pupil is not null)
        {
            _pupil.Act();
        }
        else if (explorer?.Packer.Act() == false)
        {
            explorer.Act();
        }
    }

    private void Arrive(SceneObject hero)
    {
        if (_explorer?.Hero == hero)
        {
            return;
        }

        _explorer = new Explorer(hands, hero);
        _pupil = Scene.Find<OnboardingManager>() is { } teacher ? new Pupil(hands, hero, teacher) : null;
        _living.Clear();
        // This must come before Floor is updated: a new hero object on the same floor keeps the
        // old start time, so the 900 seconds are counted per floor and not per hero.
        _floorBeganAt = Floor == FloorStage.Number ? _floorBeganAt : Time.RealNow;
        Floor = FloorStage.Number;
        var health = hero.Get<PlayerHealth>();
        var weapon = AllItems.Instance.Find(hero.Get<PlayerWeaponSwap>().CurrentModel)?.Item.Name ?? "Fist";
        Narrate?.Invoke($"{Time.RealNow,6:F0} s: floor {Floor}, health {health.HP:F0}/{health.HPMax:F0}, {Kills} kills, "
            + $"armour {health.HeadArmor + health.BodyArmor + health.ShieldArmor:F0}, {weapon}, "
            + $"fullness {HungerManager.Instance.Hunger}");
    }

    private void Protect(PlayerHealth health)
    {
        if (IsInvulnerable)
        {
            health.HP = health.HPMax = LiveGame.OutOfReachHealth;
        }
    }

    private void CountKills()
    {
        // Removal makes each death count once. The scan for new foes runs only every tenth frame,
        // so one that appears and dies between two scans is missed.
        Kills += _living.RemoveWhere(foe => foe.IsDead);
        if (Time.Frame % 10 == 0)
        {
            _living.UnionWith(Scene.FindAll<EnemyHealth>().Where(foe => !foe.IsDead));
        }
    }

    private void Report(string level, string message)
    {
        // Log lines stay silent until a fault has been counted.
        if (Faults.Count > 0)
        {
            Narrate?.Invoke($"{level}: {message}");
        }
    }
}
