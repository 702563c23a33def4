namespace Duzared.Engine.Animation;

/// <summary>A set of states of which one plays at a time. The first state added is the default.</summary>
public class AnimatorLayer
{
    private readonly List<AnimatorState> _states = [];

    internal AnimatorLayer(string[]? mask) => Mask = mask;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The bones this layer moves; null for all.</summary>
    internal string[]? Mask { get; }

    internal List<Transition> AnyTransitions { get; } = [];

    internal IEnumerable<Transition> AllTransitions => _states.SelectMany(state => state.Transitions).Concat(AnyTransitions);

    /// <summary>A state added earlier, to give it further transitions.</summary>
    public AnimatorState this[AnimId name] => Find(name) ?? throw new KeyNotFoundException($"There is no animator state named {name}.");

    /// <summary>Adds a state. One without a motion lets the layers below show, or the rest pose.</summary>
    public AnimatorState State(AnimId name, Motion? motion = null) => Add(new AnimatorState(name, motion, isChoice: false));

    /// <summary>Adds the door to a group of states: it runs its behaviours and at once takes its first open transition.</summary>
    public AnimatorState Choice(AnimId name) => Add(new AnimatorState(name, null, isChoice: true));

    /// <summary>A transition from every other state; these are tried before a state's own.</summary>
    public void Any(AnimId target, params When[] conditions) => Any(target, Transition.DefaultFade, conditions);

    public void Any(AnimId target, float fade, params When[] conditions) => AnyTransitions.Add(new Transition(target, fade, conditions));

    /// <summary>The same transition from each of several states that were added earlier.</summary>
    public void From(IEnumerable<AnimId> sources, AnimId target, params When[] conditions)
    {
        foreach (var source in sources)
        {
            this[source].To(target, conditions);
        }
    }

    internal AnimatorState? Find(AnimId name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>How many transitions the layer has, each numbered by its <see cref="Transition.Slot"/>.</summary>
    internal int TransitionCount { get; private set; }

    /// <summary>Checks where each transition leads, and numbers them so that a player can keep a note on each.</summary>
    internal void CheckTargets()
    {
        TransitionCount = 0;
        foreach (var transition in AllTransitions)
        {
            _ = this[transition.Target];
            transition.Slot = TransitionCount++;
        }
    }

    private AnimatorState Add(AnimatorState state)
    {
        if (Find(state.Name) is not null)
        {
            throw new ArgumentException($"There already is an animator state named {state.Name}.", nameof(state));
        }

        _states.Add(state);
        return state;
    }
}
