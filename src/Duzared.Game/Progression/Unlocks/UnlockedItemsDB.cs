namespace Duzared.Game.Progression;

/// <summary>Keeps the catalogue's unlock flags from one sitting to the next.</summary>
public sealed class UnlockedItemsDB : Manager<UnlockedItemsDB>
{
    public const string FileName = "PlayerUnlockedItems.dat";

    /// <summary>The flags last read or written.</summary>
    public List<UnlockedItem> UnlockedItems { get; private set; } = [];

    protected override bool IsPersistent => true;

    /// <summary>An entry that the file does not mention keeps its flag.</summary>
    public void LoadUnlockedItes()
    {
        UnlockedItems = DataFiles.Read<UnlockedItemData>(FileName)?.UnlockedItems ?? [];
        foreach (var section in AllItems.Instance.Sections)
        {
            Unlock(section);
        }
    }

    /// <summary>Also ends every unlock that an advert lent.</summary>
    public void SaveUnlockedItems()
    {
        UnlockedItems.Clear();
        foreach (var section in AllItems.Instance.Sections)
        {
            AddToUnlockedItems(section);
        }

        DataFiles.Write(FileName, new UnlockedItemData { UnlockedItems = UnlockedItems });
    }

    public void AddToUnlockedItems(ItemDictionary itemDictionary)
    {
        foreach (var (id, entry) in itemDictionary)
        {
            entry.TempUnlocked = false;
            UnlockedItems.Add(new UnlockedItem(id, entry.IsUnlocked));
        }
    }

    public void Unlock(ItemDictionary itemDictionary)
    {
        foreach (var (id, unlocked) in UnlockedItems)
        {
            itemDictionary.GetValueOrDefault(id)?.IsUnlocked = unlocked;
        }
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
