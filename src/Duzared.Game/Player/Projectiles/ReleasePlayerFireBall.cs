/*
 * Adds to two achievement counters on an enemy hit, after SpellBall has passed on the damage.
 */
namespace Duzared.Game.Player;

/// <summary>The hero's fireball.</summary>
public sealed class ReleasePlayerFireBall : SpellBall
{
    protected override void Afflict(SceneObject enemy)
    {
        Achievements.ConsumableAchievements.Get10FireballKills();
        Achievements.UtilityAchievements.Get25FireBallHitss();
    }
}
