/*
 * Keeps started routines in one list, in order of start: Start takes a routine's first step at
 * once, and Resume offers a phase to each in turn, then drops those no longer running.
 */
namespace Duzared.Engine.Scenes;

/// <summary>Steps all running routines.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => StaticState.OnReset(Running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps, bool endsWhenInactive)
    {
        var routine = new Routine(owner, steps, endsWhenInactive);
        Running.Add(routine);
        try
        {
            if (routine.IsRunning)
            {
                routine.Advance();
            }
        }
        catch (Exception error) when (Faults.Absorb(error))
        {
            routine.Stop();
        }

        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
            {
                // The entry stays in the list until the next Resume sweeps it, so stopping from
                // within a step does not shift the indices of that pass.
                routine.Stop();
            }
        }
    }

    public static void Resume(WaitKind phase)
    {
        // Routines started during this pass have already had their first step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            // Read by index because a step may start another routine, and appending would break a
            // foreach.
            Running[i].Resume(phase);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
