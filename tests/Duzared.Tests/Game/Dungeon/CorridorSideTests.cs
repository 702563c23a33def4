/*
 * Builds generated floors from fixed seeds and checks that the walls and doorways beside corridors
 * stop or pass the hero as they appear to. The walking tests place him with StandAt, hold keys
 * through Walk, then project his position onto the walking direction to see how far he came.
 * Others change the scene, by striking a wall, destroying a face or moving an enemy, and read the
 * navigation grid or the FloorLooks counts. The places used hold only for their seeds, so several
 * tests first assert that the floor still has the expected layout.
 */
namespace Duzared.Tests;

/// <summary>What a corridor shows beside a room is what it lets the hero do, walked by keys.</summary>
public sealed class CorridorSideTests
{
    /// <summary>A corridor along the exit room's side, which has no doorway there.</summary>
    private const int Seed = 4203033;

    private static readonly Vector3 AlongTheExitRoom = Cells.At(14, 7);

    [Fact]
    public void ARoomsSideWithoutADoorwayStopsTheHeroWhereTheCorridorsOwnWallDoes()
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        // The neighbour one cell towards negative Z must belong to a room, or the two walks below
        // would not compare a room's side with a corridor's.
        Assert.True(NodeCreator.Instance.IsRoomCell(AlongTheExitRoom - Cells.At(0, 1)), "the floor has changed; pick another corridor");

        var toTheRoom = HowFarTheHeroGets(game, -Vector3.UnitZ);
        var toTheCorridorsWall = HowFarTheHeroGets(game, Vector3.UnitZ);

        // Both walks start from the cell's middle, so equal distances, within 0.1, mean both sides
        // stop him at the same depth.
        Assert.InRange(toTheRoom, toTheCorridorsWall - 0.1f, toTheCorridorsWall + 0.1f);
        Assert.True(WallIsDrawnAt(AlongTheExitRoom - (Vector3.UnitZ * toTheRoom)), "nothing is drawn where the hero stops");
    }

    [Fact]
    public void BreakingTheCorridorsSideOpensTheWayIntoTheRoom()
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        var edge = AlongTheExitRoom - (Vector3.UnitZ * (Cells.Size / 2f));
        // The edge lies half a cell from the corridor's middle, on the border with the room;
        // heights are flattened so that only the ground distance counts.
        var faces = Scene.FindAll<WallHealth>().Where(wall => Vector3.Distance(wall.Transform.Position.Flat(), edge) < 1f).ToList();
        Assert.Equal(2, faces.Count);

        // Only the face nearest the corridor's middle is struck, yet both must be gone afterwards.
        faces.MinBy(wall => Vector3.Distance(wall.Transform.Position, AlongTheExitRoom))!.Strike(10);
        game.Seconds(0.1f);

        Assert.All(faces, wall => Assert.False(wall.Exists(), "a face of the wall still stands"));
        Assert.True(NavGrid.Sample(edge, 0.1f, out _), "the way into the room is still shut");
    }

    [Fact]
    public void TheFloorSurveySeesASideThatLooksOpenAndIsNot()
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        Assert.Equal(0, FloorLooks.CountBlindSides());

        // Destroying one face's object directly, instead of striking it, leaves a side that the
        // survey counts as blind.
        Scene.FindAll<WallHealth>().MinBy(wall => Vector3.Distance(wall.Transform.Position, AlongTheExitRoom - (Vector3.UnitZ * 2.3f)))!
            .Owner.Destroy();
        game.Frames();

        Assert.Equal(1, FloorLooks.CountBlindSides());
    }

    [Fact]
    public void AnUnlockedDoorOpensToAHeroWhoWalksIntoIt()
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        var door = EntityHolder.Instance.StartRoom!.FindAllInChildren<DoorNode>()
            .First(node => node.Door is { Active: true } leaf && leaf.FindAllInChildren<OpenDoor>(includeInactive: true).TrueForAll(side => !side.IsLocked));
        var inwards = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
        // The door's cell lies outside the room, so this start is 1.5 short of its middle, on the
        // side away from the door.
        game.StandAt(door.Cell - (inwards * 1.5f));

        Walk(game, inwards, seconds: 2.5f);

        // Signed distance from the outer cell's middle: it starts at -1.5 and must exceed a whole
        // cell, which takes him through the doorway.
        var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - door.Cell, inwards);
        Assert.True(past > Cells.Size, $"the hero stopped {past} from the cell outside the door");
    }

    /// <summary>On these floors unaware enemies are drawn onto the cells outside the start room's doorways.</summary>
    [Theory]
    [InlineData(1, 6042527)]
    [InlineData(2, 2001)]
    public void AnEnemyOnTheCellOutsideADoorwayLetsTheHeroWalkStraightOut(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor, seed: seed);
        LiveGame.ProtectHero();
        // Waits until just after the grace period, with the enemies left on the floor, before
        // looking at where they stand.
        game.Seconds(PlayerInit.GraceSeconds + 0.1f);
        var enemies = EntityHolder.Instance.EnemyGODict.Keys.Where(enemy => enemy.Exists()).ToList();
        var doors = EntityHolder.Instance.StartRoom!.FindAllInChildren<DoorNode>()
            .Where(node => node.Door is { Active: true } && enemies.Exists(enemy => Cells.Of(enemy) == node.Cell)).ToList();
        Assert.True(doors.Count > 0, "no enemy stands outside a doorway of the start room; the floor has changed");

        foreach (var door in doors)
        {
            var inwards = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            // He starts at -3.5 measured outwards from the cell's middle and must end beyond 1, so
            // he has to cross the spot where the enemy was found.
            game.StandAt(door.Cell + (inwards * 3.5f));

            Walk(game, -inwards, seconds: 1.5f);

            var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - door.Cell, -inwards);
            Assert.True(past > 1f, $"the hero stopped {past} from the middle of the cell {door.Cell} outside the doorway");
        }
    }

    /// <summary>A floor that draws an enemy onto a narrow corridor's cell whose doorway lies on the camera's side.</summary>
    [Theory]
    [InlineData(17, 4383082)]
    public void NoEnemyArrivesInTheWayOutOfADoorwaysFrame(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor, seed: seed);

        Assert.Equal(0, FloorLooks.CountPluggedDoorways(floor));
    }

    [Fact]
    public void TheFloorSurveySeesAnEnemyInTheWayOutOfADoorway()
    {
        using var game = TestGame.OnFloor(2, seed: 6879996);
        Assert.Equal(0, FloorLooks.CountPluggedDoorways(2));

        var door = EntityHolder.Instance.StartRoom!.FindAllInChildren<DoorNode>().First(node => node.Door is { Active: true });
        var enemy = EntityHolder.Instance.EnemyGODict.Keys.First(enemy => enemy.Exists());
        // Keeps the enemy's own height and changes only its ground position, so the count should
        // go from 0 to 1.
        enemy.Transform.Position = door.Cell with { Y = enemy.Transform.Position.Y };

        Assert.Equal(1, FloorLooks.CountPluggedDoorways(2));
    }

    /// <returns>How far from the middle of the corridor's cell the hero comes, walking along a direction until he stops.</returns>
    private static float HowFarTheHeroGets(TestGame game, Vector3 direction)
    {
        game.StandAt(AlongTheExitRoom);
        Walk(game, direction, seconds: 1.5f);
        // The projection ignores any sideways drift along the wall.
        return Vector3.Dot(game.Hero.Transform.Position.Flat() - AlongTheExitRoom, direction);
    }

    /// <summary>Holds the two keys that walk the hero along a grid direction: the camera looks along the diagonal.</summary>
    private static void Walk(TestGame game, Vector3 direction, float seconds)
    {
        var right = Vector3.Cross(Vector3.UnitY, Camera.Main!.Transform.Forward.Flat().Normalized());
        var forward = Camera.Main.Transform.Forward.Flat();
        // Only the signs matter, so forward needs no normalizing. With the camera facing (1, 0,
        // 1), right is towards (1, 0, -1); walking along -Z gives a negative forward part and a
        // positive right part, hence S and D, whose sideways parts cancel. A direction along the
        // camera's diagonal would wrongly get a second key, so pass grid directions only.
        Key[] keys = [Vector3.Dot(direction, forward) > 0 ? Key.W : Key.S, Vector3.Dot(direction, right) > 0 ? Key.D : Key.A];
        Array.ForEach(keys, key => Keyboard.Feed(key, true));
        game.Seconds(seconds);
        Array.ForEach(keys, key => Keyboard.Feed(key, false));
        // Runs on after the release, so that the keys are up before the caller measures or walks
        // again.
        game.Frames();
    }

    private static bool WallIsDrawnAt(Vector3 place)
    {
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(place with { Y = 1f }, 0.6f, near);
        // Needs a solid collider whose own object has a see-through material; triggers and objects
        // without a renderer do not count.
        return near.Exists(collider => !collider.IsTrigger && collider.Owner.Find<MeshRenderer>() is { Material.SeeThrough: true });
    }
}
