namespace Duzared.Game.Dungeon;

/// <summary>Gems waiting to be picked up.</summary>
public sealed class Gem : Component
{
    public int Amount { get; init; } = 1;
}
