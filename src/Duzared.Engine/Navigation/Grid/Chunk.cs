namespace Duzared.Engine.Navigation;

/// <summary>A square of the walk grid, cut into regions afresh whenever a blocker on it changes.</summary>
internal sealed class Chunk(WalkGrid grid, CellRange cells)
{
    public const int Side = 64;

    private const long Unwalkable = -1;
    private const long Open = 0;

    /// <summary>For each cell its region's place in the list, counted from 1.</summary>
    private ushort[]? _regionOfCell;

    public CellRange Cells { get; } = cells;

    public List<Blocker> Blockers { get; } = [];

    public List<Region> Regions { get; } = [];

    public bool HasGround { get; set; }

    public bool IsStale { get; set; }

    public Region? RegionAt(int x, int z) => _regionOfCell?[Slot(x, z)] is > 0 and var number ? Regions[number - 1] : null;

    public void Rebuild()
    {
        IsStale = false;
        Regions.Clear();
        Array.Clear(_regionOfCell ??= new ushort[Side * Side]);

        // Cells with the same key are closed by the same blockers.
        Span<long> keys = stackalloc long[Side * Side];
        for (var z = Cells.MinZ; z <= Cells.MaxZ; z++)
        {
            for (var x = Cells.MinX; x <= Cells.MaxX; x++)
            {
                keys[Slot(x, z)] = grid.IsFirmGround(x, z) ? Open : Unwalkable;
            }
        }

        for (var i = 0; i < Blockers.Count; i++)
        {
            Stamp(Blockers[i], i + 1, keys);
        }

        for (var slot = 0; slot < keys.Length; slot++)
        {
            if (keys[slot] != Unwalkable)
            {
                TakeRegion(slot, keys);
            }
        }
    }

    private int Slot(int x, int z) => (z - Cells.MinZ) * Side + x - Cells.MinX;

    private void Stamp(Blocker blocker, int number, Span<long> keys)
    {
        const long KeyMixer = 1_000_003;
        var range = blocker.Cells.Within(Cells);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                ref var key = ref keys[Slot(x, z)];
                if (key != Unwalkable && blocker.Closes(x, z))
                {
                    key = (key * KeyMixer + number) & long.MaxValue;
                }
            }
        }
    }

    /// <summary>Makes a region of the widest run of like cells from this one, and as many rows of it as there are.</summary>
    private void TakeRegion(int slot, Span<long> keys)
    {
        var key = keys[slot];
        var restOfRow = keys.Slice(slot, Side - slot % Side);
        var width = restOfRow.IndexOfAnyExcept(key) is > 0 and var run ? run : restOfRow.Length;
        var depth = 0;
        for (var row = slot; row < keys.Length && !keys.Slice(row, width).ContainsAnyExcept(key); row += Side)
        {
            keys.Slice(row, width).Fill(Unwalkable);
            _regionOfCell.AsSpan(row, width).Fill((ushort)(Regions.Count + 1));
            depth++;
        }

        var x = Cells.MinX + slot % Side;
        var z = Cells.MinZ + slot / Side;
        var range = new CellRange(x, z, x + width - 1, z + depth - 1);
        Regions.Add(new Region(this, range, grid.CornerOf(x, z), grid.CornerOf(x + width, z + depth), key == Open));
    }
}
