namespace Duzared.Game.Services;

/// <summary>The achievements that unlock consumables.</summary>
public sealed class ConsumableAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Consumable)
{
    public void DropDownFloor() => Once(ref Stats.HasDroppedIntoTheAbyss, reward: 11);
    public void UsePotionOfReiveWhenOutOfBreath() => Once(ref Stats.HasUseThePotionOfRevive, reward: 13);
    public void UnlockBeer() => Once(ref Stats.UnlockBeer, reward: 15);
    public void UnlockWaterSkin() => Once(ref Stats.UnlockWaterSkin, reward: 16);
    public void ReachedMysticBoss() => Once(ref Stats.ReachedTheMysticBoss, reward: 20);
    public void ReachedDarknessEvent() => Once(ref Stats.EncounterTheDarknessEvent, reward: 26);
    public void FindATrollInABox() => Once(ref Stats.FindTrollInBox, reward: 32);
    public void MercenaryEvent() => Once(ref Stats.EncounterTheMercenariesEvenet, reward: 301);
    public void OpenMap() => Once(ref Stats.HasOpenedMap, reward: 304);
    public void ConvertATroll() => Once(ref Stats.HasConvertedATroll, reward: 306);
    public void KillTheThief() => Once(ref Stats.HasKilledTheThief, reward: 307);

    public void KillFiftyHumans() => Count(ref Stats.No_HumansKilledIOneRun, goal: 50, reward: 30);
    public void KillFiftyOrcs() => Count(ref Stats.No_OrcsKilledIOneRun, goal: 50, reward: 28);
    public void Kill25Wraiths() => Count(ref Stats.No_WraithsKilledIOneRun, goal: 25, reward: 29);
    public void KillFiftySkeletons() => Count(ref Stats.No_SkeletonsKilledIOneRun, goal: 50, reward: 27);
    public void AddFistHits() => Count(ref Stats.No_FistHitsInOneRun, goal: 50, reward: 1);
    public void SmashBarrels() => Count(ref Stats.No_BarrelsSmashed, goal: 250, reward: 3);
    public void PurchaseTenItems() => Count(ref Stats.No_OfItemsBought, goal: 10, reward: 4);
    public void NumberOfUnlockedChests() => Count(ref Stats.No_ChestsUnlocked, goal: 250, reward: 5);
    public void NumberOfCheeseWedgesEaten() => Count(ref Stats.No_WedgesOfCheeseEaten, goal: 8, reward: 6);
    public void SmashPots() => Count(ref Stats.No_PotsSmashed, goal: 250, reward: 7);
    public void SmashCrates() => Count(ref Stats.No_CratesSmashed, goal: 250, reward: 8);
    public void KillTraders() => Count(ref Stats.No_OfKilledTrader, goal: 10, reward: 9);
    public void BreakItems() => Count(ref Stats.No_OfItemsRepaired, goal: 10, reward: 10);
    public void DrinkWine() => Count(ref Stats.No_WineDrunk, goal: 10, reward: 14);
    public void TravelDownFloor() => Count(ref Stats.No_FloorsTravelled, goal: 100, reward: 22);
    public void RankUp() => Count(ref Stats.No_RankUpCount, goal: 250, reward: 23);
    public void BlockTenEnemyInRun() => Count(ref Stats.No_BlocksInOneRun, goal: 10, reward: 24);
    public void EvadeTwentyFiveEnemies() => Count(ref Stats.No_EnemiesEvaded, goal: 25, reward: 25);
    public void Collect20Gems() => Count(ref Stats.No_OfCrystalsOneRun, goal: 20, reward: 31);
    public void Get10FireballKills() => Count(ref Stats.No_FireballKillsInOneRun, goal: 10, reward: 302);
    public void SetOff25Coffin() => Count(ref Stats.No_OfCoffinTrapsSetOff, goal: 25, reward: 305);

    public void Hardy(float health) => Sum(ref Stats.No_RecoveredHPInOneRun, health, goal: 500, reward: 0);
    public void Recover10000HP(float health) => Sum(ref Stats.No_Recovered, health, goal: 10000, reward: 12);

    public void Pacifist() => When(Stats.Pacifist, reward: 200);
    public void Pescetarianism() => When(Stats.Pescatarian, reward: 300);

    public void CompleteTheTutorial()
    {
        if (!Stats.HasCompletedTheTutorial)
        {
            Set(ref Stats.HasCompletedTheTutorial, reward: 2);
            Unlock(41, AllItems.Instance.Weapons);
        }
    }

    public void Get100_OfEachBroke() =>
        When(Stats is { No_BarrelsSmashed: >= 100, No_PotsSmashed: >= 100, No_CratesSmashed: >= 100 }, reward: 303);
}
