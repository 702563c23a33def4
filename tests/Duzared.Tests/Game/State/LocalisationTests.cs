/*
 * Loads a small CSV table into LocalisationSystem, stores a language index in the settings and
 * looks up one key per case.
 */
namespace Duzared.Tests;

/// <summary>Looking texts up in a small table with flaws.</summary>
public sealed class LocalisationTests
{
    private const string Table = "\"key\",\"en\",\"fr\",\"ger\"\r\n"
        + "\"greeting\",\"Well, met\", \"Salut\",\"Hallo\"\r\n"
        + "greeting,Second,Deuxième,Zweite\r\n"
        + "\r\n"
        + "short,Brief\r\n";

    /// <summary>
    /// Indexes 0, 1 and 4 read the en, fr and ger columns. A short row, an absent key or index 11,
    /// which has no column here, gives an empty text, while index 12 gives back the key.
    /// </summary>
    [Theory]
    [InlineData(0, "greeting", "Well, met")]
    [InlineData(1, "greeting", "Salut")]
    [InlineData(4, "greeting", "Hallo")]
    [InlineData(0, "short", "Brief")]
    [InlineData(1, "short", "")]
    [InlineData(0, "absent", "")]
    [InlineData(11, "greeting", "")]
    [InlineData(12, "greeting", "greeting")]
    public void TextsAreLookedUpInTheStoredLanguage(int language, string key, string text)
    {
        using var game = new TestHost();
        LocalisationSystem.Init(Table);

        StoredSettings.SetInt("currentLanguageIndex", language);

        Assert.Equal(text, LocalisationSystem.GetLocalisedValue(key));
    }
}
