namespace Duzared.Game.Dungeon;

/// <summary>
/// Marks a wall with an opening, at the middle of its threshold and facing one way through it, whether a door node on a
/// generated floor or a hand-made floor put it there.
/// </summary>
public sealed class DoorwayFrame : Component
{
    /// <summary>From the wall's middle, the height at which what stands in the opening is looked for.</summary>
    private const float WaistHeight = 1f;

    /// <summary>Well inside the opening, clear of both posts.</summary>
    private const float OpeningProbe = 0.3f;

    private static readonly List<Collider> InTheOpening = [];

    /// <summary>
    /// What stands in the opening: nothing, a door's leaf, or something that does not give way, such as the wall that
    /// closes a doorway leading nowhere or a shut gate. Whatever has a body of its own, a foe passing through or a crate,
    /// is none of these.
    /// </summary>
    public (bool IsShut, DoorLeaf? Leaf) Opening()
    {
        PhysicsWorld.OverlapSphere(Transform.Position + (Vector3.UnitY * WaistHeight), OpeningProbe, InTheOpening);
        try
        {
            DoorLeaf? leaf = null;
            foreach (var collider in InTheOpening)
            {
                if (collider.Owner.Find<DoorLeaf>() is { } found)
                {
                    leaf = found;
                }
                else if (collider.Owner.Layer != Layers.Ground && collider.Body is null)
                {
                    return (true, null);
                }
            }

            return (false, leaf);
        }
        finally
        {
            InTheOpening.Clear();
        }
    }
}
