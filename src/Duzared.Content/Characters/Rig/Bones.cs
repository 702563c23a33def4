namespace Duzared.Content.Characters;

/// <summary>The names and measures of the humanoid rig's bones. Paired bones end in "L" or "R"; the right side is +x.</summary>
public static class Bones
{
    public const string Root = "Root";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Cape = "Cape";
    public const string Arm = "Arm";
    public const string Forearm = "Forearm";
    public const string Hand = "Hand";
    public const string Thigh = "Thigh";
    public const string Shin = "Shin";
    public const string Foot = "Foot";

    public const float WaistHeight = 0.88f;
    public const float AnkleHeight = 0.13f;
    public const float NeckHeight = 0.56f;
    public const float ArmLength = 0.3f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float ForearmLength = 0.35f;

    public const float ThighLength = 0.33f;
    public const float ShinLength = 0.32f;

    /// <summary>The right shoulder, from the waist.</summary>
    public static readonly Vector3 Shoulder = new(0.39f, 0.45f, 0f);

    /// <summary>The right hip joint, from the waist.</summary>
    public static readonly Vector3 HipJoint = new(0.15f, -0.1f, 0f);

    /// <summary>A hanging fist holds its blade forward.</summary>
    public static readonly Quaternion GripAtRest = Rotations.Euler(90f, 0f, 0f);
}
