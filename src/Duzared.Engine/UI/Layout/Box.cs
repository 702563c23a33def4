namespace Duzared.Engine.UI;

/// <summary>An upright rectangle; y points down.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static readonly Box Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2f;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 PointAt(Vector2 share) => Min + (Size * share);

    /// <summary>The smallest box that holds this one once it is moved, turned and scaled.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        var half = Size / 2f;
        var reach = (Vector2.Abs(matrix.X) * half.X) + (Vector2.Abs(matrix.Y) * half.Y);
        var center = Vector2.Transform(Center, matrix);
        return new Box(center - reach, center + reach);
    }
}
