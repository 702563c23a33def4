namespace Duzared.Tests;

/// <summary>Steps from a choked arch hang only on a wall with nothing behind it, where they cannot pass for a doorway.</summary>
public sealed class BlindArchTests
{
    /// <summary>
    /// Floor 1, seed 5818270: the start room's wall nearest the camera on the left backs onto a corridor whose far end has
    /// a door, and the steps hung on it read, cut down for the camera, as the way into that corridor.
    /// </summary>
    [Fact]
    public void AHeroWalkingAtTheStartRoomsWallOntoACorridorComesUpAgainstTheWallItself()
    {
        using var game = TestGame.OnFloor(1, seed: 5818270).Alone();
        const float WallLine = 47.7f;
        const float AgainstIt = WallLine + (Masonry.WallThickness / 2) + 0.42f + 0.2f;
        foreach (var z in new[] { 54.8f, 55f, 56f })
        {
            game.StandAt(new Vector3(52f, 0, z));
            Keyboard.Feed(Key.S, true);
            Keyboard.Feed(Key.A, true);
            game.Seconds(1.5f);
            Keyboard.Feed(Key.S, false);
            Keyboard.Feed(Key.A, false);
            game.Frames();

            Assert.True(game.Hero.Transform.Position.X < AgainstIt, $"At z {z} the hero stopped at {game.Hero.Transform.Position}, short of the wall, by {Near(game.Hero)}.");
        }
    }

    [Theory]
    [InlineData(1, 5818270)]
    [InlineData(1, 9312730)]
    [InlineData(1, 3818123)]
    [InlineData(5, 1234)]
    [InlineData(9, 777)]
    public void NoArchHangsOnAWallWithGroundBehindIt(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor, seed: seed);
        var backed = Scene.FindAll<BlindArch>()
            .Select(arch => arch.Transform.Position)
            .Where(place => PathCreator.Instance.HasGround(Behind(place)))
            .ToList();

        Assert.True(backed.Count == 0, $"Arches with ground behind them at {string.Join(", ", backed)}");
    }

    /// <summary>The neighbour of the arch's cell across the wall nearest to it.</summary>
    private static Vector3 Behind(Vector3 place) =>
        Cells.Steps.Select(step => Cells.Of(place) + step).MinBy(cell => Vector3.Distance(place.Flat(), (Cells.Of(place) + cell) / 2))!;

    private static string Near(SceneObject hero)
    {
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(hero.Transform.Position with { Y = 1f }, 0.8f, near);
        return string.Join(", ", near.Where(collider => !collider.IsTrigger && collider.Owner != hero && collider.Owner.Layer != Layers.Ground)
            .Select(collider => $"{collider.Owner.Parent?.Name}/{collider.Owner.Name} at {collider.Owner.Transform.Position}"));
    }
}
