namespace Duzared.Tests;

/// <summary>Holes that the rooms and corridors close in on, which no way leads into.</summary>
public sealed class EnclosedCellTests
{
    [Fact]
    public void OnlyCellsWithNoWayOutPastTheFloorsEdgeAreEnclosed()
    {
        // A ring round (1,1), the cell (4,1) closed in on three sides and open to the north, and a ring round (6,0)-(7,0).
        var taken = Cells(
            (0, 0), (1, 0), (2, 0), (0, 1), (2, 1), (0, 2), (1, 2), (2, 2),
            (3, 0), (4, 0), (5, 0), (3, 1), (5, 1),
            (5, -1), (6, -1), (7, -1), (8, -1), (8, 0), (8, 1), (7, 1), (6, 1));

        Assert.Equal(Cells((6, 0), (7, 0), (1, 1)), EnclosedCells.Among(taken));
    }

    /// <summary>Walls closed in three cells between the orb room, the exit room and the corridors: a dark pit with no floor.</summary>
    [Fact]
    public void AHoleClosedInBetweenRoomsAndCorridorsStandsSolidToTheTopOfTheWalls()
    {
        using var game = TestGame.OnFloor(5, seed: 8596277).Alone();
        foreach (var cell in Cells((8, 9), (9, 9), (8, 10)))
        {
            Assert.False(PathCreator.Instance.HasGround(cell), "the floor has changed; pick another hole");
            Assert.True(PhysicsWorld.Raycast(cell + (Vector3.UnitY * 20f), -Vector3.UnitY, out var hit), $"nothing stands in {cell}");
            Assert.True(hit.Point.Y >= Masonry.BarrierHeight, $"{cell} stands solid only {hit.Point.Y} high");
        }
    }

    private static List<Vector3> Cells(params (int Column, int Row)[] cells) =>
        [.. cells.Select(cell => Duzared.Game.Dungeon.Cells.At(cell.Column, cell.Row))];
}
