namespace Duzared.Game.Dungeon;

/// <summary>A coffin that lets out a few of the dead when someone walks past without sneaking.</summary>
public sealed class MonsterSpawner : Component
{
    private const float HalfLength = 1.1f;

    public required Template SpawnVFX { get; init; }

    /// <summary>The stage's own dead, which a saved floor brings back as they were.</summary>
    public required Template Monster { get; init; }

    public required Sound SpawnSFX { get; init; }

    /// <summary>At least four.</summary>
    public required IReadOnlyList<SceneObject> SpawnPoints { get; init; }

    public int NumberOfEnemies { get; private set; }

    public bool HasSpawned { get; private set; }

    private IEnumerable<Vector3> Places => SpawnPoints.Take(NumberOfEnemies).Select(point => point.Transform.Position);

    protected override void OnCreate()
    {
        Transform.LocalRotation *= Rotations.Yaw(Rng.Range(0f, 360f));
        NumberOfEnemies = Rng.Range(2, 5);
        Furniture.ClearAround(Transform.Position, HalfLength);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!HasSpawned && other.WalksOpenly())
        {
            AchievementManager.Instance.ConsumableAchievements.SetOff25Coffin();
            HasSpawned = true;
            Run(RaiseTheDead());
        }
    }

    private IEnumerator<Wait> RaiseTheDead()
    {
        // Saved as the third enemy of tier two, they came back after Continue as a deep floor's skeletons, which hit three
        // times as hard: a hero who had held them off on the first floor fell within a second or two.
        var savedAs = new SpawnedEnemy(EnemySpawner.EnemyTier.Risen, FloorStage.Current);
        foreach (var wait in Risings.Raise(Places, Monster, SpawnVFX, SpawnSFX, savedAs))
        {
            yield return wait;
        }

        DestroyComponent();
    }
}
