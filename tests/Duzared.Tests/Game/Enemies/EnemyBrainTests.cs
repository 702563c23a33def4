/*
 * Runs enemies in a simulated empty room and checks how they notice, hunt, strike, suffer and die.
 * Place sets an enemy on the z axis that runs through the hero, facing him or turned away, and the
 * test then moves game time on with Seconds or RunUntil and reads the enemy's state or the hero's
 * health. The distances matter as much as the calls, since they decide whether an enemy is aware
 * of the hero before the step under test. xUnit makes a new instance of the class for each test
 * case, so each one starts with its own room and disposes of it afterwards.
 */
using static Duzared.Game.Enemies.EnemyAI.AlertState;

namespace Duzared.Tests;

/// <summary>How enemies notice, hunt, take hits and die.</summary>
public sealed class EnemyBrainTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyRoom();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rows close in on the range from both sides: it lies between 8 and 12 for a hero who
    /// walks upright, and between 4 and 8 for one who sneaks. At 2 a sneaking hero goes unnoticed
    /// behind the guard's back, so there the facing decides and not the distance.
    /// </summary>
    [Theory]
    [InlineData(false, 8f, false, true)] // footsteps give the hero away from behind
    [InlineData(false, 12f, true, false)]
    [InlineData(true, 8f, true, false)] // sneaking halves the range
    [InlineData(true, 4f, true, true)]
    [InlineData(true, 2f, false, false)]
    public void AGuardNoticesTheHeroByRangeFacingAndNoise(bool sneaks, float distance, bool facesHero, bool notices)
    {
        if (sneaks)
        {
            Sneak();
        }

        var brain = Place(Bestiary.Goblin, distance, facesHero);
        _game.Seconds(1.5f);

        Assert.Equal(notices, brain.HasBeenAlerted);
    }

    [Theory]
    [InlineData(false, 20f)]
    [InlineData(true, 10f)]
    public void AHitOnAnUnawareBackCountsTwice(bool facesHero, float lost)
    {
        // Without sneaking, the goblin would hear the hero from 2 away even with its back turned,
        // and the hit would no longer meet an unaware enemy.
        Sneak();
        var brain = Place(Bestiary.Goblin, 2f, facesHero: false);
        _game.Seconds(0.6f);
        // The turn comes right before the hit with no game time between, so the goblin cannot
        // notice the hero by sight first. The hero stands on its negative z side, hence 180
        // degrees to face him and 0 to show its back.
        brain.Transform.Rotation = Rotations.Yaw(facesHero ? 180f : 0f);
        var health = brain.EnemyHealth;

        health.TakeDamage(10f);

        // A hit of 10 takes 20 from behind and 10 from the front. Health and bar are read without
        // advancing a frame, so both must change within TakeDamage itself.
        Assert.Equal(health.HPMax - lost, health.HP);
        Assert.Equal(health.HP / health.HPMax, health.HealthBarImage!.Fill);
        Assert.True(_game.RunUntil(() => _game.Health.HP < _game.Health.HPMax, 4f), "It never turned on the hero.");
    }

    [Fact]
    public void AWoundedEnemyRousesFriendsNearTheHero()
    {
        // Sneaking keeps the friends from finding the hero by themselves, so that a hunt can only
        // come from the victim's call.
        Sneak();
        var victim = Place(Bestiary.Goblin, 7f);
        // This friend stands about 8.1 from the hero (4 aside, 7 ahead), the other about 13.6 (4
        // aside, 13 ahead). Only the first may be roused.
        var near = _game.AddEnemy(Bestiary.Goblin, 4f, 7f).Get<EnemyAI>();
        var far = _game.AddEnemy(Bestiary.Goblin, -4f, 13f).Get<EnemyAI>();
        _game.Seconds(0.5f);

        victim.EnemyHealth.TakeDamage(1f);

        Assert.Equal((Hunting, Waiting), (near.State, far.State));
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(-1.5f, false)]
    public void AShieldStunsOnlyTheAttackerItFaces(float place, bool isParried)
    {
        var brain = Place(Bestiary.Goblin, place);
        var shield = _game.Hero.Get<PlayerBlock>();

        // The wait ends with either outcome, a stunned attacker or a hurt hero, and the asserts
        // below tell which it was. The shield is raised again at each check, so it is up for the
        // goblin behind him too, and only the side decides.
        Assert.True(_game.RunUntil(() =>
        {
            shield.IsBlocking = true;
            return brain.State == Stunned || _game.Health.HP < _game.Health.HPMax;
        }));

        // A parry leaves the hero whole and costs the attacker health; a blow from behind does the
        // reverse. Comparing both with the same flag also proves that the unparried attacker loses
        // nothing.
        Assert.Equal(isParried, _game.Health.HP == _game.Health.HPMax);
        Assert.Equal(isParried, brain.EnemyHealth.HP < brain.EnemyHealth.HPMax);
        Assert.True(_game.RunUntil(() => brain.State == Attacking, 3f), "It never recovered.");
    }

    [Fact]
    public void SteppingAsideLateDodgesABlow()
    {
        var brain = Place(Bestiary.OrcBruiser, 1.8f);
        // CanRotate turning false marks the moment when the orc has committed to a direction and
        // can no longer follow the hero.
        Assert.True(_game.RunUntil(() => !brain.EnemyAnimationEvents.CanRotate));

        // The step hardly changes the distance, from 1.8 to about 1.9, but puts the hero some 65
        // degrees off the line of the blow. He is missed because of the angle, not because he is
        // out of reach.
        _game.Hero.Transform.Position += new Vector3(1.7f, 0f, 1f);
        _game.Seconds(0.6f);

        Assert.Equal(_game.Health.HPMax, _game.Health.HP);
    }

    [Fact]
    public void AnEnemyDiesAndPaysOnlyOnce()
    {
        var health = Place(Bestiary.Skeleton, 14f).EnemyHealth;
        var deaths = 0;
        health.EnemyDiedEvent += () => deaths++;

        // The first hit kills. The second hit and the conversion then act on a corpse, and must
        // bring no second death, no more experience and no ally beside the hero in the player
        // list.
        health.TakeDamage(999f);
        health.TakeDamage(999f);
        health.Owner.Get<Necro>().Convert();
        _game.Seconds(2f);

        Assert.Equal((1, Bestiary.Skeleton.Experience), (deaths, ExperienceSystem.Instance.XP));
        Assert.Single(EntityHolder.Instance.PlayerList);
    }

    [Fact]
    public void ASlowZoneGivesEachEnemyItsOwnSpeedBack()
    {
        // The two kinds differ in speed, so a zone that kept one speed for all would hand back a
        // wrong one. Both stand 1 from the zone's centre, well within its radius of 3.
        EnemyAI[] brains = [Place(Bestiary.Ghost, 13f), Place(Bestiary.Zombie, 15f)];
        var zone = _game.Add(new Template("Bog", bog =>
        {
            bog.Add(new SphereCollider { Radius = 3f, IsTrigger = true });
            bog.Add(new EnemySlowZone());
        }), 0f, 14f);
        _game.Seconds(0.1f);
        Assert.Equal([Bestiary.Ghost.Speed / 2f, Bestiary.Zombie.Speed / 2f], brains.Select(brain => brain.MoveSpeed));

        // Moving the zone 10 aside leaves both enemies outside it without their taking a step, so
        // the speed must come back on leaving the trigger.
        zone.Transform.Position += Vector3.UnitX * 10f;
        _game.Seconds(0.1f);

        Assert.Equal([Bestiary.Ghost.Speed, Bestiary.Zombie.Speed], brains.Select(brain => brain.MoveSpeed));
    }

    [Fact]
    public void ADistractedGuardGoesToLookAndThenStandsDown()
    {
        var brain = Place(Bestiary.Goblin, 14f);
        _game.Seconds(0.5f);
        var noise = brain.Transform.Position + Vector3.UnitX * 6f;

        // The Confused state walks to whatever destination the agent has, so that is set first.
        // Setting the state by hand also means that the wait below cannot be met by the rest the
        // guard began in.
        brain.NavMeshAgent.SetDestination(noise);
        brain.State = Confused;

        Assert.True(_game.RunUntil(() => brain.State == Waiting));
        Assert.InRange(Vector3.Distance(brain.Transform.Position, noise), 0f, 1.1f);
    }

    [Fact]
    public void ShamansHealTheWoundedAndRaiseTwoPairsAtMost()
    {
        LiveGame.ProtectHero();
        var patient = Place(Bestiary.OrcBruiser, 1.8f).EnemyHealth;
        patient.HP = 1f;
        Place(Bestiary.GoblinShaman, 6f);
        Place(Bestiary.Necromancer, -7f);

        Assert.True(_game.RunUntil(() => patient.HP > 1f));
        // Index 1 is meant to be the necromancer's component, which relies on the shaman being
        // placed before it. Four risen are the two pairs.
        Assert.True(_game.RunUntil(() => Scene.FindAll<EnemyShamanAnimationEvents>()[1].SpawnEnemyCount == 4, 60f));
        _game.Seconds(20f);

        // After 20 more seconds the count must still be 4. Inactive enemies are included, so that
        // risen ones put to sleep cannot hide further raising.
        Assert.Equal(4, Scene.FindAll<EnemyAI>(includeInactive: true).Count(brain => brain.Owner.Name.StartsWith("Risen")));
    }

    [Fact]
    public void AnArcherDoesNotHuntAHeroInCoverButShootsOnceHeStepsOut()
    {
        LiveGame.ProtectHero();
        _game.Add(MonsterTests.Partition, 0f, 3f);
        var archer = Place(Bestiary.GoblinArcher, 6f);
        // The hunt is started by hand, so that the archer's holding still comes from the wall
        // between them and not from its being unaware.
        archer.HuntPlayer();
        var start = archer.Transform.Position;

        _game.Seconds(6f);
        Assert.Equal(LiveGame.OutOfReachHealth, _game.Health.HP);
        Assert.InRange(Vector3.Distance(start, archer.Transform.Position), 0f, 1f);

        // The wall is 2 wide and centred on the hero, so he has to move more than 1 sideways to be
        // seen.
        _game.HoldFor(Key.D, 1.6f);
        Assert.True(_game.RunUntil(() => _game.Health.HP < LiveGame.OutOfReachHealth, 8f), "It never shot the hero in plain sight.");
    }

    /// <summary>A locked door holds the hero back until he breaks it, so what is shot at him stops at it as at a wall.</summary>
    [Theory]
    [InlineData("Arrow", false)]
    [InlineData("Arrow", true)]
    [InlineData("Shaman's fire", false)]
    [InlineData("Shaman's fire", true)]
    [InlineData("Grave gas", false)]
    [InlineData("Grave gas", true)]
    public void ArrowsAndSpellsStopAtALockedDoor(string name, bool isDoorBetween)
    {
        LiveGame.ProtectHero();
        if (isDoorBetween)
        {
            _game.Add(Doors.Hung[0], 0f, 2f);
            // The assignment runs from right to left: it shows the locked look and then locks the
            // side, for each side of the door.
            Scene.FindAll<OpenDoor>().ForEach(side => side.IsLocked = side.LockedLook!.Active = true);
        }

        var shot = ((Template[])[EnemyShots.Arrow, EnemyShots.ShamanFire, EnemyShots.GraveGas]).Single(shot => shot.Name == name);
        var flying = shot.Create(TrainingRoom.Centre + new Vector3(0f, 1.2f, 6f));
        flying.Transform.LookAt(_game.Hero.Transform.Position);
        flying.Active = true; // pooled spells are made asleep
        _game.Seconds(2f);

        // The rows without a door are the control: there the same shot has to hurt the hero, or a
        // shot that never flew would pass as one that was stopped.
        Assert.Equal(isDoorBetween, _game.Health.HP == LiveGame.OutOfReachHealth);
    }

    [Fact]
    public void AHeroWhoSlipsBehindAnEnemyAfterItsBlowGetsAway()
    {
        LiveGame.ProtectHero();
        var brain = Place(Bestiary.Goblin, 1.6f);
        Assert.True(_game.RunUntil(() => !brain.EnemyAnimationEvents.CanRotate), "It never swung.");

        // He is put 1.4 behind the goblin once it can no longer turn, at a fixed height so that he
        // stays on his feet.
        _game.Hero.Transform.Position = (brain.Transform.Position - (brain.Transform.Forward * 1.4f)) with { Y = 1.05f };
        Assert.True(_game.RunUntil(() => brain.Animator.IsIn(EnemyGraph.Recovery), 3f));
        // Health is noted only from the recovery on, so whatever the swing already under way did
        // is left out.
        var health = _game.Health.HP;
        _game.Seconds(2.5f);
        _game.HoldFor(Key.W, 1f);
        _game.Seconds(1f);

        Assert.Equal(health, _game.Health.HP);
        Assert.True(Vector3.Distance(brain.Transform.Position, _game.Hero.Transform.Position) > 4f, "It followed the hero.");
        _game.Hero.Transform.Position = (brain.Transform.Position + (brain.Transform.Forward * 1.6f)) with { Y = 1.05f };
        Assert.True(_game.RunUntil(() => _game.Health.HP < health, 5f), "It no longer fights a hero in front of it.");
    }

    [Fact]
    public void APatrollerRestsAtEachPointAndWalksOn()
    {
        // A sight of 0.1 keeps the scout from noticing the hero 10 away, which would end the
        // patrol. The with expression makes a copy, so the shared kind stays as it is.
        var brain = Place(Bestiary.GoblinScout with { Sight = 0.1f }, 10f);

        for (var leg = 0; leg < 3; leg++)
        {
            Assert.True(_game.RunUntil(() => brain.State == Waiting, 30f));
            // The state alone would not show that it walks, so its speed is checked as well.
            Assert.True(_game.RunUntil(() => brain.State == Patrol && brain.NavMeshAgent.Velocity.Length() > 1f, 30f));
        }
    }

    [Fact]
    public void AStreamOfLightHitsDoesNotKeepAnEnemyFromStrikingBack()
    {
        var brain = Place(Bestiary.Skeleton, 1.6f);
        var health = brain.EnemyHealth;
        Assert.True(_game.RunUntil(() => brain.HasBeenAlerted), "It never noticed the hero."); // a hit on an unaware one wakes it first

        // Ten hits 0.3 apart make 3 seconds under fire, within which the skeleton must land a blow
        // of its own.
        for (var hit = 0; hit < 10; hit++)
        {
            health.TakeDamage(1f);
            _game.Seconds(0.3f);
        }

        Assert.True(_game.Health.HP < _game.Health.HPMax);
    }

    [Fact]
    public void TheRimeDancersHailFallsAndEndsWithinSeconds()
    {
        LiveGame.ProtectHero();
        var animator = Place(Bestiary.RimeDancer, 3f).Animator;

        // The three waits follow the attack in order: the hail appears, the dancer's far attack
        // plays, and the hail is gone within 5 seconds.
        Assert.True(_game.RunUntil(() => Scene.FindNamed(EnemyShots.FallingFrost.Name) is not null, 90f));
        Assert.True(_game.RunUntil(() => animator.IsIn(EnemyGraph.FarAttack), 6f));
        Assert.True(_game.RunUntil(() => Scene.FindNamed(EnemyShots.FallingFrost.Name) is null, 5f), "Hail must burst on the floor.");
    }

    [Fact]
    public void HardcoreDoublesHealthAndBlows()
    {
        // The curse has to be set before the enemy is made, as the doubled values are read
        // straight after Place with no frame run.
        PlayerBuffsAndCurses.Instance.IsHardcore = true;
        var kind = Bestiary.Goblin;

        var brain = Place(kind, 14f);

        var blow = brain.FindInChildren<EnemySwordCollision>()!;
        Assert.Equal((kind.Health * 2f, kind.Health * 2f), (brain.EnemyHealth.HP, brain.EnemyHealth.HPMax));
        Assert.Equal((kind.Damage.Min * 2, kind.Damage.Max * 2), (blow.DamageMin, blow.DamamgeMax));
    }

    [Fact]
    public void TheThiefsDeathReturnsTheStolenCoins()
    {
        // The hero's 5 coins and the 40 stolen make 45, and the stolen store is emptied so that
        // the sum cannot be paid again.
        StoredSettings.SetInt(Keys.CurrentLoot, 5);
        StoredSettings.SetInt(Keys.StolenLoot, 40);

        Place(Bestiary.Thief, 14f).EnemyHealth.Die();

        Assert.Equal((45, 0), (_game.Hero.Get<PlayerLootPickup>().CurrentCoin, StoredSettings.GetInt(Keys.StolenLoot)));
    }

    private void Sneak() => _game.Hero.Get<PlayerStealth>().ToggleStealthOn();

    /// <summary>
    /// Sets the enemy at x 0 and the given z, where a negative z is behind the hero. The half turn
    /// is added to the facing that AddEnemy gave, which is already towards him.
    /// </summary>
    private EnemyAI Place(EnemyKind kind, float z, bool facesHero = true)
    {
        var enemy = _game.AddEnemy(kind, 0f, z);
        enemy.Transform.RotateInWorld(Vector3.UnitY, facesHero ? 0f : 180f);
        return enemy.Get<EnemyAI>();
    }
}
