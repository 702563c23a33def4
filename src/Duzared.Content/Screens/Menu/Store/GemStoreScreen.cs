/*
 * Builds the gem store, where items are picked by tab and tile and then bought or borrowed. AddTo
 * makes the ControllerGemStore first, because the arrow keys, the tabs and the store all refer to
 * it. GemItemBuyManager then gets the tile template, the grid to fill, the details panel and the
 * tabs. The tiles themselves are not made here: BuildTile only describes one. Clicks on the
 * details panel's buttons go to the store.
 */
namespace Duzared.Content.Screens;

/// <summary>The store before a run: five tabs of tiles on the left, the chosen item on the right.</summary>
internal static class GemStoreScreen
{
    /// <summary>
    /// Shared with PadScroll, so that the grid, the up and down keys and the pad agree on the
    /// length of a row.
    /// </summary>
    private const int Columns = PadScroll.Columns;
    private const float ShelfWidth = 700f, PanelTop = 104f, PanelHeight = 516f;
    /// <summary>
    /// Five tabs of 116, two shoulder keys of 40 and six gaps of 2 make 672, exactly the width of
    /// the well below. A sixth tab would need narrower ones.
    /// </summary>
    private const float TabWidth = 116f;

    /// <summary>The hint's width between the advert and the way in.</summary>
    private const float ToastWidth = 390f;

    /// <summary>
    /// Where the toasts stand while the store shows: on the hint, which fades while one stands over it, as the advert's
    /// button holds their corner.
    /// </summary>
    private static readonly Vector2 ToastPlace = new(-99f, 698f);

    /// <summary>
    /// Used for the grid's cells and for the tile's own picture, which have to match.
    /// </summary>
    private static readonly Vector2 TileSize = new(208f, 128f);

    private static readonly (string Key, Sprite Icon)[] Tabs =
    [
        ("tab_consumables", Icons.Potion),
        ("tab_helmets", Icons.Helmet),
        ("tab_armours", Icons.Armour),
        ("tab_weapons", Icons.Sword),
        ("tab_equipment", Icons.Shield),
    ];

    private static Template Tile { get; } = new("Gem tile", BuildTile);

    public static SceneObject AddTo(SceneObject menu, MainMenuView view, SceneObject toasts)
    {
        var screen = menu.AddScreen("Gem store", MenuKit.ScreenOrder, Plates.Backdrop);
        var page = screen.AddPage("gem_store_title");
        var shelf = page.AddPanel(ShelfWidth, PanelHeight).At(Anchor.TopLeft, MenuKit.Margin, PanelTop);
        var list = shelf.AddPicture(Plates.Well, ShelfWidth - 28f, 414f).At(Anchor.Bottom, 0f, -14f).AddBox().Filling(3f);
        // The ScrollView is fetched from list further down, so scrolling must be set up before the
        // cursor is made.
        var grid = list.AddScrolling();
        grid.Owner.Add(new GridLayout { Columns = Columns, CellSize = TileSize, Spacing = new(6f), Padding = new(6f), FitsContent = true });

        var start = page.AddButton("gem_store_start", () => view.PressNewGameButton(gemCheck: true), isMain: true)
            .Sized(GemItemPanel.Width, 56f);
        var cursor = screen.Owner.Add(new ControllerGemStore
        {
            StartButton = start.At(Anchor.BottomRight, -MenuKit.Margin, -22f).WithKeys(PadButton.South, Key.Enter).Unfocusable(),
            BackButton = page.AddBackButton(view.BackButton),
            ScrollRect = list.Get<ScrollView>(),
        });
        AddCursorKeys(page, cursor);
        // AddGemOffer runs as an argument here: it builds the hint and the advert's button, and
        // returns the fade that the toasts need.
        Notices.KeepToastsOff(toasts, screen.Owner, ToastPlace, ToastWidth, covered: AddGemOffer(page));

        var purse = page.AddBox(160f, 42f).At(Anchor.TopRight, -MenuKit.Margin, 25f);
        var details = GemItemPanel.AddTo(page.AddPanel(GemItemPanel.Width, PanelHeight).At(Anchor.TopRight, -MenuKit.Margin, PanelTop));
        var store = screen.Owner.Add(new GemItemBuyManager
        {
            GemIcon = Tile,
            Parent = grid.Transform,
            SelectedGemView = details,
            Tabs = AddTabs(shelf, cursor),
            GemText = purse.AddCounter(Icons.Gem),
            GemUI = purse.Owner.Add(new BounceUITween()),
            SelectedColor = Inks.Gold,
            UnSelectedColor = Inks.Faded,
            UnlockedColor = GemItemPanel.LockedTint,
            ControllerGemStore = cursor,
        });
        // The view keeps its buttons as scene objects, so the Button has to be looked up before a
        // click can be attached.
        var buy = details.BuyButton.Get<Button>();
        buy.Clicked += store.BuyItemButton;
        // The lambda asks the store each time it is called, so the look can follow a change of
        // selection or balance.
        buy.Owner.Add(new RefusalLook { Control = buy, IsRefused = () => !store.CanAffordSelected });
        details.RewardButton.Get<Button>().Clicked += store.WatchAdvertToUnlockItem;
        return screen.Owner;
    }

    /// <summary>
    /// Left and right move by one tile, up and down by a whole row, which is Columns tiles. No
    /// bounds are checked here, so Step receives the plain offset even at the ends of the list.
    /// </summary>
    private static void AddCursorKeys(Widget page, ControllerGemStore cursor)
    {
        page.AddHotkey(() => cursor.Step(-1), Key.Left, Key.A);
        page.AddHotkey(() => cursor.Step(1), Key.Right, Key.D);
        page.AddHotkey(() => cursor.Step(-Columns), Key.Up, Key.W);
        page.AddHotkey(() => cursor.Step(Columns), Key.Down, Key.S);
    }

    /// <returns>The fade of the hint, over which the toasts stand.</returns>
    private static FadeGroup AddGemOffer(Widget page)
    {
        // The hint is as wide as the toasts that will stand over it, so ToastWidth serves both.
        var hint = page.AddText("gem_store_hint", 18f).Outlined(1f).Sized(ToastWidth, 56f).At(Anchor.BottomLeft, 346f, -22f);
        // The offer exists before its button because ShowAd is the click handler. It joins the
        // button's owner two lines on.
        var offer = new GemReward();
        var button = page.AddButton("gem_store_advert", offer.ShowAd).Sized(300f, 48f).At(Anchor.BottomLeft, MenuKit.Margin, -26f);
        button.WithKeys(PadButton.North, Key.V).Unfocusable().Owner.Add(offer);
        button.Owner.Add(new ControllerGemReward { GemButton = button });
        button.Owner.Add(new ShakeButton { ButtonToShake = button.Transform });
        return hint.Owner.Add(new FadeGroup());
    }

    private static List<GemTab> AddTabs(Picture shelf, ControllerGemStore cursor)
    {
        var row = shelf.AddBox(0f, 70f).At(Anchor.Top, 0f, 12f).AsRow(2f);
        // TabIndex is read when the key is pressed, not now. From the first tab, index 0, this
        // asks for -1, and the key at the other end asks for one past the last, so OpenTab has to
        // cope with both.
        AddTabKey(row, () => cursor.OpenTab(cursor.TabIndex - 1), PadButton.LeftShoulder, Key.Q);
        var tabs = new List<GemTab>();
        // The place in Tabs is the index given to OpenTab and also the place in the returned list,
        // so the two stay in step.
        foreach (var (index, (key, icon)) in Tabs.Index())
        {
            var tab = row.AddBox(TabWidth, 70f);
            tab.Owner.Name = key;
            tab.AsButton(() => cursor.OpenTab(index)).Unfocusable();
            // The gold bar is a child of the glow, so the one object handed to GemTab carries
            // both.
            var underline = tab.AddPicture(Plates.Glow, tint: Inks.Gold.WithAlpha(0.25f)).Filling();
            underline.AddPicture(Plates.BarFill, TabWidth - 16f, 4f, Inks.Gold).At(Anchor.Bottom);
            tab.AddIcon(icon, 36f).At(Anchor.Top, 0f, 2f);
            var label = tab.AddHeading(key, 17f).Sized(TabWidth, 24f).At(Anchor.Bottom, 0f, -6f);
            tabs.Add(new GemTab(label.TextField, underline.Owner));
        }

        AddTabKey(row, () => cursor.OpenTab(cursor.TabIndex + 1), PadButton.RightShoulder, Key.E);
        return tabs;
    }

    private static void AddTabKey(Widget row, Action turn, PadButton shoulder, Key key)
    {
        var button = row.AddBox(40f, 40f).AsButton(turn).Unfocusable();
        (button.Keys, button.PadHint) = ([key], shoulder);
        button.AddKeyCap();
    }

    /// <summary>
    /// Describes a tile for the template. Picture and price start without an item's values, and
    /// GemItem holds the references through which they can be filled.
    /// </summary>
    private static void BuildTile(SceneObject root)
    {
        var tile = root.Add(new Picture { Sprite = Plates.Leather, Size = TileSize });
        tile.AddPicture(Plates.Glow, 150f, 124f, Inks.Parchment.WithAlpha(0.22f)).At(Anchor.Left, 0f);
        var picture = tile.AddIcon(null, 108f).At(Anchor.Left, 20f);
        var price = tile.AddPrice(Icons.Gem, 21f);
        price.Row().At(Anchor.BottomRight, -14f, -10f);
        var item = root.Add(new GemItem
        {
            ItemImage = picture,
            ItemSlotImage = tile.AddPicture(Plates.TileFrame).Filling(),
            SpriteSelected = Plates.SelectedTileFrame,
            SpriteDeSelected = Plates.TileFrame,
            GemPrice = price,
            GemLocked = tile.AddIcon(Icons.Padlock, 28f).At(Anchor.TopRight, -12f, 10f).Owner,
        });
        root.Add(new BounceUITween());
        var button = tile.AsButton(item.OpenGemMenuButton).Unfocusable();
        // The item brings its own press sound, so the button is made silent to keep the two from
        // sounding together.
        button.Clicked += item.PressButtonSFX;
        button.IsSilent = true;
    }
}
