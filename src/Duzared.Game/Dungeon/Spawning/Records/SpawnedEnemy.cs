using System.Text.Json.Serialization;

namespace Duzared.Game.Dungeon;

/// <summary>An enemy as the floor save keeps it.</summary>
public sealed class SpawnedEnemy
{
    public SpawnedEnemy()
    {
    }

    public SpawnedEnemy(EnemySpawner.EnemyTier tier, int index)
    {
        enemyTier = tier;
        enemyIndex = index;
    }

    public EnemySpawner.EnemyTier enemyTier { get; set; }

    public int enemyIndex { get; set; }

    public Vector3 position { get; set; }

    public Quaternion rotation { get; set; }

    /// <summary>Left out of the save: events replay on Continue, and a record cannot name a special enemy.</summary>
    [JsonIgnore]
    public bool IsTransient { get; init; }
}
