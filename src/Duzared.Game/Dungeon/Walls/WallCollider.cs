namespace Duzared.Game.Dungeon;

/// <summary>Clears away the walls it touches while the floor is being built.</summary>
public sealed class WallCollider : Component
{
    /// <summary>How much room a new opening needs behind it.</summary>
    private const float Passage = 1.8f;

    private readonly List<Collider> _touched = [];

    public float Radius { get; init; } = 0.2f;

    public bool CanDestroy { get; private set; }

    /// <summary>Its object stays active after the build.</summary>
    public bool DontTurnOff { get; init; }

    public void Arm()
    {
        CanDestroy = true;
        Clear();
    }

    public void Retire()
    {
        CanDestroy = false;
        Enabled = false;
        Owner.Active = DontTurnOff;
    }

    protected override void OnCreate() => EntityHolder.Instance.WalllColliders.Add(this);

    // A query rather than contacts, so that the build works the same with time stopped or no physics step in between.
    private void Clear()
    {
        PhysicsWorld.OverlapSphere(Transform.Position, Radius, _touched);
        foreach (var other in _touched)
        {
            if (other.Owner.Tag == Tags.Wall && Owner.Layer != Layers.KeepsWalls)
            {
                other.Owner.Destroy();
                Furniture.ClearAround(Transform.Position, Passage);
            }
            else if (other.Owner.Tag == Tags.Cave)
            {
                Owner.Parent?.Destroy();
            }
        }
    }
}
