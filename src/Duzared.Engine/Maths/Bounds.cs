namespace Duzared.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing; the start value for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size * 0.5f), center + (size * 0.5f));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether a ray from <paramref name="origin"/> along <paramref name="direction"/> meets the box within <paramref name="reach"/>.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, float reach)
    {
        var inverse = Vector3.One / direction;
        var (near, far) = ((Min - origin) * inverse, (Max - origin) * inverse);
        var (enter, leave) = (Vector3.Min(near, far), Vector3.Max(near, far));
        var first = MathF.Max(MathF.Max(enter.X, enter.Y), enter.Z);
        var last = MathF.Min(MathF.Min(leave.X, leave.Y), leave.Z);
        return last >= MathF.Max(first, 0f) && first <= reach;
    }

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = (Vector3.Abs(matrix.X.AsVector3()) * Size.X) + (Vector3.Abs(matrix.Y.AsVector3()) * Size.Y);
        return Around(Vector3.Transform(Center, matrix), size + (Vector3.Abs(matrix.Z.AsVector3()) * Size.Z));
    }
}
