/*
 * Checks the order of the engine's calls within a frame, the life of objects, routines and tweens,
 * the handling of time, and the results of random draws and scene queries. Most tests make their
 * own TestHost, run frames or seconds on it and compare a list of notes. Witness components and
 * callbacks write to the same list, so it shows their order relative to one another. Tests of the
 * random generator need no host.
 */
namespace Duzared.Tests;

/// <summary>The orders and guarantees of the engine that the rules rest on.</summary>
public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ALoadCreatesEverythingBeforeItEnablesAnythingAndAFrameKeepsItsOrder()
    {
        using var game = new TestHost(root =>
        {
            root.Child("a").Add(new Witness(_calls));
            root.Child("b").Add(new Witness(_calls) { Enabled = false });
        });
        Assert.Equal(["a create", "b create", "a enable"], _calls);

        var witness = Scene.Require<Witness>();
        // These are asked for in an order unlike the expected one, so the result shows the frame's
        // own order and not that of the requests.
        witness.After(Wait.EndOfFrame, () => _calls.Add("end of frame"));
        witness.After(Wait.NextFrame, () => _calls.Add("routine"));
        Tween.Delay(witness.Owner, 0f, () => _calls.Add("tween"));
        Scene.FindNamed("b")!.Destroy();
        // Cleared after the call to Destroy, so the note of b's end can appear below only if
        // destruction waits for the frame.
        _calls.Clear();
        // The frame is long enough for one physics step of 0.02 and not for two.
        game.Host.Frame(0.025f);

        Assert.Equal(["a start", "a step", "a frame", "routine", "tween", "a late", "b destroy", "end of frame"], _calls);
    }

    [Theory]
    [InlineData(60, 0.018f, 1)]
    [InlineData(60, 0.1f, 6)]
    [InlineData(30, 0.1f, 3)]
    public void ASlowPictureIsPlayedAsFramesOfTheWantedLengthUntilASceneLoads(int frameRate, float seconds, int frames)
    {
        using var game = new TestHost();
        Display.TargetFrameRate = frameRate;

        game.Host.Advance(seconds);
        Assert.Equal(frames, Time.Frame);
        Assert.Equal(seconds, Time.RealNow, 1e-5f);

        Scene.Reload();
        game.Host.Advance(seconds);
        // A load ends the catching up: however long the picture took, a single frame is played,
        // and the count goes on from before the reload.
        Assert.Equal(frames + 1, Time.Frame);
    }

    [Fact]
    public void RoutinesSurviveADisabledComponentButEndWithTheirObject()
    {
        using var game = new TestHost();
        // The witnesses get lists of their own, so that only the delayed calls reach the one under
        // test.
        var disabled = Scene.Create("disabled").Add(new Witness([]));
        var doomed = Scene.Create("doomed").Add(new Witness([]));
        disabled.After(0.1f, () => _calls.Add("disabled"));
        doomed.After(0.1f, () => _calls.Add("doomed"));
        Tween.Delay(doomed.Owner, 0.1f, () => _calls.Add("doomed tween"));

        disabled.Enabled = false;
        doomed.Owner.Destroy();
        game.Seconds(0.2f);

        Assert.Equal(["disabled"], _calls);
        Assert.False(doomed.Exists());
        // A disabled component is still found; only the destroyed one is gone.
        Assert.Equal([disabled], Scene.FindAll<Witness>());
    }

    [Fact]
    public void StoppedTimeHoldsStepsAndGameWaitsButNotRealOnes()
    {
        using var game = new TestHost();
        var witness = Scene.Create("a").Add(new Witness(_calls));
        Time.Scale = 0f;
        witness.After(0.05f, () => _calls.Add("game wait"));
        witness.After(Wait.RealSeconds(0.05f), () => _calls.Add("real wait"));
        Tween.Delay(witness.Owner, 0.05f, () => _calls.Add("game tween"));
        Tween.Delay(witness.Owner, 0.05f, () => _calls.Add("real tween")).InRealTime();

        game.Seconds(1f);

        // The frames repeat their calls, so the notes are made distinct and sorted by name: this
        // checks which calls came and not when. No step is among them, and neither game-time wait.
        Assert.Equal(["a create", "a enable", "a frame", "a late", "a start", "real tween", "real wait"], _calls.Distinct().Order());
    }

    [Fact]
    public void AReloadKeepsThePersistentManagerAndDropsArrivalsMeantForTheOldScene()
    {
        using var game = new TestHost(root => root.Child("keeper").Add(new Keeper(_calls)));
        var first = Keeper.Instance;
        var passing = Scene.Create("passing");
        // The request hangs on the keeper because the keeper outlives the reload; what it asks for
        // must still not turn up in the new scene.
        first.After(Wait.EndOfFrame, () => new Template("late", _ => { }).CreateAsync(default, Quaternion.Identity));

        Scene.Reload();
        game.Frames(3);

        Assert.Equal([first], Scene.FindAll<Keeper>());
        // The keeper's creation is noted once, so the reload did not create it again.
        Assert.Equal(["created"], _calls);
        Assert.False(passing.Exists());
        Assert.Null(Scene.FindNamed("late"));
    }

    [Fact]
    public void AnExceptionIsLoggedAndPlayGoesOn()
    {
        // Faults must not be fatal here, or the exception would end the test instead of being
        // counted.
        using var game = new TestHost(faultsAreFatal: false);
        var witness = Scene.Create("a").Add(new Witness(_calls));
        witness.After(0f, () => throw new InvalidOperationException("boom"));

        game.Frames();

        // Late calls come after routines in a frame, so this one shows that the rest of the frame
        // still ran.
        Assert.Contains("a late", _calls);
        Assert.Equal(1, Faults.Count);
    }

    [Fact]
    public void SpaceTurnsAsTheRulesExpectAndStepsAreDrawnInterpolated()
    {
        using var game = new TestHost();
        Assert.True(Vector3.Distance(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(90f))) < 1e-5f);
        // Angles are compared as 0 to 360, so -60 comes back as 300.
        Assert.True(Vector3.Distance(new(20f, 130f, 300f), Rotations.ToEuler(Rotations.Euler(20f, 130f, -60f))) < 1e-2f);

        var mover = Scene.Create("a").Add(new Witness([]));
        mover.After(Wait.PhysicsStep, () => mover.Transform.Position = Vector3.UnitX);
        game.Host.Frame(0.025f);

        // The frame of 0.025 runs one step of 0.02 and leaves 0.005, a quarter of a step. The
        // object is drawn a quarter of the way from 0 to 1, although its position is already 1.
        Assert.Equal(0.25f, mover.Transform.DrawPosition.X, 0.001f);
    }

    [Fact]
    public void ADrawWithEqualBoundsStillUsesAValue()
    {
        var (one, other) = (new SeededRandom(7), new SeededRandom(7));

        Assert.Equal(3, one.Next(3, 3));
        // The other generator spends one value on an ordinary draw. Both then agree on the next
        // only if the draw between equal bounds spent one too.
        other.Next(0, 100);

        Assert.Equal(other.Next(0, int.MaxValue), one.Next(0, int.MaxValue));
    }

    // A continued floor stands its generators where the fresh floor's stood, ahead of where it got to itself or behind it.
    [Theory]
    [InlineData(5, 12)]
    [InlineData(12, 5)]
    public void AGeneratorStoodAtACountOfDrawsGoesOnAsOneThatDrewThatMany(int drawn, int standAt)
    {
        var (one, other) = (new SeededRandom(7), new SeededRandom(7));
        for (var i = 0; i < drawn; i++)
        {
            one.Next(0, 100);
        }

        for (var i = 0; i < standAt; i++)
        {
            other.Next(0, 100);
        }

        // The count is measured from the seed and not from the present place: the first case goes
        // forward from 5 to 12, the second back from 12 to 5.
        one.SkipTo(standAt);

        Assert.Equal(standAt, one.Draws);
        Assert.Equal(other.Next(0, int.MaxValue), one.Next(0, int.MaxValue));
    }

    [Fact]
    public void ASoundIsPlayingForItsLengthEvenWithoutADevice()
    {
        using var game = new TestHost();
        // The maker returns no samples, so the playing time can come only from the stated length
        // of 0.5. Time is stopped below, which shows that it runs in real time: still playing at
        // 0.4, over at 0.6.
        var source = Scene.Create("a").Add(new SoundSource { Clip = new Sound("hush", 0.5f, _ => []), Mute = true, PlayOnEnable = true });
        Time.Scale = 0f;

        game.Seconds(0.4f);
        Assert.True(source.IsPlaying);
        game.Seconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AQueryByAKindOfComponentAnswersInTheOrderTheyWereMadeWhateverTheirTypes()
    {
        using var game = new TestHost();
        var made = new List<Marker> { Scene.Create("1").Add(new Flag()), Scene.Create("2").Add(new Post()) };
        // Made between the others, so that its place in the full list shows whether inactive
        // objects keep their order of creation.
        var hidden = Scene.Create("hidden").Add(new Flag());
        hidden.Owner.Active = false;
        made.Add(Scene.Create("3").Add(new Post()));
        made.Add(Scene.Create("4").Add(new Flag()));
        Scene.Create("gone").Add(new Post()).Owner.Destroy();
        game.Frames(1);

        // The list starts with an entry that the query must not return, to show that its contents
        // are replaced and not added to.
        List<Marker> into = [hidden];
        Scene.FindAll(into);
        Assert.Equal(made, into);
        Assert.Equal(made, Scene.FindAll<Marker>());

        Scene.FindAll(into, includeInactive: true);
        Assert.Equal([made[0], made[1], hidden, made[2], made[3]], into);

        // Swapping which flag is active changes the answers at once, and the reactivated one keeps
        // its old place ahead of the later flag.
        hidden.Owner.Active = true;
        made[0].Owner.Active = false;
        List<Flag> flags = [];
        Scene.FindAll(flags);
        Assert.Equal([hidden, made[3]], flags);
        Assert.Same(hidden, Scene.Find<Flag>());
        Assert.Same(made[1], Scene.Find<Marker>());
        Assert.Same(made[0], Scene.Find<Flag>(includeInactive: true));
    }

    private abstract class Marker : Component;

    private sealed class Flag : Marker;

    private sealed class Post : Marker;

    private sealed class Keeper(List<string> calls) : Manager<Keeper>
    {
        /// <summary>
        /// This is what lets the instance live on through a reload.
        /// </summary>
        protected override bool IsPersistent => true;

        protected override void OnCreate() => calls.Add("created");
    }

    /// <summary>
    /// Notes each life-cycle call with its owner's name; several witnesses can share a list to show
    /// their joint order.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string step) => calls.Add($"{Owner.Name} {step}");
    }
}
