namespace Duzared.Engine.Animation;

/// <summary>
/// Where bones stand relative to their rest. A bone is any object below the animator, found by name; one that a pose leaves out rests.
/// Poses never change: <c>Pose.Rest.Turn("Jaw", 30, 0, 0).Move("Body", 0, 0.2f, 0)</c> makes a new one at each step.
/// </summary>
/// <remarks>
/// Every key of every clip is a pose, and they are only looked into while clips are laid out for a graph, so the bones are a
/// short array walked by name: a table for each pose held them in about twice the room. Poses are made a bone at a time
/// from others, so most of their bones are as in some other pose: each different bone pose is kept once, and a pose holds
/// the names and where each bone's is kept. Held whole in each pose, the bones of the game's some 8,400 poses came to 9 MB.
/// </remarks>
public sealed class Pose
{
    /// <summary>The bone name of the animator's own object.</summary>
    public const string Self = "";

    private readonly string[] _names;
    private readonly int[] _values;

    public Pose(IEnumerable<KeyValuePair<string, BonePose>> bones)
    {
        var given = bones.ToArray();
        (_names, _values) = (Array.ConvertAll(given, bone => bone.Key), Array.ConvertAll(given, bone => BonePoses.Keep(bone.Value)));
    }

    private Pose(string[] names, int[] values) => (_names, _values) = (names, values);

    public static Pose Rest { get; } = new([], []);

    /// <summary>The bones that the pose moves, in the order they were first set.</summary>
    /// <remarks>A plain loop: a query that makes these tuples has no code compiled ahead.</remarks>
    public IReadOnlyList<(string Name, BonePose Value)> Bones
    {
        get
        {
            var bones = new (string Name, BonePose Value)[_names.Length];
            for (var i = 0; i < bones.Length; i++)
            {
                bones[i] = (_names[i], BonePoses.Of(_values[i]));
            }

            return bones;
        }
    }

    public BonePose this[string bone] => IndexOf(bone) is >= 0 and var index ? BonePoses.Of(_values[index]) : BonePose.Rest;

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
        if (index >= 0)
        {
            // The same bones in the same order: only the one value differs.
            int[] values = [.. _values];
            values[index] = BonePoses.Keep(value);
            return new Pose(_names, values);
        }

        return new Pose([.. _names, bone], [.. _values, BonePoses.Keep(value)]);
    }

    /// <summary>This pose with the bones of another laid over it.</summary>
    public Pose With(Pose overlay) => overlay.Bones.Aggregate(this, (pose, bone) => pose.Set(bone.Name, bone.Value));

    /// <summary>The mirror image; bones whose names end in "L" and "R" change places.</summary>
    public Pose Mirrored() => new(
        Array.ConvertAll(_names, Opposite), Array.ConvertAll(_values, value => BonePoses.Keep(BonePoses.Of(value).Mirrored())));

    private static string Opposite(string bone) => bone switch
    {
        [.., 'L'] => bone[..^1] + "R",
        [.., 'R'] => bone[..^1] + "L",
        _ => bone,
    };

    private int IndexOf(string bone)
    {
        for (var i = 0; i < _names.Length; i++)
        {
            if (string.Equals(_names[i], bone, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
