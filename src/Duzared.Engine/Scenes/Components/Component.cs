namespace Duzared.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object.</summary>
public abstract partial class Component : IDestroyable
{
    private bool _enabled = true;

    protected Component() => Hooks = HookTable.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null)
            {
                RefreshLive();
            }
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The component of that type on the same object, which must be there.</summary>
    public T Get<T>() where T : class => Owner.Get<T>();

    public T? Find<T>() where T : class => Owner.Find<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class => Owner.FindInChildren<T>(includeInactive);

    public T? FindInParents<T>() where T : class => Owner.FindInParents<T>();

    /// <summary>Removes this component alone, at the end of the frame. <c>Owner.Destroy()</c> removes the whole object.</summary>
    public void DestroyComponent() => Scene.DestroyLater(this);

    /// <summary>Runs a timed sequence up to its first wait at once. It ends early when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps, endsWhenInactive: true);

    /// <summary>Calls the action after some game seconds, even if the object is inactive by then, unless it was destroyed.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action) => Routines.Start(this, Delayed(wait, action), endsWhenInactive: false);

    /// <summary>Stops all of this component's routines and delayed calls.</summary>
    public void StopRoutines() => Routines.StopAllOf(this);

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame or physics step in which the component is live.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for components whose creation step ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>A trigger and another collider began to overlap. Contacts also reach disabled components.</summary>
    protected virtual void OnOverlapBegin(Collider other)
    {
    }

    protected virtual void OnOverlapStay(Collider other)
    {
    }

    protected virtual void OnOverlapEnd(Collider other)
    {
    }

    protected virtual void OnCollisionBegin(Collision collision)
    {
    }

    protected virtual void OnCollisionStay(Collision collision)
    {
    }

    protected virtual void OnCollisionEnd(Collision collision)
    {
    }

    private static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
