namespace Duzared.Game.UI;

/// <summary>A wrapper with a cursor that keeps stepping while the d-pad is held.</summary>
public abstract class PadStepper : PadWrapper
{
    private const float RepeatSeconds = 0.25f;

    private float _nextStepAt;

    public int Index { get; set; }

    /// <summary>True for a moment after each step, during which moves are ignored.</summary>
    public bool IsPressed => Time.RealNow < _nextStepAt;

    /// <summary>Past either end the cursor lands on the other end.</summary>
    public static int Wrap(int index, int count) => index >= count ? 0 : index < 0 ? count - 1 : index;

    protected abstract void Select();

    protected void StepSideways(int count)
    {
        TryStep(PadDirection.Right, 1, count);
        TryStep(PadDirection.Left, -1, count);
    }

    protected void TryStep(PadDirection direction, int step, int count)
    {
        if (!IsPressed && count > 0 && (Reader.Held(direction.Dpad) || Reader.Released(direction.Stick)))
        {
            StepTo(Wrap(Index + step, count));
        }
    }

    protected void StepTo(int index)
    {
        Index = index;
        _nextStepAt = Time.RealNow + RepeatSeconds;
        Select();
    }
}
