namespace Duzared.Game.State;

/// <summary>Turns about the world's up axis, like a pick-up waiting on the floor.</summary>
public sealed class RotateLocalObject : Component
{
    /// <summary>Degrees per second.</summary>
    public float RotateSpeed { get; set; } = 100f;

    protected override void OnFrame() => Transform.RotateInWorld(Vector3.UnitY, RotateSpeed * Time.Delta);
}
