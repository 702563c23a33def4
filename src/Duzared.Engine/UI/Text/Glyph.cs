using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>A character and the font that draws it, with its advance in ems.</summary>
internal sealed class Glyph(int character, SKTypeface typeface, float advance)
{
    public int Character => character;

    public SKTypeface Typeface => typeface;

    public float Advance => advance;

    public bool IsBlank => character is ' ' or '\n' or '\r' or '\u3000';
}
