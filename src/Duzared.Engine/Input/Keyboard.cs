namespace Duzared.Engine.Input;

/// <summary>The keyboard as of this frame.</summary>
public static class Keyboard
{
    private static readonly ButtonStates States = new(256);

    static Keyboard() => StaticState.OnReset(States.Clear);

    public static bool IsHeld(Key key) => States.IsHeld((int)key);

    public static bool WasPressed(Key key) => States.WasPressed((int)key);

    public static bool WasReleased(Key key) => States.WasReleased((int)key);

    /// <summary>How many times the key went down in this frame: more than once only in a slow frame.</summary>
    public static int Presses(Key key) => States.Presses((int)key);

    /// <summary>Reports a key from the device or a test; it shows in the next frame.</summary>
    public static void Feed(Key key, bool down) => States.Feed((int)key, down);

    public static void ReleaseAll() => States.ReleaseAll();

    internal static void BeginFrame() => States.BeginFrame();
}
