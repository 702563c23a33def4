namespace Duzared.Engine.Scenes;

// The engine's side of a component: which step is due, and the guard around each call.
public abstract partial class Component
{
    private bool _created;

    internal Hooks Hooks { get; }

    /// <summary>The phase lists that currently hold this component.</summary>
    internal Hooks Scheduled { get; set; }

    internal bool AwaitsStart { get; private set; } = true;

    /// <summary>Position in the order of creation.</summary>
    internal long Serial { get; set; }

    /// <summary>Runs when the object enters the scene, before any creation step of its hierarchy.</summary>
    internal virtual void Admit()
    {
    }

    /// <summary>Runs when the component is destroyed, whether or not it was ever created.</summary>
    internal virtual void Dismiss()
    {
    }

    /// <summary>Runs just before the enable or disable step.</summary>
    internal virtual void LiveChanged(bool live)
    {
    }

    /// <summary>The animators' turn in a frame, after routines and before tweens.</summary>
    internal virtual void OnAnimate()
    {
    }

    internal void EnsureCreated()
    {
        if (!_created && !IsDestroyed && Owner.IsActiveInScene)
        {
            _created = true;
            Guard(static component => component.OnCreate());
        }
    }

    internal void RefreshLive()
    {
        EnsureCreated();
        var live = _enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        LiveChanged(live);
        if (live)
        {
            Scheduler.Add(this);
            Guard(static component => component.OnEnable());
        }
        else
        {
            Guard(static component => component.OnDisable());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        _enabled = false;
        if (IsLive)
        {
            RefreshLive();
        }

        if (_created)
        {
            Guard(static component => component.OnDestroy());
        }

        IsDestroyed = true;
        Dismiss();
    }

    internal void ReportPause(bool paused) =>
        GuardIfCreated(paused ? static component => component.OnPause(true) : static component => component.OnPause(false));

    internal void ReportQuit() => GuardIfCreated(static component => component.OnQuit());

    internal void Call(Hooks hook, Collider? other = null, in Collision collision = default)
    {
        if (hook == Hooks.Start)
        {
            AwaitsStart = false;
        }

        try
        {
            switch (hook)
            {
                case Hooks.Start: OnStart(); break;
                case Hooks.Frame: OnFrame(); break;
                case Hooks.Animate: OnAnimate(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.OverlapBegin: OnOverlapBegin(other!); break;
                case Hooks.OverlapStay: OnOverlapStay(other!); break;
                case Hooks.OverlapEnd: OnOverlapEnd(other!); break;
                case Hooks.CollisionBegin: OnCollisionBegin(collision); break;
                case Hooks.CollisionStay: OnCollisionStay(collision); break;
                case Hooks.CollisionEnd: OnCollisionEnd(collision); break;
            }
        }
        catch (Exception error) when (Faults.Absorb(error))
        {
        }
    }

    private void GuardIfCreated(Action<Component> step)
    {
        if (_created && !IsDestroyed && Owner.IsActiveInScene)
        {
            Guard(step);
        }
    }

    private void Guard(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception error) when (Faults.Absorb(error))
        {
        }
    }
}
