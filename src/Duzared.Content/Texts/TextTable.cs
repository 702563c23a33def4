namespace Duzared.Content.Texts;

/// <summary>The table of all texts, which is built into the program.</summary>
public static class TextTable
{
    public static string Csv
    {
        get
        {
            using var reader = new StreamReader(typeof(TextTable).Assembly.GetManifestResourceStream("localisation")!);
            return reader.ReadToEnd();
        }
    }
}
