namespace Duzared.Engine.Animation;

/// <summary>
/// Where bones stand relative to their rest. A bone is any object below the animator, found by name; one that a pose leaves out rests.
/// Poses never change: <c>Pose.Rest.Turn("Jaw", 30, 0, 0).Move("Body", 0, 0.2f, 0)</c> makes a new one at each step.
/// </summary>
/// <remarks>
/// Every key of every clip is a pose, and they are only looked into while clips are laid out for a graph, so the bones are
/// short arrays walked by name: a table for each pose held them in about twice the room. Most bones only turn, so each keeps
/// only the parts of it that differ from rest, to the bit, and a pose made from another by changing a bone shares its names.
/// Held whole, the bones of the game's some 8,400 poses came to 9 MB.
/// </remarks>
public sealed class Pose
{
    /// <summary>The bone name of the animator's own object.</summary>
    public const string Self = "";

    // The parts of a bone that may be kept.
    private const int OffsetPart = 1;
    private const int RotationPart = 2;
    private const int AnglesPart = 4;
    private const int ScalePart = 8;

    private readonly string[] _names;

    /// <summary>For each bone, which of its offset, rotation, angles and scale are kept in <see cref="_numbers"/>.</summary>
    private readonly byte[] _parts;

    /// <summary>The kept parts' numbers, bone after bone and part after part.</summary>
    private readonly float[] _numbers;

    public Pose(IEnumerable<KeyValuePair<string, BonePose>> bones)
        : this(bones.ToArray())
    {
    }

    private Pose(KeyValuePair<string, BonePose>[] bones)
        : this(Array.ConvertAll(bones, bone => bone.Key), Array.ConvertAll(bones, bone => bone.Value))
    {
    }

    private Pose(string[] names, BonePose[] values)
    {
        _names = names;
        (_parts, _numbers) = Pack(values);
    }

    public static Pose Rest { get; } = new([], []);

    /// <summary>The bones that the pose moves, in the order they were first set.</summary>
    /// <remarks>A plain loop: a query that makes these tuples has no code compiled ahead.</remarks>
    public IReadOnlyList<(string Name, BonePose Value)> Bones
    {
        get
        {
            var values = Unpack();
            var bones = new (string Name, BonePose Value)[_names.Length];
            for (var i = 0; i < bones.Length; i++)
            {
                bones[i] = (_names[i], values[i]);
            }

            return bones;
        }
    }

    public BonePose this[string bone] => IndexOf(bone) is >= 0 and var index ? ValueAt(index) : BonePose.Rest;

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
        var values = Unpack();
        if (index >= 0)
        {
            // The same bones in the same order: only the one value differs.
            values[index] = value;
            return new Pose(_names, values);
        }

        return new Pose([.. _names, bone], [.. values, value]);
    }

    /// <summary>This pose with the bones of another laid over it.</summary>
    public Pose With(Pose overlay) => overlay.Bones.Aggregate(this, (pose, bone) => pose.Set(bone.Name, bone.Value));

    /// <summary>The mirror image; bones whose names end in "L" and "R" change places.</summary>
    public Pose Mirrored() => new(Array.ConvertAll(_names, Opposite), Array.ConvertAll(Unpack(), value => value.Mirrored()));

    private static string Opposite(string bone) => bone switch
    {
        [.., 'L'] => bone[..^1] + "R",
        [.., 'R'] => bone[..^1] + "L",
        _ => bone,
    };

    private static (byte[] Parts, float[] Numbers) Pack(BonePose[] values)
    {
        var parts = new byte[values.Length];
        var numbers = new List<float>();
        for (var i = 0; i < values.Length; i++)
        {
            var value = values[i];
            var (offset, angles, scale) = (value.Offset, value.Angles, value.Scale);
            var rotation = new Vector4(value.Rotation.X, value.Rotation.Y, value.Rotation.Z, value.Rotation.W);
            parts[i] = (byte)(Keep(numbers, [offset.X, offset.Y, offset.Z], [0f, 0f, 0f], OffsetPart)
                | Keep(numbers, [rotation.X, rotation.Y, rotation.Z, rotation.W], [0f, 0f, 0f, 1f], RotationPart)
                | Keep(numbers, [angles.X, angles.Y, angles.Z], [0f, 0f, 0f], AnglesPart)
                | Keep(numbers, [scale.X, scale.Y, scale.Z], [1f, 1f, 1f], ScalePart));
        }

        return (parts, [.. numbers]);
    }

    // A part is kept unless it is the rest's to the bit, so that a zero below zero stays as it was given.
    private static int Keep(List<float> numbers, ReadOnlySpan<float> part, ReadOnlySpan<float> atRest, int flag)
    {
        for (var i = 0; i < part.Length; i++)
        {
            if (BitConverter.SingleToInt32Bits(part[i]) != BitConverter.SingleToInt32Bits(atRest[i]))
            {
                numbers.AddRange(part);
                return flag;
            }
        }

        return 0;
    }

    private static int CountOf(byte parts) =>
        ((parts & OffsetPart) != 0 ? 3 : 0) + ((parts & RotationPart) != 0 ? 4 : 0) + ((parts & AnglesPart) != 0 ? 3 : 0) + ((parts & ScalePart) != 0 ? 3 : 0);

    private BonePose[] Unpack()
    {
        var values = new BonePose[_parts.Length];
        for (var (i, at) = (0, 0); i < values.Length; at += CountOf(_parts[i]), i++)
        {
            values[i] = Unpack(i, at);
        }

        return values;
    }

    private BonePose ValueAt(int index)
    {
        var at = 0;
        for (var i = 0; i < index; i++)
        {
            at += CountOf(_parts[i]);
        }

        return Unpack(index, at);
    }

    private BonePose Unpack(int index, int at)
    {
        var (parts, rest) = (_parts[index], BonePose.Rest);
        var offset = (parts & OffsetPart) != 0 ? Read(ref at) : rest.Offset;
        var rotation = (parts & RotationPart) != 0 ? new Quaternion(Read(ref at), _numbers[at++]) : rest.Rotation;
        var angles = (parts & AnglesPart) != 0 ? Read(ref at) : rest.Angles;
        return new BonePose(offset, rotation, angles, (parts & ScalePart) != 0 ? Read(ref at) : rest.Scale);
    }

    private Vector3 Read(ref int at)
    {
        var read = new Vector3(_numbers[at], _numbers[at + 1], _numbers[at + 2]);
        at += 3;
        return read;
    }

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
