namespace Duzared.Engine.Scenes;

// Entering the scene, activation and destruction.
public sealed partial class SceneObject
{
    // Activation nests (a creation step may activate other objects), so the scratch lists are pooled.
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool _active = true;
    private bool _beingDestroyed;

    /// <summary>This object's own switch. See <see cref="IsActiveInScene"/> for the effect of its parents.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsPersistent { get; private set; }

    /// <summary>Counts deactivations, by which a routine notices that its object was off in between.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes this a root object that survives scene loads, with all that is below it.</summary>
    public void KeepAcrossLoads()
    {
        IsPersistent = true;
        Transform.SetParent(null);
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    /// <summary>Destroys this object after some game seconds.</summary>
    public void Destroy(float seconds) => Tween.Delay(this, seconds, Destroy);

    public void DestroyNow()
    {
        if (_beingDestroyed)
        {
            return;
        }

        _beingDestroyed = true;
        RefreshActivity();
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].DestroyNow();
        }

        // A destruction step may move or destroy siblings, so the list is read anew each time.
        while (Transform.Children is [.., var child])
        {
            child.Owner.DestroyNow();
            child.Unlink();
        }

        IsDestroyed = true;
        Transform.NoteDestroyed();
        Transform.Unlink();
        Scene.NoteDestruction();
    }

    internal static void Enter(params ReadOnlySpan<SceneObject> roots)
    {
        var components = RentList();
        foreach (var root in roots)
        {
            root.Register(components);
        }

        foreach (var component in components)
        {
            if (!component.IsDestroyed)
            {
                component.Admit();
            }
        }

        components.Clear();
        foreach (var root in roots)
        {
            root.CollectActivityChanges(components);
        }

        Apply(components);
    }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
        Scene.NoteDestruction();
    }

    internal void ParentChanged()
    {
        if (!IsInScene && Parent is { IsInScene: true })
        {
            Enter(this);
        }
        else
        {
            RefreshActivity();
        }
    }

    private static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    private static void Apply(List<Component> changed)
    {
        foreach (var component in changed)
        {
            component.EnsureCreated();
        }

        foreach (var component in changed)
        {
            component.RefreshLive();
        }

        changed.Clear();
        SpareLists.Push(changed);
    }

    private void Register(List<Component> into)
    {
        if (IsInScene)
        {
            return;
        }

        IsInScene = true;
        Scene.Register(this);
        foreach (var component in _components)
        {
            Scene.Register(component);
            into.Add(component);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.Register(into);
        }
    }

    private bool ShouldBeActive() => _active && IsInScene && !_beingDestroyed && (Parent?.IsActiveInScene ?? true);

    private void RefreshActivity()
    {
        if (ShouldBeActive() != IsActiveInScene)
        {
            var changed = RentList();
            CollectActivityChanges(changed);
            Apply(changed);
        }
    }

    private void CollectActivityChanges(List<Component> into)
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
        {
            Deactivations++;
        }

        into.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.CollectActivityChanges(into);
        }
    }
}
