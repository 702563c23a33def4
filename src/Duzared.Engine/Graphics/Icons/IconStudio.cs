namespace Duzared.Engine.Graphics;

/// <summary>Makes icons and portraits of models. Nothing is built or drawn until the interface shows one.</summary>
public static class IconStudio
{
    /// <summary>Bright, even light from the camera's upper left, for everything shown on a clear ground.</summary>
    public static Atmosphere Lights { get; } = new()
    {
        Key = new Color(1.05f, 1f, 0.92f),
        KeyDirection = new Vector3(0.5f, -0.65f, 0.6f),
        Sky = new Color(0.68f, 0.7f, 0.78f),
        Ground = new Color(0.5f, 0.46f, 0.46f),
        Rim = new Color(0.7f, 0.76f, 0.9f),
        FogTop = -1000f,
    };

    public static IconTexture Of(Func<Mesh> mesh, Material material, IconView? view = null) =>
        new(() => [new PlacedMesh(mesh(), material, Matrix4x4.Identity, Color.White)], view ?? IconView.Default);

    /// <summary>A picture of a fresh copy of the template, which is let go of once the picture is drawn.</summary>
    /// <remarks>The template's shared copy, kept for reading, held every item's model for as long as the game ran.</remarks>
    public static IconTexture Of(Template template, IconView? view = null) => Of(template.Build, view);

    /// <summary>A picture of an object as it is posed when the picture is taken, wherever it stands and faces.</summary>
    public static IconTexture Of(Func<SceneObject> subject, IconView? view = null) =>
        new(() => PartsOf(subject()), view ?? IconView.Default);

    private static List<PlacedMesh> PartsOf(SceneObject subject)
    {
        Matrix4x4.Invert(subject.Transform.DrawMatrix, out var toSubject);
        return PlacedMesh.AllOf(subject).ConvertAll(part => part with { Pose = part.Pose * toSubject });
    }
}
