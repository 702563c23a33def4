namespace Duzared.Game.Player;

/// <summary>A cloud that strikes on entry and then eats at whatever stays inside, every physics step.</summary>
public sealed class PoisonMagicZone : PlayerSwordCollision
{
    protected override void OnOverlapStay(Collider other) => Touch(other, skilled: false);

    /// <summary>
    /// The cloud billows out from where the staff was raised and does not seep through a wall: what stands behind one, as
    /// seen from there, is out of its reach, though the cloud's box runs on past the wall.
    /// </summary>
    protected override bool IsWalledOff(SceneObject target) => Blows.IsWalledOff(Transform.Root.Position, target);
}
