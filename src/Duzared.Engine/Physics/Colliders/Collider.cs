namespace Duzared.Engine.Physics;

/// <summary>A shape that blocks bodies and rays or, as a trigger, only reports what overlaps it.</summary>
public abstract class Collider : Component
{
    private Action? _onMoved;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                IsFresh = true;
                ContactChanges.NoteSwitch();
                Invalidate();
            }
        }
    }

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Bounds Bounds => Measure().MeasureBounds();

    /// <summary>The body this collider is a part of. A trigger on a child is not part of its parent's body.</summary>
    public Body? Body => IsTrigger ? Owner.Find<Body>() : Owner.FindInParents<Body>();

    /// <summary>Switched on since contacts were last looked for, so none of its old contacts goes on.</summary>
    internal bool IsFresh { get; set; }

    /// <summary>Waiting for the index to catch up with it.</summary>
    internal bool IsStale { get; set; }

    /// <summary>What the index knows of it; made when it is first needed.</summary>
    internal ColliderEntry? Entry { get; set; }

    /// <summary>Called when the collider is switched, moved or resized.</summary>
    internal Action? Changed { get; set; }

    internal abstract Volume Measure();

    internal void Invalidate()
    {
        if (IsLive)
        {
            PhysicsWorld.Index.Invalidate(this);
            Changed?.Invoke();
        }
    }

    internal override void LiveChanged(bool live)
    {
        ContactChanges.NoteSwitch();
        if (live)
        {
            IsFresh = true;
            Transform.Moved += _onMoved ??= Invalidate;
        }
        else
        {
            Transform.Moved -= _onMoved;
        }

        PhysicsWorld.Index.Invalidate(this);
        Changed?.Invoke();
    }
}
