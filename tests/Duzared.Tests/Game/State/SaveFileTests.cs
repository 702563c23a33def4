/*
 * Compares the inventory, unlock and statistics files with their exact text, then feeds the game
 * damaged or incomplete ones. Each test starts a ServiceScene with its own data folder, changes
 * state through the singletons, saves, quits or pauses, and reads the file back. Restart begins
 * the game again on the same folder and can first run an action that overwrites a file. The
 * inventory has to be loaded by an explicit call after a restart. The last tests cover state that
 * must survive a scene load or a switch of windows.
 */
using System.Text;

namespace Duzared.Tests;

/// <summary>The exact form of the data files, and what becomes of damaged ones.</summary>
public sealed class SaveFileTests
{
    // In file order; a question mark marks a flag.
    private const string LifetimeStatistics = """
        No_Kills No_PlayerDeaths No_OrcsKilled No_HumansKilled No_SkeletonsKilled No_WraithsKilled No_TrollsKilled No_DwarfsKilled
        No_Blocks No_WeaponBreaks No_CratesSmashed No_BarrelsSmashed No_PotsSmashed No_Level4Boss No_Level8Boss No_Level12Boss
        No_Level16Boss No_Level20Boss No_WallsSmashed No_FloorsSkipped No_ExitsFound HasCompletedTheTutorial? No_OfItemsRepaired
        No_OfSpikeTrapsSetOff No_OfCoffinTrapsSetOff HasDroppedIntoTheAbyss? No_RankUpCount HasUseThePotionOfRevive? UnlockBeer?
        UnlockWaterSkin? ReachedTheGoblinKing? ReachedTheFrostKing? ReachedTheMysticBoss? ReachedTheTempleBoss? ReachedTheFinalBoss?
        DefeatedTheGoblinKing? DefeatedTheFrostKing? DefeatedTheMysticBoss? DefeatedTheTempleBoss? DefeatedTheTempleBossTwo?
        KillADragon? OpenBridge? FindKorvaneTomb? DefeatedTheFinalBoss? No_FloorsTravelled No_RanksGained EncounterTheDarknessEvent?
        EncounterTheMercenariesEvenet? EncounterTheGasEvent? EncounterTheWraithEvent? FindTrollInBox? PlayAsPirate? PlayAsLord?
        PlayAsAMage? PlayAsDruid? PlayAsDemo? HasBrokenHelmet? No_LegacyCollected HasReachedIceAndFireEvent? BrokeALongSword?
        KilledATroll? KilledAPigButcher? KilledAStoneGolem? CompletedTheFinalRestingPlaceEvent? KilledADarkWraith?
        No_EnemiesKilledByFlameFamiliarExplosion TrollSmashWall? No_MeatEaten No_FistHits No_Combos HasCollectedAllRunes?
        HasCompletedDuzaredAsLord? HasCompletedDuzaredAsAdventuer? HasUsedRuneOfIllum? No_TriggerTraps No_GoldCollected BrokeADoor?
        BlockedAPigButcher? ArrowsBlocked SurvivedATrapTroom? KillOneOfEveryMonster? Collatoral? No_FireballHits
        DiscoverTheHealingPortal? OpenedDiscord? UnlockHolyHandGrenade? MeetNio? MeetJorm? PunchATrader? DamagedAbsorbed
        KilledEnemyWithFreezeBall? No_RepairedItems No_Recovered HasFoundRuneOfTeleportation? HasFoundRuneOfExit? HasFoundRuneOfRank?
        HasFoundRuneOfKnock? HasOpenedMap? HasConvertedATroll? HasKilledTheThief? HasDestroyedDummy?
        """;

    /// <summary>
    /// The members that ResetOneRunStats puts back, numbers to 0 and flags to true. They follow the
    /// lifetime members in the file.
    /// </summary>
    private const string RunStatistics = """
        No_RecoveredHPInOneRun No_FistHitsInOneRun No_OfItemsBought No_ChestsUnlocked No_WedgesOfCheeseEaten No_OfKilledTrader
        No_OfEnemiesFreezedInOneRun No_WineDrunk No_EnemiesBlocked No_EnemiesEvaded No_SkeletonsKilledIOneRun No_OrcsKilledIOneRun
        No_WraithsKilledIOneRun No_HumansKilledIOneRun No_OfCrystalsOneRun No_DoorsDestroyedIOneRun No_EnemiesHurtViaSpikeTraps
        No_RocksThrownInOneRun No_SkeletonArchersKilled Vegetarian? Pescatarian? Vegan? Cannibal? Pacifist? No_TriggerTrapsInOneRun
        No_GoldCollectedInOneRun No_AbsorbedMagicDamage No_ChestsOpenedOneRun No_BlocksInOneRun No_ExplosiveBarrelsDestroyed
        No_FireballKillsInOneRun No_CheeseWheelsEaten No_LegacyCollectedInOneRun No_HPStolen
        """;

    private static readonly string[] Files = [PlayerInventory.FileName, UnlockedItemsDB.FileName, SaveLoadAchievements.FileName];

    /// <summary>
    /// Looked up at each use, so that after a restart it reads the manager then in place and not an
    /// earlier one.
    /// </summary>
    private static SavedAchievementStats Stats => AchievementManager.Instance.AchievementStats;
    private static List<InventoryItem> Entries => PlayerInventory.Instance.Inventory;

    [Fact]
    public void TheInventoryFileHasItsExactFormAndKeepsDuplicatesInOrder()
    {
        using var game = ServiceScene.Start();
        var inventory = PlayerInventory.Instance;
        inventory.SaveInventory();
        // An empty inventory still writes a file, with an empty list in it.
        Assert.Equal("""{"items":[]}""", game.Read("PlayerInventory.dat"));

        var shield = new Item(101, "Buckler", Item.ItemType.Equipment, Item.InventoryPostion.QuickSlot)
        {
            Description = "Round",
            ItemCount = 1,
            ItemStackCount = 2,
            Deterioration = 3,
            DeteriorationMax = 4,
            BuyPrice = 5,
            SellPrice = 6,
            ArmorStat = 7.5f,
            GemPrice = 8,
            HasPopped = true,
        };
        // Added to the list directly, with a key of 5 that differs from the item's ID of 101, to
        // show that the file stores the two separately.
        inventory.Inventory.Add(new InventoryItem(5, shield));
        inventory.SaveAndReload();
        // Enums are written as numbers, here 4 for Equipment and 5 for QuickSlot. The trimmed
        // pieces start with a space because a quote directly after the three opening ones would be
        // read as part of the delimiter.
        Assert.Equal(
            """{"items":[{"key":5,"value":{"ID":101,"Name":"Buckler","Description":"Round","ItemCount":1,"ItemStackCount":2,"""
            + """ "Deterioration":3,"DeteriorationMax":4,"BuyPrice":5,"SellPrice":6,"ArmorStat":7.5,"ItemTypeIndex":4,""".Trim()
            + """ "InventoryPostionIndex":5,"GemPrice":8,"HasPopped":true}}]}""".Trim(),
            game.Read("PlayerInventory.dat"));
        // Reloading builds new items from the file, so references taken before SaveAndReload no
        // longer point into the inventory.
        Assert.NotSame(shield, inventory.Inventory[0].Value);

        inventory.Add(new Item { ID = ItemId.Longsword, Deterioration = 9 });
        inventory.Add(new Item { ID = ItemId.Longsword, Deterioration = 1 });
        inventory.SaveInventory();
        game.Restart();
        PlayerInventory.Instance.LoadInventory();
        // Add uses the item's ID as the key and keeps both swords. Their differing Deterioration
        // shows that neither is merged and that the order holds.
        Assert.Equal([(5, 3), (ItemId.Longsword, 9), (ItemId.Longsword, 1)], Entries.Select(entry => (entry.Key, entry.Value.Deterioration)));
    }

    [Fact]
    public void TheUnlockFileHasItsExactFormAndEndsLentUnlocksOnlyWhenTheGameSavesNotWhenTheWindowLosesFocus()
    {
        using var game = ServiceScene.Start();
        ServiceScene.Stock(ItemId.Longsword, Item.ItemType.Weapon).IsUnlocked = true;
        ServiceScene.Stock(ItemId.PlagueMask, Item.ItemType.Helmet);
        ServiceScene.Stock(ItemId.BrokenShield, Item.ItemType.Equipment);
        var lent = ServiceScene.Stock(ItemId.RoastHaunch, Item.ItemType.Consumable);
        ServiceScene.Stock(ItemId.LastStandFurs, Item.ItemType.Armour).IsUnlocked = true;
        lent.TempUnlocked = true;

        // Losing focus writes the file but must leave the lent unlock in force, as play goes on
        // afterwards.
        game.Host.SetPaused(true);

        Assert.True(lent.TempUnlocked);
        // The entries come out by kind, armour, consumable, equipment, helmet and weapon, whatever
        // the order of stocking above. The lent item, 2, is written as false.
        Assert.Equal(
            """{"unlockedItems":[{"key":122,"value":true},{"key":2,"value":false},{"key":100,"value":false},"""
            + """{"key":70,"value":false},{"key":41,"value":true}]}""",
            game.Read("PlayerUnlockedItems.dat"));
        // An explicit save, unlike the pause, takes the lent unlock back.
        UnlockedItemsDB.Instance.SaveUnlockedItems();
        Assert.False(lent.TempUnlocked);

        game.Restart();
        ItemData[] entries =
        [
            ServiceScene.Stock(ItemId.Longsword, Item.ItemType.Weapon), ServiceScene.Stock(ItemId.RoastHaunch, 0),
            ServiceScene.Stock(ItemId.CaveTrout, 0),
        ];
        (entries[1].IsUnlocked, entries[2].IsUnlocked) = (true, true);
        UnlockedItemsDB.Instance.LoadUnlockedItes();
        // The file overrules memory where it has an entry: the sword becomes unlocked and the
        // haunch locked. The trout has no entry and keeps the true it was given.
        Assert.Equal([true, false, true], entries.Select(entry => entry.IsUnlocked));
    }

    [Fact]
    public void TheStatisticsFileHasItsExactFormAndANewRunResetsOnlyItsOwnPart()
    {
        // Builds the JSON members from a list of names split at white space. For example,
        // "No_Kills KillADragon?" with 7 and true gives "No_Kills":7,"KillADragon":true.
        static string Members(string names, string number, string flag) => string.Join(',', names
            .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Select(name => $"\"{name.TrimEnd('?')}\":{(name.EndsWith('?') ? flag : number)}"));

        using var game = ServiceScene.Start();
        game.Host.Quit();
        // A fresh game writes every member, the untouched ones included, so a renamed, missing or
        // reordered statistic fails here.
        Assert.Equal($"{{{Members($"{LifetimeStatistics} {RunStatistics}", "0", "false")}}}", game.Read("SavedAchievementData.dat"));

        var lifetime = Members(LifetimeStatistics, "7", "true");
        // The run part is filled with 7 and false, the opposite of its reset values, so the reset
        // is visible in each member. The lifetime part must come through unchanged.
        game.Restart(() => File.WriteAllText(
            game.Folder.PathOf(SaveLoadAchievements.FileName), $"{{{lifetime},{Members(RunStatistics, "7", "false")}}}"));
        AchievementManager.Instance.ResetOneRunStats();
        game.Host.Quit();
        Assert.Equal($"{{{lifetime},{Members(RunStatistics, "0", "true")}}}", game.Read("SavedAchievementData.dat"));
    }

    /// <summary>
    /// Covers an empty file, JSON cut short, plain text, and two texts that are valid JSON but not
    /// the expected object. All of them must be handled as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"items":[{"key":4""")]
    [InlineData("not a record")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheOthersStay(string damage)
    {
        // Each of the three files is damaged in turn, in a new game that is disposed of at the end
        // of its round.
        foreach (var damaged in Files)
        {
            using var game = ServiceScene.Start();
            Stats.No_Kills = 3;
            PlayerInventory.Instance.Add(new Item { ID = ItemId.Longsword });
            PlayerInventory.Instance.SaveInventory();
            game.Host.Quit();
            // Taken after the quit, when the files are complete, so that any later change to the
            // undamaged ones shows.
            var others = Files.Where(file => file != damaged).ToDictionary(file => file, game.Read);

            game.Restart(() => File.WriteAllText(game.Folder.PathOf(damaged), damage));
            PlayerInventory.Instance.LoadInventory();
            game.Frames();

            // The damaged text is kept unaltered under a new name, where it can still be
            // recovered.
            Assert.Equal(damage, game.Read(damaged + ".damaged.1"));
            Assert.All(others, other => Assert.Equal(other.Value, game.Read(other.Key)));
            // Only the part whose file was damaged starts afresh; the other still loads its 3
            // kills or its one sword.
            Assert.Equal(damaged == SaveLoadAchievements.FileName ? 0 : 3, Stats.No_Kills);
            Assert.Equal(damaged == PlayerInventory.FileName ? 0 : 1, PlayerInventory.Instance.Inventory.Count);
        }
    }

    [Fact]
    public void MissingFieldsReadAsEmptyAndUnknownOnesAreIgnored()
    {
        using var game = ServiceScene.Start();
        File.WriteAllText(game.Folder.PathOf(PlayerInventory.FileName), """{"new":1,"items":[{"value":{"Glow":2,"ID":7}},{"key":3}]}""");

        PlayerInventory.Instance.LoadInventory();

        // The first entry has no key and reads as 0; the second has no value and still yields an
        // item, with ID 0 and an empty name. "new" and "Glow" are passed over.
        Assert.Equal([(0, 7, ""), (3, 0, "")], Entries.Select(entry => (entry.Key, entry.Value.ID, entry.Value.Name)));
    }

    [Fact]
    public void ANewFloorKeepsWhatWasCountedSinceTheLastSave()
    {
        using var game = ServiceScene.Start();
        // Puts a count of 0 on disk, so a scene load that read the file again would lose the 12
        // set next.
        SaveLoadAchievements.Instance.SaveAchievementStats();
        Stats.No_Kills = 12;

        game.LoadSceneAgain();

        Assert.Equal(12, Stats.No_Kills);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void SwitchingWindowsNeitherEndsARunNorRevivesOne(int started)
    {
        using var game = ServiceScene.Start();
        StoredSettings.SetInt(Keys.GameStarted, started);

        // Losing focus stores 0 in either case, and regaining it must bring back the earlier
        // value: 1 for a run in progress and 0 where there was none.
        game.Host.SetPaused(true);
        Assert.Equal(0, StoredSettings.GetInt(Keys.GameStarted));

        game.Host.SetPaused(false);
        Assert.Equal(started, StoredSettings.GetInt(Keys.GameStarted));
    }
}
