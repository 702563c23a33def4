using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>A frame buffer and the textures it draws into. It owns those that it creates itself.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Gpu _gpu;
    private readonly List<uint> _ownTextures = [];
    private readonly List<DrawBufferMode> _drawBuffers = [];

    public RenderTarget(Gpu gpu, int width, int height)
        : this(gpu, width, height, gpu.Gl.GenFramebuffer())
    {
    }

    private RenderTarget(Gpu gpu, int width, int height, uint handle)
    {
        _gpu = gpu;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Handle = handle;
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    /// <summary>The first colour texture.</summary>
    public uint Color { get; private set; }

    public uint SecondColor { get; private set; }

    public uint Depth { get; private set; }

    /// <summary>The game's own textures begin with their top row; OpenGL's pictures begin with their bottom one.</summary>
    public bool IsTopDown { get; private set; }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    public static RenderTarget OfWindow(Gpu gpu, int width, int height) => new(gpu, width, height, 0);

    /// <summary>
    /// A target that the driver draws into, and samples, with the same machine code as one of the given size, in a few pixels:
    /// it compiles apart only for sides that are powers of two, and for formats, never for a size as such.
    /// </summary>
    public static RenderTarget StandIn(Gpu gpu, int width, int height) => new(gpu, StandInSide(width), StandInSide(height));

    /// <summary>The least side that is a power of two when the given one is, and not one when it is not; a target has at least one pixel.</summary>
    public static int StandInSide(int side) => BitOperations.IsPow2(Math.Max(1, side)) ? 1 : 3;

    public RenderTarget AddColor(bool smooth)
    {
        var texture = _gpu.CreateTexture(smooth);
        _gpu.SetPixels(Width, Height, default);
        _ownTextures.Add(texture);
        return ShareColor(texture);
    }

    public RenderTarget ShareColor(uint texture)
    {
        Attach(FramebufferAttachment.ColorAttachment0 + _drawBuffers.Count, texture);
        if (_drawBuffers.Count == 0)
        {
            Color = texture;
        }
        else
        {
            SecondColor = texture;
        }

        _drawBuffers.Add(DrawBufferMode.ColorAttachment0 + _drawBuffers.Count);
        _gpu.Gl.DrawBuffers([.. _drawBuffers]);
        _gpu.Gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        return this;
    }

    /// <summary>Draws into the first layer of an array texture.</summary>
    public RenderTarget ShareLayer(uint texture)
    {
        Use();
        _gpu.Gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0, 0);
        IsTopDown = true;
        return this;
    }

    /// <summary>Adds a depth texture; one <paramref name="forShadows"/> is sampled by comparison.</summary>
    public unsafe RenderTarget AddDepth(bool forShadows = false)
    {
        var texture = _gpu.CreateTexture(smooth: forShadows);
        var format = forShadows ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent32f;
        _gpu.Gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)Width, (uint)Height, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        _ownTextures.Add(texture);
        ShareDepth(texture);
        if (forShadows)
        {
            _gpu.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
            _gpu.Gl.DrawBuffer(DrawBufferMode.None);
            _gpu.Gl.ReadBuffer(ReadBufferMode.None);
        }

        return this;
    }

    public RenderTarget ShareDepth(uint texture)
    {
        Attach(FramebufferAttachment.DepthAttachment, texture);
        Depth = texture;
        return this;
    }

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Use()
    {
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gpu.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>The RGBA pixels in the order in which they are stored.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        Use();
        _gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteFramebuffer(Handle);
        _ownTextures.ForEach(_gpu.Gl.DeleteTexture);
    }

    private void Attach(FramebufferAttachment attachment, uint texture)
    {
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }
}
