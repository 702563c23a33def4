namespace Duzared.Content.Models;

// Square-shouldered solids. The number after each summary is its cost in triangles.
public readonly partial record struct Paint
{
    /// <summary>Bevels are painted lighter, the way a miniature's edges are.</summary>
    private const float EdgeHighlight = 0.16f;

    private const float LoftChamfer = 0.24f;

    /// <summary>A box centred on the origin (12, or 44 with a bevel).</summary>
    public Shape Box(float width, float height, float depth, float bevel = 0f)
    {
        var top = height / 2;
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.49f);
        var box = Skin(
        [
            Rectangle(-top, width - 2 * bevel, depth - 2 * bevel, 0f),
            Rectangle(bevel - top, width, depth, bevel),
            Rectangle(top - bevel, width, depth, bevel),
            Rectangle(top, width - 2 * bevel, depth - 2 * bevel, 0f),
        ]);
        return HighlightBevels(box).WithGrain(LongestAxis(width, height, depth));
    }

    /// <summary>A box standing on y = 0 (12, or 44 with a bevel).</summary>
    public Shape Block(float width, float height, float depth, float bevel = 0f) => Box(width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A block with no underside and only its top edges bevelled: flagstones, caps, steps (18).</summary>
    public Shape Slab(float width, float height, float depth, float bevel = 0.05f)
    {
        var slab = Skin(
        [
            Rectangle(0f, width, depth, 0f),
            Rectangle(MathF.Max(0f, height - bevel), width, depth, 0f),
            Rectangle(height, width - 2 * bevel, depth - 2 * bevel, 0f),
        ]);
        return HighlightBevels(slab.Without(face => face.Normal.Y < -0.9f)).WithGrain(LongestAxis(width, height, depth));
    }

    /// <summary>A block that narrows to the given top: a roof when one of them is 0, a pyramid when both are (12).</summary>
    public Shape Wedge(float width, float height, float depth, float topWidth = 0f, float topDepth = 0f) =>
        Skin([Rectangle(0f, width, depth, 0f), Rectangle(height, topWidth, topDepth, 0f)]).WithGrain(Vector3.UnitY);

    /// <summary>A square bar between two points (12, or 44 with a bevel).</summary>
    public Shape Beam(Spot from, Spot to, float width, float depth, float bevel = 0f) =>
        Block(width, Vector3.Distance(from, to), depth, bevel).Toward(to.Position - from.Position).At(from);

    /// <summary>A rounded-off body through level sections, lowest first: torsos, heads, boots (16 a step, plus 12).</summary>
    public Shape Loft(params Section[] sections) =>
        Skin([.. sections.Select(cut => Rectangle(cut.Y, cut.Width, cut.Depth, MathF.Min(cut.Width, cut.Depth) * LoftChamfer, cut.Z))])
            .WithGrain(Vector3.UnitY);

    /// <summary>A loft with square corners (8 a step, plus 4).</summary>
    public Shape SquareLoft(params Section[] sections) =>
        Skin([.. sections.Select(cut => Rectangle(cut.Y, cut.Width, cut.Depth, 0f, cut.Z))]).WithGrain(Vector3.UnitY);

    /// <summary>A pointed, two-edged blade rising from y = 0, with its edges towards ±z (20).</summary>
    public Shape Blade(float length, float width, float thickness = 0.05f, float point = 0.2f, float taper = 0.85f)
    {
        var blade = Skin([Diamond(0f, 1f), Diamond(length - point, taper), Diamond(length, 0f)]);
        return blade.WithGrain(Vector3.UnitY).Tone(face => face.Normal.Z > 0f ? 1f + EdgeHighlight : 0.92f);

        Vector3[] Diamond(float y, float size) =>
            [new(0, y, size * width / 2), new(size * thickness / 2, y, 0), new(0, y, -size * width / 2), new(-size * thickness / 2, y, 0)];
    }

    private static Vector3[] Rectangle(float y, float width, float depth, float chamfer, float shift = 0f)
    {
        var (x, z) = (width / 2, depth / 2);
        return
        [
            new(x - chamfer, y, shift + z), new(x, y, shift + z - chamfer),
            new(x, y, shift - z + chamfer), new(x - chamfer, y, shift - z),
            new(chamfer - x, y, shift - z), new(-x, y, shift - z + chamfer),
            new(-x, y, shift + z - chamfer), new(chamfer - x, y, shift + z),
        ];
    }

    private static Vector3 LongestAxis(float x, float y, float z) =>
        y >= x && y >= z ? Vector3.UnitY : x > z ? Vector3.UnitX : Vector3.UnitZ;

    private static Shape HighlightBevels(Shape shape) => shape.Tone(face =>
    {
        var normal = Vector3.Abs(face.Normal);
        return MathF.Max(normal.X, MathF.Max(normal.Y, normal.Z)) < 0.99f ? 1f + EdgeHighlight : 1f;
    });

    /// <summary>Joins rings of equally many points into a solid. Points that coincide are merged, so a ring may shrink to a tip.</summary>
    private Shape Skin(Vector3[][] rings, bool capped = true)
    {
        var faces = new List<Face>();
        for (var level = 1; level < rings.Length; level++)
        {
            var (below, above) = (rings[level - 1], rings[level]);
            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % below.Length;
                AddFace(faces, [below[i], below[next], above[next], above[i]]);
            }
        }

        if (capped)
        {
            AddFace(faces, [.. Enumerable.Reverse(rings[0])]);
            AddFace(faces, rings[^1]);
        }

        return new Shape([.. faces]);
    }

    private void AddFace(List<Face> faces, Vector3[] corners)
    {
        var distinct = corners.Where((corner, i) => Vector3.DistanceSquared(corner, corners[(i + 1) % corners.Length]) > 1e-10f).ToArray();
        if (distinct.Length >= 3)
        {
            faces.Add(Face.Of(this, distinct));
        }
    }
}
