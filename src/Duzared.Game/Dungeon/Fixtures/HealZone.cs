/*
 * Entering the trigger stores the hero's health component, and leaving clears it. While it is
 * held, each frame moves a fixed amount from the pool to him, until the pool is spent and the
 * component disables itself.
 */
namespace Duzared.Game.Dungeon;

/// <summary>A portal that heals the hero until its pool has run dry.</summary>
public sealed class HealZone : Component
{
    private const float HealthPerFrame = 0.2f;

    private PlayerHealth? _patient;

    public required ParticleEmitter PS { get; init; }

    public float HealthPool { get; set; } = 100f;

    public bool InTheZone => _patient.Exists();

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsThePlayer())
        {
            _patient = other.Owner.Find<PlayerHealth>();
            AchievementManager.Instance.UtilityAchievements.DiscoverTheHealingPortal();
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsThePlayer())
        {
            _patient = null;
        }
    }

    protected override void OnFrame()
    {
        if (!InTheZone)
        {
            return;
        }

        // Counted by frame, not by time: a pool of 100 lasts about 500 frames, drained even if he
        // needs no healing.
        HealthPool -= HealthPerFrame;
        _patient!.RegainHealth(HealthPerFrame);
        if (HealthPool <= 0)
        {
            PS.Stop();
            Enabled = false;
        }
    }
}
