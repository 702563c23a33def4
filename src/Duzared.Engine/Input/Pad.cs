/*
 * Keeps the state of one game pad: which kind is connected, where its sticks are and what its
 * buttons did. Buttons fed in go through a ButtonStates and can be read only after the next
 * BeginFrame, whereas stick positions and the kind change at once.
 */
namespace Duzared.Engine.Input;

/// <summary>The current game pad as of this frame.</summary>
public static class Pad
{
    private const float DeadZone = 0.18f;
    private const float StickAsButton = 0.5f;

    /// <summary>
    /// The button's value is its index here, which works because PadButton counts up from 0 without
    /// gaps.
    /// </summary>
    private static readonly ButtonStates States = new(Enum.GetValues<PadButton>().Length);

    static Pad() => StaticState.OnReset(() =>
    {
        Connect(PadKind.None);
        States.Clear();
    });

    public static PadKind Kind { get; private set; }

    public static bool IsConnected => Kind != PadKind.None;

    /// <summary>Up is +y; the length is at most 1.</summary>
    public static Vector2 LeftStick { get; private set; }

    public static Vector2 RightStick { get; private set; }

    public static bool IsHeld(PadButton button) => States.IsHeld((int)button);

    public static bool WasPressed(PadButton button) => States.WasPressed((int)button);

    public static bool WasReleased(PadButton button) => States.WasReleased((int)button);

    public static void Rumble(float strength = 0.6f, float seconds = 0.2f) => Host.Current.Devices.Rumble(strength, seconds);

    /// <summary>Reports that a pad was plugged in, or with <see cref="PadKind.None"/> that it was pulled out.</summary>
    public static void Connect(PadKind kind)
    {
        Kind = kind;
        LeftStick = RightStick = default;
        // Held buttons are let go through the normal feed, so the next frame reports their
        // release.
        States.ReleaseAll();
    }

    public static void Feed(PadButton button, bool down) => States.Feed((int)button, down);

    public static void FeedSticks(Vector2 left, Vector2 right = default)
    {
        LeftStick = WithoutDeadZone(left);
        RightStick = WithoutDeadZone(right);
        // Tested after the dead zone is taken out, so a straight push counts from about 0.59 of
        // full travel: (0.59 - 0.18) / 0.82 = 0.5. Feeding an unchanged state does nothing, so a
        // held stick is one press.
        Feed(PadButton.StickUp, LeftStick.Y > StickAsButton);
        Feed(PadButton.StickDown, LeftStick.Y < -StickAsButton);
        Feed(PadButton.StickLeft, LeftStick.X < -StickAsButton);
        Feed(PadButton.StickRight, LeftStick.X > StickAsButton);
    }

    internal static void BeginFrame() => States.BeginFrame();

    private static Vector2 WithoutDeadZone(Vector2 stick) => stick.Normalized() * Scalars.InverseLerp(DeadZone, 1f, stick.Length());
}
