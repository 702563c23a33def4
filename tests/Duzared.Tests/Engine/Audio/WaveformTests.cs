/*
 * Packs a second of a sine into a Waveform, unpacks it and bounds the worst error relative to the
 * tone's own level.
 */
namespace Duzared.Tests;

public sealed class WaveformTests
{
    [Theory]
    [InlineData(0.9f, 440f, 60f)]
    [InlineData(0.001f, 440f, 60f)] // a fading tail is kept as finely as a loud note
    [InlineData(0.9f, 15_000f, 40f)]
    public void PackingLeavesItsErrorFarBelowTheSound(float level, float hertz, float decibelsBelow)
    {
        var radians = Math.Tau * hertz / Mixer.SampleRate;
        var tone = Enumerable.Range(0, Mixer.SampleRate).Select(i => level * (float)Math.Sin(radians * i)).ToArray();

        var unpacked = new Waveform(tone).ToArray();

        Assert.Equal(tone.Length, unpacked.Length);
        var worst = tone.Zip(unpacked, (wanted, kept) => MathF.Abs(wanted - kept)).Max();
        // Sixty decibels is a factor of 1000: 0.0009 for the loud tone, but 0.000001 for the faint
        // one.
        Assert.InRange(worst, 0f, level * MathF.Pow(10f, -decibelsBelow / 20f));
    }
}
