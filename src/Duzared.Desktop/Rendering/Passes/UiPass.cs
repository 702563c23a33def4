using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Draws the interface's quads over the finished view.</summary>
internal sealed class UiPass(Gpu gpu, GpuStore store)
{
    private const int IndicesPerQuad = 6;

    private readonly ShaderProgram _shader = new(gpu, "ui.vert", "ui.frag");
    private readonly GeometryBuffer<UiVertex> _buffer = new(gpu, 2, 2, 4);
    private readonly List<int> _indices = [];

    public void Draw(UiDrawList list, RenderTarget output)
    {
        var quads = list.Vertices.Length / 4;
        for (var first = _indices.Count / IndicesPerQuad * 4; first < list.Vertices.Length; first += 4)
        {
            _indices.AddAll(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        output.Use();
        gpu.SetState(blend: true);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        _shader.Use();
        _shader.Set("uTexel", output.Texel);
        _buffer.Upload(list.Vertices, _indices.AsSpan()[..(quads * IndicesPerQuad)]);
        var whole = new Vector4(output.Width, output.Height, output.Width, output.Height);
        foreach (ref readonly var batch in list.Batches)
        {
            var clip = Vector4.Round(Vector4.Clamp(batch.Clip, Vector4.Zero, whole));
            if (clip.Z > clip.X && clip.W > clip.Y && store.IsReady(batch.Texture))
            {
                gpu.Gl.Scissor((int)clip.X, output.Height - (int)clip.W, (uint)(clip.Z - clip.X), (uint)(clip.W - clip.Y));
                store.Bind(batch.Texture);
                _shader.Set("uGrey", batch.Greyed ? 1f : 0f);
                _buffer.Draw(batch.FirstQuad * IndicesPerQuad, batch.QuadCount * IndicesPerQuad);
            }
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
    }
}
