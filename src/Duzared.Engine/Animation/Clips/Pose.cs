namespace Duzared.Engine.Animation;

/// <summary>
/// Where bones stand relative to their rest. A bone is any object below the animator, found by name; one that a pose leaves out rests.
/// Poses never change: <c>Pose.Rest.Turn("Jaw", 30, 0, 0).Move("Body", 0, 0.2f, 0)</c> makes a new one at each step.
/// </summary>
public sealed class Pose(IReadOnlyDictionary<string, BonePose> bones)
{
    /// <summary>The bone name of the animator's own object.</summary>
    public const string Self = "";

    public static Pose Rest { get; } = new(new Dictionary<string, BonePose>());

    public IReadOnlyDictionary<string, BonePose> Bones { get; } = bones;

    public BonePose this[string bone] => Bones.GetValueOrDefault(bone, BonePose.Rest);

    /// <summary>Sets a bone's angles in degrees.</summary>
    public Pose Turn(string bone, float x, float y, float z) => Set(bone, this[bone] with { Angles = new Vector3(x, y, z) });

    /// <summary>Turns the bones <paramref name="pair"/> + "R" and + "L": the right one as given, the left as its mirror image.</summary>
    public Pose TurnBoth(string pair, float x, float y, float z) => Turn(pair + "R", x, y, z).Turn(pair + "L", x, -y, -z);

    public Pose Move(string bone, float x, float y, float z) => Set(bone, this[bone] with { Offset = new Vector3(x, y, z) });

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    public Pose Scale(string bone, float x, float y, float z) => Set(bone, this[bone] with { Scale = new Vector3(x, y, z) });

    public Pose Set(string bone, BonePose value) => new(new Dictionary<string, BonePose>(Bones) { [bone] = value });

    /// <summary>This pose with the bones of another laid over it.</summary>
    public Pose With(Pose overlay) => overlay.Bones.Aggregate(this, (pose, bone) => pose.Set(bone.Key, bone.Value));

    /// <summary>The mirror image; bones whose names end in "L" and "R" change places.</summary>
    public Pose Mirrored() => new(Bones.ToDictionary(bone => Opposite(bone.Key), bone => bone.Value.Mirrored()));

    private static string Opposite(string bone) => bone switch
    {
        [.., 'L'] => bone[..^1] + "R",
        [.., 'R'] => bone[..^1] + "L",
        _ => bone,
    };
}
