using System.Runtime.CompilerServices;

namespace Duzared.Content.Sounds;

/// <summary>Plays a row of passages into a stereo track.</summary>
internal static class Recording
{
    private const float RingOut = 3.5f;
    private const float PeakLevel = 0.75f;
    private const int DrumTakes = 3;

    /// <param name="eighths">The length of all passages together, so that the track's length is known before it is written out.</param>
    public static Sound Of(float tempo, int eighths, bool loops, Func<Passage[]> compose, [CallerMemberName] string name = "")
    {
        var eighth = 30f / tempo;
        var seconds = (eighths * eighth) + (loops ? 0f : RingOut);
        return new Sound(name, seconds, _ =>
        {
            var passages = compose();
            return passages.Sum(passage => passage.Length) == eighths
                ? Master(Perform(passages, eighth), Signal.SamplesIn(seconds))
                : throw new InvalidOperationException($"{name} is not {eighths} eighths long.");
        }, channels: 2);
    }

    private static Signal[] Perform(Passage[] passages, float eighth)
    {
        var synth = new Synth(passages.Length);
        var seconds = (passages.Sum(passage => passage.Length) * eighth) + RingOut;
        var (left, right) = (Signal.Silence(seconds), Signal.Silence(seconds));
        var notes = passages.SelectMany((passage, index) =>
            passage.Notes.Select(note => note with { Start = note.Start + passages.Take(index).Sum(earlier => earlier.Length) }));

        // Notes that sound alike are synthesised once.
        var groups = notes.GroupBy(note =>
            (note.Instrument, note.Key, note.Length, note.Key == 0 ? synth.Chance.Next(DrumTakes) : 0));
        foreach (var alike in groups)
        {
            var (instrument, key, length, _) = alike.Key;
            var samples = (instrument.Play(synth, 440f * MathF.Pow(2f, (key - 69) / 12f), length * eighth) * instrument.Level).Samples;
            var (toRight, toLeft) = MathF.SinCos((instrument.Pan + 1f) * MathF.PI / 4f);
            foreach (var note in alike)
            {
                // Nobody plays exactly on time or twice alike.
                var start = Signal.SamplesIn((note.Start * eighth) + synth.Chance.Range(0f, 0.008f));
                var loudness = synth.Near(note.Accent, 0.1f);
                Mix(samples, left.Samples.AsSpan(start), toLeft * loudness);
                Mix(samples, right.Samples.AsSpan(start), toRight * loudness);
            }
        }

        return [left.InRoom(0.3f, 2f, 1.5f).Faded(0f, 1f), right.InRoom(0.3f, 2f, 1.63f).Faded(0f, 1f)];
    }

    private static void Mix(ReadOnlySpan<float> note, Span<float> into, float gain)
    {
        for (var i = 0; i < note.Length && i < into.Length; i++)
        {
            into[i] += note[i] * gain;
        }
    }

    // Whatever rings on past the end of a looping track is laid over its start, which leaves no seam.
    private static Signal[] Master(Signal[] channels, int length)
    {
        foreach (var channel in channels)
        {
            Mix(channel.Samples.AsSpan(length), channel.Samples, 1f);
        }

        return Array.ConvertAll(channels, channel => channel.Driven(1.1f) * PeakLevel);
    }
}
