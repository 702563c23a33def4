namespace Duzared.Game.Enemies;

/// <summary>What an enemy's sight rays can meet.</summary>
public sealed class EnemyConfig
{
    /// <summary>Must hold the player, the walls and other enemies, or no friend can be warned.</summary>
    public required LayerMask EnemyLayerMask { get; init; }
}
