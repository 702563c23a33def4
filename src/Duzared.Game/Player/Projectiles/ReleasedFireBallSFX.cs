/*
 * Splits the hits that Shot reports: the hero's go through his shield, all others take the
 * ordinary path with a flesh sound on top.
 */
namespace Duzared.Game.Player;

/// <summary>A bullet or bolt that hurts whoever it meets; a raised shield stops it.</summary>
public sealed class ReleasedFireBallSFX : Shot
{
    private int _shotCount;

    public IReadOnlyList<Sound> FleshImpactSFX { get; init; } = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        // A pooled shot is enabled anew for each flight, so the count must not carry over.
        _shotCount = 0;
    }

    protected override void Hit(Health victim, string tag, int damage)
    {
        if (victim is PlayerHealth hero)
        {
            HitHero(hero, damage);
            return;
        }

        base.Hit(victim, tag, damage);
        // Shot keeps its collider on for the rest of the step after an enemy hit, so a second
        // enemy can still raise this to 2.
        if (tag == Tags.Enemy && ++_shotCount > 1)
        {
            Achievements.UtilityAchievements.HitTwoEnemiesInOneShot();
        }

        Cue.PlayAny(FleshImpactSFX);
    }

    private void HitHero(PlayerHealth hero, int damage)
    {
        var block = hero.PlayerMovement.PlayerBlock;
        if (block.Stops(Transform.Position))
        {
            Achievements.UtilityAchievements.Block25Arrows();
            block.TakeShieldDamage();
            // Calling Impact instead of the base hit spends the shot without taking health.
            Impact(hero.Transform.Position);
            Cue.PlayAny(FleshImpactSFX);
        }
        else
        {
            base.Hit(hero, Tags.Player, damage);
        }

        Achievements.HelmetAchievements.Absorb300MagicDamageWithoutDying(damage);
    }
}
