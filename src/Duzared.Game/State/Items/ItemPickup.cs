namespace Duzared.Game.State;

/// <summary>Marks the root of an item lying on the floor, and says what it gives.</summary>
public sealed class ItemPickup : Component
{
    /// <summary>The item's body, a ball that lies on the floor.</summary>
    public const float TouchRadius = 0.45f;

    /// <summary>The outer edge of the ring drawn round the item on the floor, which shows where to stand to take it.</summary>
    public const float RingRadius = 0.52f;

    public required Item Item { get; set; }
}
