/*
 * Turns random cuts of a wall or floor into single stones, leaving out faces that stay hidden.
 * Courses cuts rows and then blocks, and has Ashlar shape each one; Paving claims squares of a
 * grid, trims each outline with Corners and Chipped, and leaves the stone itself to the caller's
 * mason. All of them draw from the caller's Whim, so an added or reordered draw changes every
 * stone after it. Outlines run anticlockwise throughout, which Boss needs for its faces.
 */
namespace Duzared.Content.Models;

/// <summary>Lays single stones into courses and pavements, with no more facets than the camera can see.</summary>
public static class Stonework
{
    public const float JointDepth = 0.05f;

    /// <summary>
    /// The least inset on each edge of a stone, so two neighbours stand at least 0.024 apart.
    /// </summary>
    private const float Joint = 0.012f;
    /// <summary>
    /// Squares along each side of a pavement. Paving reads grid lines up to this index, so Lines
    /// has to return one more value than this.
    /// </summary>
    private const int PavingSquares = 6;

    /// <summary>
    /// Sizes in grid squares, before Claim trims them. Repeating an entry makes it likelier to be
    /// picked.
    /// </summary>
    private static readonly (int Wide, int Deep)[] FlagSizes = [(2, 2), (2, 2), (3, 2), (2, 3), (2, 1), (1, 2), (2, 2), (1, 1)];

    /// <summary>A stone with a bevelled rim that stands out from z = 0 towards +z. The outline runs anticlockwise.</summary>
    public static Shape Boss(Paint paint, Vector2[] outline, float height, float bevel)
    {
        // The inset must keep the number and order of points, since each rim face joins outline[i]
        // to top[i]. Four corners give one top and four rims.
        var top = Array.ConvertAll(Outline.Inset(outline, bevel), point => new Vector3(point, height));
        var faces = new List<Face> { Face.Of(paint, top) };
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            var rim = Face.Of(paint, new Vector3(outline[i], 0), new Vector3(outline[next], 0), top[next], top[i]);
            faces.Add(rim.Recoloured((point, color) => Paint.Brighten(color, point.Z > 0f ? 1.14f : 0.82f)));
        }

        return new Shape([.. faces]);
    }

    /// <summary>Rows of blocks from y = 0 up that face +z. They need something dark behind them for their joints.</summary>
    public static Shape Courses(Whim whim, Func<Paint> stone, float width, float height, Vector2 block, float roughness)
    {
        var blocks = new List<Shape>();
        var row = 0;
        // ToList finishes the cuts before any block draws from the same whim, which keeps the
        // order of draws fixed.
        foreach (var (bottom, top) in whim.Cut(height, block.Y, roughness * 3f).ToList())
        {
            // Odd rows aim for one block more, so that upright joints don't line up between rows.
            // With a width of 5.6 and blocks of 1.4, they aim for five of 1.12.
            var length = row++ % 2 == 0 ? block.X : width / (MathF.Round(width / block.X) + 1f);
            foreach (var (left, right) in whim.Cut(width, length, 0.12f + (roughness * 3f)).ToList())
            {
                blocks.Add(Ashlar(whim, stone(), new Vector2(left, bottom), new Vector2(right, top), roughness));
            }
        }

        return Shape.Of([.. blocks]).At(0, height / 2, 0);
    }

    /// <summary>A square of flagstones of uneven size with their tops at y = 0. An empty shape from the mason leaves a gap.</summary>
    /// <param name="mason">Makes a stone, facing +z, from its outline.</param>
    public static Shape Paving(Whim whim, float size, float roughness, Func<Vector2[], Shape> mason)
    {
        var (columns, rows) = (Lines(whim, size), Lines(whim, size));
        var laid = new bool[PavingSquares, PavingSquares];
        var stones = new List<Shape>();
        for (var square = 0; square < PavingSquares * PavingSquares; square++)
        {
            var (x, y) = (square % PavingSquares, square / PavingSquares);
            if (!laid[x, y])
            {
                var (wide, deep) = Claim(laid, x, y, whim.Pick(FlagSizes));
                var (from, to) = (new Vector2(columns[x], rows[y]), new Vector2(columns[x + wide], rows[y + deep]));
                stones.Add(mason(Chipped(whim, Corners(whim, from, to, roughness), roughness)));
            }
        }

        // The turn brings the stones' +z faces up, and the drop puts the top of a stone JointDepth
        // high at y = 0.
        return Shape.Of([.. stones]).Turn(-90, 0, 0).At(0, -JointDepth, 0);
    }

    /// <summary>A flat, uneven patch that faces up: a stain, a puddle, a mat of moss.</summary>
    public static Shape Patch(Whim whim, Paint paint, float radius, int sides = 9)
    {
        // Two triangles share each rim point, so the points are drawn once and stored. The centre
        // stays exactly at zero, which callers test for when they fade the rim.
        var rim = Enumerable.Range(0, sides)
            .Select(i => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(i * 360f / sides)) * radius * whim.Between(0.65f, 1f))
            .ToArray();
        return new Shape([.. rim.Select((point, i) => Face.Of(paint, Vector3.Zero, point, rim[(i + 1) % sides]))]);
    }

    /// <summary>
    /// Only a front and a sloping upper ledge are made. The front stands 0.05 to 0.05 + roughness
    /// out, by a separate draw at each end, so blocks catch the light differently.
    /// </summary>
    private static Shape Ashlar(Whim whim, Paint paint, Vector2 from, Vector2 to, float roughness)
    {
        const float Chamfer = 0.06f;
        var corners = Corners(whim, from, to, roughness);
        var (left, right) = (0.05f + whim.Between(0f, roughness), 0.05f + whim.Between(0f, roughness));
        var (upperLeft, upperRight) = (Lift(corners[3], left, -Chamfer), Lift(corners[2], right, -Chamfer));
        var front = Face.Of(paint, Lift(corners[0], left, 0.02f), Lift(corners[1], right, 0.02f), upperRight, upperLeft);
        var ledge = Face.Of(paint.Lighter(0.08f), upperLeft, upperRight, Lift(corners[2], 0, 0), Lift(corners[3], 0, 0));
        front = front.Recoloured((point, color) => point.Y < (from.Y + to.Y) / 2 ? Paint.Brighten(color, 0.88f) : color);
        return new Shape([front, ledge]);

        static Vector3 Lift(Vector2 corner, float z, float up) => new(corner.X, corner.Y + up, z);
    }

    private static float[] Lines(Whim whim, float size) =>
        [-size / 2, .. whim.Cut(size, size / PavingSquares, 0.18f).Select(cut => cut.To)];

    private static (int Wide, int Deep) Claim(bool[,] laid, int x, int y, (int Wide, int Deep) wanted)
    {
        var wide = 1;
        while (wide < wanted.Wide && x + wide < PavingSquares && !laid[x + wide, y])
        {
            wide++;
        }

        // Only the pavement's edge limits the depth. Squares are visited row by row and stones are
        // rectangles, so one that already covered a square below would cover the square above it
        // too, and the width check would have stopped there.
        var deep = Math.Min(wanted.Deep, PavingSquares - y);
        for (var square = 0; square < wide * deep; square++)
        {
            laid[x + (square % wide), y + (square / wide)] = true;
        }

        return (wide, deep);
    }

    /// <summary>
    /// Runs anticlockwise from the lower left, an order Ashlar relies on by index. Gaps only go
    /// inwards, so stones can't overlap.
    /// </summary>
    private static Vector2[] Corners(Whim whim, Vector2 from, Vector2 to, float roughness)
    {
        float Gap() => Joint + whim.Between(0f, roughness * 0.55f);
        return
        [
            new(from.X + Gap(), from.Y + Gap()), new(to.X - Gap(), from.Y + Gap()),
            new(to.X - Gap(), to.Y - Gap()), new(from.X + Gap(), to.Y - Gap()),
        ];
    }

    private static Vector2[] Chipped(Whim whim, Vector2[] corners, float roughness) =>
    [
        .. corners.SelectMany((corner, i) =>
        {
            Vector2 Towards(int other) =>
                corner + (Vector2.Normalize(corners[other % corners.Length] - corner) * whim.Between(0.1f, 0.22f));
            // The point towards the previous corner comes first, which keeps the outline
            // anticlockwise. For corner 0 of 4 the previous index is 3; the modulo in Towards
            // wraps the next one.
            return whim.Chance(roughness * 3.5f) ? [Towards(i + corners.Length - 1), Towards(i + 1)] : new[] { corner };
        }),
    ];
}
