namespace Duzared.Tests;

/// <summary>What is thrown, knocked or put down by a wall ends on the floor in front of it, where the hero can get to it.</summary>
public sealed class ByTheWallTests
{
    // A floor whose exit room has a corner with nothing behind its walls.
    private const int Seed = 3921115;

    /// <summary>Where an enemy that died in the corner stood: a body's girth from each wall.</summary>
    private const float InTheCorner = 1.5f;

    private const float Throws = 60;
    private const float SettleSeconds = 3f;
    private const float HighestResting = 0.8f;

    /// <summary>From a corner cell's middle to the benches that close its corner off, on each of its two open sides.</summary>
    private const float NookSide = -0.8f;
    // A deep floor whose foundations shake: a quake breaks walls as soon as it is entered.
    private const int ShakenFloor = 9719076;

    private static readonly List<Collider> Touched = [];

    [Fact]
    public void LootThrownIntoACornerStaysInTheRoomAndWithinReach()
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        var corner = Corner();
        var from = corner + new Vector3(InTheCorner, 1f, InTheCorner);
        var faults = new List<string>();
        for (var i = 0; i < Throws; i++)
        {
            var piece = Thrown(() => LootDrop.Instance.DropLootSpecific(from, i % 2 == 0 ? Treasure.FewCoins : Treasure.Goblet));
            game.Seconds(SettleSeconds);
            faults.AddRange(Misplaced(piece, from));
            piece.Transform.Root.Owner.Destroy();
        }

        Assert.Empty(faults);
    }

    /// <summary>The physics now and then squeezes a tumbling piece into a wall, or out on its far side.</summary>
    [Theory]
    [InlineData(0.25f)] // past the middle of the wall
    [InlineData(1.4f)] // through the wall, falling where nothing is below
    public void LootThatSlipsIntoOrThroughAWallComesBackInFrontOfIt(float pastTheMiddle)
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        var corner = Corner();
        var from = corner + new Vector3(InTheCorner, 1f, InTheCorner);
        var piece = Thrown(() => LootDrop.Instance.DropLootSpecific(from, Treasure.Goblet));
        game.Seconds(SettleSeconds);

        piece.Transform.Position = corner + new Vector3(Masonry.WallInset + pastTheMiddle, 0.4f, 1f);
        game.Seconds(SettleSeconds);

        Assert.Empty(Misplaced(piece, from));
    }

    /// <summary>
    /// Items come to lie on a floor in more ways than thrown loot: laid at the floor's build or from its save, dropped by
    /// the hero or fallen from a robbed trader, all through the one store of items; or a chest's find, drawn as it opens.
    /// One put down in a wall, or on its top, is set down in front of it, where the hero's body takes it.
    /// </summary>
    [Theory]
    [InlineData(false, 2.55f, 0.4f, 1f)] // in the wall
    [InlineData(false, 2.5f, 3f, 2.5f)] // on the pillar in the corner
    [InlineData(true, 2.55f, 0.4f, 1f)]
    [InlineData(true, 2.5f, 3f, 2.5f)]
    public void AnItemPutDownInAWallOrOnItsTopIsSetDownInFrontOfIt(bool isFind, float x, float y, float z)
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        var corner = Corner();
        var place = corner + new Vector3(x, y, z);
        var before = Scene.FindAll<ItemPickup>().ToHashSet();
        if (isFind)
        {
            LootLists.AnyOf(ItemRarity.Common).Create(place);
        }
        else
        {
            DroppedItemDB.Instance.DropItem(Catalogue.Of(ItemId.Longsword).NewItem(), place);
        }

        var item = Scene.FindAll<ItemPickup>().Single(pickup => !before.Contains(pickup)).Owner.Get<Body>();
        game.Seconds(SettleSeconds);

        Assert.Empty(Misplaced(item, corner + new Vector3(InTheCorner, 1f, InTheCorner)));
    }

    /// <summary>
    /// A nook in the corner, closed off by two benches: open floor, wider than the hero, that no way leads to. A piece
    /// that comes to rest in it is set down where the hero's body can take it.
    /// </summary>
    [Fact]
    public void LootThatLandsInANookNoWayLeadsToIsSetDownWithinReach()
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        var corner = Corner();
        foreach (var (middle, size) in (ValueTuple<Vector3, Vector3>[])[
            (new Vector3(0.8f, 0.5f, NookSide), new Vector3(3.6f, 1f, 0.3f)), (new Vector3(NookSide, 0.5f, 0.8f), new Vector3(0.3f, 1f, 3.6f))])
        {
            var bench = Scene.Create("Bench", corner + middle);
            bench.Layer = Layers.Furniture;
            bench.Add(new BoxCollider { Size = size });
            bench.Add(new NavObstacle { Size = size });
        }

        game.Frames();
        var from = corner + new Vector3(-InTheCorner, 1f, -InTheCorner);
        var piece = Thrown(() => LootDrop.Instance.DropLootSpecific(from, Treasure.Goblet));
        game.Seconds(SettleSeconds);
        piece.Transform.Position = corner + new Vector3(0.6f, 1.4f, 0.6f); // dropping in, as it would fly in
        game.Seconds(SettleSeconds);

        Assert.Empty(Misplaced(piece, from));
    }

    /// <summary>
    /// Flowers, grass, bone piles and the like are scattered up to a cell's sides, and a corridor's court keeps a landmark
    /// towards a corner where a wall may come to stand later: each is drawn whole on its floor, out of walls and pillars.
    /// Ground cover laid on a corridor's middle may spread under its walls, as there is nowhere better.
    /// </summary>
    [Fact]
    public void DressingScatteredByTheWallsIsDrawnWhollyOnTheFloor()
    {
        using var game = TestGame.OnFloor();
        var faults = new List<string>();
        var looked = 0;
        foreach (var floor in (int[])[1, 5, 9, 13, 17])
        {
            for (var build = 0; build < 4; build++)
            {
                FloorWorkshop.Build(floor);
                var spawner = ItemSpawner.Instance;
                var scattered = spawner.Props.Concat(spawner.CorridorProps).Concat(spawner.CurrentFauna).Concat(spawner.CurrentGrass)
                    .Select(template => template.Name).ToHashSet();
                var corridors = PathCreator.Instance.spawnableCorridorPositions;
                var dressing = Scene.FindAll<MeshRenderer>().Select(renderer => renderer.Transform.Root.Owner).Where(root => scattered.Contains(root.Name) && root.FindInChildren<Body>() is null)
                    .Concat(Scene.FindAll<Furniture>().Select(prop => prop.Owner).Where(prop => corridors.ContainsKey(Cells.Of(prop))))
                    .Where(thing => thing.IsActiveInScene).Distinct().ToList();
                looked += dressing.Count;
                faults.AddRange(dressing
                    .Where(thing => thing.Transform.Position.Flat() != Cells.Of(thing) && !WallFooting.IsClear(thing.Transform.Position, WallFooting.ReachOf(thing)))
                    .Select(thing => $"floor {floor} seed {NodeCreator.Instance.RandomSeed}: the {thing.Name} at {thing.Transform.Position} reaches into a wall"));
                Assert.Equal(0, FloorLooks.CountThingsOffTheFloor());
            }
        }

        Assert.True(looked > 1000, $"only {looked} pieces of dressing");
        Assert.Empty(faults);
    }

    /// <summary>
    /// A quake breaks walls where they stand and leaves their rubble tumbling there for a few seconds; the survey of what
    /// stands off the floor does not take that rubble for a heap of dressing put in a wall.
    /// </summary>
    [Fact]
    public void RubbleOfABrokenWallIsNotCountedAsDressingInAWall()
    {
        using var game = TestGame.OnFloor(13, seed: ShakenFloor).Alone();
        var rubble = Scene.FindAll<CrumbleAway>().Select(crumbling => crumbling.Owner).Where(thing => thing.Name == "Rubble").ToList();
        Assert.Equal(RandomEventManager.RandomEventType.UNSTABLE_FOUNDATIONS, RandomEventManager.Instance.CurrentRandomEvent);
        Assert.NotEmpty(rubble);
        Assert.Equal(0, FloorLooks.CountThingsOffTheFloor());
    }

    /// <summary>A room's cell with walls on its +x and +z sides, nothing standing in the corner between them.</summary>
    private static Vector3 Corner()
    {
        bool HasWall(Vector3 place)
        {
            PhysicsWorld.OverlapSphere(place with { Y = 1.5f }, 0.15f, Touched);
            return Touched.Exists(WallFooting.IsWall);
        }

        return NodeCreator.Instance.roomPositions.Where(cell => cell.Value).Select(cell => cell.Key).First(cell =>
            HasWall(cell + (Vector3.UnitX * Masonry.WallInset)) && HasWall(cell + (Vector3.UnitZ * Masonry.WallInset))
            && !Scene.FindAll<Furniture>().Any(prop => Vector3.Distance(prop.Transform.Position.Flat(), cell + new Vector3(2f, 0, 2f)) < 2f));
    }

    private static Body Thrown(Action drop)
    {
        var before = Scene.FindAll<Coin>().ToHashSet();
        drop();
        return Scene.FindAll<Coin>().Single(coin => !before.Contains(coin)).Owner.FindInChildren<Body>()!;
    }

    private static IEnumerable<string> Misplaced(Body piece, Vector3 from)
    {
        var place = piece.Transform.Position;
        if (place.Y is < 0f or > HighestResting)
        {
            yield return $"{piece.Transform.Root.Owner.Name} thrown from {from} lies at {place}, not on the floor";
        }
        else if (!FloorWorkshop.CanWalkTo(place.Flat()) || WallFooting.IsWallBetween(from, place) || !WallFooting.IsClear(place))
        {
            yield return $"{piece.Transform.Root.Owner.Name} thrown from {from} lies at {place}, out of the room or in a wall";
        }
    }
}
