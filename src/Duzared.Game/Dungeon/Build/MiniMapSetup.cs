namespace Duzared.Game.Dungeon;

/// <summary>Lays the markers that the map camera looks down on.</summary>
public sealed class MiniMapSetup : Manager<MiniMapSetup>
{
    public required Template CorridorPiece { get; init; }

    public required Template RoomPiece { get; init; }

    public required Camera MinimapCamera { get; init; }

    public void SpawnCorridor()
    {
        var corridors = PathCreator.Instance;
        foreach (var cell in corridors.spawnableCorridorPositions.Keys.Concat(corridors.trapCorridorPositions.Keys))
        {
            CorridorPiece.Create(cell);
        }
    }

    public void SpawnRoom()
    {
        foreach (var cell in NodeCreator.Instance.roomPositions.Keys.Where(NodeCreator.Instance.IsRoomCell))
        {
            RoomPiece.Create(cell);
        }
    }
}
