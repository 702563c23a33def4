namespace Duzared.Engine.Input;

/// <summary>The keyboard as of this frame.</summary>
public static class Keyboard
{
    private static readonly ButtonStates States = new(256);

    static Keyboard() => StaticState.OnReset(States.Clear);

    public static bool IsHeld(Key key) => States.IsHeld((int)key);

    public static bool WasPressed(Key key) => States.WasPressed((int)key);

    public static bool WasReleased(Key key) => States.WasReleased((int)key);

    /// <summary>How many keys went down in this frame, counting each tap: more than one mostly in a slow frame.</summary>
    public static int PressCount => States.PressCount;

    /// <summary>The key of this frame's press number <paramref name="index"/>, in the order the presses came.</summary>
    public static Key PressAt(int index) => (Key)States.PressAt(index);

    /// <summary>Whether the press of that number is its key's last in this frame; an earlier one was let go again.</summary>
    public static bool IsLastPress(int index) => States.IsLastPress(index);

    /// <summary>Reports a key from the device or a test; it shows in the next frame.</summary>
    public static void Feed(Key key, bool down) => States.Feed((int)key, down);

    public static void ReleaseAll() => States.ReleaseAll();

    internal static void BeginFrame() => States.BeginFrame();
}
