using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card, for one type of vertex.</summary>
internal sealed unsafe class GeometryBuffer<TVertex> : GeometryBuffer
    where TVertex : unmanaged
{
    public GeometryBuffer(Gpu gpu, ReadOnlySpan<Attribute> layout)
        : base(gpu, sizeof(TVertex), layout)
    {
    }

    /// <summary>For a vertex made only of floats: <paramref name="floats"/> gives the number in each attribute, in order.</summary>
    public GeometryBuffer(Gpu gpu, params ReadOnlySpan<int> floats)
        : base(gpu, sizeof(TVertex), FloatLayout(floats))
    {
    }

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StreamDraw) =>
        Upload<TVertex>(vertices, indices, usage);

    private static Attribute[] FloatLayout(ReadOnlySpan<int> floats)
    {
        var (layout, offset) = (new Attribute[floats.Length], 0);
        for (var i = 0; i < floats.Length; i++)
        {
            layout[i] = Floats(floats[i], offset);
            offset += floats[i] * sizeof(float);
        }

        return layout;
    }
}
