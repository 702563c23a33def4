namespace Duzared.Game.Player;

/// <summary>Tells the hero from the allies, who carry the same tag.</summary>
public static class PlayerIdentity
{
    public static bool IsThePlayer(this SceneObject candidate) => candidate.Tag == Tags.Player && candidate.Find<PlayerInit>() != null;

    public static bool IsThePlayer(this Collider candidate) => candidate.Owner.IsThePlayer();
}
