/*
 * Turns a camera's pose and lens into the matrices, axes and depth formula used to go between
 * world space and the picture. Of reads the camera and picks a lens, and both lens factories end
 * in the one private constructor, which derives everything else once. The value never changes
 * afterwards, so a camera that moves needs a new one.
 */
namespace Duzared.Desktop.Rendering;

/// <summary>Where a picture is taken from and through which lens, in the forms that the passes need.</summary>
internal readonly struct Viewpoint
{
    /// <summary>Projections give depth from 0 to 1; OpenGL wants it from -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>
    /// Kept without the depth and texture steps for UnitAt. Clip space is 2 wide, hence the halving
    /// there: an orthographic height of 10 gives M22 = 0.2, so one unit covers 0.1 of the picture.
    /// </summary>
    private readonly Matrix4x4 _projection;

    private Viewpoint(Vector3 position, Vector3 forward, Vector3 up, Matrix4x4 projection, Vector3 depthToDistance)
    {
        Position = position;
        Forward = Vector3.Normalize(forward);
        // The given up only has to lean the right way, since Up is rebuilt square to the other two
        // axes; parallel to forward, it would leave no cross product to normalize.
        Right = Vector3.Normalize(Vector3.Cross(up, forward));
        Up = Vector3.Cross(Forward, Right);
        DepthToDistance = depthToDistance;
        _projection = projection;
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection * ToGlDepth;
        WorldToTexture = ViewProjection * ClipToTexture;
        Matrix4x4.Invert(WorldToTexture, out var inverse);
        TextureToWorld = inverse;
        Frustum = Frustum.Of(ViewProjection);
    }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>To texture coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToTexture { get; }

    public Matrix4x4 TextureToWorld { get; }

    /// <summary>The distance of a depth value is (x × depth + y) ÷ (z × depth + 1).</summary>
    public Vector3 DepthToDistance { get; }

    public Frustum Frustum { get; }

    /// <summary>
    /// Exact comparison works because Orthographic stores a literal zero, while a perspective lens
    /// needs near below far.
    /// </summary>
    public bool IsOrthographic => DepthToDistance.Z == 0f;

    public static Viewpoint Orthographic(Vector3 position, Vector3 forward, Vector3 up, Vector2 size, float near, float far) =>
        new(position, forward, up, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far), new Vector3(far - near, near, 0f));

    private static Viewpoint Perspective(Vector3 position, Vector3 forward, Vector3 up, float degrees, float aspect, float near, float far)
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), aspect, near, far);
        // With near 1 and far 100, z is -0.99: depth 0 gives 1, and depth 1 gives 1 ÷ 0.01 = 100.
        return new Viewpoint(position, forward, up, projection, new Vector3(0f, near, (near - far) / far));
    }

    public static Viewpoint Of(Camera camera, float aspect)
    {
        var pose = camera.Transform.DrawMatrix;
        var (position, forward, up) = (pose.Translation, pose.Z.AsVector3(), pose.Y.AsVector3());
        // OrthographicSize is half the height, and the floor keeps the projection from dividing by
        // zero.
        var height = 2f * MathF.Max(camera.OrthographicSize, 0.01f);
        return camera.IsOrthographic
            ? Orthographic(position, forward, up, new Vector2(height * aspect, height), camera.Near, camera.Far)
            : Perspective(position, forward, up, Math.Clamp(camera.FieldOfView, 0.1f, 179f), aspect, camera.Near, camera.Far);
    }

    /// <summary>
    /// Measured along Forward, not in a straight line, so it is negative behind the camera.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public Vector2 Project(Vector3 point)
    {
        var projected = Vector4.Transform(point, WorldToTexture);
        return projected.AsVector2() / projected.W;
    }

    public Vector3 Unproject(Vector2 place, float depth)
    {
        var point = Vector4.Transform(new Vector3(place, depth), TextureToWorld);
        return point.AsVector3() / point.W;
    }

    /// <summary>The share of the picture's width and height that one unit covers at a distance.</summary>
    public Vector2 UnitAt(float distance) => new Vector2(_projection.M11, _projection.M22) / (IsOrthographic ? 2f : 2f * distance);
}
