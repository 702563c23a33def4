namespace Duzared.Game.Services;

/// <summary>The achievements that unlock left-hand equipment.</summary>
public sealed class UtilityAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Equipment)
{
    public void BreakADoor() => Once(ref Stats.BrokeADoor, reward: 100);
    public void BlockPigButcher() => Once(ref Stats.BlockedAPigButcher, reward: 102);
    public void SurviveCageTrap() => Once(ref Stats.SurvivedATrapTroom, reward: 109);
    public void DefeatTheMysticBoss() => Once(ref Stats.DefeatedTheMysticBoss, reward: 110);
    public void HitTwoEnemiesInOneShot() => Once(ref Stats.Collatoral, reward: 113);
    public void DefeatFinalBoss() => Once(ref Stats.DefeatedTheFinalBoss, reward: 114);
    public void DefeatTheFrostKing() => Once(ref Stats.DefeatedTheFrostKing, reward: 117);
    public void DiscoverTheHealingPortal() => Once(ref Stats.DiscoverTheHealingPortal, reward: 119);
    public void OpenDiscord() => Once(ref Stats.OpenedDiscord, reward: 120);
    public void UnlockHolyGrenade() => Once(ref Stats.UnlockHolyHandGrenade, reward: 121);
    public void UnlockBubble() => Once(ref Stats.MeetNio, reward: 500);
    public void UnlockBoomerangShield() => Once(ref Stats.MeetJorm, reward: 501);

    public void Block10TimesInARun() => Count(ref Stats.No_BlocksInOneRun, goal: 10, reward: 101);
    public void Block25Arrows() => Count(ref Stats.ArrowsBlocked, goal: 25, reward: 103);
    public void Break5ExplodingBarrels() => Count(ref Stats.No_ExplosiveBarrelsDestroyed, goal: 5, reward: 115);
    public void Break100Walls() => Count(ref Stats.No_WallsSmashed, goal: 100, reward: 116);
    public void Get25FireBallHitss() => Count(ref Stats.No_FireballHits, goal: 25, reward: 118);

    public void Get500Kills() => When(Stats.No_Kills >= 500, reward: 111);
}
