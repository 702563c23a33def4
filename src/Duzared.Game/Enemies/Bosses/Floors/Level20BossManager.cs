/*
 * Follows the base sequence, and at the boss's death takes away a fence and grants two
 * achievements.
 */
namespace Duzared.Game.Enemies;

/// <summary>The temple boss's fight.</summary>
public sealed class Level20BossManager : BossManager
{
    /// <summary>Show the way to the altar until the boss appears.</summary>
    public required SceneObject IntroHelperArrows { get; init; }

    public required SceneObject FenceToRemove { get; init; }

    protected override void OnReached() => Achievements.ArmourAchievements.ReachTheTempleBoss();

    /// <summary>
    /// Comes after the 3 second title and 1 second of suspense, so the arrows stay up through both.
    /// </summary>
    protected override void OnBossPlaced() => IntroHelperArrows.Active = false;

    protected override void AddAchievement()
    {
        UnlockClassesUpTo(Keys.Conjurer);
        FenceToRemove.Active = false;
        Achievements.HelmetAchievements.DefeatTheTempleBoss();
        Achievements.WeaponAchievements.DefeatTheTempleBoss();
    }
}
