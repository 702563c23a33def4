namespace Duzared.Game.Player;

/// <summary>One pooled blast of the demolition rings; it goes off each time it is activated.</summary>
public sealed class DemoGrenade : Component
{
    private const float DemolitionRadius = 2f;

    private static readonly BlastFalloff Falloff = new((1f, 30, 39), (2f, 20, 29), (3f, 10, 19));

    /// <summary>From a broken wall to its debris.</summary>
    public Vector3 WallOffSet { get; init; }

    /// <summary>After this it switches itself off, so that its next use sets it off again.</summary>
    public float RestAfter { get; init; } = 3f;

    protected override void OnEnable() => Run(WaitTOExplode());

    private IEnumerator<Wait> WaitTOExplode()
    {
        yield return Wait.EndOfFrame; // the pool activates first and places afterwards
        Falloff.Hurt(EntityHolder.Instance.EnemyGODict.Keys, Transform.Position);
        Demolition.BreakAround(Transform, DemolitionRadius, WallOffSet);
        yield return Wait.Seconds(RestAfter);
        Owner.Active = false;
    }
}
