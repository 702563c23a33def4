/*
 * Checks the table of texts in three ways: its raw lines, its columns as the game's own loader
 * reads them, and the lines a label breaks them into. Most tests are queries that select the
 * offending texts and hand them to AssertNone, so a failure names the language and key at fault.
 * Column supplies one language's texts by key, and WrapEveryText lays them out at ten widths for
 * the tests of line breaks. Tests that need fonts or labels start a game host first.
 */
using System.Text.RegularExpressions;
using static Duzared.Game.State.LocalisationSystem;
using static Duzared.Tests.Findings;

namespace Duzared.Tests;

/// <summary>The table of texts: complete, translated, drawable and broken into lines by the rules of each script.</summary>
public sealed class TextTableTests
{
    /// <summary>
    /// Serves two tests: these marks may not begin a wrapped line, and they do not count as
    /// characters when a last line is checked for standing alone.
    /// </summary>
    private const string ClosingMarks = "、。，：；！？）」』”ー～々っゃゅょッャュョ,.:;!?)%";
    private const string OpeningMarks = "（「『(～";

    /// <summary>
    /// Splitting at either character and dropping empties copes with both kinds of line ending. A
    /// text with a line break inside would be cut in two, and its halves would fail the row
    /// pattern.
    /// </summary>
    private static readonly string[] Lines = TextTable.Csv.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void EveryKeyStandsOnceWithATextInEveryLanguage()
    {
        // The doubled braces are the holes here, so the outermost pair stays in the pattern: four
        // languages would give {4}. A row is a quoted key and exactly that many quoted texts, none
        // empty, starting with white space or holding a quote.
        var wholeRow = new Regex($$"""^"\w+"(,"[^"\s][^"]*"){{{ColumnCodes.Count}}}$""");

        // Both sides are sorted, so the columns may stand in any order but none may be missing or
        // extra.
        Assert.Equal(ColumnCodes.Order(), Lines[0].Replace("\"", "").Split(',').Skip(1).Order());
        AssertNone(Lines.Where(line => !wholeRow.IsMatch(line)));
        AssertNone(Lines.CountBy(line => line.Split(',')[0]).Where(key => key.Value > 1).Select(key => key.Key));
    }

    [Fact]
    public void NoLanguageRepeatsAnEnglishSentence()
    {
        // One word can be a name, or the same in two languages: Bolgo, Normal.
        var english = Column(Language.English);
        // The split keeps each stop with its sentence: "Go back now. Run!" gives "Go back now."
        // and "Run!". Only the first has a space, so only it is looked for in the translation.
        AssertNone(
            from language in Enum.GetValues<Language>()
            where language != Language.English
            from text in Column(language)
            from sentence in Regex.Split(english[text.Key], "(?<=[.!?]) ")
            where sentence.Contains(' ') && text.Value.Contains(sentence)
            select $"{language} {text.Key}: {sentence}");
    }

    // A notice of one sentence goes without its stop, but one of two reads as broken off without it. A boss's title is a
    // title, whatever its stops.
    [Fact]
    public void ALineOfTwoSentencesEndsWithItsStop()
    {
        // In spaced scripts a second sentence starts after a stop and a space with anything but a
        // small letter, so "approx. ten" is one sentence and "Wait. Go" is two. A full-width stop
        // needs only a further character after it.
        var between = new Regex(@"[.!?] (?!\p{Ll})\S|[。！？]\S");
        AssertNone(
            from language in Enum.GetValues<Language>()
            from text in Column(language)
            where !text.Key.EndsWith("_epithet", StringComparison.Ordinal) && between.IsMatch(text.Value)
            where !".!?:…。！？：)\"»".Contains(text.Value.TrimEnd()[^1])
            select $"{language} {text.Key}: {text.Value}");
    }

    // Trophies earned together pop up together, and two with one line read as one shown twice.
    [Fact]
    public void NoTwoTrophiesAreDescribedAlike()
    {
        var english = Column(Language.English);
        AssertNone(english.Where(text => text.Key.EndsWith("_achievement", StringComparison.Ordinal))
            .GroupBy(text => text.Value).Where(same => same.Count() > 1)
            .Select(same => $"{string.Join(", ", same.Select(text => text.Key))}: {same.Key}"));
    }

    [Fact]
    public void EveryItemNameSaysItsGenderAndNumberInEveryLanguage()
    {
        var itemName = new Regex(@"^\d+_name$");
        // This query goes from names to genders and so finds a missing one; the next goes from the
        // gender rows back, and so also covers those whose key is not an item's number.
        AssertNone(
            from language in Enum.GetValues<Language>()
            let column = Column(language)
            from name in column.Keys.Where(key => itemName.IsMatch(key))
            let gender = column.GetValueOrDefault(name + Agreement.GenderEnding)
            where gender is null || !Agreement.Genders.Contains(gender)
            select $"{language} {name}: {gender ?? "no gender"}");
        AssertNone(
            from language in Enum.GetValues<Language>()
            from row in Column(language)
            where row.Key.EndsWith(Agreement.GenderEnding, StringComparison.Ordinal) && !Agreement.Genders.Contains(row.Value)
            select $"{language} {row.Key}: {row.Value}");
    }

    [Fact]
    public void EveryCharacterHasAGlyphInTheInstalledFonts()
    {
        using var game = new TestHost();
        foreach (var language in Enum.GetValues<Language>())
        {
            // The language has to be set before Covers is asked; one without a bundle of its own
            // is checked as English.
            Fonts.Language = FontBundle.ForLanguage((int)language)?.LanguageTag ?? "en";
            AssertNone(Column(language).Where(text => !Fonts.Covers(text.Value)).Select(text => $"{language} {text.Key}: {text.Value}"));
        }

        Assert.False(Fonts.Covers("\u0378"), "A code point that is no character must count as missing.");
    }

    [Fact]
    public void ChineseKoreanAndJapaneseAreEachDrawnInTheirOwnRegionalFont()
    {
        using var game = TestGame.InMenu();
        foreach (var (language, region) in new[] { (Language.Chinese, "SC"), (Language.Korean, "KR"), (Language.Japanese, "JP") })
        {
            Scene.Require<SettingsMenu>().SetLanguage.ChangeLanguage((int)language);
            // Characters below U+3000, such as Latin letters and digits, are left out, as they say
            // nothing about the regional font.
            var characters = Column(language).Values.SelectMany(text => text).Where(character => character >= '\u3000').ToHashSet();
            FontFace[] faces = [FontFace.Body, FontFace.Bold, FontFace.Heading];
            var families = faces.SelectMany(face => characters.Select(character => face.TypefaceOf(character).FamilyName));

            // Single fails unless body, bold and heading all draw every character from one family,
            // and then returns its name.
            Assert.EndsWith(region, Assert.Single(families.Distinct()));
        }
    }

    /// <summary>
    /// The first line may begin with a closing mark and the last may end with an opening one, since
    /// there the text itself does so and not the wrapping.
    /// </summary>
    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Japanese)]
    public void NoLineBeginsWithAClosingMarkOrEndsWithAnOpeningOne(Language language) => AssertNone(
        from lines in WrapEveryText(language).Select(wrapped => wrapped.Lines)
        where lines.Skip(1).Any(line => ClosingMarks.Contains(line[0])) || lines.SkipLast(1).Any(line => OpeningMarks.Contains(line[^1]))
        select string.Join('/', lines));

    /// <summary>A character alone on the last line, with at most its closing mark, reads as a stray: "…聞かないこ" over "と。".</summary>
    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Japanese)]
    public void NoLastLineHoldsOneCharacterAlone(Language language) => AssertNone(
        from lines in WrapEveryText(language).Select(wrapped => wrapped.Lines)
        where lines.Count > 1 && lines[^1].Count(character => !char.IsWhiteSpace(character) && !ClosingMarks.Contains(character)) == 1
        select string.Join('/', lines));

    /// <summary>
    /// Joining the lines with spaces gives the text back only if each break took the place of one
    /// space. "가나 다라" broken after "가" would come back as "가 나 다라".
    /// </summary>
    [Fact]
    public void KoreanBreaksOnlyAtItsSpaces() => AssertNone(
        from wrapped in WrapEveryText(Language.Korean)
        where string.Join(' ', wrapped.Lines) != wrapped.Text
        select string.Join('/', wrapped.Lines));

    /// <summary>
    /// The language's number is the index into ColumnCodes, so the two must keep the same order.
    /// </summary>
    private static Dictionary<string, string> Column(Language language) =>
        new CSVLoader(TextTable.Csv).GetDictionaryValues(ColumnCodes[(int)language]);

    /// <summary>Each text at widths one character apart, so that the edge falls on many places in it.</summary>
    private static List<(string Text, List<string> Lines)> WrapEveryText(Language language)
    {
        using var game = new TestHost();
        var screen = Scene.Create("Screen");
        screen.Add(new Canvas());
        var label = screen.Child("Label").Add(new Label());
        var wrapped = new List<(string Text, List<string> Lines)>();
        foreach (var text in Column(language).Values)
        {
            // Widths run from 10 to 19 times the font size, about that many full-width characters
            // to a line.
            for (var characters = 10; characters < 20; characters++)
            {
                (label.Text, label.Size) = (text, new Vector2(characters * label.FontSize, 0f));
                wrapped.Add((text, label.ListLines()));
            }
        }

        // If nothing wrapped, the tests built on this list would pass without having checked a
        // break.
        Assert.Contains(wrapped, text => text.Lines.Count > 1);
        return wrapped;
    }
}
