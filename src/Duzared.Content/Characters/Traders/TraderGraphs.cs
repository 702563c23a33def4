/*
 * Builds the animation graphs of merchant and smith, which differ just in pastime and pause. Both
 * alternate between Waiting and Busy until a customer comes, wave, then stay in Serving until he
 * leaves. Hurt and death can cut in from any state, and death is final.
 */
namespace Duzared.Content.Characters;

/// <summary>How traders pass the time, greet a customer, flinch and fall.</summary>
internal static class TraderGraphs
{
    private static readonly AnimId Waiting = "Waiting";
    private static readonly AnimId Busy = "Busy";
    private static readonly AnimId Greeting = "Greeting";
    private static readonly AnimId Serving = "Serving";

    public static AnimatorGraph Merchant => field ??= Build(HumanoidClips.LookAround, pause: 4f);

    public static AnimatorGraph Smith => field ??= Build(Hammering, pause: 0.5f);

    private static Template AnvilSparks => field ??= Fx.Once(nameof(AnvilSparks), Particles.Sparks(FxPalette.Fire, 10, 3f));

    /// <summary>
    /// AddStall puts the smith at z = -0.3, so 0.9 forward and 0.7 up brings the sparks to the hot
    /// blade at z = 0.62, y = 0.67. Move them together.
    /// </summary>
    private static Clip Hammering => HumanoidClips.Overhead.Lasting(1.2f).At<TraderAnimationEvents>(
        Moments.Strike,
        smith => AnvilSparks.Create(smith.Transform.Position + smith.Transform.Forward * 0.9f + Vector3.UnitY * 0.7f));

    private static AnimatorGraph Build(Clip pastime, float pause)
    {
        var standing = HumanoidClips.Idle(Stances.Relaxed);
        var graph = new AnimatorGraph();
        // Dividing by the clip's 3 seconds turns the pause into clip lengths: 4 seconds become
        // 1.33.
        graph.State(Waiting, standing.Lasting(3f)).To(Busy, When.Past(pause / 3f));
        graph.State(Busy, pastime).Then(Waiting);
        graph.From([Waiting, Busy], Greeting, When.That(HasCustomer));
        graph.State(Greeting, HumanoidClips.Wave).To(Serving, 0.3f, When.Past(2f));
        graph.State(Serving, standing).To(Waiting, When.That(animator => !HasCustomer(animator)));
        // Returning to Serving skips a second wave; with no customer left, that state's own exit
        // leads on to Waiting.
        graph.State(EnemyAnim.TakeDamage, HumanoidClips.Hurt).Then(Serving);
        graph.State(EnemyAnim.Dead, HumanoidClips.Death.At<TraderAnimationEvents>(Moments.Strike, events => events.PlayFallSFX()))
            .Final().OnEnter(animator => FallLine.AcrossTheView(animator, backwards: true));
        graph.Any(EnemyAnim.Dead, When.True(EnemyAnim.Dead));
        graph.Any(EnemyAnim.TakeDamage, When.Trigger(EnemyAnim.TakeDamage));
        return graph;
    }

    /// <summary>
    /// Also false when no Trader is found above the animator.
    /// </summary>
    private static bool HasCustomer(Animator animator) => animator.FindInParents<Trader>() is { HasCustomer: true };
}
