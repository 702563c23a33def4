namespace Duzared.Engine.Input;

/// <summary>A set of buttons, fed at any time and read frame by frame. A press and a release within one frame both count.</summary>
internal sealed class ButtonStates(int count)
{
    private readonly State[] _fed = new State[count];
    private readonly State[] _frame = new State[count];

    // A slow frame can take in two quick taps of the same key; whoever steps through a list by them must see both.
    private readonly byte[] _fedPresses = new byte[count];
    private readonly byte[] _framePresses = new byte[count];

    [Flags]
    private enum State : byte
    {
        Held = 1,
        Pressed = 2,
        Released = 4,
    }

    public bool IsHeld(int button) => (_frame[button] & State.Held) != 0;

    public bool WasPressed(int button) => (_frame[button] & State.Pressed) != 0;

    public bool WasReleased(int button) => (_frame[button] & State.Released) != 0;

    /// <summary>How many times the button went down in this frame.</summary>
    public int Presses(int button) => _framePresses[button];

    public void Feed(int button, bool down)
    {
        if ((uint)button < count && down != ((_fed[button] & State.Held) != 0))
        {
            _fed[button] = (_fed[button] ^ State.Held) | (down ? State.Pressed : State.Released);
            if (down && _fedPresses[button] < byte.MaxValue)
            {
                _fedPresses[button]++;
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

        Array.Copy(_fedPresses, _framePresses, count);
        Array.Clear(_fedPresses);
    }

    public void Clear()
    {
        Array.Clear(_fed);
        Array.Clear(_frame);
        Array.Clear(_fedPresses);
        Array.Clear(_framePresses);
    }
}
