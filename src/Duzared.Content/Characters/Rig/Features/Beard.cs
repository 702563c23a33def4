namespace Duzared.Content.Characters;

/// <summary>Facial hair, which stays under a helmet.</summary>
public enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Full,
    Long,
    Braided,
    Whiskers,
}
