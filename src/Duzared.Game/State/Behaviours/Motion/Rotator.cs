namespace Duzared.Game.State;

/// <summary>Turns each of the children it starts with about the world's up axis.</summary>
public sealed class Rotator : Component
{
    private Transform[] _weapons = [];

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed { get; set; } = 100f;

    protected override void OnStart() => _weapons = [.. Transform.Children];

    protected override void OnFrame()
    {
        foreach (var weapon in _weapons)
        {
            weapon.RotateInWorld(Vector3.UnitY, rotateSpeed * Time.Delta);
        }
    }
}
