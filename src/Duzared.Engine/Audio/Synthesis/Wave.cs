namespace Duzared.Engine.Audio;

/// <summary>The shape of an oscillator.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
