namespace Duzared.Game.Player;

/// <summary>The facing test of blocks and warnings.</summary>
public static class Facing
{
    /// <summary>Whether <paramref name="point"/> lies ahead of <paramref name="who"/>, or exactly to the side.</summary>
    public static bool Faces(Transform who, Vector3 point) => Vector3.Dot(who.Position - point, who.Forward) <= 0f;
}
