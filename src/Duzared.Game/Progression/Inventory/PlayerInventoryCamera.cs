namespace Duzared.Game.Progression;

/// <summary>Names the camera on the hero that takes the backpack's portrait.</summary>
public sealed class PlayerInventoryCamera : Component
{
    public required SceneObject InventoryCamera { get; init; }
}
