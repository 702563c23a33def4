using System.Runtime.CompilerServices;

namespace Duzared.Engine.Animation;

/// <summary>Poses laid out bone by bone, each once for every bone order that graphs play them in.</summary>
/// <remarks>
/// The figures of one build, a goblin's and a skeleton's, move the same bones in the same order, and their clips are
/// keyed by the same guards and swings: laid out for each graph apart, the same arrays took about twice the room. A pose
/// that is no longer in any clip lets go of its arrays.
/// </remarks>
internal static class LaidOutPoses
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, string[]> Orders = [];
    private static readonly ConditionalWeakTable<Pose, Laid> Layouts = [];

    /// <summary>The one array that stands for this order of bones, so that orders are told apart by reference.</summary>
    public static string[] Order(string[] bones)
    {
        var name = string.Join('\n', bones);
        lock (Gate)
        {
            if (!Orders.TryGetValue(name, out var order))
            {
                Orders[name] = order = bones;
            }

            return order;
        }
    }

    /// <summary>The pose of each bone of <paramref name="order"/>, which must come from <see cref="Order"/>. Never changed.</summary>
    public static BonePose[] Of(Pose pose, string[] order)
    {
        lock (Gate)
        {
            Layouts.TryGetValue(pose, out var first);
            for (var laid = first; laid is not null; laid = laid.Next)
            {
                if (laid.Order == order)
                {
                    return laid.Bones;
                }
            }

            var made = new Laid(order, Array.ConvertAll(order, bone => pose[bone]), first);
            Layouts.AddOrUpdate(pose, made);
            return made.Bones;
        }
    }

    /// <summary>A pose laid out in one order, and in the others it was laid out in before.</summary>
    private sealed record Laid(string[] Order, BonePose[] Bones, Laid? Next);
}
