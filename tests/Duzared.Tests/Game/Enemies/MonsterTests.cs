/*
 * Checks enemies that have their own ways of moving and attacking, and what walls do against them.
 * Each test opens its own game, usually the empty training room, sets enemies and walls at chosen
 * distances from the hero, and advances the game until something happens or a time limit runs out.
 * Fights that must outlast many blows give the hero a very large health, and damage is then read
 * as a drop from it. AssertSlainByTheSword ends a fight with real key presses, so reach and reward
 * are tested along with death.
 */
namespace Duzared.Tests;

/// <summary>The enemies with ways of their own: tentacles, sappers, dragons and wall breakers.</summary>
public sealed class MonsterTests
{
    /// <summary>
    /// Serves as health that no fight here uses up, and as a single hit large enough to kill the
    /// maw.
    /// </summary>
    private const float Plenty = 10_000f;

    /// <summary>A stretch of breakable wall, tall enough to hide the hero.</summary>
    internal static readonly Template Partition = new("Partition", wall =>
    {
        wall.Tag = Tags.Wall;
        wall.Add(new BoxCollider { Size = new Vector3(2f, 6f, 0.3f) });
    });

    /// <summary>
    /// The bomber has no arm of its own in the switch below and falls to the default one, so a
    /// misspelt name would test the bomber cart too.
    /// </summary>
    [Theory]
    [InlineData("tentacle")]
    [InlineData("maw")]
    [InlineData("mortar")]
    [InlineData("bomber")]
    public void AMonsterHurtsTheHeroAndPaysWhenSlain(string name)
    {
        using var game = TestGame.InEmptyRoom();
        game.Health.HP = game.Health.HPMax = Plenty;
        Template kind = name switch
        {
            "tentacle" => Tentacles.Arm,
            "maw" => Tentacles.Mouth,
            "mortar" => Sappers.MortarGunner,
            _ => Sappers.BomberCart,
        };
        var monster = kind.Create(TrainingRoom.Centre + new Vector3(0f, 1.5f, 2.2f)).Get<EnemyHealth>(); // as high as the spawner drops it
        monster.HP = Plenty;

        // The limit of 30 lost asks for real harm and not a scratch.
        Assert.True(game.RunUntil(() => game.Health.HP < Plenty - 30f, 15f), "It did no harm.");
        // It was set down at 1.5, so a height within 0.1 of zero shows that its model has come
        // down to the floor.
        Assert.Equal(0f, monster.Animator!.Transform.Position.Y, 0.1f);

        // With 1 health left, one sword hit that lands is enough, so what follows tests reach and
        // reward and not stamina.
        monster.HP = 1f;
        AssertSlainByTheSword(game, monster);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragonLandsBreathesAndComesWithinReach(bool fire)
    {
        using var game = TestGame.OnFloor(9).Alone();
        game.Health.HP = game.Health.HPMax = Plenty;
        EnemySpawner.Instance.SpawnEnemyOfType(1, [fire ? Dragons.Fire : Dragons.Ice], EnemySpawner.EnemyTier.TierThree, 0);
        game.Frames(3);
        var dragon = Scene.Require<DragonAI>();

        var flames = dragon.FindInChildren<DragonEvents>()!.FlameThrowerCollider[0];
        // Flying breath counts only if the flame's box is switched on and reaches below 0.5, where
        // it can meet someone standing on the floor.
        Assert.True(game.RunUntil(() => flames.Enabled && flames.Bounds.Min.Y < 0.5f, 120f), "Its breath never came down to the floor.");
        Assert.Equal(DragonAI.DragonState.FLYING_ATTACK, dragon.CurrentState);
        Assert.True(game.RunUntil(() => dragon.CurrentState == DragonAI.DragonState.ATTACKING, 120f), "It never landed.");
        // Health is noted again here, so that harm done during the flight does not count for the
        // breath on the ground.
        var before = game.Health.HP;
        // The dragon is moved to 5 in front of the hero and keeps its own height, so that the test
        // does not depend on where it landed.
        dragon.Transform.Position =
            (game.Hero.Transform.Position + (game.Hero.Transform.Forward * 5f)) with { Y = dragon.Transform.Position.Y };
        Assert.True(game.RunUntil(() => game.Health.HP < before - 10f, 4f), "Its breath did no harm.");
        game.Press(Key.F);
        Assert.Equal(dragon.Transform, game.Hero.Get<PlayerLock>().Target);

        // Brings it 1.8 nearer, from about 5 to about 3.2, for the sword to reach.
        dragon.Transform.Position -= game.Hero.Transform.Forward * 1.8f;
        dragon.Get<EnemyHealth>().HP = 1f;
        AssertSlainByTheSword(game, dragon.Get<EnemyHealth>());
    }

    [Fact]
    public void AGunnerWithoutHealthFiresNothingNew()
    {
        using var game = TestGame.InEmptyRoom();
        var gunner = game.AddEnemy(Sappers.MortarGunner, 0f, 8f).Get<EnemyHealth>();
        game.Frames(5);

        // Health is set directly and not through TakeDamage, so the gunner is out of health
        // without having been dealt a killing blow.
        gunner.HP = 0f;

        // Running into the time limit is the success here: RunUntil has to return false because no
        // shell showed up in 3 seconds.
        Assert.False(game.RunUntil(() => Scene.Find<MorterShot>() is not null, 3f));
    }

    [Fact]
    public void AnEarlyTentacleSinksOutOfTheFightAndTheMawTakesTheRestWithIt()
    {
        using var game = TestGame.InEmptyRoom();
        game.Health.HP = game.Health.HPMax = Plenty;
        // The siege must be in place before the tentacles are added. Its count starts at 8, so
        // that the deaths can be told from the starting value.
        var siege = EntityHolder.Instance.TentacleEvent = new TentacleEvent { Minions = [], Boss = [], TentacleCount = 8 };
        var early = game.AddEnemy(Tentacles.Arm, 0f, 2f).Get<EnemyHealth>();
        EnemyHealth[] guards = [.. Enumerable.Range(0, 3).Select(i => game.AddEnemy(Tentacles.Arm, i * 2f, 9f).Get<EnemyHealth>())];
        var maw = game.AddEnemy(Tentacles.Mouth, -3f, 9f).Get<EnemyHealth>();
        game.Frames(5);
        game.Press(Key.F);
        Assert.Equal(early.Transform, game.Hero.Get<PlayerLock>().Target);

        game.Seconds(10f);
        // The early tentacle was the lock's target, so its sinking must also release the lock. The
        // 4 enemies left are the three guards and the maw.
        Assert.False(game.Hero.Get<PlayerLock>().IsOn);
        Assert.Equal(4, EntityHolder.Instance.EnemyGODict.Count);

        maw.TakeDamage(Plenty);
        Assert.All(guards, guard => Assert.True(guard.IsDead));
        // The maw and its three guards bring the count from 8 to 12. The early one sank without
        // dying and adds nothing.
        Assert.Equal((false, 12), (early.IsDead, siege.TentacleCount));
    }

    [Fact]
    public void AHeroWhoStepsBackWithinReachSoonAfterATentacleNoticedHimIsStruckAtOnce()
    {
        using var game = TestGame.InEmptyRoom();
        var animator = SettledTentacle(game, Tentacles.Arm, 6f, 2f);

        // The hero comes within 2 of the tentacle for half a second, which is long enough to be
        // noticed, then withdraws to 6 before it strikes. On his return the blow must come within
        // 0.5, with no second delay for noticing him.
        game.StandAt(TrainingRoom.Centre + (Vector3.UnitZ * 4f), 0.5f);
        game.StandAt(TrainingRoom.Centre, 0.8f);
        Assert.False(IsStriking(animator));
        game.StandAt(TrainingRoom.Centre + (Vector3.UnitZ * 4f), 0f);

        Assert.True(game.RunUntil(() => IsStriking(animator), 0.5f), "It waited for a reaction of its own.");
    }

    [Fact]
    public void TheMawRoarsOnceAtAHeroWhoComesWithinReachBeforeItStrikes()
    {
        using var game = TestGame.InEmptyRoom();
        var animator = SettledTentacle(game, Tentacles.Mouth, 7f, 3f);

        game.StandAt(TrainingRoom.Centre + (Vector3.UnitZ * 4.5f), 0f);
        var (roars, wasRoaring) = (0, false);
        // The condition is also the counter: it adds one only when the roar begins, not for each
        // check during it, and stops at the first strike. A roar given while the maw settled is
        // not counted.
        Assert.True(game.RunUntil(() =>
        {
            roars += animator.IsIn(EnemyAnim.Roar) && !wasRoaring ? 1 : 0;
            wasRoaring = animator.IsIn(EnemyAnim.Roar);
            return IsStriking(animator);
        }, 5f), "It never struck.");

        Assert.Equal(1, roars);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(4f, false)]
    public void OnlyAWallBetweenSheltersFromAShellThatLevelsIt(float wallAt, bool isSheltered)
    {
        using var game = TestGame.InEmptyRoom();
        var wall = game.Add(Partition, 0f, wallAt);
        var shell = Sappers.MortarGunner.Prototype.Get<MorterEnemy>().Shot.Create(Vector3.Zero).Get<MorterShot>();
        // Start and end are the same point, so the shell comes down 2.5 in front of the hero
        // whatever the gunner's aim. The wall is 1.5 from it in both rows, at 1 on the hero's side
        // and at 4 beyond, so only the side differs.
        shell.StartVector = shell.EndVector = TrainingRoom.Centre + new Vector3(0f, 0.1f, 2.5f);

        game.Seconds(4.2f);

        // The wall falls in both rows, yet it shelters the hero only if it stood between him and
        // the burst.
        Assert.Equal(isSheltered, game.Health.HP == game.Health.HPMax);
        Assert.False(wall.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGolemAndTheTrollBringDownAWallBesideThem(bool isGolem)
    {
        using var game = TestGame.InEmptyRoom();
        game.Health.HP = game.Health.HPMax = Plenty;
        // The wall is 2 wide around x 1.3 and so begins at about 0.3, just beside the straight
        // line from the brute to the hero.
        var wall = game.Add(Partition, 1.3f, 5.5f);
        var brute = game.AddEnemy(isGolem ? Bestiary.Golem : Bestiary.Troll, 0f, 7f).Get<EnemyAI>();
        if (!isGolem)
        {
            brute.EnemyAnimationEvents.EnabledSword(); // the golem needs no blow: it walks through
        }

        Assert.True(game.RunUntil(() => !wall.Exists(), 4f));
    }

    /// <summary>A tentacle of the kind ahead of a hero who can take its blows, left to settle before he moves.</summary>
    private static Animator SettledTentacle(TestGame game, Template kind, float ahead, float seconds)
    {
        // The health is raised before the tentacle is added, as it may already strike while it
        // settles.
        game.Health.HP = game.Health.HPMax = Plenty;
        var animator = game.AddEnemy(kind, 0f, ahead).Get<TentacleAI>().Animator;
        game.Seconds(seconds);
        return animator;
    }

    /// <summary>
    /// Either attack counts, the strike or the spit, as which one comes is not what the tests are
    /// about.
    /// </summary>
    private static bool IsStriking(Animator animator) =>
        animator.IsIn(TentacleClips.StrikeTrigger) || animator.IsIn(TentacleClips.SpitTrigger);

    /// <summary>
    /// Expects a monster within sword reach and with little health, as it allows six swings at
    /// most. The hero is turned to it before each swing at his own height, so that he does not
    /// tilt.
    /// </summary>
    private static void AssertSlainByTheSword(TestGame game, EnemyHealth monster)
    {
        var before = (ExperienceSystem.Instance.Rank, ExperienceSystem.Instance.XP);
        for (var swing = 0; swing < 6 && !monster.IsDead; swing++)
        {
            game.Hero.Transform.LookAt(monster.Transform.Position with { Y = game.Hero.Transform.Position.Y });
            game.Press(Key.J);
            game.Seconds(0.6f);
        }

        Assert.True(monster.IsDead, $"The sword did not reach {monster.Collider.Bounds} from {game.Hero.Transform.Position}.");
        // Rank and experience are compared as a pair, so a reward that shows only as a new rank
        // counts as well.
        Assert.NotEqual(before, (ExperienceSystem.Instance.Rank, ExperienceSystem.Instance.XP));
    }
}
