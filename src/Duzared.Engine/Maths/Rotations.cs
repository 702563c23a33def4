namespace Duzared.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply in the order z, x, y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The heading of a direction: 0 along +z, 90 along +x.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The upright rotation that faces along the direction; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Euler(-float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.Flat().Length())), YawOf(direction), 0f);

    /// <summary>Each angle from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var upright = MathF.Abs(m.M32) < 0.99999f;
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        var yaw = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
        var roll = upright ? MathF.Atan2(m.M12, m.M22) : 0f;
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360f) % 360f;
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)));

    /// <summary>Spherical interpolation, with the amount clamped to 0 to 1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float amount) => Quaternion.Slerp(from, to, Scalars.Clamp01(amount));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float mostDegrees)
    {
        var angle = AngleBetween(from, to);
        return angle <= mostDegrees ? to : Quaternion.Slerp(from, to, mostDegrees / angle);
    }
}
