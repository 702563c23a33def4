namespace Duzared.Game.Enemies;

/// <summary>The frost king cannot be hurt while he swings his hammer.</summary>
public sealed class EnemyHealthFrostKing() : GuardedBossHealth(EnemyAnim.HammerSwing);
