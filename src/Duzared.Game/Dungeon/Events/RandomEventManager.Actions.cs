/*
 * Carries out the event held in CurrentRandomEvent, which Begin sets just before it calls
 * RandomEvents, on new and continued floors alike. Some cases act once, through a spawner, a
 * manager or a stored setting, while the horde and the quakes start routines that spread over
 * time. OnDisable stops those routines, which is the only end the quakes have.
 */
namespace Duzared.Game.Dungeon;

// What each event does.
public sealed partial class RandomEventManager
{
    private const int EventCrates = 40;
    private const int EventCrateIndex = 1;
    private const float ButcherExtraHealth = 200f;
    private const float AllyDistance = 2f;
    private const float ShrunkenScale = 0.5f;
    private const int HordeWave = 3;
    private const int HordeLimit = 30;
    private const float QuakeSeconds = 1.8f;

    /// <summary>
    /// Empty until the quakes begin, then filled once. Broken walls are not taken out of it.
    /// </summary>
    private List<SceneObject> _foundationWalls = [];

    /// <summary>The water, inactive until the flood.</summary>
    public required SceneObject FloodObject { get; init; }

    /// <summary>The shrine that the shield maiden must be brought to.</summary>
    public required Template RestingSpot { get; init; }

    /// <summary>The visitor, inactive until its event.</summary>
    public required SceneObject Bolgo { get; init; }

    /// <summary>What is seen and heard of a quake around the hero.</summary>
    public required Template Tremor { get; init; }

    public required Sound FriendlySFX { get; init; }

    public required Sound BolgoSFX { get; init; }

    /// <summary>How many the horde has sent so far.</summary>
    public int UselessCount { get; private set; }

    private static EnemySpawner Enemies => EnemySpawner.Instance;

    private static AchievementManager Achievements => AchievementManager.Instance;

    /// <summary>
    /// PickRandomEvent's alternative on a new floor whose one-in-three draw for an event failed:
    /// 2/3 × 1/2 gives a cart on about a third of such floors. Nothing is stored for it, so a
    /// continued floor does not bring it back.
    /// </summary>
    public static void SpawnnBomberCart() => Summon(1, Enemies.BomberCart, EnemySpawner.EnemyTier.TierOne);

    public void RandomEvents()
    {
        switch (CurrentRandomEvent)
        {
            case RandomEventType.GAS:
                ItemSpawner.Instance.SpawnGas();
                Achievements.HelmetAchievements.ReachGasEvent();
                break;
            case RandomEventType.DARKLIGHT:
                PlayerBuffsAndCurses.Instance.DarkenFloor();
                Achievements.ConsumableAchievements.ReachedDarknessEvent();
                break;
            case RandomEventType.THE_USELESS_HORDE:
                Run(SendTheHorde());
                break;
            case RandomEventType.CRATES:
                DeliverCrates();
                break;
            case RandomEventType.TROLLS:
                Summon(3, Enemies.EnemyTierThree_Address, EnemySpawner.EnemyTier.TierThree);
                break;
            case RandomEventType.BODY_GUARDS:
                // One mercenary stands two units in front of the start point and the other two
                // units behind it.
                ItemSpawner.Instance.SpawnMercs(AheadOfStart(AllyDistance));
                ItemSpawner.Instance.SpawnMercs(AheadOfStart(-AllyDistance));
                Achievements.ConsumableAchievements.MercenaryEvent();
                Cue.Play(FriendlySFX);
                break;
            case RandomEventType.UNSTABLE_FOUNDATIONS:
                // Gathered before the routine starts, because its first quake comes without a wait
                // and picks from this list.
                _foundationWalls = Scene.FindAllTagged(Tags.Wall);
                Run(ShakeTheFoundations());
                break;
            case RandomEventType.WRAITHS:
                Summon(5, Enemies.Wraiths, EnemySpawner.EnemyTier.TierThree);
                Achievements.WeaponAchievements.EncounterWraithEvent();
                break;
            case RandomEventType.THE_PIG_BUTCHER:
                // Calls the spawner directly, since Summon has no way to pass the extra health.
                Enemies.SpawnEnemyOfType(1, Enemies.EnemyTierFive_Address, EnemySpawner.EnemyTier.TierFive, 0, ButcherExtraHealth);
                break;
            case RandomEventType.STONE_GOLEM:
                Summon(1, Enemies.StoneGolem);
                break;
            case RandomEventType.FLOOD:
                FloodObject.Active = true;
                Achievements.ConsumableAchievements.UnlockWaterSkin();
                break;
            case RandomEventType.ESCORT:
                ItemSpawner.Instance.SpawnShieldMaiden(AheadOfStart(AllyDistance));
                ItemSpawner.Instance.SpawnItemFarEnoughFromPlayer(1, RestingSpot);
                Achievements.UtilityAchievements.UnlockHolyGrenade();
                break;
            case RandomEventType.THIEF:
                Summon(1, Enemies.TheThief);
                StealThePurse();
                break;
            case RandomEventType.DRAGON_FIRE:
                Achievements.UtilityAchievements.UnlockBubble();
                Summon(1, Enemies.DragonFire);
                break;
            case RandomEventType.DRAGON_ICE:
                Summon(1, Enemies.DragonIce);
                Achievements.UtilityAchievements.UnlockBoomerangShield();
                break;
            case RandomEventType.DRAGON_ICE_FIRE:
                // Both dragons are given a fifth argument that Summon leaves out; TentacleEvent
                // passes the place to rise at in that position.
                Enemies.SpawnEnemyOfType(1, Enemies.DragonFire, EnemySpawner.EnemyTier.TierFive, 0, Vector3.Zero);
                Enemies.SpawnEnemyOfType(1, Enemies.DragonIce, EnemySpawner.EnemyTier.TierFive, 0, Vector3.Zero);
                Achievements.HelmetAchievements.IceAndFireEvent();
                break;
            case RandomEventType.SHRINK_PLAYER:
                // Sets the scale instead of multiplying it, so replaying the event on a continued
                // floor cannot shrink the hero to a quarter.
                EntityHolder.Instance.PermenantPlayer!.Transform.LocalScale = new Vector3(ShrunkenScale);
                Achievements.ConsumableAchievements.UnlockBeer();
                break;
            case RandomEventType.BOLGO:
                Bolgo.Active = true;
                Cue.Play(BolgoSFX);
                break;
            case RandomEventType.FIGHT_CLUB:
                // Only the flag is stored here. The change of scene is left to
                // CloseRandomEventPanel, which reloads when the floor counts as the arena, and
                // FightClubEvent clears the flag once the champion is dead.
                StoredSettings.SetInt(Keys.FightClub, 1);
                break;
        }
    }

    public void UseHorde()
    {
        // Counts enemies, not waves, and is what ends the loop in SendTheHorde.
        UselessCount += HordeWave;
        Summon(HordeWave, Enemies.UselessEnemy, EnemySpawner.EnemyTier.TierOne);
    }

    public void EarthQuake()
    {
        Scene.Require<CameraShake>().ShakeCameraByAmount(Rng.Range(5f, 9f), QuakeSeconds);
        Tremor.Create(EntityHolder.Instance.HeroPosition.Flat());
        // The number drawn is an upper limit: the loop also ends on an empty list, and a wall
        // drawn a second time uses up a pick although BreakWall turns it away.
        for (var picks = Rng.Range(5, 10); picks > 0 && _foundationWalls.Count > 0; picks--)
        {
            var wall = Rng.Pick(_foundationWalls);
            EntityHolder.Instance.BreakWall(wall, wall.Transform.Position);
        }
    }

    /// <summary>
    /// The default tier serves the golem, the thief and the lone dragons; weaker kinds must name
    /// theirs.
    /// </summary>
    private static void Summon(int count, IReadOnlyList<Template> kinds, EnemySpawner.EnemyTier tier = EnemySpawner.EnemyTier.TierFive) =>
        Enemies.SpawnEnemyOfType(count, kinds, tier, 0);

    /// <summary>
    /// A negative distance gives a place behind the start. The start point must already be set.
    /// </summary>
    private static Vector3 AheadOfStart(float distance)
    {
        var start = LevelSetup.Instance.PlayerStartPointGO!.Transform;
        return start.Position + (start.Forward * distance);
    }

    private static void DeliverCrates()
    {
        for (var i = 0; i < EventCrates; i++)
        {
            ContainerSpawner.Instance.SpawnCratesFromFreshByIndex(EventCrateIndex);
        }
    }

    private static void StealThePurse()
    {
        // A continued floor replays the event after the purse was emptied. With 120 coins the
        // first run stores 120 as stolen and leaves 0; a second run would overwrite the 120 with
        // whatever the hero holds now.
        if (!FloorStage.IsContinued)
        {
            // Must come before the purse is set to 0, or the stolen sum would be 0 as well.
            StoredSettings.SetInt(Keys.StolenLoot, StoredSettings.GetInt(Keys.CurrentLoot));
            StoredSettings.SetInt(Keys.CurrentLoot, 0);
            StoredSettings.SetInt(Keys.CoinCollectedOnFloor, 0);
        }
    }

    private IEnumerator<Wait> SendTheHorde()
    {
        UselessCount = 0;
        // Tested before each wave, so a count of exactly 30 still lets one more through: 0, 3, 6
        // and so on to 30 makes 11 waves and 33 enemies.
        while (UselessCount <= HordeLimit)
        {
            UseHorde();
            yield return Wait.Seconds(Rng.Range(10f, 15f));
        }
    }

    private IEnumerator<Wait> ShakeTheFoundations()
    {
        // Has no end of its own: quakes go on, 19 to 35 seconds apart, even when no wall is left
        // to break.
        while (true)
        {
            EarthQuake();
            yield return Wait.Seconds(Rng.Range(19f, 35f));
        }
    }
}
