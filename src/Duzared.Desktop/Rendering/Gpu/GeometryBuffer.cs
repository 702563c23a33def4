using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card, drawn whatever their vertices are made of.</summary>
internal abstract unsafe class GeometryBuffer : IDisposable
{
    private const int FewestRunsKept = 256;

    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;

    // The runs' counts and places as the driver takes them. They grow to the most runs that a call of this buffer has had
    // and are kept, so that no frame allocates for them however many runs are in view.
    private uint[] _runCounts = [];
    private nint[] _runOffsets = [];

    protected GeometryBuffer(Gpu gpu, int vertexSize, ReadOnlySpan<Attribute> layout)
    {
        Gpu = gpu;
        var gl = gpu.Gl;
        _vertexArray = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (var i = 0; i < layout.Length; i++)
        {
            var (count, offset, type, normalized) = layout[i];
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, count, type, normalized, (uint)vertexSize, (void*)offset);
        }
    }

    public int IndexCount { get; private set; }

    /// <summary>Floats that begin so many bytes into a vertex.</summary>
    public static Attribute Floats(int count, int offset) => new(count, offset, VertexAttribPointerType.Float);

    protected Gpu Gpu { get; }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
        {
            return;
        }

        Gpu.Gl.BindVertexArray(_vertexArray);
        Gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        Gpu.CountDraw(count / 3);
    }

    /// <summary>Draws runs of indices, each as its first index and count, in one call.</summary>
    public void Draw(ReadOnlySpan<(int First, int Count)> runs, int triangles)
    {
        if (runs.Length == 1)
        {
            Draw(runs[0].First, runs[0].Count);
            return;
        }

        if (runs.Length > _runCounts.Length)
        {
            var kept = Math.Max(FewestRunsKept, (int)BitOperations.RoundUpToPowerOf2((uint)runs.Length));
            (_runCounts, _runOffsets) = (new uint[kept], new nint[kept]);
        }

        var (counts, offsets) = (_runCounts, _runOffsets);
        for (var i = 0; i < runs.Length; i++)
        {
            (counts[i], offsets[i]) = ((uint)runs[i].Count, runs[i].First * sizeof(int));
        }

        Gpu.Gl.BindVertexArray(_vertexArray);
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
        {
            Gpu.Gl.MultiDrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset, (uint)runs.Length);
        }

        Gpu.CountDraw(triangles);
    }

    public void Dispose()
    {
        Gpu.Gl.DeleteVertexArray(_vertexArray);
        Gpu.Gl.DeleteBuffer(_vertices);
        Gpu.Gl.DeleteBuffer(_indices);
    }

    /// <summary>How one of a vertex's attributes is stored; whole numbers that are normalised reach the shader as -1 to 1.</summary>
    public readonly record struct Attribute(int Count, int Offset, VertexAttribPointerType Type, bool Normalized = false);

    protected void Upload<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where TVertex : unmanaged
    {
        Gpu.Gl.BindVertexArray(_vertexArray);
        Gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
    }
}
