namespace Duzared.Game.Enemies;

/// <summary>What every boss floor hands to its director.</summary>
public sealed class BossArena
{
    /// <summary>Authored disabled; its default clip opens the way out.</summary>
    public required Animator GateDownAnimator { get; init; }

    /// <summary>Authored disabled; its default clip shuts the arena.</summary>
    public required Animator GateUpAnimator { get; init; }

    public required Template Boss { get; init; }

    public required Transform BossSpawnPoint { get; init; }

    public required SceneObject BossPanel { get; init; }

    public required Sound BossMusic { get; init; }

    public required SceneObject ExitArrow { get; init; }

    /// <summary>The boss's name in analytics events.</summary>
    public required string BossName { get; init; }
}
