namespace Duzared.Engine.Physics;

/// <summary>Two colliders that overlap (one being a trigger) or touch (both solid).</summary>
internal sealed class Contact
{
    /// <summary>A free body touches what it is this close to, so that resting on something is one long contact.</summary>
    public const float RestingGap = 0.02f;

    public ColliderEntry First { get; set; } = null!;

    public ColliderEntry Second { get; set; } = null!;

    public bool IsOverlap { get; set; }

    public Touch Touch { get; set; }

    /// <summary>The last search that found it.</summary>
    public int FoundIn { get; set; }

    /// <summary>Found only on a fast trigger's way, so it ends even if nothing moves again.</summary>
    public bool IsInPassing { get; set; }

    public bool HasBegun { get; set; }

    public bool IsLive => First.Collider.IsLive && Second.Collider.IsLive;

    /// <summary>Tells both sides, through the first hook for an overlap and the second for a solid contact.</summary>
    public void Report(Hooks overlap, Hooks collision)
    {
        var hook = IsOverlap ? overlap : collision;
        Report(hook, First, Second.Collider, Touch);
        Report(hook, Second, First.Collider, Touch.Reversed);
    }

    private void Report(Hooks hook, ColliderEntry own, Collider other, in Touch touch)
    {
        var collision = new Collision(other, touch.Point, touch.Normal);
        own.Collider.Owner.Deliver(hook, other, collision);
        if (!IsOverlap && own.Carrier is { } body && body.Owner != own.Collider.Owner)
        {
            body.Owner.Deliver(hook, other, collision);
        }
    }
}
