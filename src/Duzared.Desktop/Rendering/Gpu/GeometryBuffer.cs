using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card, for a vertex type made only of floats.</summary>
internal sealed unsafe class GeometryBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly Gpu _gpu;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <summary><paramref name="layout"/> gives the number of floats in each attribute, in order.</summary>
    public GeometryBuffer(Gpu gpu, params ReadOnlySpan<int> layout)
    {
        _gpu = gpu;
        var gl = gpu.Gl;
        _vertexArray = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var offset = 0;
        for (var attribute = 0; attribute < layout.Length; attribute++)
        {
            gl.EnableVertexAttribArray((uint)attribute);
            gl.VertexAttribPointer(
                (uint)attribute, layout[attribute], VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), (void*)offset);
            offset += layout[attribute] * sizeof(float);
        }
    }

    public int IndexCount { get; private set; }

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        _gpu.Gl.BindVertexArray(_vertexArray);
        _gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
        {
            return;
        }

        _gpu.Gl.BindVertexArray(_vertexArray);
        _gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        _gpu.CountDraw(count / 3);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_vertexArray);
        _gpu.Gl.DeleteBuffer(_vertices);
        _gpu.Gl.DeleteBuffer(_indices);
    }
}
