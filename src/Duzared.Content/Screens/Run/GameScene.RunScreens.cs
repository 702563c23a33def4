namespace Duzared.Content;

// Everything that is seen during a run, and its introductions to the rules.
public sealed partial class GameScene
{
    private void AddRunScreens()
    {
        var screens = _root.Child("Run screens");
        var hud = new Hud(screens);
        var backpack = BackpackScreen.AddTo(screens, hud);
        var map = MapScreen.AddTo(screens, MapPicture, hud, backpack);
        StoreScreen.AddTo(screens, hud.Manager);
        var endOfFloor = EndOfFloorScreen.AddTo(screens, hud.Manager.NotificationParent);
        RewardScreens.AddTo(screens, endOfFloor);
        PaperScreens.AddLore(screens);
        PaperScreens.AddAdvert(screens);
        RunEndScreens.AddVictory(screens);
        Notices.AddRankBanner(screens, _root.FindInChildren<ExperienceSystem>()!);
        if (Scene.IsFromTheBeginning)
        {
            CardScreen.AddTo(_root.Child("Cards"));
        }

        _mainMenu.PlayerUICanvas = hud.Controls.Owner;
        _mainMenu.JoystickCanvas = _levelSetup.JoystickCanvas = hud.JoystickCanvas;
        _mainMenu.BlackoutScreen = _levelSetup.DungeonCanvas = LoadingScreen.AddTo(screens);
        _levelSetup.FadeCanvasInAndOut = LoadingScreen.AddCovers(screens);
        _levelSetup.DeathPanel = RunEndScreens.AddDeath(screens, hud.Manager);
        _abyss.AreYouSurePanal = AddAbyssQuestion(screens);
        hud.Manager.SignInWarning = AddSignInWarning(screens);

        // The toasts would cover the cards and the rewards on offer, and from behind the loading screen they last into the cards.
        // An achievement's card is too tall for the room that the backpack leaves the toasts, would lie over the map's corner
        // (opening the map earns one), and would stand over a boss's name as he is announced (meeting him earns one). In the
        // corner it would lie over the lower edge of every other screen too, the menu's, the stores' and the run's end, so it
        // waits for play while any of them is open, and for the floor (the way down passes from screen to screen).
        var loading = _levelSetup.DungeonCanvas;
        hud.Manager.HoldsAchievements = () => Ui.TopPanel is not null
            || !_levelSetup.IsFloorReady
            || endOfFloor.Owner.Active
            || loading.Active
            || InventoryUIManager.Current?.PlayerMenu.Active == true
            || map.Active
            || RewardVisualManager.Current?.MainPanal.Active == true
            || PassiveUpgrades.Current?.Panel.Active == true
            || BossTitle.Live.Length > 0;
        screens.Add(new PicturesAhead { Sprites = RunPictures });
    }

    /// <summary>What the backpack holds, then the prizes of the end of a floor.</summary>
    private static IEnumerable<Sprite> RunPictures() =>
        [.. PlayerInventory.Instance.Inventory.Select(entry => InventorySpritesDB.Instance.ReturnItemSprite(entry.Value)), .. RewardScreens.Prizes];

    private static SceneObject AddSignInWarning(SceneObject screens)
    {
        var warning = new Dialog(screens, "sign_in_title", "sign_in_warning", Icons.Scroll);
        warning.Confirm("continue", warning.Close).Keys = [Key.Enter, Key.Escape];
        return warning.Owner;
    }

    private SceneObject AddAbyssQuestion(SceneObject screens)
    {
        var question = new Dialog(screens, "abyss_title", "abyss_question", Icons.Stairs);
        question.Confirm("abyss_yes", _abyss.Yes);
        question.Cancel("abyss_no", _abyss.No);
        return question.Owner;
    }
}
