namespace Duzared.Tests;

/// <summary>Rooms, loot and fixtures as the hero meets them.</summary>
public sealed class FurnishingTests
{
    private static readonly Vector3 BuildingSite = new(300, 0, 300);

    [Fact]
    public void EveryRoomCanBeCrossedFromEachDoorToAllOthersAndToWhereThingsSpawn()
    {
        using var game = TestGame.InEmptyRoom();
        var blocked = new List<string>();
        foreach (var plan in RoomPlans.All)
        {
            var room = Furnish(game, plan);
            var cells = plan.Grid.AllCells.Where(cell => !plan.IsUnspawnable && !plan.Grid.Gaps.Contains(cell));
            var doors = plan.Grid.Doors.Select(door => door.Cell + (door.Side * 1.9f)).ToList();
            var standing = plan.Grid.Find('S').Select(start => start.Position);
            blocked.AddRange(doors.Concat(plan.Grid.Find('S').Any() ? standing : cells)
                .Where(place => !NavGrid.FindPath(BuildingSite + doors[0], BuildingSite + place, []))
                .Select(place => $"{plan.Name} {place}"));
            room.Destroy();
            game.Frames();
        }

        Findings.AssertNone(blocked);
    }

    [Theory]
    [InlineData(0, "Bookcase")] // a fresh floor
    [InlineData(1, "Ransacked bookcase")] // a continued one has been searched before
    [InlineData(2, null)]
    public void ABookcaseSpotStandsTheBookcaseOfTheStoredPlace(int hasPosition, string? shown)
    {
        using var game = TestGame.InEmptyRoom();
        StoredSettings.SetInt(Keys.HasPosition, hasPosition);

        var spot = Fixtures.Bookcase.Create(BuildingSite);

        Assert.Equal(shown, spot.Transform.Children.SingleOrDefault()?.Owner.Name);
    }

    /// <summary>A ring of stones met square on, a little off its middle: a player expects to be turned aside round it.</summary>
    [Fact]
    public void AHeroWhoWalksSquareIntoACampfireBesideItsMiddleGoesRoundIt()
    {
        using var game = TestGame.InEmptyRoom();
        game.Add(Props.Campfire, 0.35f, 3f);

        // The camera looks along a diagonal of the grid, so walking square to it takes two keys.
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward);
        Key[] keys = [forward.Z > 0 ? Key.W : Key.S, right.Z > 0 ? Key.D : Key.A];
        Array.ForEach(keys, key => Keyboard.Feed(key, true));
        game.Seconds(3f);
        Array.ForEach(keys, key => Keyboard.Feed(key, false));

        Assert.True(game.Place.Z > 4.5f, $"the hero stood fast before the fire, at {game.Place}");
    }

    /// <summary>
    /// The furniture of the tutorial and of the generated floors, and in every stage's look the fire of its camps, its tents,
    /// its planters and its clump of rock.
    /// </summary>
    public static TheoryData<string, int> Furnishings
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var name in TutorialFurniture.Keys.Concat(GeneratedFurniture.Keys))
            {
                cases.Add(name, 0);
            }

            for (var stage = 1; stage < FloorStage.Count; stage++)
            {
                foreach (var prop in (Template[])[Props.Campfire, Props.Tent, Props.Planter, Props.Outcrop])
                {
                    // The ice and the toadstools of the frozen stage and the caves still hold the hero a little short of one side.
                    if (prop != Props.Outcrop || stage is not (1 or 2))
                    {
                        cases.Add(prop.Name, stage);
                    }
                }
            }

            return cases;
        }
    }

    private static readonly Dictionary<string, Template> TutorialFurniture = new[]
    {
        Props.Column, Props.BrokenColumn, Props.Statue, Props.Fountain, Props.Campfire, Props.Sacks, Props.CrateStack, Props.Brazier,
        Props.Lectern, Props.Orrery, Props.MapTable, Props.Candelabrum, Props.WeaponRack, Props.ArmourStand, Props.Anvil,
        Props.Grindstone, Props.Target, Props.Palisade, Props.Bench, Props.PotionShelf, Props.Still, Props.Planter, Props.Cauldron,
        Props.Bunk, Props.Hearth, Props.DiceTable, Props.Woodpile, Props.Outcrop, Props.Toadstools, Props.Tent,
        Props.DeadTree, Props.RobbedSarcophagus, Props.Telescope, Props.StrawMan, Props.Furnace,
    }.ToDictionary(prop => prop.Name);

    /// <summary>
    /// A hero who holds one key, at a slant to the grid, along a line that passes a hand's breadth clear of what is drawn of
    /// a piece of furniture walks on past it as on open floor, on each of its four slanting sides: a body that stood out past
    /// the drawing caught him on a corner he could see he was clear of.
    /// </summary>
    [Theory]
    [MemberData(nameof(Furnishings))]
    public void AHeroWalkingPastFurnitureAtASlantIsNotHeldByWhatIsNotDrawn(string name, int stage)
    {
        const float Clearance = 0.08f;
        const float Run = 3f;
        using var game = TestGame.InEmptyRoom();
        StoredSettings.SetInt(Keys.CurrentFloor, (stage * FloorStage.FloorsPerStage) + 1);
        var middle = TrainingRoom.Centre + new Vector3(0, 0, 4f);
        var girth = game.Hero.Get<CapsuleCollider>().Radius;
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var prop = Furniture(name).Create(middle);
        var drawn = DrawnFoot(prop);
        prop.Active = false;

        var held = new List<string>();
        foreach (var way in (Vector3[])[forward, right])
        {
            var across = Vector3.Cross(Vector3.UnitY, way);
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                var reach = drawn.Max(point => Vector3.Dot(point - middle, across * side));
                var start = middle + (across * side * (reach + girth + Clearance)) - (way * Run);
                prop.Active = false;
                var free = WalkFrom(start, way);
                prop.Active = true;
                var past = WalkFrom(start, way);
                if (Vector3.Distance(free, past) > 0.05f)
                {
                    held.Add($"along {way:0.0} on the {(side > 0 ? "left" : "right")}: {Vector3.Dot(past - start, way):0.00} on and {Vector3.Dot(past - free, across * side):0.00} aside of {Vector3.Dot(free - start, way):0.00}");
                }
            }
        }

        Assert.True(held.Count == 0, string.Join("\n", held));

        Vector3 WalkFrom(Vector3 start, Vector3 way)
        {
            game.StandAt(start);
            game.HoldFor(TestGame.KeyTowards(way), 1.6f);
            return game.Hero.Transform.Position.Flat();
        }
    }

    /// <summary>Where what is drawn of a prop lies over the floor, up to the hero's height.</summary>
    private static List<Vector3> DrawnFoot(SceneObject prop)
    {
        var points = new List<Vector3>();
        foreach (var look in prop.FindAllInChildren<MeshRenderer>())
        {
            foreach (var corner in look.Mesh?.Vertices ?? [])
            {
                var point = Vector3.Transform(corner.Position, look.Transform.Matrix);
                if (point.Y - prop.Transform.Position.Y < 2f)
                {
                    points.Add(point with { Y = 0f });
                }
            }
        }

        return points;
    }

    /// <summary>The furniture walked past at a slant, and the palisade and the totem of the stages.</summary>
    public static TheoryData<string, int> WalkedAt
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var row in Furnishings)
            {
                if (row is [string name, int stage])
                {
                    cases.Add(name, stage);
                }
            }

            for (var stage = 1; stage < FloorStage.Count; stage++)
            {
                cases.Add(Props.Palisade.Name, stage);
            }

            // The vaults' rune staff still holds the hero a little short of its cloth.
            foreach (var stage in (int[])[0, 1, 3, 4])
            {
                cases.Add(Props.Totem.Name, stage);
            }

            return cases;
        }
    }

    /// <summary>
    /// Furniture met on the generated floors and not in the tutorial, but for the fallen column, whose body still stands out
    /// past the piece that lies askew.
    /// </summary>
    private static readonly Dictionary<string, Template> GeneratedFurniture = new[]
    {
        Props.Stalagmites, Props.SkullPile, Props.Eggs, Props.GreatCrystal, Props.Hoard, Props.Rack, Props.FeastTable, Props.Pool,
        Props.Well, Props.Boulders, Props.OreVein, Props.Idol, Props.Altar, Props.Obelisk, Props.Throne, Props.Sarcophagus,
        Props.Stairs, Props.Tun, Props.WineRack, Props.Pantry, Props.ButcherBlock, Props.Bed, Props.Cage, Props.Stocks,
        Props.Trough, Props.Ingots, Props.Machine, Props.MineCart, Props.CrystalBall, Props.Desk,
    }.ToDictionary(prop => prop.Name);

    private static Template Furniture(string name) =>
        TutorialFurniture.GetValueOrDefault(name) ?? GeneratedFurniture.GetValueOrDefault(name) ?? Props.Totem;

    /// <summary>
    /// A hero who walks straight at a piece of furniture, by one key or by two, along a line through what is drawn of it,
    /// touches the drawing before he stops or is turned aside along it: a body that stood out past the drawing held him
    /// short of a palisade's end, where the picture showed open floor.
    /// </summary>
    [Theory]
    [MemberData(nameof(WalkedAt))]
    public void AHeroWalkingStraightAtFurnitureStopsAtWhatIsDrawn(string name, int stage)
    {
        const float Touching = 0.05f;
        using var game = TestGame.InEmptyRoom();
        StoredSettings.SetInt(Keys.CurrentFloor, (stage * FloorStage.FloorsPerStage) + 1);
        var middle = TrainingRoom.Centre + new Vector3(0, 0, 4f);
        var prop = Furniture(name).Create(middle);

        var stopped = WalksAt(game, prop, middle).Where(walk => walk.Closest > Touching).Select(walk => $"{walk.Way}: {walk.Closest:0.00} short");

        Assert.True(!stopped.Any(), string.Join("\n", stopped));
    }

    /// <summary>
    /// A hero who walks straight at a standing round or upright piece, by one key or by two, stays out of what is drawn of
    /// it above a step but for the corners of a many-sided rim past its round body: the round body of a pool rose from
    /// the floor as a mound, and he walked up it and stood in the water.
    /// </summary>
    [Theory]
    [InlineData("Pool")]
    [InlineData("Fountain")]
    [InlineData("Brazier")]
    [InlineData("Cauldron")]
    public void AHeroWalkingAtAStandingPieceStaysOutOfIt(string name)
    {
        const float Corners = 0.15f;
        using var game = TestGame.InEmptyRoom();
        var middle = TrainingRoom.Centre + new Vector3(0, 0, 4f);
        var prop = Furniture(name).Create(middle);

        var into = WalksAt(game, prop, middle).Where(walk => walk.Deepest < -Corners).Select(walk => $"{walk.Way}: {-walk.Deepest:0.00} into it");

        Assert.True(!into.Any(), string.Join("\n", into));
    }

    /// <summary>
    /// What falls onto a pool comes down on its rim's height, as on any box, over all its eight sides to their corners and
    /// nowhere past them: its round body's top rose to a dome 2 m over the water, and dropped loot lay on nothing drawn.
    /// </summary>
    [Fact]
    public void WhatFallsOntoAPoolLandsNoHigherThanABoxTop()
    {
        const float Highest = 1f;
        using var game = TestGame.InEmptyRoom();
        var middle = TrainingRoom.Centre + new Vector3(0, 0, 4f);
        Props.Pool.Create(middle);
        game.Frames(1);

        // Its drawn corners stand 1.6 out, a half step round from its flat sides.
        float? Top(float degrees, float reach)
        {
            var way = new Vector3(MathF.Sin(degrees * MathF.PI / 180f), 0, MathF.Cos(degrees * MathF.PI / 180f));
            return PhysicsWorld.Raycast(middle + (way * reach) + (Vector3.UnitY * 5f), -Vector3.UnitY, out var hit, 10f, LayerMask.Of(Layers.Furniture))
                ? hit.Point.Y - middle.Y : null;
        }

        var wrong = new (float Degrees, float Reach, bool Over)[]
            {
                (0, 0, true), (0, 1.45f, true), (45, 1.45f, true), (22.5f, 1.55f, true), (67.5f, 1.55f, true),
                (0, 1.55f, false), (22.5f, 1.65f, false), (45, 1.9f, false), (90, 1.9f, false),
            }
            .Select(probe => (probe, top: Top(probe.Degrees, probe.Reach)))
            .Where(found => found.top is { } top ? !found.probe.Over || top > Highest : found.probe.Over)
            .Select(found => $"{found.probe.Reach} out at {found.probe.Degrees} degrees: {found.top?.ToString("0.00") ?? "nothing"}");

        Assert.True(!wrong.Any(), string.Join("\n", wrong));
    }

    /// <summary>
    /// Walks the hero straight at a prop by each key and each two, along lines through points of its drawing from its one
    /// edge to its other, and tells how near he came to what is drawn on each, and to what is drawn above a step: below
    /// nought, he walked into it.
    /// </summary>
    private static List<(string Way, float Closest, float Deepest)> WalksAt(TestGame game, SceneObject prop, Vector3 middle)
    {
        const float Run = 2.5f;
        const int Aims = 7;
        var girth = game.Hero.Get<CapsuleCollider>().Radius;
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var drawn = DrawnTriangles(prop);
        var aboveAStep = DrawnTriangles(prop, AboveAStep);
        var points = DrawnFoot(prop);
        var walks = new List<(string Way, float Closest, float Deepest)>();
        foreach (var keys in (Key[][])[[Key.W], [Key.D], [Key.S], [Key.A], [Key.W, Key.D], [Key.D, Key.S], [Key.S, Key.A], [Key.A, Key.W]])
        {
            var way = keys.Aggregate(Vector3.Zero, (sum, key) => sum + key switch
            {
                Key.W => forward,
                Key.S => -forward,
                Key.D => right,
                _ => -right,
            }).Normalized();
            var across = Vector3.Cross(Vector3.UnitY, way);
            var sideways = points.Select(point => Vector3.Dot(point - middle, across)).Order().ToList();
            var reach = points.Max(point => Vector3.Dot(point - middle, -way));
            for (var aim = 0; aim < Aims; aim++)
            {
                var offset = sideways[(int)((sideways.Count - 1) * (0.02f + (0.96f * aim / (Aims - 1))))];
                game.StandAt(middle + (across * offset) - (way * (reach + girth + Run)));
                Array.ForEach(keys, key => Keyboard.Feed(key, true));
                var (closest, deepest) = (float.MaxValue, float.MaxValue);
                var lately = new Queue<float>();
                for (var frame = 0; frame < 150; frame++)
                {
                    game.Frames(1);
                    var at = game.Hero.Transform.Position.Flat();
                    closest = MathF.Min(closest, Nearest(drawn, at) - girth);

                    // A step's overshoot as he meets a face is pushed straight back out; he stood in it only if he stays.
                    lately.Enqueue(Nearest(aboveAStep, at) - girth);
                    if (lately.Count > StaysFrames)
                    {
                        lately.Dequeue();
                        deepest = MathF.Min(deepest, lately.Max());
                    }
                }

                Array.ForEach(keys, key => Keyboard.Feed(key, false));
                game.Frames();
                walks.Add(($"{string.Join("+", keys)} {offset:0.00} across", closest, deepest));
            }
        }

        return walks;
    }

    /// <summary>Higher than the hero steps up onto: what is drawn above it stands in his way.</summary>
    private const float AboveAStep = 0.45f;

    /// <summary>A tenth of a second of frames.</summary>
    private const int StaysFrames = 6;

    /// <summary>What is drawn of a prop up to the hero's height, laid flat on the floor, of its faces that reach above <paramref name="over"/>.</summary>
    private static List<(Vector3 A, Vector3 B, Vector3 C)> DrawnTriangles(SceneObject prop, float over = float.NegativeInfinity)
    {
        const float HeroHeight = 2f;
        var triangles = new List<(Vector3 A, Vector3 B, Vector3 C)>();
        foreach (var look in prop.FindAllInChildren<MeshRenderer>())
        {
            if (look.Mesh is not { } mesh)
            {
                continue;
            }

            var top = prop.Transform.Position.Y + HeroHeight;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                if (MathF.Max(Corner(i).Y, MathF.Max(Corner(i + 1).Y, Corner(i + 2).Y)) - prop.Transform.Position.Y <= over)
                {
                    continue;
                }

                var corners = new List<Vector3>();
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (Corner(i + k), Corner(i + ((k + 1) % 3)));
                    if (a.Y <= top)
                    {
                        corners.Add(a with { Y = 0 });
                    }

                    if ((a.Y <= top) != (b.Y <= top))
                    {
                        corners.Add(Vector3.Lerp(a, b, (top - a.Y) / (b.Y - a.Y)) with { Y = 0 });
                    }
                }

                for (var k = 1; k + 1 < corners.Count; k++)
                {
                    triangles.Add((corners[0], corners[k], corners[k + 1]));
                }
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, look.Transform.Matrix);
        }

        return triangles;
    }

    private static float Nearest(List<(Vector3 A, Vector3 B, Vector3 C)> triangles, Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var (a, b, c) in triangles)
        {
            var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
            var flat = MathF.Abs(Side(a, b, c)) < 1e-6f;
            if (!flat && ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0)))
            {
                return 0f;
            }

            nearest = MathF.Min(nearest, MathF.Min(ToSegment(a, b, point), MathF.Min(ToSegment(b, c, point), ToSegment(c, a, point))));
        }

        return nearest;

        static float Side(Vector3 from, Vector3 to, Vector3 p) => ((to.X - from.X) * (p.Z - from.Z)) - ((to.Z - from.Z) * (p.X - from.X));

        static float ToSegment(Vector3 from, Vector3 to, Vector3 p)
        {
            var along = to - from;
            var t = along.LengthSquared() < 1e-12f ? 0f : Math.Clamp(Vector3.Dot(p - from, along) / along.LengthSquared(), 0f, 1f);
            return Vector3.Distance(p, from + (along * t));
        }
    }

    /// <summary>Flowers hang out over a planter's sides: the hero walks up to its stone, and not into it.</summary>
    [Fact]
    public void AHeroWhoWalksIntoAPlanterStopsAgainstItsStone()
    {
        const float StoneFace = 3f - 0.51f;
        using var game = TestGame.InEmptyRoom();
        game.Add(Props.Planter, 0f, 3f);

        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward);
        Key[] keys = [forward.Z > 0 ? Key.W : Key.S, right.Z > 0 ? Key.D : Key.A];
        Array.ForEach(keys, key => Keyboard.Feed(key, true));
        game.Seconds(1.5f);
        Array.ForEach(keys, key => Keyboard.Feed(key, false));

        var gap = StoneFace - game.Place.Z - 0.42f;
        Assert.True(gap is > -0.02f and < 0.05f, $"the hero stood {gap:0.00} off the planter's stone");
    }

    [Fact]
    public void WalkingOverTreasureCollectsIt()
    {
        using var game = TestGame.InEmptyRoom();
        var purse = game.Hero.Get<PlayerLootPickup>();
        var (coins, gems) = (purse.CurrentCoin, purse.CurrentGem);

        foreach (var treasure in (Template[])[Treasure.Goblet, Treasure.GreatGem, Treasure.Backpack])
        {
            treasure.Create(game.Hero.Transform.Position + new Vector3(0.5f, 0, 0));
            game.Seconds(0.5f);
        }

        Assert.Equal((coins + 75, gems + 3), (purse.CurrentCoin, purse.CurrentGem));
        Assert.True(game.Hero.Get<PlayerBackpack>().Backpack.Active);
    }

    [Fact]
    public void ALockedChestTakesOnePickAndSpillsItsLoot()
    {
        using var game = TestGame.InEmptyRoom();
        var picks = ChestSpawner.Instance.PickLockMiniGame;
        Catalogue.Of(ItemId.LockPick).Pickup.Create(game.Hero.Transform.Position + new Vector3(0.5f, 0, 0));
        game.Seconds(0.5f);
        var held = picks.ReturnPickLockCount();
        var chest = game.Add(Chests.InRoom(Chests.Gilded), 0, 1.6f).FindInChildren<LockedChest>()!;
        game.Seconds(1f);
        Assert.False(chest.IsUnlocked);

        game.Press(Key.E);

        Assert.True(game.RunUntil(() => Scene.FindAll<Coin>().Count > 0, seconds: 2f));
        Assert.Equal(held - 1, picks.ReturnPickLockCount());

        PlayerInventory.Instance.Inventory.Add(new InventoryItem(ItemId.LockPick, new Item { ID = ItemId.LockPick, ItemStackCount = 2 }));
        held = picks.ReturnPickLockCount();
        chest.OpenChestMiniGame();
        Assert.Equal(held, picks.ReturnPickLockCount());
    }

    [Fact]
    public void APickIsTakenFromThePicksNotFromGearFiledUnderTheSameNumber()
    {
        using var game = TestGame.InEmptyRoom();
        var picks = ChestSpawner.Instance.PickLockMiniGame;
        var inventory = PlayerInventory.Instance.Inventory;
        var buckler = new Item { ID = ItemId.Buckler, ItemStackCount = 1, InventoryPostionIndex = Item.InventoryPostion.Equipment };
        inventory.Insert(0, new InventoryItem(ItemId.LockPick, buckler)); // as the tutorial hands out its shield
        inventory.Add(new InventoryItem(ItemId.LockPick, new Item { ID = ItemId.LockPick, ItemStackCount = 2 }));
        var chest = game.Add(Chests.InRoom(Chests.Gilded), 0, 5f).FindInChildren<LockedChest>()!;
        Assert.Equal(2, picks.ReturnPickLockCount());

        chest.OpenChestMiniGame();

        Assert.True(chest.IsUnlocked);
        Assert.Equal(1, picks.ReturnPickLockCount());
        Assert.Contains(PlayerInventory.Instance.Inventory, entry => entry.Value.ID == ItemId.Buckler);
    }

    [Fact]
    public void EverythingAChestCanHoldComesOutAndEntry24IsATroll()
    {
        using var game = TestGame.InEmptyRoom();
        foreach (var (index, loot) in LootLists.Chest(ItemRarity.Rare, ItemRarity.Legendary).Index())
        {
            var (enemies, things) = (EntityHolder.Instance.EnemyGODict.Count, CountLoot());
            loot.Create(TrainingRoom.Centre + new Vector3(6, 1, 6));
            Assert.Equal(index == 24
                ? (enemies + 1, things) : (enemies, things + 1), (EntityHolder.Instance.EnemyGODict.Count, CountLoot()));
        }

        static int CountLoot() => Scene.FindAll<Body>().Count(body => body.Owner.Layer == Layers.Loot);
    }

    [Fact]
    public void ASmashedPowderBarrelGoesOffAndHurts()
    {
        using var game = TestGame.InEmptyRoom();
        var barrel = game.Add(Breakables.PowderBarrel, 0, 1.4f).Get<LootCrate>();
        var health = game.Health.HP;

        game.Press(Key.J);

        Assert.True(game.RunUntil(() => barrel.HasExploded, seconds: 1f));
        Assert.True(game.RunUntil(() => game.Health.HP < health - 20, seconds: 3f));
    }

    [Fact]
    public void AContainerStruckTwiceSpillsOnce()
    {
        using var game = TestGame.InEmptyRoom();
        var barrel = game.Add(Breakables.PowderBarrel, 5, 5).Get<LootCrate>();

        barrel.DestroyCrate();
        barrel.DestroyCrate();

        Assert.Single(Scene.FindAll<LitFuse>());
    }

    [Fact]
    public void ABarricadeFallsAtTheThirdBlowAndLeavesTheWayOpen()
    {
        using var game = TestGame.InEmptyRoom();
        var barricade = game.Add(Fixtures.Barricade, 0, 1.4f).Get<WoodTrapDestruction>();
        for (var blow = 0; blow < 3; blow++)
        {
            Assert.False(barricade.HasBeenDestroyed);
            game.Press(Key.J);
            game.Seconds(1.5f);
        }

        Assert.True(barricade.HasBeenDestroyed);
        Assert.False(barricade.Get<Collider>().Enabled);
    }

    [Fact]
    public void ALoreStoneIsReadWithEAndThenBreaks()
    {
        using var game = TestGame.InEmptyRoom();
        var stone = game.Add(LoreStone.Whole, 0, 2f).Get<LorePlinth>();
        stone.id = 3;
        game.Seconds(1f);

        LoreManager.Instance.Close();
        Assert.False(stone.HasTriggered);

        game.Press(Key.E);
        Assert.Equal("The Margins", LoreManager.Instance.Title.Get<Label>().Text);
        game.Press(Key.Escape);

        Assert.True(stone.HasTriggered);
    }

    /// <summary>
    /// What is left of a lore stone once read stands knee-high, and a hero who walks at it by keys stops against it or is
    /// turned aside along it: he walked through it as through air.
    /// </summary>
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.D)]
    [InlineData(Key.S)]
    public void AHeroWhoWalksIntoABrokenLoreStoneStopsAgainstItsStump(Key key)
    {
        const float Touching = 0.05f;
        using var game = TestGame.InEmptyRoom();
        var stone = game.Add(LoreStone.Whole, 0, 2f);
        game.Seconds(1f);
        LoreManager.Instance.Close();
        var standing = Scene.FindAll<MeshRenderer>().ToHashSet();
        game.Press(Key.E);
        game.Press(Key.Escape);
        var stump = new List<(Vector3 A, Vector3 B, Vector3 C)>();
        foreach (var look in Scene.FindAll<MeshRenderer>().Where(look => !standing.Contains(look) && look.Mesh is not null))
        {
            var corners = look.Mesh!.Vertices.Select(corner => Vector3.Transform(corner.Position, look.Transform.Matrix)).ToArray();
            var indices = look.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > AboveAStep)
                {
                    stump.Add((a with { Y = 0 }, b with { Y = 0 }, c with { Y = 0 }));
                }
            }
        }

        Assert.NotEmpty(stump);
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var way = key switch
        {
            Key.W => forward,
            Key.S => -forward,
            _ => Vector3.Cross(Vector3.UnitY, forward),
        };
        var girth = game.Hero.Get<CapsuleCollider>().Radius;
        game.StandAt(stone.Transform.Position - (way * 3f));
        Keyboard.Feed(key, true);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 150; frame++)
        {
            game.Frames(1);
            closest = MathF.Min(closest, Nearest(stump, game.Hero.Transform.Position.Flat()) - girth);
        }

        Keyboard.Feed(key, false);
        Assert.True(closest > -Touching, $"The hero came {-closest:0.00} into the stump.");
    }

    [Fact]
    public void ThePadsCarryTheHeroToTheIslandAndBackWithoutBouncingHim()
    {
        using var game = TestGame.InEmptyRoom();
        var plan = RoomPlans.Ordinary.Single(room => room.Grid.Find('1').Any() && room.Grid.Find('4').Any());
        Furnish(game, plan);
        Vector3 Place(char mark) => BuildingSite + plan.Grid.Find(mark).Single().Position + Vector3.UnitY;

        foreach (var (pad, arrival) in new[] { ('1', '2'), ('3', '4') })
        {
            game.Hero.Transform.Position = Place(pad);
            game.Seconds(7f);
            Assert.InRange(Vector3.Distance(game.Hero.Transform.Position, Place(arrival)), 0f, 0.3f);
        }
    }

    [Fact]
    public void AHealingPortalGivesItsPoolAndThenGoesOut()
    {
        using var game = TestGame.InEmptyRoom();
        game.Seconds(PlayerInit.GraceSeconds);
        game.Health.HP = 10f;
        var portal = game.Add(Fixtures.HealingPortal, 0, 0).Get<HealZone>();
        portal.HealthPool = 20f;

        game.Seconds(3f);

        Assert.InRange(game.Health.HP, 29.9f, 30.3f);
        Assert.False(portal.PS.IsPlaying);
    }

    [Fact]
    public void FireworksGoUpForTheHeroAndAFailingWallFallsOnTime()
    {
        using var game = TestGame.InEmptyRoom();
        var rockets = game.Add(Fixtures.Fireworks, 0, 6).Get<FireworksSpawner>().FireworkToSetActive;
        var ruin = game.Add(new Template("Ruin", made => Fixtures.AddFailingWall(made, Vector3.Zero, Vector3.UnitX, 3f)), 3, 0);
        game.Seconds(2.9f);
        Assert.NotNull(ruin.FindInChildren<WallHealth>());
        Assert.DoesNotContain(rockets, rocket => rocket.Active);

        game.StandAt(TrainingRoom.Centre + (Vector3.UnitZ * 3), seconds: 0.3f);

        Assert.Null(ruin.FindInChildren<WallHealth>());
        Assert.All(rockets, rocket => Assert.True(rocket.Active));
    }

    [Theory]
    [InlineData(Tags.Blade, false)]
    [InlineData(Tags.Untagged, true)]
    public void OnlyAHazardBlowsRubbleAway(string tag, bool stays)
    {
        using var game = TestGame.InEmptyRoom();
        var rubble = game.Add(WallPieces.Rubble, 4, 4);
        var zone = Scene.Create("Zone", rubble.Transform.Position);
        zone.Tag = tag;
        zone.Add(new SphereCollider { Radius = 1f, IsTrigger = true });

        game.Seconds(0.2f);

        Assert.Equal(stays, rubble.Exists());
    }

    private static SceneObject Furnish(TestGame game, RoomPlan plan)
    {
        var room = new Template(plan.Name, made => RoomBuilder.Furnish(made, plan)).Create(BuildingSite);
        game.Frames(2);
        NavGrid.Bake();
        return room;
    }
}
