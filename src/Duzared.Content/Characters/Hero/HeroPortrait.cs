namespace Duzared.Content.Characters;

/// <summary>The live picture of the hero on the backpack screen.</summary>
public static class HeroPortrait
{
    private const int Width = 320, Height = 448;

    public static Texture Texture { get; } = new(Width, Height, () => new byte[Width * Height * 4]);

    /// <summary>Adds the camera that takes it, inactive until the backpack opens.</summary>
    internal static SceneObject AddCamera(SceneObject hero)
    {
        var camera = hero.Child("Portrait camera", new Vector3(1.1f, 0.75f, 3f), new Vector3(10f, 200f, 0f));
        camera.Active = false;
        camera.Add(new Camera { OrthographicSize = 1.5f, Target = Texture, VisibleLayers = 1 << Layers.Player, Background = Color.Clear });
        return camera;
    }
}
