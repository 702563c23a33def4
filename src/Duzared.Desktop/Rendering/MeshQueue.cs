using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>
/// Solid meshes waiting to be drawn. Large ones keep a buffer of their own; small ones, such as the parts of figures,
/// are moved into place on the processor and drawn together. Small scenery is kept so from frame to frame, and put
/// together again only when something in it changes.
/// </summary>
internal sealed class MeshQueue(Gpu gpu, GpuStore store) : ISharedWork
{
    private const int LargestBatchedVertexCount = 900;

    /// <summary>Small meshes are shared out among the helpers in runs of this many.</summary>
    private const int PiecesPerStep = 24;

    /// <summary>How far a triangle may face away and still be kept as facing, so that rounding never loses one.</summary>
    private const float Grazing = 0.02f;

    /// <summary>Room for a crowd from the start, so that the lists need not grow in the middle of a fight.</summary>
    private const int ExpectedVertices = 60_000;

    private static readonly Vector4 Untinted = new(Vector3.One, 0f);
    private static readonly Crew Helpers = Crew.ForThisMachine();

    private readonly List<Entry> _small = [];
    private readonly List<Look> _looks = [];
    private readonly List<Entry> _steady = [];
    private readonly List<Look> _steadyLooks = [];
    private readonly List<Entry> _steadyInBatch = [];
    private readonly List<Call> _steadyCalls = [];
    private readonly List<Call> _calls = [];
    private readonly List<Piece> _pieces = [];
    private List<Entry> _batching = [];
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

    /// <summary>
    /// Batches the small meshes. Call it once, after the last mesh is added. Given a viewer, each batch of what moves also
    /// keeps apart the triangles that face it: culling them here is far cheaper than in a software renderer.
    /// </summary>
    public void Close(Viewpoint? viewer = null)
    {
        if (!_steady.AsSpan().SequenceEqual(_steadyInBatch.AsSpan()))
        {
            _steadyInBatch.Clear();
            _steadyInBatch.AddRange(_steady);
            _steadyCalls.Clear();
            Batch(_steady, FindLooks(_steady), _steadyBatch, _steadyCalls, BufferUsageARB.StaticDraw, seen: null);
        }

        _calls.AddRange(_steadyCalls);
        Batch(_small, _looks, _batch, _calls, BufferUsageARB.StreamDraw, seen: viewer);
    }

    private List<Look> FindLooks(List<Entry> entries)
    {
        _steadyLooks.Clear();
        foreach (ref readonly var entry in entries.AsSpan())
        {
            if (!_steadyLooks.Contains(entry.Look))
            {
                _steadyLooks.Add(entry.Look);
            }
        }

        return _steadyLooks;
    }

    /// <summary>Puts the entries into one buffer, with a call for each look.</summary>
    private void Batch(
        List<Entry> entries, List<Look> looks, GeometryBuffer<Vertex> buffer, List<Call> calls, BufferUsageARB usage, Viewpoint? seen)
    {
        var firstCall = calls.Count;
        _pieces.Clear();
        var (vertexCount, indexCount) = (0, 0);
        foreach (var look in looks)
        {
            var first = indexCount;
            for (var i = 0; i < entries.Count; i++)
            {
                ref readonly var entry = ref entries.AsSpan()[i];
                if (entry.Look == look)
                {
                    _pieces.Add(new Piece(i, vertexCount, indexCount));
                    var sides = entry.IsTwoSided ? 2 : 1;
                    vertexCount += sides * entry.Placed.Mesh.Vertices.Length;
                    indexCount += sides * entry.Placed.Mesh.Indices.Length;
                }
            }

            calls.Add(new Call(look, buffer, first, indexCount - first, Matrix4x4.Identity, Untinted, Bounds: null));
        }

        CollectionsMarshal.SetCount(_vertices, vertexCount);
        CollectionsMarshal.SetCount(_indices, indexCount);
        _batching = entries;
        Helpers.Run((_pieces.Count + PiecesPerStep - 1) / PiecesPerStep, this);
        if (seen is { } viewer)
        {
            for (var i = firstCall; i < calls.Count; i++)
            {
                calls[i] = AddFacing(calls[i], viewer);
            }
        }

        buffer.Upload(_vertices.AsSpan(), _indices.AsSpan(), usage);
    }

    /// <summary>Copies the triangles of a call that face the viewer, or nearly so, to the end of the indices.</summary>
    private Call AddFacing(in Call call, in Viewpoint viewer)
    {
        var first = _indices.Count;
        var vertices = _vertices.AsSpan();
        for (var i = call.First; i < call.First + call.Count; i += 3)
        {
            var corner = vertices[_indices[i]].Position;
            var front = Vector3.Cross(vertices[_indices[i + 1]].Position - corner, vertices[_indices[i + 2]].Position - corner);
            var look = viewer.IsOrthographic ? viewer.Forward : corner - viewer.Position;
            if (Vector3.Dot(front, look) < Grazing * front.Length() * look.Length())
            {
                _indices.AddAll(_indices[i], _indices[i + 1], _indices[i + 2]);
            }
        }

        return call with { FacingFirst = first, FacingCount = _indices.Count - first };
    }

    void ISharedWork.Do(int step)
    {
        var pieces = _pieces.AsSpan();
        for (var i = step * PiecesPerStep; i < Math.Min(pieces.Length, (step + 1) * PiecesPerStep); i++)
        {
            Write(pieces[i]);
        }
    }

    private void Write(in Piece piece)
    {
        ref readonly var entry = ref _batching.AsSpan()[piece.Entry];
        var placed = entry.Placed;
        var (vertexCount, indexCount) = (placed.Mesh.Vertices.Length, placed.Mesh.Indices.Length);
        var vertices = _vertices.AsSpan().Slice(piece.FirstVertex, vertexCount);
        placed.WriteVertices(vertices, entry.Tint, entry.Glow);
        placed.WriteIndices(_indices.AsSpan().Slice(piece.FirstIndex, indexCount), piece.FirstVertex);
        if (entry.IsTwoSided)
        {
            var back = _vertices.AsSpan().Slice(piece.FirstVertex + vertexCount, vertexCount);
            vertices.CopyTo(back);
            foreach (ref var vertex in back)
            {
                vertex.Normal = -vertex.Normal;
            }

            placed.WriteIndices(_indices.AsSpan().Slice(piece.FirstIndex + indexCount, indexCount), piece.FirstVertex + vertexCount, reversed: true);
        }
    }

    /// <summary>What meshes must have in common to be drawn together.</summary>
    /// <param name="Hidden">The colour of their silhouette; clear for none.</param>
    public readonly record struct Look(Texture? Texture, Tier Tier, Color Hidden, Vector4 Plane, bool CastsMovingShadow);

    /// <summary>One draw call. A batch has no bounds.</summary>
    public readonly record struct Call(
        Look Look, GeometryBuffer<Vertex> Buffer, int First, int Count, Matrix4x4 Pose, Vector4 TintAndGlow, Bounds? Bounds)
    {
        /// <summary>The triangles that face the viewer, where they are known; otherwise all.</summary>
        public int FacingFirst { get; init; } = First;

        public int FacingCount { get; init; } = Count;

        public void Draw(ShaderProgram shader) => Draw(shader, First, Count);

        /// <summary>Draws only what faces the viewer, for passes that cull the back.</summary>
        public void DrawFacing(ShaderProgram shader) => Draw(shader, FacingFirst, FacingCount);

        private void Draw(ShaderProgram shader, int first, int count)
        {
            shader.Set("uModel", Pose);
            shader.Set("uTintAndGlow", TintAndGlow);
            Buffer.Draw(first, count);
        }
    }

    /// <summary>Where the vertices and indices of one entry go in the batch.</summary>
    private readonly record struct Piece(int Entry, int FirstVertex, int FirstIndex);

    /// <summary>Everything that the vertices of a small mesh are made from.</summary>
    private readonly record struct Entry(PlacedMesh Placed, Look Look, Color Tint, float Glow, bool IsTwoSided);
}
