/*
 * Turns game events into armour unlocks through the helpers of AchievementGroup, with Stats as the
 * shared memory. One-time events go through Once, tallies through Count or Sum, and diets through
 * When, which only tests a flag cleared elsewhere. A tally goes on rising after its goal, but a
 * reward already unlocked is not announced again.
 */
namespace Duzared.Game.Services;

/// <summary>The achievements that unlock body armour.</summary>
public sealed class ArmourAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Armour)
{
    public void KillAWraith() => Once(ref Stats.KilledADarkWraith, reward: ItemId.ApprenticeRobes);
    public void ReachTheTempleBoss() => Once(ref Stats.ReachedTheTempleBoss, reward: ItemId.LeatherJerkin);
    public void PunchATrader() => Once(ref Stats.PunchATrader, reward: ItemId.HandsomeShirt);
    public void KillAStoneGolem() => Once(ref Stats.KilledAStoneGolem, reward: ItemId.StormCuirass);
    public void CompletedTheFinalRestingPlaceEvent() => Once(ref Stats.CompletedTheFinalRestingPlaceEvent, reward: ItemId.OssuaryMail);
    public void PlayAsDemoMan() => Once(ref Stats.PlayAsDemo, reward: ItemId.BlastTartan);

    public void Freeze10EnemiesInOneRun() => Count(ref Stats.No_OfEnemiesFreezedInOneRun, goal: 1000, reward: ItemId.AdeptRobes);
    public void Repair5Items() => Count(ref Stats.No_OfItemsRepaired, goal: 5, reward: ItemId.LionPlate);
    public void Eat5CheeseWheels() => Count(ref Stats.No_CheeseWheelsEaten, goal: 5, reward: ItemId.CooksWhites);
    public void SetOff100SpikeTraps() => Count(ref Stats.No_OfSpikeTrapsSetOff, goal: 100, reward: ItemId.LionPlate);

    public void Absorb10000HP(float hp) => Sum(ref Stats.DamagedAbsorbed, hp, goal: 1000, reward: ItemId.ChampionsHarness);

    /// <summary>
    /// Judges the diet flag as it stands at the call, so food reported earlier to DecideDiet
    /// settles the result.
    /// </summary>
    public void Cannibal() => When(Stats.Cannibal, reward: ItemId.GildedCuirass);
    public void Vegan() => When(Stats.Vegan, reward: ItemId.MasterRobes);

    public void DefeatTheGoblinKing()
    {
        // Tested before Once, which sets this flag; after that call the test would fail and
        // Keys.Pirate would not be written.
        if (!Stats.DefeatedTheGoblinKing)
        {
            StoredSettings.SetInt(Keys.Pirate, 1);
        }

        Once(ref Stats.DefeatedTheGoblinKing, reward: ItemId.LastStandFurs);
    }
}
