namespace Duzared.Engine.Scenes;

/// <summary>A named place in the hierarchy that carries components.</summary>
/// <remarks>
/// A new object is outside the scene, where nothing runs, until it is given to <see cref="Scene.Add"/> or a parent in the scene.
/// </remarks>
public sealed partial class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31, for contacts, rays and cameras.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ContactChanges.NoteRules();
            }
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>All hooks that this object's components override, so that contacts nobody listens to can be skipped.</summary>
    public Hooks Hooks { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        Hooks |= component.Hooks;
        if (IsInScene)
        {
            Scene.Register(component);
            component.Admit();
            component.RefreshLive();
        }

        return component;
    }

    /// <summary>Adds an empty child, on this object's layer, at a local position and local Euler angles.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 angles = default) =>
        Adopt(new SceneObject(name) { Layer = Layer }, position, angles);

    /// <summary>Adds a child built from a template, at a local position and local Euler angles.</summary>
    public SceneObject Child(Template template, Vector3 position = default, Vector3 angles = default) =>
        Adopt(template.Build(), position, angles);

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
        {
            child.Owner.SetLayerWithChildren(layer);
        }
    }

    /// <summary>The component of that type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Looks on this object, then depth first below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        var children = Transform.Children;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Owner.Active)
            {
                found = children[i].Owner.FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Looks on this object, then above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every match on this object and below it, in hierarchy order; appended to <paramref name="into"/> when given.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                into.Add(match);
            }
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].Owner.Active)
            {
                children[i].Owner.FindAllInChildren(includeInactive, into);
            }
        }

        return into;
    }

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    /// <summary>Hands a contact to every component that listens for it, disabled ones included.</summary>
    internal void Deliver(Hooks hook, Collider other, in Collision collision = default)
    {
        for (var i = 0; (Hooks & hook) != 0 && i < _components.Count && IsActiveInScene; i++)
        {
            if (_components[i] is { IsDestroyed: false } component && (component.Hooks & hook) != 0)
            {
                component.Call(hook, other, collision);
            }
        }
    }

    private SceneObject Adopt(SceneObject child, Vector3 position, Vector3 angles)
    {
        child.Transform.LocalPosition = position;
        child.Transform.LocalRotation = Rotations.Euler(angles);
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }
}
