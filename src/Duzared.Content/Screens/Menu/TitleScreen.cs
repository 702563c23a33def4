/*
 * Fills the main menu with the game's name, a column of entries and the community button. Fill
 * expects view.ButtonMenu to exist with a Widget on it. It adds ContinueGame, NewGame and
 * TutorialButton to the menu's owner, and uses them both as click handlers for the entries and as
 * references for ControllerMainMenuWrapper. Whether a run is stored is read while building and
 * decides the look of New Game and the first focus.
 */
namespace Duzared.Content.Screens;

/// <summary>The game's name and the menu's buttons, over the great doors.</summary>
internal static class TitleScreen
{
    private const float ButtonWidth = 264f;
    private const float MainHeight = 56f;
    private const float MinorHeight = 42f;

    /// <summary>Fills the view's button menu, and returns the Continue button.</summary>
    public static SceneObject Fill(MainMenuView view, SettingsMenu settings, LegacyPointsManagerWrapper upgrades, SceneObject trophies)
    {
        var menu = view.ButtonMenu.Get<Widget>();
        menu.AddPicture(TitleArt.Shade).At(Anchor.LeftEdge).Sized(560f, 0f);
        AddName(menu);
        menu.AddLegacyBalance();
        AddCommunityButton(menu).At(Anchor.BottomRight, -MenuKit.Margin, -MenuKit.Margin);

        // These come before the list, since the entries take their methods as handlers.
        var continueGame = menu.Owner.Add(new ContinueGame { MainMenuView = view });
        var newGame = menu.Owner.Add(new NewGame { MainMenuView = view });
        var tutorial = menu.Owner.Add(new TutorialButton { MainMenuView = view });

        var list = menu.AddBox(ButtonWidth).At(Anchor.BottomLeft, MenuKit.Margin, -MenuKit.Margin).AsColumn(9f);
        // Entries stand in the order of these calls. Continue has the main look in either case;
        // New Game has it only when no run is stored, and then takes the first focus too.
        var resume = list.AddEntry("continue", continueGame.ContinuedGameButton, PadButton.West, isMain: true);
        var start = list.AddEntry("menu_new_game", newGame.StartNewGame, PadButton.South, isMain: !MainMenuView.HasStoredRun);
        var teach = list.AddEntry("tutorial", tutorial.StartTutorial, PadButton.North);
        var upgrade = list.AddEntry("menu_upgrades", upgrades.OpenPanel, PadButton.DpadRight);
        var trophy = list.AddEntry("menu_trophies", () => trophies.Active = true, PadButton.DpadLeft);
        list.AddEntry("settings", settings.ToggleSettingsMenu, PadButton.East);
        // Only raises a flag on the host; nothing is shut down here.
        var quit = list.AddEntry("menu_quit", () => Host.Current.QuitRequested = true, PadButton.Select);
        // Read once, as the menu is built: the tutorial glows for a player whose HasPlayed flag is
        // not set.
        if (!StoredSettings.GetFlag(Keys.HasPlayed))
        {
            Highlight(teach);
        }

        // New Game is the fallback in both cases, for when Continue cannot take the focus.
        menu.Owner.Add(new ModalPanel { FirstFocus = MainMenuView.HasStoredRun ? resume : start, FallbackFocus = start });
        menu.Owner.Add(new ControllerMainMenuWrapper
        {
            ContinueGame = continueGame,
            NewGame = newGame,
            TutorialButton = tutorial,
            UpgradeMenu = upgrade,
            TrophyMenu = trophy,
            QuitButton = quit,
            SettingsGO = settings.Menu,
        });
        return resume.Owner;
    }

    /// <summary>
    /// Also used by the settings panel, hence the plain Component as parent. The link is made
    /// before the button, which needs its method, and is then added to the button's owner. A click
    /// both opens the address and calls the achievement wrapper.
    /// </summary>
    public static Button AddCommunityButton(Component parent)
    {
        var link = new OpenURL { URL = GameConfig.Current.CommunityAddress };
        var button = parent.AddButton("menu_community", link.OpenURLNow).Sized(180f, 42f);
        button.Owner.Add(link);
        button.Clicked += DiscordAchievementWrapper.OpenDiscordAchievement;
        return button;
    }

    private static void AddName(Widget menu)
    {
        menu.AddPicture(Plates.Glow, 1100f, 280f, Color.Black.WithAlpha(0.75f)).At(Anchor.Top, 0f, -80f);
        // Sized from the sprite itself, so a new picture of the name needs no change here.
        menu.AddPicture(TitleArt.Name, TitleArt.Name.Size.X, TitleArt.Name.Size.Y).At(Anchor.Top, 0f, -4f);
        var band = menu.AddPicture(Plates.Glow, 760f, 90f, Color.Black.WithAlpha(0.8f)).At(Anchor.Bottom, 0f, 14f);
        band.AddText("menu_tagline", 20f, FontFace.Heading).Outlined(1.5f).Sized(620f, 30f);
    }

    private static Button AddEntry(this Widget list, string key, Action clicked, PadButton padHint, bool isMain = false)
    {
        // A main entry is 56 high with letters of 26, the others 42 with 20. Only a pad button is
        // bound here, no key.
        var button = list.AddButton(key, clicked, isMain).Sized(ButtonWidth, isMain ? MainHeight : MinorHeight).WithKeys(padHint);
        button.Caption().At(Anchor.Fill).Sized(-76f, -6f).TextField.FontSize = isMain ? 26f : 20f;
        return button;
    }

    private static void Highlight(Button button)
    {
        // The glow reaches 8 past the button on each side. The fade sits on the glow alone, so the
        // button's own looks do not fade with it.
        var glow = button.AddPicture(Plates.Glow, tint: Inks.Gold.WithAlpha(0.22f)).Filling(-8f);
        button.Owner.Add(new TutorialButtonHighlight { MainWindow = glow.Owner.Add(new FadeGroup()) });
    }
}
