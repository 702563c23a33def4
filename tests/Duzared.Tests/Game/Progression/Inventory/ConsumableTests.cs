/*
 * Checks what each consumable of the catalogue does when it is used from the backpack. Two tables
 * carry most of the work: Fare holds the expected gains as numbers, and Effects holds functions
 * that set up the room and hand back a check to be run after the use. Their keys feed the two
 * theories, so a new entry becomes a test case by itself, and the catalogue test fails for an item
 * that is covered nowhere. Items that fit neither table have facts of their own. Carrying starts a
 * game in an empty room, while OnFloor starts one on a real floor for items that need corridors,
 * an exit or space.
 */
using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>Every consumable, used through the backpack of a running game.</summary>
public sealed class ConsumableTests
{
    /// <summary>
    /// These starting figures leave room both ways: 50 health outlasts the 15 that RottenMeat
    /// takes, and a hunger level of 20 takes the 70 of CheeseWheel and ends at 90. A gain cut short
    /// by a maximum would not match the table.
    /// </summary>
    private const float Wounded = 50f;
    private const float Tired = 100f;
    private const int Peckish = 20;

    /// <summary>
    /// The numbers are changes from the starting figures, not totals, and a negative one is a loss.
    /// BlankRune has zeros throughout: it is spent and changes none of these.
    /// </summary>
    private static readonly Dictionary<int, (int Health, int Stamina, int Food, bool Drunk)> Fare = new()
    {
        [ItemId.HealthPotion] = (80, 0, 0, false),
        [ItemId.CellarWine] = (0, 500, 0, true),
        [ItemId.RoastHaunch] = (35, 0, 50, false),
        [ItemId.CaveTrout] = (25, 0, 40, false),
        [ItemId.HealingTonic] = (30, 0, 0, false),
        [ItemId.CheeseWheel] = (55, 0, 70, false),
        [ItemId.CheeseWedge] = (15, 0, 25, false),
        [ItemId.Apple] = (10, 0, 15, false),
        [ItemId.RottenMeat] = (-15, 0, 35, false),
        [ItemId.SecondWind] = (0, 300, 0, false),
        [ItemId.StoutAle] = (30, 500, 0, true),
        [ItemId.Waterskin] = (0, 250, 0, false),
        [ItemId.BlankRune] = (0, 0, 0, false),
    };

    /// <summary>Each sets the stage, and answers with the test of what the use must have done.</summary>
    private static readonly Dictionary<int, Func<TestGame, Func<bool>>> Effects = new()
    {
        [ItemId.RepairKit] = _ => () => Backpack.RepairView.IsActiveInScene,
        [ItemId.GiantsHeart] = game => Rises(() => game.Health.HPMax, by: 10),
        [ItemId.BottledGale] = game => Rises(() => game.Movement.StaminaMax, by: 25),
        [ItemId.RuneOfRank] = _ => Rises(() => ExperienceSystem.Instance.Rank, by: 1),
        [ItemId.RuneOfKnocking] = game =>
            Hits(Near(game, Bestiary.GoblinGuard), Far(game, Bestiary.GoblinGuard), enemy => enemy.HP < enemy.HPMax),
        [ItemId.RuneOfAbsence] = game => () => EntityHolder.Instance.CurrentPlayer != game.Hero,
        [ItemId.RuneOfDaylight] = _ => () => Lighting.Atmosphere.Key == PlayerBuffsAndCurses.Instance.IlluminatedColor,
        [ItemId.RuneOfDust] = game => Slays(game, Bestiary.Skeleton),
        [ItemId.RuneOfTusks] = game => Slays(game, Bestiary.OrcBruiser),
        [ItemId.RuneOfRest] = game => Slays(game, Bestiary.Wraith, Bestiary.Ghost),
        [ItemId.RuneOfMortals] = game => Slays(game, Bestiary.Cultist),
        [ItemId.RuneOfBeards] = game => Slays(game, Bestiary.DwarfMiner),
        [ItemId.RuneOfBridges] = game => Slays(game, Bestiary.Troll),
        [ItemId.RuneOfRefusal] = game => () => Shrugs(game.Health),
        [ItemId.RuneOfHire] = _ => Rises(() => EntityHolder.Instance.PlayerList.Count, by: 1),
        [ItemId.RuneOfEmbers] = _ => Rises(() => EntityHolder.Instance.PlayerList.Count, by: 1),
        [ItemId.HornOfCommotion] = game => Hunts(Far(game, Bestiary.Goblin)),
        [ItemId.HuntersMap] = game => IsPinned(Far(game, Bestiary.Goblin)),
        [ItemId.BookOfBones] = game => Hits(Near(game, Bestiary.Skeleton), Far(game, Bestiary.Skeleton), enemy => enemy.IsDead),
        [ItemId.TrollCharm] = game => Hits(Near(game, Bestiary.Troll), game.AddEnemy(Bestiary.Troll, -9f, 0f), enemy => enemy.IsDead),
        [ItemId.RobbersSack] = Robs,
    };

    public static TheoryData<int> FareIds => [.. Fare.Keys];

    public static TheoryData<int> EffectIds => [.. Effects.Keys];

    [Fact]
    public void NoConsumableOfTheCatalogueGoesUntested()
    {
        using var game = TestGame.InEmptyRoom();
        // These belong in neither table because they need a floor, are not spent, or have a random
        // outcome. An id added here should have its own fact below.
        int[] testedSingly = [ItemId.LockPick, ItemId.DubiousDraught, ItemId.RuneOfElsewhere, ItemId.RuneOfTheWay, ItemId.ShortcutShovel];

        // Both sides are sorted and compared item by item, so a consumable that is missing,
        // unknown to the catalogue or listed twice fails the test.
        Assert.Equal(AllItems.Instance.Consumables.Keys.Order(), Fare.Keys.Concat(Effects.Keys).Concat(testedSingly).Order());
    }

    [Theory]
    [MemberData(nameof(FareIds))]
    public void FoodAndDrinkRestoreWhatTheySay(int id)
    {
        using var game = Carrying(id);
        // The item is selected before the figures are set, so they are fresh when E is pressed and
        // the difference comes from the use alone.
        game.Select(id);
        (game.Health.HP, game.Movement.Stamina, HungerManager.Instance.Hunger) = (Wounded, Tired, Peckish);

        game.Press(Key.E);

        var gained = ((int)(game.Health.HP - Wounded), (int)(game.Movement.Stamina - Tired), HungerManager.Instance.Hunger - Peckish);
        Assert.Equal(Fare[id], (gained.Item1, gained.Item2, gained.Item3, PlayerBuffsAndCurses.Instance.Drunk));
        // Carrying gave a stack of two, so one left means that exactly one was spent.
        Assert.Equal(1, Held(id).Single().ItemStackCount);
    }

    /// <summary>Two haunches in a row: the belly is read once, as it now is, where "full" stood over "peckish".</summary>
    [Fact]
    public void TwoMealsInARowLeaveOnlyTheNewestReadingOfTheBelly()
    {
        using var game = Carrying(ItemId.RoastHaunch);
        // The first haunch raises 20 to 70 and the second fills the belly, so two different
        // readings are due and only the last may remain.
        HungerManager.Instance.Hunger = Peckish;
        game.Select(ItemId.RoastHaunch);
        game.Press(Key.E);
        game.Select(ItemId.RoastHaunch);
        game.Press(Key.E);
        game.Frames(2);

        Assert.Equal(["you_feel_full"], Toasts().Where(key => key.StartsWith("you_feel_", StringComparison.Ordinal)));
    }

    /// <summary>A haunch eaten just after a warning of hunger: the warning no longer stands over what the meal made of the belly.</summary>
    [Theory]
    [InlineData(30, "hungry", "you_feel_peckish")]
    [InlineData(11, "starving", "you_feel_hungry")]
    public void AMealTakesAwayTheWarningsOfHunger(int level, string warning, string afterTheMeal)
    {
        using var game = Carrying(ItemId.RoastHaunch);
        HungerManager.Instance.Hunger = level;
        // This call raises the warning. The haunch then adds 50, so 30 ends near 80 and reads as
        // peckish, and 11 ends near 61 and reads as hungry.
        HungerManager.Instance.RemoveHunger();
        Assert.Contains(warning, Toasts());

        game.Select(ItemId.RoastHaunch);
        game.Press(Key.E);
        game.Frames(2);

        // The filter keeps warnings and readings alike, so a warning left standing would make a
        // second entry and fail the comparison.
        Assert.Equal([afterTheMeal], Toasts().Where(key => key is "hungry" or "starving" || key.StartsWith("you_feel_", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(EffectIds))]
    public void RunesScrollsAndToolsDoTheirWork(int id)
    {
        using var game = Carrying(id);
        // Has to run before the use: it places the enemies and traders and notes the figures that
        // the returned check compares against.
        var hasWorked = Effects[id](game);
        game.Frames(2);
        // Without this, a check that is true from the outset would pass for an item that does
        // nothing. For RuneOfRefusal the call also deals real damage, which costs the hero 20
        // health.
        Assert.False(hasWorked(), "The stage was set with the effect already in place.");

        game.Use(id);

        Assert.True(hasWorked());
        Assert.Equal(1, Held(id).Single().ItemStackCount);
    }

    [Fact]
    public void TheFourthRuneEarnsItsAchievementWhicheverItIs()
    {
        const int Reward = 60;
        using var game = Carrying(ItemId.RuneOfRank);
        var stats = AchievementManager.Instance.AchievementStats;
        (stats.HasFoundRuneOfTeleportation, stats.HasFoundRuneOfExit, stats.HasFoundRuneOfKnock) = (true, true, true);
        // Three runes found are not enough; the one used next makes the fourth.
        Assert.False(AllItems.Instance.Find(Reward)!.IsUnlocked);

        game.Use(ItemId.RuneOfRank);

        Assert.True(AllItems.Instance.Find(Reward)!.IsUnlocked);
    }

    [Fact]
    public void ASecondMapOfEnemiesReusesThePins()
    {
        using var game = Carrying(ItemId.HuntersMap);
        var goblin = Far(game, Bestiary.Goblin);
        game.Use(ItemId.HuntersMap);
        // Counted after the first map, so the pin is already included. A second pin on the same
        // goblin would raise the number.
        var parts = goblin.FindAllInChildren<MeshRenderer>().Count;

        game.Use(ItemId.HuntersMap);

        Assert.Equal((parts, 0), (goblin.FindAllInChildren<MeshRenderer>().Count, Held(ItemId.HuntersMap).Count));
    }

    [Fact]
    public void ALockPickIsNotSpentByUsingIt()
    {
        using var game = Carrying(ItemId.LockPick);

        game.Use(ItemId.LockPick);

        Assert.False(Backpack.EquipConsumableButton.IsReachable);
        Assert.Equal(2, Held(ItemId.LockPick).Single().ItemStackCount);
    }

    [Fact]
    public void TheRandomDraughtHasEveryKindOfOutcome()
    {
        using var game = OnFloor(2, 11, stack: 60);
        var outcomes = new HashSet<string>();
        game.Select(ItemId.DubiousDraught);

        // Ends only because each press spends a draught. Sixty of them give each random outcome
        // room to turn up.
        while (Held(ItemId.DubiousDraught).Count > 0)
        {
            (game.Health.HP, HungerManager.Instance.Hunger) = (Wounded, Peckish);
            // Undoes the darkness of an earlier draught, which would otherwise be counted again
            // for the next one.
            PlayerBuffsAndCurses.Instance.IlluminateFloor();
            var enemies = EntityHolder.Instance.EnemyGODict.Count;
            game.Press(Key.E);
            game.Frames(3);
            // The first match names the outcome, so the order counts. The hunger level is part of
            // the name, which keeps the two food results apart, and "nothing" is not in the
            // expected list, so a draught without a visible effect fails the test.
            outcomes.Add(
                Lighting.Atmosphere.Key == PlayerBuffsAndCurses.Instance.DarkenColor ? "dark"
                : game.Health.HP == game.Health.HPMax ? "healed"
                : HungerManager.Instance.Hunger != Peckish ? $"food {HungerManager.Instance.Hunger}"
                : EntityHolder.Instance.EnemyGODict.Count > enemies ? "dragon" : "nothing");
        }

        Assert.Equal(["dark", "dragon", "food -80", "food 100", "healed"], outcomes.Order());
    }

    [Fact]
    public void TheRuneOfTeleportationLeavesTheHeroInACorridor()
    {
        using var game = OnFloor(2, 20);

        game.Use(ItemId.RuneOfElsewhere);
        // Closes the backpack, so that time runs again during the frames that follow.
        game.Press(Key.Escape);
        game.Frames(5);

        var corridors = PathCreator.Instance.spawnableCorridorPositions.Keys;
        // Height is left out of the distance, so only the place on the floor plan counts.
        Assert.Contains(corridors, cell => Vector3.Distance(cell.Flat(), game.Hero.Transform.Position.Flat()) < 1f);
    }

    [Fact]
    public void TheExitRuneSendsABeaconToTheExitIfThereIsOne()
    {
        // The block disposes of the first game before the second starts; both would otherwise
        // share the same scene and singletons.
        using (var room = Carrying(ItemId.RuneOfTheWay))
        {
            room.Use(ItemId.RuneOfTheWay);
            Assert.Null(Scene.Find<ExitBeacon>());
        }

        using var game = OnFloor(2, 22);
        game.Use(ItemId.RuneOfTheWay);
        game.Press(Key.Escape);

        var (beacon, exit) = (Scene.Require<ExitBeacon>().Transform, Scene.Require<DungeonExit>().Transform);
        // The beacon has to travel, so the test lets the game run for up to five seconds until it
        // is within 2 of the exit.
        Assert.True(game.RunUntil(() => Vector3.Distance(beacon.Position, exit.Position) < 2f, seconds: 5f));
    }

    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(4, 4, 2)] // a boss cannot be skipped, and the attempt is free
    public void TheDescentLeadsOneFloorDown(int floor, int floorAfter, int left)
    {
        using var game = Carrying(ItemId.ShortcutShovel);
        // The hero stands in an empty room, so the floor to descend from is set through the stored
        // number.
        StoredSettings.SetInt(Keys.CurrentFloor, floor);
        game.Health.HP = Wounded;

        game.Use(ItemId.ShortcutShovel);
        FloorWorkshop.AwaitFloor();

        // Health is compared too, because the wound must be carried to the next floor instead of
        // being healed by the change.
        Assert.Equal((floorAfter, left, Wounded), (FloorStage.Number, Held(ItemId.ShortcutShovel).Single().ItemStackCount, game.Health.HP));
    }

    private static TestGame Carrying(int id)
    {
        var game = TestGame.InEmptyRoom();
        Empty();
        // Two, so that a test can tell one spent from none or all spent.
        Give(id, stack: 2);
        return game;
    }

    private static TestGame OnFloor(int floor, int id, int stack = 1)
    {
        var game = TestGame.OnFloor(floor).Alone();
        PassiveUpgrades.Instance.DisablePanel();
        // With no current event the assignment is skipped, so this also works on a floor without
        // one.
        RandomEventManager.Current?.RandomEventPanel.Active = false;
        Empty();
        Give(id, stack);
        return game;
    }

    private static SceneObject Near(TestGame game, Template kind) => game.AddEnemy(kind, 6f, 0f);

    /// <summary>
    /// By default this is 14 off on both axes, about 20 from the origin, against 6 for Near. Items
    /// with a limited reach must hit the one and spare the other.
    /// </summary>
    private static SceneObject Far(TestGame game, Template kind, float x = 14f) => game.AddEnemy(kind, x, -14f);

    /// <summary>
    /// The figure is read once now and again at each check, so this must be called before the use.
    /// The rise has to be exact: one by 9 or 11 fails where 10 is asked.
    /// </summary>
    private static Func<bool> Rises(Func<float> figure, int by)
    {
        var before = figure();
        return () => figure() == before + by;
    }

    /// <summary>
    /// Both must hold, so an effect that strikes everything fails as surely as one that strikes
    /// nothing.
    /// </summary>
    private static Func<bool> Hits(SceneObject victim, SceneObject bystander, Func<EnemyHealth, bool> isHit)
    {
        var (hit, spared) = (victim.Get<EnemyHealth>(), bystander.Get<EnemyHealth>());
        return () => isHit(hit) && !isHit(spared);
    }

    private static Func<bool> Slays(TestGame game, params Template[] kinds)
    {
        var bystander = Far(game, Bestiary.Golem, x: -14f);
        // ToList matters: Select is lazy, and without it the enemies would not be placed until the
        // check ran, after the rune was spent. The kinds stand 4 apart, at 0, 4 and so on, and
        // share the golem as bystander.
        var tests = kinds.Select((kind, index) => Hits(Far(game, kind, index * 4f), bystander, enemy => enemy.IsDead)).ToList();
        return () => tests.TrueForAll(test => test());
    }

    private static Func<bool> Hunts(SceneObject enemy) => () => enemy.Get<EnemyAI>().State == EnemyAI.AlertState.Hunting;

    private static Func<bool> IsPinned(SceneObject enemy) =>
        () => enemy.FindAllInChildren<MeshRenderer>().Exists(part => part.Owner.Layer == Layers.Map);

    /// <summary>
    /// Not a mere look: each call strikes for 20, and an unprotected hero loses that health. Armour
    /// is kept out of it, so that it cannot absorb the blow and pass for the rune's protection.
    /// </summary>
    private static bool Shrugs(PlayerHealth health)
    {
        var before = health.HP;
        health.TakeDamage(20f, armorAbsorb: false);
        return health.HP == before;
    }

    /// <summary>
    /// The merchant must lose its Trader component while the smith keeps his, and the merchant's
    /// two wares must be all that lies on the floor, in the order they were stocked.
    /// </summary>
    private static Func<bool> Robs(TestGame game)
    {
        var merchant = game.AddTrader(Trader.TraderType.TRADER, 0, 6).Owner;
        var smith = game.AddTrader(Trader.TraderType.BLACKSMITH, 54).Owner;
        return () => merchant.Find<Trader>() is null
            && smith.Find<Trader>() is not null
            && ItemSpawner.Instance.ItemGODict.Values.Select(lying => lying.item.ID).SequenceEqual([0, 6]);
    }
}
