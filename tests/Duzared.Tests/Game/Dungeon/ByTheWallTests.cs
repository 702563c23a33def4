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
