namespace Duzared.Tools;

/// <summary>
/// Walks the hero's own body by keys over a built floor: through every doorway, to every trader and chest, and into the
/// exit from eight sides and once by a dash. Nothing is moved by hand; the hero only walks, strikes and dashes.
/// </summary>
public sealed class FloorWalks
{
    /// <summary>A little under the hero's pace, so that a walk has time for the turns that its path leaves out.</summary>
    private const float PlannedSpeed = 3.5f;

    private const float SpareSeconds = 5f;
    private const float Arrival = 1f;

    /// <summary>From the exit's centre to where an approach starts: over the rim, on the floor around it.</summary>
    private const float ApproachDistance = 4.2f;

    private const float SecondsIntoExit = 4f;

    /// <summary>From a lying item's middle to the hero's where his body touches it: his waist and its touch.</summary>
    private const float ItemReach = 0.85f;

    /// <summary>Long enough for the loot of the last chest opened to fly, land and be seen to the floor.</summary>
    private const float LootSettleSeconds = 3f;

    /// <summary>A piece at rest lies on the floor, its middle at most this far below or above it.</summary>
    private const float LowestResting = -0.2f;

    private const float HighestResting = 0.8f;

    /// <summary>A thing found again on a rebuilt floor stands where it stood, give or take a settling.</summary>
    private const float SamePlace = 0.5f;

    /// <summary>
    /// A walk straight into the exit that gets less than this far in a look, a quarter of a second apart, is held up by
    /// something in the way, a crate by the rim, which a player knocks down as the other walks do.
    /// </summary>
    private const float LeastHeadwayIntoExit = 0.15f;

    private const float HeadwayLookSeconds = 0.25f;

    /// <summary>From the front of a stall to where a customer stands: the room kept for him there.</summary>
    private const float BeforeStall = 0.6f;

    /// <summary>From the cell outside a doorway, towards it: clear of what stands in the middle of a corridor.</summary>
    private const float BeforeDoorway = 1.2f;

    /// <summary>From the same cell, through the doorway and a step into the room.</summary>
    private const float PastDoorway = 4.2f;

    /// <summary>From a chest's side to where the hero stands to open it: his body and a little.</summary>
    private const float BesideChestSide = 0.5f;

    /// <summary>Steps out from a shut-in chest, and how far inside its lock's reach the hero is walked.</summary>
    private const float ReachMargin = 0.25f;

    /// <summary>How far from the exit's centre the dash is set off.</summary>
    private const float DashFrom = 3.4f;

    /// <summary>A spring's foot, plain to see on the floor.</summary>
    private static readonly Vector3 SpringFoot = new(0.8f, 0.6f, 0.8f);

    private readonly int _floor;
    private readonly int _seed;
    private readonly KeyboardHands _hands = new();
    private Walker _walker = null!;
    private List<TrapRoom> _cages = [];
    private List<PressureCageTrap> _corridorCages = [];
    private bool _wentDown;

    private FloorWalks(int floor, int seed)
    {
        (_floor, _seed) = (floor, seed);
    }

    public int Walks { get; private set; }

    /// <summary>Where each walk ended, so that two surveys of one seed can be held side by side.</summary>
    public List<Vector3> Arrivals { get; } = [];

    /// <summary>Walks that ended short of their goal, with nothing in the way that the hero could break or open.</summary>
    public int Failed { get; private set; }

    /// <summary>
    /// Doorways, rooms, traders, chests and sides of the exit on open ground that no way leads to from the start, not even
    /// one that breaks crates and knocks off doors.
    /// </summary>
    public int Unplanned { get; private set; }

    /// <summary>
    /// Items lying on the built floor that the hero's body could not walk up to and take, and loot that the walks let loose,
    /// from the chests they opened, that came to rest in a wall, on its top or a pillar's, or away from any floor.
    /// </summary>
    public int ItemsOutOfReach { get; private set; }

    /// <summary>Whether no side of the exit had room for a run-up, so that the floor was not tried by a dash.</summary>
    public bool HasNoDash { get; private set; }

    public int ExitApproaches { get; private set; }

    /// <summary>Approaches that went into the exit and did not take the hero down.</summary>
    public int ExitMissed { get; private set; }

    /// <summary>Walks the floor that has just been built, and builds it again after each time the hero goes down.</summary>
    public static FloorWalks Survey(int floor)
    {
        var walks = new FloorWalks(floor, NodeCreator.Instance.RandomSeed);
        walks.Prepare();
        walks.WalkEverywhere();
        walks.CountLootOffTheFloor();
        walks.TakeTheExit();
        return walks;
    }

    private static Vector3 Exit => Scene.Require<DungeonExit>().Transform.Position.Flat();

    /// <summary>False once the hero has gone down, or fallen off and been stopped by the question of climbing back.</summary>
    private bool IsPlaying => !_wentDown && !Scene.IsReloadRequested && Time.Scale > 0;

    private void Prepare()
    {
        PassiveUpgrades.Instance.DisablePanel();
        RandomEventManager.Current?.RandomEventPanel.Active = false;
        Time.Scale = 1;
        LiveGame.RemoveEnemies();
        LiveGame.ProtectHero();
        HungerManager.Instance.StopRoutines();
        EmptyTheBag();
        _walker = new Walker(_hands, LiveGame.Hero);
        _cages = Scene.FindAll<TrapRoom>();
        _corridorCages = Scene.FindAll<PressureCageTrap>();
        SeeSprings();
        _wentDown = false;
        Scene.Require<DungeonExit>().GoDownAFloorEvent += _ => _wentDown = true;
        Idle(PlayerInit.GraceSeconds + 0.1f);
    }

    /// <summary>A bag filled by the items walked to would refuse the next: it is emptied, what the hero wears kept.</summary>
    private static void EmptyTheBag()
    {
        var inventory = PlayerInventory.Instance;
        if (inventory.Inventory.RemoveAll(entry => entry.Value.InventoryPostionIndex == Item.InventoryPostion.Inventory) > 0)
        {
            inventory.SaveInventory();
        }
    }

    /// <summary>
    /// Paths run over springs, which stop nobody else. A player who has seen one goes round it; a walker that kept to the
    /// path would be thrown up at each, stand through each landing, and turn aside at random, often back onto the spring.
    /// </summary>
    private static void SeeSprings()
    {
        foreach (var spring in Scene.FindAll<SpringTrap>())
        {
            spring.Owner.Add(new NavObstacle { Size = SpringFoot, Center = Vector3.UnitY * (SpringFoot.Y / 2f) });
        }
    }

    private void WalkEverywhere()
    {
        var goals = new List<(string What, Vector3 Place, Func<bool> IsReached)>();
        foreach (var door in Scene.FindAll<DoorNode>().Where(door => door.Owner.IsActiveInScene && door.Door is { Active: true }))
        {
            var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            var outside = door.Cell + (through * BeforeDoorway);
            var inside = door.Cell + (through * PastDoorway);
            goals.Add(($"the doorway at {outside}", outside, () => IsNear(outside)));
            goals.Add(($"the room through the doorway at {outside}", inside, () => IsNear(inside)));
        }

        // Found again by place each time: a rebuild after the hero went down makes every thing anew, and the one first
        // seen no longer exists, which would count as reached without a step.
        foreach (var reach in Scene.FindAll<TraderReach>())
        {
            var at = reach.Trader.Transform.Position;
            var place = BeforeCounter(reach.Trader);
            goals.Add(($"the trader at {Cells.Of(reach.Trader.Owner)}", place.Flat(), () => Standing<Trader>(at) is not { } trader || trader.HasCustomer));
        }

        foreach (var chest in Scene.FindAll<LockedChest>())
        {
            var at = chest.Transform.Position;
            goals.Add(($"the chest at {Cells.Of(chest.Owner)}", BesideChest(chest), () => Standing<LockedChest>(at) is not { } shut || shut.IsUnlocked || shut.MiniGameCanvasButton?.Active == true));
        }

        var itemsFrom = goals.Count;
        foreach (var (lying, record) in ItemSpawner.Instance.ItemGODict)
        {
            var (id, at) = (record.item.ID, record.position);
            goals.Add(($"the item {id} at {at}", lying.Transform.Position.Flat(), () => !IsLying(id, at)));
        }

        // Door by door, the way out of a room is the way in: each doorway is entered from its corridor.
        for (var i = 0; i < goals.Count; i++)
        {
            var (what, place, isReached) = goals[i];
            if (!IsPlaying)
            {
                Rebuild();
            }

            var isItem = i >= itemsFrom;
            if (isItem)
            {
                EmptyTheBag();
            }

            // An item may lie where the hero's middle never stands, against a wall or a stall: his body takes it from
            // the nearest floor within his reach.
            if (isItem && !FloorWorkshop.CanWalkTo(place) && NavGrid.Sample(place, ItemReach, out var beside))
            {
                place = beside.Flat();
            }

            if (!FloorWorkshop.CanWalkTo(place) && !CanWalkFromTheStart(place))
            {
                if (PadTowards(place) is { } pad)
                {
                    var arrival = pad.TeleportLocation!.Position.Flat();
                    if (Walk($"the teleport pad towards {what}", pad.Transform.Position.Flat(), () => IsNear(arrival)) && IsPlaying)
                    {
                        CountOutOfReach(isItem, Walk(what, place, isReached, isItem));
                    }

                    continue;
                }

                if (isItem)
                {
                    ItemsOutOfReach++;
                    Console.WriteLine($"On floor {_floor} with seed {_seed} no way leads to {what}; the nearest floor the hero stands on is {NearestFloor(place)}.");
                    continue;
                }

                Unplanned++;
                Console.WriteLine($"On floor {_floor} with seed {_seed} no way leads to {what}.");
                continue;
            }

            CountOutOfReach(isItem, Walk(what, place, isReached, isItem));
        }
    }

    /// <summary>
    /// The walks go to every floor item and take it, but the loot of the chests they open is left lying: once it has come
    /// to rest, each piece of it, coins and gems too, must lie on the floor within a touch of where the hero stands.
    /// </summary>
    private void CountLootOffTheFloor()
    {
        if (!IsPlaying)
        {
            return;
        }

        Idle(LootSettleSeconds);
        var loose = Scene.FindAll<ItemPickup>().Select(item => item.Owner)
            .Concat(Scene.FindAll<Coin>().Select(coin => coin.Owner)).Concat(Scene.FindAll<Gem>().Select(gem => gem.Owner));
        // A floor item still lying is one the walk to it could not take, and already counted.
        foreach (var piece in loose.Where(piece => !ItemSpawner.Instance.ItemGODict.ContainsKey(piece)))
        {
            var place = piece.FindInChildren<Body>()?.Transform.Position ?? piece.Transform.Position;
            if (place.Y is < LowestResting or > HighestResting || !WallFooting.IsClear(place) || !NavGrid.Sample(place, ItemReach, out _))
            {
                ItemsOutOfReach++;
                Console.WriteLine($"On floor {_floor} with seed {_seed} the {piece.Name} at {place} lies off the floor, out of the hero's reach.");
            }
        }
    }

    private void CountOutOfReach(bool isItem, bool isThere)
    {
        if (isItem && !isThere && IsPlaying)
        {
            ItemsOutOfReach++;
        }
    }

    private static string NearestFloor(Vector3 place) => NavGrid.Sample(place, Cells.Size, out var floor) ? $"{floor}" : "nowhere near";

    /// <summary>Whether the item put there when the floor was built still lies on it; the hero's body takes it at a touch.</summary>
    private static bool IsLying(int id, Vector3 at) =>
        ItemSpawner.Instance.ItemGODict.Values.Any(record => record.item.ID == id && record.position == at);

    /// <summary>The thing of that kind that was built there, on this build of the floor.</summary>
    private static T? Standing<T>(Vector3 at) where T : Component =>
        Scene.FindAll<T>().FirstOrDefault(thing => Vector3.Distance(thing.Transform.Position, at) < SamePlace);

    /// <summary>
    /// Where a customer stands before the counter. A player trades from the front: open ground beside the trader may lie
    /// behind his stall, between it and the wall.
    /// </summary>
    private static Vector3 BeforeCounter(Trader trader)
    {
        if (trader.Owner.FindDescendant("Stall") is not { } stall || stall.Find<MeshRenderer>()?.Mesh is not { } drawn)
        {
            return trader.Transform.Position.Flat();
        }

        return stall.Transform.PointToWorld(Vector3.UnitZ * (drawn.Bounds.Max.Z + BeforeStall)).Flat();
    }

    /// <summary>
    /// Before the first side of the chest that the hero can stand at and that a way leads to, or its middle where none
    /// does. A way ends within a stride of where it aims, and the ends of a chest lie further from its middle than that:
    /// against a wall and beside a trader, a chest that only its end is open to is opened from there all the same. A side a
    /// hand's breadth from a wall puts the place in the wall, and a way ends a stride from it on the wall's far side.
    /// </summary>
    public static Vector3 BesideChest(LockedChest chest)
    {
        var middle = chest.Transform.Position.Flat();
        if (chest.Owner.FindInParents<BoxCollider>() is not { } box)
        {
            return middle;
        }

        var reach = box.Bounds.Extents.Flat() + new Vector3(BesideChestSide, 0f, BesideChestSide);
        foreach (var side in (Vector3[])[Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX])
        {
            var place = middle + (side * reach);
            if (HasRoomForTheHero(place) && FloorWorkshop.CanWalkTo(place))
            {
                return place;
            }
        }

        // Shut in on every side, by a wall, a stall or a piece of furniture: a chest opens to a hero anywhere within its
        // lock's reach, and one who walks up to that is as near as a player gets.
        if (chest.Owner.Find<SphereCollider>() is { IsTrigger: true } lockReach)
        {
            var radius = LiveGame.Hero.FindInChildren<CapsuleCollider>()!.Radius;
            for (var distance = reach.Length(); distance < lockReach.Radius + radius - ReachMargin; distance += ReachMargin)
            {
                for (var turn = 0; turn < 8; turn++)
                {
                    var place = middle + Vector3.Transform(Vector3.UnitZ * distance, Rotations.Yaw(turn * 45f));
                    if (HasRoomForTheHero(place) && FloorWorkshop.CanWalkTo(place))
                    {
                        return place;
                    }
                }
            }
        }

        return middle;
    }

    /// <summary>
    /// Whether the hero's body fits there without reaching into a wall. A trader, a crate or a piece of furniture beside the
    /// chest may stand in it too: a way still ends near enough to open the chest, or runs through what breaks.
    /// </summary>
    private static bool HasRoomForTheHero(Vector3 place)
    {
        var hero = LiveGame.Hero;
        var near = new List<Collider>();
        var radius = hero.FindInChildren<CapsuleCollider>()!.Radius;
        PhysicsWorld.OverlapSphere(place with { Y = hero.Transform.Position.Y }, radius, near);
        return !near.Exists(collider => !collider.IsTrigger && collider.Body is null && collider.Owner.Layer == Layers.Default
            && !FloorWorkshop.GivesWay(collider.Owner) && !FloorWorkshop.GivesWay(collider.Transform.Root.Owner));
    }

    /// <summary>
    /// A pad that a way leads to and that carries the hero to where one leads on: paths know nothing of pads, and an
    /// island's treasure is reached so.
    /// </summary>
    private static TeleportPlayer? PadTowards(Vector3 place) =>
        Scene.FindAll<TeleportPlayer>().FirstOrDefault(pad => pad.TeleportLocation is { } arrival
            && FloorWorkshop.CanWalkTo(pad.Transform.Position.Flat())
            && NavGrid.FindPath(arrival.Position, place, [], FloorWorkshop.GivesWay));

    /// <summary>From each of the eight sides on foot, then by a dash from the first side that has room for a run-up.</summary>
    private void TakeTheExit()
    {
        int? dashSide = null;
        for (var direction = 0; direction < 8; direction++)
        {
            if (Approach(direction) is { } start)
            {
                dashSide ??= direction;
                Approach(direction, start, isDash: false);
            }
        }

        HasNoDash = dashSide is null;
        if (dashSide is { } side && Approach(side) is { } from)
        {
            Approach(side, from, isDash: true);
        }
    }

    /// <summary>
    /// Where an approach from that side starts, when a way leads there. A side walled off or filled by what stands there
    /// has none; one on open ground that no way leads to is counted.
    /// </summary>
    private Vector3? Approach(int direction)
    {
        var from = Exit + Vector3.Transform(Vector3.UnitZ * ApproachDistance, Rotations.Yaw(direction * 45f));
        if (!NavGrid.Sample(from, 0.5f, out var start))
        {
            return null;
        }

        if (!FloorWorkshop.CanWalkTo(start) && !CanWalkFromTheStart(start))
        {
            Unplanned++;
            Console.WriteLine($"On floor {_floor} with seed {_seed} no way leads to the exit's side at {direction * 45} degrees.");
            return null;
        }

        return start;
    }

    private void Approach(int direction, Vector3 start, bool isDash)
    {
        if (Walk($"the exit's side at {direction * 45} degrees", start, () => IsNear(start)) && IsPlaying)
        {
            ExitApproaches++;
            if (!IntoTheExit(isDash, out var wasCarried))
            {
                ExitMissed++;
                Console.WriteLine($"The exit of floor {_floor} with seed {_seed} did not take the hero down from {direction * 45} degrees{(isDash ? " by a dash" : string.Empty)}; he stands at {LiveGame.Hero.Transform.Position}{HatchState()}{Whereabouts(wasCarried)}.");
            }
        }

        Rebuild();
    }

    /// <param name="wasCarried">A teleport pad took him elsewhere on the way, maybe one that he had stepped on before.</param>
    private bool IntoTheExit(bool isDash, out bool wasCarried)
    {
        var hasDashed = false;
        var fade = Scene.Require<SceneTransition>();
        var (lookedFrom, lookEvery) = (LiveGame.Hero.Transform.Position.Flat(), Frames(HeadwayLookSeconds));
        wasCarried = false;
        for (var frames = Frames(SecondsIntoExit); frames > 0 && IsPlaying; frames--)
        {
            wasCarried |= fade.CurrentFadeState != SceneTransition.FadeState.FADE_DOWN;
            var place = LiveGame.Hero.Transform.Position.Flat();
            _hands.Walk((Exit - place).Normalized());
            if (isDash && !hasDashed && Vector3.Distance(place, Exit) < DashFrom)
            {
                _hands.Press(HeroAction.Dash);
                hasDashed = true;
            }

            if (frames % lookEvery == 0)
            {
                if (Vector3.Distance(place, lookedFrom) < LeastHeadwayIntoExit && !_hands.IsBusy
                    && LiveGame.Hero.Get<PlayerStateMachine>().CanAttack && IsFacingWhatGivesWay())
                {
                    _hands.Press(HeroAction.Attack);
                }

                lookedFrom = place;
            }

            Step();
        }

        return _wentDown;
    }

    /// <returns>Whether the hero got there.</returns>
    /// <param name="isItem">A walk to an item that ends short of it is counted among the items out of reach instead.</param>
    private bool Walk(string what, Vector3 goal, Func<bool> isReached, bool isItem = false)
    {
        Walks++;
        var isThere = WalkThere(what, goal, isReached, isItem);
        Arrivals.Add(LiveGame.Hero.Transform.Position);
        return isThere;
    }

    private bool WalkThere(string what, Vector3 goal, Func<bool> isReached, bool isItem)
    {
        var seconds = (_walker.LongestWayTo(goal) is var way && float.IsFinite(way) ? way : 2f * _walker.DistanceTo(goal)) / PlannedSpeed;
        for (var frames = Frames(seconds + SpareSeconds); frames > 0 && IsPlaying; frames--)
        {
            if (isReached())
            {
                return true;
            }

            _walker.GoTo(goal);
            Step();

            // A corridor's cage holds its catch for a few seconds, as a player is held; they are not the walk's to count.
            if (IsHeldByACage())
            {
                frames++;
            }
        }

        if (isReached() || !IsPlaying)
        {
            return isReached();
        }

        if (!isItem)
        {
            Failed++;
        }

        Console.WriteLine($"On floor {_floor} with seed {_seed} the hero did not get to {what}; he stands at {LiveGame.Hero.Transform.Position}{Hindrance()}.");
        return false;
    }

    /// <summary>Whether a door or a crate stands just in front of the hero, and not the rim or a wall that a swing would not move.</summary>
    private static bool IsFacingWhatGivesWay()
    {
        var hero = LiveGame.Hero.Transform;
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(hero.Position + (hero.Forward * 0.8f), 0.6f, near);
        return near.Exists(collider => !collider.IsTrigger && collider.Transform.Root != hero.Root
            && (FloorWorkshop.GivesWay(collider.Owner) || FloorWorkshop.GivesWay(collider.Transform.Root.Owner)));
    }

    /// <summary>What stands in front of the hero, for the report of a failed walk.</summary>
    private static string Hindrance()
    {
        var hero = LiveGame.Hero.Transform;
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(hero.Position + (hero.Forward * 0.8f), 0.6f, near);
        var names = near.Where(collider => !collider.IsTrigger && collider.Owner.Layer != Layers.Ground && collider.Transform.Root != hero.Root)
            .Select(collider => collider.Owner.Name).Distinct().ToList();
        return names.Count == 0 ? string.Empty : $", facing {string.Join(", ", names)}";
    }

    private static string HatchState()
    {
        var hatch = Scene.FindAll<ExitHoleAnimation>().FirstOrDefault();
        if (hatch is null)
        {
            return ", with no hatch";
        }

        var enemies = EntityHolder.Instance.EnemyGODict.Keys.Where(enemy => enemy.Exists())
            .Select(enemy => $"{enemy.Name} at {Vector3.Distance(enemy.Transform.Position, hatch.CentrePoint.Position):0.0}").ToList();
        return $", the hatch {(hatch.Animator.Enabled ? "open" : "shut")}, enemies {string.Join(", ", enemies)}";
    }

    private static string Whereabouts(bool wasCarried) =>
        (wasCarried ? ", carried off by a teleport pad" : string.Empty) +
        (FallOfMap.Current?.AreYouSurePanal?.Active == true ? ", in the abyss, asked whether to let go" : string.Empty);

    /// <summary>Where the last walk left him, a way may be shut off behind him that is open from the start.</summary>
    private bool CanWalkFromTheStart(Vector3 place)
    {
        Rebuild();
        return FloorWorkshop.CanWalkTo(place);
    }

    private void Rebuild()
    {
        FloorWorkshop.Repeat(_floor, _seed);
        Prepare();
    }

    private void Idle(float seconds)
    {
        for (var frames = Frames(seconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Counted in frames, as time stands still under some panels.</summary>
    private static int Frames(float seconds) => (int)(seconds / Host.DefaultFrameSeconds);

    private void Step()
    {
        _hands.EndFrame();
        Host.Current.Frame();
        WinCageFights();
    }

    /// <summary>
    /// The survey does not fight: the dead a coffin lets out count as beaten at once, and a cage that closes round the
    /// hero counts as a fight won, and opens again.
    /// </summary>
    private void WinCageFights()
    {
        if (EntityHolder.Instance.EnemyGODict.Count > 0)
        {
            LiveGame.RemoveEnemies();
        }

        foreach (var trap in _cages)
        {
            if (trap.Exists() && trap.Cage.Active)
            {
                LiveGame.RemoveEnemies();
                trap.Cage.Active = false;
            }
        }
    }

    private bool IsHeldByACage() => _corridorCages.Exists(cage => cage.HasTriggered && cage.Animator.Progress() < 1f);

    private static bool IsNear(Vector3 place) => Vector3.Distance(LiveGame.Hero.Transform.Position.Flat(), place.Flat()) < Arrival;
}
