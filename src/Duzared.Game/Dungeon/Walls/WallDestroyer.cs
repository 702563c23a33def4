namespace Duzared.Game.Dungeon;

/// <summary>Clears the first thing it touches, if that is a wall, and is then used up.</summary>
public sealed class WallDestroyer : Component
{
    public bool CanDestroy { get; set; }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!CanDestroy)
        {
            return;
        }

        CanDestroy = false;
        if (collision.Collider.Owner.Tag == Tags.Wall)
        {
            collision.Collider.Owner.Destroy();
        }

        Owner.Find<Body>()?.DestroyComponent();
        DestroyComponent();
    }
}
