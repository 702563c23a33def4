using static Duzared.Content.Animations.Stances;

namespace Duzared.Content.Animations;

// Standing and getting about. Those that take a stance keep its way of carrying the weapon; the default is Stances.Ready.
public static partial class HumanoidClips
{
    /// <summary>A low burst forward. The strike is the middle of the burst.</summary>
    public static Clip Dash => field ??= Dashing(Ready);

    /// <summary>The burst of <see cref="Dash"/>, with a weapon held in both hands kept in both.</summary>
    public static Clip Dashing(Stance carry) => Through(
            (0f, Ready.Holding(carry)),
            (0.07f, Bolting.Holding(carry), Ease.OutCubic),
            (0.22f, Bolting.Chest(38, -14).Cape(70).Holding(carry)),
            (0.32f, Crouched.Feet(0.3f, -0.2f).Cape(30).Holding(carry)),
            (0.42f, Ready.Holding(carry)))
        .Marked(0.01f, 0.06f, 0.32f);

    public static Clip Fall => field ??= Cycle(0.5f, phase => Relaxed.Chest(-8, 0).Head(18, 0).Cape(110 + MathF.Sin(phase * 2) * 12)
        .Right(0.8f, 1.65f + MathF.Sin(phase) * 0.15f, MathF.Cos(phase) * 0.2f, 20, 60)
        .Left(-0.8f, 1.65f - MathF.Sin(phase) * 0.15f, MathF.Cos(phase) * -0.2f, 0, -70)
        .RightLeg(0.18f + MathF.Sin(phase) * 0.13f, MathF.Cos(phase) * 0.2f, 30)
        .LeftLeg(0.18f - MathF.Sin(phase) * 0.13f, MathF.Cos(phase) * -0.2f, 30));

    public static Clip Land => field ??= Landing(Ready);

    /// <summary>Coming down in a crouch, the left hand to the ground unless it holds the weapon too.</summary>
    public static Clip Landing(Stance carry) => Through(
            (0f, Ready.Cape(80).Holding(carry)),
            (0.08f, Crouched.Hips(0, -0.4f, -0.05f).Chest(42, 0).Head(20, 0).Left(-0.3f, 0.6f, 0.5f, 40, -40).Cape(30).Holding(carry),
                Ease.OutCubic),
            (0.22f, Crouched.Hips(0, -0.34f, -0.05f).Holding(carry)),
            (0.5f, Ready.Holding(carry)))
        .Marked(0f, 0.04f, 0.4f);

    /// <summary>Bent over and gasping.</summary>
    public static Clip Winded => field ??= Winding(Ready);

    /// <summary>Bent over and gasping, with a weapon held in both hands kept in both.</summary>
    public static Clip Winding(Stance carry) => Cycle(0.6f, phase => Ready.Hips(0, -0.15f + MathF.Sin(phase) * 0.02f, -0.1f)
        .Chest(40 - MathF.Sin(phase) * 6, 0).Head(16 - MathF.Sin(phase) * 9, 0).Feet(0.04f, -0.04f, 0.24f)
        .Right(0.34f, 0.72f, 0.36f, 95, 25).Left(-0.3f, 0.72f, 0.36f, 30, -70).Holding(carry));

    /// <summary>A glance to either side, as a variant of the idle.</summary>
    public static Clip LookAround => field ??= LookingAround(Ready);

    /// <summary>A glance one way and then the other, with the weapon carried as it is.</summary>
    public static Clip LookingAround(Stance carry) => Through(
            (0f, carry),
            (0.5f, carry.Chest(3, 26).Head(-6, 58)),
            (1.1f, carry.Chest(3, 28).Head(-10, 62)),
            (1.7f, carry.Chest(5, -10).Head(-4, -52)),
            (2.3f, carry.Chest(5, -12).Head(-8, -56)),
            (3f, carry))
        .Looping();

    /// <summary>An admiring look along the weapon, as a variant of the idle; a weapon held in both hands is raised in both.</summary>
    public static Clip InspectWeapon(Stance carry) => Through(
            (0f, carry),
            (0.6f, carry.Right(0.3f, 1.15f, 0.5f, 14, -20).Head(-14, 18, 8)),
            (1.4f, carry.Right(0.3f, 1.2f, 0.5f, 8, -20, 120).Head(-24, 18, -6)),
            (2.1f, carry.Right(0.34f, 1.15f, 0.5f, 20, -10, -20).Head(-10, 14)),
            (3f, carry))
        .Looping();

    private static Stance Bolting => Ready.Hips(0, -0.2f, 0.12f).Chest(44, -18).Head(8, 0).LeftLeg(0.12f, 0.44f, -10)
        .RightLeg(0.22f, -0.5f, 70)
        .Right(0.6f, 1.05f, -0.22f, 130, 150).Left(-0.2f, 1.1f, 0.66f, 10, -10).Cape(50);

    /// <summary>Breathing on the spot.</summary>
    public static Clip Idle(Stance? carry = null) => Cycle(2.2f, phase =>
    {
        var stance = carry ?? Ready;
        var (breath, lag) = (MathF.Sin(phase), MathF.Sin(phase - 0.7f));
        return stance with
        {
            HipShift = stance.HipShift + new Vector3(0f, breath * 0.016f - 0.006f, 0f),
            ChestAngles = stance.ChestAngles - Vector3.UnitX * lag * 2.2f,
            HeadAngles = stance.HeadAngles - Vector3.UnitX * MathF.Sin(phase - 1.3f) * 2f,
            RightHand = new HandHold(stance.RightHand.Place.Raised(lag * 0.016f), stance.RightHand.Aim - Vector3.UnitX * lag * 2.5f),
            LeftHand = stance.LeftHand with { Place = stance.LeftHand.Place.Raised(lag * 0.016f) },
            CapeLift = stance.CapeLift + 2f + lag * 2f,
        };
    });

    /// <summary>Floating, for ghosts; it serves as both idle and gait.</summary>
    public static Clip Hover(Stance? carry = null, float lean = 6f) => Cycle(2f, phase => (carry ?? Shambling)
        .Shifted(0, 0.22f + MathF.Sin(phase) * 0.09f, 0).Turned(lean + MathF.Cos(phase) * 3f, 0, MathF.Sin(phase) * 2f)
        .LeftLeg(0.08f, -0.1f, 50).RightLeg(0.02f, -0.04f, 55).Cape(lean + 8f + MathF.Sin(phase * 2) * 6f));

    /// <summary>For about 1.8 units a second.</summary>
    public static Clip Walk(Stance? carry = null) => Gait.Walk.With(carry ?? Ready);

    /// <summary>For about 5.2 units a second.</summary>
    public static Clip Run(Stance? carry = null) => Gait.Run.With(carry ?? Ready);

    public static Clip Sneak(Stance? carry = null) => Gait.Sneak.With(carry ?? Crouched);

    public static Clip StrafeRight(Stance? carry = null) => Gait.Sidestep.With(carry ?? Ready);

    public static Clip StrafeLeft(Stance? carry = null) => (Gait.Sidestep with { Heading = -90f }).With(carry ?? Ready);

    public static Clip WalkBack(Stance? carry = null) =>
        (Gait.Walk with { Seconds = 0.56f, Heading = 180f, Lean = -3f }).With(carry ?? Ready);
}
