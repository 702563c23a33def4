namespace Duzared.Tests;

/// <summary>Plays sounds through the mixer as the speaker would, and reads what comes out.</summary>
public sealed class MixerTests
{
    private const int Frames = 4410;

    [Fact]
    public void OneSoundStruckFourTimesAtOnceIsLouderButNotFourTimesAsLoud()
    {
        var tone = new Sound("tone", 0.2f, _ => [new Synth(1).Tone(0.2f, 441f) * 0.1f]);
        var one = Peak(Heard(source => source.PlayOnce(tone)));
        var four = Peak(Heard(source =>
        {
            for (var i = 0; i < 4; i++)
            {
                source.PlayOnce(tone);
            }
        }));

        Assert.InRange(four / one, 1.5f, 2.5f);
    }

    [Fact]
    public void ALoopPlaysItsOpeningOnceAndThenGoesRoundWhatFollows()
    {
        const int length = Frames / 2;
        var ramp = new Signal([.. Enumerable.Range(0, length).Select(i => 0.5f * i / length)]);
        var track = new Sound("ramp", length / (float)Mixer.SampleRate, _ => [ramp], loopsFrom: length / 2f / Mixer.SampleRate);

        var left = Heard(source => (source.Clip, source.Loop) = (track, true), source => source.Play());

        float At(int frame) => left[2 * frame] / left[2 * (length - 1)] * ramp.Samples[^1];
        Assert.Equal(ramp.Samples[10], At(10), 0.002f);
        Assert.Equal(ramp.Samples[(length / 2) + 10], At(length + 10), 0.002f);
        Assert.Equal(ramp.Samples[(length / 2) + 10], At(length + (length / 2) + 10), 0.002f);
    }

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

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
