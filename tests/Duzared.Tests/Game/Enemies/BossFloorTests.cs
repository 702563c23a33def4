/*
 * Plays the boss floors in a live game and checks what the fight does to gates, music, saved stats
 * and the hero. Arrive loads a floor with a protected hero; Fight goes on from there, standing him
 * at the altar until the boss has spawned. The static properties look into the current scene and
 * singletons at each read, so they follow whichever floor was loaded last and need one to be
 * loaded first. Tests that care about the moments around the trigger start from Arrive, the others
 * mostly from Fight.
 */
namespace Duzared.Tests;

/// <summary>The five boss floors, played from the altar to the way out.</summary>
public sealed class BossFloorTests
{
    private static BossManager Director => Scene.Require<BossManager>();

    private static Vector3 Altar => Scene.Require<StartBoss>().Transform.Position;

    /// <summary>
    /// Null until the boss has spawned, so wait for Director.SpawnedBoss before reading it.
    /// </summary>
    private static EnemyHealth Boss => Director.BossHealth!;

    private static SavedAchievementStats Stats => AchievementManager.Instance.AchievementStats;

    /// <summary>
    /// A new list at each read, so killing its members while walking it cannot disturb the loop,
    /// even as EnemyGODict changes. Before the boss spawns, it holds every registered enemy.
    /// </summary>
    private static List<SceneObject> Minions => [.. EntityHolder.Instance.EnemyGODict.Keys.Where(enemy => enemy != Director.SpawnedBoss)];

    private static MusicManager Jukebox => MusicManager.Instance;

    [Theory]
    [InlineData(4, 0.5f, 2)]
    [InlineData(8, 4f, 3)]
    [InlineData(12, 4f, 0)]
    [InlineData(16, 4f, 0)]
    [InlineData(20, 4f, 0)]
    public void AFightRunsFromTheAltarToTheOpenGate(int floor, float bossComesAt, int minionsAfterFiveSeconds)
    {
        using var game = Arrive(floor);
        var (stage, arena) = (FloorStage.Current, Director.Arena);
        var start = game.Hero.Transform.Position;
        // A spot 2 units short of the exit on the Z axis, used to ask whether the way out is open:
        // unreachable now, reachable after the boss's death.
        var hatch = Scene.Require<DungeonExit>().Transform.Position.Flat() - (Vector3.UnitZ * 2f);
        Assert.True(FloorWorkshop.CanWalkTo(Altar));
        Assert.False(FloorWorkshop.CanWalkTo(hatch));

        // Only a moment at the altar, so that the time read next is close to the moment the fight
        // was triggered.
        game.StandAt(Altar, 0.05f);
        var began = Time.Now;
        Assert.True(arena.BossPanel.Active);
        // IndexOf gives the first true flag, so this also fails if an earlier boss counts as
        // reached.
        Assert.Equal(stage, Array.IndexOf(Reached(), true));
        Assert.True(game.RunUntil(() => Director.SpawnedBoss is not null));
        Assert.InRange(Time.Now - began, bossComesAt - 0.1f, bossComesAt + 0.1f);
        Assert.Equal(Bosses.All[stage].Name, Director.SpawnedBoss!.Name);
        game.RunUntil(() => Time.Now - began > 5f);
        Assert.False(arena.BossPanel.Active);
        Assert.Same(BossFloors.All[stage].Music, Jukebox.MainSoundTrackMusic_AudioSource.Clip);
        Assert.True(EntityHolder.Instance.EnemyGODict.ContainsKey(Director.SpawnedBoss));
        Assert.Equal(minionsAfterFiveSeconds, Minions.Count);
        Assert.False(FloorWorkshop.CanWalkTo(start));

        // Puts the hero back where he came in, now cut off from the arena; he must end up on the
        // inner side of the upper gate all the same.
        game.StandAt(start);
        Assert.True(game.Hero.Transform.Position.Z > arena.GateUpAnimator.Transform.Position.Z, "The hero was left outside.");

        Boss.Die();
        Assert.InRange(Scene.FindAll<Gem>().Count, 2, 4);
        Assert.Equal(stage, Array.IndexOf(Defeated(), true));
        // A kill unlocks this boss's class and those before it, though only this boss was fought:
        // with stage 2, exactly the first three keys are set.
        Assert.Equal(Keys.BossClassUnlocks.Take(stage + 1), Keys.BossClassUnlocks.Where(StoredSettings.GetFlag));
        Assert.True(arena.ExitArrow.Active);
        Minions.ForEach(minion => minion.Get<EnemyHealth>().Die());
        // Long enough to show that no further minions turn up after the boss's death.
        game.Seconds(20f);
        Assert.Empty(Minions);
        Assert.NotSame(arena.BossMusic, Jukebox.MainSoundTrackMusic_AudioSource.Clip);
        Assert.True(FloorWorkshop.CanWalkTo(hatch));
    }

    [Theory]
    [InlineData(4, "Charging")]
    [InlineData(8, "HammerSwing")]
    [InlineData(8, "SpecialAttack")]
    [InlineData(12, "Casting")]
    [InlineData(16, "Jump")]
    [InlineData(20, "Shoot")]
    [InlineData(20, "Descending")]
    public void EachAttackHurtsAHeroWhoStaysInFront(int floor, string attack)
    {
        using var game = Fight(floor);
        var wasHurt = false;

        // The limit is on the game clock itself, so time spent arriving and waiting for the boss
        // counts towards the 120 seconds.
        while (!wasHurt && Time.Now < 120f)
        {
            // Cleared before each frame, so that a loss of health is not the work of minions.
            Minions.ForEach(minion => minion.Get<EnemyHealth>().Die());
            if (Boss.Animator!.IsIn("Stoking") || Boss.Animator.IsIn("Appearing"))
            {
                game.Hero.Transform.Position = Boss.Transform.Position + (Boss.Transform.Forward * 2f);
            }

            var before = game.Health.HP;
            game.Frames();
            // More than 5 must go in one frame while the named attack is playing; slow losses, or
            // hits from another attack, do not count.
            wasHurt = Boss.Animator.IsIn(attack) && game.Health.HP < before - 5f;
        }

        Assert.True(wasHurt);
        Assert.Equal(Boss.HPMax, Boss.HP);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(20)]
    public void AGuardedBossShrugsOffHitsButIsOpenMostOfTheTime(int floor)
    {
        // One damage every 0.2 seconds for a minute of game time. Between 165 and 295 must get
        // through: at least 55 percent land, and at least 5 are shrugged off.
        const int Hits = 300;
        using var game = Fight(floor);

        for (var hit = 0; hit < Hits; hit++)
        {
            Boss.TakeDamage(1f);
            game.Seconds(0.2f);
        }

        Assert.InRange(Boss.HPMax - Boss.HP, Hits * 0.55f, Hits - 5f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(16)]
    [InlineData(20)]
    public void ABossFightsOnHoweverOftenItIsStaggered(int floor)
    {
        using var game = Fight(floor);
        for (var stagger = 0; stagger < 14; stagger++)
        {
            Boss.Stagger(0);
            // The pause grows from 1.3 to about 6.1 seconds, so the staggers fall at different
            // points of what the boss is doing.
            game.Seconds(1.3f + (stagger * 0.37f));
        }

        var states = new HashSet<AnimId>();
        // Add returns false for a state already seen, so the count is looked at only when a new
        // one appears, and the run ends at the third.
        game.RunUntil(() => states.Add(Boss.Animator!.CurrentState()) && states.Count > 2, seconds: 30f);
        Assert.True(states.Count > 2, $"It only shows {string.Join(", ", states)}.");
    }

    [Theory]
    [InlineData(8, true, "Walk")]
    [InlineData(8, false, "Walk")]
    [InlineData(16, true, "Jump")]
    [InlineData(16, false, "Jump")]
    public void ABossRoarsOnlyAtAHeroInSightAsItLandsAndFightsEitherWay(int floor, bool inSight, string fight)
    {
        using var game = Arrive(floor);
        game.StandAt(Altar, 0.05f);
        var spawn = Director.Arena.BossSpawnPoint.Position;
        if (!inSight)
        {
            var toHero = (game.Hero.Transform.Position - spawn).Flat().Normalized();
            // Stands 1.6 units from the spawn point on the line to the hero, so it must be in
            // place before the boss appears and looks for him.
            MonsterTests.Partition.Create(spawn + (toHero * 1.6f), Rotations.Look(toHero));
        }

        Assert.True(game.RunUntil(() => Director.SpawnedBoss is not null));
        var roared = false;
        Assert.True(game.RunUntil(() =>
        {
            // Gathered inside the condition because the roar is over by the time the fight state
            // is reached; once true, it stays true.
            roared |= Boss.Animator!.IsIn(EnemyAnim.Roar);
            return Boss.Animator.IsIn(fight);
        }, 8f), "It never began to fight.");

        Assert.Equal(inSight, roared);
    }

    [Fact]
    public void AKingKilledDuringHisTitleStillPaysAndHurtsNoMore()
    {
        using var game = Fight(4);
        var horns = Director.SpawnedBoss!.Get<Boss_Charger_EnemyAI>().HeadCollider;
        // Switched on by hand, so that finding it off later shows that death disabled it.
        horns.Enabled = true;

        Boss.Die();
        game.Seconds(5f);

        Assert.False(horns.Enabled);
        Assert.False(EntityHolder.Instance.EnemyGODict.ContainsKey(Director.SpawnedBoss));
        Assert.True(Stats.DefeatedTheGoblinKing);
        // Beyond the lower gate, over the bridge; a hero who fell through would be below 0.5 after
        // a second.
        game.StandAt(Director.Arena.GateDownAnimator.Transform.Position + (Vector3.UnitZ * 4.5f), 1f);
        Assert.True(game.Hero.Transform.Position.Y > 0.5f, "The bridge did not hold.");
        Assert.True(Stats.OpenBridge);
    }

    [Fact]
    public void TheWayOutShowsItsLockAndSaysItWillNotGiveUntilTheKingIsDead()
    {
        using var game = Arrive(4);
        var gate = Director.Arena.GateDownAnimator.Transform;
        var padlock = gate.Owner.FindDescendant(BossGates.LockName)!.Get<MeshRenderer>();
        game.StandAt(gate.Position - (gate.Forward * 3f));

        // The camera looks along a diagonal of the grid, so walking square to the gate takes two keys.
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward);
        // The sign of each dot product picks the key: a gate facing along both forward and right
        // takes W and D, one facing against both takes S and A.
        Key[] keys = [Vector3.Dot(gate.Forward, forward) > 0 ? Key.W : Key.S, Vector3.Dot(gate.Forward, right) > 0 ? Key.D : Key.A];
        Array.ForEach(keys, key => Keyboard.Feed(key, true));
        game.Seconds(1.5f);
        Array.ForEach(keys, key => Keyboard.Feed(key, false));
        game.Frames();

        // He set off at -3 along the gate's forward axis; a negative value means he is still on
        // the near side.
        Assert.True(Vector3.Dot(game.Hero.Transform.Position - gate.Position, gate.Forward) < 0f, "the hero got through the shut gate");
        var toasts = UIManager.Instance.NotificationParent.FindAllInChildren<TextLocaliserUI>();
        // Exactly one notice, although he pushed against the gate for a second and a half.
        Assert.Single(toasts, toast => toast.Key == BarredGate.BarredNotice);
        Assert.True(padlock.Bounds.Center.Y > 0.8f, $"the lock is not across the gate at a hero's height but at {padlock.Bounds.Center.Y}");

        game.StandAt(Altar);
        game.RunUntil(() => Director.SpawnedBoss is not null);
        Boss.Die();
        game.Seconds(0.6f);
        Assert.True(padlock.Bounds.Max.Y < 0.5f, "the lock did not give at the king's death");
        game.Seconds(3f);
        Assert.True(padlock.Bounds.Max.Y < 0f, "the lock still shows on the open way");
    }

    [Fact]
    public void TheTrophiesForMeetingTheKingWaitUntilHisNameHasGone()
    {
        using var game = Arrive(4);
        game.StandAt(Altar, 0.05f);
        var title = Director.Arena.BossPanel;
        game.Seconds(1f);
        Assert.True(title.Active);
        Assert.Equal(0, Trophies());

        Assert.True(game.RunUntil(() => !title.Active));
        // Gives the held-back notifications two frames to appear once the title is gone.
        game.Frames(2);

        Assert.True(Trophies() >= 1, "the trophies for meeting him never came");
        static int Trophies() => UIManager.Instance.NotificationParent.FindAllInChildren<AchievementNotification>().Count;
    }

    [Fact]
    public void TheBossBarStandsThroughTheFightButNotOverTheDeathScreen()
    {
        using var game = Fight(4);
        // Found while the hero lives and kept, so the same object is checked again after his
        // death.
        var bar = Director.SpawnedBoss!.Transform.Children.Single(child => child.Owner.Name == "Boss bar").Owner;
        game.Seconds(1f);
        Assert.True(bar.IsActiveInScene);

        // Enough to kill him despite the raised health that Arrive gave him, with armour taking no
        // share.
        game.Health.TakeDamage(float.MaxValue, armorAbsorb: false);
        game.Seconds(2f);

        Assert.True(LevelSetup.Instance.DeathPanel!.IsActiveInScene);
        Assert.False(bar.IsActiveInScene);
    }

    [Fact]
    public void AnArmedVentGassesTheHero()
    {
        using var game = Arrive(4);

        game.StandAt(Scene.FindAll<PotentialGasTrap>().First(vent => vent.CanBeTriggered).Transform.Position, 0.8f);
        // After 0.8 seconds on the vent he must still be unhurt: the gas comes with a delay, and
        // more than 10 health goes in the second that follows.
        Assert.Equal(LiveGame.OutOfReachHealth, game.Health.HP);
        game.Seconds(1f);

        Assert.True(game.Health.HP < LiveGame.OutOfReachHealth - 10f);
    }

    [Fact]
    public void OnlyTheHeroHimselfStartsAFight()
    {
        using var game = Arrive(4);
        var ally = Scene.Create("Ally", Altar.Raised(1f));
        // Shares the hero's tag and has a collider at the altar, so the trigger must tell him
        // apart by something more than the tag.
        ally.Tag = Tags.Player;
        ally.Add(new SphereCollider { Radius = 0.5f });

        game.Seconds(1f);

        Assert.False(Scene.Require<StartBoss>().HasTriggered);
    }

    [Fact]
    public void TheTemplesDeadCanBeLockedOnAndGoForTheHero()
    {
        using var game = Fight(16);

        Assert.True(game.RunUntil(() => Minions.Count == 2, seconds: 90f));

        Assert.True(game.RunUntil(() => Minions.Exists(dead => dead.Get<EnemyAI>().State == EnemyAI.AlertState.Attacking), seconds: 20f));
    }

    [Fact]
    public void TheWardenLeavesAWayToItselfAndToTheGateWhenAllItsTilesHaveFallen()
    {
        using var game = Fight(20);
        // Gathered before any are lost, so the count below runs over the same tiles throughout.
        var tiles = Scene.FindAllTagged(Tags.Finish);

        Assert.True(game.RunUntil(() => tiles.Count(tile => tile.Get<Collider>().Enabled) == 1, seconds: 200f));
        // The last tile must hold for another 30 seconds, not merely be the next to fall.
        game.Seconds(30f);

        Assert.Single(tiles, tile => tile.Get<Collider>().Enabled);
        Assert.True(FloorWorkshop.CanWalkTo(Boss.Transform.Position));
        Assert.True(FloorWorkshop.CanWalkTo(Director.Arena.GateDownAnimator.Transform.Position - Vector3.UnitZ));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void WalkingOnFromTheLastGateWinsTheGameInItsModes(bool hardcore, bool darkness)
    {
        using var game = Fight(20);
        (PlayerBuffsAndCurses.Instance.IsHardcore, PlayerBuffsAndCurses.Instance.IsDarkness) = (hardcore, darkness);
        Boss.Die();

        Assert.Equal(Outcome.Victory, new Autoplayer(new KeyboardHands()).Play());

        Assert.True(StoredSettings.GetFlag(Keys.HasWonGame));
        Assert.All([Keys.HasWonGameHardcore, Keys.Viking], key => Assert.Equal(hardcore, StoredSettings.GetFlag(key)));
        Assert.All([Keys.HasWonGameDarkness, Keys.DemoMan], key => Assert.Equal(darkness, StoredSettings.GetFlag(key)));
        Assert.Equal(hardcore && darkness, StoredSettings.GetFlag(Keys.WolfDruid));
        Assert.False(StoredSettings.GetFlag(Keys.GameStarted));
    }

    [Fact]
    public void AFloorLeftBeforeItsFightLetsGoOfTheBossTrack()
    {
        using var game = Arrive(4);
        var music = Director.Arena.BossMusic;
        // Kept to compare: a different object from the second Prepare shows that leaving the floor
        // let go of this one. The test then releases the second itself.
        var made = music.Prepare();

        FloorWorkshop.Build(5);
        game.Frames(2);

        Assert.NotSame(made, music.Prepare());
        music.Release();
    }

    /// <summary>
    /// In stage order, as is Defeated, because tests compare the index of the first true flag with
    /// FloorStage.Current.
    /// </summary>
    private static bool[] Reached() =>
    [
        Stats.ReachedTheGoblinKing, Stats.ReachedTheFrostKing, Stats.ReachedTheMysticBoss,
        Stats.ReachedTheTempleBoss, Stats.ReachedTheFinalBoss,
    ];

    private static bool[] Defeated() =>
    [
        Stats.DefeatedTheGoblinKing, Stats.DefeatedTheFrostKing, Stats.DefeatedTheMysticBoss,
        Stats.DefeatedTheTempleBoss && Stats.DefeatedTheTempleBossTwo, Stats.DefeatedTheFinalBoss,
    ];

    private static TestGame Arrive(int floor)
    {
        var game = TestGame.OnFloor(floor).Alone();
        LiveGame.ProtectHero();
        return game;
    }

    /// <summary>
    /// Returns as soon as the boss exists, which may be while its title or entrance is still
    /// playing.
    /// </summary>
    private static TestGame Fight(int floor)
    {
        var game = Arrive(floor);
        game.StandAt(Altar);
        game.RunUntil(() => Director.SpawnedBoss is not null);
        return game;
    }
}
