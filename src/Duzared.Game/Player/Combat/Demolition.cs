/*
 * Gathers the colliders within a radius of the blast and sorts them by their owner's tag: walls
 * are broken, doors are knocked off and the rest are left alone.
 */
namespace Duzared.Game.Player;

/// <summary>Brings down the walls and doors around a blast.</summary>
public static class Demolition
{
    /// <returns>Everything that the blast touched.</returns>
    public static List<Collider> BreakAround(Transform blast, float radius, Vector3 debrisOffset)
    {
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
                // The push comes from the blast's rotation, not from where the door stands.
                DoorBreaker.KnockOff(collider, DoorBreaker.Push(blast.LocalRotation));
            }
        }

        return touched;
    }
}
