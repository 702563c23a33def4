namespace Duzared.Tests;

/// <summary>Gathers the texts that are missing or too long for their labels, so that one failure lists them all.</summary>
public sealed class TextFit
{
    private readonly SortedSet<string> _faults = [];

    public static TheoryData<int> Languages => [.. Enumerable.Range(0, LocalisationSystem.ColumnCodes.Count)];

    /// <summary>The keys made by putting each number in place of the pattern's #.</summary>
    public static IEnumerable<string> Numbered(string pattern, int count, int first = 0) =>
        Enumerable.Range(first, count).Select(number => pattern.Replace("#", $"{number}"));

    public void InspectScreen()
    {
        foreach (var label in Ui.ListWidgets().OfType<Label>())
        {
            Inspect(label, label.Find<TextLocaliserUI>()?.Key ?? "");
        }
    }

    /// <summary>Shows each text in turn. The label has to be on screen, since a hidden one never overflows.</summary>
    public void TryEach(TextLocaliserUI text, IEnumerable<string> keys)
    {
        Assert.Contains(text.TextField, Ui.ListWidgets());
        foreach (var key in keys)
        {
            text.Show(key);
            Inspect(text.TextField, key);
        }
    }

    public void AssertAllFit() => Findings.AssertNone(_faults);

    private void Inspect(Label label, string key)
    {
        if (label.Overflows || (!string.IsNullOrWhiteSpace(key) && label.Text.Length == 0))
        {
            _faults.Add($"{key}: {label.Text}");
        }
    }
}
