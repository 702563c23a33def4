using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>Paints glyphs on first use and packs them in rows into a few shared textures.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>How many starting points within a pixel a glyph is painted for, which keeps the spacing of small text even.</summary>
    public const int Phases = 3;

    /// <summary>Larger text is painted at this size and scaled up.</summary>
    public const int MaxPixelSize = 320;

    private const int PageSize = 512;
    private const int MaxPages = 24;
    private const int PagesKeptAcrossScenes = 3;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<(Glyph Glyph, int Size, int Outline, int Phase), GlyphImage> _images = [];
    private readonly List<Texture> _pages = [];
    private int _page;
    private int _x;
    private int _y;
    private int _rowHeight;
    private int _sceneLoad;

    /// <summary>Starts over when the pages are full, or sooner if a new scene hides the work. Only safe between frames.</summary>
    public void Trim()
    {
        if (_page >= MaxPages || (_page >= PagesKeptAcrossScenes && _sceneLoad != Scene.LoadCount))
        {
            _images.Clear();
            (_page, _x, _y, _rowHeight) = (0, 0, 0, 0);
        }

        _sceneLoad = Scene.LoadCount;
    }

    public GlyphImage Find(Glyph glyph, int pixelSize, int outline, int phase)
    {
        var key = (glyph, pixelSize, outline, phase);
        if (!_images.TryGetValue(key, out var image))
        {
            _images[key] = image = Paint(glyph, pixelSize, outline, (float)phase / Phases);
        }

        return image;
    }

    private GlyphImage Paint(Glyph glyph, int pixelSize, int outline, float shift)
    {
        var text = char.ConvertFromUtf32(glyph.Character);
        using var font = Fonts.Open(glyph.Typeface, pixelSize);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2f * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        font.MeasureText(text, out var ink);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(ink, outline + 2f, outline + 1f), outwards: true);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawText(text, shift - bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);
        var pixels = new Box(new Vector2(bounds.Left, bounds.Top), new Vector2(bounds.Right, bounds.Bottom));
        var corner = Store(bitmap);
        return new GlyphImage(_pages[_page], Box.At(corner / PageSize, pixels.Size / PageSize), pixels);
    }

    private Vector2 Store(SKBitmap bitmap)
    {
        if (_x + bitmap.Width > PageSize)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_y + bitmap.Height > PageSize)
        {
            (_page, _x, _y, _rowHeight) = (_page + 1, 0, 0, 0);
        }

        if (_page == _pages.Count)
        {
            _pages.Add(new Texture(PageSize, PageSize, BlankPage));
        }

        var source = bitmap.GetPixelSpan();
        var page = _pages[_page];
        for (var row = 0; row < bitmap.Height; row++)
        {
            for (var column = 0; column < bitmap.Width; column++)
            {
                var coverage = source[(row * bitmap.RowBytes) + (column * BytesPerPixel) + 3];
                page.Pixels[((((_y + row) * PageSize) + _x + column) * BytesPerPixel) + 3] = coverage;
            }
        }

        page.MarkEdited(_y, bitmap.Height);
        var corner = new Vector2(_x, _y);
        _x += bitmap.Width;
        _rowHeight = Math.Max(_rowHeight, bitmap.Height);
        return corner;
    }

    /// <summary>White throughout and clear, so that only the alpha needs writing.</summary>
    private static byte[] BlankPage()
    {
        var pixels = new byte[PageSize * PageSize * BytesPerPixel];
        MemoryMarshal.Cast<byte, int>(pixels.AsSpan()).Fill(BitConverter.ToInt32([255, 255, 255, 0]));
        return pixels;
    }
}
