namespace Duzared.Game.UI;

/// <summary>Leads from the menu's buttons to a run: through the gem store, the opening doors, the zoom and the fade.</summary>
public sealed class MainMenuView : Component
{
    private const float ZoomSeconds = 3f;
    private const float FadeFieldOfView = 20f;

    public static readonly AnimId Out = "Out";

    private bool _doorsOpened;
    private bool _isNewGame = true;

    /// <summary>The menu's perspective camera, which zooms through the doors.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The great doors, opened by the trigger "Out".</summary>
    public required Animator DoorOpener { get; init; }

    public required SoundSource DoorAudioSource { get; init; }

    /// <summary>The menu's buttons, hidden once a run starts.</summary>
    public required SceneObject ButtonMenu { get; init; }

    /// <summary>The menu's scenery, hidden while the gem store shows.</summary>
    public required SceneObject StartSceneHolder { get; init; }

    public float FieldofView { get; init; } = 60f;

    /// <summary>The cover over the whole window.</summary>
    public FadeCanvasInAndOut FadeCanvasInAndOut { get; set; } = null!;

    public SceneObject GemStore { get; set; } = null!;

    public SceneObject CharacterSelectScreen { get; set; } = null!;

    /// <summary>The mode screen. It must draw above the class screen, which may be open behind it.</summary>
    public SceneObject NewGameScreen { get; set; } = null!;

    /// <summary>The warning about unspent gems. Its confirming button calls <see cref="PressNewGameButton"/> with false.</summary>
    public SceneObject UnSpentGems { get; set; } = null!;

    /// <summary>True from the moment the doors begin to open; the start controls are deaf from then on.</summary>
    public bool IsStarting { get; private set; }

    public static bool HasStoredRun => StoredSettings.GetFlag(Keys.HasSave) && StoredSettings.GetFlag(Keys.HasPlayed);

    public static void RecoverGems()
    {
        StoredSettings.AddInt(Keys.CurrentGems, StoredSettings.GetInt(Keys.SpentGems));
        StoredSettings.SetInt(Keys.SpentGems, 0);
    }

    /// <summary>The Yes of the question whether to give up the stored run.</summary>
    public void OpenCharacterSelect()
    {
        if (IsStarting)
        {
            return;
        }

        var wantsTutorial = StoredSettings.GetFlag(Keys.IsTutorial);
        SaveAndReloadStatistics();
        MainMenu.Instance.MainMenuCanvas.Active = false;
        MainMenu.Instance.ContinueButton.Active = false;
        MainMenu.Instance.AreYouSure.Active = false;
        StoredSettings.SetInt(Keys.HasSave, 0);
        if (wantsTutorial)
        {
            PressNewGameButtonTutorial();
        }
        else
        {
            StoredSettings.SetInt(Keys.IsTutorial, 0);
            CharacterSelectScreen.Active = true;
            NewGameScreen.Active = true;
        }
    }

    /// <summary>The No of that question.</summary>
    public void CloseAreYouSureMenu()
    {
        if (!IsStarting)
        {
            StoredSettings.SetInt(Keys.IsTutorial, 0);
            MainMenu.Instance.AreYouSure.Active = false;
        }
    }

    /// <summary>Opens the gem store for a player who has played before, and starts the run when called again from there.</summary>
    /// <param name="gemCheck">Warns instead of starting while gems are unspent. The store's start button passes true.</param>
    public void PressNewGameButton(bool gemCheck)
    {
        if (IsStarting)
        {
            return;
        }

        ForgetLastRun();
        if (!GemStore.Active && StoredSettings.GetFlag(Keys.HasPlayed))
        {
            OpenGemStore();
        }
        else if (gemCheck && StoredSettings.GetInt(Keys.CurrentGems) > 0)
        {
            UnSpentGems.Active = true;
        }
        else
        {
            UnSpentGems.Active = false;
            StoredSettings.SetInt(Keys.FightClub, 0);
            StartNewRun();
        }
    }

    public void PressNewGameButtonTutorial()
    {
        if (!IsStarting)
        {
            ForgetLastRun();
            GameModes.SetHardcore(false);
            GameModes.SetDarkness(false);
            StartNewRun();
        }
    }

    public void PressContinuedGameButton()
    {
        if (!IsStarting)
        {
            PlayerBuffsAndCurses.Instance.IsHardcore |= StoredSettings.GetFlag(Keys.Hardcore);
            OpenDoors(isNewGame: false);
        }
    }

    /// <summary>The gem store's back button.</summary>
    public void BackButton()
    {
        MainMenu.Instance.MainMenuCanvas.Active = true;
        PlayerInventory.Instance.DeleteSave();
        ShowGemStore(false);
        Cue.Play(ObjectPooler.Instance.ButtonPress);
    }

    private static void SaveAndReloadStatistics()
    {
        SaveLoadAchievements.Instance.SaveAchievementStats();
        SaveLoadAchievements.Instance.LoadAchievementStats();
    }

    private static void ForgetLastRun()
    {
        AchievementManager.Instance.ResetOneRunStats();
        SaveAndReloadStatistics();
        RunState.ResetPlaceAndRank();
        var experience = ExperienceSystem.Instance;
        (experience.XP, experience.Rank, experience.RankIncreaseModifier) = (0, 1, 0);
    }

    private void ShowGemStore(bool shown)
    {
        GemStore.Active = shown;
        StartSceneHolder.Active = !shown;
    }

    private void OpenGemStore()
    {
        ShowGemStore(true);
        RecoverGems();
        var store = Scene.Require<GemItemBuyManager>();
        store.SpawnConsumablestFresh();
        Scene.Require<ControllerGemStore>().StartFirstItem();
        store.GemText.ShowStored(Keys.CurrentGems);
    }

    private void StartNewRun()
    {
        Cue.Play(ObjectPooler.Instance.NewGameSFX);
        ShowGemStore(false);
        RunState.SetAll(0, Keys.CurrentGems, Keys.SpentGems);
        DoorAudioSource.Play();
        OpenDoors(isNewGame: true);
    }

    private void OpenDoors(bool isNewGame)
    {
        (IsStarting, _doorsOpened, _isNewGame) = (true, true, isNewGame);
        ButtonMenu.Active = false;
        DoorOpener.SetTrigger(Out);
        if (MusicManager.Instance.CurrentMusicState != MusicManager.MusicState.Normal)
        {
            MusicManager.Instance.ChangeToNormalMusic();
        }

        Tween.Value(Owner, FieldofView, 0f, ZoomSeconds, Zoom).Eased(Ease.OutSine).Then(() => Enabled = false);
    }

    // The fade is started from the tween, which goes on even if this object was hidden with the rest of the menu.
    private void Zoom(float fieldOfView)
    {
        Camera.FieldOfView = fieldOfView;
        if (_doorsOpened && fieldOfView <= FadeFieldOfView)
        {
            _doorsOpened = false;
            FadeCanvasInAndOut.FadeOut(_isNewGame ? MainMenu.Instance.NewGame : MainMenu.Instance.Continue);
        }
    }
}
