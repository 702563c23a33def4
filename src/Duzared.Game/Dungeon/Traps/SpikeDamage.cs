/*
 * Rolls damage for each body that enters the spikes. Spike armour changes the outcome for the
 * player's side only; enemies take the roll regardless and count towards an achievement.
 */
namespace Duzared.Game.Dungeon;

/// <summary>The points of a spike trap.</summary>
public sealed class SpikeDamage : Component
{
    private const int LeastDamage = 45;
    private const int DamageBound = 65;

    public Collider? Collider { get; init; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsOnPlayersSide())
        {
            var isWarded = PlayerBuffsAndCurses.Instance.IsWearingSpikeArmour;
            other.Owner.Find<Health>()?.TakeDamage(isWarded ? 0 : Rng.Range(LeastDamage, DamageBound), true);
            if (isWarded)
            {
                // The blow of 0 is still dealt above; the cost falls on the armour here instead.
                other.Owner.Find<PlayerArmorSwap>()?.TakeArmorDamage();
            }
        }
        else if (other.IsEnemy())
        {
            AchievementManager.Instance.WeaponAchievements.Hurt25EnemiesViaSpikeTraps();
            other.Owner.Find<Health>()?.TakeDamage(Rng.Range(LeastDamage, DamageBound));
        }
    }
}
