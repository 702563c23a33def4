namespace Duzared.Game.UI;

/// <summary>Moves an ornament of a screen, also while the game stands still.</summary>
public sealed class RealTimeMotion : Component
{
    private float _shownAt;

    /// <summary>Called every frame with the seconds since the ornament was shown.</summary>
    public required Action<float> Pose { get; init; }

    protected override void OnEnable()
    {
        _shownAt = Time.RealNow;
        Pose(0f);
    }

    protected override void OnFrame() => Pose(Time.RealNow - _shownAt);
}
