namespace Duzared.Engine.Navigation;

/// <summary>A rectangle of ground cells that are all open, or all closed by the same blockers. Paths are searched over these.</summary>
internal sealed class Region(Chunk chunk, CellRange cells, Vector2 min, Vector2 max, bool isOpen)
{
    /// <summary>Keeps a point off the very edge, where it would count as the neighbour's.</summary>
    private const float Inset = 0.02f;

    public Chunk Chunk { get; } = chunk;

    public CellRange Cells { get; } = cells;

    public Vector2 Min { get; } = min;

    public Vector2 Max { get; } = max;

    public bool IsOpen { get; } = isOpen;

    /// <summary>The regions that share an edge with it; found when first needed.</summary>
    public List<Region>? Neighbours { get; set; }

    /// <summary>The same for all regions that can be reached from each other.</summary>
    public int Island { get; set; }

    /// <summary>The last search that reached it. The values below belong to that search.</summary>
    public int Search { get; set; }

    public Region? CameFrom { get; set; }

    public Vector2 Entry { get; set; }

    public float Cost { get; set; }

    public bool IsSettled { get; set; }

    public Vector2 NearestTo(Vector2 point) => Vector2.Clamp(point, Min + new Vector2(Inset), Max - new Vector2(Inset));

    /// <summary>The edge shared with a neighbour, as its lower and its upper end.</summary>
    public (Vector2 Low, Vector2 High) EdgeWith(Region neighbour) => (Vector2.Max(Min, neighbour.Min), Vector2.Min(Max, neighbour.Max));

    public bool CanBeEntered(Func<SceneObject, bool>? canPass)
    {
        if (IsOpen || canPass is null)
        {
            return IsOpen;
        }

        foreach (var blocker in Chunk.Blockers)
        {
            if (blocker.Cells.Contains(Cells.MinX, Cells.MinZ) && blocker.Closes(Cells.MinX, Cells.MinZ) && !canPass(blocker.Owner))
            {
                return false;
            }
        }

        return true;
    }
}
