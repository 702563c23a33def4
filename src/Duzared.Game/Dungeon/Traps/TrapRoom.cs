namespace Duzared.Game.Dungeon;

/// <summary>A room that shuts the hero in with enemies until all but one of them are dead.</summary>
public sealed class TrapRoom : Component
{
    /// <summary>Which achievement, if any, finding the room earns.</summary>
    public enum TrapEvent
    {
        NONE,
        Korvane_tomb,
    }

    public required SceneObject Cage { get; init; }

    /// <summary>How many enemies come, and then how many are left.</summary>
    public int EnemyCount { get; set; } = 3;

    public required IReadOnlyList<SceneObject> SpawnPoints { get; init; }

    public IReadOnlyList<SceneObject> AllySpawnPoints { get; init; } = [];

    public required Template Enemy { get; init; }

    /// <summary>What a saved floor brings back in the place of each <see cref="Enemy"/>; by default tier one's first.</summary>
    public SpawnedEnemy SavedAs { get; init; } = new(EnemySpawner.EnemyTier.TierOne, 0);

    public required Collider Collider { get; init; }

    public int AllyCount { get; init; }

    public TrapEvent CurrentEvent { get; init; }

    public void SubTractEnemyCount()
    {
        if (--EnemyCount <= 1 && Cage.Active)
        {
            Cage.Active = false;
            AchievementManager.Instance.UtilityAchievements.SurviveCageTrap();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!Collider.Enabled || !other.IsThePlayer())
        {
            return;
        }

        UIManager.Instance.SpawnNotification("trap");
        Cue.Play(ObjectPooler.Instance.Ensnared);
        Cage.Active = true;
        for (var i = 0; i < EnemyCount; i++)
        {
            var enemy = Enemy.Create(Rng.Pick(SpawnPoints).Transform.Position);
            EntityHolder.Instance.AddEnemy(enemy, SavedAs.enemyTier, SavedAs.enemyIndex);
            enemy.FindInChildren<EnemyHealth>()!.EnemyDiedEvent += SubTractEnemyCount;
        }

        foreach (var point in AllySpawnPoints.Take(AllyCount))
        {
            ItemSpawner.Instance.SpawnMercs(point.Transform.Position);
        }

        if (CurrentEvent == TrapEvent.Korvane_tomb)
        {
            AchievementManager.Instance.WeaponAchievements.FindKorvaneTomb();
        }

        Collider.Enabled = false;
    }
}
