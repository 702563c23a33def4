namespace Duzared.Game.Enemies;

/// <summary>The trigger around the golem's body, which flattens the walls it brushes.</summary>
public sealed class StoneGolem : Component
{
    protected override void OnOverlapBegin(Collider other) => Blows.SmashIfWall(other.Owner, Transform.Position);
}
