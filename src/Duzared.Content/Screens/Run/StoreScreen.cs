/*
 * Builds the store as two panels, a shelf of goods and a counter showing one item, and ties them
 * together through a TraderUIManager. The manager gets the goods column and a template for its
 * rows, along with the parts of the counter's card. Clicking or focusing a row calls its
 * TraderItem. The buy and leave buttons are made without an action, since the manager needs the
 * buy button first; their clicks are joined to it afterwards.
 */
namespace Duzared.Content.Screens;

/// <summary>A trader's store: the goods on the left, the chosen one or the trader's own words on the right.</summary>
public static class StoreScreen
{
    private const float PanelHeight = 500f;

    private static readonly Template Good = new("Good", BuildGood);

    public static void AddTo(SceneObject parent, UIManager hud)
    {
        var screen = parent.AddScreen("Store", SortOrders.RunPanels);
        var page = screen.AddBox(904f, PanelHeight);
        // The two panels, 480 and 400 wide, leave a gap of 24 in the page's 904.
        var shelf = page.AddPanel(480f, PanelHeight).At(Anchor.Left);
        var counter = page.AddPanel(400f, PanelHeight).At(Anchor.Right);
        shelf.AddTitle("store_title");
        AddPadHint(shelf);
        // Has room for three rows: 84 + 3 * 102 + 2 * 10 ends at 410, above the leave button,
        // which starts at 428. A fourth would reach 522, past the panel's edge at 500.
        var goods = shelf.AddBox(432f).At(Anchor.Top, 0f, 84f).AsColumn(10f);
        shelf.AddBox(140f, 40f).At(Anchor.BottomLeft, 28f, -28f).AddCounter(Icons.Coin).Mirroring(hud.CoinText);
        var leave = shelf.AddButton("store_leave").Sized(220f, 48f).At(Anchor.BottomRight, -24f, -24f).WithKeys(PadButton.East, Key.Escape);
        var buy = counter.AddButton("buy", isMain: true).Sized(352f, 48f).At(Anchor.Bottom, 0f, -24f);
        var card = new ItemCard(counter, descriptionHeight: 150f);

        var store = parent.Child("TraderCanvas").Add(new TraderUIManager
        {
            Canvas = screen.Owner,
            ItemHolder = goods.Transform,
            ItemSlot = Good,
            BuyButton = buy.WithKeys(PadButton.South, Key.E),
            CloseStoreSFX = Sfx.StoreClose,
            BackplateHolder = Plates.Backplates,
            BackplateImage = card.Backplate,
            SelectedItemImage = card.Image,
            Name = card.Name,
            Description = card.Description,
            LockedLocaliser = card.Rarity,
            EmptySprite = Icons.Chest,
        });
        buy.Clicked += store.BuyItem;
        // The condition is a callback, so the look can follow the selection and the purse; it does
        // not itself stop the click, which still goes to BuyItem.
        buy.Owner.Add(new RefusalLook { Control = buy, IsRefused = () => !store.CanAffordSelected });
        leave.Clicked += store.CloseStore;
        screen.Owner.Add(new ControllerTraderStore { BackButton = leave });
    }

    /// <summary>The goods have keys but no pad buttons, so a pad player is shown how to get at them.</summary>
    private static void AddPadHint(Widget shelf)
    {
        // Fits between the coin counter, which ends at 168, and the leave button, which starts at
        // 236: two glyphs of 26 with a gap of 2 take 174 to 228. All three are centred 48 units
        // above the panel's foot.
        var hint = shelf.AddBox(0f, 26f).At(Anchor.BottomLeft, 174f, -35f).AsRow(2f);
        hint.Owner.Add(new ControllerTurnOffButton());
        foreach (var button in (PadButton[])[PadButton.DpadUp, PadButton.DpadDown])
        {
            var glyph = hint.AddIcon(null, 26f);
            glyph.Owner.Add(new ChangeButtonSprite
            {
                CurrentSprite = glyph,
                XBOX = InputGlyphs.Of(button, PadKind.Letters),
                PS4 = InputGlyphs.Of(button, PadKind.Shapes),
            });
        }
    }

    private static void BuildGood(SceneObject root)
    {
        var row = root.Add(new Picture { Sprite = Plates.Well, Size = new Vector2(432f, 102f) });
        var plate = row.AddPicture(null, 86f, 86f).At(Anchor.Left, 8f);
        var price = row.AddBox(290f, 30f).At(Anchor.BottomLeft, 108f, -12f).AsRow(8f, gravity: 0f);
        price.AddIcon(Icons.Coin, 26f);
        // The frame starts with the same sprite as SpriteDeSelected, so a new row looks unselected
        // until the tile changes it.
        var tile = root.Add(new TraderItem
        {
            BackPlate = plate,
            ItemImage = plate.AddIcon(null, 78f),
            NameLocaliser = row.AddText("", 21f, FontFace.Heading).Aligned(Anchor.Left).At(Anchor.TopLeft, 108f, 8f).Sized(280f, 52f),
            BuyText = price.AddLabel("", 20f).Coloured(Inks.Gold),
            ItemSlotImage = row.AddPicture(Plates.TileFrame).Filling(),
            SpriteSelected = Plates.SelectedTileFrame,
            SpriteDeSelected = Plates.TileFrame,
        });
        // Focus opens the good just as a click does, so stepping through the rows shows each one
        // without a press.
        row.AsButton(tile.OpenSelectedMenuButton).Focused += tile.OpenSelectedMenuButton;
        row.AddKeyCap().At(Anchor.Right, -14f);
    }
}
