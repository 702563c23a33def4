using System.Runtime.InteropServices;

namespace Duzared.Desktop.Rendering;

/// <summary>Lets lists serve as growing buffers.</summary>
internal static class Lists
{
    public static Span<T> AsSpan<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);

    public static void AddAll<T>(this List<T> list, params ReadOnlySpan<T> items) => list.AddRange(items);

    /// <summary>Lengthens the list and returns the new items, to be filled in.</summary>
    public static Span<T> Extend<T>(this List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return list.AsSpan()[^count..];
    }
}
