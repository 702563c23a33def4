namespace Duzared.Engine.Scenes;

/// <summary>A component of which there is one: the first to enter the scene wins, and later ones are removed before creation.</summary>
/// <remarks><see cref="Instance"/> is set before any creation step of a scene load runs, also for an inactive object.</remarks>
public abstract class Manager<T> : Component where T : Manager<T>
{
    static Manager() => StaticState.OnReset(() => Current = null);

    public static T Instance => Current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The instance, or null when the scene has none.</summary>
    public static T? Current { get; private set; }

    /// <summary>Whether the manager's whole object survives scene loads. Give such a manager an object of its own.</summary>
    protected virtual bool IsPersistent => false;

    internal override void Admit()
    {
        if (Current is null)
        {
            Current = (T)this;
            if (IsPersistent)
            {
                Owner.KeepAcrossLoads();
            }
        }
        else if (IsPersistent)
        {
            Owner.DestroyNow();
        }
        else
        {
            DestroyNow();
        }
    }

    internal override void Dismiss()
    {
        if (Current == this)
        {
            Current = null;
        }
    }
}
