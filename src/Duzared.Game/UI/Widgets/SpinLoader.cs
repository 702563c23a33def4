/*
 * Starts a repeating tween on enable that yaws RT through a full turn every three seconds, and
 * cancels it on disable so it does not run on.
 */
namespace Duzared.Game.UI;

/// <summary>Spins an element like a coin while something loads.</summary>
public sealed class SpinLoader : Component
{
    private const float TurnSeconds = 3f;

    private Tween? _spin;

    public required Transform RT { get; init; }

    protected override void OnEnable() => _spin = Tween
        .Value(Owner, 0f, 360f, TurnSeconds, degrees => RT.LocalRotation = Rotations.Yaw(degrees))
        .Eased(Ease.InOutBack)
        .Repeat();

    protected override void OnDisable() => _spin?.Cancel();
}
