/*
 * Chooses between menu and floor from the stored keys. On enable, a set GameStarted goes straight
 * to a floor; otherwise the menu stays up until NewGame or Continue prepares the stored state,
 * calls SetupDungeon and swaps the canvases. HasPosition must be right before the floor is filled,
 * because it tells SaveManager whether to do so afresh or from its store.
 */
namespace Duzared.Game.State;

/// <summary>Decides at each scene load between the menu and a floor, and starts or continues a run.</summary>
public sealed class MainMenu : Manager<MainMenu>
{
    // The menu and the HUD each hand in their own objects while the scene is put together; a scene may do without either.
    public SceneObject MainMenuCanvas { get; set; } = null!;
    public SceneObject StartCamera { get; set; } = null!;
    public SceneObject ContinueButton { get; set; } = null!;
    public SceneObject AreYouSure { get; set; } = null!;
    public SceneObject EarlyAccessPanal { get; set; } = null!;
    public SceneObject BlackoutScreen { get; set; } = null!;
    public SceneObject PlayerUICanvas { get; set; } = null!;
    public SceneObject JoystickCanvas { get; set; } = null!;

    public static bool DoesThePlayerHaveASave() => DataFiles.Exists(PlayerInventory.FileName);

    public void NewGame()
    {
        // Must precede SetupDungeon: it stores the floor number and clears the seed and position
        // of the earlier run.
        RunState.BeginOn(TavikDevTools.Instance.SetCurrentFloor());
        LevelSetup.Instance.SetupDungeon();
        UIManager.Instance.NewGame();
        InitialiseCanvases();
        RunState.SetAll(1, Keys.HasSave, Keys.GameStarted);
        RunState.StoredPosition = Vector3.Zero;
        Scene.Require<LevelLoadingScreen>().CurrentLevel.Text = $"Level: {FloorStage.Number}";
        UIManager.Instance.RankUI.Text = $"{StoredSettings.GetInt(Keys.Rank)}";
    }

    public void Continue()
    {
        var floorWasLeft = StoredSettings.GetInt(Keys.IsInRewardMenu) != 0;
        // A set IsInRewardMenu means the floor was finished, so its seed and population must not
        // come back: ForgetFloor puts HasPosition to 0. In the other branch, 1 selects the stored
        // population.
        if (floorWasLeft || RunState.IsStoredNowhere)
        {
            RunState.ForgetFloor();
            StoredSettings.SetInt(Keys.IsInRewardMenu, 0);
        }
        else
        {
            StoredSettings.SetInt(Keys.HasPosition, 1);
        }

        RunState.SetAll(1, Keys.GameStarted, Keys.HasSave);
        LevelSetup.Instance.SetupDungeon();
        InitialiseCanvases();
    }

    public void InitialiseCanvases()
    {
        MainMenuCanvas?.Active = false;
        StartCamera?.Active = false;
        BlackoutScreen?.Active = true;
        PlayerUICanvas?.Active = true;
        JoystickCanvas?.Active = true;
    }

    public void CloseEarlyAccessPanal()
    {
        // Stored, so that OnEnable does not open the panel again.
        StoredSettings.SetInt(Keys.EarlyAccess, 1);
        EarlyAccessPanal?.Active = false;
    }

    protected override void OnEnable()
    {
        // Both keys are needed: after a win HasPlayed is 1 but HasSave is 0, so the button is
        // hidden.
        if (StoredSettings.GetInt(Keys.HasSave) == 0 || StoredSettings.GetInt(Keys.HasPlayed) == 0)
        {
            ContinueButton?.Active = false;
        }

        if (StoredSettings.GetFlag(Keys.GameStarted))
        {
            InitialiseCanvases();
            LevelSetup.Instance.SetupDungeon();
        }
        else if (StoredSettings.GetInt(Keys.EarlyAccess) == 0)
        {
            EarlyAccessPanal?.Active = true;
        }
    }
}
