namespace Duzared.Content.Models;

// Solids and sheets cut from an outline. Outlines may be concave and may run either way round.
public readonly partial record struct Paint
{
    /// <summary>An outline of (x, y) seen from the front, given depth along z.</summary>
    public Shape Extrude(float depth, params (float X, float Y)[] outline) => Plate(depth, 0f, outline);

    /// <summary>An outline of (z, y) seen from the side, given width along x: stocks, snouts, axe cheeks.</summary>
    public Shape Profile(float width, params (float Z, float Y)[] outline) => Extrude(width, outline).Turn(0, -90, 0);

    /// <summary>A side outline of (z, y) ground to a bright edge all round: axe heads, curved blades, fins.</summary>
    public Shape Edged(float width, float edge, params (float Z, float Y)[] outline) => Plate(width, edge, outline).Turn(0, -90, 0);

    /// <summary>A front outline of (x, y) whose rim is bevelled by <paramref name="bevel"/> on both faces: shields, emblems.</summary>
    public Shape Plate(float depth, float bevel, params (float X, float Y)[] outline)
    {
        var rim = Outline.Anticlockwise(outline);
        var inner = Outline.Inset(rim, bevel);
        var (back, front) = (Lift(inner, -depth / 2), Lift(inner, depth / 2));
        var sides = bevel > 0f
            ? Lighter(EdgeHighlight).Skin([back, Lift(rim, 0f), front], capped: false)
            : Skin([back, front], capped: false);
        var face = Fill(rim, front);
        return (sides + face + face.Scale(1, 1, -1)).WithGrain(Vector3.UnitY);
    }

    /// <summary>A flat outline of (x, y) that faces +z only: eyes, runes, stains, emblems.</summary>
    public Shape Decal(params (float X, float Y)[] outline)
    {
        var rim = Outline.Anticlockwise(outline);
        return Fill(rim, Lift(rim, 0f));
    }

    /// <summary>A centred rectangle that faces +z only (2).</summary>
    public Shape Panel(float width, float height) =>
        new([Face.Of(this, Lift([new(-width, -height), new(width, -height), new(width, height), new(-width, height)], 0f, 0.5f))]);

    /// <summary>A centred rectangle that faces up (2).</summary>
    public Shape Tile(float width, float depth) => Panel(width, depth).Turn(-90, 0, 0);

    /// <summary>A circle that faces up.</summary>
    public Shape Disc(float radius, int sides = 8) => new([Face.Of(this, Circle(radius, 0f, sides))]);

    /// <summary>A skin seen from both sides, fanned out from its first point: wings, leaves, webs.</summary>
    public Shape Sheet(params Spot[] points) =>
        new Shape([Face.Of(this, Array.ConvertAll(points, point => point.Position))]).Triangulated().TwoSided();

    /// <summary>
    /// Pleated cloth hanging from y = 0, seen from both sides; <paramref name="tatter"/> makes its hem ragged (4 a fold).
    /// </summary>
    public Shape Drape(float width, float height, int folds = 4, float tatter = 0f)
    {
        var pleat = width / folds * 0.22f;
        var faces = new Face[folds];
        for (var i = 0; i < folds; i++)
        {
            faces[i] = Face.Of(this, Hem(i), Hem(i + 1), Top(i + 1), Top(i));
        }

        return new Shape(faces).TwoSided();

        Vector3 Top(int fold) => new(width * (fold / (float)folds - 0.5f), 0f, 0f);
        Vector3 Hem(int fold) => Top(fold) + (fold % 2 == 0 ? new Vector3(0f, -height, -pleat) : new Vector3(0f, tatter - height, pleat));
    }

    private static Vector3[] Lift(Vector2[] outline, float z, float scale = 1f) =>
        Array.ConvertAll(outline, point => new Vector3(point * scale, z));

    private Shape Fill(Vector2[] outline, Vector3[] corners)
    {
        var paint = this;
        return new Shape([.. Outline.ConvexPieces(outline).Select(piece => Face.Of(paint, Array.ConvertAll(piece, i => corners[i])))]);
    }
}
