namespace Duzared.Game.Dungeon;

/// <summary>Joins the doors of a generated floor with corridors and takes away the rooms that none reaches.</summary>
public sealed class SpawnPathsBetweenDoors
{
    /// <summary>In order of creation, so the first is a door of the start room. Doors of rooms taken away stay listed.</summary>
    public IReadOnlyList<DoorNode> ListOfDoorNodes { get; } = Scene.FindAll<DoorNode>();

    /// <summary>Joins every door to the first one.</summary>
    public void SpawnCorridors()
    {
        foreach (var door in ListOfDoorNodes)
        {
            NodeCreator.Instance.walkablePositions.TryAdd(door.Cell, false);
        }

        foreach (var door in ListOfDoorNodes.Skip(1))
        {
            PathCreator.Instance.DisplayShortestPath(PathCreator.AStarManhattan, ListOfDoorNodes[0].Cell, door.Cell);
        }
    }

    public static void FindRoomsAndDestroyIfNotConnected()
    {
        var rooms = Scene.FindAll<RoomInfo>();
        foreach (var room in rooms)
        {
            room.IsConnected = room.DoorAndNodes.Select(Cells.Of).Any(LeadsSomewhere);
        }

        foreach (var room in rooms.Where(room => !room.IsConnected))
        {
            RemoveRoom(room);
        }
    }

    public void ConnectBridges()
    {
        foreach (var bridge in ListOfDoorNodes.Where(door => door.MustBeConnected))
        {
            foreach (var door in ListOfDoorNodes)
            {
                PathCreator.Instance.DisplayShortestPath(PathCreator.AStarManhattan, bridge.Cell, door.Cell);
            }
        }
    }

    private static bool LeadsSomewhere(Vector3 cell) =>
        PathCreator.Instance.corridorPositions.ContainsKey(cell) || NodeCreator.Instance.roomPositions.ContainsKey(cell);

    private static void RemoveRoom(RoomInfo room)
    {
        foreach (var cell in room.RemoveRoomFromObstacles(Cells.Of(room.Transform.Root.Owner), room.RoomRotation) ?? [])
        {
            NodeCreator.Instance.roomPositions.Remove(cell);
        }

        room.Transform.Root.Owner.Active = false;
    }
}
