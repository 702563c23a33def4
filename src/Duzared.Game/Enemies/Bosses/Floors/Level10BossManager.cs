/*
 * Adds endless waves to the base fight. Once SpawnBoss has placed the king, OnBossPlaced starts
 * the wave routine and keeps its handle; his death reaches AddAchievement, which stops that
 * routine before the rewards are paid. The loop has no exit of its own, so the stop must stay on
 * the death path.
 */
namespace Duzared.Game.Enemies;

/// <summary>The frost king's fight: waves of the dead keep coming for as long as he lives.</summary>
public sealed class Level10BossManager : BossManager
{
    private const float SecondsBetweenWaves = 18f;

    private Routine? _spawnEnemyRoutine;

    /// <summary>Bars the way on until the king is dead.</summary>
    public required Collider ColliderToRemove { get; init; }

    public required IReadOnlyList<Transform> SpawnPoints { get; init; }

    public required Template SpawnVFX { get; init; }

    public required Template Monster { get; init; }

    public required Sound SpawnSFX { get; init; }

    protected override void OnReached() => Achievements.WeaponAchievements.ReachTheFrostKing();

    protected override void OnBossPlaced() => _spawnEnemyRoutine = Run(SpawnMonster());

    protected override void AddAchievement()
    {
        StopCoroutineMonster();
        UnlockClassesUpTo(Keys.Mage);
        ColliderToRemove.Enabled = false;
        Achievements.UtilityAchievements.DefeatTheFrostKing();
    }

    private void StopCoroutineMonster() => _spawnEnemyRoutine?.Stop();

    private IEnumerator<Wait> SpawnMonster()
    {
        while (true)
        {
            // Passes on the waits inside a wave, so the 18 seconds run from the end of one wave,
            // not from its start.
            foreach (var wait in Risings.Raise(SpawnPoints.Select(point => point.Position), Monster, SpawnVFX, SpawnSFX))
            {
                yield return wait;
            }

            yield return Wait.Seconds(SecondsBetweenWaves);
        }
    }
}
