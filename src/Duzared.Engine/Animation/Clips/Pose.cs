namespace Duzared.Engine.Animation;

/// <summary>
/// Where bones stand relative to their rest. A bone is any object below the animator, found by name; one that a pose leaves out rests.
/// Poses never change: <c>Pose.Rest.Turn("Jaw", 30, 0, 0).Move("Body", 0, 0.2f, 0)</c> makes a new one at each step.
/// </summary>
/// <remarks>
/// Every key of every clip is a pose, and they are only looked into while clips are laid out for a graph, so the bones are a
/// short array walked by name: a table for each pose held them in about twice the room.
/// </remarks>
public sealed class Pose
{
    /// <summary>The bone name of the animator's own object.</summary>
    public const string Self = "";

    private readonly (string Name, BonePose Value)[] _bones;

    public Pose(IEnumerable<KeyValuePair<string, BonePose>> bones)
        : this([.. bones.Select(bone => (bone.Key, bone.Value))])
    {
    }

    private Pose((string Name, BonePose Value)[] bones) => _bones = bones;

    public static Pose Rest { get; } = new(Array.Empty<(string, BonePose)>());

    /// <summary>The bones that the pose moves, in the order they were first set.</summary>
    public IReadOnlyList<(string Name, BonePose Value)> Bones => _bones;

    public BonePose this[string bone] => IndexOf(bone) is >= 0 and var index ? _bones[index].Value : BonePose.Rest;

    /// <summary>Sets a bone's angles in degrees.</summary>
    public Pose Turn(string bone, float x, float y, float z) => Set(bone, this[bone] with { Angles = new Vector3(x, y, z) });

    /// <summary>Turns the bones <paramref name="pair"/> + "R" and + "L": the right one as given, the left as its mirror image.</summary>
    public Pose TurnBoth(string pair, float x, float y, float z) => Turn(pair + "R", x, y, z).Turn(pair + "L", x, -y, -z);

    public Pose Move(string bone, float x, float y, float z) => Set(bone, this[bone] with { Offset = new Vector3(x, y, z) });

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    public Pose Scale(string bone, float x, float y, float z) => Set(bone, this[bone] with { Scale = new Vector3(x, y, z) });

    public Pose Set(string bone, BonePose value)
    {
        var index = IndexOf(bone);
        (string Name, BonePose Value)[] bones = index >= 0 ? [.. _bones] : [.. _bones, default];
        bones[index >= 0 ? index : bones.Length - 1] = (bone, value);
        return new Pose(bones);
    }

    /// <summary>This pose with the bones of another laid over it.</summary>
    public Pose With(Pose overlay) => overlay._bones.Aggregate(this, (pose, bone) => pose.Set(bone.Name, bone.Value));

    /// <summary>The mirror image; bones whose names end in "L" and "R" change places.</summary>
    public Pose Mirrored() => new(Array.ConvertAll(_bones, bone => (Opposite(bone.Name), bone.Value.Mirrored())));

    private static string Opposite(string bone) => bone switch
    {
        [.., 'L'] => bone[..^1] + "R",
        [.., 'R'] => bone[..^1] + "L",
        _ => bone,
    };

    private int IndexOf(string bone)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            if (string.Equals(_bones[i].Name, bone, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
