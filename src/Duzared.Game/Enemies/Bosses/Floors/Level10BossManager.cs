namespace Duzared.Game.Enemies;

/// <summary>The frost king's fight: waves of the dead keep coming for as long as he lives.</summary>
public sealed class Level10BossManager : BossManager
{
    private const float WaveDelay = 0.5f;
    private const float RisingSeconds = 0.2f;
    private const float SecondsBetweenWaves = 18f;
    private const int SkeletonIndex = 2;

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
            yield return Wait.Seconds(WaveDelay);
            foreach (var point in SpawnPoints)
            {
                SpawnVFX.Create(point.Position);
            }

            yield return Wait.Seconds(RisingSeconds);
            foreach (var point in SpawnPoints)
            {
                EntityHolder.Instance.AddEnemy(Monster.Create(point.Position), EnemySpawner.EnemyTier.TierTwo, SkeletonIndex);
            }

            Cue.Play(SpawnSFX);
            yield return Wait.Seconds(SecondsBetweenWaves);
        }
    }
}
