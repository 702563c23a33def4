/*
 * Drives the backpack screen of a running game by key presses, pad taps and item selections, then
 * reads the outcome from the inventory, the quick slot, the notices and the time scale. The game
 * is built first and then emptied, so a test starts from nothing but what it hands over with Give.
 * Use and Select work on a tile of the open backpack, while Press sends a bare key whose effect
 * depends on what is open: R fills the quick slot with the backpack open and uses its item with
 * the backpack shut. The order of presses in a test is therefore part of what it proves.
 */
using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>Wearing, dropping, repairing and the quick slot, through the real screen.</summary>
public sealed class BackpackTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the game already stands when
    /// Empty is called. xUnit makes a new instance for each fact and each theory row, so no two
    /// cases share a game.
    /// </summary>
    private readonly TestGame _game = TestGame.InEmptyRoom();

    public BackpackTests() => Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ArmourAndPowersFollowWhatIsWorn()
    {
        Give(ItemId.PlagueMask);
        var body = _game.Health.BodyArmor;
        // Both figures are read before the mask is put on, so the expected total, body plus mask,
        // does not come from the text under test.
        var mask = Held(ItemId.PlagueMask)[0].ArmorStat;
        (string, bool) Worn() => (UIManager.Instance.ArmourText.Text, PlayerBuffsAndCurses.Instance.IsGasProof);
        Assert.True(body > 0f, "The class's own armour must count from the start.");

        _game.Use(ItemId.PlagueMask);
        Assert.Equal(($"{body + mask}", true), Worn());
        _game.Use(ItemId.PlagueMask);
        Assert.Equal(($"{body}", false), Worn());
        // The first two uses put the mask on and took it off. This third one puts it on again, so
        // that X drops a worn item and the bonus and the gas protection must go with it.
        _game.Use(ItemId.PlagueMask);
        _game.Select(ItemId.PlagueMask);
        _game.Press(Key.X);

        Assert.Equal(($"{body}", false), Worn());
        Assert.Empty(Held(ItemId.PlagueMask));
    }

    [Fact]
    public void ADropTakesTheChosenOneOfTwoAlikeAndLaysItOnTheFloor()
    {
        Give(ItemId.Doormaker, durability: 30);
        Give(ItemId.Doormaker, durability: 60);

        // The index counts from zero, so this is the hammer at 60. The different durabilities tell
        // which one left: 30 stays in the pack and 60 lies on the floor.
        _game.Select(ItemId.Doormaker, which: 1);
        _game.Press(Key.X);
        _game.Press(Key.X); // nothing is selected any more

        Assert.Equal(30, Held(ItemId.Doormaker).Single().Deterioration);
        Assert.Equal(60, ItemSpawner.Instance.ItemGODict.Values.Single().item.Deterioration);
    }

    [Fact]
    public void ARepairMendsOnlyTheChosenItemAndOnlyOnceItIsChosen()
    {
        Give(ItemId.Doormaker, durability: 30);
        // Both hammers have the same durability, so only their place tells them apart. A repair
        // that looked for an equal item instead of the chosen one could mend the wrong one.
        Give(ItemId.Doormaker, durability: 30);
        Give(ItemId.HealthPotion);
        Give(ItemId.RepairKit);

        _game.Use(ItemId.RepairKit);
        _game.Press(Key.E); // the buttons make way for the list
        // One step to the right leads from the first hammer to the second, which is why only index
        // 1 is mended after Enter. The check for 30 and 30 shows that neither the kit, E nor the
        // arrow has repaired anything yet.
        _game.Press(Key.Right);
        Assert.DoesNotContain(Backpack.ItemUIList, tile => tile.Item.IsConsumable);
        Assert.Equal([30, 30], Held(ItemId.Doormaker).Select(hammer => hammer.Deterioration));
        _game.Press(Key.Enter);

        Assert.Equal([30, Held(ItemId.Doormaker)[1].DeteriorationMax], Held(ItemId.Doormaker).Select(hammer => hammer.Deterioration));
        Assert.False(Backpack.RepairView.Active);
        Assert.Empty(Held(ItemId.RepairKit));
    }

    [Fact]
    public void ClosingTheBackpackClosesTheRepairListAndStartsTimeAgain()
    {
        Give(ItemId.Doormaker, durability: 30);
        Give(ItemId.RepairKit);
        _game.Use(ItemId.RepairKit);
        Assert.Equal(0f, Time.Scale);

        _game.Press(Key.Escape);
        Assert.Equal(1f, Time.Scale);
        // This must be a plain selection again. If the repair mode had outlived Escape, choosing
        // the hammer could mend it and the 30 below would be lost.
        _game.Select(ItemId.Doormaker);

        Assert.Equal(30, Held(ItemId.Doormaker).Single().Deterioration);
    }

    [Fact]
    public void TheQuickSlotOutlastsOtherDropsAndRefillsItself()
    {
        Give(ItemId.Doormaker);
        Give(ItemId.LockPick);
        // The lock pick is given before the cheese, yet the slot must refill with the cheese: the
        // refill has to pass over what the quick slot refuses.
        Give(ItemId.CheeseWheel, stack: 3);
        Give(ItemId.HealthPotion);
        var slot = QuickSlotManager.Instance;

        _game.Select(ItemId.HealthPotion);
        _game.Press(Key.R);
        _game.Select(ItemId.HealthPotion);
        Assert.Equal("consume_use", Backpack.SelectedItemView.ItemUseText.Key);
        _game.Select(ItemId.Doormaker);
        _game.Press(Key.X);
        // Shuts the backpack, so that the next R drinks from the slot instead of filling it.
        _game.Press(Key.Tab);
        Assert.Equal(ItemId.HealthPotion, slot.QuickSlotItem!.ID);
        _game.Health.HP = 10f;
        _game.Press(Key.R);

        // The potion restores 80, so 10 becomes 90. The amount of 3 shows that the cheese moved up
        // whole and that the same press did not also eat one.
        Assert.Equal((90f, ItemId.CheeseWheel, "3"), (_game.Health.HP, slot.QuickSlotItem.ID, slot.AmountText.Text));
    }

    [Theory]
    [InlineData(ItemId.LockPick, false, true)] // it offers the quick slot, which refuses it
    [InlineData(ItemId.RepairKit, true, false)]
    [InlineData(ItemId.HealthPotion, true, true)]
    public void OnlyWhatCanBeUsedWithTheBackpackShutGoesIntoTheQuickSlot(int id, bool offersUse, bool offersQuickSlot)
    {
        Give(id);
        _game.Select(id);
        var view = Backpack.SelectedItemView;
        Assert.Equal((offersUse, offersQuickSlot), (view.UseItemButton.Active, view.QuickSlotButton.Active));

        _game.Press(Key.R);

        // For the other two items both sides must be false. An empty slot gives null, which equals
        // no id, so a refused item and an untouched slot pass alike.
        Assert.Equal(id == ItemId.HealthPotion, QuickSlotManager.Instance.QuickSlotItem?.ID == id);
    }

    [Fact]
    public void TheArrowsSetOutFromTheSelectedTileAlsoAfterAUse()
    {
        Give(ItemId.HealthPotion);
        Give(ItemId.CheeseWheel, stack: 2);
        Give(ItemId.Doormaker);
        _game.Press(Key.Tab);

        // The first step reaches the cheese, and E eats one of two, so its tile remains. The
        // second step must go on from there to the hammer; if the arrows started afresh after a
        // use, it would land on the cheese again and the last one would be eaten.
        _game.Press(Key.Right);
        _game.Press(Key.E);
        _game.Press(Key.Right);
        _game.Press(Key.E);

        Assert.Equal(1, Held(ItemId.CheeseWheel).Single().ItemStackCount);
        Assert.Equal(ItemId.Doormaker, PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon)!.ID);
    }

    /// <summary>
    /// The items are given in the order before, used, after. There -1 means that no such item is
    /// given, and as the chosen id it means that nothing is selected.
    /// </summary>
    [Theory]
    [InlineData(false, ItemId.Doormaker, ItemId.HealthPotion, ItemId.CheeseWheel, ItemId.CheeseWheel)] // the next moves up
    [InlineData(true, ItemId.Doormaker, ItemId.HealthPotion, ItemId.CheeseWheel, ItemId.CheeseWheel)] // and refills the slot
    [InlineData(false, ItemId.CheeseWheel, ItemId.HealthPotion, -1, ItemId.CheeseWheel)] // the last: the one before it
    [InlineData(false, ItemId.Doormaker, ItemId.HealthPotion, -1, -1)] // but not gear, which the next press would put on
    [InlineData(false, ItemId.Doormaker, ItemId.RoastHaunch, ItemId.ThrowingRocks, -1)] // nor rocks, into the left hand
    [InlineData(false, -1, ItemId.HealthPotion, -1, -1)] // only worn gear is left, and none of it is chosen
    public void UsingUpAStackChoosesTheNextStackButNeverGear(bool inQuickSlot, int before, int used, int after, int chosen)
    {
        foreach (var id in new[] { before, used, after }.Where(id => id >= 0))
        {
            Give(id);
        }

        _game.Health.HP = 10f;
        _game.Select(used);
        if (inQuickSlot)
        {
            _game.Press(Key.R);
        }

        // Taken before the first E and compared after the second. Had the selection fallen on the
        // hammer, the second press would put it on and the list would grow.
        var worn = Worn();
        _game.Press(Key.E);
        Assert.Equal(chosen, Backpack.SelectedItem?.ID ?? -1);
        _game.Press(Key.E); // a second press works the chosen one, and takes nothing off

        Assert.Equal(worn, Worn());
        // Whatever lies in neither the pack nor the quick slot counts as worn, so a stack that is
        // used up or moves into the slot leaves this list unchanged.
        static List<int> Worn() =>
        [
            .. PlayerInventory.Instance.Inventory.Select(entry => entry.Value)
                .Where(item => item.InventoryPostionIndex is not (Item.InventoryPostion.Inventory or Item.InventoryPostion.QuickSlot))
                .Select(item => item.ID),
        ];
    }

    [Fact]
    public void AfterTheLastPotionGoesFromTheQuickSlotTheBackpackOpensOnNothingWorn()
    {
        Give(ItemId.HealthPotion);
        _game.Health.HP = 10f;
        _game.Select(ItemId.HealthPotion);
        _game.Press(Key.R);
        _game.Press(Key.Tab);
        _game.Press(Key.R); // drunk from the HUD
        // Id and position are kept together, because worn gear that was taken off would still be
        // in the inventory and only its position would change.
        var worn = PlayerInventory.Instance.Inventory.Select(entry => (entry.Value.ID, entry.Value.InventoryPostionIndex)).ToList();

        _game.Press(Key.Tab);
        _game.Press(Key.E);

        Assert.Null(Backpack.SelectedItem);
        Assert.Equal(worn, PlayerInventory.Instance.Inventory.Select(entry => (entry.Value.ID, entry.Value.InventoryPostionIndex)));
    }

    [Fact]
    public void WhatTheBellySaysAfterEachMealStandsClearOfThePurseInEveryLanguage()
    {
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<LocalisationSystem.Language>())
        {
            LocalisationSystem.CurrentLanguage = language;
            // Each language starts from the same level. A wedge adds 25, so the first meals bring
            // the belly to 65 and then 90, and different readings are measured.
            HungerManager.Instance.Hunger = 40;
            Give(ItemId.CheeseWedge, stack: 3);
            foreach (var _ in Enumerable.Range(0, 3))
            {
                _game.Use(ItemId.CheeseWedge); // each reading of the belly takes the place of the last
                _game.Frames(2);
                var hud = UIManager.Instance;
                var purse = new Component[] { hud.CoinTextInventory!, hud.GemTextInventory! }.Select(text => text.Owner.Parent!.Get<Widget>());
                var header = Backpack.PlayerMenu.FindAllInChildren<Button>().Where(button => button.Owner.Name is "back" or "settings").Select(button => button.Widget);
                // The panels are known by their size alone, between 560 and 600 high and less than
                // 640 wide, so a change to the page layout has to be followed here.
                var panels = Backpack.PlayerMenu.FindAllInChildren<Widget>().Where(widget => widget.WindowBounds.Size is { Y: > 560f and < 600f, X: < 640f });
                // Single also demands that the previous reading is gone, not merely covered by the
                // new one.
                var toast = Assert.Single(hud.NotificationParent.Transform.Children).Owner.Get<Widget>().WindowBounds;
                // Overlaps are collected rather than asserted at once, so one run names every
                // language and hunger level that fails.
                faults.AddRange(purse.Concat(header).Concat(panels)
                    .Where(element => !toast.Intersect(element.WindowBounds).IsEmpty)
                    .Select(element => $"{language}, hunger {HungerManager.Instance.Hunger}: the toast at {toast} covers {element.Owner.Name} at {element.WindowBounds}"));
            }

            _game.Press(Key.Tab);
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(720)]
    [InlineData(1024)] // 5:4, where the page stands in the middle of a taller layout
    public void NoticesStandClearOfTheBackpackAndGoBackToTheirCornerWhenItCloses(int height)
    {
        Display.Height = height;
        _game.Frames(2);
        Give(ItemId.HealthPotion);
        _game.Press(Key.Tab);
        UIManager.Instance.SpawnNotification("drunk");
        _game.Use(ItemId.HealthPotion);
        UIManager.Instance.SpawnNotification(PlayerInventory.FullNoticeKey);
        UIManager.Instance.SpawnNotification(SkippedSwordNotice.NoticeKey); // the longest there is
        UIManager.Instance.SpawnAchievement(120); // too tall for the room, so it waits
        _game.Frames(2);
        Assert.Equal(0, Achievements());

        var panels = Backpack.PlayerMenu.FindAllInChildren<Widget>().Where(widget => widget.WindowBounds.Size is { Y: > 560f and < 600f, X: < 640f }).ToList();
        Assert.NotEmpty(panels);
        var hud = UIManager.Instance;
        var header = Backpack.PlayerMenu.FindAllInChildren<Button>().Where(button => button.Owner.Name is "back" or "settings").Select(button => button.Widget).ToList();
        Assert.Equal(2, header.Count);
        panels.AddRange(header);
        panels.AddRange([.. new Component[] { hud.CoinTextInventory!, hud.GemTextInventory! }.Select(purse => purse.Owner.Parent!.Get<Widget>())]);
        Assert.All(Toasts(), toast => Assert.All(panels, panel => Assert.True(toast.Intersect(panel.WindowBounds).IsEmpty, $"{toast} covers {panel.WindowBounds}")));
        var window = new Box(Vector2.Zero, Display.Size);
        // A toast counts when its part inside the window is as large as the toast itself. With the
        // next check this leaves exactly two in the column, though three were spawned by hand
        // above, so older ones must have made way.
        Assert.Equal(2, Toasts().Count(toast => window.Intersect(toast).Size == toast.Size)); // the newest in sight, whole
        Assert.All(Toasts(), toast => Assert.True(window.Intersect(toast) == toast, $"{toast} runs off the window"));
        _game.Press(Key.Tab);
        _game.Frames(2);

        Assert.All(Toasts(), toast => Assert.True(toast.Min.X < Display.Size.X * 0.1f, $"{toast}"));
        // Max throws on an empty list, so at least one notice has to survive the closing.
        Assert.True(Toasts().Max(toast => toast.Max.Y) > Display.Size.Y * 0.8f); // the column stands on the corner again
        Assert.Equal(1, Achievements());
        static int Achievements() => UIManager.Instance.NotificationParent.FindAllInChildren<AchievementNotification>().Count;
        static List<Box> Toasts() => [.. UIManager.Instance.NotificationParent.Transform.Children.Select(toast => toast.Owner.Get<Widget>().WindowBounds)];
    }

    [Fact]
    public void ThePadWorksTheBackpackButNotFromUnderTheSettings()
    {
        Give(ItemId.HealthPotion);
        Give(ItemId.CheeseWheel, stack: 2);
        Give(ItemId.Doormaker);
        Pad.Connect(PadKind.Letters);
        _game.Frames(2);

        // The asserts below give the path: right to the cheese, West puts it into the quick slot,
        // up to the hammer, and South puts that on.
        _game.Tap(PadButton.Start, PadButton.DpadRight, PadButton.West, PadButton.DpadUp, PadButton.South);
        Assert.Equal(ItemId.CheeseWheel, QuickSlotManager.Instance.QuickSlotItem!.ID);
        Assert.Equal(ItemId.Doormaker, PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon)!.ID);
        // Start is pressed while the settings lie over the backpack and must not shut it. The
        // first East closes only the settings; the next one closes the backpack and lets time run.
        _game.Tap(PadButton.Select, PadButton.Start, PadButton.East);
        Assert.Equal((true, false), (Backpack.PlayerMenu.Active, Scene.Require<SettingsMenu>().Menu.Active));
        _game.Tap(PadButton.East);

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void AFatalMealLeadsFromTheBackpackToTheDeathScreen()
    {
        Give(ItemId.RottenMeat);
        // The meat costs 15 health, so 5 is not enough to survive it.
        _game.Health.HP = 5f;

        _game.Use(ItemId.RottenMeat);
        _game.Seconds(2f);
        _game.Press(Key.Enter);
        _game.Frames(3);

        // Time must run again at the main menu, although the hero died with the backpack open.
        Assert.Equal((true, 1f), (MainMenu.Instance.MainMenuCanvas.IsActiveInScene, Time.Scale));
    }

    /// <summary>
    /// The rows fit one pip plus one for each full 20 percent, at most five: 79 gives 3 + 1, 80
    /// gives 4 + 1, and 100 would give six but stays at five. An item at zero still shows one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(79, 4)]
    [InlineData(80, 5)]
    [InlineData(100, 5)]
    public void DurabilityShowsAsFivePips(int percent, int full)
    {
        Give(ItemId.Doormaker);
        (Held(ItemId.Doormaker)[0].Deterioration, Held(ItemId.Doormaker)[0].DeteriorationMax) = (percent, 100);

        _game.Select(ItemId.Doormaker);

        var pips = Backpack.SelectedItemView.SelectedItemDetailsView.DeteriationSpawnPoint.Owner.FindAllInChildren<Picture>();
        // There are five pictures at each level; only the gold tint tells how many are full.
        Assert.Equal((5, full), (pips.Count, pips.Count(pip => pip.Tint == Inks.Gold)));
    }
}
