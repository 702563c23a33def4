namespace Duzared.Content.Characters;

/// <summary>Draws a trader back from a wall that the stall would reach into.</summary>
internal sealed class StallPitch : Component
{
    /// <summary>From the trader to the stall's corners, and to the foot of a wall from its face.</summary>
    private const float Clearance = 1.5f;

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    protected override void OnStart()
    {
        var shift = Vector3.Zero;
        foreach (var side in Sides)
        {
            if (PhysicsWorld.Raycast(Transform.Position, side, out var hit, Clearance) && hit.Collider is { IsTrigger: false, Body: null })
            {
                shift -= side * (Clearance - hit.Distance);
            }
        }

        Transform.Position += shift;
    }
}
