namespace Duzared.Tests;

/// <summary>A hero who walks into an open doorway by keys gets through it, from whichever side and at whichever angle.</summary>
public sealed class DoorwayWalkTests
{
    /// <summary>From a door node on the cell outside, to the middle of the doorway's threshold.</summary>
    private const float ToThreshold = Cells.Size - Masonry.WallInset;

    /// <summary>How far before the threshold, both along and across it, the hero sets off: inside the way kept clear.</summary>
    private const float RunUp = 1.5f;

    /// <summary>
    /// Past the middle of the wall by half its thickness and the hero's girth, with room to spare: clear of the doorway,
    /// though a slanting walk may end soon after against the room's side wall or what stands along it.
    /// </summary>
    private const float Through = (Masonry.WallThickness / 2) + 0.42f + 0.25f;

    /// <summary>Where across the opening the hero aims: a player lines up by eye.</summary>
    private static readonly float[] Aims = [-0.6f, 0f, 0.6f];

    /// <summary>Floors where a crate, sacks, a column, a statue, a pot or a chest stands just inside a doorway, beside its way.</summary>
    public static TheoryData<int, int, bool> Floors => new()
    {
        { 1, 3818123, true }, { 5, 1234, true }, { 9, 777, true }, { 13, 4242, true }, { 9, 777, false }, { 6, 1146081, true }, { 7, 9948737, true }, { 1, 1064158, true },
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void AHeroWalkingIntoAnOpenDoorwayAtFortyFiveDegreesGetsThrough(int floor, int seed, bool hasDoor)
    {
        using var game = TestGame.OnFloor(floor, seed: seed).Alone();
        var doorways = UnlockedDoorways();
        Assert.NotEmpty(doorways);
        if (!hasDoor)
        {
            doorways.ForEach(node => DoorBreaker.KnockOff(node.Door!.FindAllInChildren<DoorLeaf>().Single().Get<Collider>(), Vector3.UnitY));
            game.Seconds(2f);
        }

        var failures = new List<string>();
        foreach (var node in doorways)
        {
            var inwards = Vector3.Normalize(Cells.Steps[Cells.SideOf(node.Transform.Forward)]);
            var across = Vector3.Cross(Vector3.UnitY, inwards);
            var threshold = node.Cell + (inwards * ToThreshold);
            foreach (var (way, sideways, aim) in
                from way in new[] { inwards, -inwards } from sideways in new[] { across, -across } from aim in Aims select (way, sideways, aim))
            {
                var start = threshold + (across * aim) - (way * RunUp) - (sideways * RunUp);
                if (IsTaken(start, game.Hero))
                {
                    continue;
                }

                LiveGame.RemoveEnemies();
                game.StandAt(start);

                WalkDiagonally(game, way + sideways, seconds: 1.5f);

                var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - threshold, way);
                if (past < Through)
                {
                    failures.Add($"{(way == inwards ? "in" : "out")} at {threshold + (across * aim)}, stopped {past:0.00} past it by {string.Join(",", Near(game.Hero))}");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>Something solid stands where the hero would set off, so no player sets off from there.</summary>
    private static bool IsTaken(Vector3 place, SceneObject hero) => Near(hero, place).Count > 0;

    private static List<string> Near(SceneObject hero, Vector3? place = null)
    {
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere((place ?? hero.Transform.Position) with { Y = 1f }, 0.6f, near);
        return [.. near.Where(collider => !collider.IsTrigger && collider.Owner != hero && collider.Owner.Layer != Layers.Ground)
            .Select(collider => $"{collider.Owner.Parent?.Name}/{collider.Owner.Name}")];
    }

    private static List<DoorNode> UnlockedDoorways() =>
    [
        .. Scene.FindAll<DoorNode>()
            .Where(node => node.Door is { Active: true } door && PathCreator.Instance.HasGround(node.Cell) &&
                door.FindAllInChildren<OpenDoor>(includeInactive: true).TrueForAll(side => !side.IsLocked)),
    ];

    /// <summary>Holds the one key that walks the hero along a diagonal of the grid: the camera looks along one.</summary>
    private static void WalkDiagonally(TestGame game, Vector3 direction, float seconds)
    {
        var key = TestGame.KeyTowards(direction);
        Keyboard.Feed(key, true);
        game.Seconds(seconds);
        Keyboard.Feed(key, false);
        game.Frames();
    }
}
