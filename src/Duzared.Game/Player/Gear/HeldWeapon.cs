namespace Duzared.Game.Player;

/// <summary>Sits on a weapon's model and ties its hit box to it, so that a weapon put away in mid-swing leaves nothing open.</summary>
public sealed class HeldWeapon : Component
{
    public required PlayerSwordCollision HitBox { get; init; }

    protected override void OnEnable() => HitBox.Owner.Active = true;

    protected override void OnDisable()
    {
        if (HitBox.Exists())
        {
            HitBox.CloseWindow();
            HitBox.Owner.Active = false;
        }
    }
}
