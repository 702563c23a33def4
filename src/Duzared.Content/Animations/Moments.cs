namespace Duzared.Content.Animations;

/// <summary>The named moments of the humanoid clips, for attaching events: <c>clip.At&lt;T&gt;(Moments.Strike, …)</c>.</summary>
public static class Moments
{
    /// <summary>A foot comes down; twice in each gait.</summary>
    public static readonly AnimId Step = "Step";

    /// <summary>The wind-up is over and the fast part of an action begins: the time for a whoosh or a trail.</summary>
    public static readonly AnimId Swing = "Swing";

    /// <summary>A blow is about to reach what stands in front, a missile leaves, a spell takes effect, a body hits the floor.</summary>
    public static readonly AnimId Strike = "Strike";

    /// <summary>The follow-through is over and the figure may act again.</summary>
    public static readonly AnimId Recover = "Recover";
}
