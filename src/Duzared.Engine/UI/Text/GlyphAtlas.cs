using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>
/// Paints glyphs on first use and packs them in rows into a few shared textures. A glyph is measured and given its place
/// at once, and painted with the others new in the frame on another core, before the frame's interface is drawn.
/// </summary>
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
    private readonly List<Unpainted> _unpainted = [];
    private readonly List<Unpainted> _handedOver = [];
    private Helper? _helper;
    private int _page;
    private int _x;
    private int _y;
    private int _rowHeight;
    private int _sceneLoad;

    /// <summary>Starts over when the pages are full, or sooner if a new scene hides the work. Only safe between frames.</summary>
    public void Trim()
    {
        _helper?.Await(helps: false);
        if (_page >= MaxPages || (_page >= PagesKeptAcrossScenes && _sceneLoad != Scene.LoadCount))
        {
            _images.Clear();
            (_page, _x, _y, _rowHeight) = (0, 0, 0, 0);

            // The pages are made again as the new letters reach them: kept, they would hold their pixels and the driver's
            // copy for nothing, and the old letters left around the new ones would show at their edges when drawn between
            // whole pixels.
            foreach (var page in _pages)
            {
                page.Discard();
            }

            _pages.Clear();

            // The painting library keeps its own copies of the letters it painted, and of the fonts at each size, to paint
            // them again quickly: after the screens of a whole menu some megabytes that a floor will not ask for, since every
            // letter it shows comes from these pages, painted once for each.
            SKGraphics.PurgeFontCache();
        }

        _sceneLoad = Scene.LoadCount;
    }

    /// <summary>Where the glyph is in the atlas. A new one has its pixels only after <see cref="PaintNew"/>.</summary>
    public GlyphImage Find(Glyph glyph, int pixelSize, int outline, int phase)
    {
        var key = (glyph, pixelSize, outline, phase);
        if (!_images.TryGetValue(key, out var image))
        {
            _images[key] = image = Place(glyph, pixelSize, outline, (float)phase / Phases);
        }

        return image;
    }

    /// <summary>
    /// Has the glyphs found new since the last call painted into their places on another core, while this thread goes on
    /// with the frame. More helpers would gain nothing: glyphs painted on several threads at once took as long in all.
    /// </summary>
    public void PaintNew()
    {
        _helper?.Await(helps: false);
        if (_unpainted.Count == 0)
        {
            return;
        }

        // Each glyph writes only its own rectangle of a page, whose pixels must exist before the helper writes them.
        foreach (var glyph in _unpainted)
        {
            _ = glyph.Page.Pixels;
            glyph.Page.MarkEdited(glyph.Y, glyph.Bounds.Height);
        }

        _handedOver.Clear();
        _handedOver.AddRange(_unpainted);
        _unpainted.Clear();
        _helper ??= new Helper(_handedOver);
        _helper.Start();
    }

    /// <summary>
    /// Returns once the glyphs handed out are in their pages, painting some of them meanwhile. Call it before anything
    /// reads the pages.
    /// </summary>
    public void AwaitPainting() => _helper?.Await(helps: true);

    private static SKPaint Brush(int outline) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = 2f * outline,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A glyph that cannot be painted is left out, as a fault in the listing of a frame leaves out the rest.</summary>
    private static void PaintSafely(Unpainted glyph)
    {
        try
        {
            Paint(glyph);
        }
        catch (Exception failure)
        {
            Log.Warning($"A letter could not be painted: {failure.Message}");
        }
    }

    private static void Paint(Unpainted glyph)
    {
        var (text, bounds) = (char.ConvertFromUtf32(glyph.Glyph.Character), glyph.Bounds);
        using var font = Fonts.Open(glyph.Glyph.Typeface, glyph.PixelSize);
        using var paint = Brush(glyph.Outline);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawText(text, glyph.Shift - bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);
        var source = bitmap.GetPixelSpan();
        var page = glyph.Page.Pixels;
        for (var row = 0; row < bitmap.Height; row++)
        {
            for (var column = 0; column < bitmap.Width; column++)
            {
                var coverage = source[(row * bitmap.RowBytes) + (column * BytesPerPixel) + 3];
                page[((((glyph.Y + row) * PageSize) + glyph.X + column) * BytesPerPixel) + 3] = coverage;
            }
        }
    }

    private GlyphImage Place(Glyph glyph, int pixelSize, int outline, float shift)
    {
        using var font = Fonts.Open(glyph.Typeface, pixelSize);
        font.MeasureText(char.ConvertFromUtf32(glyph.Character), out var ink);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(ink, outline + 2f, outline + 1f), outwards: true);
        var pixels = new Box(new Vector2(bounds.Left, bounds.Top), new Vector2(bounds.Right, bounds.Bottom));
        var (x, y) = Reserve(bounds.Width, bounds.Height);
        var page = _pages[_page];
        _unpainted.Add(new Unpainted(glyph, pixelSize, outline, shift, bounds, page, x, y));
        return new GlyphImage(page, Box.At(new Vector2(x, y) / PageSize, pixels.Size / PageSize), pixels);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_x + width > PageSize)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_y + height > PageSize)
        {
            (_page, _x, _y, _rowHeight) = (_page + 1, 0, 0, 0);
        }

        if (_page == _pages.Count)
        {
            _pages.Add(new Texture(PageSize, PageSize, BlankPage));
        }

        var corner = (_x, _y);
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return corner;
    }

    /// <summary>White throughout and clear, so that only the alpha needs writing.</summary>
    private static byte[] BlankPage()
    {
        var pixels = new byte[PageSize * PageSize * BytesPerPixel];
        MemoryMarshal.Cast<byte, int>(pixels.AsSpan()).Fill(BitConverter.ToInt32([255, 255, 255, 0]));
        return pixels;
    }

    /// <summary>A glyph with its place in a page, waiting to be painted there.</summary>
    private readonly record struct Unpainted(
        Glyph Glyph, int PixelSize, int Outline, float Shift, SKRectI Bounds, Texture Page, int X, int Y);

    /// <summary>
    /// A thread that paints what is handed over to it and sleeps in between, allocating nothing for each frame. The frame
    /// that waits for it takes glyphs from the same list meanwhile, so that it never waits longer than painting alone.
    /// </summary>
    private sealed class Helper
    {
        private readonly List<Unpainted> _work;
        private readonly SemaphoreSlim _start = new(0);
        private readonly ManualResetEventSlim _done = new(initialState: true);
        private int _taken;

        public Helper(List<Unpainted> work)
        {
            _work = work;
            new Thread(Help) { IsBackground = true, Name = "Letter painter" }.Start();
        }

        public void Start()
        {
            _taken = 0;
            _done.Reset();
            _start.Release();
        }

        /// <param name="helps">Whether this thread paints too: only where it would otherwise stand idle in a frame.</param>
        public void Await(bool helps)
        {
            if (!_done.IsSet)
            {
                if (helps)
                {
                    PaintSome();
                }

                _done.Wait();
            }
        }

        private void Help()
        {
            while (true)
            {
                _start.Wait();
                PaintSome();
                _done.Set();
            }
        }

        private void PaintSome()
        {
            for (var next = Interlocked.Increment(ref _taken) - 1; next < _work.Count; next = Interlocked.Increment(ref _taken) - 1)
            {
                PaintSafely(_work[next]);
            }
        }
    }
}
