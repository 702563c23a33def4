namespace Duzared.Game.Player;

/// <summary>Eases the camera between its normal and its far view.</summary>
public sealed class ToggleCameraZoom : Component
{
    public const float FarSize = 5f, NormalSize = 4.2f;

    private bool _isLerpingUp;
    private bool _isLerpingDown;

    public required Camera Camera { get; init; }

    public float Speed { get; init; } = 5f;

    public float DesiredAmount { get; private set; }

    public void FarZoom() => (DesiredAmount, _isLerpingUp) = (FarSize, true);

    public void NormalZoom() => (DesiredAmount, _isLerpingDown) = (NormalSize, true);

    protected override void OnFrame()
    {
        _isLerpingUp = _isLerpingUp && Ease(1f);
        _isLerpingDown = _isLerpingDown && Ease(-1f);
    }

    /// <returns>Whether there is still some way to go.</returns>
    private bool Ease(float sign)
    {
        var size = Camera.OrthographicSize + sign * Speed * Time.Delta;
        var arrived = (size - DesiredAmount) * sign > 0f;
        Camera.OrthographicSize = arrived ? DesiredAmount : size;
        return !arrived;
    }
}
