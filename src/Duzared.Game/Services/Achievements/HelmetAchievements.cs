/*
 * Maps game events to helmet unlocks by passing a Stats field and a reward to the inherited
 * helpers. One-time events pass a flag, repeated events a tally with a goal, and gold and absorbed
 * damage an amount to be added. The fields go by ref, so progress is kept in Stats and not in this
 * class.
 */
namespace Duzared.Game.Services;

/// <summary>The achievements that unlock helmets.</summary>
public sealed class HelmetAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Helmet)
{
    public void KillAPigButcher() => Once(ref Stats.KilledAPigButcher, reward: ItemId.BearHood);
    public void ReachGasEvent() => Once(ref Stats.EncounterTheGasEvent, reward: ItemId.PlagueMask);
    public void DefeatTheTempleBoss() => Once(ref Stats.DefeatedTheTempleBoss, reward: ItemId.ChampionsHelm);
    public void ReachTheGoblinKing() => Once(ref Stats.ReachedTheGoblinKing, reward: ItemId.StubbornBucket);
    public void DestoyPumpkin() => Once(ref Stats.HasDestroyedDummy, reward: ItemId.CarvedPumpkin);
    public void BreakHelmet() => Once(ref Stats.HasBrokenHelmet, reward: ItemId.FlimsyCap);
    public void IceAndFireEvent() => Once(ref Stats.HasReachedIceAndFireEvent, reward: ItemId.WingedHelm);
    public void PlayAsDruid() => Once(ref Stats.PlayAsDruid, reward: ItemId.AntleredCrown);

    public void Trigger25TrapsInOneRun() => Count(ref Stats.No_TriggerTrapsInOneRun, goal: 25, reward: ItemId.RunnersSweatband);
    /// <summary>
    /// Kept apart from the tally of Trigger25TrapsInOneRun, so a sprung trap must be reported to
    /// both methods to count for both.
    /// </summary>
    public void SetOff250Traps() => Count(ref Stats.No_TriggerTraps, goal: 250, reward: ItemId.ProwlersHood);
    public void Collect10LegacyInOneRun() => Count(ref Stats.No_LegacyCollectedInOneRun, goal: 10, reward: ItemId.WolfsHead);
    /// <summary>
    /// Gives the same WolfsHead as Collect10LegacyInOneRun, so the helmet can be earned by either
    /// route, each with its own tally.
    /// </summary>
    public void Collect50Legacy() => Count(ref Stats.No_LegacyCollected, goal: 50, reward: ItemId.WolfsHead);
    public void Open10ContainersInOneRun() => Count(ref Stats.No_ChestsOpenedOneRun, goal: 10, reward: ItemId.LuckyTopper);

    /// <summary>
    /// Pass the gold just gained, not the running total: gains of 1200 and 1800 make up the goal of
    /// 3000.
    /// </summary>
    public void Collect3000Gold(int gold) => Sum(ref Stats.No_GoldCollectedInOneRun, gold, goal: 3000, reward: ItemId.MisersCrown);
    public void Absorb300MagicDamageWithoutDying(int damage) =>
        Sum(ref Stats.No_AbsorbedMagicDamage, damage, goal: 300, reward: ItemId.StarryHat);
}
