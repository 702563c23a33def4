/*
 * Builds the death and victory screens on a shared column of emblem, title band and text, to which
 * each adds what is its own. The death screen adds two figures, two advert offers and the way to
 * the menu, then passes the buttons to the components that manage them. AddDeath returns the
 * screen's object for its caller to use, while AddVictory leaves a VictoryPanel on its screen and
 * returns nothing.
 */
namespace Duzared.Content.Screens;

/// <summary>The two ways a run ends: the death screen and the victory screen.</summary>
public static class RunEndScreens
{
    private const float ButtonWidth = 440f;

    /// <summary>Long enough to see the hero fall, and to stop hammering the attack.</summary>
    private const float DeathPause = 0.9f;

    public static SceneObject AddDeath(SceneObject parent, UIManager hud)
    {
        var screen = parent.AddScreen("Death", SortOrders.RunPanels).FadingIn(0.8f, DeathPause);
        screen.AddPicture(Plates.Vignette, tint: Color.Hex(0x4A0606)).Filling();
        var page = AddEpitaph(screen, Icons.Skull, Inks.Health, "death_title", "death_text");
        var figures = page.AddBox(0f, 64f).AsRow(16f);
        var floor = AddFigure(figures, Icons.Stairs, "death_floor");
        // Sits on the label's own object and writes to that label, whereas the gems below mirror
        // the HUD's text and so need no count of their own.
        floor.Owner.Add(new ChangeCurrentFloorText { Text = floor });
        AddFigure(figures, Icons.Gem, "death_gems").Mirroring(hud.GemText);

        // Both components must exist before the buttons, which take their methods as click
        // actions.
        var ads = screen.Owner.Add(new RewardAds());
        var leave = screen.Owner.Add(new LoadScene { SkipRewardSFX = Sfx.PageTurn, IsDead = true });
        var plusFive = AddOffer(page, "death_plus_five", ads.RewardGemFive, PadButton.West);
        var doubled = AddOffer(page, "death_double", ads.RewardGemDouble, PadButton.East);
        var menu = page.AddButton("main_menu", leave.LoadSceneByIndex, isMain: true).Sized(ButtonWidth, 52f);
        screen.Owner.Add(new DeathScreenManager { PlusFiveGems = plusFive.Owner, DoubleGems = doubled.Owner });
        screen.Owner.Add(new ControllerDeathScreen
        {
            PlusFive = plusFive,
            DoubleGem = doubled,
            MainMenu = menu.WithKeys(PadButton.South, Key.Enter, Key.Escape),
        });
        return screen.Owner;
    }

    public static void AddVictory(SceneObject parent)
    {
        var screen = parent.AddScreen("Victory", SortOrders.RunPanels, Plates.Backdrop).FadingIn(1f);
        screen.Owner.Add(new VictoryPanel());
        var page = AddEpitaph(screen, Icons.Crown, Inks.Gold, "victory_title", "victory_text");
        // An empty spacer: with the column's gap of 18 on either side, the button stands 42 units
        // below the text instead of 18.
        page.AddBox(0f, 6f);
        var menu = page.AddButton("main_menu", GameCompleteZone.ReloadGame, isMain: true).Sized(ButtonWidth, 52f);
        menu.WithPad(PadButton.South, Key.Enter, Key.Escape);
    }

    /// <returns>The column, for what follows the words.</returns>
    private static Widget AddEpitaph(ModalPanel screen, Sprite icon, Color color, string titleKey, string textKey)
    {
        var page = screen.AddBox(1200f).AsColumn(18f);
        var emblem = page.AddBox(150f, 150f);
        emblem.AddRays(440f, color.WithAlpha(0.5f));
        emblem.AddIcon(icon, 150f);
        page.AddPicture(Plates.Band, 1200f, 96f).AddHeading(titleKey, 58f).Coloured(color).Sized(900f, 88f);

        // No wider than the buttons: a run often ends with a stack of trophies down the left side.
        page.AddText(textKey, 20f).Sized(ButtonWidth, 0f);
        return page;
    }

    private static Label AddFigure(Widget row, Sprite icon, string key)
    {
        // Of the tag's 212 units the icon takes 12 to 52 and the caption 60 to 158, which leaves
        // 40 for the number before its margin of 14; a longer one runs into the caption.
        var plate = row.AddPicture(Plates.Tag, 212f, 64f);
        plate.AddIcon(icon, 40f).At(Anchor.Left, 12f);
        plate.AddText(key, 15f).Coloured(Inks.Faded).Aligned(Anchor.Left).At(Anchor.Left, 60f).Sized(98f, 56f);
        return plate.AddLabel("", 28f).At(Anchor.Right, -14f);
    }

    private static Button AddOffer(Widget page, string key, Action take, PadButton pad)
    {
        var offer = page.AddButton(key, take).Sized(ButtonWidth, 52f).WithKeys(pad, Key.Digit1);
        // Leaves the caption 332 of the button's 440 units, to keep it off the advert icon, which
        // with its margin takes 44 at the right.
        offer.Caption().At(Anchor.Fill).Sized(-108f, -6f);
        offer.AddIcon(Icons.Advert, 30f).At(Anchor.Right, -14f);
        return offer;
    }
}
