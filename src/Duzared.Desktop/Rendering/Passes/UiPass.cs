using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>Draws the interface's quads over the finished view.</summary>
internal sealed class UiPass(Gpu gpu, GpuStore store)
{
    private const int IndicesPerQuad = 6;

    private readonly ShaderProgram _shader = new(gpu, "ui.vert", "ui.frag");
    private readonly GeometryBuffer<UiVertex> _buffer = NewBuffer(gpu);
    private readonly List<int> _indices = [];

    /// <summary>
    /// The shader as the pass draws with it, over each kind of texture, for <see cref="ShaderRehearsal"/>: the painted
    /// pictures, and icons of the given pictures' sizes, which the menu's first picture does not show. The window's
    /// context finds none of what a helper compiled for them, even by a copy of the program, but draws this part too:
    /// after an install, each screen that first showed an icon of another kind had spent some 25 ms of the window's
    /// thread compiling. The driver compiles apart for the window and for a picture in memory, and the interface is drawn
    /// into only one of them, the window's picture <paramref name="inMemory"/> or the window itself: drawn over both,
    /// this part held up the window's thread at its first picture for the half of it that it never used.
    /// </summary>
    public ShaderRehearsal.Part Rehearsal(IReadOnlyList<(int Width, int Height)> icons, bool inMemory) => new(_shader, stage =>
    {
        using var quad = NewBuffer(stage.Gpu);
        quad.Upload(new UiVertex[3], [0, 1, 2]);

        // Made before any output is bound, since making one binds framebuffers of its own.
        var iconTextures = icons.Select(stage.IconOf).ToList();
        (inMemory ? stage.Picture : stage.Window).Use();
        stage.Gpu.Gl.Viewport(0, 0, 1, 1);
        gpu.SetState(blend: true);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        _shader.Use();
        foreach (var texture in stage.InterfaceTextures.Concat(iconTextures))
        {
            texture.Bind();
            quad.Draw();
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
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

        // What lies under a screen's opaque backdrop would only be painted over, and a software driver fills in every pixel of it.
        var seenFrom = Math.Max(0, LastCover(list, output));
        foreach (ref readonly var batch in list.Batches)
        {
            var first = Math.Max(batch.FirstQuad, seenFrom);
            var count = batch.FirstQuad + batch.QuadCount - first;
            var clip = Vector4.Round(Vector4.Clamp(batch.Clip, Vector4.Zero, whole));
            if (count > 0 && clip.Z > clip.X && clip.W > clip.Y && store.IsReady(batch.Texture))
            {
                gpu.Gl.Scissor((int)clip.X, output.Height - (int)clip.W, (uint)(clip.Z - clip.X), (uint)(clip.W - clip.Y));
                store.Bind(batch.Texture);
                _shader.Set("uGrey", batch.Greyed ? 1f : 0f);
                _buffer.Draw(first * IndicesPerQuad, count * IndicesPerQuad);
            }
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The last quad that lets nothing through and covers the whole output, or -1. Nothing drawn before it shows.</summary>
    public int LastCover(UiDrawList list, RenderTarget output)
    {
        var vertices = list.Vertices;
        var cover = -1;
        foreach (ref readonly var batch in list.Batches)
        {
            var clip = batch.Clip;
            if (clip.X > 0f || clip.Y > 0f || clip.Z < output.Width || clip.W < output.Height)
            {
                continue;
            }

            for (var quad = batch.FirstQuad + batch.QuadCount - 1; quad >= batch.FirstQuad; quad--)
            {
                if (Covers(vertices.Slice(quad * 4, 4), output))
                {
                    cover = IsOpaque(batch.Texture) ? quad : cover;
                    break;
                }
            }
        }

        return cover;
    }

    /// <summary>
    /// The largest upright quad that lets nothing through, as shares of the output from its bottom left (left, bottom, right,
    /// top), or zero if there is none. Nothing of the view shows under it.
    /// </summary>
    public Vector4 LargestOpaque(UiDrawList list, RenderTarget output)
    {
        var vertices = list.Vertices;
        var whole = new Vector4(output.Width, output.Height, output.Width, output.Height);
        var (largest, largestArea) = (Vector4.Zero, 0f);
        foreach (ref readonly var batch in list.Batches)
        {
            // A texture not yet on the card is left to a later frame: a page of letters may still be being painted.
            var texture = batch.Texture ?? GpuStore.White;
            if (!store.Textures.Holds(texture) || !IsOpaque(texture))
            {
                continue;
            }

            var clip = Vector4.Clamp(batch.Clip, Vector4.Zero, whole);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * 4, 4);
                if (!IsUprightAndOpaque(corners))
                {
                    continue;
                }

                var (topLeft, bottomRight) = (Vector2.Max(corners[0].Position, new Vector2(clip.X, clip.Y)), Vector2.Min(corners[2].Position, new Vector2(clip.Z, clip.W)));
                var size = bottomRight - topLeft;
                if (size.X > 0f && size.Y > 0f && size.X * size.Y > largestArea)
                {
                    (largest, largestArea) = (new Vector4(topLeft.X, output.Height - bottomRight.Y, bottomRight.X, output.Height - topLeft.Y), size.X * size.Y);
                }
            }
        }

        return largest / whole;
    }

    private bool IsOpaque(Texture? texture) => texture is not IconTexture && store.Textures[texture ?? GpuStore.White].IsOpaque;

    /// <summary>Whether an upright quad in full colour reaches past every edge of the output.</summary>
    private static bool Covers(ReadOnlySpan<UiVertex> corners, RenderTarget output)
    {
        var (topLeft, bottomRight) = (corners[0].Position, corners[2].Position);
        return IsUprightAndOpaque(corners) && topLeft.X <= 0f && topLeft.Y <= 0f && bottomRight.X >= output.Width && bottomRight.Y >= output.Height;
    }

    /// <summary>Whether a quad stands upright, its first corner at the top left, in full colour.</summary>
    private static bool IsUprightAndOpaque(ReadOnlySpan<UiVertex> corners)
    {
        var (topLeft, bottomRight) = (corners[0].Position, corners[2].Position);
        var isUpright = corners[1].Position == new Vector2(bottomRight.X, topLeft.Y) && corners[3].Position == new Vector2(topLeft.X, bottomRight.Y);
        if (!isUpright || bottomRight.X <= topLeft.X || bottomRight.Y <= topLeft.Y)
        {
            return false;
        }

        foreach (ref readonly var corner in corners)
        {
            if (corner.Color.A < 1f)
            {
                return false;
            }
        }

        return true;
    }
}
