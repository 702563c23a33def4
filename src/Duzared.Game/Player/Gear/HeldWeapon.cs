namespace Duzared.Game.Player;

/// <summary>Sits on a weapon's model and names its hit box, which stays in front of the hero wherever the hand goes.</summary>
public sealed class HeldWeapon : Component
{
    public required PlayerSwordCollision HitBox { get; init; }
}
