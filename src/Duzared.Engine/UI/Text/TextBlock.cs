namespace Duzared.Engine.UI;

/// <summary>A text broken into lines at the largest size that fits. It is worked out again only when the request changes.</summary>
internal sealed class TextBlock
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.22f;

    /// <summary>From the top of a line to its baseline, in ems; it centres capitals in the line.</summary>
    public const float Ascent = 0.97f;

    private const float Tolerance = 0.01f;
    private const string NeverStartsLine = "、。，．：；！？）」』】〉》”ー～…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    private const string NeverEndsLine = "（「『【〈《(～+";

    private TextRequest _request;
    private int _fontsVersion = -1;
    private bool _splitsWord;

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public string TextOf(TextLine line) =>
        string.Concat(Glyphs[line.Start..line.End].Select(glyph => char.ConvertFromUtf32(glyph.Character)));

    public void Set(TextRequest request)
    {
        if (request == _request && _fontsVersion == Fonts.Version)
        {
            return;
        }

        _request = request;
        _fontsVersion = Fonts.Version;
        Glyphs.Clear();
        foreach (var rune in request.Text.EnumerateRunes())
        {
            Glyphs.Add(request.Face.GlyphOf(rune.Value));
        }

        LayOut(request.Size);
        while (Overflows && FontSize > request.MinSize)
        {
            LayOut(MathF.Max(FontSize - 1f, request.MinSize));
        }
    }

    /// <summary>Chinese and Japanese have no blanks and may break almost anywhere; Korean breaks at its blanks.</summary>
    private static bool IsIdeographic(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool Exceeds(float length, float room) => room > 0f && length > room + Tolerance;

    private void LayOut(float fontSize)
    {
        FontSize = fontSize;
        Lines.Clear();
        _splitsWord = false;
        var widest = 0f;
        for (var start = 0; start < Glyphs.Count;)
        {
            var end = FindLineEnd(start);
            Lines.Add(TrimmedLine(start, end));
            widest = MathF.Max(widest, Lines[^1].Width);
            start = end;
        }

        Size = new Vector2(widest, Lines.Count * LineHeight) * fontSize;
        Overflows = _splitsWord || Exceeds(Size.X, _request.Room.X) || Exceeds(Size.Y, _request.Room.Y);
    }

    private int FindLineEnd(int start)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Glyphs.Count; i++)
        {
            if (Glyphs[i].Character == '\n')
            {
                return i + 1;
            }

            lastBreak = i > start && CanBreakBefore(i) ? i : lastBreak;
            width += Glyphs[i].Advance * FontSize;
            if (_request.Wraps && i > start && !Glyphs[i].IsBlank && Exceeds(width, _request.Room.X))
            {
                _splitsWord |= lastBreak == start;
                return lastBreak == start ? i : KeepingCompany(start, lastBreak);
            }
        }

        return Glyphs.Count;
    }

    /// <summary>
    /// Where a line of Chinese or Japanese that would leave one character alone on the paragraph's last line ends instead:
    /// one break sooner, so that the character has company ("…聞かないこ" over "と。" read as a stray).
    /// </summary>
    private int KeepingCompany(int start, int end)
    {
        if (!IsIdeographic(Glyphs[end].Character))
        {
            return end;
        }

        var left = 0;
        for (var i = end; i < Glyphs.Count && Glyphs[i].Character != '\n'; i++)
        {
            if (!Glyphs[i].IsBlank && !NeverStartsLine.Contains((char)Glyphs[i].Character) && ++left > 1)
            {
                return end;
            }
        }

        for (var sooner = end - 1; sooner > start + 1; sooner--)
        {
            if (CanBreakBefore(sooner))
            {
                return sooner;
            }
        }

        return end;
    }

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (Glyphs[index - 1], Glyphs[index]);
        if (after.IsBlank || NeverStartsLine.Contains((char)after.Character) || NeverEndsLine.Contains((char)before.Character))
        {
            return false;
        }

        var endsHyphenatedPart = before.Character == '-' && char.IsLetter((char)after.Character);
        return before.IsBlank || endsHyphenatedPart || IsIdeographic(before.Character) || IsIdeographic(after.Character);
    }

    private TextLine TrimmedLine(int start, int end)
    {
        while (end > start && Glyphs[end - 1].IsBlank)
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
        }

        return new TextLine(start, end, width);
    }
}
