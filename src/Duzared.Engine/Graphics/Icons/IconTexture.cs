namespace Duzared.Engine.Graphics;

/// <summary>A picture of a model on a clear ground. The renderer takes it on first use.</summary>
public sealed class IconTexture(Func<IReadOnlyList<PlacedMesh>> model, IconView view) : Texture(view.Width, view.Height)
{
    public IconView View => view;

    /// <summary>The model, turned and scaled so that a camera looking along +z frames it in a box 1 high round the origin.</summary>
    public List<PlacedMesh> Stage()
    {
        IReadOnlyList<PlacedMesh> parts = [];
        Faults.Guard(() => parts = model());
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(180f + view.Yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-view.Pitch))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(-view.Roll));
        var points = parts.SelectMany(part => part.Points).Select(point => Vector3.Transform(point, turn)).ToList();
        if (points.Count == 0)
        {
            return [];
        }

        var lowest = float.Lerp(points.Max(point => point.Y), points.Min(point => point.Y), view.TopShare) - 1e-4f;
        var framed = points.Where(point => point.Y >= lowest).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        var scale = (1f - 2f * view.Margin) / MathF.Max(framed.Size.Y, framed.Size.X * Height / Width);
        var fit = turn * Matrix4x4.CreateTranslation(-framed.Center) * Matrix4x4.CreateScale(scale);
        return [.. parts.Select(part => part with { Pose = part.Pose * fit })];
    }
}
