using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Duzared.Engine.Physics;

/// <summary>Moves bodies that roll and tip over. Only those awake are in the solver; all else is fixed ground to it.</summary>
internal sealed class TumbleSolver : IDisposable
{
    /// <summary>How much of its inner radius a fast body may sink into what it hits before the solver takes over.</summary>
    private const float DeepestSinking = 0.25f;

    /// <summary>A ball on the ground loses this share of its spin per second, or it would roll for ever.</summary>
    private const float RollingDrag = 4f;

    private readonly World _world = new() { AllowDeactivation = false, SolverIterations = (10, 4) };
    private readonly List<Body> _tumbling = [];
    private readonly List<RayHit> _ahead = [];
    private readonly ColliderIndex _index;

    public TumbleSolver(ColliderIndex index)
    {
        _index = index;
        _world.NullBody.Friction = 0f;
    }

    /// <summary>Has the body take part in the coming step.</summary>
    public void Include(Body body)
    {
        if (body.Tumbler is null)
        {
            body.Tumbler = new Tumbler(body, _world.CreateRigidBody());
        }
        else if (body.WasPlaced)
        {
            body.Tumbler.TakePose();
        }

        _tumbling.Add(body);
    }

    public void Release(Body body)
    {
        if (body.Tumbler is { } tumbler)
        {
            _world.Remove(tumbler.Rigid);
            body.Tumbler = null;
        }
    }

    public void Step(List<Contact> contacts, float step)
    {
        if (_tumbling.Count == 0)
        {
            return;
        }

        foreach (var contact in contacts)
        {
            if (!contact.IsOverlap && contact.IsLive)
            {
                HandOver(contact, step);
            }
        }

        foreach (var body in _tumbling)
        {
            body.Tumbler!.TakeMotion();
        }

        _world.Step(step, multiThread: false);
        foreach (var body in _tumbling)
        {
            KeepOutOfWalls(body, step);
        }

        foreach (var body in _tumbling)
        {
            body.Tumbler!.GiveBack();
            body.FinishStep(step);
        }

        _tumbling.Clear();
    }

    public void Dispose() => _world.Dispose();

    private void HandOver(Contact contact, float step)
    {
        var (own, other) = (contact.First, contact.Second);
        if (own.Carrier?.Tumbler is null)
        {
            (own, other) = (other, own);
        }

        // The game may have moved either since the contact was found, so it is measured again.
        if (own.Carrier is not { Tumbler: { } tumbler } body || !Touches.Find(own.Volume, other.Volume, Contact.RestingGap, out var touch))
        {
            return;
        }

        if (other.Carrier is { IsFigure: true } figure)
        {
            if (body.Mass <= figure.Mass)
            {
                body.SetMotion(Shoves.Apply(body.Velocity, touch), body.AngularVelocity);
            }

            return;
        }

        if (own.Volume.IsRound)
        {
            body.SetMotion(body.Velocity, body.AngularVelocity * (1f - RollingDrag * step));
        }

        Register(own, tumbler.Rigid, other, other.Carrier?.Tumbler?.Rigid ?? _world.NullBody, touch);
    }

    private void Register(ColliderEntry own, RigidBody rigid, ColliderEntry other, RigidBody otherRigid, in Touch touch)
    {
        var manifold = default(CollisionManifold);
        var (first, second) = (own.Volume, other.Volume);
        manifold.BuildManifold(
            first, second, first.Rotation, second.Rotation, first.Center, second.Center, touch.PointOnFirst, touch.Point, -touch.Normal);

        // A collider gets a new key when it joins or leaves the solver, since a key stands for one pair of bodies.
        var otherKey = (otherRigid.RigidBodyId << 32) | (uint)other.Id;
        _world.RegisterContact((ulong)own.Id, otherKey, rigid, otherRigid, -touch.Normal, ref manifold);
    }

    /// <summary>Contacts are found after the move, so a fast body is held back at the first thing in its way.</summary>
    private void KeepOutOfWalls(Body body, float step)
    {
        var speed = body.Tumbler!.Rigid.Velocity.Length();
        if (body.MainPart is not { } part || speed * step <= part.Volume.InnerRadius * DeepestSinking)
        {
            return;
        }

        var rigid = body.Tumbler.Rigid;
        var direction = (Vector3)rigid.Velocity / speed;
        var clearance = part.Volume.InnerRadius * (1f - DeepestSinking);
        _index.Cast(part.Volume.Center, direction, speed * step + clearance, LayerMask.All, stopAtFirst: false, _ahead);
        foreach (var hit in _ahead)
        {
            if (part.CanMeet(hit.Collider.Entry!))
            {
                var allowed = MathF.Max(0f, hit.Distance - clearance);
                rigid.Position = (Vector3)rigid.Position - direction * (speed * step - allowed);
                return;
            }
        }
    }
}
