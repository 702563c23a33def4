/*
 * Turns the room plans into a course that can be walked, and wires the lessons to it. The
 * constructor chains the chambers, then `Build` adds the skip plinth, the `OnboardingManager` and
 * the lesson components, which share that one manager. Positions come from marks in the plans,
 * read through `Place` and `Places`, so moving a mark in a plan moves whatever stands on it.
 * During play the manager's `ObjectiveChanged` event drives the extra signs, which are compared
 * against the order of the `Objective` values.
 */
namespace Duzared.Content.Floors;

/// <summary>The tutorial: seven rooms joined by bridges, with a gate wherever a lesson could otherwise be walked past.</summary>
public sealed class TutorialFloor
{
    /// <summary>Far enough from the drill yard's gate that no blow reaches it through the bars.</summary>
    private const float BarricadeDistance = 7.5f;

    private readonly SceneObject _root;
    private readonly Chamber _porch;
    private readonly Chamber _chartRoom;
    private readonly Chamber _armoury;
    private readonly Chamber _yard;
    private readonly Chamber _stillRoom;
    private readonly Chamber _dormitory;
    private readonly Chamber _wellhead;
    private readonly TutorialScreens _screens;

    private TutorialFloor(SceneObject root)
    {
        _root = root;
        _porch = new Chamber(root, TutorialRooms.Porch);
        // Each later room is handed its neighbour, so these lines must follow the route: a room
        // made before its predecessor's field is set would be given null.
        _chartRoom = new Chamber(root, TutorialRooms.ChartRoom, _porch);
        _armoury = new Chamber(root, TutorialRooms.Armoury, _chartRoom);
        _yard = new Chamber(root, TutorialRooms.DrillYard, _armoury);
        _stillRoom = new Chamber(root, TutorialRooms.StillRoom, _yard, spans: 2);
        _dormitory = new Chamber(root, TutorialRooms.Dormitory, _stillRoom);
        _wellhead = new Chamber(root, TutorialRooms.Wellhead, _dormitory);
        _screens = new TutorialScreens(root);
    }

    public static Template Template { get; } = new("Tutorial", root => new TutorialFloor(root).Build());

    /// <summary>
    /// Worked out from the yard's exit, so the barricade and the beacon that `AddSigns` hangs above
    /// it stay together when the yard changes.
    /// </summary>
    private Vector3 BarricadePlace => _yard.Exit + (_yard.Heading * BarricadeDistance);

    /// <summary>
    /// The order matters: the manager takes its `LoreManager` from the plinth, the lessons take the
    /// manager, and `Follow` needs both.
    /// </summary>
    private void Build()
    {
        // The depths are filled round the start room, so that is put in the middle of the route.
        var start = _root.Child(StartRoomWrapper.StartPointName, _porch.Place('S'));
        // The wrapper sits on the dummy's square in the fourth of the seven rooms; only its
        // `StartPoint` leads back to the porch.
        _root.Child("Middle", _yard.Place('1')).Add(new StartRoomWrapper { StartPoint = start });

        var plinth = AddPlinth();
        var manager = AddManager(plinth);
        AddWalking(manager);
        AddFighting(manager);
        AddErrands(manager);
        AddSigns(manager);
        _screens.Follow(manager, plinth);
    }

    private SkipTutorialPlinth AddPlinth()
    {
        var welcome = _root.Child("After a skip");
        // The beacon, the sword and its notice all hang under this one object, so the plinth needs
        // a single reference to bring out everything meant for a hero who skipped.
        welcome.Active = false;
        welcome.Child(TutorialFixtures.Beacon, _wellhead.Place('X') + Vector3.UnitY);
        var sword = TutorialFixtures.AddPrize(welcome, _wellhead.Place('2'), ItemId.Longsword);
        welcome.Add(new SkippedSwordNotice { Sword = sword });
        // A child of the root and not of `welcome`, so the landing point does not depend on
        // whether the welcome is switched on.
        var landing = _root.Child("Landing", _wellhead.Place('1') + (Vector3.UnitY * 1.05f));
        return TutorialFixtures.AddPlinth(_root, _porch.Place('2'), landing.Transform, welcome);
    }

    /// <summary>
    /// The initialiser also builds: it bars doorways, lays trails and puts up the barricade as it
    /// fills the properties. `InventoryUIManager.Instance` is read on the way, so it must already
    /// exist when the template is built.
    /// </summary>
    private OnboardingManager AddManager(SkipTutorialPlinth plinth) => _root.Add(new OnboardingManager
    {
        ObjectiveUI = _screens.Card.Title,
        ObjectiveDescription = _screens.Card.Description,
        ToolTip = _screens.Card.ToolTip,
        HelperButton = _screens.Card.Helper.Owner,
        ControllerHelper = _screens.Card.PadGlyph,
        OnboardingControllerButtons = Lessons.PadGlyphs,
        SkipTutorial = plinth.LoreManager,
        MovementPanel = _screens.AddWalkingHint(),
        Dash = TutorialScreens.AddHint("Dash", TutorialScreens.Slanting),
        Slash = TutorialScreens.AddHint("Attack"),
        LockOn = TutorialScreens.AddHint("Lock on"),
        Special = TutorialScreens.AddHint("Special"),
        Equipment = TutorialScreens.AddHint("Left hand"),
        Utility = TutorialScreens.AddHint("Quick slot"),
        Inventory = TutorialScreens.AddHint(InventoryUIManager.Instance.InventoryButton, TutorialScreens.Upwards),
        Map = TutorialScreens.AddHint(InventoryUIManager.Instance.MapButton, TutorialScreens.Upwards),
        MapBack = InventoryUIManager.Instance.MapBackButton.AddPointer(),
        Goblin = Bestiary.Goblin,
        FirstEnemySpawn = _root.Child("Prisoner", _yard.Place('2'), Vector3.UnitY * 180f).Transform,
        MapBlockAnimator = _chartRoom.BarExit(),
        WoodTrapDestruction = AddBarricade(),
        SecondGate = _stillRoom.BarEntrance(awaitsCue: true),
        FinalGate = _dormitory.BarExit(),
        FinalFinalGate = _wellhead.BarEntrance(),
        DirectionPointer = _dormitory.AddTrailOut(),
        DirectionPointer2 = TutorialFixtures.AddTrail(_root, _wellhead.Entrance, _dormitory.Heading),
    });

    /// <summary>
    /// The component is fetched from the finished fixture, so the barricade's template has to carry
    /// a `WoodTrapDestruction`.
    /// </summary>
    private WoodTrapDestruction AddBarricade() =>
        _root.Child(Fixtures.Barricade, BarricadePlace, Masonry.Inwards(_yard.Heading)).Get<WoodTrapDestruction>();

    private void AddWalking(OnboardingManager manager)
    {
        var lesson = _root.Add(new OnboardingMovement
        {
            OnboardingManager = manager,
            Gate = _porch.BarExit(),
            DirectionPointer = _porch.AddTrailOut(),
            JoyStickTutorial = _screens.AddJoystickChoice(),
        });
        // The porch plan has three such marks, hence three checkpoints, all tied to the same
        // lesson. Another 1 in the plan adds a fourth with no change here.
        foreach (var place in _porch.Places('1'))
        {
            TutorialFixtures.AddCheckpoint(_root, place, lesson);
        }
    }

    private void AddFighting(OnboardingManager manager)
    {
        var dummy = new TrainingDummy(_root, _yard.Place('1'));
        // Manager and combat lesson refer to each other, so this half of the link is set once the
        // manager exists. The cage shares mark 2 with the manager's `FirstEnemySpawn`, which keeps
        // the goblin's spawn point inside it.
        manager.OnBoardingCombat = _root.Add(new OnBoardingCombat
        {
            OnboardingManager = manager,
            MiddleDoor = TutorialFixtures.AddCage(_root, _yard.Place('2')),
            TrapChamberAnimator = _yard.BarExit(),
            DummyHealth = dummy.Health,
            ChildPlanksRB = dummy.Planks,
            QuestionMark = dummy.QuestionMark,
            LockOnHelper = dummy.LockOnHelper,
            DirectionArrow = _yard.AddTrailOut(),
        });
    }

    /// <summary>The steps that are taken by getting somewhere.</summary>
    private void AddErrands(OnboardingManager manager)
    {
        _chartRoom.AddThreshold().Add(new OnboardingOpenMap { OnboardingManager = manager });
        _armoury.AddThreshold(inside: -3.5f)
            .Add(new OnBoardingReachedSwordRoom { OnboardingManager = manager, GateAnimator = _armoury.BarEntrance(awaitsCue: true) });
        // The component on the prize holds the exit gate's cue, so whoever replaces the prize must
        // give that gate another holder. The potion below works the same way.
        TutorialFixtures.AddPrize(_root, _armoury.Place('1'), ItemId.Longsword)
            .Add(new OnBoardingSword { OnboardingManager = manager, GateAnimatorUp = _armoury.BarExit(awaitsCue: true) });
        TutorialFixtures.AddPrize(_root, _stillRoom.Place('1'), ItemId.HealthPotion)
            .Add(new OnBoardingHealthPotion { OnboardingManager = manager, GateAnimatorUp = _stillRoom.BarExit(awaitsCue: true) });

        var overTheHole = _root.Child(TutorialFixtures.Beacon, _wellhead.Place('X') + Vector3.UnitY);
        // Starts dark and is handed to `FindTheHole` in `Arrows`. The beacon under `welcome` marks
        // the same square for a hero who skipped.
        overTheHole.Active = false;
        _wellhead.AddThreshold(inside: 1.2f).Add(new FindTheHole { OnboardingManager = manager, Arrows = [overTheHole] });
    }

    /// <summary>Signs beyond those that the lessons switch themselves, so that wherever the hero stands, one is in view.</summary>
    private void AddSigns(OnboardingManager manager)
    {
        var overTheBarricade = _root.Child(TutorialFixtures.Beacon, BarricadePlace + (Vector3.UnitY * 2f));
        ShowFrom(Objective.FindArmoury, _chartRoom.AddTrailOut());
        ShowFrom(Objective.Slash, _armoury.AddTrailOut());
        ShowFrom(Objective.BreakBarricade, TutorialFixtures.AddTrail(_root, _yard.Place('3'), Vector3.UnitZ, length: 5));
        ShowFrom(Objective.BreakBarricade, overTheBarricade, until: Objective.TakePotion);
        ShowFrom(Objective.TakePotion, TutorialFixtures.AddTrail(_root, _stillRoom.Entrance, _yard.Heading), until: Objective.UsePotion);
        ShowFrom(Objective.LeftHand, _stillRoom.AddTrailOut());
        ShowFrom(Objective.FindExit, TutorialFixtures.AddTrail(_root, _dormitory.Place('1'), Vector3.UnitX, length: 3));

        // Recomputed at each change of objective, so `Objective` must stay declared in lesson
        // order. With `first` at `BreakBarricade` and `until` at `TakePotion`, the sign shows from
        // the former and goes dark on reaching the latter. Without `until`, the comparison with
        // null is false, its negation true, and the sign stays lit from `first` onwards.
        void ShowFrom(Objective first, SceneObject sign, Objective? until = null) =>
            manager.ObjectiveChanged += id => sign.Active = (Objective)id >= first && !((Objective)id >= until);
    }
}
