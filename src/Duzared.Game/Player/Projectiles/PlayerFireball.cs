namespace Duzared.Game.Player;

/// <summary>A plain burning hit box that spares traders and the hero's own side.</summary>
public sealed class PlayerFireball : Shot
{
    protected override void Hit(Health victim, string tag, int damage)
    {
        if (tag == Tags.Enemy)
        {
            Achievements.UtilityAchievements.Get25FireBallHitss();
            victim.TakeDamage(Rng.Range(35, 65));
            Spend();
        }
    }

    protected override void HitWall() => Spend();
}
