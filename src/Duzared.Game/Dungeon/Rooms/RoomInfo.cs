namespace Duzared.Game.Dungeon;

/// <summary>A room's footprint and doorways. That is all a layout needs, so the rest of the room is created once it has passed.</summary>
public sealed class RoomInfo : Component
{
    public IReadOnlyList<SceneObject> DoorAndNodes { get; init; } = [];

    /// <summary>Floor, walls and furniture.</summary>
    public Template? Furnishing { get; init; }

    public bool IsConnected { get; set; }

    /// <summary>The spawners leave this room alone.</summary>
    public bool UnSpawnable { get; init; }

    /// <summary>The footprint in cells from the anchor, both ends included. X runs along +x and Y along -z.</summary>
    public int StartX { get; init; }

    public int EndX { get; init; }

    public int StartY { get; init; }

    public int EndY { get; init; }

    /// <summary>The cells without ordinary ground, such as pits and the exit, measured from the anchor before turning.</summary>
    public IReadOnlyCollection<Vector3> Gaps { get; init; } = [];

    public NodeCreator.RoomRotation RoomRotation { get; set; }

    /// <summary>The room's cells, unless one of them is already covered.</summary>
    public List<Vector3>? Init(Vector3 spawnPoint, NodeCreator.RoomRotation roomRotation) =>
        FootprintUnless(NodeCreator.Instance.roomPositions.ContainsKey, spawnPoint, roomRotation);

    /// <summary>The room's cells, unless one of them is already closed to the spawners.</summary>
    public List<Vector3>? UnSpawnableRoom(Vector3 spawnPoint, NodeCreator.RoomRotation roomRotation) =>
        FootprintUnless(NodeCreator.Instance.UnspawnableLocations.Contains, spawnPoint, roomRotation);

    /// <summary>The room's cells, unless one of them is no longer covered.</summary>
    public List<Vector3>? RemoveRoomFromObstacles(Vector3 spawnPoint, NodeCreator.RoomRotation roomRotation) =>
        FootprintUnless(cell => !NodeCreator.Instance.roomPositions.ContainsKey(cell), spawnPoint, roomRotation);

    /// <summary>The cells the room covers where it stands.</summary>
    public List<Vector3> Footprint() => FootprintUnless(_ => false, Cells.Of(Transform.Root.Owner), RoomRotation)!;

    public void Furnish()
    {
        Furnishing?.Create(Transform);
        foreach (var doorway in DoorAndNodes)
        {
            doorway.Get<DoorNode>().HangDoor();
        }
    }

    private List<Vector3>? FootprintUnless(Predicate<Vector3> isRuledOut, Vector3 anchor, NodeCreator.RoomRotation facing)
    {
        var cells = new List<Vector3>();
        for (var i = StartX; i <= EndX; i++)
        {
            for (var j = StartY; j <= EndY; j++)
            {
                cells.Add(anchor + facing switch
                {
                    NodeCreator.RoomRotation.Up => Cells.At(i, -j),
                    NodeCreator.RoomRotation.Down => Cells.At(-i, j),
                    NodeCreator.RoomRotation.Left => Cells.At(j, i),
                    _ => Cells.At(-j, -i),
                });
            }
        }

        return cells.Exists(isRuledOut) ? null : cells;
    }
}
