namespace Duzared.Content.Animations;

// From hands and feet to the rotation of every bone. All places here are measured from the waist.
public sealed partial record Stance
{
    private const float ToeOut = 10f;

    /// <summary>How much of the chest's bow, turn and tilt the pelvis shares.</summary>
    private static readonly Vector3 PelvisShare = new(0.25f, 0.4f, 0.2f);

    private static readonly Vector3 Waist = Vector3.UnitY * Bones.WaistHeight;

    public static implicit operator Pose(Stance stance) => stance.ToPose();

    public Pose ToPose()
    {
        var (pelvis, chest) = (Rotations.Euler(ChestAngles * PelvisShare), Rotations.Euler(ChestAngles));
        var bones = new Dictionary<string, BonePose>
        {
            [Bones.Root] = Turning(Quaternion.Identity, Rotations.Euler(BodyAngles)) with { Offset = BodyShift },
            [Bones.Hips] = Turning(Quaternion.Identity, pelvis) with { Offset = HipShift },
            [Bones.Chest] = Turning(pelvis, chest),
            [Bones.Head] = Turning(chest, Rotations.Euler(HeadAngles)),
            [Bones.Cape] = Turning(Quaternion.Identity, Rotations.Euler(CapeLift - MathF.Min(ChestAngles.X, 0f), 0f, 0f)),
        };

        var grip = SolveArm(bones, "R", 1f, chest, RightHand.Place - Waist, RightHand.Rotation);
        var onWeapon = grip + Vector3.Transform(Vector3.UnitY * GraspAt, RightHand.Rotation);
        SolveArm(bones, "L", -1f, chest, Vector3.Lerp(LeftHand.Place - Waist, onWeapon, Grasp), LeftHand.Rotation);
        SolveLeg(bones, "R", 1f, pelvis, RightFoot);
        SolveLeg(bones, "L", -1f, pelvis, LeftFoot);
        return new Pose(bones);
    }

    private static BonePose Turning(Quaternion parent, Quaternion own) =>
        BonePose.Rest with { Rotation = Quaternion.Conjugate(parent) * own };

    /// <summary>Returns where the fist really ends up, which is short of a target out of reach.</summary>
    private static Vector3 SolveArm(
        Dictionary<string, BonePose> bones, string suffix, float side, Quaternion chest, Vector3 target, Quaternion aim)
    {
        var shoulder = Vector3.Transform(Bones.Shoulder * new Vector3(side, 1f, 1f), chest);

        // The elbow hangs down and out of an arm held forward, and keeps that relation wherever the arm is swung from there.
        var forward = Vector3.Transform(Vector3.Normalize(new Vector3(side * 0.35f, -0.25f, 1f)), chest);
        var swing = Shape.ShortestTurn(forward, (target - shoulder).Normalized());
        var elbow = Vector3.Transform(new Vector3(side * 0.55f, -1f, -0.3f), swing * chest);

        var (upper, lower, reach) = Bend(target - shoulder, Bones.ArmLength, Bones.ForearmLength, elbow, hinge: -1f);
        bones[Sided(Bones.Arm, suffix)] = Turning(chest, upper);
        bones[Sided(Bones.Forearm, suffix)] = Turning(upper, lower);
        bones[Sided(Bones.Hand, suffix)] = Turning(lower * Bones.GripAtRest, aim);
        return shoulder + reach;
    }

    /// <summary>
    /// Bends a limb of two bones, which hang along -y at rest, so that its joint points towards <paramref name="pole"/>.
    /// </summary>
    private static (Quaternion Upper, Quaternion Lower, Vector3 Reach) Bend(
        Vector3 target, float upper, float lower, Vector3 pole, float hinge)
    {
        var direction = target.Normalized();
        var distance = Math.Clamp(target.Length(), 0.12f, (upper + lower) * 0.999f);
        var outward = (pole - direction * Vector3.Dot(pole, direction)).Normalized();
        var along = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        var joint = direction * along + outward * MathF.Sqrt(MathF.Max(0f, upper * upper - along * along));
        var axis = Vector3.Cross(outward, direction) * hinge;
        return (Along(joint), Along(direction * distance - joint), direction * distance);

        Quaternion Along(Vector3 bone)
        {
            var y = -bone.Normalized();
            var z = Vector3.Cross(axis, y);
            return Quaternion.CreateFromRotationMatrix(new(axis.X, axis.Y, axis.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }
    }

    private void SolveLeg(Dictionary<string, BonePose> bones, string suffix, float side, Quaternion pelvis, Vector4 foot)
    {
        var hip = HipShift + Vector3.Transform(Bones.HipJoint * new Vector3(side, 1f, 1f), pelvis);
        var ankle = foot.AsVector3().Raised(Bones.AnkleHeight) - Waist;
        var heading = ChestAngles.Y * PelvisShare.Y + side * ToeOut;
        var knee = Vector3.Transform(Vector3.UnitZ,
            Shape.ShortestTurn(-Vector3.UnitY, (ankle - hip).Normalized()) * Rotations.Yaw(heading));
        var (upper, lower, _) = Bend(ankle - hip, Bones.ThighLength, Bones.ShinLength, knee, hinge: 1f);
        bones[Sided(Bones.Thigh, suffix)] = Turning(pelvis, upper);
        bones[Sided(Bones.Shin, suffix)] = Turning(upper, lower);
        bones[Sided(Bones.Foot, suffix)] = Turning(lower, Rotations.Euler(foot.W, heading, 0f));
    }

    /// <summary>Thousands of poses are kept, so they share their names.</summary>
    private static string Sided(string bone, string suffix) => string.Intern(bone + suffix);
}
