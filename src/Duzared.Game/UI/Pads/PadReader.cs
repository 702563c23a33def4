namespace Duzared.Game.UI;

/// <summary>
/// One listener's view of the pad. It sees only presses that began while it was listening, and a press that it acts on
/// is spent for every other listener, so the button that opens a panel cannot also answer that panel.
/// </summary>
public sealed class PadReader
{
    private const int Never = -1;

    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();
    private static readonly (int Frame, PadReader? Taker)[] Taken = new (int, PadReader?)[Buttons.Length];

    /// <summary>For each button, the frame of the last press that this reader witnessed.</summary>
    private readonly int[] _pressFrames = new int[Buttons.Length];
    private int _lastListened = Never;

    static PadReader() => StaticState.OnReset(() => Array.Clear(Taken));

    /// <summary>Call every frame before reading. Returns its argument.</summary>
    public bool Listen(bool isListening)
    {
        if (!isListening)
        {
            return false;
        }

        // Someone who has only just begun to listen may have been opened by this very frame's press.
        var wasListening = _lastListened == Time.Frame - 1;
        _lastListened = Time.Frame;
        foreach (var button in Buttons)
        {
            ref var frame = ref _pressFrames[(int)button];
            frame = !wasListening ? Never : Pad.WasPressed(button) ? Time.Frame : frame;
        }

        return true;
    }

    public bool Pressed(PadButton button) => Pad.WasPressed(button) && Take(button);

    public bool Released(PadButton button) => Pad.WasReleased(button) && Take(button);

    public bool Held(PadButton button) => (Pad.IsHeld(button) || Pad.WasPressed(button)) && Take(button);

    private bool Take(PadButton button)
    {
        var frame = _pressFrames[(int)button];
        ref var taken = ref Taken[(int)button];
        if (frame == Never || (taken.Frame == frame && taken.Taker != this))
        {
            return false;
        }

        taken = (frame, this);
        return true;
    }
}
