using System.Runtime.CompilerServices;

namespace Duzared.Engine.Graphics;

/// <summary>A picture of a model on a clear ground. The renderer takes it on first use.</summary>
public sealed class IconTexture(Func<IReadOnlyList<PlacedMesh>> model, IconView view) : Texture(view.Width, view.Height)
{
    public IconView View => view;

    /// <summary>The model, turned and scaled so that a camera looking along +z frames it in a box 1 high round the origin.</summary>
    /// <remarks>
    /// Plain loops, and the turn of a point kept apart: a query over these structs, or a method that turns vectors by the
    /// runtime's own maths, cannot be compiled ahead, and the first icon drawn paid for compiling some eighty methods.
    /// </remarks>
    public List<PlacedMesh> Stage()
    {
        IReadOnlyList<PlacedMesh> parts = [];
        Faults.Guard(() => parts = model());
        var turn = Turn(view);
        var points = new List<Vector3>();
        for (var i = 0; i < parts.Count; i++)
        {
            var pose = parts[i].Pose;
            foreach (var vertex in parts[i].Mesh.Vertices)
            {
                points.Add(Turned(vertex.Position, pose, turn));
            }
        }

        if (points.Count == 0)
        {
            return [];
        }

        var (top, bottom) = (points[0].Y, points[0].Y);
        foreach (var point in points)
        {
            top = point.Y > top ? point.Y : top;
            bottom = point.Y < bottom ? point.Y : bottom;
        }

        var lowest = float.Lerp(top, bottom, view.TopShare) - 1e-4f;
        var framed = Bounds.Empty;
        foreach (var point in points)
        {
            framed = point.Y >= lowest ? framed.Including(point) : framed;
        }

        var fit = Fit(turn, framed);
        var staged = new List<PlacedMesh>(parts.Count);
        for (var i = 0; i < parts.Count; i++)
        {
            staged.Add(parts[i] with { Pose = parts[i].Pose * fit });
        }

        return staged;
    }

    /// <summary>How the view turns the model.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Matrix4x4 Turn(IconView view) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(180f + view.Yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-view.Pitch))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(-view.Roll));

    /// <summary>The turn, and then the move and scale that put the framed part of the model in the picture's box.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Matrix4x4 Fit(in Matrix4x4 turn, in Bounds framed)
    {
        var scale = (1f - 2f * view.Margin) / MathF.Max(framed.Size.Y, framed.Size.X * Height / Width);
        return turn * Matrix4x4.CreateTranslation(-framed.Center) * Matrix4x4.CreateScale(scale);
    }

    /// <summary>Where a vertex of a part lies once the icon's turn is given it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Vector3 Turned(Vector3 position, in Matrix4x4 pose, in Matrix4x4 turn) =>
        Vector3.Transform(Vector3.Transform(position, pose), turn);
}
