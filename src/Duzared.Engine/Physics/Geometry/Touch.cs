namespace Duzared.Engine.Physics;

/// <summary>How two volumes meet. The normal pushes the first out of the second; a negative depth is a gap.</summary>
/// <param name="Point">On the surface of the second volume.</param>
/// <param name="IsOnEdge">A round volume meets a box's edge or corner, not one of its faces.</param>
internal readonly record struct Touch(Vector3 Point, Vector3 Normal, float Depth, bool IsOnEdge = false)
{
    public Vector3 PointOnFirst => Point - Normal * Depth;

    public Touch Reversed => new(PointOnFirst, -Normal, Depth, IsOnEdge);
}
