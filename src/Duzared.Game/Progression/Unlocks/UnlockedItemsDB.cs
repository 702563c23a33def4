namespace Duzared.Game.Progression;

/// <summary>Keeps the catalogue's unlock flags from one sitting to the next.</summary>
public sealed class UnlockedItemsDB : Manager<UnlockedItemsDB>
{
    public const string FileName = "PlayerUnlockedItems.dat";

    protected override bool IsPersistent => true;

    /// <summary>An entry that the file does not mention keeps its flag.</summary>
    public void LoadUnlockedItes()
    {
        foreach (var (id, unlocked) in DataFiles.Read<UnlockedItemData>(FileName)?.UnlockedItems ?? [])
        {
            AllItems.Instance.Find(id)?.IsUnlocked = unlocked;
        }
    }

    /// <summary>Also ends every unlock that an advert lent.</summary>
    public void SaveUnlockedItems()
    {
        var data = new UnlockedItemData();
        foreach (var entry in AllItems.Instance.Entries)
        {
            entry.TempUnlocked = false;
            data.UnlockedItems.Add(new UnlockedItem(entry.Item.ID, entry.IsUnlocked));
        }

        DataFiles.Write(FileName, data);
    }

    protected override void OnEnable() => LoadUnlockedItes();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveUnlockedItems();
        }
    }

    protected override void OnQuit() => SaveUnlockedItems();
}
