using System.Runtime.InteropServices;

namespace Duzared.Engine.Input;

/// <summary>The mouse (its left button) and the touch screen.</summary>
public static class Pointers
{
    public const int Mouse = 0;

    private static List<PointerEvent> _fed = [];
    private static List<PointerEvent> _frame = [];

    static Pointers() => StaticState.OnReset(() => (_fed, _frame) = ([], []));

    /// <summary>This frame's events, in the order in which they happened.</summary>
    public static ReadOnlySpan<PointerEvent> Events => CollectionsMarshal.AsSpan(_frame);

    /// <summary>Reports an event from the device or a test; it shows in the next frame.</summary>
    public static void Feed(PointerEvent happened) => _fed.Add(happened);

    internal static void BeginFrame()
    {
        (_frame, _fed) = (_fed, _frame);
        _fed.Clear();
    }
}
