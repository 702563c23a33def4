namespace Duzared.Content;

/// <summary>Gets the slow parts of the first frame going on other cores while the window opens and the scene is built.</summary>
public static class Preheating
{
    public static void Begin()
    {
        SurfaceTexture.Layers.PaintedAhead();
        ParticleAtlas.Sheet.PaintedAhead();
        Task.Run(() => (FontFace.Body.Typeface, FontFace.Bold.Typeface, FontFace.Heading.Typeface));
        Task.Run(() =>
        {
            // The first writing and the first reading of each kind of record take longer than a frame.
            RoundTrip<InventoryData>();
            RoundTrip<SavedAchievementStats>();
            RoundTrip<SavedPassiveData>();
            RoundTrip<SavedData>();
            Json.Format(new Dictionary<string, string>());
        });
    }

    private static void RoundTrip<T>()
        where T : new() => Json.Parse<T>(Json.Format(new T()));
}
