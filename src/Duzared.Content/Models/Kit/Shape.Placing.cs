namespace Duzared.Content.Models;

// Moving, copying and deforming. Everything works about the origin, so scale and turn first, then place with At.
public sealed partial class Shape
{
    /// <summary>The mirror image across x = 0, kept so that it is meshed only once.</summary>
    public Shape Flipped => field ??= Scale(-1, 1, 1);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Spot offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Degrees, as on a transform: +x tips the top forward (+z), +y turns the front to +x, +z tips the top to -x.</summary>
    public Shape Turn(float x, float y, float z) =>
        Turn(Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tips the shape so that what pointed up points along <paramref name="direction"/>.</summary>
    public Shape Toward(Spot direction) => Turn(ShortestTurn(Vector3.UnitY, Vector3.Normalize(direction)));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor flips the shape.</summary>
    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moves the shape up or down until it rests on y = 0.</summary>
    public Shape Grounded() => At(0, -Extent.Min.Y, 0);

    public Shape Centred()
    {
        var (min, max) = Extent;
        return At((min + max) / -2f);
    }

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Map(face => face with
        {
            Points = Array.ConvertAll(face.Points, point => Vector3.Transform(point, matrix)),
            Grain = Vector3.TransformNormal(face.Grain, matrix),
        });
        return matrix.GetDeterminant() < 0f ? moved.InsideOut() : moved;
    }

    /// <summary>The shape and its mirror image on the other side of x = 0.</summary>
    public Shape MirrorX() => this + Flipped;

    public Shape MirrorY() => this + Scale(1, -1, 1);

    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies round the y axis, each first pushed out along +z; a smaller <paramref name="arc"/> fans them about +z.</summary>
    public Shape Around(int count, float radius = 0f, float arc = 360f)
    {
        var pushed = At(0, 0, radius);
        return Many(count, i => pushed.Turn(0, arc >= 360f ? i * 360f / count : (i - (count - 1) / 2f) * arc / Math.Max(count - 1, 1), 0));
    }

    /// <summary>Copies one step apart, centred on the original's place.</summary>
    public Shape Row(int count, float x, float y, float z) => Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    public Shape Warp(Func<Vector3, Vector3> move) =>
        Map(face => face with { Points = Array.ConvertAll(face.Points, point => move(point)) });

    /// <summary>Scales width and depth from 1 at the bottom to <paramref name="top"/> at the top.</summary>
    public Shape Taper(float top) =>
        WarpByHeight((point, height) => point * new Vector3(float.Lerp(1f, top, height), 1f, float.Lerp(1f, top, height)));

    /// <summary>Pushes the top sideways while the bottom stays, along a curve where there are sections in between.</summary>
    public Shape Bend(float x, float z) => WarpByHeight((point, height) => point + new Vector3(x, 0f, z) * height * height);

    public Shape Twist(float degrees) => WarpByHeight((point, height) =>
        Vector3.Transform(point, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees * height))));

    /// <summary>Nudges every corner by up to <paramref name="amount"/>. Corners that meet move together, so no cracks open.</summary>
    public Shape Jitter(float amount, int seed = 0) =>
        Warp(point => point + new Vector3(VaryAt(point, seed), VaryAt(point, seed + 101), VaryAt(point, seed + 202)) * amount);

    internal static Quaternion ShortestTurn(Vector3 from, Vector3 to)
    {
        var cosine = Vector3.Dot(from, to);
        return cosine < -0.99999f
            ? new Quaternion(Vector3.UnitX, 0f)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
    }

    private static float VaryAt(Vector3 point, int seed)
    {
        // The odd offset keeps round coordinates away from the edges of the grid, where rounding could part two equal corners.
        var cell = point * 200f + new Vector3(0.37f);
        return TilingNoise.Hash((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z) * 31 + seed * 7919) * 2f - 1f;
    }

    private Shape WarpByHeight(Func<Vector3, float, Vector3> move)
    {
        var height = RelativeHeight();
        return Warp(point => move(point, height(point)));
    }

    /// <summary>Maps a point to 0 at the shape's bottom and 1 at its top.</summary>
    private Func<Vector3, float> RelativeHeight()
    {
        var (min, max) = Extent;
        return point => max.Y > min.Y ? (point.Y - min.Y) / (max.Y - min.Y) : 1f;
    }
}
