namespace Duzared.Game.Dungeon;

/// <summary>Brings the dead up through the floor: a stirring, a cloud of dust, and then they stand there.</summary>
internal static class Risings
{
    private const float StirSeconds = 0.5f;
    private const float RiseSeconds = 0.2f;

    /// <summary>A saved floor brings a risen enemy back as this entry of tier two.</summary>
    private const int SavedAsIndex = 2;

    /// <param name="savedAs">What a saved floor brings back in a risen one's place; by default the entry of tier two.</param>
    public static IEnumerable<Wait> Raise(IEnumerable<Vector3> places, Template monster, Template dust, Sound sound, SpawnedEnemy? savedAs = null)
    {
        yield return Wait.Seconds(StirSeconds);
        foreach (var place in places)
        {
            dust.Create(place);
        }

        yield return Wait.Seconds(RiseSeconds);
        foreach (var place in places)
        {
            var risen = monster.Create(place);
            if (savedAs is null)
            {
                Register(risen);
            }
            else
            {
                EntityHolder.Instance.AddEnemy(risen, savedAs.enemyTier, savedAs.enemyIndex);
            }
        }

        Cue.Play(sound);
    }

    public static void Register(SceneObject monster) =>
        EntityHolder.Instance.AddEnemy(monster, EnemySpawner.EnemyTier.TierTwo, SavedAsIndex);
}
