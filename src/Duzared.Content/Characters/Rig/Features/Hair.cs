namespace Duzared.Content.Characters;

/// <summary>The hairstyle; a helmet hides it.</summary>
public enum Hair
{
    None,
    Short,
    Tousled,
    Long,
    Ponytail,
    Braids,
    Bun,
    Mohawk,
    Spiky,
    Fringe,
    Wild,
}
