using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>A <see cref="Texture"/> on the graphics card: always an array of layers, with premultiplied alpha.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Kind = TextureTarget.Texture2DArray;

    private const int StripBytes = 1 << 18;

    /// <summary>
    /// Pixels are premultiplied and handed over a strip at a time, which takes little room. The helpers that compile
    /// shaders ahead make textures too, so each thread has its own strip.
    /// </summary>
    [ThreadStatic]
    private static byte[]? _strip;

    private readonly Gpu _gpu;
    private readonly Texture _source;
    private readonly uint _handle;
    private readonly bool _hasMipmaps;
    private readonly bool _isBlank;
    private RenderTarget? _target;
    private int _sharpness = 1;

    /// <param name="mipmapped">Whether it has smaller copies for the distance; by default as <see cref="IsMipmapped"/> says.</param>
    /// <param name="blank">
    /// Whether nothing ever looks at its pixels: its smaller copies are then given their room and left as they are, not
    /// made by the driver.
    /// </param>
    public GpuTexture(Gpu gpu, Texture source, bool? mipmapped = null, bool blank = false)
    {
        (_gpu, _source, _handle, _isBlank) = (gpu, source, gpu.Gl.GenTexture(), blank);
        _hasMipmaps = mipmapped ?? IsMipmapped(source);
        gpu.Bind(0, _handle, Kind);
        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gpu.Gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)(_hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gpu.Gl.TexParameter(Kind, TextureParameterName.TextureWrapS, wrap);
        gpu.Gl.TexParameter(Kind, TextureParameterName.TextureWrapT, wrap);
        gpu.Gl.TexParameter(Kind, TextureParameterName.TextureLodBias, source is IconTexture ? -0.4f : 0f);
        UploadAll();
    }

    /// <summary>The interface paints its own pictures at the size they are shown; everything else may be seen from afar.</summary>
    public static bool IsMipmapped(Texture source) =>
        source.Repeats || source.Layers > 1 || source is IconTexture || source == ParticleAtlas.Sheet;

    /// <summary>For drawing into the texture. Call <see cref="MarkDrawn"/> afterwards.</summary>
    public RenderTarget Target
    {
        get
        {
            IsOpaque = false;
            return _target ??= new RenderTarget(_gpu, Width, Height).ShareLayer(_handle);
        }
    }

    public bool AwaitsDrawing => _target is null;

    /// <summary>The size that a picture drawn into it has.</summary>
    public (int Width, int Height) Pixels => (Width, Height);

    /// <summary>Whether every pixel is fully opaque, as last handed over; never for a texture that is drawn into.</summary>
    public bool IsOpaque { get; private set; }

    private int Width => _source.Width * _sharpness;

    private int Height => _source.Height * _sharpness;

    /// <summary>Gives a texture that is drawn into this many pixels, each way, for one of its own. A change empties it.</summary>
    public void SetSharpness(int sharpness)
    {
        if (sharpness != _sharpness)
        {
            _target?.Dispose();
            (_sharpness, _target, IsOpaque) = (sharpness, null, false);
            _gpu.Bind(0, _handle, Kind);
            MakeRoom();
        }
    }

    /// <summary>A picture is drawn into it, and its smaller copies are yet to be made: <see cref="MarkDrawn"/> makes them.</summary>
    public bool AwaitsMipmaps { get; private set; }

    public void MarkDrawn()
    {
        AwaitsMipmaps = false;
        _gpu.Bind(0, _handle, Kind);
        RefreshMipmaps();
    }

    /// <summary>
    /// Leaves the smaller copies to a later <see cref="MarkDrawn"/>: made from a picture just sent, they wait until a
    /// software driver has filled it in.
    /// </summary>
    public void MarkDrawnLater() => AwaitsMipmaps = true;

    /// <summary>Binds the texture to unit 0, with its latest pixels.</summary>
    public void Bind()
    {
        _gpu.Bind(0, _handle, Kind);
        if (_source.TakeEditedRows() is var (from, to))
        {
            IsOpaque &= UploadRows(layer: 0, from, to);
            RefreshMipmaps();
        }
    }

    public void Dispose()
    {
        _target?.Dispose();
        _gpu.Gl.DeleteTexture(_handle);
    }

    /// <returns>Whether every pixel was opaque.</returns>
    private static bool Premultiply(Span<byte> pixels)
    {
        var opaque = byte.MaxValue;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            opaque &= alpha;
            for (var channel = i; alpha < byte.MaxValue && channel < i + 3; channel++)
            {
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / byte.MaxValue);
            }
        }

        return opaque == byte.MaxValue;
    }

    private unsafe void MakeRoom(int level = 0) => _gpu.Gl.TexImage3D(
        Kind, level, InternalFormat.Rgba8, (uint)Math.Max(1, Width >> level), (uint)Math.Max(1, Height >> level), (uint)_source.Layers, 0,
        GLEnum.Rgba, GLEnum.UnsignedByte, null);

    private void UploadAll()
    {
        MakeRoom();
        if (_source is IconTexture)
        {
            return;
        }

        var opaque = true;
        for (var layer = 0; layer < _source.Layers; layer++)
        {
            opaque &= UploadRows(layer, 0, Height);
        }

        IsOpaque = opaque;

        _source.TakeEditedRows();
        _source.Release();
        RefreshMipmaps();
    }

    /// <returns>Whether every pixel of those rows is opaque.</returns>
    private bool UploadRows(int layer, int from, int to)
    {
        var opaque = true;
        var rowBytes = _source.Width * 4;
        var strip = _strip ??= new byte[StripBytes];
        for (var row = from; row < to; row += strip.Length / rowBytes)
        {
            var rows = Math.Min(to - row, strip.Length / rowBytes);
            var pixels = strip.AsSpan(0, rows * rowBytes);
            _source.Pixels.AsSpan((layer * _source.Height + row) * rowBytes, pixels.Length).CopyTo(pixels);
            opaque &= Premultiply(pixels);
            _gpu.Gl.TexSubImage3D<byte>(Kind, 0, 0, row, layer, (uint)Width, (uint)rows, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        return opaque;
    }

    private void RefreshMipmaps()
    {
        if (!_hasMipmaps)
        {
            return;
        }

        if (!_isBlank)
        {
            _gpu.Gl.GenerateMipmap(Kind);
            return;
        }

        // Down to a pixel each way, so that the texture is sampled as one whose copies were made.
        for (var level = 1; (Width >> (level - 1)) > 1 || (Height >> (level - 1)) > 1; level++)
        {
            MakeRoom(level);
        }
    }
}
