namespace Duzared.Game.Enemies;

/// <summary>Directs a boss fight: shuts the arena, announces and places the boss, and pays out at its death.</summary>
public class BossManager : Component
{
    protected const float TitleSeconds = 3f;
    protected const float SuspenseSeconds = 1f;

    /// <summary>The class that each boss unlocks, in floor order.</summary>
    private static readonly string[] ClassFlags = [Keys.Pirate, Keys.Mage, Keys.Drunk, Keys.Conjurer, Keys.Lord];

    /// <summary>Authored disabled; its default clip opens the way out.</summary>
    public required Animator GateDownAnimator { get; init; }

    /// <summary>Authored disabled; its default clip shuts the arena.</summary>
    public required Animator GateUpAnimator { get; init; }

    public required Template Boss { get; init; }

    public required Transform BossSpawnPoint { get; init; }

    public required SceneObject BossPanel { get; init; }

    public required Sound BossMusic { get; init; }

    public required SceneObject ExitArrow { get; init; }

    /// <summary>The boss's name in analytics events.</summary>
    public required string BossName { get; init; }

    public SceneObject? SpawnedBoss { get; private set; }

    public EnemyHealth? BossHealth { get; private set; }

    protected static AchievementManager Achievements => AchievementManager.Instance;

    public virtual IEnumerator<Wait> SpawnBoss()
    {
        Announce();
        yield return Wait.Seconds(TitleSeconds);
        EndAnnouncement();
        yield return Wait.Seconds(SuspenseSeconds);
        EntityHolder.Instance.AddEnemy(PlaceBoss());
        OnBossPlaced();
    }

    /// <summary>Unlocks a boss's class along with those of all the bosses before it.</summary>
    protected static void UnlockClassesUpTo(string flag)
    {
        foreach (var earned in ClassFlags.AsSpan(0, Array.IndexOf(ClassFlags, flag) + 1))
        {
            StoredSettings.SetInt(earned, 1);
        }
    }

    protected override void OnDisable() => BossHealth?.EnemyDiedEvent -= OnBossDied;

    protected virtual void OnReached() => Analytics.Record("Reached_" + BossName);

    protected virtual void OnBossPlaced()
    {
    }

    /// <summary>The floor's own rewards for the boss's death.</summary>
    protected virtual void AddAchievement()
    {
    }

    protected void Announce()
    {
        OnReached();
        GateUpAnimator.Enabled = true;
        BossPanel.Active = true;
        MusicManager.Instance.ChangeToBattleMusic(BossMusic);
        Cue.Play(ObjectPooler.Instance.StartBossSFX);
    }

    protected void EndAnnouncement()
    {
        BossPanel.Active = false;
        Cue.Play(ObjectPooler.Instance.CloseBossSFX);
    }

    protected SceneObject PlaceBoss()
    {
        SpawnedBoss = Boss.Create(BossSpawnPoint.Position);
        BossHealth = SpawnedBoss.FindInChildren<EnemyHealth>()!;
        BossHealth.EnemyDiedEvent += OnBossDied;
        return SpawnedBoss;
    }

    private static void TurnOffBattleMusic()
    {
        Cue.Play(ObjectPooler.Instance.KilledTheBoss);
        MusicManager.Instance.ChangeToNormalMusic();
    }

    private void OnBossDied()
    {
        LowerGate();
        DropBossLoot();
        TurnOffBattleMusic();
        AddAchievement();
    }

    private void LowerGate()
    {
        ExitArrow.Active = true;
        GateDownAnimator.Enabled = true;
    }

    private void DropBossLoot()
    {
        LootDrop.Instance.DropBossLoot(SpawnedBoss!.Transform, LootDrop.Instance._droppableLoot, Rng.Range(2, 5));
        Analytics.Record("Killed_" + BossName);
    }
}
