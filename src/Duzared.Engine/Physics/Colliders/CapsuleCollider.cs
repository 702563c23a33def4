/*
 * Measures a world-space volume from radius, height and the object's scale; both setters call
 * Invalidate, which tells the physics index only while the collider is live.
 */
namespace Duzared.Engine.Physics;

/// <summary>A cylinder with round ends, along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 2f;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Half the height less one round end: 2 * 0.5 - 0.5 = 0.5 by default. A height under twice
        // the radius gives 0, a ball.
        var halfCore = MathF.Max(0f, Height * scale.Y * 0.5f - radius);
        return new Volume(Transform.PointToWorld(Center), Transform.Rotation, new Vector3(0f, halfCore, 0f), radius);
    }
}
