namespace Duzared.Game.Player;

/// <summary>A spell's hit box: raw damage that never wears the weapon.</summary>
public sealed class MagicDamageZone : PlayerSwordCollision
{
    protected override void OnOverlapBegin(Collider other) => Touch(other, skilled: false);

    protected override void Wear(string tag)
    {
    }
}
