using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>A <see cref="Texture"/> on the graphics card: always an array of layers, with premultiplied alpha.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Kind = TextureTarget.Texture2DArray;

    private readonly Gpu _gpu;
    private readonly Texture _source;
    private readonly uint _handle;
    private readonly bool _hasMipmaps;
    private RenderTarget? _target;
    private int _version;
    private int _sharpness = 1;

    public GpuTexture(Gpu gpu, Texture source)
    {
        (_gpu, _source, _handle) = (gpu, source, gpu.Gl.GenTexture());

        // The interface paints its own pictures at the size they are shown; everything else may be seen from afar.
        _hasMipmaps = source.Repeats || source.Layers > 1 || source is IconTexture || source == ParticleAtlas.Sheet;
        gpu.Bind(0, _handle, Kind);
        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gpu.Gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)(_hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gpu.Gl.TexParameter(Kind, TextureParameterName.TextureWrapS, wrap);
        gpu.Gl.TexParameter(Kind, TextureParameterName.TextureWrapT, wrap);
        gpu.Gl.TexParameter(Kind, TextureParameterName.TextureLodBias, source is IconTexture ? -0.4f : 0f);
        Upload();
    }

    /// <summary>For drawing into the texture. Call <see cref="MarkDrawn"/> afterwards.</summary>
    public RenderTarget Target => _target ??= new RenderTarget(_gpu, Width, Height).ShareLayer(_handle);

    public bool AwaitsDrawing => _target is null || _version != _source.Version;

    private int Width => _source.Width * _sharpness;

    private int Height => _source.Height * _sharpness;

    /// <summary>Gives a texture that is drawn into this many pixels, each way, for one of its own. A change empties it.</summary>
    public void SetSharpness(int sharpness)
    {
        if (sharpness != _sharpness)
        {
            _target?.Dispose();
            (_sharpness, _target) = (sharpness, null);
            _gpu.Bind(0, _handle, Kind);
            Store(default);
        }
    }

    public void MarkDrawn()
    {
        _version = _source.Version;
        _gpu.Bind(0, _handle, Kind);
        RefreshMipmaps();
    }

    /// <summary>Binds the texture to unit 0, with its latest pixels.</summary>
    public void Bind()
    {
        _gpu.Bind(0, _handle, Kind);
        if (_version != _source.Version)
        {
            Upload();
        }
    }

    public void Dispose()
    {
        _target?.Dispose();
        _gpu.Gl.DeleteTexture(_handle);
    }

    private void Upload()
    {
        _version = _source.Version;
        var straight = _source.Pixels;
        var pixels = ArrayPool<byte>.Shared.Rent(straight.Length);
        straight.CopyTo(pixels, 0);
        for (var i = 0; i < straight.Length; i += 4)
        {
            var alpha = straight[i + 3];
            for (var channel = i; alpha < byte.MaxValue && channel < i + 3; channel++)
            {
                pixels[channel] = (byte)((straight[channel] * alpha + 127) / byte.MaxValue);
            }
        }

        Store(pixels);
        ArrayPool<byte>.Shared.Return(pixels);
    }

    private unsafe void Store(ReadOnlySpan<byte> pixels)
    {
        var (width, height, layers) = ((uint)Width, (uint)Height, (uint)_source.Layers);
        fixed (byte* first = pixels)
        {
            _gpu.Gl.TexImage3D(Kind, 0, InternalFormat.Rgba8, width, height, layers, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }

        RefreshMipmaps();
    }

    private void RefreshMipmaps()
    {
        if (_hasMipmaps)
        {
            _gpu.Gl.GenerateMipmap(Kind);
        }
    }
}
