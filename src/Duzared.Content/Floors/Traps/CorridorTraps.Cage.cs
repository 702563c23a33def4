/*
 * Shuts a walker in between two gates that rise out of the floor, and opens them again after about
 * four seconds. The two plates share one animator, and each names the state for its own side, so
 * that the clip knows which gate is ahead. Poses move the bars, while the clip switches separate
 * barriers that block the way.
 */
using static Duzared.Content.Floors.Ironwork;

namespace Duzared.Content.Floors;

// Two gates that shoot up and hold their catch for a while.
public static partial class CorridorTraps
{
    private const float GateOffset = 2f;
    private const float AheadShutAt = 0.18f;
    private const float BehindShutAt = 0.36f;
    private const float CageOpensAt = 4f;
    private const float CageOpenAt = 4.8f;

    public static Template Cage { get; } = new("Cage trap", trap =>
    {
        var animator = trap.Add(new Animator { Graph = Caging });
        trap.Add(new CageTrapSFX());
        // The partners can be linked only after both sides are built.
        var (near, far) = (AddSide(-1), AddSide(1));
        (near.PressureCageTrapPartner, far.PressureCageTrapPartner) = (far, near);

        PressureCageTrap AddSide(int side)
        {
            var slot = trap.Child(GateSlot, Vector3.UnitZ * side * GateOffset);
            slot.Child(Gate, Vector3.UnitY * -BarsSunk).Name = GateOf(side);
            // It starts inactive, or it would block the corridor before the trap is sprung. It
            // hangs on the slot, not on the gate, so it does not move with the bars.
            var barrier = slot.Child(BarrierOf(side));
            barrier.AddBarrier(Width);
            barrier.Active = false;
            return trap.AddPairedPlate(side, 0.55f).Add(new PressureCageTrap { Animator = animator, AnimationChoice = EnteredFrom(side) });
        }
    });

    private static Template GateSlot => field ??= Piece("Slot", _ => Slot(Width));

    private static Template Gate => field ??= Piece("Gate", look => Bars(look, Width));

    private static AnimatorGraph Caging => field ??= MakeCaging();

    /// <summary>
    /// Both gates come from one template, so they are renamed "Gate -1" and "Gate 1" for the poses
    /// to tell them apart.
    /// </summary>
    private static string GateOf(int side) => $"Gate {side}";

    private static string BarrierOf(int side) => $"Barrier {side}";

    private static AnimId EnteredFrom(int side) => $"From {side}";

    private static AnimatorGraph MakeCaging()
    {
        var graph = new AnimatorGraph();
        var armed = graph.State(Armed, Clip.Holding(Pose.Rest));
        foreach (var side in (int[])[-1, 1])
        {
            armed.To(EnteredFrom(side), 0f, When.Trigger(EnteredFrom(side)));
            graph.State(EnteredFrom(side), Shutting(side));
        }

        // The treads have a layer of their own, which holds them down while the other layer raises
        // and lowers the gates.
        var plates = graph.AddLayer(TreadOf(-1), TreadOf(1));
        plates.State(Armed, Clip.Holding(Pose.Rest)).To(Sprung, 0.1f, When.Trigger(PressureTrap.TriggerTrap));
        plates.State(Sprung, Clip.Holding(Pressed));
        return graph;
    }

    /// <summary>The gate ahead comes first, so that the one behind does not rise under anyone's feet.</summary>
    private static Clip Shutting(int behind)
    {
        // The gates were placed BarsSunk below the slot, so a move of the same length brings them
        // level with it. For someone entering from -1, gate 1 is up at 0.18 and gate -1 at 0.36.
        var halfShut = Pose.Rest.Move(GateOf(-behind), 0, BarsSunk, 0);
        var shut = halfShut.Move(GateOf(behind), 0, BarsSunk, 0);
        // The barrier ahead works from 0.09, half way through the rise, but the one behind waits
        // until its gate is up at 0.36. Both go at 4.5, 0.3 seconds before the bars are down.
        // PlayDownSFX goes with the shutting and PlayUpSFX with the opening, though the bars move
        // the other way.
        return new Clip(CageOpenAt)
            .Pose(0f, Pose.Rest)
            .Pose(AheadShutAt, halfShut, Ease.OutBack)
            .Pose(BehindShutAt, shut, Ease.OutBack)
            .Pose(CageOpensAt, shut)
            .Pose(CageOpenAt, Pose.Rest)
            .Show(BarrierOf(-behind), AheadShutAt / 2, CageOpenAt - 0.3f)
            .Show(BarrierOf(behind), BehindShutAt, CageOpenAt - 0.3f)
            .Clicking()
            .AtStart<CageTrapSFX>(cage => cage.PlayDownSFX())
            .At<CageTrapSFX>(CageOpensAt, cage => cage.PlayUpSFX());
    }
}
