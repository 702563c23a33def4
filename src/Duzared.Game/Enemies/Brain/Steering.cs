namespace Duzared.Game.Enemies;

/// <summary>Turning and wandering, as shared by enemies, allies and monsters.</summary>
public static class Steering
{
    private const float TooCloseToFace = 1e-8f;

    /// <summary>Eases the yaw towards a point; <paramref name="rate"/> is the share of the turn made per second.</summary>
    public static void Face(Transform transform, Vector3 point, float rate)
    {
        var direction = (point - transform.Position).Flat();
        if (direction.LengthSquared() > TooCloseToFace)
        {
            transform.Rotation = Rotations.Blend(transform.Rotation, Rotations.Look(direction), rate * Time.Delta);
        }
    }

    /// <summary>A random walkable point near the origin, or the origin itself when there is none.</summary>
    public static Vector3 RandomNavSphere(Vector3 origin, float distance) =>
        NavGrid.Sample(origin + Rng.InUnitSphere() * distance, distance, out var found) ? found : origin;

    /// <summary>The point past the player, seen from <paramref name="from"/>, by a share of the distance between them.</summary>
    public static Vector3 BeyondPlayer(Vector3 from, float share)
    {
        var player = EntityHolder.Instance.CurrentPlayer!.Transform.Position;
        return player + share * (player - from);
    }
}
