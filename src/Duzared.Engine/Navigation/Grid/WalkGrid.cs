/*
 * Stores a height for each cell and groups the cells into square chunks, which are the unit of
 * rebuilding. Adding ground changes heights at once, while adding or removing a blocker only edits
 * the lists of the chunks it overlaps. Both go through ChangeChunks, which queues the touched
 * chunks that have ground. Regions keep their old shape until CatchUp cuts the queued chunks
 * again, so it has to run after a batch of changes for queries to see them.
 */
namespace Duzared.Engine.Navigation;

/// <summary>The ground of one floor as fine cells with a height, grouped into regions. Points on it are (x, z).</summary>
internal sealed partial class WalkGrid
{
    /// <summary>The highest step a walker takes.</summary>
    public const float StepHeight = 0.4f;

    public const float CellSize = 0.25f;

    private readonly Vector2 _origin;
    private readonly CellRange _cells;

    /// <summary>Not a number where there is no ground.</summary>
    private readonly float[] _heights;

    private readonly Chunk[] _chunks;
    private readonly int _chunksAcross;
    private readonly List<Chunk> _stale = [];

    public WalkGrid(Bounds extent)
    {
        // Rounding shifts the corner by at most 0.5, so at least 1.5 units, or six cells, stay
        // free below the extent.
        _origin = Vector2.Round(extent.Min.OnGround()) - new Vector2(2f);
        var chunks = (extent.Max.OnGround() + Vector2.One - _origin) / (CellSize * Chunk.Side);
        // The cast drops the fraction and the 1 makes up for it: from 0 to 30, (30 + 1 + 2) / 16
        // is 2.06, which gives 3 chunks.
        _chunksAcross = (int)chunks.X + 1;
        _chunks = new Chunk[_chunksAcross * ((int)chunks.Y + 1)];
        _cells = new CellRange(0, 0, _chunksAcross * Chunk.Side - 1, ((int)chunks.Y + 1) * Chunk.Side - 1);
        _heights = GC.AllocateUninitializedArray<float>(_cells.Width * _cells.Depth);
        Array.Fill(_heights, float.NaN);
        for (var i = 0; i < _chunks.Length; i++)
        {
            var x = i % _chunksAcross * Chunk.Side;
            var z = i / _chunksAcross * Chunk.Side;
            _chunks[i] = new Chunk(this, new CellRange(x, z, x + Chunk.Side - 1, z + Chunk.Side - 1));
        }
    }

    /// <summary>Goes up whenever ways open or close.</summary>
    public int Version { get; private set; }

    public float HeightOf(int x, int z) => _heights[z * _cells.Width + x];

    public Vector2 CornerOf(int x, int z) => _origin + new Vector2(x, z) * CellSize;

    public Vector2 MiddleOf(int x, int z) => CornerOf(x, z) + new Vector2(CellSize * 0.5f);

    /// <summary>The cells whose middles lie within the bounds.</summary>
    public CellRange CellsWithin(in Bounds bounds)
    {
        var min = (bounds.Min.OnGround() - _origin) / CellSize;
        var max = (bounds.Max.OnGround() - _origin) / CellSize;
        // Bounds from 1 to 2 units past the origin span 4 to 8 in cells and give cells 4 to 7.
        // Bounds that hold no middle give a maximum below the minimum.
        return new CellRange(Floor(min.X + 0.5f), Floor(min.Y + 0.5f), Floor(max.X - 0.5f), Floor(max.Y - 0.5f)).Within(_cells);
    }

    /// <summary>Ground with no drop or ledge right beside it. The grid's rim never has ground.</summary>
    public bool IsFirmGround(int x, int z)
    {
        var width = _cells.Width;
        var cell = z * width + x;
        var height = _heights[cell];
        // Comparisons with NaN are false, so a diagonal neighbour without ground counts as a drop.
        // Testing the cell's own height first keeps rim cells from reading outside the array.
        return !float.IsNaN(height) &&
            IsLevel(cell - width - 1) && IsLevel(cell - width + 1) && IsLevel(cell + width - 1) && IsLevel(cell + width + 1);

        bool IsLevel(int other) => MathF.Abs(_heights[other] - height) <= StepHeight;
    }

    public void AddGround(in Volume volume)
    {
        // Hairline gaps between tiles are bridged.
        var ground = volume.IsRound ? volume : volume with { Half = volume.Half + new Vector3(0.02f, 0f, 0.02f) };
        var bounds = ground.MeasureBounds();
        var isFlat = ground.IsSquareOn;
        var range = CellsWithin(bounds);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                ref var height = ref _heights[z * _cells.Width + x];
                // MaxNumber ignores NaN, so the first ground replaces it, a ray that misses
                // changes nothing, and the higher of two overlapping grounds wins.
                height = float.MaxNumber(height, isFlat ? bounds.Max.Y : TopOf(ground, MiddleOf(x, z), bounds.Max.Y + 1f));
            }
        }

        ChangeChunks(range, 0, static (chunk, _) => chunk.HasGround = true);
    }

    public void Add(Blocker blocker) => ChangeChunks(blocker.Cells, blocker, static (chunk, added) => chunk.Blockers.Add(added));

    /// <summary>
    /// The blocker's Cells must still be those it was added with, or some chunks would keep it.
    /// </summary>
    public void Remove(Blocker blocker) => ChangeChunks(blocker.Cells, blocker, static (chunk, gone) => chunk.Blockers.Remove(gone));

    /// <summary>Cuts the changed chunks into regions again.</summary>
    public void CatchUp()
    {
        if (_stale.Count == 0)
        {
            return;
        }

        foreach (var chunk in _stale)
        {
            // Regions bordering the chunk may list regions that are about to be discarded;
            // NeighboursOf finds their neighbours afresh.
            ForgetLinksInto(chunk.Cells);
            chunk.Rebuild();
        }

        _stale.Clear();
        Version++;
    }

    /// <summary>
    /// A bare cast would turn -0.3 into cell 0 instead of -1.
    /// </summary>
    private static int Floor(float value) => (int)MathF.Floor(value);

    private static float TopOf(in Volume volume, Vector2 point, float above) =>
        Rays.Enter(volume, point.AtHeight(above), -Vector3.UnitY, out var drop, out _) ? above - drop : float.NaN;

    /// <summary>
    /// Needs a cell inside the grid, so callers check or clamp first.
    /// </summary>
    private Chunk ChunkAt(int x, int z) => _chunks[z / Chunk.Side * _chunksAcross + x / Chunk.Side];

    private void ChangeChunks<T>(CellRange range, T argument, Action<Chunk, T> change)
    {
        if (range.IsEmpty)
        {
            return;
        }

        for (var z = range.MinZ / Chunk.Side; z <= range.MaxZ / Chunk.Side; z++)
        {
            for (var x = range.MinX / Chunk.Side; x <= range.MaxX / Chunk.Side; x++)
            {
                var chunk = _chunks[z * _chunksAcross + x];
                change(chunk, argument);
                // Checked after the change, because AddGround's change sets HasGround. Blockers on
                // a chunk without ground just wait in its list until ground arrives.
                if (chunk.HasGround && !chunk.IsStale)
                {
                    chunk.IsStale = true;
                    _stale.Add(chunk);
                }
            }
        }
    }

    private void ForgetLinksInto(CellRange cells)
    {
        foreach (var region in RegionsAround(cells))
        {
            region.Neighbours = null;
        }
    }
}
