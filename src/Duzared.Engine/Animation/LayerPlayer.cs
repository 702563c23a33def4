namespace Duzared.Engine.Animation;

/// <summary>Where one animator stands in one layer of its graph.</summary>
internal sealed partial class LayerPlayer
{
    private readonly Animator _animator;
    private readonly AnimatorLayer _layer;
    private readonly Dictionary<AnimatorState, StateBehaviour[]> _behaviours;
    private readonly int[] _maskedBones;

    /// <summary>The bones that a layer with a mask works out; null for a layer that moves them all.</summary>
    private readonly int[]? _sampledBones;
    private readonly BonePose[] _sample;
    private readonly BonePose[] _shown;
    private readonly BonePose[] _fadingFrom;

    /// <summary>
    /// For each transition that waits on parameters, the count of parameter changes at which it was last found shut; it
    /// stays shut until a parameter changes, so it is not asked again before then.
    /// </summary>
    private readonly int[] _shutAt;

    /// <summary>
    /// The count of parameter changes at which every way out of the current state, and every way from any state, was last
    /// found shut; while the count and the state stay, neither list needs looking through again.
    /// </summary>
    private int _anyShutAt = -1, _ownShutAt = -1;

    /// <summary>The two key tables last looked up: a layer samples the same clip, or the same two of a blend, frame after frame.</summary>
    private (Clip? Clip, KeyTable? Table) _lastTable, _otherTable;

    private float _fadeLength;
    private float _fadeLeft;
    private bool _hasPosed;

    /// <summary>The visit in which this layer last laid a pose that will not change while the visit lasts; -1 for none.</summary>
    private int _steadyVisit = -1;

    /// <summary>False until the state's behaviours have run; the default state's wait for the first frame, when all is set up.</summary>
    private bool _isEntered;

    /// <summary>Counts changes of state, so that a pass of events notices when one of them has ended the clip.</summary>
    private int _visit;

    /// <summary>The visit in which the last <see cref="Advance"/> began.</summary>
    private int _advancedVisit = -1;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        var bones = animator.Graph.Bones;
        _animator = animator;
        _layer = layer;
        _behaviours = layer.States.Where(state => state.Behaviours.Count > 0)
            .ToDictionary(state => state, state => state.Behaviours.Select(create => create()).ToArray());
        _maskedBones = [.. Enumerable.Range(0, bones.Length).Where(bone => layer.Mask?.Contains(bones[bone]) != false)];
        _sampledBones = layer.Mask is null ? null : _maskedBones;
        _sample = new BonePose[bones.Length];
        _shown = new BonePose[bones.Length];
        _fadingFrom = new BonePose[bones.Length];
        _shutAt = new int[layer.TransitionCount];
        _shutAt.AsSpan().Fill(-1);
        State = layer.States[0];
    }

    public AnimatorState State { get; private set; }

    public float Progress { get; private set; }

    /// <summary>What this layer lays over those below is what it laid last time, as long as theirs is too.</summary>
    public bool IsSteady => _steadyVisit == _visit;

    /// <summary>
    /// Until a parameter is set or a state is played, playing on can only count the time: the pose has come to rest, the
    /// last turn changed no state, no way out can open by itself and the clip has no event, switch or travel still to come.
    /// </summary>
    public bool CanRest =>
        IsSteady && _advancedVisit == _visit && _fadeLeft <= 0f && WaitsOnParameters(State.Transitions)
        && (State.IsFinal || WaitsOnParameters(_layer.AnyTransitions)) && State.Motion switch
        {
            null => true,
            Clip { Stride: > 0f } => false,
            Clip { Loops: false } => Progress >= 1f,
            Clip clip => clip is { Events: [], Windows: [], Moves: [] } && TableOf(clip).IsConstant,
            _ => false,
        };

    public void Restart()
    {
        State = _layer.States[0];
        (_anyShutAt, _ownShutAt) = (-1, -1);
        Progress = 0f;
        _fadeLeft = 0f;
        _hasPosed = false;
        _steadyVisit = -1;
        _isEntered = false;
    }

    public void Stop()
    {
        _visit++;
        CloseWindows();
    }

    public void Enter(AnimatorState state, float fade)
    {
        // The time that a resting animator has counted belongs to the state it rested in.
        _animator.Wake();

        // A figure left unposed out of view takes the pose it has come to, for the fade to start from.
        _animator.CatchUp();
        Stop();
        if (_isEntered)
        {
            _isEntered = false;
            foreach (var behaviour in BehavioursOf(State))
            {
                behaviour.OnExit(_animator);
            }
        }

        // Fading from the pose last shown, not from the old clip, stays smooth when one fade interrupts another.
        _shown.CopyTo(_fadingFrom, 0);
        _fadeLength = _fadeLeft = _hasPosed ? fade : 0f;
        State = state;
        (_anyShutAt, _ownShutAt) = (-1, -1);
        Progress = 0f;
        _firedUpTo = -1f;
        _isEntered = true;
        foreach (var behaviour in BehavioursOf(state))
        {
            behaviour.OnEnter(_animator);
        }

        if (state.IsChoice && State == state && FirstOpen(state.Transitions, null, ref _ownShutAt) is { } chosen)
        {
            Enter(_layer[chosen.Target], fade);
        }
    }

    public void Advance(float seconds)
    {
        _advancedVisit = _visit;
        if (!_isEntered)
        {
            Enter(State, 0f);
        }

        if (((State.IsFinal ? null : FirstOpen(_layer.AnyTransitions, State, ref _anyShutAt)) ?? FirstOpen(State.Transitions, null, ref _ownShutAt))
            is { } transition)
        {
            Enter(_layer[transition.Target], transition.Fade);
        }

        _fadeLeft -= seconds;
        if (State.Motion is { } motion)
        {
            PlayOn(motion.Choose(_animator), seconds);
        }
        else
        {
            Progress = 1f;
        }
    }

    /// <summary>Puts this layer's pose over that of the layers below.</summary>
    public void LayOver(Span<BonePose> pose)
    {
        var target = pose;
        if (State.Motion?.Choose(_animator) is { } mix)
        {
            target = _sample;
            Sample(mix.First, 1f);
            Sample(mix.Second, mix.Share);
        }

        var faded = _fadeLeft > 0f ? 1f - _fadeLeft / _fadeLength : 1f;
        foreach (var bone in _maskedBones)
        {
            pose[bone] = _shown[bone] = faded < 1f ? BonePose.Lerp(_fadingFrom[bone], target[bone], faded) : target[bone];
        }

        _hasPosed = true;

        // Only a new state or a fade into it, both of which start a new visit, can change a pose that has come to rest.
        _steadyVisit = faded >= 1f && HasComeToRest() ? _visit : -1;
    }

    private bool HasComeToRest() => State.Motion switch
    {
        null => true,
        Clip clip => (!clip.Loops && Progress >= 1f) || TableOf(clip).IsConstant,
        _ => false,
    };

    private void Sample(Clip clip, float weight)
    {
        if (weight > 0f)
        {
            TableOf(clip).Sample(FractionOf(clip, Progress), weight, _sample, _sampledBones);
        }
    }

    private KeyTable TableOf(Clip clip)
    {
        if (_lastTable.Clip == clip)
        {
            return _lastTable.Table!;
        }

        if (_otherTable.Clip != clip)
        {
            _otherTable = (clip, _animator.Graph.TableOf(clip));
        }

        (_lastTable, _otherTable) = (_otherTable, _lastTable);
        return _lastTable.Table!;
    }

    private static bool WaitsOnParameters(List<Transition> transitions) => transitions.TrueForAll(transition => transition.WaitsOnParameters);

    private Transition? FirstOpen(List<Transition> transitions, AnimatorState? notInto, ref int allShutAt)
    {
        var changes = _animator.ParameterChanges;
        if (allShutAt == changes)
        {
            return null;
        }

        var areAllNoted = true;
        foreach (var transition in transitions)
        {
            if (transition.Target == notInto?.Name)
            {
                continue;
            }

            var isNoted = transition.WaitsOnParameters && (uint)transition.Slot < (uint)_shutAt.Length;
            if (isNoted && _shutAt[transition.Slot] == changes)
            {
                continue;
            }

            if (transition.TryTake(_animator, Progress))
            {
                return transition;
            }

            if (isNoted)
            {
                _shutAt[transition.Slot] = changes;
            }
            else
            {
                areAllNoted = false;
            }
        }

        if (areAllNoted)
        {
            allShutAt = changes;
        }

        return null;
    }

    private StateBehaviour[] BehavioursOf(AnimatorState state) => _behaviours.TryGetValue(state, out var behaviours) ? behaviours : [];
}
