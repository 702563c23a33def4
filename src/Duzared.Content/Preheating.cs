namespace Duzared.Content;

/// <summary>Gets the slow parts of the first frame going on other cores while the window opens and the scene is built.</summary>
public static class Preheating
{
    private static Task _floorContent = Task.CompletedTask;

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

        // Last, once this thread has touched the textures that the content's looks name, so that two threads never make them at once.
        _floorContent = Task.Run(GameScene.MakeFloorContent);
    }

    /// <summary>Waits for the content begun ahead, before a scene reads it; at once if none was begun or it is done.</summary>
    internal static void AwaitFloorContent() => _floorContent.GetAwaiter().GetResult();

    private static void RoundTrip<T>()
        where T : new() => Json.Parse<T>(Json.Format(new T()));
}
