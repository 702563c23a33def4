/*
 * Sorts whatever the hit box touches by its tag: crates are smashed, walls lose hit points and
 * living enemies take damage, while anything else is ignored. Smash and Strike both show their
 * effects through ShowEffect, turned to the weapon's local rotation.
 */
namespace Duzared.Game.Enemies;

/// <summary>An ally's melee hit box. No enemy's guard stops it.</summary>
public sealed class MercenarySwordCollision : SwordCollision
{
    public int WallDamage { get; init; } = 1;

    protected override void OnOverlapBegin(Collider other)
    {
        var target = other.Owner;
        if (target.Tag == Tags.Crate)
        {
            Smash(target);
        }
        else if (target.Tag == Tags.Wall)
        {
            if (Blows.StrikeWall(target, Transform, WallDamage) is { HP: <= 0 })
            {
                Blows.BreakWall(target, Transform.Position);
            }
        }
        else if (target.Tag == Tags.Enemy && target.FindInParents<EnemyHealth>() is { IsDead: false } enemy)
        {
            Strike(enemy);
        }
    }

    private void Smash(SceneObject target)
    {
        ShowEffect(PoolTags.WoodHit, Transform.Position);
        if (target.FindInParents<LootCrate>() is { } crate)
        {
            // The crate is listed by its root object, while the collider may sit on a child, hence
            // the climb to the root. It is unlisted before it is destroyed.
            EntityHolder.Instance.RemoveCrate(target.Transform.Root.Owner);
            crate.DestroyCrate();
        }
    }

    private void Strike(EnemyHealth enemy)
    {
        // Rolled once, so the number on the hit marker is the damage dealt.
        var damage = Rng.Range(DamageMin, DamamgeMax);
        enemy.TakeDamage(damage);
        UIManager.Instance.SpawnHitMarker(damage, Transform.Position, true);
        HitSoundByType();
        ShowEffect(PoolTags.SwordHit, Transform.Position);
        ShowEffect(PoolTags.Blood, enemy.Transform.Position);
    }

    private void ShowEffect(string pool, Vector3 position) =>
        Cue.Show(pool, position, Transform.LocalRotation);
}
