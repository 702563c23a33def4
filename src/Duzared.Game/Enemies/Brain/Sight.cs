namespace Duzared.Game.Enemies;

/// <summary>Line-of-sight questions, each answered by one ray.</summary>
public static class Sight
{
    /// <summary>True when the first thing the ray meets carries the tag.</summary>
    public static bool Reaches(string tag, Vector3 origin, Vector3 direction, LayerMask mask) =>
        PhysicsWorld.Raycast(origin, direction, out var hit, float.PositiveInfinity, mask) && hit.Collider.Owner.Tag == tag;

    /// <summary>True when the ray meets something else first; a ray that meets nothing is not blocked.</summary>
    public static bool IsBlocked(string tag, Vector3 origin, Vector3 direction, LayerMask mask, float length = float.PositiveInfinity) =>
        PhysicsWorld.Raycast(origin, direction, out var hit, length, mask) && hit.Collider.Owner.Tag != tag;
}
