namespace Duzared.Game.UI;

/// <summary>A wrapper with a cursor that keeps stepping while the d-pad is held.</summary>
public abstract class PadStepper : PadWrapper
{
    private const float RepeatSeconds = 0.25f;

    private float _nextStepAt;

    public int Index { get; set; }

    /// <summary>True for a moment after each step, during which moves are ignored.</summary>
    public bool IsPressed => Time.RealNow < _nextStepAt;

    protected abstract int Count { get; }

    /// <summary>Past either end the cursor lands on the other end.</summary>
    public static int Wrap(int index, int count) => index >= count ? 0 : index < 0 ? count - 1 : index;

    /// <summary>Moves the cursor, as the on-screen arrows do.</summary>
    public void Step(int step) => StepTo(Wrap(Index + step, Count));

    /// <summary>Puts the cursor on an entry, so that the pad goes on from where the mouse left off.</summary>
    public void StepTo(int index)
    {
        Index = index;
        _nextStepAt = Time.RealNow + RepeatSeconds;
        Select();
    }

    protected abstract void Select();

    protected void StepSideways()
    {
        TryStep(PadDirection.Right, 1);
        TryStep(PadDirection.Left, -1);
    }

    protected void TryStep(PadDirection direction, int step)
    {
        if (!IsPressed && Count > 0 && (Reader.Held(direction.Dpad) || Reader.Released(direction.Stick)))
        {
            Step(step);
        }
    }
}
