/*
 * Describes each pool by its tag, the template its objects are built from, and its size.
 * LastingServices hands the list to the pooler. Sounds share one template and differ by tag and
 * size alone, particle effects are wrapped by Effect, and projectiles and texts bring templates of
 * their own.
 */
namespace Duzared.Content;

/// <summary>The pools, and how many of each kind may be about at once.</summary>
public static class PoolTable
{
    /// <summary>
    /// One template serves the nine sound pools, 61 voices in all, so a change here reaches every
    /// one of them.
    /// </summary>
    private static readonly Template Voice = new("Voice", voice =>
    {
        voice.Add(new SoundSource());
        voice.Add(new SFX());
    });

    /// <summary>
    /// Built at the first read and kept, so each reader gets the same list.
    /// </summary>
    public static IReadOnlyList<ObjectPooler.Pool> All => field ??=
    [
        new(PoolTags.SFX, Voice, 24),
        new(PoolTags.UI, Voice, 6),
        new(PoolTags.EnemyVoice, Voice, 6),
        new(PoolTags.EnemyFootSteps, Voice, 4),
        new(PoolTags.PlayerVoice, Voice, 2),
        new(PoolTags.PlayerFootSteps, Voice, 3),
        new(PoolTags.PlayerAttack, Voice, 4),
        new(PoolTags.Bullet, Voice, 8),
        new(PoolTags.Explosion, Voice, 4),

        Effect(PoolTags.Blood, Fx.Blood, 10),
        Effect(PoolTags.SwordHit, Fx.SwordHit, 6),
        Effect(PoolTags.WallHit, Fx.WallHit, 5),
        Effect(PoolTags.WoodHit, Fx.WoodHit, 6),
        Effect(PoolTags.FireBallHit, Fx.FireBallHit, 10),
        Effect(PoolTags.FootStep, Fx.FootStep, 8),
        Effect(PoolTags.HealVFX, Fx.HealVFX, 6),
        Effect(PoolTags.Stomp, Fx.Stomp, 5),
        Effect(PoolTags.SwordCharge, Fx.SwordCharge, 3),

        // Projectiles and blasts.
        new(PoolTags.FireballShaman, EnemyShots.ShamanFire, 8),
        new(PoolTags.FireballGas, EnemyShots.GraveGas, 8),
        new(PoolTags.FireballMystic, BossAttacks.MysticFire, 36),
        new(PoolTags.FrostballBoss, EnemyShots.FallingFrost, 24),
        new(PoolTags.GrenadeDemo, SpecialEffects.DemolitionBlast, 24),

        // Floating texts.
        new(PoolTags.HitMarker, Notices.DamageNumber, 24),
        new(PoolTags.HitMarkerLocal, Notices.Word, 12),
        new(PoolTags.ItemFull, Notices.PickupLabel, 6),
    ];

    /// <summary>A pool whose objects replay their particles at each spawn.</summary>
    private static ObjectPooler.Pool Effect(string tag, Template look, int size) => new(
        tag,
        new Template(tag, pooled =>
        {
            // The poolable part sits on the outer object and the look hangs below it as a child,
            // so one wrapper serves any effect template.
            pooled.Add(new ParticleSystemPoolable());
            pooled.Child(look);
        }),
        size);
}
