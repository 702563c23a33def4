namespace Duzared.Game.Dungeon;

/// <summary>Brings the dead up through the floor: a stirring, a cloud of dust, and then they stand there.</summary>
internal static class Risings
{
    private const float StirSeconds = 0.5f;
    private const float RiseSeconds = 0.2f;

    /// <summary>A saved floor brings a risen enemy back as this entry of tier two.</summary>
    private const int SavedAsIndex = 2;

    public static IEnumerable<Wait> Raise(IEnumerable<Vector3> places, Template monster, Template dust, Sound sound)
    {
        yield return Wait.Seconds(StirSeconds);
        foreach (var place in places)
        {
            dust.Create(place);
        }

        yield return Wait.Seconds(RiseSeconds);
        foreach (var place in places)
        {
            Register(monster.Create(place));
        }

        Cue.Play(sound);
    }

    public static void Register(SceneObject monster) =>
        EntityHolder.Instance.AddEnemy(monster, EnemySpawner.EnemyTier.TierTwo, SavedAsIndex);
}
