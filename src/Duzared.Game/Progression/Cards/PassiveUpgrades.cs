namespace Duzared.Game.Progression;

/// <summary>The passive cards of the run: offers three at the start of a floor and remembers those taken.</summary>
public sealed partial class PassiveUpgrades : Manager<PassiveUpgrades>
{
    public const string FileName = "PassiveUpgrades.dat";

    private const int CardsOffered = 3;
    private const int PointsPerFloor = 10;
    private const int HardcorePointsPerFloor = 15;

    /// <summary>The card panel, a child of this persistent object.</summary>
    public required SceneObject Panel { get; init; }

    public required Transform SpawnPoint { get; init; }

    /// <summary>A card; its root carries a <see cref="PassiveUpgradeController"/>.</summary>
    public required Template Upgrade { get; init; }

    public required ControllerPassiveUpgrades ControllerPassiveUpgrades { get; init; }

    /// <summary>The cards taken in this run, in the order taken.</summary>
    public List<UpgradePassive> UpgradeList { get; private set; } = [];

    protected override bool IsPersistent => true;

    /// <summary>The cards still on offer, in ascending order.</summary>
    private List<int> PassiveUpgradesDict => [.. Enumerable.Range(0, CardCount).Where(index => !_taken[index])];

    public void SetCoolDownByClass()
    {
        if (CharacterClass.Marked is { } marked)
        {
            StoredSettings.SetReal(Keys.SpecialTypeCoolDown, marked.CardCoolDown);
        }
    }

    public void EnablePanel()
    {
        if (StoredSettings.GetFlag(Keys.DidFall) || StoredSettings.GetFlag(Keys.FightClub))
        {
            StoredSettings.SetInt(Keys.DidFall, 0);
            return;
        }

        if (StoredSettings.GetFlag(Keys.IsTutorial) || PassiveUpgradesDict.Count == 0)
        {
            return;
        }

        if (StoredSettings.GetFlag(Keys.HasPosition))
        {
            LoadSpawnedData();
            return;
        }

        SpawnUpgrades();
        Time.Scale = 0f;
        Panel.Active = true;
    }

    public int ReturnUsedIndex()
    {
        var offer = PassiveUpgradesDict;
        return NodeCreator.randomSeed is { } seeded ? seeded.Pick(offer) : Rng.Pick(offer);
    }

    /// <summary>Sets a card's power. Unless <paramref name="noSave"/>, it also pays, records the card and closes the panel.</summary>
    public void UnlockPassive(int index, bool noSave)
    {
        if (index is >= 0 and < CardCount)
        {
            _taken[index] = true;
        }

        if (index == ReduceSpecialTimeCard)
        {
            SetCoolDownByClass();
        }

        if (noSave)
        {
            return;
        }

        var perFloor = PlayerBuffsAndCurses.Instance.IsHardcore ? HardcorePointsPerFloor : PointsPerFloor;
        StoredSettings.SetInt(Keys.PreviousLegacyPoints, LegacyPointsManager.Instance.LegacyPoints);
        LegacyPointsManager.Instance.Earn(FloorStage.Number * perFloor);
        UpgradeList.Add(new UpgradePassive(index, Unlocked: true));
        SaveAllData();
        DisablePanel();
    }

    public void DisablePanel()
    {
        Panel.Active = false;
        Time.Scale = Scene.Find<RandomEventManager>()?.RandomEventPanel is { Active: true } ? 0f : 1f;
    }

    public void SaveAllData() => DataFiles.Write(FileName, new SavedPassiveData { UpgradeList = UpgradeList });

    /// <summary>Gives the run back the cards that its file lists.</summary>
    public void LoadSpawnedData()
    {
        if (DataFiles.TryRead(FileName, out SavedPassiveData? saved))
        {
            UpgradeList = saved.UpgradeList;
        }
        else
        {
            Log.Error("Cannot find file!");
        }

        UpgradeList.ForEach(card => UnlockPassive(card.ID, noSave: true));
    }

    public void ResetPassiveUpgrades()
    {
        Array.Clear(_taken);
        UpgradeList = [];
        SaveAllData();
    }

    // The cards of a stored run are back before any floor is built, whatever screen the run was left on.
    protected override void OnCreate()
    {
        if (StoredSettings.GetFlag(Keys.HasSave) && DataFiles.Exists(FileName))
        {
            LoadSpawnedData();
        }
    }

    private void SpawnUpgrades()
    {
        var cards = ControllerPassiveUpgrades.PassiveUprgradeList;
        SpawnPoint.DestroyChildren();
        cards.Clear();
        while (cards.Count < Math.Min(CardsOffered, PassiveUpgradesDict.Count))
        {
            var index = ReturnUsedIndex();
            if (!cards.Exists(shown => shown.Index == index))
            {
                var card = Upgrade.Create(SpawnPoint).Get<PassiveUpgradeController>();
                card.Index = index;
                card.SetupCard(cards.Count);
                cards.Add(card);
            }
        }

        // The first card is lit from the start, so that Enter takes the one the arrows or the mouse have come to.
        Panel.Get<ModalPanel>().FirstFocus = cards.Count > 0 ? cards[0].ControllerButton : null;
    }
}
