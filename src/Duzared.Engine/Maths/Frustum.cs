using System.Runtime.CompilerServices;

namespace Duzared.Engine.Maths;

/// <summary>The space that a projection sees, as six planes that face inwards.</summary>
[InlineArray(6)]
public struct Frustum
{
    private Plane _plane;

    /// <summary>The space of a projection that gives depth from -1 to 1, or from 0 to 1 if <paramref name="depthFromZero"/>.</summary>
    public static Frustum Of(in Matrix4x4 viewProjection, bool depthFromZero = false)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var frustum = default(Frustum);
        for (var axis = 0; axis < 3; axis++)
        {
            frustum[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            frustum[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }

        if (depthFromZero)
        {
            frustum[4] = Plane.Normalize(new Plane(columns.Z));
        }

        return frustum;
    }

    /// <summary>Whether a box, grown by <paramref name="margin"/> in every direction, reaches into the space.</summary>
    public readonly bool Touches(Vector3 centre, Vector3 extents, float margin = 0f)
    {
        foreach (var plane in this)
        {
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < -margin)
            {
                return false;
            }
        }

        return true;
    }
}
