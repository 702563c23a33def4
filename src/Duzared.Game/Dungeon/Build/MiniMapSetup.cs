namespace Duzared.Game.Dungeon;

/// <summary>Lays the markers that the map camera looks down on.</summary>
public sealed class MiniMapSetup : Manager<MiniMapSetup>
{
    private const float ClosestZoom = 34f;

    private static readonly Vector3[] Steps =
        [new(Cells.Size, 0f, 0f), new(-Cells.Size, 0f, 0f), new(0f, 0f, Cells.Size), new(0f, 0f, -Cells.Size)];

    private readonly List<MeshRenderer> _marks = [];

    public required Template CorridorPiece { get; init; }

    public required Template RoomPiece { get; init; }

    public required Camera MinimapCamera { get; init; }

    /// <summary>A doorway's mark, laid along x over the edge between a room and the corridor that leaves it.</summary>
    public Template? DoorPiece { get; init; }

    /// <summary>A room's wall, laid along x over the edge between its cell and another room's.</summary>
    public Template? WallPiece { get; init; }

    /// <summary>By stage: the tints of rooms and of corridors, so that the map takes the colours of the floor it shows.</summary>
    public IReadOnlyList<(Color Room, Color Corridor)> StageTints { get; init; } = [];

    private (Color Room, Color Corridor) Tints => StageTints.ElementAtOrDefault(FloorStage.Current) is { Room.A: > 0f } tints
        ? tints
        : (Color.White, Color.White);

    /// <summary>
    /// Zooms the map, which is centred on the hero, so that the whole floor just fits: every mark on the map's layer, so
    /// that the rooms of a hand-made floor, which lays its own marks, are measured as well as the cells laid here (at the
    /// closest zoom the tutorial's first rooms ran off the map's edge).
    /// </summary>
    public void FitFloor()
    {
        var eye = MinimapCamera.Transform;
        var reach = 0f;
        Scene.FindAll(_marks);
        foreach (var mark in _marks)
        {
            if (mark.Owner.Layer == Layers.Map)
            {
                var seen = Vector3.Abs(eye.PointToLocal(mark.Transform.Position));
                reach = MathF.Max(reach, MathF.Max(seen.X, seen.Y));
            }
        }

        _marks.Clear();
        MinimapCamera.OrthographicSize = MathF.Max(reach + Cells.Size, ClosestZoom);
    }

    public void SpawnCorridor()
    {
        var corridors = PathCreator.Instance;
        foreach (var cell in corridors.spawnableCorridorPositions.Keys.Concat(corridors.trapCorridorPositions.Keys))
        {
            Tint(CorridorPiece.Create(cell), Tints.Corridor);
        }
    }

    public void SpawnRoom()
    {
        var grid = NodeCreator.Instance;
        var roomOf = new Dictionary<Vector3, RoomInfo>();
        foreach (var room in Scene.FindAll<RoomInfo>().Where(room => room.Owner.IsActiveInScene))
        {
            foreach (var cell in room.Footprint())
            {
                roomOf.TryAdd(cell, room);
            }
        }

        LayRooms(grid.roomPositions.Keys.Where(grid.IsRoomCell), cell => roomOf.GetValueOrDefault(cell));
    }

    /// <summary>
    /// Lays the rooms' cells, and a wall wherever a cell of one room meets a cell of another. Each room stands its own
    /// walls round its cells, so two rooms side by side have a wall between them, and only a doorway's mark shows a way
    /// through it; drawn as one stretch of floor, they led the player to walk into that wall.
    /// </summary>
    public void LayRooms(IEnumerable<Vector3> cells, Func<Vector3, object?> roomOf)
    {
        var laid = new List<Vector3>();
        foreach (var cell in cells)
        {
            Tint(RoomPiece.Create(cell), Tints.Room);
            laid.Add(cell);
        }

        if (WallPiece is null)
        {
            return;
        }

        var isLaid = laid.ToHashSet();
        foreach (var cell in laid)
        {
            // Towards +x and +z only, so that each edge is looked at once.
            foreach (var step in (ReadOnlySpan<Vector3>)[Steps[0], Steps[2]])
            {
                if (isLaid.Contains(cell + step) && roomOf(cell) is { } room && roomOf(cell + step) is { } beyond && beyond != room)
                {
                    var wall = WallPiece.Create(cell + (step / 2f));
                    wall.Transform.Angles = new Vector3(0f, step.X != 0f ? 90f : 0f, 0f);
                    Tint(wall, Tints.Room);
                }
            }
        }
    }

    /// <summary>Marks each doorway that a corridor leads to, on the edge of its room.</summary>
    public void SpawnDoors(IEnumerable<DoorNode> doors)
    {
        if (DoorPiece is null)
        {
            return;
        }

        var grid = NodeCreator.Instance;
        foreach (var door in doors)
        {
            if (door.Door is not { Active: true } || !PathCreator.Instance.HasGround(door.Cell))
            {
                continue;
            }

            // The node faces through its doorway. A corridor cell may have other rooms beside it, and the node stands in the
            // middle of its cell, so leaning alone put the mark on a wall beside the corridor, where no door is.
            var (cell, lean) = (door.Cell, door.Transform.Position - door.Cell);
            var through = Steps[Cells.SideOf(door.Transform.Forward)];
            var inward = grid.IsRoomCell(cell + through) ? through : Vector3.Zero;
            foreach (var step in inward == Vector3.Zero ? Steps : [])
            {
                if (grid.IsRoomCell(cell + step) && (inward == Vector3.Zero || Vector3.Dot(step, lean) > Vector3.Dot(inward, lean)))
                {
                    inward = step;
                }
            }

            if (inward != Vector3.Zero)
            {
                DoorPiece.Create(cell + (inward / 2f)).Transform.Angles = new Vector3(0f, inward.X != 0f ? 90f : 0f, 0f);
            }
        }
    }

    private static void Tint(SceneObject cell, Color tint) => cell.Get<MeshRenderer>().Tint = tint;
}
