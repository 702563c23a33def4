/*
 * Keeps a list of components for each recurring phase, plus a queue of those awaiting their start.
 * A component enters through Add when it turns live, but turning off removes it from nothing: the
 * next pass over each list drops it. Each phase first empties the start queue, so that OnStart
 * precedes the component's other phase calls.
 */
namespace Duzared.Engine.Scenes;

/// <summary>Calls the live components of each phase, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    private static readonly List<Component> Starting = [];
    private static readonly List<Component> Frame = [];
    private static readonly List<Component> Animate = [];
    private static readonly List<Component> LateFrame = [];
    private static readonly List<Component> PhysicsStep = [];

    static Scheduler() => StaticState.OnReset(() =>
    {
        Starting.Clear();
        Frame.Clear();
        Animate.Clear();
        LateFrame.Clear();
        PhysicsStep.Clear();
    });

    public static void Add(Component component)
    {
        if (component.Hooks == Hooks.None)
        {
            return;
        }

        if (component.AwaitsStart)
        {
            Starting.Add(component);
        }

        Enlist(component, Hooks.Frame, Frame);
        Enlist(component, Hooks.Animate, Animate);
        Enlist(component, Hooks.LateFrame, LateFrame);
        Enlist(component, Hooks.PhysicsStep, PhysicsStep);
    }

    public static void RunFrame() => Run(Hooks.Frame, Frame);

    public static void RunAnimators() => Run(Hooks.Animate, Animate);

    public static void RunLateFrame() => Run(Hooks.LateFrame, LateFrame);

    public static void RunPhysicsStep() => Run(Hooks.PhysicsStep, PhysicsStep);

    public static void RunStarts()
    {
        // Count is read afresh, so components enabled by an OnStart start in this same loop. One
        // queued twice starts once, because Call clears AwaitsStart first; one disabled by now is
        // dropped and queued again when next enabled.
        for (var i = 0; i < Starting.Count; i++)
        {
            if (Starting[i] is { IsLive: true, AwaitsStart: true } component)
            {
                component.Call(Hooks.Start);
            }
        }

        Starting.Clear();
    }

    private static void Enlist(Component component, Hooks phase, List<Component> list)
    {
        // The Scheduled bit prevents a second entry when a component is disabled and enabled again
        // between passes; it then keeps its old place.
        if ((component.Hooks & ~component.Scheduled & phase) != 0)
        {
            component.Scheduled |= phase;
            list.Add(component);
        }
    }

    private static void Run(Hooks phase, List<Component> list)
    {
        RunStarts();
        // Compacts while calling: with B off in A, B, C, C moves to index 1 and the last slot is
        // cut.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.Scheduled &= ~phase;
                continue;
            }

            // Written back only once one has dropped out: storing a component in the list is checked and marked for the
            // collector, which costs more than the call to most of them.
            if (kept != i)
            {
                list[kept] = component;
            }

            kept++;
            // False for a component enabled during this pass, which waits for the next RunStarts.
            if (!component.AwaitsStart)
            {
                component.Call(phase);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
