namespace Duzared.Game.Player;

/// <summary>Sits on a weapon's model and names its hit box, which stays in front of the hero wherever the hand goes.</summary>
public sealed class HeldWeapon : Component
{
    /// <summary>A square this many reaches wide covers about the ground of a circle of one reach.</summary>
    private const float CircleSide = 1.75f;

    private Vector3? _narrowSize;

    public required PlayerSwordCollision HitBox { get; init; }

    /// <summary>Spreads the hit box all round the hero for a spin, or takes it back to the front.</summary>
    public void Encircle(bool allRound)
    {
        var box = (BoxCollider)HitBox.Collider;
        var narrow = _narrowSize ??= box.Size;
        var side = (HitBox.Transform.LocalPosition.Z + narrow.Z / 2) * CircleSide;
        box.Size = allRound ? new Vector3(side, narrow.Y, side) : narrow;
        box.Center = allRound ? -HitBox.Transform.LocalPosition : Vector3.Zero;
    }

    /// <summary>Leaves nothing open, also in mid-swing.</summary>
    public void PutAway()
    {
        Encircle(false);
        HitBox.CloseWindow();
        HitBox.Owner.Active = false;
    }
}
