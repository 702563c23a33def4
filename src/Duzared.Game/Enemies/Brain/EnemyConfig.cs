namespace Duzared.Game.Enemies;

/// <summary>What an enemy's sight rays can meet.</summary>
public sealed class EnemyConfig
{
    /// <summary>Other enemies are left out, so that the back of a crowd still sees the player.</summary>
    public LayerMask EnemyLayerMask { get; init; } = LayerMask.AllBut(Layers.Enemy, Layers.IgnoreRays, Layers.Loot, Layers.Debris);
}
