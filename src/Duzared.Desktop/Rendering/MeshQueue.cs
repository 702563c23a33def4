namespace Duzared.Desktop.Rendering;

/// <summary>
/// Solid meshes waiting to be drawn. Large ones keep a buffer of their own; small ones, such as the parts of figures,
/// are moved into place on the processor and drawn together.
/// </summary>
internal sealed class MeshQueue(Gpu gpu, GpuStore store)
{
    private const int LargestBatchedVertexCount = 900;

    /// <summary>Room for a crowd from the start, so that the lists need not grow in the middle of a fight.</summary>
    private const int ExpectedVertices = 60_000;

    private static readonly Vector4 Untinted = new(Vector3.One, 0f);

    private readonly List<Entry> _small = [];
    private readonly List<Look> _looks = [];
    private readonly List<Call> _calls = [];
    private readonly List<Vertex> _vertices = new(ExpectedVertices);
    private readonly List<int> _indices = new(2 * ExpectedVertices);
    private readonly GeometryBuffer<Vertex> _batch = GpuStore.NewMeshBuffer(gpu);

    public ReadOnlySpan<Call> Calls => _calls.AsSpan();

    public void Clear()
    {
        _small.Clear();
        _looks.Clear();
        _calls.Clear();
    }

    public void Add(in PlacedMesh placed, bool castsMovingShadow = false, float glow = 0f, Tier tier = Tier.Rest, Color hidden = default)
    {
        var material = placed.Material;
        var look = new Look(material.Texture, material.SeeThrough ? Tier.Walls : tier, hidden, material.Plane, castsMovingShadow);
        var tint = placed.Tint * material.Tint;
        glow += material.IsLit ? material.Glow : MathF.Max(material.Glow, 1f);
        if (placed.Mesh.Vertices.Length > LargestBatchedVertexCount && !material.IsTwoSided && !placed.Pose.Mirrors())
        {
            var buffer = store.Meshes[placed.Mesh];
            _calls.Add(new Call(look, buffer, 0, buffer.IndexCount, placed.Pose, new Vector4(tint.Rgb(), glow), placed.Bounds));
            return;
        }

        var lookIndex = _looks.IndexOf(look);
        if (lookIndex < 0)
        {
            lookIndex = _looks.Count;
            _looks.Add(look);
        }

        _small.Add(new Entry(placed, lookIndex, tint, glow));
    }

    /// <summary>Batches the small meshes. Call it once, after the last mesh is added.</summary>
    public void Close()
    {
        _vertices.Clear();
        _indices.Clear();
        for (var look = 0; look < _looks.Count; look++)
        {
            var first = _indices.Count;
            foreach (ref readonly var entry in _small.AsSpan())
            {
                if (entry.LookIndex == look)
                {
                    Append(entry);
                }
            }

            _calls.Add(new Call(_looks[look], _batch, first, _indices.Count - first, Matrix4x4.Identity, Untinted, Bounds: null));
        }

        _batch.Upload(_vertices.AsSpan(), _indices.AsSpan());
    }

    private void Append(in Entry entry)
    {
        AppendSide(entry, back: false);
        if (entry.Placed.Material.IsTwoSided)
        {
            foreach (ref var vertex in AppendSide(entry, back: true))
            {
                vertex.Normal = -vertex.Normal;
            }
        }
    }

    private Span<Vertex> AppendSide(in Entry entry, bool back)
    {
        var placed = entry.Placed;
        placed.WriteIndices(_indices.Extend(placed.Mesh.Indices.Length), _vertices.Count, back);
        var vertices = _vertices.Extend(placed.Mesh.Vertices.Length);
        placed.WriteVertices(vertices, entry.Tint, entry.Glow);
        return vertices;
    }

    /// <summary>What meshes must have in common to be drawn together.</summary>
    /// <param name="Hidden">The colour of their silhouette; clear for none.</param>
    public readonly record struct Look(Texture? Texture, Tier Tier, Color Hidden, Vector4 Plane, bool CastsMovingShadow);

    /// <summary>One draw call. A batch has no bounds.</summary>
    public readonly record struct Call(
        Look Look, GeometryBuffer<Vertex> Buffer, int First, int Count, Matrix4x4 Pose, Vector4 TintAndGlow, Bounds? Bounds)
    {
        public void Draw(ShaderProgram shader)
        {
            shader.Set("uModel", Pose);
            shader.Set("uTintAndGlow", TintAndGlow);
            Buffer.Draw(First, Count);
        }
    }

    private readonly record struct Entry(PlacedMesh Placed, int LookIndex, Color Tint, float Glow);
}
