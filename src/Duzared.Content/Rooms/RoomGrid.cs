namespace Duzared.Content.Rooms;

/// <summary>The marks of a room's drawing and where they lie, measured from the room's anchor in its middle cell.</summary>
public sealed class RoomGrid
{
    public const int SpotsPerCell = 3;
    public const float SpotSize = Cells.Size / (float)SpotsPerCell;

    /// <summary>From the face of a wall to the origin of a prop beside it.</summary>
    public const float WallGap = 0.65f;

    /// <summary>How far a prop beside a wall is moved off its spot to keep that gap.</summary>
    public const float WallNudge = Masonry.WallThickness + WallGap - (SpotSize / 2);

    public RoomGrid(string drawing)
    {
        var lines = drawing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Replace(" ", ""))
            .ToArray();
        var (width, height) = (lines[0].Length - 2, lines.Length - 2);
        if (width % SpotsPerCell != 0 || height % SpotsPerCell != 0 || lines.Any(line => line.Length != width + 2))
        {
            throw new FormatException($"A room is whole cells of {SpotsPerCell} by {SpotsPerCell} marks within a border:\n{drawing}");
        }

        (Columns, Rows) = (width / SpotsPerCell, height / SpotsPerCell);
        var marks = lines.SelectMany((line, y) => line.Select((symbol, x) => (Symbol: symbol, X: x - 1, Y: y - 1)))
            .Where(mark => mark.Symbol is not ('.' or '#'))
            .ToLookup(mark => mark.X < 0 || mark.Y < 0 || mark.X == width || mark.Y == height, mark =>
            Locate(mark.Symbol, mark.X, mark.Y));
        Inside = [.. marks[false]];
        Border = [.. marks[true]];
        Gaps = [.. Inside.Where(mark => mark.Symbol is '_' or 'X').Select(mark => mark.Cell)];

        bool IsEmptyBesideWall(int x, int y) => (x == 0 || y == 0 || x == width - 1 || y == height - 1) && lines[y + 1][x + 1] == '.';
        EmptyBesideWalls =
        [
            .. Enumerable.Range(0, width * height).Select(i => (X: i % width, Y: i / width))
                .Where(spot => IsEmptyBesideWall(spot.X, spot.Y) && spot.X % SpotsPerCell != 1 && spot.Y % SpotsPerCell != 1)
                .Select(spot => Locate('.', spot.X, spot.Y))
                .Where(spot => !Gaps.Contains(spot.Cell) && !Border.Any(hung => Vector3.Distance(hung.Position, spot.Position) < 1f)),
        ];
    }

    public int Columns { get; }

    public int Rows { get; }

    public int FirstColumn => -(Columns - 1) / 2;

    public int FirstRow => -(Rows - 1) / 2;

    public IReadOnlyList<RoomMark> Inside { get; }

    public IReadOnlyList<RoomMark> Border { get; }

    /// <summary>The unused spots along the walls, but for those under a hanging and the middle of a side, where a door may come.</summary>
    public IReadOnlyList<RoomMark> EmptyBesideWalls { get; }

    /// <summary>The cells without ordinary ground: pits and the exit.</summary>
    public HashSet<Vector3> Gaps { get; }

    public IEnumerable<RoomMark> Doors => Border.Where(mark => mark.IsDoor);

    public IEnumerable<Vector3> AllCells =>
        Enumerable.Range(FirstColumn, Columns).SelectMany(column =>
            Enumerable.Range(FirstRow, Rows).Select(row => Cells.At(column, -row)));

    public IEnumerable<RoomMark> Find(char symbol) => Inside.Where(mark => mark.Symbol == symbol);

    private RoomMark Locate(char symbol, int x, int y)
    {
        var (lastX, lastY) = ((Columns * SpotsPerCell) - 1, (Rows * SpotsPerCell) - 1);
        var (spotX, spotY) = (Math.Clamp(x, 0, lastX), Math.Clamp(y, 0, lastY));
        var cell = Cells.At(FirstColumn + (spotX / SpotsPerCell), -(FirstRow + (spotY / SpotsPerCell)));
        var position = cell + (new Vector3((spotX % SpotsPerCell) - 1, 0, 1 - (spotY % SpotsPerCell)) * SpotSize);
        if (x != spotX || y != spotY)
        {
            return new RoomMark(symbol, cell, position, new Vector3(x - spotX, 0, spotY - y));
        }

        var walls = new Vector3(x == 0 ? -1 : x == lastX ? 1 : 0, 0, y == 0 ? 1 : y == lastY ? -1 : 0);
        var back = walls.Z != 0 ? walls with { X = 0 } : walls.X != 0 ? walls : Vector3.UnitZ;
        return new RoomMark(symbol, cell, position - (walls * WallNudge), back);
    }
}
