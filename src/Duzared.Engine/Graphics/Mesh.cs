namespace Duzared.Engine.Graphics;

/// <summary>Triangles. The front of one is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>Directions this alike share their triangles, so that a shaking camera makes no new meshes.</summary>
    private const float SameDirection = 0.998f;

    /// <summary>How far a triangle may face away and still be kept, to cover the directions that count as the same.</summary>
    private const float Grazing = 0.07f;

    /// <summary>
    /// The most triangles in a run: a few stones of a wall, so that a run reaching past the edge of a view is rare, and
    /// few enough boxes to look at in every frame.
    /// </summary>
    public const int RunLength = 32;

    private List<(Vector3 Direction, Mesh Front)>? _fronts;
    private TriangleRun[]? _runs;

    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = BoundsOf(vertices);

    /// <summary>
    /// Its triangles in their order, cut into runs of <see cref="RunLength"/> with the box round each, made on first
    /// use: a view that sees none of a run's box need not be sent its triangles.
    /// </summary>
    public ReadOnlySpan<TriangleRun> Runs => _runs ??= FindRuns();

    /// <summary>Only the triangles that face someone looking along a unit direction in the mesh's own space. The result is kept.</summary>
    public Mesh SeenAlong(Vector3 direction)
    {
        foreach (var known in _fronts ??= [])
        {
            if (Vector3.Dot(known.Direction, direction) > SameDirection)
            {
                return known.Front;
            }
        }

        var kept = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var front = Vector3.Cross(vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner);
            if (Vector3.Dot(front, direction) < Grazing * front.Length())
            {
                kept.AddRange(indices.AsSpan(i, 3));
            }
        }

        _fronts.Add((direction, kept.Count == indices.Length ? this : new Mesh(vertices, [.. kept])));
        return _fronts[^1].Front;
    }

    private TriangleRun[] FindRuns()
    {
        var runs = new TriangleRun[(indices.Length + (3 * RunLength) - 1) / (3 * RunLength)];
        for (var run = 0; run < runs.Length; run++)
        {
            var first = run * 3 * RunLength;
            var count = Math.Min(3 * RunLength, indices.Length - first);
            var box = Bounds.Empty;
            foreach (var index in indices.AsSpan(first, count))
            {
                box = box.Including(vertices[index].Position);
            }

            runs[run] = new TriangleRun(first, count, box);
        }

        return runs;
    }

    private static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
