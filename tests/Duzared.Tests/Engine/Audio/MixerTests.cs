/*
 * Renders sounds through the mixer into float arrays and compares them with the samples they were
 * made from. Output is stereo with left and right in turn, so frame n sits at 2n and 2n + 1. The
 * short tests go through Heard, which mixes one buffer; the track tests prepare, release and play
 * sounds themselves, to tell a take that is made from one read back from its file. Mixer.HasOutput
 * is static, so whatever turns it on turns it off again in a finally.
 */
namespace Duzared.Tests;

/// <summary>Plays sounds through the mixer as the speaker would, and reads what comes out.</summary>
public sealed class MixerTests
{
    /// <summary>
    /// A tenth of a second: 0.1 s of silence comes out as 4410 samples below.
    /// </summary>
    private const int Frames = 4410;

    [Fact]
    public void OneSoundStruckFourTimesAtOnceIsLouderButNotFourTimesAsLoud()
    {
        // Twice as long as the buffer that Heard mixes, so the tone sounds through all of it.
        var tone = new Sound("tone", 0.2f, _ => [new Synth(1).Tone(0.2f, 441f) * 0.1f]);
        var one = Peak(Heard(source => source.PlayOnce(tone)));
        var four = Peak(Heard(source =>
        {
            for (var i = 0; i < 4; i++)
            {
                source.PlayOnce(tone);
            }
        }));

        // Plain adding would give 4 and dropping the repeats would give 1; both fall outside the
        // range.
        Assert.InRange(four / one, 1.5f, 2.5f);
    }

    [Fact]
    public void ALoopPlaysItsOpeningOnceAndThenGoesRoundWhatFollows()
    {
        const int length = Frames / 2;
        var ramp = new Signal([.. Enumerable.Range(0, length).Select(i => 0.5f * i / length)]);
        // The loop starts halfway, near sample 1102 of 2205, so the two halves of the ramp cannot
        // be mistaken for each other.
        var track = new Sound("ramp", length / (float)Mixer.SampleRate, _ => [ramp], loopsFrom: length / 2f / Mixer.SampleRate);

        var left = Heard(source => (source.Clip, source.Loop) = (track, true), source => source.Play());

        // Divides by the last frame of the first pass, where the ramp is loudest, so that whatever
        // level the mixer applies cancels out.
        float At(int frame) => left[2 * frame] / left[2 * (length - 1)] * ramp.Samples[^1];
        Assert.Equal(ramp.Samples[10], At(10), 0.002f);
        // Frame 2215 is ten past the end and should hold sample 1112, not sample 10. The ramp
        // climbs about 0.00023 a sample, so the tolerance forgives a few samples at the seam.
        Assert.Equal(ramp.Samples[(length / 2) + 10], At(length + 10), 0.002f);
        Assert.Equal(ramp.Samples[(length / 2) + 10], At(length + (length / 2) + 10), 0.002f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // let go of and read again from its kept file
    public async Task ATrackPlaysFromItsFileWithoutAGapAndGoesRoundAsInMemory(bool isReopened)
    {
        // Four seconds, looping from the second: the mix runs through stretches read in ahead and round the loop twice.
        const float seconds = 4f;
        var (hertz, loopsFrom) = (220.5f, 1f);
        // The ears get different pitches, 110.25 and 551.25 Hz, so swapped or doubled channels
        // would show.
        Signal Ear(float pan) => new Synth(1).Tone(seconds, hertz * (1.5f + pan), Wave.Saw).Trembling(3f) * 0.4f;
        var track = new Sound("saw", seconds, _ => [Ear(-1f), Ear(1f)], channels: 2, loopsFrom: loopsFrom);
        var output = new float[2 * Mixer.SampleRate * 10];
        Mixer.HasOutput = true;
        float[][] kept;
        try
        {
            using var game = new TestHost();
            var channels = await track.Prepare();
            // Copied out before any release, as the reference for both cases.
            kept = Array.ConvertAll(channels, channel => channel.ToArray());
            if (isReopened)
            {
                track.Release();
                channels = await track.Prepare();
            }

            Assert.All(channels, channel => Assert.IsType<StreamedWaveform>(channel));
            Assert.Empty(Directory.GetFiles(game.Folder.Path, "*.track"));
            var source = Scene.Create("speaker").Add(new SoundSource { Group = MixerGroup.Music });
            (source.Clip, source.Loop) = (track, true);
            source.Play();
            for (var at = 0; at < output.Length; at += 2 * Frames)
            {
                // A speaker asks every tenth of a second, and the disk keeps up with it.
                Assert.True(SpinWait.SpinUntil(() => Array.TrueForAll(channels, channel => !((StreamedWaveform)channel).IsReading), 5000));
                // Waiting until no channel is reading keeps a slow disk from being taken for a gap
                // in the sound.
                Mixer.Mix(output.AsSpan(at, Math.Min(2 * Frames, output.Length - at)));
            }
        }
        finally
        {
            Mixer.HasOutput = false;
        }

        var loopStart = (int)(loopsFrom * Mixer.SampleRate);
        // The mixer's level, taken from one left sample; it has to hold for both ears through all
        // ten seconds.
        var level = output[2 * 100] / kept[0][100];
        for (var frame = 0; frame < output.Length / 2; frame++)
        {
            // Past the end, frames wrap into the stretch from second 1 to 4. Ten seconds are the
            // first pass of four and two rounds of three: frame 176400 reads sample 44100, and so
            // does frame 308700.
            var at = frame < kept[0].Length ? frame : loopStart + ((frame - kept[0].Length) % (kept[0].Length - loopStart));
            Assert.Equal(level * kept[0][at], output[2 * frame], 1e-5f);
            Assert.Equal(level * kept[1][at], output[(2 * frame) + 1], 1e-5f);
        }
    }

    [Fact]
    public async Task ATrackLetGoOfBeforeItsTurnIsNotMadeButOneAskedForAgainIs()
    {
        using var gate = new ManualResetEventSlim();
        var made = 0;
        IEnumerable<Signal> Ears(bool waits)
        {
            // The first track holds here until the gate opens, five seconds at most so that a
            // failure cannot hang the run; the second passes straight through.
            gate.Wait(waits ? 5000 : 0);
            Interlocked.Increment(ref made);
            return [Signal.Silence(0.1f), Signal.Silence(0.1f)];
        }

        var first = new Sound("first", 0.1f, _ => Ears(waits: true), channels: 2);
        var second = new Sound("second", 0.1f, _ => Ears(waits: false), channels: 2);
        var making = first.Prepare();
        var skipped = second.Prepare();
        // Has to come before the gate opens, or the second track might already be made when it is
        // let go of.
        second.Release();
        gate.Set();

        Assert.All(await skipped, channel => Assert.Equal(0, channel.Length));
        Assert.All(await second.Prepare(), channel => Assert.Equal(4410, channel.Length));
        Assert.All(await making, channel => Assert.Equal(4410, channel.Length));
        // One take of the first and one of the second; the skipped request added none.
        Assert.Equal(2, made);
    }

    [Fact]
    public async Task ATrackLetGoOfIsReadAgainFromItsFileUntilTheGameEndsOrTheFileIsGone()
    {
        var made = 0;
        IEnumerable<Signal> Ears()
        {
            Interlocked.Increment(ref made);
            // Fixed seeds make each take the same, so only the count tells a new take from one
            // read back.
            return [new Synth(3).Noise(0.5f) * 0.3f, new Synth(4).Noise(0.5f) * 0.3f];
        }

        var track = new Sound("kept", 0.5f, _ => Ears(), channels: 2, loopsFrom: 0.2f);
        float[] first;
        using (var game = new TestHost())
        {
            first = await track.Samples();
            track.Release();
            var channels = await track.Prepare();
            Assert.Equal(first, await track.Samples());
            Assert.Equal(1, made);

            // A kept file that can no longer be read has the track made again.
            track.Release();
            ((StreamedWaveform)channels[1]).File!.Close();
            Assert.Equal(first, await track.Samples());
            Assert.Equal(2, made);
            track.Release();
            Assert.Empty(Directory.GetFiles(game.Folder.Path, "*.track"));
        }

        // A later game, maybe over another folder, makes its own.
        using (new TestHost())
        {
            // The samples match either way; the count of three shows that nothing was carried over
            // from the earlier game.
            Assert.Equal(first, await track.Samples());
            Assert.Equal(3, made);
            track.Release();
        }
    }

    [Fact]
    public void AChannelReadFromItsFileIsTheOneKeptInMemory()
    {
        using var folder = new TempFolder();
        var samples = new Synth(2).Noise(1.3f).Low(2000f).Samples;

        var streamed = StreamedWaveform.Keep(samples, folder.Path, "noise", loopStart: 20_000);

        Assert.IsType<StreamedWaveform>(streamed);
        // Compared with a packed Waveform and not with the raw samples, since packing itself loses
        // a little.
        Assert.Equal(new Waveform(samples).ToArray(), streamed.ToArray());
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// Sets up a source, starts it if asked, and returns the first tenth of a second. The synthesis
    /// is awaited before mixing, so that the buffer does not depend on how fast the sound is made.
    /// </summary>
    private static float[] Heard(Action<SoundSource> set, Action<SoundSource>? play = null)
    {
        var output = new float[2 * Frames];
        Mixer.HasOutput = true;
        try
        {
            using var game = new TestHost();
            var source = Scene.Create("speaker").Add(new SoundSource());
            set(source);
            play?.Invoke(source);
            Mixer.AwaitSynthesis();
            Mixer.Mix(output);
        }
        finally
        {
            Mixer.HasOutput = false;
        }

        return output;
    }

    /// <summary>
    /// The largest magnitude over both ears.
    /// </summary>
    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
