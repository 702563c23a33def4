namespace Duzared.Game.Enemies;

/// <summary>A hit box heavy enough to bring down any wall it touches.</summary>
public sealed class EnemyWallSmasher : EnemySwordCollision
{
    protected override void OnOverlapBegin(Collider other)
    {
        base.OnOverlapBegin(other);
        Blows.SmashIfWall(other.Owner, Transform.Position);
    }
}
