using System.Runtime.CompilerServices;

namespace Duzared.Desktop.Rendering;

/// <summary>The space that a projection sees, as six planes that face inwards.</summary>
[InlineArray(6)]
internal struct Frustum
{
    private Plane _plane;

    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var frustum = default(Frustum);
        for (var axis = 0; axis < 3; axis++)
        {
            frustum[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            frustum[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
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
