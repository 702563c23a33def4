namespace Duzared.Content.Animations;

/// <summary>The simple animator that gates, doors and traps share.</summary>
public static class Graphs
{
    /// <summary>Stands still until the trigger comes, then plays the clip once and stays as that leaves it.</summary>
    public static AnimatorGraph OnTrigger(AnimId trigger, Clip clip)
    {
        var graph = new AnimatorGraph();
        graph.State("Waiting", Clip.Holding(Pose.Rest)).To(trigger, 0f, When.Trigger(trigger));
        graph.State(trigger, clip);
        return graph;
    }
}
