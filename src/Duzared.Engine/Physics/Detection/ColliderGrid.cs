/*
 * Maps the ground plane onto a fixed square of lists, so a search by bounds tests only nearby
 * colliders. Placing an entry records its cell range in the entry, and removal reads that record
 * back. A search raises a shared visit number and stamps it on each entry found, so only one
 * search can run at a time. Cells far apart share a list, and the bounds test tells their
 * colliders apart.
 */
namespace Duzared.Engine.Physics;

/// <summary>Sorts colliders into columns over the ground. The grid wraps round, so the world has no edge.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4f;
    private const int Side = 128;

    /// <summary>A collider wider than this many cells is listed once, and looked at by every search.</summary>
    private const int WidestInCells = 24;

    private readonly List<ColliderEntry>?[] _cells = new List<ColliderEntry>?[Side * Side];
    private readonly List<ColliderEntry> _huge = [];
    private int _visit;

    public void Place(ColliderEntry entry)
    {
        var range = RangeOf(entry.Bounds);
        // Movement within the same cells leaves the lists alone, since searches read the bounds
        // from the entry itself.
        if (entry.Cells != range)
        {
            Remove(entry);
            entry.Cells = range;
            ForEachList(range, entry, static (list, added) => list.Add(added));
        }
    }

    public void Remove(ColliderEntry entry)
    {
        if (entry.Cells is { } range)
        {
            entry.Cells = null;
            // The stored range is used because the entry's bounds may already be the new ones.
            ForEachList(range, entry, static (list, removed) => list.Remove(removed));
        }
    }

    /// <summary>Fills the list with the colliders whose bounds meet these.</summary>
    public void Gather(in Bounds bounds, List<ColliderEntry> into)
    {
        Begin(bounds, into);
        Collect(RangeOf(bounds), bounds, into);
    }

    /// <summary>Starts a search that <see cref="Extend"/> carries on, piece by piece, without meeting anything twice.</summary>
    public void Begin(in Bounds whole, List<ColliderEntry> into)
    {
        _visit++;
        into.Clear();
        // Extend does not look at the huge list, so these bounds must cover every piece that
        // follows.
        Collect(_huge, whole, into);
    }

    public void Extend(in Bounds piece, List<ColliderEntry> into) => Collect(RangeOf(piece), piece, into);

    private static CellRange RangeOf(in Bounds bounds) =>
        new(CellOf(bounds.Min.X), CellOf(bounds.Min.Z), CellOf(bounds.Max.X), CellOf(bounds.Max.Z));

    private static int CellOf(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / CellSize), short.MinValue, short.MaxValue);

    /// <summary>
    /// The mask also wraps negatives: x = -0.5 gives cell -1 and column 127, the same column as x =
    /// 511.
    /// </summary>
    private static int Slot(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private void ForEachList(CellRange range, ColliderEntry entry, Action<List<ColliderEntry>, ColliderEntry> change)
    {
        if (range.Width > WidestInCells || range.Depth > WidestInCells)
        {
            change(_huge, entry);
            return;
        }

        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                change(_cells[Slot(x, z)] ??= [], entry);
            }
        }
    }

    private void Collect(CellRange range, in Bounds bounds, List<ColliderEntry> into)
    {
        // Stopping at one full turn of the grid keeps a vast range from reading the same list
        // again.
        for (var z = 0; z < Math.Min(range.Depth, Side); z++)
        {
            for (var x = 0; x < Math.Min(range.Width, Side); x++)
            {
                if (_cells[Slot(range.MinX + x, range.MinZ + z)] is { } cell)
                {
                    Collect(cell, bounds, into);
                }
            }
        }
    }

    private void Collect(List<ColliderEntry> cell, in Bounds bounds, List<ColliderEntry> into)
    {
        foreach (var entry in cell)
        {
            // An entry that misses these bounds stays unstamped, so a later piece can still find
            // it.
            if (entry.Visit != _visit && entry.Bounds.Intersects(bounds))
            {
                entry.Visit = _visit;
                into.Add(entry);
            }
        }
    }
}
