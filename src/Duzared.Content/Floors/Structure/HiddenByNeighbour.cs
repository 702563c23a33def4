namespace Duzared.Content.Floors;

/// <summary>Takes a block's face away when the next cell on that side is another such block, behind whose face it stands.</summary>
public sealed class HiddenByNeighbour : Component
{
    /// <summary>From above a block's collider, which reaches higher than anything else in the middle of a cell.</summary>
    private const float Above = Masonry.BarrierHeight + 0.5f;

    /// <summary>The side of the block that the face shows to, in the block's own space.</summary>
    public Vector3 Outwards { get; init; }

    protected override void OnStart()
    {
        var block = Owner.Parent!;
        var next = block.Transform.Position + (block.Transform.DirectionToWorld(Outwards) * Cells.Size) + (Vector3.UnitY * Above);
        Owner.Active = !(PhysicsWorld.Raycast(next, -Vector3.UnitY, out var hit, 1f) && hit.Collider.Owner.Name == block.Name);
    }
}
