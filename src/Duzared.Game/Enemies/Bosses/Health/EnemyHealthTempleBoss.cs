namespace Duzared.Game.Enemies;

/// <summary>The temple boss cannot be hurt while it raises the dead.</summary>
public sealed class EnemyHealthTempleBoss() : GuardedBossHealth(EnemyAnim.BossFrostMagic);
