namespace Duzared.Game.State;

/// <summary>Marks the root of an item lying on the floor, and says what it gives.</summary>
public sealed class ItemPickup : Component
{
    public required Item Item { get; set; }
}
