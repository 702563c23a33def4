namespace Duzared.Engine.Graphics;

/// <summary>A mesh with everything that is needed to draw it.</summary>
public readonly record struct PlacedMesh(Mesh Mesh, Material Material, Matrix4x4 Pose, Color Tint)
{
    public Bounds Bounds => Mesh.Bounds.Transformed(Pose);

    /// <summary>Where the vertices lie.</summary>
    public Vector3[] Points
    {
        get
        {
            var pose = Pose;
            return Array.ConvertAll(Mesh.Vertices, vertex => Vector3.Transform(vertex.Position, pose));
        }
    }

    /// <summary>What an object and its active children show, whether or not it is in the scene.</summary>
    /// <remarks>A plain loop: a query that makes these structs has no code compiled ahead, and the first icon compiled it.</remarks>
    public static List<PlacedMesh> AllOf(SceneObject root)
    {
        var all = new List<PlacedMesh>();
        foreach (var renderer in RenderersOf(root))
        {
            all.Add(renderer.Placed);
        }

        return all;
    }

    /// <summary>Writes the vertices as they stand in the world, with the given colour multiplied in and glow added.</summary>
    public void WriteVertices(Span<Vertex> into, Color tint, float glow = 0f)
    {
        var pose = Pose;
        var forNormals = pose.ForNormals();
        var vertices = Mesh.Vertices;
        var (isTinted, glows) = (tint != Color.White, glow != 0f);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var from = ref vertices[i];
            var normal = Vector3.TransformNormal(from.Normal, forNormals);
            normal /= MathF.Max(normal.Length(), 1e-20f);

            // The colour and finish are copied as they are kept unless they change, which spares unpacking them.
            var placed = vertices[i] with { Position = Vector3.Transform(from.Position, pose), Normal = normal };
            if (isTinted)
            {
                placed.Color = from.Color * tint;
            }

            if (glows)
            {
                placed.Glow = from.Glow + glow;
            }

            into[i] = placed;
        }
    }

    /// <summary>Writes where the vertices lie in the world, and nothing else of them, for a picture of depth alone.</summary>
    public void WritePoints(Span<Vector3> into)
    {
        var pose = Pose;
        var vertices = Mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            into[i] = Vector3.Transform(vertices[i].Position, pose);
        }
    }

    /// <summary>Writes the triangles for vertices that begin at <paramref name="firstVertex"/>, facing out unless reversed.</summary>
    public void WriteIndices(Span<int> into, int firstVertex, bool reversed = false)
    {
        var swap = Pose.Mirrors() != reversed ? 1 : 0;
        var indices = Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            into[i] = firstVertex + indices[i];
            into[i + 1] = firstVertex + indices[i + 1 + swap];
            into[i + 2] = firstVertex + indices[i + 2 - swap];
        }
    }

    internal static IEnumerable<MeshRenderer> RenderersOf(SceneObject root) =>
        root.Components.OfType<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .Concat(root.Transform.Children.Where(child => child.Owner.Active).SelectMany(child => RenderersOf(child.Owner)));
}
