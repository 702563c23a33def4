using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>The OpenGL context, the few state changes that all passes share, and the count of what was drawn.</summary>
internal sealed class Gpu(GL gl)
{
    private readonly uint _emptyVertexArray = gl.GenVertexArray();

    public GL Gl => gl;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>The pixels of the view that were lit and finished, each as often as it was.</summary>
    public long ShadedPixels { get; private set; }

    public void ResetCounts() => SetCounts(0, 0, 0);

    public void SetCounts(int drawCalls, int triangles, long shadedPixels) =>
        (DrawCalls, Triangles, ShadedPixels) = (drawCalls, triangles, shadedPixels);

    public void CountShaded(PixelArea area) => ShadedPixels += (long)(area.Right - area.Left) * (area.Top - area.Bottom);

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void Bind(int unit, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    /// <summary>Sets depth testing, depth writing, back-face culling and premultiplied blending in one go.</summary>
    public void SetState(bool depthTest = false, bool depthWrite = false, bool cull = false, bool blend = false)
    {
        Switch(EnableCap.DepthTest, depthTest);
        Switch(EnableCap.CullFace, cull);
        Switch(EnableCap.Blend, blend);
        gl.DepthMask(depthWrite);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Clear(ClearBufferMask buffers, Color color = default)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(buffers);
    }

    /// <summary>Runs the current shader over the whole viewport.</summary>
    public void FillViewport()
    {
        gl.BindVertexArray(_emptyVertexArray);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        CountDraw(2);
    }

    /// <summary>Creates a texture and leaves it bound to unit 0.</summary>
    public uint CreateTexture(bool smooth, bool repeat = false)
    {
        var texture = gl.GenTexture();
        Bind(0, texture);
        SetTextureOption(TextureParameterName.TextureMinFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
        SetTextureOption(TextureParameterName.TextureMagFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
        SetTextureOption(TextureParameterName.TextureWrapS, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        SetTextureOption(TextureParameterName.TextureWrapT, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTextureOption(TextureParameterName option, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, option, (int)value);

    /// <summary>Gives the bound texture RGBA pixels, or with an empty span just the room for them.</summary>
    public unsafe void SetPixels(int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        }
    }
}
