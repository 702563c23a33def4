/*
 * Turns an arrow's first valid contact into a block, a wound or a hit on scenery. The trigger is
 * armed shortly after the arrow is enabled, and OnOverlapBegin then sorts what it touches. Each
 * outcome ends in StopAt, which switches off both trigger and flight; a blocked arrow is destroyed
 * at once, the others stay stuck for two seconds.
 */
namespace Duzared.Game.Enemies;

/// <summary>An enemy's arrow: stopped by a shield, stuck in flesh or stone, harmless to other enemies.</summary>
/// <remarks>Its trigger, authored off, and its <see cref="ShootProjectile"/> sit on the same object.</remarks>
public sealed class ReleasedArrow : Component
{
    private const float ArmingSeconds = 0.2f;
    private const float StuckSeconds = 2f;
    private const int DamageMin = 18;
    private const int DamageMax = 45;

    private Collider _ballCollider = null!;
    private ShootProjectile _shootProjectile = null!;

    protected override void OnCreate()
    {
        _ballCollider = Get<Collider>();
        _shootProjectile = Get<ShootProjectile>();
    }

    /// <summary>
    /// Until this delay is over the trigger is off, so the arrow passes through whatever it meets.
    /// </summary>
    protected override void OnEnable() => After(ArmingSeconds, () => _ballCollider.Enabled = true);

    protected override void OnOverlapBegin(Collider other)
    {
        // A stopped flight marks an arrow that has already hit, so a further contact cannot deal
        // damage again.
        if (!_shootProjectile.Enabled)
        {
            return;
        }

        if (other.IsOnPlayersSide())
        {
            Hit(other.Owner);
        }
        else if (other.Owner.Tag == Tags.Wall || Blows.IsHungDoor(other.Owner))
        {
            var pools = ObjectPooler.Instance;
            Cue.PlayAny(pools.FireballsHittingWalls);
            Cue.PlayAny(pools.FireballsHittingWalls, PoolTags.Bullet);
            StickIn(other.Owner, Transform.Position);
        }
    }

    private static void SpawnImpact(Vector3 position) => Cue.Show(PoolTags.FireBallHit, position);

    private void Hit(SceneObject victim)
    {
        // Asked before any damage is dealt: a block costs the shield and leaves health and armour
        // alone.
        if (Blows.ShieldAgainst(victim, Transform.Position) is { } shield)
        {
            AchievementManager.Instance.UtilityAchievements.Block25Arrows();
            shield.TakeShieldDamage();
            StopAt(victim.Transform.Position);
            Owner.Destroy();
            return;
        }

        if (victim.Find<Health>() is { } health)
        {
            health.TakeDamage(Rng.Range(DamageMin, DamageMax), armorAbsorb: true);
            Blows.WearArmour(victim);
        }

        // Also reached when the victim has no Health. The arrow moves to the victim's own
        // position, while in a wall it stays where it struck.
        StickIn(victim, victim.Transform.Position);
    }

    private void StickIn(SceneObject target, Vector3 position)
    {
        StopAt(position);
        Transform.SetParent(target.Transform);
        Owner.Destroy(StuckSeconds);
    }

    private void StopAt(Vector3 position)
    {
        _ballCollider.Enabled = false;
        _shootProjectile.Enabled = false;
        Transform.Position = position;
        SpawnImpact(position);
    }
}
