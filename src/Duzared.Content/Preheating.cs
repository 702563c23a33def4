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
            // The first writing and the first reading of each kind of record take longer than a frame, and so do those of
            // each kind of entry in its lists: an empty backpack left the gem store's first purchase to compile some
            // sixty methods of writing an item.
            RoundTrip(new InventoryData { Items = [new InventoryItem(0, new Item())] });
            RoundTrip(new SavedAchievementStats());
            RoundTrip(new SavedPassiveData { UpgradeList = [new UpgradePassive()] });
            RoundTrip(new UnlockedItemData { UnlockedItems = [new UnlockedItem()] });
            RoundTrip(new SavedData
            {
                ItemList = [new SpawnedItem()],
                SpawnedEnemyList = [new SpawnedEnemy()],
                CratesList = [new SpawnedCrate()],
                ChestList = [new SpawnedChest()],
                TraderList = [new SpawnedTrader()],
                SmashedList = [Vector3.Zero],
            });
            Json.Format(new Dictionary<string, string>());
        });

        // Last, once this thread has touched the textures that the content's looks name, so that two threads never make them at once.
        _floorContent = Task.Run(GameScene.MakeFloorContent);
    }

    /// <summary>Waits for the content begun ahead, before a scene reads it; at once if none was begun or it is done.</summary>
    internal static void AwaitFloorContent() => _floorContent.GetAwaiter().GetResult();

    private static void RoundTrip<T>(T record) => Json.Parse<T>(Json.Format(record));
}
