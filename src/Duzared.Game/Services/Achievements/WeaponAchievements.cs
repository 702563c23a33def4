/*
 * Maps game events to weapon unlocks by handing a Stats field and a reward to the inherited
 * helpers. Events that happen once pass a flag, through Once or Set; repeated ones pass a tally
 * with a goal, and stolen health passes an amount. All of these go by ref, so the progress stays
 * in Stats. The vegetarian and all-runes rewards instead depend on flags that must be set before
 * their methods are called.
 */
namespace Duzared.Game.Services;

/// <summary>The achievements that unlock weapons.</summary>
public sealed class WeaponAchievements(AchievementManager hub) : AchievementGroup(hub, Item.ItemType.Weapon)
{
    public void KillATroll() => Once(ref Stats.KilledATroll, reward: ItemId.KnottedClub);
    public void PlayAsAPirate() => Once(ref Stats.PlayAsPirate, reward: ItemId.Cutlass);
    public void BreakALongSword() => Once(ref Stats.BrokeALongSword, reward: ItemId.BrokenSword);
    public void ReachTheFinalBoss() => Once(ref Stats.ReachedTheFinalBoss, reward: ItemId.Kingsfall);
    public void ReachTheFrostKing() => Once(ref Stats.ReachedTheFrostKing, reward: ItemId.Dagger);
    public void PlayAsALord() => Once(ref Stats.PlayAsLord, reward: ItemId.Greatsword);
    public void GeTTrollToSmashWall() => Once(ref Stats.TrollSmashWall, reward: ItemId.Doormaker);
    public void PlayAsMage() => Once(ref Stats.PlayAsAMage, reward: ItemId.WizardsStaff);

    public void CompleteDungeonAsLord() => Set(ref Stats.HasCompletedDuzaredAsLord, reward: ItemId.ClockworkSaw);
    public void CompleteTheGameAsAAdventurer() => Set(ref Stats.HasCompletedDuzaredAsAdventuer, reward: ItemId.Halberd);
    public void UseRuneOfIllumination() => Set(ref Stats.HasUsedRuneOfIllum, reward: ItemId.DawnShard);
    public void EncounterWraithEvent() => Set(ref Stats.EncounterTheWraithEvent, reward: ItemId.StaffOfBlight);
    /// <summary>
    /// Has its own flag, apart from the one HelmetAchievements.DefeatTheTempleBoss passes, so the
    /// staff and the helmet do not hang on the same field.
    /// </summary>
    public void DefeatTheTempleBoss() => Set(ref Stats.DefeatedTheTempleBossTwo, reward: ItemId.StaffOfThorns);
    public void KillDragon() => Set(ref Stats.KillADragon, reward: ItemId.GoblinsRegret);
    /// <summary>
    /// CrossBridgeAchievement calls this whenever a collider on the player's side enters its area,
    /// so calls can repeat.
    /// </summary>
    public void OpenTheGolbinBridge() => Set(ref Stats.OpenBridge, reward: ItemId.ButchersFriend);
    public void FindKorvaneTomb() => Set(ref Stats.FindKorvaneTomb, reward: ItemId.FallingPetal);

    /// <summary>
    /// A lifetime goal must not share the field of ConsumableAchievements.KillFiftyOrcs, which
    /// holds a separate tally with a goal of 50.
    /// </summary>
    public void Kill250Orcs() => Count(ref Stats.No_OrcsKilled, goal: 250, reward: ItemId.Shiv);
    public void Kill250Skeletons() => Count(ref Stats.No_SkeletonsKilled, goal: 250, reward: ItemId.ThighBone);
    public void Kill25Dwarfs() => Count(ref Stats.No_DwarfsKilled, goal: 25, reward: ItemId.ThanesHammer);
    public void Destroy30Doors() => Count(ref Stats.No_DoorsDestroyedIOneRun, goal: 30, reward: ItemId.FlangedMace);
    public void Hurt25EnemiesViaSpikeTraps() => Count(ref Stats.No_EnemiesHurtViaSpikeTraps, goal: 25, reward: ItemId.BoarSpear);
    public void Get25killsExplodingFlameFamiliar() =>
        Count(ref Stats.No_EnemiesKilledByFlameFamiliarExplosion, goal: 25, reward: ItemId.Cinderbrand);
    public void Eat100PiecesOfMeat() => Count(ref Stats.No_MeatEaten, goal: 250, reward: ItemId.IronSkillet);
    /// <summary>
    /// Uses No_FistHits, while ConsumableAchievements.AddFistHits uses No_FistHitsInOneRun, so a
    /// punch counts for both only if both are called.
    /// </summary>
    public void Land250Punches() => Count(ref Stats.No_FistHits, goal: 250, reward: ItemId.KnuckleOfKings);
    public void Get250Combos() => Count(ref Stats.No_Combos, goal: 250, reward: ItemId.Rapier);
    /// <summary>
    /// The tally is the one UtilityAchievements.Break100Walls passes, so both wall goals depend on
    /// the same number.
    /// </summary>
    public void Break200Walls() => Count(ref Stats.No_WallsSmashed, goal: 200, reward: ItemId.BatteringShield);
    public void Throw10RocksInOneRun() => Count(ref Stats.No_RocksThrownInOneRun, goal: 10, reward: ItemId.StaffOfRubble);
    public void Kill5Archers() => Count(ref Stats.No_SkeletonArchersKilled, goal: 5, reward: ItemId.HuntingBow);

    /// <summary>
    /// Pass the health stolen by this hit, not a total: hits of 100 and 150 make up the goal.
    /// </summary>
    public void Steal250HP(int damage) => Sum(ref Stats.No_HPStolen, damage, goal: 250, reward: ItemId.RedHarvest);

    /// <summary>
    /// Only tests the flag, so whatever decides it must have done so before this call.
    /// </summary>
    public void Vegetarian() => When(Stats.Vegetarian, reward: ItemId.Leech);

    public void FindAllRunes()
    {
        // Reads the four rune flags and sets none of them, so call it after recording a find. With
        // three found it does nothing.
        if (Stats is { HasFoundRuneOfTeleportation: true, HasFoundRuneOfExit: true, HasFoundRuneOfRank: true, HasFoundRuneOfKnock: true })
        {
            // The collection has a flag of its own, since the four rune flags stay true and cannot
            // tell whether the reward was given.
            Once(ref Stats.HasCollectedAllRunes, reward: ItemId.StaffOfRime);
        }
    }
}
