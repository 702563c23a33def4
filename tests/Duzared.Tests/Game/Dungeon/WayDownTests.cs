namespace Duzared.Tests;

/// <summary>The open way down, met by a hero who walks and dashes at it by keys.</summary>
public sealed class WayDownTests
{
    private const float OnTheRim = 2.1f;

    /// <summary>Above the floor, up to his ankles.</summary>
    private const float ShoeHeight = 0.25f;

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

    [Fact]
    public void ABodySlainOnTheShutHatchFallsInWhenItOpensAndOneOnTheRimStays()
    {
        using var game = TestGame.OnFloor().Alone();
        var onTheHatch = SlainAt(Centre + new Vector3(0.4f, 0f, -0.3f));
        var onTheRim = SlainAt(Centre + new Vector3(0f, 0f, (ExitHole.Width / 2f) + 0.5f));
        game.StandAt(Centre - (Vector3.UnitX * OnTheRim), seconds: 3f);
        Assert.True(Scene.Require<ExitHoleAnimation>().Animator.Enabled, "the hatch did not open");

        Assert.True(!onTheHatch.Active || onTheHatch.Transform.Position.Y < -2f, $"the body lies at {onTheHatch.Transform.Position} over the open hole");
        Assert.True(onTheRim.Active && onTheRim.Transform.Position.Y > 0.5f, $"the body on the rim went to {onTheRim.Transform.Position}");
    }

    private static SceneObject SlainAt(Vector3 place)
    {
        var enemy = ((Template)Bestiary.Goblin).Create(place, Quaternion.Identity);
        EntityHolder.Instance.AddEnemy(enemy);
        enemy.Get<EnemyHealth>().Die();
        return enemy;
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
