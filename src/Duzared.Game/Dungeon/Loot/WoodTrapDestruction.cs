/*
 * Counts calls to HasBeenHit: the first two each drop one beam through Free, and the third drops
 * the logs and stops the barricade blocking the way.
 */
namespace Duzared.Game.Dungeon;

/// <summary>A wooden barricade that comes apart over three hits.</summary>
public sealed class WoodTrapDestruction : Component
{
    private const float LogLifetime = 5f;
    private const float LogStagger = 0.5f;

    public required SceneObject WoodenBeamOne { get; init; }

    public required SceneObject WoodenBeamTwo { get; init; }

    public IReadOnlyList<SceneObject> AllTheLogs { get; init; } = [];

    /// <summary>
    /// Stops at 2, since the third hit sets HasBeenDestroyed instead of raising it.
    /// </summary>
    public int HitCount { get; private set; }

    public bool HasBeenDestroyed { get; private set; }

    public void HasBeenHit()
    {
        if (HasBeenDestroyed)
        {
            return;
        }

        if (HitCount < 2)
        {
            Free(HitCount == 0 ? WoodenBeamOne : WoodenBeamTwo);
            HitCount++;
            return;
        }

        for (var i = 0; i < AllTheLogs.Count; i++)
        {
            Free(AllTheLogs[i]);
            // Staggered by index, so the logs vanish one after another: delays of 5, 5.5, 6 and so
            // on.
            AllTheLogs[i].Destroy(LogLifetime + (LogStagger * i));
        }

        // The way opens at once, without waiting for the logs to vanish.
        Owner.Find<NavObstacle>()?.Enabled = false;
        Owner.Find<Collider>()?.Enabled = false;
        HasBeenDestroyed = true;
    }

    private static void Free(SceneObject timber)
    {
        var body = timber.Get<Body>();
        body.IsKinematic = false;
        body.UseGravity = true;
        Cue.PlayAny(ObjectPooler.Instance.WoodHitSFX);
    }
}
