namespace Duzared.Engine.Input;

/// <summary>A set of buttons, fed at any time and read frame by frame. A press and a release within one frame both count.</summary>
internal sealed class ButtonStates(int count)
{
    /// <summary>More taps than anyone makes in one frame, however slow.</summary>
    private const int MostPressesInAFrame = 32;

    private readonly State[] _fed = new State[count];
    private readonly State[] _frame = new State[count];

    // A slow frame can take in several quick taps, of one key or of several. Whoever steps through a menu by them has to see
    // each of them, in the order they came: Down, Down, Enter is not Enter, Down.
    private readonly int[] _fedPresses = new int[MostPressesInAFrame];
    private readonly int[] _framePresses = new int[MostPressesInAFrame];
    private int _fedPressCount;

    [Flags]
    private enum State : byte
    {
        Held = 1,
        Pressed = 2,
        Released = 4,
    }

    /// <summary>How many buttons went down in this frame, counting each tap.</summary>
    public int PressCount { get; private set; }

    public bool IsHeld(int button) => (_frame[button] & State.Held) != 0;

    public bool WasPressed(int button) => (_frame[button] & State.Pressed) != 0;

    public bool WasReleased(int button) => (_frame[button] & State.Released) != 0;

    /// <summary>The button of this frame's press number <paramref name="index"/>, in the order the presses came.</summary>
    public int PressAt(int index) => _framePresses[index];

    /// <summary>Whether the press of that number is the button's last in this frame.</summary>
    public bool IsLastPress(int index)
    {
        for (var later = index + 1; later < PressCount; later++)
        {
            if (_framePresses[later] == _framePresses[index])
            {
                return false;
            }
        }

        return true;
    }

    public void Feed(int button, bool down)
    {
        if ((uint)button < count && down != ((_fed[button] & State.Held) != 0))
        {
            _fed[button] = (_fed[button] ^ State.Held) | (down ? State.Pressed : State.Released);
            if (down && _fedPressCount < MostPressesInAFrame)
            {
                _fedPresses[_fedPressCount++] = button;
            }
        }
    }

    public void ReleaseAll()
    {
        for (var button = 0; button < count; button++)
        {
            Feed(button, down: false);
        }
    }

    public void BeginFrame()
    {
        for (var button = 0; button < count; button++)
        {
            _frame[button] = _fed[button];
            _fed[button] &= State.Held;
        }

        Array.Copy(_fedPresses, _framePresses, _fedPressCount);
        (PressCount, _fedPressCount) = (_fedPressCount, 0);
    }

    public void Clear()
    {
        Array.Clear(_fed);
        Array.Clear(_frame);
        PressCount = _fedPressCount = 0;
    }
}
