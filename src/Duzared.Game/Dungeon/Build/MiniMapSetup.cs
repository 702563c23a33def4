namespace Duzared.Game.Dungeon;

/// <summary>Lays the markers that the map camera looks down on.</summary>
public sealed class MiniMapSetup : Manager<MiniMapSetup>
{
    private const float ClosestZoom = 34f;

    private readonly List<Vector3> _cells = [];

    public required Template CorridorPiece { get; init; }

    public required Template RoomPiece { get; init; }

    public required Camera MinimapCamera { get; init; }

    /// <summary>Zooms the map, which is centred on the hero, so that the whole floor just fits.</summary>
    public void FitFloor()
    {
        var eye = MinimapCamera.Transform;
        var reach = _cells.Select(cell => Vector3.Abs(eye.PointToLocal(cell))).Select(seen => MathF.Max(seen.X, seen.Y));
        MinimapCamera.OrthographicSize = MathF.Max(reach.DefaultIfEmpty().Max() + Cells.Size, ClosestZoom);
    }

    public void SpawnCorridor()
    {
        var corridors = PathCreator.Instance;
        foreach (var cell in corridors.spawnableCorridorPositions.Keys.Concat(corridors.trapCorridorPositions.Keys))
        {
            CorridorPiece.Create(cell);
            _cells.Add(cell);
        }
    }

    public void SpawnRoom()
    {
        foreach (var cell in NodeCreator.Instance.roomPositions.Keys.Where(NodeCreator.Instance.IsRoomCell))
        {
            RoomPiece.Create(cell);
            _cells.Add(cell);
        }
    }
}
