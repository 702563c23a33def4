/*
 * Runs the blast of a powder barrel as a timed sequence. Explode starts it once, and
 * WaitUntilExplode burns the fuse, then breaks the crate, hurts enemies and hero by distance,
 * brings down masonry and leaves the scorch. Smashing the linked LootCrate while the fuse burns
 * calls the blast off. Subclasses can replace the sequence and reuse its protected steps.
 */
namespace Duzared.Game.Dungeon;

/// <summary>A powder barrel: once lit it hurts everyone near and brings down walls and doors.</summary>
public class BarrelExplosiveDamage : Component
{
    private const float FuseSeconds = 1.8f;
    private const float PointOfNoReturnSeconds = 0.2f;
    private const float HeroReach = 8f;
    private const float MasonryReach = 5f;
    private const int HardcoreExtra = 25;

    /// <summary>
    /// Bands must run from the innermost outwards, as Roll takes the first that covers the
    /// distance. An enemy at 3.5 misses the first band and takes 35 to 74.
    /// </summary>
    private static readonly BlastBand[] EnemyBands = [new(3, 75, 100), new(4, 35, 75), new(5, 15, 35), new(6, 10, 25)];
    private static readonly BlastBand[] HeroBands = [new(3, 55, 80), new(4, 35, 55), new(6, 15, 35)];
    /// <summary>
    /// Four fifths of HeroBands, number by number (55 to 44, 80 to 64), so a change to one table
    /// needs the same in the other.
    /// </summary>
    private static readonly BlastBand[] ProtectedHeroBands = [new(3, 44, 64), new(4, 28, 44), new(6, 12, 28)];

    public LootCrate? Barrel { get; init; }

    public required Template Explosion { get; init; }

    public required Template ExplosionFloorDecal { get; init; }

    public bool HasDropped { get; private set; }

    /// <summary>How far the barrel's origin is above the scorch it leaves.</summary>
    public Vector3 FloorOffset { get; init; }

    /// <summary>From a broken wall's origin to its rubble.</summary>
    public Vector3 OffSet { get; init; }

    public void Explode()
    {
        if (!HasDropped)
        {
            // Set before the fuse starts and not cleared, so a second call cannot light another
            // fuse.
            HasDropped = true;
            Run(WaitUntilExplode());
        }
    }

    protected virtual IEnumerator<Wait> WaitUntilExplode()
    {
        if (Barrel is not { HasExploded: true })
        {
            Cue.Play(ObjectPooler.Instance.MatchFuse);
        }

        yield return Wait.Seconds(FuseSeconds);
        // The only check for a smashed barrel. Breaking it in the 0.2 seconds that follow no
        // longer stops the blast. Without a linked crate the blast goes ahead.
        if (Barrel is { HasExploded: true })
        {
            yield break; // smashed in time
        }

        yield return Wait.Seconds(PointOfNoReturnSeconds);
        ShowBlast();
        Barrel?.DestroyCrate();
        // DestroyCrate has already pushed the planks of a barrel that was still whole, so the
        // blast throws them twice.
        Barrel?.AddForceToChildren();
        HurtEnemies();
        HurtHero();
        BreakMasonry();
        // Has to stay last, because it destroys the owner whose position the other steps measure
        // from.
        LeaveScorch();
    }

    protected void ShowBlast()
    {
        ObjectPooler.Instance.PlayRandomSoundFromList(ObjectPooler.Instance.Explosions, PoolTags.Explosion);
        Explosion.Create(Transform.Position);
    }

    protected void BreakMasonry()
    {
        if (Demolition.BreakAround(Transform, MasonryReach, OffSet))
        {
            Cue.PlayAny(ObjectPooler.Instance.WallSmashSounds, PoolTags.Explosion);
        }
    }

    protected void LeaveScorch()
    {
        ExplosionFloorDecal.Create(Transform.Position - FloorOffset);
        Owner.Destroy();
    }

    /// <summary>
    /// Only distance counts here: unlike the hero, enemies get no shelter from walls.
    /// </summary>
    private void HurtEnemies()
    {
        // A copy, because whoever dies leaves the registry.
        foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys.ToArray())
        {
            if (enemy.Exists() && enemy.Find<Health>() is { } health && BlastBand.Roll(EnemyBands, DistanceTo(enemy)) is { } damage)
            {
                health.TakeDamage(damage);
            }
        }
    }

    private void HurtHero()
    {
        var target = EntityHolder.Instance.CurrentPlayer;
        if (!target.Exists() || target.Find<Health>() is not { } health || DistanceTo(target) >= HeroReach || IsSheltered(target))
        {
            return;
        }

        var board = PlayerBuffsAndCurses.Instance;
        var isProtected = PassiveUpgrades.Instance.ExplosiveDamageHurtsLess || board.IsWearingCeltArmour;
        var bands = isProtected ? ProtectedHeroBands : HeroBands;
        // Hardcore raises only the upper bound: within 3 of the barrel, 55 to 79 becomes 55 to
        // 104.
        if (BlastBand.Roll(bands, DistanceTo(target), board.IsHardcore ? HardcoreExtra : 0) is { } damage)
        {
            health.TakeDamage(damage, true);
        }
    }

    private bool IsSheltered(SceneObject target)
    {
        var hits = new List<RayHit>();
        var towards = target.Transform.Position - Transform.Position;
        // The ray is as long as the distance to the hero, so a wall behind him gives no shelter.
        PhysicsWorld.RaycastAll(Transform.Position, towards, hits, towards.Length());
        return hits.Exists(hit => hit.Collider.Owner.Tag == Tags.Wall);
    }

    private float DistanceTo(SceneObject other) => Vector3.Distance(Transform.Position, other.Transform.Position);
}
