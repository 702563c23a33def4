/*
 * Keeps the base sequence, adding an achievement on arrival and, at the boss's death, class
 * unlocks through Keys.Lord.
 */
namespace Duzared.Game.Enemies;

/// <summary>The last fight.</summary>
public sealed class Level25BossManager : BossManager
{
    protected override void OnReached() => Achievements.WeaponAchievements.ReachTheFinalBoss();

    protected override void AddAchievement()
    {
        UnlockClassesUpTo(Keys.Lord);
        Achievements.UtilityAchievements.DefeatFinalBoss();
    }
}
