namespace Duzared.Game.State;

/// <summary>Points on a ballistic arc. Beyond its ends the arc goes on falling where it stands.</summary>
public static class MathParabola
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        (start + ((end - start) * Scalars.Clamp01(t))).Raised(Arc(height, t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        start + ((end - start) * Scalars.Clamp01(t)) + new Vector2(0f, Arc(height, t));

    private static float Arc(float height, float t) => (4f * height * t) + (-4f * height * t * t);
}
