namespace Duzared.Game.Enemies;

/// <summary>Directs a boss fight: shuts the arena, announces and places the boss, and pays out at its death.</summary>
public class BossManager : Component
{
    protected const float TitleSeconds = 3f;
    protected const float SuspenseSeconds = 1f;

    public required BossArena Arena { get; init; }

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
        foreach (var earned in Keys.BossClassUnlocks.TakeWhile(earlier => earlier != flag).Append(flag))
        {
            StoredSettings.SetInt(earned, 1);
        }
    }

    protected override void OnCreate() => Mixer.Expect(Arena.BossMusic);

    protected override void OnDisable() => BossHealth?.EnemyDiedEvent -= OnBossDied;

    // A floor left before its fight began would keep its track, one of the largest things the game holds, to the end.
    protected override void OnDestroy()
    {
        if (MusicManager.Current?.MainSoundTrackMusic_AudioSource.Clip != Arena.BossMusic)
        {
            Arena.BossMusic.Release();
        }
    }

    protected virtual void OnReached() => Analytics.Record("Reached_" + Arena.BossName);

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
        Arena.GateUpAnimator.Enabled = true;
        Arena.BossPanel.Active = true;
        MusicManager.Instance.ChangeToBattleMusic(Arena.BossMusic);
        Cue.Play(ObjectPooler.Instance.StartBossSFX);
    }

    protected void EndAnnouncement()
    {
        Arena.BossPanel.Active = false;
        Cue.Play(ObjectPooler.Instance.CloseBossSFX);
    }

    protected SceneObject PlaceBoss()
    {
        SpawnedBoss = Arena.Boss.Create(Arena.BossSpawnPoint.Position);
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
        Arena.ExitArrow.Active = true;
        Arena.GateDownAnimator.Enabled = true;
    }

    private void DropBossLoot()
    {
        LootDrop.Instance.DropBossLoot(SpawnedBoss!.Transform, LootDrop.Instance._droppableLoot, Rng.Range(2, 5));
        Analytics.Record("Killed_" + Arena.BossName);
    }
}
