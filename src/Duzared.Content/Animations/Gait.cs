namespace Duzared.Content.Animations;

/// <summary>A way of walking. The foot on the ground moves at exactly the pace of the stride, so it does not slide.</summary>
/// <param name="Seconds">The length of two steps.</param>
/// <param name="Stride">The ground that two steps cover.</param>
/// <param name="Contact">The share of the time that a foot is down.</param>
/// <param name="Lift">How high the feet are raised.</param>
/// <param name="Bounce">How far the hips rise between steps; negative for a walk, which is highest over the planted foot.</param>
/// <param name="Lean">Degrees of forward lean.</param>
/// <param name="Swing">How far the arms swing.</param>
/// <param name="Heading">Degrees from straight ahead to the way the figure goes: 90 is to its right.</param>
public sealed record Gait(
    float Seconds, float Stride, float Contact, float Lift, float Bounce, float Lean, float Swing, float Heading = 0f)
{
    private const float HighestHips = -0.07f;

    public static readonly Gait Walk = new(0.78f, 1.4f, Contact: 0.5f, Lift: 0.13f, Bounce: -0.03f, Lean: 3f, Swing: 0.15f);
    public static readonly Gait Run = new(0.54f, 2.8f, Contact: 0.26f, Lift: 0.34f, Bounce: 0.055f, Lean: 13f, Swing: 0.28f);
    public static readonly Gait Sneak = new(0.66f, 1.75f, Contact: 0.45f, Lift: 0.16f, Bounce: -0.025f, Lean: 4f, Swing: 0.08f);
    public static readonly Gait Stomp = new(1f, 1.4f, Contact: 0.52f, Lift: 0.24f, Bounce: -0.055f, Lean: 6f, Swing: 0.22f);
    public static readonly Gait Sidestep =
        new(0.48f, 1.2f, Contact: 0.36f, Lift: 0.15f, Bounce: 0.025f, Lean: 2f, Swing: 0.03f, Heading: 90f);

    /// <summary>The gait as a loop, with the arms and the crouch of <paramref name="carry"/>.</summary>
    public Clip With(Stance carry) => HumanoidClips.Cycle(Seconds, phase => StanceAt(carry, phase))
        .Covering(Stride).Mark(Moments.Step, Seconds * 0.04f).Mark(Moments.Step, Seconds * 0.54f);

    private static HandHold Swung(HandHold hand, float forward) =>
        new(hand.Place + new Vector3(0f, MathF.Abs(forward) * 0.3f + forward * 0.2f, forward), hand.Aim - Vector3.UnitX * forward * 55f);

    private Stance StanceAt(Stance carry, float phase)
    {
        // The right foot lands at phase 0, when the left arm is forward.
        var stroke = MathF.Cos(phase + 0.3f);
        var overFoot = phase - Contact * MathF.PI;
        var rise = -MathF.Cos(overFoot * 2f);
        var armSwing = Swing * stroke * (1f - carry.Grasp * 0.8f);
        return carry with
        {
            HipShift = new Vector3(MathF.Cos(overFoot) * 0.02f, MathF.Min(carry.HipShift.Y, HighestHips) + rise * Bounce, Lean * 0.004f),
            ChestAngles = new Vector3(carry.ChestAngles.X + Lean - rise * 1.5f, carry.ChestAngles.Y * carry.Grasp + armSwing * 55f, 0f),
            HeadAngles = carry.HeadAngles + new Vector3(Lean * 0.2f, armSwing * 8f, 0f),
            RightHand = Swung(carry.RightHand, Lean * 0.004f - armSwing),
            LeftHand = Swung(carry.LeftHand, Lean * 0.004f + armSwing),
            RightFoot = FootAt(phase / MathF.Tau, 1f),
            LeftFoot = FootAt(phase / MathF.Tau + 0.5f, -1f),
            CapeLift = Stride / Seconds * (6f + rise * 1.2f),
        };
    }

    private Vector4 FootAt(float cycle, float side)
    {
        cycle %= 1f;
        var reach = Stride * Contact / 2f;
        var air = Scalars.InverseLerp(Contact, 1f, cycle);

        // In the air the foot first trails on behind, and overshoots before it lands.
        var travel = cycle < Contact
            ? reach * (1f - 2f * cycle / Contact)
            : -reach * MathF.Cos(air * MathF.PI) - MathF.Sin(air * MathF.Tau) * Lift * 0.5f;
        var lift = MathF.Sin(MathF.Pow(air, 0.75f) * MathF.PI) * Lift;
        var (sideways, forward) = MathF.SinCos(float.DegreesToRadians(Heading));
        var toes = MathF.Sin(MathF.Pow(air, 0.6f) * MathF.PI * 1.15f) * MathF.Min(1f, (1f - air) * 6f) * Lift * 200f;
        return new Vector4(side * (0.15f + MathF.Abs(sideways) * 0.1f) + travel * sideways, lift, travel * forward, toes);
    }
}
