using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>Choosing and hiring a class, and the kit it sets out with.</summary>
public sealed class ClassScreenTests
{
    /// <summary>A kit is its item ids in order: a star for what is worn, x for a stack.</summary>
    private static readonly (string Marker, int CoolDown, int Health, int Stamina, string Kit)[] Classes =
    [
        ("IsAdventurer", 17, 170, 800, "41* 101* 123* 2"),
        ("IsPirate", 15, 160, 850, "44* 124* 111* 3 1"),
        ("IsMage", 12, 150, 1000, "59* 110* 118 117 77* 129*"),
        ("IsDrunk", 10, 200, 700, "49* 1x5 7x2 5x2"),
        ("IsConjurer", 30, 150, 1000, "53* 302x2 116* 128* 0"),
        ("IsLord", 15, 160, 900, "73* 51* 125* 301"),
        ("IsChainsaw", 22, 180, 800, "78* 61* 61 124* 9x5"),
        ("IsBlink", 8, 180, 900, "79* 42* 125* 107 8x4 4"),
        ("IsArrow", 8, 150, 1000, "80* 68* 123* 10 2 8"),
        ("IsMagicBalls", 18, 160, 1000, "81* 56* 129* 6 14"),
        ("IsDarkParalysis", 18, 170, 900, "70* 66* 46 128* 11 9x2 7 305"),
        ("IsChef", 8, 200, 750, "71* 55* 49 131* 115* 6 3 0"),
        ("IsViking", 10, 200, 850, "83* 501* 15x2 303 122* 50* 3"),
        ("IsDemoMan", 12, 160, 800, "115* 120 2 403* 121 135* 82*"),
        ("IsWolfDruid", 14, 200, 1000, "8x2 16 67* 84* 401 132*"),
    ];

    private static string Kit => string.Join(' ', PlayerInventory.Instance.Inventory.Select(entry => Describe(entry.Value)));

    [Fact]
    public void EveryClassSetsOutWithItsKitAndBaseValues()
    {
        using var game = TestGame.InMenu([(Keys.BaseHealth, 2), (Keys.BaseCapacity, 1), .. Keys.ClassUnlocks.Select(key => (key, 1))]);
        foreach (var (index, (marker, coolDown, health, stamina, kit)) in Classes.Index())
        {
            Click("menu_new_game");
            Press([Key.Digit1, .. Enumerable.Repeat(Key.Right, index), Key.Enter]);

            Assert.Equal($"{kit} 69", Kit);
            Assert.Equal([marker], Keys.ClassMarkers.Where(StoredSettings.GetFlag));
            Assert.Equal(
                [index, coolDown, health + 20, health + 20, stamina],
                new[] { Keys.SpecialType, Keys.SpecialTypeCoolDown, Keys.PlayersHealth, Keys.PlayersHealthMax, Keys.PlayersStaminaMax }
                    .Select(key => (int)StoredSettings.GetReal(key)));
            Assert.Equal(16, StoredSettings.GetInt(Keys.PlayerBackPackSize));
            Press(Key.Escape);
        }
    }

    [Fact]
    public void HardcoreHasNoSpareWeapon()
    {
        using var game = TestGame.InMenu((Keys.HasWonGame, 1));

        Press(Key.Enter, Key.Digit2, Key.Enter);

        Assert.Equal(Classes[0].Kit, Kit);
        Assert.True(StoredSettings.GetFlag(Keys.Hardcore));
    }

    [Fact]
    public void AClassIsHiredOnALaterVisitAndPaidForOnce()
    {
        using var game = TestGame.InMenu((Keys.LegacyPoints, 399));
        Press(Key.Enter, Key.Digit1);
        Click("class_1_name");
        var hire = (Button)Find("purchase_character")!;
        var look = Find("class_1_name")!.Get<IsUnlockedCharacter>();

        Press(Key.H, Key.Enter);
        Assert.Equal(("not_enough_legacy", 399), (hire.Caption().Key, LegacyPointsManager.Instance.LegacyPoints));
        Assert.True(look.UnlockedImage.Greyed);
        Assert.DoesNotContain(Keys.ClassMarkers, StoredSettings.GetFlag);

        Press(Key.Escape, Key.Digit1, Key.Right);
        LegacyPointsManager.Instance.Earn(401);
        Assert.Equal("purchase_character", hire.Caption().Key);
        Click(hire);
        Assert.NotNull(Find("class_select"));
        hire.Click();
        Wait();

        Assert.Equal((400, 400), (LegacyPointsManager.Instance.LegacyPoints, StoredSettings.GetInt(Keys.TrackedSpending)));
        Assert.False(look.UnlockedImage.Greyed || look.LockedGO.Active);
        Click("class_select");
        Assert.Equal($"{Classes[1].Kit} 69", Kit);
    }

    private static string Describe(Item item) =>
        $"{item.ID}{(item.InventoryPostionIndex == Item.InventoryPostion.Inventory ? "" : "*")}"
        + (item.ItemStackCount > 1 ? $"x{item.ItemStackCount}" : "");
}
