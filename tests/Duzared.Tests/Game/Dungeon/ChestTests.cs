namespace Duzared.Tests;

/// <summary>Every chest on a built floor is one that the hero can walk up to, by keys, and open.</summary>
public sealed class ChestTests
{
    private const float SecondsPerWalk = 40f;

    /// <summary>The floors on which the survey found a chest that no way on foot leads to.</summary>
    [Theory]
    [InlineData(1, 1282035)]
    [InlineData(1, 5208961)]
    [InlineData(1, 6445756)]
    [InlineData(1, 5477819)]
    [InlineData(1, 4674390)]
    [InlineData(9, 2789398)]
    [InlineData(9, 1087292)]
    [InlineData(9, 9703787)]
    [InlineData(9, 1837421)]
    [InlineData(1, 4315307)]
    [InlineData(1, 9462099)]
    [InlineData(13, 9253050)]
    [InlineData(1, 8745188)] // a chest with its back a hand's breadth from a wall that stops half across the room
    [InlineData(1, 9727736)] // a chest beside the smithy, whose Trade prompt answered E from inside the stall
    public void TheHeroWalksUpToEveryChestAndOpensIt(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);
        var chests = Scene.FindAll<LockedChest>().Count;
        Assert.True(chests > 0, "the floor has changed; it has no chest");

        var faults = new List<string>();
        for (var i = 0; i < chests; i++)
        {
            Arrive(game, floor, seed);
            var chest = Scene.FindAll<LockedChest>()[i];
            var at = chest.Transform.Position;
            if (!WalkTo(chest))
            {
                faults.Add($"{chest.Owner.Parent?.Name} at {at}: the hero stopped at {game.Hero.Transform.Position}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// The floor survey finds its way to every chest as the hero does: to the island vault's by its teleport pad, which no
    /// path knows of, and to those that stand with only an end open, against a wall and beside a trader or a shelf.
    /// </summary>
    [Theory]
    [InlineData(1, 1282035)]
    [InlineData(1, 4315307)]
    [InlineData(1, 9462099)]
    [InlineData(13, 9253050)]
    public void TheFloorSurveyGetsToEveryChest(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);

        var walks = FloorWalks.Survey(floor);

        Assert.Equal((0, 0), (walks.Unplanned, walks.Failed));
    }

    /// <summary>
    /// A chest whose back stands a hand's breadth from a wall: the survey aimed behind it, into the wall, and now and then
    /// came out on the wall's far side, where the hero pushed against it with the chest out of reach.
    /// </summary>
    [Theory]
    [InlineData(1, 8745188)]
    public void TheFloorSurveyWalksUpToAChestWhereTheHeroHasRoomToStand(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);
        var radius = game.Hero.FindInChildren<CapsuleCollider>()!.Radius;

        var faults = new List<string>();
        foreach (var chest in Scene.FindAll<LockedChest>())
        {
            var place = FloorWalks.BesideChest(chest);
            var near = new List<Collider>();
            PhysicsWorld.OverlapSphere(place with { Y = game.Hero.Transform.Position.Y }, radius, near);
            faults.AddRange(near.Where(solid => !solid.IsTrigger && solid.Owner.Layer == Layers.Default && solid.Transform.Root != game.Hero.Transform.Root)
                .Select(solid => $"{chest.Owner.Parent?.Name} is walked up to at {place}, inside {solid.Owner.Name}"));
        }

        Findings.AssertNone(faults);
    }

    /// <summary>A floor that draws two chests in one room cell.</summary>
    [Theory]
    [InlineData(1, 1032)]
    public void TwoChestsDrawnInOneCellStandApartAndBothOpen(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);
        var spawned = ChestSpawner.Instance.ChestGODict.Keys.ToList();
        var sharing = spawned.GroupBy(Cells.Of).First(cell => cell.Count() > 1).ToList();

        for (var i = 0; i < sharing.Count; i++)
        {
            foreach (var other in sharing.Skip(i + 1))
            {
                Assert.False(Solid(sharing[i]).Intersects(Solid(other)), $"{sharing[i].Name} stands inside {other.Name}");
            }
        }

        for (var i = 0; i < sharing.Count; i++)
        {
            Arrive(game, floor, seed);
            var chest = ChestSpawner.Instance.ChestGODict.Keys.Where(spawned => Cells.Of(spawned) == Cells.Of(sharing[0])).ElementAt(i);
            Assert.True(WalkTo(chest.FindInChildren<LockedChest>()!), $"the hero did not get to {chest.Name}");
        }
    }

    /// <summary>The floor of that seed, built afresh, with its panels closed and the hero alone on it.</summary>
    private static void Arrive(TestGame game, int floor, int seed)
    {
        FloorWorkshop.Repeat(floor, seed);
        PassiveUpgrades.Instance.DisablePanel();
        RandomEventManager.Current?.RandomEventPanel.Active = false;
        Time.Scale = 1;
        game.Alone();
        LiveGame.ProtectHero();
    }

    private static Bounds Solid(SceneObject chest) => chest.Get<BoxCollider>().Bounds;

    /// <summary>
    /// Walks the hero by keys to the chest; where no way leads there on foot, by way of the teleport pad of its room whose
    /// arrival has one.
    /// </summary>
    private static bool WalkTo(LockedChest chest)
    {
        var hands = new KeyboardHands();
        var walker = new Walker(hands, LiveGame.Hero);
        var place = chest.Transform.Position.Flat();
        var hasOpened = () => chest.IsUnlocked || chest.MiniGameCanvasButton?.Active == true;
        if (!FloorWorkshop.CanWalkTo(place))
        {
            var pad = chest.Transform.Root.Owner.FindAllInChildren<TeleportPlayer>()
                .FirstOrDefault(pad => NavGrid.FindPath(pad.TeleportLocation!.Position, place, [], FloorWorkshop.GivesWay));
            if (pad is not null)
            {
                var arrival = pad.TeleportLocation!.Position.Flat();
                Walk(hands, walker, pad.Transform.Position.Flat(), () => Vector3.Distance(walker.Place, arrival) < 1f || hasOpened());
            }
        }

        return Walk(hands, walker, place, hasOpened);
    }

    private static bool Walk(KeyboardHands hands, Walker walker, Vector3 goal, Func<bool> isReached)
    {
        for (var frames = (int)(SecondsPerWalk / Host.DefaultFrameSeconds); frames > 0 && !isReached(); frames--)
        {
            walker.GoTo(goal);
            hands.EndFrame();
            Host.Current.Frame();
            LiveGame.RemoveEnemies();
        }

        hands.Walk(Vector3.Zero);
        return isReached();
    }
}
