namespace Duzared.Tests;

/// <summary>The open way down, met by a hero who walks and dashes at it by keys.</summary>
public sealed class WayDownTests
{
    private const float OnTheRim = 2.1f;

    /// <summary>The outer edge of the rim, from which he is at a walk when he reaches <see cref="OnTheRim"/>.</summary>
    private const float WalkedFrom = 2.45f;

    /// <summary>A dash's first quarter second carries the hero well over the opening.</summary>
    private const float DashInSeconds = 0.25f;

    private const float WellPastTheBrink = 0.3f;

    /// <summary>Long enough for a room's enemies to come to the hatch, not for a hunt across the floor.</summary>
    private const float HatchFightSeconds = 15f;

    private const float SwordsReach = 2.5f;

    /// <summary>Above the floor, up to his ankles.</summary>
    private const float ShoeHeight = 0.25f;

    /// <summary>A fallen figure's drawn limbs dip a little into the floor; deeper than this, it goes through it.</summary>
    private const float SunkInTheFloor = 0.3f;

    /// <summary>How far past the brink, as a share of the way from the middle, a sinking figure's box may reach.</summary>
    private const float BrinkTolerance = 0.05f;

    private static Vector3 Centre => Scene.Require<DungeonExit>().Transform.Position with { Y = 0f };

    private static bool HasGoneDown => FloorStage.Number == 2;

    /// <summary>The hero stands beside the hole, on the side given, until the hatch has opened.</summary>
    private static TestGame BesideTheOpenHole(Vector3 from, int floor = 1)
    {
        // The tutorial is the hand-made floor before the first, and its hole is open from the start.
        var game = floor == 0 ? TestGame.InMenu((Keys.HasPlayed, 0)) : TestGame.OnFloor(floor).Alone();
        if (floor == 0)
        {
            Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
            game.Alone();
        }

        game.StandAt(Centre + from, seconds: 1.5f);
        Assert.True(floor == 0 || Scene.Require<ExitHoleAnimation>().Animator.Enabled, "the hatch did not open");
        return game;
    }

    // W with A walks +z and W with D walks +x, across the rims nearest the camera, where the hero's back is turned to
    // it and the shaft shows round his legs; S with D and S with A cross the far rims. W alone walks into the corner
    // nearest the camera, where the rim holds the hero by the edge of his body only. The tutorial's hole is the same.
    [Theory]
    [InlineData(Key.W, Key.A, 1)]
    [InlineData(Key.W, Key.D, 1)]
    [InlineData(Key.W, Key.W, 1)]
    [InlineData(Key.S, Key.D, 1)]
    [InlineData(Key.S, Key.A, 1)]
    [InlineData(Key.W, Key.A, 0)]
    [InlineData(Key.W, Key.D, 0)]
    [InlineData(Key.W, Key.W, 0)]
    public void AHeroWhoStepsTowardsTheHoleFromAnyRimFallsInOrStandsWithHisFeetOnTheRim(Key ahead, Key aside, int floor)
    {
        var inwards = (ahead, aside) switch
        {
            (Key.W, Key.A) => Vector3.UnitZ,
            (Key.W, Key.D) => Vector3.UnitX,
            (Key.S, Key.D) => -Vector3.UnitZ,
            (Key.S, Key.A) => -Vector3.UnitX,
            _ => Vector3.Normalize(new Vector3(1f, 0f, 1f)),
        };
        for (var steps = 4; steps <= 16; steps++)
        {
            using var game = BesideTheOpenHole(-inwards * OnTheRim, floor);

            Keyboard.Feed(aside, true);
            game.Hold(ahead, steps);
            Keyboard.Feed(aside, false);
            game.Seconds(1.5f);

            if (floor == 0 ? StoredSettings.GetFlag(Keys.HasPlayed) : HasGoneDown)
            {
                continue;
            }

            var hero = game.Hero.Transform.Position;
            var fromCentre = hero - Centre;
            var intoTheHole = ExitHole.Width / 2f - MathF.Max(MathF.Abs(fromCentre.X), MathF.Abs(fromCentre.Z));
            Assert.True(intoTheHole <= 0.02f, $"after {steps} steps the hero stands {intoTheHole:F2} over the open hole");
            Assert.True(PhysicsWorld.Raycast(hero, -Vector3.UnitY, out _, 1.1f), $"after {steps} steps nothing is under the hero");
            var overTheShaft = DrawnFeet(game.Hero).Count(foot => IsOverTheOpening(foot - Centre));
            Assert.True(overTheShaft == 0, $"after {steps} steps the hero stands at {fromCentre} with {overTheShaft} points of his shoes drawn over the open shaft");
        }
    }

    [Fact]
    public void ADashAcrossTheOpenHoleFromAnySideGoesDownIt()
    {
        Key[][] directions = [[Key.W], [Key.W, Key.D], [Key.D], [Key.S, Key.D], [Key.S], [Key.S, Key.A], [Key.A], [Key.W, Key.A]];
        var missed = new List<string>();
        foreach (var keys in directions)
        {
            foreach (var aside in (float[])[0f, 0.7f])
            {
                using var game = TestGame.OnFloor().Alone();
                var heading = Heading(keys);
                var start = -heading * OnTheRim + Vector3.Cross(heading, Vector3.UnitY) * aside;
                game.StandAt(Centre + start, seconds: 1.5f);

                Array.ForEach(keys, key => Keyboard.Feed(key, true));
                game.Steps(2);
                game.Press(Key.Space);
                game.Seconds(0.3f);
                Array.ForEach(keys, key => Keyboard.Feed(key, false));
                game.Seconds(1.5f);

                if (!HasGoneDown)
                {
                    missed.Add($"{string.Concat(keys)} {aside}");
                }
            }
        }

        Assert.Empty(missed);
    }

    // The dash's burst must carry him in: cut to the hole's slow pull at the brink, it looked like no dash at all, and a
    // walk took him down. From a stand on the rim, and on arriving there at a walk, from each of the four rims.
    [Fact]
    public void ADashAtTheOpenHoleFromItsRimCarriesTheHeroInAtADashsPace()
    {
        (Key Ahead, Key Aside, Vector3 Inwards)[] rims =
            [(Key.W, Key.A, Vector3.UnitZ), (Key.W, Key.D, Vector3.UnitX), (Key.S, Key.D, -Vector3.UnitZ), (Key.S, Key.A, -Vector3.UnitX)];
        var slow = new List<string>();
        foreach (var (ahead, aside, inwards) in rims)
        {
            foreach (var arriving in (bool[])[false, true])
            {
                using var game = BesideTheOpenHole(-inwards * (arriving ? WalkedFrom : OnTheRim));
                Keyboard.Feed(ahead, true);
                Keyboard.Feed(aside, true);
                game.RunUntil(() => Vector3.Distance(game.Hero.Transform.Position with { Y = 0f }, Centre) <= OnTheRim, 2f);
                game.Press(Key.Space);
                game.Seconds(DashInSeconds);
                var fromCentre = game.Hero.Transform.Position - Centre;
                var inside = (ExitHole.Width / 2f) - MathF.Max(MathF.Abs(fromCentre.X), MathF.Abs(fromCentre.Z));
                game.Seconds(1.5f);
                Keyboard.Feed(ahead, false);
                Keyboard.Feed(aside, false);

                if (inside < WellPastTheBrink || !HasGoneDown)
                {
                    slow.Add($"{ahead}{aside} {(arriving ? "arriving" : "standing")}: {inside:F2} past the brink after {DashInSeconds} s, down {HasGoneDown}");
                }
            }
        }

        Assert.Empty(slow);
    }

    /// <summary>A crate by the rim stands in the straight way in from one side; a player knocks it down and goes on.</summary>
    [Fact]
    public void TheFloorSurveyTakesTheExitPastACrateOnItsWay()
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(13, 4001494);

        var walks = FloorWalks.Survey(13);

        Assert.True(walks.ExitApproaches > 0, "no side of the exit was walked");
        Assert.Equal(0, walks.ExitMissed);
    }

    /// <summary>A player who waits on the shut hatch for the last enemy to fall goes down as it opens, without a step.</summary>
    [Fact]
    public void AHeroWhoStandsStillOnTheShutHatchGoesDownWhenItOpens()
    {
        using var game = TestGame.OnFloor().Alone();
        var guard = Scene.Create("Guard", (Centre + new Vector3(4f, 0f, 0f)) with { Y = 1f });
        EntityHolder.Instance.AddEnemy(guard);
        game.StandAt(Centre, seconds: 1.5f);
        Assert.False(Scene.Require<ExitHoleAnimation>().Animator.Enabled, "the hatch opened with an enemy near");

        EntityHolder.Instance.RemoveEnemy(guard);
        guard.Destroy();
        game.Seconds(4f);

        Assert.True(HasGoneDown, $"the hero stands at {game.Hero.Transform.Position} over the open shaft");
    }

    [Fact]
    public void AHeroWhoSeesOffTheLastEnemyFromTheShutHatchThenWalksDownTheHole()
    {
        using var game = TestGame.OnFloor().Alone();
        var guard = Scene.Create("Guard", (Centre + new Vector3(4f, 0f, 0f)) with { Y = 1f });
        EntityHolder.Instance.AddEnemy(guard);
        var heading = Heading([Key.W]);
        game.StandAt(Centre - (heading * OnTheRim), seconds: 1.5f);
        Assert.False(Scene.Require<ExitHoleAnimation>().Animator.Enabled, "the hatch opened with an enemy near");

        EntityHolder.Instance.RemoveEnemy(guard);
        guard.Destroy();
        game.Seconds(1f);
        game.HoldFor(Key.W, 1.5f);
        game.Seconds(1.5f);

        Assert.True(HasGoneDown, $"the hero stands at {game.Hero.Transform.Position} on the shut hatch");
    }

    /// <summary>
    /// On these floors a goblin leaper waits in the exit room's corner near the hatch, where it neither sees the fight at
    /// the hatch nor is seen. The hero who waits at the shut hatch and cuts down whatever comes within reach of his sword
    /// must see the way down open.
    /// </summary>
    [Theory]
    [InlineData(2, 650724, CharacterChoice.CharacterType.Adventurer)] // before a trader's counter and behind a rock
    [InlineData(1, 4731640, CharacterChoice.CharacterType.Mage)] // behind the blacksmith's stall, which shut it in with two rocks
    public void AHeroWhoFightsOffWhatComesToTheShutHatchSeesItOpen(int floor, int seed, CharacterChoice.CharacterType hero)
    {
        using var game = TestGame.OnFloor(floor, seed: seed, hero: hero);
        var hatch = Scene.Require<ExitHoleAnimation>();
        game.Seconds(PlayerInit.GraceSeconds + 0.1f);
        game.StandAt(Centre - (Vector3.UnitZ * OnTheRim));
        for (var deadline = Time.Now + HatchFightSeconds; !hatch.Animator.Enabled && Time.Now < deadline;)
        {
            game.Seconds(0.5f);
            game.Health.HP = game.Health.HPMax;
            foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys.ToList())
            {
                if (enemy.Find<EnemyHealth>() is { IsDead: false } health && Vector3.Distance(enemy.Transform.Position, game.Hero.Transform.Position) < SwordsReach)
                {
                    health.Die();
                }
            }
        }

        var keeping = EntityHolder.Instance.EnemyGODict.Keys.Where(enemy => enemy.Exists() && Vector3.Distance(enemy.Transform.Position, hatch.CentrePoint.Position) < hatch.Distance);
        Assert.True(hatch.Animator.Enabled, $"the hatch stays shut for {string.Join(", ", keeping.Select(enemy => $"{enemy.Name} at {enemy.Transform.Position}, {enemy.Find<EnemyAI>()?.State}"))}");
    }

    [Fact]
    public void AHeroWhoKeepsToTheWalkingPathsGoesRoundTheOpenHoleAndStaysUp()
    {
        using var game = BesideTheOpenHole(-Vector3.UnitX * OnTheRim);
        var goal = Centre + (Vector3.UnitX * OnTheRim);
        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);

        game.RunUntil(() =>
        {
            walker.GoTo(goal);
            hands.EndFrame();
            return HasGoneDown || walker.DistanceTo(goal) < 0.5f;
        }, 6f);

        Assert.False(HasGoneDown, "the path led him into the hole");
        Assert.True(walker.DistanceTo(goal) < 0.5f, $"he got no further than {game.Hero.Transform.Position}");
    }

    // A goblin falls on its back. Slain on the hatch it lies over the hole. Slain on the rim (the brink is 1.3 from the
    // middle) facing away from the hole, it lies wholly on the rim; facing along the brink, it lies along it; facing the
    // hole, it lies back with head and shoulders over the shaft, and must slide in past the brink, not sink through it.
    [Theory]
    [InlineData(0.4f, -0.3f, 0f, true)]
    [InlineData(0f, 1.8f, 180f, false)]
    [InlineData(0f, 1.8f, 90f, false)]
    [InlineData(0f, 1.8f, 0f, true)]
    [InlineData(0f, 1.6f, 0f, true)]
    public void ABodySlainOnOrByTheShutHatchGoesDownWhenItOpensIfItLiesOverTheHole(float x, float z, float facing, bool goesDown)
    {
        using var game = TestGame.OnFloor().Alone();
        var body = SlainAt(Centre + new Vector3(x, 0f, z), Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(facing), 0f, 0f));
        game.StandAt(Centre - (Vector3.UnitX * OnTheRim));
        for (var frame = 0; frame < 3f / Host.DefaultFrameSeconds && body.Active; frame++)
        {
            game.Frames();
            var sinking = DrawnBox(body);
            Assert.False(sinking.Min.Y < -SunkInTheFloor && !IsOverTheOpening(Outermost(sinking) * (1f - BrinkTolerance)), $"the body sinks through the rim, drawn in {sinking}");
        }

        Assert.True(Scene.Require<ExitHoleAnimation>().Animator.Enabled, "the hatch did not open");
        var drawn = DrawnBox(body);
        if (goesDown)
        {
            Assert.True(!body.Active || drawn.Max.Y < -2f, $"the body lies on air over the open hole, drawn in {drawn}");
        }
        else
        {
            Assert.True(body.Active && drawn.Min.Y > -SunkInTheFloor, $"the body on the rim went down, drawn in {drawn}");
            Assert.False(IsOverTheOpening(drawn.Center - Centre), $"the body on the rim is drawn lying over the hole, in {drawn}");
        }
    }

    private static SceneObject SlainAt(Vector3 place, Quaternion facing)
    {
        var enemy = ((Template)Bestiary.Goblin).Create(place, facing);
        EntityHolder.Instance.AddEnemy(enemy);
        enemy.Get<EnemyHealth>().Die();
        return enemy;
    }

    /// <summary>The box round every part of a figure as it is drawn.</summary>
    private static Bounds DrawnBox(SceneObject figure) =>
        figure.FindAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh is not null && part.Owner.IsActiveInScene)
            .SelectMany(part => part.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex.Position, part.Transform.DrawMatrix)))
            .Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    /// <summary>The corner of a figure's box farthest out from the middle of the hole, on the level.</summary>
    private static Vector3 Outermost(Bounds drawn)
    {
        var (low, high) = (drawn.Min - Centre, drawn.Max - Centre);
        return new Vector3(MathF.Abs(low.X) > MathF.Abs(high.X) ? low.X : high.X, 0f, MathF.Abs(low.Z) > MathF.Abs(high.Z) ? low.Z : high.Z);
    }

    /// <summary>The points of the hero's drawn body as low as his shoes, where he stands.</summary>
    private static IEnumerable<Vector3> DrawnFeet(SceneObject hero) =>
        hero.FindAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh is not null && part.Owner.IsActiveInScene)
            .SelectMany(part => part.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex.Position, part.Transform.DrawMatrix)))
            .Where(point => point.Y < ShoeHeight);

    private static bool IsOverTheOpening(Vector3 fromCentre) =>
        MathF.Max(MathF.Abs(fromCentre.X), MathF.Abs(fromCentre.Z)) < ExitHole.Width / 2f;

    private static Vector3 Heading(Key[] keys)
    {
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var heading = Vector3.Zero;
        foreach (var key in keys)
        {
            heading += key switch { Key.W => forward, Key.S => -forward, Key.D => right, _ => -right };
        }

        return heading.Normalized();
    }
}
