namespace Duzared.Game.Services;

/// <summary>The achievements that unlock helmets.</summary>
public sealed class HelmetAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Helmet)
{
    public void KillAPigButcher() => Once(ref Stats.KilledAPigButcher, reward: 76);
    public void ReachGasEvent() => Once(ref Stats.EncounterTheGasEvent, reward: 70);
    public void DefeatTheTempleBoss() => Once(ref Stats.DefeatedTheTempleBoss, reward: 75);
    public void ReachTheGoblinKing() => Once(ref Stats.ReachedTheGoblinKing, reward: 74);
    public void DestoyPumpkin() => Once(ref Stats.HasDestroyedDummy, reward: 78);
    public void BreakHelmet() => Once(ref Stats.HasBrokenHelmet, reward: 80);
    public void IceAndFireEvent() => Once(ref Stats.HasReachedIceAndFireEvent, reward: 83);
    public void PlayAsDruid() => Once(ref Stats.PlayAsDruid, reward: 84);

    public void Trigger25TrapsInOneRun() => Count(ref Stats.No_TriggerTrapsInOneRun, goal: 25, reward: 71);
    public void SetOff250Traps() => Count(ref Stats.No_TriggerTraps, goal: 250, reward: 72);
    public void Collect10LegacyInOneRun() => Count(ref Stats.No_LegacyCollectedInOneRun, goal: 10, reward: 81);
    public void Collect50Legacy() => Count(ref Stats.No_LegacyCollected, goal: 50, reward: 81);
    public void Open10ContainersInOneRun() => Count(ref Stats.No_ChestsOpenedOneRun, goal: 10, reward: 82);

    public void Collect3000Gold(int gold) => Sum(ref Stats.No_GoldCollectedInOneRun, gold, goal: 3000, reward: 73);
    public void Absorb300MagicDamageWithoutDying(int damage) => Sum(ref Stats.No_AbsorbedMagicDamage, damage, goal: 300, reward: 77);
}
