/*
 * Builds the page shown after a floor and passes its labels and offers to an
 * EndOfFloorScreenManager. AddBanner and AddFigure make the parts that show results; AddOffer
 * makes a clickable card whose action is a RewardAds method, and returns the rarity label. The
 * RewardAds and the LoadScene are made before the buttons that call them, and the returned wrapper
 * shares that RewardAds and the skip sound. The review request is a dialog of its own beside the
 * screen.
 */
namespace Duzared.Content.Screens;

/// <summary>The screen after a floor: its figures, three rewards for an advert, and the way on without one.</summary>
public static class EndOfFloorScreen
{
    /// <summary>The prizes pulse one after the other, this many seconds apart.</summary>
    private const float PulseLag = 0.3f;

    /// <summary>From the window's left edge to the way on.</summary>
    private const float ToastWidth = 410f;

    /// <summary>Where the toasts stand while the screen shows: in the corner, left of the way on and below the rewards.</summary>
    private static readonly Vector2 ToastPlace = new(-415f, 700f);

    public static ControllerEndOfFloorWrapper AddTo(SceneObject parent, SceneObject toasts)
    {
        var screen = parent.AddScreen("End of floor", SortOrders.RunPanels, Plates.Backdrop);
        var page = screen.AddBox(1000f, 680f);
        var (title, floor) = AddBanner(page);
        // Four plates of 214 and three gaps of 14 take 898 of the 1000. The plates are added
        // further down, in the manager's initialiser.
        var figures = page.AddBox(1000f, 84f).At(Anchor.Top, 0f, 140f).AsRow(14f);
        page.AddText("reward_hint", 18f).Coloured(Inks.Faded).At(Anchor.TopEdge, 0f, 242f).Sized(0f, 30f);

        var ads = screen.Owner.Add(new RewardAds());
        // Three cards of 236 and two gaps of 40 take 788, centred by the row's place on the page.
        var offers = page.AddBox(1000f, 284f).At(Anchor.Top, 0f, 292f).AsRow(40f);
        var coins = AddOffer(offers, "reward_coins", Icons.Chest, ads.RewardCoin, PadButton.West, Key.Digit1);
        var basket = AddOffer(offers, "reward_basket", Icons.Basket, ads.RewardFoodBasket, PadButton.North, Key.Digit2);
        var weapon = AddOffer(offers, "reward_weapon", Icons.Sword, ads.RewardSword, PadButton.East, Key.Digit3);
        // The next floor strikes its own gong once it stands, so the button only turns the page.
        var skip = screen.Owner.Add(new LoadScene { SkipRewardSFX = Sfx.PageTurn });
        var onward = page.AddButton("reward_skip", skip.LoadSceneByIndex, isMain: true).Sized(360f, 54f).At(Anchor.Bottom, 0f, -10f);
        onward.WithKeys(PadButton.South, Key.Enter, Key.Escape);
        // The component is given the widget of the very button it sits on.
        onward.Owner.Add(new GrowAndStretch { buttonRect1 = onward.Owner.Get<Widget>() });

        // The order of the AddFigure lines is the order of the plates. BasketReward and
        // WeaponReward are whole offer cards, found as the parent of the rarity label, so that
        // label has to remain a direct child of its card.
        screen.Owner.Add(new EndOfFloorScreenManager
        {
            FloorCompleteMainTitle = title,
            CurrentFloorNumber = floor,
            FloorTimeElapsed_Text = AddFigure(figures, "floor_time", Icons.Hourglass),
            NumberOfEnemies_Text = AddFigure(figures, "floor_kills", Icons.Skull),
            CoinCollectedOnFloor_Text = AddFigure(figures, "floor_coins", Icons.Coin),
            GemCollectedOnFloor_Text = AddFigure(figures, "floor_gems", Icons.Gem),
            CoinLocaliser = coins,
            GiftBasketLocaliser = basket,
            WeaponRewardLocaliser = weapon,
            BasketReward = basket.Owner.Parent!,
            WeaponReward = weapon.Owner.Parent!,
            PopSFX = Sfx.Pop,
            Review = AddReview(parent),
        });
        // With the page's middle at 500, toasts 410 wide around 500 - 415 = 85 end at 290, which
        // is 30 short of the button's left edge at 320.
        Notices.KeepToastsOff(toasts, screen.Owner, ToastPlace, ToastWidth);
        return screen.Owner.Add(new ControllerEndOfFloorWrapper { SkipRewardSFX = skip.SkipRewardSFX, RewardAds = ads });
    }

    private static (TextLocaliserUI Title, Label Floor) AddBanner(Widget page)
    {
        var banner = page.AddBox(1000f, 112f).At(Anchor.Top, 0f, 6f);
        var beam = banner.AddPicture(Plates.Band, 1200f, 112f);
        beam.AddPicture(Plates.Glow, 800f, 110f, Inks.Hunger.WithAlpha(0.3f));
        var words = banner.AddBox(900f, 112f);
        var line = words.AddBox(0f, 28f).At(Anchor.Top, 0f, 12f).AsRow(8f);
        var word = line.AddText("level", 20f, FontFace.Heading);
        var number = line.AddLabel("", 20f, FontFace.Heading);
        banner.Owner.Add(new TutorialFloorName { Word = word, Number = number.Owner });
        // The beam starts with no width and the words with no size, so the banner is unseen until
        // something scales them up; both are handed to FloorCompleteAnimation. The title is added
        // to words later and scales along with them.
        beam.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        words.Transform.LocalScale = Vector3.Zero;
        banner.Owner.Add(new FloorCompleteAnimation { Text = words.Owner, Beam = beam.Owner, FloorCompleteSFX = Sfx.FloorComplete });
        var title = words.AddHeading("floor_complete", 46f).At(Anchor.BottomEdge, 0f, -10f).Sized(0f, 62f);
        return (title, number);
    }

    /// <summary>
    /// The icon spans 14 to 62, and both texts start at 74 and end at 208, inside the plate's 214.
    /// The returned label is blank for the manager to fill.
    /// </summary>
    private static Label AddFigure(Widget row, string key, Sprite icon)
    {
        var plate = row.AddPicture(Plates.Tag, 214f, 78f);
        plate.AddIcon(icon, 48f).At(Anchor.Left, 14f);
        plate.AddText(key, 16f).Coloured(Inks.Faded).Aligned(Anchor.Left).At(Anchor.TopLeft, 74f, 4f).Sized(134f, 35f);
        return plate.AddLabel("", 26f).Aligned(Anchor.Left).At(Anchor.BottomLeft, 74f, -8f).Sized(134f, 34f);
    }

    /// <returns>The word for the offer's rarity, a child of the offer.</returns>
    private static TextLocaliserUI AddOffer(Widget row, string key, Sprite icon, Action take, PadButton pad, Key digit)
    {
        var card = row.AddPanel(236f, 284f);
        var glow = card.AddRays(200f, Color.White).At(Anchor.Top, 0f, -10f);
        // With the pivot in the middle, the offset gives the rays' centre. 92 is also the centre
        // of the prize, which sits 50 above the card's middle: 284 / 2 - 50 = 92. Move one and the
        // other must follow.
        glow.Pivot = Anchor.Center.Middle;
        glow.Offset = new Vector2(0f, 92f);
        var prize = card.AddIcon(icon, 104f).At(Anchor.Center, 0f, -50f);
        // The digit doubles as the offer's index: Digit1, Digit2 and Digit3 give lags of 0, 0.3
        // and 0.6 seconds. This relies on the digit keys having consecutive enum values.
        prize.Owner.Add(new UIShake { ItemToShake = prize.Transform, OffSet = (digit - Key.Digit1) * PulseLag });
        card.AddHeading(key, 22f).At(Anchor.TopEdge, 0f, 164f).Sized(-28f, 36f);
        var rarity = card.AddText("", 18f, FontFace.Bold).Outlined(1f).At(Anchor.TopEdge, 0f, 198f).Sized(-28f, 26f);
        rarity.AgreesWith = key; // the prize is drawn only once it is taken, so the word agrees with the offer's heading
        // Copies the colour from the rarity label at each call, so the rays follow it without
        // being told the rarity. Until then they are white.
        glow.Moving(_ => glow.Tint = rarity.TextField.Color);
        var price = card.AddBox(0f, 26f).At(Anchor.Top, 0f, 232f).AsRow(8f);
        price.AddIcon(Icons.Advert, 24f);
        price.AddText("watch_advert", 15f).Coloured(Inks.Faded);
        card.AsButton(take).WithKeys(pad, digit);
        return rarity;
    }

    private static Review AddReview(SceneObject parent)
    {
        // The dialog hangs on the parent, not on the end-of-floor screen, so the screen's
        // visibility does not govern it. The Review sits on the dialog's own object and must exist
        // before the answers, which call its Yes and No.
        var request = new Dialog(parent, "review_title", "review_question", Icons.Star);
        var review = request.Owner.Add(new Review { ReviewBox = request.Owner });
        request.Confirm("yes", review.Yes);
        request.Cancel("no", review.No);
        return review;
    }
}
