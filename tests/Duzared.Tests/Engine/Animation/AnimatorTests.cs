/*
 * Plays small animator graphs on a figure under a test host and checks the state reached, the
 * words its events said and where its bones stand. Each test declares its states and bones first,
 * then calls Start, which puts the figure in the scene with an Animator on the graph, and then
 * advances time by frames or seconds. Clip events reach the Listener on the figure, whose list
 * keeps their order. xUnit makes a new instance for each test, so graph, figure and listener start
 * out empty.
 */
namespace Duzared.Tests;

/// <summary>States, transitions, events and layers, on a figure of a few bones.</summary>
public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// One clip serves several tests and several states of one graph, so poses and events belong on
    /// a clip of the test's own.
    /// </summary>
    private static readonly Clip Still = new(1f, loop: true);

    private readonly TestHost _host = new();
    private readonly AnimatorGraph _graph = new();
    private readonly SceneObject _figure = new("Figure");
    private readonly Listener _listener;

    /// <summary>
    /// The listener is disabled, and the events still have to reach it.
    /// </summary>
    public AnimatorTests() => _listener = _figure.Add(new Listener { Enabled = false });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATriggerWaitsUntilATransitionUsesIt()
    {
        _graph.State("Busy", new Clip(0.5f)).Then("Idle");
        _graph.State("Idle", Still).To("Swing", When.Trigger("Attack"), When.Is("Kind", 1));
        _graph.State("Swing", new Clip(0.2f)).Then("Idle");
        var animator = Start();

        // Set while Busy still runs. By 1 s Idle has been reached, but Kind is not 1, so the
        // trigger has to stay set.
        animator.SetTrigger("Attack");
        _host.Seconds(1f);
        Assert.True(animator.IsIn("Idle"));

        animator.SetInt("Kind", 1);
        _host.Frames();
        Assert.True(animator.IsIn("Swing"));

        // Swing ends after 0.2 s. Kind is still 1, so a trigger that had not been used up would
        // have led from Idle straight back into Swing.
        _host.Seconds(0.3f);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void AnAnyStateTransitionNeitherRestartsItsStateNorLeavesAFinalOne()
    {
        _graph.State("Idle", Still);
        _graph.State("Hurt", new Clip(1f)).OnEnter<Listener>(Say("in")).OnExit<Listener>(Say("out"));
        _graph.State("Dead").Final();
        _graph.Any("Hurt", When.True("Hit"));
        var animator = Start();

        // Hit stays true to the end. A restart of Hurt in the first ten frames, or a way out of
        // Dead in the last ten, would add another "in".
        animator.SetBool("Hit", true);
        _host.Frames(10);
        animator.Play("Dead");
        _host.Frames(10);

        Assert.Equal(["in", "out"], _listener.Heard);
        Assert.True(animator.IsIn("Dead"));
    }

    [Theory]
    [InlineData(false, "a b c")]
    [InlineData(true, "a b c a b c a b")]
    public void ALongFrameSkipsNoEventAndRepeatsNone(bool loop, string expected)
    {
        // The events are declared out of order and must fire by time: a at 0, b at 0.03, c at
        // 0.075. Looped, a frame of 0.2 s holds two whole rounds and 0.05 s of a third, hence a b
        // c, a b c, a b.
        _graph.State("Clip", new Clip(0.075f, loop).AtEnd(Say("c")).AtStart(Say("a")).Mark("Mid", 0.03f).At("Mid", Say("b")));
        Start();

        _host.Host.Frame(0.2f);
        // A tiny second frame would show an event fired twice at the border between frames; the
        // third c is only due at 0.225 s.
        _host.Host.Frame(0.001f);

        Assert.Equal(expected, string.Join(' ', _listener.Heard));
    }

    [Fact]
    public void AClipThatIsCutShortFiresNoMoreEventsAndSwitchesItsObjectsOff()
    {
        var trail = _figure.Child("Trail");
        trail.Active = false;
        // The fade to Idle runs from 0.2 s to 0.7 s, across the event at 0.3 s. The state being
        // left must therefore fall silent when the transition is taken, not when the fade ends.
        _graph.State("Swing", new Clip(1f).Show("Trail", 0.1f, 0.9f).At(0.3f, Say("late"))).To("Idle", 0.5f, When.Trigger("Stop"));
        _graph.State("Idle", Still);
        var animator = Start();

        _host.Seconds(0.2f);
        Assert.True(trail.Active);
        animator.SetTrigger("Stop");
        _host.Seconds(1f);

        Assert.False(trail.Active);
        Assert.Empty(_listener.Heard);
    }

    [Fact]
    public void ALayerFadesInOverABlendOnItsOwnBonesOnly()
    {
        var arm = _figure.Child("Arm").Transform;
        var leg = _figure.Child("Leg", Vector3.UnitY).Transform;
        // Speed 2 lies halfway between the blend's 0 and 4, so the base layer raises both bones by
        // 1.
        _graph.State("Move", Blend.By("Speed", (0f, Raised(0f)), (4f, Raised(2f))));
        var upper = _graph.AddLayer("Arm");
        upper.State("Free").To("Throw", 0.2f, When.Trigger("Throw"));
        upper.State("Throw", Raised(5f));
        var animator = Start();

        animator.SetFloat("Speed", 2f);
        _host.Frames();
        animator.SetTrigger("Throw");
        _host.Host.Frame(0.1f);

        // Halfway through the 0.2 s fade the arm stands between the base layer's 1 and the throw's
        // 5, at 3. The leg keeps its rest height of 1 plus the blend's 1; a layer not confined to
        // the arm would have put it at 4.
        Assert.Equal(3f, arm.LocalPosition.Y, 3);
        Assert.Equal(2f, leg.LocalPosition.Y, 3);

        static Clip Raised(float height) => Clip.Holding(Pose.Rest.Move("Arm", 0, height, 0).Move("Leg", 0, height, 0));
    }

    [Fact]
    public void AStateWithoutAClipFadesTheBonesBackToTheirRest()
    {
        var arm = _figure.Child("Arm", Vector3.UnitX).Transform;
        _graph.State("Raised", Clip.Holding(Pose.Rest.Move("Arm", 0, 2, 0))).To("Limp", 0.2f, When.Trigger("Drop"));
        _graph.State("Limp");
        var animator = Start();

        _host.Frames();
        animator.SetTrigger("Drop");
        // Half of the 0.2 s fade leaves half of the raise of 2.
        _host.Host.Frame(0.1f);
        Assert.Equal(1f, arm.LocalPosition.Y, 3);

        _host.Seconds(0.5f);
        Assert.Equal(Vector3.UnitX, arm.LocalPosition);
    }

    [Fact]
    public void RootMotionFollowsTheSpeedParameterAndStopsWithTime()
    {
        // At Pace 2 a frame of 0.125 s plays 0.25 s of the clip, a quarter of its 4 units. The
        // figure is turned by 90 degrees, so that one unit along its own Z shows up on the world's
        // X.
        _graph.State("Lunge", new Clip(1f).Travel(0f, 1f, Vector3.UnitZ * 4f)).SpeedBy("Pace");
        _figure.Transform.Angles = new Vector3(0f, 90f, 0f);
        var animator = Start();
        animator.ApplyRootMotion = true;
        animator.SetFloat("Pace", 2f);

        _host.Host.Frame(0.125f);
        Time.Scale = 0f;
        _host.Frames(10);

        Assert.Equal(1f, _figure.Transform.Position.X, 3);
    }

    [Fact]
    public void AChoiceDecidesAfterItsBehavioursAndEnablingReturnsToTheDefaultState()
    {
        _graph.State("Idle", Still).To("Attacks", When.Trigger("Attack"));
        // Pick becomes 1 on entering, before the ways out are tried, so the test for 0 fails and
        // the way without a condition leads to Slash. Trigger, choice and Slash all fit in one
        // frame.
        _graph.Choice("Attacks").OnEnter(animator => animator.SetInt("Pick", 1)).To("Stab", When.Is("Pick", 0)).To("Slash");
        _graph.State("Stab", Still);
        _graph.State("Slash", Still);
        var animator = Start();

        animator.SetTrigger("Attack");
        _host.Frames();
        Assert.True(animator.IsIn("Slash"));

        // Switching the object off and on takes the animator from Slash back to Idle, the state
        // declared first.
        _figure.Active = false;
        _figure.Active = true;
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void AClipThatHasComeToRestMovesAgainWhenItIsPlayedAgain()
    {
        var arm = _figure.Child("Arm").Transform;
        _graph.State("Rise", new Clip(0.5f).Pose(0f, Pose.Rest).Pose(0.5f, Pose.Rest.Move("Arm", 0, 2, 0), Ease.Linear));
        var animator = Start();

        _host.Seconds(1f);
        Assert.Equal(2f, arm.LocalPosition.Y, 3);

        // After 1 s the arm rests at its full 2. Playing the same state again must start it over:
        // 0.125 s of 0.5 s is a quarter of the linear rise, 0.5.
        animator.Play("Rise");
        _host.Host.Frame(0.125f);
        Assert.Equal(0.5f, arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void AFigureOutOfViewPlaysOnUnposedAndIsPosedInTheFrameTheCameraComesToIt()
    {
        var arm = _figure.Child("Arm").Transform;
        _graph.State("Low", Clip.Holding(Pose.Rest.Move("Arm", 0, 1, 0))).To("Mid", 0f, When.Trigger("Lift"));
        _graph.State("Mid", Clip.Holding(Pose.Rest.Move("Arm", 0, 2, 0)).AtStart(Say("lifted"))).To("High", 0.2f, When.Trigger("Lift"));
        _graph.State("High", Clip.Holding(Pose.Rest.Move("Arm", 0, 3, 0)));
        var eye = Scene.Add(new SceneObject("Eye"));
        eye.Add(new Camera());
        _figure.Transform.Position = new Vector3(100f, 0f, 50f);
        var animator = Start();
        animator.PosedWithin = 2f;

        // The first frame poses the figure although it is out of view, so it does not stand in its
        // rest pose.
        _host.Frames();
        Assert.Equal(1f, arm.LocalPosition.Y, 3);

        animator.SetTrigger("Lift");
        // The state changes and its event fires, while the arm stays at the 1 it last showed.
        _host.Frames(3);
        Assert.True(animator.IsIn("Mid"));
        Assert.Equal(["lifted"], _listener.Heard);
        Assert.Equal(1f, arm.LocalPosition.Y, 3);

        // Cameras follow late in the frame, after the animators have had their turn. The fade starts from the pose the
        // figure had come to, not from the one it last showed.
        animator.SetTrigger("Lift");
        eye.Add(new Mover { To = new Vector3(100f, 0f, 40f) });
        // Half of the fade from Mid's 2 to High's 3 gives 2.5; starting from the 1 still shown on
        // the arm would give 2.
        _host.Host.Frame(0.1f);
        Assert.Equal(2.5f, arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void AFigureOutOfViewIsPosedWhileATrailTakesDownItsLimb()
    {
        var arm = _figure.Child("Arm");
        var trail = arm.Add(new Trail { Emitting = false });
        _graph.State("Low", Clip.Holding(Pose.Rest.Move("Arm", 0, 1, 0))).To("High", 0f, When.Trigger("Lift"));
        _graph.State("High", Clip.Holding(Pose.Rest.Move("Arm", 0, 3, 0)));
        Scene.Add(new SceneObject("Eye")).Add(new Camera());
        _figure.Transform.Position = new Vector3(100f, 0f, 50f);
        var animator = Start();
        animator.PosedWithin = 2f;
        _host.Frames();

        // The figure is as far out of view as before, and only the emitting trail on its arm makes
        // the new pose reach the bone. Without it the arm would stay at 1.
        trail.Emitting = true;
        animator.SetTrigger("Lift");
        _host.Frames();

        Assert.Equal(3f, arm.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void AnAnimatorThatHasComeToRestWakesToAParameterAndHasCountedTheTimeAtItsOwnSpeed()
    {
        _graph.State("Shut", Clip.Holding(Pose.Rest)).To("Open", 0f, When.Trigger("Open"));
        _graph.State("Open", new Clip(0.5f).AtStart(Say("opened")));
        var animator = Start();

        _host.Seconds(2f);
        // Two seconds at speed 1 and one at speed 3 make 5. Time spent at rest has to be counted
        // at the speed that held then; all three seconds at the new speed would make 9.
        animator.Speed = 3f;
        _host.Seconds(1f);
        Assert.Equal(5f, animator.Progress(), 1);

        _host.Seconds(1f);
        animator.SetTrigger("Open");
        _host.Frames();
        Assert.True(animator.IsIn("Open"));
        Assert.Equal(["opened"], _listener.Heard);
    }

    [Fact]
    public void AWayOutFoundShutIsTriedAgainInTheNextStateThoughNoParameterHasChanged()
    {
        _graph.State("Idle", Still).To("Gone", When.True("Never"));
        _graph.State("Hurt", new Clip(0.2f).AtStart(Say("hurt"))).Then("Idle");
        _graph.State("Ready", Still).To("Gone", When.True("Go"));
        _graph.State("Gone").Final();
        _graph.Any("Hurt", When.True("Hit"));
        var animator = Start();

        // Back in the state it came from, the way from any state opens again while the parameter still holds.
        animator.SetBool("Hit", true);
        // Hurt takes 0.2 s and returns to Idle, from where Hit leads into it again, so it is
        // entered at about 0, 0.2, 0.4, 0.6 and 0.8 s.
        _host.Seconds(1f);
        Assert.Equal(["hurt", "hurt", "hurt", "hurt", "hurt"], _listener.Heard);

        animator.SetBool("Hit", false);
        animator.SetBool("Go", true);
        _host.Seconds(0.5f);
        Assert.True(animator.IsIn("Idle"));

        // Go was set while no state with a way out on it was playing. Entering Ready must itself
        // have its ways tried, since no later parameter change would wake the animator.
        animator.Play("Ready");
        _host.Frames();
        Assert.True(animator.IsIn("Gone"));
    }

    [Theory]
    [InlineData("a test of the world", "Done", 0)]
    [InlineData("a time", "Done", 0)]
    [InlineData("an event in a loop", "Idle", 7)]
    public void OnlyAWayOutThatWaitsOnParametersLetsAnAnimatorRest(string waitingFor, string endsIn, int ticks)
    {
        // A plain local that the animator gets no word of when it changes, so the test has to be
        // asked again frame after frame.
        var isOpen = false;
        _ = waitingFor switch
        {
            "a test of the world" => _graph.State("Idle", Clip.Holding(Pose.Rest)).To("Done", When.That(_ => isOpen)),
            "a time" => _graph.State("Idle", Clip.Holding(Pose.Rest)).To("Done", When.Past(3f)),
            _ => _graph.State("Idle", Clip.Holding(Pose.Rest, 0.5f).Looping().AtStart(Say("tick"))).To("Done", When.Trigger("Stop")),
        };
        _graph.State("Done");
        var animator = Start();

        // The two waits make 3.2 s: enough for the wait on 3 to open, and for the 0.5 s loop to
        // tick at 0, 0.5, 1, 1.5, 2, 2.5 and 3 s, seven times.
        _host.Seconds(2.2f);
        isOpen = true;
        _host.Seconds(1f);

        Assert.True(animator.IsIn(endsIn));
        Assert.Equal(ticks, _listener.Heard.Count);
    }

    [Fact]
    public void AnAnimatorDisabledAtRestSwitchesNothingOnAgainAndKeepsTheGroundSpeedItHadLately()
    {
        _graph.State("Reach", new Clip(0.5f).During<Listener>(0.2f, 0.5f, (listener, on) => listener.Heard.Add(on ? "on" : "off")))
            .To("Again", When.Trigger("Again"));
        _graph.State("Again");
        var animator = Start();

        _host.Seconds(3f);
        for (var frame = 0; frame < 30; frame++)
        {
            // A step of 0.05 in each sixtieth of a second is 3 units a second. Averaged over the
            // whole run, with its 3 s of standing still, it would come to less than half a unit.
            _figure.Transform.Position += Vector3.UnitX * 0.05f;
            _host.Frames();
        }

        Assert.Equal(3f, animator.GroundSpeed, 1);
        animator.Enabled = false;
        // The trigger and the reading of Progress are there for what they might set off. Neither
        // may replay the span from 0.2 to 0.5 s that has already said "on" and "off".
        animator.SetTrigger("Again");
        _ = animator.Progress();
        Assert.Equal(["on", "off"], _listener.Heard);
    }

    private static Action<Listener> Say(string word) => listener => listener.Heard.Add(word);

    /// <summary>
    /// The graph is handed over before the component joins the figure, which is already in the
    /// scene, so the states must be declared by then.
    /// </summary>
    private Animator Start() => Scene.Add(_figure).Add(new Animator { Graph = _graph });

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
    }

    private sealed class Mover : Component
    {
        public Vector3 To { get; init; }

        /// <summary>
        /// Moves its object only in the late part of the frame, so whatever ran earlier in that
        /// frame still saw the old place.
        /// </summary>
        protected override void OnLateFrame() => Transform.Position = To;
    }
}
