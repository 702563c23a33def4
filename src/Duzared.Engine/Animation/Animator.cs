namespace Duzared.Engine.Animation;

/// <summary>Plays a graph on the objects below it. Enabling it plays the default state.</summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<int, float> _parameters = [];
    private LayerPlayer[]? _layers;

    public required AnimatorGraph Graph { get; init; }

    public float Speed
    {
        get;
        set
        {
            Wake();
            field = value;
        }
    } = 1f;

    /// <summary>Keeps playing while game time is stopped.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Whether the travel of clips moves <see cref="RootMotionTarget"/>.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>What root motion moves; by default the animator's own object.</summary>
    public Transform? RootMotionTarget { get; set; }

    /// <summary>How large the figure is against the one its clips were made for; it scales strides.</summary>
    public float StrideScale { get; set; } = 1f;

    private LayerPlayer[] Layers => _layers ??= [.. Graph.Layers.Select(layer => new LayerPlayer(this, layer))];

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(AnimId trigger) => SetBool(trigger, true);

    public void ResetTrigger(AnimId trigger) => SetBool(trigger, false);

    public void SetBool(AnimId parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    public bool GetBool(AnimId parameter) => GetFloat(parameter) != 0f;

    public void SetInt(AnimId parameter, int value) => SetFloat(parameter, value);

    public int GetInt(AnimId parameter) => (int)GetFloat(parameter);

    public void SetFloat(AnimId parameter, float value)
    {
        if (!_parameters.TryGetValue(parameter.Number, out var old) || old != value)
        {
            Wake();
            _parameterChanges++;
            _parameters[parameter.Number] = value;
        }
    }

    public float GetFloat(AnimId parameter, float unset = 0f) => _parameters.TryGetValue(parameter.Number, out var value) ? value : unset;

    /// <summary>The state that is playing; during a cross-fade, the one being faded to.</summary>
    public AnimId CurrentState(int layer = 0) => Layers[layer].State.Name;

    public bool IsIn(AnimId state, int layer = 0) => CurrentState(layer) == state;

    /// <summary>How many times the current state has played through: 0.5 is halfway, and it counts on past 1.</summary>
    public float Progress(int layer = 0)
    {
        Wake();
        return Layers[layer].Progress;
    }

    /// <summary>Starts a state from its beginning, whatever the transitions say.</summary>
    public void Play(AnimId state, int layer = 0, float fade = 0f) => Layers[layer].Enter(Graph.Layers[layer][state], fade);

    /// <summary>Plays on by some seconds and poses the bones. The host does this each frame; a portrait may do it by hand.</summary>
    public void Advance(float seconds)
    {
        Wake();
        PlayOn(seconds);
        PoseBones();
    }

    /// <summary>
    /// Shows at once the pose that the state and the parameters make as they now stand, without playing on: a parameter set
    /// while game time stands still, as a weapon changed in the backpack sets one, would otherwise not show until play goes
    /// on. A figure not yet posed waits for its first turn.
    /// </summary>
    public void PoseNow()
    {
        if (_bones is not null)
        {
            Wake();
            PoseBones();
        }
    }

    /// <summary>Describes each bone, switched object and event receiver that the graph names and this figure lacks.</summary>
    public IEnumerable<string> FindMissingLinks() =>
        Graph.Links.Where(link => !link.IsThere(this)).Select(link => link.Description).Distinct();

    private void PlayOn(float seconds)
    {
        MeasureGroundSpeed(seconds);
        PlayLayersOn(seconds);
    }

    private void PlayLayersOn(float seconds)
    {
        foreach (var layer in Layers)
        {
            layer.Advance(seconds * Speed);
        }
    }

    internal T? FindReceiver<T>()
        where T : Component => Owner.FindInParents<T>() ?? Owner.FindInChildren<T>();

    internal override void OnAnimate()
    {
        var seconds = UseRealTime ? Time.RealDelta : Time.Delta;
        if (_isResting)
        {
            MeasureGroundSpeed(seconds);
            _restedSeconds += seconds;
            return;
        }

        var parameterChanges = _parameterChanges;

        // Stopped time holds triggers back too, but a figure that has never been posed still takes its first pose, and one
        // left unposed out of view takes the pose it has come to once the view reaches it.
        var plays = seconds > 0f || _bones is null;
        if (plays)
        {
            PlayOn(seconds);
        }

        // Asked after playing on, since the events of this frame may have set a trail going.
        if ((plays || _isUnposed) && ShouldPose())
        {
            PoseBones();
        }

        // A parameter set during the turn, by an event or a state's behaviour, may open a way out next time.
        _isResting = plays && !_isUnposed && _parameterChanges == parameterChanges && CanRest();
    }

    protected override void OnEnable()
    {
        // The bones show the pose from before, as for any animator that is enabled again, until it next plays.
        _lastPosition = null;
        _isUnposed = false;
        (_isResting, _restedSeconds) = (false, 0f);
        foreach (var layer in Layers)
        {
            layer.Restart();
        }
    }

    protected override void OnDisable()
    {
        // What the counted time would have done, it does while the animator is still enabled.
        Wake();
        foreach (var layer in Layers)
        {
            layer.Stop();
        }
    }
}
