namespace Duzared.Game.Enemies;

/// <summary>What enemy blades, arrows and fists have in common when they meet the player or a wall.</summary>
public static class Blows
{
    private static readonly Color BlockColor = new(1f, 69f / 255f, 0f, 1f);

    public static void ShowBlock(Vector3 position) => UIManager.Instance.SpawnHitMarkerLocalised("block", position, BlockColor);

    /// <summary>The victim's shield, if it is raised and faces the attacker.</summary>
    public static PlayerBlock? ShieldAgainst(SceneObject victim, Vector3 attacker) =>
        victim.Find<PlayerBlock>() is { IsBlocking: true } shield && !Sight.IsBehind(victim.Transform, attacker) ? shield : null;

    public static void WearArmour(SceneObject victim)
    {
        victim.Find<PlayerHelmetSwap>()?.TakeHelmetDamage();
        victim.Find<PlayerArmorSwap>()?.TakeArmorDamage();
    }

    /// <summary>A heavy enemy goes straight through a wall, however sound it is.</summary>
    public static void SmashIfWall(SceneObject other, Vector3 position)
    {
        if (other.Tag == Tags.Wall && BreakWall(other, position))
        {
            AchievementManager.Instance.WeaponAchievements.GeTTrollToSmashWall();
        }
    }

    /// <summary>Brings a wall down with a crash; false when it is already falling.</summary>
    public static bool BreakWall(SceneObject wall, Vector3 position)
    {
        if (!EntityHolder.Instance.BreakWall(wall, position))
        {
            return false;
        }

        ObjectPooler.Instance.PlayRandomSoundFromList(ObjectPooler.Instance.WallSmashSounds, Pools.Explosion);
        return true;
    }

    /// <summary>Chips a wall and returns its health, if it is one that can be broken.</summary>
    public static WallHealth? StrikeWall(SceneObject wall, Transform weapon, int damage)
    {
        var pools = ObjectPooler.Instance;
        pools.SpawnParticleSystemFromPool(Pools.WallHit, weapon.Position, weapon.LocalRotation);
        pools.PlayRandomSoundFromList(pools.WallHitSounds, Pools.Sfx);
        var health = wall.Find<WallHealth>();
        health?.HP -= damage;
        return health;
    }
}
