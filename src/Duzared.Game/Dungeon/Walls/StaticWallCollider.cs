namespace Duzared.Game.Dungeon;

/// <summary>A fixed piece that gives way to a wall standing in the same place.</summary>
public sealed class StaticWallCollider : Component
{
    protected override void OnEnable() => Owner.Find<Body>()?.DestroyComponent();

    protected override void OnCollisionBegin(Collision collision)
    {
        if (collision.Collider.Owner is { Tag: Tags.Wall, Layer: not Layers.KeepsStaticWalls })
        {
            Owner.Destroy();
        }
    }
}
