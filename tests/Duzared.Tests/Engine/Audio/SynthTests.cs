namespace Duzared.Tests;

public sealed class SynthTests
{
    [Theory]
    [InlineData(41.2f, 900f)] // the bass's lowest E
    [InlineData(98f, 1800f)] // a low harp note
    [InlineData(130f, 2500f)] // a bow string
    [InlineData(587f, 5000f)]
    public void APluckRunsOnWithoutAStepWhereItsFirstPeriodEnds(float pitch, float brightness)
    {
        var period = (int)(Mixer.SampleRate / pitch);
        foreach (var take in Enumerable.Range(1, 12))
        {
            var samples = new Synth(take).Pluck(1.5f, pitch, brightness).Samples;

            float LargestStep(int from, int to) =>
                Enumerable.Range(from, to - from).Max(i => MathF.Abs(samples[i] - samples[i - 1]));

            // Around the end of the first period, no step stands out from the string's own movement nearby.
            var atSeam = LargestStep(period - 3, period + 4);
            var around = MathF.Max(LargestStep(period / 2, period - 3), LargestStep(period + 4, 2 * period));
            Assert.True(atSeam <= around * 1.1f, $"take {take}: a step of {atSeam} where the string moves by at most {around}");
        }
    }
}
