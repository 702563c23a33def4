namespace Duzared.Engine.UI;

/// <summary>Repeats the direction last pressed in a panel for as long as it is held there.</summary>
internal sealed class HoldRepeat
{
    private const float FirstPause = 0.4f;
    private const float LaterPause = 0.11f;

    private ModalPanel? _panel;
    private float _secondsLeft;

    public Vector2 Direction { get; private set; }

    public void Begin(Vector2 direction, ModalPanel? panel) => (Direction, _panel, _secondsLeft) = (direction, panel, FirstPause);

    /// <summary>Call once a frame. A key that was down before the panel opened, as when walking, never repeats in it.</summary>
    public bool IsDue(bool isHeld, ModalPanel? panel)
    {
        _panel = isHeld && panel == _panel ? panel : null;
        _secondsLeft -= Time.RealDelta;
        if (_panel is null || _secondsLeft > 0f)
        {
            return false;
        }

        _secondsLeft = LaterPause;
        return true;
    }
}
