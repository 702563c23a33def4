namespace Duzared.Game.State;

/// <summary>Reads the text table: a header of language codes, then a key and its translations on each line.</summary>
public sealed class CSVLoader(string csv)
{
    private const char Quote = '"';

    private readonly string[] _lines = Array.ConvertAll(csv.Split('\n'), line => line.TrimEnd('\r'));

    /// <summary>One language's texts by key; none when the header lacks its code. The first line with a key wins.</summary>
    public Dictionary<string, string> GetDictionaryValues(string attributeId)
    {
        var column = SplitFields(_lines[0]).FindIndex(cell => _lines[0][cell].Contains(attributeId));
        var texts = new Dictionary<string, string>();
        if (column < 0)
        {
            return texts;
        }

        foreach (var line in _lines)
        {
            var fields = SplitFields(line);
            if (fields.Count > column)
            {
                texts.TryAdd(Unwrap(line[fields[0]]), Unwrap(line[fields[column]]));
            }
        }

        return texts;
    }

    /// <summary>A comma separates when an even number of quotes follows it.</summary>
    private static List<Range> SplitFields(string line)
    {
        var fields = new List<Range>();
        var quotesLeft = line.AsSpan().Count(Quote);
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == Quote)
            {
                quotesLeft--;
            }
            else if (line[i] == ',' && quotesLeft % 2 == 0)
            {
                fields.Add(start..i);
                start = i + 1;
            }
        }

        fields.Add(start..);
        return fields;
    }

    private static string Unwrap(string field) => field.TrimStart(' ', Quote).TrimEnd(Quote);
}
