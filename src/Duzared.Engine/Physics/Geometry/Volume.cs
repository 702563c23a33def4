using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Duzared.Engine.Physics;

/// <summary>
/// A collider's shape in the world: a core box swollen by a radius. A box has no radius, a sphere's core is a point
/// and a capsule's core is a line along its y axis.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    public bool IsRound => Radius > 0f;

    /// <summary>From the centre to one end of a round volume's core.</summary>
    public Vector3 Axis => Vector3.Transform(new Vector3(0f, Half.Y, 0f), Rotation);

    /// <summary>The distance from the centre to the nearest surface.</summary>
    public float InnerRadius => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Radius;

    /// <summary>A box that stands square to the world's axes, and so fills its bounds.</summary>
    public bool IsSquareOn => MeasureBounds().Size is var size && size.X * size.Y * size.Z < 8.01f * Half.X * Half.Y * Half.Z;

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Box(Transform transform, Vector3 center, Vector3 size) =>
        new(transform.PointToWorld(center), transform.Rotation, Vector3.Abs(size * transform.Scale) * 0.5f, 0f);

    public static Volume Between(in Volume from, in Volume to, float amount) => to with
    {
        Center = Vector3.Lerp(from.Center, to.Center, amount),
        Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, amount),
    };

    public Bounds MeasureBounds()
    {
        var axes = Matrix4x4.CreateFromQuaternion(Rotation);
        var reach = Vector4.Abs(axes.X) * Half.X + Vector4.Abs(axes.Y) * Half.Y + Vector4.Abs(axes.Z) * Half.Z;
        return Bounds.Around(Center, reach.AsVector3() * 2f).Grown(Radius);
    }

    public Vector3 ToLocal(Vector3 point) => ToLocalDirection(point - Center);

    public Vector3 ToLocalDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Center + ToWorldDirection(point);

    public Vector3 ToWorldDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>From the core to a local point; zero inside the core.</summary>
    public Vector3 OffsetFromCore(Vector3 local) => local - Vector3.Clamp(local, -Half, Half);

    /// <summary>The outward direction of the core's face that is nearest to a local point on or inside it.</summary>
    public Vector3 NearestFace(Vector3 local, out float depth)
    {
        var room = Half - Vector3.Abs(local);
        var axis = room.Y <= room.X && room.Y <= room.Z ? 1 : room.X <= room.Z ? 0 : 2;
        var normal = Vector3.Zero;
        normal[axis] = local[axis] < 0f ? -1f : 1f;
        depth = room[axis];
        return normal;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(Half, towards);
        result = IsRound && towards != Vector3.Zero ? corner + Vector3.Normalize(towards) * Radius : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
