namespace Duzared.Game.Dungeon;

/// <summary>Makes the whole thing it is part of vanish in a puff when a hazard touches it.</summary>
public sealed class DestroyWithPoof : Component
{
    public required Template ExplosionEffect { get; init; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsHazard())
        {
            ExplosionEffect.Create(Transform.Root.Position);
            Transform.Root.Owner.Destroy();
        }
    }
}
