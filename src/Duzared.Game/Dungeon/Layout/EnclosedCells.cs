namespace Duzared.Game.Dungeon;

/// <summary>The empty cells that a floor's rooms and corridors close in on every side, so that no way leads to them.</summary>
public static class EnclosedCells
{
    /// <summary>
    /// The cells, in no cell of <paramref name="taken"/>, from which no step through empty cells leads beyond the floor's
    /// outermost cells. Ordered by row, then by column.
    /// </summary>
    public static List<Vector3> Among(IReadOnlyCollection<Vector3> taken)
    {
        if (taken.Count == 0)
        {
            return [];
        }

        var (low, high) = Corners(taken);
        var open = new HashSet<(int, int)>();
        var toVisit = new Stack<(int Column, int Row)>();
        for (var column = low.Column; column <= high.Column; column++)
        {
            toVisit.Push((column, low.Row));
            toVisit.Push((column, high.Row));
        }

        for (var row = low.Row; row <= high.Row; row++)
        {
            toVisit.Push((low.Column, row));
            toVisit.Push((high.Column, row));
        }

        while (toVisit.TryPop(out var cell))
        {
            var inside = cell.Column >= low.Column && cell.Column <= high.Column && cell.Row >= low.Row && cell.Row <= high.Row;
            if (inside && !taken.Contains(Cells.At(cell.Column, cell.Row)) && open.Add(cell))
            {
                toVisit.Push((cell.Column + 1, cell.Row));
                toVisit.Push((cell.Column - 1, cell.Row));
                toVisit.Push((cell.Column, cell.Row + 1));
                toVisit.Push((cell.Column, cell.Row - 1));
            }
        }

        List<Vector3> enclosed = [];
        for (var row = low.Row; row <= high.Row; row++)
        {
            for (var column = low.Column; column <= high.Column; column++)
            {
                if (!open.Contains((column, row)) && !taken.Contains(Cells.At(column, row)))
                {
                    enclosed.Add(Cells.At(column, row));
                }
            }
        }

        return enclosed;
    }

    /// <summary>A frame one cell wider than the taken cells on every side, so that it lies wholly outside them.</summary>
    private static ((int Column, int Row) Low, (int Column, int Row) High) Corners(IEnumerable<Vector3> taken)
    {
        var (low, high) = ((Column: int.MaxValue, Row: int.MaxValue), (Column: int.MinValue, Row: int.MinValue));
        foreach (var cell in taken)
        {
            var (column, row) = ((int)MathF.Round(cell.X / Cells.Size), (int)MathF.Round(cell.Z / Cells.Size));
            low = (Math.Min(low.Column, column), Math.Min(low.Row, row));
            high = (Math.Max(high.Column, column), Math.Max(high.Row, row));
        }

        return ((low.Column - 1, low.Row - 1), (high.Column + 1, high.Row + 1));
    }
}
