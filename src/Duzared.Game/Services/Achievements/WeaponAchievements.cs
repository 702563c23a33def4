namespace Duzared.Game.Services;

/// <summary>The achievements that unlock weapons.</summary>
public sealed class WeaponAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Weapon)
{
    public void KillATroll() => Once(ref Stats.KilledATroll, reward: 48);
    public void PlayAsAPirate() => Once(ref Stats.PlayAsPirate, reward: 44);
    public void BreakALongSword() => Once(ref Stats.BrokeALongSword, reward: 46);
    public void ReachTheFinalBoss() => Once(ref Stats.ReachedTheFinalBoss, reward: 47);
    public void ReachTheFrostKing() => Once(ref Stats.ReachedTheFrostKing, reward: 49);
    public void PlayAsALord() => Once(ref Stats.PlayAsLord, reward: 51);
    public void GeTTrollToSmashWall() => Once(ref Stats.TrollSmashWall, reward: 54);
    public void PlayAsMage() => Once(ref Stats.PlayAsAMage, reward: 59);

    public void CompleteDungeonAsLord() => Set(ref Stats.HasCompletedDuzaredAsLord, reward: 61);
    public void CompleteTheGameAsAAdventurer() => Set(ref Stats.HasCompletedDuzaredAsAdventuer, reward: 62);
    public void UseRuneOfIllumination() => Set(ref Stats.HasUsedRuneOfIllum, reward: 64);
    public void EncounterWraithEvent() => Set(ref Stats.EncounterTheWraithEvent, reward: 66);
    public void DefeatTheTempleBoss() => Set(ref Stats.DefeatedTheTempleBossTwo, reward: 67);
    public void KillDragon() => Set(ref Stats.KillADragon, reward: 400);
    public void OpenTheGolbinBridge() => Set(ref Stats.OpenBridge, reward: 401);
    public void FindKorvaneTomb() => Set(ref Stats.FindKorvaneTomb, reward: 403);

    public void Kill250Orcs() => Count(ref Stats.No_OrcsKilled, goal: 250, reward: 45);
    public void Kill250Skeletons() => Count(ref Stats.No_SkeletonsKilled, goal: 250, reward: 43);
    public void Kill25Dwarfs() => Count(ref Stats.No_DwarfsKilled, goal: 25, reward: 50);
    public void Destroy30Doors() => Count(ref Stats.No_DoorsDestroyedIOneRun, goal: 30, reward: 42);
    public void Hurt25EnemiesViaSpikeTraps() => Count(ref Stats.No_EnemiesHurtViaSpikeTraps, goal: 25, reward: 52);
    public void Get25killsExplodingFlameFamiliar() => Count(ref Stats.No_EnemiesKilledByFlameFamiliarExplosion, goal: 25, reward: 53);
    public void Eat100PiecesOfMeat() => Count(ref Stats.No_MeatEaten, goal: 250, reward: 55);
    public void Land250Punches() => Count(ref Stats.No_FistHits, goal: 250, reward: 57);
    public void Get250Combos() => Count(ref Stats.No_Combos, goal: 250, reward: 58);
    public void Break200Walls() => Count(ref Stats.No_WallsSmashed, goal: 200, reward: 63);
    public void Throw10RocksInOneRun() => Count(ref Stats.No_RocksThrownInOneRun, goal: 10, reward: 65);
    public void Kill5Archers() => Count(ref Stats.No_SkeletonArchersKilled, goal: 5, reward: 68);

    public void Steal250HP(int damage) => Sum(ref Stats.No_HPStolen, damage, goal: 250, reward: 402);

    public void Vegetarian() => When(Stats.Vegetarian, reward: 56);

    public void FindAllRunes()
    {
        if (Stats is { HasFoundRuneOfTeleportation: true, HasFoundRuneOfExit: true, HasFoundRuneOfRank: true, HasFoundRuneOfKnock: true })
        {
            Once(ref Stats.HasCollectedAllRunes, reward: 60);
        }
    }
}
