/*
 * Copies the live registries of the spawners and EntityHolder into one SavedData record and writes
 * it to disk. SpawnAllSavedData goes the other way: by HasPosition it either has the spawners make
 * a fresh population, or loads the record and has them rebuild from it. MainMenu.Continue and
 * RunState.ForgetFloor write that key, so they decide which way is taken.
 */
namespace Duzared.Game.State;

/// <summary>Stores the floor's population at pause and quit, and fills a new floor either afresh or from that store.</summary>
public sealed class SaveManager : Manager<SaveManager>
{
    public const string FileName = "SaveData.dat";

    /// <summary>The record last written or read.</summary>
    public SavedData SavedData { get; private set; } = new();

    public void SaveAllData()
    {
        // The menu, or a floor that is still filling, would replace the stored floor with an empty one.
        if (!LevelSetup.Instance.IsPopulated)
        {
            return;
        }

        // Each record is made anew with the object's present pose, since things may have moved
        // after they were spawned. Transient enemies and crates are left out, and an ally counts
        // only while EntityHolder's PlayerList still holds it.
        SavedData = new SavedData
        {
            ItemList = Snapshot(ItemSpawner.Instance.ItemGODict, (record, at) =>
                new SpawnedItem { item = record.item, position = at.Position, rotation = at.Rotation }),
            SpawnedEnemyList = Snapshot(EntityHolder.Instance.EnemyGODict.Where(entry => !entry.Value.IsTransient), (record, at) =>
                new SpawnedEnemy(record.enemyTier, record.enemyIndex) { position = at.Position, rotation = at.Rotation }),
            CratesList = Snapshot(ContainerSpawner.Instance.CrateGODict.Where(entry => !entry.Value.IsTransient), (record, at) =>
                new SpawnedCrate(record.CrateTier, record.CrateIndex) { position = at.Position, rotation = at.Rotation }),
            ChestList = Snapshot(ChestSpawner.Instance.ChestGODict, (record, at) =>
                new SpawnedChest(record.chestTier, record.chestIndex) { position = at.Position, rotation = at.Rotation }),
            TraderList = Snapshot(TraderSpawner.Instance.TraderGODict, (record, at) =>
                new SpawnedTrader { TraderTier = record.TraderTier, position = at.Position, rotation = at.Rotation }),
            SmashedList = [.. ContainerSpawner.Instance.Smashed],
            AllyList = Snapshot(ItemSpawner.Instance.AllyGODict.Where(entry => EntityHolder.Instance.PlayerList.Contains(entry.Key)),
                (record, at) => new SpawnedAlly { AllyTier = record.AllyTier, position = at.Position, rotation = at.Rotation }),
            ReadStoneList = [.. Scene.FindAll<LorePlinth>().Where(stone => stone.HasTriggered).Select(stone => stone.Transform.Position)],
        };
        DataFiles.Write(FileName, SavedData);
    }

    // Both orders matter: the spawners draw from the floor's seeded generator.
    public void SpawnAllSavedData()
    {
        // SaveAllData reads these registries, so entries left from an earlier floor could
        // otherwise be saved along with the new one.
        EntityHolder.Instance.EnemyGODict.Clear();
        ItemSpawner.Instance.ItemGODict.Clear();
        switch (StoredSettings.GetInt(Keys.HasPosition))
        {
            case 0:
                ContainerSpawner.Instance.SpawnCratesFromFresh();
                EnemySpawner.Instance.SpawnEnemiesFresh();
                ItemSpawner.Instance.SpawnItems();
                ChestSpawner.Instance.SpawnChestsFromFresh();
                TraderSpawner.Instance.SpawnTradersFromFresh();
                ItemSpawner.Instance.SpawnMonsterSpawnerTraps();
                break;
            case 1:
                // Must come first: it replaces SavedData, whose ReadStoneList is passed on below.
                LoadSpawnedData();
                ContainerSpawner.Instance.ClearSmashedFromLoad();
                ContainerSpawner.Instance.SpawnCratesFromLoad();
                EnemySpawner.Instance.SpawnEnemiesFromLoad();
                ItemSpawner.Instance.SpawnItemsFromLoad();
                ChestSpawner.Instance.SpawnChestsFromLoad();
                TraderSpawner.Instance.SpawnTradersFromLoad();
                ItemSpawner.Instance.SpawnAlliesFromLoad();
                LorePlinth.BreakReadFromLoad(SavedData.ReadStoneList);
                break;
        }
    }

    public void LoadSpawnedData()
    {
        if (!DataFiles.TryRead(FileName, out SavedData? stored))
        {
            Log.Error("Cannot find file!");
        }

        // When nothing could be read, an empty record takes its place, so the steps that follow
        // find empty lists instead of null.
        SavedData = stored ?? new SavedData();
        // Null records are dropped so that later steps need not test for them. SmashedList and
        // ReadStoneList hold Vector3 values, which cannot be null, so they need no such pass.
        SavedData.ItemList.RemoveAll(record => record is null);
        SavedData.SpawnedEnemyList.RemoveAll(record => record is null);
        SavedData.CratesList.RemoveAll(record => record is null);
        SavedData.ChestList.RemoveAll(record => record is null);
        SavedData.TraderList.RemoveAll(record => record is null);
        SavedData.AllyList.RemoveAll(record => record is null);
    }

    protected override void OnPause(bool paused)
    {
        // Coming back from a pause stores nothing.
        if (paused)
        {
            SaveAllData();
        }
    }

    protected override void OnQuit() => SaveAllData();

    /// <summary>
    /// Objects destroyed since they were registered fail Exists and are skipped before their
    /// Transform is read: of five registered chests with one destroyed, four records are stored.
    /// </summary>
    private static List<T> Snapshot<T>(IEnumerable<KeyValuePair<SceneObject, T>> registry, Func<T, Transform, T> pose) =>
        [.. registry.Where(entry => entry.Key.Exists()).Select(entry => pose(entry.Value, entry.Key.Transform))];
}
