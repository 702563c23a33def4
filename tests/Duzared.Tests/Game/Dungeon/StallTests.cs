namespace Duzared.Tests;

/// <summary>Where the traders set up on built floors.</summary>
public sealed class StallTests
{
    /// <summary>A stall may brush a wall's face, but not reach into it.</summary>
    private const float Slack = 0.1f;

    private const float Lowest = 0.15f;
    private const float Highest = 2.5f;
    private const float CustomerDepth = 1f;

    /// <summary>How near a coffin the hero's body stirs its dead.</summary>
    private const float CoffinStir = 1.5f;

    private const float HeroRadius = 0.42f;

    /// <summary>How near a stall an enemy that it could shut in may stand.</summary>
    private const float StallNeighbourhood = 6f;

    private const float OutOfTheWay = 100f;

    /// <summary>Near enough to where a customer stands to count as there.</summary>
    private const float AtTheCounter = 0.6f;

    /// <summary>The way through a doorway: as wide as the opening, from the corridor's last cell to a stride into the room.</summary>
    private const float DoorwayHalfWidth = 1.2f;

    /// <summary>From a doorway's middle to the outer face of its post.</summary>
    private const float PostFace = 2f;

    /// <summary>
    /// How far off a post a stall that leaves a gap beside it there stands: a gap a hero's girth wide, and less than
    /// this, is a nook that he gets into and stands fast in, beside the doorway.
    /// </summary>
    private const float StrideBesideThePost = 1.1f;

    private const float StrideIntoTheRoom = 2f;

    private static readonly LayerMask Passable = LayerMask.Of(
        Layers.Ground, Layers.Player, Layers.Enemy, Layers.Ally, Layers.Debris, Layers.Loot, Layers.IgnoreRays, Layers.Smoke);

    [Fact]
    public void EveryStallStandsClearOfAnythingSolidSquareWithItsRoomAndOpenInFront()
    {
        using var game = TestGame.OnFloor();
        var faults = new List<string>();
        var stalls = 0;
        foreach (var floor in (int[])[1, 5, 9, 13, 17])
        {
            for (var build = 0; build < 24; build++)
            {
                FloorWorkshop.Build(floor);
                stalls += TraderSpawner.Instance.TraderGODict.Count;
                faults.AddRange(StallFaults(floor));
            }
        }

        Assert.True(stalls > 200, $"only {stalls} stalls");
        Assert.Empty(faults);
    }

    /// <summary>Floors on which a stall was once set up over an enemy that the stall does not push aside.</summary>
    [Theory]
    [InlineData(13, 7459154)]
    [InlineData(13, 9581011)] // the ice dragon of the floor's event arrived inside the blacksmith's stall
    public void NoStallStandsOverAnEnemyThatGoesThroughIt(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);

        Assert.Empty(StallFaults(floor));
    }

    /// <summary>
    /// The blacksmith shut a goblin leaper in behind his stall and two rocks, in the exit room's corner, where it kept the
    /// way down shut and could neither come out nor be reached.
    /// </summary>
    [Fact]
    public void NoStallShutsAnEnemyIn()
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(1, 4731640);

        Assert.Empty(StallFaults(1));
    }

    /// <summary>
    /// The apothecary stood a hand more than a hero's girth beside a doorway's post, his back to the wall: a lord who
    /// charged at the doorway stood fast in the nook between them, and no key but the one back into the room moved him.
    /// </summary>
    [Fact]
    public void NoStallLeavesANookBesideADoorway()
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(1, 106552);

        Assert.Empty(StallFaults(1));
    }

    /// <summary>A trapped coffin lay before a blacksmith's counter: its dead rose round the hero who came to trade.</summary>
    [Fact]
    public void NoTrappedCoffinLiesBeforeACounter()
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(1, 5441171);

        Assert.Empty(StallFaults(1));
    }

    /// <summary>A troll stood where a stall went up; the solid stall thrust him out into the corridor, before a doorway.</summary>
    [Fact]
    public void NoStallThrustsAnEnemyIntoTheWayThroughADoorway()
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(9, 9030678);

        Assert.Equal(0, FloorLooks.CountPluggedDoorways(9));
    }

    /// <summary>
    /// Floors on which open ground beside a trader lay behind his stall, where no way leads, or his counter faced a nook
    /// that none leads to; a player trades from the front, and so does the floor survey.
    /// </summary>
    [Theory]
    [InlineData(13, 50386)]
    [InlineData(13, 8998553)]
    [InlineData(13, 4525481)] // the smithy faced a nook between the stairs, a planter and the wall
    [InlineData(13, 6191992)]
    [InlineData(1, 546052)] // the solid stall stood across the mouth of a nook between a wall and a feast table, facing in
    [InlineData(1, 5339173)] // its counter faced a strip a hand's breadth deep before a wall, which no way reaches
    [InlineData(5, 300991)]
    [InlineData(5, 904595)] // two stalls side by side closed off the nook that the smith's counter faced
    [InlineData(9, 395548)] // set by the other stall in a corner, the smith faced the wall though two cells off he had room
    public void TheFloorSurveyTradesWithEveryTraderFromTheFront(int floor, int seed) => SurveyWalksEverywhereOn(floor, seed);

    /// <summary>
    /// Floors with a chest beside a stall: one stall shut a chest in between itself, a barrel and the walls; by the other
    /// the chest had no side to stand at, and opens to a hero within its lock's reach.
    /// </summary>
    [Theory]
    [InlineData(13, 9935449)]
    [InlineData(13, 6971443)]
    public void TheFloorSurveyOpensEveryChestBesideAStall(int floor, int seed) => SurveyWalksEverywhereOn(floor, seed);

    /// <summary>
    /// Floors on which an item was put on the floor where a stall then went up: under the counter, the hero's body could
    /// not get within a touch of it from any side.
    /// </summary>
    [Theory]
    [InlineData(1, 1290213)]
    [InlineData(1, 4977678)]
    [InlineData(1, 918204)]
    [InlineData(5, 892946)]
    [InlineData(5, 1156636)]
    public void TheHeroWalksUpToAndTakesAnItemThatAStallWentUpOver(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);

        var walks = FloorWalks.Survey(floor);

        Assert.Equal((0, 0, 0), (walks.ItemsOutOfReach, walks.Unplanned, walks.Failed));
    }

    /// <summary>
    /// Floors on which a stall stood on the way down's rim, between the hole and a hero who walked at it from that side,
    /// or faced the hole with its customers' place on the hatch.
    /// </summary>
    [Theory]
    [InlineData(1, 44160)]
    [InlineData(1, 6087514)] // the counter faced the hole from its rim
    [InlineData(1, 9485532)]
    [InlineData(5, 9588411)]
    [InlineData(9, 8899871)]
    public void TheHeroWalksIntoTheWayDownFromEverySideThatAStallLeavesOpen(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);

        var walks = FloorWalks.Survey(floor);

        Assert.True(walks.ExitApproaches >= 4, $"only {walks.ExitApproaches} sides of the exit were walked");
        Assert.Equal((0, 0, 0), (walks.ExitMissed, walks.Unplanned, walks.Failed));
    }

    /// <summary>
    /// Runs saved and continued with their enemies about: pitched again among the enemies where they stood, one stall was
    /// moved a stride and another turned a quarter. Each must stand as it did, clear, and be traded with from the front.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(13, 5)]
    public void AContinuedFloorPutsEveryStallBackAsItStoodOpenToTradeFromTheFront(int floor, int rng)
    {
        using var game = TestGame.OnFloor(floor, rng);
        game.Seconds(3f);
        var before = Stalls();

        game.QuitAndContinue();

        Assert.Equal(before, Stalls());
        Assert.Empty(StallFaults(floor));
        Assert.Null(Playability.GetIntoPlay());
        game.Alone();
        foreach (var trader in TraderSpawner.Instance.TraderGODict.Keys.Select(root => root.Get<Trader>()))
        {
            var stall = trader.Owner.FindDescendant("Stall")!;
            var front = stall.Transform.PointToWorld(Vector3.UnitZ * (stall.Get<MeshRenderer>().Mesh!.Bounds.Max.Z + CustomerDepth / 2f));
            game.WalkUntil(() => Vector3.Distance(game.Hero.Transform.Position.Flat(), front.Flat()) < AtTheCounter, front.Flat());
            Assert.True(trader.HasCustomer, $"{trader.Owner.Name} offers no trade from the front of his stall");
        }
    }

    private static string[] Stalls() =>
    [
        .. TraderSpawner.Instance.TraderGODict.Keys.Select(trader =>
        {
            var stall = trader.FindDescendant("Stall")!.Transform;
            return $"{trader.Name} at {stall.Position.X:F2}, {stall.Position.Z:F2} facing {Rotations.YawOf(stall.Forward):F0}";
        }),
    ];

    private static List<string> StallFaults(int floor)
    {
        var faults = new List<string>();
        var passages = Passages();
        foreach (var trader in TraderSpawner.Instance.TraderGODict.Keys)
        {
            var stall = trader.FindDescendant("Stall")!;
            var drawn = stall.Get<MeshRenderer>().Mesh!.Bounds;
            var name = $"floor {floor} seed {NodeCreator.Instance.RandomSeed} {trader.Name}";
            var yaw = Rotations.YawOf(stall.Transform.Forward);
            if (MathF.Abs(yaw - (MathF.Round(yaw / 90f) * 90f)) > 1f)
            {
                faults.Add($"{name}: turned {yaw:F0}");
            }

            var front = new Bounds(drawn.Min with { Z = drawn.Max.Z }, drawn.Max with { Z = drawn.Max.Z + CustomerDepth });
            faults.AddRange(SolidsIn(stall.Transform, drawn).Select(solid => $"{name}: reaches into {solid}"));
            faults.AddRange(SolidsIn(stall.Transform, front).Select(solid => $"{name}: {solid} stands before the counter"));
            faults.AddRange(passages.Where(passage => Crosses(stall.Transform, drawn, passage.Area))
                .Select(passage => $"{name}: stands in the way through the doorway at {passage.Cell}"));
            faults.AddRange(passages.Where(passage => IsOffThePost(Level(stall.Transform, drawn), passage, 2f * HeroRadius, StrideBesideThePost))
                .Select(passage => $"{name}: leaves a nook beside the post of the doorway at {passage.Cell}"));
            faults.AddRange(CoffinsStirredFrom(Level(stall.Transform, front)).Select(coffin => $"{name}: a trapped coffin at {coffin} before the counter"));
            faults.AddRange(EnemiesShutIn(trader).Select(enemy => $"{name}: shuts in {enemy}"));
        }

        return faults;
    }

    /// <summary>The enemies near a stall that no way leads out from to the start while it stands, and one does once it is gone.</summary>
    private static List<string> EnemiesShutIn(SceneObject trader)
    {
        var shut = new List<string>();
        if (EntityHolder.Instance.StartRoom?.Find<StartRoomWrapper>()?.StartPoint is not { } start)
        {
            return shut;
        }

        var way = new List<Vector3>();
        bool CanWalk(Vector3 from) => NavGrid.FindPath(from, start.Transform.Position, way, obstacle => obstacle.Tag is Tags.Door or Tags.Crate);
        var near = EntityHolder.Instance.EnemyGODict.Keys.Where(enemy => enemy.Exists()
            && Vector3.Distance(enemy.Transform.Position.Flat(), trader.Transform.Position.Flat()) < StallNeighbourhood && !CanWalk(enemy.Transform.Position)).ToList();
        var place = trader.Transform.Position;
        trader.Transform.Position = place + (Vector3.UnitY * OutOfTheWay);
        shut.AddRange(near.Where(enemy => CanWalk(enemy.Transform.Position)).Select(enemy => $"{enemy.Name} at {enemy.Transform.Position}"));
        trader.Transform.Position = place;
        return shut;
    }

    /// <summary>The trapped coffins that a hero standing anywhere in the area stirs.</summary>
    private static IEnumerable<Vector3> CoffinsStirredFrom(Bounds area) =>
        Scene.FindAll<MonsterSpawner>().Where(coffin => !coffin.HasSpawned).Select(coffin => coffin.Transform.Position).Where(at =>
            Vector3.Distance(Vector3.Clamp(at, area.Min, area.Max).Flat(), at.Flat()) < CoffinStir + HeroRadius);

    /// <summary>A stall's area in its own frame as it lies on the floor.</summary>
    private static Bounds Level(Transform stall, Bounds local)
    {
        var drawn = Bounds.Empty;
        foreach (var corner in (Vector3[])[local.Min, local.Max, local.Min with { X = local.Max.X }, local.Max with { X = local.Min.X }])
        {
            drawn = drawn.Including(stall.PointToWorld(corner) with { Y = 0f });
        }

        return drawn;
    }

    /// <summary>Floors on which a stall set close to a doorway was once moved out of its room into the corridor.</summary>
    [Theory]
    [InlineData(9, 9313123)]
    public void NoTraderIsMovedOutOfTheRooms(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);

        Assert.Equal(2, TraderSpawner.Instance.TraderGODict.Count);
        Assert.All(TraderSpawner.Instance.TraderGODict.Keys, trader =>
            Assert.True(NodeCreator.Instance.IsRoomCell(Cells.Of(trader.Transform.Position)), $"{trader.Name} stands at {trader.Transform.Position}"));
    }

    private static List<(Vector3 Cell, Vector3 Through, Bounds Area)> Passages() =>
    [
        .. Scene.FindAll<DoorNode>().Where(door => door.Owner.IsActiveInScene && door.Door is { Active: true }).Select(door =>
        {
            var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            var across = new Vector3(through.Z, 0f, -through.X) * DoorwayHalfWidth;
            var far = door.Cell + (through * ((Cells.Size / 2f) + StrideIntoTheRoom));
            var area = Bounds.Empty.Including(door.Cell + across).Including(door.Cell - across).Including(far + across).Including(far - across);
            return (door.Cell, through, area);
        }),
    ];

    /// <summary>
    /// Whether a footprint, level on the floor, stands beside the doorway's post, no deeper into the room than the way
    /// through, with a gap between its side and the post at least <paramref name="least"/> wide and narrower than
    /// <paramref name="most"/>.
    /// </summary>
    private static bool IsOffThePost(Bounds drawn, (Vector3 Cell, Vector3 Through, Bounds Area) passage, float least, float most)
    {
        var across = Vector3.Abs(new Vector3(passage.Through.Z, 0f, passage.Through.X));
        var along = Vector3.Abs(passage.Through);
        var (deepest, shallowest) = (Vector3.Dot(passage.Area.Max - drawn.Min, along), Vector3.Dot(drawn.Max - passage.Area.Min, along));
        var middle = Vector3.Dot(passage.Cell, across);
        var gap = MathF.Max(Vector3.Dot(drawn.Min, across) - middle, middle - Vector3.Dot(drawn.Max, across)) - PostFace;
        return deepest > 0f && shallowest > 0f && gap >= least && gap < most;
    }

    /// <summary>Whether the stall's drawn footprint, level on the floor, reaches over the passage.</summary>
    private static bool Crosses(Transform stall, Bounds local, Bounds passage)
    {
        var drawn = Bounds.Empty;
        foreach (var corner in (Vector3[])[local.Min, local.Max, local.Min with { X = local.Max.X }, local.Max with { X = local.Min.X }])
        {
            drawn = drawn.Including(stall.PointToWorld(corner) with { Y = 0f });
        }

        return drawn.Min.X < passage.Max.X && passage.Min.X < drawn.Max.X && drawn.Min.Z < passage.Max.Z && passage.Min.Z < drawn.Max.Z;
    }

    private static IEnumerable<string> SolidsIn(Transform stall, Bounds local)
    {
        var half = (local.Size / 2f) with { Y = (Highest - Lowest) / 2f };
        var centre = stall.PointToWorld(local.Center) with { Y = stall.Position.Y + ((Lowest + Highest) / 2f) };
        var near = new List<Collider>();
        PhysicsWorld.OverlapBox(centre, half - new Vector3(Slack, 0f, Slack), stall.Rotation, near, ~Passable);
        var solids = near.Where(solid => solid.Body is not { IsKinematic: false } && solid.Owner.FindInParents<Trader>() is null)
            .Select(solid => solid.Owner.Name).ToList();

        // A mortar gunner stays where he arrived: a stall on him stands in him for good. A dragon moves by no solver, and
        // is drawn through the stall where it arrives.
        PhysicsWorld.OverlapBox(centre, half - new Vector3(Slack, 0f, Slack), stall.Rotation, near, LayerMask.Of(Layers.Enemy));
        return solids.Concat(near.Where(enemy => enemy.Owner.FindInParents<Planted>() is not null || enemy.Body is { IsKinematic: true })
            .Select(enemy => enemy.Owner.Name));
    }

    /// <summary>The survey's walks by keys reach every trader's prompt and chest of the floor, none left out or failed.</summary>
    private static void SurveyWalksEverywhereOn(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);

        var walks = FloorWalks.Survey(floor);

        Assert.Equal((0, 0), (walks.Unplanned, walks.Failed));
    }
}
