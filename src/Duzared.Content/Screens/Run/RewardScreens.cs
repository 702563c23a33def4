/*
 * Builds the reward screen and the legacy popup, and hands their pieces to a RewardVisualManager.
 * The panels for the chest, the weapon and the two gifts lie on the same spot and start hidden, as
 * do the coin fountain and the popup, so a prize is seen only once its panel is switched on. The
 * two controller components are added last, as they need the finished button and the manager's own
 * object.
 */
namespace Duzared.Content.Screens;

/// <summary>The display of what an advert has granted, and the popup of the legacy points that a card pays.</summary>
public static class RewardScreens
{
    private const int FountainCoins = 18;
    private const float FlightSeconds = 1.6f;

    private static readonly Sprite GoldChest = Sprite.From(() => IconStudio.Of(Chests.Gilded, new IconView { Width = 384, Height = 384 }));

    public static IEnumerable<Sprite> Prizes => [GoldChest];

    public static void AddTo(SceneObject parent, ControllerEndOfFloorWrapper endOfFloor)
    {
        var screen = parent.AddScreen("Reward", SortOrders.RunPanels, Plates.Backdrop);
        screen.AddRays(720f, Inks.Gold.WithAlpha(0.45f)).At(Anchor.Center, 0f, -30f);
        screen.AddHeading("reward_title", 44f).At(Anchor.Center, 0f, -270f).Sized(1000f, 62f);
        screen.AddRule(400f).At(Anchor.Center, 0f, -228f);
        var fountain = AddCoinFountain(screen);
        var (chest, _, band) = AddPrize(screen, GoldChest);
        band.AsRow(12f).AddIcon(Icons.Coin, 44f);
        // Continue is called on the type, not on an instance, so the button can be wired before
        // the manager below exists.
        var onward = screen.AddButton("continue", RewardVisualManager.Continue, isMain: true).Sized(320f, 54f).At(Anchor.Center, 0f, 270f);

        var manager = parent.Child("RewardVisual").Add(new RewardVisualManager
        {
            MainPanal = screen.Owner,
            TokenVisual = AddTokenPopup(parent),
            CoinText = band.AddLabel("", 40f, FontFace.Heading).Outlined(),
            CoinColor = Inks.Gold,
            ChestPanal = chest,
            CoinParticle = fountain,
            RewaredWeapon = AddItemPrize(screen),
            RewaredGift = AddItemPrize(screen),
            RewaredGiftTwo = AddItemPrize(screen),
            RaritySounds = [Sfx.Purchase, Sfx.ObjectiveDone, Sfx.Upgrade, Sfx.Achievement, Sfx.BossSlain],
        });
        manager.Owner.Add(new DisableControllerLogicWhenPaused
        {
            ControllerEndOfFloorWrapper = endOfFloor,
            ControllerContinueAfterReward = screen.Owner.Add(new ControllerContinueAfterReward
            {
                ContinueButton = onward.WithKeys(PadButton.South, Key.Enter, Key.Escape),
            }),
        });
    }

    /// <summary>
    /// Without an icon the picture is made smaller, 208 units against 280, and waits for a sprite
    /// to be set later; the caller fills the band, with coins or with a name.
    /// </summary>
    private static (SceneObject Panel, Picture Icon, Picture Band) AddPrize(ModalPanel screen, Sprite? icon)
    {
        var prize = screen.AddBox().Hidden().FadingIn(0.25f);
        var picture = prize.AddIcon(icon, icon is null ? 208f : 280f).At(Anchor.Center, 0f, -30f);
        return (prize.Owner, picture, prize.AddPicture(Plates.Band, 860f, 72f).At(Anchor.Center, 0f, 165f));
    }

    private static RewardVisualManager.ItemPanel AddItemPrize(ModalPanel screen)
    {
        var (panel, icon, band) = AddPrize(screen, null);
        return new RewardVisualManager.ItemPanel(panel, icon, band.AddHeading("", 32f).Sized(600f, 64f));
    }

    private static SceneObject AddCoinFountain(ModalPanel screen)
    {
        var fountain = screen.AddBox().At(Anchor.Center, 0f, -50f).Hidden();
        for (var index = 0; index < FountainCoins; index++)
        {
            var coin = fountain.AddIcon(Icons.Coin, 40f);
            // Spreads the coins in width and in time. Coin 0 goes straight up with no head start;
            // coin 1 drifts 330 * sin(2.4), about 223 units, and is 1/18 of a flight ahead. Both
            // values are declared inside the loop, so every coin's callback keeps its own.
            var (reach, headStart) = (330f * MathF.Sin(index * 2.4f), (float)index / FountainCoins);
            coin.Moving(age =>
            {
                // The share of the flight done, from 0 up to 1, starting over every 1.6 seconds.
                // The height is 0 at the start, about 122 units up at 0.4, level again at 0.8 and
                // 152 below at the end.
                var flown = ((age / FlightSeconds) + headStart) % 1f;
                coin.Offset = new Vector2(reach * flown, 760f * flown * (flown - 0.8f));
                // Fully opaque until 0.8 of the flight, then fading to nothing at 1, which hides
                // the jump back to the start.
                coin.Tint = Color.White.WithAlpha(MathF.Min(5f * (1f - flown), 1f));
                coin.Transform.LocalAngles = Vector3.UnitY * flown * 720f;
            });
        }

        return fountain.Owner;
    }

    private static SceneObject AddTokenPopup(SceneObject parent)
    {
        var popup = parent.AddCanvas("Legacy popup", SortOrders.Hud).AddBox().At(Anchor.Bottom, 0f, -70f).Hidden();
        var beam = popup.AddPicture(Plates.Band, 520f, 76f);
        popup.AddText("legacy_earned", 15f).Coloured(Inks.Faded).At(Anchor.Center, 0f, -21f);
        var row = popup.AddBox(0f, 40f).At(Anchor.Center, 0f, 11f).AsRow(12f);
        row.AddIcon(Icons.Token, 38f);
        // The initializer adds widgets to the row as it runs, so the order of these properties is
        // also the order on screen: token, previous figure, arrow, new figure.
        popup.Owner.Add(new TokenAnimation
        {
            LegacyTextPrevious = row.AddLabel("", 24f),
            Arrow = row.AddIcon(Icons.Arrow, 26f).Owner,
            LegacyText = row.AddLabel("", 28f).Coloured(Inks.Gold),
            Beam = beam.Owner,
            StartSFX = Sfx.Pop,
            EndSFX = Sfx.Token,
            OffSet = 0.8f,
        });
        return popup.Owner;
    }
}
