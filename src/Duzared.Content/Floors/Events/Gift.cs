namespace Duzared.Content.Floors;

/// <summary>Gives way to its contents when the hero touches it.</summary>
public sealed class Gift(Action<Vector3> unwrap) : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (Owner.Active && other.IsThePlayer())
        {
            Owner.Active = false;
            unwrap(Transform.Position with { Y = 1f });
            Owner.Destroy();
        }
    }
}
