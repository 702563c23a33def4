/*
 * Drives the class screen through simulated keys and pointer events and compares what the game
 * then stores and carries with a table of expected classes. The table's row number doubles as the
 * class's place in the card row, so the tests step right that many times to reach a class and then
 * read the live inventory back as one line of text. The other tests use the same text to check the
 * hardcore kit and a hired class, or look at the price of a hire and at how the cards take quick
 * clicks.
 */
using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>Choosing and hiring a class, and the kit it sets out with.</summary>
public sealed class ClassScreenTests
{
    /// <summary>A kit is its items by name in order: a star for what is worn, x and a count for a stack.</summary>
    private static readonly (string Marker, int CoolDown, int Health, int Stamina, string Kit)[] Classes =
    [
        ("IsAdventurer", 17, 170, 800, "Longsword* Buckler* LeatherJerkin* RoastHaunch"),
        ("IsPirate", 15, 160, 850, "Cutlass* HandsomeShirt* Musket* CaveTrout CellarWine"),
        ("IsMage", 12, 150, 1000, "WizardsStaff* Fireball* DragonsBreath FrostBall StarryHat* MasterRobes*"),
        ("IsDrunk", 10, 200, 700, "Dagger* CellarWine x5 CheeseWedge x2 LockPick x2"),
        ("IsConjurer", 30, 150, 1000, "Cinderbrand* RuneOfEmbers x2 FireWall* AdeptRobes* HealthPotion"),
        ("IsLord", 15, 160, 900, "MisersCrown* Greatsword* GildedCuirass* RuneOfHire"),
        ("IsChainsaw", 22, 180, 800, "CarvedPumpkin* ClockworkSaw* ClockworkSaw HandsomeShirt* RottenMeat x5"),
        ("IsBlink", 8, 180, 900, "CultistsMask* FlangedMace* GildedCuirass* SmokeBomb Apple x4 HealingTonic"),
        ("IsArrow", 8, 150, 1000, "FlimsyCap* HuntingBow* LeatherJerkin* RepairKit RoastHaunch Apple"),
        ("IsMagicBalls", 18, 160, 1000, "WolfsHead* Leech* MasterRobes* CheeseWheel SecondWind"),
        ("IsDarkParalysis", 18, 170, 900, "PlagueMask* StaffOfBlight* BrokenSword AdeptRobes* DubiousDraught RottenMeat x2 CheeseWedge BookOfBones"),
        ("IsChef", 8, 200, 750, "RunnersSweatband* IronSkillet* Dagger CooksWhites* Bomb* CheeseWheel CaveTrout HealthPotion"),
        ("IsViking", 10, 200, 850, "WingedHelm* HomingShield* StoutAle x2 HornOfCommotion LastStandFurs* ThanesHammer* CaveTrout"),
        ("IsDemoMan", 12, 160, 800, "Bomb* TreadMine RoastHaunch FallingPetal* SaintsCenser BlastTartan* LuckyTopper*"),
        ("IsWolfDruid", 14, 200, 1000, "Apple x2 Waterskin StaffOfThorns* AntleredCrown* ButchersFriend StormCuirass*"),
    ];

    /// <summary>
    /// Seconds to let the row of cards come to rest after a click, against the 0.15 s that catches
    /// it still gliding.
    /// </summary>
    private const float SettleSeconds = 0.7f;

    /// <summary>
    /// Joins the entries in the inventory's own order, so an item in a different slot fails the
    /// comparison just as a missing one does.
    /// </summary>
    private static string Kit => string.Join(' ', PlayerInventory.Instance.Inventory.Select(entry => Describe(entry.Value)));

    /// <summary>
    /// Starts each class in turn within a single game, so a value left behind by the class before
    /// it would show up in the next round.
    /// </summary>
    [Fact]
    public void EveryClassSetsOutWithItsKitAndBaseValues()
    {
        // Every unlock is stored, so that Enter picks a class instead of meeting its price. Two
        // levels of base health are what put each health 20 above the table: the first row's 170
        // is expected as 190.
        using var game = TestGame.InMenu([(Keys.BaseHealth, 2), (Keys.BaseCapacity, 1), .. Keys.ClassUnlocks.Select(key => (key, 1))]);
        foreach (var (index, (marker, coolDown, health, stamina, kit)) in Classes.Index())
        {
            // The cursor has to begin at the first card on each visit, because the presses count
            // from there: row 0 needs no step right, row 3 needs three.
            Click("menu_new_game");
            Press([Key.Digit1, .. Enumerable.Repeat(Key.Right, index), Key.Enter]);

            // The spare weapon comes after the class's own kit, so the table leaves it out.
            Assert.Equal($"{kit} {nameof(ItemId.OldTrusty)}", Kit);
            // A list of exactly one marker also proves that choosing this class cleared the marker
            // of the last one.
            Assert.Equal([marker], Keys.ClassMarkers.Where(StoredSettings.GetFlag));
            Assert.Equal(
                [index, coolDown, health + 20, health + 20, stamina],
                new[] { Keys.SpecialType, Keys.SpecialTypeCoolDown, Keys.PlayersHealth, Keys.PlayersHealthMax, Keys.PlayersStaminaMax }
                    .Select(key => (int)StoredSettings.GetReal(key)));
            // The backpack's size does not depend on the class; it is read with one level of
            // capacity stored.
            Assert.Equal(16, StoredSettings.GetInt(Keys.PlayerBackPackSize));
            Press(Key.Escape);
        }
    }

    /// <summary>
    /// Compares with the bare kit of the first class, without the spare weapon that a normal run
    /// adds at the end.
    /// </summary>
    [Fact]
    public void HardcoreHasNoSpareWeapon()
    {
        // A stored victory opens the hardcore mode, which is locked without one.
        using var game = TestGame.InMenu((Keys.HasWonGame, 1));

        // Enter opens the modes, 2 picks hardcore, and the last Enter takes the class under the
        // cursor, which is the first.
        Press(Key.Enter, Key.Digit2, Key.Enter);

        Assert.Equal(Classes[0].Kit, Kit);
        Assert.True(StoredSettings.GetFlag(Keys.Hardcore));
    }

    /// <summary>
    /// The price is 400 points. The hire is tried with 399, then again with 399 + 401 = 800, so a
    /// double charge would leave 0 instead of 400.
    /// </summary>
    [Fact]
    public void AClassIsHiredOnALaterVisitAndPaidForOnce()
    {
        using var game = TestGame.InMenu((Keys.LegacyPoints, 399));
        Press(Key.Enter, Key.Digit1);
        Click("class_1_name");
        // Both references are kept through leaving and reopening the screen, so the later checks
        // read the same button and card.
        var hire = (Button)Find("purchase_character")!;
        var look = Find("class_1_name")!.Get<IsUnlockedCharacter>();

        // One point short: the button's caption turns into the reason, the balance stays whole,
        // the card stays grey and no class is marked as chosen.
        Press(Key.H, Key.Enter);
        Assert.Equal(("not_enough_legacy", 399), (hire.Caption().Key, LegacyPointsManager.Instance.LegacyPoints));
        Assert.True(look.UnlockedImage.Greyed);
        Assert.DoesNotContain(Keys.ClassMarkers, StoredSettings.GetFlag);

        // Coming back to the card must also bring the button's usual caption back in place of the
        // refusal.
        Press(Key.Escape, Key.Digit1, Key.Right);
        LegacyPointsManager.Instance.Earn(401);
        Assert.Equal("purchase_character", hire.Caption().Key);
        Click(hire);
        Assert.NotNull(Find("class_select"));
        // The second press goes straight to the kept button, now that the class is owned, and must
        // cost nothing.
        hire.Click();
        Wait();

        Assert.Equal((400, 400), (LegacyPointsManager.Instance.LegacyPoints, StoredSettings.GetInt(Keys.TrackedSpending)));
        Assert.False(look.UnlockedImage.Greyed || look.LockedGO.Active);
        Click("class_select");
        Assert.Equal($"{Classes[1].Kit} {nameof(ItemId.OldTrusty)}", Kit);
    }

    /// <summary>
    /// Clicks the same window point twice, first with 0.15 s to follow and then with time to
    /// settle. The second click lands while the row is moving and must still count for the card
    /// first clicked.
    /// </summary>
    [Fact]
    public void OneCardIsFramedAndAQuickSecondClickStaysOnTheCardClicked()
    {
        using var game = TestGame.InMenu();
        Press(Key.Enter, Key.Digit1);
        // The point is measured once, before the row moves, and is not corrected afterwards. Card
        // 6 is the Chainsaw class, counting from 0.
        var woodcutter = Find("class_6_name")!.Widget.WindowBounds.Center;

        // Lighting a card by hovering must not leave a second frame on the chosen one.
        Pointers.Feed(new PointerEvent(PointerPhase.Move, woodcutter));
        Wait();
        Assert.Equal(1, FramesShown());

        // The click glides the row, carrying another card under the pointer before the second click lands.
        foreach (var pause in new[] { 0.15f, SettleSeconds })
        {
            Pointers.Feed(new PointerEvent(PointerPhase.Down, woodcutter));
            // A frame between press and release lets the game see them as two separate moments.
            Host.Current.Frame();
            Pointers.Feed(new PointerEvent(PointerPhase.Up, woodcutter));
            Wait(pause);
        }

        Assert.Equal(CharacterChoice.CharacterType.Chainsaw, Scene.Require<CharacterChoice>().CurrentCharacterType);
        Assert.Equal(1, FramesShown());
    }

    /// <summary>The frames round cards: the chosen card's own, and the ring round a lit one.</summary>
    private static int FramesShown() => Ui.ListWidgets().Count(widget =>
        widget.IsOnScreen
        && (widget.Owner.Find<Control>() is { IsRinged: true } || (widget is Picture { Sprite: var sprite } && sprite == Plates.SelectedTileFrame)));

    /// <summary>
    /// A star marks any position other than the backpack's, and a single item gets no count: five
    /// bottles in the backpack give "CellarWine x5", a worn shield gives "Buckler*".
    /// </summary>
    private static string Describe(Item item) =>
        $"{ItemNames.Name(item.ID)}{(item.InventoryPostionIndex == Item.InventoryPostion.Inventory ? "" : "*")}"
        + (item.ItemStackCount > 1 ? $" x{item.ItemStackCount}" : "");
}
