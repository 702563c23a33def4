namespace Duzared.Tests;

/// <summary>Every achievement against its threshold and its reward.</summary>
public sealed class AchievementTests
{
    // Operation, the count or amount that earns it, and its reward.
    private static readonly Dictionary<string, string> Table = new()
    {
        ["Armour"] = """
            KillAWraith:1:127 DefeatTheGoblinKing:1:122 ReachTheTempleBoss:1:123 PunchATrader:1:124 Cannibal:1:125
            Absorb10000HP:1000:126 Freeze10EnemiesInOneRun:1000:128 Vegan:1:129 Repair5Items:5:130 Eat5CheeseWheels:5:131
            KillAStoneGolem:1:132 SetOff100SpikeTraps:100:130 CompletedTheFinalRestingPlaceEvent:1:134 PlayAsDemoMan:1:135
            """,
        ["Consumable"] = """
            KillFiftyHumans:50:30 KillFiftyOrcs:50:28 Kill25Wraiths:25:29 KillFiftySkeletons:50:27 Hardy:500:0 AddFistHits:50:1
            CompleteTheTutorial:1:2 SmashBarrels:250:3 PurchaseTenItems:10:4 NumberOfUnlockedChests:250:5 NumberOfCheeseWedgesEaten:8:6
            SmashPots:250:7 SmashCrates:250:8 KillTraders:10:9 BreakItems:10:10 DropDownFloor:1:11 Recover10000HP:10000:12
            UsePotionOfReiveWhenOutOfBreath:1:13 DrinkWine:10:14 UnlockBeer:1:15 UnlockWaterSkin:1:16 ReachedMysticBoss:1:20
            TravelDownFloor:100:22 RankUp:250:23 BlockTenEnemyInRun:10:24 EvadeTwentyFiveEnemies:25:25 ReachedDarknessEvent:1:26
            Collect20Gems:20:31 FindATrollInABox:1:32 Pacifist:1:200 Pescetarianism:1:300 MercenaryEvent:1:301 Get10FireballKills:10:302
            Get100_OfEachBroke:100:303 OpenMap:1:304 SetOff25Coffin:25:305 ConvertATroll:1:306 KillTheThief:1:307
            """,
        ["Helmet"] = """
            KillAPigButcher:1:76 ReachGasEvent:1:70 Trigger25TrapsInOneRun:25:71 SetOff250Traps:250:72 Collect3000Gold:3000:73
            DefeatTheTempleBoss:1:75 ReachTheGoblinKing:1:74 Absorb300MagicDamageWithoutDying:300:77 DestoyPumpkin:1:78
            Collect10LegacyInOneRun:10:81 BreakHelmet:1:80 Collect50Legacy:50:81 Open10ContainersInOneRun:10:82 IceAndFireEvent:1:83
            PlayAsDruid:1:84
            """,
        ["Utility"] = """
            Get500Kills:500:111 BreakADoor:1:100 Block10TimesInARun:10:101 BlockPigButcher:1:102 Block25Arrows:25:103
            SurviveCageTrap:1:109 DefeatTheMysticBoss:1:110 HitTwoEnemiesInOneShot:1:113 DefeatFinalBoss:1:114
            Break5ExplodingBarrels:5:115 Break100Walls:100:116 DefeatTheFrostKing:1:117 Get25FireBallHitss:25:118
            DiscoverTheHealingPortal:1:119 OpenDiscord:1:120 UnlockHolyGrenade:1:121 UnlockBubble:1:500 UnlockBoomerangShield:1:501
            """,
        ["Weapon"] = """
            Kill250Orcs:250:45 Kill250Skeletons:250:43 KillATroll:1:48 Kill25Dwarfs:25:50 Destroy30Doors:30:42 PlayAsAPirate:1:44
            BreakALongSword:1:46 ReachTheFinalBoss:1:47 ReachTheFrostKing:1:49 PlayAsALord:1:51 Hurt25EnemiesViaSpikeTraps:25:52
            Get25killsExplodingFlameFamiliar:25:53 GeTTrollToSmashWall:1:54 Eat100PiecesOfMeat:250:55 Vegetarian:1:56
            Land250Punches:250:57 Get250Combos:250:58 PlayAsMage:1:59 FindAllRunes:4:60 CompleteDungeonAsLord:1:61
            CompleteTheGameAsAAdventurer:1:62 Break200Walls:200:63 UseRuneOfIllumination:1:64 Throw10RocksInOneRun:10:65
            EncounterWraithEvent:1:66 DefeatTheTempleBoss:1:67 Kill5Archers:5:68 KillDragon:1:400 OpenTheGolbinBridge:1:401
            Steal250HP:250:402 FindKorvaneTomb:1:403
            """,
    };

    private static AchievementManager Hub => AchievementManager.Instance;
    private static SavedAchievementStats Stats => Hub.AchievementStats;
    private static int[] Unlocked =>
        [.. AllItems.Instance.Entries.Where(entry => entry.IsUnlocked).Select(entry => entry.Item.ID).Order()];

    private static List<Row> Rows =>
    [
        .. from section in Table
           from cell in section.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
           let parts = cell.Split(':')
           select new Row(section.Key, parts[0], int.Parse(parts[1]), int.Parse(parts[2])),
    ];

    [Fact]
    public void EachAchievementUnlocksItsRewardAtItsThresholdAndNotBefore()
    {
        using var game = Start();
        Assert.Equal(116, Rows.Count);
        Assert.All(Rows, row =>
        {
            Hub.AchievementStats = new SavedAchievementStats();
            AllItems.Instance.Entries.ToList().ForEach(entry => entry.IsUnlocked = false);

            Drive(row, 0, row.Threshold - 1);
            Assert.Empty(Unlocked);

            Drive(row, row.Threshold - 1, row.Threshold);
            Assert.Equal(row.Operation == "CompleteTheTutorial" ? [2, 41] : [row.Reward], Unlocked);
            Assert.Contains($$"""{"key":{{row.Reward}},"value":true}""", game.Read(UnlockedItemsDB.FileName));
            Assert.NotEmpty(LocalisationSystem.GetLocalisedValue(AchievementNotification.NameKey(row.Reward)));
            Assert.NotEmpty(LocalisationSystem.GetLocalisedValue(AchievementNotification.RuleKey(row.Reward)));
        });
        Assert.Equal(1, StoredSettings.GetInt(Keys.Pirate));
        Assert.Equal("Kill 250 goblins or orcs.", LocalisationSystem.GetLocalisedValue("45_achievement"));
    }

    [Theory]
    [InlineData(null, new[] { 56, 125, 129, 300 })]
    [InlineData(AchievementManager.FoodType.DAIRY, new[] { 56, 300 })]
    [InlineData(AchievementManager.FoodType.FISH, new[] { 300 })]
    [InlineData(AchievementManager.FoodType.ROTTENMEAT, new[] { 125 })]
    [InlineData(AchievementManager.FoodType.MEAT, new int[0])]
    public void AVictoryRewardsTheDietsThatWereKept(AchievementManager.FoodType? eaten, int[] rewards)
    {
        using var game = Start();
        Hub.ResetOneRunStats();
        if (eaten is { } food)
        {
            Hub.DecideDiet(food);
        }

        Hub.WeaponAchievements.Vegetarian();
        Hub.ArmourAchievements.Cannibal();
        Hub.ArmourAchievements.Vegan();
        Hub.ConsumableAchievements.Pescetarianism();

        Assert.Equal(rewards, Unlocked);
    }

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

        Assert.Equal(rewards.Append(111).Order(), Unlocked);
    }

    [Fact]
    public void WallsCountTwiceAndOnlySomeFlagsUnlockARelockedItem()
    {
        using var game = Start();
        (Stats.KilledADarkWraith, Stats.HasCompletedDuzaredAsLord) = (true, true);
        Hub.ArmourAchievements.KillAWraith();
        Hub.WeaponAchievements.CompleteDungeonAsLord();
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
        foreach (var row in Rows.DistinctBy(row => row.Reward))
        {
            ServiceScene.Stock(row.Reward, row.Group == "Utility" ? Item.ItemType.Equipment : Enum.Parse<Item.ItemType>(row.Group));
        }

        ServiceScene.Stock(ItemId.Longsword, Item.ItemType.Weapon);
        return game;
    }

    /// <summary>Takes an achievement's progress from one value to another.</summary>
    private static void Drive(Row row, int from, int to)
    {
        var group = typeof(AchievementManager).GetProperty(row.Group + "Achievements")!.GetValue(Hub)!;
        var operation = group.GetType().GetMethod(row.Operation)!;
        var takesAmount = operation.GetParameters().Length == 1;
        var calls = takesAmount || SetWhatIsOnlyTested(row.Operation, to) ? 1 : to - from;
        for (var call = 0; call < calls; call++)
        {
            operation.Invoke(group, takesAmount ? [to - from] : []);
        }
    }

    private static bool SetWhatIsOnlyTested(string operation, int progress)
    {
        switch (operation)
        {
            case "Get500Kills":
                Stats.No_Kills = progress;
                return true;
            case "Get100_OfEachBroke":
                (Stats.No_BarrelsSmashed, Stats.No_PotsSmashed, Stats.No_CratesSmashed) = (100, progress, 100);
                return true;
            case "FindAllRunes":
                (Stats.HasFoundRuneOfTeleportation, Stats.HasFoundRuneOfExit, Stats.HasFoundRuneOfRank) = (true, true, true);
                Stats.HasFoundRuneOfKnock = progress == 4;
                return true;
            case "Cannibal" or "Vegan" or "Vegetarian" or "Pacifist" or "Pescetarianism":
                typeof(SavedAchievementStats).GetField(operation.Replace("Pescetarianism", "Pescatarian"))!.SetValue(Stats, progress == 1);
                return true;
            default:
                return false;
        }
    }

    private sealed record Row(string Group, string Operation, int Threshold, int Reward);
}
