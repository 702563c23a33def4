namespace Duzared.Tests;

/// <summary>Synthesises every effect and track, and looks at the samples.</summary>
public sealed class SoundBankTests
{
    [Fact]
    public async Task EveryTakeIsAudibleUnclippedAndItsOwn()
    {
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
    public async Task EveryTrackLastsAMinuteAndRunsIntoItsOwnStart()
    {
        Assert.Equal(8, Music.All.Count());
        await Parallel.ForEachAsync(Music.All, async (track, _) =>
        {
            AssertWellFormed(track, await track.Samples());
            Assert.True(track.Seconds >= 60f, $"{track} lasts {track.Seconds} s");
            track.Release();
        });
    }

    private static void AssertWellFormed(Sound sound, float[] samples)
    {
        Assert.Equal(Signal.SamplesIn(sound.Seconds) * sound.Channels, samples.Length);
        Assert.True(new Signal(samples).Peak is > 0.05f and < 1f, $"{sound} is silent or clips");

        // A one-shot starts and ends in silence; a loop's seam is no greater a step than others near it.
        var channels = sound.Channels;
        var seam = MathF.Abs(samples[0] - samples[^channels]);
        var steps = Enumerable.Range(channels, 2000).Max(i => MathF.Abs(samples[^i] - samples[^(i + channels)]));
        Assert.True(seam <= MathF.Max(0.005f, steps * 1.5f), $"{sound} clicks at its ends");
    }
}
