namespace Duzared.Tests;

/// <summary>The blocks that fill whole cells of a real floor.</summary>
public sealed class WallFillerTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(17)]
    public void AFaceTowardsTheCameraIsLeftOutOnlyWhereAnotherFillerStandsBeforeIt(int floor)
    {
        using var game = TestGame.OnFloor(floor).Alone();
        var faces = Scene.FindAll<HiddenByNeighbour>(includeInactive: true);
        var blocks = faces.Select(face => CellOf(face.Owner.Parent!.Transform.Position)).ToHashSet();

        var leftOut = 0;
        foreach (var face in faces)
        {
            var block = face.Owner.Parent!.Transform;
            var next = CellOf(block.Position + (block.DirectionToWorld(face.Outwards) * Cells.Size));
            Assert.Equal(blocks.Contains(next), !face.Owner.Active);
            leftOut += face.Owner.Active ? 0 : 1;
        }

        // Both kinds are on the floor, or the check above proves nothing.
        Assert.InRange(leftOut, 1, faces.Count - 1);
    }

    private static (int, int) CellOf(Vector3 place) => ((int)MathF.Round(place.X / Cells.Size), (int)MathF.Round(place.Z / Cells.Size));
}
