namespace Duzared.Content.Models;

/// <summary>One flat, convex facet of a shape. Its arrays are shared between shapes and never changed.</summary>
/// <param name="Points">The corners, wound so that the front is outside.</param>
/// <param name="Colors">One colour for each corner.</param>
/// <param name="Paint">The surface, its tiling and the glow.</param>
/// <param name="Grain">The way the fibres of wood or fur run, or zero where the surface lies level with the world.</param>
public readonly record struct Face(Vector3[] Points, Color[] Colors, Paint Paint, Vector3 Grain)
{
    public Vector3 Centre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var point in Points)
            {
                sum += point;
            }

            return sum / Points.Length;
        }
    }

    /// <summary>The outward direction, averaged over the corners so that a jittered facet still has one.</summary>
    public Vector3 Normal
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Points.Length; i++)
            {
                sum += Vector3.Cross(Points[i - 1] - Points[0], Points[i] - Points[0]);
            }

            return sum.LengthSquared() > 1e-24f ? Vector3.Normalize(sum) : Vector3.UnitY;
        }
    }

    internal static Face Of(Paint paint, params Vector3[] points) =>
        new(points, Array.ConvertAll(points, _ => paint.Color), paint, Vector3.Zero);

    internal Face Reversed() => this with { Points = [.. Enumerable.Reverse(Points)], Colors = [.. Enumerable.Reverse(Colors)] };

    internal Face Recoloured(Func<Vector3, Color, Color> colour) => this with { Colors = [.. Points.Zip(Colors, colour)] };
}
