using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>
/// Solid meshes waiting to be drawn. Large ones keep a buffer of their own; small ones, such as the parts of figures,
/// are moved into place on the processor and drawn together. Small scenery is kept so from frame to frame, and put
/// together again only when something in it changes.
/// </summary>
internal sealed class MeshQueue(Gpu gpu, GpuStore store)
{
    private const int LargestBatchedVertexCount = 900;

    /// <summary>Room for a crowd from the start, so that the lists need not grow in the middle of a fight.</summary>
    private const int ExpectedVertices = 60_000;

    private static readonly Vector4 Untinted = new(Vector3.One, 0f);

    private readonly List<Entry> _small = [];
    private readonly List<Look> _looks = [];
    private readonly List<Entry> _steady = [];
    private readonly List<Entry> _steadyInBatch = [];
    private readonly List<Call> _steadyCalls = [];
    private readonly List<Call> _calls = [];
    private readonly List<Vertex> _vertices = new(ExpectedVertices);
    private readonly List<int> _indices = new(2 * ExpectedVertices);
    private readonly GeometryBuffer<Vertex> _batch = GpuStore.NewMeshBuffer(gpu);
    private readonly GeometryBuffer<Vertex> _steadyBatch = GpuStore.NewMeshBuffer(gpu);

    public ReadOnlySpan<Call> Calls => _calls.AsSpan();

    public void Clear()
    {
        _small.Clear();
        _looks.Clear();
        _steady.Clear();
        _calls.Clear();
    }

    /// <param name="isSteady">It is likely to be drawn just so in the next frame too.</param>
    public void Add(
        in PlacedMesh placed, bool castsMovingShadow = false, float glow = 0f, Tier tier = Tier.Rest, Color hidden = default, bool isSteady = false)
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

        var entry = new Entry(placed, look, tint, glow, material.IsTwoSided);
        (isSteady ? _steady : _small).Add(entry);
        if (!isSteady && !_looks.Contains(look))
        {
            _looks.Add(look);
        }
    }

    /// <summary>Batches the small meshes. Call it once, after the last mesh is added.</summary>
    public void Close()
    {
        if (!_steady.AsSpan().SequenceEqual(_steadyInBatch.AsSpan()))
        {
            _steadyInBatch.Clear();
            _steadyInBatch.AddRange(_steady);
            _steadyCalls.Clear();
            Batch(_steady, FindLooks(_steady), _steadyBatch, _steadyCalls, BufferUsageARB.StaticDraw);
        }

        _calls.AddRange(_steadyCalls);
        Batch(_small, _looks, _batch, _calls, BufferUsageARB.StreamDraw);
    }

    private List<Look> FindLooks(List<Entry> entries)
    {
        _looks.Clear();
        foreach (ref readonly var entry in entries.AsSpan())
        {
            if (!_looks.Contains(entry.Look))
            {
                _looks.Add(entry.Look);
            }
        }

        return _looks;
    }

    /// <summary>Puts the entries into one buffer, with a call for each look.</summary>
    private void Batch(List<Entry> entries, List<Look> looks, GeometryBuffer<Vertex> buffer, List<Call> calls, BufferUsageARB usage)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (var look in looks)
        {
            var first = _indices.Count;
            foreach (ref readonly var entry in entries.AsSpan())
            {
                if (entry.Look == look)
                {
                    Append(entry);
                }
            }

            calls.Add(new Call(look, buffer, first, _indices.Count - first, Matrix4x4.Identity, Untinted, Bounds: null));
        }

        buffer.Upload(_vertices.AsSpan(), _indices.AsSpan(), usage);
    }

    private void Append(in Entry entry)
    {
        AppendSide(entry, back: false);
        if (entry.IsTwoSided)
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

    /// <summary>Everything that the vertices of a small mesh are made from.</summary>
    private readonly record struct Entry(PlacedMesh Placed, Look Look, Color Tint, float Glow, bool IsTwoSided);
}
