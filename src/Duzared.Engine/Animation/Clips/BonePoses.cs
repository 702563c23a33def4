using System.Runtime.InteropServices;

namespace Duzared.Engine.Animation;

/// <summary>Every different bone pose that a pose has held, each once, told apart by its bits so that none is changed.</summary>
/// <remarks>They are kept for as long as the game runs, as the clips that hold the poses are.</remarks>
internal static class BonePoses
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<BonePose, int> Indices = new(SameBits.Instance);
    private static BonePose[] _kept = new BonePose[1024];

    /// <summary>Where the value is kept, kept there first if it is new.</summary>
    public static int Keep(BonePose value)
    {
        lock (Gate)
        {
            if (!Indices.TryGetValue(value, out var index))
            {
                index = Indices.Count;
                if (index == _kept.Length)
                {
                    Array.Resize(ref _kept, _kept.Length * 2);
                }

                _kept[index] = value;
                Indices.Add(value, index);
            }

            return index;
        }
    }

    public static BonePose Of(int index)
    {
        lock (Gate)
        {
            return _kept[index];
        }
    }

    /// <summary>A zero and a zero below it, or two kinds of not-a-number, stay apart, as they would in a pose of their own.</summary>
    private sealed class SameBits : IEqualityComparer<BonePose>
    {
        public static readonly SameBits Instance = new();

        public bool Equals(BonePose first, BonePose second) => BitsOf(in first).SequenceEqual(BitsOf(in second));

        public int GetHashCode(BonePose value)
        {
            var hash = new HashCode();
            hash.AddBytes(BitsOf(in value));
            return hash.ToHashCode();
        }

        private static ReadOnlySpan<byte> BitsOf(in BonePose value) => MemoryMarshal.AsBytes(new ReadOnlySpan<BonePose>(in value));
    }
}
