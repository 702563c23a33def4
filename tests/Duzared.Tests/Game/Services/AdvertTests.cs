/*
 * Runs adverts to their end, or cuts them short, and checks what is granted and shown. Start
 * builds the services together with the screens from AddScreens and gives the backpack its size. A
 * test then takes an offer through RewardAds or AdsManager and lets AdvertSeconds pass before it
 * looks at the stored settings, the backpack or the reward panels. Rarities are set on AdsManager
 * beforehand, so that no result hangs on chance.
 */
namespace Duzared.Tests;

/// <summary>What an advert grants, and when it grants nothing.</summary>
public sealed class AdvertTests
{
    /// <summary>
    /// Just over the five seconds an advert lasts, so its reward has been granted but what follows
    /// has barely begun.
    /// </summary>
    private const float AdvertSeconds = 5.1f;
    /// <summary>
    /// Shorter than the two seconds between the basket's checks, so the first fanfare has ended by
    /// the second check.
    /// </summary>
    private const float FanfareSeconds = 1f;

    private static AdvertPoster Poster => Scene.Require<AdvertPoster>();
    private static RewardAds Offers => Scene.Require<RewardAds>();
    private static RewardVisualManager Shown => RewardVisualManager.Instance;

    /// <summary>
    /// Five gems are added, 3 + 5 = 8, or the gems held are doubled, 3 * 2 = 6; doubling none gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 8)]
    [InlineData(true, 3, 6)]
    [InlineData(true, 0, 0)]
    public void TheDeathScreensGemsAreKeptForTheNextRun(bool doubled, int before, int after)
    {
        using var game = Start();
        StoredSettings.SetInt(Keys.CurrentGems, before);
        // Both flags start at 1, so that the zeros expected below prove they were cleared.
        RunState.SetAll(1, Keys.GameStarted, Keys.HasSave);
        // The advert has to run its course although game time is stopped, and time must run again
        // afterwards.
        Time.Scale = 0;

        (doubled ? (Action)Offers.RewardGemDouble : Offers.RewardGemFive)();
        // A second offer taken while the first advert is running must not disturb the first one's
        // reward.
        Offers.RewardCoin();
        game.Seconds(AdvertSeconds);

        Assert.Equal([after, 0, 0], ServiceScene.Stored(Keys.CurrentGems, Keys.GameStarted, Keys.HasSave));
        Assert.Equal((2, 1f), (Scene.LoadCount, Time.Scale));
    }

    [Theory]
    [InlineData("1234567", 200)]
    [InlineData("game", 0)]
    public void AnAdvertRunsOnlyUnderAWellFormedGameId(string id, int points)
    {
        using var game = Start();
        // The file is written as part of the restart, so that the services start again with the
        // new ID.
        game.Restart(() => File.WriteAllText(game.Folder.PathOf(GameConfig.FileName), $$"""{"AdvertGameId":"{{id}}"}"""));
        game.Frames(3);

        AdsManager.Instance.ShowAd_LegacyPointVideo();
        game.Seconds(AdvertSeconds);

        Assert.Equal(points, StoredSettings.GetInt(Keys.LegacyPoints));
    }

    [Fact]
    public void ClosingEarlyGrantsNothingAndLeavesTheOffer()
    {
        using var game = Start();
        Offers.RewardGemFive();
        game.Seconds(3.5f);
        // After 3.5 of 5 seconds 1.5 remain, which the countdown shows as 2.
        Assert.Equal("2", Poster.Countdown.Text);

        Poster.Close();
        // Waits out a whole advert after the close, so that a reward still pending would show up.
        game.Seconds(AdvertSeconds);
        Assert.Equal((0, false), (StoredSettings.GetInt(Keys.CurrentGems), Poster.Owner.Active));

        Offers.RewardGemFive();
        game.Seconds(AdvertSeconds);
        Assert.Equal(5, StoredSettings.GetInt(Keys.CurrentGems));
    }

    [Fact]
    public void ALoadInMidAdvertGrantsNothingAndTheNextAdvertRuns()
    {
        using var game = Start();
        var announced = new List<int>();
        // Records each announced balance. A single 200 at the end shows that only the second
        // advert paid; had both paid, a second entry would appear.
        LegacyPointsManager.Instance.UpdateUI += announced.Add;
        AdsManager.Instance.ShowAd_LegacyPointVideo();
        game.LoadSceneAgain();

        AdsManager.Instance.ShowAd_LegacyPointVideo();
        game.Seconds(AdvertSeconds);

        Assert.Equal([200], announced);
        Assert.Equal((200, 200), (StoredSettings.GetInt(Keys.LegacyPoints), StoredSettings.GetInt(Keys.OfflineEarned)));
    }

    [Theory]
    [InlineData(ItemRarity.Common, 50)]
    [InlineData(ItemRarity.Legendary, 250)]
    [InlineData(ItemRarity.Unspawnable, 0)]
    public void CoinsFollowTheirRarity(ItemRarity rarity, int coins)
    {
        using var game = Start();
        // Starting from 7 shows that the coins are added and do not replace the balance, while the
        // panel shows the reward alone: 57 stored, "50" shown.
        StoredSettings.SetInt(Keys.CurrentLoot, 7);
        AdsManager.Instance.GoldItemRarity = rarity;

        Offers.RewardCoin();
        game.Seconds(AdvertSeconds);

        Assert.Equal((7 + coins, $"{coins}"), (StoredSettings.GetInt(Keys.CurrentLoot), Shown.CoinText.Text));
    }

    [Fact]
    public void AWeaponOfTheRolledRarityGoesIntoTheBackpack()
    {
        using var game = Start();
        // The longsword is stocked without the rolled rarity, so picking it would show that rarity
        // was ignored.
        ServiceScene.Stock(ItemId.Longsword, Item.ItemType.Weapon);
        ServiceScene.Stock(ItemId.Kingsfall, Item.ItemType.Weapon, ItemRarity.Epic);
        AdsManager.Instance.WeaponItemRarity = ItemRarity.Epic;

        Offers.RewardSword();
        game.Seconds(AdvertSeconds);

        // Loads the backpack from what was saved, so the check covers the stored reward.
        PlayerInventory.Instance.LoadInventory();
        Assert.Equal(ItemId.Kingsfall, Assert.Single(PlayerInventory.Instance.Inventory).Key);
        // IsActiveInScene also depends on the parents, so this proves that the main panel around
        // the weapon's panel is open too.
        Assert.Equal((true, $"{ItemId.Kingsfall}_name"), (Shown.RewaredWeapon.Panel.IsActiveInScene, Shown.RewaredWeapon.Name.Key));
    }

    [Fact]
    public void TheBasketShowsItsGiftsInTurnEachToItsOwnFanfareWhileTimeStandsStill()
    {
        using var game = Start();
        // One haunch is already held, so the common gift raises its stack to 2, while the rare
        // heart takes an entry of its own.
        PlayerInventory.Instance.Add(ServiceScene.Stock(ItemId.RoastHaunch, Item.ItemType.Consumable).Item.Copy());
        ServiceScene.Stock(ItemId.GiantsHeart, Item.ItemType.Consumable, ItemRarity.Rare);
        AdsManager.Instance.GiftItemRarity = ItemRarity.Rare;
        Time.Scale = 0;

        Offers.RewardFoodBasket();
        game.Seconds(AdvertSeconds);
        Assert.Equal((true, false), (Shown.RewaredGift.Panel.Active, Shown.RewaredGiftTwo.Panel.Active));
        Assert.Equal([nameof(ItemRarity.Rare)], Fanfares());

        // By now the first gift's panel has closed and its fanfare has ended, so only the second
        // gift may be seen and heard.
        game.Seconds(2);
        Assert.Equal((false, true), (Shown.RewaredGift.Panel.Active, Shown.RewaredGiftTwo.Panel.Active));
        Assert.Equal([nameof(ItemRarity.Common)], Fanfares());
        Assert.Equal([(2, 2), (12, 1)], PlayerInventory.Instance.Inventory.Select(entry => (entry.Key, entry.Value.ItemStackCount)));
    }

    private static TestHost Start()
    {
        var game = ServiceScene.Start(addMore: AddScreens);
        StoredSettings.SetInt(Keys.PlayerBackPackSize, RunState.BaseBackpackSize);
        game.Frames(2);
        return game;
    }

    private static void AddScreens(SceneObject root)
    {
        root.Child("Offers").Add(new RewardAds());
        root.Child("Items").Add(new ItemSpawner());
        root.Child("Pictures").Add(new InventorySpritesDB { EmptySprite = Sprite.Solid });
        // The screens sit on inactive panels, so a panel found active was opened by the code under
        // test.
        Hidden(root).Add(Activator.CreateInstance<EndOfFloorScreenManager>());

        var poster = Hidden(root);
        poster.Add(new AdvertPoster { Boast = Text(poster), Countdown = Text(poster).TextField, BoastKeys = ["boast"] });

        var rewards = Hidden(root);
        // The manager itself sits on an active object; only its panels start hidden. Each rarity
        // gets a silent sound that bears its name, which is how Fanfares recognises it.
        root.Child("Rewards").Add(new RewardVisualManager
        {
            MainPanal = rewards,
            TokenVisual = Hidden(root),
            CoinText = Text(rewards).TextField,
            CoinColor = Color.Yellow,
            ChestPanal = Hidden(rewards),
            CoinParticle = Hidden(rewards),
            RewaredWeapon = ItemPanel(Hidden(rewards)),
            RewaredGift = ItemPanel(Hidden(rewards)),
            RewaredGiftTwo = ItemPanel(Hidden(rewards)),
            RaritySounds = [.. Enum.GetNames<ItemRarity>().Select(name => new Sound(name, FanfareSeconds, _ => []))],
        });
    }

    /// <summary>The rarity fanfares that are sounding now.</summary>
    private static IEnumerable<string> Fanfares() => Scene.FindAll<SoundSource>()
        .Where(source => source is { IsPlaying: true, Clip: { } clip } && Enum.IsDefined(typeof(ItemRarity), clip.Name))
        .Select(source => source.Clip!.Name);

    private static RewardVisualManager.ItemPanel ItemPanel(SceneObject panel) => new(panel, panel.Add(new Picture()), Text(panel));

    private static SceneObject Hidden(SceneObject parent)
    {
        var panel = parent.Child("Panel");
        panel.Active = false;
        return panel;
    }

    /// <summary>
    /// The Label goes on first, as the TextLocaliserUI added to the same object works with it.
    /// </summary>
    private static TextLocaliserUI Text(SceneObject parent) => parent.Child("Text").Add(new Label()).Owner.Add(new TextLocaliserUI());
}
