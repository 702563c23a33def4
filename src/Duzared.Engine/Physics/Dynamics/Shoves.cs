namespace Duzared.Engine.Physics;

/// <summary>How figures move loose things: sideways only, so that nothing is trodden through the floor.</summary>
internal static class Shoves
{
    private const float SpeedPerDepth = 15f;
    private const float FastestShove = 4f;

    public static Vector3 Sideways(Vector3 normal)
    {
        var flat = normal.Flat();
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : Vector3.UnitX;
    }

    /// <summary>The velocity of a loose thing after a figure has touched it.</summary>
    public static Vector3 Apply(Vector3 velocity, in Touch touch)
    {
        var away = Sideways(touch.Normal);
        var speed = Math.Clamp(touch.Depth * SpeedPerDepth, 0f, FastestShove);
        return velocity + away * MathF.Max(0f, speed - Vector3.Dot(velocity, away));
    }
}
