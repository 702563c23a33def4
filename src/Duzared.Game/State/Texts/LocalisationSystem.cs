using System.Globalization;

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

    /// <summary>Whether the language writes a decimal comma, as all but English and the three of East Asia do.</summary>
    public static bool WritesDecimalComma => CurrentLanguage is not (Language.English or Language.Chinese or Language.Korean or Language.Japanese);

    /// <summary>Whether words stand without spaces between them, so that a name runs straight into what is said of it.</summary>
    public static bool JoinsWithoutSpaces => CurrentLanguage is Language.Chinese or Language.Japanese;

    /// <summary>A number as the language writes it, by an invariant format such as "F2" or "+0.#".</summary>
    public static string Number(double value, string format) => WithDecimalMark(value.ToString(format, CultureInfo.InvariantCulture));

    /// <summary>Gives a number written with a decimal point the language's own mark.</summary>
    public static string WithDecimalMark(string invariant) => WritesDecimalComma ? invariant.Replace('.', ',') : invariant;

    /// <summary>A name and what is said of it, as one phrase of the language ("Sword has broken", "剣が壊れた").</summary>
    public static string Joined(string name, string saying) => JoinsWithoutSpaces ? name + saying : $"{name} {saying}";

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
