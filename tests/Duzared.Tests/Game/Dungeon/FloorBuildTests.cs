namespace Duzared.Tests;

/// <summary>Generated floors: sound, repeatable from their seed, and the same after Continue.</summary>
public sealed class FloorBuildTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(18)]
    public void EveryFloorCanBeFinishedAndHasNoDoorIntoTheVoid(int floor)
    {
        using var game = TestGame.OnFloor(floor);

        for (var i = 0; i < 8; i++)
        {
            FloorWorkshop.Build(floor);

            Assert.True(FloorWorkshop.CanReachExit(), $"Seed {NodeCreator.Instance.RandomSeed}");
            Assert.All(Scene.FindAll<DoorNode>(), node => Assert.Equal(LeadsSomewhere(node.Cell), node.Door!.Active));

            // What the spawners drew; a room's own chest stands where the room has it, as the rest of its furniture does.
            var roomChests = ChestSpawner.Instance.ChestGODict.Keys.Where(chest => chest.Parent is not null);
            Assert.All(Placed().Except(roomChests), thing => Assert.DoesNotContain(Cells.Of(thing), NodeCreator.Instance.UnspawnableLocations));
        }
    }

    [Theory]
    [InlineData(17, 268636)] // a rock put down just inside a doorway, beside a chest and an amphora
    public void NothingButADoorStandsInTheWayThroughAnOpenDoorway(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor);
        FloorWorkshop.Repeat(floor, seed);

        var corners = new List<Vector3>();
        var barred = new List<string>();
        foreach (var door in Scene.FindAll<DoorNode>().Where(door => door.Owner.IsActiveInScene && door.Door is { Active: true }))
        {
            // From the corridor's last stride before the doorway to the room's first after it, opening only the door.
            var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            if (NavGrid.Sample(door.Cell + (through * 1.2f), 0.3f, out var outside)
                && NavGrid.Sample(door.Cell + (through * 4.2f), 0.6f, out var inside)
                && !(NavGrid.FindPath(outside, inside, corners, obstacle => obstacle.Tag == Tags.Door)
                    && corners.Prepend(outside).Zip(corners, Vector3.Distance).Sum() < 2f * Vector3.Distance(outside, inside)))
            {
                barred.Add($"the doorway at {door.Cell + (through * (Cells.Size / 2f))}");
            }
        }

        Findings.AssertNone(barred);
    }

    [Theory]
    [InlineData(17, 9511594)] // a larder and a vault that open into each other, and no corridor to either
    [InlineData(17, 7002983)]
    [InlineData(17, 1718354)]
    public void EveryDoorwayLeftOnTheFloorCanBeWalkedToFromTheStart(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor);
        FloorWorkshop.Repeat(floor, seed);

        var cutOff = new List<string>();
        foreach (var door in Scene.FindAll<DoorNode>().Where(door => door.Owner.IsActiveInScene && door.Door is { Active: true }))
        {
            var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            if (!FloorWorkshop.CanWalkTo(door.Cell + (through * 1.2f)) || !FloorWorkshop.CanWalkTo(door.Cell + (through * 4.2f)))
            {
                cutOff.Add($"the doorway at {door.Cell + (through * (Cells.Size / 2f))}");
            }
        }

        Assert.Equal(seed, NodeCreator.Instance.RandomSeed);
        Findings.AssertNone(cutOff);
    }

    /// <summary>
    /// A room whose one way in is its own doorway onto the floor of a room that a corridor reaches: the start reaches the
    /// room beyond first, so the doorway must count from that side too, or the room is taken away.
    /// </summary>
    [Fact]
    public void ARoomWhoseOnlyWayInIsItsDoorwayOntoAnotherRoomStaysOnTheFloor()
    {
        const int Floor = 5, Seed = 4559408;
        using var game = TestGame.OnFloor(Floor);
        FloorWorkshop.Repeat(Floor, Seed);

        var rooms = Scene.FindAll<RoomInfo>().Where(room => room.Owner.IsActiveInScene).ToList();
        var roomOfCell = new Dictionary<Vector3, RoomInfo>();
        foreach (var room in rooms)
        {
            foreach (var cell in room.RemoveRoomFromObstacles(Cells.Of(room.Transform.Root.Owner), room.RoomRotation) ?? [])
            {
                roomOfCell.TryAdd(cell, room);
            }
        }

        var opening = rooms.Where(room => room.DoorAndNodes.Any(door => roomOfCell.GetValueOrDefault(Cells.Of(door)) is { } beyond && beyond != room)).ToList();
        Assert.Equal(Seed, NodeCreator.Instance.RandomSeed);
        Assert.True(opening.Count > 0, "the room that opens onto another's floor was taken away");
        Findings.AssertNone(opening.Where(room => !roomOfCell.Where(cell => cell.Value == room).Any(cell => FloorWorkshop.CanWalkTo(cell.Key)))
            .Select(room => $"the room at {Cells.Of(room.Transform.Root.Owner)}"));
    }

    // Each host stands for a process of its own, with its own common chance; the second builds another floor first.
    // Seed 3 of floor 5 is rejected, so the floor is the one of the seed that replaces it.
    [Theory]
    [InlineData(5, 3)]
    [InlineData(9, 0)]
    [InlineData(13, 8771315)]
    public void TheSeedAloneDecidesTheWholeFloor(int floor, int seed)
    {
        string[] record;
        using (TestGame.OnFloor(floor, rng: 1, seed == 0 ? null : seed))
        {
            (seed, record) = (seed == 0 ? NodeCreator.Instance.RandomSeed : seed, FloorRecord.Describe());
        }

        using (TestGame.OnFloor(floor, rng: 2))
        {
            Assert.NotEqual(record[1..], FloorRecord.Describe()[1..]);

            FloorWorkshop.Build(floor, seed);

            Assert.Equal(record, FloorRecord.Describe());
        }
    }

    // The floor survey walks the hero by keys; a seed it prints beside a fault must show the same walk by itself.
    [Fact]
    public void OneSeedIsWalkedTheSameWayWhateverWasWalkedBefore()
    {
        const int Floor = 13, Seed = 8771315;
        static List<Vector3> Survey(int floorsBefore)
        {
            using var game = TestGame.OnFloor(Floor, rng: 201);
            for (var i = 0; i < floorsBefore; i++)
            {
                FloorWorkshop.Build(Floor);
                FloorWalks.Survey(Floor);
            }

            FloorWorkshop.Repeat(Floor, Seed);
            return FloorWalks.Survey(Floor).Arrivals;
        }

        Assert.Equal(Survey(floorsBefore: 0), Survey(floorsBefore: 3));
    }

    /// <summary>
    /// A mine's powder barrel and the crate beside it leave a notch narrower than the hero, and a walk cut across the
    /// crate's corner pressed him into it: there the ground let him sink and lifted him back frame after frame, which the
    /// walk took for a hero in the air, and it never struck the crate that held it.
    /// </summary>
    [Theory]
    [InlineData(5, 4444339)]
    [InlineData(13, 8691123)]
    public void TheFloorSurveyBreaksThroughACrateThatHoldsItInANotch(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);

        var walks = FloorWalks.Survey(floor);

        Assert.Equal((0, 0), (walks.Unplanned, walks.Failed));
    }

    /// <summary>
    /// A container drawn a little nearer a wall than the hero's girth left a gap that a walk along the wall went into
    /// and stood fast in, with open floor beside it. Each stands against the wall or a hero's girth and a hand off it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(13)]
    public void NoContainerLeavesAGapToAWallThatTheHeroGetsIntoAndNoFarther(int floor)
    {
        const float Snug = 0.15f, WalkedBy = 1f;
        using var game = TestGame.OnFloor(floor);
        var nooks = new List<string>();
        for (var seed = 1; seed <= 8; seed++)
        {
            FloorWorkshop.Build(floor, seed);
            foreach (var crate in ContainerSpawner.Instance.CrateGODict.Keys.Where(crate => crate.IsActiveInScene))
            {
                var (place, reach) = (crate.Transform.Position, WallFooting.ReachOf(crate));
                foreach (var step in Cells.Steps)
                {
                    var gap = WallFooting.DistanceToWall(place, Vector3.Normalize(step), reach + 2f) - reach;
                    if (gap > Snug && gap < WalkedBy)
                    {
                        nooks.Add($"seed {seed}: {crate.Name} at {place} is {gap:0.00} off the wall towards {step}");
                    }
                }
            }
        }

        Findings.AssertNone(nooks);
    }

    // Deep floors throw most of their layouts away, nearly all of them on their rooms alone: those go before a frame is
    // spent on them, so the wait for a floor does not grow with the layouts that failed.
    [Fact]
    public void ALayoutThrownAwayForItsRoomsCostsNoFrame()
    {
        const int Floor = 17, Builds = 6;
        using var game = TestGame.OnFloor(Floor, rng: 201);
        var framesRun = 0;
        Host.Current.FrameEnded += () => framesRun++;
        var builds = new List<(int Loads, int Frames)>();
        for (var i = 0; i < Builds; i++)
        {
            var framesBefore = framesRun;
            var loads = FloorWorkshop.Build(Floor);
            builds.Add((loads, framesRun - framesBefore));
        }

        Assert.Contains(builds, build => build.Loads > 2);
        Assert.Single(builds.Select(build => build.Frames).Distinct());
    }

    // Each step of the build waits a frame behind the loading screen. Those frames follow one another with nothing drawn
    // between them, so the picture after the screen went up shows the floor, and the build still has every frame it had.
    [Fact]
    public void AFloorIsShownThePictureAfterItsLoadingScreenWentUp()
    {
        const int Floor = 5;
        using var game = TestGame.OnFloor(Floor);
        var seed = Enumerable.Range(1, 50).First(seed => FloorWorkshop.Build(Floor, seed) == 1);
        var screenUpAtEachPicture = new List<bool>();
        Host.Current.FrameEnded += () => screenUpAtEachPicture.Add(LevelSetup.Instance.DungeonCanvas!.IsActiveInScene);
        var framesBefore = Time.Frame;

        FloorWorkshop.Build(Floor, seed);

        Assert.Equal([true, false, false], screenUpAtEachPicture);
        Assert.Equal(7, Time.Frame - framesBefore);
    }

    [Fact]
    public void AStoredSeedThatFailsIsReplacedAndItsPositionForgotten()
    {
        using var game = TestGame.OnFloor(5);
        var badSeed = Enumerable.Range(1, 50).First(seed => FloorWorkshop.Build(5, seed) > 1);

        StoredSettings.SetInt(Keys.CurrentSeed, badSeed);
        StoredSettings.SetInt(Keys.HasPosition, 1);
        RunState.StoredPosition = new Vector3(500, 1, 500);
        Scene.Reload();
        FloorWorkshop.AwaitFloor();

        Assert.NotEqual(badSeed, StoredSettings.GetInt(Keys.CurrentSeed));
        Assert.Equal(Cells.Of(LevelSetup.Instance.PlayerStartPointGO!), Cells.Of(game.Hero));
    }

    [Fact]
    public void ContinueBringsBackTheSameRoomsPlaceAndPopulation()
    {
        using var game = TestGame.OnFloor(13, rng: 3);
        var place = PathCreator.Instance.ReturnClosestVector();
        game.StandAt(place, seconds: 0.05f);
        var (layout, population) = (Fixtures(), Population());

        game.QuitAndContinue();

        Assert.Equal(layout, Fixtures());
        Assert.Equal(place, Cells.Of(game.Hero));
        Assert.Equal(population, Population());
    }

    [Fact]
    public void DamagedRecordsAreSkippedAndTheRestRestored()
    {
        using var game = TestGame.OnFloor().Alone();
        var place = PathCreator.Instance.ReturnClosestVector();
        SpawnedEnemy Record(int tier, int index, Vector3 position) => new((EnemySpawner.EnemyTier)tier, index) { position = position };
        var saved = SaveManager.Instance.SavedData.SpawnedEnemyList;
        saved.AddRange([Record(0, 0, place), Record(1, -1, place), Record(1, 999, place), Record(1, 0, Vector3.NaN), Record(1, 0, place)]);

        EnemySpawner.Instance.SpawnEnemiesFromLoad();
        FloorWorkshop.AwaitFloor();

        Assert.Equal(place, Cells.Of(Assert.Single(EntityHolder.Instance.EnemyGODict).Key));
    }

    [Fact]
    public void WearingOutAFoundItemLeavesItsCatalogueEntryNew()
    {
        using var game = TestGame.OnFloor();

        var found = ItemSpawner.Instance.ItemGODict.Values.Single(lying => lying.item.ItemTypeIndex == Item.ItemType.Weapon).item;
        found.Deterioration = -1;

        Assert.DoesNotContain(AllItems.Instance.Weapons.Values, entry => entry.Item.Deterioration == -1);
    }

    private static bool LeadsSomewhere(Vector3 cell) =>
        PathCreator.Instance.trapCorridorPositions.ContainsKey(cell) || PathCreator.Instance.HasGround(cell);

    // The record less what moves about: the seed alone brings the first back, the floor save the others.
    private static string[] Fixtures() =>
        [.. FloorRecord.Describe().Where(line => line.Split(' ')[0] is "room" or "corridor" or "trap" or "door" or "crate" or "chest" or "trader" or "item")];

    private static IEnumerable<SceneObject> Placed() =>
    [
        .. EntityHolder.Instance.EnemyGODict.Where(enemy => !enemy.Value.IsTransient).Select(enemy => enemy.Key),
        .. ContainerSpawner.Instance.CrateGODict.Where(crate => !crate.Value.IsTransient).Select(crate => crate.Key),
        .. ItemSpawner.Instance.ItemGODict.Keys,
        .. ChestSpawner.Instance.ChestGODict.Keys,
        .. TraderSpawner.Instance.TraderGODict.Keys,
    ];

    private static string[] Population() => [.. Placed().Select(thing => $"{thing.Name} {Cells.Of(thing)}")];
}
