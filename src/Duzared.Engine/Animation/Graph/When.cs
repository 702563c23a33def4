namespace Duzared.Engine.Animation;

/// <summary>One condition of a transition.</summary>
public readonly struct When
{
    private readonly Func<Animator, float, bool> _holds;

    private When(Func<Animator, float, bool> holds, AnimId[] parameters, AnimId? trigger = null, bool readsOnlyParameters = true)
    {
        _holds = holds;
        Parameters = parameters;
        UsedTrigger = trigger;
        ReadsOnlyParameters = readsOnlyParameters;
    }

    /// <summary>The state has played through once.</summary>
    public static When Finished => Past(1f);

    internal AnimId[] Parameters { get; }

    internal AnimId? UsedTrigger { get; }

    /// <summary>Only setting a parameter can change whether it holds: it reads neither time nor anything outside the animator.</summary>
    internal bool ReadsOnlyParameters { get; }

    /// <summary>The trigger is set; taking the transition resets it.</summary>
    public static When Trigger(AnimId parameter) => new((animator, _) => animator.GetBool(parameter), [parameter], parameter);

    public static When True(AnimId parameter) => new((animator, _) => animator.GetBool(parameter), [parameter]);

    public static When False(AnimId parameter) => new((animator, _) => !animator.GetBool(parameter), [parameter]);

    public static When Is(AnimId parameter, float value) => new((animator, _) => animator.GetFloat(parameter) == value, [parameter]);

    /// <summary>The state has played at least this fraction of its length.</summary>
    public static When Past(float fraction) => new((_, progress) => progress >= fraction, [], readsOnlyParameters: false);

    /// <summary>Any test at all. Name the parameters that it reads, so that the graph knows of them.</summary>
    public static When That(Func<Animator, bool> test, params AnimId[] reads) =>
        new((animator, _) => test(animator), reads, readsOnlyParameters: false);

    internal bool Holds(Animator animator, float progress) => _holds(animator, progress);
}
