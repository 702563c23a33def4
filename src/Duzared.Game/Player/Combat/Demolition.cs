namespace Duzared.Game.Player;

/// <summary>Breaks walls, and everything breakable around a blast.</summary>
public static class Demolition
{
    /// <summary>The wall loses its tag at once, so a second hit in the same frame finds nothing to break.</summary>
    public static void BreakWall(SceneObject wall, Vector3 debrisAt)
    {
        wall.Tag = Tags.Untagged;
        EntityHolder.Instance.DestroyWall(debrisAt, wall.Transform.LocalRotation);
        wall.Destroy();
    }

    /// <returns>Whether the blast touched anything at all.</returns>
    public static bool BreakAround(Transform blast, float radius, Vector3 debrisOffset)
    {
        var touched = new List<Collider>();
        PhysicsWorld.OverlapSphere(blast.Position, radius, touched);
        foreach (var collider in touched)
        {
            if (collider.Owner.Tag == Tags.Wall)
            {
                BreakWall(collider.Owner, collider.Transform.Position + debrisOffset);
            }
            else if (collider.Owner.Tag == Tags.Door)
            {
                DoorBreaker.KnockOff(collider, DoorBreaker.Push(blast.LocalRotation));
            }
        }

        return touched.Count > 0;
    }
}
