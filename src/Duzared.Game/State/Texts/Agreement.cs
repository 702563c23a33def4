namespace Duzared.Game.State;

/// <summary>Chooses the form of a word that agrees with a name it stands with, by that name's gender and number.</summary>
/// <remarks>
/// A name that words agree with has a row of its own, its key and <see cref="GenderEnding"/>, which says in each language which
/// form it takes: "m", "f", "n", "pl" or "fpl", or "-" where nothing changes. A word's own row is its masculine singular; its other
/// forms are rows that add "_" and the form. Only the forms that some language needs have a row, and a feminine plural that has
/// none falls back on the plural, since most languages have only one.
/// </remarks>
public static class Agreement
{
    public const string GenderEnding = "_gender";

    /// <summary>Every code a name's gender row may hold.</summary>
    public static readonly IReadOnlyList<string> Genders = ["-", "m", "f", "n", "pl", "fpl"];

    /// <summary>The key of the form of <paramref name="wordKey"/> that agrees with the name of <paramref name="nameKey"/>.</summary>
    public static string KeyOf(string wordKey, string nameKey) => LocalisationSystem.GetLocalisedValue(nameKey + GenderEnding) switch
    {
        "fpl" => FormOrNext(wordKey, "fpl", FormOrNext(wordKey, "pl", wordKey)),
        ("f" or "n" or "pl") and var form => FormOrNext(wordKey, form, wordKey),
        _ => wordKey,
    };

    private static string FormOrNext(string wordKey, string form, string next) =>
        LocalisationSystem.GetLocalisedValue($"{wordKey}_{form}").Length > 0 ? $"{wordKey}_{form}" : next;
}
