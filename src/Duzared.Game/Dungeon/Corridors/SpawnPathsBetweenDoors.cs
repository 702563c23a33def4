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

    /// <summary>
    /// Takes away the rooms that the start cannot be reached from. A doorway onto another room's floor counts as
    /// connected, so two rooms that open into each other kept each other when no corridor came to either, and the hub
    /// door itself may stand inside a room, where no corridor can leave it.
    /// </summary>
    public static void RemoveRoomsOutOfReach()
    {
        var rooms = Scene.FindAll<RoomInfo>().Where(room => room.Owner.IsActiveInScene).ToList();
        var roomOfCell = new Dictionary<Vector3, RoomInfo>();
        foreach (var room in rooms)
        {
            foreach (var cell in room.RemoveRoomFromObstacles(Cells.Of(room.Transform.Root.Owner), room.RoomRotation) ?? [])
            {
                roomOfCell.TryAdd(cell, room);
            }
        }

        // A doorway onto another room's floor is a way both out of its room and into it.
        var neighbours = rooms.ToDictionary(room => room, _ => new List<RoomInfo>());
        foreach (var room in rooms)
        {
            foreach (var cell in room.DoorAndNodes.Select(Cells.Of))
            {
                if (roomOfCell.TryGetValue(cell, out var beyond) && beyond != room)
                {
                    neighbours[room].Add(beyond);
                    neighbours[beyond].Add(room);
                }
            }
        }

        var reached = new HashSet<RoomInfo>();
        var corridors = new HashSet<Vector3>();
        var waiting = new Queue<RoomInfo>();
        if (EntityHolder.Instance.StartRoom?.FindInChildren<RoomInfo>() is { } start && neighbours.ContainsKey(start))
        {
            Reach(start);
        }

        while (waiting.Count > 0)
        {
            var room = waiting.Dequeue();
            neighbours[room].ForEach(Reach);
            foreach (var cell in room.DoorAndNodes.Select(Cells.Of).Where(cell => !roomOfCell.ContainsKey(cell)))
            {
                FollowCorridor(cell);
            }
        }

        foreach (var room in rooms.Where(room => !reached.Contains(room)))
        {
            RemoveRoom(room);
        }

        void Reach(RoomInfo room)
        {
            if (reached.Add(room))
            {
                waiting.Enqueue(room);
            }
        }

        // Every corridor cell joins the cells beside it, and leads into each room whose doorway stands on it.
        void FollowCorridor(Vector3 from)
        {
            var cells = new Stack<Vector3>([from]);
            while (cells.Count > 0)
            {
                var cell = cells.Pop();
                if (roomOfCell.ContainsKey(cell) || !PathCreator.Instance.corridorPositions.ContainsKey(cell) || !corridors.Add(cell))
                {
                    continue;
                }

                foreach (var step in Cells.Steps)
                {
                    cells.Push(cell + step);
                }

                foreach (var room in rooms.Where(room => room.DoorAndNodes.Any(door => Cells.Of(door) == cell)))
                {
                    Reach(room);
                }
            }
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
