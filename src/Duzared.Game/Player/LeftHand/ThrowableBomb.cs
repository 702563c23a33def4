namespace Duzared.Game.Player;

/// <summary>A thrown bomb: after a short fuse it hurts friend and foe and tears down walls and doors.</summary>
public sealed class ThrowableBomb : Component
{
    private const float FuseSeconds = 1.8f;
    private const float DemolitionRadius = 5f;

    private static readonly BlastFalloff ToOthers = new((3f, 80, 109), (4f, 50, 79), (5f, 25, 49), (6f, 10, 24));
    private static readonly BlastFalloff ToHero = new((3f, 150, 199), (4f, 100, 149), (6f, 55, 99), (8f, 25, 54));

    public required Template Explosion { get; init; }

    /// <summary>From a broken wall to its debris.</summary>
    public Vector3 OffSet { get; init; }

    protected override void OnEnable() => Run(WaitUntilExplode());

    private IEnumerator<Wait> WaitUntilExplode()
    {
        var bank = ObjectPooler.Instance;
        Cue.Play(bank.MatchFuse);
        yield return Wait.Seconds(FuseSeconds);

        Cue.PlayAny(bank.Explosions, PoolTags.Explosion);
        Explosion.Create(Transform.Position);
        ToOthers.Hurt(EntityHolder.Instance.EnemyGODict.Keys.Concat(EntityHolder.Instance.PlayerList), Transform.Position);
        HurtHero();
        if (Demolition.BreakAround(Transform, DemolitionRadius, OffSet))
        {
            Cue.PlayAny(bank.WallSmashSounds, PoolTags.Explosion);
        }

        Owner.Destroy();
    }

    private void HurtHero()
    {
        if (EntityHolder.Instance.CurrentPlayer?.Find<PlayerHealth>() is not { } hero)
        {
            return;
        }

        var toHero = hero.Transform.Position - Transform.Position;
        var between = new List<RayHit>();
        PhysicsWorld.RaycastAll(Transform.Position, toHero, between, toHero.Length());
        if (toHero.Length() < ToHero.Reach && !between.Exists(hit => hit.Collider.Owner.Tag == Tags.Wall))
        {
            hero.TakeDamage(ToHero.DamageAt(toHero.Length()), true);
        }
    }
}
