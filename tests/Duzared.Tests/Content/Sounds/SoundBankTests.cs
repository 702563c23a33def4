/*
 * Makes the samples of effects and music and measures them, without playing anything.
 * AssertWellFormed holds the rules that effects and tracks share: length, peak and a seam without
 * a click. The other tests compare whole sample arrays, to show that a track comes out the same
 * whatever was made before it and whether it is made in memory or through files. Sounds keep what
 * they have made, so the tests call Release before they ask for a track afresh.
 */
namespace Duzared.Tests;

/// <summary>Synthesises every effect and track, and looks at the samples.</summary>
public sealed class SoundBankTests
{
    [Fact]
    public async Task EveryTakeIsAudibleUnclippedAndItsOwn()
    {
        // A take is known by its sample count and the sum of its absolute samples, which spares
        // keeping the samples; two takes that agree in both count as one repeated.
        var seen = new HashSet<(int, float)>();
        foreach (var sound in Sfx.All)
        {
            for (var take = 0; take < sound.Variants; take++)
            {
                var samples = await sound.Samples(take);
                AssertWellFormed(sound, samples);
                Assert.True(seen.Add((samples.Length, samples.Sum(MathF.Abs))), $"{sound} repeats another take");
            }

            sound.Release();
        }
    }

    [Fact]
    public async Task EveryTrackLastsAMinuteStartsFromSilenceAndRunsIntoWhereItLoops()
    {
        Assert.Equal(8, Music.All.Count());
        await Parallel.ForEachAsync(Music.All, async (track, _) =>
        {
            var samples = await track.Samples();
            AssertWellFormed(track, samples);
            Assert.True(track.Seconds >= 60f, $"{track} lasts {track.Seconds} s");
            Assert.True(samples.Take(4).All(sample => MathF.Abs(sample) < 0.001f), $"{track} starts with a sound");
            var centre = samples.Average();
            Assert.True(MathF.Abs(centre) < 0.001f, $"{track} is off centre by {centre}");
            track.Release();
        });
    }

    [Fact]
    public async Task ATrackMadeAfterALongerOneSoundsAsItDoesAlone()
    {
        var alone = await Music.Menu.Samples();
        Music.Menu.Release();
        Music.DungeonOne.Release();
        // The dungeon's track is started and not awaited, so that its making comes before the
        // menu's.
        _ = Music.DungeonOne.Prepare();
        var after = await Music.Menu.Samples();
        Music.DungeonOne.Release();
        Music.Menu.Release();
        Assert.True(alone.AsSpan().SequenceEqual(after), "the menu's track changed where it was made after the first dungeon's");
    }

    [Fact]
    public async Task ATrackMadeInPiecesIntoItsFilesIsTheOneMadeWholeInMemory()
    {
        // The menu's track loops, so its seam is made in pieces too.
        var whole = await Music.Menu.Samples();
        Music.Menu.Release();
        using (var game = new TestHost())
        {
            // With a host running, the channels must be streamed ones; otherwise the comparison
            // below would set two tracks made in memory side by side.
            Assert.All(await Music.Menu.Prepare(), channel => Assert.IsType<StreamedWaveform>(channel));
            var pieces = await Music.Menu.Samples();
            Music.Menu.Release();
            // Clearing comes before the folder is looked at, since the last assertion expects no
            // track file to be left.
            KeptTracks.Clear();
            Assert.True(whole.AsSpan().SequenceEqual(pieces), "the track made in pieces differs from the one made whole");
            Assert.Empty(Directory.GetFiles(game.Folder.Path, "*.track"));
        }
    }

    [Fact]
    public void EachBossGoesRoundThreeMinutesOfItsOwnMusic()
    {
        Sound[] battles = [Music.GoblinKing, Music.FrostKing, Music.Mystic, Music.Temple, Music.Forge];
        // Only the part that repeats counts: a track of 200 s whose loop starts at 30 s comes
        // round after 170 s and fails.
        Assert.All(battles, track => Assert.True(
            track.Seconds - (track.LoopStart / (float)Mixer.SampleRate) >= 180f, $"{track} comes round after less than 3 minutes"));
    }

    [Fact]
    public async Task ACoinStrikesWithTheClickOfMetalBeforeItRings()
    {
        // A fiftieth of a second, 20 ms, taken from the start of each take.
        const int contact = Mixer.SampleRate / 50;
        for (var take = 0; take < Sfx.CoinPickup.Variants; take++)
        {
            var onset = new Signal((await Sfx.CoinPickup.Samples(take))[..contact]);
            var whole = Loudness(onset.Copy());
            var click = Loudness(onset.High(10_000f).High(10_000f));
            // A tenth of the amplitude is 20 dB down. A click at 0.05 of the whole fails, and the
            // message gives it as -26 dB.
            Assert.True(click > whole * 0.1f, $"take {take}: the contact is {20f * MathF.Log10(click / whole):F0} dB under the ring");
        }
    }

    /// <summary>
    /// Root mean square, so samples above and below zero do not cancel out.
    /// </summary>
    private static float Loudness(Signal signal) => MathF.Sqrt(signal.Samples.Average(sample => sample * sample));

    private static void AssertWellFormed(Sound sound, float[] samples)
    {
        Assert.Equal(Signal.SamplesIn(sound.Seconds) * sound.Channels, samples.Length);
        Assert.True(new Signal(samples).Peak is > 0.05f and < 1f, $"{sound} is silent or clips");

        // A one-shot starts and ends in silence; a loop's seam is no greater a step than others near it.
        var channels = sound.Channels;
        // Channels are interleaved and LoopStart counts frames, hence the multiplication. Both
        // samples belong to the first channel: in stereo, ^2 is the left sample of the last frame.
        var seam = MathF.Abs(samples[sound.LoopStart * channels] - samples[^channels]);
        // The largest step between neighbours of one channel near the end. It reaches back 1999
        // samples plus two frames, so a shorter sound would throw.
        var steps = Enumerable.Range(channels, 2000).Max(i => MathF.Abs(samples[^i] - samples[^(i + channels)]));
        // Steps of 0.01 allow a seam of 0.015; in a quiet ending with steps of 0.002 the fixed
        // 0.005 applies instead.
        Assert.True(seam <= MathF.Max(0.005f, steps * 1.5f), $"{sound} clicks at its ends");
    }
}
