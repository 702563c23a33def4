/*
 * Plays a floor's doors, exit, abyss and breakable walls through the running game. Each test opens
 * a game of its own, puts the hero in place, runs frames so that the things round him can respond,
 * and reads the outcome from the scene and the game's shared instances. Alone clears the enemies
 * and runs out the grace period, before which traps and doors take no notice of the hero. Fall
 * brings up the paused prompt of the abyss, which FallOfMap then answers with Yes or No.
 */
namespace Duzared.Tests;

/// <summary>Doors, the exit, the abyss and breakable walls on a real floor.</summary>
public sealed class FloorFixtureTests
{
    private static Vector3 Exit => Scene.Require<DungeonExit>().Transform.Position;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoorOpensForTheHeroUnlessItIsLocked(bool isLocked)
    {
        using var game = TestGame.OnFloor().Alone();
        // Starts from a side whose IsIn is false; the partner collider leads to the other side of
        // the same doorway.
        var side = EntityHolder.Instance.StartRoom!.FindAllInChildren<OpenDoor>().First(door => !door.IsIn);
        var other = side.PartnerCollider!.Owner.Find<OpenDoor>()!;

        // Only one side is locked: this one, or the far one, which does not keep the door shut from here.
        (side.IsLocked, other.IsLocked) = (isLocked, !isLocked);
        (side.LockedLook!.Active, other.LockedLook!.Active) = (isLocked, !isLocked);

        game.StandAt(side.Transform.Position, seconds: 1f);

        var leaf = side.Obstacle!;
        // A shut leaf keeps its collider and has turned less than 90 degrees; an open one has lost
        // the collider and turned at least that far.
        Assert.Equal(isLocked, leaf.Get<Collider>().Enabled);
        Assert.Equal(isLocked, Rotations.AngleBetween(leaf.Transform.LocalRotation, Quaternion.Identity) < 90);
        // In the unlocked case the far side showed its lock beforehand, so opening must clear the
        // look of both sides.
        Assert.True(isLocked == (side.LockedLook.Active || other.LockedLook.Active), "an open door still shows a lock");
    }

    /// <summary>Doors whose lock faces the way a player first meets them: from the start room, and into the exit room.</summary>
    [Theory]
    [InlineData(1, 4315770, 40, 55, true)]
    [InlineData(2, 2023139, 50, 45, false)]
    public void AHeroWhoWalksIntoALockedDoorStaysOutAndIsToldItIsLocked(int floor, int seed, int x, int z, bool fromRoom)
    {
        using var game = TestGame.OnFloor(floor, seed: seed).Alone();
        var node = Scene.FindAll<DoorNode>().Single(node => node.Cell == new Vector3(x, 0, z));
        var inwards = Vector3.Normalize(Cells.Steps[Cells.SideOf(node.Transform.Forward)]);
        // The door line lies one cell less the wall's inset from the node's cell. The hero starts
        // three units short of it, on whichever side he walks from.
        var threshold = node.Cell + (inwards * (Cells.Size - Masonry.WallInset));
        var way = fromRoom ? -inwards : inwards;
        game.StandAt(threshold - (way * 3f));

        // The camera looks along a diagonal of the grid, so walking square to a wall takes two keys.
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        // Facing +Z this gives +X. The signs of the way along both axes then pick W or S, and D or
        // A.
        var right = Vector3.Cross(Vector3.UnitY, forward);
        Key[] keys = [Vector3.Dot(way, forward) > 0 ? Key.W : Key.S, Vector3.Dot(way, right) > 0 ? Key.D : Key.A];
        Array.ForEach(keys, key => Keyboard.Feed(key, true));
        game.Seconds(1.5f);
        Array.ForEach(keys, key => Keyboard.Feed(key, false));
        game.Frames();

        // Measured along the way, the hero starts at -3 and the door line is 0, so a negative
        // value means he never crossed.
        Assert.True(Vector3.Dot(game.Hero.Transform.Position.Flat() - threshold, way) < 0f, "the hero got through a locked door");
        var toasts = UIManager.Instance.NotificationParent.FindAllInChildren<TextLocaliserUI>();
        // Pushing against the door for 1.5 seconds must leave a single notice, not a pile of them.
        Assert.Single(toasts, toast => toast.Key == OpenDoor.LockedNotice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockedDoorThatIsStruckOrBlastedFallsOutOfTheWay(bool isBlasted)
    {
        using var game = TestGame.OnFloor().Alone();
        var side = EntityHolder.Instance.StartRoom!.FindAllInChildren<OpenDoor>().First(door => !door.IsIn);
        side.IsLocked = true;
        // Turned against the side's forward, the hero faces the leaf, so his blow lands on it.
        game.Hero.Transform.Rotation = Rotations.Look(-side.Transform.Forward);
        game.StandAt(side.Transform.Position);

        if (isBlasted)
        {
            Breakables.PowderBarrel.Create(side.Transform.Position + (side.Transform.Forward * 1.5f)).Get<LootCrate>().DestroyCrate();
        }
        else
        {
            game.Hero.Get<PlayerAttack>().Attack();
        }

        game.Seconds(4f);

        var leaf = side.Obstacle!;
        // A leaf whose highest point is at most one unit up is lying down, not standing in the
        // doorway.
        Assert.InRange(leaf.Get<Collider>().Bounds.Max.Y, 0f, 1f);
        Assert.False(PhysicsWorld.LayersCollide(Layers.Player, leaf.Owner.Layer), "the fallen door still snags the hero");
    }

    [Fact]
    public void TheExitStaysShutWhileAnEnemyIsNearAndThenEndsTheFloorOnce()
    {
        using var game = TestGame.OnFloor().Alone();
        // A bare object with no enemy parts: being registered with EntityHolder is enough to keep
        // the exit shut.
        var guard = Scene.Create("Guard", (Exit + new Vector3(4, 0, 0)) with { Y = 1 });
        EntityHolder.Instance.AddEnemy(guard);

        game.StandAt(Exit, seconds: 2f);
        Assert.Equal(1, FloorStage.Number);

        EntityHolder.Instance.RemoveEnemy(guard);
        // Walks off and returns, so the exit sees a fresh arrival. Ending the floor twice within
        // the three seconds would show as floor 3.
        game.StandAt(LevelSetup.Instance.PlayerStartPointGO!.Transform.Position);
        game.StandAt(Exit, seconds: 3f);
        Assert.Equal(2, FloorStage.Number);
        Assert.True(StoredSettings.GetFlag(Keys.IsInRewardMenu));
    }

    /// <summary>
    /// On floor 3 the price is 3 x 20 = 60: 61 health leaves 1 and leads to floor 4, while 60
    /// leaves nothing and puts the floor number back to 1.
    /// </summary>
    [Theory]
    [InlineData(61f, 4, true)]
    [InlineData(60f, 1, false)] // the fall kills, and the run ends where it is
    public void LettingGoCostsTwentyHealthAFloor(float health, int floorAfter, bool goesOn)
    {
        using var game = TestGame.OnFloor(3).Alone();
        Fall(game);
        game.Hero.Get<PlayerHealth>().HP = health;

        FallOfMap.Instance.Yes();

        Assert.Equal(floorAfter, FloorStage.Number);
        Assert.Equal(goesOn, Scene.IsReloadRequested);
    }

    [Theory]
    [InlineData(19)]
    [InlineData(20)]
    public void NoFallLeadsPastTheLastFloor(int floor)
    {
        using var game = TestGame.OnFloor(floor).Alone();
        // A fall from floor 20 costs 400 health, so the hero needs far more than usual to live
        // through it.
        game.Health.HP = game.Health.HPMax = 1000f;

        FallOfMap.Instance.Yes();
        FloorWorkshop.AwaitFloor();

        Assert.Equal(FloorStage.LastFloor, FloorStage.Number);
        Assert.NotNull(Scene.Find<GameCompleteZone>());
    }

    [Fact]
    public void ClimbingBackLandsOnGroundEvenBesideAWallFiller()
    {
        using var game = TestGame.OnFloor(3).Alone();
        Fall(game);
        // A room position marked false is a wall filler. Only the hero's column and row change; he
        // keeps the depth he has fallen to.
        var filler = NodeCreator.Instance.roomPositions.First(cell => !cell.Value).Key;
        game.Hero.Transform.Position = filler with { Y = game.Hero.Transform.Position.Y };

        FallOfMap.Instance.No();
        game.Seconds(1.5f);

        Assert.InRange(game.Hero.Transform.Position.Y, 0.8f, 2.5f);
        Assert.True(PathCreator.Instance.HasGround(Cells.Of(game.Hero)));
    }

    [Fact]
    public void ClimbingBackOnABossFloorLandsOnItsGround()
    {
        using var game = TestGame.OnFloor(4);
        // The enemies stay here, so the grace period that Alone would run out is waited for
        // directly.
        game.Seconds(PlayerInit.GraceSeconds);
        game.StandAt(new Vector3(300, 0, 300), seconds: 3f);
        Assert.Equal(0, Time.Scale);

        game.Press(Key.Escape);
        game.Seconds(2f);

        var start = Scene.FindNamed(FallOfMap.BossStartName)!.Transform.Position;
        Assert.InRange(Vector3.Distance(game.Hero.Transform.Position, start), 0f, 2.5f);
    }

    [Fact]
    public void ABrokenWallOpensTheWayForPaths()
    {
        using var game = TestGame.OnFloor().Alone();
        // Wants a wall with walkable ground on both faces and no room cell behind it, so that
        // breaking it joins two places.
        var wall = Scene.FindAll<WallHealth>().First(wall =>
            NavGrid.Sample(wall.Transform.PointToWorld(new Vector3(0, 0, -2)), 0.1f, out _)
            && NavGrid.Sample(wall.Transform.PointToWorld(new Vector3(0, 0, 1)), 0.1f, out _)
            && !NodeCreator.Instance.IsRoomCell(Cells.Of(wall.Transform.PointToWorld(new Vector3(0, 0, -2)))));
        var place = wall.Transform.Position;

        // Strike tells whether the wall broke: 9 leaves it standing and 1 more brings it down, so
        // it takes 10 in all.
        Assert.False(wall.Strike(9));
        Assert.False(NavGrid.Sample(place, 0.1f, out _));

        Assert.True(wall.Strike(1));
        game.Seconds(0.1f);
        Assert.True(NavGrid.Sample(place, 0.1f, out _));
    }

    /// <summary>
    /// Drops the hero off the floor's edge and waits for the prompt, which stops time; the zero
    /// scale proves it is up.
    /// </summary>
    private static void Fall(TestGame game)
    {
        game.StandAt(new Vector3(-20, 0, -20), seconds: 3f);
        Assert.Equal(0, Time.Scale);
    }
}
