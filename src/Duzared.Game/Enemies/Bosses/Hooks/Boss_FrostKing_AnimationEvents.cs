namespace Duzared.Game.Enemies;

/// <summary>The frost king's clip hooks.</summary>
public sealed class Boss_FrostKing_AnimationEvents : FrostStormAnimationEvents
{
    /// <summary>One ball; it has to fly forward and do its own damage.</summary>
    public required Template FrostStormBalls { get; init; }

    protected override void PlaceBall(Vector3 position, Quaternion rotation) => FrostStormBalls.Create(position, rotation).Active = true;
}
