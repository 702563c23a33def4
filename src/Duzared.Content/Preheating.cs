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
            // The first use of each kind of record takes longer than a frame.
            object[] records = [new InventoryData(), new SavedAchievementStats(), new SavedPassiveData(), new SavedData()];
            Array.ForEach(records, record => Json.Format(record));
            Json.Format(new Dictionary<string, string>());
        });
    }
}
