/*
 * Keeps the base sequence; its OnReached replaces the base's analytics event, and the boss's death
 * unlocks classes through Keys.Drunk.
 */
namespace Duzared.Game.Enemies;

/// <summary>The mystic's fight.</summary>
public sealed class Level15BossManager : BossManager
{
    protected override void OnReached() => Achievements.ConsumableAchievements.ReachedMysticBoss();

    protected override void AddAchievement()
    {
        UnlockClassesUpTo(Keys.Drunk);
        Achievements.UtilityAchievements.DefeatTheMysticBoss();
    }
}
