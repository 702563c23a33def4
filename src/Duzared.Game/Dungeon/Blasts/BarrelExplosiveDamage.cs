/*
 * Runs a delayed explosion that can be set off once. Explode starts the WaitUntilExplode routine,
 * which waits out the fuse, gives up if the barrel was smashed meanwhile, and otherwise hurts
 * those near, breaks masonry and destroys its own object. BlastFalloff turns distance into damage,
 * while Demolition finds the walls and doors and tells whether a wall shields the hero.
 */
namespace Duzared.Game.Dungeon;

/// <summary>A powder barrel: once lit it hurts everyone near and brings down walls and doors.</summary>
public class BarrelExplosiveDamage : Component
{
    protected const float FuseSeconds = 1.8f;

    private const float PointOfNoReturnSeconds = 0.2f;
    private const float MasonryReach = 5f;
    private const int HardcoreExtra = 25;

    /// <summary>
    /// A band stops just short of its distance: at exactly 3 an enemy takes 35 to 74, and at 6
    /// nothing.
    /// </summary>
    private static readonly BlastFalloff ToEnemies = new((3f, 75, 99), (4f, 35, 74), (5f, 15, 34), (6f, 10, 24));
    private static readonly BlastFalloff ToHero = new((3f, 55, 79), (4f, 35, 54), (6f, 15, 34));
    /// <summary>
    /// Four fifths of each ToHero bound, rounded down: 55 to 79 becomes 44 to 63.
    /// </summary>
    private static readonly BlastFalloff ToProtectedHero = new((3f, 44, 63), (4f, 28, 43), (6f, 12, 27));

    public LootCrate? Barrel { get; init; }

    public required Template Explosion { get; init; }

    public Template? ExplosionFloorDecal { get; init; }

    public bool HasDropped { get; private set; }

    /// <summary>How far the barrel's origin is above the scorch it leaves.</summary>
    public Vector3 FloorOffset { get; init; }

    /// <summary>From a broken wall's origin to its rubble.</summary>
    public Vector3 OffSet { get; init; }

    public void Explode()
    {
        if (!HasDropped)
        {
            // Set before the routine starts and never cleared, so a second call does nothing, even
            // after a smashed barrel cut the first short.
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
        if (Barrel is { HasExploded: true })
        {
            yield break; // smashed in time
        }

        // The barrel is not checked again after this wait: smashing it at 1.7 seconds stops the
        // blast, at 1.9 it is too late.
        yield return Wait.Seconds(PointOfNoReturnSeconds);
        ShowBlast();
        Barrel?.DestroyCrate();
        Barrel?.AddForceToChildren();
        ToEnemies.Hurt(EntityHolder.Instance.EnemyGODict.Keys, Transform.Position);

        var board = PlayerBuffsAndCurses.Instance;
        var isProtected = PassiveUpgrades.Instance.ExplosiveDamageHurtsLess || board.IsWearingCeltArmour;
        // Comes before BreakMasonry because the shelter test looks for walls on the way. The extra
        // raises only the top of a band, so 55 to 79 becomes 55 to 104.
        HurtHero(isProtected ? ToProtectedHero : ToHero, board.IsHardcore ? HardcoreExtra : 0);
        BreakMasonry();
        LeaveScorch();
    }

    protected void ShowBlast()
    {
        Cue.PlayAny(ObjectPooler.Instance.Explosions, PoolTags.Explosion);
        Explosion.Create(Transform.Position);
    }

    /// <returns>Everything that the blast touched.</returns>
    protected List<Collider> BreakMasonry()
    {
        var touched = Demolition.BreakAround(Transform, MasonryReach, OffSet);
        if (touched.Count > 0)
        {
            Demolition.PlayCrash();
        }

        return touched;
    }

    protected void LeaveScorch()
    {
        ExplosionFloorDecal?.Create(Transform.Position - FloorOffset);
        Owner.Destroy();
    }

    protected void HurtHero(BlastFalloff falloff, int extraMost = 0)
    {
        var target = EntityHolder.Instance.CurrentPlayer;
        if (target.Exists() && target.Find<Health>() is { } health && DistanceTo(target) < falloff.Reach
            && !Demolition.IsSheltered(target.Transform.Position, Transform.Position))
        {
            health.TakeDamage(falloff.DamageAt(DistanceTo(target), extraMost), true);
        }
    }

    private float DistanceTo(SceneObject other) => Vector3.Distance(Transform.Position, other.Transform.Position);
}
