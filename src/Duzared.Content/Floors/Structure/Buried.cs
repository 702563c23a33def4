namespace Duzared.Content.Floors;

/// <summary>Takes a foundation away when the cell that it faces has been given ground, under which nobody would see it.</summary>
public sealed class Buried : Component
{
    /// <summary>Off the middle of the next cell, where a bridge may cross a pit.</summary>
    private static readonly Vector3 Probe = new(2f, 0.2f, -2.5f);

    protected override void OnStart()
    {
        var above = Transform.Position + Transform.DirectionToWorld(Probe);
        Owner.Active = !PhysicsWorld.Raycast(above, -Vector3.UnitY, out _, 2 * Probe.Y, LayerMask.Of(Layers.Ground));
    }
}
