namespace Duzared.Engine.Scenes;

/// <summary>A recipe for a scene object and everything below it.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>One shared copy that never enters the scene, for reading authored values. Do not change it.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>Builds a copy outside the scene, to be adjusted before it is added or given a parent.</summary>
    public SceneObject Build()
    {
        var made = new SceneObject(name);
        build(made);
        return made;
    }

    /// <summary>Creates a copy at its authored pose, which is relative to the parent when one is given.</summary>
    public SceneObject Create(Transform? parent = null) => Enter(Build(), parent, keepWorldPose: false);

    public SceneObject Create(Vector3 position) => Create(position, Quaternion.Identity);

    /// <summary>Creates a copy at a world pose. Its creation and enable steps have run when this returns.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var made = Build();
        var scale = made.Transform.LocalScale;
        made.Transform.SetPose(position, rotation);
        made.Transform.LocalScale = scale * (parent?.Scale ?? Vector3.One);
        return Enter(made, parent, keepWorldPose: true);
    }

    /// <summary>Creates a copy in the next frame, unless the scene is loaded again before that.</summary>
    public void CreateAsync(Vector3 position, Quaternion rotation, Action<SceneObject>? arrived = null)
    {
        var load = Scene.LoadCount;
        Callbacks.NextFrame(() =>
        {
            if (load == Scene.LoadCount)
            {
                var made = Create(position, rotation);
                arrived?.Invoke(made);
            }
        });
    }

    public override string ToString() => name;

    private static SceneObject Enter(SceneObject made, Transform? parent, bool keepWorldPose)
    {
        made.Transform.SetParent(parent, keepWorldPose);
        return made.Parent is null ? Scene.Add(made) : made;
    }
}
