/*
 * Builds the class selection screen and wires its parts together; it keeps no state of its own.
 * AddTo creates the pager, the CharacterChoice and the cursor first, because the cards, arrows and
 * drawers all hold on to them. Clicks on cards and arrows move the cursor, and CharacterChoice's
 * Focused event then updates the sheet and the frames round the cards. Each card brings its own
 * select drawer and, if its class has an unlock key, a hire drawer. The cursor joins the scene
 * last, through Follow.
 */
namespace Duzared.Content.Screens;

/// <summary>A strip of the fifteen heroes over the sheet of the one in front, from under which a drawer slides: take, or hire.</summary>
internal static class ClassScreen
{
    /// <summary>
    /// The pitch leaves a gap of 12 between cards.
    /// </summary>
    private const float CardWidth = 150f, CardHeight = 268f, CardPitch = 162f;

    /// <summary>Odd, so that with one card in the middle none is cut in half.</summary>
    private const int CardsInView = 7;

    private const float DrawerHeight = 236f;

    // The drawers come out by these widths.
    private const float SelectWidth = 160f, HireWidth = 205f;

    /// <summary>What of a drawer stays under the sheet.</summary>
    private const float Tuck = 12f;

    public static CharacterChoice AddTo(SceneObject menu)
    {
        var screen = menu.AddScreen("Classes", MenuKit.ScreenOrder, Plates.Backdrop);
        var page = screen.AddPage("classes_title");
        page.AddLegacyBalance();

        var strip = page.AddBox(CardsInView * CardPitch, CardHeight + 24f).At(Anchor.Top, 0f, 92f);
        strip.ClipsChildren = true;
        var pager = strip.Owner.Add(new Pager { Pitch = CardPitch, StaysFilled = true });
        var cards = new List<Canvas>();
        // Canvases is handed over while still empty; choice holds the same list, which is filled
        // once the cards exist.
        var choice = screen.Owner.Add(new CharacterChoice { Pager = pager, Canvases = cards, SelectCharacter = Sfx.ChooseHero });
        var cursor = new ControllerCharacterChoice { BackButton = page.AddBackButton(choice.GoBack) };
        page.AddStepArrow(cursor, -1).At(Anchor.TopLeft, 14f, 210f);
        page.AddStepArrow(cursor, 1).At(Anchor.TopRight, -14f, 210f);

        // Shifted left by 90.5, to leave room on the right for the wider drawer.
        var desk = page.AddBox(ClassSheet.Width, ClassSheet.Height).At(Anchor.Bottom, -HireWidth / 2f + 12f, -MenuKit.Margin);
        // Added before the sheet, so that the sheet covers the drawers' inner ends. The box has no
        // width and sits on the desk's right edge, where the drawers of all classes share one
        // place.
        var drawers = desk.AddBox(0f, DrawerHeight).At(Anchor.Right);
        choice.Focused += new ClassSheet(desk).Show;
        // Cards are listed in the order of CharacterClass.All, while a click steps to the number
        // of the hero's Type, so both must count alike.
        cards.AddRange(CharacterClass.All.Select(hero => AddCard(strip, drawers, hero, choice, cursor)));
        screen.Follow(pager, cursor);
        return choice;
    }

    private static Canvas AddCard(
        Widget strip, Widget drawers, CharacterClass hero, CharacterChoice choice, ControllerCharacterChoice cursor)
    {
        var index = (int)hero.Type;
        var card = strip.AddPicture(Plates.Leather, CardWidth, CardHeight);
        card.Owner.Name = ClassLooks.TextKey(hero, "name");
        card.AsCard(() => cursor.StepTo(index));
        card.AddPicture(Plates.Glow, tint: ClassLooks.Of(hero).Glow.WithAlpha(0.75f)).Filling(2f);
        card.AddPicture(Plates.Glow, 130f, 30f, Color.Black.WithAlpha(0.8f)).At(Anchor.Bottom, 0f, -36f);
        var portrait = card.AddPicture(ClassLooks.PortraitOf(hero), 146f, 222f).At(Anchor.Top, 0f, 4f);
        var plate = card.AddPicture(Plates.Tag, CardWidth - 12f, 34f).At(Anchor.Bottom, 0f, -6f);
        plate.AddHeading(ClassLooks.TextKey(hero, "name"), 19f).Filling(3f);
        card.AddCardEdge();
        var frame = card.AddChosenFrame();
        // Every card listens, so when the focus moves the old frame goes out as the new one lights
        // up.
        choice.Focused += focused => frame.Owner.Active = focused == hero;

        var select = AddSelectDrawer(drawers, choice);
        // A class without an unlock key has nothing to buy: hire stays null, and the animator
        // below gets null for both of its hire fields.
        var hire = hero.UnlockKey is null ? null : AddHireDrawer(drawers, card, portrait, hero, cursor);
        card.Owner.Add(new SelectButtonAnimator
        {
            SelectGO = select.Owner,
            MainWindow = select,
            SelectGONotUnlocked = hire?.Owner,
            MainWindowUnlocked = hire,
        });
        return card.Owner.Add(new Canvas { SortOrder = MenuKit.ScreenOrder });
    }

    private static Picture AddSelectDrawer(Widget drawers, CharacterChoice choice)
    {
        // The drawer is 172 wide, but its content sits in a box of 160 at the right, clear of the
        // 12 that stay tucked under the sheet.
        var drawer = drawers.AddPicture(Plates.MainButton, SelectWidth + Tuck, DrawerHeight).At(Anchor.Right).Hidden();
        drawer.Owner.Name = "class_select";
        var button = drawer.AsButton(choice.SelectClass).Unfocusable();
        (button.Keys, button.PadHint) = ([Key.Enter], PadButton.South);
        drawer.Owner.Add(new ControllerSelectClass { SelectClass = button });

        var column = drawer.AddBox(SelectWidth, DrawerHeight).At(Anchor.Right).AsColumn(14f, gravity: 0.5f);
        column.AddIcon(Icons.Stairs, 72f);
        column.AddText("class_select", 26f, FontFace.Heading).Outlined(1f).Sized(SelectWidth - 20f, 40f);
        column.AddKeyCap();
        return drawer;
    }

    private static Picture AddHireDrawer(
        Widget drawers, Picture card, Picture portrait, CharacterClass hero, ControllerCharacterChoice cursor)
    {
        const float Inner = HireWidth - 24f;
        var index = (int)hero.Type;
        var look = ClassLooks.Of(hero);
        var drawer = drawers.AddPicture(Plates.Tag, HireWidth + Tuck, DrawerHeight).At(Anchor.Right).Hidden();
        var column = drawer.AddBox(HireWidth, DrawerHeight).At(Anchor.Right).AsColumn(5f, gravity: 0.5f);
        // A class that a deed unlocks shows that deed and offers hiring as the alternative; the
        // others say only that they are for hire.
        var hint = column.AddText(look.CanBeEarned ? ClassLooks.TextKey(hero, "unlock") : "class_for_hire").Sized(Inner, 84f);
        column.AddText(look.CanBeEarned ? "class_or_hire" : "class_hire_price", 16f).Coloured(Inks.Faded).Sized(Inner, 22f);
        // The label starts empty and is handed to the purchase as its Message.
        var price = column.AddPrice(Icons.Token, 26f);
        var button = column.AddButton("purchase_character", isMain: true).Sized(Inner, 58f).WithKeys(PadButton.North, Key.H).Unfocusable();

        // The purchase sits on the drawer, but its IsUnlockedCharacter sits on the card, whose
        // portrait and padlock it is given. The "!" on UnlockKey relies on AddCard calling this
        // method only when the key is not null.
        var purchase = drawer.Owner.Add(new PurchaseCharacter
        {
            BuyAmount = look.Price,
            Message = price,
            IsUnlockedCharacter = card.Owner.Add(new IsUnlockedCharacter
            {
                NameOfCharacter = hero.UnlockKey!,
                UnlockedImage = portrait,
                UnlockedColor = Color.Hex(0xC8C4CC),
                LockedGO = card.AddIcon(Icons.Padlock, 34f).At(Anchor.TopRight, -8f, 8f).Owner,
                LockedGOText = hint.Owner,
            }),
        });
        button.Clicked += purchase.Purchase;
        // The balance is read anew at each check, so the look follows points earned or spent. At a
        // price of 500, 499 points are refused and 500 are not.
        button.Owner.Add(new RefusalLook
        {
            Control = button,
            IsRefused = () => LegacyPointsManager.Instance.LegacyPoints < purchase.BuyAmount,
        });
        // Subscribed after Purchase, so it runs second and steps the cursor to this class once the
        // purchase has been tried.
        button.Clicked += () => cursor.StepTo(index);
        button.Owner.Add(new UpdatePurchaseCharacter { Localiser = button.Caption(), PurchaseCharacter = purchase });
        button.Owner.Add(new ControllerPurchaseCharacter
        {
            PurchaseCharacterButton = button,
            ControllerCharacterChoice = cursor,
            Index = index,
        });
        return drawer;
    }
}
