using Jitter2.Collision;

namespace Duzared.Engine.Physics;

/// <summary>Finds where two volumes meet. Round ones are solved exactly, so figures feel no bumps on flat ground.</summary>
internal static class Touches
{
    private const float Tiny = 1e-6f;
    private const int Bisections = 14;

    /// <summary>True when the volumes overlap or the gap between them is at most <paramref name="margin"/>.</summary>
    public static bool Find(in Volume first, in Volume second, float margin, out Touch touch)
    {
        if (first.IsRound)
        {
            touch = second.IsRound ? RoundAndRound(first, second) : RoundAndBox(first, second);
        }
        else
        {
            touch = second.IsRound ? RoundAndBox(second, first).Reversed : BoxAndBox(first, second);
        }

        return touch.Depth >= -margin;
    }

    private static Touch RoundAndRound(in Volume first, in Volume second)
    {
        var firstAxis = first.Axis;
        var secondAxis = second.Axis;
        var along = NearestAlongFirst(first.Center - second.Center, firstAxis, secondAxis);
        var onSecond = NearestOnLine(second.Center, secondAxis, first.Center + firstAxis * along);
        var offset = NearestOnLine(first.Center, firstAxis, onSecond) - onSecond;
        var distance = offset.Length();
        var normal = distance > Tiny ? offset / distance : Vector3.UnitX;
        return new Touch(onSecond + normal * second.Radius, normal, first.Radius + second.Radius - distance);
    }

    private static float NearestAlongFirst(Vector3 offset, Vector3 firstAxis, Vector3 secondAxis)
    {
        var shared = Vector3.Dot(firstAxis, secondAxis);
        var skew = firstAxis.LengthSquared() * secondAxis.LengthSquared() - shared * shared;
        if (skew < Tiny)
        {
            return 0f;
        }

        var along = shared * Vector3.Dot(secondAxis, offset) - Vector3.Dot(firstAxis, offset) * secondAxis.LengthSquared();
        return Math.Clamp(along / skew, -1f, 1f);
    }

    private static Vector3 NearestOnLine(Vector3 center, Vector3 axis, Vector3 point)
    {
        var length = axis.LengthSquared();
        return length < Tiny ? center : center + axis * Math.Clamp(Vector3.Dot(point - center, axis) / length, -1f, 1f);
    }

    private static Touch RoundAndBox(in Volume round, in Volume box)
    {
        var center = box.ToLocal(round.Center);
        var axis = box.ToLocalDirection(round.Axis);
        var nearest = round.Half.Y > 0f ? NearestToBox(center, axis, box) : center;
        var offset = box.OffsetFromCore(nearest);
        var distance = offset.Length();
        if (distance > Tiny)
        {
            var isOnEdge = Axes(offset) > 1;
            return new Touch(box.ToWorld(nearest - offset), box.ToWorldDirection(offset / distance), round.Radius - distance, isOnEdge);
        }

        // The core is inside: it leaves by the face that takes the shortest way.
        var swollen = box with { Half = box.Half + Vector3.Abs(axis) };
        var face = swollen.NearestFace(center, out var depth);
        var deepest = center - axis * MathF.Sign(Vector3.Dot(axis, face));
        return new Touch(box.ToWorld(deepest + face * depth), box.ToWorldDirection(face), round.Radius + depth);
    }

    /// <summary>How many of the box's axes an offset from its core leaves along: one off a face, two off an edge.</summary>
    private static int Axes(Vector3 offset) =>
        (MathF.Abs(offset.X) > Tiny ? 1 : 0) + (MathF.Abs(offset.Y) > Tiny ? 1 : 0) + (MathF.Abs(offset.Z) > Tiny ? 1 : 0);

    /// <summary>The distance to a box is convex along a line, so its lowest point is where its slope changes sign.</summary>
    private static Vector3 NearestToBox(Vector3 center, Vector3 axis, in Volume box)
    {
        var low = center - axis;
        var high = center + axis;
        if (Vector3.Dot(box.OffsetFromCore(low), axis) > Tiny)
        {
            return low;
        }

        if (Vector3.Dot(box.OffsetFromCore(high), axis) < -Tiny)
        {
            return high;
        }

        for (var i = 0; i < Bisections; i++)
        {
            var slope = Vector3.Dot(box.OffsetFromCore(center), axis);
            if (MathF.Abs(slope) <= Tiny)
            {
                break;
            }

            (low, high) = slope > 0f ? (low, center) : (center, high);
            center = (low + high) * 0.5f;
        }

        return center;
    }

    private static Touch BoxAndBox(in Volume first, in Volume second)
    {
        // Measured from the second box's centre, which keeps precision far from the origin.
        var offset = first.Center - second.Center;
        if (NarrowPhase.MprEpa(
            second, first, second.Rotation, first.Rotation, Vector3.Zero, offset, out var point, out _, out var normal, out var depth))
        {
            return new Touch(second.Center + (Vector3)point, normal, depth);
        }

        var apart = NarrowPhase.Distance(
            second, first, second.Rotation, first.Rotation, Vector3.Zero, offset, out point, out _, out normal, out var gap);
        if (apart)
        {
            return new Touch(second.Center + (Vector3)point, normal, -gap);
        }

        NarrowPhase.Collision(
            second, first, second.Rotation, first.Rotation, Vector3.Zero, offset, out point, out _, out normal, out depth);
        return new Touch(second.Center + (Vector3)point, normal, depth);
    }
}
