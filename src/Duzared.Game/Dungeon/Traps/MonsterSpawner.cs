namespace Duzared.Game.Dungeon;

/// <summary>A coffin that lets out a few of the dead when someone walks past without sneaking.</summary>
public sealed class MonsterSpawner : Component
{
    private const float HalfLength = 1.1f;

    public required Template SpawnVFX { get; init; }

    /// <summary>A saved floor brings it back as the third enemy of tier two.</summary>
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
        foreach (var wait in Risings.Raise(Places, Monster, SpawnVFX, SpawnSFX))
        {
            yield return wait;
        }

        DestroyComponent();
    }
}
