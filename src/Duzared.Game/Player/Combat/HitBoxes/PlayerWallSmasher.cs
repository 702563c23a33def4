namespace Duzared.Game.Player;

/// <summary>A maul that hits every wall twice.</summary>
public sealed class PlayerWallSmasher : PlayerSwordCollision
{
    protected override void OnOverlapBegin(Collider other)
    {
        base.OnOverlapBegin(other);
        ChipWall(other.Owner);
    }
}
