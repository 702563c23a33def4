namespace Duzared.Game.State;

/// <summary>Turns about its own up axis.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees per second.</summary>
    public float RotateSpeed { get; set; } = 100f;

    protected override void OnFrame() => Transform.RotateLocally(Vector3.UnitY, RotateSpeed * Time.Delta);
}
