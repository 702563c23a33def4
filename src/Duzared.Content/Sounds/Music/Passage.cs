using System.Globalization;

namespace Duzared.Content.Sounds;

/// <summary>Some bars over a row of chords, one to a bar, and the parts that play them.</summary>
internal sealed record Passage(string Chords, int EighthsPerBar = 8)
{
    private const string Letters = "c d ef g a b";

    public IReadOnlyList<Note> Notes { get; private init; } = [];

    public int Length => Bars.Length * EighthsPerBar;

    private string[] Bars => Chords.Split(' ');

    /// <summary>A tune such as <c>d5:2 f#5 -:3 | bb4:8</c>: letter, accidental, octave and eighths; a dash rests.</summary>
    public Passage Tune(Instrument instrument, string tune, int octaves = 0)
    {
        var notes = new List<Note>();
        foreach (var (bar, text) in tune.Split('|').Index())
        {
            float at = bar * EighthsPerBar;
            foreach (var parts in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                var length = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1f;
                if (parts[0] != "-")
                {
                    notes.Add(new Note(instrument, at, length, PitchClass(parts[0]) + (12 * (parts[0][^1] - '0' + 1 + octaves))));
                }

                at += length;
            }

            if (at != (bar + 1) * EighthsPerBar || at > Length)
            {
                throw new FormatException($"The bar '{text}' does not fit.");
            }
        }

        return With(notes);
    }

    /// <summary>Holds each chord for its bar, with its notes kept within one octave so that they move little.</summary>
    public Passage Hold(Instrument instrument, int lowestKey = 55) => With(Bars.SelectMany((chord, bar) => Enumerable.Range(0, 3).Select(
        degree => new Note(
            instrument, bar * EighthsPerBar, EighthsPerBar, lowestKey + ((ChordKey(chord, degree) + 120 - lowestKey) % 12)))));

    /// <summary>A figure that fills each bar: digits climb the chord from its root, a dash holds and a dot rests.</summary>
    public Passage Figure(Instrument instrument, int octave, string figure) => With(Bars.SelectMany((chord, bar) =>
        Steps(instrument, figure, bar, step => ChordKey(chord, step - '0') + (12 * (octave + 1)))));

    /// <summary>A rhythm that fills each bar: X is a hard stroke and x a soft one.</summary>
    public Passage Beat(Instrument drum, string rhythm, int everyBars = 1) =>
        With(Enumerable.Range(0, Bars.Length / everyBars).SelectMany(turn => Steps(drum, rhythm, turn * everyBars, _ => 0)));

    /// <summary>The same passage that many semitones higher; the drums stay as they are.</summary>
    public Passage Shifted(int semitones) =>
        this with { Notes = [.. Notes.Select(note => note.Key == 0 ? note : note with { Key = note.Key + semitones })] };

    private static int PitchClass(string name) =>
        Letters.IndexOf(char.ToLowerInvariant(name[0])) + (name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 });

    // Roots from G up are taken an octave down, which keeps a bass line from leaping.
    private static int ChordKey(string chord, int degree)
    {
        int[] intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return ((PitchClass(chord) + 5) % 12) - 5 + intervals[degree % 3] + (12 * (degree / 3));
    }

    private IEnumerable<Note> Steps(Instrument instrument, string pattern, int bar, Func<char, int> keyOf)
    {
        var eighths = EighthsPerBar / (float)pattern.Length;
        foreach (var (index, step) in pattern.Index().Where(step => step.Item is not ('.' or '-')))
        {
            var held = 1 + pattern.Skip(index + 1).TakeWhile(next => next == '-').Count();
            var accent = step == 'x' ? 0.5f : step == 'X' || index == 0 ? 1f : 0.8f;
            yield return new Note(instrument, (bar * EighthsPerBar) + (index * eighths), held * eighths, keyOf(step), accent);
        }
    }

    private Passage With(IEnumerable<Note> notes) => this with { Notes = [.. Notes, .. notes] };
}
