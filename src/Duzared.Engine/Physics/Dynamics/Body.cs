namespace Duzared.Engine.Physics;

/// <summary>Lets an object fall, be pushed and collide, with the solid colliders on it and below it as its shape.</summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _force;
    private Vector3 _walk;

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity it loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>On the ground it slows by this share of gravity.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>It never tips over or spins: it slides along what it meets, as a figure does.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Moved only by its transform. It pushes other bodies and takes no pushes itself.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Halt();
                NoticeChange();
            }
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    public Vector3 Position => Transform.Position;

    public Vector3 Velocity
    {
        get => _velocity;
        set => Drive(ref _velocity, value);
    }

    /// <summary>Radians per second about each of the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Drive(ref _angularVelocity, value);
    }

    public void AddForce(Vector3 push, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Force)
        {
            Drive(ref _force, _force + push);
        }
        else
        {
            Velocity += mode == ForceMode.Impulse ? push / Mass : push;
        }
    }

    public void AddImpulse(Vector3 impulse) => AddForce(impulse, ForceMode.Impulse);

    public void AddVelocity(Vector3 change) => AddForce(change, ForceMode.VelocityChange);

    /// <summary>
    /// Moves there without gaining velocity. A free body with frozen rotation walks there in the next step, stopped and
    /// deflected by walls; any other is put there.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (IsFree && FreezeRotation)
        {
            Drive(ref _walk, position - Position);
        }
        else
        {
            Transform.Position = position;
        }
    }

    public void TurnTo(Quaternion rotation) => Transform.Rotation = rotation;

    private void Drive(ref Vector3 motion, Vector3 value)
    {
        if (!IsKinematic && motion != value)
        {
            motion = value;
            Wake();
        }
    }

    private void Halt() => _velocity = _angularVelocity = _force = _walk = Vector3.Zero;
}
