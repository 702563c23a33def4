namespace Duzared.Game.Enemies;

/// <summary>The trigger around a dragon's body, which breaks the walls it passes through.</summary>
public sealed class DragonSmash : Component
{
    private const int WallDamage = 99;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Wall && Blows.StrikeWall(other.Owner, Transform, WallDamage) is not null)
        {
            Blows.BreakWall(other.Owner, Transform.Position);
        }
    }
}
