namespace Duzared.Tests;

/// <summary>A doorway's frame is as solid as it is drawn, opens its door to a hero who walks into it, and lets him slide off.</summary>
public sealed class DoorFrameWalkTests
{
    /// <summary>From a door node on the cell outside, to the middle of the doorway's threshold.</summary>
    private const float ToThreshold = Cells.Size - Masonry.WallInset;

    private const float HeroRadius = 0.42f;

    /// <summary>The drawn posts stand this far out from the wall's middle, on both faces.</summary>
    private const float FrameFace = 0.39f;

    /// <summary>The wider courses of a drawn post reach this far out from the opening's edge.</summary>
    private const float DrawnPostWidth = 0.56f;

    /// <summary>Past the middle of the wall by the frame and the hero's girth, with a little to spare.</summary>
    private const float Through = FrameFace + HeroRadius + 0.2f;

    /// <summary>From the opening's middle, as far aside as a hero's body reaches across a post.</summary>
    private const float AcrossThePost = (Masonry.DoorWidth / 2) + (2 * FrameFace) + HeroRadius;

    /// <summary>Floors where testers walked into doorways' frames: a corridor ending at a door, a start room's door, a diagonal walk.</summary>
    public static TheoryData<int, int> Floors => new() { { 1, 5947375 }, { 1, 1551451 }, { 1, 2193465 } };

    [Theory]
    [MemberData(nameof(Floors))]
    public void AShutDoorOpensToAHeroWhoWalksStraightIntoItsFrameAndHeStaysOutOfTheFrame(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor, seed: seed).Alone();
        var failures = new List<string>();
        var doors = ShutDoorways();
        Assert.NotEmpty(doors);
        foreach (var (node, index) in doors.Select((node, index) => (node, index)))
        {
            // Each door opens once, so each tries one of the four places in front of its posts.
            var (inwards, across, threshold) = Frame(node);
            var way = index % 2 == 0 ? inwards : -inwards;
            var lateral = (index / 2 % 2 == 0 ? 1f : -1f) * ((Masonry.DoorWidth / 2) + 0.6f);
            var start = threshold + (across * lateral) - (way * 1.5f);
            if (IsTaken(start, game.Hero))
            {
                continue;
            }

            LiveGame.RemoveEnemies();
            game.StandAt(start);
            Walk(game, way, seconds: 1f);

            var (stoppedAt, inFrame) = IntoFrame(game.Hero.Transform.Position.Flat() - threshold, way, across);
            var opened = node.Door!.FindAllInChildren<OpenDoor>(includeInactive: true).Exists(side => !side.Owner.Active);
            if (!opened || inFrame > 0.03f)
            {
                failures.Add($"{(way == inwards ? "in" : "out")} at {start}: opened {opened}, stopped {stoppedAt:0.00} before the wall's middle, {inFrame:0.00} into a post");
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void AHeroAgainstAnOpenDoorwaysFrameSlidesThroughItAtASlant(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor, seed: seed).Alone();
        var doors = ShutDoorways();
        Assert.NotEmpty(doors);
        var failures = new List<string>();
        foreach (var node in doors)
        {
            var (inwards, across, threshold) = Frame(node);
            game.StandAt(threshold - (inwards * 1.2f), 1f);
            foreach (var (way, sideways, depth) in
                from way in new[] { inwards, -inwards }
                from sideways in new[] { across, -across }
                from depth in new[] { -0.15f, 0f, 0.15f }
                select (way, sideways, depth))
            {
                // In the doorway's depth against one jamb, heading out at a slant, along that jamb or away from it.
                var start = threshold + (across * ((Masonry.DoorWidth / 2) - HeroRadius - 0.02f)) + (way * depth);
                if (IsTaken(start, game.Hero))
                {
                    continue;
                }

                LiveGame.RemoveEnemies();
                game.StandAt(start);
                Walk(game, Vector3.Normalize(way + sideways), seconds: 1f);

                var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - threshold, way);
                if (past < Through)
                {
                    failures.Add($"{(way == inwards ? "in" : "out")} from {start}: stopped {past:0.00} past the wall's middle");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>Floors where a tester stood stuck before an open doorway: a mine room's door to a corridor, a start room's door.</summary>
    public static TheoryData<int, int> SlantFloors => new() { { 2, 2800835 }, { 1, 4297818 } };

    [Theory]
    [MemberData(nameof(SlantFloors))]
    public void AHeroBeforeTheOpeningWhoWalksInAtASlantGoesThrough(int floor, int seed)
    {
        // Before the opening, a step and a half from the wall or from the cell's middle, on one key that walks at a slant
        // to it; the longer walk meets the wall beside the post.
        using var game = TestGame.OnFloor(floor, seed: seed).Alone();
        AssertEachSlantGoesThrough(game, [(-0.6f, 1.6f), (0f, 1.6f), (0.6f, 1.6f), (0f, 2.6f)], (across, _) => across);
    }

    /// <summary>Floors where testers walking in at a slant stuck beside a doorway's frame: a start room's door, a red door, a gate.</summary>
    public static TheoryData<int, int> BesideFloors => new() { { 1, 7643523 }, { 1, 3637980 }, { 1, 5322495 } };

    [Theory]
    [MemberData(nameof(BesideFloors))]
    public void AHeroWhoMeetsTheWallBesideAPostAtASlantRoundsThePostAndGoesThrough(int floor, int seed)
    {
        // On one key towards the opening, from where the slant meets the wall just past the post's flank, which stands out
        // past the wall's face.
        using var game = TestGame.OnFloor(floor, seed: seed).Alone();
        AssertEachSlantGoesThrough(game, [(2.1f, 0.8f), (2.4f, 1f), (2.8f, 1.6f)], (_, sideways) => -sideways);
    }

    /// <summary>
    /// Walks the hero on one key at a slant into every shut doorway, both ways through it and from both sides, from each spot
    /// (so far aside, along the direction <paramref name="aside"/> picks from the doorway's width and the walk's sideways
    /// part, and so far before the wall's middle), and fails with every walk that stopped short of going through.
    /// </summary>
    private static void AssertEachSlantGoesThrough(
        TestGame game, (float Aside, float Before)[] spots, Func<Vector3, Vector3, Vector3> aside)
    {
        var doors = ShutDoorways();
        Assert.NotEmpty(doors);
        var failures = new List<string>();
        foreach (var node in doors)
        {
            var (inwards, across, threshold) = Frame(node);
            foreach (var (way, sideways, (along, before)) in
                from way in new[] { inwards, -inwards }
                from sideways in new[] { across, -across }
                from spot in spots
                select (way, sideways, spot))
            {
                var start = threshold + (aside(across, sideways) * along) - (way * before);
                if (IsTaken(start, game.Hero) || !PathCreator.Instance.HasGround(Cells.Of(start)))
                {
                    continue;
                }

                LiveGame.RemoveEnemies();
                game.StandAt(start);
                Walk(game, Vector3.Normalize(way + sideways), seconds: 1.5f);

                var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - threshold, way);
                if (past < Through)
                {
                    failures.Add($"{(way == inwards ? "in" : "out")} from {start} towards {sideways}: stopped {past:0.00} past the wall's middle");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>Floors where a tester walking on two keys stood on a doorway's post: an arch into a trader's room, two gates, a door.</summary>
    public static TheoryData<int, int> PostFloors => new() { { 1, 5779031 }, { 1, 5322495 }, { 1, 5925998 }, { 1, 2369022 } };

    [Theory]
    [MemberData(nameof(PostFloors))]
    public void AHeroWalkingAlongTheGridIntoAPostGoesOnThrough(int floor, int seed)
    {
        using var game = TestGame.OnFloor(floor, seed: seed).Alone();
        foreach (var coffin in Scene.FindAll<MonsterSpawner>())
        {
            // Their dead rise round a passer-by and would stand in the doorway.
            coffin.Owner.Destroy();
        }

        var doors = ShutDoorways();
        Assert.NotEmpty(doors);
        var failures = new List<string>();
        var walks = 0;
        foreach (var node in doors)
        {
            var (inwards, across, threshold) = Frame(node);
            foreach (var (way, sideways, aside) in
                from way in new[] { inwards, -inwards }
                from sideways in new[] { across, -across }
                from aside in new[] { 1.3f, 1.45f, 1.55f, 1.8f, 2f }
                select (way, sideways, aside))
            {
                // Straight at the doorway on two keys, a little off its line: most of him before the opening with his
                // shoulder on a post, or his middle past the post's and his body still across it.
                var start = threshold + (sideways * aside) - (way * 1.6f);
                if (IsTaken(start, game.Hero) || !PathCreator.Instance.HasGround(Cells.Of(start)) ||
                    !PathCreator.Instance.HasGround(Cells.Of(threshold + (way * 1.6f))))
                {
                    continue;
                }

                LiveGame.RemoveEnemies();
                var health = game.Hero.Get<PlayerHealth>();
                health.HP = health.HPMax;
                game.StandAt(start);
                Walk(game, way, seconds: 0.8f);
                walks++;

                var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - threshold, way);
                if (past < Through)
                {
                    failures.Add($"{(way == inwards ? "in" : "out")} from {start}, {aside} aside: {past:0.00} past the wall's middle");
                }
            }
        }

        Assert.True(walks > 0);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void AHeroWhoWalksAtASlantIntoTheLockedSideOfADoorSlidesAlongItToTheFrameAndOnceItIsOpenedGoesThrough()
    {
        // Floor 1 of this seed has doors locked on one side and on both.
        using var game = TestGame.OnFloor(1, seed: 7628943).Alone();
        var failures = new List<string>();
        var walks = 0;
        foreach (var node in Scene.FindAll<DoorNode>().Where(node => node.Door is { Active: true } && PathCreator.Instance.HasGround(node.Cell)))
        {
            var (inwards, across, threshold) = Frame(node);
            foreach (var side in node.Door!.FindAllInChildren<OpenDoor>(includeInactive: true).Where(side => side.IsLocked && side.Owner.Active))
            {
                var way = Vector3.Dot(side.Transform.Position.Flat() - threshold, inwards) < 0 ? inwards : -inwards;
                foreach (var (sideways, aside) in new[] { (across, -0.3f), (-across, 0.3f) })
                {
                    var start = threshold + (across * aside) - (way * 1f);
                    if (IsTaken(start, game.Hero) || !PathCreator.Instance.HasGround(Cells.Of(start)))
                    {
                        continue;
                    }

                    LiveGame.RemoveEnemies();
                    game.StandAt(start);
                    Walk(game, Vector3.Normalize(way + sideways), seconds: 1f);
                    walks++;

                    var at = game.Hero.Transform.Position.Flat() - threshold;
                    var (along, slid) = (Vector3.Dot(at, way), Vector3.Dot(at, sideways));
                    if (slid < 0.8f || along > 0f)
                    {
                        failures.Add($"from {start} towards {sideways}: {slid:0.00} aside, {along:0.00} past the wall's middle");
                    }
                }

                // Opened from the other side, the doorway lets him through at a slant from well before it.
                if (side.PartnerCollider?.Owner.Find<OpenDoor>() is not { IsLocked: false } ||
                    !PathCreator.Instance.HasGround(Cells.Of(threshold + (way * 1.6f))))
                {
                    continue;
                }

                LiveGame.RemoveEnemies();
                game.StandAt(threshold + (way * 1.5f));
                Walk(game, -way, seconds: 1f);
                foreach (var sideways in new[] { across, -across })
                {
                    var from = threshold - (way * 2.6f);
                    LiveGame.RemoveEnemies();
                    game.StandAt(from);
                    Walk(game, Vector3.Normalize(way + sideways), seconds: 1.5f);
                    walks++;
                    var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - threshold, way);
                    if (past < Through)
                    {
                        failures.Add($"opened, from {from} towards {sideways}: stopped {past:0.00} past the wall's middle");
                    }
                }
            }
        }

        Assert.True(walks > 0);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }


    [Fact]
    public void InTheTutorialAHeroWhoWalksIntoADoorwaysPostAlongTheGridOrAtASlantGoesThroughButTheWallsFaceStopsHim()
    {
        // A new player's first floor is hand-made: its doorways stand in no generated room, and some are barred by gates.
        using var game = TestGame.InMenu((Keys.HasPlayed, 0));
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
        var failures = new List<string>();
        var walks = 0;
        foreach (var frame in Scene.FindAll<DoorwayFrame>().Where(frame => !frame.Opening().IsShut))
        {
            var threshold = frame.Transform.Position.Flat();
            var inwards = Vector3.Normalize(Cells.Steps[Cells.SideOf(frame.Transform.Forward)]);
            var across = Vector3.Cross(Vector3.UnitY, inwards);
            foreach (var (way, sideways, (aside, before), isSlant) in
                from way in new[] { inwards, -inwards }
                from sideways in new[] { across, -across }
                from walk in new[] { (1.3f, 1.6f), (1.55f, 1.6f), (1.8f, 1.6f), (2.2f, 1.6f), (2.7f, 1.6f) }.Select(spot => (spot, false))
                    .Concat(new[] { (-0.6f, 1.6f), (0f, 1.6f), (0.6f, 1.6f), (2.1f, 0.8f), (2.4f, 1f) }.Select(spot => (spot, true)))
                select (way, sideways, walk.Item1, walk.Item2))
            {
                // Two keys walk straight at the wall, so far to one side; one key walks at a slant from that side across
                // the opening, from before it or from where the slant meets the wall beside a post.
                var start = threshold + (sideways * aside) - (way * before);
                if (IsTaken(start, game.Hero) || !HasFloor(start) || !HasFloor(threshold + (way * 1.6f)))
                {
                    continue;
                }

                game.StandAt(start);
                var turns = new TurnCount(() => Vector3.Dot(game.Hero.Transform.Position, sideways));
                Walk(game, isSlant ? Vector3.Normalize(way - sideways) : way, seconds: 1.5f, turns.Frame);
                walks++;

                var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - threshold, way);
                var isFace = !isSlant && aside > AcrossThePost;
                if (isFace ? past > 0f : past < Through)
                {
                    failures.Add($"{(isSlant ? "at a slant" : "along the grid")} from {start}, {aside} aside: {past:0.00} past the wall's middle");
                }

                // Nudged round a post, he goes one way across and on; back and forth would be a jitter.
                if (!isSlant && turns.Count > 0)
                {
                    failures.Add($"along the grid from {start}, {aside} aside: turned back across {turns.Count} times");
                }
            }
        }

        Assert.True(walks > 20, $"{walks} walks");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static bool HasFloor(Vector3 place) =>
        PhysicsWorld.Raycast(place with { Y = 2f }, -Vector3.UnitY, out _, 3f, LayerMask.Of(Layers.Ground));

    /// <summary>How far before the wall's middle the hero stands, and how far his body reaches into a drawn post of the frame.</summary>
    private static (float Before, float IntoPost) IntoFrame(Vector3 fromThreshold, Vector3 way, Vector3 across)
    {
        var before = Vector3.Dot(fromThreshold, -way);
        var side = MathF.Abs(Vector3.Dot(fromThreshold, across));
        var (postIn, postOut) = (Masonry.DoorWidth / 2, (Masonry.DoorWidth / 2) + DrawnPostWidth);
        var gapAcross = MathF.Max(0f, MathF.Max(postIn - side, side - postOut));
        var gapAlong = MathF.Max(0f, MathF.Abs(before) - FrameFace);
        return (before, HeroRadius - MathF.Sqrt((gapAcross * gapAcross) + (gapAlong * gapAlong)));
    }

    private static (Vector3 Inwards, Vector3 Across, Vector3 Threshold) Frame(DoorNode node)
    {
        var inwards = Vector3.Normalize(Cells.Steps[Cells.SideOf(node.Transform.Forward)]);
        return (inwards, Vector3.Cross(Vector3.UnitY, inwards), node.Cell + (inwards * ToThreshold));
    }

    private static List<DoorNode> ShutDoorways() =>
    [
        .. Scene.FindAll<DoorNode>()
            .Where(node => node.Door is { Active: true } door && PathCreator.Instance.HasGround(node.Cell) &&
                door.FindAllInChildren<OpenDoor>(includeInactive: true).TrueForAll(side => !side.IsLocked && side.Owner.Active)),
    ];

    private static bool IsTaken(Vector3 place, SceneObject hero)
    {
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(place with { Y = 1f }, HeroRadius + 0.05f, near);
        return near.Exists(collider => !collider.IsTrigger && collider.Owner != hero && collider.Owner.Layer != Layers.Ground);
    }

    /// <summary>Holds the keys that walk the hero that way: one for a diagonal of the grid, two for along it.</summary>
    private static void Walk(TestGame game, Vector3 direction, float seconds, Action? eachFrame = null)
    {
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var (alongForward, alongRight) = (Vector3.Dot(direction, forward), Vector3.Dot(direction, right));
        Key[] keys =
        [
            .. new[] { (alongForward, Key.W, Key.S), (alongRight, Key.D, Key.A) }
                .Where(axis => MathF.Abs(axis.Item1) > 0.3f).Select(axis => axis.Item1 > 0 ? axis.Item2 : axis.Item3),
        ];
        Array.ForEach(keys, key => Keyboard.Feed(key, true));
        for (var frame = 0; frame < MathF.Ceiling(seconds / Host.DefaultFrameSeconds); frame++)
        {
            game.Frames();
            eachFrame?.Invoke();
        }

        Array.ForEach(keys, key => Keyboard.Feed(key, false));
        game.Frames();
    }

    /// <summary>Counts the frames on which a measure, having moved one way, moves back the other way.</summary>
    private sealed class TurnCount(Func<float> measure)
    {
        /// <summary>Less than this in a frame is standing still, or the body settling against a wall.</summary>
        private const float Moved = 0.01f;

        private float _last = measure();
        private int _way;

        public int Count { get; private set; }

        public void Frame()
        {
            var now = measure();
            if (MathF.Abs(now - _last) < Moved)
            {
                return;
            }

            var way = MathF.Sign(now - _last);
            Count += _way != 0 && way != _way ? 1 : 0;
            (_way, _last) = (way, now);
        }
    }
}
