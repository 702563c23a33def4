namespace Duzared.Engine.Animation;

/// <summary>A way into a state, open while all its conditions hold.</summary>
internal sealed record Transition(AnimId Target, float Fade, When[] Conditions)
{
    public const float DefaultFade = 0.1f;

    /// <summary>Only setting a parameter can open it.</summary>
    public bool WaitsOnParameters { get; } = Array.TrueForAll(Conditions, condition => condition.ReadsOnlyParameters);

    /// <summary>Its number within its layer; -1 until the graph is prepared.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>If the way is open, uses up its triggers and returns true.</summary>
    public bool TryTake(Animator animator, float progress)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator, progress))
            {
                return false;
            }
        }

        foreach (var condition in Conditions)
        {
            if (condition.UsedTrigger is { } trigger)
            {
                animator.ResetTrigger(trigger);
            }
        }

        return true;
    }
}
