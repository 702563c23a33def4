namespace Duzared.Tools;

/// <summary>What every tool and test does with the running game: lets time pass and takes hold of the hero.</summary>
public static class LiveGame
{
    /// <summary>More health than anything in the game can take away.</summary>
    public const float OutOfReachHealth = 100_000f;

    public static SceneObject Hero => EntityHolder.Instance.PermenantPlayer!;

    public static void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Current.Frame();
        }
    }

    /// <summary>Plays on for some real seconds, which also pass while the game's own time stands still.</summary>
    public static void RunFor(float seconds) => RunUntil(static () => false, seconds);

    /// <returns>Whether the condition came true within that many real seconds.</returns>
    public static bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var deadline = Time.RealNow + seconds; !condition() && Time.RealNow < deadline;)
        {
            Host.Current.Frame();
        }

        return condition();
    }

    public static void ProtectHero()
    {
        var health = Hero.Get<PlayerHealth>();
        health.HP = health.HPMax = OutOfReachHealth;
    }

    /// <summary>Takes every enemy off the floor without killing it, so that nothing is dropped or earned.</summary>
    public static void RemoveEnemies()
    {
        var enemies = EntityHolder.Instance.EnemyGODict;
        enemies.Keys.ToList().ForEach(enemy => enemy.Destroy());
        enemies.Clear();
    }
}
