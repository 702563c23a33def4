namespace Duzared.Content;

/// <summary>Gets the slow parts of the first frame going on other cores while the window opens and the scene is built.</summary>
public static class Preheating
{
    public static void Begin()
    {
        Task.Run(() => SurfaceTexture.Layers.Pixels);
        Task.Run(() => ParticleAtlas.Sheet.Pixels);
        Task.Run(() => (FontFace.Body.Typeface, FontFace.Bold.Typeface, FontFace.Heading.Typeface));
        Task.Run(() => Json.Format(new InventoryData()));
    }
}
