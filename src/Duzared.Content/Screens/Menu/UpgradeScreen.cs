/*
 * Builds the screen where permanent upgrades are bought, as a strip of cards that a Pager moves.
 * For each entry in Upgrades, AddTo makes a card, Dress adds its looks and a ProgressController,
 * and AddDrawer adds the buy button that slides out below. CharacterProgressUpgradesScroll gets
 * the cards and their canvases as two lists in the order of Upgrades. AddTo returns the wrapper
 * through which the title screen opens the panel.
 */
using SkiaSharp;

namespace Duzared.Content.Screens;

/// <summary>The seven permanent upgrades, each on a card under which its button slides in.</summary>
internal static class UpgradeScreen
{
    /// <summary>As wide as a card's button slides.</summary>
    private const float CardWidth = 160f;

    /// <summary>
    /// The pitch is the card's 160 and a gap of 14. Seven cards make a strip of 1218.
    /// </summary>
    private const float CardHeight = 372f, CardPitch = 174f;
    private const float TextWidth = CardWidth - 16f;
    private const float ButtonRoom = 74f;
    /// <summary>
    /// The price lists have five entries and the pips' sprite is 130 wide, room for five pips of
    /// 26. A change of TopTier must be carried over to both.
    /// </summary>
    private const int Tiers = CharacterProgressUpgrades.TopTier;

    /// <summary>
    /// Static fields are set in the order they are written, so these two lists must stay above
    /// Upgrades, which would otherwise store null. Several upgrades share one list, so its entries
    /// must not be changed for one of them.
    /// </summary>
    private static readonly int[] Cheap = [30, 100, 220, 400, 650];
    private static readonly int[] Dear = [60, 180, 380, 650, 1000];
    /// <summary>
    /// One picture for each tier from 0 to Tiers, so the tier is the index.
    /// </summary>
    private static readonly Sprite[] Pips =
        [.. Enumerable.Range(0, Tiers + 1).Select(tier => Sprite.Paint(130f, 26f, canvas => PaintPips(canvas, tier)))];

    /// <summary>In the order of <see cref="CharacterProgressUpgradesScroll.CurrentUpgrade"/>.</summary>
    private static readonly Upgrade[] Upgrades =
    [
        new(Keys.BaseDamage, MenuModels.Picture(MenuModels.CrossedSwords), Inks.Gold, 1m, Dear),
        new(Keys.BaseHealth, MenuModels.Picture(MenuModels.Heart), Inks.Health, 10m, Cheap),
        new(Keys.BaseStamina, MenuModels.Picture(MenuModels.Bolt, yaw: 196f), Inks.Stamina, 10m, Cheap),
        new(Keys.BaseSpeed, MenuModels.Picture(MenuModels.WingedBoot), Inks.Parchment, 0.2m, Dear),
        new(Keys.BaseDashSpeed, MenuModels.Picture(MenuModels.Chevrons, yaw: 196f), Inks.Experience, 10m, Cheap),
        new(Keys.BaseCapacity, MenuModels.Picture(MenuModels.Pack), Inks.Hunger, 1m, Cheap),
        new(Keys.BaseCoolDownSpecial, MenuModels.Picture(MenuModels.Hourglass, roll: 14f), Paints.Arcane, -1m, Dear),
    ];

    /// <summary>From the corner to the page's arrows.</summary>
    private const float ToastWidth = 544f;

    /// <summary>Where the toasts stand while the upgrades show: in the corner, left of the arrows and below the buy buttons.</summary>
    private static readonly Vector2 ToastPlace = new(-348f, 700f);

    public static IEnumerable<Sprite> Pictures => Upgrades.Select(upgrade => upgrade.Picture);

    public static LegacyPointsManagerWrapper AddTo(SceneObject menu, SceneObject toasts)
    {
        var screen = menu.AddScreen("Upgrades", MenuKit.ScreenOrder, Plates.Backdrop);
        var page = screen.AddPage("menu_upgrades");
        page.AddLegacyBalance();
        page.AddText("upgrades_hint", 19f).Outlined(1f).Sized(1100f, 50f).At(Anchor.Top, 0f, 92f);

        var strip = page.AddBox(Upgrades.Length * CardPitch, CardHeight + ButtonRoom).At(Anchor.Top, 0f, 160f);
        var pager = strip.Owner.Add(new Pager { Pitch = CardPitch, StaysFilled = true });
        // Both lists go to the panel while still empty, because AddDrawer needs the panel for its
        // button. The loop below fills them, so the panel has to hold on to these very lists.
        var (canvases, cards) = (new List<Canvas>(), new List<ProgressController>());
        var panel = menu.Add(new CharacterProgressUpgradesScroll
        {
            Panel = screen.Owner,
            Pager = pager,
            Canvases = canvases,
            ProgressControllers = cards,
        });

        var offer = page.Owner.Add(new LegacyRewardedVideo());
        var footer = page.AddBox(0f, 52f).At(Anchor.Bottom, 0f, -36f).AsRow(28f);
        var advert = page.AddButton("upgrade_advert", offer.WatchLegacyAd).Sized(330f, 48f).At(Anchor.BottomRight, -MenuKit.Margin, -38f);
        // The cursor is not added to an owner here. It is handed to the cards and the arrows
        // first, and to Follow at the end.
        var cursor = new ControllerUpgradeSelect
        {
            BackButton = page.AddBackButton(panel.CloseUpgradePanel),
            ShoulderButton = advert.WithKeys(PadButton.RightShoulder, Key.V).Unfocusable(),
        };
        footer.AddStepArrow(cursor, -1);
        footer.AddStepArrow(cursor, 1);
        // The index serves StepTo and equals the card's place in both lists, so the three agree as
        // long as each pass adds one entry to each.
        foreach (var (index, upgrade) in Upgrades.Index())
        {
            var card = strip.AddPicture(Plates.Leather, CardWidth, CardHeight).At(Anchor.Top);
            card.Owner.Name = upgrade.NameKey;
            card.AsCard(() => cursor.StepTo(index));
            var dressed = Dress(card, upgrade);
            cards.Add(dressed);
            canvases.Add(AddDrawer(card, panel, dressed));
        }

        screen.Follow(pager, cursor);
        Notices.KeepToastsOff(toasts, screen.Owner, ToastPlace, ToastWidth);
        return menu.Add(new LegacyPointsManagerWrapper { Panel = screen.Owner });
    }

    private static ProgressController Dress(Picture card, Upgrade upgrade)
    {
        card.AddCardEdge();
        card.AddPicture(Plates.Glow, 156f, 156f, upgrade.Glow.WithAlpha(0.4f)).At(Anchor.Top);
        card.AddIcon(upgrade.Picture, 112f).At(Anchor.Top, 0f, 18f);
        card.AddHeading(upgrade.NameKey, 23f).Sized(TextWidth, 32f).At(Anchor.Top, 0f, 134f);
        card.AddText($"{upgrade.NameKey}_des", 16f).Sized(TextWidth, 56f).At(Anchor.Top, 0f, 164f);

        var cost = card.AddPicture(Plates.Well, TextWidth, 66f).At(Anchor.Bottom, 0f, -8f);
        // The price and the "fully_unlocked" text below both stand at the foot of this well. The
        // controller gets each one's owner, as they would overlap if shown together.
        var price = cost.AddPrice(Icons.Token, 21f);
        price.Row().At(Anchor.Bottom, 0f, -7f);
        var level = cost.AddText("upgrade_level", 16f).Coloured(Inks.Faded).Sized(TextWidth - 8f, 22f).At(Anchor.Top, 0f, 6f);
        // TierGreen and ProgressUpgrade both have an entry for tier 0, so the tier indexes them
        // directly.
        return card.Owner.Add(new ProgressController
        {
            TierKeyName = upgrade.TierKey,
            tierPrices = upgrade.Prices,
            TierGreen = [.. Enumerable.Range(0, Tiers + 1).Select(upgrade.BonusAt)],
            ProgressUpgrade = Pips,
            ProgressImage = card.AddPicture(null, 130f, 26f).At(Anchor.Top, 0f, 264f),
            StatGreen = card.AddLabel(size: 30f).Coloured(Inks.Stamina).Outlined(1f).At(Anchor.Top, 0f, 220f),
            Price = price,
            PriceRow = price.Row().Owner,
            TopLegacyText = cost.AddHeading("fully_unlocked", 16f).Sized(TextWidth - 8f, 36f).At(Anchor.Bottom, 0f, -3f).Owner,
            LevelText = level,
        });
    }

    /// <summary>
    /// Hangs the buy button under the card. The slot lies a full ButtonRoom below the card's edge
    /// and clips what it holds, the window moves within it, and SelectButtonAnimator receives that
    /// window together with the frame around a chosen card.
    /// </summary>
    private static Canvas AddDrawer(Picture card, CharacterProgressUpgradesScroll panel, ProgressController upgrade)
    {
        var chosen = card.AddChosenFrame();
        var slot = chosen.AddBox(CardWidth, ButtonRoom).At(Anchor.Bottom, 0f, ButtonRoom);
        slot.ClipsChildren = true;
        var window = slot.AddBox(CardWidth, ButtonRoom).At(Anchor.Left);
        // One CardWidth to the left puts the button wholly outside the clipping slot. It comes
        // into view when the window moves 160 to the right.
        var button = window.AddButton("upgrade_buy", panel.Upgrade, isMain: true).Sized(CardWidth, 52f).At(Anchor.Top, -CardWidth, 6f);
        button.Unfocusable().Keys = [Key.Enter];
        // Asks the card's controller on each call, so the answer is not fixed at the time of
        // building.
        button.Owner.Add(new RefusalLook { Control = button, IsRefused = () => !upgrade.CanBuy });
        button.Owner.Child("Key").Add(new KeyCap { PadButton = PadButton.South }).At(Anchor.Bottom, 0f, 14f);
        card.Owner.Add(new SelectButtonAnimator { SelectGO = chosen.Owner, MainWindow = window });
        return card.Owner.Add(new Canvas { SortOrder = MenuKit.ScreenOrder });
    }

    /// <summary>
    /// Draws a row of Tiers pips with the first ones gold. For tier 2 the pips 0 and 1 are gold and
    /// the others dark; for tier 0 none is gold.
    /// </summary>
    private static void PaintPips(SKCanvas canvas, int tier)
    {
        const string Pip = "M13 2l10 11-10 11L3 13z";
        for (var pip = 0; pip < Tiers; pip++)
        {
            canvas.Draw(Pip, (pip < tier ? Pigment.Gold : Pigment.Soot).Over(new SKRect(0f, 0f, 26f, 26f)));
            canvas.Draw(Pip, Brushes.Stroke(Pigment.Brass.Dark, 1.5f));
            // The shifts add up, so each pip is drawn at the same coordinates but lands 26 further
            // right.
            canvas.Translate(26f, 0f);
        }
    }

    /// <summary>One card: its stored tier, its looks, what a tier adds and what each costs.</summary>
    private sealed record Upgrade(string TierKey, Sprite Picture, Color Glow, decimal PerTier, int[] Prices)
    {
        public string NameKey => $"upgrade_{TierKey}";

        /// <summary>
        /// The format has parts for positive, negative and zero. A step of 0.2 at tier 3 gives
        /// "+0.6" and at tier 5 "+1"; a step of -1 at tier 2 gives "-2"; tier 0 gives "+0". Decimal
        /// keeps the tenths exact, and the invariant culture keeps the point.
        /// </summary>
        public string BonusAt(int tier) => FormattableString.Invariant($"{tier * PerTier:+0.#;-0.#;+0}");
    }
}
