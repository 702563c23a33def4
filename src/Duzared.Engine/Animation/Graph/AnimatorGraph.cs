namespace Duzared.Engine.Animation;

/// <summary>
/// The states and transitions that animators of one kind share. It is itself layer 0, and must be whole before it first plays.
/// </summary>
public sealed class AnimatorGraph : AnimatorLayer
{
    private readonly List<AnimatorLayer> _layers = [];
    private Dictionary<Clip, KeyTable> _tables = [];
    private string[]? _bones;

    public AnimatorGraph()
        : base(mask: null) => _layers.Add(this);

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>Every parameter that has a say in what plays. Setting any other does nothing.</summary>
    public IEnumerable<AnimId> Parameters => _layers
        .SelectMany(layer => layer.AllTransitions)
        .SelectMany(transition => transition.Conditions)
        .SelectMany(condition => condition.Parameters)
        .Concat(AllStates.SelectMany(state => state.Motion?.Parameters ?? []))
        .Concat(AllStates.Select(state => state.SpeedParameter).OfType<AnimId>())
        .Distinct();

    /// <summary>Every bone that some clip moves.</summary>
    internal string[] Bones => _bones ??= Prepare();

    /// <summary>Lays out the clips for playing now, which the first animator to play the graph would do otherwise.</summary>
    public void LayOut() => _ = Bones;

    internal IEnumerable<AnimatorLink> Links => Bones.Select(AnimatorLink.ToBone)
        .Concat(AllStates.SelectMany(state => state.Links))
        .Concat(AllClips.SelectMany(clip => clip.Links));

    private IEnumerable<AnimatorState> AllStates => _layers.SelectMany(layer => layer.States);

    private IEnumerable<Clip> AllClips => AllStates.SelectMany(state => state.Motion?.Clips ?? []);

    /// <summary>A graph that just plays one motion.</summary>
    public static AnimatorGraph Playing(Motion motion)
    {
        var graph = new AnimatorGraph();
        graph.State("Playing", motion);
        return graph;
    }

    /// <summary>Adds a layer that plays over the earlier ones on the named bones only: a throw over running legs.</summary>
    public AnimatorLayer AddLayer(params string[] bones)
    {
        _layers.Add(new AnimatorLayer(bones));
        return _layers[^1];
    }

    internal KeyTable TableOf(Clip clip) => _tables[clip];

    private string[] Prepare()
    {
        _layers.ForEach(layer => layer.CheckTargets());
        var bones = LaidOutPoses.Order([.. AllClips.SelectMany(clip => clip.Keys).SelectMany(key => key.Pose.Bones.Select(bone => bone.Name)).Distinct()]);
        _tables = AllClips.Distinct().ToDictionary(clip => clip, clip => new KeyTable(clip, bones));
        return bones;
    }
}
