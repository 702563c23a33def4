/*
 * Replaces the base order of the fight: the king is placed half a second into the title, and the
 * archers come as it closes. The gas vents are armed apart from this, in OnStart. His death still
 * runs through the base handler, which ends in AddAchievement.
 */
namespace Duzared.Game.Enemies;

/// <summary>The goblin king's fight: he comes early, and his archers follow.</summary>
public sealed class Level5BossManager : BossManager
{
    private const float EntranceSeconds = 0.5f;

    public IReadOnlyList<PotentialGasTrap> PotentialGasTrapList { get; init; } = [];

    public int NumberOfTraps { get; set; }

    public required IReadOnlyList<Transform> EnemySpawnPoints { get; init; }

    public required IReadOnlyList<Template> EnemyArcherList { get; init; }

    /// <summary>Authored off; the king's death switches it on.</summary>
    public required Collider LowerBridgeCollider { get; init; }

    public override IEnumerator<Wait> SpawnBoss()
    {
        Announce();
        yield return Wait.Seconds(EntranceSeconds);
        var king = PlaceBoss();
        // Waits out the other 2.5 seconds, so the title still lasts 3 in all.
        yield return Wait.Seconds(TitleSeconds - EntranceSeconds);
        EndAnnouncement();
        SpawnArcher();
        yield return Wait.Seconds(SuspenseSeconds);
        // The king has stood in the arena for 3.5 seconds by now and may already be dead, in which
        // case he must not be registered.
        if (BossHealth is { IsDead: false })
        {
            EntityHolder.Instance.AddEnemy(king);
        }
    }

    /// <summary>Arms some of the gas vents, once; the same vent may be drawn twice.</summary>
    public void SetRandomTraps()
    {
        // The property is its own counter: it ends at zero, so a second call arms nothing.
        for (; NumberOfTraps > 0; NumberOfTraps--)
        {
            Rng.Pick(PotentialGasTrapList).CanBeTriggered = true;
        }
    }

    protected override void OnStart() => SetRandomTraps();

    protected override void OnReached()
    {
        Achievements.ConsumableAchievements.Pacifist();
        Achievements.HelmetAchievements.ReachTheGoblinKing();
    }

    protected override void AddAchievement()
    {
        LowerBridgeCollider.Enabled = true;
        UnlockClassesUpTo(Keys.Pirate);
        Achievements.ArmourAchievements.DefeatTheGoblinKing();
    }

    private void SpawnArcher()
    {
        foreach (var post in EnemySpawnPoints)
        {
            EntityHolder.Instance.AddEnemy(Rng.Pick(EnemyArcherList).Create(post.Position, post.Rotation));
        }
    }
}
