/*
 * A single routine started with the component sends five waves ten seconds apart, by the clock and
 * not by kills, and then creates the champion. The champion's death event runs SpawnExit and
 * DropBossLoot, the latter reading SpawnedBoss, which stays null until the champion exists.
 */
namespace Duzared.Game.Dungeon;

/// <summary>The arena: five waves, then a champion whose death opens the exit.</summary>
public sealed class FightClubEvent : Component
{
    private const float OpeningSeconds = 5.5f;
    private const float WaveSeconds = 10f;
    private const int Waves = 5;

    /// <summary>The first is also the champion's place.</summary>
    public required IReadOnlyList<Transform> SpawnPoints { get; init; }

    public required IReadOnlyList<Template> Monsters { get; init; }

    public required Template FinalBoss { get; init; }

    public required Sound SpawnSFX { get; init; }

    public SceneObject? SpawnedBoss { get; private set; }

    public required SceneObject ExitGraphic { get; init; }

    /// <summary>Disabled until the champion is dead.</summary>
    public required Animator Exit { get; init; }

    public void SpawnExit()
    {
        // The FIGHT_CLUB event sets this flag to 1, and it stays set until the champion dies.
        StoredSettings.SetInt(Keys.FightClub, 0);
        ExitGraphic.Active = true;
        Exit.Enabled = true;
    }

    public void DropBossLoot() => LootDrop.Instance.DropBossLoot(SpawnedBoss!.Transform, LootDrop.Instance._droppableLoot, Rng.Range(2, 5));

    protected override void OnStart() => Run(Fight());

    private IEnumerator<Wait> Fight()
    {
        yield return Wait.Seconds(OpeningSeconds);
        for (var wave = 0; wave < Waves; wave++)
        {
            SpawnWave();
            yield return Wait.Seconds(WaveSeconds);
        }

        // Comes 5.5 + 5 × 10 = 55.5 seconds after the start, even if monsters of the waves are
        // still alive.
        SpawnedBoss = FinalBoss.Create(SpawnPoints[0].Position);
        var champion = SpawnedBoss.FindInChildren<EnemyHealth>()!;
        champion.EnemyDiedEvent += SpawnExit;
        champion.EnemyDiedEvent += DropBossLoot;
    }

    private void SpawnWave()
    {
        foreach (var point in SpawnPoints)
        {
            // Drawn anew for each point, so one wave can mix kinds and is as large as the list of
            // points.
            Risings.Register(Rng.Pick(Monsters).Create(point.Position, point.Rotation));
        }

        Cue.Play(SpawnSFX);
    }
}
