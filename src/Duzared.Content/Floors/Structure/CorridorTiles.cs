namespace Duzared.Content.Floors;

/// <summary>The tiles that corridors are laid with.</summary>
public static class CorridorTiles
{
    /// <summary>Towards a corner, clear of doorways and of the middle of the cell.</summary>
    private const float LandmarkOffset = 1.7f;

    private static readonly PathCreator.NeighborDirection[] KindsWithSecondLook =
    [
        PathCreator.NeighborDirection.LeftRight, PathCreator.NeighborDirection.UpDown,
        PathCreator.NeighborDirection.Right, PathCreator.NeighborDirection.Forward,
    ];

    /// <summary>One for each kind. Corners carry a torch, so that no turn is taken in the dark.</summary>
    public static IReadOnlyList<Template> ByKind { get; } =
        [.. Enum.GetValues<PathCreator.NeighborDirection>().Select(kind => Tile(kind, hasTorch: IsCorner(kind)))];

    public static IReadOnlyDictionary<PathCreator.NeighborDirection, Template> SecondLooks { get; } =
        KindsWithSecondLook.ToDictionary(kind => kind, kind => Tile(kind, hasTorch: true));

    /// <summary>For each of <see cref="Cells.Steps"/>, the wall on that side of a cell. The room behind it has the masonry below.</summary>
    public static IReadOnlyList<Template> BlindSides { get; } =
        [.. Cells.Steps.Select(side => new Template("Blind side", blind => blind.AddWall(Vector3.Zero, side)))];

    /// <summary>A straight tile for each trap. A trap is modelled on the cell's centre, for a corridor that runs along z.</summary>
    public static IReadOnlyList<Template> Trapped(PathCreator.NeighborDirection kind, IEnumerable<Template> traps) =>
    [
        .. traps.Select(trap => new Template($"{trap.Name} corridor", tile =>
        {
            Lay(tile, kind, hasTorch: true);
            tile.Child(trap, Vector3.Zero, new Vector3(0, kind == PathCreator.NeighborDirection.LeftRight ? 90 : 0, 0));
        })),
    ];

    /// <summary>Corridors that run side by side make wide courts without a wall, which would be bare and dark.</summary>
    private static Template Landmark => field ??= Prop.OneOf(
        Props.Brazier, Props.Column, Props.BrokenColumn, Props.Outcrop, Props.Rubble, Props.Flowers, Props.Overgrowth);

    private static bool IsCorner(PathCreator.NeighborDirection kind) =>
        kind is >= PathCreator.NeighborDirection.UpLEft and <= PathCreator.NeighborDirection.DownRight;

    private static Template Tile(PathCreator.NeighborDirection kind, bool hasTorch) =>
        new($"Corridor {kind}", tile => Lay(tile, kind, hasTorch));

    private static void Lay(SceneObject tile, PathCreator.NeighborDirection kind, bool hasTorch)
    {
        tile.AddGround(Vector3.Zero);
        var walls = new List<SceneObject>();
        for (var side = 0; side < Cells.Steps.Length; side++)
        {
            if (!PathCreator.IsOpen(kind, side))
            {
                walls.Add(tile.AddWall(Vector3.Zero, Cells.Steps[side]));
                tile.AddFoundation(Vector3.Zero, Cells.Steps[side]);
            }
        }

        if (kind == PathCreator.NeighborDirection.Empty)
        {
            tile.Child(Landmark, new Vector3(LandmarkOffset, 0, LandmarkOffset));
        }

        if (hasTorch)
        {
            // The camera looks towards +x and +z, so this is the wall whose face can be seen.
            walls.MaxBy(wall => Vector3.Sum(wall.Transform.LocalPosition))?.Hang(StageLooks.Current.Torch);
        }
    }
}
