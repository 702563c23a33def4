using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>Finds fonts for the characters that a face lacks: first among the added font files, then among the installed fonts.</summary>
public static class Fonts
{
    private static readonly List<SKTypeface> Added = [];

    static Fonts() => StaticState.OnReset(Reset);

    /// <summary>A language tag such as "ja". Chinese, Japanese and Korean share characters but draw them differently.</summary>
    public static string Language
    {
        get;
        set
        {
            Version += field == value ? 0 : 1;
            field = value;
        }
    } = "en";

    /// <summary>The family names of the added font files.</summary>
    public static IEnumerable<string> AddedFamilies => Added.Select(typeface => typeface.FamilyName);

    /// <summary>Rises whenever texts must be laid out again.</summary>
    internal static int Version { get; private set; }

    /// <summary>Makes a font file the first fallback; one of the same name is kept only once. False when the bytes are no font.</summary>
    public static bool TryAdd(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        if (SKTypeface.FromData(data) is not { GlyphCount: > 0 } typeface)
        {
            return false;
        }

        // The newest goes first, or a Chinese font added earlier would go on drawing the characters that Japanese shares with it.
        Added.RemoveAll(added => added.FamilyName == typeface.FamilyName);
        Added.Insert(0, typeface);
        Version++;
        return true;
    }

    /// <summary>Whether every character of the text can be drawn.</summary>
    public static bool Covers(string text) => text.EnumerateRunes()
        .Select(rune => FontFace.Body.GlyphOf(rune.Value))
        .All(glyph => glyph.IsBlank || Has(glyph.Typeface, glyph.Character));

    internal static SKTypeface FirstInstalled(string[] families, SKFontStyle style)
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        return SKTypeface.FromFamilyName(families.FirstOrDefault(installed.Contains), style) ?? SKTypeface.Default;
    }

    internal static SKTypeface? FindFallback(int character, SKFontStyle style) =>
        Added.Find(typeface => Has(typeface, character)) ?? SKFontManager.Default.MatchCharacter(null, style, [Language], character);

    internal static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    internal static SKFont Open(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    private static void Reset()
    {
        Version += Added.Count;
        Added.Clear();
        Language = "en";
    }
}
