/*
 * Maps game events to left-hand equipment unlocks through the inherited helpers. One-time events
 * pass a flag by ref and repeated events a tally with its goal, so progress lives in Stats. The
 * kill goal differs: it only tests a tally that must be advanced elsewhere.
 */
namespace Duzared.Game.Services;

/// <summary>The achievements that unlock left-hand equipment.</summary>
public sealed class UtilityAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Equipment)
{
    public void BreakADoor() => Once(ref Stats.BrokeADoor, reward: ItemId.BrokenShield);
    public void BlockPigButcher() => Once(ref Stats.BlockedAPigButcher, reward: ItemId.KnightsShield);
    public void SurviveCageTrap() => Once(ref Stats.SurvivedATrapTroom, reward: ItemId.FireWhirl);
    public void DefeatTheMysticBoss() => Once(ref Stats.DefeatedTheMysticBoss, reward: ItemId.Fireball);
    public void HitTwoEnemiesInOneShot() => Once(ref Stats.Collatoral, reward: ItemId.HopperMusket);
    public void DefeatFinalBoss() => Once(ref Stats.DefeatedTheFinalBoss, reward: ItemId.PipeOrgan);
    public void DefeatTheFrostKing() => Once(ref Stats.DefeatedTheFrostKing, reward: ItemId.FrostBall);
    public void DiscoverTheHealingPortal() => Once(ref Stats.DiscoverTheHealingPortal, reward: ItemId.MendingLight);
    /// <summary>
    /// DiscordAchievementWrapper calls this for the menu's community button; the press itself is
    /// what earns the reward.
    /// </summary>
    public void OpenDiscord() => Once(ref Stats.OpenedDiscord, reward: ItemId.TreadMine);
    public void UnlockHolyGrenade() => Once(ref Stats.UnlockHolyHandGrenade, reward: ItemId.SaintsCenser);
    public void UnlockBubble() => Once(ref Stats.MeetNio, reward: ItemId.BubbleWard);
    public void UnlockBoomerangShield() => Once(ref Stats.MeetJorm, reward: ItemId.HomingShield);

    /// <summary>
    /// Shares its field with ConsumableAchievements.BlockTenEnemyInRun, so resetting or changing
    /// the tally affects both rewards.
    /// </summary>
    public void Block10TimesInARun() => Count(ref Stats.No_BlocksInOneRun, goal: 10, reward: ItemId.Buckler);
    public void Block25Arrows() => Count(ref Stats.ArrowsBlocked, goal: 25, reward: ItemId.TowerShield);
    public void Break5ExplodingBarrels() => Count(ref Stats.No_ExplosiveBarrelsDestroyed, goal: 5, reward: ItemId.Bomb);
    /// <summary>
    /// WeaponAchievements.Break200Walls passes the same tally with a goal of 200, so this is the
    /// nearer of two goals on one field.
    /// </summary>
    public void Break100Walls() => Count(ref Stats.No_WallsSmashed, goal: 100, reward: ItemId.FireWall);
    public void Get25FireBallHitss() => Count(ref Stats.No_FireballHits, goal: 25, reward: ItemId.DragonsBreath);

    /// <summary>
    /// Reads the tally without advancing it, so call it after No_Kills has gone up. The bound is
    /// inclusive: 499 gives false and 500 gives true.
    /// </summary>
    public void Get500Kills() => When(Stats.No_Kills >= 500, reward: ItemId.Musket);
}
