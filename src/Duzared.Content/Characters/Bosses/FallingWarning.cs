namespace Duzared.Content.Characters;

/// <summary>Marks the ground where something that falls along its forward axis will land.</summary>
public sealed class FallingWarning : Component
{
    public required float Radius { get; init; }

    /// <summary>In units per physics step.</summary>
    public required float Speed { get; init; }

    protected override void OnStart()
    {
        if (PhysicsWorld.Raycast(Transform.Position, Transform.Forward, out var ground, mask: LayerMask.Of(Layers.Ground)))
        {
            Warnings.Circle(ground.Point, Radius + 0.3f, (ground.Distance - Radius) / Speed * Time.Step);
        }
    }
}
