namespace Duzared.Content.Floors;

/// <summary>What a doorway that leads nowhere is closed with.</summary>
public enum Closing
{
    Fill,
    Edge,
    Palisade,
    Wood,
    Cave,
}
