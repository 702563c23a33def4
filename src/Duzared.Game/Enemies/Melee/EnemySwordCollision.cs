/*
 * Turns an overlap with the player into a parry or a wound. OnCreate finds the trigger and the
 * wielder's health; OnOverlapBegin drops contacts that must not count, then passes the rest to
 * BounceOff when a raised shield faces the wielder, or to Strike when the player has health to
 * lose. Both close the hit box, which must be opened again before another blow can land, and
 * Strike may also hurt the wielder through the player's upgrades and armour.
 */
namespace Duzared.Game.Enemies;

/// <summary>An enemy's melee hit box. One opening lands one blow at most: parried, or felt.</summary>
/// <remarks>It needs a trigger on its own object or a child. Dragons and tentacles, which have no brain, can carry it too.</remarks>
public class EnemySwordCollision : SwordCollision
{
    private const int ShockDamage = 99;
    private const int BackfireOdds = 10;

    private EnemyHealth? _health;

    public Collider SwordCollider { get; set; } = null!;

    public void PlayerBLockedAttack() => _health?.Stagger(EnemyBlock.RollStaggerDamage());

    protected override void OnCreate()
    {
        SwordCollider ??= FindInChildren<Collider>()!;
        _health = FindInParents<EnemyHealth>();
        if (PlayerBuffsAndCurses.Instance.IsHardcore)
        {
            // Both ends are doubled, so a range of 4 to 6 becomes 8 to 12.
            DamageMin *= 2;
            DamamgeMax *= 2;
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var victim = other.Owner;
        // Walls and the shield's facing are judged from the wielder's body, not from the blade,
        // which may already reach past them. Without a health above it, the component's own object
        // stands in.
        var body = _health?.Owner ?? Owner;
        var attacker = body.Transform.Position;
        if (victim.Tag != Tags.Player || !SwordCollider.Enabled || _health is { IsDead: true } || Blows.IsWalledOff(victim, body))
        {
            return;
        }

        if (Blows.ShieldAgainst(victim, attacker) is { } shield)
        {
            BounceOff(shield);
        }
        else if (victim.Find<Health>() is { } health)
        {
            Strike(health);
        }
    }

    private void BounceOff(PlayerBlock shield)
    {
        Blows.ShowBlock(Transform.Position);
        // A later overlap in the same opening now fails the Enabled test, so a parried blow cannot
        // wound as well.
        SwordCollider.Enabled = false;
        PlayerBLockedAttack();
        shield.TakeShieldDamage();

        var achievements = AchievementManager.Instance;
        achievements.ConsumableAchievements.BlockTenEnemyInRun();
        achievements.UtilityAchievements.Block10TimesInARun();
        if (_health?.CurrentEnemyType == EnemyHealth.EnemyType.PIG)
        {
            achievements.UtilityAchievements.BlockPigButcher();
        }

        if (_health?.EnemyAI is { } brain)
        {
            brain.State = EnemyAI.AlertState.Stunned;
            brain.NavMeshAgent.Speed = 0f;
        }
    }

    private void Strike(Health victim)
    {
        var damage = Rng.Range(DamageMin, DamamgeMax);
        SwordCollider.Enabled = false;
        Cue.Show(PoolTags.Blood, victim.Transform.Position, SwordCollider.Transform.Rotation);
        victim.TakeDamage(damage, armorAbsorb: true);
        if (_health is { } attacker)
        {
            SufferRetribution(attacker, victim.Owner, damage);
        }

        Blows.WearArmour(victim.Owner);
        HitSoundByType();
    }

    /// <summary>
    /// The effects are tested independently and can add up: a blow that rolled 8 may, at odds of
    /// one in ten, send back 8, and shock armour then deals 99 more.
    /// </summary>
    private void SufferRetribution(EnemyHealth attacker, SceneObject victim, int damage)
    {
        if (PassiveUpgrades.Instance.EnemiesHurtThemselvesOnHit && Rng.OneIn(BackfireOdds))
        {
            attacker.TakeDamage(damage);
            PassiveUpgrades.ShowTriggered(PassiveUpgrades.BackfireCard, Transform.Position);
        }

        var buffs = PlayerBuffsAndCurses.Instance;
        if (buffs.IsWearingShockArmour)
        {
            victim.Find<PlayerArmorSwap>()?.ShockEnemy(attacker.Transform.Position);
            Log.Info("Shocky Wocky");
            attacker.TakeDamage(ShockDamage);
        }

        if (buffs.IsWearingBonesArmour)
        {
            attacker.Owner.Find<Necro>()?.Convert();
        }
    }
}
