namespace Duzared.Engine.Scenes;

/// <summary>A recipe for a scene object and everything below it.</summary>
/// <param name="prepare">
/// Makes what every copy shares, such as a figure's laid-out motions, once. A copy asked for in the next frame has it made
/// at once, so that the frame it arrives in, often the first that a player sees of a floor, does not make it.
/// </param>
public sealed class Template(string name, Action<SceneObject> build, Action? prepare = null)
{
    private Action? _prepare = prepare;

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
        Prepare();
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

    private void Prepare()
    {
        var prepare = _prepare;
        _prepare = null;
        if (prepare is not null)
        {
            // A fault here is the copy's own, as it would be in the frame it arrives in.
            Faults.Guard(prepare);
        }
    }

    private static SceneObject Enter(SceneObject made, Transform? parent, bool keepWorldPose)
    {
        made.Transform.SetParent(parent, keepWorldPose);
        return made.Parent is null ? Scene.Add(made) : made;
    }
}
