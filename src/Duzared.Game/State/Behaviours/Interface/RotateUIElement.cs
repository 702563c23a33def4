namespace Duzared.Game.State;

/// <summary>Spins an element of the interface.</summary>
public sealed class RotateUIElement : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; }

    protected override void OnFrame() => Transform.RotateLocally(Vector3.UnitZ, Speed * Time.Delta);
}
