namespace Duzared.Game.State;

/// <summary>Looks up every text the player reads, in the chosen language.</summary>
public static class LocalisationSystem
{
    /// <summary>The table's column for each <see cref="Language"/>.</summary>
    public static readonly IReadOnlyList<string> ColumnCodes = ["en", "fr", "sp", "it", "ger", "pt", "rus", "ch", "kr", "jp", "pl", "tr"];

    private static readonly Dictionary<string, string>?[] Tables = new Dictionary<string, string>?[ColumnCodes.Count];
    private static CSVLoader? _loader;

    /// <summary>In the order of their stored numbers.</summary>
    public enum Language
    {
        English,
        French,
        Spanish,
        Italian,
        German,
        Portugese,
        Russian,
        Chinese,
        Korean,
        Japanese,
        Polish,
        Turkish,
    }

    public static Language CurrentLanguage
    {
        get => (Language)StoredSettings.GetInt(Keys.CurrentLanguageIndex);
        set => StoredSettings.SetInt(Keys.CurrentLanguageIndex, (int)value);
    }

    public static bool IsInit => _loader is not null;

    /// <summary>Takes the text of the table. A language's column is read when it is first needed.</summary>
    public static void Init(string csv)
    {
        _loader = new CSVLoader(csv);
        Array.Clear(Tables);
    }

    /// <summary>The text of a key; empty when the table lacks it, and the key itself in a language that does not exist.</summary>
    public static string GetLocalisedValue(string key)
    {
        var language = (int)CurrentLanguage;
        if (language < 0 || language >= Tables.Length)
        {
            return key;
        }

        var table = Tables[language] ??= _loader?.GetDictionaryValues(ColumnCodes[language]);
        return table?.GetValueOrDefault(key) ?? "";
    }
}
