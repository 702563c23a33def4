namespace Duzared.Engine.Animation;

/// <summary>A named state of a graph: what it plays and the ways out of it, which are tried in the order they were added.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(AnimId name, Motion? motion, bool isChoice)
    {
        Name = name;
        Motion = motion;
        IsChoice = isChoice;
    }

    public AnimId Name { get; }

    public Motion? Motion { get; }

    internal bool IsChoice { get; }

    internal bool IsFinal { get; private set; }

    internal AnimId? SpeedParameter { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal List<AnimatorLink> Links { get; } = [];

    public AnimatorState To(AnimId target, params When[] conditions) => To(target, Transition.DefaultFade, conditions);

    /// <summary>A transition that cross-fades for <paramref name="fade"/> seconds.</summary>
    public AnimatorState To(AnimId target, float fade, params When[] conditions) =>
        Changed(() => Transitions.Add(new Transition(target, fade, conditions)));

    /// <summary>Goes on to another state once this one has played through.</summary>
    public AnimatorState Then(AnimId target, float fade = Transition.DefaultFade) => To(target, fade, When.Finished);

    /// <summary>Multiplies the state's speed by a real parameter, which counts as 1 until it is first set.</summary>
    public AnimatorState SpeedBy(AnimId parameter) => Changed(() => SpeedParameter = parameter);

    /// <summary>Keeps any-state transitions from leaving this state, so that the dead do not flinch.</summary>
    public AnimatorState Final() => Changed(() => IsFinal = true);

    public AnimatorState With(Func<StateBehaviour> create) => Changed(() => Behaviours.Add(create));

    public AnimatorState OnEnter(Action<Animator> call) => With(() => new Callbacks(call, null));

    public AnimatorState OnExit(Action<Animator> call) => With(() => new Callbacks(null, call));

    /// <summary>Calls a component on entering; it is found as the receiver of a clip's event is.</summary>
    public AnimatorState OnEnter<T>(Action<T> call)
        where T : Component => Needing<T>().OnEnter(Calling(call));

    public AnimatorState OnExit<T>(Action<T> call)
        where T : Component => Needing<T>().OnExit(Calling(call));

    internal static Action<Animator> Calling<T>(Action<T> call)
        where T : Component => animator =>
        {
            if (animator.FindReceiver<T>() is { } receiver)
            {
                call(receiver);
            }
        };

    private AnimatorState Needing<T>()
        where T : Component => Changed(() => Links.Add(AnimatorLink.ToReceiver<T>()));

    private AnimatorState Changed(Action change)
    {
        change();
        return this;
    }

    private sealed class Callbacks(Action<Animator>? enter, Action<Animator>? exit) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => enter?.Invoke(animator);

        public override void OnExit(Animator animator) => exit?.Invoke(animator);
    }
}
