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

    // A piece of 1.5 s, of which a track is laid in its notes, its echo and its drive.
    private const int PieceLength = 1 << 16;

    private static readonly (float Room, float Pan)[] Ears = [(1.5f, -1f), (1.63f, 1f)];

    public static Sound Of(float tempo, bool loops, Func<Passage[]> compose, [CallerMemberName] string name = "")
    {
        var eighth = 30f / tempo;
        var plan = compose();
        var seconds = (plan.Sum(passage => passage.Length) * eighth) + (loops ? 0f : RingOut);

        // A looping track plays its opening once, from silence, and then goes round what follows it.
        var loopsFrom = loops ? plan[0].Length * eighth : 0f;
        var loopStart = loops ? Signal.SamplesIn(loopsFrom) : (int?)null;

        var length = Signal.SamplesIn(seconds);
        return new Sound(
            name,
            seconds,
            _ => Record(plan, eighth, length, loopStart),
            channels: 2,
            loopsFrom: loopsFrom,
            makeInFolder: (_, folder) => RecordInPieces(plan, eighth, length, loopStart, folder, name));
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
    private static void Join(Span<float> samples, int length, int start) => Join(new Stretches(samples, 0), length, start, samples.Length);

    private static void Join(Stretches samples, int length, int start, int heard)
    {
        var blend = Blend(length, start);
        for (var i = 0; i < blend; i++)
        {
            var opening = MathF.Pow(MathF.Sin(MathF.PI / 2f * i / blend), 2f);
            ref var late = ref samples[length - blend + i];
            late = float.Lerp(late, samples[start - blend + i], opening);
        }

        for (var i = 0; length + i < heard && start + i < length; i++)
        {
            samples[start + i] += samples[length + i] * MathF.Min(1f, i / (float)blend);
        }
    }

    private static int Blend(int length, int start) => Math.Min(Signal.SamplesIn(SeamSeconds), Math.Min(start, length - start));

    /// <summary>
    /// Makes a track a piece at a time, into files of the folder, so that no ear is ever held whole: the notes that
    /// sound alike are synthesised once and set aside on the disk, then each piece of both ears is laid in from them,
    /// given its echo and its low cut, and set aside in turn; the drive, which needs the peak of the whole, runs over
    /// those last, and its pieces are packed straight into the track's files. The samples come out as the whole's.
    /// </summary>
    private static Waveform[]? RecordInPieces(Passage[] plan, float eighth, int length, int? loopStart, string folder, string name)
    {
        var heard = Signal.SamplesIn((plan.Sum(passage => passage.Length) * eighth) + RingOut);
        var writers = new List<StreamedWaveform.Writer>();
        var channels = new Waveform[Ears.Length];
        try
        {
            using var scratch = new ScratchFile(folder, name);
            var (notes, earsAt) = Score(plan, eighth, scratch);
            var room = Sound.TrackRoom(3 * PieceLength);
            var pieces = new[] { room[..PieceLength], room[PieceLength..(2 * PieceLength)] };
            var note = room[(2 * PieceLength)..];
            LayIn(notes, heard, scratch, earsAt, pieces, note);
            for (var ear = 0; ear < Ears.Length; ear++)
            {
                var at = earsAt + ((long)ear * heard);
                if (loopStart is { } start)
                {
                    JoinSetAside(scratch, at, length, start, heard);
                }

                var writer = new StreamedWaveform.Writer(folder, name, length, loopStart ?? 0);
                writers.Add(writer);
                Drive(scratch, at, heard, length, pieces[0].Span, writer);
                channels[ear] = writer.Finish();
            }

            return channels;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The track {name} is made whole in memory, as its files could not be written: {error.Message}");
            foreach (var channel in channels)
            {
                (channel as StreamedWaveform)?.GiveBack();
            }

            return null;
        }
        finally
        {
            foreach (var writer in writers)
            {
                writer.Dispose();
            }
        }
    }

    /// <summary>
    /// Synthesises each set of notes that sound alike, as the whole does and with the same chances, and sets their
    /// samples aside; it gives every note, in the order that the whole lays them in, and where the ears may follow.
    /// </summary>
    private static (List<Struck> Notes, long EarsAt) Score(Passage[] passages, float eighth, ScratchFile scratch)
    {
        var synth = new Synth(passages.Length);
        var notes = passages.SelectMany((passage, index) =>
            passage.Notes.Select(note => note with { Start = note.Start + passages.Take(index).Sum(earlier => earlier.Length) }));
        var groups = notes.GroupBy(note =>
            (note.Instrument, note.Key, note.Length, note.Key == 0 ? synth.Chance.Next(DrumTakes) : 0));
        var struck = new List<Struck>();
        var setAside = 0L;
        foreach (var alike in groups)
        {
            var (instrument, key, length, _) = alike.Key;
            var samples = (instrument.Play(synth, 440f * MathF.Pow(2f, (key - 69) / 12f), length * eighth) * instrument.Level).Samples;
            var (toRight, toLeft) = MathF.SinCos((instrument.Pan + 1f) * MathF.PI / 4f);
            scratch.Write(setAside, samples);
            foreach (var note in alike)
            {
                var start = Signal.SamplesIn((note.Start * eighth) + synth.Chance.Range(0f, 0.008f));
                var loudness = synth.Near(note.Accent, 0.1f);
                struck.Add(new(setAside, samples.Length, start, [(Ears[0].Pan > 0f ? toRight : toLeft) * loudness, (Ears[1].Pan > 0f ? toRight : toLeft) * loudness]));
            }

            setAside += samples.Length;
        }

        return (struck, setAside);
    }

    // Each sample of a piece takes its notes in the order that the whole takes them, so it sums to the same.
    private static void LayIn(List<Struck> notes, int heard, ScratchFile scratch, long earsAt, Memory<float>[] pieces, Memory<float> note)
    {
        var rooms = Array.ConvertAll(Ears, ear => new Signal.StoneRoom(0.3f, 2f, ear.Room));
        var cuts = Array.ConvertAll(Ears, _ => Signal.Filtering.High(LowCut, heard));
        var fall = Math.Min(Signal.SamplesIn(1f), heard);
        for (var from = 0; from < heard; from += PieceLength)
        {
            var count = Math.Min(PieceLength, heard - from);
            foreach (var piece in pieces)
            {
                piece.Span[..count].Clear();
            }

            foreach (var struck in notes)
            {
                var (first, end) = (Math.Max(struck.Start, from), Math.Min(struck.Start + struck.Length, from + count));
                if (first >= end)
                {
                    continue;
                }

                var samples = note.Span[..(end - first)];
                scratch.Read(struck.SetAside + first - struck.Start, samples);
                for (var ear = 0; ear < pieces.Length; ear++)
                {
                    Mix(samples, pieces[ear].Span[(first - from)..], struck.Gains[ear]);
                }
            }

            for (var ear = 0; ear < pieces.Length; ear++)
            {
                var piece = pieces[ear].Span[..count];
                rooms[ear].AddTo(piece, from);

                // The last second fades out, as the whole's does.
                for (var i = Math.Max(from, heard - fall); i < from + count; i++)
                {
                    piece[i - from] *= (heard - 1 - i) / (float)fall;
                }

                cuts[ear].Run(piece, from);
                scratch.Write(earsAt + ((long)ear * heard) + from, piece);
            }
        }
    }

    // The seam of a loop touches two short stretches of an ear set aside: its end and its ringing on, and what follows the opening.
    private static void JoinSetAside(ScratchFile scratch, long at, int length, int start, int heard)
    {
        var blend = Blend(length, start);
        var (from, to) = (start - blend, Math.Min(start + Math.Min(heard - length, length - start), length));
        var late = length - blend;
        var stretches = to >= late
            ? new Stretches(new float[heard - from], from)
            : new Stretches(new float[to - from], from, new float[heard - late], late);
        stretches.ReadFrom(scratch, at);
        Join(stretches, length, start, heard);
        stretches.WriteTo(scratch, at);
    }

    // The drive needs the peak of the whole ear, and the level after it the peak of what it gives.
    private static void Drive(ScratchFile scratch, long at, int heard, int length, Span<float> piece, StreamedWaveform.Writer writer)
    {
        var peak = 0f;
        for (var from = 0; from < heard; from += PieceLength)
        {
            var samples = piece[..Math.Min(PieceLength, heard - from)];
            scratch.Read(at + from, samples);
            foreach (var sample in samples)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }
        }

        var (gain, driven) = (1.1f / MathF.Max(peak, 1e-9f), 0f);
        for (var from = 0; from < heard; from += PieceLength)
        {
            var samples = piece[..Math.Min(PieceLength, heard - from)];
            scratch.Read(at + from, samples);
            foreach (ref var sample in samples)
            {
                sample *= gain;
                sample = MathF.Tanh(sample);
                driven = MathF.Max(driven, MathF.Abs(sample));
            }

            scratch.Write(at + from, samples);
        }

        var level = PeakLevel / MathF.Max(driven, 1e-9f);
        for (var from = 0; from < length; from += PieceLength)
        {
            var samples = piece[..Math.Min(PieceLength, length - from)];
            scratch.Read(at + from, samples);
            foreach (ref var sample in samples)
            {
                sample *= level;
            }

            writer.Add(samples);
        }
    }

    /// <summary>A note laid in: where its samples were set aside, how many they are, where it starts, and its gain in each ear.</summary>
    private sealed record Struck(long SetAside, int Length, int Start, float[] Gains);

    /// <summary>One or two stretches of an ear, which the seam of a loop reads and writes as if they were the whole.</summary>
    private readonly ref struct Stretches(Span<float> first, int firstFrom, Span<float> second = default, int secondFrom = int.MaxValue)
    {
        private readonly Span<float> _first = first;
        private readonly Span<float> _second = second;

        public ref float this[int index] => ref index >= secondFrom ? ref _second[index - secondFrom] : ref _first[index - firstFrom];

        public void ReadFrom(ScratchFile scratch, long at)
        {
            scratch.Read(at + firstFrom, _first);
            if (!_second.IsEmpty)
            {
                scratch.Read(at + secondFrom, _second);
            }
        }

        public void WriteTo(ScratchFile scratch, long at)
        {
            scratch.Write(at + firstFrom, _first);
            if (!_second.IsEmpty)
            {
                scratch.Write(at + secondFrom, _second);
            }
        }
    }
}
