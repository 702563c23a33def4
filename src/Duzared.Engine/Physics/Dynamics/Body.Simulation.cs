namespace Duzared.Engine.Physics;

// The body's side of a physics step: forces, and falling asleep so that things lying about cost nothing.
public sealed partial class Body
{
    private const float RestingSpeed = 0.06f;
    private const float RestingSpin = 0.2f;
    private const float SecondsToSleep = 0.5f;

    /// <summary>Below this height a body has left the world and is no longer followed.</summary>
    private const float WorldBottom = -500f;

    private float _secondsAtRest;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation;

    /// <summary>The colliders it carries, triggers included.</summary>
    internal List<ColliderEntry> Parts { get; } = [];

    /// <summary>A navigation agent moves it. Its velocity is then a knock-back, which the agent adds to its walk.</summary>
    internal bool IsSteered { get; set; }

    internal bool IsFree => !IsKinematic && !IsSteered;

    internal bool IsAwake => _secondsAtRest < SecondsToSleep;

    /// <summary>Figures shoulder loose things aside, and nothing comes to stand on their heads.</summary>
    internal bool IsFigure => IsSteered || (FreezeRotation && !IsKinematic && MainPart?.Collider is CapsuleCollider);

    /// <summary>The first of its solid colliders.</summary>
    internal ColliderEntry? MainPart => Parts.Find(static part => !part.IsTrigger);

    /// <summary>Its stand-in in the solver, while it tumbles.</summary>
    internal Tumbler? Tumbler { get; set; }

    /// <summary>The game, not the simulation, has moved it since the last step.</summary>
    internal bool WasPlaced => Position != _lastPosition || Transform.Rotation != _lastRotation;

    internal void Wake() => _secondsAtRest = 0f;

    /// <summary>Two bodies that are both settling must not keep each other awake.</summary>
    internal void NoticeTouchBy(Body? mover)
    {
        if (mover is not { IsFree: true, _secondsAtRest: > 0f })
        {
            Wake();
        }

        if (mover?.Tumbler is null)
        {
            Tumbler?.ForgetContacts();
        }
    }

    internal void NoticeParting()
    {
        Wake();
        Tumbler?.ForgetContacts();
    }

    internal void Accelerate(float step)
    {
        var gravity = UseGravity && !IsSteered ? PhysicsWorld.Gravity : Vector3.Zero;
        _velocity = (_velocity + (gravity + _force / Mass) * step) * MathF.Max(0f, 1f - Drag * step);
        _angularVelocity = FreezeRotation ? Vector3.Zero : _angularVelocity * MathF.Max(0f, 1f - AngularDrag * step);
        _force = Vector3.Zero;
    }

    /// <summary>What is left of a velocity after sliding over the ground for one step.</summary>
    internal Vector3 AfterFriction(Vector3 velocity, float step) =>
        velocity - velocity.Flat().Limited(Friction * PhysicsWorld.Gravity.Length() * step);

    internal Vector3 TakeWalk()
    {
        var walk = _walk;
        _walk = Vector3.Zero;
        return walk;
    }

    /// <summary>Sets the motion that the simulation worked out, which unlike a push does not wake the body.</summary>
    internal void SetMotion(Vector3 velocity, Vector3 angularVelocity = default) =>
        (_velocity, _angularVelocity) = (velocity, angularVelocity);

    internal void FinishStep(float step)
    {
        var isStill = _velocity.Length() < RestingSpeed && _angularVelocity.Length() < RestingSpin &&
            Vector3.Distance(Position, _lastPosition) < RestingSpeed * step;
        _secondsAtRest = isStill || Position.Y < WorldBottom ? _secondsAtRest + step : 0f;
        _lastPosition = Position;
        _lastRotation = Transform.Rotation;
        if (!IsAwake)
        {
            Halt();
        }
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Bodies.Add(this);
        NoticeChange();
    }

    protected override void OnDisable()
    {
        Halt();
        PhysicsWorld.Bodies.Remove(this);
        NoticeChange();
    }

    private void NoticeChange()
    {
        Wake();
        foreach (var part in Parts)
        {
            PhysicsWorld.Index.MarkMoved(part);
            part.Collider.Invalidate();
        }

        if (IsLive)
        {
            foreach (var collider in Owner.FindAllInChildren<Collider>())
            {
                collider.Invalidate();
            }
        }
    }
}
