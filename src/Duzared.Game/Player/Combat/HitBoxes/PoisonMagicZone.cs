namespace Duzared.Game.Player;

/// <summary>A cloud that strikes on entry and then eats at whatever stays inside, every physics step.</summary>
public sealed class PoisonMagicZone : PlayerSwordCollision
{
    protected override void OnOverlapStay(Collider other) => Touch(other, skilled: false);
}
