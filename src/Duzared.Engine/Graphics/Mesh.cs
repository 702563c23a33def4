namespace Duzared.Engine.Graphics;

/// <summary>Triangles. The front of one is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>Directions this alike share their triangles, so that a shaking camera makes no new meshes.</summary>
    private const float SameDirection = 0.998f;

    /// <summary>How far a triangle may face away and still be kept, to cover the directions that count as the same.</summary>
    private const float Grazing = 0.07f;

    private List<(Vector3 Direction, Mesh Front)>? _fronts;

    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = BoundsOf(vertices);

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
