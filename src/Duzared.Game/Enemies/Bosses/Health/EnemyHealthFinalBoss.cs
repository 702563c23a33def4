namespace Duzared.Game.Enemies;

/// <summary>The final boss cannot be hurt while it shoots.</summary>
public sealed class EnemyHealthFinalBoss() : GuardedBossHealth(EnemyAnim.Shoot);
