namespace Duzared.Content.Characters;

/// <summary>The kind of nose.</summary>
public enum Nose
{
    Small,
    Big,
    Long,
    Flat,
    Snout,
    None,
}
