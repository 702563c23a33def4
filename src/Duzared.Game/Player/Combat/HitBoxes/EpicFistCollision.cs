namespace Duzared.Game.Player;

/// <summary>A fist: its punches are counted, and punching a wall hurts.</summary>
public sealed class EpicFistCollision : PlayerSwordCollision
{
    protected override void OnOverlapBegin(Collider other) => Touch(other, skilled: false);

    protected override void OnHurt(Health victim)
    {
        if (victim is EnemyHealth)
        {
            Achievements.ConsumableAchievements.AddFistHits();
            Achievements.WeaponAchievements.Land250Punches();
        }
    }

    protected override void OnWallChipped() => Hero.TakeDamage(Rng.Range(1f, 4f), false);
}
