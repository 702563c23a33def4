namespace Duzared.Tests;

/// <summary>The map of a floor in the floor's own colours, with its doorways.</summary>
public sealed class MapLookTests
{
    [Theory]
    [InlineData(2)] // the warrens
    [InlineData(6)] // the frozen halls
    public void TheMapTakesTheStagesColoursAndMarksEveryDoorwayOnItsRoomsEdge(int floor)
    {
        using var game = TestGame.OnFloor(floor);
        var markers = Scene.FindAll<MeshRenderer>().Where(marker => marker.Owner.Layer == Layers.Map).ToList();
        var rooms = markers.Where(marker => marker.Owner.Name == "Room marker").ToList();
        var doors = markers.Where(marker => marker.Owner.Name == "Door marker").ToList();
        var doorways = Scene.FindAll<DoorNode>().Count(node => node.Door is { Active: true } && PathCreator.Instance.HasGround(node.Cell));

        Assert.NotEmpty(rooms);
        Assert.All(rooms, room => Assert.Equal(MapMarkers.StageTints[FloorStage.Current].Room, room.Tint));
        Assert.Equal((doorways, true), (doors.Count, doorways > 0));
        Assert.All(doors, door =>
        {
            var place = door.Transform.Position with { Y = 0f };
            var across = door.Transform.Angles.Y == 0f ? new Vector3(0f, 0f, Cells.Size / 2f) : new Vector3(Cells.Size / 2f, 0f, 0f);
            Assert.NotEqual(NodeCreator.Instance.IsRoomCell(place + across), NodeCreator.Instance.IsRoomCell(place - across));
        });
    }

    /// <summary>Floors where a corridor that ends at a doorway also runs past another room's wall.</summary>
    [Theory]
    [InlineData(5818270)]
    [InlineData(9312730)]
    public void EachDoorwaysMarkIsOnTheEdgeItsDoorOpensThrough(int seed)
    {
        using var game = TestGame.OnFloor(1, seed: seed);
        var marks = Scene.FindAll<MeshRenderer>().Where(marker => marker.Owner.Layer == Layers.Map && marker.Owner.Name == "Door marker")
            .Select(marker => Edge(marker.Transform.Position)).Order().ToList();
        var edges = Scene.FindAll<DoorNode>().Where(node => node.Door is { Active: true } && PathCreator.Instance.HasGround(node.Cell))
            .Select(node => Edge(node.Cell + (Cells.Steps[Cells.SideOf(node.Transform.Forward)] / 2f))).Order().ToList();

        Assert.Equal(edges, marks);
    }

    private static string Edge(Vector3 place) => $"({place.X:0.0}, {place.Z:0.0})";

    /// <summary>Hand-made floors lay their own map cells; they too are in the stage's stone, not bleached white.</summary>
    [Theory]
    [InlineData(8)] // the frozen halls' keeper
    [InlineData(12)] // the vaults' keeper
    public void AHandMadeFloorsMapTakesTheStagesColours(int floor)
    {
        using var game = TestGame.OnFloor(floor);
        var cells = Scene.FindAll<MeshRenderer>()
            .Where(marker => marker.Owner.Layer == Layers.Map && marker.Owner.Name is "Room marker" or "Corridor marker")
            .ToList();

        Assert.NotEmpty(cells);
        var tints = MapMarkers.StageTints[FloorStage.Current];
        Assert.All(cells, cell => Assert.Equal(cell.Owner.Name == "Room marker" ? tints.Room : tints.Corridor, cell.Tint));
    }
}
