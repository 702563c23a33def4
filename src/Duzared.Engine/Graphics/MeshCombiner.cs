namespace Duzared.Engine.Graphics;

/// <summary>Merges scenery that will not move into one mesh for each material and square of ground, so it can still be culled.</summary>
public static class MeshCombiner
{
    /// <summary>The side of a square, in world units.</summary>
    public const float ChunkSize = 6f;

    /// <summary>Merges every mesh that <paramref name="holder"/> and its active children show.</summary>
    public static SceneObject Combine(SceneObject holder) => Combine([.. PlacedMesh.RenderersOf(holder)], holder);

    /// <summary>Switches the renderers off and shows their meshes from a new child of the holder, which it returns.</summary>
    public static SceneObject Combine(IEnumerable<MeshRenderer> renderers, SceneObject holder)
    {
        var sources = renderers.Where(renderer => renderer is { Enabled: true, Mesh: not null }).ToList();
        Matrix4x4.Invert(holder.Transform.Matrix, out var toHolder);
        var combined = holder.Child("Combined meshes");
        var groups = sources.GroupBy(KeyOf)
            .Select(group => (group.Key, Parts: group.Select(renderer => renderer.Placed with { Pose = renderer.Transform.Matrix * toHolder }).ToArray()))
            .ToList();

        // Each square is merged from the copies listed here and nothing else, so a floor's squares are merged side by side
        // while the loading screen shows, and the window's thread only hangs the meshes up.
        var meshes = new Mesh[groups.Count];
        Parallel.For(0, groups.Count, i => meshes[i] = Merge(groups[i].Parts));
        for (var i = 0; i < groups.Count; i++)
        {
            var chunk = combined.Child("Chunk");
            chunk.Layer = groups[i].Key.Layer;
            chunk.Add(new MeshRenderer { Mesh = meshes[i], Material = groups[i].Key.Material, CastsShadow = groups[i].Key.CastsShadow });
        }

        sources.ForEach(renderer => renderer.Enabled = false);
        return combined;
    }

    /// <summary>One mesh of all the parts, with their poses and tints applied. Their materials are not.</summary>
    /// <remarks>
    /// A floor's merged squares are most of what its build leaves behind, and they last as long as the floor. Made among
    /// the young objects, each collection under the loading screen copied them a generation up, some 6 MB at a time; kept
    /// where the collector never moves anything, they are only looked at, and the whole heap's packing passes them by.
    /// They hold no references, so they are never traced through either.
    /// </remarks>
    public static Mesh Merge(IReadOnlyList<PlacedMesh> parts)
    {
        var (vertexCount, indexCount) = (0, 0);
        for (var i = 0; i < parts.Count; i++)
        {
            vertexCount += parts[i].Mesh.Vertices.Length;
            indexCount += parts[i].Mesh.Indices.Length;
        }

        // Every corner and index is written below, so the arrays need not be cleared first.
        var vertices = GC.AllocateUninitializedArray<Vertex>(vertexCount, pinned: true);
        var indices = GC.AllocateUninitializedArray<int>(indexCount, pinned: true);
        var (vertex, index) = (0, 0);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            part.WriteVertices(vertices.AsSpan(vertex), part.Tint);
            part.WriteIndices(indices.AsSpan(index), vertex);
            vertex += part.Mesh.Vertices.Length;
            index += part.Mesh.Indices.Length;
        }

        return new Mesh(vertices, indices);
    }

    private static (Material Material, int Layer, bool CastsShadow, Vector3 Square) KeyOf(MeshRenderer renderer) =>
        (renderer.Material, renderer.Owner.Layer, renderer.CastsShadow, Vector3.Round(renderer.Bounds.Center.Flat() / ChunkSize));
}
