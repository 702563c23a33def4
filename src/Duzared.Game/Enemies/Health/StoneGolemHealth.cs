namespace Duzared.Game.Enemies;

/// <summary>The stone golem's health: the kill is an achievement.</summary>
public sealed class StoneGolemHealth : EnemyHealth
{
    protected override void OnKilled() => AchievementManager.Instance.ArmourAchievements.KillAStoneGolem();
}
