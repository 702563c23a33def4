/*
 * Checks achievements in two ways: from a table that names each operation, its threshold and its
 * reward, and by scenarios for diets, kills and walls. The table is parsed into Row records, and
 * Drive calls each operation by reflection, first to one short of the threshold and then over it.
 * Operations that only test a value have it set beforehand by SetWhatIsOnlyTested. Start must run
 * before anything reads Hub, because it builds the services and stocks the reward items that an
 * unlock needs.
 */
namespace Duzared.Tests;

/// <summary>Every achievement against its threshold and its reward.</summary>
public sealed class AchievementTests
{
    // Operation, the count or amount that earns it, and its reward.
    private static readonly Dictionary<string, string> Table = new()
    {
        ["Armour"] = """
            KillAWraith:1:ApprenticeRobes DefeatTheGoblinKing:1:LastStandFurs ReachTheTempleBoss:1:LeatherJerkin
            PunchATrader:1:HandsomeShirt Cannibal:1:GildedCuirass Absorb10000HP:1000:ChampionsHarness
            Freeze10EnemiesInOneRun:1000:AdeptRobes Vegan:1:MasterRobes Repair5Items:5:LionPlate
            Eat5CheeseWheels:5:CooksWhites KillAStoneGolem:1:StormCuirass SetOff100SpikeTraps:100:LionPlate
            CompletedTheFinalRestingPlaceEvent:1:OssuaryMail PlayAsDemoMan:1:BlastTartan
            """,
        ["Consumable"] = """
            KillFiftyHumans:50:RuneOfMortals KillFiftyOrcs:50:RuneOfTusks Kill25Wraiths:25:RuneOfRest
            KillFiftySkeletons:50:RuneOfDust Hardy:500:HealthPotion AddFistHits:50:CellarWine
            CompleteTheTutorial:1:RoastHaunch SmashBarrels:250:CaveTrout PurchaseTenItems:10:HealingTonic
            NumberOfUnlockedChests:250:LockPick NumberOfCheeseWedgesEaten:8:CheeseWheel SmashPots:250:CheeseWedge
            SmashCrates:250:Apple KillTraders:10:RottenMeat BreakItems:10:RepairKit DropDownFloor:1:DubiousDraught
            Recover10000HP:10000:GiantsHeart UsePotionOfReiveWhenOutOfBreath:1:BottledGale DrinkWine:10:SecondWind
            UnlockBeer:1:StoutAle UnlockWaterSkin:1:Waterskin ReachedMysticBoss:1:RuneOfElsewhere
            TravelDownFloor:100:RuneOfTheWay RankUp:250:RuneOfRank BlockTenEnemyInRun:10:RuneOfKnocking
            EvadeTwentyFiveEnemies:25:RuneOfAbsence ReachedDarknessEvent:1:RuneOfDaylight Collect20Gems:20:RuneOfBeards
            FindATrollInABox:1:RuneOfBridges Pacifist:1:ShortcutShovel Pescetarianism:1:RuneOfRefusal
            MercenaryEvent:1:RuneOfHire Get10FireballKills:10:RuneOfEmbers Get100_OfEachBroke:100:HornOfCommotion
            OpenMap:1:HuntersMap SetOff25Coffin:25:BookOfBones ConvertATroll:1:TrollCharm KillTheThief:1:RobbersSack
            """,
        ["Helmet"] = """
            KillAPigButcher:1:BearHood ReachGasEvent:1:PlagueMask Trigger25TrapsInOneRun:25:RunnersSweatband
            SetOff250Traps:250:ProwlersHood Collect3000Gold:3000:MisersCrown DefeatTheTempleBoss:1:ChampionsHelm
            ReachTheGoblinKing:1:StubbornBucket Absorb300MagicDamageWithoutDying:300:StarryHat
            DestoyPumpkin:1:CarvedPumpkin Collect10LegacyInOneRun:10:WolfsHead BreakHelmet:1:FlimsyCap
            Collect50Legacy:50:WolfsHead Open10ContainersInOneRun:10:LuckyTopper IceAndFireEvent:1:WingedHelm
            PlayAsDruid:1:AntleredCrown
            """,
        ["Utility"] = """
            Get500Kills:500:Musket BreakADoor:1:BrokenShield Block10TimesInARun:10:Buckler
            BlockPigButcher:1:KnightsShield Block25Arrows:25:TowerShield SurviveCageTrap:1:FireWhirl
            DefeatTheMysticBoss:1:Fireball HitTwoEnemiesInOneShot:1:HopperMusket DefeatFinalBoss:1:PipeOrgan
            Break5ExplodingBarrels:5:Bomb Break100Walls:100:FireWall DefeatTheFrostKing:1:FrostBall
            Get25FireBallHitss:25:DragonsBreath DiscoverTheHealingPortal:1:MendingLight OpenDiscord:1:TreadMine
            UnlockHolyGrenade:1:SaintsCenser UnlockBubble:1:BubbleWard UnlockBoomerangShield:1:HomingShield
            """,
        ["Weapon"] = """
            Kill250Orcs:250:Shiv Kill250Skeletons:250:ThighBone KillATroll:1:KnottedClub Kill25Dwarfs:25:ThanesHammer
            Destroy30Doors:30:FlangedMace PlayAsAPirate:1:Cutlass BreakALongSword:1:BrokenSword
            ReachTheFinalBoss:1:Kingsfall ReachTheFrostKing:1:Dagger PlayAsALord:1:Greatsword
            Hurt25EnemiesViaSpikeTraps:25:BoarSpear Get25killsExplodingFlameFamiliar:25:Cinderbrand
            GeTTrollToSmashWall:1:Doormaker Eat100PiecesOfMeat:250:IronSkillet Vegetarian:1:Leech
            Land250Punches:250:KnuckleOfKings Get250Combos:250:Rapier PlayAsMage:1:WizardsStaff
            FindAllRunes:4:StaffOfRime CompleteDungeonAsLord:1:ClockworkSaw CompleteTheGameAsAAdventurer:1:Halberd
            Break200Walls:200:BatteringShield UseRuneOfIllumination:1:DawnShard Throw10RocksInOneRun:10:StaffOfRubble
            EncounterWraithEvent:1:StaffOfBlight DefeatTheTempleBoss:1:StaffOfThorns Kill5Archers:5:HuntingBow
            KillDragon:1:GoblinsRegret OpenTheGolbinBridge:1:ButchersFriend Steal250HP:250:RedHarvest
            FindKorvaneTomb:1:FallingPetal
            """,
    };

    private static AchievementManager Hub => AchievementManager.Instance;
    private static SavedAchievementStats Stats => Hub.AchievementStats;
    /// <summary>
    /// IDs come out in ascending order, so expected arrays must be written that way too.
    /// </summary>
    private static int[] Unlocked =>
        [.. AllItems.Instance.Entries.Where(entry => entry.IsUnlocked).Select(entry => entry.Item.ID).Order()];

    /// <summary>
    /// Parsed anew on each read. Splitting on a null separator cuts at whitespace, line breaks
    /// included, so a cell may stand anywhere in its section but may hold no space.
    /// "Repair5Items:5:LionPlate" under "Armour" becomes group Armour, operation Repair5Items,
    /// threshold 5 and the ID of LionPlate.
    /// </summary>
    private static List<Row> Rows =>
    [
        .. from section in Table
           from cell in section.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
           let parts = cell.Split(':')
           select new Row(section.Key, parts[0], int.Parse(parts[1]), ItemNames.Id(parts[2])),
    ];

    [Fact]
    public void EachAchievementUnlocksItsRewardAtItsThresholdAndNotBefore()
    {
        using var game = Start();
        // Catches a cell lost from or added to the table, which the loop below could not notice.
        // Change the number together with the table.
        Assert.Equal(116, Rows.Count);
        Assert.All(Rows, row =>
        {
            // One game serves all rows, so progress and unlocks are wiped before each. LionPlate
            // and WolfsHead each reward two rows; without the relock the second row would find its
            // item already unlocked.
            Hub.AchievementStats = new SavedAchievementStats();
            AllItems.Instance.Entries.ToList().ForEach(entry => entry.IsUnlocked = false);

            // For a threshold of 1 this goes from 0 to 0: a counting operation is not called at
            // all, while one that takes an amount is called with 0 and one that tests a flag is
            // called with the flag unset.
            Drive(row, 0, row.Threshold - 1);
            Assert.Empty(Unlocked);

            // The last single step: one more call, an amount of 1, or the tested value raised to
            // the threshold.
            Drive(row, row.Threshold - 1, row.Threshold);
            // The tutorial is the one row that unlocks a second item beside its own reward.
            Assert.Equal(row.Operation == "CompleteTheTutorial" ? [2, 41] : [row.Reward], Unlocked);
            // The unlock must reach the saved file as well as the entries in memory.
            Assert.Contains($$"""{"key":{{row.Reward}},"value":true}""", game.Read(UnlockedItemsDB.FileName));
            Assert.NotEmpty(LocalisationSystem.GetLocalisedValue(AchievementNotification.NameKey(row.Reward)));
            Assert.NotEmpty(LocalisationSystem.GetLocalisedValue(AchievementNotification.RuleKey(row.Reward)));
        });
        // Settings are not wiped between rows, so a flag stored by one of the operations can still
        // be read after the loop.
        Assert.Equal(1, StoredSettings.GetInt(Keys.Pirate));
        Assert.Equal("Kill 250 goblins or orcs.", LocalisationSystem.GetLocalisedValue("45_achievement"));
    }

    /// <summary>
    /// Nothing eaten keeps all four diets. Dairy costs the rewards 125 and 129, fish leaves only
    /// 300, rotten meat only 125, and meat leaves none.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 56, 125, 129, 300 })]
    [InlineData(AchievementManager.FoodType.DAIRY, new[] { 56, 300 })]
    [InlineData(AchievementManager.FoodType.FISH, new[] { 300 })]
    [InlineData(AchievementManager.FoodType.ROTTENMEAT, new[] { 125 })]
    [InlineData(AchievementManager.FoodType.MEAT, new int[0])]
    public void AVictoryRewardsTheDietsThatWereKept(AchievementManager.FoodType? eaten, int[] rewards)
    {
        using var game = Start();
        // The reset comes before the food, so that it cannot undo what the food has ruled out.
        Hub.ResetOneRunStats();
        if (eaten is { } food)
        {
            Hub.DecideDiet(food);
        }

        // All four operations are called whatever was eaten; each has to decide from the run's
        // diet whether its reward is due.
        Hub.WeaponAchievements.Vegetarian();
        Hub.ArmourAchievements.Cannibal();
        Hub.ArmourAchievements.Vegan();
        Hub.ConsumableAchievements.Pescetarianism();

        Assert.Equal(rewards, Unlocked);
    }

    /// <summary>
    /// After 500 kills every threshold of a kind is passed: orcs give both the reward for 50 and
    /// the one for 250. Wraiths earn the ghosts' reward 29 and also 127. The dragon has none of its
    /// own, which shows that 111 comes from the total.
    /// </summary>
    [Theory]
    [InlineData(EnemyHealth.EnemyType.HUMAN, new[] { 30 })]
    [InlineData(EnemyHealth.EnemyType.ORC, new[] { 28, 45 })]
    [InlineData(EnemyHealth.EnemyType.GHOST, new[] { 29 })]
    [InlineData(EnemyHealth.EnemyType.WRAITH, new[] { 29, 127 })]
    [InlineData(EnemyHealth.EnemyType.SKELETON, new[] { 27, 43 })]
    [InlineData(EnemyHealth.EnemyType.TROLL, new[] { 48 })]
    [InlineData(EnemyHealth.EnemyType.DWARF, new[] { 50 })]
    [InlineData(EnemyHealth.EnemyType.PIG, new[] { 76 })]
    [InlineData(EnemyHealth.EnemyType.DRAGON, new int[0])]
    public void KillsCountTowardsTheirKindAndTheTotal(EnemyHealth.EnemyType kind, int[] rewards)
    {
        using var game = Start();

        for (var kill = 0; kill < 500; kill++)
        {
            Hub.AddKill(kind);
        }

        // The reward for the total is due for every kind and is sorted into place: 29 and 127 with
        // 111 become 29, 111, 127.
        Assert.Equal(rewards.Append(111).Order(), Unlocked);
    }

    [Fact]
    public void WallsCountTwiceAndOnlySomeFlagsUnlockARelockedItem()
    {
        // Both flags are set while the items are still locked, as if earned earlier. Of the two
        // calls that follow, only one unlocks its item again, which is 61.
        using var game = Start();
        (Stats.KilledADarkWraith, Stats.HasCompletedDuzaredAsLord) = (true, true);
        Hub.ArmourAchievements.KillAWraith();
        Hub.WeaponAchievements.CompleteDungeonAsLord();
        // Both operations add to one count. At the 50th wall Break100Walls brings it to 99 and
        // Break200Walls to 100, so the first of them sees the threshold passed only at the 51st
        // wall, with 101. The check at the top of the loop proves that 116 does not come sooner.
        for (var wall = 0; wall < 51; wall++)
        {
            Assert.Equal([61], Unlocked);
            Hub.UtilityAchievements.Break100Walls();
            Hub.WeaponAchievements.Break200Walls();
        }

        Assert.Equal([61, 116], Unlocked);
    }

    private static TestHost Start()
    {
        var game = ServiceScene.Start();
        // Rewards shared by two rows are stocked once.
        foreach (var row in Rows.DistinctBy(row => row.Reward))
        {
            // A group is named after its item type, except Utility, whose items are Equipment. A
            // new group must match an ItemType name or get a case here.
            ServiceScene.Stock(row.Reward, row.Group == "Utility" ? Item.ItemType.Equipment : Enum.Parse<Item.ItemType>(row.Group));
        }

        // No row rewards the longsword, so the loop above does not stock it.
        ServiceScene.Stock(ItemId.Longsword, Item.ItemType.Weapon);
        return game;
    }

    /// <summary>Takes an achievement's progress from one value to another.</summary>
    private static void Drive(Row row, int from, int to)
    {
        // "Armour" leads to the property ArmourAchievements. Names in the table must match the
        // members exactly, since a mismatch shows only as a null at run time.
        var group = typeof(AchievementManager).GetProperty(row.Group + "Achievements")!.GetValue(Hub)!;
        var operation = group.GetType().GetMethod(row.Operation)!;
        var takesAmount = operation.GetParameters().Length == 1;
        // An amount or a tested value needs one call, a counter one call for each unit:
        // Repair5Items from 0 to 4 makes four calls. SetWhatIsOnlyTested also sets the value, so
        // it has to run before the operation is invoked; it is skipped for operations that take an
        // amount.
        var calls = takesAmount || SetWhatIsOnlyTested(row.Operation, to) ? 1 : to - from;
        for (var call = 0; call < calls; call++)
        {
            operation.Invoke(group, takesAmount ? [to - from] : []);
        }
    }

    /// <summary>
    /// Puts progress straight into the stats for operations that test a value without advancing it,
    /// and returns true for those. A new operation of that kind needs a case here, or Drive will
    /// treat it as a counter.
    /// </summary>
    private static bool SetWhatIsOnlyTested(string operation, int progress)
    {
        switch (operation)
        {
            case "Get500Kills":
                Stats.No_Kills = progress;
                return true;
            // Barrels and crates already stand at 100, so the pots alone decide: 99 is too few and
            // 100 is enough.
            case "Get100_OfEachBroke":
                (Stats.No_BarrelsSmashed, Stats.No_PotsSmashed, Stats.No_CratesSmashed) = (100, progress, 100);
                return true;
            // Three runes count as found from the start, and the fourth is found only at progress
            // 4, so progress 3 stays one short.
            case "FindAllRunes":
                (Stats.HasFoundRuneOfTeleportation, Stats.HasFoundRuneOfExit, Stats.HasFoundRuneOfRank) = (true, true, true);
                Stats.HasFoundRuneOfKnock = progress == 4;
                return true;
            // The flag's field bears the operation's name, save that Pescetarianism is stored as
            // Pescatarian. At progress 0 the flag is cleared, at 1 it is set.
            case "Cannibal" or "Vegan" or "Vegetarian" or "Pacifist" or "Pescetarianism":
                typeof(SavedAchievementStats).GetField(operation.Replace("Pescetarianism", "Pescatarian"))!.SetValue(Stats, progress == 1);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Group is the table's section, and Reward is the item's ID, not its name.
    /// </summary>
    private sealed record Row(string Group, string Operation, int Threshold, int Reward);
}
