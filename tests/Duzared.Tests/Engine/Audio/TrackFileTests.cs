namespace Duzared.Tests;

/// <summary>The files that tracks are played and kept in: what happens when there are too many, or one fails.</summary>
public sealed class TrackFileTests
{
    private const int Chunk = 2 * Mixer.SampleRate / 10;

    [Fact]
    public async Task TheOldestKeptTracksAreGivenBackBeyondTheBudgetAndMadeAgainWhenAskedFor()
    {
        var made = new Dictionary<string, int>();
        Sound Track(string name, int seed) => new(name, 0.5f, _ =>
        {
            lock (made)
            {
                made[name] = made.GetValueOrDefault(name) + 1;
            }

            return [new Synth(seed).Noise(0.5f) * 0.3f, new Synth(seed + 1).Noise(0.5f) * 0.3f];
        }, channels: 2);

        Sound[] tracks = [Track("oldest", 1), Track("older", 3), Track("newest", 5)];
        var budget = KeptTracks.BudgetBytes;
        using var game = new TestHost();
        try
        {
            var samples = new List<float[]>();
            var files = new List<StreamedWaveform.KeptFile>();
            foreach (var track in tracks)
            {
                var channels = await track.Prepare();
                samples.Add(await track.Samples());
                files.Add(((StreamedWaveform)channels[0]).File!);
                track.Release();

                // Room for two tracks' files, but not three.
                KeptTracks.BudgetBytes = Math.Min(KeptTracks.BudgetBytes, KeptTracks.Bytes * 5 / 2);
            }

            Assert.True(files[0].Handle.IsClosed, "the oldest track's file was kept beyond the budget");
            Assert.All(files.Skip(1), file => Assert.False(file.Handle.IsClosed));
            Assert.True(KeptTracks.Bytes <= KeptTracks.BudgetBytes);

            foreach (var (track, index) in tracks.Select((track, index) => (track, index)))
            {
                Assert.Equal(samples[index], await track.Samples());
            }

            Assert.Equal([2, 1, 1], tracks.Select(track => made[track.Name]));

            // A take larger than the whole budget is not kept at all.
            KeptTracks.BudgetBytes = 1;
            tracks[0].Release();
            Assert.Equal(0L, KeptTracks.Bytes);
            Assert.Equal(samples[0], await tracks[0].Samples());
            Assert.Equal(3, made[tracks[0].Name]);
        }
        finally
        {
            KeptTracks.BudgetBytes = budget;
            Array.ForEach(tracks, track => track.Release());
            KeptTracks.Clear();
        }
    }

    [Fact]
    public async Task AKeptTrackWhoseFileWasCutShortIsMadeAgain()
    {
        var made = 0;
        var track = new Sound("cut", 0.5f, _ =>
        {
            Interlocked.Increment(ref made);
            return [new Synth(7).Noise(0.5f) * 0.3f, new Synth(8).Noise(0.5f) * 0.3f];
        }, channels: 2);
        using var game = new TestHost();
        var channels = await track.Prepare();
        var first = await track.Samples();
        track.Release();

        RandomAccess.SetLength(((StreamedWaveform)channels[1]).File!.Handle, 100);

        Assert.Equal(first, await track.Samples());
        Assert.Equal(2, made);
        track.Release();
        KeptTracks.Clear();
    }

    [Fact]
    public async Task ATrackWhoseFileFailsWhilePlayingGoesQuietIsMadeAgainAndPlaysOnFromItsFreshFile()
    {
        // Eight seconds of noise, so that most of it is read in as it plays and any place in it is told from the others.
        const float seconds = 8f;
        var made = 0;
        var track = new Sound("failing", seconds, _ =>
        {
            Interlocked.Increment(ref made);
            return [new Synth(11).Noise(seconds).Low(3000f) * 0.4f, new Synth(12).Noise(seconds).Low(3000f) * 0.4f];
        }, channels: 2);
        var output = new float[Chunk];
        Mixer.HasOutput = true;
        try
        {
            using var game = new TestHost();
            var channels = await track.Prepare();
            var kept = Array.ConvertAll(channels, channel => channel.ToArray());
            var source = Scene.Create("speaker").Add(new SoundSource { Group = MixerGroup.Music });
            source.Clip = track;
            source.Play();
            for (var chunk = 0; chunk < 10; chunk++)
            {
                Assert.True(SpinWait.SpinUntil(() => Array.TrueForAll(channels, channel => !((StreamedWaveform)channel).IsReading), 5000));
                Mixer.Mix(output);
            }

            Assert.NotEqual(0f, output[^2]);

            // The disk loses the file under the track: what is not read in yet is gone.
            RandomAccess.SetLength(((StreamedWaveform)channels[0]).File!.Handle, 0);
            var lost = await track.Prepare();
            for (var chunk = 0; chunk < 100 && Volatile.Read(ref made) < 2; chunk++)
            {
                Mixer.Mix(output);
                Thread.Sleep(10);
            }

            var again = await track.Prepare();
            Assert.Equal(2, made);
            Assert.NotSame(lost, again);
            Assert.All(again, channel => Assert.False(channel.IsLost));
            Assert.All(lost, channel => Assert.Null(((StreamedWaveform)channel).File));

            // Once the fresh file is read in, the track plays on from a place of its own, as it was made.
            for (var chunk = 0; chunk < 5; chunk++)
            {
                Assert.True(SpinWait.SpinUntil(() => Array.TrueForAll(again, channel => !((StreamedWaveform)channel).IsReading), 5000));
                output.AsSpan().Clear();
                Mixer.Mix(output);
            }

            var at = FindPlace(kept[0], output);
            var level = Scale(kept[0].AsSpan(at), output);
            for (var frame = 0; frame < output.Length / 2; frame++)
            {
                Assert.Equal(level * kept[0][at + frame], output[2 * frame], 1e-5f);
                Assert.Equal(level * kept[1][at + frame], output[(2 * frame) + 1], 1e-5f);
            }

            track.Release();
        }
        finally
        {
            Mixer.HasOutput = false;
            KeptTracks.Clear();
        }
    }

    // Where in the channel the left ear of the output starts: the place whose samples rise and fall with it.
    private static int FindPlace(float[] channel, float[] output)
    {
        var (best, bestError) = (0, float.MaxValue);
        for (var at = 0; at + (output.Length / 2) <= channel.Length; at++)
        {
            var scale = Scale(channel.AsSpan(at), output);
            var error = 0f;
            for (var frame = 0; frame < 32 && error < bestError; frame++)
            {
                error += MathF.Abs(output[2 * frame] - (scale * channel[at + frame]));
            }

            (best, bestError) = error < bestError ? (at, error) : (best, bestError);
        }

        return best;
    }

    // The level that best matches the channel from there to the output's left ear over its first frames.
    private static float Scale(ReadOnlySpan<float> channel, float[] output)
    {
        var (along, power) = (0f, 1e-12f);
        for (var frame = 0; frame < 32; frame++)
        {
            (along, power) = (along + (output[2 * frame] * channel[frame]), power + (channel[frame] * channel[frame]));
        }

        return along / power;
    }
}
