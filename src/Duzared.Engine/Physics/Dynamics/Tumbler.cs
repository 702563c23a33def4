using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Duzared.Engine.Physics;

/// <summary>A tumbling body's stand-in in the solver. It has mass but no shape: its contacts are handed to it.</summary>
internal sealed class Tumbler
{
    /// <summary>Keeps thin things from spinning faster than a step can follow.</summary>
    private const float LeastSize = 0.25f;

    private const float FastestSpin = 14f;

    private readonly Body _body;

    /// <summary>The centre of mass as seen from the object's origin, turning with it.</summary>
    private readonly Vector3 _center;

    public Tumbler(Body body, RigidBody rigid)
    {
        _body = body;
        Rigid = rigid;
        rigid.AffectedByGravity = false;
        rigid.Damping = (0f, 0f);
        rigid.Friction = body.Friction;

        var extent = MeasureExtent(body);
        var size = Vector3.Max(extent.Size, new Vector3(LeastSize));
        var squares = size * size * (body.Mass / 12f);
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        rigid.SetMassInertia(inertia, body.Mass);
        _center = extent.Center;
        TakePose();
    }

    public RigidBody Rigid { get; }

    /// <summary>The solver remembers contact points as fixed in the world, which is wrong once the other side has moved.</summary>
    public void ForgetContacts() => Rigid.ClearContactCache();

    public void TakePose()
    {
        Rigid.Orientation = _body.Transform.Rotation;
        Rigid.Position = _body.Position + Vector3.Transform(_center, _body.Transform.Rotation);
    }

    public void TakeMotion()
    {
        Rigid.Velocity = _body.Velocity;
        Rigid.AngularVelocity = _body.AngularVelocity.Limited(FastestSpin);
    }

    public void GiveBack()
    {
        _body.SetMotion(Rigid.Velocity, Rigid.AngularVelocity);
        _body.Transform.Rotation = Rigid.Orientation;
        _body.Transform.Position = (Vector3)Rigid.Position - Vector3.Transform(_center, Rigid.Orientation);
    }

    /// <summary>The box round the solid parts, along the body's own axes.</summary>
    private static Bounds MeasureExtent(Body body)
    {
        var unturn = Quaternion.Conjugate(body.Transform.Rotation);
        Bounds? extent = null;
        foreach (var part in body.Parts)
        {
            if (!part.IsTrigger)
            {
                var center = Vector3.Transform(part.Volume.Center - body.Position, unturn);
                var bounds = (part.Volume with { Center = center, Rotation = unturn * part.Volume.Rotation }).MeasureBounds();
                extent = extent?.Including(bounds) ?? bounds;
            }
        }

        return extent ?? default;
    }
}
