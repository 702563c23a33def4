/*
 * Builds the settings panel under a child of the given root, with the options on the left and the
 * languages, links and sign-out on the right. AddTo returns the SettingsMenu, whose
 * ToggleSettingsMenu the close button and the title's entry call. SettingsMenu and SetLanguage
 * refer to each other, so SetLanguage is made first and gets its reference back once AddOptions
 * has returned. Rows come from AddRow and their controls from SettingControls.
 */
namespace Duzared.Content.Screens;

/// <summary>The settings panel, which opens over the title and over the backpack alike.</summary>
internal static class SettingsScreen
{
    private const float Padding = 40f, Top = 100f;
    /// <summary>
    /// Eight rows of 52 with gaps of 6 take 458, so from Top they end at 558 in a panel 600 high. A
    /// ninth would end at 616, past the edge.
    /// </summary>
    private const float OptionsWidth = 500f, OptionHeight = 52f;
    /// <summary>
    /// This comes to 236. With the name's offset of 14 it ends at 250, and the control's column
    /// begins at 260.
    /// </summary>
    private const float NameWidth = OptionsWidth - SettingControls.Width - 24f;
    private const float SideWidth = 480f;
    private const float Dimmest = 0.6f, Brightest = 1.6f;

    /// <summary>Each language by its own name, which is how someone lost in another will look for it.</summary>
    private static readonly string[] LanguageNames =
        ["English", "Français", "Español", "Italiano", "Deutsch", "Português", "Русский", "中文", "한국어", "日本語", "Polski", "Türkçe"];

    public static SettingsMenu AddTo(SceneObject root)
    {
        var owner = root.Child("Settings");
        var screen = owner.AddScreen("Settings panel", SortOrders.Settings, padMovesFocus: true);
        screen.Owner.Add(new ControllerSettingsMenu());
        var panel = screen.AddPanel(1100f, 600f);
        panel.AddHeading("settings", 38f).Sized(600f, 50f).At(Anchor.Top, 0f, 18f);
        panel.AddRule(400f).At(Anchor.Top, 0f, 68f);

        var language = owner.Add(new SetLanguage());
        var settings = AddOptions(owner, screen, panel.AddBox(OptionsWidth).At(Anchor.TopLeft, Padding, Top).AsColumn(6f), language);
        // Closes the circle: settings already holds language, and until this line language has no
        // way back to settings.
        language.SettingsMenuScript = settings;
        owner.Add(new ControllerSettingsMenuInit { SettingsMenu = settings });

        var side = panel.AddBox(SideWidth).At(Anchor.TopRight, -Padding, Top).AsColumn(12f);
        AddLanguages(side, language);
        side.AddRule(SideWidth - 80f);
        AddLinks(side, settings);
        AddSignOut(side);
        panel.AddCloseButton(settings.ToggleSettingsMenu);
        return settings;
    }

    private static SettingsMenu AddOptions(SceneObject owner, ModalPanel screen, Widget list, SetLanguage language)
    {
        // The dialog speaks of a font by its title key, yet SettingsMenu receives it through its
        // NoInternet members.
        var noFont = new Dialog(owner, "font_title", "", Icons.Scroll);
        noFont.AddOnlyAnswer("menu_close", noFont.Close);
        // Each AddSwitch and AddRow call here appends a row as the initialiser runs, so the order
        // of these lines is the order on the panel. Brightness is added afterwards and comes last.
        var settings = owner.Add(new SettingsMenu
        {
            Menu = screen.Owner,
            MusicSwitch = AddSwitch(list, "setting_music"),
            SFXSwitch = AddSwitch(list, "setting_sounds"),
            VibrateSwitch = AddSwitch(list, "setting_vibration"),
            AttackSwitch = AddSwitch(list, "setting_attack_button"),
            FPSSwitch = AddSwitch(list, "setting_frame_rate", isFrameRate: true),
            QualityTextIndex = AddRow(list, "setting_quality").AddChooser(out var lowerQuality, out var higherQuality),
            JoystickTextIndex = AddRow(list, "setting_joystick").AddChooser(out var previousForm, out var nextForm),
            SetLanguage = language,
            NoInternet = noFont.Owner,
            NoInternetText = noFont.Text.TextField,
            AreYouSure = MenuDialogs.ResetProgress(owner),
        });
        // The out buttons are wired here because their handlers belong to the object that the
        // initialiser was still building.
        lowerQuality.Clicked += settings.ToggleQualityLeft;
        higherQuality.Clicked += settings.ToggleQualityRight;
        previousForm.Clicked += settings.ToggleJoyStickLeft;
        nextForm.Clicked += settings.ToggleJoyStickRight;
        // Brightness has its own component on the owner and is not passed to SettingsMenu. The
        // slider starts at 1, between 0.6 and 1.6.
        owner.Add(new ChangeBrightness { MainSlider = AddRow(list, "setting_brightness").AddSlider(Dimmest, Brightest, value: 1f) });
        screen.FirstFocus = settings.MusicSwitch.Toggle;
        return settings;
    }

    private static Picture AddRow(Widget list, string key)
    {
        var row = list.AddPicture(Sprite.Solid, OptionsWidth, OptionHeight, Color.Black.WithAlpha(0.22f));
        row.Owner.Name = key;
        row.AddText(key, 19f).Sized(NameWidth, OptionHeight - 4f).At(Anchor.Left, 14f).Aligned(Anchor.Left);
        return row;
    }

    /// <summary>
    /// A switch is 124 wide, so 58 from the right centres it in the 240 that a chooser fills.
    /// </summary>
    private static SwitchToggle AddSwitch(Widget list, string key, bool isFrameRate = false) =>
        AddRow(list, key).AddSwitch(isFrameRate).At(Anchor.Right, -58f);

    private static Widget AddGrid(Widget side, int columns, float height)
    {
        const float Gap = 10f;
        var grid = side.AddBox(SideWidth);
        // The gaps come off before the division: three columns give (480 - 20) / 3, about 153.3,
        // and two give (480 - 10) / 2 = 235.
        var cell = new Vector2((SideWidth - (Gap * (columns - 1))) / columns, height);
        grid.Owner.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(Gap), FitsContent = true });
        return grid;
    }

    private static void AddLanguages(Widget side, SetLanguage language)
    {
        side.AddHeading("setting_language", 24f).Sized(SideWidth, 46f);
        var grid = AddGrid(side, columns: 3, height: 44f);
        // The position in LanguageNames is cast to LocalisationSystem.Language below, so the names
        // must stand in the order of that enum's values. The loop variable is new on each pass, so
        // each button keeps its own index.
        foreach (var (index, name) in LanguageNames.Index())
        {
            var button = grid.AddPicture(Plates.Button).Filling().AsButton(() => language.ChangeLanguage(index));
            button.Owner.Name = name;
            // The mark goes in before the label and starts hidden. LanguageChoice gets it together
            // with the language it stands for.
            var mark = button.AddPicture(Plates.MainButton).Filling().Hidden();
            button.AddLabel(name, 19f).Outlined(1f).Filling(4f);
            button.Owner.Add(new LanguageChoice { Language = (LocalisationSystem.Language)index, Mark = mark.Owner });
        }
    }

    private static void AddLinks(Widget side, SettingsMenu settings)
    {
        var grid = AddGrid(side, columns: 2, height: 48f);
        var support = grid.Owner.Add(new SendEmail());
        // The address is read as the screen is built, so GameConfig.Current must be ready by then.
        var privacy = grid.Owner.Add(new OpenURL { URL = GameConfig.Current.PrivacyAddress });
        grid.AddButton("menu_support", support.SendEmailSupport).Filling();
        grid.AddButton("menu_privacy", privacy.OpenURLNow).Filling();
        // The title screen gives this button a size of its own, which Filling replaces so that it
        // fits the cell.
        TitleScreen.AddCommunityButton(grid).Filling();
        grid.AddButton("setting_reset", settings.ToggleResetGameDataPrompt).Filling().Caption().Coloured(Inks.Warning);
    }

    private static void AddSignOut(Widget side)
    {
        var button = side.AddButton("sign_out").Sized(SideWidth, 44f);
        var control = button.Owner.Add(new PlayServicesWrapper
        {
            Localiser = button.Caption().Sized(-104f, -6f),
            SignOutImage = button.AddIcon(Icons.Scroll, 28f).At(Anchor.Left, 16f),
            SignOutSprite = Icons.Moon,
        });
        // The handler belongs to a component that lives on the button itself, so the button has to
        // be made without one.
        button.Clicked += control.SignOut;
    }
}
