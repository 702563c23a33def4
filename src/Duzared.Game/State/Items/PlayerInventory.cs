namespace Duzared.Game.State;

/// <summary>Everything the player carries or wears, mirrored in a file so that it survives floors and crashes alike.</summary>
public sealed class PlayerInventory : Manager<PlayerInventory>
{
    public const string FileName = "PlayerInventory.dat";

    /// <summary>The text that says there is no room.</summary>
    public const string FullNoticeKey = "full_backpack";

    private bool _pausedDuringRun;
    private bool _hasUnsavedWear;

    /// <summary>In order of insertion. Every load replaces the list and its items, so look an entry up again after a change.</summary>
    public List<InventoryItem> Inventory { get; private set; } = [];

    /// <summary>True once the file has been read.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Worn items take up room too.</summary>
    public bool IsFull => Inventory.Count >= StoredSettings.GetInt(Keys.PlayerBackPackSize);

    public void Add(Item item) => Inventory.Add(new InventoryItem(item.ID, item));

    /// <summary>The first item under a key.</summary>
    public Item? Find(int key)
    {
        foreach (var entry in Inventory)
        {
            if (entry.Key == key)
            {
                return entry.Value;
            }
        }

        return null;
    }

    /// <summary>The first item of a kind, whatever key its entry is filed under.</summary>
    public Item? FirstOf(int id) => Inventory.Select(entry => entry.Value).FirstOrDefault(item => item.ID == id);

    /// <summary>The first item worn in a slot.</summary>
    public Item? ItemIn(Item.InventoryPostion slot)
    {
        foreach (var entry in Inventory)
        {
            if (entry.Value.InventoryPostionIndex == slot)
            {
                return entry.Value;
            }
        }

        return null;
    }

    /// <summary>The stack that more of this consumable would join.</summary>
    public Item? FindStack(int id) => Inventory.Select(entry => entry.Value).FirstOrDefault(item => item.ID == id && item.IsConsumable);

    /// <summary>Removes the entry that holds this very record.</summary>
    public bool Remove(Item item) => Inventory.RemoveAll(entry => entry.Value == item) > 0;

    /// <summary>Notes wear, which is too frequent to write at once; it is written on leaving the floor, at pause and at quit.</summary>
    public void MarkChanged() => _hasUnsavedWear = true;

    public void SaveInventory()
    {
        _hasUnsavedWear = false;
        DataFiles.Write(FileName, new InventoryData { Items = Inventory });
    }

    public void LoadInventory()
    {
        var stored = DataFiles.Read<InventoryData>(FileName)?.Items ?? [];
        Inventory = stored.ConvertAll(entry => entry with { Value = entry.Value ?? new Item() });
        IsReady = true;
    }

    /// <summary>What follows every change.</summary>
    public void SaveAndReload()
    {
        SaveInventory();
        LoadInventory();
    }

    public void DeleteInventory() => Inventory.Clear();

    public void DeleteSave()
    {
        _hasUnsavedWear = false;
        DeleteInventory();
        DataFiles.Delete(FileName);
    }

    public static void OnApplicationResume() => StoredSettings.SetInt(Keys.GameStarted, 1);

    // A game that is closed or killed in the background comes back through the menu, not straight onto the floor.
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveWear();
            _pausedDuringRun = StoredSettings.GetFlag(Keys.GameStarted);
            StoredSettings.SetInt(Keys.GameStarted, 0);
        }
        else if (_pausedDuringRun)
        {
            _pausedDuringRun = false;
            OnApplicationResume();
        }
    }

    protected override void OnQuit()
    {
        SaveWear();
        StoredSettings.SetInt(Keys.GameStarted, 0);
    }

    protected override void OnCreate() => Scene.Unloading += SaveWear;

    protected override void OnDestroy() => Scene.Unloading -= SaveWear;

    private void SaveWear()
    {
        if (_hasUnsavedWear)
        {
            SaveInventory();
        }
    }
}
