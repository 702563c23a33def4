namespace Duzared.Game.Dungeon;

/// <summary>What a blast does to the masonry around it, and what the masonry does to the blast.</summary>
public static class Demolition
{
    /// <summary>Brings down the walls in reach and knocks the doors off, with <paramref name="breakDoor"/> if one is given.</summary>
    /// <returns>Everything that the blast touched.</returns>
    public static List<Collider> BreakAround(Transform blast, float radius, Vector3 debrisOffset, Action<Collider>? breakDoor = null)
    {
        breakDoor ??= door => DoorBreaker.KnockOff(door, DoorBreaker.Push(blast.LocalRotation));
        var touched = new List<Collider>();
        PhysicsWorld.OverlapSphere(blast.Position, radius, touched);
        foreach (var collider in touched)
        {
            if (collider.Owner.Tag == Tags.Wall)
            {
                EntityHolder.Instance.BreakWall(collider.Owner, collider.Transform.Position + debrisOffset);
            }
            else if (collider.Owner.Tag == Tags.Door)
            {
                breakDoor(collider);
            }
        }

        return touched;
    }

    public static void PlayCrash() => Cue.PlayAny(ObjectPooler.Instance.WallSmashSounds, PoolTags.Explosion);

    /// <summary>Only a wall on the way shelters: on a direct hit the ray starts inside the victim and never meets them.</summary>
    public static bool IsSheltered(Vector3 victim, Vector3 centre)
    {
        var hits = new List<RayHit>();
        var towards = victim - centre;
        PhysicsWorld.RaycastAll(centre, towards, hits, towards.Length());
        return hits.Exists(hit => hit.Collider.Owner.Tag == Tags.Wall);
    }
}
