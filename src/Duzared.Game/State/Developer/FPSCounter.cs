namespace Duzared.Game.State;

/// <summary>Shows the frame rate, about four times a second of game time.</summary>
public sealed class FPSCounter : Component
{
    private float _timer;

    public required Label display_Text { get; init; }
    public float StateMachineInterval { get; init; } = 0.25f;
    public int FPS { get; private set; }

    protected override void OnFrame()
    {
        FPS = (int)(1f / Time.RealDelta);
        if (_timer < Math.Max(StateMachineInterval, Time.Delta))
        {
            _timer += Time.Delta;
        }
        else
        {
            _timer = 0;
            display_Text.Text = $"{FPS}";
        }
    }
}
