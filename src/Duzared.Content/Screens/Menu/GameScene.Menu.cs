namespace Duzared.Content;

// Everything before a run.
public sealed partial class GameScene
{
    private void AddMenu()
    {
        var settings = SettingsScreen.AddTo(_root);

        // A load within a run goes straight to the floor, so it is spared building screens that it cannot show.
        if (StoredSettings.GetFlag(Keys.GameStarted))
        {
            return;
        }

        var menu = _root.Child("Menu");
        var toasts = _root.FindInChildren<ToastColumn>()!.Owner;
        var title = menu.AddCanvas("Title", MenuKit.TitleOrder);
        var view = AddMenuView(menu, title.AddBox().Filling());

        var classes = ClassScreen.AddTo(menu);
        view.CharacterSelectScreen = classes.Owner;
        view.NewGameScreen = ModeScreen.AddTo(menu, view, classes);
        view.GemStore = GemStoreScreen.AddTo(menu, view, toasts);
        classes.Owner.FindInChildren<ControllerCharacterChoice>(includeInactive: true)!.ModeGO = view.NewGameScreen;
        view.GemStore.Get<ControllerGemStore>().CharacterChoiceGO = classes.Owner;
        view.UnSpentGems = MenuDialogs.UnspentGems(menu, view);

        _mainMenu.MainMenuCanvas = title.Owner;
        _mainMenu.ContinueButton = TitleScreen.Fill(view, settings, UpgradeScreen.AddTo(menu, toasts), TrophyScreen.AddTo(menu));
        _mainMenu.AreYouSure = MenuDialogs.AbandonRun(menu, view);
        _mainMenu.EarlyAccessPanal = WelcomeNotice.AddTo(menu, _mainMenu.CloseEarlyAccessPanal);
        menu.Add(new PicturesAhead { Sprites = MenuPictures });
    }

    /// <summary>
    /// The modes, which a new game opens on, the heroes from the one chosen last outwards, and the upgrades and the
    /// trophies, each one press from the title; then the heroes' kits and the gem store's goods.
    /// </summary>
    private static IEnumerable<Sprite> MenuPictures()
    {
        var chosen = (int)(CharacterClass.Marked ?? CharacterClass.All[0]).Type;
        var heroes = CharacterClass.All.OrderBy(hero => Math.Abs((int)hero.Type - chosen)).ToList();
        var items = AllItems.Instance;
        return
        [
            .. ModeScreen.Pictures,
            .. heroes.Select(ClassLooks.PortraitOf),
            .. UpgradeScreen.Pictures,
            .. TrophyScreen.Pictures,
            .. heroes.SelectMany(hero => hero.Kit).Select(entry => items.Find(entry.Id)!.Sprite),
            .. items.Entries.Where(entry => entry.CanBeBoughtWithGems).Select(entry => entry.Sprite),
        ];
    }

    private MainMenuView AddMenuView(SceneObject menu, Widget buttons)
    {
        var set = _mainMenu.StartCamera = menu.Child("Set");
        var holder = set.Child("Scenery");
        var scenery = MenuScenery.Build(holder);
        var cover = menu.AddCanvas("Cover", MenuKit.ModeOrder).AddCover();
        return menu.Add(new MainMenuView
        {
            FadeCanvasInAndOut = cover,
            Camera = scenery.Camera,
            DoorOpener = scenery.Doors,
            DoorAudioSource = menu.Add(new SoundSource { Clip = Sfx.GreatDoor }),
            ButtonMenu = buttons.Owner,
            StartSceneHolder = holder,
        });
    }
}
