/*
 * Builds the poses, clips and state machine that the dragons' animators run. Poses start from one
 * of two bases: Aloft, with the Body bone near the root, and Standing, with Body shifted by
 * Grounded. Build gives each of the five main clips a state entered by the trigger of the same
 * name, adds two death states and lays a short wince over them. Clip callbacks call DragonEvents,
 * so moving a callback's time also moves the flame, the sounds and the landing or take-off
 * signals.
 */
using static Duzared.Content.Characters.BeastParts;

namespace Duzared.Content.Characters;

/// <summary>The dragon's clips. Its root stays at flying height, so on the ground they lower the whole body.</summary>
public static class DragonGraph
{
    /// <summary>
    /// With the root at FlyingHeight, adding this offset leaves the body at StandingHeight above
    /// the floor.
    /// </summary>
    private const float Grounded = DragonFigure.StandingHeight - DragonAI.FlyingHeight;
    private const float WingBeat = 0.9f;

    private static readonly AnimId Composed = "Composed";
    private static readonly AnimId Plummet = "Plummet";

    public static AnimatorGraph Graph => field ??= Build();

    public static Clip Flying =>
        new Clip(WingBeat, loop: true).ByProgress(t => Aloft(t)).At<DragonEvents>(0.35f, hooks => hooks.WingSoundSFX());

    /// <summary>
    /// Starts and ends on Standing so that the loop joins without a jump. The flame comes on at 0.8
    /// seconds, while the neck is swinging from the drawn-back pose at 0.7 to Spewing at 0.9.
    /// </summary>
    public static Clip Breathing => new Clip(2.5f, loop: true)
        .Pose(0f, Standing)
        .Pose(0.7f, Standing.Turn("Neck", -68, 0, 0).Turn("Head", 20, 0, 0).Turn("Jaw", 20, 0, 0).TurnBoth("Wing", 0, 10, 50))
        .Pose(0.9f, Spewing, Ease.InCubic)
        .Pose(2f, Spewing.Turn("Neck", 8, 0, 6))
        .Pose(2.5f, Standing)
        .At<DragonEvents>(0.8f, hooks => hooks.TurnOnFlameThrower());

    private static Pose Standing => Pose.Rest.Move("Body", 0, Grounded, 0).Turn("Neck", -42, 0, 0).Turn("Head", 46, 0, 0)
        .TurnBoth("Wing", 0, 24, 42).TurnBoth("Pinion", 0, 42, -78).Turn("Tail", -18, 14, 0).Turn("TailTip", 14, 28, 0);

    private static Pose Spewing =>
        Standing.Turn("Neck", 8, 0, 0).Turn("Head", -6, 0, 0).Turn("Jaw", 42, 0, 0).TurnBoth("Pinion", 0, 10, -30);

    private static Pose Slain =>
        Standing.Move("Body", 0, Grounded - 0.75f, 0).Turn("Body", 0, 0, 14).Turn("Neck", 22, 30, 0).Turn("Head", -16, 20, 30)
        .Turn("Jaw", 22, 0, 0).TurnBoth("Wing", 0, 10, -18).TurnBoth("Pinion", 0, 20, -6).TurnBoth("Fore", -70, 0, 30)
        .TurnBoth("Hind", 70, 0, 30);

    /// <summary>
    /// Lasts 2.7 seconds. The wings' beat runs from 0 to 3, while the Sway behind drop, neck and
    /// jaw gets only 0 to 0.5, so one slow dive spans three beats. The 36 samples leave 12 for each
    /// beat.
    /// </summary>
    private static Clip Swoop => new Clip(3 * WingBeat)
        .ByProgress(t => Aloft(3 * t, -1.6f * Sway(t / 2)).Turn("Neck", 38f * Sway(t / 2), 0, 0).Turn("Jaw", 42f * Sway(t / 2), 0, 0),
            samples: 36)
        .At<DragonEvents>(0.7f, hooks => hooks.TurnOnFlameThrower())
        .AtEnd<DragonEvents>(hooks => hooks.FinishedFlyingAttack());

    /// <summary>
    /// At 1.2 seconds the body is 0.3 below its standing height and TouchDown fires; the last 0.4
    /// seconds raise it to Standing before HasLanded is called. Move the pose and the callback
    /// together.
    /// </summary>
    private static Clip Landing => new Clip(1.6f)
        .Pose(0f, Aloft(0f))
        .Pose(0.4f, Aloft(0.25f, -0.6f).Turn("Body", -24, 0, 0))
        .Pose(0.8f, Aloft(0.75f, -1.8f).Turn("Body", -28, 0, 0))
        .Pose(1.2f, Standing.Move("Body", 0, Grounded - 0.3f, 0).TurnBoth("Wing", 0, 0, 55).TurnBoth("Pinion", 0, 0, 0), Ease.InQuad)
        .Pose(1.6f, Standing)
        .At<DragonEvents>(1.2f, TouchDown)
        .AtEnd<DragonEvents>(hooks => hooks.HasLanded());

    private static Clip TakingOff => new Clip(1.3f)
        .Pose(0f, Standing)
        .Pose(0.35f, Aloft(0.25f, Grounded - 0.2f))
        .Pose(0.7f, Aloft(0.75f, -1.8f).Turn("Body", -26, 0, 0), Ease.OutQuad)
        .Pose(1f, Aloft(0.25f, -1f))
        .Pose(1.3f, Aloft(0f))
        .AtStart<DragonEvents>(hooks => hooks.TakeOffSFX())
        .AtEnd<DragonEvents>(hooks => hooks.HasTakenOff());

    /// <summary>
    /// The second Sway argument shifts neck, pinions and tail against the wings, so they do not
    /// move in step. Where Sway(beat) is 1, the wings are at 8 + 38 = 46 degrees and the body is
    /// 0.22 below drop.
    /// </summary>
    private static Pose Aloft(float beat, float drop = 0f) => Pose.Rest
        .Move("Body", 0, drop - (Sway(beat) * 0.22f), 0)
        .Turn("Neck", -14f + (Sway(beat, 0.2f) * 6f), 0, 0).Turn("Head", 18, 0, 0)
        .TurnBoth("Wing", 0, 0, 8f + (Sway(beat) * 38f)).TurnBoth("Pinion", 0, 0, Sway(beat, 0.16f) * 30f)
        .TurnBoth("Fore", 62, 0, 0).TurnBoth("Hind", 70, 0, 0)
        .Turn("Tail", Sway(beat, 0.3f) * 9f, 0, 0).Turn("TailTip", Sway(beat, 0.5f) * 14f, 0, 0);

    /// <summary>
    /// The middle pose is fixed at 0.4, so seconds must be longer than that; the callers pass 1.3
    /// and 1.
    /// </summary>
    private static Clip Dying(Pose from, float seconds) => new Clip(seconds)
        .Pose(0f, from)
        .Pose(0.4f, from.Turn("Neck", -70, 0, 0).Turn("Jaw", 45, 0, 0).TurnBoth("Wing", 0, 0, 62))
        .Pose(seconds, Slain, Ease.InCubic)
        .AtStart<DragonEvents>(hooks => hooks.DragonDeathSFX())
        .AtEnd<DragonEvents>(TouchDown);

    private static void TouchDown(DragonEvents hooks)
    {
        hooks.LandSFX();
        Fx.GroundSlam.Create(hooks.Transform.Position.Flat());
    }

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        (AnimId Name, Clip Clip)[] states =
        [
            (DragonAnim.Flying, Flying), (DragonAnim.FlyingAttack, Swoop), (DragonAnim.Landing, Landing),
            (DragonAnim.Attacking, Breathing), (DragonAnim.TakingOff, TakingOff),
        ];
        Array.ForEach(states, state => graph.State(state.Name, state.Clip));
        graph.State(Plummet, Dying(Aloft(0f), 1.3f)).Final();
        graph.State(EnemyAnim.Dead, Dying(Standing, 1f)).Final();
        // Whenever this condition holds, the next rule's holds too, so the narrower rule is
        // registered first.
        graph.Any(Plummet, When.True(EnemyAnim.Dead), When.Is(DragonAnim.Death, 1f));
        graph.Any(EnemyAnim.Dead, When.True(EnemyAnim.Dead));
        Array.ForEach(states, state => graph.Any(state.Name, When.Trigger(state.Name)));

        // The layer names only Jaw and Tail, so a hit shows without taking the dragon out of its
        // flying, landing or breathing state.
        var wince = graph.AddLayer("Jaw", "Tail");
        wince.State(Composed).To(EnemyGraph.Hurt, 0.04f, When.Trigger(EnemyAnim.TakeDamage));
        wince.State(EnemyGraph.Hurt, Clip.Holding(Pose.Rest.Turn("Jaw", 45, 0, 0).Turn("Tail", 10, -35, 0), 0.25f))
            .OnEnter(_ => Cue.Play(Voices.Dragon.Hurt, PoolTags.EnemyVoice))
            .Then(Composed);
        return graph;
    }
}
