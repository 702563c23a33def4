using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Draws the interface's quads over the finished view.</summary>
internal sealed class UiPass(Gpu gpu, GpuStore store)
{
    private const int IndicesPerQuad = 6;

    private readonly ShaderProgram _shader = new(gpu, "ui.vert", "ui.frag");
    private readonly GeometryBuffer<UiVertex> _buffer = NewBuffer(gpu);
    private readonly List<int> _indices = [];

    /// <summary>The shader as the pass draws with it, over each kind of output, for <see cref="ShaderRehearsal"/>.</summary>
    public ShaderRehearsal.Part Rehearsal => new(_shader, stage =>
    {
        using var quad = NewBuffer(stage.Gpu);
        quad.Upload(new UiVertex[3], [0, 1, 2]);
        foreach (var output in (RenderTarget[])[stage.Picture, stage.Window])
        {
            output.Use();
            stage.Gpu.Gl.Viewport(0, 0, 1, 1);
            gpu.SetState(blend: true);
            gpu.Gl.Enable(EnableCap.ScissorTest);
            _shader.Use();
            foreach (var texture in stage.InterfaceTextures)
            {
                texture.Bind();
                quad.Draw();
            }

            gpu.Gl.Disable(EnableCap.ScissorTest);
        }
    });

    private static GeometryBuffer<UiVertex> NewBuffer(Gpu gpu) => new(gpu, 2, 2, 4);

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
