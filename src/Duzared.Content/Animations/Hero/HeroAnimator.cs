/*
 * Decides which of the hero's clips plays next, from parameters that the rest of the game sets on
 * the animator. A footing or an action leaves for the hub once an order is set; the hub goes to
 * the state that answers it, or to a footing if there is none. The clips report back through
 * Recovered and Committed, which an action clears as it is left. Death, a dash and a flinch are
 * reached from any state and pass the hub by.
 */
using static Duzared.Game.Player.PlayerAnim;

namespace Duzared.Content.Animations;

/// <summary>
/// The hero's animator. Every state hands back to one hub, which starts whatever has been ordered meanwhile; an action hands back as
/// soon as it has recovered and something else is wanted, so the hero never waits out the tail of a clip.
/// </summary>
public static class HeroAnimator
{
    /// <summary>Set by an action's clip once the follow-through is over.</summary>
    internal static readonly AnimId Recovered = "Recovered";

    /// <summary>Set while a dash would throw away a charge or a cool-down that has been paid for.</summary>
    internal static readonly AnimId Committed = "Committed";

    /// <summary>Standing in fire hurts in every step; without a pause between flinches nobody would ever walk out of it.</summary>
    private const float FlinchInterval = 1f;

    /// <summary>
    /// The fade, in seconds, into moves that answer an order or a hit.
    /// </summary>
    private const float Snappy = 0.05f;
    /// <summary>
    /// How far a swing must have got before an Attack2 trigger may cut it short for the combo.
    /// </summary>
    private const float ComboFrom = 0.48f;

    private static readonly AnimId Hub = "Hub";
    private static readonly AnimId Moving = "Moving";
    private static readonly AnimId Falling = "Falling";
    /// <summary>
    /// Time.Now at the last flinch. Unset it is read as negative infinity, so the first hit passes
    /// the interval.
    /// </summary>
    private static readonly AnimId LastFlinch = "LastFlinch";
    /// <summary>
    /// A copy of ShootingPipeGun taken on entering PipeGunState, so that letting go of the button
    /// cannot change the way of firing halfway.
    /// </summary>
    private static readonly AnimId FiresBursts = "FiresBursts";

    /// <summary>
    /// Each of these needs an answer in AddHub. Without one, the footing would leave for the hub,
    /// be sent straight back and leave again for as long as the order stayed set.
    /// </summary>
    private static readonly AnimId[] Orders =
        [OutOfBreath, SpecialAbility, CanReleaseSuperHeavy, CanReleaseHeavy, Attack, Block, Magic, Shoot, ShootingPipeGun, IsFalling];

    /// <summary>
    /// Holds whatever LightSwingOf can return; a state returned there but missing here would never
    /// be added to the graph.
    /// </summary>
    private static readonly AnimId[] LightSwings = [AttackState, StabState, ArrowState, TwoHandState, BluntState, PoleState];
    private static readonly AnimId[] Footings = [IdleState, Moving, WalkBack, WalkLeft, WalkRight];

    /// <summary>
    /// Built on first use and then handed out again, so whatever belongs to one hero has to live in
    /// his animator, not in the graph.
    /// </summary>
    public static AnimatorGraph Graph => field ??= Build();

    /// <summary>
    /// Transitions name their target by id, which lets the earlier states point to the hub although
    /// it is added last.
    /// </summary>
    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        AddFootwork(graph);
        AddSwings(graph);
        AddLeftHand(graph);
        AddReactions(graph);
        Action(graph, SpecialState, HeroClips.Specials);
        AddHub(graph);
        return graph;
    }

    private static void AddFootwork(AnimatorGraph graph)
    {
        // The comparison reads from the left: (Blend == SneakGait) != IsStealthing. If the idle
        // still lurks and stealth is over, that is true != false, and the hero goes round by the
        // hub to stand up.
        graph.State(IdleState, HeroClips.Standing).With(() => new IdleAnimation())
            .To(Hub, 0.2f, When.That(animator => animator.GetFloat(PlayerAnim.Blend) == SneakGait != PlayerStealth.IsStealthing));
        graph.State(Moving, HeroClips.Going);
        graph.State(WalkBack, HeroClips.BackingOff);
        graph.State(WalkLeft, HeroClips.SidesteppingLeft);
        graph.State(WalkRight, HeroClips.SidesteppingRight);
        foreach (var footing in Footings)
        {
            // Orders come first and fade fastest. The last test compares with this state's own
            // footing, as each pass of the loop captures its own variable.
            graph[footing]
                .To(Hub, Snappy, When.That(HasOrders, Orders))
                .To(Hub, 0.2f, When.Trigger(IsStealth))
                .To(Hub, 0.12f, When.That(animator => FootingOf(animator) != footing));
        }

        Action(graph, Dash, HeroClips.Dashing);
        // Has no end of its own: it lasts until IsFalling is false and then lands without asking
        // the hub.
        graph.State(Falling, HumanoidClips.Fall).To(LandingState, Snappy, When.False(IsFalling));
        Action(graph, LandingState, HeroClips.Landing);
    }

    private static void AddSwings(AnimatorGraph graph)
    {
        foreach (var swing in LightSwings)
        {
            // A block may cut a light swing at any point; the heavy swings have no such way out.
            Swing(graph, swing, HeroClips.Light).To(BlockState, Snappy, When.Trigger(Block));
        }

        // Made with Action, not Swing, because Swing would add a transition from the combo to
        // itself. The speed and BeginSwing are therefore repeated here.
        Action(graph, AttackState2, HeroClips.Combo).SpeedBy(AttackSpeed).OnEnter(ForgetCharge).OnEnter<PlayerAnimationEvents>(BeginSwing);
        Swing(graph, HeavyState, HeroClips.Heavy).OnEnter(ForgetCharge);
        Swing(graph, SuperState, HeroClips.SuperHeavy).OnEnter(ForgetCharge);
        // Not an action: it neither recovers nor ends by itself, but waits for a release or for
        // the breath to run out. The full charge is listed ahead of the lesser one.
        graph.State(PreReleaseState, HeroClips.WindUp)
            .To(SuperState, Snappy, When.Trigger(CanReleaseSuperHeavy))
            .To(HeavyState, Snappy, When.Trigger(CanReleaseHeavy))
            .To(OutOfBreathState, When.Trigger(OutOfBreath));
    }

    private static void AddLeftHand(AnimatorGraph graph)
    {
        // The guard drops on exit, not at a mark in the clip, since an attack can cut the clip off
        // first. Attack is tested with True, which leaves it for the hub to act on.
        Action(graph, BlockState, HeroClips.Blocking)
            .OnExit<PlayerBlock>(block => block.IsBlocking = false)
            .To(Hub, Snappy, When.True(Attack));
        // Both states play the same motion, which picks its clip by MagicType.
        Action(graph, CastingState, HeroClips.Casts).SpeedBy(MagicSpeed);
        Action(graph, HealingState, HeroClips.Casts).SpeedBy(MagicSpeed);
        // A burst loops until ShootingPipeGun is false, as its clip never sets Recovered; a single
        // shot ends when its clip does set it.
        graph.State(PipeGunState, Engine.Animation.Blend.Numbered(FiresBursts, HeroClips.SingleShot, HeroClips.BurstFire))
            .SpeedBy(GunSpeed)
            .OnEnter(animator => animator.SetBool(FiresBursts, animator.GetBool(ShootingPipeGun)))
            .OnExit(LeaveAction)
            .To(Hub, When.True(FiresBursts), When.False(ShootingPipeGun))
            .To(Hub, When.False(FiresBursts), When.True(Recovered));
    }

    private static void AddReactions(AnimatorGraph graph)
    {
        Action(graph, TakeDamageState, HeroClips.Flinch).OnEnter(animator => animator.SetFloat(LastFlinch, Time.Now));
        // An OutOfBreath set again while he gasps is dropped on leaving, or the hub would start a
        // second gasp.
        graph.State(OutOfBreathState, HeroClips.Gasping)
            .OnExit(animator => animator.ResetTrigger(OutOfBreath))
            .To(Hub, 0.2f, When.Trigger(RegainBreath));
        graph.State(Dead, HeroClips.Dying).Final().OnEnter(animator => FallLine.AcrossTheView(animator, backwards: false));
        graph.Any(Dead, When.True(Dead));
        graph.Any(Dash, Snappy, When.Trigger(Dash), When.False(Committed));
        graph.Any(TakeDamageState, Snappy, When.That(TakeFlinch, TakeDamage));
    }

    private static void AddHub(AnimatorGraph graph)
    {
        // An Attack2 that no swing took up is dropped here, so that it cannot set off a combo in a
        // later swing. The wind-up comes before the light swings because they answer the same
        // Attack trigger.
        var hub = graph.Choice(Hub).OnEnter(animator => animator.ResetTrigger(Attack2))
            .To(OutOfBreathState, When.Trigger(OutOfBreath))
            .To(SpecialState, When.Trigger(SpecialAbility))
            .To(SuperState, When.Trigger(CanReleaseSuperHeavy))
            .To(HeavyState, When.Trigger(CanReleaseHeavy))
            .To(BlockState, When.Trigger(Block))
            .To(PreReleaseState, When.Trigger(Attack), When.Is(RandomAttack, 1));
        foreach (var weapon in Enum.GetValues<WeaponClass>())
        {
            hub.To(LightSwingOf(weapon), When.Trigger(Attack), When.Is(WeaponType, (float)weapon));
        }

        // Healing has to precede casting, which accepts any MagicType.
        hub.To(HealingState, When.Trigger(Magic), When.Is(MagicType, (float)CastKind.Heal))
            .To(CastingState, When.Trigger(Magic))
            .To(PipeGunState, When.Trigger(Shoot))
            .To(PipeGunState, When.True(ShootingPipeGun))
            .To(Falling, When.True(IsFalling));
        // The footings come last and catch what is left: FootingOf names exactly one of them, so
        // the hub is never without a way out.
        foreach (var footing in Footings)
        {
            hub.To(footing, When.That(animator => FootingOf(animator) == footing, Idle, WalkBack, WalkLeft, WalkRight));
        }
    }

    /// <summary>
    /// Two ways back to the hub: early, once Recovered is set and an order, a dash or movement is
    /// waiting, or at the clip's end if the hero just stands there.
    /// </summary>
    private static AnimatorState Action(AnimatorGraph graph, AnimId name, Motion motion) => graph.State(name, motion)
        .OnExit(LeaveAction)
        .To(Hub, 0.08f, When.True(Recovered), When.That(animator =>
            HasOrders(animator) || animator.GetBool(Dash) || !animator.GetBool(Idle)))
        .Then(Hub, 0.15f);

    private static AnimatorState Swing(AnimatorGraph graph, AnimId name, Motion motion) =>
        Action(graph, name, motion).SpeedBy(AttackSpeed).OnEnter<PlayerAnimationEvents>(BeginSwing)
            .To(AttackState2, 0.07f, When.Trigger(Attack2), When.Past(ComboFrom));

    /// <summary>
    /// Picks the state, not the clip: the light swing states share HeroClips.Light, which chooses
    /// by WeaponType itself. Fists, staff and braced weapons share the sword's state.
    /// </summary>
    private static AnimId LightSwingOf(WeaponClass weapon) => weapon switch
    {
        WeaponClass.Hammer => BluntState,
        WeaponClass.Polearm => PoleState,
        WeaponClass.Rapier or WeaponClass.Dagger => StabState,
        WeaponClass.Bow => ArrowState,
        WeaponClass.TwoHanded => TwoHandState,
        _ => AttackState,
    };

    // The first frame comes before any physics step has said that the hero is at rest.
    private static AnimId FootingOf(Animator animator) =>
        animator.GetFloat(Idle, unset: 1f) != 0f ? IdleState
        : animator.GetBool(WalkBack) ? WalkBack
        : animator.GetBool(WalkLeft) ? WalkLeft
        : animator.GetBool(WalkRight) ? WalkRight
        : Moving;

    /// <summary>
    /// Only looks, and leaves the triggers set, so that the hub can still find the order that
    /// brought the hero there.
    /// </summary>
    private static bool HasOrders(Animator animator)
    {
        foreach (var order in Orders)
        {
            if (animator.GetBool(order))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Uses the trigger up either way: a flinch that comes late would only look like a second hit.</summary>
    private static bool TakeFlinch(Animator animator)
    {
        // Read before the reset clears it. After a flinch at 10.0 s, a hit at 10.6 s is swallowed
        // and one at 11.1 s shows, provided that the hero is on a footing or winding up; in
        // mid-swing it is dropped.
        var wasHit = animator.GetBool(TakeDamage);
        animator.ResetTrigger(TakeDamage);
        var state = animator.CurrentState();
        return wasHit
            && Time.Now - animator.GetFloat(LastFlinch, float.NegativeInfinity) > FlinchInterval
            && (Array.IndexOf(Footings, state) >= 0 || state == PreReleaseState);
    }

    private static void BeginSwing(PlayerAnimationEvents events) => events.BeginSwing();

    /// <summary>
    /// Runs whether the clip finished or was cut short. Recovered left true would let the next
    /// action be broken off from its start, and Committed left true would hold back the dash.
    /// </summary>
    private static void LeaveAction(Animator animator)
    {
        animator.SetBool(Recovered, false);
        animator.SetBool(Committed, false);
    }

    /// <summary>A wind-up that was ordered in mid-swing and never shown must not start once its button is up.</summary>
    private static void ForgetCharge(Animator animator)
    {
        animator.ResetTrigger(Attack);
        animator.SetBool(CanReleaseHeavy, false);
        animator.SetBool(CanReleaseSuperHeavy, false);
    }
}
