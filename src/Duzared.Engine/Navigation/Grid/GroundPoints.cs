namespace Duzared.Engine.Navigation;

/// <summary>Turns points of the world into points on the ground plan, and back.</summary>
internal static class GroundPoints
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
