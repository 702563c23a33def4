namespace Duzared.Content.Models;

// Turned and swept solids. Those with a foot stand on y = 0; balls, rocks and rings are centred.
public readonly partial record struct Paint
{
    /// <summary>Turns a profile of (radius, y) about the y axis. Go up the outside; coming back down makes the inside of a pot.</summary>
    public Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Turned(sides, profile, capped: true);

    /// <summary>A lathe without its end caps: hoops, collars, skirts.</summary>
    public Shape Shell(int sides, params (float Radius, float Y)[] profile) => Turned(sides, profile, capped: false);

    public Shape Cylinder(float radius, float height, int sides = 8, float? top = null) =>
        Lathe(sides, (radius, 0f), (top ?? radius, height));

    public Shape Cone(float radius, float height, int sides = 6) => Lathe(sides, (radius, 0f), (0f, height));

    /// <summary>A faceted sphere (36 triangles with 6 sides, 48 with 8, 80 with 10). Scale it for eggs and bellies.</summary>
    public Shape Ball(float radius, int sides = 8) => Lathe(sides, Arc(radius, -90f, Math.Max(sides / 2, sides > 4 ? 4 : 2)));

    /// <summary>The upper half of a sphere, as high as its radius unless told otherwise.</summary>
    public Shape Dome(float radius, float? height = null, int sides = 8) =>
        Lathe(sides, Arc(radius, 0f, sides > 6 ? 3 : 2)).Scale(1f, (height ?? radius) / radius, 1f);

    /// <summary>An irregular lump; each seed gives another (24).</summary>
    public Shape Rock(float radius, int seed = 0) =>
        Lathe(5, (0.62f, -0.6f), (1f, -0.05f), (0.6f, 0.62f)).Twist(50f).Jitter(0.2f, seed).Triangulated().Turn(0, seed * 67f, 0)
            .Scale(radius).Mottle(0.08f, seed);

    /// <summary>A pointed prism that widens from its foot.</summary>
    public Shape Crystal(float radius, float height, int sides = 5) =>
        Lathe(sides, (radius * 0.65f, 0f), (radius, height * 0.7f), (0f, height)).Mottle(0.14f).Shade(0.65f);

    /// <summary>A cut stone, centred, with its table up.</summary>
    public Shape Gem(float radius, int sides = 6) =>
        Lathe(sides, (0f, -radius), (radius, radius * 0.15f), (radius * 0.55f, radius * 0.6f)).Mottle(0.18f);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its wire (8 a side).</summary>
    public Shape Torus(float radius, float thickness, int sides = 8) =>
        Shell(sides, (radius, -thickness), (radius + thickness, 0f), (radius, thickness), (radius - thickness, 0f), (radius, -thickness));

    /// <summary>A straight, tapered rod between two points; an end radius of 0 makes a spike.</summary>
    public Shape Limb(Spot from, Spot to, float radius, float? endRadius = null, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides, endRadius).Toward(to.Position - from.Position).At(from);

    /// <summary>A tapered tube with a joint at each point.</summary>
    public Shape Tube(float radius, float endRadius, int sides, params Spot[] path)
    {
        var rings = new Vector3[path.Length][];
        var frame = Quaternion.Identity;
        var heading = Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var tangent = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Position - path[Math.Max(i - 1, 0)].Position);
            frame = Shape.ShortestTurn(heading, tangent) * frame;
            heading = tangent;
            var ring = Circle(float.Lerp(radius, endRadius, i / (path.Length - 1f)), 0f, sides);
            rings[i] = Array.ConvertAll(ring, point => path[i].Position + Vector3.Transform(point, frame));
        }

        return Skin(rings).WithGrain(path[^1].Position - path[0].Position);
    }

    /// <summary>A five-sided tube that curves smoothly through its points: horns, tails, roots, bows (20 for each gap).</summary>
    public Shape Curve(float radius, float endRadius, params Spot[] through)
    {
        var path = new List<Spot> { through[0] };
        for (var i = 1; i < through.Length; i++)
        {
            var outer = through[Math.Max(i - 2, 0)].Position + through[Math.Min(i + 1, through.Length - 1)].Position;
            path.Add(((through[i - 1].Position + through[i].Position) * 9f - outer) / 16f);
            path.Add(through[i]);
        }

        return Tube(radius, endRadius, 5, [.. path]);
    }

    /// <summary>Interlocked links between two points (24 a link).</summary>
    public Shape Chain(Spot from, Spot to, float linkLength = 0.22f)
    {
        var length = Vector3.Distance(from, to);
        var count = Math.Max(1, (int)MathF.Round(length / (linkLength * 0.8f)));
        var (radius, wire) = (linkLength * 0.36f, linkLength * 0.11f);
        var link = Shell(4, (radius - wire, -wire), (radius + wire, 0f), (radius - wire, wire), (radius - wire, -wire))
            .Turn(90, 0, 0).Scale(1f, 1.7f, 1f);
        return Shape.Many(count, i => link.Turn(0, i * 90f, 0).At(0, (i + 0.5f) * length / count, 0))
            .Toward(to.Position - from.Position).At(from);
    }

    private static (float, float)[] Arc(float radius, float fromDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(fromDegrees, 90f, step / (float)steps)))
            .Select(angle => (radius * MathF.Cos(angle), radius * MathF.Sin(angle))),
    ];

    // Half a step round, so that a flat side rather than a corner faces +z.
    private static Vector3[] Circle(float radius, float y, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => (i + 0.5f) * MathF.Tau / sides)
            .Select(angle => new Vector3(radius * MathF.Sin(angle), y, radius * MathF.Cos(angle))),
    ];

    private Shape Turned(int sides, (float Radius, float Y)[] profile, bool capped) =>
        Skin(Array.ConvertAll(profile, ring => Circle(ring.Radius, ring.Y, sides)), capped).WithGrain(Vector3.UnitY);
}
