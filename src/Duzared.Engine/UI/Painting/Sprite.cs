using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>A picture for the interface. It is made when first drawn; a painted one once for each sharpness needed.</summary>
public sealed class Sprite
{
    private const int FinestLevel = 2;
    private const int CoarsestLevel = -2;
    private const int MaxPixels = 4096;

    private readonly Texture?[] _levels = new Texture?[FinestLevel - CoarsestLevel + 1];
    private readonly Action<SKCanvas>? _paint;
    private readonly Func<Texture>? _source;

    private Sprite(Vector2 size, float border, Action<SKCanvas> paint) => (Size, Border, _paint) = (size, border, paint);

    private Sprite(Func<Texture> source) => _source = source;

    /// <summary>Plain white, for tinted rectangles.</summary>
    public static Sprite Solid { get; } = Paint(4f, 4f, canvas => canvas.Clear(SKColors.White), border: 1f);

    /// <summary>The size it is painted at, in units; a texture's size in pixels.</summary>
    public Vector2 Size
    {
        get => _source is null ? field : new Vector2(TextureAt(1f).Width, TextureAt(1f).Height);
        private init;
    }

    /// <summary>The width of the frame that keeps its size while the middle stretches (nine slices); 0 stretches the whole.</summary>
    public float Border { get; }

    /// <summary>A sprite painted on a clear canvas that measures the given width and height.</summary>
    public static Sprite Paint(float width, float height, Action<SKCanvas> paint, float border = 0f) =>
        new(new Vector2(width, height), border, paint);

    public static Sprite From(Texture texture) => new(() => texture);

    /// <summary>A sprite whose texture, such as an icon rendered from a model, is asked for once, when first drawn.</summary>
    public static Sprite From(Func<Texture> source) => new(source);

    /// <summary>Has a sprite made from a model drawn ahead, in frames' spare time, as a screen that will show it soon wants.</summary>
    public void Expect()
    {
        if (_source is not null && TextureAt(1f) is IconTexture icon)
        {
            ExpectedIcons.Expect(icon);
        }
    }

    /// <summary>The texture for drawing it with this many pixels to a unit.</summary>
    public Texture TextureAt(float density)
    {
        if (_source is not null)
        {
            return _levels[0] ??= _source();
        }

        var finest = Math.Min(FinestLevel, (int)MathF.Floor(MathF.Log2(MaxPixels / MathF.Max(Size.X, Size.Y))));
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(density) - 0.1f), CoarsestLevel, finest);
        return _levels[level - CoarsestLevel] ??= NewTexture(MathF.Pow(2f, level));
    }

    private Texture NewTexture(float density)
    {
        var width = (int)MathF.Ceiling(Size.X * density);
        var height = (int)MathF.Ceiling(Size.Y * density);

        // It is asked for as the interface is listed, and handed over at the frame's end or in the next: painted on
        // another core meanwhile, it no longer holds up the first frame that shows it.
        return new Texture(width, height, () => Rasterise(width, height)).PaintedAhead();
    }

    private byte[] Rasterise(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        _paint!(canvas);
        using var straight = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var painted = bitmap.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }
}
