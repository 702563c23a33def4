/*
 * Lays out the panel that describes one gem item, without putting any item in it. AddTo returns a
 * SelectedGemView that holds the empty pictures and texts, and GemStoreScreen passes this view to
 * the store and attaches the clicks to its two buttons.
 */
namespace Duzared.Content.Screens;

/// <summary>The gem store's panel for the chosen item.</summary>
internal static class GemItemPanel
{
    public const float Width = 484f;

    public static readonly Color LockedTint = Color.Hex(0x9894A0);

    /// <summary>
    /// Leaves 28 free on either side: 484 - 56 = 428.
    /// </summary>
    private const float Inner = Width - 56f;

    public static SelectedGemView AddTo(Picture panel)
    {
        var plate = panel.AddPicture(null, 190f, 190f).At(Anchor.Top, 0f, 24f);
        var picture = plate.AddIcon(null, 170f);
        plate.AddPicture(Plates.TileFrame).Filling();
        var name = panel.AddHeading(size: 29f).Sized(Inner, 40f).At(Anchor.Top, 0f, 220f);
        var rarity = panel.AddText(size: 17f).Outlined(1f).Sized(Inner, 24f).At(Anchor.Top, 0f, 258f);
        panel.AddRule(300f).At(Anchor.Top, 0f, 284f);

        // This block and the locked one below take the same rectangle, so just one may show at a
        // time. Mind the view's names: AchievementGO is this sale block, and UnlockedGO is the one
        // that tells how to unlock.
        var forSale = panel.AddBox(Inner, 132f).At(Anchor.Top, 0f, 302f);
        var price = forSale.AddPrice(Icons.Gem, 25f);
        price.Row().At(Anchor.Bottom);

        // Its lines of 24, 30 and 72 with two gaps of 2 make 130 of the 132. The last two are
        // added in the initialiser below, whose order decides theirs.
        var locked = panel.AddBox(Inner, 132f).At(Anchor.Top, 0f, 302f).AsColumn(2f);
        locked.AddText("gem_store_unlock", 16f).Coloured(Inks.Faded).Sized(Inner, 24f);

        return panel.Owner.Add(new SelectedGemView
        {
            BackplateHolder = Plates.Backplates,
            BackplateImage = plate,
            SelectedItemImage = picture,
            Name = name,
            LockedLocaliser = rarity,
            Description = forSale.AddText().Sized(Inner, 98f).At(Anchor.Top),
            Price = price,
            AchievementGO = forSale.Owner,
            UnlockedGO = locked.Owner,
            AchievementNameText = locked.AddHeading(size: 22f).Sized(Inner, 30f),
            AchievementDescription = locked.AddText().Sized(Inner, 72f).Aligned(Anchor.Top),
            LockedGO = plate.AddIcon(Icons.Padlock, 44f).At(Anchor.BottomRight, 10f, 8f).Owner,
            BuyButton = AddAction(panel, "buy"),
            RewardButton = AddAction(panel, "gem_store_borrow"),
            NotUnlockedColor = LockedTint,
            LockedColor = Inks.Faded,
        });
    }

    /// <summary>
    /// Both actions share one place and the same keys, so they must not be active together.
    /// </summary>
    private static SceneObject AddAction(Picture panel, string key) =>
        panel.AddButton(key).Sized(Inner, 50f).At(Anchor.Bottom, 0f, -22f).WithKeys(PadButton.West, Key.B).Unfocusable().Owner;
}
