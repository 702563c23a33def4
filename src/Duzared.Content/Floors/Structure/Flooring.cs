namespace Duzared.Content.Floors;

/// <summary>What a cell's ground is laid with.</summary>
public enum Flooring
{
    Flagstones,
    Boards,
    Earth,
    Chequer,
}
