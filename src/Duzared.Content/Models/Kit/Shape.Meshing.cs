/*
 * Flattens the facets into one vertex and index list, which the Mesh property builds on first read
 * and then reuses. For each facet, TextureAxes picks two directions in its plane and BuildMesh
 * measures the corners along them to get texture coordinates. Surface, glow and gloss travel in
 * the vertices, so differently painted pieces share one mesh.
 */
namespace Duzared.Content.Models;

// From facets to a mesh. Textures are projected on to each facet in true size, so that neighbouring pieces line up.
public sealed partial class Shape
{
    /// <summary>Made on first use and kept, so keep the shape too: <c>static Shape Crate => field ??= [...]</c>.</summary>
    public Mesh Mesh => field ??= BuildMesh();

    private static (Vector3 Across, Vector3 Along) TextureAxes(Face face, Vector3 normal)
    {
        var hasFibres = face.Paint.Surface is Surface.Wood or Surface.Planks or Surface.Straw or Surface.Fur or Surface.Scales
            or Surface.Bone;
        var along = hasFibres ? face.Grain.Normalized() : Vector3.Zero;
        // A grain nearly square to the facet, as on a log's sawn end, leaves almost nothing to
        // project, so a world axis that cannot be parallel to the normal replaces it.
        if (along == Vector3.Zero || MathF.Abs(Vector3.Dot(along, normal)) > 0.9f)
        {
            along = MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        }

        var across = Vector3.Normalize(Vector3.Cross(normal, along));
        return (across, Vector3.Cross(across, normal));
    }

    private Mesh BuildMesh()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var face in _faces)
        {
            var (first, normal, paint) = (vertices.Count, face.Normal, face.Paint);
            var (across, along) = TextureAxes(face, normal);
            var span = SurfaceTexture.SpanOf(paint.Surface) * paint.Tiling;
            for (var i = 0; i < face.Points.Length; i++)
            {
                var point = face.Points[i];
                var uv = new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, along)) / span;
                vertices.Add(new Vertex(point, normal, uv, face.Colors[i], (int)paint.Surface, paint.Glow, GlossOf(paint.Surface)));
                // Fans out from the first corner: a quad gives (0, 1, 2) and (0, 2, 3), which
                // needs convex facets.
                if (i >= 2)
                {
                    indices.AddRange(first, first + i - 1, first + i);
                }
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static float GlossOf(Surface surface) => surface switch
    {
        Surface.Metal => 1f,
        Surface.Ice or Surface.Mail => 0.7f,
        Surface.Scales or Surface.Rust or Surface.Tiles => 0.3f,
        _ => 0f,
    };
}
