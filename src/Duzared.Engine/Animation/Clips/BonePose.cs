namespace Duzared.Engine.Animation;

/// <summary>How far one bone is from its rest.</summary>
/// <param name="Offset">Added to its local position.</param>
/// <param name="Rotation">Turns it; between two keys this takes the shortest way.</param>
/// <param name="Angles">Degrees on top of the rotation; between two keys these are counted through, so 360 is a whole turn.</param>
/// <param name="Scale">Multiplies its local scale.</param>
public readonly record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Angles, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Angles, to.Angles, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    /// <summary>The same pose with its angles folded into the rotation, so that fading from it never unwinds a spin.</summary>
    public BonePose Folded() =>
        Angles == Vector3.Zero ? this : new BonePose(Offset, Rotation * Rotations.Euler(Angles), Vector3.Zero, Scale);

    public BonePose Mirrored() => new(
        Offset with { X = -Offset.X },
        new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W),
        new Vector3(Angles.X, -Angles.Y, -Angles.Z),
        Scale);
}
