/*
 * Measures the rule that each worn power changes in two fresh games, one without the item and one
 * with it on, and asks that the results differ. Probes maps a power to its measurement, and the
 * private helpers stage a scene, act or let time run, and boil the outcome down to one number.
 * Refreshments that count towards achievements go through Eaten instead, which pairs a reading of
 * the statistics with its value after one use. The remaining test has a goblin lose the hero and
 * looks for that in the same statistics.
 */
using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>Walks the catalogue: what a row says an item does, the item does once it is put on or used in the backpack.</summary>
public sealed class ItemPowerTests
{
    /// <summary>
    /// The health the hero starts a probe with. The probes take the health left from this figure to
    /// get the harm done, so both must stay the same number.
    /// </summary>
    private const float Sturdy = 5000f;
    /// <summary>
    /// How often the probes for armour wear, chest loot and coins repeat their event, so that a
    /// difference one event might not show comes out over the lot.
    /// </summary>
    private const int Tries = 60;

    /// <summary>Each measures, in a bare room, the rule that one power changes.</summary>
    private static readonly Dictionary<WornPower, Func<TestGame, float>> Probes = new()
    {
        [WornPower.GasProof] = game => HurtStandingIn(game, Hazards.GasCloud),
        [WornPower.StaminaHat] = StaminaBackInASecond,
        [WornPower.Stealth] = game => HurtWalkingOver(game, CorridorTraps.Spikes),
        [WornPower.GoldHat] = CoinsFromEmptyHandedKills,
        [WornPower.HardBastard] = ArmourWornByBlows,
        [WornPower.LuckyHat] = MostFromOneChest,
        [WornPower.WingedHelm] = LengthOfADash,
        [WornPower.DruidHelm] = SpeedInTheMire,
        [WornPower.BarbarianArmour] = HealthAfterAFatalBlow,
        [WornPower.HandsomeShirt] = _ => TraderUIManager.PriceOf(AllItems.Instance.Find(ItemId.Greatsword)!.Item),
        [WornPower.ShockArmour] = game => HitByAPartner(game, Bestiary.Goblin).Lost(),
        [WornPower.SpikeArmour] = game => HurtWalkingOver(game, CorridorTraps.Spikes),
        [WornPower.BonesArmour] = game => HitByAPartner(game, Bestiary.Skeleton).IsDead ? 1f : 0f,
        [WornPower.CeltArmour] = HurtByABarrel,
    };

    /// <summary>What each counted refreshment must leave in the statistics after one is eaten on a fresh run.</summary>
    private static readonly Dictionary<int, (Func<SavedAchievementStats, object> Read, object After)> Eaten = new()
    {
        [ItemId.CellarWine] = (s => s.No_WineDrunk, 1),
        [ItemId.RoastHaunch] = (s => (s.No_MeatEaten, s.Vegetarian, s.Cannibal), (1, false, false)),
        [ItemId.CaveTrout] = (s => (s.Vegetarian, s.Pescatarian, s.Cannibal), (false, true, false)),
        [ItemId.CheeseWheel] = (s => (s.No_CheeseWheelsEaten, s.Vegan, s.Vegetarian), (1, false, true)),
        [ItemId.CheeseWedge] = (s => (s.No_WedgesOfCheeseEaten, s.Vegan, s.Vegetarian), (1, false, true)),
        [ItemId.RottenMeat] = (s => (s.Pescatarian, s.Cannibal), (false, true)),
        [ItemId.SecondWind] = (s => s.HasUseThePotionOfRevive, true),
    };

    /// <summary>
    /// Drawn from the catalogue, so a new item with a power is tested at once; a power that has no
    /// entry in Probes fails its case at the lookup.
    /// </summary>
    public static TheoryData<int> WornWithAPower =>
        [.. Catalogue.All.Where(kind => kind.Power != WornPower.None).Select(kind => kind.Id)];

    /// <summary>
    /// Likewise, a counted refreshment that has no entry in Eaten fails at the lookup.
    /// </summary>
    public static TheoryData<int> CountedRefreshments =>
        [.. Catalogue.All.Where(kind => kind.Refreshment?.Counts is not null).Select(kind => kind.Id)];

    [Theory]
    [MemberData(nameof(WornWithAPower))]
    public void EveryWornPowerActsOnceItsItemIsPutOn(int id)
    {
        var probe = Probes[Catalogue.Of(id).Power];
        float bare, worn;
        using (var game = Unarmoured())
        {
            bare = probe(game);
        }

        using (var game = Unarmoured())
        {
            Give(id);
            game.Use(id);
            game.Press(Key.Tab);
            // Makes sure the item is really on, or a failure to put it on would read as a power
            // that does nothing.
            Assert.Equal(id, Sparring.Worn(Catalogue.Of(id).Type == Item.ItemType.Helmet
                ? Item.InventoryPostion.Helmet
                : Item.InventoryPostion.Armour)?.ID);
            worn = probe(game);
        }

        // Neither direction nor size is asked for, since one power may raise its number and
        // another lower it.
        Assert.NotEqual(bare, worn);
    }

    [Theory]
    [MemberData(nameof(CountedRefreshments))]
    public void EveryCountedRefreshmentMovesItsAchievementWhenEaten(int id)
    {
        using var game = TestGame.InEmptyRoom();
        var stats = AchievementManager.Instance.AchievementStats;
        var (read, after) = Eaten[id];
        Give(id, stack: 2);
        // The statistics must not hold the expected value beforehand, or the check after eating
        // would prove nothing.
        Assert.NotEqual(after, read(stats));

        game.Use(id);

        Assert.Equal(after, read(stats));
    }

    [Fact]
    public void AHunterThatLosesTheHeroBehindAWallCountsAsEvaded()
    {
        using var game = TestGame.InEmptyRoom();
        var stats = AchievementManager.Instance.AchievementStats;
        var hunter = game.AddEnemy(Bestiary.Goblin, 0f, 9f).Get<EnemyAI>();
        game.Add(Sparring.Wall, 0f, 4.5f);
        // With navigation off the goblin stays 9 away, behind the wall at 4.5 and beyond the 4 set
        // below as its distance for losing interest.
        hunter.Get<NavAgent>().Enabled = false;
        (hunter.HasBeenAlerted, hunter.State, hunter.TargetPlayer) = (true, EnemyAI.AlertState.Hunting, game.Hero);
        hunter.LoseInterestDistance = 4f;

        Assert.True(game.RunUntil(() => stats.No_EnemiesEvaded > 0, 5f), "The goblin never gave up the hunt.");
        Assert.False(hunter.HasBeenAlerted);
    }

    private static TestGame Unarmoured() => TestGame.Unarmoured(Sturdy);

    private static float HurtStandingIn(TestGame game, Template hazard)
    {
        game.Add(hazard, 0, 0);
        game.Seconds(2f);
        return Sturdy - game.Health.HP;
    }

    private static float HurtWalkingOver(TestGame game, Template trap)
    {
        game.Add(trap, 0, 4f);
        // The camera looks along a diagonal of the grid, so walking square to it takes two keys at
        // once.
        Keyboard.Feed(Key.A, true);
        game.HoldFor(Key.W, 2f);
        Keyboard.Feed(Key.A, false);
        // Harm that comes after the walk is counted too.
        game.Seconds(4f);
        return Sturdy - game.Health.HP;
    }

    private static float HurtByABarrel(TestGame game)
    {
        game.Add(Breakables.PowderBarrel, 0, 1.5f).Get<LootCrate>().DestroyCrate();
        // A destroyed barrel leaves a lit fuse, so the loss is read only after the blast has had
        // time to come.
        game.Seconds(2.2f);
        return Sturdy - game.Health.HP;
    }

    private static float StaminaBackInASecond(TestGame game)
    {
        // Emptied first, so that a full bar cannot hide how much comes back.
        game.Movement.Stamina = 0f;
        game.Seconds(1f);
        return game.Movement.Stamina;
    }

    private static float LengthOfADash(TestGame game)
    {
        var start = game.Hero.Transform.Position;
        Keyboard.Feed(Key.W, true);
        // The hero is already walking when the dash starts, and the length returned includes these
        // steps.
        game.Frames(2);
        game.Press(Key.Space);
        game.Seconds(0.4f);
        Keyboard.Feed(Key.W, false);
        return Vector3.Distance(start, game.Hero.Transform.Position);
    }

    private static float SpeedInTheMire(TestGame game)
    {
        game.Add(Hazards.Mire, 0, 0);
        game.Seconds(0.2f);
        return game.Movement.SpeedMax;
    }

    private static float HealthAfterAFatalBlow(TestGame game)
    {
        // Twice the starting health, 10000 against 5000, so what is left tells whether the hero
        // was spared.
        game.Health.TakeDamage(Sturdy * 2f, false);
        return game.Health.HP;
    }

    private static float ArmourWornByBlows(TestGame game)
    {
        Give(ItemId.LionPlate);
        // Files the plate straight into the armour slot, which counts on the item just given being
        // the last entry.
        PlayerInventory.Instance.Inventory[^1].Value.InventoryPostionIndex = Item.InventoryPostion.Armour;
        var armour = Sparring.Worn(Item.InventoryPostion.Armour)!;
        for (var blow = 0; blow < Tries; blow++)
        {
            game.Hero.Get<PlayerArmorSwap>().TakeArmorDamage();
        }

        return armour.DeteriorationMax - armour.Deterioration;
    }

    private static float MostFromOneChest(TestGame game)
    {
        var chest = game.Add(Chests.Plain, 0, 6f).FindInChildren<LockedChest>()!;
        return Enumerable.Range(0, Tries).Max(_ =>
        {
            // Pick-ups from earlier tries may still lie about, so each try counts only what it
            // adds: 7 before and 10 after make 3.
            var before = Scene.FindAll<ItemPickup>().Count;
            chest.SpawnLoot();
            return Scene.FindAll<ItemPickup>().Count - before;
        });
    }

    private static float CoinsFromEmptyHandedKills(TestGame game)
    {
        var drops = LootDrop.Instance;
        for (var kill = 0; kill < Tries; kill++)
        {
            // No enemy dies here: the drop is called directly, and no frame runs before the coins
            // are counted.
            drops.DropLoot(TrainingRoom.Centre + (Vector3.UnitZ * 6f), drops._droppableLoot);
        }

        return Scene.FindAll<Coin>().Count;
    }

    private static EnemyHealth HitByAPartner(TestGame game, Template kind)
    {
        var partner = game.AddPartner(0, 1f, kind);
        var blade = partner.Owner.FindInChildren<EnemySwordCollision>(includeInactive: true)!;
        game.Hero.Transform.Position = partner.Transform.Position + partner.Transform.Forward;
        // The blade is switched on by hand instead of waiting for the partner to swing, once the
        // hero stands one unit in front of it.
        blade.SwordCollider.Enabled = true;
        game.Frames(4);
        // A miss in only one of the two games would otherwise pass for the power's effect.
        Assert.True(game.Health.HP < Sturdy, "The partner's blow missed.");
        return partner;
    }
}
