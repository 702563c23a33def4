namespace Duzared.Tests;

/// <summary>The map's cells, drawn by the real renderer from straight above as the map camera sees them.</summary>
public sealed class MapScreenTests : OnScreenStage
{
    /// <summary>A room's cell, then two corridor cells in a row along x, the first running along the room's side.</summary>
    [Fact]
    public void ARoomsWallShowsAgainstACorridorBesideItWhileACorridorRunsOnUnbroken()
    {
        MapMarkers.Room.Create(Vector3.Zero, Quaternion.Identity);
        MapMarkers.Corridor.Create(new Vector3(Cells.Size, 0f, 0f), Quaternion.Identity);
        MapMarkers.Corridor.Create(new Vector3(2f * Cells.Size, 0f, 0f), Quaternion.Identity);
        Camera.Transform.Position = new Vector3(Cells.Size, 30f, 0f);
        Camera.Transform.Angles = new Vector3(90f, 0f, 0f);
        Camera.OrthographicSize = 4f;
        Game.Frames();

        using var picture = Renderer.Capture();
        int Brightness(float x)
        {
            var spot = Camera.WorldToScreen(new Vector3(x, 8f, 1f));
            var pixel = picture.GetPixel((int)spot.X, (int)spot.Y);
            return Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue));
        }

        var corridor = Brightness(Cells.Size);
        var byTheRoom = Brightness((Cells.Size / 2f) + 0.3f);
        var byTheNextCorridor = Brightness((1.5f * Cells.Size) - 0.2f);

        Assert.True(corridor > 60, $"the corridor is not in the picture ({corridor})");
        Assert.True(byTheRoom < corridor / 2, $"the room's wall does not show against the corridor ({byTheRoom} against {corridor})");
        Assert.True(byTheNextCorridor > corridor * 3 / 4, $"the corridor is broken where it runs on ({byTheNextCorridor} against {corridor})");
    }

    /// <summary>Two rooms of two cells each, side by side along x, laid as a floor's rooms are.</summary>
    [Fact]
    public void TwoRoomsSideBySideShowAWallBetweenThemAndNoneBetweenTheCellsOfOne()
    {
        var map = Scene.Create("Map").Add(new MiniMapSetup
        {
            CorridorPiece = MapMarkers.Corridor,
            RoomPiece = MapMarkers.Room,
            WallPiece = MapMarkers.Wall,
            StageTints = MapMarkers.StageTints,
            MinimapCamera = Camera,
        });
        Vector3[] cells = [Cells.At(0, 0), Cells.At(0, 1), Cells.At(1, 0), Cells.At(1, 1)];
        map.LayRooms(cells, cell => cell.X < Cells.Size / 2f ? "west" : "east");
        Camera.Transform.Position = new Vector3(Cells.Size / 2f, 30f, Cells.Size / 2f);
        Camera.Transform.Angles = new Vector3(90f, 0f, 0f);
        Camera.OrthographicSize = 4f;
        Game.Frames();

        using var picture = Renderer.Capture();
        int Brightness(float x, float z)
        {
            var spot = Camera.WorldToScreen(new Vector3(x, 8f, z));
            var pixel = picture.GetPixel((int)spot.X, (int)spot.Y);
            return Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue));
        }

        // On each edge, and on the flagstones just short of the edge within a room, where a wall's dark would lie.
        const float Stone = 1.25f;
        const float Edge = Cells.Size / 2f;
        var floor = Brightness(Stone, Stone);
        var betweenTheRooms = Math.Max(Brightness(Edge, Stone), Brightness(Edge, Cells.Size + Stone));
        var withinARoom = Math.Min(Brightness(Stone, Edge - 0.15f), Brightness(Cells.Size + Stone, Edge - 0.15f));

        Assert.True(floor > 60, $"the rooms are not in the picture ({floor})");
        Assert.True(betweenTheRooms < floor / 2, $"no wall shows between the rooms ({betweenTheRooms} against {floor})");
        Assert.True(withinARoom > floor * 3 / 4, $"a room is cut in two ({withinARoom} against {floor})");
    }
}
