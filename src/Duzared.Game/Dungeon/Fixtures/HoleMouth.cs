namespace Duzared.Game.Dungeon;

/// <summary>
/// The mouth of the way down. A hero whose middle is over it with nothing below is taken in: whatever carried him on,
/// a walk, a dash or a charge, gives way to a pull towards the middle, so that he neither sails across the hole nor
/// teeters on its brink.
/// </summary>
public sealed class HoleMouth : Component
{
    /// <summary>The lowest ground that would still hold him, as his own fall reckons it.</summary>
    private const float GroundReach = 2f;

    /// <summary>Units per second.</summary>
    private const float Pull = 2f;

    protected override void OnOverlapStay(Collider other)
    {
        if (!other.IsThePlayer() || PhysicsWorld.Raycast(other.Transform.Position, -Vector3.UnitY, out _, GroundReach))
        {
            return;
        }

        var movement = other.Owner.Get<PlayerMovement>();
        var inwards = (Transform.Position - other.Transform.Position).Flat();
        (movement.Speed, movement.Momentum) = (0f, 0f);
        movement.Pull = inwards.Length() > Pull * Time.Step ? inwards.Normalized() * Pull : inwards / Time.Step;
        if (other.Body is { } body)
        {
            body.Velocity = new Vector3(0f, body.Velocity.Y, 0f);
        }
    }
}
