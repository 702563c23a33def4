using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>Wearing, dropping, repairing and the quick slot, through the real screen.</summary>
public sealed class BackpackTests : IDisposable
{
    private const int Potion = 0;
    private const int Cheese = 6;
    private const int RottenMeat = 9;
    private const int Hammer = 54;
    private const int GasMask = 70;

    private readonly TestGame _game = TestGame.InEmptyRoom();

    public BackpackTests() => Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ArmourAndPowersFollowWhatIsWorn()
    {
        Give(GasMask);
        var body = _game.Health.BodyArmor;
        var mask = Held(GasMask)[0].ArmorStat;
        (string, bool) Worn() => (UIManager.Instance.ArmourText.Text, PlayerBuffsAndCurses.Instance.IsGasProof);
        Assert.True(body > 0f, "The class's own armour must count from the start.");

        _game.Use(GasMask);
        Assert.Equal(($"{body + mask}", true), Worn());
        _game.Use(GasMask);
        Assert.Equal(($"{body}", false), Worn());
        _game.Use(GasMask);
        _game.Select(GasMask);
        _game.Press(Key.X);

        Assert.Equal(($"{body}", false), Worn());
        Assert.Empty(Held(GasMask));
    }

    [Fact]
    public void ADropTakesTheChosenOneOfTwoAlikeAndLaysItOnTheFloor()
    {
        Give(Hammer, durability: 30);
        Give(Hammer, durability: 60);

        _game.Select(Hammer, which: 1);
        _game.Press(Key.X);
        _game.Press(Key.X); // nothing is selected any more

        Assert.Equal(30, Held(Hammer).Single().Deterioration);
        Assert.Equal(60, ItemSpawner.Instance.ItemGODict.Values.Single().item.Deterioration);
    }

    [Fact]
    public void ARepairMendsOnlyTheChosenItemAndOnlyOnceItIsChosen()
    {
        Give(Hammer, durability: 30);
        Give(Hammer, durability: 30);
        Give(Potion);
        Give(ItemId.RepairKit);

        _game.Use(ItemId.RepairKit);
        _game.Press(Key.E); // the buttons make way for the list
        _game.Press(Key.Right);
        Assert.DoesNotContain(Backpack.ItemUIList, tile => tile.Item.IsConsumable);
        Assert.Equal([30, 30], Held(Hammer).Select(hammer => hammer.Deterioration));
        _game.Press(Key.Enter);

        Assert.Equal([30, Held(Hammer)[1].DeteriorationMax], Held(Hammer).Select(hammer => hammer.Deterioration));
        Assert.False(Backpack.RepairView.Active);
        Assert.Empty(Held(ItemId.RepairKit));
    }

    [Fact]
    public void ClosingTheBackpackClosesTheRepairListAndStartsTimeAgain()
    {
        Give(Hammer, durability: 30);
        Give(ItemId.RepairKit);
        _game.Use(ItemId.RepairKit);
        Assert.Equal(0f, Time.Scale);

        _game.Press(Key.Escape);
        Assert.Equal(1f, Time.Scale);
        _game.Select(Hammer);

        Assert.Equal(30, Held(Hammer).Single().Deterioration);
    }

    [Fact]
    public void TheQuickSlotOutlastsOtherDropsAndRefillsItself()
    {
        Give(Hammer);
        Give(ItemId.LockPick);
        Give(Cheese, stack: 3);
        Give(Potion);
        var slot = QuickSlotManager.Instance;

        _game.Select(Potion);
        _game.Press(Key.R);
        _game.Select(Potion);
        Assert.Equal("consume_use", Backpack.SelectedItemView.ItemUseText.Key);
        _game.Select(Hammer);
        _game.Press(Key.X);
        _game.Press(Key.Tab);
        Assert.Equal(Potion, slot.QuickSlotItem!.ID);
        _game.Health.HP = 10f;
        _game.Press(Key.R);

        Assert.Equal((90f, Cheese, "3"), (_game.Health.HP, slot.QuickSlotItem.ID, slot.AmountText.Text));
    }

    [Fact]
    public void TheArrowsSetOutFromTheSelectedTileAlsoAfterAUse()
    {
        Give(Potion);
        Give(Cheese, stack: 2);
        Give(Hammer);
        _game.Press(Key.Tab);

        _game.Press(Key.Right);
        _game.Press(Key.E);
        _game.Press(Key.Right);
        _game.Press(Key.E);

        Assert.Equal(1, Held(Cheese).Single().ItemStackCount);
        Assert.Equal(Hammer, PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon)!.ID);
    }

    [Fact]
    public void ThePadWorksTheBackpackButNotFromUnderTheSettings()
    {
        Give(Potion);
        Give(Cheese, stack: 2);
        Give(Hammer);
        Pad.Connect(PadKind.Letters);
        _game.Frames(2);

        _game.Tap(PadButton.Start, PadButton.DpadRight, PadButton.West, PadButton.DpadUp, PadButton.South);
        Assert.Equal(Cheese, QuickSlotManager.Instance.QuickSlotItem!.ID);
        Assert.Equal(Hammer, PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon)!.ID);
        _game.Tap(PadButton.Select, PadButton.Start, PadButton.East);
        Assert.Equal((true, false), (Backpack.PlayerMenu.Active, Scene.Require<SettingsMenu>().Menu.Active));
        _game.Tap(PadButton.East);

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void AFatalMealLeadsFromTheBackpackToTheDeathScreen()
    {
        Give(RottenMeat);
        _game.Health.HP = 5f;

        _game.Use(RottenMeat);
        _game.Seconds(2f);
        _game.Press(Key.Enter);
        _game.Frames(3);

        Assert.Equal((true, 1f), (MainMenu.Instance.MainMenuCanvas.IsActiveInScene, Time.Scale));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(79, 4)]
    [InlineData(80, 5)]
    [InlineData(100, 5)]
    public void DurabilityShowsAsFivePips(int percent, int full)
    {
        Give(Hammer);
        (Held(Hammer)[0].Deterioration, Held(Hammer)[0].DeteriorationMax) = (percent, 100);

        _game.Select(Hammer);

        var pips = Backpack.SelectedItemView.SelectedItemDetailsView.DeteriationSpawnPoint.Owner.FindAllInChildren<Picture>();
        Assert.Equal((5, full), (pips.Count, pips.Count(pip => pip.Tint == Inks.Gold)));
    }
}
