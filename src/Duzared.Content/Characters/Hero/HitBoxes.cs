namespace Duzared.Content.Characters;

/// <summary>Builds the hit boxes of the hero, his missiles and his spells.</summary>
public static class HitBoxes
{
    private const float Height = 1.7f;
    private const float NearEdge = 0.1f;

    /// <summary>Makes an object an open hit box.</summary>
    public static T Arm<T>(this SceneObject owner, T hitBox, Vector3 size, int min, int max, SwordCollision.WeaponType sound)
        where T : PlayerSwordCollision
    {
        owner.Layer = Layers.HeroBlows;
        owner.Add(new BoxCollider { IsTrigger = true, Size = size });
        (hitBox.DamageMin, hitBox.DamamgeMax, hitBox.CurrentWeaponType) = (min, max, sound);
        return owner.Add(hitBox);
    }

    /// <summary>
    /// Adds a closed hit box over the space in front of the hero that a blow sweeps. It does not ride on the hand, so that what is
    /// seen to be hit is hit at any frame rate and from the first moment of the window.
    /// </summary>
    public static PlayerSwordCollision InFront(SceneObject hero, PlayerSwordCollision hitBox, WeaponStats stats, float width)
    {
        var size = new Vector3(width, Height, stats.Reach - NearEdge);
        hero.Child("Hit box", Vector3.UnitZ * (stats.Reach + NearEdge) / 2).Arm(hitBox, size, stats.Min, stats.Max, stats.Sound);
        (hitBox.CritChance, hitBox.AttackSpeed, hitBox.WallDamage) = (stats.Crit, stats.Speed, stats.WallDamage);
        hitBox.CloseWindow();
        return hitBox;
    }

    /// <summary>Makes an object a spell's hit box, which leaves walls alone.</summary>
    public static MagicDamageZone Enchant(this SceneObject owner, Vector3 size, int min, int max) =>
        owner.Arm(new MagicDamageZone { WallDamage = 0 }, size, min, max, SwordCollision.WeaponType.None);

    /// <summary>Adds a square of ground that hurts once at each of the given times.</summary>
    public static void Pulse(this SceneObject effect, Vector3 centre, float side, int min, int max, params float[] times)
    {
        foreach (var time in times)
        {
            effect.Child("Pulse", centre).Enchant(new Vector3(side, 3f, side), min, max).OpenAfter(time);
        }
    }

    public static void OpenAfter(this PlayerSwordCollision hitBox, float seconds)
    {
        hitBox.CloseWindow();
        hitBox.Owner.Add(new TurnOnColliderAfterX { WaitTime = seconds });
    }

    /// <summary>Adds a ball within which enemies walk at a fraction of their pace.</summary>
    public static SceneObject Slow(this SceneObject effect, Vector3 centre, float radius, float divider)
    {
        var zone = effect.Child("Slow zone", centre);
        zone.Layer = Layers.HeroBlows;
        zone.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        zone.Add(new EnemySlowZone { SlowDivider = divider });
        return zone;
    }

    /// <summary>Adds a box that the enemies' missiles take for a wall.</summary>
    public static BoxCollider Ward(this SceneObject effect, Vector3 size)
    {
        var ward = effect.Child("Ward");
        (ward.Tag, ward.Layer) = (Tags.Wall, Layers.Wards);
        return ward.Add(new BoxCollider { IsTrigger = true, Size = size });
    }

    public static void Expire(this SceneObject effect, float seconds) =>
        effect.Add(new DestroyAfterXSecondsSimple { DestroyTime = seconds });
}
