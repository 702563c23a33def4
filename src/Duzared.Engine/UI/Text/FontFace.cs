using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>A style of lettering, served by the first of its font families that is installed and by fallbacks for the rest.</summary>
public sealed class FontFace
{
    /// <summary>Glyphs are measured at this size and scaled, so that lines break alike in every window.</summary>
    private const float MeasuringSize = 256f;

    private static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "Liberation Sans", "DejaVu Sans"];
    private static readonly string[] SerifFamilies = ["Noto Serif", "Georgia", "Liberation Serif", "DejaVu Serif"];

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Lazy<SKTypeface> _typeface;
    private readonly SKFontStyle _style;
    private int _fontsVersion;

    private FontFace(string[] families, SKFontStyle style)
    {
        _style = style;
        _typeface = new Lazy<SKTypeface>(() => Fonts.FirstInstalled(families, style));
    }

    public static FontFace Body { get; } = new(SansFamilies, SKFontStyle.Normal);

    public static FontFace Bold { get; } = new(SansFamilies, SKFontStyle.Bold);

    public static FontFace Heading { get; } = new(SerifFamilies, SKFontStyle.Bold);

    /// <summary>The main font, for lettering painted into a sprite or a texture.</summary>
    public SKTypeface Typeface => _typeface.Value;

    /// <summary>The font that draws a character: the main one or a fallback.</summary>
    public SKTypeface TypefaceOf(char character) => GlyphOf(character).Typeface;

    internal Glyph GlyphOf(int character)
    {
        if (_fontsVersion != Fonts.Version)
        {
            _fontsVersion = Fonts.Version;
            _glyphs.Clear();
        }

        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            var isOwn = character < ' ' || Fonts.Has(Typeface, character);
            var typeface = isOwn ? Typeface : Fonts.FindFallback(character, _style) ?? Typeface;
            using var font = Fonts.Open(typeface, MeasuringSize);
            var advance = character < ' ' ? 0f : font.MeasureText(char.ConvertFromUtf32(character)) / MeasuringSize;
            _glyphs[character] = glyph = new Glyph(character, typeface, advance);
        }

        return glyph;
    }
}
