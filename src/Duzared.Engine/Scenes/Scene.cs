namespace Duzared.Engine.Scenes;

/// <summary>The one scene: its objects, their destruction, and loading it again.</summary>
public static partial class Scene
{
    private static readonly List<SceneObject> Objects = [];
    private static readonly List<IDestroyable> Doomed = [];
    private static int _destroyedSinceSweep;

    static Scene() => StaticState.OnReset(() =>
    {
        Objects.Clear();
        Doomed.Clear();
        ComponentIndex.Clear();
        Unloading = null;
        (LoadCount, IsReloadRequested, IsFromTheBeginning, _destroyedSinceSweep, _restarting) = (0, false, false, 0, null);
        (IsReloadUnseen, _beforeUnseenReload) = (false, null);
    });

    /// <summary>What is done between the end of everything and the new start, when the game starts again from the beginning.</summary>
    private static Action? _restarting;

    /// <summary>What a scene that is thrown away unseen would have done at the end of the frame it never had.</summary>
    private static Action? _beforeUnseenReload;

    /// <summary>Tells persistent objects that the scene is about to be loaded again.</summary>
    public static event Action? Unloading;

    /// <summary>How often the scene has been loaded, the first time included.</summary>
    public static int LoadCount { get; private set; }

    public static bool IsReloadRequested { get; private set; }

    /// <summary>The scene asked, while it was being loaded, to be loaded again before it runs or is drawn.</summary>
    public static bool IsReloadUnseen { get; private set; }

    /// <summary>Whether this load starts the game, as the first does and a restart does, and builds what lasts across loads.</summary>
    public static bool IsFromTheBeginning { get; private set; }

    /// <summary>Creates an empty root object in the scene.</summary>
    public static SceneObject Create(string name, Vector3 position = default) =>
        Add(new SceneObject(name) { Transform = { LocalPosition = position } });

    /// <summary>Brings an object that was built outside the scene into it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        SceneObject.Enter(root);
        return root;
    }

    /// <summary>Loads the scene again at the end of this frame.</summary>
    public static void Reload() => IsReloadRequested = true;

    /// <summary>
    /// Loads the scene again. Asked for while the scene is being loaded, that happens at once, so the scene is never
    /// run or drawn; <paramref name="first"/> runs as the next load begins, as if at the end of a frame of this scene.
    /// </summary>
    public static void ReloadUnseen(Action first) => (IsReloadRequested, IsReloadUnseen, _beforeUnseenReload) = (true, true, first);

    /// <summary>
    /// Loads the scene again at the end of this frame as at the start of the game, persistent objects included;
    /// <paramref name="between"/> runs once the old scene is gone and before the new one is built.
    /// </summary>
    public static void Restart(Action between) => (IsReloadRequested, _restarting) = (true, between);

    internal static void Register(SceneObject made) => Objects.Add(made);

    internal static void Register(Component component) => ComponentIndex.Add(component);

    internal static void DestroyLater(IDestroyable doomed) => Doomed.Add(doomed);

    internal static void NoteDestruction() => _destroyedSinceSweep++;

    internal static void DestroyPending()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i] is Component component)
            {
                component.Owner.Remove(component);
            }
            else
            {
                ((SceneObject)Doomed[i]).DestroyNow();
            }
        }

        Doomed.Clear();

        // Queries skip the destroyed anyway, so they are swept out only once there are many.
        if (_destroyedSinceSweep > Objects.Count / 8)
        {
            _destroyedSinceSweep = 0;
            Objects.RemoveAll(static made => made.IsDestroyed);
            ComponentIndex.Sweep();
        }
    }

    internal static void Load(Action<SceneObject> build)
    {
        var unseen = _beforeUnseenReload;
        (IsReloadUnseen, _beforeUnseenReload) = (false, null);
        unseen?.Invoke();
        Unloading?.Invoke();
        var restarting = _restarting;
        _restarting = null;
        Unload(keepPersistent: restarting is null);
        restarting?.Invoke();
        NavGrid.Clear();
        Time.StartSceneSteps();
        IsReloadRequested = false;
        LoadCount++;
        IsFromTheBeginning = LoadCount == 1 || restarting is not null;

        var holder = new SceneObject("Scene");
        build(holder);
        var roots = holder.Transform.Children.Select(child => child.Owner).ToArray();
        foreach (var root in roots)
        {
            root.Transform.SetParent(null, keepWorldPose: false);
        }

        SceneObject.Enter(roots);
    }

    internal static void Unload(bool keepPersistent)
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            if (Objects[i] is { Parent: null } root && !(keepPersistent && root.IsPersistent))
            {
                root.DestroyNow();
            }
        }

        DestroyPending();
    }
}
