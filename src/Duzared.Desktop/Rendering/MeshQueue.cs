using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>
/// Solid meshes waiting to be drawn. Large ones keep a buffer of their own; small ones, such as the parts of figures,
/// are moved into place on the processor and drawn together. Small scenery is kept so from frame to frame, and put
/// together again only when something in it changes.
/// </summary>
/// <param name="onlyDepth">
/// Its batches keep only where their corners lie, 12 bytes of a whole corner's 44, for a pass that draws nothing but depth:
/// the scenery's shadows come to some 60,000 corners, held twice, in the lists they are put together in and in the
/// driver's copy. Such a queue keeps no triangles apart for facing a viewer or a light.
/// </param>
internal sealed class MeshQueue(Gpu gpu, GpuStore store, bool onlyDepth = false) : ISharedWork
{
    private const int LargestBatchedVertexCount = 900;

    /// <summary>Small meshes are shared out among the helpers in runs of this many.</summary>
    private const int PiecesPerStep = 24;

    /// <summary>How far a triangle may face away and still be kept as facing, so that rounding never loses one.</summary>
    private const float Grazing = 0.02f;

    /// <summary>
    /// Steady scenery that may be cut away before the hero is batched a cell of ground at a time, with the box round
    /// each: only what stands near him is then drawn by the slower shader that cuts, and the rest nearest first.
    /// </summary>
    private const float ChunkSize = 5f;

    /// <summary>How far outside the view a run of triangles may reach and still be sent, so that rounding never loses one.</summary>
    private const float RunMargin = 0.01f;

    private static readonly Vector4 Untinted = new(Vector3.One, 0f);
    private static readonly Crew Helpers = Crew.ForThisMachine();

    private readonly List<Entry> _small = [];
    private readonly List<Look> _looks = [];
    private readonly List<Entry> _steady = [];
    private readonly List<Look> _steadyLooks = [];
    private readonly List<bool> _steadyChunked = [];
    private readonly List<int> _steadyGroupOf = [];
    private readonly Dictionary<(Look Look, Vector3 Chunk), int> _steadyGroups = new(GroupKeys.Instance);
    private readonly List<Entry> _steadyInBatch = [];
    private readonly List<Call> _steadyCalls = [];
    private readonly List<Call> _calls = [];
    private readonly List<Figure> _figures = [];
    private readonly List<Figure> _steadyFigures = [];
    private readonly List<int> _facingAt = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<int> _facingCounts = [];
    private readonly List<int> _lightFacingCounts = [];
    private readonly List<(int Call, Mesh Mesh)> _large = [];
    private readonly List<TriangleRun> _steadyRuns = [];
    private readonly List<(int First, int Count)> _steadyRunsOf = [];
    private readonly List<(int First, int Count)> _inView = [];
    private readonly Staging _batch = new(gpu, BufferUsageARB.StreamDraw, onlyDepth);
    private readonly Staging _steadyBatch = new(gpu, BufferUsageARB.StaticDraw, onlyDepth);
    private List<Entry> _batching = [];
    private Staging _writing = null!;
    private Viewpoint? _viewer;
    private Vector3? _light;
    private int _facingFrom;

    public ReadOnlySpan<Call> Calls => _calls.AsSpan();

    /// <summary>The boxes round what was added that casts a moving shadow.</summary>
    public List<Bounds> MovingCasters { get; } = [];

    public void Clear()
    {
        MovingCasters.Clear();
        _small.Clear();
        _looks.Clear();
        _steady.Clear();
        _calls.Clear();
        _figures.Clear();
        _large.Clear();
        _inView.Clear();
    }

    /// <param name="stand">Where on the ground, as x and z, stands the figure whose silhouette is drawn, if any.</param>
    /// <param name="isSteady">It is likely to be drawn just so in the next frame too.</param>
    public void Add(
        in PlacedMesh placed, bool castsMovingShadow = false, float glow = 0f, Tier tier = Tier.Rest, Color hidden = default,
        bool isSteady = false, Vector2 stand = default)
    {
        var material = placed.Material;
        if (castsMovingShadow)
        {
            MovingCasters.Add(placed.Bounds);
        }

        var look = new Look(
            material.Texture, material.SeeThrough ? Tier.Walls : tier, hidden, material.Plane, castsMovingShadow, material.OpensWhole,
            material.Sieves);
        var tint = placed.Tint * material.Tint;
        glow += material.IsLit ? material.Glow : MathF.Max(material.Glow, 1f);
        // A piece that opens whole is drawn by itself, so that its bounds decide for all of it.
        var isLarge = placed.Mesh.Vertices.Length > LargestBatchedVertexCount || material.OpensWhole;
        if (isLarge && !material.IsTwoSided && !placed.Pose.Mirrors())
        {
            var buffer = store.Meshes[placed.Mesh];
            var call = new Call(look, buffer, 0, buffer.IndexCount, placed.Pose, new Vector4(tint.Rgb(), glow), placed.Bounds);
            if (hidden.A > 0f)
            {
                _figures.Add(new Figure(stand, _calls.Count, 0, 0) { FacingFirst = call.First, FacingCount = call.Count });
                call = call with { Figures = _figures, FigureFirst = _figures.Count - 1, FigureCount = 1 };
            }

            _large.Add((_calls.Count, placed.Mesh));
            _calls.Add(call);
            return;
        }

        var entry = new Entry(placed, look, tint, glow, material.IsTwoSided, stand);
        (isSteady ? _steady : _small).Add(entry);
        if (!isSteady && !Holds(_looks, look))
        {
            _looks.Add(look);
        }
    }

    /// <summary>
    /// Batches the small meshes, on the processor alone. Call it once, after the last mesh is added. Given a viewer, and
    /// the direction of a light whose shadows are drawn, each batch of what moves also keeps apart the triangles that
    /// face each: culling them here is far cheaper than in a software renderer. What stands still, and the meshes drawn each
    /// by itself, are sent only in the runs of triangles that reach into the viewer's sight.
    /// </summary>
    public void Close(Viewpoint? viewer = null, Vector3? light = null)
    {
        if (!_steady.AsSpan().SequenceEqual(_steadyInBatch.AsSpan()))
        {
            _steadyInBatch.Clear();
            _steadyInBatch.AddRange(_steady);
            _steadyCalls.Clear();
            _steadyFigures.Clear();
            FindGroups(_steady);
            Batch(_steady, _steadyLooks, _steadyGroupOf, _steadyBatch, _steadyCalls, _steadyFigures, SteadyOrder, seen: null);
            FindSteadyRuns();
        }

        if (viewer is { Frustum: var sight })
        {
            foreach (var (index, mesh) in _large)
            {
                _calls[index] = InSight(_calls[index], mesh.Runs, _calls[index].Pose, sight);
            }

            for (var i = 0; i < _steadyCalls.Count; i++)
            {
                var (first, count) = _steadyRunsOf[i];
                _calls.Add(InSight(_steadyCalls[i], _steadyRuns.AsSpan().Slice(first, count), Matrix4x4.Identity, sight));
            }
        }
        else
        {
            _calls.AddRange(_steadyCalls);
        }

        _light = onlyDepth ? null : light;
        Batch(_small, _looks, groupOf: null, _batch, _calls, _figures, MovingOrder, seen: onlyDepth ? null : viewer);
    }

    /// <summary>
    /// A software renderer shades the corners of every triangle it is sent, and only then drops those that lie outside the
    /// picture: of the scenery that reaches into the hunt's view, half the triangles lie wholly outside it. So a call keeps
    /// only the runs of its triangles whose boxes reach into the view, in their order, which leaves the picture as it was.
    /// </summary>
    /// <param name="runs">The call's triangles, with their boxes where <paramref name="pose"/> puts them.</param>
    private Call InSight(in Call call, ReadOnlySpan<TriangleRun> runs, in Matrix4x4 pose, in Frustum sight)
    {
        var (first, end, indices) = (_inView.Count, -1, 0);
        var isMoved = !pose.IsIdentity;
        foreach (ref readonly var run in runs)
        {
            var box = isMoved ? run.Box.Transformed(pose) : run.Box;
            if (!sight.Touches(box.Center, box.Extents, RunMargin))
            {
                continue;
            }

            if (run.FirstIndex == end)
            {
                _inView[^1] = (_inView[^1].First, _inView[^1].Count + run.IndexCount);
            }
            else
            {
                _inView.Add((run.FirstIndex, run.IndexCount));
            }

            (end, indices) = (run.FirstIndex + run.IndexCount, indices + run.IndexCount);
        }

        var seen = _inView.Count - first;
        if (seen > 1 && indices < call.Count)
        {
            return call with { FacingFirst = _inView[first].First, FacingCount = indices, InView = _inView, InViewFirst = first, InViewCount = seen };
        }

        (int First, int Count) whole = seen == 1 ? _inView[first] : (call.First, indices);
        CollectionsMarshal.SetCount(_inView, first);
        return call with { FacingFirst = whole.First, FacingCount = whole.Count };
    }

    /// <summary>Keeps the runs of the steady batch's triangles, with their boxes in the world, a list for each of its calls.</summary>
    private void FindSteadyRuns()
    {
        _steadyRuns.Clear();
        _steadyRunsOf.Clear();
        var piece = 0;
        foreach (ref readonly var call in _steadyCalls.AsSpan())
        {
            var first = _steadyRuns.Count;
            for (; piece < _pieces.Count && _pieces[piece].FirstIndex < call.First + call.Count; piece++)
            {
                var (entry, _, from, count) = _pieces[piece];
                var placed = _steady[entry].Placed;
                if (_steady[entry].IsTwoSided)
                {
                    _steadyRuns.Add(new TriangleRun(from, count, placed.Bounds));
                    continue;
                }

                foreach (ref readonly var run in placed.Mesh.Runs)
                {
                    _steadyRuns.Add(run with { FirstIndex = from + run.FirstIndex, Box = run.Box.Transformed(placed.Pose) });
                }
            }

            _steadyRunsOf.Add((first, _steadyRuns.Count - first));
        }
    }

    /// <summary>Sends the batches to the graphics card. Call it after <see cref="Close"/>, before the first draw.</summary>
    public void Upload()
    {
        _steadyBatch.Upload();
        _batch.Upload();
    }

    private static bool Holds(List<Look> looks, Look look)
    {
        foreach (ref readonly var each in looks.AsSpan())
        {
            if (each.Equals(look))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sorts the steady entries into groups that are drawn together: one for each look, or look and chunk.</summary>
    private void FindGroups(List<Entry> entries)
    {
        _steadyLooks.Clear();
        _steadyChunked.Clear();
        _steadyGroupOf.Clear();
        _steadyGroups.Clear();
        foreach (ref readonly var entry in entries.AsSpan())
        {
            var isChunked = IsChunked(entry.Look);
            var chunk = isChunked ? Vector3.Round(entry.Placed.Bounds.Center.Flat() / ChunkSize) : Vector3.Zero;
            if (!_steadyGroups.TryGetValue((entry.Look, chunk), out var group))
            {
                group = _steadyLooks.Count;
                _steadyGroups.Add((entry.Look, chunk), group);
                _steadyLooks.Add(entry.Look);
                _steadyChunked.Add(isChunked);
            }

            _steadyGroupOf.Add(group);
        }
    }

    private static bool IsChunked(in Look look) => look.Tier == Tier.Walls;

    /// <summary>
    /// Puts the entries into one buffer, with a call for each look. Given a viewer, the triangles that face it follow
    /// all the others, gathered in the same order. Where a look has a silhouette, each figure's run of pieces is kept in
    /// <paramref name="figures"/> with where it stands, so that figures share a call in every pass but the silhouettes'.
    /// </summary>
    /// <param name="groupOf">The group of each entry, as an index into <paramref name="looks"/>; without it, an entry goes with its look.</param>
    private void Batch(
        List<Entry> entries, List<Look> looks, List<int>? groupOf, Staging batch, List<Call> calls, List<Figure> figures, int order,
        Viewpoint? seen)
    {
        var firstCall = calls.Count;
        _pieces.Clear();
        var (vertexCount, indexCount) = (0, 0);
        for (var group = 0; group < looks.Count; group++)
        {
            var look = looks[group];
            var (first, firstFigure) = (indexCount, figures.Count);
            var box = Bounds.Empty;
            for (var i = 0; i < entries.Count; i++)
            {
                ref readonly var entry = ref entries.AsSpan()[i];
                if (groupOf is null ? entry.Look == look : groupOf[i] == group)
                {
                    if (groupOf is not null && _steadyChunked[group])
                    {
                        box = box.Including(entry.Placed.Bounds);
                    }

                    var sides = entry.IsTwoSided ? 2 : 1;
                    var count = sides * entry.Placed.Mesh.Indices.Length;
                    _pieces.Add(new Piece(i, vertexCount, indexCount, count));
                    if (look.Hidden.A > 0f)
                    {
                        AddToFigure(figures, firstFigure, order + i, entry.Stand, count);
                    }

                    vertexCount += sides * entry.Placed.Mesh.Vertices.Length;
                    indexCount += count;
                }
            }

            var isChunk = groupOf is not null && _steadyChunked[group];
            calls.Add(new Call(look, batch.Buffer, first, indexCount - first, Matrix4x4.Identity, Untinted, isChunk ? box : null)
            {
                IsBatch = true,
                Figures = figures,
                FigureFirst = firstFigure,
                FigureCount = figures.Count - firstFigure,
            });
        }

        // Each piece leaves the triangles that face the viewer, and then those that face the light, at the same place
        // in a second and a third run of indices.
        batch.Fit(vertexCount, seen is null ? indexCount : 3 * indexCount);
        CollectionsMarshal.SetCount(_facingCounts, _pieces.Count);
        CollectionsMarshal.SetCount(_lightFacingCounts, _pieces.Count);
        (_batching, _writing, _viewer, _facingFrom) = (entries, batch, seen, indexCount);
        Helpers.Run((_pieces.Count + PiecesPerStep - 1) / PiecesPerStep, this);
        if (seen is not null)
        {
            GatherFacing(calls, firstCall, indexCount);
        }

        batch.IsUploaded = false;
    }

    /// <summary>
    /// Adds the last piece to the run of its figure's pieces, where it follows on, or begins a run of its own. Each run
    /// is ordered as the figure's first piece of that look was added, as the silhouettes were drawn one call each.
    /// </summary>
    private void AddToFigure(List<Figure> figures, int firstFigure, int order, Vector2 stand, int indexCount)
    {
        var piece = _pieces.Count - 1;
        if (figures.Count > firstFigure && figures[^1] is var last && last.Stand == stand && last.FirstPiece + last.PieceCount == piece)
        {
            figures[^1] = last with { PieceCount = last.PieceCount + 1, FacingCount = last.FacingCount + indexCount };
            return;
        }

        for (var i = firstFigure; i < figures.Count; i++)
        {
            if (figures[i].Stand == stand)
            {
                order = figures[i].Order;
                break;
            }
        }

        figures.Add(new Figure(stand, order, piece, 1) { FacingFirst = _pieces[piece].FirstIndex, FacingCount = indexCount });
    }

    /// <summary>Closes the gaps between the pieces' facing triangles, so that each call's lie together.</summary>
    private void GatherFacing(List<Call> calls, int firstCall, int indexCount)
    {
        var end = indexCount;
        CollectionsMarshal.SetCount(_facingAt, _pieces.Count);
        for (var i = firstCall; i < calls.Count; i++)
        {
            var (first, count) = Gather(calls[i], indexCount, _facingCounts, ref end, _facingAt);
            calls[i] = calls[i] with { FacingFirst = first, FacingCount = count };
            foreach (ref var figure in calls[i].FiguresOf)
            {
                figure = figure with { FacingFirst = _facingAt[figure.FirstPiece], FacingCount = 0 };
                for (var piece = figure.FirstPiece; piece < figure.FirstPiece + figure.PieceCount; piece++)
                {
                    figure = figure with { FacingCount = figure.FacingCount + _facingCounts[piece] };
                }
            }
        }

        for (var i = firstCall; _light is not null && i < calls.Count; i++)
        {
            var (first, count) = Gather(calls[i], 2 * indexCount, _lightFacingCounts, ref end, at: null);
            calls[i] = calls[i] with { LitFirst = first, LitCount = count };
        }

        CollectionsMarshal.SetCount(_writing.Indices, end);
    }

    /// <summary>Moves a call's pieces' kept triangles, which lie from <paramref name="keptFrom"/> on, up to the end.</summary>
    /// <param name="at">Where each piece's kept triangles are moved to, if wanted.</param>
    private (int First, int Count) Gather(in Call call, int keptFrom, List<int> keptCounts, ref int end, List<int>? at)
    {
        var indices = _writing.Indices.AsSpan();
        var first = end;
        for (var piece = 0; piece < _pieces.Count; piece++)
        {
            var from = _pieces[piece].FirstIndex;
            if (from >= call.First && from < call.First + call.Count)
            {
                if (at is not null)
                {
                    at[piece] = end;
                }

                indices.Slice(keptFrom + from, keptCounts[piece]).CopyTo(indices[end..]);
                end += keptCounts[piece];
            }
        }

        return (first, end - first);
    }

    void ISharedWork.Do(int step)
    {
        for (var i = step * PiecesPerStep; i < Math.Min(_pieces.Count, (step + 1) * PiecesPerStep); i++)
        {
            Write(i);
        }
    }

    private void Write(int pieceIndex)
    {
        var piece = _pieces[pieceIndex];
        ref readonly var entry = ref _batching.AsSpan()[piece.Entry];
        var placed = entry.Placed;
        var (vertexCount, indexCount) = (placed.Mesh.Vertices.Length, placed.Mesh.Indices.Length);
        var indices = _writing.Indices.AsSpan().Slice(piece.FirstIndex, piece.IndexCount);
        placed.WriteIndices(indices, piece.FirstVertex);
        if (onlyDepth)
        {
            var points = _writing.Points.AsSpan().Slice(piece.FirstVertex, vertexCount);
            placed.WritePoints(points);
            if (entry.IsTwoSided)
            {
                points.CopyTo(_writing.Points.AsSpan()[(piece.FirstVertex + vertexCount)..]);
                placed.WriteIndices(indices[indexCount..], piece.FirstVertex + vertexCount, reversed: true);
            }

            return;
        }

        var vertices = _writing.Vertices.AsSpan().Slice(piece.FirstVertex, vertexCount);
        placed.WriteVertices(vertices, entry.Tint, entry.Glow);
        if (entry.IsTwoSided)
        {
            var back = _writing.Vertices.AsSpan().Slice(piece.FirstVertex + vertexCount, vertexCount);
            vertices.CopyTo(back);
            foreach (ref var vertex in back)
            {
                vertex.Normal = -vertex.Normal;
            }

            placed.WriteIndices(indices[indexCount..], piece.FirstVertex + vertexCount, reversed: true);
        }

        if (_viewer is { } viewer)
        {
            var kept = _writing.Indices.AsSpan().Slice(_facingFrom + piece.FirstIndex, piece.IndexCount);
            _facingCounts[pieceIndex] = KeepFacing(indices, kept, viewer.Forward, viewer.IsOrthographic ? null : viewer.Position);
            kept = _writing.Indices.AsSpan().Slice(2 * _facingFrom + piece.FirstIndex, piece.IndexCount);
            _lightFacingCounts[pieceIndex] = _light is { } light ? KeepFacing(indices, kept, light, from: null) : 0;
        }
    }

    /// <summary>
    /// Copies the triangles that face someone looking along a direction, or from a point, and returns the number of
    /// indices copied. Those seen almost edge on are kept too, so that rounding never loses one.
    /// </summary>
    private int KeepFacing(ReadOnlySpan<int> indices, Span<int> kept, Vector3 along, Vector3? from)
    {
        var vertices = _writing.Vertices.AsSpan();
        var count = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var front = Vector3.Cross(vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner);
            var look = from is { } eye ? Vector3.Normalize(corner - eye) : along;
            var facing = Vector3.Dot(front, look);
            if (facing < 0f || facing * facing < Grazing * Grazing * front.LengthSquared())
            {
                indices.Slice(i, 3).CopyTo(kept[count..]);
                count += 3;
            }
        }

        return count;
    }

    /// <summary>What meshes must have in common to be drawn together.</summary>
    /// <param name="Hidden">The colour of their silhouette; clear for none.</param>
    public readonly record struct Look(
        Texture? Texture, Tier Tier, Color Hidden, Vector4 Plane, bool CastsMovingShadow, bool OpensWhole = false, bool Sieves = false)
    {
        // Written out: the compiler's own compare each member through the runtime's generic comparers, which are not
        // compiled ahead and held up the first picture while they were.
        public bool Equals(Look other) =>
            ReferenceEquals(Texture, other.Texture) && Tier == other.Tier && Hidden.R.Equals(other.Hidden.R) && Hidden.G.Equals(other.Hidden.G) &&
            Hidden.B.Equals(other.Hidden.B) && Hidden.A.Equals(other.Hidden.A) && Plane.Equals(other.Plane) &&
            CastsMovingShadow == other.CastsMovingShadow && OpensWhole == other.OpensWhole && Sieves == other.Sieves;

        public override int GetHashCode()
        {
            var hash = (RuntimeHelpers.GetHashCode(Texture) * 31) + (int)Tier;
            hash = (hash * 31) + Hidden.R.GetHashCode();
            hash = (hash * 31) + Hidden.G.GetHashCode();
            hash = (hash * 31) + Hidden.B.GetHashCode();
            hash = (hash * 31) + Hidden.A.GetHashCode();
            hash = (hash * 31) + Plane.GetHashCode();
            return (hash * 8) + (CastsMovingShadow ? 4 : 0) + (OpensWhole ? 2 : 0) + (Sieves ? 1 : 0);
        }
    }

    /// <summary>Compares a look and chunk without the runtime's generic comparers, as <see cref="Look"/> does.</summary>
    private sealed class GroupKeys : IEqualityComparer<(Look Look, Vector3 Chunk)>
    {
        public static readonly GroupKeys Instance = new();

        public bool Equals((Look Look, Vector3 Chunk) a, (Look Look, Vector3 Chunk) b) => a.Chunk == b.Chunk && a.Look.Equals(b.Look);

        public int GetHashCode((Look Look, Vector3 Chunk) key) => (key.Look.GetHashCode() * 31) + key.Chunk.GetHashCode();
    }

    /// <summary>One draw call. A batch has no bounds, unless it is one chunk of scenery.</summary>
    public readonly record struct Call(
        Look Look, GeometryBuffer Buffer, int First, int Count, Matrix4x4 Pose, Vector4 TintAndGlow, Bounds? Bounds)
    {
        /// <summary>
        /// The triangles that face the viewer, where they are known; otherwise all. Of steady scenery and meshes drawn each
        /// by itself, only those in the runs that reach into the view, and the count is theirs.
        /// </summary>
        public int FacingFirst { get; init; } = First;

        public int FacingCount { get; init; } = Count;

        /// <summary>Where the view sees only some runs of the call's triangles apart from each other, those runs, from <see cref="InViewFirst"/> on.</summary>
        public List<(int First, int Count)>? InView { get; init; }

        public int InViewFirst { get; init; }

        public int InViewCount { get; init; }

        /// <summary>The triangles that face the light whose shadows are drawn, where they are known; otherwise all.</summary>
        public int LitFirst { get; init; } = First;

        public int LitCount { get; init; } = Count;

        /// <summary>It draws many meshes together, moved into place on the processor. Its bounds, if any, are a chunk's.</summary>
        public bool IsBatch { get; init; }

        /// <summary>The figures with a silhouette in the call, from <see cref="FigureFirst"/> on, each with its triangles.</summary>
        public List<Figure>? Figures { get; init; }

        public int FigureFirst { get; init; }

        public int FigureCount { get; init; }

        public Span<Figure> FiguresOf => Figures is null ? [] : Figures.AsSpan().Slice(FigureFirst, FigureCount);

        /// <summary>Draws some of the triangles, such as one figure's of a batch.</summary>
        public void DrawPart(ShaderProgram shader, int first, int count) => Draw(shader, first, count);

        public void Draw(ShaderProgram shader) => Draw(shader, First, Count);

        /// <summary>Draws only what faces the viewer and reaches into its view, for passes that cull the back.</summary>
        public void DrawFacing(ShaderProgram shader)
        {
            if (InView is null)
            {
                Draw(shader, FacingFirst, FacingCount);
                return;
            }

            shader.Set("uModel", Pose);
            shader.Set("uTintAndGlow", TintAndGlow);
            Buffer.Draw(InView.AsSpan().Slice(InViewFirst, InViewCount), FacingCount / 3);
        }

        /// <summary>Draws only what faces the light, for the shadows.</summary>
        public void DrawLit(ShaderProgram shader) => Draw(shader, LitFirst, LitCount);

        private void Draw(ShaderProgram shader, int first, int count)
        {
            shader.Set("uModel", Pose);
            shader.Set("uTintAndGlow", TintAndGlow);
            Buffer.Draw(first, count);
        }
    }

    /// <summary>
    /// A batch as it is put together on the processor, and the buffer that it is then sent to. Both batches are put
    /// together before either is sent, so each keeps lists of its own. One for depth alone keeps only its corners' places.
    /// </summary>
    private sealed class Staging(Gpu gpu, BufferUsageARB usage, bool onlyDepth)
    {
        /// <summary>A list that must grow takes this share of its new length to spare, and no more.</summary>
        private const int SpareShare = 4;

        private readonly GeometryBuffer<Vertex>? _vertexBuffer = onlyDepth ? null : GpuStore.NewMeshBuffer(gpu);
        private readonly GeometryBuffer<Vector3>? _pointBuffer = onlyDepth ? new(gpu, 3) : null;

        public List<Vertex> Vertices { get; } = [];

        /// <summary>Where the corners lie, in place of the vertices, for depth alone.</summary>
        public List<Vector3> Points { get; } = [];

        public List<int> Indices { get; } = [];

        public GeometryBuffer Buffer => (GeometryBuffer?)_vertexBuffer ?? _pointBuffer!;

        public bool IsUploaded { get; set; } = true;

        /// <summary>
        /// Makes the lists this long. They grow to what the busiest batch so far needs and a little more, rather than
        /// doubling: a crowd's batch that just passes a size would otherwise hold twice what it uses.
        /// </summary>
        public void Fit(int vertexCount, int indexCount)
        {
            if (onlyDepth)
            {
                Grow(Points, vertexCount);
                CollectionsMarshal.SetCount(Points, vertexCount);
            }
            else
            {
                Grow(Vertices, vertexCount);
                CollectionsMarshal.SetCount(Vertices, vertexCount);
            }

            Grow(Indices, indexCount);
            CollectionsMarshal.SetCount(Indices, indexCount);
        }

        public void Upload()
        {
            if (!IsUploaded)
            {
                _vertexBuffer?.Upload(Vertices.AsSpan(), Indices.AsSpan(), usage);
                _pointBuffer?.Upload(Points.AsSpan(), Indices.AsSpan(), usage);
                IsUploaded = true;
            }
        }

        private static void Grow<T>(List<T> list, int count)
        {
            if (list.Capacity < count)
            {
                list.Capacity = count + (count / SpareShare);
            }
        }
    }

    /// <summary>
    /// A run of one figure's pieces in a call, which its silhouette is drawn from: where it stands, where it comes in the
    /// order that silhouettes are drawn in, and its triangles that face the viewer, or all where those are not known.
    /// </summary>
    public readonly record struct Figure(Vector2 Stand, int Order, int FirstPiece, int PieceCount)
    {
        public int FacingFirst { get; init; }

        public int FacingCount { get; init; }
    }

    /// <summary>Where the silhouettes of a batch come in their order: after those of the meshes drawn each by itself.</summary>
    private const int SteadyOrder = 1 << 24;

    private const int MovingOrder = 2 << 24;

    /// <summary>Where the vertices and indices of one entry go in the batch.</summary>
    private readonly record struct Piece(int Entry, int FirstVertex, int FirstIndex, int IndexCount);

    /// <summary>Everything that the vertices of a small mesh are made from.</summary>
    /// <param name="Stand">Where on the ground the figure stands, for its silhouette.</param>
    private readonly record struct Entry(PlacedMesh Placed, Look Look, Color Tint, float Glow, bool IsTwoSided, Vector2 Stand);
}
