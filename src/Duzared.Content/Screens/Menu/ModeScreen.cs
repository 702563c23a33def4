/*
 * Builds the screen on which a run's mode is chosen: three tiles in a centred row. AddTo has
 * AddTile make the tiles, then gives their widgets to GameModes, which handles the clicks, and to
 * ControllerGameModes. AddTile also puts a CompleteLockedParent on each tile, which holds the
 * emblem, texts and badge it is to dress. The tiles must come first, as GameModes takes the
 * Darkness tile's switch and emblem.
 */
using Mode = Duzared.Game.UI.CompleteLockedParent.Mode;

namespace Duzared.Content.Screens;

/// <summary>The choice between Normal and Hardcore, and the Darkness switch.</summary>
internal static class ModeScreen
{
    private const float TileWidth = 340f, TileHeight = 500f;
    private const float TextWidth = TileWidth - 48f;

    private static readonly Color Unlit = Color.Hex(0x8A8AA0);
    /// <summary>
    /// The sprites are made once, with the type, and Pictures yields the very instances that the
    /// tiles show.
    /// </summary>
    private static readonly Sprite Arms = MenuModels.Picture(MenuModels.Arms);
    private static readonly Sprite Skull = MenuModels.Picture(MenuModels.HornedSkull);
    private static readonly Sprite Lantern = MenuModels.Picture(() => MenuModels.Lantern(Paints.Iron, Paints.Frost));

    public static IEnumerable<Sprite> Pictures => [Arms, Skull, Lantern];

    public static SceneObject AddTo(SceneObject menu, MainMenuView view, CharacterChoice classes)
    {
        var screen = menu.AddScreen("Modes", MenuKit.ModeOrder, Plates.Backdrop);
        var page = screen.AddPage("modes_title");
        var back = page.AddBackButton(classes.GoBackNewGame);
        var row = page.AddBox(0f, TileHeight).At(Anchor.Center, 0f, 36f).AsRow(32f);

        var normal = AddTile(row, Mode.NORMAL, Arms, Inks.Gold).Button.WithKeys(PadButton.South, Key.Digit1);
        var hardcore = AddTile(row, Mode.HARDCORE, Skull, Inks.Health).Button.WithKeys(PadButton.West, Key.Digit2);
        // The whole tuple is kept here, since GameModes needs the switch and the emblem besides
        // the button.
        var darkness = AddTile(row, Mode.DARKNESS, Lantern, Inks.Experience);
        darkness.Button.WithKeys(PadButton.North, Key.Digit3);

        var modes = screen.Owner.Add(new GameModes
        {
            MainMenuView = view,
            NotUnlocked = MenuDialogs.LockedModes(menu),
            DarknessSwitch = darkness.Switch!,
            DarknessImage = darkness.Emblem,
            DarknesColorOff = Unlit,
        });
        // The handlers are instance methods of GameModes, so they can be attached only now that it
        // exists.
        normal.Clicked += modes.StartNormal;
        hardcore.Clicked += modes.StartHardcore;
        darkness.Button.Clicked += modes.FlipDarkness;
        screen.FirstFocus = normal;
        screen.Owner.Add(new ControllerGameModes
        {
            Normal = normal,
            Hardcore = hardcore,
            ToggleDarkness = darkness.Button,
            BackButton = back,
        });
        return screen.Owner;
    }

    private static (Button Button, Picture Emblem, SwitchToggle? Switch) AddTile(Widget row, Mode mode, Sprite picture, Color glow)
    {
        // Mode.DARKNESS gives "mode_darkness", which names the tile and its title text, and with
        // "_des" its description. Renaming a Mode member therefore changes the text keys.
        // Invariant lowering keeps them the same in every culture.
        var key = $"mode_{mode}".ToLowerInvariant();

        // The button reaches past the frame, which would otherwise cover its focus ring.
        var place = row.AddBox(TileWidth + 12f, TileHeight + 12f);
        place.Owner.Name = key;
        var tile = place.AddPanel(TileWidth, TileHeight);
        tile.AddBox(320f, 320f).At(Anchor.Top, 0f, -10f).AddRays(320f, glow.WithAlpha(0.22f));
        tile.AddPicture(Plates.Glow, 280f, 280f, glow.WithAlpha(0.3f)).At(Anchor.Top, 0f, 10f);
        var emblem = tile.AddIcon(picture, 220f).At(Anchor.Top, 0f, 36f);
        var title = tile.AddHeading(key, 36f).Sized(TextWidth, 46f).At(Anchor.Top, 0f, 268f);
        tile.AddRule(220f).At(Anchor.Top, 0f, 314f);
        var text = tile.AddText($"{key}_des", 19f).Sized(TextWidth, 100f).At(Anchor.Top, 0f, 332f).Aligned(Anchor.Top);
        // AddTo relies on this condition when it takes the Darkness tile's switch as not null.
        var toggle = mode == Mode.DARKNESS ? tile.AddSwitch().At(Anchor.Bottom, 0f, -24f) : null;
        // The whole tile is the button, so the switch inside it must not be a second stop for the
        // focus.
        toggle?.Toggle.Unfocusable();

        var badge = tile.AddPicture(Plates.Tag, 0f, 40f).At(Anchor.Top, 0f, -20f).AsRow(8f, 16f);
        // Initialisers run from top to bottom, so the badge's icon joins its row before the
        // heading does. Swapping the two lines would swap them on the badge.
        tile.Owner.Add(new CompleteLockedParent
        {
            CurrentMode = mode,
            MainGO = badge.Owner,
            MainImage = badge.AddIcon(null, 28f),
            CompleteSprite = Icons.Crown,
            LockedSprite = Icons.Padlock,
            AchievementLocaliser = badge.AddHeading(size: 20f),
            BGBox = tile,
            DifficultyImage = emblem,
            Title = title.TextField,
            SubTitle = text.TextField,
            TextColor = Inks.Parchment,
            TextColorOff = Inks.Faded,
            DarknessSwitch = toggle,
        });
        return (place.AsButton(), emblem, toggle);
    }
}
