/*
 * Shows the vent and runs one timed release when someone on the player's side enters after
 * CanBeTriggered is set. An earlier touch is ignored and does not use the trap up; HasTriggered is
 * set before the release starts and never cleared.
 */
namespace Duzared.Game.Dungeon;

/// <summary>A vent of a boss floor, harmless until the fight arms it.</summary>
public sealed class PotentialGasTrap : Component
{
    private const float GasBuildUp = 1f;
    private const float GasDuration = 1.5f;
    private const float GasLinger = 1.5f;

    public required SceneObject Trap { get; init; }

    public required Collider Collider { get; init; }

    public required ParticleEmitter ParticleSystem { get; init; }

    public bool HasTriggered { get; private set; }

    public bool CanBeTriggered { get; set; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!HasTriggered && CanBeTriggered && other.IsOnPlayersSide())
        {
            HasTriggered = true;
            Run(ReleaseGas());
        }
    }

    private IEnumerator<Wait> ReleaseGas()
    {
        Trap.Active = true;
        yield return Wait.Seconds(GasBuildUp);
        // The collider is on only from 1 to 2.5 seconds after the trigger; the emitter stops at 4.
        Collider.Enabled = true;
        yield return Wait.Seconds(GasDuration);
        Collider.Enabled = false;
        yield return Wait.Seconds(GasLinger);
        ParticleSystem.Stop();
    }
}
