namespace Duzared.Tests;

/// <summary>Walking, dashing, sneaking, falling and locking on.</summary>
public sealed class MovementTests
{
    [Theory]
    [InlineData(Key.W, 1, 1)]
    [InlineData(Key.D, 1, -1)]
    public void WalkingAndDashingFollowTheScreensAxes(Key key, float x, float z)
    {
        using var game = TestGame.InEmptyRoom();
        var heading = new Vector3(x, 0, z);

        Keyboard.Feed(key, true);
        game.Seconds(0.5f);
        var walked = game.Place;
        game.Press(Key.Space);
        game.Seconds(0.46f);
        var dashed = game.Place - walked;

        Assert.InRange(Vectors.AngleBetween(walked, heading), 0f, 2f);
        Assert.InRange(Vectors.AngleBetween(dashed, heading), 0f, 2f);
        Assert.InRange(walked.Length(), 2f, 2.8f);
        Assert.InRange(dashed.Length(), 3.2f, 4f);
    }

    [Theory]
    [InlineData(0f, 400f, 0f)] // at rest: it costs the stamina and goes nowhere
    [InlineData(0.5f, 400f, 0.12f)] // half the push, and friction takes the most of that
    [InlineData(1f, 400f, 0.72f)]
    [InlineData(1f, 20f, 0f)] // too tired
    public void ADashPushesAsHardAsTheStickIsTilted(float tilt, float stamina, float beyondTheWalk)
    {
        using var game = TestGame.InEmptyRoom();
        Pad.Connect(PadKind.Letters);
        Pad.FeedSticks(new Vector2(0f, tilt));
        game.Seconds(0.5f);
        var walked = Moved(() => game.Seconds(0.5f));
        game.Movement.Stamina = stamina;

        var dashed = Moved(() =>
        {
            Pad.Feed(PadButton.South, true);
            game.Seconds(0.5f);
            Pad.Feed(PadButton.South, false);
        });

        Assert.Equal(beyondTheWalk, dashed - walked, 0.04f);
        Assert.Equal(stamina >= game.Movement.DashStaminaDrain, game.Movement.Stamina < stamina - 100f);

        float Moved(Action walk)
        {
            var from = game.Place;
            walk();
            return Vector3.Distance(from, game.Place);
        }
    }

    [Fact]
    public void ADashStopsAtAWall()
    {
        using var game = TestGame.InEmptyRoom();
        game.Add(Sparring.Wall, 0, 1.5f);

        Keyboard.Feed(Key.W, true);
        game.Seconds(0.15f);
        game.Press(Key.Space);
        game.Seconds(0.5f);

        Assert.InRange(game.Place.Z, 0.5f, 1.1f);
    }

    [Fact]
    public void HoldingTheDashKeySneaksAtHalfPaceUntilAHit()
    {
        using var game = TestGame.InEmptyRoom();

        game.Hold(Key.Space, 15);
        game.HoldFor(Key.W, 1f);
        Assert.True(PlayerStealth.IsStealthing);
        Assert.InRange(game.Place.Length(), 2.4f, 3.5f);

        game.Health.TakeDamage(1f, true);
        Assert.False(PlayerStealth.IsStealthing);
    }

    [Fact]
    public void SneakingLastsToTheNextFloorButNotIntoANewRun()
    {
        using var game = TestGame.InEmptyRoom();
        game.Hold(Key.Space, 15);

        FloorWorkshop.Build(2);
        Assert.True(PlayerStealth.IsStealthing);
        MainMenu.Instance.NewGame();

        Assert.False(PlayerStealth.IsStealthing);
    }

    [Fact]
    public void ALongDropIsAFallWithALandingButTheVikingsLeapIsNot()
    {
        using var game = TestGame.InEmptyRoom(CharacterChoice.CharacterType.Viking);
        var animator = game.Movement.Animator;

        game.Press(Key.Q);
        Assert.False(game.RunUntil(() => animator.GetBool(PlayerAnim.IsFalling), 2f));

        game.Hero.Transform.Position += Vector3.UnitY * 8f;
        Assert.True(game.RunUntil(() => animator.IsIn(PlayerAnim.LandingState), 2f));
        game.RunUntilIdle();
        Assert.Equal(1f, game.Hero.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void DamageInEveryStepDoesNotPinTheHeroDown()
    {
        using var game = TestGame.InEmptyRoom();

        Keyboard.Feed(Key.W, true);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Health.TakeDamageNoSound(0.1f, false);
            game.Frames();
        }

        Assert.True(game.Place.Length() > 4f);
    }

    [Fact]
    public void TheLockStepsThroughTheEnemiesInSightAndLetsGoOfOneThatIsGone()
    {
        using var game = TestGame.InEmptyRoom();
        var (far, near) = (game.AddPartner(-7, 0), game.AddPartner(4, 0));
        game.AddPartner(0, -12);
        var playerLock = game.Hero.Get<PlayerLock>();

        foreach (var expected in (Transform?[])[near.Transform, far.Transform, null, near.Transform])
        {
            game.Press(Key.F);
            game.Frames(2);
            Assert.Same(expected, playerLock.Target);
        }

        Assert.True(game.Hero.Transform.Forward.X > 0.99f);
        EntityHolder.Instance.RemoveEnemy(near.Owner);
        near.Owner.Destroy();
        game.Frames(3);
        Assert.False(playerLock.IsOn);
        Assert.False(PlayerUICanvas.Instance.OnSprite.Active);
    }

    /// <summary>An enemy in line before another hides it from the lock no more than from the eye; a wall between does.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLockPassesOverAnEnemyBehindAWallButNotOneBehindAnotherEnemy(bool isWalled)
    {
        using var game = TestGame.InEmptyRoom();
        var before = game.AddPartner(0, 3);
        if (isWalled)
        {
            game.Add(MonsterTests.Partition, 0f, 5f);
        }

        var behind = game.AddPartner(0, 7);
        var playerLock = game.Hero.Get<PlayerLock>();

        foreach (var expected in (Transform?[])[before.Transform, isWalled ? null : behind.Transform])
        {
            game.Press(Key.F);
            game.Frames(2);
            Assert.Same(expected, playerLock.Target);
        }
    }

    /// <summary>
    /// The hero holds the saw out before him in both hands in the flourishes of his arrival, as he steps about a foe he is
    /// locked on, as he flinches from a blow, dashes and gasps for breath: those carried every weapon upright in the right
    /// hand, as a sword, with the shield arm out, so that in a fight he seemed to change weapons.
    /// </summary>
    [Theory]
    [InlineData("looking about him")]
    [InlineData("looking the saw over")]
    [InlineData("stepping left")]
    [InlineData("stepping right")]
    [InlineData("stepping back")]
    [InlineData("flinching")]
    [InlineData("dashing")]
    [InlineData("gasping")]
    public void TheHeroKeepsBothHandsOnTheSawInAFight(string doing)
    {
        const float HandsApartOnTheSaw = 0.45f;
        using var game = TestGame.InEmptyRoom();
        Packing.Give(ItemId.ClockworkSaw);
        game.Use(ItemId.ClockworkSaw);
        game.Press(Key.Escape);
        game.AddPartner(0f, 3f);
        var (left, right) = (game.Hero.FindDescendant("HandL")!, game.Hero.FindDescendant("HandR")!);
        if (doing != "dashing") // a lock holds the dash back
        {
            game.Press(Key.F);
            Assert.True(game.Movement.PlayerLock.IsOn);
        }

        Assert.True(game.Movement.Animator.IsIn(PlayerAnim.IdleState));
        var walk = doing switch
        {
            "stepping left" => Key.A,
            "stepping right" => Key.D,
            "stepping back" => Key.S,
            _ => (Key?)null,
        };
        game.Movement.Animator.SetFloat(PlayerAnim.Blend, doing switch
        {
            "looking about him" => 1f,
            "looking the saw over" => 2f,
            _ => 0f,
        });

        if (walk is { } key)
        {
            Keyboard.Feed(key, true);
        }

        game.Seconds(0.3f); // past the fade from the idle
        if (doing == "flinching")
        {
            game.Health.TakeDamage(1f, armorAbsorb: false);
            game.Frames(1);
            Assert.True(game.Movement.Animator.IsIn(PlayerAnim.TakeDamageState));
        }
        else if (doing == "dashing")
        {
            game.Press(Key.Space);
            game.Frames(1);
            Assert.True(game.Movement.Animator.IsIn(PlayerAnim.Dash));
        }
        else if (doing == "gasping")
        {
            game.Movement.Stamina = 1f;
            game.Press(Key.J);
            game.Frames(2);
            Assert.True(game.Movement.Animator.IsIn(PlayerAnim.OutOfBreathState));
        }

        var widest = 0f;
        for (var frame = 0; frame < 15; frame++)
        {
            game.Frames(1);
            widest = MathF.Max(widest, Vector3.Distance(left.Transform.Position, right.Transform.Position));
        }

        if (walk is { } walked)
        {
            Keyboard.Feed(walked, false);
        }

        Assert.InRange(widest, 0f, HandsApartOnTheSaw);
    }

    /// <summary>
    /// The backpack's portrait carries a weapon wielded there as the hero will carry it, though time stands still: the saw
    /// stood in it upright in one hand, as the sword before it, with the shield hand out and empty.
    /// </summary>
    [Fact]
    public void AWeaponWieldedInTheBackpackIsCarriedAsItIsInThePortrait()
    {
        const float HandsApartOnTheSaw = 0.45f;
        using var game = TestGame.InEmptyRoom();
        var sword = PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon)!.ID;
        var (left, right) = (game.Hero.FindDescendant("HandL")!, game.Hero.FindDescendant("HandR")!);
        float HandsApart() => Vector3.Distance(left.Transform.Position, right.Transform.Position);
        Packing.Give(ItemId.ClockworkSaw);
        game.Seconds(0.5f);

        game.Use(ItemId.ClockworkSaw);
        game.Frames(1);
        Assert.Equal(0f, Time.Scale);
        Assert.InRange(HandsApart(), 0f, HandsApartOnTheSaw);

        game.Use(sword);
        game.Frames(1);
        Assert.True(HandsApart() > HandsApartOnTheSaw, "The sword goes back into one hand.");
    }

    /// <summary>The first foe a lock will list, a blow from death just before the hero, who sneaks so that no block gets in the way.</summary>
    private static EnemyHealth OneBlowFromDeathBeforeTheHero(TestGame game)
    {
        PlayerStealth.IsStealthing = true;
        var slain = game.AddPartner(0f, 1.4f);
        slain.HP = 1f;
        return slain;
    }

    /// <summary>
    /// A kill hands the lock on only to a listed enemy still in sight: one that a wall has come to hide since the lock was
    /// taken is passed over, and with none left the lock lets go, so the hero neither turns to the wall nor creeps.
    /// </summary>
    [Fact]
    public void AKillPassesOverAListedEnemyThatAWallNowHidesAndTheHeroWalksFreeAgain()
    {
        using var game = TestGame.InEmptyRoom();
        var slain = OneBlowFromDeathBeforeTheHero(game);
        var hidden = game.AddPartner(0f, -5f);
        var playerLock = game.Hero.Get<PlayerLock>();
        game.Press(Key.F);
        game.Frames(2);
        Assert.Equal(2, playerLock.CloestEnemyList.Count);
        game.Add(MonsterTests.Partition, 0f, -3f);

        game.Press(Key.J);
        game.RunUntilIdle();
        Assert.True(slain.IsDead);
        PlayerStealth.IsStealthing = false; // sneaking would slow him as much as the lock
        var start = game.Place;
        Keyboard.Feed(Key.D, true);
        game.Seconds(2f);
        Keyboard.ReleaseAll();

        // At the locked pace, half the top speed, he would cover less than one top speed's worth in the two seconds.
        Assert.Equal((false, null), (playerLock.IsOn, playerLock.Target));
        Assert.True(game.Place.X - start.X > game.Movement.SpeedMax * 1.15f, $"The hero crept {game.Place.X - start.X} in two seconds.");
        Assert.Equal(0f, hidden.Lost());
    }

    /// <summary>
    /// A held foe that a wall comes to hide is let go after a moment, so the hero neither faces the wall nor creeps after
    /// it; one hidden only for a moment, as behind a post it runs past, is kept.
    /// </summary>
    [Fact]
    public void TheLockLetsGoOfAFoeThatAWallHasComeToHide()
    {
        using var game = TestGame.InEmptyRoom();
        var foe = game.AddPartner(0f, -5f);
        var playerLock = game.Hero.Get<PlayerLock>();
        game.Press(Key.F);
        game.Frames(2);

        var post = game.Add(MonsterTests.Partition, 0f, -3f);
        game.Seconds(0.25f);
        post.Destroy();
        game.Seconds(1f);
        Assert.Same(foe.Transform, playerLock.Target);

        game.Add(MonsterTests.Partition, 0f, -3f);
        game.Seconds(1f);
        Assert.Equal((false, null), (playerLock.IsOn, playerLock.Target));
        Assert.False(PlayerUICanvas.Instance.OnSprite.Active);
    }

    /// <summary>
    /// A kill hands the lock to the next enemy it listed when it was taken, however far, and the hero swings at that one
    /// past a foe who has walked up beside him since. The lock key lets go, and the next press takes the nearest.
    /// </summary>
    [Fact]
    public void AKillMovesTheLockToTheNextListedEnemyUntilTheKeyTakesItAgain()
    {
        using var game = TestGame.InEmptyRoom();
        var slain = OneBlowFromDeathBeforeTheHero(game);
        var archer = game.AddPartner(6f, 0f, Bestiary.GoblinArcher);
        var playerLock = game.Hero.Get<PlayerLock>();
        game.Press(Key.F);
        var beside = game.AddPartner(-1f, -1f);

        game.Press(Key.J);
        game.RunUntilIdle();
        Assert.True(slain.IsDead);
        Assert.Same(archer.Transform, playerLock.Target);
        game.Press(Key.J);
        game.RunUntilIdle();
        Assert.Equal((0f, 0f), (beside.Lost(), archer.Lost()));

        foreach (var expected in (Transform?[])[null, beside.Transform])
        {
            game.Press(Key.F);
            game.Frames(2);
            Assert.Same(expected, playerLock.Target);
        }

        game.Press(Key.J);
        game.RunUntilIdle();
        Assert.True(beside.Lost() > 0f);
    }

    /// <summary>
    /// The lock holds the blade on its target while the keys steer the body elsewhere; beyond the blade's reach no lock
    /// helps, though the blade, drawn above the floor, seems to pass over a foe that stands a pace further up the screen.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.2f, Key.D, true)] // up and to the left on the screen, walking right
    [InlineData(0f, 2.2f, null, true)]
    [InlineData(-2.2f, 0f, Key.W, true)] // down and to the left, walking up
    [InlineData(0f, -2.2f, Key.S, true)] // behind him
    [InlineData(1.5f, 1.5f, Key.A, true)]
    [InlineData(0f, 2.9f, null, false)]
    public void ALockedSwingHitsACasterWithinReachWhereverTheKeysTurnTheHero(float x, float z, Key? walking, bool isHit)
    {
        using var game = TestGame.InEmptyRoom();
        var caster = game.AddPartner(x, z, Bestiary.GoblinShaman);
        PlayerStealth.IsStealthing = true; // no block gets in the way
        game.Press(Key.F);
        game.Frames(2);

        if (walking is { } key)
        {
            Keyboard.Feed(key, true);
        }

        game.Frames(2);
        game.Press(Key.J);
        game.Seconds(0.8f);
        Keyboard.ReleaseAll();
        game.Seconds(0.5f);

        Assert.Equal(isHit, caster.Lost() > 0f);
    }

    /// <summary>
    /// The blade and the shield meet what they meet in the physics steps, and on a slow machine several of those come
    /// between two frames: a locked hero must face his foe in each of them, not only in the picture, or he swings sideways
    /// past it while he walks round it.
    /// </summary>
    [Theory]
    [InlineData(60f, true)]
    [InlineData(6f, true)]
    [InlineData(6f, false)]
    public void ALockedHeroFacesHisFoeInEveryPhysicsStepWhileTheKeysTakeHimAcross(float framesPerSecond, bool isStrafing)
    {
        using var game = TestGame.InEmptyRoom();
        PlayerStealth.IsStealthing = true; // no block gets in the way
        var frame = 1f / framesPerSecond;
        void Run(float seconds)
        {
            for (var time = 0f; time < seconds; time += frame)
            {
                game.Host.Frame(frame);
            }
        }

        void Tap(Key key)
        {
            Keyboard.Feed(key, true);
            Run(frame);
            Keyboard.Feed(key, false);
        }

        Keyboard.Feed(Key.A, true);
        Run(0.6f);
        Keyboard.Feed(Key.A, isStrafing);
        var foe = game.AddPartner(game.Place.X, game.Place.Z + 2f); // square to the way he walks
        Run(0.1f);
        Tap(Key.F);
        Run(0.1f);
        var worst = 0f;
        game.Movement.Run(WatchFacing());
        Tap(Key.J);
        Run(1.2f);
        Keyboard.ReleaseAll();

        Assert.True(worst < 5f, $"In a physics step he faced {worst:F0} degrees off his foe.");
        Assert.True(foe.Lost() > 0f);

        IEnumerator<Wait> WatchFacing()
        {
            while (true)
            {
                yield return Wait.PhysicsStep;
                var toFoe = (foe.Transform.Position - game.Hero.Transform.Position).Flat().Normalized();
                var off = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(toFoe, game.Hero.Transform.Forward), -1f, 1f)));
                worst = MathF.Max(worst, off);
            }
        }
    }

    [Theory]
    [InlineData(41, 101)]
    [InlineData(68, 114)]
    [InlineData(61, 118)]
    public void NoMashingOfKeysLeavesTheHeroUnableToAct(int weapon, int leftHand)
    {
        using var game = TestGame.InEmptyRoom(CharacterChoice.CharacterType.Viking);
        game.Wear(weapon);
        game.Wear(leftHand);
        Key[] keys = [Key.J, Key.J, Key.K, Key.Space, Key.Q, Key.F, Key.W, Key.S];
        var chance = new SeededRandom(weapon);

        for (var round = 0; round < 25; round++)
        {
            game.Health.HP = game.Health.HPMax;
            game.Movement.Stamina = chance.Range(0f, 800f);
            for (var press = 0; press < 14; press++)
            {
                Keyboard.Feed(chance.Pick(keys), chance.OneIn(2));
                game.Frames(chance.Next(1, 12));
                if (chance.OneIn(8))
                {
                    game.Health.TakeDamage(1f, true);
                }
            }

            Keyboard.ReleaseAll();
            game.Frames(2);
            PlayerUICanvas.Instance.StopPipe();
            game.RunUntilIdle();
            var may = game.Movement.PlayerStateMachine;
            Assert.True(may.CanAttack && may.CanLeftHand && may.CanFall, $"Stuck after round {round}.");
            Assert.Equal(0f, game.Movement.Momentum);
        }
    }
}
