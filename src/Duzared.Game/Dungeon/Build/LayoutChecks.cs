/*
 * Decides at several points of the build whether LevelSetup keeps a layout or throws it away: on
 * the placed rooms, once corridors are routed, and after the doorways are opened. Both rooms are
 * read from EntityHolder at each use, so DidFindStartAndENdRoom has to pass before another check
 * touches them. StartAndEndRoomHavePath is more than a test, since it marks the cells of the paths
 * it finds.
 */
namespace Duzared.Game.Dungeon;

/// <summary>What a generated layout must satisfy to be played.</summary>
internal static class LayoutChecks
{
    private const int FewestCorridorCells = 5;

    private static SceneObject StartRoom => EntityHolder.Instance.StartRoom!;

    private static SceneObject EndRoom => EntityHolder.Instance.EndRoom!;

    public static bool DidFindStartAndENdRoom() =>
        StartRoom.Exists() && StartRoom.IsActiveInScene && EndRoom.Exists() && EndRoom.IsActiveInScene;

    public static bool ExitIsFarEnough() =>
        Vector3.Distance(StartRoom.Transform.Position, EndRoom.Transform.Position) >= NodeCreator.Instance.StartEndRoomDistance;

    /// <summary>Looks for a corridor from a door of the start room to one of the end room. Every path it tries stays marked.</summary>
    public static bool StartAndEndRoomHavePath()
    {
        if (!DidFindStartAndENdRoom())
        {
            return false;
        }

        foreach (var start in DoorsOf(StartRoom))
        {
            foreach (var end in DoorsOf(EndRoom))
            {
                var path = PathCreator.Instance.FindShortestPath(start.Cell, end.Cell);
                path.ForEach(Mark);
                // A path from a door whose cell lies in a room is marked but does not count, so
                // the search goes on to the next pair of doors.
                if (path.Count > 0 && !NodeCreator.Instance.IsRoomCell(start.Cell))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Stops at the first failure, so the rooms are known to exist before their doors are read.
    /// Four corridor cells fail, five pass.
    /// </summary>
    public static bool FinishedFloorIsSound() =>
        Holds(DidFindStartAndENdRoom(), "Did not find start end room 2")
        && Holds(PathCreator.Instance.corridorPositions.Count >= FewestCorridorCells, "Not enough corridor psoitions")
        && StartRoomConnectedCheck()
        && EndRoomConnectedCheck()
        && CheckIfStartIsConnected();

    private static bool StartRoomConnectedCheck() => HasSafeWayOut(StartRoom);

    private static bool EndRoomConnectedCheck() => HasSafeWayOut(EndRoom);

    private static bool CheckIfStartIsConnected() =>
        Holds(DoorsOf(StartRoom).Any(door => door.Door is { Active: true }), "Start Room Doesnt have a door");

    /// <summary>
    /// One door is enough, and its cell may belong to a room instead of a corridor, as when it
    /// opens straight into a neighbour.
    /// </summary>
    private static bool HasSafeWayOut(SceneObject room) => DoorsOf(room).Any(door =>
        PathCreator.Instance.spawnableCorridorPositions.ContainsKey(door.Cell)
        || NodeCreator.Instance.roomPositions.ContainsKey(door.Cell));

    private static IEnumerable<DoorNode> DoorsOf(SceneObject room) =>
        room.FindInChildren<RoomInfo>()!.DoorAndNodes.Select(node => node.Get<DoorNode>());

    /// <summary>
    /// A cell that cannot be marked is only logged; the path still counts.
    /// </summary>
    private static void Mark(Vector3 cell) => Holds(PathCreator.Instance.TryMark(cell), $"Does not contain key  - - {cell}");

    private static bool Holds(bool condition, string error)
    {
        if (!condition)
        {
            Log.Error(error);
        }

        return condition;
    }
}
