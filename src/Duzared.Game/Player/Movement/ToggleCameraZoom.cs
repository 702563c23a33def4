namespace Duzared.Game.Player;

/// <summary>Eases the camera between its normal and its far view.</summary>
public sealed class ToggleCameraZoom : Component
{
    public const float FarSize = 5f, NormalSize = 4.2f;

    public required Camera Camera { get; init; }

    /// <summary>Easing out to the far view.</summary>
    public bool IsLerpingUp { get; private set; }

    /// <summary>Easing back in to the normal view.</summary>
    public bool IsLerpingDown { get; private set; }

    public float Speed { get; init; } = 5f;

    public float DesiredAmount { get; private set; }

    public void FarZoom() => (DesiredAmount, IsLerpingUp) = (FarSize, true);

    public void NormalZoom() => (DesiredAmount, IsLerpingDown) = (NormalSize, true);

    protected override void OnFrame()
    {
        IsLerpingUp = IsLerpingUp && Ease(1f);
        IsLerpingDown = IsLerpingDown && Ease(-1f);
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
