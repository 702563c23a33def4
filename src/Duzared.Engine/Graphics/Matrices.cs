namespace Duzared.Engine.Graphics;

/// <summary>Questions about the matrices that place meshes.</summary>
public static class Matrices
{
    public static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    public static bool Mirrors(this in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0f;

    /// <summary>The matrix that keeps normals upright on a stretched or mirrored mesh. It does not keep their length.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW);
        return matrix.Mirrors() ? -cofactors : cofactors;
    }
}
