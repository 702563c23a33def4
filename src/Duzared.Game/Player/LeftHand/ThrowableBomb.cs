/*
 * Starts the inherited explosion as soon as it is enabled and replaces its waiting routine with
 * one of its own. After the fuse, that routine shows the blast, applies two separate damage
 * tables, breaks masonry and destroys the bomb.
 */
namespace Duzared.Game.Player;

/// <summary>A thrown bomb: after a short fuse it hurts friend and foe and tears down walls and doors.</summary>
public sealed class ThrowableBomb : BarrelExplosiveDamage
{
    private static readonly BlastFalloff ToOthers = new((3f, 80, 109), (4f, 50, 79), (5f, 25, 49), (6f, 10, 24));
    /// <summary>
    /// The hero's rows hold higher damage than the others' and extend to 8 units, not 6.
    /// </summary>
    private static readonly BlastFalloff ToHero = new((3f, 150, 199), (4f, 100, 149), (6f, 55, 99), (8f, 25, 54));

    protected override void OnEnable() => Explode();

    protected override IEnumerator<Wait> WaitUntilExplode()
    {
        Cue.Play(ObjectPooler.Instance.MatchFuse);
        yield return Wait.Seconds(FuseSeconds);

        ShowBlast();
        ToOthers.Hurt(EntityHolder.Instance.EnemyGODict.Keys.Concat(EntityHolder.Instance.PlayerList), Transform.Position);
        HurtHero(ToHero);
        // BreakMasonry does the breaking; its returned colliders serve only the log.
        LogRuin(BreakMasonry());
        Owner.Destroy();
    }

    private static void LogRuin(List<Collider> touched)
    {
        touched.FindAll(collider => collider.Owner.Tag == Tags.Door).ForEach(_ => Log.Error("Door Door Door"));
        Log.Info($"{touched.Count(collider => collider.Owner.Tag == Tags.Wall)}");
    }
}
