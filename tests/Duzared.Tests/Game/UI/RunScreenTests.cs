using Duzared.Tools;

namespace Duzared.Tests;

public sealed class RunScreenTests
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, LocalisationSystem.ColumnCodes.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenOfARunHasItsTextsAndRoomForThem(int language)
    {
        using var folder = new TempFolder();
        using var host = new Host(GameScene.HostOptions(folder.Path, new LaunchOptions { Floor = 3 }) with { Seed = 3 });
        var faults = new SortedSet<string>();
        void Inspect(Label label, string key)
        {
            if (label.Overflows || (!string.IsNullOrWhiteSpace(key) && label.Text.Length == 0))
            {
                faults.Add($"{key}: {label.Text}");
            }
        }

        foreach (var screen in RunScreenTour.Visit(language))
        {
            foreach (var label in Ui.ListWidgets().OfType<Label>())
            {
                Inspect(label, label.Find<TextLocaliserUI>()?.Key ?? "");
            }

            foreach (var (text, keys) in TextsThatChange(screen))
            {
                foreach (var key in keys)
                {
                    text.Show(key);
                    Inspect(text.TextField, key);
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheFloorIsLeftWithoutARewardOnlyByAPressThatBeganOnTheScreen()
    {
        using var game = TestGame.InEmptyRoom();
        Pad.Connect(PadKind.Letters);
        game.Frames(2);
        Pad.Feed(PadButton.South, true);
        game.Frames(2);

        GameController.Instance.FloorCompleted(1);
        game.Frames(2);
        Pad.Feed(PadButton.South, false);
        game.Frames(2);
        Assert.True(Scene.Require<EndOfFloorScreenManager>().Owner.Active);
        game.Press(Key.Enter);
        FloorWorkshop.AwaitFloor();

        Assert.Equal(2, FloorStage.Number);
        Assert.True(PassiveUpgrades.Instance.Panel.Active);
    }

    [Fact]
    public void AnAdvertThatIsClosedEarlyLeavesTheOffersOpen()
    {
        using var game = TestGame.InEmptyRoom();
        GameController.Instance.FloorCompleted(1);
        game.Press(Key.Digit1);
        game.Seconds(1f);
        game.Press(Key.Escape);
        game.Frames(2);
        Assert.Equal(0, StoredSettings.GetInt(Keys.CurrentLoot));

        game.Press(Key.Digit1);
        Assert.True(game.RunUntil(() => RewardVisualManager.Instance.MainPanal.Active));
        var granted = RewardVisualManager.Instance.CoinText.Text;
        game.Press(Key.Enter);
        FloorWorkshop.AwaitFloor();
        game.Frames(2);

        Assert.Equal(granted, UIManager.Instance.CoinText.Text);
    }

    [Fact]
    public void TheDeathScreenLeadsBackToTheMenu()
    {
        using var game = TestGame.InEmptyRoom();

        game.Health.TakeDamage(10_000f, armorAbsorb: false);
        game.Seconds(2f);
        game.Press(Key.Enter);
        game.Frames(3);

        Assert.True(MainMenu.Instance.MainMenuCanvas.IsActiveInScene);
        Assert.False(PlayerUICanvas.Instance.Owner.IsActiveInScene);
    }

    /// <summary>The labels of a screen that show one of many texts, with the keys of all of them.</summary>
    private static (TextLocaliserUI Text, IEnumerable<string> Keys)[] TextsThatChange(string screen)
    {
        static IEnumerable<string> Numbered(string pattern, int count, int first = 0) =>
            Enumerable.Range(first, count).Select(number => pattern.Replace("#", $"{number}"));
        var items = Enum.GetValues<Item.ItemType>().Select(AllItems.Instance.SectionOf).OfType<ItemDictionary>()
            .SelectMany(section => section.Values.Select(entry => entry.Item));
        var view = InventoryUIManager.Instance.SelectedItemView;
        var store = Scene.Require<TraderUIManager>();
        return screen switch
        {
            "loading" => [(Scene.Require<RandomTip>().ToolTip, Numbered("tip_#", LoadingScreen.TipCount))],
            "cards" =>
            [
                (Scene.Require<PassiveUpgradeController>().NameLocal, Numbered("#_passive_name", PassiveUpgrades.CardCount)),
                (Scene.Require<PassiveUpgradeController>().DesLocal, Numbered("#_passive_des", PassiveUpgrades.CardCount)),
            ],
            "backpack" => [(view.Name, items.Select(item => item.NameKey)), (view.Description, items.Select(item => item.DescriptionKey))],
            "store" =>
            [
                (store.Name, [.. Numbered("trader_#", 5, first: 1), .. Numbered("blacksmith_#", 2, first: 1)]),
                (store.Description, ["trader_quip_1", "blacksmith_quip"]),
                (Scene.Require<TraderItem>().NameLocaliser, items.Select(item => item.NameKey)),
            ],
            "advert" => [(Scene.Require<AdvertPoster>().Boast, Scene.Require<AdvertPoster>().BoastKeys)],
            _ => [],
        };
    }
}
