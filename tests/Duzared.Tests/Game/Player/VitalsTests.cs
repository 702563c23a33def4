/*
 * Checks what wears the hero down: blows, broken armour, hunger and death, and the ranks that
 * build him up. Most tests start in an empty room, force a state through stored settings or by
 * setting values directly, then trigger one event and compare the exact numbers. Values put in
 * StoredSettings take effect only when something reads them, so they are written before the floor
 * is built or hunger is started. Building the next floor also shows what survives the change of
 * floors.
 */
using static Duzared.Game.State.Item;

namespace Duzared.Tests;

/// <summary>Armour, health, hunger, rank and death.</summary>
public sealed class VitalsTests
{
    [Fact]
    public void ArmourSoftensBlowsButNotHungerAndStopsCountingOnceItBreaks()
    {
        using var game = TestGame.InEmptyRoom();
        var health = game.Health;
        (health.HeadArmor, health.BodyArmor, health.ShieldArmor) = (20f, 30f, 50f);

        // The flag lets armour count. With 100 points worn, the blow of 40 costs 20, and the
        // unarmoured 10 costs all 10, which makes the 30 checked below.
        health.TakeDamage(40f, true);
        health.TakeDamage(10f, false);
        Assert.Equal(health.HPMax - 30f, health.HP, 0.01f);

        // With one point of wear left, the next armour damage breaks the piece. Its armour and its
        // drag on speed must both go.
        Sparring.Worn(InventoryPostion.Armour)!.Deterioration = 1;
        game.Hero.Get<PlayerArmorSwap>().TakeArmorDamage();
        Assert.Null(Sparring.Worn(InventoryPostion.Armour));
        Assert.Equal((0f, PlayerMovement.UnburdenedSpeed), (health.BodyArmor, game.Movement.SpeedMax));
    }

    [Fact]
    public void ABrokenHelmetGivesWayToTheSpareWhoseWearLastsToTheNextFloor()
    {
        using var game = TestGame.InEmptyRoom();
        var helmets = game.Hero.Get<PlayerHelmetSwap>();
        var spare = AllItems.Instance.Find(ItemId.WingedHelm)!.Item.Copy();
        game.Wear(ItemId.LuckyTopper);
        PlayerInventory.Instance.Add(spare);
        Sparring.Worn(InventoryPostion.Helmet)!.Deterioration = 1;

        // The first call breaks the hat and brings on the spare; the second takes one point off
        // the spare. That point must still be missing after the next floor is built.
        helmets.TakeHelmetDamage();
        helmets.TakeHelmetDamage();

        var buffs = PlayerBuffsAndCurses.Instance;
        Assert.Equal((false, true, spare.ArmorStat), (buffs.IsWearingLuckyHat, buffs.IsWearingWingedHelm, game.Health.HeadArmor));
        Assert.Equal($"{spare.ArmorStat + game.Health.BodyArmor}", UIManager.Instance.ArmourText.Text);
        FloorWorkshop.Build(2);
        Assert.Equal(spare.DeteriorationMax - 1, Sparring.Worn(InventoryPostion.Helmet)!.Deterioration);
    }

    [Fact]
    public void ABrokenPowerArmourGivesWayToASpareWhosePowerActs()
    {
        using var game = TestGame.InEmptyRoom();
        game.Wear(ItemId.StormCuirass);
        PlayerInventory.Instance.Add(AllItems.Instance.Find(ItemId.LastStandFurs)!.Item.Copy());
        Sparring.Worn(InventoryPostion.Armour)!.Deterioration = 1;

        game.Hero.Get<PlayerArmorSwap>().TakeArmorDamage();
        Assert.Equal(ItemId.LastStandFurs, Sparring.Worn(InventoryPostion.Armour)?.ID);
        Assert.False(PlayerBuffsAndCurses.Instance.IsWearingShockArmour);

        // Twice the full health would kill, so being left with 1 HP shows that the spare's power
        // is active and not just that the piece is worn.
        game.Health.TakeDamage(game.Health.HPMax * 2f, false);
        Assert.Equal((1f, false), (game.Health.HP, game.Health.IsDead));
    }

    [Fact]
    public void ARankGainedOnArrivalBuildsOnTheStoredHealthAndHealsByHalfInHardcore()
    {
        using var game = TestGame.InEmptyRoom();
        StoredSettings.SetInt(Keys.Hardcore, 1);
        StoredSettings.SetInt(Keys.XP, 11);
        StoredSettings.SetReal(Keys.PlayersHealth, 50f);
        StoredSettings.SetReal(Keys.PlayersHealthMax, 100f);

        // Arrival turns 11 XP into rank 2. The maximum grows from the stored 100 to 110, and half
        // of that, 55, is added to the stored 50 to give 105.
        FloorWorkshop.Build(2);

        Assert.Equal((2, 105f, 110f), (ExperienceSystem.Instance.Rank, game.Health.HP, game.Health.HPMax));
    }

    [Fact]
    public void TheBarbarianArmourCheatsDeathOnceAndDeathEndsTheRunOnce()
    {
        using var game = TestGame.InEmptyRoom(CharacterChoice.CharacterType.Viking);
        var deaths = 0;
        game.Health.PlayersDeathEvent += () => deaths++;
        game.Hero.Get<PlayerHelmetSwap>().TakeHelmetDamage();

        // The armour turns the first deadly blow into 1 HP and no death event.
        game.Health.TakeDamage(9999f, true);
        Assert.Equal((1f, 0), (game.Health.HP, deaths));

        // The second blow kills and the third falls on a dead hero, so the event must still count
        // one. Quitting afterwards must not write the ended run back to disk.
        game.Health.TakeDamage(9999f, true);
        game.Health.TakeDamage(9999f, true);
        game.Host.Quit();
        Assert.Equal(1, deaths);
        Assert.False(StoredSettings.GetFlag(Keys.HasSave));
        Assert.False(DataFiles.Exists(PlayerInventory.FileName));
    }

    [Fact]
    public void StarvingTakesATenthEveryFifthTickAndStopsAtDeath()
    {
        using var game = TestGame.InEmptyRoom();
        StoredSettings.SetInt(Keys.CurrentHunger, 1);
        HungerManager.Instance.StartHunger();

        // The first tick comes 4 s in and takes hunger from 1 to 0, which costs a tenth of the
        // maximum health and restarts the count at 5.
        game.Seconds(4.1f);
        Assert.Equal((5, game.Health.HPMax * 0.9f), (HungerManager.Instance.Hunger, game.Health.HP));

        // With 1 HP the next loss kills. It is five ticks of 2 s away, so 11 s is enough.
        game.Health.HP = 1f;
        Assert.True(game.RunUntil(() => game.Health.IsDead, 11f));
        Time.Scale = 1f;
        // Hunger was set back to 5 by the fatal tick. Any tick after death would lower it.
        game.Seconds(5f);
        Assert.Equal(5, HungerManager.Instance.Hunger);
    }

    // A full stomach lasts 50 s in Hardcore: the first "starving" comes on the 90th tick, 4 s and 89 half-seconds in.
    [Fact]
    public void ANewHardcoreRunAfterAStarvedOneStartsFullAndIsFirstWarnedOfStarvingNearlyFiftySecondsIn()
    {
        // The stored hunger of 5 stands for what a starved run leaves behind; the new run must
        // start full in spite of it.
        using var game = TestGame.InMenu((Keys.CurrentHunger, 5));
        PlayerBuffsAndCurses.Instance.IsHardcore = true;
        MainMenu.Instance.NewGame();
        FloorWorkshop.AwaitFloor();
        PassiveUpgrades.Instance.DisablePanel();
        RandomEventManager.Current?.RandomEventPanel.Active = false;
        Time.Scale = 1;
        LiveGame.RemoveEnemies();
        Assert.Equal(HungerManager.Full, HungerManager.Instance.Hunger);

        var start = Time.Now;
        Assert.True(game.RunUntil(IsStarving, 60f));
        // 4 s plus 89 half-seconds is 48.5 s, with a little room for the length of a frame.
        Assert.InRange(Time.Now - start, 48.4f, 48.7f);
        Assert.Equal(10, HungerManager.Instance.Hunger);

        static bool IsStarving() =>
            UIManager.Instance.NotificationParent.FindAllInChildren<TextLocaliserUI>().Exists(toast => toast.Key == "starving");
    }

    [Fact]
    public void EachCheckGivesOneRankAtMostAndTheGainsAreStored()
    {
        using var game = TestGame.InEmptyRoom();
        var experience = ExperienceSystem.Instance;
        game.Movement.DashStaminaDrain = 7f;
        game.Health.HP = 1f;

        // The running totals are 10, 60, 60, 60, 70 and 71. A total of 60 is enough for rank 4,
        // but it takes three checks to get there, two of them with no gain. Rank 5 needs more than
        // 70.
        foreach (var (gain, rank) in ((int, int)[])[(10, 1), (50, 2), (0, 3), (0, 4), (10, 4), (1, 5)])
        {
            experience.GainXP(gain);
            Assert.Equal(rank, experience.Rank);
        }

        // Health was 1 before, so 210 shows that gaining ranks also heals to the full.
        Assert.Equal((210f, 210f), (game.Health.HP, StoredSettings.GetReal(Keys.PlayersHealthMax)));
        Assert.Equal((900f, 220f), (StoredSettings.GetReal(Keys.PlayersStaminaMax), StoredSettings.GetReal(Keys.PlayersDashMax)));
        Assert.Equal(0f, game.Movement.DashStaminaDrain);
    }
}
