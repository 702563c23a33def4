/*
 * Measures a volume that has a radius but a zero core, and passes each resize on through
 * Invalidate.
 */
namespace Duzared.Engine.Physics;

/// <summary>A ball that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.5f;

    internal override Volume Measure()
    {
        // Mirrored scales count by size: (1, -3, 2) turns radius 0.5 into 1.5.
        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Volume(Transform.PointToWorld(Center), Transform.Rotation, Vector3.Zero, radius);
    }
}
