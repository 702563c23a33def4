namespace Duzared.Game.Dungeon;

/// <summary>Lays the markers that the map camera looks down on.</summary>
public sealed class MiniMapSetup : Manager<MiniMapSetup>
{
    private const float ClosestZoom = 34f;

    private static readonly Vector3[] Steps =
        [new(Cells.Size, 0f, 0f), new(-Cells.Size, 0f, 0f), new(0f, 0f, Cells.Size), new(0f, 0f, -Cells.Size)];

    private readonly List<Vector3> _cells = [];

    public required Template CorridorPiece { get; init; }

    public required Template RoomPiece { get; init; }

    public required Camera MinimapCamera { get; init; }

    /// <summary>A doorway's mark, laid along x over the edge between a room and the corridor that leaves it.</summary>
    public Template? DoorPiece { get; init; }

    /// <summary>By stage: the tints of rooms and of corridors, so that the map takes the colours of the floor it shows.</summary>
    public IReadOnlyList<(Color Room, Color Corridor)> StageTints { get; init; } = [];

    private (Color Room, Color Corridor) Tints => StageTints.ElementAtOrDefault(FloorStage.Current) is { Room.A: > 0f } tints
        ? tints
        : (Color.White, Color.White);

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
            Tint(CorridorPiece.Create(cell), Tints.Corridor);
            _cells.Add(cell);
        }
    }

    public void SpawnRoom()
    {
        foreach (var cell in NodeCreator.Instance.roomPositions.Keys.Where(NodeCreator.Instance.IsRoomCell))
        {
            Tint(RoomPiece.Create(cell), Tints.Room);
            _cells.Add(cell);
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
