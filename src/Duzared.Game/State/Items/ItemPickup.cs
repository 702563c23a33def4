namespace Duzared.Game.State;

/// <summary>Marks the root of an item lying on the floor, and says what it gives.</summary>
public sealed class ItemPickup : Component
{
    /// <summary>The item's body, a ball that lies on the floor.</summary>
    public const float TouchRadius = 0.45f;

    /// <summary>The outer edge of the ring drawn round the item on the floor, which shows where to stand to take it.</summary>
    public const float RingRadius = 0.52f;

    /// <summary>The furthest that any item is drawn from its middle.</summary>
    public const float LongestReach = 1.5f;

    public required Item Item { get; set; }

    /// <summary>
    /// How far from its middle the item is drawn, at the least its ring: a long blade turning over the ring passes beyond
    /// it. A hero whose body comes that near takes it.
    /// </summary>
    public float Reach { get; init; } = RingRadius;
}
