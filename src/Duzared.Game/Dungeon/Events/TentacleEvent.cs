/*
 * From its creation a routine raises one minion near the hero every seven seconds, until
 * TentacleCount comes within one of its maximum; then the boss rises with two minions and the
 * routine ends. Nothing here raises the count, so the hunt lasts until the tentacles have done so
 * through the instance registered in EntityHolder.
 */
namespace Duzared.Game.Dungeon;

/// <summary>Sends tentacles up through the floor near the hero, and in the end the mouth they belong to.</summary>
public sealed class TentacleEvent : Component
{
    private const float IntervalSeconds = 7f;
    private const float Scatter = 1.5f;
    private const float GuardDistance = 1.25f;

    public required IReadOnlyList<Template> Minions { get; init; }

    public required IReadOnlyList<Template> Boss { get; init; }

    /// <summary>Raised by each tentacle that comes only to escape again.</summary>
    public int TentacleCount { get; set; }

    public int TentacleCountMax { get; init; } = 10;

    /// <summary>
    /// With a maximum of 10, counts 0 to 8 keep the hunt going and 9 brings the mouth.
    /// </summary>
    private bool IsTeasing => TentacleCount < TentacleCountMax - 1;

    protected override void OnCreate()
    {
        EntityHolder.Instance.TentacleEvent = this;
        if (IsTeasing)
        {
            Run(Hunt());
        }
    }

    private static (Vector3 Cell, bool IsCorridor) CellNearHero()
    {
        var hero = EntityHolder.Instance.HeroPosition;
        var corridor = PathCreator.Instance.ReturnClosestVector();
        var room = NodeCreator.Instance.ReturnClosestVector();
        // The nearer of the closest corridor cell and the closest room cell wins; a tie goes to
        // the room.
        return Vector3.Distance(hero, corridor) < Vector3.Distance(hero, room) ? (corridor, true) : (room, false);
    }

    private static void Raise(IReadOnlyList<Template> kinds, Vector3 place) =>
        EnemySpawner.Instance.SpawnEnemyOfType(1, kinds, EnemySpawner.EnemyTier.TierOne, 0, place);

    private IEnumerator<Wait> Hunt()
    {
        yield return Wait.Seconds(IntervalSeconds);
        while (IsTeasing)
        {
            SpawnTentacle();
            yield return Wait.Seconds(IntervalSeconds);
        }

        SpawnFinalTentacleMonster();
    }

    private void SpawnTentacle() => Raise(Minions, CellNearHero().Cell + SpawnDraws.Jitter(Scatter, 0));

    private void SpawnFinalTentacleMonster()
    {
        var (cell, isCorridor) = CellNearHero();
        // In a room the two minions rise 1.25 to either side of the mouth along x; in a corridor
        // they share its cell.
        var aside = isCorridor ? Vector3.Zero : Vector3.UnitX * GuardDistance;
        Raise(Boss, cell);
        Raise(Minions, cell + aside);
        Raise(Minions, cell - aside);
    }
}
