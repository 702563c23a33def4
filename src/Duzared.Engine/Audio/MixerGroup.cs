namespace Duzared.Engine.Audio;

/// <summary>The two volume groups of the mixer.</summary>
public enum MixerGroup
{
    Effects,
    Music,
}
