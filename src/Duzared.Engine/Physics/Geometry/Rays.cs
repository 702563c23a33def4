/*
 * Turns the ray into the volume's own axes, where a box is three pairs of planes and a round
 * volume an upright core with a radius. Enter picks the solver by shape, and each returns the
 * distance along the ray, or positive infinity for a miss or a start inside. Turning keeps
 * lengths, so that distance holds in the world too.
 */
namespace Duzared.Engine.Physics;

/// <summary>Finds where a ray enters a volume.</summary>
internal static class Rays
{
    /// <summary>False when the ray misses or starts inside. The direction has length 1.</summary>
    public static bool Enter(in Volume volume, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin = volume.ToLocal(origin);
        direction = volume.ToLocalDirection(direction);
        distance = volume.IsRound ? IntoRound(volume, origin, direction) : IntoBox(volume, origin, direction);
        if (float.IsPositiveInfinity(distance))
        {
            normal = default;
            return false;
        }

        var point = origin + direction * distance;
        normal = volume.ToWorldDirection(volume.IsRound ? volume.OffsetFromCore(point) / volume.Radius : volume.NearestFace(point, out _));
        return true;
    }

    /// <summary>
    /// The ray is inside from its latest entry to its earliest exit over the three axes. With a
    /// half size of 1, origin -3 and direction 1, an axis gives 2 to 4.
    /// </summary>
    private static float IntoBox(in Volume box, Vector3 origin, Vector3 direction)
    {
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0f)
            {
                var side = MathF.CopySign(box.Half[axis], direction[axis]);
                enter = MathF.Max(enter, (-side - origin[axis]) / direction[axis]);
                exit = MathF.Min(exit, (side - origin[axis]) / direction[axis]);
            }
            else if (MathF.Abs(origin[axis]) > box.Half[axis])
            {
                return float.PositiveInfinity;
            }
        }

        return enter >= 0f && enter <= exit ? enter : float.PositiveInfinity;
    }

    private static float IntoRound(in Volume round, Vector3 origin, Vector3 direction)
    {
        if (round.OffsetFromCore(origin).Length() < round.Radius)
        {
            return float.PositiveInfinity;
        }

        // Seen along the y axis the side is a circle. A hit there counts only within the core's
        // height; beyond it the ray can enter only through an end ball.
        var side = IntoSphere(origin with { Y = 0f }, direction with { Y = 0f }, round.Radius);
        if (float.IsFinite(side) && MathF.Abs(origin.Y + direction.Y * side) <= round.Half.Y)
        {
            return side;
        }

        return MathF.Min(
            IntoSphere(origin - round.Half, direction, round.Radius),
            IntoSphere(origin + round.Half, direction, round.Radius));
    }

    private static float IntoSphere(Vector3 origin, Vector3 direction, float radius)
    {
        // A flattened direction is shorter than 1, hence the divisions; one along y gives 0 / 0
        // and so a miss.
        var speed = direction.LengthSquared();
        var closest = -Vector3.Dot(origin, direction) / speed;
        var inside = radius * radius - (origin + direction * closest).LengthSquared();
        var distance = closest - MathF.Sqrt(inside / speed);

        // A miss leaves no number at all, which fails this test too.
        return distance >= 0f ? distance : float.PositiveInfinity;
    }
}
