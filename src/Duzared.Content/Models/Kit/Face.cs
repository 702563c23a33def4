namespace Duzared.Content.Models;

/// <summary>One flat, convex facet of a shape. Its arrays are shared between shapes and never changed.</summary>
/// <param name="Points">The corners, wound so that the front is outside.</param>
/// <param name="Colors">One colour for each corner.</param>
/// <param name="Paint">The surface, its tiling and the glow.</param>
/// <param name="Grain">The way the fibres of wood or fur run, or zero where the surface lies level with the world.</param>
public readonly record struct Face(Vector3[] Points, Color[] Colors, Paint Paint, Vector3 Grain)
{
    // Most facets are of one colour, and the models' facets held some 50,000 arrays of it, 9,000 of them different.
    // Those met lately are kept by their colour and length, so that the facets of a piece share them as they are made.
    private static readonly Color[]?[] OneColours = new Color[]?[16384];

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

    internal static Face Of(Paint paint, params Vector3[] points) => new(points, OneColour(paint.Color, points.Length), paint, Vector3.Zero);

    /// <summary>The corners' colours, as one array for all facets with the same colour at each corner and as many corners.</summary>
    internal static Color[] Shared(Color[] colors) => colors.Length > 0 && Array.TrueForAll(colors, color => color == colors[0])
        ? OneColour(colors[0], colors.Length)
        : colors;

    internal Face Reversed() => this with { Points = [.. Enumerable.Reverse(Points)], Colors = Shared([.. Enumerable.Reverse(Colors)]) };

    internal Face Recoloured(Func<Vector3, Color, Color> colour) => this with { Colors = Shared([.. Points.Zip(Colors, colour)]) };

    private static Color[] OneColour(Color color, int corners)
    {
        ref var slot = ref OneColours[(HashCode.Combine(color, corners) & int.MaxValue) % OneColours.Length];
        var known = Volatile.Read(ref slot);
        if (known is not null && known.Length == corners && known[0] == color)
        {
            return known;
        }

        var colors = new Color[corners];
        Array.Fill(colors, color);
        Volatile.Write(ref slot, colors);
        return colors;
    }
}
