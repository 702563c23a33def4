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

    /// <summary>
    /// Floors on which rooms touch: the start room and the trader's on the first, the exit room and the trader's, through
    /// a doorway, beside a hall whose walls fall in, on the second. Each room stands its own walls round its cells, so the
    /// game's walls tell where the map must draw one.
    /// </summary>
    [Theory]
    [InlineData(1, 6978930)]
    [InlineData(1, 2369022)]
    [InlineData(5, 2369022)]
    [InlineData(9, 6978930)]
    [InlineData(17, 2369022)]
    public void TheMapDrawsAWallBetweenTwoRoomCellsExactlyWhereTheGameStandsOne(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor, seed: seed);
        var marks = Scene.FindAll<MeshRenderer>().Where(marker => marker.Owner.Layer == Layers.Map && marker.Owner.Name == "Wall marker")
            .Select(marker => marker.Transform.Position.Flat()).ToList();
        var standing = Scene.FindAll<Collider>().Where(solid => solid.Owner.Name is "Wall" or "Doorway")
            .Select(solid => solid.Transform.Position.Flat()).ToList();
        var grid = NodeCreator.Instance;
        var edges = grid.roomPositions.Keys.Where(grid.IsRoomCell)
            .SelectMany(cell => new[] { Cells.At(1, 0), Cells.At(0, 1) }.Where(step => grid.IsRoomCell(cell + step)).Select(step => cell + (step / 2f)))
            .ToList();
        bool Near(List<Vector3> things, Vector3 edge) => things.Exists(thing => Vector3.Distance(thing, edge) < 0.6f);

        var misdrawn = edges.Where(edge => Near(marks, edge) != Near(standing, edge))
            .Select(edge => $"{Edge(edge)}: {(Near(marks, edge) ? "drawn, none stands" : "stands, not drawn")}").ToList();

        Assert.Contains(edges, edge => Near(standing, edge));
        Assert.Empty(misdrawn);

        // Between two rooms, a doorway's mark is a way through, unless its door is locked, and a wall without one is not.
        var doors = Scene.FindAll<MeshRenderer>().Where(marker => marker.Owner.Layer == Layers.Map && marker.Owner.Name == "Door marker")
            .Select(marker => marker.Transform.Position.Flat()).ToList();
        var locked = Scene.FindAll<DoorNode>()
            .Where(node => node.Door is { Active: true } leaf && leaf.FindAllInChildren<OpenDoor>(includeInactive: true).Exists(side => side.IsLocked))
            .Select(node => node.Cell + (Cells.Steps[Cells.SideOf(node.Transform.Forward)] / 2f)).ToList();
        var shut = edges.Where(edge => Near(marks, edge) && !Near(locked, edge) && Near(doors, edge) != NavGrid.Sample(edge, 0.1f, out _))
            .Select(Edge).ToList();
        Assert.Empty(shut);
    }

    /// <summary>
    /// The first is the floor on which a player, walking the ring of corridor round the start room, took the arrow at its
    /// outer wall for a hero off the map; the second has trapped corridors; the third is a keeper's hand-made floor.
    /// </summary>
    [Theory]
    [InlineData(1, 1684583)]
    [InlineData(13, 5327948)]
    [InlineData(8, null)]
    public void EveryPlaceTheHeroCanStandLiesOnACellTheMapDraws(int floor, int? seed)
    {
        using var game = TestGame.OnFloor(floor, seed: seed).Alone();
        var cells = Scene.FindAll<MeshRenderer>()
            .Where(marker => marker.Owner.Layer == Layers.Map && marker.Owner.Name is "Room marker" or "Corridor marker")
            .Select(marker => marker.Bounds).ToList();
        var reach = Scene.FindAll<Collider>().Where(ground => ground.Owner.Find<NavSurface>() is not null)
            .Aggregate(Bounds.Empty, (all, ground) => all.Including(ground.Bounds)).Grown(Cells.Size);
        bool IsDrawn(Vector3 place) =>
            cells.Exists(cell => place.X >= cell.Min.X && place.X <= cell.Max.X && place.Z >= cell.Min.Z && place.Z <= cell.Max.Z);

        var bodies = new List<Collider>();
        var standing = 0;
        var offTheMap = new List<string>();
        for (var x = reach.Min.X; x <= reach.Max.X; x += 0.5f)
        {
            for (var z = reach.Min.Z; z <= reach.Max.Z; z += 0.5f)
            {
                // Ground underfoot, and room for the body above it.
                var knee = new Vector3(x, 0.9f, z);
                if (!PhysicsWorld.Raycast(knee, -Vector3.UnitY, out var ground, 1.5f) || MathF.Abs(ground.Point.Y) > 0.35f)
                {
                    continue;
                }

                PhysicsWorld.OverlapSphere(knee + (0.1f * Vector3.UnitY), 0.35f, bodies);
                if (bodies.Count == 0)
                {
                    standing++;
                    if (!IsDrawn(knee))
                    {
                        offTheMap.Add($"{Edge(knee)} on {ground.Collider.Transform.Root.Owner.Name}");
                    }
                }
            }
        }

        Assert.True(standing > 1000, $"only {standing} places to stand");
        Assert.Empty(offTheMap);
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
