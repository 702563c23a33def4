namespace Duzared.Content.Characters;

/// <summary>The look in a figure's eyes.</summary>
public enum Eyes
{
    Open,
    Angry,
    Sleepy,
    Lashed,
    Patched,
    Glowing,
    None,
}
