namespace Duzared.Game.Dungeon;

/// <summary>Creates one enemy at a fixed place on request. It stays out of the registry, so it holds no exit shut.</summary>
public sealed class SpawnEnemyAtChosenPosition : Component
{
    public required Template Enemy { get; init; }

    public Vector3 ChosenSpawnPoasition { get; init; }

    public void SpawnEnemy() => Enemy.Create(ChosenSpawnPoasition);
}
