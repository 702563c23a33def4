/*
 * Tells a walker whether to stand still, from the state of each trap and from where it lies along
 * the heading. The traps are gathered once, at construction, so an instance knows the floor it was
 * made on.
 */
namespace Duzared.Tools;

/// <summary>Knows when to stand still before a trap: until sprung spikes have done their worst, or a saw has dived.</summary>
public sealed class Wariness
{
    private const float HalfCorridor = Cells.Size / 2f;
    private const float HarmfulShareOfSpikes = 0.4f;
    private const float DivedHeight = -0.4f;

    private readonly List<SpikeTrap> _plates = Scene.FindAll<SpikeTrap>();
    private readonly List<SpinBlade> _saws = Scene.FindAll<SpinBlade>();

    /// <summary>
    /// The lower bounds let him walk on once he is too near to stop short of the trap.
    /// </summary>
    public bool ShouldWait(Vector3 place, Vector3 heading) =>
        _plates.Exists(plate => plate is { HasTriggered: true, IsLive: true } && plate.Animator.Progress() < HarmfulShareOfSpikes
            && IsJustAhead(plate.Animator.Transform, place, heading, 1.6f, 2.6f))
        || _saws.Exists(saw => saw.IsLive && saw.Transform.Position.Y > DivedHeight
            && IsJustAhead(saw.FindInParents<Animator>()!.Transform, place, heading, 0.55f, 1.5f));

    private static bool IsJustAhead(Transform trap, Vector3 place, Vector3 heading, float nearest, float furthest)
    {
        var toTrap = trap.Position - place;
        // The sign makes both approaches count as ahead: -2 along Forward with an opposite heading
        // gives 2, inside the spikes' 1.6 to 2.6. Walking square across gives 0 and no wait.
        var ahead = Vector3.Dot(toTrap, trap.Forward) * MathF.Sign(Vector3.Dot(heading, trap.Forward));
        return ahead > nearest && ahead < furthest && MathF.Abs(Vector3.Dot(toTrap, trap.Right)) < HalfCorridor;
    }
}
