/*
 * Runs the random events of a floor through announcement, effect, quitting and continuing, and,
 * for some, their end. Most tests call Started to get a quiet floor with one chosen event, Dismiss
 * to close its panel and let play resume, and then AssertEffect or checks of their own. The order
 * matters, because the game stands still until the panel is closed. State is read from the game's
 * singletons and StoredSettings, so it has to be fetched anew after a floor is rebuilt or
 * continued.
 */
using static Duzared.Game.Dungeon.RandomEventManager;
using static Duzared.Game.Dungeon.RandomEventManager.RandomEventType;

namespace Duzared.Tests;

/// <summary>Every event, from its announcement to its end.</summary>
public sealed class RandomEventTests
{
    private const int Floor = 2;
    private const int Purse = 77;
    /// <summary>
    /// Serves both as health the hero will not run out of and as a blow meant to fell an enemy.
    /// </summary>
    private const float Sturdy = 1e6f;

    /// <summary>
    /// Taken from the enum, so a new event joins the test by itself. It also needs a case in
    /// AssertEffect, whose switch has no default.
    /// </summary>
    public static TheoryData<RandomEventType> Events => [.. Enum.GetValues<RandomEventType>()];

    private static RandomEventManager Manager => RandomEventManager.Instance;

    private static List<SceneObject> Visitors => [.. EntityHolder.Instance.EnemyGODict.Keys.Where(IsVisitor)];

    private static int Allies => EntityHolder.Instance.PlayerList.Count - 1;

    [Theory]
    [MemberData(nameof(Events))]
    public void AnEventStartsHasItsEffectAndIsReplayedOnceByContinue(RandomEventType chosen)
    {
        using var game = Started(chosen);
        Dismiss(game, chosen);
        AssertEffect(game, chosen);
        var crates = ContainerSpawner.Instance.CrateGODict.Values.Count(crate => !crate.IsTransient);
        // Differs from Purse so that a second theft would show: after continuing, the thief must
        // still hold 77 and the hero these 5.
        StoredSettings.SetInt(Keys.CurrentLoot, game.Hero.Get<PlayerLootPickup>().CurrentCoin = 5);

        game.QuitAndContinue();
        // The arena resumes without a second announcement, so there is no panel to dismiss. On
        // other floors only the event's own enemies may come back, and the lasting crates must
        // keep their number.
        if (chosen != FIGHT_CLUB)
        {
            Assert.Equal(Visitors.Count, EntityHolder.Instance.EnemyGODict.Count);
            Assert.Equal(crates, ContainerSpawner.Instance.CrateGODict.Values.Count(crate => !crate.IsTransient));
            Dismiss(game, chosen);
        }

        Assert.Equal(5, StoredSettings.GetInt(Keys.CurrentLoot));
        AssertEffect(game, chosen);
    }

    [Fact]
    public void OnlyOrdinaryFloorsAfterTheFirstDrawEvents()
    {
        using var game = TestGame.OnFloor();
        // Builds the floor repeatedly and counts the announcements, checking each time that the
        // panel shows exactly when an event is stored.
        int Announced(int floor, int builds) => Enumerable.Range(0, builds).Count(_ =>
        {
            FloorWorkshop.Build(floor);
            Assert.Equal(StoredSettings.GetInt(Keys.RandomEvent) != Keys.NoRandomEvent, Manager.RandomEventPanel.Active);
            return Manager.RandomEventPanel.Active;
        });

        Assert.Equal(0, Announced(1, 10) + Announced(4, 10));
        // The draw is random, so the bounds are wide: between 3 and 19 of 30 builds, some but not
        // all.
        Assert.InRange(Announced(Floor, 30), 3, 19);
    }

    [Theory]
    [InlineData(THE_USELESS_HORDE, 180f, 33)]
    [InlineData(BOLGO, 85f, 3)]
    public void AnEventThatGoesOnComesToItsEnd(RandomEventType chosen, float seconds, int left)
    {
        using var game = Started(chosen);
        Dismiss(game, chosen);

        game.Seconds(seconds);

        // The expected number means different things: for BOLGO the visitors still in existence,
        // for the horde the manager's own count.
        Assert.Equal(left, chosen == BOLGO ? Visitors.Count(foe => foe.Exists()) : Manager.UselessCount);
        Assert.Equal(chosen == BOLGO, Visitors.Exists(foe => foe.Name == Tentacles.Mouth.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShrineRewardsTheEscortUnlessTheFloorWasContinued(bool isContinued)
    {
        using var game = Started(ESCORT);
        if (isContinued)
        {
            Dismiss(game, ESCORT);
            game.QuitAndContinue();
        }

        Dismiss(game, ESCORT);
        var shrine = Scene.Require<ShieldMaidenReward>();
        // Counts items lying about as well as those carried, so picking up the reward does not
        // change the sum.
        static int Items() => Scene.FindAll<ItemPickup>().Count + PlayerInventory.Instance.Inventory.Count;
        var before = Items();
        // Index 0 is the hero and 1 the escort. Warping her spares the test the walk; she must
        // then leave the list within 3 seconds.
        EntityHolder.Instance.PlayerList[1].Get<NavAgent>().Warp(shrine.Transform.Position);
        game.Seconds(3f);
        Assert.Equal(0, Allies);

        game.StandAt(Scene.Require<Gift>().Transform.Position, 0.06f);

        Assert.Empty(Scene.FindAll<Gift>());
        // The gift vanishes either way, but it yields an item only if the floor was not continued.
        Assert.Equal(isContinued ? 0 : 1, Items() - before);
    }

    [Fact]
    public void BeatingTheChampionOpensTheWayDown()
    {
        using var game = Started(FIGHT_CLUB);
        Dismiss(game, FIGHT_CLUB);
        var fight = Scene.Require<FightClubEvent>();

        Assert.True(game.RunUntil(() => fight.SpawnedBoss != null, 60f));
        Assert.InRange(EntityHolder.Instance.EnemyGODict.Count, 5, 15);
        Assert.Single(Scene.FindAll<MercenaryAI>());
        BeatTheChampion(game);
        game.StandAt(Scene.Require<DungeonExit>().Transform.Position, 3f);

        Assert.Equal((Floor + 1, false), (FloorStage.Number, FloorStage.IsArena));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingJustBeforeOrAfterTheArenaContinuesAtAStartPoint(bool hasWon)
    {
        using var game = Started(FIGHT_CLUB);
        if (hasWon)
        {
            Dismiss(game, FIGHT_CLUB);
            BeatTheChampion(game);
        }

        game.QuitAndContinue();

        // Quitting with the announcement still open leads to a hand-made floor, quitting after the
        // victory to one that is not.
        Assert.Equal(!hasWon, LevelSetup.Instance.IsHandMadeFloor);
        Assert.True(Vector3.Distance(game.Hero.Transform.Position, LevelSetup.Instance.PlayerStartPointGO!.Transform.Position) < 1.5f);
    }

    private static bool IsVisitor(SceneObject enemy) => EntityHolder.Instance.EnemyGODict[enemy].IsTransient;

    /// <summary>A floor without enemies or an event of its own, on which the chosen one has just been announced.</summary>
    private static TestGame Started(RandomEventType chosen)
    {
        var game = TestGame.OnFloor(Floor);
        // Rebuilds until the floor draws no event, so that the chosen one is the only one at work.
        while (StoredSettings.GetInt(Keys.RandomEvent) != Keys.NoRandomEvent)
        {
            FloorWorkshop.Build(Floor);
        }

        PassiveUpgrades.Instance.DisablePanel();
        Scene.FindAll<MonsterSpawner>().ForEach(coffin => coffin.Owner.Destroy());
        game.Alone();
        // Must be set before the event begins, since the thief's case expects exactly this sum to
        // be stolen.
        StoredSettings.SetInt(Keys.CurrentLoot, Purse);
        Manager.Begin(chosen);
        return game;
    }

    private static void Dismiss(TestGame game, RandomEventType chosen)
    {
        game.Frames(3);
        Assert.Equal((true, 0f, chosen), (Manager.RandomEventPanel.Active, Time.Scale, Manager.CurrentRandomEvent));
        // Rejects empty texts and raw enum names such as STONE_GOLEM, which contain an underscore.
        Assert.All([Manager.Name, Manager.Des], text => Assert.Matches("^[A-Z][^_]+$", text.Get<Label>().Text));
        game.Press(Key.Enter);
        FloorWorkshop.AwaitFloor();
        Assert.Equal((false, 1f), (Manager.RandomEventPanel.Active, Time.Scale));
        // Comes after the floor is ready, so that the hero on it gets the health and survives the
        // checks that follow.
        game.Health.HP = game.Health.HPMax = Sturdy;
    }

    private static void BeatTheChampion(TestGame game)
    {
        var fight = Scene.Require<FightClubEvent>();
        Assert.True(game.RunUntil(() => fight.SpawnedBoss != null, 60f));
        // Works on a copy of the keys, because deaths may change the dictionary during the loop.
        EntityHolder.Instance.EnemyGODict.Keys.ToList().ForEach(enemy => enemy.Get<EnemyHealth>().TakeDamage(Sturdy));
        Scene.FindAll<MercenaryHealth>().ForEach(ally => ally.Die());
        game.Seconds(1f);
        // The fight must not be over yet: something still hurts the hero and the exit stays
        // disabled until the champion himself is struck below.
        AssertHurt(game, 15f);
        Assert.False(fight.Exit.Enabled);
        fight.SpawnedBoss!.Get<EnemyHealth>().TakeDamage(Sturdy);
        game.Seconds(0.5f);
    }

    private static void AssertHurt(TestGame game, float seconds)
    {
        var before = game.Health.HP = game.Health.HPMax = Sturdy;
        // Hunger must not be what lowers his health, or the check would pass without the event
        // doing anything.
        HungerManager.Instance.StopRoutines();
        Assert.True(game.RunUntil(() => game.Health.HP < before, seconds), "The hero was never hurt.");
    }

    private static void AssertVisitors(params Template[] kinds) =>
        Assert.Equal(kinds.Select(kind => kind.Name).Order(), Visitors.Select(visitor => visitor.Name).Order());

    private static void AssertEffect(TestGame game, RandomEventType chosen)
    {
        switch (chosen)
        {
            case GAS:
                var clouds = Scene.FindAll<DamageZoneTimer>().FindAll(zone => zone.IsGasDamage);
                Assert.InRange(clouds.Count, 8, 22);
                game.Seconds(PlayerInit.GraceSeconds + 0.1f);
                game.StandAt(clouds[^1].Transform.Position);
                AssertHurt(game, 1f);
                break;
            case DARKLIGHT:
                Assert.Equal(PlayerBuffsAndCurses.Instance.DarkenColor, Lighting.Atmosphere.Key);
                break;
            case THE_USELESS_HORDE:
                AssertVisitors(Bestiary.Runt, Bestiary.Runt, Bestiary.Runt);
                // A second group of three has to follow the first.
                Assert.True(game.RunUntil(() => Visitors.Count == 6, 16f));
                break;
            case CRATES:
                Assert.InRange(ContainerSpawner.Instance.CrateGODict.Values.Count(crate => crate.IsTransient), 10, 40);
                break;
            case TROLLS:
                AssertVisitors(Bestiary.Troll, Bestiary.Troll, Bestiary.Troll);
                break;
            case BODY_GUARDS:
                Assert.Equal(2, Allies);
                break;
            case UNSTABLE_FOUNDATIONS:
                var walls = Scene.FindAllTagged(Tags.Wall).Count;
                Assert.True(game.RunUntil(() => Scene.FindAllTagged(Tags.Wall).Count <= walls - 3, 36f));
                break;
            case WRAITHS:
                AssertVisitors([.. Enumerable.Repeat(Bestiary.Wraith.Template, 5)]);
                break;
            case THE_PIG_BUTCHER:
                AssertVisitors(Bestiary.PigButcher);
                Assert.Equal(Bestiary.PigButcher.Health + 200, Visitors[0].Get<EnemyHealth>().HP);
                break;
            case STONE_GOLEM:
                AssertVisitors(Bestiary.Golem);
                break;
            case FLOOD:
                var level = Manager.FloodObject.Transform.Position.Y;
                game.Seconds(10.5f);
                // The water creeps up by about 0.1 and does no harm yet. Lifting it by 2 spares
                // the test the long wait until it does.
                Assert.Equal(level + 0.1f, Manager.FloodObject.Transform.Position.Y, 0.011f);
                Assert.Equal(Sturdy, game.Health.HP);
                Manager.FloodObject.Transform.Position += Vector3.UnitY * 2f;
                AssertHurt(game, 3f);
                break;
            case ESCORT:
                Assert.Equal(1, Allies);
                Assert.True(FloorWorkshop.CanWalkTo(Scene.FindAll<ShieldMaidenReward>().Single().Transform.Position));
                break;
            case THIEF:
                AssertVisitors(Bestiary.Thief);
                Assert.Equal(Purse, StoredSettings.GetInt(Keys.StolenLoot));
                // Allows for both passes: what the theft leaves at first, and the 5 coins set
                // before quitting.
                Assert.InRange(StoredSettings.GetInt(Keys.CurrentLoot), 0, 5);
                break;
            case DRAGON_FIRE or DRAGON_ICE or DRAGON_ICE_FIRE:
                AssertVisitors(
                    chosen == DRAGON_FIRE ? [Dragons.Fire] : chosen == DRAGON_ICE ? [Dragons.Ice] : [Dragons.Fire, Dragons.Ice]);
                var dragons = Scene.FindAll<DragonAI>();
                // The dragons are awaited in turn, each with up to 90 seconds of its own.
                Assert.All(dragons, dragon =>
                    Assert.True(game.RunUntil(() => dragon.CurrentState == DragonAI.DragonState.ATTACKING, 90f)));
                break;
            case SHRINK_PLAYER:
                game.Seconds(1f);
                Assert.Equal(1f, game.Hero.Get<Collider>().Bounds.Size.Y, 0.01f);
                // Half the new height of 1, so he has to have been lowered as well as shrunk.
                Assert.Equal(0.5f, game.Hero.Transform.Position.Y, 0.1f);
                break;
            case BOLGO:
                Assert.True(game.RunUntil(() => Visitors.Count > 0, 8f));
                AssertVisitors(Tentacles.Arm);
                AssertHurt(game, 30f);
                break;
            case FIGHT_CLUB:
                Assert.True(game.RunUntil(() => EntityHolder.Instance.EnemyGODict.Count == 3, 6f));
                AssertHurt(game, 20f);
                break;
        }
    }
}
