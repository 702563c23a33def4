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
    public void SaveUnlockedItems() => Write(endLentUnlocks: true);

    private void Write(bool endLentUnlocks)
    {
        UnlockedItems.Clear();
        foreach (var section in AllItems.Instance.Sections)
        {
            foreach (var (id, entry) in section)
            {
                if (endLentUnlocks)
                {
                    entry.TempUnlocked = false;
                }

                UnlockedItems.Add(new UnlockedItem(id, entry.IsUnlocked));
            }
        }

        DataFiles.Write(FileName, new UnlockedItemData { UnlockedItems = UnlockedItems });
    }

    public void Unlock(ItemDictionary itemDictionary)
    {
        foreach (var (id, unlocked) in UnlockedItems)
        {
            itemDictionary.GetValueOrDefault(id)?.IsUnlocked = unlocked;
        }
    }

    protected override void OnEnable() => LoadUnlockedItes();

    // The window losing focus pauses the game: the file is kept current, but what an advert lent stays lent, or a
    // player who looks away between the advert and Buy would come back to find it locked again.
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Write(endLentUnlocks: false);
        }
    }

    protected override void OnQuit() => SaveUnlockedItems();
}
