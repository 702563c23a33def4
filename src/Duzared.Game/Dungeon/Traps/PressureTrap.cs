namespace Duzared.Game.Dungeon;

/// <summary>A plate that opens gas vents, once. Only sneaking gets past it; soft boots do not.</summary>
public sealed class PressureTrap : Component
{
    public static readonly AnimId TriggerTrap = "TriggerTrap";

    private const float GasBuildUp = 0.33f;
    private const float GasDuration = 3f;
    private const float GasLinger = 1f;

    /// <summary>The vents, inactive until the trap goes off.</summary>
    public IReadOnlyList<SceneObject> Traps { get; init; } = [];

    public IReadOnlyList<Collider> Colliders { get; init; } = [];

    public IReadOnlyList<ParticleEmitter> ParticleSystems { get; init; } = [];

    /// <summary>Its clip calls <see cref="TurnOnTrap"/> when the plate is down.</summary>
    public required Animator Animator { get; init; }

    public required Sound GasSound { get; init; }

    public bool HasTriggered { get; private set; }

    public void LowerPlate()
    {
        Animator.SetTrigger(TriggerTrap);
        AchievementManager.Instance.HelmetAchievements.Trigger25TrapsInOneRun();
        AchievementManager.Instance.HelmetAchievements.SetOff250Traps();
    }

    public void TurnOnTrap() => Run(ReleaseGas());

    protected override void OnOverlapBegin(Collider other)
    {
        if (!HasTriggered && (other.WalksOpenly() || other.IsCarelessEnemy()))
        {
            HasTriggered = true;
            LowerPlate();
        }
    }

    private IEnumerator<Wait> ReleaseGas()
    {
        Cue.Play(GasSound);
        foreach (var vent in Traps)
        {
            vent.Active = true;
        }

        yield return Wait.Seconds(GasBuildUp); // the moment in which a quick player can still get clear
        SetHarmful(true);
        yield return Wait.Seconds(GasDuration);
        foreach (var gas in ParticleSystems)
        {
            gas.Stop();
        }

        yield return Wait.Seconds(GasLinger);
        SetHarmful(false);
    }

    private void SetHarmful(bool harmful)
    {
        foreach (var cloud in Colliders)
        {
            cloud.Enabled = harmful;
        }
    }
}
