namespace Duzared.Content.Characters;

/// <summary>How much of the arms the shirt covers.</summary>
public enum Sleeves
{
    Long,
    Short,
    Bare,
    Wide,
}
