using System.Runtime.CompilerServices;

namespace Duzared.Content.Sounds;

/// <summary>Plays a row of passages into a stereo track.</summary>
internal static class Recording
{
    private const float RingOut = 3.5f;
    private const float PeakLevel = 0.75f;
    private const int DrumTakes = 3;
    private const float LowCut = 30f;
    private const float SeamSeconds = 0.03f;

    private static readonly (float Room, float Pan)[] Ears = [(1.5f, -1f), (1.63f, 1f)];

    public static Sound Of(float tempo, bool loops, Func<Passage[]> compose, [CallerMemberName] string name = "")
    {
        var eighth = 30f / tempo;
        var plan = compose();
        var seconds = (plan.Sum(passage => passage.Length) * eighth) + (loops ? 0f : RingOut);

        // A looping track plays its opening once, from silence, and then goes round what follows it.
        var loopsFrom = loops ? plan[0].Length * eighth : 0f;
        var loopStart = loops ? Signal.SamplesIn(loopsFrom) : (int?)null;

        return new Sound(name, seconds, _ => Record(plan, eighth, Signal.SamplesIn(seconds), loopStart), channels: 2, loopsFrom: loopsFrom);
    }

    /// <summary>
    /// The ears are recorded one after the other into the same room, which each is taken from before the next is begun:
    /// a boss's track fills some 35 MB an ear while it is made, and a second room would add as much to the game's peak.
    /// The room is the one that tracks are made in, one at a time.
    /// </summary>
    private static IEnumerable<Signal> Record(Passage[] plan, float eighth, int length, int? loopStart)
    {
        var heard = Signal.SamplesIn((plan.Sum(passage => passage.Length) * eighth) + RingOut);
        var room = Sound.TrackRoom(heard);
        foreach (var ear in Ears)
        {
            room.Span[..heard].Clear();
            yield return Master(Perform(plan, eighth, ear, new Signal(room, heard)), length, loopStart);
        }
    }

    private static Signal Perform(Passage[] passages, float eighth, (float Room, float Pan) ear, Signal heard)
    {
        // Both ears draw the same chances, so that they hear the same performance.
        var synth = new Synth(passages.Length);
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
            var side = ear.Pan > 0f ? toRight : toLeft;
            foreach (var note in alike)
            {
                // Nobody plays exactly on time or twice alike.
                var start = Signal.SamplesIn((note.Start * eighth) + synth.Chance.Range(0f, 0.008f));
                var loudness = synth.Near(note.Accent, 0.1f);
                Mix(samples, heard.Held[start..], side * loudness);
            }
        }

        return heard.InRoom(0.3f, 2f, ear.Room).Faded(0f, 1f);
    }

    private static void Mix(ReadOnlySpan<float> note, Span<float> into, float gain)
    {
        for (var i = 0; i < note.Length && i < into.Length; i++)
        {
            into[i] += note[i] * gain;
        }
    }

    // The same low cut as the effects' keeps the track centred.
    private static Signal Master(Signal channel, int length, int? loopStart)
    {
        channel.High(LowCut);
        if (loopStart is { } start)
        {
            Join(channel.Held, length, start);
        }

        return channel.Driven(1.1f) * PeakLevel;
    }

    // Whatever rings on past the end is laid over the place the track loops to. The opening still sounds there on the
    // first time through, so the last moments of the end turn into the opening's last ones, and the ringing comes in
    // over as long: the loop then goes on from the end as the track did from its opening, and neither way has a step.
    private static void Join(Span<float> samples, int length, int start)
    {
        var blend = Math.Min(Signal.SamplesIn(SeamSeconds), Math.Min(start, length - start));
        for (var i = 0; i < blend; i++)
        {
            var opening = MathF.Pow(MathF.Sin(MathF.PI / 2f * i / blend), 2f);
            ref var late = ref samples[length - blend + i];
            late = float.Lerp(late, samples[start - blend + i], opening);
        }

        for (var i = 0; length + i < samples.Length && start + i < length; i++)
        {
            samples[start + i] += samples[length + i] * MathF.Min(1f, i / (float)blend);
        }
    }
}
