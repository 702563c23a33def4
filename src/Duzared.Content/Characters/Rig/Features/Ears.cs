namespace Duzared.Content.Characters;

/// <summary>The kind of ears.</summary>
public enum Ears
{
    Round,
    Pointed,
    Long,
    Floppy,
    None,
}
