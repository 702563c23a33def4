/*
 * Turns game events into consumable unlocks: a caller reports an event through the matching
 * method, which pairs a field of Stats with a reward and, for tallies, a goal. Flags and tallies
 * go by ref, so the inherited helper works on the field itself and progress outlasts the call.
 * Conditions go to When by value, so the fields they read must be up to date before the call.
 * Finishing the tutorial also gives a weapon, which needs a separate call that names its own
 * section.
 */
namespace Duzared.Game.Services;

/// <summary>The achievements that unlock consumables.</summary>
public sealed class ConsumableAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Consumable)
{
    public void DropDownFloor() => Once(ref Stats.HasDroppedIntoTheAbyss, reward: ItemId.DubiousDraught);
    public void UsePotionOfReiveWhenOutOfBreath() => Once(ref Stats.HasUseThePotionOfRevive, reward: ItemId.BottledGale);
    public void UnlockBeer() => Once(ref Stats.UnlockBeer, reward: ItemId.StoutAle);
    public void UnlockWaterSkin() => Once(ref Stats.UnlockWaterSkin, reward: ItemId.Waterskin);
    public void ReachedMysticBoss() => Once(ref Stats.ReachedTheMysticBoss, reward: ItemId.RuneOfElsewhere);
    public void ReachedDarknessEvent() => Once(ref Stats.EncounterTheDarknessEvent, reward: ItemId.RuneOfDaylight);
    public void FindATrollInABox() => Once(ref Stats.FindTrollInBox, reward: ItemId.RuneOfBridges);
    public void MercenaryEvent() => Once(ref Stats.EncounterTheMercenariesEvenet, reward: ItemId.RuneOfHire);
    public void OpenMap() => Once(ref Stats.HasOpenedMap, reward: ItemId.HuntersMap);
    public void ConvertATroll() => Once(ref Stats.HasConvertedATroll, reward: ItemId.TrollCharm);
    public void KillTheThief() => Once(ref Stats.HasKilledTheThief, reward: ItemId.RobbersSack);

    public void KillFiftyHumans() => Count(ref Stats.No_HumansKilledIOneRun, goal: 50, reward: ItemId.RuneOfMortals);
    /// <summary>
    /// Separate from No_OrcsKilled, which WeaponAchievements.Kill250Orcs passes, so an orc's death
    /// has to be reported to both methods to count towards both goals.
    /// </summary>
    public void KillFiftyOrcs() => Count(ref Stats.No_OrcsKilledIOneRun, goal: 50, reward: ItemId.RuneOfTusks);
    public void Kill25Wraiths() => Count(ref Stats.No_WraithsKilledIOneRun, goal: 25, reward: ItemId.RuneOfRest);
    public void KillFiftySkeletons() => Count(ref Stats.No_SkeletonsKilledIOneRun, goal: 50, reward: ItemId.RuneOfDust);
    public void AddFistHits() => Count(ref Stats.No_FistHitsInOneRun, goal: 50, reward: ItemId.CellarWine);
    /// <summary>
    /// Get100_OfEachBroke reads this tally too, along with those for pots and crates, so a change
    /// to when they advance also moves that reward.
    /// </summary>
    public void SmashBarrels() => Count(ref Stats.No_BarrelsSmashed, goal: 250, reward: ItemId.CaveTrout);
    public void PurchaseTenItems() => Count(ref Stats.No_OfItemsBought, goal: 10, reward: ItemId.HealingTonic);
    public void NumberOfUnlockedChests() => Count(ref Stats.No_ChestsUnlocked, goal: 250, reward: ItemId.LockPick);
    public void NumberOfCheeseWedgesEaten() => Count(ref Stats.No_WedgesOfCheeseEaten, goal: 8, reward: ItemId.CheeseWheel);
    public void SmashPots() => Count(ref Stats.No_PotsSmashed, goal: 250, reward: ItemId.CheeseWedge);
    public void SmashCrates() => Count(ref Stats.No_CratesSmashed, goal: 250, reward: ItemId.Apple);
    public void KillTraders() => Count(ref Stats.No_OfKilledTrader, goal: 10, reward: ItemId.RottenMeat);
    public void BreakItems() => Count(ref Stats.No_OfItemsRepaired, goal: 10, reward: ItemId.RepairKit);
    public void DrinkWine() => Count(ref Stats.No_WineDrunk, goal: 10, reward: ItemId.SecondWind);
    public void TravelDownFloor() => Count(ref Stats.No_FloorsTravelled, goal: 100, reward: ItemId.RuneOfTheWay);
    public void RankUp() => Count(ref Stats.No_RankUpCount, goal: 250, reward: ItemId.RuneOfRank);
    /// <summary>
    /// UtilityAchievements.Block10TimesInARun passes this same field with the same goal, so the two
    /// rewards share one tally.
    /// </summary>
    public void BlockTenEnemyInRun() => Count(ref Stats.No_BlocksInOneRun, goal: 10, reward: ItemId.RuneOfKnocking);
    public void EvadeTwentyFiveEnemies() => Count(ref Stats.No_EnemiesEvaded, goal: 25, reward: ItemId.RuneOfAbsence);
    public void Collect20Gems() => Count(ref Stats.No_OfCrystalsOneRun, goal: 20, reward: ItemId.RuneOfBeards);
    public void Get10FireballKills() => Count(ref Stats.No_FireballKillsInOneRun, goal: 10, reward: ItemId.RuneOfEmbers);
    public void SetOff25Coffin() => Count(ref Stats.No_OfCoffinTrapsSetOff, goal: 25, reward: ItemId.BookOfBones);

    /// <summary>
    /// Takes an amount where the counts take none. Hardy and Recover10000HP add to different
    /// fields, so healing has to be reported to both.
    /// </summary>
    public void Hardy(float health) => Sum(ref Stats.No_RecoveredHPInOneRun, health, goal: 500, reward: ItemId.HealthPotion);
    public void Recover10000HP(float health) => Sum(ref Stats.No_Recovered, health, goal: 10000, reward: ItemId.GiantsHeart);

    public void Pacifist() => When(Stats.Pacifist, reward: ItemId.ShortcutShovel);
    public void Pescetarianism() => When(Stats.Pescatarian, reward: ItemId.RuneOfRefusal);

    public void CompleteTheTutorial()
    {
        // Tested before the flag is handed to Set by ref, so a call that finds the tutorial
        // already completed grants neither the haunch nor the sword.
        if (!Stats.HasCompletedTheTutorial)
        {
            Set(ref Stats.HasCompletedTheTutorial, reward: ItemId.RoastHaunch);
            // This group is built for consumables, so the weapon section has to be named here.
            Unlock(ItemId.Longsword, AllItems.Instance.Weapons);
        }
    }

    /// <summary>
    /// Only reads the three tallies, so call it after they have advanced. Tallies of 100, 100 and
    /// 99 are not enough; the third must reach 100 as well.
    /// </summary>
    public void Get100_OfEachBroke() =>
        When(Stats is { No_BarrelsSmashed: >= 100, No_PotsSmashed: >= 100, No_CratesSmashed: >= 100 }, reward: ItemId.HornOfCommotion);
}
