namespace Duzared.Content.Animations;

/// <summary>
/// A humanoid pose told by where the hands and feet are; elbows and knees follow. Places and angles are the figure's own, not a
/// parent bone's: +z is forward, +x its right, and positive angles bow forward (x), turn right (y) and tilt left (z).
/// </summary>
public sealed partial record Stance
{
    private static readonly Vector3 RightPivot = new(0.25f, Bones.WaistHeight + Bones.Shoulder.Y, -0.1f);

    public Vector3 HipShift { get; init; }

    public Vector3 ChestAngles { get; init; }

    public Vector3 HeadAngles { get; init; }

    public HandHold RightHand { get; init; } = new(new Vector3(0.48f, 0.74f, 0.08f), new Vector3(70f, 8f, 0f));

    public HandHold LeftHand { get; init; } = new(new Vector3(-0.48f, 0.74f, 0.08f), new Vector3(30f, -70f, 0f));

    /// <summary>The sole's place, and in w the degrees by which the toes point down.</summary>
    public Vector4 RightFoot { get; init; } = new(0.17f, 0f, 0f, 0f);

    public Vector4 LeftFoot { get; init; } = new(-0.17f, 0f, 0f, 0f);

    /// <summary>From 0 to 1, how far the left hand has left its own place for the right hand's weapon.</summary>
    public float Grasp { get; init; }

    /// <summary>Where along the weapon the left hand then holds it.</summary>
    public float GraspAt { get; init; }

    /// <summary>Moves the whole figure, feet and all.</summary>
    public Vector3 BodyShift { get; init; }

    /// <summary>Turns the whole figure about its waist.</summary>
    public Vector3 BodyAngles { get; init; }

    /// <summary>Degrees by which the cape streams out behind.</summary>
    public float CapeLift { get; init; }

    public static Stance Lerp(Stance from, Stance to, float amount) => new()
    {
        HipShift = Vector3.Lerp(from.HipShift, to.HipShift, amount),
        ChestAngles = Vector3.Lerp(from.ChestAngles, to.ChestAngles, amount),
        HeadAngles = Vector3.Lerp(from.HeadAngles, to.HeadAngles, amount),
        RightHand = HandHold.Lerp(from.RightHand, to.RightHand, amount, RightPivot),
        LeftHand = HandHold.Lerp(from.LeftHand, to.LeftHand, amount, RightPivot with { X = -RightPivot.X }),
        RightFoot = Step(from.RightFoot, to.RightFoot, amount),
        LeftFoot = Step(from.LeftFoot, to.LeftFoot, amount),
        Grasp = float.Lerp(from.Grasp, to.Grasp, amount),
        GraspAt = float.Lerp(from.GraspAt, to.GraspAt, amount),
        BodyShift = Vector3.Lerp(from.BodyShift, to.BodyShift, amount),
        BodyAngles = Vector3.Lerp(from.BodyAngles, to.BodyAngles, amount),
        CapeLift = float.Lerp(from.CapeLift, to.CapeLift, amount),
    };

    public Stance Hips(float x, float y, float z) => this with { HipShift = new Vector3(x, y, z) };

    /// <summary>Turns the chest; the pelvis follows part of the way.</summary>
    public Stance Chest(float bow, float turn, float tilt = 0f) => this with { ChestAngles = new Vector3(bow, turn, tilt) };

    public Stance Head(float bow, float turn, float tilt = 0f) => this with { HeadAngles = new Vector3(bow, turn, tilt) };

    /// <summary>Places the right fist. See <see cref="HandHold"/>.</summary>
    public Stance Right(float x, float y, float z, float tip, float swing = 0f, float edge = 0f) =>
        this with { RightHand = new HandHold(new Vector3(x, y, z), new Vector3(tip, swing, edge)) };

    public Stance Left(float x, float y, float z, float tip, float swing = 0f, float edge = 0f) =>
        this with { LeftHand = new HandHold(new Vector3(x, y, z), new Vector3(tip, swing, edge)), Grasp = 0f };

    /// <summary>Places the right fist, and the left as its mirror image.</summary>
    public Stance Hands(float x, float y, float z, float tip, float swing = 0f, float edge = 0f) =>
        Right(x, y, z, tip, swing, edge).Left(-x, y, z, tip, -swing, -edge);

    /// <summary>
    /// This pose with the weapon held as a carry holds it in both hands, so that a move made with a great weapon keeps both
    /// hands on it; a carry in one hand leaves the pose's own hands.
    /// </summary>
    public Stance Holding(Stance carry) =>
        carry.Grasp > 0f ? this with { RightHand = carry.RightHand, Grasp = carry.Grasp, GraspAt = carry.GraspAt } : this;

    /// <summary>Puts the left hand on the weapon too, this far up from the right.</summary>
    public Stance TwoHanded(float along = -0.19f) => this with { Grasp = 1f, GraspAt = along };

    /// <summary>Plants both feet, each this far forward.</summary>
    public Stance Feet(float left, float right, float apart = 0.21f) =>
        this with { LeftFoot = new Vector4(-apart, 0f, left, 0f), RightFoot = new Vector4(apart, 0f, right, 0f) };

    public Stance RightLeg(float lift, float forward, float toes = 0f) =>
        this with { RightFoot = new Vector4(RightFoot.X, lift, forward, toes) };

    public Stance LeftLeg(float lift, float forward, float toes = 0f) =>
        this with { LeftFoot = new Vector4(LeftFoot.X, lift, forward, toes) };

    public Stance Shifted(float x, float y, float z) => this with { BodyShift = new Vector3(x, y, z) };

    public Stance Turned(float bow, float turn, float tilt = 0f) => this with { BodyAngles = new Vector3(bow, turn, tilt) };

    public Stance Cape(float lift) => this with { CapeLift = lift };

    // A foot that changes place is lifted on the way instead of sliding.
    private static Vector4 Step(Vector4 from, Vector4 to, float amount) =>
        Vector4.Lerp(from, to, amount) + Vector4.UnitY * MathF.Max(0f, amount * (1f - amount)) * MathF.Abs(to.Z - from.Z);
}
