/*
 * Buys, borrows and upgrades in the menu and checks each balance against what was gained. The gem
 * tests enter the store through the mode and class screens and read the selected item and the
 * inventory, while the upgrade tests open their own screen and spend legacy points. Adverts are
 * started by a click and waited out before their reward is checked.
 */
using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>The gem store and the upgrades, with their adverts.</summary>
public sealed class MenuStoreTests
{
    /// <summary>
    /// Must outlast an advert, since the rewards are checked straight after this wait.
    /// </summary>
    private const float AdvertSeconds = 6f;

    private static GemItemBuyManager Store => Scene.Require<GemItemBuyManager>();

    private static int Gems => StoredSettings.GetInt(Keys.CurrentGems);

    /// <summary>
    /// Needs a selected item; it asks the hero's inventory, not the store, whether the purchase
    /// arrived.
    /// </summary>
    private static bool HoldsSelection => PlayerInventory.Instance.Find(Store.SelectedItem!.ID) is not null;

    /// <summary>
    /// The second visit repeats the first exactly: it finds 9 gems and no item again, which shows
    /// that leaving gave the gems back and took the item away.
    /// </summary>
    [Fact]
    public void GemsBuyOnEveryVisitAndComeBackWhenTheStoreIsLeft()
    {
        using var game = TestGame.InMenu((Keys.CurrentGems, 9));
        // The first consumable is unlocked so that the store opens on something that can be
        // bought.
        AllItems.Instance.Consumables.Values.First().IsUnlocked = true;
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);
        for (var visit = 0; visit < 2; visit++)
        {
            EnterStore();
            Assert.Equal(("9", false), (Store.GemText.Text, HoldsSelection));

            // Drops what entering the store logged, so the line found below stems from the
            // purchase.
            lines.Clear();
            Click("buy");
            Assert.Equal(($"{9 - Store.SelectedItem!.GemPrice}", true), (Store.GemText.Text, HoldsSelection));
            // The log says in words what was bought.
            Assert.Contains(lines, line => line.Contains(Store.SelectedItem.Name, StringComparison.Ordinal));
            Click("back");
        }
    }

    /// <summary>
    /// The first advert is opened by key and broken off with Escape, paying nothing; the second
    /// runs out and pays 5, after which its button is gone.
    /// </summary>
    [Fact]
    public void TheGemAdvertPaysOnceAndOnlyWhenWatchedToItsEnd()
    {
        using var game = TestGame.InMenu();
        EnterStore();

        Press(Key.V, Key.Escape);
        Assert.Equal(0, Gems);

        Click("gem_store_advert");
        Wait(AdvertSeconds);
        Assert.Equal((5, "5"), (Gems, Store.GemText.Text));
        Assert.Null(Find("gem_store_advert"));
    }

    [Fact]
    public void AnAdvertLendsALockedItemForTheRunEvenIfTheWindowLosesFocusBeforeBuy()
    {
        using var game = TestGame.InMenu((Keys.CurrentGems, 30));
        EnterStore();
        // Moves to a locked item, for which there is no buy button until it is borrowed.
        Press(Key.E, Key.Down, Key.Right);
        var wanted = Store.SelectedItem!;
        Assert.Null(Find("buy"));

        Click("gem_store_borrow");
        Wait(AdvertSeconds);
        // Pausing and resuming the host stands in for the window losing focus; the loan and the
        // selection must outlive it.
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        Click("buy");
        // Index 4 is one row down and one tile right of the first, in rows of three.
        Assert.Equal((30 - wanted.GemPrice, 4), (Gems, Store.ControllerGemStore.Index));

        // Gems are left over, so Enter raises a question instead of starting the run.
        Press(Key.Enter);
        Assert.False(Scene.Require<MainMenuView>().IsStarting);
        Click("unspent_yes");
        Assert.True(game.RunUntil(() => EntityHolder.Current?.PermenantPlayer is not null));
        Assert.NotNull(PlayerInventory.Instance.Find(wanted.ID));
        // The leftover gems are forfeited at the start, and the item is carried without having
        // been unlocked for good.
        Assert.Equal((0, false), (Gems, AllItems.Instance.Find(wanted)!.IsUnlocked));
    }

    /// <summary>
    /// The 300 points pay for one tier of all seven cards and leave 0, so the next Enter buys
    /// nothing until an advert brings 200.
    /// </summary>
    [Fact]
    public void EachUpgradeCardBuysItsOwnTierOnEveryVisit()
    {
        // In the order of the cards on the screen, because the position in this list is the number
        // of steps right.
        string[] cards =
            ["BaseDamage", "BaseHealth", "BaseStamina", "BaseSpeed", "BaseDashSpeed", "BaseCapacity", "BaseCoolDownSpecial"];
        using var game = TestGame.InMenu((Keys.LegacyPoints, 300));
        foreach (var (index, key) in cards.Index())
        {
            Click("menu_upgrades");
            Press([.. Enumerable.Repeat(Key.Right, index)]);
            Click("upgrade_buy");
            // After the third card, for instance, exactly the first three flags are set, so no
            // purchase went to a neighbour.
            Assert.Equal(cards.Take(index + 1), cards.Where(StoredSettings.GetFlag));
            // The label runs one ahead of the stored level: one tier bought reads as level 2.
            Assert.Equal("Level 2", Find($"upgrade_{key}")!.Get<ProgressController>().LevelText.TextField.Text);
            Click("back");
        }

        Click("menu_upgrades");
        Press(Key.Enter);
        Assert.Equal((0, 1), (LegacyPointsManager.Instance.LegacyPoints, CharacterProgressUpgrades.Instance.BaseDamage));

        Click("upgrade_advert");
        Wait(AdvertSeconds);
        Assert.All(Scene.FindAll<UpdateLegacyPointsText>(), balance => Assert.Equal("200", balance.LegacyPointsText.Text));
        Press(Key.Enter);
        Assert.Equal(2, CharacterProgressUpgrades.Instance.BaseDamage);
    }

    /// <summary>
    /// With 1 of either currency the price is out of reach, with 999 it is not. The button must
    /// show this before it is pressed.
    /// </summary>
    [Theory]
    [InlineData("buy", 1, true)]
    [InlineData("buy", 999, false)]
    [InlineData("upgrade_buy", 1, true)]
    [InlineData("upgrade_buy", 999, false)]
    public void WhatCannotBePaidForLooksRefusedAndSaysSoWhenPressed(string button, int funds, bool refused)
    {
        using var game = TestGame.InMenu((Keys.CurrentGems, funds), (Keys.LegacyPoints, funds));
        AllItems.Instance.Consumables.Values.First().IsUnlocked = true;
        var isStore = button == "buy";
        if (isStore)
        {
            EnterStore();
        }
        else
        {
            Click("menu_upgrades");
        }

        var heard = new List<Sound>();
        Mixer.Played += heard.Add;
        var control = Find(button)!;
        Assert.Equal(refused, control.LooksRefused);
        Click(control);

        var pooler = ObjectPooler.Instance;
        var refusal = isStore ? pooler.NoGemsSFX : pooler.UpgradeRejectedSFX;
        Assert.Equal(refused, heard.Contains(refusal));
        // An unchanged balance has to go with a refusal: 1 stays 1, while 999 must drop.
        Assert.Equal(refused, (isStore ? Gems : LegacyPointsManager.Instance.LegacyPoints) == funds);
    }

    /// <summary>
    /// Takes the normal mode and the class under the cursor, and ends in the gem store.
    /// </summary>
    private static void EnterStore()
    {
        Click("menu_new_game");
        Click("mode_normal");
        Click("class_select");
    }
}
