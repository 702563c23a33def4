namespace Duzared.Game.Services;

/// <summary>The achievements that unlock body armour.</summary>
public sealed class ArmourAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Armour)
{
    public void KillAWraith() => Once(ref Stats.KilledADarkWraith, reward: 127);
    public void ReachTheTempleBoss() => Once(ref Stats.ReachedTheTempleBoss, reward: 123);
    public void PunchATrader() => Once(ref Stats.PunchATrader, reward: 124);
    public void KillAStoneGolem() => Once(ref Stats.KilledAStoneGolem, reward: 132);
    public void CompletedTheFinalRestingPlaceEvent() => Once(ref Stats.CompletedTheFinalRestingPlaceEvent, reward: 134);
    public void PlayAsDemoMan() => Once(ref Stats.PlayAsDemo, reward: 135);

    public void Freeze10EnemiesInOneRun() => Count(ref Stats.No_OfEnemiesFreezedInOneRun, goal: 1000, reward: 128);
    public void Repair5Items() => Count(ref Stats.No_OfItemsRepaired, goal: 5, reward: 130);
    public void Eat5CheeseWheels() => Count(ref Stats.No_CheeseWheelsEaten, goal: 5, reward: 131);
    public void SetOff100SpikeTraps() => Count(ref Stats.No_OfSpikeTrapsSetOff, goal: 100, reward: 130);

    public void Absorb10000HP(float hp) => Sum(ref Stats.DamagedAbsorbed, hp, goal: 1000, reward: 126);

    public void Cannibal() => When(Stats.Cannibal, reward: 125);
    public void Vegan() => When(Stats.Vegan, reward: 129);

    public void DefeatTheGoblinKing()
    {
        if (!Stats.DefeatedTheGoblinKing)
        {
            StoredSettings.SetInt(Keys.Pirate, 1);
        }

        Once(ref Stats.DefeatedTheGoblinKing, reward: 122);
    }
}
