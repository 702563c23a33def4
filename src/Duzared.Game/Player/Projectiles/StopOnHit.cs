namespace Duzared.Game.Player;

/// <summary>Ends a missile's flight at the first thing it cannot pass.</summary>
public sealed class StopOnHit : Component
{
    /// <summary>It flies on through bodies and crates, and only walls and doors stop it.</summary>
    public bool Pierces { get; init; }

    protected override void OnOverlapBegin(Collider other)
    {
        var tag = other.Owner.Tag;

        // The hit may have killed already, and the dead lose their tag.
        var isBody = tag is Tags.Crate or Tags.Trader || other.Owner.FindInParents<EnemyHealth>() != null;
        if (tag is Tags.Wall or Tags.Door || (isBody && !Pierces))
        {
            Get<Collider>().Enabled = false;
            Owner.Destroy();
        }
    }
}
