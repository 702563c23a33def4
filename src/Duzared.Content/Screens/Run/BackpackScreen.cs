/*
 * Builds the backpack page and hands its widgets, templates and sounds to an InventoryUIManager,
 * which AddTo returns. The header and the portrait also store labels and bars in the HUD's
 * manager, and some of their figures mirror labels the HUD already has, so the HUD must be built
 * first. Buttons reach the managers through the Backpack and QuickSlot properties at the time of a
 * click, which lets the widgets be made before the manager joins the scene. Last come the HUD
 * button, the place for toasts and the controller wrapper.
 */
namespace Duzared.Content.Screens;

/// <summary>The backpack: the hero with what is worn, the grid of what is carried, and the chosen item.</summary>
public static partial class BackpackScreen
{
    private const float PanelHeight = 596f;
    /// <summary>
    /// Shared by the carried tiles and the worn slots. Four worn slots with three gaps take 4 * 94
    /// + 3 * 8 = 400, the height of the portrait's niche beside them.
    /// </summary>
    private const float TileSide = 94f;
    private const float TileGap = 8f;

    /// <summary>Beside the settings, so that the header's wider half, up to the back button, is left to the toasts.</summary>
    private const float PurseLeft = 260f;

    /// <summary>The room between the purse and the pointer that the tutorial swings beside the back button, less a margin.</summary>
    private const float ToastWidth = 380f;

    /// <summary>The purse's width, which the toasts take on the tutorial's floor.</summary>
    private const float ToastWidthBesideTutorial = 256f;

    /// <summary>
    /// The middle of the toasts' lowest edge, from the page's top middle in a window 720 high: halfway across that room, just
    /// above the panels. Toasts that pile up go early rather than rise over anything in the backpack.
    /// </summary>
    private static readonly Vector2 ToastPlace = new(110f, 90f);

    /// <summary>
    /// On the tutorial's floor its card takes the toasts' room, so they stand over the purse instead, which is empty there
    /// and which no lesson asks for, clear of the settings. The purse fades while one stands over it.
    /// </summary>
    private static readonly Vector2 ToastPlaceBesideTutorial = new(-222f, 90f);

    /// <summary>
    /// Serves the manager as both ItemIcon and ItemIconSlot, so a change to BuildTile shows in both
    /// uses.
    /// </summary>
    private static readonly Template Tile = new("Tile", BuildTile);

    private static readonly Template FreePlace = new("Free place", root => root.Add(new Picture { Sprite = Plates.Well }).Filling());

    private static readonly Template EnemyPin = new("Enemy pin", root => MapMarkers.Add(root, MapMarkers.Enemy));

    /// <summary>
    /// The trail is added to the root while the ExitBeacon's initialiser is evaluated, so the
    /// beacon already holds it when it is added itself.
    /// </summary>
    private static readonly Template Beacon = new("Exit beacon", root =>
    {
        root.Child(Fx.Projectile(FxPalette.Holy, 0.5f));
        root.Add(new ExitBeacon { TrailRenderer = root.Add(new Trail { Color = Inks.Gold, Width = 0.3f, Seconds = 2.5f, Glow = 1.5f }) });
    });

    /// <summary>
    /// Read afresh at each use rather than kept in a field, so a handler gets the manager that is
    /// current when it runs.
    /// </summary>
    private static InventoryUIManager Backpack => InventoryUIManager.Instance;

    private static QuickSlotManager QuickSlot => QuickSlotManager.Instance;

    /// <summary>
    /// Needs a HUD whose Manager and BackpackButton are set, along with the labels that are
    /// mirrored here. The screen and the manager become separate children of the parent, so the
    /// manager does not sit inside the menu it is given.
    /// </summary>
    public static InventoryUIManager AddTo(SceneObject parent, Hud hud)
    {
        var screen = parent.AddScreen("Backpack", SortOrders.RunPanels, Plates.Backdrop);
        var page = screen.AddBox(1228f, 684f);
        // The panels share the page's 1228 with equal gaps: the hero ends at 428, the grid runs
        // from 450 to 806, and the item starts at 1228 - 400 = 828. Widening one means moving its
        // neighbour.
        var heroPanel = page.AddPanel(428f, PanelHeight).At(Anchor.BottomLeft, 0f, -8f);
        var gridPanel = page.AddPanel(356f, PanelHeight).At(Anchor.BottomLeft, 450f, -8f);
        var itemPanel = page.AddPanel(400f, PanelHeight).At(Anchor.BottomRight, 0f, -8f);

        var (close, purse) = AddHeader(page, hud.Manager);
        AddPortrait(heroPanel, hud.Manager);
        var worn = heroPanel.AddBox(TileSide).At(Anchor.TopRight, -22f, 24f).AsColumn(TileGap);
        // Set lower than the panel's middle to leave room at the top for the title and the
        // capacity from AddCapacity.
        var view = gridPanel.AddBox(-28f, -84f).At(Anchor.Fill, 0f, 28f);
        var grid = view.AddScrolling();
        grid.Owner.Add(new GridLayout
        {
            Columns = PadScroll.Columns,
            CellSize = new(TileSide),
            Spacing = new(TileGap),
            Padding = new(4f),
            FitsContent = true,
        });
        // Made ahead of the manager, whose initialiser takes these buttons for several of its
        // properties and passes them to AddItemView.
        var actions = new ItemActions(itemPanel);

        // The initialiser also builds widgets, and C# evaluates it from top to bottom. The AddSlot
        // lines thus set the order in the worn column: helmet, armour, weapon, shield. Use fills
        // both equip properties, so one button serves gear and consumables.
        var manager = parent.Child("Backpack manager").Add(new InventoryUIManager
        {
            PlayerMenu = screen.Owner,
            InventoryMenu = grid.Transform,
            HelmetSlot = AddSlot(worn, Icons.Helmet),
            ArmorSlot = AddSlot(worn, Icons.Armour),
            WeaponSlot = AddSlot(worn, Icons.Sword),
            ShieldSlot = AddSlot(worn, Icons.Shield),
            ItemIcon = Tile,
            ItemIconSlot = Tile,
            EmptyCell = FreePlace,
            InventoryCapacity = AddCapacity(gridPanel),
            SelectedItemView = AddItemView(itemPanel, actions),
            RepairView = actions.RepairView,
            InventoryButton = hud.BackpackButton,
            CloseInventoryButton = close,
            EquipInventoryButton = actions.Use,
            EquipConsumableButton = actions.Use,
            QuickSlotButton = actions.ToQuickSlot,
            DropButton = actions.Drop,
            Tutorial_SelectWeaponButton = actions.Use.AddPointer(),
            Tutorial_DropButton = actions.Drop.AddPointer(),
            Tutorial_Inventory = close.AddPointer(),
            BeaconExit = Beacon,
            EnemyMapMarker = EnemyPin,
            OpenBackPackUISFX = Sfx.BackpackOpen,
            CloseBackPackUISFX = Sfx.BackpackClose,
            DropItemBackPackUISFX = Sfx.ItemDrop,
            ArmorUISFX = Sfx.EquipArmour,
            HelmetUISFX = Sfx.EquipHelmet,
            WeaponUISFX = Sfx.EquipWeapon,
            ShieldUISFX = Sfx.EquipShield,
            PotionUISFX = Sfx.Potion,
            DrinkUISFX = Sfx.Drink,
            EatUISFX = Sfx.Eat,
            RuneUISFX = Sfx.Rune,
            EnabledRepairKitListSFX = Sfx.RepairKit,
            UseRepairKit = Sfx.Repair,
        });
        // The HUD's button and the back button in the header both call this toggle, so opening and
        // closing share one path.
        hud.BackpackButton.Clicked += manager.TogglePlayerMenu;
        // IsTutorial is passed as a function, not as a result, so the question can be put after
        // the screen is built. The purse's fade goes along because the toasts stand over it in
        // that case.
        var besideTutorial = new ToastYield(IsTutorial, ToastPlaceBesideTutorial, ToastWidthBesideTutorial, purse);
        Notices.KeepToastsOff(hud.Manager.NotificationParent, screen.Owner, ToastPlace, ToastWidth, besideTutorial);
        // Discard receives the button that leaves the repair view, not the one that drops an item.
        // ScrollRect is fetched from view, so AddScrolling has to run before this.
        screen.Owner.Add(new ControllerInventoryWrapper
        {
            ScrollRect = view.Get<ScrollView>(),
            Discard = actions.StopRepair,
            RemoveFromQuickSlot = actions.FromQuickSlot,
            Settings = page.AddButton("settings", OpenSettings).At(Anchor.TopLeft, 0f, 8f).WithKeys(PadButton.Select, Key.O),
        });
        return manager;
    }

    private static void OpenSettings() => Scene.Require<SettingsMenu>().Menu.Active = true;

    /// <summary>
    /// The tutorial's floor is recognised by an OnboardingManager in the scene; no flag is kept
    /// here.
    /// </summary>
    private static bool IsTutorial() => Scene.Find<OnboardingManager>() is not null;

    /// <returns>The back button, and the purse's fade.</returns>
    private static (Button Close, FadeGroup Purse) AddHeader(Widget page, UIManager hud)
    {
        // The counters take 132 + 20 + 112 = 264, from 260 to 524 across the page. Toasts on the
        // tutorial's floor are 256 wide around 614 - 222 = 392, so they span 264 to 520, within
        // the purse. The usual toasts span 534 to 914, just right of it. Moving the purse means
        // moving both.
        var purse = page.AddBox(0f, 64f).At(Anchor.TopLeft, PurseLeft, 14f).AsRow(20f);
        hud.CoinTextInventory = purse.AddBox(132f, 38f).AddCounter(Icons.Coin);
        hud.GemTextInventory = purse.AddBox(112f, 38f).AddCounter(Icons.Gem);
        // The gem figure follows the HUD's own label; the coin label is just stored for the HUD's
        // manager.
        hud.GemTextInventory.Mirroring(hud.GemText);
        var close = page.AddButton("back", () => Backpack.TogglePlayerMenu()).At(Anchor.TopRight, 0f, 8f);
        // The button makes no click sound of its own; the manager it toggles is given sounds for
        // opening and closing.
        close.IsSilent = true;
        return (close.WithKeys(PadButton.East, Key.Escape, Key.Tab, Key.I), purse.Owner.Add(new FadeGroup()));
    }

    private static void AddPortrait(Widget panel, UIManager hud)
    {
        // The niche ends at 24 + 400 = 424, which leaves 20 above the health bar at 444. Its
        // pictures are added from back to front, the portrait last, over the glow and the dark
        // patch at its foot.
        var niche = panel.AddPicture(Plates.Well, 282f, 400f).At(Anchor.TopLeft, 22f, 24f);
        niche.AddPicture(Plates.Glow, 280f, 380f, Color.Hex(0xD08A40).WithAlpha(0.4f));
        niche.AddPicture(Plates.Glow, 200f, 56f, Color.Black).At(Anchor.Bottom, 0f, -36f);
        niche.AddPicture(Sprite.From(HeroPortrait.Texture), 280f, 392f);
        (hud.HealthBarImageInventory, hud.HealthFigureInventory) = AddVital(panel, "health", Icons.Heart, Inks.Health, top: 444f);
        (hud.StaminaBarImageInventory, hud.StaminaFigureInventory) = AddVital(panel, "stamina", Icons.Stamina, Inks.Stamina, top: 484f);
        var figures = panel.AddBox(384f, 38f).At(Anchor.Bottom, 0f, -28f).AsRow(16f);
        // These three copy labels of the HUD instead of being stored in its manager, so the HUD's
        // RankUI, ArmourText and FloorLevelText must exist by now.
        figures.AddBox(112f, 38f).AddCounter(Icons.Star).Mirroring(hud.RankUI);
        figures.AddBox(112f, 38f).AddCounter(Icons.Armour).Mirroring(hud.ArmourText);
        figures.AddBox(112f, 38f).AddCounter(Icons.Stairs).Mirroring(hud.FloorLevelText);
    }

    /// <summary>A bar that names what it measures at its left end and gives the figure at its right.</summary>
    private static (Picture Bar, Label Figure) AddVital(Widget panel, string key, Sprite icon, Color color, float top)
    {
        // The track's left edge is at 428 - 22 - 342 = 64, and the icon stands 41 further left, at
        // 23, about level with the niche above at 22.
        var track = panel.AddBox(342f, 26f).At(Anchor.TopRight, -22f, top);
        track.AddIcon(icon, 34f).At(Anchor.Left, -41f);
        var bar = track.AddBar(color);
        bar.AddText(key, 15f, FontFace.Bold).Coloured(Inks.Parchment).Outlined(1.5f).At(Anchor.Left, 10f).Sized(200f, 24f).Aligned(Anchor.Left);
        return (bar, Hud.AddFigure(bar, Anchor.Right));
    }

    private static WornSlot AddSlot(Widget column, Sprite icon)
    {
        var slot = column.AddPicture(Plates.Well, TileSide, TileSide);
        var empty = slot.AddIcon(Icons.Ghost(icon), 60f);
        // The box for the worn item is added after the ghost icon, so the item lies over it.
        // WornSlot gets both, the ghost as an object that can be switched off.
        return new WornSlot(slot.AddBox().Filling().Transform, empty.Owner);
    }

    private static Label AddCapacity(Widget panel)
    {
        panel.AddTitle("backpack", 26f).Aligned(Anchor.Left).At(Anchor.TopLeft, 28f, 14f).Sized(226f, 42f);
        return panel.AddLabel("", 19f).Coloured(Inks.Faded).At(Anchor.TopRight, -28f, 25f);
    }

    private static void BuildTile(SceneObject root)
    {
        // The plate has no sprite and the image gets null: the template is blank, and the ItemUI
        // holds references to both.
        var plate = root.Add(new Picture { Size = new Vector2(TileSide) });
        var image = plate.AddIcon(null, TileSide - 10f);
        var count = plate.AddPicture(Plates.Tag, 0f, 24f).At(Anchor.BottomRight, -4f, -4f).AsRow(0f, 8f);
        var wear = plate.AddPicture(Sprite.Solid, -8f, 19f, Color.Black.WithAlpha(0.55f)).At(Anchor.BottomEdge, 0f, -4f);
        var quick = plate.AddPicture(Plates.RoundButton, 32f, 32f).At(Anchor.TopLeft, 3f, 3f);
        quick.AddIcon(Icons.Star, 21f);
        // Comes after the parts it refers to. The frame is made inside this initialiser, after the
        // badges, and so lies above them; the same picture is given a selected and an unselected
        // sprite.
        var tile = root.Add(new ItemUI
        {
            BackPlate = plate,
            ItemImage = image,
            ItemSlotImage = plate.AddPicture(Plates.TileFrame).Filling(),
            SpriteSelected = Plates.SelectedTileFrame,
            SpriteDeSelected = Plates.TileFrame,
            Count = count.AddLabel("", 15f),
            CountImage = count.Owner,
            Deteriation = wear.AddLabel("", 14f),
            DeteriationImage = wear.Owner,
            IsInQuickSlotIcon = quick.Owner,
        });
        // The button needs the finished tile for its handler. Focus and click differ: focus
        // previews the tile through the manager, while a click calls the tile's own
        // OpenMenuButton.
        var button = plate.AsButton(tile.OpenMenuButton);
        button.IsSilent = true;
        button.Focused += () => Backpack.Preview(tile);
    }
}
