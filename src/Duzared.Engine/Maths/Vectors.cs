namespace Duzared.Engine.Maths;

/// <summary>Vector operations that the standard library lacks.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static Vector3 Raised(this Vector3 vector, float height) => vector with { Y = vector.Y + height };

    public static Vector3 Limited(this Vector3 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    public static Vector2 Limited(this Vector2 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float mostDistance) =>
        Vector3.Distance(from, to) <= mostDistance ? to : from + ((to - from).Normalized() * mostDistance);

    /// <summary>In degrees, from 0 to 180.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
