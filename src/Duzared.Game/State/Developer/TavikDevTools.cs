namespace Duzared.Game.State;

/// <summary>The developer's switches, which the run start and the floor build consult, and the cheat.</summary>
public sealed class TavikDevTools(DeveloperSwitches switches) : Manager<TavikDevTools>
{
    private const int CheatGems = 1000;
    private const Key CheatKey = Key.F9;

    /// <summary>The last three classes are left to be won.</summary>
    private const int UnlockableClasses = 11;

    private static readonly HashSet<int> FloorsUnfitForSeed = [];

    private int? _testFloor = switches.TestFloor;

    static TavikDevTools() => StaticState.OnReset(FloorsUnfitForSeed.Clear);

    public bool IsTest => _testFloor.HasValue;
    public bool IsLoadBySeed => switches.Seed.HasValue && !FloorsUnfitForSeed.Contains(FloorStage.Number);
    public int SeedToLoad => switches.Seed ?? 0;

    /// <summary>The test floor, or else the floor on which every run begins.</summary>
    public int SetCurrentFloor() => _testFloor ?? 1;

    public void SetTestFloor(int floor)
    {
        _testFloor = floor;
        StoredSettings.SetInt(Keys.CurrentFloor, floor);
    }

    /// <summary>The fixed seed would give the same rejected layout for ever, so this floor goes back to drawing its own.</summary>
    public void NoteRejectedLayout()
    {
        if (IsLoadBySeed)
        {
            Log.Warning($"Seed {SeedToLoad} gives no sound layout on floor {FloorStage.Number}");
            FloorsUnfitForSeed.Add(FloorStage.Number);
        }
    }

    public void Cheat()
    {
        StoredSettings.SetInt(Keys.CurrentGems, CheatGems);
        UIManager.Instance.GemText.Text = $"{CheatGems}";
        UnlockedItemsDB.Instance.SaveUnlockedItems();
        UnlockedItemsDB.Instance.LoadUnlockedItes();
        StoredSettings.SetInt(Keys.GameStarted, 0);
        Scene.Reload();
    }

    protected override void OnCreate()
    {
        if (_testFloor is { } floor)
        {
            SetTestFloor(floor);
        }

        if (switches.ResetAchievements)
        {
            GemItemBuyManager.ResetUnlocked();
            UnlockedItemsDB.Instance.SaveUnlockedItems();
        }

        if (switches.IsOnboarding)
        {
            StoredSettings.SetInt(Keys.HasPlayed, 0);
        }

        if (switches.UnlockAllCharacters)
        {
            RunState.SetAll(1, Keys.ClassUnlocks.Take(UnlockableClasses));
        }
    }

    protected override void OnFrame()
    {
        if (switches.Cheat && Keyboard.WasPressed(CheatKey))
        {
            Cheat();
        }
    }
}
