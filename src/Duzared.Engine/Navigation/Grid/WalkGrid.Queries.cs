namespace Duzared.Engine.Navigation;

// Questions about the ground. `canPass` names the blockers that a question may treat as absent.
internal sealed partial class WalkGrid
{
    /// <summary>How far past a region's edge a line looks for the next one.</summary>
    private const float Beyond = 0.004f;

    public Region? RegionAt(Vector2 point)
    {
        var (x, z) = CellAt(point);
        return RegionAt(x, z);
    }

    public bool IsOpen(Vector2 point) => RegionAt(point) is { IsOpen: true };

    /// <summary>Lifts a point of some region to the ground's height.</summary>
    public Vector3 Lift(Vector2 point)
    {
        var (x, z) = CellAt(point);
        return point.AtHeight(HeightOf(x, z));
    }

    public List<Region> NeighboursOf(Region region) => region.Neighbours ??= RegionsAround(region.Cells);

    /// <summary>The open region nearest to a point, if one is within reach. Given an island, any region of that island counts.</summary>
    public Region? NearestRegion(Vector2 point, float reach, int? island = null)
    {
        var nearest = RegionAt(point);
        if (nearest is not null && Counts(nearest))
        {
            return nearest;
        }

        // The point's own chunk goes first: what it yields rules out nearly all the others.
        nearest = null;
        var (x, z) = CellAt(point);
        Search(ChunkAt(Math.Clamp(x, 0, _cells.MaxX), Math.Clamp(z, 0, _cells.MaxZ)));
        foreach (var chunk in _chunks)
        {
            Search(chunk);
        }

        return nearest;

        bool Counts(Region region) => island is null ? region.IsOpen : region.Island == island;

        void Search(Chunk chunk)
        {
            var corner = CornerOf(chunk.Cells.MinX, chunk.Cells.MinZ);
            if (Vector2.Distance(point, Vector2.Clamp(point, corner, corner + new Vector2(Chunk.Side * CellSize))) > reach)
            {
                return;
            }

            foreach (var region in chunk.Regions)
            {
                if (Counts(region) && Vector2.Distance(point, region.NearestTo(point)) is var distance && distance < reach)
                {
                    (nearest, reach) = (region, distance);
                }
            }
        }
    }

    /// <summary>Whether the straight line between two points can be walked.</summary>
    public bool IsClear(Vector2 from, Vector2 to, Func<SceneObject, bool>? canPass = null)
    {
        var length = Vector2.Distance(from, to);
        var direction = length > 0f ? (to - from) / length : Vector2.Zero;
        var walked = 0f;
        do
        {
            if (RegionAt(from + direction * walked) is not { } region || !region.CanBeEntered(canPass))
            {
                return false;
            }

            var exit = MathF.Min(
                Exit(from.X, direction.X, region.Min.X, region.Max.X),
                Exit(from.Y, direction.Y, region.Min.Y, region.Max.Y));
            walked = MathF.Max(walked, exit) + Beyond;
        }
        while (walked < length);

        return true;
    }

    /// <summary>Where a move over open ground ends when it slides along whatever is in its way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 move)
    {
        var strides = (int)(move.Length() / (CellSize * 0.5f)) + 1;
        var stride = move / strides;
        for (var i = 0; i < strides; i++)
        {
            var alongX = from + (stride with { Y = 0f });
            var alongZ = from + (stride with { X = 0f });
            var (better, worse) = MathF.Abs(stride.X) > MathF.Abs(stride.Y) ? (alongX, alongZ) : (alongZ, alongX);
            from = IsOpen(from + stride) ? from + stride : IsOpen(better) ? better : IsOpen(worse) ? worse : from;
        }

        return from;
    }

    private static float Exit(float start, float direction, float min, float max) =>
        direction == 0f ? float.PositiveInfinity : ((direction > 0f ? max : min) - start) / direction;

    private (int X, int Z) CellAt(Vector2 point) => (Floor((point.X - _origin.X) / CellSize), Floor((point.Y - _origin.Y) / CellSize));

    private Region? RegionAt(int x, int z) => _cells.Contains(x, z) ? ChunkAt(x, z).RegionAt(x, z) : null;

    private List<Region> RegionsAround(CellRange cells)
    {
        var regions = new List<Region>();
        foreach (var z in (ReadOnlySpan<int>)[cells.MinZ - 1, cells.MaxZ + 1])
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                if (RegionAt(x, z) is { } region)
                {
                    regions.Add(region);
                    x = region.Cells.MaxX;
                }
            }
        }

        foreach (var x in (ReadOnlySpan<int>)[cells.MinX - 1, cells.MaxX + 1])
        {
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                if (RegionAt(x, z) is { } region)
                {
                    regions.Add(region);
                    z = region.Cells.MaxZ;
                }
            }
        }

        return regions;
    }
}
