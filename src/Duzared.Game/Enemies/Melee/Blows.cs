namespace Duzared.Game.Enemies;

/// <summary>What enemy blades, arrows and fists have in common when they meet the player or a wall.</summary>
public static class Blows
{
    public static void ShowBlock(Vector3 position) => UIManager.Instance.SpawnHitMarkerLocalised("block", position, MarkerColors.Clash);

    /// <summary>The victim's shield, if it is raised and faces the attacker.</summary>
    public static PlayerBlock? ShieldAgainst(SceneObject victim, Vector3 attacker) =>
        victim.Find<PlayerBlock>() is { } shield && shield.Stops(attacker) ? shield : null;

    /// <summary>
    /// A wall between them stops a blow at the hero as it stops his at the foe. The lines are drawn from the hero's side, the
    /// same for both, so that a foe knocked into the wall's face is as far out of his reach as he is out of the foe's. A foe
    /// that shows partly past the end of a wall is in the open, as the player sees him: only one wholly behind it is walled
    /// off.
    /// </summary>
    public static bool IsWalledOff(SceneObject hero, SceneObject foe) => IsWalledOff(hero.Transform.Position, foe);

    /// <summary>Whether a wall stands wholly between a spot and a foe, as it would between the hero there and the foe.</summary>
    public static bool IsWalledOff(Vector3 from, SceneObject foe) =>
        WallFooting.IsWallBetween(from, foe.Transform.Position, HalfWidthOf(foe));

    /// <summary>
    /// How far a body reaches out from its middle across the floor: a creature's by its capsule, a crate's or pot's by its
    /// box; nothing for one without a solid body.
    /// </summary>
    private static float HalfWidthOf(SceneObject body)
    {
        var scale = MathF.Max(body.Transform.Scale.X, body.Transform.Scale.Z);
        return body.Find<CapsuleCollider>() switch
        {
            { IsTrigger: false } capsule => capsule.Radius * scale,
            _ => body.Find<BoxCollider>() is { IsTrigger: false } box ? MathF.Max(box.Size.X, box.Size.Z) / 2f * scale : 0f,
        };
    }

    public static void WearArmour(SceneObject victim)
    {
        victim.Find<PlayerHelmetSwap>()?.TakeHelmetDamage();
        victim.Find<PlayerArmorSwap>()?.TakeArmorDamage();
    }

    /// <summary>
    /// A door in its frame, shut or swung open, stops what flies as a wall does: a locked one holds the hero back, so
    /// nothing may shoot at him through it. A door knocked off its hinges lies about as debris.
    /// </summary>
    public static bool IsHungDoor(SceneObject other) => other.Tag == Tags.Door && other.Layer != Layers.Debris;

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
        if (!wall.Active)
        {
            return false;
        }

        EntityHolder.Instance.BreakWall(wall, position);
        Demolition.PlayCrash();
        return true;
    }

    /// <summary>Chips a wall and returns its health, if it is one that can be broken.</summary>
    public static WallHealth? StrikeWall(SceneObject wall, Transform weapon, int damage)
    {
        Cue.Show(PoolTags.WallHit, weapon.Position, weapon.LocalRotation);
        Cue.PlayAny(ObjectPooler.Instance.WallHitSounds);
        var health = wall.Find<WallHealth>();
        health?.HP -= damage;
        return health;
    }
}
