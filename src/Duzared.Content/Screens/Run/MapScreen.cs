/*
 * Builds the map panel: the floor's picture over a painted ground on the left, and the hero's
 * meters, a legend and a back button on the right. The texture comes from the caller, and the
 * meters' labels and bars go to a PlayerInfoPanel, which also opens and closes the screen. AddTo
 * ties that component to the HUD's map button and to the back button, and leaves both with the
 * backpack's manager. The hud and the backpack must therefore exist before it is called.
 */
namespace Duzared.Content.Screens;

/// <summary>The map of the floor, with the hero's figures and a legend beside it.</summary>
public static class MapScreen
{
    private const float SideWidth = 320f;

    /// <summary>
    /// Text keys and their pins, listed on the screen in this order; the discs and the diamond are
    /// centred on (32, 32).
    /// </summary>
    private static readonly (string Key, Sprite Pin)[] Legend =
    [
        ("map_you", IconLayer.Stack(Pigment.Paper.Shape("M32 8l20 48-20-12-20 12z"))),
        ("map_exit", IconLayer.Stack(Pigment.Of(Color.Hex(0x4FD08A)).Disc(32f, 32f, 24f), Pigment.Soot.Disc(32f, 32f, 11f))),
        ("trader", IconLayer.Stack(Pigment.Gold.Shape("M32 6l26 26-26 26L6 32z"))),
        ("map_enemy", IconLayer.Stack(Pigment.Red.Disc(32f, 32f, 18f))),
    ];

    private static readonly Sprite Slate = Plates.Grained(0xFF27343A, 0xFF0E1316);

    // A surveyor's lines, turned like the floor, and range rings round the hero.
    private static readonly Sprite Graticule = Sprite.Paint(600f, 600f, canvas =>
    {
        // Starting 600 to the left lets the diagonals fill the whole square: the line from -300
        // enters at the left edge halfway down.
        for (var start = -600; start <= 600; start += 60)
        {
            // Invariant formatting keeps the minus sign of a negative start readable as path data
            // in every culture.
            canvas.Draw(FormattableString.Invariant($"M{start} 0l600 600M{start} 600l600-600"), Brushes.Stroke(0x14E9C67C, 1f));
        }

        // Gives rings of 96, 192 and 288; the next, 384, would leave the 600 wide picture, whose
        // centre is at 300.
        for (var radius = 96f; radius < 300f; radius += 96f)
        {
            canvas.DrawDisc(300f, 300f, radius, Brushes.Stroke(0x26E9C67C, 1.2f));
        }
    });

    /// <returns>The map's panel.</returns>
    public static SceneObject AddTo(SceneObject parent, Texture picture, Hud hud, InventoryUIManager backpack)
    {
        var screen = parent.AddScreen("Map", SortOrders.RunPanels);
        var panel = screen.AddPanel(1000f, 648f);
        var map = panel.AddPicture(Plates.Well, 604f, 604f).At(Anchor.Left, 22f);
        // Ground, lines and map are stacked in this order, each inset by 4 so that the well's rim
        // stays visible.
        map.AddPicture(Slate).Filling(4f);
        map.AddPicture(Graticule).Filling(4f);
        map.AddPicture(Sprite.From(picture)).Filling(4f);

        // The map spans 22 to 626 of the panel's 1000 units and this column 652 to 972, which
        // leaves 26 between them.
        var side = panel.AddBox(SideWidth, 604f).At(Anchor.Right, -28f).AsColumn(10f);
        var title = side.AddBox(SideWidth, 48f).AsRow(10f);
        title.AddHeading("level", 32f);
        var floor = title.AddLabel("", 32f, FontFace.Heading).Coloured(Inks.Brass).Outlined(1.5f);
        floor.Owner.Add(new ChangeCurrentFloorText { Text = floor, IsAlive = true });
        side.AddRule(SideWidth);
        var health = AddMeter(side, "health", Icons.Heart, Inks.Health);
        var stamina = AddMeter(side, "stamina", Icons.Stamina, Inks.Stamina);
        var hunger = AddMeter(side, "hunger", Icons.Meat, Inks.Hunger);
        var rank = AddMeter(side, "rank", Icons.Star, Inks.Experience);
        AddLegend(side);

        // Put on an object of its own, not on the screen it opens and closes, so it is not
        // switched off along with it.
        var info = parent.Child("Map manager").Add(new PlayerInfoPanel
        {
            InfoPanel = screen.Owner,
            PlayerHealthText = health.Figure,
            HealthBar = health.Bar,
            PlayerStaminaText = stamina.Figure,
            StaminaBar = stamina.Bar,
            PlayerHungerText = hunger.Figure,
            HungerBar = hunger.Bar,
            PlayerRankText = rank.Figure,
            RankEXPBar = rank.Bar,
            SeedAndFloor = map.AddLabel("", 14f, FontFace.Body).Coloured(Inks.Faded).At(Anchor.BottomLeft, 14f, -10f),
            OpenProfileUISFX = Sfx.PageTurn,
            CloseProfileUISFX = Sfx.BackpackClose,
        });
        // The backpack's manager shares the HUD's own button instead of getting a second one.
        backpack.MapButton = hud.MapButton;
        backpack.MapButton.Clicked += info.OpenPlayerInfoPanel;
        backpack.MapBackButton = side.AddButton("back", info.ClosePlayerInfoPanel).Sized(SideWidth, 48f).At(Anchor.Bottom).Loose();
        // M opens the map through the HUD's button and closes it through this one.
        backpack.MapBackButton.WithKeys(PadButton.East, Key.Escape, Key.M);
        return screen.Owner;
    }

    /// <summary>A figure's row, which can fade as a whole while something stands over it.</summary>
    private static (Label Figure, Picture Bar) AddMeter(Widget side, string key, Sprite icon, Color color)
    {
        var row = side.AddBox(SideWidth, 58f);
        row.Owner.Add(new FadeGroup());
        row.AddIcon(icon, 42f).At(Anchor.Left);
        row.AddText(key, 18f, FontFace.Bold).Aligned(Anchor.Left).At(Anchor.TopLeft, 54f, 2f).Sized(160f, 26f);
        var figure = row.AddLabel().Coloured(Inks.Brass).At(Anchor.TopRight, -2f, 4f);
        // The bar is 320 - 52 = 268 wide and right-aligned, which leaves the 42 wide icon a gap of
        // 10.
        return (figure, row.AddBox(SideWidth - 52f, 22f).At(Anchor.BottomRight, 0f, -4f).AddBar(color));
    }

    private static void AddLegend(Widget side)
    {
        side.AddRule(SideWidth);
        // Four rows of 28, three gaps of 4 and a padding of 12 above and below make the well 148
        // high; a further pin adds 32.
        var well = side.AddPicture(Plates.Well, SideWidth).AsColumn(4f, 12f);
        foreach (var (key, pin) in Legend)
        {
            var row = well.AddBox(SideWidth - 40f, 28f).AsRow(14f, gravity: 0f);
            row.AddIcon(pin, 24f);
            row.AddText(key, 17f);
        }
    }
}
