namespace Duzared.Game.Enemies;

/// <summary>An archer's health: the kill counts towards an achievement.</summary>
public sealed class ArcherEnemyHealth : EnemyHealth
{
    protected override void OnKilled() => AchievementManager.Instance.WeaponAchievements.Kill5Archers();
}
