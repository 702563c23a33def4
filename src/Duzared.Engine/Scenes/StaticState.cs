namespace Duzared.Engine.Scenes;

/// <summary>Static state that must start afresh with each host, as it would in a new process.</summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call once, from a static constructor; the action runs whenever a host is disposed.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
