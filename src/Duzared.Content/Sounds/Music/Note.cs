namespace Duzared.Content.Sounds;

/// <summary>One note of a score, timed in eighths.</summary>
/// <param name="Key">Semitones, with 69 the A of 440 hertz.</param>
internal readonly record struct Note(Instrument Instrument, float Start, float Length, int Key, float Accent = 1f);
